using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The pits of the colosseum: the dungeon rows of its type, in table order.</summary>
public static class ColosseumMaps
{
    /// <summary>As many as an opening can name.</summary>
    public const int Slots = 20;

    /// <summary>A pit has a single channel, so that everyone who enters fights in the same one.</summary>
    public const int Channel = 1;

    private static Table Dungeons => TableSet.Sample["MapDataDungeon_New"];

    public static uint[] All =>
        [
            .. Dungeons
                .Where(row => row.Enum<EMapType>("MapType") == EMapType.MT_COLOSSEUM_DUNGEON)
                .Select(row => row.UInt("Index"))
                .Take(Slots),
        ];

    public static TableRow Dungeon(uint mapId) => Dungeons.Get(mapId);
}
