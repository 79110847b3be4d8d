using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>A favour that the hero outgrows before he takes it up gives way to the next of its chain that suits him.</summary>
public sealed class SandboxOutgrownQuestTests() : OnePlayerSandboxTest(Enter)
{
    private const uint PipsKite = 1100001;
    private const uint GoodIron = 1100002;
    private const uint SunleafSalve = 1100008;
    private const uint RoyalPudding = 1100005;
    private const uint WarmScarf = 1100004;
    private const uint Seasoned = 1100006;
    private const uint DoctorsOrders = 1100003;
    private const uint IronForArrowheads = 1100009;
    private const uint WeepingPool = 1100007;
    private const uint GlowingSack = 1000015;
    private const uint Homecoming = 1000025;
    private const uint LowWater = 1000028;

    private QuestLog Log => Player.Saved<QuestLog>();

    /// <summary>
    /// The king's pudding waits for the bandits' chest. Ysolde's biography waits for the hero's homecoming, and gives way
    /// once he is past it to what the fen's end brings. A hero at the fen's end, within both, is offered the pool first.
    /// </summary>
    [Theory]
    [InlineData(9, 0u, PipsKite)]
    [InlineData(10, 0u, RoyalPudding)]
    [InlineData(14, 0u, WarmScarf)]
    [InlineData(15, 0u, 0u)]
    [InlineData(15, Homecoming, Seasoned)]
    [InlineData(18, Homecoming, 0u)]
    [InlineData(17, LowWater, WeepingPool)]
    [InlineData(23, LowWater, WeepingPool)]
    public void A_favour_on_offer_gives_way_to_the_next_that_suits_a_hero_who_outgrew_it(
        int level,
        uint story,
        uint offered
    )
    {
        Log.Completed.Add(GlowingSack);
        if (story != 0)
            Log.Completed.AddRange(StoryUpTo(story));
        Assert.Equal(PipsKite, Log.Of(EQuestType.QT_SUB)?.Index);

        Rig.Server.Use<Levels>().SetLevel(Player, level);
        Rig.Server.Step(0);

        Assert.Equal(offered, Log.Of(EQuestType.QT_SUB)?.Index ?? 0);
        Assert.DoesNotContain(PipsKite, Log.Completed);
        if (offered == PipsKite)
            return;

        var withdrawn = Peer.Expect(SC_QUEST_ABANDON_ACK);
        Assert.Equal((1, PipsKite), (withdrawn.GetInt(), withdrawn.GetUInt()));
        Assert.Contains(GoodIron, Log.PassedOver);
        if (offered == 0)
            return;

        Assert.Contains(offered, ListedQuests.Read(Peer.Expect(SC_QUEST_ING_LIST_ACK)).Select(quest => quest.Index));
    }

    [Fact]
    public void A_favour_taken_up_stays_however_far_the_hero_outgrows_it()
    {
        var kite = Log.Of(EQuestType.QT_SUB)!;
        kite.State = EQuestState.QS_ING;

        Rig.Server.Use<Levels>().SetLevel(Player, 30);
        Rig.Server.Step(0);

        Assert.Same(kite, Log.Of(EQuestType.QT_SUB));
        Assert.Empty(Log.PassedOver);
    }

    /// <summary>A save from before the hero outgrew his offers, or a sample character made at a high level.</summary>
    [Fact]
    public void A_hero_who_comes_back_grown_finds_the_favours_that_suit_him()
    {
        var (player, log) = (Player, Log);
        Peer.Dispose();
        player.Saved<Growth>().Level = 12;
        log.Completed.Add(GlowingSack);

        using var back = Enter(Rig);

        Assert.Equal(RoyalPudding, log.Of(EQuestType.QT_SUB)?.Index);
        Assert.Equal([PipsKite, GoodIron, SunleafSalve], log.PassedOver);
    }

    /// <summary>
    /// A save from before Hob's sunleaf came after the good iron, with the iron done or passed over and nothing offered
    /// in its place: the sunleaf is offered to a hero within its levels, and one past them goes on to the pudding.
    /// </summary>
    [Theory]
    [InlineData(7, false, SunleafSalve)]
    [InlineData(12, false, RoyalPudding)]
    [InlineData(12, true, RoyalPudding)]
    public void A_hero_past_the_good_iron_in_an_older_save_goes_on_along_the_chain(
        int level,
        bool passedOver,
        uint offered
    )
    {
        var (player, log) = (Player, Log);
        Peer.Dispose();
        player.Saved<Growth>().Level = level;
        log.Held.Clear();
        log.Completed.AddRange([GlowingSack, PipsKite]);
        (passedOver ? log.PassedOver : log.Completed).Add(GoodIron);

        using var back = Enter(Rig);

        Assert.Equal(offered, log.Of(EQuestType.QT_SUB)?.Index);
    }

    /// <summary>
    /// A save from before Scout Edda's iron followed the doctor's orders, with the orders done and nothing offered in
    /// their place: the iron is offered within its levels, and a hero past them goes on to what the story brings.
    /// </summary>
    [Theory]
    [InlineData(12, 0u, IronForArrowheads)]
    [InlineData(15, 0u, 0u)]
    [InlineData(15, Homecoming, Seasoned)]
    public void A_hero_past_the_doctors_orders_in_an_older_save_is_offered_the_iron(int level, uint story, uint offered)
    {
        var (player, log) = (Player, Log);
        Peer.Dispose();
        player.Saved<Growth>().Level = level;
        log.Held.Clear();
        log.Completed.AddRange([GlowingSack, PipsKite, GoodIron, SunleafSalve, RoyalPudding, WarmScarf, DoctorsOrders]);
        if (story != 0)
            log.Completed.AddRange(StoryUpTo(story));

        using var back = Enter(Rig);

        Assert.Equal(offered, log.Of(EQuestType.QT_SUB)?.Index ?? 0);
    }

    /// <summary>An older save that already holds the pudding keeps it, offered or taken up, in the sunleaf's place.</summary>
    [Theory]
    [InlineData(EQuestState.QS_NEW)]
    [InlineData(EQuestState.QS_ING)]
    public void A_pudding_held_in_an_older_save_stays_before_the_sunleaf(EQuestState state)
    {
        var (player, log) = (Player, Log);
        Peer.Dispose();
        player.Saved<Growth>().Level = 9;
        log.Completed.AddRange([GlowingSack, PipsKite, GoodIron]);
        Sandbox.Quests.Hold(player, RoyalPudding).State = state;

        using var back = Enter(Rig);

        Assert.Equal((RoyalPudding, state), (log.Of(EQuestType.QT_SUB)?.Index, log.Of(EQuestType.QT_SUB)?.State));
    }

    private static IEnumerable<uint> StoryUpTo(uint last) =>
        Sandbox.Story.InOrder().Select(row => row.UInt("Index")).TakeWhile(index => index <= last);

    /// <summary>Enters the town as the client does, up to the quests that the world pushes on entry.</summary>
    internal static TestPeer Enter(SandboxRig rig)
    {
        var peer = SandboxWorldTests.Enter(rig.Play("Ada", Sample.Newcomer), Zones.Town);
        peer.Send(new CNetMsg(CS_PLAYER_LOAD_FIRST_CALL_REQ).Add(0u));
        peer.Expect(SC_QUEST_ING_LIST_ACK);
        return peer;
    }
}
