using Qel.Content;

namespace Qel.Sandbox;

/// <summary>One owned item or stack.</summary>
public sealed class Item
{
    public ulong Uid { get; init; }
    public uint Index { get; init; }
    public int Count { get; set; }
    public int Enchant { get; set; }
    public bool IsLocked { get; set; }

    public TableRow Row => ItemTables.Items.Get(Index);

    /// <summary>The item's own effects and those of its enchant level.</summary>
    public IEnumerable<uint> Effects()
    {
        var bonus = ItemTables.EnchantEffects.Find(Row.UInt("EnchantEffects"), Enchant);
        return Row.Series<uint>("Effect").Concat(bonus?.Series<uint>("Effect") ?? []);
    }

    public void WriteTo(CNetMsg message)
    {
        // Flags, soul enchant, update time, rolled options and runes: no rule here sets them.
        const uint unusedBytes = 48;
        message.Add(Index).Add(Uid).Add((short)Count).Add((short)Enchant).Add([], unusedBytes);
    }
}
