/*
 * Maps each currency to its balance; Wallet reads a missing entry as 0.
 */
namespace Qel.Sandbox;

/// <summary>A character's currencies.</summary>
public sealed class Purse
{
    public Dictionary<EPropertType, long> Balances { get; } = [];
}
