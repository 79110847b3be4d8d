/*
 * Checks the sandbox server's shop rules by sending the packets a client would and reading the
 * answers. The player must stand near a keeper to be served, so most tests call StandBy before
 * they trade. Buy sends a purchase and returns its answer, while Log and SoldList ask for the
 * day's purchase log and the goods that can be bought back. The 1,000 gold of the base class is
 * what the sums start from.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class NpcShopRuleTests : TownNewcomerTests
{
    private const uint GeneralGoods = 1;
    private const uint Blacksmith = 2;
    private const uint PawnShop = 7;
    private const uint MerchantBatch = 1002;
    private const uint BlacksmithBatch = 1003;

    [Fact]
    public void A_purchase_charges_the_taxed_price_of_every_unit_and_gives_the_goods()
    {
        StandBy(MerchantBatch);
        var answer = Buy(MerchantBatch, GeneralGoods, (102, 11));

        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        // A potion costs 63 with tax, so eleven take 693 and leave 307.
        Assert.Equal(1_000 - 11 * 63, answer.GetLong());
        Assert.Equal(
            (GeneralGoods, 1, 102u, 11),
            (answer.GetUInt(), answer.GetInt(), answer.GetUInt(), answer.GetInt())
        );
        Assert.Equal(11, Bag.Count(Player, SampleItems.HealthPotion));
        Assert.Equal(1_000 - 11 * 63, Wallet.Balance(Player, EPropertType.GOLD));
    }

    /// <summary>
    /// Each row breaks one rule, named by the refusal. The player stands by the smith in all of
    /// them, whichever keeper the request names.
    /// </summary>
    [Theory]
    [InlineData(BlacksmithBatch, Blacksmith, 241u, 1, ERR_NO_LEVEL)] // Frostpine Undershirt, from level 6
    [InlineData(BlacksmithBatch, Blacksmith, 203u, 1, ERR_NO_CLASS)] // a bow, for a warrior
    [InlineData(BlacksmithBatch, Blacksmith, 201u, 1, ERR_NO_GOLD)] // 1,260 with tax
    [InlineData(BlacksmithBatch, Blacksmith, 202u, 6, ERR_EXCEEDED_STORE_BUY_COUNT)] // five a day
    [InlineData(BlacksmithBatch, Blacksmith, 101u, 1, ERR_NO_STORE)] // the merchant's goods
    [InlineData(MerchantBatch, Blacksmith, 201u, 1, ERR_NO_STORE)] // the merchant keeps no smithy
    [InlineData(BlacksmithBatch, PawnShop, 201u, 1, ERR_NO_STORE)] // the pawnbroker sells nothing
    [InlineData(BlacksmithBatch, Blacksmith, 231u, 0, ERR_WRONG_PARAMETER)]
    public void A_refused_purchase_charges_and_gives_nothing(
        uint keeper,
        uint store,
        uint goods,
        int units,
        ErrorCode refusal
    )
    {
        StandBy(BlacksmithBatch);
        // ToList takes the uids and counts now; without it the query would run later and compare
        // the bag with itself.
        var bag = Player.Belongings.Items.Select(item => (item.Uid, item.Count)).ToList();

        Assert.Equal(refusal, Buy(keeper, store, (goods, units)).GetResult());
        Assert.Equal(1_000, Wallet.Balance(Player, EPropertType.GOLD));
        Assert.Equal(bag, Player.Belongings.Items.Select(item => (item.Uid, item.Count)));
    }

    [Fact]
    public void A_shop_far_away_does_not_serve()
    {
        // The distance is measured from the keeper named in the request, here 40 units along x.
        Player.Avatar.Position = Keeper(MerchantBatch).Position + new Vector3(40, 0, 0);
        Assert.Equal(ERR_OVER_DISTANCE, Buy(MerchantBatch, GeneralGoods, (101, 1)).GetResult());
    }

    [Fact]
    public void Limited_goods_count_until_their_period_ends()
    {
        StandBy(BlacksmithBatch);
        Wallet.Set(Player, EPropertType.GOLD, 10_000);
        Assert.Equal(ERR_SUCCESS, Buy(BlacksmithBatch, Blacksmith, (202, 3)).GetResult());
        // Three and three pass the five a day. The server refuses the whole line instead of
        // cutting it to two, and the log stays at 3.
        Assert.Equal(ERR_EXCEEDED_STORE_BUY_COUNT, Buy(BlacksmithBatch, Blacksmith, (202, 3)).GetResult());
        Assert.Equal([(202, 3)], Log());

        Rig.Server.Use<Calendar>().Skip(TimeSpan.FromDays(1));
        // The entry outlives its period and reports 0, so the next purchase may use the full five.
        Assert.Equal([(202, 0)], Log());
        Assert.Equal(ERR_SUCCESS, Buy(BlacksmithBatch, Blacksmith, (202, 5)).GetResult());
        Assert.Equal(8, Bag.Count(Player, SampleItems.IronIngot));
    }

    [Fact]
    public void A_sale_pays_less_fee_and_tax_and_the_stack_is_bought_back_for_its_price_and_the_fee()
    {
        StandBy(MerchantBatch);
        Buy(MerchantBatch, GeneralGoods, (102, 10)); // 630 gold
        var stack = Player.Belongings.Items.Single(item => item.Index == SampleItems.HealthPotion);

        // Sell price 6: 4 of them make 24, less 7% is 22.32.
        Peer.Send(new CNetMsg(CS_NPC_SHOP_SELL_LIST_REQ).Add(PawnShop).Add(1).Add(stack.Uid).Add(4));
        var sale = Peer.Expect(SC_NPC_SHOP_SELL_LIST_ACK);
        Assert.Equal((ERR_SUCCESS, 370L + 22), (sale.GetResult(), sale.GetLong()));
        Assert.Equal(6, stack.Count);

        var sold = SoldList();
        Assert.Equal([(SampleItems.HealthPotion, 4)], sold.Select(item => (item.m_item_index, (int)item.m_cCnt)));
        // The six unsold potions keep the old uid in the bag, so the four sold need one of their
        // own to be bought back by.
        Assert.NotEqual(stack.Uid, sold[0].m_item_uid);

        // 24 and 2% is 24.48.
        Peer.Send(new CNetMsg(CS_NPC_SHOP_REBUY_REQ).Add(PawnShop).Add(1).Add(sold[0].m_item_uid));
        var rebuy = Peer.Expect(SC_NPC_SHOP_REBUY_ACK);
        // The 24.48 is cut to 24. Only the fee is added, no tax, and 368 gold is left.
        Assert.Equal((ERR_SUCCESS, 392L - 24), (rebuy.GetResult(), rebuy.GetLong()));
        Assert.Equal(10, Bag.Count(Player, SampleItems.HealthPotion));
        Assert.Empty(SoldList());
    }

    [Fact]
    public void What_was_sold_on_an_earlier_day_is_gone_and_worn_gear_is_not_taken()
    {
        StandBy(MerchantBatch);
        // This sells a whole stack that the newcomer starts with, so no purchase is needed first.
        var potions = Player.Belongings.Items.First(item => item.Index == 1001);
        Peer.Send(new CNetMsg(CS_NPC_SHOP_SELL_LIST_REQ).Add(PawnShop).Add(1).Add(potions.Uid).Add(potions.Count));
        Assert.Equal(ERR_SUCCESS, Peer.Expect(SC_NPC_SHOP_SELL_LIST_ACK).GetResult());
        var sold = SoldList().Single();

        Rig.Server.Use<Calendar>().Skip(TimeSpan.FromDays(1));
        Assert.Empty(SoldList());
        // Asks by the uid noted the day before, so the refusal comes from the server and not just
        // from an empty list.
        Peer.Send(new CNetMsg(CS_NPC_SHOP_REBUY_REQ).Add(PawnShop).Add(1).Add(sold.m_item_uid));
        Assert.Equal(ERR_NO_ITEM, Peer.Expect(SC_NPC_SHOP_REBUY_ACK).GetResult());

        var sword = Player.Worn(EItemEquipSlot.IES_WEAPON)!;
        Peer.Send(new CNetMsg(CS_NPC_SHOP_SELL_LIST_REQ).Add(PawnShop).Add(1).Add(sword.Uid).Add(1));
        Assert.Equal(ERR_INVALID_ITEM, Peer.Expect(SC_NPC_SHOP_SELL_LIST_ACK).GetResult());
    }

    /// <summary>
    /// Finds the keeper in the town's plan by batch number; none or two with that number would fail
    /// the test.
    /// </summary>
    private Content.FixturePlan Keeper(uint batch) =>
        Rig.Server.Use<Zones>().GroundOf(Zones.Town).Plan.Fixtures.Single(npc => npc.Batch == batch);

    private void StandBy(uint batch) => Player.Avatar.Position = Keeper(batch).Position;

    private CNetMsg Buy(uint keeper, uint store, params (uint Goods, int Units)[] lines)
    {
        // The number of lines goes ahead of them, as the reader needs it to know how many pairs
        // follow.
        var request = new CNetMsg(CS_NPC_SHOP_BUY_LIST_REQ).Add(keeper).Add(store).Add(lines.Length);
        foreach (var (goods, units) in lines)
            request.Add(goods).Add(units);
        Peer.Send(request);
        return Peer.Expect(SC_NPC_SHOP_BUY_LIST_ACK);
    }

    /// <summary>
    /// Returns goods and units bought from each log entry. The Get calls whose results are dropped
    /// still matter: they step over fields, and leaving one out would shift the reading of all that
    /// follows.
    /// </summary>
    private List<(int Goods, int Bought)> Log()
    {
        Peer.Send(new CNetMsg(CS_PLAYER_SHOP_LOG_DAY_REQ).Add(Player.Id));
        var log = Peer.Expect(SC_PLAYER_SHOP_LOG_DAY_ACK);
        log.GetResult();
        log.GetInt();
        return log.GetList(log.GetInt(), entry =>
        {
            entry.GetLong();
            var line = (entry.GetInt(), entry.GetInt());
            entry.GetInt();
            entry.GetInt();
            return line;
        });
    }

    private List<CNetData.CItemData> SoldList()
    {
        Peer.Send(new CNetMsg(CS_NPC_SHOP_REBUY_ITEM_LIST_REQ));
        var list = Peer.Expect(SC_NPC_SHOP_REBUY_ITEM_LIST_ACK);
        list.GetInt();
        // The inner GetInt is evaluated first and gives the count; each entry is then read as a
        // full CItemData.
        return list.GetList<CNetData.CItemData>(list.GetInt());
    }
}
