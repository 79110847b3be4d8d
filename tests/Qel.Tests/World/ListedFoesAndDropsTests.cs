using System.Globalization;
using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>
/// The map window names, for each map, its monsters and what they drop, and the dungeon window's popup what a dungeon
/// drops. They must tell what the map holds: monsters that its plan spawns, its colosseum waves bring, or, in a world
/// boss's pit, the pit's boss, and only drops that those monsters leave.
/// </summary>
public sealed class ListedFoesAndDropsTests
{
    private static TableSet Tables => TableSet.Sample;

    [Fact]
    public void Each_map_names_monsters_that_it_holds_and_only_what_they_drop()
    {
        var faults = new List<string>();
        foreach (var row in Tables["WorldMapList"])
        {
            var listed = Named(row, "Monster");
            var held = HeldIn(row.UInt("MapID"));
            var dropped = DropsOf(listed);

            faults.AddRange(listed.Except(held).Select(monster => $"{row.Where}: monster {monster} is not there"));
            faults.AddRange(
                Named(row, "Drop").Except(dropped).Select(item => $"{row.Where}: nothing there drops {item}")
            );
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void Each_dungeon_lists_only_what_its_monsters_drop()
    {
        var faults =
            from row in Tables["MapDataDungeonUI"]
            let listed = row.Cell("Drop_Item_List")
                .Split(';', StringSplitOptions.RemoveEmptyEntries)
                .Select(item => uint.Parse(item, CultureInfo.InvariantCulture))
            from item in listed.Except(DropsOf(HeldIn(row.UInt("Index"))))
            select $"{row.Where}: nothing there drops {item}";

        Assert.Empty(faults);
    }

    /// <summary>The cross-world window's detail button shows a dungeon's drops and nothing else, so each card lists some.</summary>
    [Fact]
    public void Each_cross_world_dungeon_lists_what_drops_there()
    {
        var bare =
            from row in Tables["MapDataDungeonUI"]
            let map = Tables["MapData_New"].Find(row.UInt("Index"))
            where
                map?.Enum<EMapType>("MapType").ToString().StartsWith("MT_CROSSWORLD", StringComparison.Ordinal) == true
            where row.Cell("Drop_Item_List").Length == 0
            select row.Where;

        Assert.Empty(bare);
    }

    /// <summary>The values of the columns Stem1, Stem2 and so on that are set.</summary>
    private static List<uint> Named(TableRow row, string stem) =>
        [.. row.Series<uint>(stem).Where(value => value != 0)];

    private static HashSet<uint> DropsOf(IEnumerable<uint> monsters) =>
        [.. monsters.SelectMany(monster => Tables["MonsterLoot"].Group(monster)).Select(loot => loot.UInt("Item"))];

    private static HashSet<uint> HeldIn(uint map)
    {
        var plan = MapPlan.Find(ContentBuilder.EnsureBuilt(), map);
        var bosses = Tables["WorldBossData"]
            .Where(pit => pit.UInt("Dungeon_Instance") == map)
            .Select(pit => pit.UInt("WorldBossSpawn"));
        return [.. (plan?.Monsters ?? []).Select(spawn => spawn.Monster), .. bosses, .. WaveFoesIn(map)];
    }

    private static IEnumerable<uint> WaveFoesIn(uint map)
    {
        var dungeon = Tables["MapDataDungeon_New"].Find(map);
        uint waves = dungeon?.Has("Wave_Id") == true ? dungeon.UInt("Wave_Id") : 0;
        return PitWave.Of(waves).SelectMany(wave => wave.Foes).Select(foe => foe.Monster);
    }
}
