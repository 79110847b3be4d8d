/*
 * Turns worn items and the hair choice into part indices, the numbers by which a player's parts
 * are picked. An item index leads to its equipment row, the row's slot to a part, and the part
 * with the row's mesh name to an index in the class's part table. The code holds no state and
 * reads only the game tables.
 */
namespace Qel;

// Which part an item shows as.
public sealed partial class CResManager
{
    private const int ItemsWithParts = 3;

    public static EItemEquipSlot PlayerPartToEquipSlot(EPlayerPart _ePart) =>
        _ePart switch
        {
            EPlayerPart.PP_HEAD => EItemEquipSlot.IES_HEAD,
            EPlayerPart.PP_TOP => EItemEquipSlot.IES_UPPER,
            EPlayerPart.PP_BOTTOMS => EItemEquipSlot.IES_LOWER,
            EPlayerPart.PP_WEAPON => EItemEquipSlot.IES_WEAPON,
            _ => EItemEquipSlot.IES_NONE,
        };

    /// <summary>
    /// A slot without a part gives PP_MAX, one past the last part, so it must not be used to index
    /// an array of PartCount entries.
    /// </summary>
    public static EPlayerPart EquipSlotToPlayerPart(EItemEquipSlot _eSlot) =>
        _eSlot switch
        {
            EItemEquipSlot.IES_HEAD => EPlayerPart.PP_HEAD,
            EItemEquipSlot.IES_UPPER => EPlayerPart.PP_TOP,
            EItemEquipSlot.IES_LOWER => EPlayerPart.PP_BOTTOMS,
            EItemEquipSlot.IES_WEAPON => EPlayerPart.PP_WEAPON,
            _ => EPlayerPart.PP_MAX,
        };

    /// <summary>0, the default look, for anything that has no mesh in this class.</summary>
    public static int ItemToPartIndex(EPlayerClass _eClass, uint _nItemIndex) =>
        FindItem(_nItemIndex) is CGameTable.SItemDataEquip item
            ? CGameTable.s_PlayerRes.GetPartIndex(_eClass, EquipSlotToPlayerPart(item.Equip_Slot), item.m_Mesh_Name)
            : 0;

    /// <summary>Head, top, bottoms and weapon. The head is the hair: helmets do not show.</summary>
    public static int[] ItemToPartIndex(CNetData.CPlayerData _data)
    {
        var playerClass = (EPlayerClass)_data.m_bClass;
        var indices = new int[PartCount];
        indices[0] = CGameTable.s_PlayerRes.GetPartIndex(playerClass, EPlayerPart.PP_HEAD, HairName(_data.m_bHair));

        foreach (var worn in _data.m_PartItem.Take(ItemsWithParts))
        {
            if (FindItem(worn.m_item_index) is not CGameTable.SItemDataEquip item || !ShowsOnBody(item))
                continue;

            var part = EquipSlotToPlayerPart(item.Equip_Slot);
            // A helmet maps to PP_HEAD and stops here, so the hair's index stays. Parts that no
            // item sets keep 0, and of two items for one part the later wins.
            if (part is EPlayerPart.PP_TOP or EPlayerPart.PP_BOTTOMS or EPlayerPart.PP_WEAPON)
                indices[(int)part] = CGameTable.s_PlayerRes.GetPartIndex(playerClass, part, item.m_Mesh_Name);
        }
        return indices;
    }

    /// <summary>
    /// The pattern's "or" binds tighter than "&amp;&amp;", so weapons need a mesh name just as
    /// armour does.
    /// </summary>
    private static bool ShowsOnBody(CGameTable.SItemDataEquip item) =>
        item.m_Item_Type is EItemType.IT_WEAPON or EItemType.IT_ARMOR && !string.IsNullOrEmpty(item.m_Mesh_Name);

    private static CGameTable.SItemData? FindItem(uint index) =>
        CGameTable.s_ItemData.IsKey(index) ? CGameTable.s_ItemData.GetValue(index) : null;

    private static string HairName(uint index) =>
        CGameTable.s_CustomizeData.IsKey(index) ? CGameTable.s_CustomizeData.GetValue(index).Head : "";
}
