using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>
/// The monster whose fall clears a dungeon stands in its map and is graded a boss, so it wears the boss's mark that the
/// map shows for it and pays as a boss does.
/// </summary>
public sealed class DungeonBossTests
{
    private readonly string _built = ContentBuilder.EnsureBuilt();

    [Fact]
    public void Each_dungeons_boss_is_a_spawn_of_its_map_graded_a_boss()
    {
        var dungeons = TableSet.Sample["MapDataDungeon_New"].Where(row => row.UInt("Boss_Batch_Index") != 0).ToList();
        var faults = new List<string>();
        foreach (TableRow dungeon in dungeons)
        {
            uint map = dungeon.UInt("Index");
            uint batch = dungeon.UInt("Boss_Batch_Index");
            SpawnPlan? boss = Spawns(map).FirstOrDefault(spawn => spawn.Batch == batch);
            faults.AddRange(BossFaults(map, boss, $"spawn {batch}"));
        }

        Assert.NotEmpty(dungeons);
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>A guild raid that its boss's fall clears names the boss by its monster, not by a spawn.</summary>
    [Fact]
    public void Each_guild_raids_boss_is_a_spawn_of_its_map_graded_a_boss()
    {
        var raids = TableSet
            .Sample["GuildRaidDungeon"]
            .Where(row => row.Enum<EDungeonModeType>("DunGeonMode") == EDungeonModeType.DMT_BOSS_KILL)
            .ToList();
        var faults = new List<string>();
        foreach (TableRow raid in raids)
        {
            uint map = raid.UInt("Index");
            uint monster = raid.UInt("ClearTargetID");
            SpawnPlan? boss = Spawns(map).FirstOrDefault(spawn => spawn.Monster == monster);
            faults.AddRange(BossFaults(map, boss, $"monster {monster}"));
        }

        Assert.NotEmpty(raids);
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    private IEnumerable<SpawnPlan> Spawns(uint map) => MapPlan.Find(_built, map)?.Monsters ?? [];

    private static IEnumerable<string> BossFaults(uint map, SpawnPlan? boss, string named)
    {
        if (boss is null)
            yield return $"map {map} has no {named}";
        else if (Monster.Table.Get(boss.Monster).Enum<EMonsterType>("Grade") != EMonsterType.MT_BOSS)
            yield return $"map {map}: monster {boss.Monster} is not graded a boss";
    }
}
