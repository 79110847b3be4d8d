using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// One slot of an item collection: the items it accepts at one enchant level and count, and a substitute. Only the
/// groups of a row that accept an item are slots, so positions count those alone.
/// </summary>
public sealed record CollectionSlot(uint[] Items, int Enchant, int Count, uint Substitute, int SubstituteCount)
{
    public const int SubstituteNumber = 99;
    private const string Groups = "ABCDEFGH";
    private const int ItemsPerGroup = 10;

    public static List<CollectionSlot> Of(TableRow row) =>
        [.. Groups.Select(group => Read(row, group)).Where(slot => slot.Items.Length > 0)];

    /// <summary>The item that a registration names by its number, or 0 when the slot has none there.</summary>
    public uint ItemOf(int number) => number == SubstituteNumber ? Substitute : Items.ElementAtOrDefault(number);

    public int CountOf(int number) => number == SubstituteNumber ? SubstituteCount : Count;

    /// <summary>The substitute is taken at any enchant level.</summary>
    public bool Accepts(Item item, int number) =>
        ItemOf(number) == item.Index && item.Index != 0 && (number == SubstituteNumber || item.Enchant == Enchant);

    private static CollectionSlot Read(TableRow row, char group)
    {
        var items = Enumerable
            .Range(1, ItemsPerGroup)
            .Select(n => row.UInt($"Item{group}{n}"))
            .Where(item => item != 0)
            .ToArray();
        return new CollectionSlot(
            items,
            row.Int($"Enchant{group}"),
            row.Int($"Count{group}"),
            row.UInt($"SubItem{group}"),
            row.Int($"SubCount{group}")
        );
    }
}
