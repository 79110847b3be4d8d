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
    public void Each_dungeons_boss_is_a_spawn_of_its_map_graded_a_boss() =>
        AssertEachIsABoss(
            TableSet
                .Sample["MapDataDungeon_New"]
                .Where(row => row.UInt("Boss_Batch_Index") != 0)
                .Select(row => new Boss(row.UInt("Index"), "spawn", row.UInt("Boss_Batch_Index"), spawn => spawn.Batch))
        );

    /// <summary>A guild raid that its boss's fall clears names the boss by its monster, not by a spawn.</summary>
    [Fact]
    public void Each_guild_raids_boss_is_a_spawn_of_its_map_graded_a_boss() =>
        AssertEachIsABoss(
            TableSet
                .Sample["GuildRaidDungeon"]
                .Where(row => row.Enum<EDungeonModeType>("DunGeonMode") == EDungeonModeType.DMT_BOSS_KILL)
                .Select(row => new Boss(row.UInt("Index"), "monster", row.UInt("ClearTargetID"), spawn =>
                    spawn.Monster
                ))
        );

    private void AssertEachIsABoss(IEnumerable<Boss> bosses)
    {
        var named = bosses.ToList();
        var faults = new List<string>();
        foreach (Boss boss in named)
        {
            var spawns = MapPlan.Find(_built, boss.Map)?.Monsters ?? [];
            SpawnPlan? spawn = spawns.FirstOrDefault(each => boss.KeyOf(each) == boss.Key);
            if (spawn is null)
                faults.Add($"map {boss.Map} has no {boss.KeyName} {boss.Key}");
            else if (Monster.Table.Get(spawn.Monster).Enum<EMonsterType>("Grade") != EMonsterType.MT_BOSS)
                faults.Add($"map {boss.Map}: monster {spawn.Monster} is not graded a boss");
        }

        Assert.NotEmpty(named);
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }

    /// <summary>How a map's row names its boss: by a key that one of the map's spawns has.</summary>
    private sealed record Boss(uint Map, string KeyName, uint Key, Func<SpawnPlan, uint> KeyOf);
}
