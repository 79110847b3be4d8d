/*
 * Sends sales and buy-backs to an NPC shop and hands the replies to the shop window. Successful
 * replies of both kinds carry the purse right after the result, and ReadPurseAfterTrade stores
 * those totals in place of the old ones.
 */
using static Qel.Protocol;

namespace Qel;

// Selling to an NPC shop, and buying back.
public partial class CNetHandler
{
    public void cs_shop_sell_list_req(uint storeID, Dictionary<ulong, CUINpcShop.ReserveSellInfo> items)
    {
        var request = FreeSendMsg(CS_NPC_SHOP_SELL_LIST_REQ).Add(storeID).Add(items.Count);
        foreach (var line in items.Values)
            request.Add(line.nSellUID).Add(line.nCount);
        Send(request);
    }

    public void cs_shop_rebuy_item_list_req() => Send(CS_NPC_SHOP_REBUY_ITEM_LIST_REQ);

    public void cs_shop_rebuy_req(uint storeID, Dictionary<ulong, CUINpcShop.ReserveSellInfo> items)
    {
        var request = FreeSendMsg(CS_NPC_SHOP_REBUY_REQ).Add(storeID).Add(items.Count);
        // Unlike a sale, a line here has no count, just the UID.
        foreach (var line in items.Values)
            request.Add(line.nSellUID);
        Send(request);
    }

    [Handles(SC_NPC_SHOP_SELL_LIST_ACK)]
    private void sc_shop_sell_list_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        ShopWindows.NpcShop?.ResNpcShopSell(result == ErrorCode.ERR_SUCCESS);
        if (result == ErrorCode.ERR_SUCCESS)
        {
            ReadPurseAfterTrade(rmg);
            CNotice.Log(CLocalization.GetValue("msg_sell_complete"));
        }
        else
        {
            ServerErrorCode(result, rmg.MsgID, false);
        }

        // The sold lines follow; the bag hears of them by its own messages.
        rmg.SkipRest();
    }

    [Handles(SC_NPC_SHOP_REBUY_ITEM_LIST_ACK)]
    private void sc_shop_rebuy_item_list_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        var items = rmg.GetList<CNetData.CItemData>(rmg.GetInt());
        // Turns the message's order round, so the window gets its last item first.
        items.Reverse();
        ShopWindows.NpcShop?.ResReBuyItemList(items);
    }

    [Handles(SC_NPC_SHOP_REBUY_ACK)]
    private void sc_shop_rebuy_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        if (result != ErrorCode.ERR_SUCCESS)
        {
            rmg.SkipRest();
            ShopWindows.NpcShop?.ResNpcShopSellWithdraw(false, null);
            ServerErrorCode(result, rmg.MsgID, false);
            return;
        }

        // The purse has to be read before the list of UIDs, which starts where it ends.
        ReadPurseAfterTrade(rmg);
        var rebought = rmg.GetList(rmg.GetInt(), msg => msg.GetULong());
        CNotice.Log(CLocalization.GetValue("msg_sellwithdraw_complete"));
        // An empty list is passed as null, just as on failure, so only the flag tells the two
        // apart.
        ShopWindows.NpcShop?.ResNpcShopSellWithdraw(true, rebought.Count > 0 ? rebought : null);
    }

    private void ReadPurseAfterTrade(CNetMsg rmg)
    {
        m_Data.m_PropertyData.Gold = rmg.GetLong();
        // The cast widens the first int before the addition, so two values of 2,000,000,000 give
        // 4,000,000,000 instead of overflowing.
        m_Data.m_PropertyData.Dia = (long)rmg.GetInt() + rmg.GetInt();
        // These 12 bytes belong to the purse block; without the skip, the buy-back list would be
        // read from the wrong place.
        rmg.Skip(sizeof(long) + sizeof(int));
    }
}
