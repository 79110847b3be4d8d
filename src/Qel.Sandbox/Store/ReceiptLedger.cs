namespace Qel.Sandbox;

/// <summary>The orders of the platform store that have been delivered, so that none is delivered twice.</summary>
public sealed class ReceiptLedger
{
    public HashSet<string> UsedOrders { get; set; } = [];
}
