using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>A hero carries no more health potions than his HP potion capacity of 1,000, however they would come to him.</summary>
public sealed class SandboxCarryLimitTests : TownNewcomerTests
{
    private const int Capacity = 1_000;
    private const uint GeneralGoods = 1;
    private const uint MerchantBatch = 1002;
    private const uint HealthPotionGoods = 102;
    private const uint ManaPotion = 1005;
    private const uint IronCap = 13031;
    private const uint HuntersBundle = 102;
    private const int HuntersBundlePrice = 300;

    public SandboxCarryLimitTests() => Player.Belongings.Capacity = 100;

    [Fact]
    public void The_capacity_is_the_one_the_stat_window_shows_and_counts_every_size_of_health_potion()
    {
        Assert.Equal(Capacity, CarryLimits.CapacityOf(Player));
        FillUpTo(Capacity - 5);

        Assert.Equal(5, CarryLimits.LeftFor(Player, SampleItems.HealthPotion));
        var mana = CarryLimits.Carried(Player, EItemCountLimitType.ICLT_MP);
        Assert.Equal(Capacity - mana, CarryLimits.LeftFor(Player, ManaPotion));
    }

    /// <summary>The merchant sells up to the capacity, and refuses a purchase past it whole, gold and all.</summary>
    [Theory]
    [InlineData(5, ERR_SUCCESS)]
    [InlineData(6, ERR_ITEM_HAVE_BUY)]
    public void A_purchase_past_the_capacity_is_refused(int units, ErrorCode result)
    {
        FillUpTo(Capacity - 5);
        StandByTheMerchant();
        var carried = HealthPotionsCarried;
        var request = new CNetMsg(CS_NPC_SHOP_BUY_LIST_REQ).Add(MerchantBatch).Add(GeneralGoods).Add(1);
        Peer.Send(request.Add(HealthPotionGoods).Add(units));

        Assert.Equal(result, Peer.Expect(SC_NPC_SHOP_BUY_LIST_ACK).GetResult());
        var bought = result == ERR_SUCCESS ? units : 0;
        Assert.Equal(carried + bought, HealthPotionsCarried);
    }

    /// <summary>
    /// Potions sold to the pawnbroker are bought back only while they fit under the capacity: bought again after he
    /// has filled it with others, they are refused, gold and all.
    /// </summary>
    [Theory]
    [InlineData(0, ERR_SUCCESS)]
    [InlineData(1, ERR_ITEM_HAVE_BUY)]
    public void Potions_bought_back_past_the_capacity_are_refused(int boughtMeanwhile, ErrorCode result)
    {
        const uint PawnShop = 7;
        const int Sold = 10;
        FillUpTo(Capacity);
        StandByTheMerchant();
        var stack = Player.Belongings.Items.First(item => item.Index == SampleItems.HealthPotion && item.Count >= Sold);
        Peer.Send(new CNetMsg(CS_NPC_SHOP_SELL_LIST_REQ).Add(PawnShop).Add(1).Add(stack.Uid).Add(Sold));
        Assert.Equal(ERR_SUCCESS, Peer.Expect(SC_NPC_SHOP_SELL_LIST_ACK).GetResult());
        if (boughtMeanwhile > 0)
            Bag.Grant(Player, new Goods(SampleItems.HealthPotion, boughtMeanwhile));
        Wallet.Set(Player, EPropertType.GOLD, 10_000);

        var sold = Player.Saved<ShopLedger>().Sold.Single();
        Peer.Send(new CNetMsg(CS_NPC_SHOP_REBUY_REQ).Add(PawnShop).Add(1).Add(sold.Uid));

        Assert.Equal(result, Peer.Expect(SC_NPC_SHOP_REBUY_ACK).GetResult());
        Assert.Equal(result == ERR_SUCCESS, Wallet.Balance(Player, EPropertType.GOLD) < 10_000);
        AssertWithinCapacity();
    }

    /// <summary>
    /// The store's bundle of fifty potions is refused whole, diamonds and all, where it would take him past the
    /// capacity: he would carry so many that he could drink none.
    /// </summary>
    [Theory]
    [InlineData(50, ERR_SUCCESS)]
    [InlineData(49, ERR_ITEM_HAVE_BUY)]
    public void A_store_purchase_past_the_capacity_is_refused(int room, ErrorCode result)
    {
        FillUpTo(Capacity - room);
        Wallet.Set(Player, EPropertType.DIA, HuntersBundlePrice);
        Peer.Send(new CNetMsg(CS_STORE_BUY_REQ).Add(HuntersBundle).Add(1));

        Assert.Equal(result, Peer.Expect(SC_STORE_BUY_ACK).GetResult());
        AssertPaidOnlyIfBought(result, HuntersBundlePrice);
    }

    /// <summary>
    /// Fifty potions from another player, bought at the auction or as a parcel, are refused, diamonds and all, where
    /// they would take him past the capacity.
    /// </summary>
    [Theory]
    [InlineData(false, 50, ERR_SUCCESS)]
    [InlineData(false, 49, ERR_ITEM_HAVE_BUY)]
    [InlineData(true, 50, ERR_SUCCESS)]
    [InlineData(true, 49, ERR_ITEM_HAVE_BUY)]
    public void Potions_bought_from_a_player_past_the_capacity_are_refused(bool isParcel, int room, ErrorCode result)
    {
        const int Price = 100;
        FillUpTo(Capacity - room);
        Rig.Server.Use<Levels>().SetLevel(Player, 50);
        Wallet.Set(Player, EPropertType.DIA, Price);
        var (seller, potions) = (Rig.Server.Roster.Simulated[0], new Goods(SampleItems.HealthPotion, 50));
        var request = isParcel ? CS_PARCEL_PURCHASE_REQ : CS_AUCTION_BUY_REQ;
        Peer.Send(
            new CNetMsg(request).Add(isParcel ? Parcel(seller, potions, Price) : Listing(seller, potions, Price))
        );

        Assert.Equal(result, Peer.Expect(request + 1).GetResult());
        AssertPaidOnlyIfBought(result, Price);
    }

    /// <summary>
    /// Fifty potions that he put up for sale come back to him only while he may carry them: past the capacity his
    /// listing, expired or not, and his parcel, waiting or refused, keep them until he has drunk some.
    /// </summary>
    [Theory]
    [InlineData(CS_AUCTION_CANCEL_REQ, 50, ERR_SUCCESS)]
    [InlineData(CS_AUCTION_CANCEL_REQ, 49, ERR_ITEM_HAVE_WAREHOUSE)]
    [InlineData(CS_AUCTION_INGATHER_REQ, 50, ERR_SUCCESS)]
    [InlineData(CS_AUCTION_INGATHER_REQ, 49, ERR_ITEM_HAVE_WAREHOUSE)]
    [InlineData(CS_PARCEL_CANCEL_WAIT_REQ, 50, ERR_SUCCESS)]
    [InlineData(CS_PARCEL_CANCEL_WAIT_REQ, 49, ERR_ITEM_HAVE_POST)]
    [InlineData(CS_PARCEL_WITHDRAW_REQ, 50, ERR_SUCCESS)]
    [InlineData(CS_PARCEL_WITHDRAW_REQ, 49, ERR_ITEM_HAVE_POST)]
    public void Potions_taken_back_past_the_capacity_stay_for_sale(int request, int room, ErrorCode result)
    {
        FillUpTo(Capacity - room);
        var potions = new Goods(SampleItems.HealthPotion, 50);
        var isParcel = request is CS_PARCEL_CANCEL_WAIT_REQ or CS_PARCEL_WITHDRAW_REQ;
        Func<bool> isStillForSale = isParcel ? OwnParcel(request, potions) : OwnListing(request, potions);

        Assert.Equal(result, Peer.Expect(request + 1).GetResult());
        Assert.Equal(result != ERR_SUCCESS, isStillForSale());
        var carried = HealthPotionsCarried;
        Assert.Equal(result == ERR_SUCCESS ? Capacity - room + 50 : Capacity - room, carried);
    }

    /// <summary>Lists the goods, on sale or expired as the request wants, and sends the request for them.</summary>
    private Func<bool> OwnListing(int request, Goods goods)
    {
        var books = Rig.Server.Use<AuctionBooks>();
        var listing = books.Add(Player, isWorld: false, goods, isSoulEnchanted: false, price: 100);
        listing.State = request == CS_AUCTION_CANCEL_REQ ? ListingState.OnSale : ListingState.Expired;
        Peer.Send(new CNetMsg(request).Add(listing.Uid));
        return () => books.All.Contains(listing);
    }

    /// <summary>Sends the goods to another player, refused by him where the request takes back a returned parcel.</summary>
    private Func<bool> OwnParcel(int request, Goods goods)
    {
        var couriers = Rig.Server.Use<Couriers>();
        var parcel = couriers.Accept(Player, Rig.Server.Roster.Simulated[0], goods, price: 100);
        if (request == CS_PARCEL_WITHDRAW_REQ)
            parcel.State = ParcelState.Refused;
        Peer.Send(new CNetMsg(request).Add(parcel.Id));
        return () => couriers.ListOf(Player, ParcelList.Sent).Contains(parcel);
    }

    /// <summary>A parcel offered to the hero, once the time in which its sender may take it back has passed.</summary>
    private ulong Parcel(Character seller, Goods goods, int price)
    {
        var parcel = Rig.Server.Use<Couriers>().Accept(seller, Player, goods, price);
        Rig.Server.Step(Qel.Content.TableSet.Sample.Settings("ParcelData").Int("SendDealy") + 1);
        return parcel.Id;
    }

    private ulong Listing(Character seller, Goods goods, int price)
    {
        var listing = Rig.Server.Use<AuctionBooks>().Add(seller, isWorld: false, goods, isSoulEnchanted: false, price);
        listing.State = ListingState.OnSale;
        return (ulong)listing.Uid;
    }

    /// <summary>
    /// At the capacity he makes no small potion, but he may still make a larger one of two small ones, which leaves him
    /// no more potions than before.
    /// </summary>
    [Theory]
    [InlineData(SampleItems.SmallHealthPotion, SampleItems.SlimeJelly, ERR_ITEM_HAVE_MAKE)]
    [InlineData(SampleItems.HealthPotion, SampleItems.SmallHealthPotion, ERR_SUCCESS)]
    public void Making_potions_past_the_capacity_is_refused(uint potion, uint firstMaterial, ErrorCode result)
    {
        FillUpTo(Capacity);
        Bag.Give(Player, new Goods(SampleItems.SlimeJelly, 3), new Goods(SampleItems.SpottedCap, 2));
        var request = new CNetMsg(CS_ITEM_MAKE_REQ).Add(potion).Add(0).Add(1).Add(2);
        Peer.Send(request.Add(0).Add(firstMaterial).Add(1).Add(SampleItems.SpottedCap).Add(0));

        Assert.Equal(result, Peer.Expect(SC_ITEM_MAKE_ACK).GetResult());
        AssertWithinCapacity();
    }

    /// <summary>The festival wheel's potions, most of its prizes, come by post to a hero who carries all he may.</summary>
    [Fact]
    public void A_wheel_s_potions_past_the_capacity_come_by_post()
    {
        const uint FestivalRoulette = 10001;
        FillUpTo(Capacity);
        Rig.Server.Use<Roulettes>().SpinAndPay(Player, Roulettes.Wheel(FestivalRoulette)!, spins: 20);

        Assert.Equal(Capacity, HealthPotionsCarried);
        Assert.Contains(Player.Saved<Mailbox>().Mails, mail =>
            CarryLimits.KindOf(mail.Goods.Index) == EItemCountLimitType.ICLT_HP
        );
    }

    /// <summary>
    /// Five small potions may all come out as big successes, ten in all: with room for nine they are refused whatever
    /// the dice would roll, and with room for ten they are made.
    /// </summary>
    [Theory]
    [InlineData(10, ERR_SUCCESS)]
    [InlineData(9, ERR_ITEM_HAVE_MAKE)]
    public void Making_potions_is_judged_on_the_most_the_dice_can_give(int room, ErrorCode result)
    {
        const int Amount = 5;
        FillUpTo(Capacity - room);
        Bag.Give(Player, new Goods(SampleItems.SlimeJelly, 3 * Amount), new Goods(SampleItems.SpottedCap, Amount));
        var request = new CNetMsg(CS_ITEM_MAKE_REQ).Add(SampleItems.SmallHealthPotion).Add(0).Add(Amount).Add(2);
        Peer.Send(request.Add(0).Add(SampleItems.SlimeJelly).Add(1).Add(SampleItems.SpottedCap).Add(0));

        Assert.Equal(result, Peer.Expect(SC_ITEM_MAKE_ACK).GetResult());
        AssertWithinCapacity();
    }

    /// <summary>A box of the hero's choice gives twenty potions only while he may carry them, and is kept otherwise.</summary>
    [Theory]
    [InlineData(20, ERR_SUCCESS)]
    [InlineData(19, ERR_ITEM_HAVE_PACKAGE_BOX)]
    public void A_chosen_boxs_potions_past_the_capacity_are_refused(int room, ErrorCode result)
    {
        const uint AlchemistsChoiceBox = 1412;
        FillUpTo(Capacity - room);
        var box = Give(AlchemistsChoiceBox);
        Peer.Send(new CNetMsg(CS_ITEM_CHOICE_USE_REQ).Add(box.Uid).Add(SampleItems.HealthPotion).Add(1));

        Assert.Equal(result, Peer.Expect(SC_ITEM_CHOICE_USE_ACK).GetResult());
        Assert.Equal(result != ERR_SUCCESS, Player.Belongings.Items.Contains(box));
        AssertWithinCapacity();
    }

    /// <summary>A bundle kept in the store's safebox stays there where taking it would take him past the capacity.</summary>
    [Theory]
    [InlineData(50, ERR_SUCCESS)]
    [InlineData(49, ERR_ITEM_HAVE_PACKAGE_BOX)]
    public void A_bundle_past_the_capacity_stays_in_the_safebox(int room, ErrorCode result)
    {
        FillUpTo(Capacity - room);
        Rig.Server.Use<StoreSafebox>().Keep(Player, HuntersBundle);
        var entry = Player.Saved<Safebox>().Entries.Single();
        Peer.Send(new CNetMsg(CS_SAFEBOX_GET_REQ).Add(entry.Uid));

        Assert.Equal(result, Peer.Expect(SC_SAFEBOX_GET_ACK).GetResult());
        Assert.Equal(result != ERR_SUCCESS, Player.Saved<Safebox>().Entries.Contains(entry));
        AssertWithinCapacity();
    }

    /// <summary>
    /// A reward that must not be lost fills the capacity, and what is past it comes by post. The player is told why: the
    /// potions' limit, or, where a piece of the reward found no room, his full bag.
    /// </summary>
    [Theory]
    [InlineData(false, "Potion limit reached. Sent to your post:")]
    [InlineData(true, "Your bag is full. Sent to your post:")]
    public void A_reward_past_the_capacity_sends_the_rest_by_post(bool isBagFull, string told)
    {
        FillUpTo(Capacity - 3);
        List<Goods> reward = [new(SampleItems.HealthPotion, 10)];
        if (isBagFull)
        {
            Player.Belongings.Capacity = Player.Belongings.Items.Count;
            reward.Add(new Goods(IronCap));
        }
        Bag.Pay(Player, [.. reward]);

        Assert.Equal(Capacity, HealthPotionsCarried);
        var posted = Player.Saved<Mailbox>().Mails.Where(mail => mail.Memo == "Mail_Reward").ToList();
        Assert.Contains(new Goods(SampleItems.HealthPotion, 7), posted.Select(mail => mail.Goods));
        Assert.StartsWith(told, Peer.ExpectChatLine());
    }

    /// <summary>
    /// A bag with room for more potions than he may carry, but fewer than the reward brings, is not what sent them to
    /// the post: it is left with room to spare.
    /// </summary>
    [Fact]
    public void Potions_past_the_capacity_that_the_bag_had_some_room_for_blame_the_limit()
    {
        FillUpTo(Capacity - 3);
        Player.Belongings.Capacity = Player.Belongings.Items.Count + 1;
        var bagRoom = Player.Belongings.RoomFor(new Goods(SampleItems.HealthPotion, 1));
        Bag.Pay(Player, new Goods(SampleItems.HealthPotion, bagRoom + 1));

        Assert.True(Player.Belongings.RoomFor(new Goods(SampleItems.HealthPotion, 1)) > 0);
        Assert.StartsWith("Potion limit reached. Sent to your post:", Peer.ExpectChatLine());
    }

    /// <summary>Over the capacity, as a reward granted whole can leave him, the hero drinks no health potion at all.</summary>
    [Theory]
    [InlineData(0, ERR_SUCCESS)]
    [InlineData(1, ERR_NO_USE_ITEM)]
    public void A_hero_over_the_capacity_drinks_no_health_potion(int over, ErrorCode result)
    {
        FillUpTo(Capacity + over);
        Rig.Server.Use<Vitals>().Set(Player, 1, 0);
        var potion = Player.Belongings.Items.First(item => item.Index == SampleItems.HealthPotion);
        Peer.Send(new CNetMsg(CS_ITEM_USE_REQ).Add(potion.Uid));

        Assert.Equal(result, Peer.Expect(SC_ITEM_USE_ACK).GetResult());
    }

    /// <summary>
    /// Taking all the post leaves the potions that he may not carry, and says so: a full bag only where one of the mails
    /// left finds no room.
    /// </summary>
    [Theory]
    [InlineData(false, ERR_ITEM_HAVE_POST)]
    [InlineData(true, ERR_INVEN_NO_SPACE)]
    public void Taking_all_the_post_leaves_the_potions_past_the_capacity(bool isBagFull, ErrorCode result)
    {
        FillUpTo(Capacity);
        Rig.Server.Use<PostBox>().Deliver(Player, new Goods(SampleItems.HealthPotion, 7), "Mail_Gift");
        if (isBagFull)
        {
            Rig.Server.Use<PostBox>().Deliver(Player, new Goods(IronCap), "Mail_Gift");
            Player.Belongings.Capacity = Player.Belongings.Items.Count;
        }
        Peer.Send(new CNetMsg(CS_POST_BOX_RECEIVE_ALL_REQ));

        Assert.Equal(result, Peer.Expect(SC_POST_BOX_RECEIVE_ALL_ACK).GetResult());
        Assert.Equal(Capacity, HealthPotionsCarried);
        Assert.Contains(Player.Saved<Mailbox>().Mails, mail => mail.Goods == new Goods(SampleItems.HealthPotion, 7));
    }

    private void StandByTheMerchant() =>
        Player.Avatar.Position = Rig
            .Server.Use<Zones>()
            .GroundOf(Zones.Town)
            .Plan.Fixtures.Single(npc => npc.Batch == MerchantBatch)
            .Position;

    private int HealthPotionsCarried => CarryLimits.Carried(Player, EItemCountLimitType.ICLT_HP);

    private void AssertWithinCapacity() => Assert.True(HealthPotionsCarried <= Capacity);

    /// <summary>The diamonds go only where the purchase is made, and the potions carried stay within the capacity.</summary>
    private void AssertPaidOnlyIfBought(ErrorCode result, long price)
    {
        long spent = result == ERR_SUCCESS ? price : 0;
        Assert.Equal(price - spent, Wallet.Balance(Player, EPropertType.DIA));
        AssertWithinCapacity();
    }

    /// <summary>Tops his health potions of both sizes up to the count given, past the capacity if it says so.</summary>
    private void FillUpTo(int count)
    {
        var carried = HealthPotionsCarried;
        Bag.Grant(
            Player,
            new Goods(SampleItems.HealthPotion, count - carried - 100),
            new Goods(SampleItems.SmallHealthPotion, 100)
        );
    }
}
