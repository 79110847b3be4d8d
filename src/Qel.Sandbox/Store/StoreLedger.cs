namespace Qel.Sandbox;

/// <summary>How often a character, or every character of an account, bought each limited goods row.</summary>
public sealed class StoreLedger
{
    /// <summary>By store index.</summary>
    public Dictionary<uint, LimitedPurchase> Bought { get; set; } = [];
}

/// <summary>Goods paid for with real money that wait until the character takes them.</summary>
public sealed class Safebox
{
    public int LastUid { get; set; }
    public List<SafeboxEntry> Entries { get; set; } = [];
}

/// <summary>One purchase in the safebox.</summary>
public sealed class SafeboxEntry
{
    public int Uid { get; set; }
    public uint StoreIndex { get; set; }

    /// <summary>Unix seconds of the purchase.</summary>
    public long Bought { get; set; }
}

/// <summary>The orders of the platform store that have been delivered, so that none is delivered twice.</summary>
public sealed class ReceiptLedger
{
    public HashSet<string> UsedOrders { get; set; } = [];
}
