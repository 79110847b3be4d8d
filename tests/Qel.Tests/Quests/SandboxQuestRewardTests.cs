/*
 * Requests the reward of a completed quest while the bag has no free slot, and expects success, an
 * unchanged item count and one mail with the cap.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class SandboxQuestRewardTests() : OnePlayerSandboxTest("Ada", Sample.Newcomer)
{
    /// <summary>The audience with the king, which pays an iron cap.</summary>
    private const uint Audience = 1000009;

    private const uint IronCap = 13031;

    [Fact]
    public void A_reward_that_a_full_bag_cannot_hold_comes_by_post()
    {
        var quest = Quests.Hold(Player, Audience);
        quest.State = EQuestState.QS_COMPLETE;
        var held = Player.Belongings.Items.Count;
        // Capacity equal to the items held leaves no slot, whatever number the sample hero starts
        // with.
        Player.Belongings.Capacity = held;

        Peer.Send(new CNetMsg(CS_QUEST_REWARD_REQ).Add(Audience));
        var answer = Peer.Expect(SC_QUEST_REWARD_ACK);
        // Steps over the int that precedes the result.
        answer.Skip(sizeof(int));
        Assert.Equal(ERR_SUCCESS, answer.GetResult());

        Assert.Equal(held, Player.Belongings.Items.Count);
        var mail = Assert.Single(Player.Saved<Mailbox>().Mails, mail => mail.Goods.Index == IronCap);
        Assert.Equal("Mail_QuestReward", mail.Memo);
    }
}
