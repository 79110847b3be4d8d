using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>A hero who ended the story before it went on finds its next quest when he comes back.</summary>
public sealed class SandboxStoryGoesOnTests() : OnePlayerSandboxTest(SandboxOutgrownQuestTests.Enter)
{
    private static List<uint> Story => [.. Sandbox.Story.InOrder().Select(row => row.UInt("Index"))];

    /// <summary>Done up to a quest before the last, or all of it: only the first is given anything.</summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_hero_back_at_the_story_s_end_is_given_what_follows_it(int notDone, bool isGiven)
    {
        var (player, log) = (Player, Player.Saved<QuestLog>());
        Peer.Dispose();
        player.Saved<Growth>().Level = 16;
        log.Held.RemoveAll(quest => quest.Type == EQuestType.QT_MAIN);
        log.Completed.RemoveAll(Story.Contains);
        log.Completed.AddRange(Story.SkipLast(notDone));

        using var back = SandboxOutgrownQuestTests.Enter(Rig);

        Assert.Equal(isGiven ? Story[^1] : null, log.Of(EQuestType.QT_MAIN)?.Index);
    }
}
