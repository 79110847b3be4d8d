/*
 * Runs item making against the sandbox server: each test fills the bag, sends requests through
 * Make, and checks the answer along with the bag, the gold or the made count. Bag, Wallet, Player
 * and Peer come from the base class, so the requests and the checks concern the same character.
 * The making rolls dice, so the tests compare the bag with the counts in the answer or check what
 * holds for every roll. MadeCount asks the server how many of a limited recipe were made.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class ItemMakingRuleTests : TownNewcomerTests
{
    private const uint WolfPelt = 1207;
    private const uint GoblinTrinket = 1208;

    /// <summary>
    /// Public because a public theory method takes it as a parameter. ShortOfGold has no arm of its
    /// own in the switch below and falls to the default, so a new value without an arm would be
    /// sent as that case.
    /// </summary>
    public enum Fault
    {
        UnknownRecipe,
        OtherClass,
        ShortOfMaterial,
        NotAnAlternative,
        SlotLeftOut,
        NoAmount,
        SoulCopies,
        ShortOfGold,
    }

    [Fact]
    public void Making_spends_the_materials_and_price_of_every_item_and_gives_what_the_answer_counts()
    {
        Bag.Give(Player, new Goods(SampleItems.SlimeJelly, 7), new Goods(SampleItems.SpottedCap, 3));
        int potionsBefore = Bag.Count(Player, SampleItems.SmallHealthPotion);

        var answer = Make(SampleItems.SmallHealthPotion, 2, (0, SampleItems.SlimeJelly), (1, SampleItems.SpottedCap));

        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        var result = answer.GetRecord<CNetData.CItemMakeResult>();
        Assert.Equal(SampleItems.SmallHealthPotion, result.m_makeItemIndex);
        var (successes, bigSuccesses, failures, cancel, bonus) = (
            result.m_countInfo[0],
            result.m_countInfo[1],
            result.m_countInfo[2],
            result.m_countInfo[3],
            result.m_countInfo[4]
        );
        // The dice are not fixed, so only the sums are known: two made, none failed, none
        // cancelled. A big success counts one bonus and gives two potions, so one plain and one
        // big success add 1 + 2 * 1 = 3.
        Assert.Equal((2, 0, 0), (successes + bigSuccesses + failures, failures, cancel));
        Assert.Equal(bigSuccesses, bonus);
        Assert.Equal(successes + 2 * bigSuccesses, Bag.Count(Player, SampleItems.SmallHealthPotion) - potionsBefore);
        // Each potion takes 3 jellies and 1 cap: 7 - 2 * 3 = 1 and 3 - 2 * 1 = 1.
        Assert.Equal((1, 1), (Bag.Count(Player, SampleItems.SlimeJelly), Bag.Count(Player, SampleItems.SpottedCap)));
        Assert.Equal(1_000 - 2 * 5, Wallet.Balance(Player, EPropertType.GOLD));
    }

    [Fact]
    public void A_slot_may_be_filled_with_its_alternative()
    {
        Bag.Give(Player, new Goods(GoblinTrinket, 6), new Goods(WolfPelt, 1), new Goods(SampleItems.ArcaneDust, 5));

        var answer = Make(SampleItems.IronSword, 1, (0, GoblinTrinket), (1, WolfPelt), (2, SampleItems.ArcaneDust));

        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        Assert.Equal(0, Bag.Count(Player, GoblinTrinket));
        Assert.Contains(Player.Belongings.Items, item =>
            item.Index == SampleItems.IronSword && !Player.Belongings.IsWorn(item)
        );
    }

    /// <summary>
    /// A sword may come out a big success, two swords in two slots: the bag's room is judged on that before the dice,
    /// with the slots of the material stacks that the making empties, so the answer is the same whatever they roll.
    /// </summary>
    [Theory]
    [InlineData(1, 1, ERR_INVEN_NO_SPACE)]
    [InlineData(1, 2, ERR_SUCCESS)]
    [InlineData(0, 0, ERR_SUCCESS)]
    public void The_bags_room_is_judged_on_the_most_a_make_can_give(int materialsLeft, int freeSlots, ErrorCode result)
    {
        // The recipe takes 6, 1 and 5. With one of each left over no stack is emptied, so one free
        // slot is short of the two that a big success needs, and two are enough; with none left
        // over the emptied stacks make the room in a full bag.
        var (trinkets, pelts, dust) = (6 + materialsLeft, 1 + materialsLeft, 5 + materialsLeft);
        Bag.Give(
            Player,
            new Goods(GoblinTrinket, trinkets),
            new Goods(WolfPelt, pelts),
            new Goods(SampleItems.ArcaneDust, dust)
        );
        Player.Belongings.Capacity = Player.Belongings.Items.Count + freeSlots;

        var answer = Make(SampleItems.IronSword, 1, (0, GoblinTrinket), (1, WolfPelt), (2, SampleItems.ArcaneDust));

        Assert.Equal(result, answer.GetResult());
        Assert.True(Player.Belongings.Items.Count <= Player.Belongings.Capacity);
    }

    [Theory]
    [InlineData(Fault.UnknownRecipe, ERR_WRONG_PARAMETER)]
    [InlineData(Fault.OtherClass, ERR_NO_CLASS)]
    [InlineData(Fault.ShortOfMaterial, ERR_NO_MATERIAL)]
    [InlineData(Fault.NotAnAlternative, ERR_WRONG_PARAMETER)]
    [InlineData(Fault.SlotLeftOut, ERR_WRONG_PARAMETER)]
    [InlineData(Fault.NoAmount, ERR_WRONG_PARAMETER)]
    [InlineData(Fault.SoulCopies, ERR_NO_MATERIAL)]
    [InlineData(Fault.ShortOfGold, ERR_NO_GOLD)]
    public void A_refused_make_takes_charges_and_gives_nothing(Fault fault, ErrorCode refusal)
    {
        // Stock for exactly two potions. Amount 3 is therefore short of material, and with 9 gold
        // amount 2 is one short of its price of 10.
        Bag.Give(
            Player,
            new Goods(SampleItems.SlimeJelly, 6),
            new Goods(SampleItems.SpottedCap, 2),
            new Goods(WolfPelt, 2)
        );
        if (fault == Fault.ShortOfGold)
            Wallet.Set(Player, EPropertType.GOLD, 9);
        long gold = Wallet.Balance(Player, EPropertType.GOLD);
        // ToList takes the snapshot now; a lazy query would run only at the assert and compare the
        // bag with itself.
        var bag = Player.Belongings.Items.Select(item => (item.Uid, item.Count)).ToList();
        (int, uint)[] potion = [(0, SampleItems.SlimeJelly), (1, SampleItems.SpottedCap)];

        var answer = fault switch
        {
            Fault.UnknownRecipe => Make(SampleItems.SlimeJelly, 1, potion),
            Fault.OtherClass => Make(SampleItems.AshwoodBow, 1, (0, WolfPelt), (1, 1206), (2, SampleItems.ArcaneDust)),
            Fault.ShortOfMaterial => Make(SampleItems.SmallHealthPotion, 3, potion),
            Fault.NotAnAlternative => Make(
                SampleItems.SmallHealthPotion,
                1,
                (0, SampleItems.SpottedCap),
                (1, SampleItems.SpottedCap)
            ),
            Fault.SlotLeftOut => Make(SampleItems.SmallHealthPotion, 1, (0, SampleItems.SlimeJelly)),
            Fault.NoAmount => Make(SampleItems.SmallHealthPotion, 0, potion),
            Fault.SoulCopies => Make(SampleItems.SmallHealthPotion, 1, soulCopies: true, potion),
            _ => Make(SampleItems.SmallHealthPotion, 2, potion),
        };

        Assert.Equal(refusal, answer.GetResult());
        Assert.Equal(gold, Wallet.Balance(Player, EPropertType.GOLD));
        Assert.Equal(bag, Player.Belongings.Items.Select(item => (item.Uid, item.Count)));
    }

    [Fact]
    public void A_limited_recipe_counts_what_was_made_and_refuses_beyond_its_limit()
    {
        Bag.Give(Player, new Goods(SampleItems.ArcaneDust, 20), new Goods(SampleItems.SlimeJelly, 25));
        Assert.Equal(0, MadeCount(SampleItems.PotionOfHaste));

        Assert.Equal(
            ERR_SUCCESS,
            Make(SampleItems.PotionOfHaste, 2, (0, SampleItems.ArcaneDust), (1, SampleItems.SlimeJelly)).GetResult()
        );
        Assert.Equal(
            ERR_SUCCESS,
            Make(SampleItems.PotionOfHaste, 1, (0, SampleItems.ArcaneDust), (1, SampleItems.SlimeJelly)).GetResult()
        );
        // The 2 and 1 made so far reach the limit of 3, so one more is refused and the count stays
        // at 3.
        Assert.Equal(
            ERR_CANT_MAKE_ANY_MORE,
            Make(SampleItems.PotionOfHaste, 1, (0, SampleItems.ArcaneDust), (1, SampleItems.SlimeJelly)).GetResult()
        );
        Assert.Equal(3, MadeCount(SampleItems.PotionOfHaste));

        Peer.Send(new CNetMsg(CS_ITEM_MAKE_LIMIT_LIST_REQ));
        var list = Peer.Expect(SC_ITEM_MAKE_LIMIT_LIST_ACK);
        // GetInt runs first, being the argument, and reads the count that stands ahead of the
        // records.
        var counts = list.GetList<CNetData.SCountData>(list.GetInt());
        Assert.Equal([(1011, 3)], counts.Select(each => (each.m_nItemIndex, each.m_nMakeCount)));
    }

    private int MadeCount(uint item)
    {
        // A recipe not made yet is answered with success and a count of 0, not with an error, and
        // the record repeats the item asked for.
        Peer.Send(new CNetMsg(CS_ITEM_MAKE_LIMIT_COUNT_REQ).Add(1).Add((int)item).Add(0));
        var answer = Peer.Expect(SC_ITEM_MAKE_LIMIT_COUNT_ACK);
        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        var made = answer.GetRecord<CNetData.SCountData>();
        Assert.Equal((int)item, made.m_nItemIndex);
        return made.m_nMakeCount;
    }

    private CNetMsg Make(uint item, int amount, params (int Slot, uint Item)[] materials) =>
        Make(item, amount, false, materials);

    /// <summary>
    /// Writes the request in the order it is read: recipe, 0, amount, number of slots, a slot and
    /// item pair for each, and the soul copies flag as 1 or 0. The pairs go out as given, so a test
    /// can leave out a slot or fill it wrongly.
    /// </summary>
    private CNetMsg Make(uint item, int amount, bool soulCopies, params (int Slot, uint Item)[] materials)
    {
        var request = new CNetMsg(CS_ITEM_MAKE_REQ).Add(item).Add(0).Add(amount).Add(materials.Length);
        foreach (var (slot, material) in materials)
            request.Add(slot).Add(material);
        Peer.Send(request.Add(soulCopies ? 1 : 0));
        return Peer.Expect(SC_ITEM_MAKE_ACK);
    }
}
