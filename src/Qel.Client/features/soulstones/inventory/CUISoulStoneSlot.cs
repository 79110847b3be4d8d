/*
 * Draws a stone cell's selection in the way the window's shown tab calls for. SetSelect handles
 * the plain selection and picks the marks by tab, while SetSelectEvolutionTarget sets the target
 * and material marks. Both write IsSelected and share m_imgSelected, so SelectState decides
 * whether a plain selection may touch the picture on the evolution and engrave tabs.
 */
using static Qel.CUISoulStoneViewEvolution;

namespace Qel;

/// <summary>A cell of the soul-stone grid. Besides the plain selection it can carry an evolution target or material mark.</summary>
public sealed class CUISoulStoneSlot : CUIItemSlot
{
    public bool IsSelected;
    public EEvolutionSlotState SelectState;

    /// <summary>
    /// Null when the cell reports to something other than the soul-stone window or no stone view is
    /// selected. SetSelect then records the flag and changes no picture.
    /// </summary>
    private CUISoulStoneView.ETab? ShownTab => (EventReceiver as CUISoulStoneWindow)?.SelectedStoneView?.Tab;

    public override CUISlotBase Initialize()
    {
        base.Initialize();
        m_imgNew.SetActive(false);
        m_uiCoolTime.SetActive(false);
        m_uiCoolTime.UseRadial = true;
        m_uiCoolTime.UseText = false;
        m_imgSubItem?.SetActive(false);
        SelectState = EEvolutionSlotState.UNSELECTED;
        return this;
    }

    public override void SetSelect(bool blSelect)
    {
        // Stored before the tab is considered, so the grid can find the selected cell even when no
        // mark is drawn.
        IsSelected = blSelect;
        switch (ShownTab)
        {
            case CUISoulStoneView.ETab.EQUIP:
                ShowEquipCaption(blSelect);
                break;
            case CUISoulStoneView.ETab.ENCHANT or CUISoulStoneView.ETab.REGRANT:
                ShowPlainMark(blSelect);
                break;
            case CUISoulStoneView.ETab.EVOLUTION or CUISoulStoneView.ETab.ENGRAVE:
                // A target or material mark outranks the plain one: deselecting such a cell must
                // not hide the picture it uses.
                if (SelectState == EEvolutionSlotState.UNSELECTED)
                    ShowPlainMark(blSelect);
                break;
        }
    }

    /// <summary>
    /// Replaces any earlier mark and drops the plain selection. UNSELECTED switches off both
    /// pictures and both captions, which readies a reused cell for another item.
    /// </summary>
    public void SetSelectEvolutionTarget(EEvolutionSlotState state)
    {
        IsSelected = false;
        SelectState = state;
        bool isTarget = state == EEvolutionSlotState.TARGET_SELECTED;
        bool isMaterial = state == EEvolutionSlotState.MATERIAL_SELECTED;
        m_imgSelected.SetActive(isTarget);
        m_txtSelectTarget?.SetActive(isTarget);
        m_imgSelected2?.SetActive(isMaterial);
        m_txtSelectTarget2?.SetActive(isMaterial);
        if (isTarget)
            m_txtSelectTarget?.Text = CLocalization.GetValue("Text_SoulStone_Evolution_Target");
        if (isMaterial)
            m_txtSelectTarget2?.Text = CLocalization.GetValue("Text_SoulStone_Material");
    }

    private void ShowEquipCaption(bool isOn)
    {
        m_imgSelected.SetActive(isOn);
        m_txtSelect?.SetActive(isOn);
        // The text is needed only when selecting a real soul stone; an empty cell or a scroll
        // stops here.
        if (!isOn || ItemData is not { } stone || !CSoulStoneHelper.IsSoulStone(stone.m_item_index))
            return;

        bool isWornHere = CSoulStoneHelper.GetEquipSetType(stone.m_item_uid) == EEquipType.ET_Equipped;
        // The caption names the action open to the stone: a worn one offers to unequip.
        m_txtSelect?.Text = CLocalization.GetValue(isWornHere ? "Text_Unequip" : "Text_SoulStone_Equip");
    }

    private void ShowPlainMark(bool isOn)
    {
        // The equip tab may have left its caption on this cell, so it is hidden whether the mark
        // goes on or off.
        m_txtSelect?.SetActive(false);
        m_imgSelected.SetActive(isOn);
    }
}
