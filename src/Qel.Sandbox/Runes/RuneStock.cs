namespace Qel.Sandbox;

/// <summary>The runes a character holds, apart from the bag: how many of each kind, in the order they came.</summary>
public sealed class RuneStock
{
    /// <summary>Rune index and amount. A kind keeps its place while its amount is 0, until it is removed.</summary>
    public List<RuneAmount> Kinds { get; set; } = [];

    public int AmountOf(uint index) => Find(index)?.Amount ?? 0;

    public RuneAmount? Find(uint index) => Kinds.Find(kind => kind.Index == index);
}
