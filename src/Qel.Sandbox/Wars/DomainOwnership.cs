namespace Qel.Sandbox;

/// <summary>What is saved about the world's domains.</summary>
public sealed class DomainOwnership
{
    /// <summary>Tax rate by map, for the domains that have an owner.</summary>
    public Dictionary<uint, int> TaxRates { get; } = [];
}
