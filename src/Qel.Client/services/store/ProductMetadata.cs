namespace Qel;

/// <summary>What the store says of a product in the player's region. An unregistered product has no currency.</summary>
public sealed record ProductMetadata(
    string LocalizedPriceString,
    string LocalizedTitle,
    string LocalizedDescription,
    string IsoCurrencyCode,
    decimal LocalizedPrice
);
