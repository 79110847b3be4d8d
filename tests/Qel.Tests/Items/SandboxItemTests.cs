/*
 * Drives the item rules of a sandbox server through real request and answer messages, as one
 * hero's client would. Most tests set the hero up directly through server services such as Bag,
 * Vitals and Wallet, send a request through Peer, then compare the answer's code and the hero's
 * state. Ask pairs one request with one answer, while UseAll sends many before it reads. Uid turns
 * an item's table index into the id that requests carry, and Totals gives a snapshot to compare
 * before and after.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>
/// The expected numbers rest on what Sample.Veteran starts with: 119 potions left after one use,
/// for example, means a kit of 120.
/// </summary>
public sealed class SandboxItemTests() : OnePlayerSandboxTest("Hoarder", Sample.Veteran)
{
    private const uint Potion = 1001;
    private const uint ManaPotion = 1004;
    private const uint Keeper = 1008;

    /// <summary>
    /// Looked up on each access, so that no reference is kept across Rig.Restart.
    /// </summary>
    private Bag Bag => Rig.Server.Use<Bag>();

    [Fact]
    public void Stacks_fill_up_before_a_full_bag_refuses()
    {
        // Iron ingots, which a hero may carry any number of, unlike potions.
        Bag.Give(Player, SampleItems.IronIngot);
        // Leaves no free slot: from here on only stacks already in the bag can grow.
        Player.Belongings.Capacity = Player.Belongings.Items.Count;
        Bag.Give(Player, SampleItems.IronIngot, 9999 - Bag.Count(Player, SampleItems.IronIngot));
        var tusks = Bag.Count(Player, SampleItems.BoarTusk);

        // Both goods go in one call. The refusal must leave both counts as they were, so nothing
        // may be handed out before the whole gift is known to fit.
        Assert.Throws<Refusal>(() =>
            Bag.Give(Player, new Goods(SampleItems.BoarTusk), new Goods(SampleItems.IronIngot))
        );
        Assert.Equal(
            (9999, tusks),
            (Bag.Count(Player, SampleItems.IronIngot), Bag.Count(Player, SampleItems.BoarTusk))
        );
    }

    [Fact]
    public void Random_warehouse_moves_neither_lose_nor_double_an_item_and_survive_a_restart()
    {
        // The fixed seed repeats the same moves on every run.
        var dice = new Random(3);
        var before = Totals(Player);
        var accepted = 0;
        for (var move = 0; move < 200; move++)
        {
            // An empty warehouse forces a deposit, as GetItems throws when it has nothing to
            // choose from.
            var isDeposit = dice.Next(2) == 0 || Player.Warehouse.Items.Count == 0;
            var source = isDeposit ? Player.Belongings.Items : Player.Warehouse.Items;
            var request = new CNetMsg(isDeposit ? CS_WAREHOUSE_DEPOSIT_REQ : CS_WAREHOUSE_WITHDRAW_REQ).Add(Keeper);
            // GetItems may draw the same item twice, and the count runs from 1 to one more than
            // the stack holds: 1 to 4 for a stack of 3. Some requests therefore ask for too much.
            request.AddList(dice.GetItems(source.ToArray(), 2), (msg, item) =>
                msg.Add(item.Uid).Add(dice.Next(1, item.Count + 2))
            );
            accepted +=
                Ask(request, isDeposit ? SC_WAREHOUSE_DEPOSIT_ACK : SC_WAREHOUSE_WITHDRAW_ACK) == ERR_SUCCESS ? 1 : 0;
        }
        Rig.Restart();

        // Of 200 moves at least 20 must pass and at least 20 be refused, or the comparison of
        // totals would prove little.
        Assert.InRange(accepted, 20, 180);
        Assert.Equal(before, Totals(Rig.Server.Roster.Find("Hoarder")!));
    }

    [Theory]
    [InlineData(10203, EItemEquipSlot.IES_WEAPON, ERR_SUCCESS)]
    [InlineData(13173, EItemEquipSlot.IES_HALLOWS, ERR_SUCCESS)]
    [InlineData(10303, EItemEquipSlot.IES_WEAPON, ERR_NO_CLASS)]
    [InlineData(10203, EItemEquipSlot.IES_HEAD, ERR_NO_ITEM_TYPE)]
    [InlineData(1501, EItemEquipSlot.IES_PENDANT, ERR_NO_ITEM_TYPE)]
    public void Only_a_fitting_item_is_worn_and_adds_power(uint index, EItemEquipSlot slot, ErrorCode expected)
    {
        Bag.Give(Player, index);
        var power = Player.Abilities.Power;
        Peer.Send(new CNetMsg(CS_ITEM_EQUIP_REQ).Add((int)slot).Add(Uid(index)));
        var answer = Peer.Expect(SC_ITEM_EQUIP_ACK);
        // This answer has a uint ahead of its result, which is why Ask does not serve here.
        answer.Skip(sizeof(uint));

        Assert.Equal(expected, answer.GetResult());
        // Compares two truths, so a refused item must also leave the power no higher than it was.
        Assert.Equal(expected == ERR_SUCCESS, Player.Abilities.Power > power);
    }

    /// <summary>
    /// The veteran holds 120 potions, so 121 is just one too many.
    /// </summary>
    [Theory]
    [InlineData(13033, 1, ERR_IS_SAFELOCK_ITEM)]
    [InlineData(10201, 1, ERR_INVALID_ITEM)]
    [InlineData(Potion, 121, ERR_NO_ITEM_COUNT)]
    [InlineData(Potion, -1, ERR_NO_ITEM_COUNT)]
    public void Locked_worn_and_missing_items_are_not_deleted(uint index, int count, ErrorCode expected)
    {
        var before = Totals(Player);
        Assert.Equal(expected, Ask(new CNetMsg(CS_ITEM_DELETE_REQ).Add(Uid(index)).Add(count), SC_ITEM_DELETE_ACK));
        Assert.Equal(before, Totals(Player));
    }

    /// <summary>The small potion restores 80, and 17.25 % more at the veteran's level 70.</summary>
    [Fact]
    public void A_potion_heals_the_hurt_and_cools_its_whole_group()
    {
        // The refusal at full health must neither use up a potion nor start the cool time, or the
        // later success and the count of 119 would fail.
        Assert.Equal(ERR_FULL_HP, UseItem(Potion));
        Rig.Server.Use<Vitals>().Set(Player, 1, 0);
        Assert.Equal(ERR_SUCCESS, UseItem(Potion));
        Assert.Equal(ERR_ITEM_COOL, UseItem(1002));
        // 80 × 1.1725 is 93.8, cut down to 93, on top of the 1 point left.
        Assert.Equal((1 + 93, 119), (Player.Hp, Bag.Count(Player, Potion)));
    }

    /// <summary>The small mana potion restores 50, and the same 17.25 % more.</summary>
    [Fact]
    public void A_mana_potion_restores_more_by_the_hero_s_mana_potion_recovery()
    {
        Bag.Give(Player, ManaPotion);
        Rig.Server.Use<Vitals>().Set(Player, Player.Hp, 0);
        Assert.Equal(ERR_SUCCESS, UseItem(ManaPotion));
        // 50 × 1.1725 is 58.625, cut down to 58, starting from no mana.
        Assert.Equal(58, Player.Mp);
    }

    [Fact]
    public void Every_use_of_every_item_is_answered_exactly_once()
    {
        Player.Belongings.Capacity = 1000;
        foreach (var row in ItemTables.Items.Where(row => row.Has("UseLevel")))
            Bag.Give(Player, row.UInt("Index"));
        var vitals = Rig.Server.Use<Vitals>();
        List<ErrorCode> results = [];

        // Hurt with a full bag, then with room and the cool times running, then dead.
        foreach (var (hp, room) in new[] { (1, 0), (1, 1000), (0, 1000) })
        {
            vitals.Set(Player, hp, 0);
            Player.Belongings.Capacity = Player.Belongings.Items.Count + room;
            // The ids are copied before the round, since uses may change the bag while it runs.
            results.AddRange(UseAll([.. Player.Belongings.Items.Select(item => item.Uid)]));
        }
        results.AddRange(UseAll([ulong.MaxValue]));

        // The rounds reached the effects, the cool times, the dead and the missing.
        Assert.Superset(
            new HashSet<ErrorCode> { ERR_SUCCESS, ERR_ITEM_COOL, ERR_NO_USE_ITEM, ERR_NO_ITEM },
            results.ToHashSet()
        );
    }

    [Fact]
    public void A_choice_box_gives_only_what_it_offers_the_class()
    {
        Assert.Equal(ERR_INVALID_ITEM, Choose(box: 1411, reward: 10302, 1));
        Assert.Equal(ERR_SUCCESS, Choose(box: 1412, reward: 1011, 2));
        Assert.Equal((3, 8 + 6), (Bag.Count(Player, 1412), Bag.Count(Player, 1011)));
    }

    [Fact]
    public void A_coupon_works_once()
    {
        string[] codes = ["nonsense", "welcometoaldmoor", "WELCOMETOALDMOOR"];
        // Select is lazy: the requests go out one by one when ToList runs below, so the count must
        // be read after it. The last two codes differ only in case and count as the same coupon.
        var results = codes.Select(code => Ask(new CNetMsg(CS_COUPON_USE_REQ).Add(code, 17), SC_COUPON_USE_ACK));
        Assert.Equal([ERR_COUPON_EXIST, ERR_SUCCESS, ERR_COUPON_USED], results.ToList());
        Assert.Equal(6, Bag.Count(Player, 1013));
    }

    [Fact]
    public void A_bag_row_costs_vouchers_or_diamonds()
    {
        // 40 diamonds pay for one row but not for a second, so the third request is refused.
        Rig.Server.Use<Wallet>().Set(Player, EPropertType.DIA, 40);
        var withVouchers = new CNetMsg(CS_INVEN_ITEM_SLOT_EXPANSION_REQ).Add((int)InvenSlotExpandType.ISET_ITEM_BELONG);
        CNetMsg[] requests =
        [
            withVouchers,
            new(CS_INVEN_ITEM_SLOT_EXPANSION_REQ),
            new(CS_INVEN_ITEM_SLOT_EXPANSION_REQ),
        ];

        var results = requests.Select(request => Ask(request, SC_INVEN_ITEM_SLOT_EXPANSION_ACK));
        Assert.Equal([ERR_SUCCESS, ERR_SUCCESS, ERR_NO_CASH], results.ToList());
        Assert.Equal((110, 0), (Player.Belongings.Capacity, Bag.Count(Player, 1301)));
    }

    /// <summary>
    /// Sums by index and enchant, then sorts, so that splitting, merging or moving stacks changes
    /// nothing: stacks of 5 in the bag and 3 in the warehouse give one line ending in x8.
    /// </summary>
    private static List<string> Totals(Character player) =>
        [
            .. player
                .Belongings.Items.Concat(player.Warehouse.Items)
                .GroupBy(item => (item.Index, item.Enchant))
                .Select(same => $"{same.Key} x{same.Sum(item => item.Count)}")
                .Order(),
        ];

    /// <summary>
    /// Throws if the bag has no such item, so give it first.
    /// </summary>
    private ulong Uid(uint index) => Player.Belongings.Items.First(item => item.Index == index).Uid;

    private ErrorCode UseItem(uint index) => Ask(new CNetMsg(CS_ITEM_USE_REQ).Add(Uid(index)), SC_ITEM_USE_ACK);

    /// <summary>Uses each item in turn, and checks that each use has one answer before a later request's.</summary>
    private List<ErrorCode> UseAll(List<ulong> uids)
    {
        foreach (var uid in uids)
            Peer.Send(new CNetMsg(CS_ITEM_USE_REQ).Add(uid));
        // A request of another kind marks the end: an answer missing or doubled before its
        // acknowledgement upsets the count below.
        Peer.Send(new CNetMsg(CS_CONTENT_BLOCK_LIST_REQ));
        var answers = Peer.ReceiveThrough(SC_CONTENT_BLOCK_LIST_ACK).Where(message => message.MsgID == SC_ITEM_USE_ACK);
        var results = answers.Select(answer => answer.GetResult()).ToList();
        Assert.Equal(uids.Count, results.Count);
        return results;
    }

    private ErrorCode Choose(uint box, uint reward, int count) =>
        Ask(new CNetMsg(CS_ITEM_CHOICE_USE_REQ).Add(Uid(box)).Add(reward).Add(count), SC_ITEM_CHOICE_USE_ACK);

    private ErrorCode Ask(CNetMsg request, int answerId)
    {
        Peer.Send(request);
        return Peer.Expect(answerId).GetResult();
    }
}
