/*
 * Buys one product at a time and passes its receipt to the game server. BuyProductProcess starts
 * the payment with the store, and ProcessPurchase takes the paid product, leaves it pending and
 * starts PurchaseProcess, which picks the Google or the App Store path. Both paths check the
 * receipt, set m_product and send to the server only while logged in; otherwise LeaveForLogin runs
 * and the purchase stays with the store. The verdict methods later consume whatever m_product
 * names, so it must be set before a receipt goes out.
 */
using System.Collections;
using System.Text;

namespace Qel;

// Buying in the store, and handing the receipt to the game server.
public sealed partial class CIAPManager
{
    /// <summary>
    /// The two names are matched differently: Google's must equal the receipt's Store, while
    /// Apple's need only occur within it.
    /// </summary>
    private const string GoogleStore = "GooglePlay";
    private const string AppleStore = "AppleAppStore";
    private const string WorldNameKey = "WorldName";

    /// <summary>
    /// Read from the preferences on each call. While it is empty, IsOwnPurchase leaves the world
    /// out of its test.
    /// </summary>
    public static string WorldName => Preferences.GetText(WorldNameKey);

    /// <summary>The payload that tells whose purchase it is: the account's id and the world's name.</summary>
    public static string Payload(uint accountUid, string worldName) =>
        StoreJson.Write(new AccountId { accountId = $"{accountUid}/{worldName}" });

    private IEnumerator BuyProductProcess(string productId)
    {
        // A purchase asked for before the store is ready is held here until OnInitialized sets the
        // controller.
        yield return Wait.Until(() => m_StoreController is not null);
        var product = m_StoreController!.WithId(productId);
        // The pattern also fails on null, so an unknown id ends here just like a product that is
        // not for sale.
        if (product is not { AvailableToPurchase: true })
        {
            Log.Error("Empty Product Info  ::  BuyProductProcess");
            yield break;
        }

        m_product = product;
        IsConsumeComplete = false;
        Log.Info($"Product Purchase  Attempt Product ID: {productId}");
        // Account 42 in world Abc is sent as {"accountId":"42/Abc"}. JsonData reads
        // developerPayload back into the same shape, and IsOwnPurchase splits it at the slash, so
        // the two formats must change together.
        m_StoreController.InitiatePurchase(product, Payload(CNetData.s_Instance.MyAccountID, WorldName));
    }

    /// <summary>
    /// Only the busy circle goes; m_product keeps naming the attempted product until another
    /// purchase or hand-over replaces it.
    /// </summary>
    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        Log.Info($"OnPurchaseFailed : {reason}");
        CLoading.Circle = false;
    }

    /// <summary>A paid purchase stays pending in the store until the server's verdict on its receipt.</summary>
    public PurchaseProcessingResult ProcessPurchase(StoreProduct product)
    {
        Log.Info($"PurchaseProcessingResult Success  : State {m_ePurchaseResult}, Product ID : {product.Id}");
        // Without a receipt there is nothing for the server to judge, so the store may close the
        // purchase at once.
        if (!product.HasReceipt)
        {
            Log.Info($"PurchaseProcessingResult null {product.Id}, {m_ePurchaseResult}");
            return PurchaseProcessingResult.Complete;
        }

        // While the start-up check runs, it owns every unconsumed purchase.
        if (!m_bFirstConnect)
        {
            Log.Info($"PurchaseProcessingResult [[[ Pending Product ]]] {product.Id}");
            Run(PurchaseProcess(product));
        }
        // Settle puts this back to e_None when the purchase is consumed.
        m_ePurchaseResult = E_Result.e_Pending;
        return PurchaseProcessingResult.Pending;
    }

    /// <summary>
    /// Nothing here waits, so the work is done in a single step; the yield break is what makes the
    /// method an iterator.
    /// </summary>
    private IEnumerator PurchaseProcess(StoreProduct product)
    {
        if (product.Receipt is not { } receipt)
        {
            Log.Info("The purchase has no receipt");
            yield break;
        }
        // The running market picks the path, not the receipt, so each path still checks the
        // receipt's Store for itself.
        if (ProjectSetting.MaketType == ProjectSetting.EMaketType.iOS)
            processPurchaseWithIOS(product, receipt);
        else
            processPurchaseWithGOOGLE(product, receipt);
    }

    private void processPurchaseWithGOOGLE(StoreProduct product, string receipt)
    {
        var unified = UnifiedReceipt.FromJson(receipt);
        if (unified is null || unified.Payload.Length == 0)
        {
            Log.Info(unified is null ? "The receipt cannot be read" : "The receipt has no payload");
            return;
        }

        // Reads the same text a second time, now unfolding Payload into the purchase data that the
        // server needs.
        var purchase = GooglePurchase.FromJson(receipt);
        Log.Info($"PurchaseProcess Store : {purchase?.Store}");
        if (purchase is null || purchase.Payload.Length == 0)
        {
            CLoading.Circle = false;
            return;
        }
        if (purchase.Store != GoogleStore)
            return;

        // Must come before the currency test, since AbnormalConfirmPendingPurchase consumes the
        // product held in m_product.
        m_product = product;
        // With the setting equal to KR_CONTRY_CODE, a store currency outside the accepted list has
        // the purchase consumed here, and no receipt is sent. On LIVE, which accepts only KRW, a
        // store reporting USD ends this way.
        if (CGameTable.s_GameConfig.InAppPurchaseKRW == KR_CONTRY_CODE && !IsAvailableCurrency())
        {
            CLoading.Circle = false;
            AbnormalConfirmPendingPurchase();
            return;
        }
        // Null when either the payload or the purchase text nested in it cannot be read. The
        // purchase is then neither sent nor consumed.
        if (purchase.PayloadData?.JsonData is not { } data)
        {
            CLoading.Circle = false;
            return;
        }

        var goods = GetStoreData(data.productId);
        Log.Info($"PurchaseProcess Receipt Intact Paramater : {data.productId}, {purchase.TransactionID}");
        HandOver(goods, data);
    }

    /// <summary>Sends the receipt, or, without a game connection, goes back to the login with the purchase pending.</summary>
    private void HandOver(CGameTable.SStoreDataKRW? goods, JsonData data)
    {
        // Tested before the goods, so a lost connection leads to the login even when the table
        // does not know the product. Nothing is consumed, so a later start-up check can still find
        // the purchase.
        if (!CNetHandler.s_Instance.IsLogined())
        {
            LeaveForLogin();
            return;
        }
        if (goods is null)
        {
            Log.Error(
                $"No goods of the market {ProjectSetting.MaketType} sell {data.productId}; the purchase stays pending"
            );
            CLoading.Circle = false;
            return;
        }

        if (Encoding.Default.GetByteCount(data.orderId) > CNetData.ORDER_ID_SIZE)
            Log.Error("m_SinglePurchaseReceipt.m_strOrderID Size Overflow");
        // Both fields must be set before SendReceipt, which reads them instead of taking
        // parameters. RetryBuyPurchaseprocess sends again from the same fields.
        m_strToken = data.purchaseToken;
        m_strOrderId = data.orderId;
        Log.Info($"PurchaseProcess Request cs Info : {goods.Market_Store_Id}, {m_strOrderId}");
        SendReceipt(goods.Market_Store_Id);
    }

    private static void LeaveForLogin()
    {
        CNetHandler.s_Instance.Clear();
        // Without a game manager only the step change is skipped; the message is shown either way.
        if (CGameManager.HasInstance)
            CGameManager.s_Instance.MoveGameStep(CGameManager.EGameStep.GS_LOGIN);
        GameState.GameQuitMsg(
            CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.MsgServerDisconnected),
            CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.OkButton),
            CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.QuitButton),
            CMessageBox.EButtonResult.Cancel
        );
    }

    /// <summary>The App Store's hand-over, for builds of its market: the receipt in chunks.</summary>
    private void processPurchaseWithIOS(StoreProduct product, string receipt)
    {
        var unified = UnifiedReceipt.FromJson(receipt);
        // The first arm that matches names the fault, and the null arm must stay first because the
        // others read members. A receipt with a foreign store and an empty payload is thus
        // reported as "App Store".
        string? missing = unified switch
        {
            null => "receipt",
            { Store.Length: 0 } => "store",
            _ when !unified.Store.Contains(AppleStore, StringComparison.Ordinal) => "App Store",
            { Payload.Length: 0 } => "payload",
            { TransactionID.Length: 0 } => "transaction id",
            _ when product.Id.Length == 0 => "product id",
            _ => null,
        };
        if (missing is not null)
        {
            Log.Info($"The App Store receipt has no {missing}");
            return;
        }

        m_cAppleStoreReceiptData = unified;
        m_product = product;
        sendCsStoreBuyAppstoreReq(product.Id, unified!.TransactionID, unified.Payload);
    }

    public void sendCsStoreBuyAppstoreReq(string productId, string transactionId, string receipt)
    {
        foreach (
            var (value, name) in new[]
            {
                (productId, "product id"),
                (transactionId, "transaction id"),
                (receipt, "receipt"),
            }
        )
        {
            // All three values are checked before anything is sent, so an empty one cannot leave
            // the server with part of a receipt.
            if (value.Length == 0)
            {
                Log.Info($"The App Store hand-over has an empty {name}");
                return;
            }
        }
        if (!CNetHandler.s_Instance.IsLogined())
        {
            LeaveForLogin();
            return;
        }

        // Recorded once for the whole receipt, so that IsAwaitingVerdict can hold back a repeat by
        // the start-up check.
        RememberHandOver(transactionId);
        var chunks = splitAppleReceiptData(receipt);
        for (int i = 0; i < chunks.Count; i++)
        {
            // The last chunk is tested first, so a single chunk gets 2 and not 0. Two chunks get
            // 0, 2 and four get 0, 1, 1, 2.
            int flag =
                i == chunks.Count - 1 ? 2
                : i == 0 ? 0
                : 1;
            CNetHandler.s_Instance.cs_store_buy_appstore_req(productId, transactionId, flag, chunks[i]);
        }
    }

    /// <summary>Chunks of the receipt field's width; the last holds what remains, and is empty for an exact fit.</summary>
    public static List<string> splitAppleReceiptData(string receipt)
    {
        int width = (int)CNetData.MAX_DATASIZE_SPLITER_RECEIPT;
        // With a width of 1000, 2500 characters give chunks of 1000, 1000 and 500, while 2000 give
        // 1000, 1000 and an empty one. An empty receipt gives one empty chunk.
        int count = receipt.Length / width + 1;
        var chunks = new List<string>(count);
        for (int i = 0; i < count; i++)
        {
            int start = i * width;
            // The start is at most the receipt's length, where Substring with length 0 is still
            // valid; Math.Min keeps the last chunk within the text.
            chunks.Add(receipt.Substring(start, Math.Min(width, receipt.Length - start)));
        }
        return chunks;
    }
}
