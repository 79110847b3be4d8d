/*
 * Trades items and runes at the exchanger in town and checks what changes hands, the dia charged
 * and the number of exchanges used up per kind. The constructor puts the player beside the
 * exchanger with 1,000 dia, which the successful trades depend on. Gear is named by uid and keeps
 * its enchant, while runes are named by number and taken from the rune stock. Refusals must leave
 * the item and the dia in place.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class ItemExchangeRuleTests : TownNewcomerTests
{
    private const uint ExchangerBatch = 1033;
    private const uint MerchantBatch = 1002;
    private const uint Striking = 1531;
    private const uint Precision = 1536;

    public ItemExchangeRuleTests()
    {
        // The exchange is tied to a place, so the player is moved to the exchanger's own spot.
        // Single throws if the town has no such fixture or more than one.
        Player.Avatar.Position = Rig
            .Server.Use<Zones>()
            .GroundOf(Zones.Town)
            .Plan.Fixtures.Single(npc => npc.Batch == ExchangerBatch)
            .Position;
        Wallet.Set(Player, EPropertType.DIA, 1_000);
    }

    [Fact]
    public void A_bow_becomes_a_sword_at_its_enchant_level_for_the_price_of_that_level_and_counts_as_a_weapon()
    {
        var bow = Give(SampleItems.AshwoodBow);
        bow.Enchant = 2;
        bow.IsSoulEnchanted = true;

        Assert.Equal(ERR_SUCCESS, Exchange(bow.Uid, SampleItems.IronSword, 1, SampleItems.AshwoodBow));

        Assert.DoesNotContain(bow, Player.Belongings.Items);
        // Last picks the newest sword, in case the bag already held one.
        var sword = Player.Belongings.Items.Last(item => item.Index == SampleItems.IronSword);
        Assert.Equal((2, true), (sword.Enchant, sword.IsSoulEnchanted));
        // At enchant level 2 the price is 200 dia, so 800 are left.
        Assert.Equal(1_000 - (60 + 100 + 40), Wallet.Balance(Player, EPropertType.DIA));
        // Index 2 is the kind that weapons are counted under; the list below reports the same
        // number.
        Assert.Equal(1, ItemExchange.CountsOf(Player).Used[2]);

        Peer.Send(new CNetMsg(CS_ITEM_CHANGE_STORE_COUNT_LIST_REQ));
        var counts = Peer.Expect(SC_ITEM_CHANGE_STORE_COUNT_LIST_ACK);
        Assert.Equal(ERR_SUCCESS, counts.GetResult());
        // Read in the order of the message: one entry, for kind 2, with one exchange used.
        Assert.Equal((1, 2, 1), (counts.GetInt(), counts.GetInt(), counts.GetInt()));
    }

    public enum Spoiled
    {
        OtherGroup,
        Itself,
        Elsewhere,
        Locked,
        Worn,
        UsedUp,
        Poor,
    }

    [Theory]
    [InlineData(Spoiled.OtherGroup, ERR_WRONG_PARAMETER)]
    [InlineData(Spoiled.Itself, ERR_WRONG_PARAMETER)]
    [InlineData(Spoiled.Elsewhere, ERR_NO_STORE)]
    [InlineData(Spoiled.Locked, ERR_IS_SAFELOCK_ITEM)]
    [InlineData(Spoiled.Worn, ERR_INVALID_ITEM)]
    [InlineData(Spoiled.UsedUp, ERR_EXCEEDED_STORE_BUY_COUNT)]
    [InlineData(Spoiled.Poor, ERR_NO_CASH)]
    public void An_exchange_outside_the_group_away_from_the_exchanger_or_past_a_limit_changes_nothing(
        Spoiled how,
        ErrorCode code
    )
    {
        var bow = Give(SampleItems.AshwoodBow);
        bow.IsLocked = how == Spoiled.Locked;
        // Three exchanges already used are the limit for this kind, so the next one is refused.
        if (how == Spoiled.UsedUp)
            ItemExchange.CountsOf(Player).Used[2] = 3;
        // Not enough even for a bow without enchant.
        if (how == Spoiled.Poor)
            Wallet.Set(Player, EPropertType.DIA, 19);
        var worn = Player.Belongings.Find(Player.Belongings.Wearing[EItemEquipSlot.IES_WEAPON])!;
        // For Worn the weapon in hand is offered in place of the bow, so source and target change
        // with it.
        var (uid, source) = how == Spoiled.Worn ? (worn.Uid, worn.Index) : (bow.Uid, SampleItems.AshwoodBow);
        uint target = how switch
        {
            Spoiled.OtherGroup => SampleItems.FrostpineBlade,
            Spoiled.Itself => SampleItems.AshwoodBow,
            Spoiled.Worn => 10601,
            _ => SampleItems.IronSword,
        };
        // Names another fixture while the player still stands at the exchanger.
        uint batch = how == Spoiled.Elsewhere ? MerchantBatch : ExchangerBatch;

        Assert.Equal(code, Exchange(uid, target, 1, source, batch));
        // The bow is checked in every case, also where the worn weapon was the one offered.
        Assert.Contains(bow, Player.Belongings.Items);
        Assert.Equal(how == Spoiled.Poor ? 19 : 1_000, Wallet.Balance(Player, EPropertType.DIA));
    }

    [Fact]
    public void Runes_are_exchanged_by_number_from_the_stock_whatever_the_class()
    {
        var stock = Runes.StockOf(Player);
        int striking = stock.AmountOf(Striking);
        int precision = stock.AmountOf(Precision);

        // One more than the stock holds is refused. The amounts checked at the end differ by 4
        // alone, so this attempt took nothing.
        Assert.Equal(ERR_NO_ITEM_COUNT, Exchange(0, Precision, striking + 1, Striking));
        Assert.Equal(ERR_SUCCESS, Exchange(0, Precision, 4, Striking));

        Assert.Equal((striking - 4, precision + 4), (stock.AmountOf(Striking), stock.AmountOf(Precision)));
        Assert.Equal(1_000 - 4 * 10, Wallet.Balance(Player, EPropertType.DIA));
        // Four runes in one request cost 40 dia but count as a single exchange.
        Assert.Equal(1, ItemExchange.CountsOf(Player).Used[ExchangeTables.RuneKind]);
    }

    private ErrorCode Exchange(ulong uid, uint target, int count, uint source, uint batch = ExchangerBatch)
    {
        // The batch goes before the source in the message, the reverse of this method's
        // parameters. For runes the uid is 0.
        Peer.Send(new CNetMsg(CS_ITEM_CHANGE_STORE_REQ).Add(uid).Add(target).Add(count).Add(batch).Add(source));
        return Peer.Expect(SC_ITEM_CHANGE_STORE_ACK).GetResult();
    }
}
