/*
 * Fills the bag by setting its capacity to the number of items held, then pays an iron cap by two
 * ways: a quest's reward request, and a direct call to Rewards.Pay. Each test compares the item
 * count with the one before and looks for the cap in the saved mailbox, where the memo tells which
 * way it came.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>What a full bag cannot hold comes by post, instead of overfilling the bag.</summary>
public sealed class SandboxFullBagRewardTests() : OnePlayerSandboxTest("Ada", Sample.Newcomer)
{
    /// <summary>The audience with the king, which pays an iron cap.</summary>
    private const uint Audience = 1000009;

    private const uint IronCap = 13031;

    [Fact]
    public void A_reward_that_a_full_bag_cannot_hold_comes_by_post()
    {
        // The quest must be held and complete before the request for its reward is sent.
        var quest = Quests.Hold(Player, Audience);
        quest.State = EQuestState.QS_COMPLETE;
        var held = Player.Belongings.Items.Count;
        Player.Belongings.Capacity = held;

        Peer.Send(new CNetMsg(CS_QUEST_REWARD_REQ).Add(Audience));
        var answer = Peer.Expect(SC_QUEST_REWARD_ACK);
        // The result follows a leading int in the answer, which has to be skipped first.
        answer.Skip(sizeof(int));
        Assert.Equal(ERR_SUCCESS, answer.GetResult());

        // An unchanged count alone could mean a lost reward, so the mail is checked too.
        Assert.Equal(held, Player.Belongings.Items.Count);
        var mail = Assert.Single(Player.Saved<Mailbox>().Mails, mail => mail.Goods.Index == IronCap);
        Assert.Equal("Mail_QuestReward", mail.Memo);
    }

    [Fact]
    public void A_table_reward_waits_in_the_post_while_the_bag_is_full_and_goes_to_the_bag_when_there_is_room()
    {
        var rewards = Rig.Server.Use<Rewards>();
        var held = Player.Belongings.Items.Count;
        Player.Belongings.Capacity = held;
        rewards.Pay(Player, EPropertType.NONE, IronCap, 1);
        Assert.Equal(held, Player.Belongings.Items.Count);
        Assert.Equal(
            "Mail_Reward",
            Assert.Single(Player.Saved<Mailbox>().Mails, mail => mail.Goods.Index == IronCap).Memo
        );

        // One free slot is enough: the same payment now raises the count from held to held + 1.
        Player.Belongings.Capacity = held + 1;
        rewards.Pay(Player, EPropertType.NONE, IronCap, 1);
        Assert.Equal(held + 1, Player.Belongings.Items.Count);
    }
}
