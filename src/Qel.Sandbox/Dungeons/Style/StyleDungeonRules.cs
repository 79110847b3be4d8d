using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Who may gather for a style dungeon, and when: the rows of its map and the day of the week.</summary>
public static class StyleDungeonRules
{
    private static Table Dungeons => TableSet.Sample["MapDataDungeon_New"];

    public static bool IsStyleDungeon(uint mapId) =>
        Zones.Maps.Find(mapId)?.Enum<EMapType>("MapType") == EMapType.MT_STYLE_DUNGEON;

    public static TableRow DungeonOf(uint mapId) => Dungeons.Get(mapId);

    public static int StartCount(uint mapId) => DungeonOf(mapId).Int("DungeonStart_Count");

    public static int MemberLimit(uint mapId) => Zones.Maps.Get(mapId).Int("Player_Max");

    /// <summary>The counts a room may start by itself at: the start count, the middle one if any, and the limit.</summary>
    public static IEnumerable<int> AutoStartCounts(uint mapId)
    {
        yield return StartCount(mapId);
        if (DungeonOf(mapId).Int("DungeonMid_Count") is > 0 and var middle)
            yield return middle;
        yield return MemberLimit(mapId);
    }

    /// <summary>Refuses a player who may not gather for the dungeon today.</summary>
    public static void RequireMayGather(Character player, uint mapId, DayOfWeek today)
    {
        Require(IsStyleDungeon(mapId), ErrorCode.ERR_WRONG_MAP_TYPE);
        var map = Zones.Maps.Get(mapId);
        Require(map.Bool("Use_Check") && IsOpenOn(mapId, today), ErrorCode.ERR_NO_STYLE_DUNGEON_TIME);
        Require(player.Level >= map.Int("Level_Min"), ErrorCode.ERR_NO_LEVEL);
        Require(MapAllowances.EntriesLeft(player, mapId) != 0, ErrorCode.ERR_NO_ZONE_COUNT);
    }

    private static void Require(bool condition, ErrorCode otherwise)
    {
        if (!condition)
            throw new Refusal(otherwise);
    }

    /// <summary>Open days are bits from Monday, the lowest, to Sunday.</summary>
    private static bool IsOpenOn(uint mapId, DayOfWeek day)
    {
        int bit = day == DayOfWeek.Sunday ? 64 : 1 << ((int)day - 1);
        return (DungeonOf(mapId).Int("Open_Day") & bit) != 0;
    }
}
