using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>
/// A hero at the story's end holds its last quest, done, and one who ended the story before it went on finds its next
/// quest when he comes back.
/// </summary>
public sealed class SandboxStoryGoesOnTests() : OnePlayerSandboxTest(SandboxOutgrownQuestTests.Enter)
{
    private static List<uint> Story => [.. Sandbox.Story.InOrder().Select(row => row.UInt("Index"))];

    private QuestLog Log => Player.Saved<QuestLog>();

    [Fact]
    public void The_story_s_last_quest_stays_held_and_done_once_its_reward_is_claimed()
    {
        Log.Completed.AddRange(Story.SkipLast(1));
        Quests.Hold(Player, Story[^1]).State = EQuestState.QS_COMPLETE;

        Peer.Send(new CNetMsg(CS_QUEST_REWARD_REQ).Add(Story[^1]));
        Peer.Expect(SC_QUEST_REWARD_ACK);

        // The answer takes the quest from the client, whose tracker then shows its all-clear row, and the log keeps it
        // done for the list that the hero reads when he next comes into the world.
        var main = Log.Of(EQuestType.QT_MAIN);
        Assert.Equal((Story[^1], EQuestState.QS_DONE), (main?.Index, main?.State));
        Assert.Contains(Story[^1], Log.Completed);
    }

    /// <summary>
    /// Done up to a quest before the last, with the end of that time kept or, as saved before it was, not; or done to
    /// the end. Only the first is given anything new; the others hold the last quest done.
    /// </summary>
    [Theory]
    [InlineData(1, false, EQuestState.QS_NEW)]
    [InlineData(1, true, EQuestState.QS_NEW)]
    [InlineData(0, false, EQuestState.QS_DONE)]
    public void A_hero_back_at_the_story_s_end_is_given_what_follows_it(int notDone, bool keptItsEnd, EQuestState state)
    {
        var (player, log) = (Player, Log);
        Peer.Dispose();
        player.Saved<Growth>().Level = 16;
        log.Held.RemoveAll(quest => quest.Type == EQuestType.QT_MAIN);
        log.Completed.RemoveAll(Story.Contains);
        log.Completed.AddRange(Story.SkipLast(notDone));
        if (keptItsEnd)
            Quests.Hold(player, Story[^(notDone + 1)]).State = EQuestState.QS_DONE;

        using var back = SandboxOutgrownQuestTests.Enter(Rig);

        var main = log.Of(EQuestType.QT_MAIN);
        Assert.Equal((Story[^1], state), (main?.Index, main?.State));
    }
}
