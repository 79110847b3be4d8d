namespace Qel.Tests;

public sealed class QuestTalkSpeakerTests
{
    public QuestTalkSpeakerTests() => SampleTables.Load();

    /// <summary>
    /// The talk window shows a line without a speaker across its whole width, with no name above it: the narrator's
    /// way of telling what the hero finds, with any words said there in quotes. A line that quotes nobody is someone
    /// talking to the hero, and must name him.
    /// </summary>
    [Fact]
    public void Every_quest_talk_line_names_its_speaker_unless_the_narrator_tells_it()
    {
        var talks = CGameTable
            .QuestData.DicContainer.Keys.SelectMany(quest =>
                new[] { EQuestState.QS_NEW, EQuestState.QS_ING, EQuestState.QS_COMPLETE }.Select(state =>
                    CGameTable.QuestTalkData.Find(quest, state)
                )
            )
            .OfType<CGameTable.SQuestTalkData>()
            .ToList();

        Assert.NotEmpty(talks);
        Assert.All(talks, talk =>
            Assert.True(
                talk.Speaker is not null || IsNarrated(talk),
                $"The talk of quest {talk.QuestIndex} at state {talk.State} has no speaker: \"{talk.Script[0]}\""
            )
        );
    }

    private static bool IsNarrated(CGameTable.SQuestTalkData talk) =>
        talk.NpcId == 0 && talk.Script.Any(page => page.Contains('"'));
}
