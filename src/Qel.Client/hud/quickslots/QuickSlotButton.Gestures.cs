using System.Collections;

namespace Qel;

// A tap uses the slot or fills it, a long press switches its automatic use, a drag pages the bar or empties the slot,
// and an item dragged here from the bag, or a skill from the skill window, fills it.
public sealed partial class QuickSlotButton
    : IPressHandler,
        IHoverHandler,
        IDragHandler,
        ISecondaryClickHandler,
        IDropHandler
{
    public const float HOLD_TIME = 0.5f;
    public const float PROGRESS_TIME = 1;

    public Slider m_ProgressBar;

    private Routine? m_coProgress;
    private bool m_PointerEnter;
    private bool m_blDrag;
    private bool m_blDrop;

    /// <summary>The scene loads begun when the drag began: one that a change of map cut short empties nothing.</summary>
    private int m_nDragLoads;

    public void OnPress(PointerEvent pointer)
    {
        m_PointerEnter = true;
        if (AutoUseCan)
            After(HOLD_TIME, OnLongPress);
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (m_PointerEnter && !m_blDrag && m_coProgress is null)
        {
            if (m_QuickSlotManager?.Editing == true)
                OnEquipCheck();
            else
                OnClickQuickSlot();
        }

        m_PointerEnter = false;
        OnProgressBarStop();
    }

    /// <summary>The right button switches automatic use at once: it needs no hold to be told from a tap.</summary>
    public void OnSecondaryClick(PointerEvent pointer) => OnProgressBarEnd();

    public void OnHoverEnd(PointerEvent pointer)
    {
        m_PointerEnter = false;
        OnProgressBarStop();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        (m_blDrag, m_blDrop) = (true, false);
        m_nDragLoads = CSceneLoadManager.Loads;
        m_ParentScroll?.OnBeginDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var moved = pointer.Position - pointer.PressPosition;
        m_blDrop |= Equip && Math.Abs(moved.X) < moved.Y && !this.Rect.ContainsScreenPoint(pointer.Position);
        if (!m_blDrop)
            m_ParentScroll?.OnDrag(pointer);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        bool isSameMap = m_nDragLoads == CSceneLoadManager.Loads;
        if (m_blDrop && isSameMap && !this.Rect.ContainsScreenPoint(pointer.Position))
            OnUnregistered();

        m_blDrag = m_blDrop = m_PointerEnter = false;
        m_ParentScroll?.OnEndDrag(pointer);
        m_QuickSlotManager?.SavePagePosition();
    }

    public void CloseProgressSlot()
    {
        if (m_ProgressBar.Node.IsActive)
            OnProgressBarStop();
    }

    private void OnLongPress()
    {
        if (!AutoUseCan)
            return;

        m_coProgress = Run(OnProgressBarStart());
        m_QuickSlotManager?.OnProgressBarStart(!m_sData.m_bAuto);
    }

    /// <summary>Its handle is kept until the release, which is then no tap.</summary>
    private IEnumerator OnProgressBarStart()
    {
        m_ProgressBar.Value = 0;
        m_ProgressBar.SetActive(true);
        yield return new InterruptibleWaitForSecondsProgress(PROGRESS_TIME, m_ProgressBar);

        m_ProgressBar.SetActive(false);
        m_QuickSlotManager?.OnProgressBarStop();
        OnProgressBarEnd();
    }

    private void OnProgressBarEnd()
    {
        m_PointerEnter = false;
        if (!AutoUseCan)
            return;

        if (m_blMapSkillSlot)
            OnAutoChangeLocal();
        else
            AskToSwitchAutoUse();
    }

    private void OnAutoChangeLocal()
    {
        m_sData.m_bAuto = !m_sData.m_bAuto;
        SetSkill(DataIndex);
    }

    private void OnProgressBarStop()
    {
        CancelCalls(OnLongPress);
        if (m_coProgress is null)
            return;

        m_coProgress.Stop();
        m_coProgress = null;
        m_ProgressBar.SetActive(false);
        m_QuickSlotManager?.OnProgressBarStop();
    }

    /// <summary>Takes what is selected in the window that the bar is lent to.</summary>
    private void OnEquipCheck()
    {
        if (m_blMapSkillSlot)
            return;

        HoldSkill(ItemWindows.Visible<CUISkill>(UI_UID.Skill)?.SelSkillSlot);
        HoldItem(ItemWindows.Visible<CUIEquip>(UI_UID.Equip)?.SelectedInvenSlot?.ItemData);
    }

    /// <summary>
    /// An item dropped here from the bag, or a skill from the skill window, goes in as a tap would put the selected one
    /// in.
    /// </summary>
    public void OnDrop(PointerEvent pointer)
    {
        if (m_blMapSkillSlot || m_QuickSlotManager?.Editing != true)
            return;

        SceneObject? dragged = pointer.Dragged.IfAlive;
        if (dragged?.Get<CUIItemSlot>() is { IsLiftedOutOfBag: true } bagSlot)
            HoldItem(bagSlot.ItemData);
        else if (dragged?.Get<CUISkillSlot>() is { IsDraggedToQuickSlot: true } skillSlot)
            HoldSkill(skillSlot);
    }

    private void HoldSkill(CUISkillSlot? row)
    {
        if (row is { Disabled: false, SkillIndex: var skill } && skill != DataOID)
            AskToHold(ESlotType.ST_SKILL, skill, skill);
    }

    private void HoldItem(CNetData.CItemData? item)
    {
        if (item is not null && (Item is null || item.m_item_index != DataIndex))
            AskToHold(ESlotType.ST_ITEM, item.m_item_index, item.m_item_uid);
    }

    private void AskToHold(ESlotType type, uint index, ulong uid)
    {
        if (index == 0)
            return;

        if (Equip)
            CNetHandler.s_Instance.cs_quickslot_change_req(m_nSlotIndex, (int)type, index, uid, 0);
        else
            CNetHandler.s_Instance.cs_quickslot_new_req(m_nSlotIndex, (int)type, index, uid);
    }

    private void OnUnregistered()
    {
        if (m_blMapSkillSlot)
            CNotice.Show(CLocalization.GetValue("ERR_CANNOT_OUT_QUICKSLOT_SKILL"));
        else if (m_QuickSlotManager?.QUICKSLOT_LOCK == true)
            CNotice.Show(CLocalization.GetValue("QuickSlotImpossible"));
        else if (Equip)
            CNetHandler.s_Instance.cs_quickslot_change_req(m_nSlotIndex, 0, 0, 0, 0);
    }
}
