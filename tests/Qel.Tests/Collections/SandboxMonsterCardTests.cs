/*
 * Sends monster card requests to the sandbox as a veteran player: registering cards for an effect,
 * locking entries, completing areas and fusing pairs. The book, the bag and the wallet are read
 * straight from the server before and after, so each test checks both the answer and its cost.
 * Tests that need earlier entries put them into Book.Entries directly, which avoids the rolls and
 * the cards that registering them would take. Register, Lock and Results hide the layout of the
 * messages.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class SandboxMonsterCardTests() : OnePlayerSandboxTest("Carder", Sample.Veteran)
{
    private const uint GreenSlime = 1511;
    private const uint GreyWolf = 1512;
    private const uint Toadstool = 1513;
    private const uint WildBoar = 1514;
    private const uint OldTreant = 1518;
    private const uint GoblinRaider = 1515;
    private const uint GoblinShaman = 1516;
    private const uint RoadsideBandit = 1517;
    private const int GladeCritters = 1;
    private const int RoadsideRogues = 2;
    private const uint CardWard = 1590;
    /// <summary>
    /// Passed as the goal by the tests that register a single card and don't mind which effect it
    /// rolls.
    /// </summary>
    private const int NoGoal = 5;

    private CardBook Book => MonsterCards.BookOf(Player);

    [Fact]
    public void A_batch_aiming_for_common_uses_one_card_each_and_leaves_the_rest_in_the_bag()
    {
        int toadstools = Owned(Toadstool);
        long gold = Gold();

        // The same stack is named three times, once for each card offered. Any roll reaches the
        // goal of common, so the batch stops after the first card and charges 100 for that one
        // alone.
        var answer = Register(0, 0, false, UidOf(Toadstool), UidOf(Toadstool), UidOf(Toadstool));

        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        // The cost stands before the results, so it must be read before Results goes over the
        // rest.
        Assert.Equal(100, answer.GetLong());
        var used = Results(answer).Select(result => result.Used).ToList();
        Assert.Equal([true, false, false], used);
        Assert.Equal(toadstools - 1, Owned(Toadstool));
        Assert.Equal(gold - 100, Gold());
        Assert.NotNull(Book.Find((int)Toadstool));
    }

    /// <summary>
    /// The slime is of grade 0, so a batch for grade 2 refuses it.
    /// </summary>
    [Theory]
    [InlineData(2, ERR_NO_ITEM_TYPE)]
    [InlineData(0, ERR_SUCCESS)]
    public void A_batch_of_a_card_grade_takes_only_cards_of_that_grade(int grade, ErrorCode code) =>
        Assert.Equal(code, Register(grade, NoGoal, false, UidOf(GreenSlime)).GetResult());

    [Fact]
    public void Protection_keeps_the_better_effect_and_pays_its_wards()
    {
        var slime = CardTables.Card((int)GreenSlime)!;
        // The entry starts with the effect at index 2, so that a poor roll has something better to
        // lose.
        var best = CardTables.EffectsOf(slime)[2];
        Book.Entries.Add(new CardEntry { Card = (int)GreenSlime, Effect = best });
        int wards = Owned(CardWard);

        Assert.Equal(ERR_SUCCESS, Register(0, NoGoal, true, UidOf(GreenSlime)).GetResult());

        // Two of the three rarest rolls are better: whatever the roll, the slime keeps at least its rare effect.
        Assert.True(CardTables.GradeOf(slime, Book.Find((int)GreenSlime)!.Effect) >= 2);
        Assert.Equal(wards - 2, Owned(CardWard));
    }

    [Fact]
    public void A_locked_entry_takes_no_new_card_and_only_an_entry_can_be_locked()
    {
        // Without an entry there is nothing to lock, and the request is refused.
        Assert.Equal(ERR_NO_ITEM, Lock((int)GreyWolf, 1).GetResult());
        Book.Entries.Add(
            new CardEntry { Card = (int)GreyWolf, Effect = CardTables.EffectsOf(CardTables.Card((int)GreyWolf)!)[0] }
        );
        Assert.Equal(ERR_SUCCESS, Lock((int)GreyWolf, 1).GetResult());

        Assert.Equal(ERR_IS_SAFELOCK_ITEM, Register(0, NoGoal, false, UidOf(GreyWolf)).GetResult());
        // Both wolves are still in the bag: the refusal uses up no card.
        Assert.Equal(2, Owned(GreyWolf));
    }

    [Fact]
    public void The_card_that_completes_an_area_pays_its_reward_once()
    {
        // Three of the area's four cards are entered directly, which pays nothing, so the boar
        // below is the one that completes it.
        foreach (uint card in new[] { GreenSlime, GreyWolf, Toadstool })
            Book.Entries.Add(
                new CardEntry { Card = (int)card, Effect = CardTables.EffectsOf(CardTables.Card((int)card)!)[0] }
            );
        int wards = Owned(CardWard);

        Assert.Equal(ERR_SUCCESS, Register(0, NoGoal, false, UidOf(WildBoar)).GetResult());
        Assert.Equal(wards + 1, Owned(CardWard));
        Assert.Equal(new[] { GladeCritters }, Book.PaidAreas);

        // Registering the boar again finds the area complete as before, but it is already in
        // PaidAreas, so the wards stay at one more.
        Assert.Equal(ERR_SUCCESS, Register(0, NoGoal, false, UidOf(WildBoar)).GetResult());
        Assert.Equal(wards + 1, Owned(CardWard));
        Assert.Equal(new[] { GladeCritters }, Book.PaidAreas);
    }

    [Fact]
    public void An_area_that_pays_in_gold_adds_it_to_the_wallet()
    {
        foreach (uint card in new[] { GoblinRaider, GoblinShaman })
            Book.Entries.Add(
                new CardEntry { Card = (int)card, Effect = CardTables.EffectsOf(CardTables.Card((int)card)!)[0] }
            );
        // The bandit is the area's last card and is given here, so that there is surely one to
        // register.
        Rig.Server.Use<Bag>().Give(Player, RoadsideBandit, 1);
        long gold = Gold();

        Assert.Equal(ERR_SUCCESS, Register(0, NoGoal, false, UidOf(RoadsideBandit)).GetResult());
        // The fee and the reward go through the same wallet: the card's CostGold is taken off and
        // 2000 comes in.
        Assert.Equal(gold - CardTables.Card((int)RoadsideBandit)!.Int("CostGold") + 2000, Gold());
        Assert.Equal(new[] { RoadsideRogues }, Book.PaidAreas);
    }

    /// <summary>
    /// Two of a card make a pair, three leave one over, and two cards of different grades don't
    /// match.
    /// </summary>
    [Theory]
    [InlineData(new[] { Toadstool, Toadstool }, ERR_SUCCESS)]
    [InlineData(new[] { Toadstool, Toadstool, Toadstool }, ERR_INVALID_ITEM)]
    [InlineData(new[] { Toadstool, OldTreant }, ERR_NO_ITEM_TYPE)]
    public void A_fusion_takes_pairs_of_one_card_grade_and_makes_a_card_of_each(uint[] cards, ErrorCode code)
    {
        // Counts every card in the bag whatever its kind, since the card that a fusion makes isn't
        // known beforehand. A pair used and one card made leave one fewer; a refusal leaves the
        // number unchanged.
        int owned = Player
            .Belongings.Items.Where(item => CardTables.Card((int)item.Index) is not null)
            .Sum(item => item.Count);
        var request = new CNetMsg(CS_MONSTER_CARD_COMPOSE_REQ).Add(cards.Length);
        foreach (uint card in cards)
            request.Add(UidOf(card));
        Peer.Send(request);
        var answer = Peer.Expect(SC_MONSTER_CARD_COMPOSE_ACK);

        Assert.Equal(code, answer.GetResult());
        // The number of cards made is read only from a successful answer.
        int made = code == ERR_SUCCESS ? answer.GetInt() : 0;
        Assert.Equal(code == ERR_SUCCESS ? 1 : 0, made);
        int now = Player
            .Belongings.Items.Where(item => CardTables.Card((int)item.Index) is not null)
            .Sum(item => item.Count);
        Assert.Equal(owned - (code == ERR_SUCCESS ? 1 : 0), now);
    }

    /// <summary>
    /// The number of uids goes ahead of them; a uid may appear more than once to offer several
    /// cards of one stack.
    /// </summary>
    private CNetMsg Register(int grade, int goal, bool protect, params ulong[] uids)
    {
        var request = new CNetMsg(CS_MONSTER_CARD_REGIST_REQ).Add(grade).Add(goal).Add(protect).Add(uids.Length);
        foreach (ulong uid in uids)
            request.Add(uid);
        Peer.Send(request);
        return Peer.Expect(SC_MONSTER_CARD_REGIST_ACK);
    }

    /// <summary>
    /// State 1 locks the entry; as a byte it takes up a single byte in the request.
    /// </summary>
    private CNetMsg Lock(int card, byte state)
    {
        Peer.Send(new CNetMsg(CS_MONSTER_CARD_LOCK_REQ).Add(card).Add(state));
        return Peer.Expect(SC_MONSTER_CARD_LOCK_ACK);
    }

    /// <summary>
    /// Reads from the answer only while it is being enumerated, so it must be gone through once,
    /// after the fields before it have been read. The values that aren't returned are still read,
    /// to reach the next record.
    /// </summary>
    private static IEnumerable<(int Card, bool Used)> Results(CNetMsg answer)
    {
        int count = answer.GetInt();
        for (int i = 0; i < count; i++)
        {
            int card = answer.GetInt();
            answer.GetInt();
            answer.GetInt();
            bool used = answer.GetByte() == 1;
            answer.GetBool();
            yield return (card, used);
        }
    }

    private long Gold() => Rig.Server.Use<Wallet>().Balance(Player, EPropertType.GOLD);

    private ulong UidOf(uint index) => Player.Belongings.Items.First(item => item.Index == index).Uid;

    /// <summary>
    /// Sums over all stacks, where UidOf above names only the first.
    /// </summary>
    private int Owned(uint index) => Player.Belongings.Items.Where(item => item.Index == index).Sum(item => item.Count);
}
