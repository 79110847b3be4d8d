/*
 * Sends purchase, tax and purchase-log requests for NPC shops and applies the replies. The log
 * reply fills ShopBuyLog, each successful purchase adds to it, and IsCheckShopBuyItem passes the
 * resulting count to the shop window. Purchase and tax replies go to the shop window and to a
 * running hunt, whichever of them exist.
 */
using static Qel.Protocol;

namespace Qel;

// Buying from an NPC shop, by hand or for the scheduled hunt.
public partial class CNetHandler
{
    /// <param name="batchIndex">The NPC's placement; 0 when no NPC is involved.</param>
    public void cs_shop_buy_list_req(uint batchIndex, uint storeID, Dictionary<uint, CUINpcShop.ReserveInfo> goods)
    {
        // The number of lines goes first and must match the pairs that the loop writes.
        var request = FreeSendMsg(CS_NPC_SHOP_BUY_LIST_REQ).Add(batchIndex).Add(storeID).Add(goods.Count);
        foreach (var line in goods.Values)
            request.Add(line.nStoreItemIndex).Add(line.nCount);
        Send(request);
    }

    /// <param name="type">1 for a shop that buys from the player, else 0.</param>
    public void cs_shop_tax_req(uint mapID, uint storeID, int type) =>
        Send(FreeSendMsg(CS_NPC_SHOP_TAX_REQ).Add(mapID).Add(storeID).Add(type));

    public void cs_player_shop_log_day_req()
    {
        // Emptied before asking, because the reply only sets the entries it contains; a row
        // missing from it would keep its old count.
        m_Data.ShopBuyLog.DicShopBuyLog.Clear();
        Send(FreeSendMsg(CS_PLAYER_SHOP_LOG_DAY_REQ).Add(m_Data.MyPlayerID));
    }

    /// <summary>Shows in the shop what is left of limited goods.</summary>
    public void IsCheckShopBuyItem(uint storeID, uint storeItemID)
    {
        if (!m_Data.ShopBuyLog.DicShopBuyLog.TryGetValue((int)storeItemID, out var bought))
            return;
        if (CGameTable.NpcStoreItem.FindLimited(storeID, storeItemID) is not { } goods)
            return;

        // With a limit of 5, a count of 5 marks the goods as sold out and 4 does not. The
        // remaining count is updated either way.
        if (bought.m_nBuyCnt >= goods.Goods_LimitCount)
            ShopWindows.NpcShop?.OnVisibleSoldOutImg(storeItemID);
        ShopWindows.NpcShop?.UpdateGoodsLimitCount(
            storeItemID,
            goods.Goods_LimitCount,
            bought.m_nBuyCnt,
            goods.Reset_Type
        );
    }

    [Handles(SC_NPC_SHOP_BUY_LIST_ACK)]
    private void sc_shop_buy_list_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        if (result != ErrorCode.ERR_SUCCESS)
        {
            // A refusal leaves the log untouched, but the window and the hunt are still told the
            // outcome.
            rmg.SkipRest();
            ShopWindows.NpcShop?.ResNpcShopBuy(false);
            CMessageBox.Show((int)result);
            RunningHunt?.PotionBuyEnd(false, 0);
            return;
        }

        rmg.Skip(sizeof(long));
        int storeID = rmg.GetInt();
        // The inner GetInt reads the number of lines before the first line is read.
        var lines = rmg.GetList(rmg.GetInt(), msg => (Goods: msg.GetInt(), Units: msg.GetInt()));
        foreach (var (goods, units) in lines)
        {
            // Must come before the check, which reads the count back from the log: 3 bought
            // earlier and 2 now are compared with the limit as 5.
            m_Data.ShopBuyLog.UpdateCount(storeID, goods, units);
            IsCheckShopBuyItem((uint)storeID, (uint)goods);
        }

        ShopWindows.NpcShop?.ResNpcShopBuy(true);
        CNotice.Log(CLocalization.GetValue("msg_buy_complete"));
        // The hunt hears only the units of the last line; an empty list gives 0.
        RunningHunt?.PotionBuyEnd(true, lines.LastOrDefault().Units);
    }

    [Handles(SC_NPC_SHOP_TAX_ACK)]
    private void sc_shop_tax_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        rmg.Skip(2 * sizeof(int));
        // Tuple elements are read from left to right, so this is the order in the message. World
        // tax comes before local tax here, while ResNpcShopTax takes local tax first.
        var (type, commission, worldTax, localTax) = (rmg.GetInt(), rmg.GetInt(), rmg.GetInt(), rmg.GetInt());
        bool succeeded = result == ErrorCode.ERR_SUCCESS;

        if (ShopWindows.NpcShop is { } shop)
        {
            shop.ResNpcShopTax(succeeded, type, commission, localTax, worldTax);
            if (!succeeded)
                ServerErrorCode(result, rmg.MsgID, false);
        }

        if (RunningHunt is { } hunt)
        {
            hunt.PotionBuyStart(commission, localTax);
            if (!succeeded)
                ServerErrorCode(result, rmg.MsgID, false);
        }
    }

    [Handles(SC_PLAYER_SHOP_LOG_DAY_ACK)]
    private void sc_player_shop_log_day_ack(CNetMsg rmg)
    {
        // The size of what the loop reads per entry, 8 + 4 * 4 = 24 bytes; the two must change
        // together.
        const int EntrySize = sizeof(long) + 4 * sizeof(int);
        rmg.Skip(sizeof(int));
        int today = rmg.GetInt();
        foreach (int _ in rmg.Entries(rmg.GetInt(), EntrySize))
        {
            rmg.Skip(sizeof(long));
            var (goods, units, reset, nextResetDay) = (rmg.GetInt(), rmg.GetInt(), rmg.GetInt(), rmg.GetInt());
            // For goods that reset, the units count only until the reset day: 4 units with today
            // 10 are stored as 4 if the next reset is day 11, and as 0 if it is day 10.
            m_Data.ShopBuyLog.AddShoplogBuyDay(goods, today, nextResetDay, units, (ENpcShopResetType)reset);
        }
    }
}
