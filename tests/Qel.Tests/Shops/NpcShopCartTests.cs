/*
 * Drives the shop window without a server: OpenShop opens it for one store and hands it the tax
 * answer, then tests tap goods or bag slots and read the cart and the price shown. Purchases
 * gather in m_dicReserveItems by item, sales in m_dicSellReserveItems by the uid of the stack, and
 * buy-backs in m_listSellReserveItemIndexes. Gold, bag and purchase log come from the shared
 * CNetData and must be set before the step that reads them.
 */
namespace Qel.Tests;

public sealed class NpcShopCartTests : LoggedInTest
{
    private const uint GeneralGoods = 1;
    private const uint Blacksmith = 2;
    private const uint PawnShop = 7;
    private const uint SmallPotion = 1001;
    private const uint Haste = 1011;
    private const uint LinenShirt = 13061;
    private const uint RoastBoar = 1015;

    public NpcShopCartTests()
    {
        var me = Data.m_MyPlayer;
        (me.m_nAccountUID, me.m_nPlayerUID, me.m_bClass) = (1, 2, (byte)EPlayerClass.PC_WARRIOR);
        (me.m_bLevel, me.m_byInvenMax, me.m_Ability.m_nMaxItemCountHP) = (1, 60, 1_000);
    }

    /// <summary>
    /// The store is set before opening, and the tax answer follows, as prices depend on it. The
    /// commission is in thousandths of a percent, 1500 for 1.5%, while the local tax is in whole
    /// percents. The frame step of 0 lets the window update without moving the clock.
    /// </summary>
    private CUINpcShop OpenShop(uint store, int commission, int localTax)
    {
        var shop = StandInWindows.Manager().GetCreateWindow<CUINpcShop>(UI_UID.Shop_Npc)!;
        shop.SetNpcShop(0, store, "", "", UI_MINIMAP_ICON.None, "");
        shop.Open();
        shop.ResNpcShopTax(true, 0, commission, localTax, 0);
        Frame.Step(0);
        return shop;
    }

    /// <summary>
    /// Single makes the test fail when an item is missing from the goods or listed twice.
    /// </summary>
    private static CUIShopSlot Goods(CUINpcShop shop, uint item) =>
        shop.m_GoodsList.m_listView.Entries<CUIShopSlot>().Single(slot => slot.m_nItemIndex == item);

    private static string Shown(CUINpcShop shop) => shop.m_txtPrice.Text;

    [Theory]
    [InlineData(1500, 3, "Fee 1.5% Tax 3%")]
    [InlineData(0, 5, "Tax 5%")]
    public void The_tax_line_shows_the_fee_only_when_there_is_one(int commission, int localTax, string line)
    {
        var shop = OpenShop(GeneralGoods, commission, localTax);
        Assert.Equal(line, shop.m_txtTax.Text);
        Assert.True(shop.m_btn10.Node.IsActive);
    }

    [Fact]
    public void Max_buys_what_the_purse_pays_for_with_tax_on_every_unit()
    {
        Data.m_PropertyData.Gold = 100;
        var shop = OpenShop(GeneralGoods, 0, 10);

        // 20 gold and 10% tax make 22 a potion: four of them for 100 gold.
        Goods(shop, SmallPotion).OnClick();
        Assert.Equal(1, shop.m_dicReserveItems[SmallPotion].nCount);
        // The click has put one in and made the potion the chosen goods. The largest int stands
        // for the max button and is cut to the three more that the gold allows.
        Assert.True(shop.AddGeneralReserveItem(int.MaxValue));
        Assert.Equal(4, shop.m_dicReserveItems[SmallPotion].nCount);
        Assert.Equal("88", Shown(shop));

        // A fifth would cost more than is left; the cart refuses it before the server must.
        Assert.False(shop.AddGeneralReserveItem(1));
        Assert.Equal(4, shop.m_dicReserveItems[SmallPotion].nCount);
    }

    [Fact]
    public void Goods_that_do_not_stack_take_a_cart_slot_each_and_a_tap_on_one_takes_it_out()
    {
        Data.m_PropertyData.Gold = 10_000;
        var shop = OpenShop(Blacksmith, 0, 5);
        Goods(shop, LinenShirt).OnClick();
        // Goods that do not stack go in one at a time whatever the number asked: 10,000 gold would
        // pay for 23 shirts at 420, yet each call adds one.
        shop.AddGeneralReserveItem(int.MaxValue);
        shop.AddGeneralReserveItem(int.MaxValue);
        Assert.Equal(3, shop.m_dicReserveItems[LinenShirt].nCount);
        Assert.Equal([LinenShirt, LinenShirt, LinenShirt, 0u], CartSlots(shop).Take(4).Select(slot => slot.ItemIndex));
        Assert.Equal("1,260", Shown(shop));

        shop.OnReserveButtonEvent(1);
        Assert.Equal(2, shop.m_dicReserveItems[LinenShirt].nCount);
        Assert.Equal("840", Shown(shop));

        // The add buttons show, as the smith's ingots stack.
        Assert.True(shop.m_btn100.Node.IsActive);
    }

    [Fact]
    public void Limited_goods_are_cut_to_what_is_left_of_their_limit()
    {
        Data.m_PropertyData.Gold = 10_000;
        Data.ShopBuyLog.AddShoplogBuyDay(109, 20, 21, 1, ENpcShopResetType.NSRT_DAILY);
        var shop = OpenShop(GeneralGoods, 0, 5);
        Assert.Equal("Daily, (1/3)", Goods(shop, Haste).m_txtItemSellLimitCount.Text);

        Goods(shop, Haste).OnClick();
        // False here does not mean that nothing changed: one of three was bought today and one is
        // in the cart, so the ten are cut to one and the refusal tells of the rest.
        Assert.False(shop.AddGeneralReserveItem(10));
        Assert.Equal(2, shop.m_dicReserveItems[Haste].nCount);

        // The log alone does not redraw the slot; the next call makes the shop look at goods 109
        // again.
        Data.ShopBuyLog.AddShoplogBuyDay(109, 20, 21, 3, ENpcShopResetType.NSRT_DAILY);
        shop.OnVisibleSoldOutImg(109);
        Assert.True(Goods(shop, Haste).m_goShopGuildSoldOut.IsActive);
    }

    [Fact]
    public void A_sale_shows_the_price_less_fee_and_tax_and_a_buy_back_the_price_and_the_fee()
    {
        var boar = new CNetData.CItemData
        {
            m_item_index = RoastBoar,
            m_item_uid = 5,
            m_cCnt = 10,
        };
        Data.m_dicInvenItem[boar.m_item_uid] = boar;
        Data.m_listInvenItem.Add(boar.m_item_uid);
        var shop = OpenShop(PawnShop, 2000, 5);
        shop.ResReBuyItemList([]);
        Assert.True(shop.m_goEmptyNotice.IsActive);

        // Ten at 10 gold: 100, less 2% and 5%.
        Assert.True(shop.AddSellReserveItem(boar.m_item_uid, 10));
        Assert.Equal("93", Shown(shop));
        // Adding beyond the stack still answers true, but the count stays at the ten that exist.
        Assert.True(shop.AddSellReserveItem(boar.m_item_uid, 5));
        Assert.Equal(10, shop.m_dicSellReserveItems[boar.m_item_uid].nCount);

        var sold = new CNetData.CItemData
        {
            m_item_index = RoastBoar,
            m_item_uid = 6,
            m_cCnt = 10,
        };
        shop.ResReBuyItemList([sold]);
        Assert.Equal("102", Goods(shop, RoastBoar).m_txtPrice.Text);
        // Choosing a buy-back leaves sell mode, and the price shown is the 102 of the buy-back
        // alone, with nothing of the 93 from the sale.
        shop.OnShopSlotClick(sold.m_item_uid, 0, RoastBoar, EPropertType.GOLD, 0, 10, 1, 10, false);
        Assert.False(shop.m_blSellMode);
        Assert.Equal([sold.m_item_uid], shop.m_listSellReserveItemIndexes);
        Assert.Equal("102", Shown(shop));
    }

    [Fact]
    public void A_stack_is_sold_at_most_whole_and_bought_back_only_while_the_bag_has_room()
    {
        Data.m_MyPlayer.m_byInvenMax = 23;
        var stacks = Enumerable.Range(1, 9).Select(uid => Hold((ulong)uid, RoastBoar, 3)).ToList();
        var shop = OpenShop(PawnShop, 2000, 5);
        shop.ResReBuyItemList([]);
        var first = BagSlot(shop, stacks[0]);
        // Each tap adds one, so the fourth and fifth find the stack of three already in the cart.
        for (int tap = 0; tap < 5; tap++)
            shop.OnEventBaseSlotClick(first, false, CUISlotBase.EventType.EvT_Inventory);
        Assert.Equal(3, shop.m_dicSellReserveItems[stacks[0].m_item_uid].nCount);

        // The max button puts the rest of the chosen stack in.
        shop.OnEventBaseSlotClick(BagSlot(shop, stacks[1]), false, CUISlotBase.EventType.EvT_Inventory);
        shop.m_btnMax.Clicked.Raise();
        Assert.Equal(3, shop.m_dicSellReserveItems[stacks[1].m_item_uid].nCount);

        // Room to buy back: 23 places, 9 of them filled and 4 held for the cart's lines.
        foreach (var stack in stacks.Skip(1).Take(3))
            shop.AddSellReserveItem(stack.m_item_uid, 1);
        var sold = new CNetData.CItemData
        {
            m_item_index = RoastBoar,
            m_item_uid = 100,
            m_cCnt = 10,
        };
        // Despite its name the method gives the number of units that still fit: 23 less 9 less 4
        // leaves 10 places of 9,999 each.
        Assert.Equal(9_999 * 10, shop.IsSellSlotFull(sold));

        // Now nine lines and, with the five new stacks, fourteen filled places use up all 23.
        foreach (var stack in stacks.Skip(4))
            shop.AddSellReserveItem(stack.m_item_uid, 1);
        Enumerable.Range(10, 5).ToList().ForEach(uid => Hold((ulong)uid, RoastBoar, 3));
        Assert.Equal(0, shop.IsSellSlotFull(sold));
    }

    [Fact]
    public void A_purchase_whose_answer_never_came_leaves_the_buy_button_working_at_the_next_opening()
    {
        Data.m_PropertyData.Gold = 1_000;
        var shop = OpenShop(GeneralGoods, 0, 5);
        Goods(shop, SmallPotion).OnClick();
        shop.m_btnBuy.Clicked.Raise();
        Assert.False(shop.m_btnBuy.Enabled);

        shop.Close();
        // The window returned is not kept, as the checks below look at the first reference: the
        // same window must come back with its button and cart reset.
        OpenShop(GeneralGoods, 0, 5);
        Assert.True(shop.m_btnBuy.Enabled);
        Assert.Empty(shop.m_dicReserveItems);
    }

    [Fact]
    public void The_countdown_to_the_daily_reset_ticks_by_the_second()
    {
        GameTimer.SetServerTime(1_800_000_000);
        // Moves the clock to 3,601 seconds before the reset, so that the first second passed shows
        // a round hour and the next one has to carry into minutes and seconds.
        long shift = GameTimer.MorningFiveHourEndContentsRemainTime() - 3_601;
        GameTimer.SetServerTime(1_800_000_000 + shift);
        var shop = OpenShop(GeneralGoods, 0, 5);

        Pass(1);
        Assert.Equal("Time left: 1h0m0s", shop.m_txtShopRemainTime.Text);
        Pass(1);
        Assert.Equal("Time left: 0h59m59s", shop.m_txtShopRemainTime.Text);
    }

    /// <summary>
    /// A held item needs both entries: the dictionary finds it by uid and the list names the uids
    /// in the bag.
    /// </summary>
    private static CNetData.CItemData Hold(ulong uid, uint index, short count)
    {
        var item = new CNetData.CItemData
        {
            m_item_index = index,
            m_item_uid = uid,
            m_cCnt = count,
        };
        Data.m_dicInvenItem[uid] = item;
        Data.m_listInvenItem.Add(uid);
        return item;
    }

    /// <summary>
    /// Makes a slot of its own for the item, so a test can tap it without searching the window's
    /// bag grid.
    /// </summary>
    private static CUIItemSlot BagSlot(CUINpcShop shop, CNetData.CItemData item)
    {
        var slot = CUIUtile.AddChild<CUIItemSlot>(shop.m_trRight, SlotGrid.SlotTemplate)!;
        slot.SetItem(item);
        return slot;
    }

    private static IEnumerable<CUIItemSlot> CartSlots(CUINpcShop shop) =>
        shop.m_trReserveContent.Node.Children.Select(child => child.Require<CUIItemSlot>());
}
