namespace Qel;

/// <summary>
/// An item's name as a material slot's details show it: the enchant level before it, "+0" included, in the grade's
/// colour. A material has no enchant, and its name stands alone, without the gap that would follow one.
/// </summary>
internal static class EnchantedName
{
    public static string Of(CGameTable.SItemData item, int enchant)
    {
        if (item.m_Item_Type == EItemType.IT_MATERIAL)
            return item.NameNormal;

        string colour = CGameUtility.GetItemGradeNameColor(item.Grade, item.Equip_Slot);
        return $"<color=#{colour}>+{enchant}</color> {item.NameNormal}";
    }
}
