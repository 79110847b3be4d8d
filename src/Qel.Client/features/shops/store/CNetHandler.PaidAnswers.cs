/*
 * Receives the server's answer for each kind of real-money purchase and feeds it to TakeVerdict.
 * That method lowers the busy circle, reports the buy count, and then confirms, verifies again or
 * abandons the pending purchase by result. The handlers differ mainly in the step they pass for a
 * success. The goods come from m_storeDataKRW, which HandOver set when the request went out.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel;

// The server's verdict on a real-money purchase.
public partial class CNetHandler
{
    /// <summary>
    /// Null when no manager exists, so a verdict that arrives then skips the market's part.
    /// </summary>
    private static CGlobalIapManager? Purchases => CGlobalIapManager.HasInstance ? CGlobalIapManager.s_Instance : null;

    /// <summary>
    /// C# evaluates arguments from left to right, so the result is read before the buy count, as
    /// the message is laid out.
    /// </summary>
    [Handles(SC_STORE_BUY_PAID_ACK)]
    private void sc_store_buy_paid_ack(CNetMsg rmg) => TakeVerdict(rmg.MsgID, rmg.GetResult(), rmg.GetInt(), _ =>
        {
            if (ProjectSetting.IsPaymentServer())
                Purchases?.ConfirmPendingPurchase(0);
            ShowPaidPurchase();
        });

    [Handles(SC_STORE_BUY_APPSTORE_ACK)]
    private void sc_store_buy_appstore_act(CNetMsg rmg) => TakeVerdict(rmg.MsgID, rmg.GetResult(), rmg.GetInt(), _ =>
        {
            if (!ProjectSetting.IsPaymentServer())
                return;
            Purchases?.ConfirmPendingPurchase(0);
            ShowPaidPurchase();
        });

    [Handles(SC_STORE_BUY_ONESTORE_ACK)]
    private void sc_store_buy_onestore_act(CNetMsg rmg) =>
        TakeVerdict(rmg.MsgID, rmg.GetResult(), rmg.GetInt(), ConfirmWithMarket);

    [Handles(SC_STORE_BUY_GALAXYSTORE_ACK)]
    private void sc_store_buy_galaxystore_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        Log.Info($"GalaxyLog : Result : {(int)result}");
        // No count is read from this answer; a fixed 1 goes to the report and to the confirmation.
        TakeVerdict(rmg.MsgID, result, buyCount: 1, ConfirmWithMarket);
    }

    private static void ConfirmWithMarket(int buyCount)
    {
        if (!ProjectSetting.IsPaymentServer() || Purchases is not { } purchases)
            return;
        // TakeVerdict has already lowered the circle, so it is raised again for the confirmation.
        CLoading.Circle = true;
        purchases.ConfirmPendingPurchase(buyCount);
    }

    /// <summary>
    /// Decides which results show no server error. The third group depends on the message:
    /// ERR_UNKNOWN is silent for SC_STORE_BUY_GALAXYSTORE_ACK but shown for
    /// SC_STORE_BUY_ONESTORE_ACK.
    /// </summary>
    private static bool IsSilentVerdict(int id, ErrorCode result) =>
        result switch
        {
            ERR_SUCCESS or ERR_RECEIPT_PURCHASE_CANCELED or ERR_RECEIPT_PURCHASE_ERROR => true,
            ERR_AGE_CHECK or ERR_MONTH_PAYMENT_LIMIT_EXCEEDED => true,
            ERR_UNKNOWN or ERR_SAFEBOX_WORKING or ERR_RECEIPT_ALREADY_USED => id == SC_STORE_BUY_GALAXYSTORE_ACK,
            _ => false,
        };

    private void TakeVerdict(int id, ErrorCode result, int buyCount, Action<int> onVerified)
    {
        CLoading.Circle = false;
        // Comes before onVerified, so the new count is stored by the time a purchase window opens.
        ReportPurchase(m_storeDataKRW, result, buyCount);
        switch (result)
        {
            case ERR_SUCCESS:
                onVerified(buyCount);
                ShopWindows.Offers?.UpdateBuyPopupCount();
                ShopWindows.Offers?.Close();
                break;
            case ERR_RECEIPT_PURCHASE_ERROR:
                VerifyAgain();
                break;
            // These refusals neither confirm the purchase nor reach
            // AdnormalConfirmPendingPurchase, unlike the default case.
            case ERR_AGE_CHECK or ERR_MONTH_PAYMENT_LIMIT_EXCEEDED:
                break;
            default:
                Purchases?.AdnormalConfirmPendingPurchase((int)result);
                break;
        }

        if (buyCount > 0)
            UISignal.SetSignal(UISignal.ESignalType.Tap_Store_Storage, true);
        if (!IsSilentVerdict(id, result))
            ServerErrorCode(result, id, false);
    }

    private void ShowPaidPurchase()
    {
        if (PaidGoods() is { } goods)
            ShopWindows.ShowPurchase(goods, m_nStoreBuyItemCount);
    }

    private void VerifyAgain()
    {
        if (PaidGoods() is not { } goods || Purchases is not { } purchases)
            return;
        CLoading.Circle = true;
        purchases.CheckReTryBuyPurchase(goods.Market_Store_Id);
    }

    private CGameTable.SStoreDataKRW? PaidGoods()
    {
        if (m_storeDataKRW is null)
            Log.Error($"The purchase has no goods row for the market {ProjectSetting.MaketType}");
        return m_storeDataKRW;
    }
}
