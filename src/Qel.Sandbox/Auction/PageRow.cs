namespace Qel.Sandbox;

/// <summary>One row of a page: a listing, or the cheapest of several listings and how many there are.</summary>
public sealed record PageRow(long Uid, uint Index, int Enchant, int Count, int Price)
{
    public long End { get; init; }
    public bool IsSoulEnchanted { get; init; }
}
