using Qel.Content;

namespace Qel.Sandbox;

/// <summary>One owned item or stack.</summary>
public sealed class Item
{
    private const int OptionPlaces = 5;

    public ulong Uid { get; init; }
    public uint Index { get; init; }
    public int Count { get; set; }
    public int Enchant { get; set; }
    public bool IsLocked { get; set; }

    /// <summary>A soul or spirit enchant has been added; an item takes one of them once.</summary>
    public bool IsSoulEnchanted { get; set; }

    /// <summary>How often a soul stone's options have been rolled again.</summary>
    public short Regrant { get; set; }

    /// <summary>A soul stone's rolled options, as effect ids; 0 is an empty place.</summary>
    public uint[] Options { get; set; } = [];

    /// <summary>The rune in each of the three sockets; 0 is an empty socket.</summary>
    public uint[] Runes { get; set; } = new uint[RuneTables.SocketCount];

    public bool HasRunes => Runes.Any(rune => rune != 0);

    public TableRow Row => ItemTables.Items.Get(Index);

    /// <summary>The item's own effects and those of its enchant level.</summary>
    public IEnumerable<uint> Effects()
    {
        var bonus = ItemTables.EnchantEffects.Find(Row.UInt("EnchantEffects"), Enchant);
        var own = Row.Series<uint>("Effect").Concat(bonus?.Series<uint>("Effect") ?? []);
        return IsSoulEnchanted ? own.Concat(SoulEffects()) : own;
    }

    public void WriteTo(CNetMsg message)
    {
        // Flags and update time: no rule here sets them.
        const byte noFlags = 0;
        const uint noReserve = 0;
        const long noUpdate = 0;
        message.Add(Index).Add(Uid).Add((short)Count).Add((short)Enchant);
        message.Add(noFlags).Add(IsSoulEnchanted ? (byte)1 : (byte)0).Add(noReserve).Add(noUpdate).Add(Regrant);
        for (int place = 0; place < OptionPlaces; place++)
            message.Add(Options.ElementAtOrDefault(place));
        for (int socket = 0; socket < RuneTables.SocketCount; socket++)
            message.Add(Runes.ElementAtOrDefault(socket));
    }

    /// <summary>What the item's soul enchant adds, or, for an item without one, its spirit enchant.</summary>
    private IEnumerable<uint> SoulEffects()
    {
        var soul = Row.Has("SoulEnchantGroup") ? ItemTables.SoulEnchants.Find(Row.UInt("SoulEnchantGroup")) : null;
        var row = soul ?? ItemTables.SpiritEnchants.Find(Index);
        return row?.Series<uint>("Effect").Where(effect => effect != 0) ?? [];
    }
}
