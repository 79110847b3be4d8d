using Qel.Sandbox;

namespace Qel.Tests;

public sealed class SandboxGladeTests : SandboxTest
{
    private const uint SecondLesson = 1000002;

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
}
