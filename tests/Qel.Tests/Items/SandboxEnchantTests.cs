/*
 * Checks enchanting through the messages a client sends: single steps, direct enchants to a target
 * level, multi-enchants and soul enchants. Each test gets an item from Fresh, sends a request with
 * the uid of a scroll stack, and compares the answer with the item, the gold and the scrolls on
 * the server. Answers are read front to back, so a test skips the leading fields it does not check
 * before it reads the next. Several tests let the server roll and repeat until both success and
 * failure should have turned up.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class SandboxEnchantTests : OnePlayerSandboxTest
{
    private const uint IronCuirass = 11201;
    private const uint WeaponScroll = 1111;
    private const uint ArmourScroll = 1114;
    private const uint WardedScroll = 1121;
    private const uint SoulScroll = 1122;
    /// <summary>
    /// A step that starts below this level cannot fail; the step from 6 to 7 is the first that can.
    /// </summary>
    private const int SafeLevel = 6;

    public SandboxEnchantTests()
        : base("Smith", Sample.Veteran)
    {
        // Enough gold that no step is refused for its price; the test of an empty purse sets its
        // own sum afterwards.
        Rig.Server.Use<Wallet>().Set(Player, EPropertType.GOLD, 1_000_000);
    }

    private Bag Bag => Rig.Server.Use<Bag>();
    private long Gold => Rig.Server.Use<Wallet>().Balance(Player, EPropertType.GOLD);

    [Fact]
    public void A_step_below_the_safe_level_always_succeeds_for_its_gold_and_one_scroll()
    {
        var sword = Fresh(SampleItems.IronSword, 2);
        int scrolls = Bag.Count(Player, WeaponScroll);
        long gold = Gold;

        var answer = Enchant(sword, WeaponScroll);

        Assert.Equal((int)EItemType.IT_WEAPON, answer.GetInt());
        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        // Tuple elements are evaluated from left to right, so the two reads take the item's uid
        // first and the scroll's second.
        Assert.Equal((sword.Uid, Uid(WeaponScroll)), (answer.GetULong(), answer.GetULong()));
        Assert.Equal((0, 1), (answer.GetInt(), answer.GetInt()));
        // A step costs 200 gold times the level it reaches, as the direct enchant's prices also
        // show: from 2 to 3 it is 600.
        Assert.Equal(gold - 600, answer.GetLong());
        Assert.Equal((3, scrolls - 1, gold - 600), (sword.Enchant, Bag.Count(Player, WeaponScroll), Gold));
    }

    [Fact]
    public void Past_the_safe_level_a_failure_breaks_the_item_and_a_safe_scroll_keeps_it()
    {
        // Twenty tries go to each scroll, one scroll a try, so sixty of either cannot run out.
        Bag.Give(Player, WeaponScroll, 60);
        Bag.Give(Player, WardedScroll, 60);
        var outcomes = new List<(bool Failed, bool Kept)>();
        for (int tries = 0; tries < 40; tries++)
        {
            bool isWarded = tries % 2 == 1;
            var sword = Fresh(SampleItems.IronSword, SafeLevel);
            var answer = Enchant(sword, isWarded ? WardedScroll : WeaponScroll);
            // Passes over the item type, the result and the two uids, to reach the number that is
            // zero only when the step succeeded.
            answer.Skip(2 * sizeof(int) + 2 * sizeof(ulong));
            bool failed = answer.GetInt() != 0;
            bool kept = Player.Belongings.Find(sword.Uid) is not null;
            // A kept sword must stand at 7 after a success and still at 6 after a failure. For a
            // broken one the second value is 6, which matches only if the answer said it failed.
            Assert.Equal(failed ? SafeLevel : SafeLevel + 1, kept ? sword.Enchant : SafeLevel);
            Assert.True(kept || (failed && !isWarded));
            outcomes.Add((failed, kept));
        }

        Assert.Contains((true, false), outcomes);
        Assert.Contains((true, true), outcomes);
        Assert.Contains((false, true), outcomes);
    }

    [Fact]
    public void A_worn_item_that_breaks_is_taken_off_first()
    {
        Bag.Give(Player, WeaponScroll, 40);
        var worn = Player.Worn(EItemEquipSlot.IES_WEAPON)!;
        // Each try raises the weapon or breaks it, so the loop ends after ten tries at most, with
        // the weapon gone or at level 10, where no further step is allowed.
        while (Player.Belongings.Find(worn.Uid) is not null && worn.Enchant < 10)
            Enchant(worn, WeaponScroll);

        // The dice decide which branch is checked. A broken weapon's uid must be left in none of
        // the equipment sets, or a set would point to an item that no longer exists.
        if (Player.Belongings.Find(worn.Uid) is null)
            Assert.DoesNotContain(Player.Belongings.Sets, set => set.ContainsValue(worn.Uid));
        else
            Assert.Equal(10, worn.Enchant);
    }

    /// <summary>
    /// In turn: an armour scroll on a weapon, a sword already at the highest level, a locked sword,
    /// and a weapon scroll on armour.
    /// </summary>
    [Theory]
    [InlineData(SampleItems.IronSword, 0, ArmourScroll, false, ERR_ITEM_CANNOT_ENCHANT)]
    [InlineData(SampleItems.IronSword, 10, WeaponScroll, false, ERR_MAX_ENCHANT_LEVEL)]
    [InlineData(SampleItems.IronSword, 0, WeaponScroll, true, ERR_IS_SAFELOCK_ITEM)]
    [InlineData(IronCuirass, 0, WeaponScroll, false, ERR_ITEM_CANNOT_ENCHANT)]
    public void A_step_the_scroll_cannot_make_is_refused_and_costs_nothing(
        uint index,
        int level,
        uint scroll,
        bool locked,
        ErrorCode expected
    )
    {
        var item = Fresh(index, level);
        item.IsLocked = locked;
        var before = (Gold, Bag.Count(Player, scroll));

        var answer = Enchant(item, scroll);
        answer.Skip(sizeof(int));

        Assert.Equal(expected, answer.GetResult());
        Assert.Equal(before, (Gold, Bag.Count(Player, scroll)));
        Assert.Equal(level, item.Enchant);
    }

    [Fact]
    public void Without_the_gold_nothing_is_taken()
    {
        Rig.Server.Use<Wallet>().Set(Player, EPropertType.GOLD, 100);
        var sword = Fresh(SampleItems.IronSword, 0);
        var answer = Enchant(sword, WeaponScroll);
        answer.Skip(sizeof(int));

        Assert.Equal(ERR_NO_GOLD, answer.GetResult());
        Assert.Equal((0, 100L), (sword.Enchant, Gold));
    }

    /// <summary>
    /// From 1 the target 6 is reached, 7 lies past the safe level, and a target equal to the
    /// present level raises nothing and is refused.
    /// </summary>
    [Theory]
    [InlineData(1, SafeLevel, ERR_SUCCESS)]
    [InlineData(1, SafeLevel + 1, ERR_NOT_ENCHANT_POWER)]
    [InlineData(4, 4, ERR_NOT_ENCHANT_POWER)]
    public void A_direct_enchant_reaches_the_safe_level_at_most(int level, int target, ErrorCode expected)
    {
        var sword = Fresh(SampleItems.IronSword, level);
        int scrolls = Bag.Count(Player, WeaponScroll);
        long gold = Gold;

        Peer.Send(new CNetMsg(CS_ITEM_ENCHANT_SAFE_REQ).Add(sword.Uid).Add(Uid(WeaponScroll)).Add(target));

        Assert.Equal(expected, Peer.Expect(SC_ITEM_ENCHANT_SAFE_ACK).GetResult());
        bool done = expected == ERR_SUCCESS;
        // The sum of the five steps from 1 to 6, 4,000 gold in all, with one scroll for each step.
        long price = done ? 400 + 600 + 800 + 1000 + 1200 : 0;
        Assert.Equal(done ? target : level, sword.Enchant);
        Assert.Equal((scrolls - (done ? target - level : 0), gold - price), (Bag.Count(Player, WeaponScroll), Gold));
    }

    [Fact]
    public void Multi_enchant_opens_after_the_first_enchant_and_drops_what_breaks()
    {
        Assert.Equal(ERR_NOT_ENOUGH_CONDITION, OpenCheck());
        // This first enchant is what opens multi-enchant; starting from level 0 it cannot fail.
        Enchant(Fresh(SampleItems.IronSword, 0), WeaponScroll);
        Assert.Equal(ERR_SUCCESS, OpenCheck());

        Bag.Give(Player, WeaponScroll, 60);
        // Eight swords going from 5 to 8 take three steps each, 24 scrolls at most.
        var swords = Enumerable.Range(0, 8).Select(_ => Fresh(SampleItems.IronSword, 5)).ToList();
        var request = new CNetMsg(CS_MULTI_ENCHANT_REQ).Add((short)8).Add(Uid(WeaponScroll)).Add(0UL).Add(swords.Count);
        swords.ForEach(sword => request.Add(sword.Uid));
        Peer.Send(request);

        var answer = Peer.Expect(SC_MULTI_ENCHANT_ACK);
        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        var results = answer.GetList(answer.GetInt(), msg => (msg.GetBool(), msg.GetRecord<CNetData.CItemData>()));
        Assert.Equal(swords.Select(sword => sword.Uid), results.Select(result => result.Item2.m_item_uid));
        foreach (var (succeeded, record) in results)
        {
            var owned = Player.Belongings.Find(record.m_item_uid);
            Assert.Equal(succeeded, owned is not null);
            // A success stands at the goal of 8. A failure reports the level it broke at: the step
            // from 5 is certain, so only those from 6 and 7 can fail.
            Assert.InRange(record.m_cPower, succeeded ? 8 : SafeLevel, succeeded ? 8 : 7);
        }
        Assert.Contains(results, result => !result.Item1);
    }

    [Fact]
    public void Multi_enchant_refuses_mixed_kinds_and_too_few_scrolls()
    {
        Enchant(Fresh(SampleItems.IronSword, 0), WeaponScroll);
        var sword = Fresh(SampleItems.IronSword, 0);
        var cuirass = Fresh(IronCuirass, 0);

        Assert.Equal(ERR_ITEM_CANNOT_ENCHANT, EnchantMany(5, WeaponScroll, sword, cuirass));
        // Leaves a single stack of scrolls, so that the count set next is all he has: four, one
        // short of the five steps from 0 to 5.
        Player.Belongings.Items.RemoveAll(item => item.Index == WeaponScroll && item.Uid != Uid(WeaponScroll));
        Player.Belongings.Items.First(item => item.Index == WeaponScroll).Count = 4;
        Assert.Equal(ERR_NO_ITEM_COUNT, EnchantMany(5, WeaponScroll, sword));
        Assert.Equal((0, 4), (sword.Enchant, Bag.Count(Player, WeaponScroll)));
    }

    [Fact]
    public void A_soul_enchant_marks_the_item_once_and_a_failure_leaves_it_as_it_was()
    {
        Bag.Give(Player, SoulScroll, 40);
        List<ErrorCode> results = [];
        for (int tries = 0; tries < 12; tries++)
        {
            var blade = Fresh(SampleItems.FrostpineBlade, 0);
            long gold = Gold;
            Peer.Send(new CNetMsg(CS_ITEM_SOUL_ENCHANT_REQ).Add(blade.Uid).Add(Uid(SoulScroll)));
            var result = Peer.Expect(SC_ITEM_SOUL_ENCHANT_ACK).GetResult();
            Assert.Equal(result == ERR_SUCCESS, blade.IsSoulEnchanted);
            // The price is taken whether the soul enchant succeeds or fails.
            Assert.Equal(gold - 5000, Gold);
            results.Add(result);
        }
        Assert.Contains(ERR_SUCCESS, results);
        Assert.Contains(ERR_SOUL_ENCHANT_FAIL, results);

        var marked = Player.Belongings.Items.First(item => item.IsSoulEnchanted);
        // Counted after the tries, so that the last check covers only the two refusals, of a
        // marked blade and of a sword that takes no soul enchant.
        int scrolls = Bag.Count(Player, SoulScroll);
        Peer.Send(new CNetMsg(CS_ITEM_SOUL_ENCHANT_REQ).Add(marked.Uid).Add(Uid(SoulScroll)));
        Assert.Equal(ERR_ALREADY_SOUL_ENCHANT, Peer.Expect(SC_ITEM_SOUL_ENCHANT_ACK).GetResult());
        Peer.Send(new CNetMsg(CS_ITEM_SOUL_ENCHANT_REQ).Add(Fresh(SampleItems.IronSword, 0).Uid).Add(Uid(SoulScroll)));
        Assert.Equal(ERR_ITEM_CANNOT_ENCHANT, Peer.Expect(SC_ITEM_SOUL_ENCHANT_ACK).GetResult());
        Assert.Equal(scrolls, Bag.Count(Player, SoulScroll));
    }

    private Item Fresh(uint index, int level)
    {
        Bag.Grant(Player, new Goods(index, 1, level));
        // Takes the last match, because equal items from earlier calls may still be in the bag:
        // the first match would return the same sword eight times for a multi-enchant, or a blade
        // already tried.
        var item = Player.Belongings.Items.Last(each => each.Index == index && each.Enchant == level);
        return item;
    }

    /// <summary>
    /// The first stack of that item, looked up anew on each call because a stack may be used up
    /// between requests. It throws if the player has none.
    /// </summary>
    private ulong Uid(uint index) => Player.Belongings.Items.First(item => item.Index == index).Uid;

    /// <summary>
    /// Returns the answer unread, so the caller must start from its first field, the item type.
    /// </summary>
    private CNetMsg Enchant(Item item, uint scroll)
    {
        Peer.Send(new CNetMsg(CS_ITEM_ENCHANT_REQ).Add(item.Uid).Add(Uid(scroll)));
        return Peer.Expect(SC_ITEM_ENCHANT_ACK);
    }

    private ErrorCode EnchantMany(short goal, uint scroll, params Item[] items)
    {
        var request = new CNetMsg(CS_MULTI_ENCHANT_REQ).Add(goal).Add(Uid(scroll)).Add(0UL).Add(items.Length);
        foreach (var item in items)
            request.Add(item.Uid);
        Peer.Send(request);
        return Peer.Expect(SC_MULTI_ENCHANT_ACK).GetResult();
    }

    private ErrorCode OpenCheck()
    {
        Peer.Send(new CNetMsg(CS_MULTI_ENCHANT_OPEN_CHECK_REQ));
        return Peer.Expect(SC_MULTI_ENCHANT_OPEN_CHECK_ACK).GetResult();
    }
}
