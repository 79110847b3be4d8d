namespace Qel.Sandbox;

/// <summary>How often a character, or every character of an account, bought each limited goods row.</summary>
public sealed class StoreLedger
{
    /// <summary>By store index.</summary>
    public Dictionary<uint, LimitedPurchase> Bought { get; set; } = [];
}
