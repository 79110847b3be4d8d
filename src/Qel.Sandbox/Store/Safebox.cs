namespace Qel.Sandbox;

/// <summary>Goods paid for with real money that wait until the character takes them.</summary>
public sealed class Safebox
{
    public int LastUid { get; set; }
    public List<SafeboxEntry> Entries { get; set; } = [];
}
