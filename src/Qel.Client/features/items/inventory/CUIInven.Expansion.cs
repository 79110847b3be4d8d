/*
 * Manages the locked row at the end of the bag, the button that lies over it, and the prices of
 * the next enlargement. Prices follow from the current Capacity, and the popup reads them through
 * the Cost, Count and IsExtend methods. The button opens that popup, and the server's answer
 * arrives in ResReleaseLock, which stores the new capacity before it rebuilds the row. While the
 * panel scrolls, UpdateLockButton decides whether the button shows and where it stands.
 */
using System.Collections;

namespace Qel;

// The lock row, and buying the slots that it stands for.
public partial class CUIInven
{
    public const int EXTEND_INVEN_COUNT_1 = 100;
    public const int EXTEND_INVEN_COUNT_2 = 150;
    public const int MAX_EXTEND_INVEN_COUNT = 200;

    /// <summary>The scroll position, from the bottom, below which the expansion button shows.</summary>
    private const float NearTheEnd = 0.2f;

    private static readonly Color ThirdTierColor = new(0.75f, 0, 0, 1);

    private float m_fLastScrollRectVerticalNormalizedPosition = 1;

    private static bool CanExpand => Capacity < MAX_EXTEND_INVEN_COUNT;
    private static BagExpansionPrice Price => BagExpansionPrice.At(Capacity);

    public int Cost_ExpandDia() => Price.Diamonds;

    public void Count_ExpandItem(out int required, out int owned) => (required, owned) = CountsOf(Price.Voucher);

    public void Count_ExpandItem_Event(out int required, out int owned) =>
        (required, owned) = CountsOf(Price.EventVoucher);

    public bool IsExtendDia() => Data.m_PropertyData.Dia >= Cost_ExpandDia();

    public bool IsExtendItem() => Owned(Price.Voucher.Index) >= Price.Voucher.Count;

    public bool IsExtendItemEvent() => Owned(Price.EventVoucher.Index) >= Price.EventVoucher.Count;

    public void ResReleaseLock(int result, int capacity)
    {
        if (result == 0)
        {
            // Must come before the calls below, since Capacity and CanExpand depend on the
            // player's maximum. The cast to byte holds up to 255, above the limit of 200.
            Data.m_MyPlayer.m_byInvenMax = (byte)capacity;
            AddLockSlot();
            m_btnLock.SetActive(CanExpand);
            UpdateTab();
            CUIManager.s_Instance.CloseWindow(UI_UID.BagExpandPopup);
        }

        // Runs after a refusal too, so that the player can try again.
        m_btnLock.Interactable = true;
        SetLockButtonColor();
    }

    public void AddLockSlot() => Grid.RebuildLockRow(Capacity);

    public void ShowLockSlot(bool show) => Grid.ShowLockRow(Capacity, isOffered: show && CanExpand);

    public IEnumerator EBatchLockSlot()
    {
        // Hiding, showing and placing are spread over frames, so the button is placed after the
        // row has been shown for a frame.
        Grid.HideLockRow();
        yield return Wait.EndOfFrame;
        ShowLockSlot(Host is CUIEquip);
        yield return Wait.EndOfFrame;
        UpdateLockButtonWithoutScrollPosition();
    }

    public void UpdateLockButton()
    {
        // Spares the work while the list stands still. Callers that change the row without
        // scrolling use the method below directly.
        if (m_scrollRect.VerticalPosition != m_fLastScrollRectVerticalNormalizedPosition)
            UpdateLockButtonWithoutScrollPosition();
    }

    public void UpdateLockButtonWithoutScrollPosition()
    {
        if (!CanExpand || Grid.Count < Capacity)
            return;

        // Stored after the check above, so a scroll made before all slots exist is not marked as
        // handled and is tried again on the next call.
        m_fLastScrollRectVerticalNormalizedPosition = m_scrollRect.VerticalPosition;
        SetSlotLockButtonPosition();
    }

    public void SetSlotLockButtonPosition()
    {
        // The last lock slot must be showing, as the button is laid over that row. An empty list
        // fails the pattern as well.
        if (Host is not CUIEquip || Grid.listLockSlot is not [.., { ACTIVE: true }])
            return;

        bool fits = m_viewPort.Height > m_scrollRect.Content!.Height;
        // The position runs from 1 at the top to 0 at the bottom: at 0.15 the button shows, at 0.5
        // it doesn't. A list that fits the view can't be scrolled to its end, so there it shows
        // regardless.
        m_btnLock.SetActive(fits || m_scrollRect.VerticalPosition < NearTheEnd);
        Grid.PlaceOverLastRow(m_btnLock);
    }

    public void SetLockButtonColor()
    {
        // Capacities 100 to 149 get the second colour and 150 to 199 the third. Below 100 and from
        // 200 on, the colour is left as it is.
        if (CanExpand && Capacity >= EXTEND_INVEN_COUNT_1)
            SlotGrid.Tint(m_btnLock, Capacity < EXTEND_INVEN_COUNT_2 ? SlotGrid.SecondTierColor : ThirdTierColor);
    }

    private static void ReqReleaseLock2() => CUIManager.s_Instance.OpenWindow(UI_UID.BagExpandPopup);

    private static (int Required, int Owned) CountsOf((int Index, int Count) voucher) =>
        (voucher.Count, Owned(voucher.Index));

    /// <summary>
    /// Adds up stacks and leaves locked ones out: a stack of 3 and a locked stack of 5 count as 3.
    /// </summary>
    private static int Owned(int itemIndex) =>
        Data.ItemsOfIndex((uint)itemIndex).Where(item => !item.m_blLock).Sum(item => item.m_cCnt);
}
