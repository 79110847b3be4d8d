/*
 * Checks how the quest manager marks objects, caps counts, replaces held quests and decides that a
 * line of quests is done. Each test feeds it records built by Record, through AddMainQuest or
 * straight into the list of finished quests, then reads its lookups back. The manager and CNetData
 * are both reached through a static s_Instance, so the tests change state that is not their own,
 * and the order of the steps within a test matters.
 */
using Qel.Content;

namespace Qel.Tests;

public sealed class QuestManagerTests : WidgetTest
{
    private const uint Boars = 1000011;
    private const uint Kite = 1100001;

    private static CQuestManager Manager => CQuestManager.s_Instance;

    [Fact]
    public void Marks_follow_the_step_and_the_count_stops_at_the_goal()
    {
        const uint Farmer = 1011;
        const uint Boar = 3;
        // While the quest is new its giver carries the mark and its prey has none; the state
        // change below swaps the two. A lookup answers 0 for an object without a mark.
        Manager.AddMainQuest(Record(Boars, EQuestState.QS_NEW), false);
        Assert.Equal((Boars, 0u), (Manager.GetQustIndexOfObject(Farmer), Manager.GetQustMonsterIndexOfObject(Boar)));

        Manager.QuestStateChange(Boars, Record(Boars, EQuestState.QS_ING));
        Assert.Equal((0u, Boars), (Manager.GetQustIndexOfObject(Farmer), Manager.GetQustMonsterIndexOfObject(Boar)));

        // A count of 99 is held at 6, the quest's goal.
        Manager.QuestCountChange(Boars, 99);
        Assert.Equal(6u, Manager.FindQuestData(Boars)!.m_NetQuestData.m_nCnt);
    }

    [Fact]
    public void A_quest_replaces_only_its_own_type_and_an_unknown_one_is_ignored()
    {
        // Kite + 1 takes the place of Kite, which has its type, while Boars stays. Index 7 adds no
        // entry, so two quests remain of four added.
        foreach (var index in new[] { Boars, Kite, Kite + 1, 7u })
            Manager.AddMainQuest(Record(index, EQuestState.QS_NEW), false);

        Assert.Equal([Boars, Kite + 1], Manager.DicQuestData.Values.Select(quest => quest.m_nQuestIndex));
    }

    [Fact]
    public void Every_event_chapter_is_listed_each_time()
    {
        var events = CGameTable.QuestData.DicContainer.Values.Where(row => row.QuestType == EQuestType.QT_EVENT);
        var chapters = events.Select(row => row.Main_Category).Distinct().ToList();

        // With a single chapter, the comparisons below could not show that chapters are kept
        // apart.
        Assert.True(chapters.Count > 1);
        Assert.Equal(chapters, Manager.GetSortEventQuestData().Keys);
        // Asking again must give the same keys, so a result that piled up or was used up by the
        // first call fails here.
        Assert.Equal(chapters, Manager.GetSortEventQuestData().Keys);
    }

    /// <summary>
    /// The story's line is done while its last quest is held done, and once it was handed in last. A favour's line,
    /// which holds nothing once handed in, is done when the last one handed in is its last, and not while a favour of it
    /// waits after the story's end.
    /// </summary>
    [Fact]
    public void A_line_is_done_only_when_its_last_quest_is()
    {
        const uint LowWater = 1000028;
        const uint WeepingPool = 1100007;
        const int StoryTab = 1;
        const int FavourTab = 2;
        var done = CNetData.s_Instance.m_CompleteQuestData;
        Manager.AddMainQuest(Record(LowWater, EQuestState.QS_DONE), false);
        Manager.AddMainQuest(Record(WeepingPool, EQuestState.QS_NEW), false);
        // Kite was handed in, but the favour still held as new keeps its line open.
        done[FavourTab] = [Kite];
        Assert.Equal((true, false), (Manager.IsQuestLineDone(StoryTab), Manager.IsQuestLineDone(FavourTab)));

        // With nothing held, the last index handed in decides: Kite does not end the line, and
        // WeepingPool does.
        Manager.RemoveList(CQuestManager.EQuestType.SubQuest, WeepingPool);
        Assert.False(Manager.IsQuestLineDone(FavourTab));

        done[FavourTab] = [Kite, WeepingPool];
        Assert.True(Manager.IsQuestLineDone(FavourTab));

        Manager.RemoveList(CQuestManager.EQuestType.MainQuest, LowWater);
        // The story follows the same rule once its held quest is gone: 1000027 as the last entry
        // leaves the line open, and 1000028 closes it.
        done[StoryTab] = [LowWater - 1];
        Assert.False(Manager.IsQuestLineDone(StoryTab));
        done[StoryTab] = [LowWater - 1, LowWater];
        Assert.True(Manager.IsQuestLineDone(StoryTab));
    }

    /// <summary>
    /// The two marks in a row give three pages, "Hello ", an empty one and " \r\nthere", and
    /// trimming takes off the spaces and the line break.
    /// </summary>
    [Fact]
    public void Pages_are_trimmed_and_empty_ones_kept() =>
        Assert.Equal(["Hello", "", "there"], CGameTable.SQuestTalkData.SplitPages("Hello <@><@> \r\nthere"));

    /// <summary>Scout Edda stands in Aldmoor as well as at her outpost, and only the outpost's Edda asks for Rimewing.</summary>
    [Fact]
    public void A_quest_marks_its_speaker_and_not_her_copy_in_another_map()
    {
        const uint Rimewing = 1400001;
        const uint Edda = 1016;
        const uint Frostpine = 2;
        const uint Aldmoor = 4;
        string built = ContentBuilder.EnsureBuilt();
        // Both copies share the Index 1016, so the lookup goes by Batch, which tells them apart.
        // Single throws unless the map has exactly one Edda.
        uint EddaIn(uint map) => MapPlan.Find(built, map)!.Fixtures.Single(npc => npc.Index == Edda).Batch;

        Manager.AddMainQuest(Record(Rimewing, EQuestState.QS_NEW), false);

        Assert.Equal(Rimewing, Manager.GetQustIndexOfObject(EddaIn(Frostpine)));
        Assert.Equal(0u, Manager.GetQustIndexOfObject(EddaIn(Aldmoor)));
    }

    private static CNetData.CQuestData Record(uint index, EQuestState state) =>
        new() { m_nQuestIdx = index, State = state };
}
