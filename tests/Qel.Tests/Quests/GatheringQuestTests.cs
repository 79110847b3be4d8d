using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>Herbs grow where quests send heroes to gather them.</summary>
public sealed class GatheringQuestTests
{
    private const uint Sunleaf = 1;

    /// <summary>A herb that no quest of its map asks for would only ever tell the hero that he is not on that quest.</summary>
    [Fact]
    public void Every_sunleaf_that_grows_in_a_map_is_asked_for_by_a_quest_there()
    {
        string built = ContentBuilder.EnsureBuilt();
        var work = Quests
            .Table.Where(quest => QuestProgress.WorkMissions.Contains(quest.Enum<EQuestMissionType>("Mission_Type")))
            .Select(quest => (Kind: quest.UInt("Mission_Clear_Id"), Map: quest.UInt("Mission_Map_Id")))
            .ToList();

        var unasked =
            from map in TableSet.Sample["MapData_New"].Select(row => row.UInt("Index"))
            from herb in MapPlan.Find(built, map)!.Fixtures
            where herb is { Kind: EObjectBaseType.OT_OBJECT_INTERACTION, Index: Sunleaf }
            where !work.Exists(asked => (asked.Kind is 0 or Sunleaf) && (asked.Map == 0 || asked.Map == map))
            select $"The sunleaf of batch {herb.Batch} in map {map}";
        Assert.Empty(unasked);
    }
}
