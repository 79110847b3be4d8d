namespace Qel;

/// <summary>What the store tells the game.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller);
    void OnInitializeFailed(string reason);

    /// <summary>A purchase was paid. An answer of pending keeps it with the store until it is confirmed.</summary>
    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
