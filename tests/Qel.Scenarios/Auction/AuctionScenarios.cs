namespace Qel.Scenarios;

public sealed class AuctionScenarios
{
    private const uint Tusk = 1206;
    private const int RandomTaps = 200;
    private const string SellGuide = "Pick an item in your bag to put it up for sale.";

    [Fact]
    public void A_newcomer_is_turned_away_at_the_door() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.OpenFromMenu("Btn_Exchange");
            game.UntilShown("The auction house opens at level 9.");
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Auction));

            // Nothing of the window stays over the HUD.
            game.Click("Btn_Menu");
            game.Find<CUIMainMenu>();
        });

    /// <summary>Below the seller level the sell tab names that level, and its empty list does not show through.</summary>
    [Fact]
    public void A_hero_who_may_buy_but_not_yet_sell_is_told_the_seller_level() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 9");
            game.Until(() => CNetData.s_Instance.GetMyPlayerLevel() == 9);
            Open(game);
            game.Click("Sell");
            game.UntilShown("Sellers need level 10.");
            game.Until(() => !CLoading.Circle);
            Assert.False(game.Shows("You have nothing on sale"));
            game.Shot("auction-seller-level");
        });

    [Fact]
    public void A_listing_is_found_by_category_and_bought_and_a_sale_is_listed_sold_and_collected() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            long diamonds = game.Balance(EPropertType.DIA);
            long gold = game.Balance(EPropertType.GOLD);
            Open(game);
            game.UntilShown("Frostpine Blade");
            game.Shot("auction-all-items");

            game.Click("Weapons");
            game.Click("All weapons");
            game.Until(() => CNetData.s_Instance.m_nAuctionLastMainCategory == 2 && !game.Shows("Arcane Crystal"));
            game.Click(Row(game, "Frostpine Blade"));
            game.UntilShown("+5 Frostpine Blade");
            // The enchant's share is tinted; its tags take no room, so a line that fits is not cut short.
            game.Until(() =>
                Row(game, "+5 Frostpine").m_txtItemInfo.PlainText.EndsWith("Strength +1", StringComparison.Ordinal)
            );
            game.Shot("auction-levels");
            // The levels have no button to find the item's sources, and their prices still stand under the head.
            var priceHead = game.All<Label>()
                .Single(label => label.Text == CLocalization.GetValue("Text_Auction_Price"));
            float priceEnd = Row(game, "+5 Frostpine").m_txtCost.Rect.ScreenRect.Right;
            Assert.InRange(priceEnd - priceHead.Rect.ScreenRect.Right, -2, 2);
            game.Click(Row(game, "+2 Frostpine Blade"));
            game.Until(() => CNetData.s_Instance.m_currListType == CNetData.EAuctionListType.ALT_LIST);
            game.UntilShown("140 each");
            game.Shot("auction-listings");
            game.Click(Row(game, "Frostpine Blade"));
            game.Click("Buy");
            game.Click("OK");
            game.Until(() =>
                game.Player.Belongings.Items.Exists(item =>
                    item is { Index: SampleItems.FrostpineBlade, Enchant: 2 } && !game.Player.Belongings.IsWorn(item)
                )
            );
            Assert.Equal(diamonds - 140, game.Balance(EPropertType.DIA));

            game.Click("Sell");
            game.UntilShown("You have nothing on sale");
            game.UntilShown("Tax 9%");
            // The empty cover's hint is not said again in the footer.
            Assert.False(game.Shows(SellGuide));
            PickForSale(game, "Festival Roulette Ticket");
            // At 1280 x 720 the tusk lies in the bag's partly hidden last row, which the pick brings into sight.
            PickForSale(game, "Boar Tusk");
            game.TypeNumber("Btn_Amount", 3);
            game.TypeNumber("Btn_Price", 30);
            game.Shot("auction-new-listing");
            game.Click("Btn_Register");
            game.Click("Btn_ConfirmListing");
            game.UntilShown("Waiting to go on sale");
            // The smaller figure under the price says what it is.
            game.UntilShown("10.00 each");
            Assert.Equal(gold - 30, game.Balance(EPropertType.GOLD));
            game.Shot("auction-own-listings");

            SellTheListing(game);

            game.Click("Settle");
            game.UntilShown("Collect all");
            game.Shot("auction-to-collect");
            AssertPricedInDiamonds(game.Find<CUIAuctionRecordSlot>(row => row.m_auctionData is not null));
            game.Click("Collect all");
            game.UntilShown("No sale is waiting to be collected");
            game.UntilShown(CLocalization.GetValue("Text_Auction_NothingToCollectHint"));
            int charge = AuctionRules.Server.Charge(30);
            Assert.Equal(diamonds - 140 + 30 - charge, game.Balance(EPropertType.DIA));
            game.Click("Records");
            game.UntilShown("Sales collected");
            game.Shot("auction-records");
            game.Click("Btn_Back");
        });

    [Fact]
    public void Two_listings_are_bought_in_one_run_and_the_world_auction_lists_its_own() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            long diamonds = game.Balance(EPropertType.DIA);
            Open(game);
            game.Click("Potions and scrolls");
            game.Click("Potions");
            game.Until(() => CNetData.s_Instance.m_nAuctionLastMainCategory == 4 && !game.Shows("Dawnbreaker"));
            game.Click(Row(game, "Small Health Potion"));
            game.Until(() => CNetData.s_Instance.m_currListType == CNetData.EAuctionListType.ALT_LIST);

            // Nothing is chosen yet, so there is nothing to buy: the button shows it cannot be pressed.
            var buyChosen = game.Find<CUIAuctionViewList>().m_btnBatchBuy;
            game.UntilShown("Chosen 0 / 3");
            Assert.False(buyChosen.Interactable);
            game.Shot("auction-nothing-chosen");
            game.Click("Choose first 3");
            game.UntilShown("Chosen 2 / 3");
            Assert.True(buyChosen.Interactable);
            game.Click("Buy chosen");
            game.UntilShown("Buy 2 of 3 listings one after another?");
            game.Shot("auction-batch-confirm");

            var popup = game.Find<CUIAuctionBatchBuyPopup>();
            game.Click("Btn_BatchConfirm");
            game.Until(() => popup.m_btnComplete.Node.IsActiveInScene);
            Assert.Equal(diamonds - 20 - 45, game.Balance(EPropertType.DIA));
            Assert.All(popup.m_Slot_Complete.Take(2), row => Assert.True(row.m_Obj_Result_Success.IsActive));
            game.Shot("auction-batch-done");
            game.Click("Btn_BatchDone");

            game.Click("All worlds");
            game.UntilShown("Frostpine Boots");
            Assert.Equal(1, CNetData.s_Instance.AuctionType);
            game.Shot("auction-world");

            // The fee counter follows the auction in view, also on the next opening; the HUD's purse is gold again.
            var window = game.Find<CUIAuctionWindow>();
            Assert.Equal(EPropertType.HONOR_COIN, window.m_propFee.m_ePropertType);
            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());
            Assert.Equal(EPropertType.GOLD, ItemWindows.PlayerInfo!.m_propGold.m_ePropertType);
            Open(game);
            game.Until(window.IsVisible);
            Assert.Equal(EPropertType.HONOR_COIN, window.m_propFee.m_ePropertType);
        });

    [Fact]
    public void A_crafting_material_is_looked_for_at_the_auction_house() =>
        Game.Play(game =>
        {
            const uint SmallHealthPotion = 1001;
            const uint SlimeJelly = 1204;
            game.EnterAs(Sample.Veteran);
            var crafting = game.OpenFromMenu<CUIItemMakeWindow>("Btn_Making");
            game.Until(() => game.All<CUIItemMakeSlot>(crafting).Exists(row => row.ItemIndex == SmallHealthPotion));
            var recipe = game.All<CUIItemMakeSlot>(crafting).Find(row => row.ItemIndex == SmallHealthPotion)!;
            game.Click(game.All<CUISlotMakeChange>(recipe).Find(slot => slot.ItemIndex == SlimeJelly)!);
            game.Click("Btn_AuctionMaterial", crafting.m_goMaterialOptionPopup);

            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.Auction));
            game.Until(() => CNetData.s_Instance.m_auctionOption.nItemIndex == SlimeJelly);
            game.UntilShown("0 offered");
            Assert.True(game.Find<CUIAuctionViewList>().m_btnSearchLocation.Node.IsActiveInScene);
            Assert.True(game.Shows("Slime Jelly"));
            game.Shot("auction-material-search");
        });

    /// <summary>
    /// Enter in the name box searches for the item that the typed name names, in whatever case, or for the only one
    /// still listed; a name that several items share a part of searches for none, and leaves them listed.
    /// </summary>
    [Theory]
    [InlineData("frostpine blade", true)]
    [InlineData("Frostpine Bl", true)]
    [InlineData("Frostpine", false)]
    public void Enter_in_the_name_box_searches_for_the_item_it_names(string typed, bool isFound) =>
        Game.Play(game =>
        {
            OpenTheNameBox(game);
            game.Type(typed);
            game.Press(Key.Enter);
            if (isFound)
            {
                game.UntilShown("+5 Frostpine Blade");
                Assert.Equal(SampleItems.FrostpineBlade, CNetData.s_Instance.m_auctionOption.nItemIndex);
                return;
            }

            game.Wait(1);
            Assert.Equal(0u, CNetData.s_Instance.m_auctionOption.nItemIndex);
            Assert.True(game.CanClick("Frostpine Blade"), "The names that the text fits were no longer listed.");
        });

    [Fact]
    public void An_item_is_found_by_name_kept_as_a_favourite_and_its_favourites_page_filtered_by_grade() =>
        Game.Play(game =>
        {
            OpenTheNameBox(game);
            // The name box opens over the field that was clicked, not elsewhere on the screen, and covers no more than
            // the field: the button that clears the search stays in sight beside it.
            var field = game.Find<CUIAuctionViewList>().m_btnItemSearch.Node.Rect.ScreenRect;
            var box = game.Find<CUIAutoComboBox>().Node.Rect.ScreenRect;
            Assert.True(
                Vector2.Distance(field.Min, box.Min) < 1 && Vector2.Distance(field.Max, box.Max) < 1,
                $"The box stood at {box}, the field at {field}."
            );
            var clear = game.Find<CUIAuctionViewList>().m_btnClearSearch.Node.Rect.ScreenRect;
            Assert.False(box.Overlaps(clear), "The name box covered the button that clears the search.");
            game.Type("Frostpine Bl");
            game.Click("Frostpine Blade", game.Find<CUIAutoComboBox>());
            game.UntilShown("+5 Frostpine Blade");
            Assert.Equal(SampleItems.FrostpineBlade, CNetData.s_Instance.m_auctionOption.nItemIndex);
            game.Shot("auction-search");

            game.Click(Row(game, "+5 Frostpine Blade").tgFavorite);
            Assert.True(COption.GetAuctionFavorite(SampleItems.FrostpineBlade, 5));
            game.Click("Btn_ClearSearch");
            game.Until(() => CNetData.s_Instance.m_currListType == CNetData.EAuctionListType.ALT_FAVORITE);
            game.UntilShown("+5 Frostpine Blade");
            game.Shot("auction-favourites");

            game.Click("Btn_Grade");
            game.Click(CLocalization.GetValue("IG_EPIC"));
            game.UntilShown("Nothing here");
            game.Click("Btn_Grade");
            // The back key shuts the open box first, and leaves the auction open.
            game.Press(Key.Escape);
            Assert.False(game.CanClick("All grades"), "The back key left the grades open.");
            Assert.True(
                CUIManager.s_Instance.IsVisible(UI_UID.Auction),
                "The back key closed the auction over its box."
            );
            game.Click("Btn_Grade");
            game.Click("All grades");
            game.UntilShown("+5 Frostpine Blade");

            game.Click(Row(game, "+5 Frostpine Blade").tgFavorite);
            game.Until(() => CNetData.s_Instance.m_nAuctionLastMainCategory == 1);
            Assert.Equal(0, COption.GetAuctionFavoriteCount());
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.Auction));
        });

    /// <summary>
    /// A name that no item bears leaves the name box open with its letters after Enter, before any search has run.
    /// The clear button beside it takes the box and the letters away, so the next search begins afresh.
    /// </summary>
    [Fact]
    public void The_clear_button_takes_away_a_name_typed_that_no_item_bears() =>
        Game.Play(game =>
        {
            OpenTheNameBox(game);
            var box = game.Find<CUIAutoComboBox>();
            game.Type("zzzz");
            game.Press(Key.Enter);
            Assert.True(box.ACTIVE);
            game.Shot("auction-search-no-match");

            // The first click beside the box only folds its list away, as a click beside any open list does.
            var clear = game.Find<CUIAuctionViewList>().m_btnClearSearch;
            game.ClickAt(clear.Node.Rect.ScreenRect.Center);
            game.Click(clear);
            game.Until(() => !box.ACTIVE);
            game.Click("Btn_Search");
            game.Type("Frostpine");
            game.Until(() => box.Text == "Frostpine");
        });

    [Fact]
    public void The_bag_puts_an_item_in_the_listing_panel_and_the_soul_popup_opens_the_souls_category() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenBag();
            game.Click(game.Slot("Boar Tusk"));
            game.Click("Icon_Auction", game.Details());
            var seller = game.Find<CUIAuctionViewSell>();
            game.Until(() => seller.IsOpenSellPopup && seller.m_txtItemName.PlainText == "Boar Tusk");
            game.UntilShown("Tax 9%");
            game.Shot("auction-from-bag");
            game.Press(Key.Escape);
            game.Until(() => !seller.IsOpenSellPopup);
            // The listings, looked at next, begin at their first page as they do when the auction opens on them.
            game.Click("Browse");
            game.UntilShown("Frostpine Blade");
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.Auction));

            // The auction opens again on the listings, looked at last, and at once on the souls' page.
            game.Click("Btn_Soul");
            game.Click("Btn_Exchange", game.Find<CUISoulPopup>());
            game.UntilShown("Soul Shard");
            Assert.Equal(
                (6, 4),
                (CNetData.s_Instance.m_nAuctionLastMainCategory, CNetData.s_Instance.m_nAuctionLastSubCategory)
            );
            Assert.False(game.Shows("Ruby Soul Stone"));
            game.Shot("auction-souls");
        });

    [Fact]
    public void An_expired_listing_is_taken_back_and_a_price_too_high_is_refused_by_the_pad() =>
        Game.Play(game =>
        {
            OfferATusk(game, price: 2000000);
            int tusks = game.Held(Tusk);
            game.UntilShown("The price is above the highest allowed.");

            // The back key takes back the question alone, and Enter answers it.
            game.Click("Btn_Register");
            game.Until(() => game.CanClick("Btn_ConfirmListing"));
            game.Press(Key.Escape);
            game.Frames(2);
            Assert.False(game.CanClick("Btn_ConfirmListing"));
            Assert.True(game.CanClick("Btn_Register"));
            game.Click("Btn_Register");
            game.Until(() => game.CanClick("Btn_ConfirmListing"));
            game.Shot("auction-confirm-listing");
            game.Press(Key.Enter);
            game.UntilShown("Waiting to go on sale");
            Assert.Equal(tusks - 1, game.Held(Tusk));

            game.WaitLong(70);
            game.Command("/auctionexpire");
            game.UntilShown("Expired unsold");
            game.Shot("auction-expired");
            Assert.True(game.Shows(SellGuide));
            game.Click("Take back");
            game.UntilShown("You have nothing on sale");
            Assert.False(game.Shows(SellGuide));
            Assert.Equal(tusks, game.Held(Tusk));
        });

    /// <summary>
    /// A listing is put up on a slow line, and something else waits under the busy circle meanwhile. The listing's
    /// answer takes away its own share of the circle, and leaves the other's.
    /// </summary>
    [Fact]
    public void A_listings_answer_lowers_only_its_own_busy_circle() =>
        Game.Play(game =>
        {
            OfferATusk(game, price: 30);
            int tusks = game.Held(Tusk);
            game.Click("Btn_Register");
            game.Command("/lag 2");
            game.Click("Btn_ConfirmListing");

            // The answer closes the listing panel, after the listing itself has come.
            var view = game.Find<CUIAuctionViewSell>();
            game.LeavesAnotherWaitsCircle(() => !view.m_goSellObject.IsActive, "The listing's answer");
            Assert.True(game.Shows("Waiting to go on sale"));
            Assert.Equal(tusks - 1, game.Held(Tusk));
        });

    [Fact]
    public void Random_taps_in_the_auction_house_break_nothing_and_every_diamond_is_accounted_for() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            long diamonds = game.Balance(EPropertType.DIA);
            Open(game);
            var window = game.Find<CUIAuctionWindow>();
            game.TapAtRandom(new Random(37), RandomTaps, window.IsVisible);
            game.FindTheWayIn(BoxButton.Last);

            // Every diamond spent paid for a listing that the book now shows as bought by the player.
            var bought = game.Server.Use<AuctionBooks>().All.Where(each => each.Buyer == game.Player.Id).ToList();
            Assert.Equal(diamonds - bought.Sum(each => each.Price), game.Balance(EPropertType.DIA));
            Assert.All(bought, each => Assert.Equal(ListingState.Sold, each.State));
        });

    /// <summary>
    /// Picks an item of the bag for a listing: the listing panel names it beside its picture, and no name floats by the
    /// bag to say it again, neither at the click nor once the pick has brought the tile into sight.
    /// </summary>
    internal static void PickForSale(Game game, string itemName)
    {
        var seller = game.Find<CUIAuctionViewSell>();
        game.Click(game.Slot(itemName));
        game.Until(() => seller.IsOpenSellPopup && seller.m_txtItemName.PlainText == itemName);
        game.Frames(3);
        Assert.False(CUIManager.s_Instance.m_ItemNameObj.IsActiveInScene, $"{itemName}'s name floats beside the bag.");
    }

    internal static CUIAuctionListSlot Row(Game game, string name) =>
        game.Find<CUIAuctionListSlot>(row => row.Node.IsActiveInScene && row.m_txtItemName.PlainText.Contains(name));

    internal static void Open(Game game)
    {
        game.OpenFromMenu("Btn_Exchange");
        game.Find<CUIAuctionWindow>();
    }

    /// <summary>The veteran opens the sell view and puts one of his boar tusks in its panel at the price.</summary>
    private static void OfferATusk(Game game, int price)
    {
        game.EnterAs(Sample.Veteran);
        Open(game);
        game.Click("Sell");
        game.UntilShown("Tax 9%");
        game.Click(game.Slot("Boar Tusk"));
        game.TypeNumber("Btn_Price", price);
    }

    /// <summary>A veteran with the auction's whole list shown and its item name box open.</summary>
    private static void OpenTheNameBox(Game game)
    {
        game.EnterAs(Sample.Veteran);
        Open(game);
        game.UntilShown("Dawnbreaker");
        game.Click("Btn_Search");
    }

    /// <summary>Both of a sale's prices have the diamond just before them, as the total under the list has.</summary>
    private static void AssertPricedInDiamonds(CUIAuctionRecordSlot sale)
    {
        string? diamondName = GameDefine.Propert.ItemIcon(EPropertType.DIA)?.Name;
        foreach (Label price in new[] { sale.m_txtTradePrice, sale.m_txtTakePrice })
        {
            var diamond = price
                .Node.Parent!.Children.Select(child => child.Get<Image>())
                .SingleOrDefault(image => image is { Node.IsActiveInScene: true } && image.Sprite?.Name == diamondName);
            Assert.True(diamond is not null, $"The price {price.Text} has no diamond beside it.");
            IconBeside.AssertJustBefore(diamond.Rect.ScreenRect, price);
        }
    }

    /// <summary>Once the listing goes on sale, a buyer in the sandbox takes it.</summary>
    internal static void SellTheListing(Game game)
    {
        game.WaitLong(70);
        game.UntilShown("On sale,");
        game.Command("/auctionbuy");
        game.UntilShown("You have nothing on sale");
    }
}
