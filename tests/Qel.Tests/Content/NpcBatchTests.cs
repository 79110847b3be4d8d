using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>
/// Quest marks and quest talk find an NPC by its batch alone, so a batch that stood in two maps would carry one map's
/// quest to its copy in the other.
/// </summary>
public sealed class NpcBatchTests
{
    [Fact]
    public void No_npc_batch_stands_in_two_maps_unless_they_show_one_land()
    {
        var maps = TableSet.Sample["MapData_New"];
        var shared =
            from npc in NpcsOfEveryMap()
            group npc by npc.Batch into copies
            let lands = copies.Select(copy => maps.Get(copy.Map).Text("SceneName")).Distinct()
            where lands.Count() > 1
            select $"batch {copies.Key} in maps {string.Join(", ", copies.Select(copy => copy.Map))}";
        Assert.Empty(shared);
    }

    /// <summary>Each NPC that a quest sends the hero to stands in the map that the quest names with it.</summary>
    [Fact]
    public void Every_quest_speaker_stands_in_the_map_the_quest_names()
    {
        var placed = NpcsOfEveryMap().Select(npc => (npc.Map, npc.Batch)).ToHashSet();
        var speakers =
            from quest in Quests.Table
            from step in new[]
            {
                ("Start_Map_Id", "Start_Id"),
                ("Mission_Map_Id", "Mission_Batch_Id"),
                ("End_Map_Id", "End_Id"),
            }
            where
                step.Item2 != "Mission_Batch_Id"
                || quest.Enum<EQuestMissionType>("Mission_Type") == EQuestMissionType.QMT_TALK
            let batch = quest.UInt(step.Item2)
            where batch != 0
            select (Quest: quest.UInt("Index"), Map: quest.UInt(step.Item1), Batch: batch);
        var missing = speakers.Where(speaker => !placed.Contains((speaker.Map, speaker.Batch)));
        Assert.Empty(missing.Select(speaker => $"quest {speaker.Quest}: batch {speaker.Batch} in map {speaker.Map}"));
    }

    private static IEnumerable<(uint Map, uint Batch)> NpcsOfEveryMap()
    {
        string built = ContentBuilder.EnsureBuilt();
        return from map in TableSet.Sample["MapData_New"].Select(row => row.UInt("Index"))
            from npc in MapPlan.Find(built, map)?.Fixtures ?? []
            where npc.Kind == EObjectBaseType.OT_ACTOR_NPC_NORMAL
            select (map, npc.Batch);
    }
}
