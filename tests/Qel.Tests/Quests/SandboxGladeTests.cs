using Qel.Sandbox;

namespace Qel.Tests;

public sealed class SandboxGladeTests : SandboxTest
{
    private const uint SecondLesson = 1000002;
    private const uint WeaponLesson = 1000003;

    /// <summary>
    /// No road leads back to the glade, so a hero taken out of it before its lessons are done goes on with the story
    /// beyond it; one who leaves it by the story's own way keeps his quest.
    /// </summary>
    [Theory]
    [InlineData(Story.FirstQuest, Story.FirstQuestBeyondTheGlade)]
    [InlineData(SecondLesson, Story.FirstQuestBeyondTheGlade)]
    [InlineData(Story.FirstQuestBeyondTheGlade, Story.FirstQuestBeyondTheGlade)]
    [InlineData(Story.FirstTownQuest, Story.FirstTownQuest)]
    public void A_hero_taken_out_of_the_glade_goes_on_with_the_story_beyond_it(uint held, uint afterwards)
    {
        using var peer = SandboxWorldTests.Enter(Rig.Play("Wren"), Zones.Tutorial);
        var log = peer.Character.Saved<QuestLog>();
        Quests.Hold(peer.Character, held);

        SandboxWorldTests.Enter(peer, Zones.Town);

        Assert.Equal(afterwards, log.Of(EQuestType.QT_MAIN)?.Index);
        Assert.Equal(held != afterwards, log.Completed.Contains(SecondLesson));
    }

    /// <summary>
    /// The lesson in wearing the glade's weapon teaches only a hero who wears nothing as strong: the newcomer wears the
    /// same sword and the veteran a better one, while a new hero has none.
    /// </summary>
    [Theory]
    [InlineData(Sample.Newcomer, 0, EQuestState.QS_COMPLETE)]
    [InlineData(Sample.Veteran, 0, EQuestState.QS_COMPLETE)]
    [InlineData(Sample.Veteran, 1, EQuestState.QS_COMPLETE)]
    [InlineData(Sample.None, 0, EQuestState.QS_ING)]
    public void The_weapon_lesson_is_done_at_once_for_a_hero_armed_as_well_or_better(
        Sample sample,
        int set,
        EQuestState afterwards
    )
    {
        using var peer = Rig.Play("Wren", sample);
        peer.Character.Belongings.SelectedSet = set;
        var lesson = Quests.Hold(peer.Character, WeaponLesson);

        peer.Send(new CNetMsg(Protocol.CS_QUEST_ING_REQ).Add(WeaponLesson));
        peer.Expect(Protocol.SC_QUEST_ING_ACK);
        Rig.Server.Step(0);

        Assert.Equal(afterwards, lesson.State);
    }
}
