/*
 * Builds the purchase messages for the different markets and sends them through HandOver, apart
 * from the app store's unpaid request. With a payment server, a message carries the market's
 * product and order data, and HandOver refuses whatever does not fit. After sending, HandOver
 * remembers the goods in m_storeDataKRW, where the answer handlers look them up.
 */
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

// Hands real-money purchases to the server. Without payment, the store index alone buys the goods.
public partial class CNetHandler
{
    /// <summary>The goods of the last purchase for real money.</summary>
    public CGameTable.SStoreDataKRW? m_storeDataKRW;

    public CGameTable.SStoreDataKRW? GetStoreData(string _productId) =>
        CGameTable.StoreData.FindInMarket(goods => goods.Market_Store_Id == _productId);

    public CGameTable.SStoreDataKRW? GetStoreData(uint _idx) =>
        CGameTable.StoreData.FindInMarket(goods => goods.Index == _idx);

    /// <summary>
    /// Without a payment server only the index is sent, so callers may pass empty texts for the
    /// rest.
    /// </summary>
    public void cs_store_buy_paid_req(uint _nStoreIndex, string _nProductId, string PuchaseToken, string OrderId)
    {
        var request = FreeSendMsg(CS_STORE_BUY_PAID_REQ).Add(_nStoreIndex);
        if (ProjectSetting.IsPaymentServer())
        {
            request.Add(_nProductId, MAX_MARKET_STORE_ID);
            // The token's length goes ahead of its text because the token has no fixed limit,
            // unlike the two IDs.
            request.Add(PuchaseToken.Length).Add(PuchaseToken, (uint)PuchaseToken.Length);
            request.Add(OrderId, ORDER_ID_SIZE);
        }

        // The count changes only when the request really went out; a refused one leaves the
        // previous count.
        if (HandOver(request, _nStoreIndex, _nProductId, OrderId))
            m_nStoreBuyItemCount = 1;
    }

    /// <param name="_nFlag">0 for the receipt's first chunk, 1 for a middle one, 2 for the last.</param>
    public void cs_store_buy_appstore_req(
        string _strMarketStoreId,
        string _strTransactionId,
        int _nFlag,
        string _cReceiptData
    )
    {
        if (!ProjectSetting.IsPaymentServer())
        {
            Send(CS_STORE_BUY_APPSTORE_REQ);
            m_nStoreBuyItemCount = 1;
            return;
        }

        var request = FreeSendMsg(CS_STORE_BUY_APPSTORE_REQ)
            .Add(_strMarketStoreId, MAX_MARKET_STORE_ID)
            .Add(_strTransactionId, ORDER_ID_SIZE)
            .Add(_nFlag)
            .Add(_cReceiptData, MAX_DATASIZE_SPLITER_RECEIPT);
        // This message has no store index. The 0 is harmless because HandOver looks goods up by
        // product ID whenever payment is on.
        if (HandOver(request, 0, _strMarketStoreId, _strTransactionId))
            m_nStoreBuyItemCount = 1;
    }

    public void cs_store_buy_onestore_req(uint _nStoreIndex, string _strMarketStoreId, string _strPurchaseId) =>
        HandOverPurchaseId(CS_STORE_BUY_ONESTORE_REQ, _nStoreIndex, _strMarketStoreId, _strPurchaseId);

    public void cs_store_buy_galaxystore_req(uint _nStoreIndex, string _strMarketStoreId, string _strPurchaseId) =>
        HandOverPurchaseId(CS_STORE_BUY_GALAXYSTORE_REQ, _nStoreIndex, _strMarketStoreId, _strPurchaseId);

    /// <summary>
    /// The callers differ only in the message ID; the layout is index, product ID, purchase ID.
    /// </summary>
    private void HandOverPurchaseId(int id, uint storeIndex, string productId, string purchaseId)
    {
        var request = FreeSendMsg(id).Add(storeIndex);
        if (ProjectSetting.IsPaymentServer())
            request.Add(productId, MAX_MARKET_STORE_ID).Add(purchaseId, ORDER_ID_SIZE);
        HandOver(request, storeIndex, productId, purchaseId);
    }

    /// <summary>A receipt that was cut would be refused and its purchase lost, so it is not sent and stays pending.</summary>
    private bool HandOver(CNetMsg request, uint storeIndex, string productId, string orderId)
    {
        bool isPaid = ProjectSetting.IsPaymentServer();
        // A text of exactly the maximum length passes, one character more is refused. Overran
        // covers the message as a whole.
        if (isPaid && (request.Overran || productId.Length > MAX_MARKET_STORE_ID || orderId.Length > ORDER_ID_SIZE))
        {
            Log.Error($"The receipt does not fit message {request.MsgID}; the purchase stays pending");
            // The message will not be sent, so it is given back, and the circle is lowered because
            // no answer will come.
            RestoreSendMsg(request);
            CLoading.Circle = false;
            return false;
        }

        Send(request);
        // Null when no row matches; PaidGoods then logs an error, and no purchase window opens.
        m_storeDataKRW = isPaid ? GetStoreData(productId) : GetStoreData(storeIndex);
        return true;
    }
}
