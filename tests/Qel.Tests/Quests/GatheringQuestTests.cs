using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>Herbs grow, and ore veins lie, where quests send heroes to work them.</summary>
public sealed class GatheringQuestTests
{
    private const uint Sunleaf = 1;
    private const uint OreVein = 2;

    /// <summary>
    /// A herb or a vein that no quest of its map asks for would only ever tell the hero that he is not on that quest.
    /// </summary>
    [Theory]
    [InlineData(Sunleaf)]
    [InlineData(OreVein)]
    public void Every_herb_and_vein_placed_in_a_map_is_asked_for_by_a_quest_there(uint kind)
    {
        string built = ContentBuilder.EnsureBuilt();
        var work = Quests
            .Table.Where(quest => QuestProgress.WorkMissions.Contains(quest.Enum<EQuestMissionType>("Mission_Type")))
            .Select(quest => (Kind: quest.UInt("Mission_Clear_Id"), Map: quest.UInt("Mission_Map_Id")))
            .ToList();

        var unasked =
            from map in TableSet.Sample["MapData_New"].Select(row => row.UInt("Index"))
            from thing in MapPlan.Find(built, map)!.Fixtures
            where thing.Kind == EObjectBaseType.OT_OBJECT_INTERACTION && thing.Index == kind
            where !work.Exists(asked => (asked.Kind == 0 || asked.Kind == kind) && (asked.Map == 0 || asked.Map == map))
            select $"The {ObjectName(kind)} of batch {thing.Batch} in map {map}";
        Assert.Empty(unasked);
    }

    private static string ObjectName(uint kind) => kind == Sunleaf ? "sunleaf" : "ore vein";
}
