using System.Collections;

namespace Qel;

// The game server's verdicts on a receipt, and the resending of a receipt it could not verify.
public sealed partial class CIAPManager
{
    private const float RetryForSeconds = 60;
    private const float RetryEverySeconds = 3;

    /// <summary>The server delivered the goods: the store may consume the purchase.</summary>
    public void ConfirmPendingPurchase()
    {
        if (m_product is not { } product)
            return;

        Log.Info($"ConfirmPendingPurchase : {product.Id} , {m_strOrderId}");
        Settle(product);
        TarselSDKManager.AnalyticsLogEventPurchase(
            m_strOrderId,
            product.Metadata.LocalizedPrice.ToString(System.Globalization.CultureInfo.InvariantCulture),
            product.Id,
            product.Metadata.LocalizedTitle,
            "1"
        );
        m_strOrderId = "";
        string amount = GetStoreData(product.Id)
            ?.Use_Money_Amount.ToString(System.Globalization.CultureInfo.InvariantCulture)
            ?? "";
        CAppsflyerManager.EventTrack(CAppsflyerManager.EventType.E_PURCHASE, product.Id, amount);
    }

    /// <summary>The server refused the purchase: the store consumes it without goods.</summary>
    public void AbnormalConfirmPendingPurchase()
    {
        if (m_product is not { } product)
            return;

        Settle(product);
    }

    /// <summary>Lets the store consume the purchase, and forgets the receipt kept for it.</summary>
    private void Settle(StoreProduct product)
    {
        Consume(product);
        m_ePurchaseResult = E_Result.e_None;
        Preferences.Delete($"{TarselSDKStatus.UserID}/{product.Id}");
    }

    /// <summary>Sends the receipt again every few seconds until a verdict comes, or gives up and ends the game.</summary>
    public IEnumerator RetryBuyPurchaseprocess(string _productId)
    {
        float start = Clock.Time;
        float lastSent = start;
        while (true)
        {
            if (Clock.Time - start > RetryForSeconds)
            {
                CMessageBox.Show(
                    CLocalization.GetValue("Msg_error_receipt_verify_GameQuit"),
                    CMessageBox.EButtonType.OK,
                    answer =>
                    {
                        CGlobalIapManager.s_Instance.BuyProductFail();
                        if (answer == CMessageBox.EButtonResult.Ok)
                            GameState.ApplicationQuit();
                    }
                );
                yield break;
            }
            if (m_bReceiptverify)
            {
                CLoading.Circle = false;
                yield break;
            }
            if (Clock.Time - lastSent >= RetryEverySeconds)
            {
                // Each re-send is a hand-over of its own: the verdict on it may come as late as on the first.
                lastSent = Clock.Time;
                SendReceipt(_productId);
            }
            yield return null;
        }
    }
}
