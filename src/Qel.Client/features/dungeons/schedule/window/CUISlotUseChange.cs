namespace Qel;

/// <summary>The cost item of a map that is reached by paying items, with the other items that could pay instead.</summary>
public sealed class CUISlotUseChange : CUISlotBase
{
    public SceneObject? m_Object_Disable;
    public SceneObject? m_parentSlot;

    public uint UseItemIndex { get; set; }
    public int UseItemPower { get; set; }

    /// <summary>How many items one use takes.</summary>
    public int UseCount { get; set; }
    public List<uint> ChangeList { get; private set; } = [];
    public int SlotIndex { get; private set; }
    public int MaterialPower { get; set; }

    public void SetData(
        uint nIndex,
        EEquipType eEquiped,
        int nCount,
        int nLevel,
        List<uint> nChangeList,
        int slotIndex,
        bool blSoulEnchant,
        bool blScrollCheck
    )
    {
        SetIcon(nIndex, eEquiped, nCount, nLevel, blSoulEnchant, blScrollCheck);
        (ChangeList, SlotIndex) = (nChangeList, slotIndex);
        bool isPermanent = CGameTable.ItemData.Find(nIndex) is { IsPermanentItem: true };
        if (m_txtCount is { } count)
        {
            count.Text = isPermanent ? "" : $"{nCount}";
            count.SetActive(!isPermanent);
        }

        m_Object_Disable?.SetActive(nCount < UseCount);
    }
}
