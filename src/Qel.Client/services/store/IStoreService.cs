namespace Qel;

/// <summary>The platform's store of consumable products. It calls its listener on the main thread.</summary>
public interface IStoreService
{
    /// <summary>Registers the products and reports to the listener once the catalogue is ready.</summary>
    void Initialize(IReadOnlyList<string> productIds, IStoreListener listener);
}
