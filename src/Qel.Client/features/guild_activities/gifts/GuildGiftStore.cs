namespace Qel;

/// <summary>The gift store: the first store of the gift kind in the store table, and its goods.</summary>
internal static class GuildGiftStore
{
    /// <summary>0 when there is none.</summary>
    public static uint StoreID() =>
        CGameTable
            .s_NpcStore.GetKeyEnumerator()
            .FirstOrDefault(key => CGameTable.s_NpcStore.GetValue(key).Store_Type == ENpcShopType.NST_PRESENT);

    public static IReadOnlyList<CGameTable.SNpcStoreItem> Goods(uint storeID) =>
        storeID != 0 && CGameTable.s_NpcStoreItem.IsKey(storeID)
            ? CGameTable.s_NpcStoreItem.GetValue(storeID) ?? []
            : [];

    public static string ItemName(uint item) =>
        CGameTable.s_ItemData.IsKey(item)
            ? CGameTable.s_LocalName.GetValue(CGameTable.s_ItemData.GetValue(item)!.m_Name)
            : "";
}
