/*
 * Builds the catalogue and carries each purchase from grant to confirmation, with the pending
 * state held both in the product's Receipt and in the LocalPurchases file. Initialize must come
 * first, as it sets the listener and makes the products. InitiatePurchase signs and saves a
 * purchase before the listener hears of it. ConfirmPendingPurchase clears both places, called here
 * on an answer of Complete or later by the game.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Qel;

/// <summary>
/// The platform store on the desktop. Nothing is paid: a purchase is granted at once, signed with the key that the
/// game server checks, and noted in the journal. It stays pending, on disk, until the game confirms it, so that a
/// purchase cut short by a crash is reported again at the next start.
/// </summary>
public sealed class LocalStore : IStoreService, IStoreController
{
    public const string StoreName = "GooglePlay";

    private const string Journal = "store";
    private const string Currency = "KRW";

    private readonly List<StoreProduct> m_products = [];
    private IStoreListener? m_listener;

    public IReadOnlyList<StoreProduct> Products => m_products;

    public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        m_listener = listener;
        m_products.Clear();
        var pending = LocalPurchases.Load();
        foreach (string id in productIds.Distinct())
        {
            var product = new StoreProduct(id, MetadataOf(id), availableToPurchase: true);
            // A purchase left from an earlier run is back on its product before OnInitialized is
            // posted, so the listener can find it through HasReceipt.
            product.Receipt = pending.Find(id)?.Receipt;
            m_products.Add(product);
        }
        Frame.Post(() => listener.OnInitialized(this));
    }

    public StoreProduct? WithId(string productId) => m_products.Find(product => product.Id == productId);

    public void InitiatePurchase(StoreProduct product, string developerPayload)
    {
        var pending = LocalPurchases.Load();
        // Either sign of a pending purchase refuses a second one. The receipt in memory still
        // counts when the file could not be written.
        if (product.HasReceipt || pending.Find(product.Id) is not null)
        {
            Frame.Post(() => m_listener?.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending));
            return;
        }

        string orderId = $"GPA.{RandomNumberGenerator.GetHexString(16)}";
        var purchase = new LocalPurchase(product.Id, orderId, ReceiptOf(product, orderId, developerPayload));
        pending.Add(purchase);
        // On disk before the listener is told, so a crash during ProcessPurchase leaves the
        // purchase for the next Initialize to find.
        pending.Save();
        product.Receipt = purchase.Receipt;
        ServiceJournal.Note(Journal, "purchase", [new("product", product.Id), new("order", orderId)]);

        Frame.Post(() =>
        {
            // Without a listener the left side is null, which is not Complete, so the purchase
            // stays pending.
            if (m_listener?.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
                ConfirmPendingPurchase(product);
        });
    }

    public void ConfirmPendingPurchase(StoreProduct product)
    {
        var pending = LocalPurchases.Load();
        if (pending.Find(product.Id) is { } purchase)
        {
            pending.Remove(purchase);
            pending.Save();
            ServiceJournal.Note(Journal, "consumed", [new("product", product.Id), new("order", purchase.OrderId)]);
        }
        // Cleared even when the file held no entry, since a receipt that stayed would block the
        // next purchase of this product.
        product.Receipt = null;
    }

    /// <summary>The operator's prices are the store table's, in won, for the products of this market.</summary>
    private static ProductMetadata MetadataOf(string productId)
    {
        var goods = CGameTable.StoreData.FindInMarket(row => row.Market_Store_Id == productId);
        // A product without a row still enters the catalogue, with empty texts and a price of 0.
        if (goods is null)
            return new("", "", "", "", 0);

        return new(
            "₩" + StringHelper.GroupSeparator(goods.Use_Money_Amount),
            goods.Item_Name,
            goods.Item_Description,
            Currency,
            goods.Use_Money_Amount
        );
    }

    private static string ReceiptOf(StoreProduct product, string orderId, string developerPayload)
    {
        var purchaseData = new Dictionary<string, object>
        {
            ["orderId"] = orderId,
            ["packageName"] = "qel",
            ["productId"] = product.Id,
            ["purchaseTime"] = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(),
            ["purchaseState"] = 0,
            ["purchaseToken"] = TokenOf(orderId, product.Id),
            ["developerPayload"] = developerPayload,
        };
        var details = new Dictionary<string, string> { ["price_currency_code"] = product.Metadata.IsoCurrencyCode };
        // Serialised once, because the signature covers this exact text and the payload must carry
        // the same string. The receipt nests JSON as strings, purchase data inside Payload and
        // Payload inside the receipt, so a reader has to parse at each level.
        string json = JsonSerializer.Serialize(purchaseData);
        var payload = new Dictionary<string, string>
        {
            ["json"] = json,
            ["signature"] = TokenOf(json, StoreName),
            ["skuDetails"] = JsonSerializer.Serialize(details),
        };
        var receipt = new Dictionary<string, string>
        {
            ["Store"] = StoreName,
            ["TransactionID"] = orderId,
            ["Payload"] = JsonSerializer.Serialize(payload),
        };
        return JsonSerializer.Serialize(receipt);
    }

    /// <summary>The store's signature of an order, which the game server checks before it delivers.</summary>
    private static string TokenOf(string orderId, string productId)
    {
        var key = Encoding.UTF8.GetBytes(ProjectSetting.SettingData.Store.ReceiptKey);
        // A slash joins the two parts before hashing. The purchase token covers the order id and
        // product id; the receipt's signature covers the whole purchase JSON followed by
        // "/GooglePlay".
        var mac = HMACSHA256.HashData(key, Encoding.UTF8.GetBytes($"{orderId}/{productId}"));
        return Convert.ToHexStringLower(mac);
    }
}
