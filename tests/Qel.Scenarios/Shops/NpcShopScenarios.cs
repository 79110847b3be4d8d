namespace Qel.Scenarios;

public sealed class NpcShopScenarios
{
    private const uint Merchant = 1002;
    private const uint Blacksmith = 1003;
    private const uint Pawnbroker = 1017;
    private const uint FrostpineUndershirt = 13062;
    private const uint SmallHealthPotion = 1001;
    private const uint HealthPotion = 1002;
    private const uint Haste = 1011;
    private const string Bow = "Ashwood Bow";
    private const string SmallPotion = "Small Health Potion";
    private const int TapsInEachShop = 150;

    [Fact]
    public void A_new_hero_buys_potions_sells_what_it_cannot_use_and_buys_some_of_it_back() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var shop = game.VisitShop(Merchant);
            game.UntilShown("Tax 5%", shop);
            game.Shot("shop-goods");

            // However narrow the window leaves the keeper's column, the dial round his head shows whole: he and the
            // dial are drawn smaller in a slim one.
            foreach (var size in (Vector2[])[new(1024, 768), new(1280, 720)])
            {
                game.AtWindowSize(size, () =>
                {
                    Rect column = shop.m_trKeeper.Node.Rect.ScreenRect;
                    Rect dial = shop.m_imgDial.Rect.ScreenRect;
                    bool isWhole = dial.Left >= column.Left && dial.Right <= column.Right;
                    Assert.True(
                        shop.m_imgDial.Enabled && isWhole,
                        $"At {size} the keeper's column {column} cuts the dial {dial}, or it is hidden."
                    );
                });
            }

            // 60 gold and 5% tax: 63 a potion, eleven of them after a tap and +10.
            game.Click(game.Goods(shop, HealthPotion));
            game.Click("Btn_Add10", shop);
            Assert.Equal(11, shop.m_dicReserveItems[HealthPotion].nCount);
            game.UntilShown("693", shop);
            game.Shot("shop-cart");
            // The chosen slot's ring stands a little outside it, and the cart's edge does not cut it off.
            var chosen = (UiRect)shop.m_trReserveContent.Node.Children[0].Transform;
            var cartView = shop.m_ReserveScrollRect.Viewport!;
            float ring = 2.5f * CUIManager.s_Instance.m_Canvas.Scale;
            Assert.True(
                cartView.ScreenRect.Contains(chosen.ScreenRect.Expanded(ring)),
                "The cart cuts the ring short."
            );

            // The row's details open beside the shop; the cart keeps what it holds.
            game.Click(game.Goods(shop, HealthPotion).m_btnDetail);
            game.UntilShown("Restores 250 HP.", game.Details(CUIItemInfo.EItemInfoPosition.LEFT));
            game.Shot("shop-goods-details");
            var details = (UiRect)game.Details(CUIItemInfo.EItemInfoPosition.LEFT).Node.Transform;
            var goods = (UiRect)shop.m_GoodsList.Node.Parent!.Transform;
            bool onGoods = details.ScreenRect.Expanded(-Screen.HalfAPixel).Overlaps(goods.ScreenRect);
            Assert.False(onGoods, "The details lie on the goods list.");
            game.Press(Key.Escape);
            game.Until(() => game.All<CUIItemInfo>().Count == 0);
            Assert.Equal(11, shop.m_dicReserveItems[HealthPotion].nCount);
            game.Click("Btn_Buy", shop);
            game.UntilShown("Make this purchase?");
            // The question shows what the cart costs, as every other purchase does.
            game.UntilShown("693", game.Find<CMessageBox>(box => box.IsVisible()));
            game.Shot("shop-buy-confirm");
            game.Click("OK");
            game.Until(() => game.Balance(EPropertType.GOLD) == 1_000 - 693);
            Assert.Equal(11, game.Held(HealthPotion));
            Assert.Empty(shop.m_dicReserveItems);
            game.AssertBagAgrees();

            // What is left does not pay for a Potion of Haste, and the cart says so before the server has to.
            game.Click(game.Goods(shop, Haste));
            game.UntilShown(CLocalization.GetValue("msg_err_price_over_npcshop_buy"));
            Assert.Empty(shop.m_dicReserveItems);
            game.Press(Key.Escape);
            game.Until(() => !shop.IsVisible());

            // The smith keeps gear for the hero's own class, and better gear for later.
            shop = game.VisitShop(Blacksmith);
            var undershirt = game.Goods(shop, FrostpineUndershirt);
            Assert.True(undershirt.m_goShopGuildLockGuildLevel.IsActive);
            game.UntilShown("Level 6", shop);
            Assert.DoesNotContain(game.All<CUIShopSlot>(shop), slot => slot.m_nItemIndex == 10301);
            game.UntilShown("Daily, (0/5)", shop);
            game.Shot("shop-blacksmith");
            game.Press(Key.Escape);
            game.Until(() => !shop.IsVisible());

            // A bow that the boars had on them, of no use to a warrior.
            game.Command("/give 10301");
            shop = game.VisitShop(Pawnbroker);
            game.UntilShown(CLocalization.GetValue("Text_NpcShop_NothingSold"), shop);
            game.Click(game.Slot(Bow));
            game.PickBesideTheBag(SmallPotion, shop);
            game.Click("Btn_Add10", shop);
            Assert.Equal(11, shop.m_dicSellReserveItems[game.Slot(SmallPotion).ItemData!.m_item_uid].nCount);

            // 20 for the bow and 2 a potion, less a 2% fee and the 5% tax.
            game.UntilShown("39", shop);
            game.Shot("pawnbroker-sell");
            long before = game.Balance(EPropertType.GOLD);
            game.Click("Btn_Buy", shop);
            game.Until(() => game.Balance(EPropertType.GOLD) == before + 39);
            game.Until(() => shop.m_dicWithdrawItems.Count == 2);
            Assert.Equal(19, game.Held(SmallHealthPotion));
            game.AssertBagAgrees();
            game.Shot("pawnbroker-sold");

            // Buying back costs the price and the fee, and needs a yes.
            var bow = game.Find<CUIShopSlot>(slot => slot.m_nItemIndex == 10301, shop);
            game.Click(bow);
            game.UntilShown(CLocalization.GetValue("msg_npcstore_change_mode_rebuy"), shop);
            game.UntilShown("20", shop);
            game.Click("Btn_Buy", shop);
            game.UntilShown(CLocalization.GetValue("Text_SellWithdraw_Confirm"));
            game.UntilShown("20", game.Find<CMessageBox>(box => box.IsVisible()));
            game.Shot("pawnbroker-rebuy-confirm");
            game.Click("OK");
            game.Until(() => game.Held(10301) == 1);
            Assert.Equal(before + 39 - 20, game.Balance(EPropertType.GOLD));
            game.Until(() => shop.m_dicWithdrawItems.Count == 1);
            game.Slot(Bow);
            game.AssertBagAgrees();
            game.Shot("pawnbroker-rebought");

            // The potions cost 22 to buy back; one gold short, the shop says so at once instead of asking first.
            game.Server.Use<Wallet>().Set(game.Player, EPropertType.GOLD, 21);
            game.Until(() => CNetData.s_Instance!.m_PropertyData.Gold == 21);
            game.Click(game.Find<CUIShopSlot>(slot => slot.m_nItemIndex == SmallHealthPotion, shop));
            game.Until(() => shop.m_txtPrice.Text == "22");
            game.Click("Btn_Buy", shop);
            game.UntilShown(CLocalization.GetValue("Text_Buy_NotEnoughGold"));
            Assert.DoesNotContain(game.All<CMessageBox>(), box => box.IsVisible());
            game.Shot("pawnbroker-rebuy-short");
            Assert.True(shop.m_btnBuy.Enabled, "The buy button stays off after the refusal.");
            Assert.Equal(21, game.Balance(EPropertType.GOLD));
            Assert.Equal(19, game.Held(SmallHealthPotion));
            game.Press(Key.Escape);
            game.Until(() => !shop.IsVisible());

            // A row's count of what the bag holds groups its thousands, as every other figure does.
            game.Command($"/give {SmallHealthPotion} 1000");
            shop = game.VisitShop(Merchant);
            game.Until(() => game.Goods(shop, SmallHealthPotion).m_txtInvenCount.Text == "1,019");
        });

    /// <summary>
    /// In a window 1024 x 768 the column between the smith's goods and the bag is too slim for a long item name. The
    /// name of an item picked in the bag, in its top row or lower down, stands beside the bag, level with its tile, where
    /// it fits there, and else over its tile on the bag, where it reads as that tile's: not level with it on the middle
    /// of the tiles beside it, nor up in the bag's heading. An iron sword's shows too, though the smith's goods name
    /// one: that row tells nothing of the tile picked.
    /// </summary>
    [Fact]
    public void In_a_window_1024_across_a_picked_items_name_stands_by_its_tile() =>
        Game.PlayIn(Sample.Veteran, 1024, 768, game =>
        {
            game.Server.Use<Bag>().Give(game.Player, new Goods(SampleItems.IronSword));
            var shop = game.VisitShop(Blacksmith);
            game.UntilShown("Daily, (0/5)", shop);
            var bag = game.Find<CUIInven>();
            var tiles = game.All<CUIItemSlot>(bag).Where(slot => slot.ItemData is not null).ToList();
            float topRow = tiles.Max(slot => slot.Rect.ScreenRect.Center.Y);
            var top = tiles.First(slot => slot.Rect.ScreenRect.Center.Y == topRow);
            var lower = game.Slot("Sunforged Longsword");
            var sold = game.Slot("Iron Sword");
            foreach (var tile in (CUIItemSlot[])[top, lower, sold])
            {
                game.Click(tile);
                SceneObject name = CUIManager.s_Instance.m_ItemNameObj;
                game.Until(() => name.IsActiveInScene, what: "the item's name to show");
                game.Frames(2);
                Rect shown = name.Rect.ScreenRect;
                Assert.True(
                    new Rect(Vector2.Zero, Display.Size).Contains(shown),
                    $"The name at {shown} is off the screen."
                );
                game.AssertNameBesideTheBag(shop, tile);
                game.Shot($"shop-name-by-its-tile-{tile.ItemIndex}");
            }
        });

    /// <summary>
    /// Six pieces in the pawnbroker's cart slide it to its second five, where the last stands alone: the thumb under the
    /// cart shows that the view stands past the first five.
    /// </summary>
    [Fact]
    public void A_cart_of_six_shows_that_more_lie_before_the_last() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            string[] pieces =
            [
                "Ashwood Bow",
                "Frostpine Longbow",
                "Apprentice's Staff",
                "Frostpine Staff",
                "Iron Daggers",
                "Iron Warhammer",
            ];
            foreach (uint index in (uint[])[10301, 10302, 10401, 10402, 10501, 10601])
                game.Command($"/give {index}");
            var shop = game.VisitShop(Pawnbroker);
            foreach (string piece in pieces)
                game.Click(game.Slot(piece));

            var thumb = shop.m_ReserveScrollRect.Node.FindBelow<Scrollbar>(includeInactive: true)!;
            game.Until(
                () => shop.m_ReserveScrollRect.HorizontalPosition == 0.5f,
                what: "the cart to slide to its last"
            );
            Assert.True(thumb.Node.IsActiveInScene, "No thumb under the cart shows that it holds more than it shows.");
            Assert.InRange(thumb.Value, 0.4f, 0.6f);
            game.Shot("pawnbroker-cart-of-six");
        });

    [Fact]
    public void Random_taps_in_the_shops_and_the_bag_break_nothing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var dice = new Random(19);
            foreach (uint npc in new[] { Merchant, Blacksmith, Pawnbroker })
            {
                var shop = game.VisitShop(npc);
                game.TapAtRandom(dice, TapsInEachShop, shop.IsVisible);
                game.FindTheWayIn(BoxButton.Last);
            }
            game.OpenBag();
            game.AssertBagAgrees();
        });
}
