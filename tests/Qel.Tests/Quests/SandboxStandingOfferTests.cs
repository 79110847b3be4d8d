using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>An offer that the hero lets stand makes way for a favour that a later chapter of the story brings due.</summary>
public sealed class SandboxStandingOfferTests() : OnePlayerSandboxTest(SandboxOutgrownQuestTests.Enter)
{
    private const uint Seasoned = 1100006;
    private const uint WeepingPool = 1100007;
    private const uint BlackKnight = 1000027;
    private const uint LowWater = 1000028;

    private QuestLog Log => Player.Saved<QuestLog>();

    /// <summary>
    /// A hero who never took up Ysolde's favour ends the story within its levels: the fen's favour takes its row at once,
    /// instead of waiting for him to outgrow it, and hers comes round again once the row is free.
    /// </summary>
    [Fact]
    public void The_story_s_end_offers_its_favour_in_place_of_one_that_was_let_stand()
    {
        Log.Completed.AddRange(
            Sandbox.Story.InOrder().Select(row => row.UInt("Index")).TakeWhile(index => index <= BlackKnight)
        );
        Rig.Server.Use<Levels>().SetLevel(Player, 17);
        Rig.Server.Step(0);
        Assert.Equal(Seasoned, Log.Of(EQuestType.QT_SUB)?.Index);
        Peer.Expect(SC_QUEST_ING_LIST_ACK);
        Quests.Hold(Player, LowWater).State = EQuestState.QS_COMPLETE;

        Peer.Send(new CNetMsg(CS_QUEST_REWARD_REQ).Add(LowWater));
        var withdrawn = Peer.Expect(SC_QUEST_ABANDON_ACK);
        Assert.Equal((1, Seasoned), (withdrawn.GetInt(), withdrawn.GetUInt()));
        Assert.Equal("You did not take up Seasoned.", Peer.ExpectChatLine());
        Assert.Equal("The Weeping Pool is offered in its place.", Peer.ExpectChatLine());
        var offered = ListedQuests.Read(Peer.Expect(SC_QUEST_ING_LIST_ACK));
        Assert.Contains((WeepingPool, EQuestState.QS_NEW, EQuestType.QT_SUB), offered);
        Assert.Equal(17, Player.Level);
        Assert.DoesNotContain(Seasoned, Log.PassedOver);

        // The pool done, the row is free for Ysolde again; the pool, opened later, is not pushed aside by her.
        Log.Held.RemoveAll(quest => quest.Index == WeepingPool);
        Log.Completed.Add(WeepingPool);
        Assert.Equal([Seasoned], Quests.OpenChains(Player).Select(quest => quest.Index));
    }
}
