namespace Qel;

/// <summary>The platform's store of consumable products. It calls its listener on the main thread.</summary>
public interface IStoreService
{
    /// <summary>Registers the products and reports to the listener once the catalogue is ready.</summary>
    void Initialize(IReadOnlyList<string> productIds, IStoreListener listener);
}

/// <summary>What the store tells the game.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);
    void OnInitializeFailed(string reason);

    /// <summary>A purchase was paid. An answer of pending keeps it with the store until it is confirmed.</summary>
    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

/// <summary>The store's catalogue and purchases, once it is initialised.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    StoreProduct? WithId(string productId);

    void InitiatePurchase(StoreProduct product, string developerPayload);

    /// <summary>The store consumes the purchase: it is delivered and will not be reported again.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}

public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

/// <summary>What the store says of a product in the player's region. An unregistered product has no currency.</summary>
public sealed record ProductMetadata(
    string LocalizedPriceString,
    string LocalizedTitle,
    string LocalizedDescription,
    string IsoCurrencyCode,
    decimal LocalizedPrice
);

/// <summary>A product of the catalogue, with the receipt of its purchase while one is pending.</summary>
public sealed class StoreProduct(string id, ProductMetadata metadata, bool availableToPurchase)
{
    public string Id => id;
    public ProductMetadata Metadata => metadata;
    public bool AvailableToPurchase => availableToPurchase;
    public string? Receipt { get; set; }
    public bool HasReceipt => Receipt is not null;
}
