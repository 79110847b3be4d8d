using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>
/// The monster whose fall clears a dungeon stands in its map and is graded a boss, so it wears the boss's mark that the
/// map shows for it and pays as a boss does.
/// </summary>
public sealed class DungeonBossTests
{
    [Fact]
    public void Each_dungeons_boss_is_a_spawn_of_its_map_graded_a_boss()
    {
        string built = ContentBuilder.EnsureBuilt();
        var dungeons = TableSet.Sample["MapDataDungeon_New"].Where(row => row.UInt("Boss_Batch_Index") != 0).ToList();
        var faults = new List<string>();
        foreach (TableRow dungeon in dungeons)
        {
            uint map = dungeon.UInt("Index");
            uint batch = dungeon.UInt("Boss_Batch_Index");
            SpawnPlan? boss = MapPlan.Find(built, map)?.Monsters.FirstOrDefault(spawn => spawn.Batch == batch);
            if (boss is null)
                faults.Add($"map {map} has no spawn {batch}");
            else if (Monster.Table.Get(boss.Monster).Enum<EMonsterType>("Grade") != EMonsterType.MT_BOSS)
                faults.Add($"map {map}: monster {boss.Monster} is not graded a boss");
        }

        Assert.NotEmpty(dungeons);
        Assert.True(faults.Count == 0, string.Join("; ", faults));
    }
}
