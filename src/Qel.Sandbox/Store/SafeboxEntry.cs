namespace Qel.Sandbox;

/// <summary>One purchase in the safebox.</summary>
public sealed class SafeboxEntry
{
    public int Uid { get; set; }
    public uint StoreIndex { get; set; }

    /// <summary>Unix seconds of the purchase.</summary>
    public long Bought { get; set; }
}
