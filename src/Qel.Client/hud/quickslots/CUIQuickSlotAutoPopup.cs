/*
 * Shows a cell for each quick slot, where the player's choices wait until they are saved. Open
 * builds the cells once and refills them from the bar's data, which drops choices left unsaved.
 * Saving sends the changed cells one after another and then closes the window, while the lock
 * takes effect at once.
 */
using System.Collections;
using static Qel.CUIQuickSlotManager;

namespace Qel;

/// <summary>All quick slots at once: which are used automatically, and whether the bar is locked.</summary>
public sealed class CUIQuickSlotAutoPopup : CUIPopup
{
    private const float RequestGap = 0.1f;

    public CUIQuickSlotAutoSlot m_Slot;
    public SceneObject m_Scroll1;
    public SceneObject m_Scroll2;
    public Button m_SaveButton;
    public Toggle m_LockButton;
    public SceneObject m_LockNotice;

    private readonly List<CUIQuickSlotAutoSlot> m_aQuickSlotButton = [];

    /// <summary>
    /// The bar must exist before this window is used.
    /// </summary>
    private static CUIQuickSlotManager Bar => ItemWindows.QuickSlots!;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_LockButton.IsOn = Bar.QUICKSLOT_LOCK;
        m_LockNotice.SetActive(Bar.QUICKSLOT_LOCK);
        m_LockButton.Changed.Add(SetLock);
        m_SaveButton.Clicked.Add(() => Run(OnSave()));
    }

    public override void Open()
    {
        // Counting from the cells already made, a second Open builds none.
        for (var slot = m_aQuickSlotButton.Count; slot < MAX_QUICK_SLOT_COUNT; slot++)
        {
            // With 5 slots to a line and 2 groups, for example, slots 0 to 4 and 10 to 14 would go
            // to the first list.
            var isOnFirstBar = slot / QUICK_SLOT_COUNT_ONE_LINE % QUICK_SLOT_GROUP_COUNT == 0;
            var cell = m_Slot.Clone(isOnFirstBar ? m_Scroll1 : m_Scroll2);
            cell.Init(slot);
            cell.SetActive(true);
            m_aQuickSlotButton.Add(cell);
        }

        foreach (var (slot, cell) in m_aQuickSlotButton.Index())
            cell.SetQuickSlot(Bar.m_dicQuickslotData.GetValueOrDefault(slot));
        base.Open();
    }

    private void SetLock(bool isOn)
    {
        if (isOn != Bar.QUICKSLOT_LOCK)
            CNotice.Log(CLocalization.GetValue(isOn ? "QuickSlotLock" : "QuickSlotRelease"));

        // The bar takes the new value before it is told to save.
        Bar.QUICKSLOT_LOCK = isOn;
        Bar.SavePagePosition();
        m_LockNotice.SetActive(isOn);
    }

    /// <summary>Closing ends a save that is under way, and with it the routine's hold of the circle.</summary>
    private IEnumerator OnSave()
    {
        using (CLoading.HoldCircle())
        {
            // The filter is lazy, so a cell is tested when its turn comes, after the pauses before
            // it.
            foreach (var cell in m_aQuickSlotButton.Where(cell => cell.IsChange()))
            {
                cell.OnAutoChange();
                yield return Wait.Seconds(RequestGap);
            }
        }
        Close();
    }
}
