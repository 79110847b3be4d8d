using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>A boss hall's new room offers the counts at which it starts by itself, each once, smallest first.</summary>
public sealed class BossHallCountTests
{
    [Fact]
    public void Each_boss_hall_offers_rising_start_counts_up_to_its_member_limit()
    {
        var halls = TableSet
            .Sample["MapDataDungeon_New"]
            .Where(row => row.Enum<EMapType>("MapType") == EMapType.MT_STYLE_DUNGEON)
            .ToList();

        var faults = halls.Where(hall => !CountsRise(hall)).Select(hall => hall.UInt("Index")).ToList();

        Assert.NotEmpty(halls);
        Assert.True(faults.Count == 0, $"These halls offer a count twice or out of order: {string.Join(", ", faults)}");
    }

    /// <summary>A middle count of 0 is none; the member limit is offered only where it differs from the start.</summary>
    private static bool CountsRise(TableRow hall)
    {
        int start = hall.Int("DungeonStart_Count");
        int middle = hall.Int("DungeonMid_Count");
        int most = Zones.Maps.Get(hall.UInt("Index")).Int("Player_Max");
        return start <= most && (middle == 0 || (start < middle && middle < most));
    }
}
