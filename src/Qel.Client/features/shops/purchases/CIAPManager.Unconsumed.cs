using System.Collections;

namespace Qel;

// Purchases that the store still holds at start-up: each of this account and world is handed over in turn.
public sealed partial class CIAPManager
{
    /// <summary>A verdict that never comes, as after a refused age check, must not stop the check for good.</summary>
    private const float VerdictPatienceSeconds = 30;

    private Routine? m_coUnconsumed;

    /// <summary>
    /// The order handed over last, and when. The store holds the purchase until its verdict has come, so a start-up
    /// check run again meanwhile finds it pending still; it must not send it a second time.
    /// </summary>
    private string m_strHandedOverOrder = "";
    private float m_fHandedOverAt;

    public IEnumerator CheckNotConsumeProduct()
    {
        yield return Wait.Until(() =>
            m_StoreController is not null || PurchaseInitType == EPurchaseInitType.EPIT_FAILED
        );
        if (PurchaseInitType == EPurchaseInitType.EPIT_FAILED)
        {
            CGlobalIapManager.s_Instance.EndStartUpWait();
            yield break;
        }

        if (ProjectSetting.MaketType == ProjectSetting.EMaketType.iOS)
            yield return checkNotConsumeProductWithiOS();
        else
            yield return checkNotConsumeProductWithGoogle();
    }

    private IEnumerator checkNotConsumeProductWithGoogle() => WalkPending(HandOverPendingWithGoogle);

    private IEnumerator checkNotConsumeProductWithiOS() => WalkPending(HandOverPendingWithiOS);

    /// <summary>Takes the purchases that the store still holds one by one, each once the last has its verdict.</summary>
    private IEnumerator WalkPending(Action<StoreProduct> handOver)
    {
        IsConsumeComplete = false;
        foreach (var product in m_StoreController!.Products.Where(product => product.HasReceipt).ToList())
        {
            yield return WaitForVerdict();
            IsConsumeComplete = true;
            handOver(product);
        }

        CGlobalIapManager.s_Instance.EndStartUpWait();
        m_bFirstConnect = false;
    }

    private void HandOverPendingWithGoogle(StoreProduct product)
    {
        var purchase = GooglePurchase.FromJson(product.Receipt);
        var data = purchase?.PayloadData?.JsonData;
        if (data is null)
        {
            Log.Info($"{purchase is null}, {purchase?.PayloadData is null}, {data is null}, {data?.AccountId is null}");
            Consume(product);
            return;
        }
        if (IsPreRegistration(product))
            return;

        // Before the game has logged in there is no account to test and no server to tell: the next check takes it.
        if (!IsOwnPurchase(data.AccountId) || !CNetHandler.s_Instance.IsLogined())
        {
            IsConsumeComplete = false;
            return;
        }

        var goods = GetStoreData(data.productId);
        if (goods is null)
        {
            Log.Error(
                $"No goods of the market {ProjectSetting.MaketType} sell {data.productId}; the purchase stays pending"
            );
            IsConsumeComplete = false;
            return;
        }

        m_product = product;
        if (IsAwaitingVerdict(data.orderId))
            return;

        m_strToken = data.purchaseToken;
        m_strOrderId = data.orderId;
        Log.Info($"CheckNotConsumeProduct Fuc  Attempt : {goods.Market_Store_Id},  {m_strOrderId}");
        SendReceipt(goods.Market_Store_Id);
    }

    private void HandOverPendingWithiOS(StoreProduct product)
    {
        var receipt = UnifiedReceipt.FromJson(product.Receipt);
        if (receipt is null || receipt.Payload.Length == 0 || receipt.TransactionID.Length == 0)
        {
            Log.Info("The App Store receipt cannot be read");
            Consume(product);
            return;
        }
        if (IsPreRegistration(product))
            return;

        m_product = product;
        if (IsAwaitingVerdict(receipt.TransactionID))
            return;

        m_cAppleStoreReceiptData = receipt;
        sendCsStoreBuyAppstoreReq(product.Id, receipt.TransactionID, receipt.Payload);
    }

    /// <summary>The pre-registration reward is only ever consumed: its goods came by other means.</summary>
    private bool IsPreRegistration(StoreProduct product)
    {
        if (!product.Id.Contains(m_strPreRegistrationProductId, StringComparison.Ordinal))
            return false;

        Log.Info("Product qel_prereg_reward Consume");
        Consume(product);
        return true;
    }

    /// <summary>
    /// The purchase is another's when its account part lacks this account's id, or its world part lacks this world's
    /// name. A payload without both parts is taken as this account's.
    /// </summary>
    public static bool IsOwnPurchase(AccountId? owner)
    {
        if (owner is not { accountId.Length: > 0 })
            return true;

        string[] parts = owner.accountId.Split('/');
        if (parts.Length < 2)
            return true;

        string account = CNetData.s_Instance.MyAccountID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string world = WorldName;
        return parts[0].Contains(account, StringComparison.Ordinal)
            && (world.Length == 0 || parts[1].Contains(world, StringComparison.Ordinal));
    }

    private void Consume(StoreProduct product)
    {
        m_StoreController?.ConfirmPendingPurchase(product);
        IsConsumeComplete = false;
    }

    /// <summary>Sends the Google receipt of <see cref="m_strToken"/> and <see cref="m_strOrderId"/> to the server.</summary>
    private void SendReceipt(string marketStoreId)
    {
        RememberHandOver(m_strOrderId);
        CNetHandler.s_Instance.cs_store_buy_paid_req(0, marketStoreId, m_strToken, m_strOrderId);
    }

    private void RememberHandOver(string orderId)
    {
        m_strHandedOverOrder = orderId;
        m_fHandedOverAt = Clock.Time;
    }

    /// <summary>
    /// Whether the order was handed over and its verdict may still come. The check's hand-over stays waiting, so the
    /// next purchase waits for that verdict; past the patience the purchase is handed over afresh, as a verdict lost
    /// with the line never comes.
    /// </summary>
    private bool IsAwaitingVerdict(string orderId)
    {
        bool isAwaited = orderId.Length > 0 && orderId == m_strHandedOverOrder;
        return isAwaited && Clock.Time < m_fHandedOverAt + VerdictPatienceSeconds;
    }

    /// <summary>Waits for the verdict on the last hand-over; past the patience the purchase stays with the store.</summary>
    private IEnumerator WaitForVerdict()
    {
        float giveUpAt = Clock.Time + VerdictPatienceSeconds;
        yield return Wait.Until(() => !IsConsumeComplete || Clock.Time >= giveUpAt);
        IsConsumeComplete = false;
    }
}
