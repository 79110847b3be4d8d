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

    private const uint GoldCoins = 1;

    private const uint FrostpineFangs = 10502;

    private const int StackSize = 9999;

    [Fact]
    public void A_reward_that_a_full_bag_cannot_hold_comes_by_post()
    {
        var quest = Quests.Hold(Player, Audience);
        quest.State = EQuestState.QS_COMPLETE;
        var held = Player.Belongings.Items.Count;
        Player.Belongings.Capacity = held;
        List<ItemGained> gains = [];
        Rig.Server.Events.Listen<ItemGained>(gains.Add);

        Peer.Send(new CNetMsg(CS_QUEST_REWARD_REQ).Add(Audience));
        var answer = Peer.Expect(SC_QUEST_REWARD_ACK);
        answer.Skip(sizeof(int));
        Assert.Equal(ERR_SUCCESS, answer.GetResult());

        Assert.Equal(held, Player.Belongings.Items.Count);
        var mail = Assert.Single(Player.Saved<Mailbox>().Mails, mail => mail.Goods.Index == IronCap);
        Assert.Equal("Mail_QuestReward", mail.Memo);

        // It counts as gained, toward the deeds that count gains, when it is taken from the post: not when posted.
        Assert.DoesNotContain(gains, gain => gain.ItemIndex == IronCap);
        gains.Clear();
        Player.Belongings.Capacity = held + 1;
        Peer.Send(new CNetMsg(CS_POST_BOX_RECEIVE_REQ).Add(mail.Id));
        Assert.Equal(ERR_SUCCESS, Peer.Expect(SC_POST_BOX_RECEIVE_ACK).GetResult());
        Assert.Equal([new ItemGained(Player, IronCap, 1)], gains);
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

        Player.Belongings.Capacity = held + 1;
        rewards.Pay(Player, EPropertType.NONE, IronCap, 1);
        Assert.Equal(held + 1, Player.Belongings.Items.Count);
    }

    [Fact]
    public void A_payout_that_a_full_bag_cannot_hold_posts_its_items_and_still_pays_its_currencies()
    {
        var held = Player.Belongings.Items.Count;
        Player.Belongings.Capacity = held;
        var gold = Rig.Server.Use<Wallet>().Balance(Player, EPropertType.GOLD);

        Rig.Server.Use<Bag>()
            .Pay(Player, new Goods(IronCap), new Goods(SampleItems.BoarTusk, 3), new Goods(GoldCoins, 50));
        Rig.Server.Use<DungeonClears>().Grant(Player, [(ERewardType.ITEM, IronCap, 1), (ERewardType.GOLD, 0, 7)]);

        // The bag shows nothing of what went to the post, so each payout tells the player once, naming all of it, in
        // one line when it fits and else a name to a line, none broken over two.
        Assert.Equal("Your bag is full. Sent to your post:", Peer.ExpectChatLine());
        Assert.Equal("Iron Cap,", Peer.ExpectChatLine());
        Assert.Equal("Boar Tusk x3.", Peer.ExpectChatLine());
        Assert.Equal("Your bag is full. Sent to your post: Iron Cap.", Peer.ExpectChatLine());
        Rig.Server.Use<Bag>().Pay(Player, new Goods(FrostpineFangs));
        Assert.Equal("Your bag is full. Sent to your post:", Peer.ExpectChatLine());
        Assert.Equal("Frostpine Fangs.", Peer.ExpectChatLine());
        // Fifty letters, which a chat line carries but the chat strip does not show whole, split at the opening too.
        Rig.Server.Use<Bag>().Pay(Player, new Goods(SampleItems.BoarTusk, 3));
        Assert.Equal("Your bag is full. Sent to your post:", Peer.ExpectChatLine());
        Assert.Equal("Boar Tusk x3.", Peer.ExpectChatLine());

        Assert.Equal(held, Player.Belongings.Items.Count);
        Assert.Equal(gold + 57, Rig.Server.Use<Wallet>().Balance(Player, EPropertType.GOLD));
        var mails = Player.Saved<Mailbox>().Mails.Where(mail => mail.Goods.Index == IronCap).ToList();
        Assert.Equal(2, mails.Count);
        Assert.All(mails, mail => Assert.Equal("Mail_Reward", mail.Memo));
    }

    /// <summary>
    /// At the edge of a full bag whose stack of tusks is not full: the tusks top up that stack and only what it cannot
    /// take goes by post, beside the items that need a slot of their own.
    /// </summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(StackSize, 30)]
    public void A_payout_into_a_full_bag_stacks_what_stacks_and_posts_only_the_rest(int paid, int posted)
    {
        Rig.Server.Use<Bag>().Grant(Player, new Goods(SampleItems.BoarTusk, 30));
        var held = Player.Belongings.Items.Count;
        Player.Belongings.Capacity = held;
        var tusks = Assert.Single(Player.Belongings.Items, item => item.Index == SampleItems.BoarTusk);

        Rig.Server.Use<Bag>().Pay(Player, new Goods(IronCap), new Goods(SampleItems.BoarTusk, paid));

        Assert.Equal(held, Player.Belongings.Items.Count);
        Assert.Equal(Math.Min(StackSize, 30 + paid), tusks.Count);
        var mails = Player.Saved<Mailbox>().Mails.Where(mail => mail.Memo == "Mail_Reward").ToList();
        Assert.Single(mails, mail => mail.Goods.Index == IronCap);
        Assert.Equal(
            posted,
            mails.Where(mail => mail.Goods.Index == SampleItems.BoarTusk).Sum(mail => mail.Goods.Count)
        );
    }

    [Fact]
    public void A_dice_roll_into_a_full_bag_sends_a_new_item_by_post()
    {
        const uint BoneDie = 1290;
        const int Rolls = 20;
        SampleTables.Load();
        Rig.Server.Commands.Run(Player, "/level 20");
        Rig.Server.Commands.Run(Player, $"/give {BoneDie} {Rolls + 1}");
        var held = Player.Belongings.Items.Count;
        Player.Belongings.Capacity = held;

        // Roll until a cell pays an item that needs a slot of its own.
        for (int roll = 0; roll < Rolls; roll++)
        {
            Peer.Send(new CNetMsg(CS_DICE_ROLL_REQ).Add((int)EDiceRollType.EDT_DICE));
            var answer = Peer.Expect(SC_DICE_ROLL_ACK);
            Assert.Equal(ERR_SUCCESS, answer.GetResult());
            var item = (uint)answer.GetRecord<CNetData.DiceRollResult>().m_nRewardItemIndex;
            Assert.Equal(held, Player.Belongings.Items.Count);
            if (item != 0 && !Rig.Server.Use<Bag>().HasRoom(Player, item))
            {
                Assert.Contains(Player.Saved<Mailbox>().Mails, mail => mail.Goods.Index == item);
                return;
            }
        }
        Assert.Fail("No cell paid an item that needs a slot of its own.");
    }
}
