namespace Qel;

/// <summary>A product of the catalogue, with the receipt of its purchase while one is pending.</summary>
public sealed class StoreProduct(string id, ProductMetadata metadata, bool availableToPurchase)
{
    public string Id => id;
    public ProductMetadata Metadata => metadata;
    public bool AvailableToPurchase => availableToPurchase;
    public string? Receipt { get; set; }
    public bool HasReceipt => Receipt is not null;
}
