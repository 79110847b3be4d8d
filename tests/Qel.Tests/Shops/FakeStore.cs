/*
 * Stands in for the platform's store in tests of purchases. It is both service and controller:
 * Initialize hands the listener this same object, at once or, with StartsLate, when FinishStarting
 * is called. Products come only from AddPending and AddUnreadable; the ids passed to Initialize
 * are not used.
 */
using System.Text.Json;

namespace Qel.Tests;

/// <summary>A platform store whose pending purchases a test sets, and which remembers what was consumed.</summary>
internal sealed class FakeStore : IStoreService, IStoreController
{
    private readonly List<StoreProduct> _products = [];

    public List<string> Consumed { get; } = [];

    public IReadOnlyList<StoreProduct> Products => _products;

    /// <summary>A product bought by the payload's account, pending since.</summary>
    public void AddPending(string productId, string accountId, string orderId)
    {
        // The receipt is JSON nested in strings: receipt, Payload, json, then developerPayload
        // with the account. Each layer is serialized by itself, so a reader has to parse four
        // times to reach the account id.
        var purchase = new Dictionary<string, object>
        {
            ["orderId"] = orderId,
            ["productId"] = productId,
            ["purchaseToken"] = "token-" + orderId,
            ["developerPayload"] = JsonSerializer.Serialize(
                new Dictionary<string, string> { ["accountId"] = accountId }
            ),
        };
        var payload = new Dictionary<string, string> { ["json"] = JsonSerializer.Serialize(purchase) };
        var receipt = new Dictionary<string, string>
        {
            ["Store"] = "GooglePlay",
            ["TransactionID"] = orderId,
            ["Payload"] = JsonSerializer.Serialize(payload),
        };
        _products.Add(Product(productId, JsonSerializer.Serialize(receipt)));
    }

    public void AddUnreadable(string productId) => _products.Add(Product(productId, "{ not json"));

    private IStoreListener? _startingFor;

    /// <summary>Whether the store starts only when the test says so, as a slow one would.</summary>
    public bool StartsLate { get; set; }

    public void Initialize(IReadOnlyList<string> productIds, IStoreListener listener)
    {
        if (StartsLate)
            _startingFor = listener;
        else
            listener.OnInitialized(this);
    }

    /// <summary>Ends a late start-up.</summary>
    public void FinishStarting() => _startingFor?.OnInitialized(this);

    public StoreProduct? WithId(string productId) => _products.Find(product => product.Id == productId);

    /// <summary>
    /// Buying leads to nothing here; a test adds the pending purchase itself.
    /// </summary>
    public void InitiatePurchase(StoreProduct product, string developerPayload) { }

    /// <summary>
    /// The product stays in the list without its receipt, so WithId still finds it but it no longer
    /// counts as pending.
    /// </summary>
    public void ConfirmPendingPurchase(StoreProduct product)
    {
        Consumed.Add(product.Id);
        product.Receipt = null;
    }

    private static StoreProduct Product(string id, string receipt) =>
        new(id, new("₩5,500", id, id, "KRW", 5500), availableToPurchase: true) { Receipt = receipt };
}
