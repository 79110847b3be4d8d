/*
 * Builds one slot per goods from the store table at initialisation, and afterwards changes only
 * the purchase counts. Open asks the server for those counts, and UpdateGoodsList applies them.
 * Both dictionaries are keyed by Store_Item_ID, the id by which the server's entries are matched.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The gift store's goods, built once, with each goods' purchases counted by the server.</summary>
public sealed class CUIGuildRewardViewGoodsList : CUIGroupView
{
    public CUIListView m_goGoodsList;
    public CUIGuildRewardPurchasePopup m_uIGuildRewardPurchasePopup;

    public uint npcStoreID;
    public readonly Dictionary<int, CNetData.CGuildPresentItem> m_dicGuildPresentItemData = [];
    public readonly Dictionary<int, CUIGuildRewardGoodsSlot> m_dicGoodsSlots = [];

    public uint GetStoreID() => GuildGiftStore.StoreID();

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        SetUID(1);
        ShowListItem();
    }

    public override void Open()
    {
        base.Open();
        Net.cs_guild_present_list_req();
    }

    /// <summary>
    /// The dictionaries are cleared but m_goGoodsList is not, so a second call would append another
    /// set of slots; UIInitial's guard keeps it to one.
    /// </summary>
    public void ShowListItem()
    {
        npcStoreID = GetStoreID();
        // Without a gift store both dictionaries stay empty, and later updates match nothing.
        if (npcStoreID == 0)
            return;

        m_dicGuildPresentItemData.Clear();
        m_dicGoodsSlots.Clear();
        foreach (var goods in GuildGiftStore.Goods(npcStoreID).Where(goods => goods.Store_Item_ID != 0))
        {
            int id = (int)goods.Store_Item_ID;
            m_dicGuildPresentItemData[id] = new CNetData.CGuildPresentItem { m_nItemIdx = id };
            var slot = m_goGoodsList.AddObject<CUIGuildRewardGoodsSlot>();
            slot.m_PurchasePopup = m_uIGuildRewardPurchasePopup;
            slot.SetStoreData(goods);
            slot.SetPurchasesCount(0);
            m_dicGoodsSlots[id] = slot;
        }
    }

    public void UpdateGoodsList(Dictionary<int, CNetData.CGuildPresentItem> goods)
    {
        // Goods missing from the answer keep their earlier count, and ids without a slot are
        // ignored.
        foreach (var (id, bought) in goods)
        {
            if (m_dicGuildPresentItemData.TryGetValue(id, out var kept))
                kept.m_nBuyCnt = bought.m_nBuyCnt;
            if (m_dicGoodsSlots.TryGetValue(id, out var slot))
                slot.SetPurchasesCount(bought.m_nBuyCnt);
        }
    }
}
