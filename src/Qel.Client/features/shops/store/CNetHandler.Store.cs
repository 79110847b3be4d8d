/*
 * Buys goods for currencies and keeps the player's buy counts, the on-sale flags and the server
 * transfer data in m_Data. A purchase request remembers its goods and count, and the answer reads
 * them back, which works only with one purchase in flight. ReportPurchase also serves the
 * real-money answers. Lists from the server are written into the shared dictionaries first, and
 * then the store window is told to redraw.
 */
using static Qel.Protocol;

namespace Qel;

// Goods for the game's currencies, buy counts, on-sale flags and server transfers.
public partial class CNetHandler
{
    /// <summary>The goods of the last purchase for a currency. One purchase is in flight at a time.</summary>
    public CGameTable.SStoreBase? m_storeData;
    /// <summary>
    /// Shared with the real-money purchases; it is the count that the purchase window shows.
    /// </summary>
    public int m_nStoreBuyItemCount;

    public void cs_store_buy_req(uint _nStoreIndex, int nItemCount)
    {
        Send(FreeSendMsg(CS_STORE_BUY_REQ).Add(_nStoreIndex).Add(nItemCount));
        m_storeData = CGameTable.StoreData.GetValue(_nStoreIndex);
        m_nStoreBuyItemCount = nItemCount;
        // Goods with a pet pick leave their index for the draw.
        if (m_storeData is CGameTable.SStoreDataInMoney { Pet_Pick_ID: not 0 })
            m_Data.m_nStoreIndexForPetPick = _nStoreIndex;
    }

    public void cs_store_buy_count_list_req()
    {
        CLoading.Circle = true;
        Send(CS_STORE_BUY_COUNT_LIST_REQ);
    }

    public void cs_store_onsale_flag_list_req()
    {
        // Emptied before asking, so flags from an earlier list do not apply while the answer is
        // under way.
        m_Data.m_dicSaledProductOfServer.Clear();
        Send(CS_STORE_ONSALE_FLAG_LIST_REQ);
    }

    public void cs_store_world_move_buy_count_list_req() => Send(CS_STORE_WORLD_MOVE_BUY_COUNT_LIST_REQ);

    public void cs_store_world_move_sale_count_check_req() => Send(CS_STORE_WORLD_MOVE_SALE_COUNT_CHECK_REQ);

    public void cs_store_world_move_buy_req(uint _nStoreIndex, int _nItemCount, int _nTargetWorldID) =>
        Send(FreeSendMsg(CS_STORE_WORLD_MOVE_BUY_REQ).Add(_nStoreIndex).Add(_nItemCount).Add(_nTargetWorldID));

    [Handles(SC_STORE_BUY_ACK)]
    private void sc_store_buy_ack(CNetMsg rmg)
    {
        var (result, buyCount) = (rmg.GetResult(), rmg.GetInt());
        // Called for failures too, because the popup holds its busy circle until it hears an
        // answer.
        bool hasPopup = ReportPurchase(m_storeData, result, buyCount);
        if (result != ErrorCode.ERR_SUCCESS)
            ServerErrorCode(result, rmg.MsgID, false);
        else if (hasPopup && m_storeData is { Buy_Result_Show: true })
            ShopWindows.ShowPurchase(m_storeData, m_nStoreBuyItemCount);
    }

    /// <summary>
    /// Stores the new count and tells the buy popup, if there is one. The count is stored here because other windows
    /// buy too, and the popup may show other goods.
    /// </summary>
    private bool ReportPurchase(CGameTable.SStoreBase? goods, ErrorCode result, int buyCount)
    {
        // A failed purchase leaves the stored count alone here.
        if (result == ErrorCode.ERR_SUCCESS && goods is not null)
            m_Data.m_dicStoreItemCountInfo[goods.Index] = new() { nStoreIndex = goods.Index, nCount = buyCount };

        // If the popup was closed meanwhile, this may make a fresh one. ResBuyGoods then finds it
        // without goods, lowers the circle and closes it.
        var popup = ShopWindows.CreateBuyPopup();
        popup?.ResBuyGoods((int)result, buyCount);
        return popup is not null;
    }

    [Handles(SC_STORE_BUY_COUNT_LIST_ACK)]
    private void sc_store_buy_count_list_ack(CNetMsg rmg)
    {
        CLoading.Circle = false;
        if (Refused(rmg, asToast: false))
            return;

        // Cleared only after the refusal check, so a refused request keeps the old counts. The
        // list replaces everything.
        m_Data.m_dicStoreItemCountInfo.Clear();
        ReadBuyCounts(rmg);
    }

    [Handles(SC_STORE_BUY_COUNT_RESET_NOTI)]
    private void sc_store_buy_count_reset_noti(CNetMsg rmg)
    {
        // Without the UI the counts are not applied, but the message is still read to its end.
        if (!CUIManager.HasInstance)
        {
            rmg.SkipRest();
            return;
        }

        // No clearing here: only the listed rows are overwritten. A row with count 3 that is not
        // in the list keeps its 3.
        ReadBuyCounts(rmg);
        ShopWindows.VisibleStore?.ResStoreBuyCount(0, m_Data.m_dicStoreItemCountInfo);
    }

    /// <summary>
    /// If a row is listed twice, the later entry wins.
    /// </summary>
    private void ReadBuyCounts(CNetMsg rmg)
    {
        foreach (var bought in rmg.GetList<CNetData.CStoreItemCountInfo>(rmg.GetInt()))
            m_Data.m_dicStoreItemCountInfo[bought.nStoreIndex] = bought;
    }

    [Handles(SC_STORE_ONSALE_FLAG_LIST_ACK)]
    private void sc_store_onsale_flag_list_ack(CNetMsg rmg)
    {
        m_Data.m_dicSaledProductOfServer.Clear();
        foreach (var flag in rmg.GetList<CNetData.CSaledProductOfServer>(rmg.GetInt()))
            m_Data.m_dicSaledProductOfServer[flag.nOnSaleIndex] = flag;
        ShopWindows.CreateStore()?.SettingSaledProductOfServer();
    }

    [Handles(SC_STORE_WORLD_MOVE_BUY_COUNT_LIST_ACK)]
    private void sc_store_world_move_buy_count_list_ack(CNetMsg rmg)
    {
        if (!Refused(rmg, asToast: false))
        {
            m_Data.m_dicStoreItemCountInfo.Clear();
            ReadBuyCounts(rmg);
            // The transfer data follows the counts in the same message, so it can be read only
            // after them.
            m_Data.m_cWorldMoveInfo.Get(rmg);
            ShopWindows.CreateStore()?.ResStoreBuyCount(0, m_Data.m_dicStoreItemCountInfo);
        }
        // Sent after a refusal as well, so the on-sale flags are requested either way.
        cs_store_onsale_flag_list_req();
    }

    [Handles(SC_STORE_WORLD_MOVE_SALE_COUNT_CHECK_ACK)]
    private void sc_store_world_move_sale_count_check_ack(CNetMsg rmg)
    {
        if (!Refused(rmg, asToast: false))
            ItemWindows.Manager?.OpenWindow(UI_UID.WorldMoveCautionPopup);
    }

    [Handles(SC_STORE_WORLD_MOVE_BUY_ACK)]
    private void sc_store_world_move_buy_ack(CNetMsg rmg)
    {
        // Lowers the circle that the buy popup raised for the transfer, whether or not it was
        // refused.
        CLoading.Circle = false;
        if (!Refused(rmg, asToast: false))
            rmg.Skip(sizeof(int));
    }
}
