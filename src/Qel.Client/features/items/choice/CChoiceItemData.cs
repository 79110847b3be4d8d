namespace Qel;

/// <summary>One candidate of a choice box, as a row.</summary>
public sealed class CChoiceItemData(CGameTable.SItemChoiceGroupList candidate) : CBaseScrollItem
{
    public CGameTable.SItemChoiceGroupList m_CItemData { get; } = candidate;
    public bool IsSelected { get; set; }

    public void ShowIn(CUIItemSlot slot) =>
        slot.SetIcon(m_CItemData.ItemIndex, EEquipType.ET_None, m_CItemData.ItemCount, m_CItemData.EnchantValue);
}
