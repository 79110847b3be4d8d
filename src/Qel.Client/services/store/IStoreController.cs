namespace Qel;

/// <summary>The store's catalogue and purchases, once it is initialised.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    StoreProduct? WithId(string productId);

    void InitiatePurchase(StoreProduct product, string developerPayload);

    /// <summary>The store consumes the purchase: it is delivered and will not be reported again.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}
