/*
 * Draws the candidate that SetSlotUI gives it and marks it when picked; before the first call
 * there is no row, and ItemIndex reads 0.
 */
namespace Qel;

/// <summary>One candidate's place in the small choice popup.</summary>
public sealed class CChoiceQuickSlotItem : Component
{
    public CUIItemSlot itemSlot;

    private CChoiceItemData? _row;

    public uint ItemIndex => _row?.m_CItemData.ItemIndex ?? 0;

    public void SetSlotUI(CGameTable.SItemChoiceGroupList candidate, CUIWindow popup)
    {
        _row = new CChoiceItemData(candidate);
        _row.ShowIn(itemSlot);
        itemSlot.SetSlotEvent(popup, CUISlotBase.EventType.EvT_None);
    }

    public void SetSelect(bool isSelected)
    {
        itemSlot.SetSelect(isSelected);
        _row?.IsSelected = isSelected;
    }
}
