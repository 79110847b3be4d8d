namespace Qel.Scenarios;

public sealed class StoreScenarios
{
    private const uint StarterBundle = 101;
    private const uint HuntersBundle = 102;
    private const uint CryptCofferBundle = 103;
    private const uint SmithsBundle = 104;
    private const uint ScrollBundle = 403;
    private const uint SackOfDiamonds = 203;
    private const uint HealthPotion = 1002;
    private const uint TownScroll = 1102;
    private const uint PremiumCalendar = 1001;
    private const uint KitOne = 901;
    private const uint KitTwo = 902;
    private const uint KitThree = 903;
    private const int TapsInTheStore = 200;

    /// <summary>The store starts at the sign-in and again on entering the world; neither start leaves its circle up.</summary>
    [Fact]
    public void The_stores_start_ups_leave_no_busy_circle_in_the_world() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            Assert.True(CGlobalIapManager.HasInstance);
            game.Wait(12);
            Assert.False(CLoading.Circle, "The store's start-up left the busy circle up.");
        });

    [Fact]
    public void A_veteran_buys_bundles_and_potions_for_diamonds_until_the_limit_stops_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var store = game.OpenStore();
            game.UntilShown("Hunter's Bundle", store);
            game.UntilShown("Weekly, 0/3", store);

            // Four bundles fill the row, so no empty place is left at its end. A window too narrow for four shows
            // as many as fill it, and the row slides on to the last.
            Assert.Equal("Smith's Bundle", game.GoodsSlot(store, SmithsBundle).m_txtGoodsName.Text);

            // Goods whose count never starts again say so plainly.
            game.UntilShown("In all, 0/1", store);
            game.Shot("store-bundles");
            FeaturedGoodsSpanTheRow(store);
            BundlesReachTheRowsEnd(game, store);
            PillsKeepOffThePictures(game, store.m_scrollViewBig);
            game.AtWindowSize(new(2560, 1080), () =>
            {
                FeaturedGoodsSpanTheRow(store);
                BundlesReachTheRowsEnd(game, store);
                PillsKeepOffThePictures(game, store.m_scrollViewBig);
                game.Shot("store-bundles-wide", settleSeconds: 0);
            });
            game.AtWindowSize(new(800, 600), () => PillsKeepOffThePictures(game, store.m_scrollViewBig));

            // The bundle's details list what it holds and how often it may be bought.
            game.Click(game.GoodsSlot(store, CryptCofferBundle).m_btnGoodsDetail);
            var details = game.Find<CUIStorePopupGoodsInfo>();
            game.UntilShown(CLocalization.GetValue("Text_StoreGoodsDetailFixedItems"), details);
            game.UntilShown("Per character monthly limit: 5", details);
            game.Shot("store-goods-details");
            game.Press(Key.Escape);
            game.Until(() => !details.IsVisible());

            long dia = game.Balance(EPropertType.DIA);
            int potions = game.Held(HealthPotion);
            int scrolls = game.Held(TownScroll);
            var popup = game.OpenPurchase(store, HuntersBundle);
            game.UntilShown("Hunter's Bundle Buy", popup);
            game.Shot("store-buy-popup");

            // Enter buys, as it answers the other boxes.
            game.Press(Key.Enter);
            game.Until(() => !popup.IsVisible());
            game.Until(() => game.Balance(EPropertType.DIA) == dia - 300);
            Assert.Equal(potions + 50, game.Held(HealthPotion));
            Assert.Equal(scrolls + 10, game.Held(TownScroll));
            game.UntilShown("Weekly, 1/3", store);

            // Ten bundles at most a day: the largest count stops there, and the bundle is then sold out.
            game.Click("Tab_General", store);
            game.UntilShown("Bundle of Town Scrolls", store);
            popup = game.OpenPurchase(store, ScrollBundle);

            // Enter in the count's pad answers the pad alone, and buys nothing.
            game.Click("Btn_Pad", popup);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.NumberPadPopup));
            game.Press(Key.Enter);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.NumberPadPopup));
            game.Frames(2);
            Assert.True(popup.IsVisible());
            Assert.Equal(dia - 300, game.Balance(EPropertType.DIA));
            game.Click("Btn_Max", popup);
            Assert.Equal(10, popup.ItemCount);
            game.UntilShown("600", popup);
            game.Click("Btn_Confirm", popup);
            game.Until(() => game.Balance(EPropertType.DIA) == dia - 900);
            Assert.Equal(scrolls + 60, game.Held(TownScroll));
            game.Until(() => game.GoodsSlot(store, ScrollBundle).m_goBuyLimitCover.IsActiveInScene);
            game.UntilShown(CLocalization.GetValue("Store_Soldout"), game.GoodsSlot(store, ScrollBundle));
            Assert.False(game.GoodsSlot(store, ScrollBundle).m_btnSlot.Interactable);
            Assert.Equal(Palette.Disabled, game.GoodsSlot(store, ScrollBundle).m_txtCost.Color);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.StoreBuyResultPopup));
            game.Shot("store-sold-out");

            // The server holds the limit too.
            CNetHandler.s_Instance.cs_store_buy_req(ScrollBundle, 1);
            game.UntilShown(CLocalization.GetValue("ERR_EXCEEDED_STORE_BUY_COUNT"));
            Assert.Equal(dia - 900, game.Balance(EPropertType.DIA));

            game.Press(Key.Escape);
            game.Until(() => !store.IsVisible());
        });

    /// <summary>
    /// The name that a goods' icon shows in their details stands clear of the list's heading and of the other rows'
    /// icons, at every size the window takes.
    /// </summary>
    [Fact]
    public void An_items_name_in_the_goods_details_leaves_the_heading_readable() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var store = game.OpenStore("Tab_Money");
            game.UntilShown("Starter Bundle", store);
            // The bundle stands in the tab's featured row, over the grid.
            var bundle = game.Find<CUIStoreSlot>(
                slot => slot.SlotData?.Index == StarterBundle && slot.Node.IsActiveInScene,
                store
            );
            game.Click(bundle.m_btnGoodsDetail);
            var details = game.Find<CUIStorePopupGoodsInfo>();
            string heading = CLocalization.GetValue("Text_StoreGoodsDetailInfo");
            game.UntilShown(heading, details);
            foreach (var size in new Vector2[] { new(800, 600), new(1280, 720), new(1920, 1080) })
                game.AtWindowSize(size, () =>
                    NamesLeaveTheHeadingReadable(game, details, heading, $"{size.X}x{size.Y}")
                );
            game.Press(Key.Escape);
            game.Until(() => !details.IsVisible());
        });

    private static void NamesLeaveTheHeadingReadable(
        Game game,
        CUIStorePopupGoodsInfo details,
        string heading,
        string size
    )
    {
        var title = game.All<Label>(details).Single(label => label.PlainText == heading && label.Node.IsActiveInScene);
        var icons = game.All<CUISlotBase>(details).Where(slot => slot.Node.IsActiveInScene).ToList();
        Assert.NotEmpty(icons);
        SceneObject name = CUIManager.s_Instance.m_ItemNameObj;
        foreach (var (number, icon) in icons.Index())
        {
            game.Click(icon);
            game.Until(() => name.IsActiveInScene);
            game.Shot($"goods-details-name-{size}-{number}");
            Rect shown = name.Rect.ScreenRect;
            Assert.False(
                LettersOf(title).Overlaps(shown),
                $"The name of icon {number} lies on \"{heading}\" at {size}."
            );
            var covered = icons.Where(other => other != icon && other.Rect.ScreenRect.Overlaps(shown));
            Assert.Empty(covered);
        }
    }

    private static Rect LettersOf(Label label)
    {
        Rect lines = label.TextBounds;
        return Rect.FromMinMax(label.Rect.LocalToScreen(lines.Min), label.Rect.LocalToScreen(lines.Max));
    }

    [Fact]
    public void A_step_up_chain_sells_its_steps_in_order() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var store = game.OpenStore("Tab_StepUp");
            game.UntilShown("Adventurer's Kit I", store);

            game.Click(game.GoodsSlot(store, KitOne).m_btnSlot);
            var popup = game.Find<CUIStorePopupBuyInfo>();
            game.Until(() => popup.IsVisible() && popup.m_stepUpItemMainInfoTr.IsActiveInScene);
            var steps = game.All<CUIStoreStepupItemInfoSlot>(popup).FindAll(step => step.Node.IsActiveInScene);
            Assert.Equal(3, steps.Count);
            Assert.Equal([false, true, true], steps.ConvertAll(step => step.m_lockedTr.IsActive));
            game.Shot("store-step-up");
            foreach (var size in (Vector2[])[new(800, 600), new(1280, 720), new(1920, 1080)])
                game.AtWindowSize(size, () => StepNamesReadWhole(game, steps, $"{size.X}x{size.Y}"));
            game.Click("Btn_Confirm", popup);
            game.Until(() => !popup.IsVisible());

            // The next step takes the chain's slot; the last cannot be bought before it.
            game.Until(() => game.All<CUIStoreSlot>(store).Exists(slot => slot.SlotData?.Index == KitTwo));
            CNetHandler.s_Instance.cs_store_buy_req(KitThree, 1);
            game.UntilShown(CLocalization.GetValue("ERR_SHOP_CANT_BUY_STEP"));
            Assert.Equal(1, game.Server.Use<StoreCounts>().Bought(game.Player, StoreGoods.Find(KitOne)!));
            Assert.Equal(0, game.Server.Use<StoreCounts>().Bought(game.Player, StoreGoods.Find(KitThree)!));
        });

    /// <summary>Every step's name shows all its letters: none is cut to an ellipsis in its row.</summary>
    private static void StepNamesReadWhole(Game game, List<CUIStoreStepupItemInfoSlot> steps, string size)
    {
        game.Shot($"store-step-up-{size}", settleSeconds: 0);
        foreach (var step in steps)
        {
            Label name = step.m_txtTitle;
            Assert.True(name.ShownLength == name.PlainText.Length, $"\"{name.PlainText}\" is cut short at {size}.");
        }
    }

    [Fact]
    public void A_newcomer_without_diamonds_is_told_so_and_nothing_is_sent() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var store = game.OpenStore();
            var popup = game.OpenPurchase(store, HuntersBundle);
            game.Press(Key.Enter);
            game.UntilShown(CLocalization.GetValue("Text_Buy_NotEnoughCash"));
            Assert.True(popup.IsVisible());
            Assert.False(CLoading.Circle);
            Assert.Equal(0, game.Held(HealthPotion));
            game.Shot("store-not-enough");
            game.Press(Key.Escape);
            game.Until(() => !popup.IsVisible());
            Assert.True(store.IsVisible());

            // The blade is for level 6 and up: its card says so over the picture, clear of the price buttons.
            string tooYoung = CLocalization.Format("Text_Store_AndMoreThan", 6);
            var reason = game.Find<Label>(label => label.Text == tooYoung, store).Rect.ScreenRect;
            var prices = game.All<Button>(store).Where(button => button.Node.Name == "Btn_Buy");
            Assert.DoesNotContain(prices, price => price.Rect.ScreenRect.Overlaps(reason));
            game.Shot("store-too-young");
        });

    [Fact]
    public void Diamonds_bought_with_money_wait_in_the_safebox_and_a_receipt_counts_once() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var store = game.OpenStore("Tab_Money");
            game.UntilShown("1,200 Diamonds", store);
            game.UntilShown("₩29,000", store);

            // The three diamond goods fit in view, so they stand side by side along the top, as many as the view holds.
            GoodsFillTheTopRow(game, store);
            // A small card's picture keeps its share of the card, as a big card's does, in a wide window too, and its
            // mileage and tag keep off it, in the taller cards of a 4:3 window as well.
            PicturesTakeTheirShare(game, store);
            TagsStandOnABacking(game, store);
            PillsKeepOffThePictures(game, store.m_scrollViewSmall);
            game.Shot("store-diamonds");
            game.AtWindowSize(new(2560, 1080), () =>
            {
                PicturesTakeTheirShare(game, store);
                TagsStandOnABacking(game, store);
                PillsKeepOffThePictures(game, store.m_scrollViewSmall);
                game.Shot("store-diamonds-wide", settleSeconds: 0);
            });
            game.AtWindowSize(new(1024, 768), () =>
            {
                PicturesTakeTheirShare(game, store);
                PillsKeepOffThePictures(game, store.m_scrollViewSmall);
                game.Shot("store-diamonds-4x3", settleSeconds: 0);
            });

            long dia = game.Balance(EPropertType.DIA);
            var popup = game.OpenPurchase(store, SackOfDiamonds);
            game.UntilShown(CLocalization.GetValue("Text_BuyWarning"), popup);
            game.Click("Btn_Confirm", popup);
            game.Until(() => game.Player.Saved<Safebox>().Entries.Count == 1);
            game.Until(() => !popup.IsVisible());
            game.Until(() => UISignal.IsSignal(UISignal.ESignalType.Tap_Store_Storage));
            Assert.Empty(LocalPurchases.Load().All);
            Assert.Equal(dia, game.Balance(EPropertType.DIA));
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.StoreBuyResultPopup));

            // The same receipt again delivers nothing.
            var iap = CIAPManager.s_Instance;
            CNetHandler.s_Instance.cs_store_buy_paid_req(0, "diamonds_1200", iap.m_strToken, Order(game));
            game.UntilShown(CLocalization.GetValue("ERR_RECEIPT_ALREADY_USED"));
            Assert.Single(game.Player.Saved<Safebox>().Entries);

            // Nor does an order that the store never signed.
            CNetHandler.s_Instance.cs_store_buy_paid_req(0, "diamonds_2500", new string('0', 64), "GPA.made-up");
            game.UntilShown(CLocalization.GetValue("ERR_RECEIPT_PURCHASE_FAIL"));
            Assert.Single(game.Player.Saved<Safebox>().Entries);

            // The purchase's banner steps aside when the player turns to the safebox.
            game.Click("Btn_Storage", store);
            game.UntilShown("1,200 Diamonds", store.m_storeStorage);
            game.UntilShown("1 waiting", store.m_storeStorage);
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.StoreBuyResultPopup));
            Assert.True(game.CanClick("Btn_TakeAll", store.m_storeStorage));
            game.Shot("store-safebox");
            game.Click("Btn_Take", store.m_storeStorage);
            game.Click("OK");
            game.Until(() => game.Balance(EPropertType.DIA) == dia + 1200);
            game.UntilShown(CLocalization.GetValue("Text_Store_SafeboxEmpty"), store.m_storeStorage);
            Assert.False(UISignal.IsSignal(UISignal.ESignalType.Tap_Store_Storage));
            Assert.False(game.CanClick("Btn_TakeAll", store.m_storeStorage));
            game.Shot("store-safebox-empty");

            // Back closes the safebox first, then the store.
            game.Press(Key.Escape);
            game.Until(() => !store.m_storeStorage.IsShown);
            Assert.True(store.IsVisible());
            game.Press(Key.Escape);
            game.Until(() => !store.IsVisible());
        });

    [Fact]
    public void A_purchase_whose_verdict_never_came_is_handed_over_at_the_next_start_and_delivered_once() =>
        Game.Play(
            game =>
            {
                game.EnterAs(Sample.Veteran);
                var store = game.OpenStore("Tab_Money");
                game.UntilShown("1,200 Diamonds", store);
                var popup = game.OpenPurchase(store, SackOfDiamonds);

                // The server delivers, but its verdict is still on the way when the game ends.
                game.Command("/lag 60");
                game.Click("Btn_Confirm", popup);
                game.Until(() => game.Player.Saved<Safebox>().Entries.Count == 1);
                Assert.Single(LocalPurchases.Load().All);
            },
            game =>
            {
                game.EnterAs(Sample.Veteran);
                game.Until(() => LocalPurchases.Load().All.Count == 0);
                Assert.Single(game.Player.Saved<Safebox>().Entries);
                Assert.Single(game.Server.World.Saved<ReceiptLedger>().UsedOrders);
            }
        );

    [Fact]
    public void Premium_attendance_is_bought_from_the_check_in_window_and_then_checks_in() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // The veteran has no newcomer's week to show first: the window asks him to choose a calendar.
            var window = game.OpenAttendance();
            game.UntilShown(CLocalization.GetValue("ATT_SelectAlert"));
            Assert.False(window.m_uiPopupEvent.IsVisible());
            game.Click("Close");

            var premium = window.m_uiDaily.m_uiGroupSelector.m_listPremiumGroupSlot.Single();
            game.UntilShown(CLocalization.GetValue("Text_Available"), premium);
            game.Click(premium.m_tg);
            game.UntilShown(CLocalization.GetValue("Text_Attendance_PremiumOffer"), window);
            game.Shot("attendance-premium-offer");

            long dia = game.Balance(EPropertType.DIA);
            game.Click("Btn_BuyPremium", window);
            var popup = game.Find<CUIStorePopupBuyInfo>();
            game.Until(() => popup.IsVisible());
            game.UntilShown("Premium Calendar Buy", popup);
            game.Shot("attendance-premium-buy");
            game.Click("Btn_Confirm", popup);
            game.Until(() => game.Balance(EPropertType.DIA) == dia - 490);
            game.UntilShown(CLocalization.GetValue("Text_Attendance_PremiumBought"), window);
            Assert.True(game.Player.Saved<AttendanceBook>().Entries.ContainsKey(EAttendanceType.PREMIUM));

            // Choosing the calendar when the window next opens checks in for its first day.
            game.Press(Key.Escape);
            game.Until(() => !window.IsVisible());
            window = game.OpenAttendance();
            game.UntilShown(CLocalization.GetValue("ATT_SelectAlert"));
            game.Click("Close");
            premium = window.m_uiDaily.m_uiGroupSelector.m_listPremiumGroupSlot.Single();
            game.Click(premium.m_tg);
            game.Until(() => game.Player.Saved<AttendanceBook>().Entries[EAttendanceType.PREMIUM].Day == 1);
            game.Until(() => game.Balance(EPropertType.DIA) == dia - 490 + 100);
            game.Shot("attendance-premium-checked-in");

            // A second purchase is refused while the calendar runs.
            CNetHandler.s_Instance.cs_store_buy_req(PremiumCalendar, 1);
            game.UntilShown(CLocalization.GetValue("ERR_ALREADY_REGISTERED"));
            Assert.Equal(dia - 490 + 100, game.Balance(EPropertType.DIA));
        });

    /// <summary>
    /// On a slow line the siege's question, asked for just before the store opened, comes while the safebox waits for
    /// its list. Its answer opens the siege window in the store's place, and the busy circle that the safebox raised
    /// goes with the store.
    /// </summary>
    [Fact]
    public void A_safebox_closed_before_its_list_comes_leaves_no_busy_circle() =>
        Game.Play(game =>
        {
            var store = OpenStoreDuringASiege(game);
            AskForTheSiegeOnASlowLine(game);
            game.Click("Btn_Storage", store);
            game.Until(() => CLoading.Circle);

            game.UntilShown("See who is hiring?");
            var title = game.Find<Label>(label => label.Node.Name == "Title", CUIResources.s_Instance.MessageBox);
            Assert.True(title.IsActiveAndEnabled && title.Text == "Notice", "The question has the boxes' usual title.");
            game.Click("OK");
            Assert.True(CLoading.Circle, "The safebox's list came before the siege window.");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.SiegeBattle));
            game.Until(() => !CLoading.Circle, seconds: 10, what: "the busy circle gone");
            game.FindTheWayIn();
        });

    /// <summary>
    /// On a slow line the siege's question, asked for just before a purchase, comes while the purchase waits for its
    /// answer. Its answer opens the siege window in the store's place, which closes the buy popup; the purchase still
    /// goes through, and its answer takes away the busy circle that the purchase raised.
    /// </summary>
    [Fact]
    public void A_purchase_whose_popup_closed_before_its_answer_leaves_no_busy_circle() =>
        Game.Play(game =>
        {
            var store = OpenStoreDuringASiege(game);
            var popup = game.OpenPurchase(store, CryptCofferBundle);
            long dia = game.Balance(EPropertType.DIA);
            AskForTheSiegeOnASlowLine(game);
            game.Click("Btn_Confirm", popup);
            Assert.True(CLoading.Circle);

            game.UntilShown("See who is hiring?");
            game.Click("OK");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.SiegeBattle));
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Store_BuyPopup));
            Assert.True(CLoading.Circle, "The purchase's answer came before the siege window.");
            game.Until(() => game.Balance(EPropertType.DIA) < dia, what: "the purchase paid");
            game.Until(() => !CLoading.Circle, seconds: 10, what: "the busy circle gone");
            game.FindTheWayIn();
        });

    /// <summary>
    /// Diamonds are bought with money on a slow line, and something else waits under the busy circle meanwhile. The
    /// market's verdict takes away the purchase's own share of the circle, and leaves the other's.
    /// </summary>
    [Fact]
    public void A_purchase_for_money_lowers_only_its_own_busy_circle() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var store = game.OpenStore("Tab_Money");
            game.UntilShown("1,200 Diamonds", store);
            var popup = game.OpenPurchase(store, SackOfDiamonds);
            game.Command("/lag 2");
            game.Click("Btn_Confirm", popup);
            game.LeavesAnotherWaitsCircle(
                () => UISignal.IsSignal(UISignal.ESignalType.Tap_Store_Storage),
                "The market's verdict"
            );
        });

    /// <summary>
    /// The diamonds' plus in the store's own bar opens the store again at its Diamonds tab, which is on already, so the
    /// tab waits for the server's counts to draw it. On a slow line the busy circle turns over it meanwhile, and the
    /// goods come with the counts.
    /// </summary>
    [Fact]
    public void The_diamonds_tab_opened_again_on_a_slow_line_waits_for_its_goods_under_the_busy_circle() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var store = game.OpenStore("Tab_Money");
            game.UntilShown("1,200 Diamonds", store);
            var diamonds = game.All<PropertyComponent>(store)
                .Single(counter => counter.m_ePropertType == EPropertType.DIA);

            game.Command("/lag 2");
            game.Click(diamonds.m_PlusButton!);
            Assert.False(game.Shows("1,200 Diamonds", store), "The counts came before the slow line let them.");
            Assert.True(
                CLoading.Circle,
                "The Diamonds tab stood empty with nothing to say that its goods were coming."
            );
            game.Shot("store-waits-for-its-goods");

            game.UntilShown("1,200 Diamonds", store);
            game.Until(() => !CLoading.Circle, what: "the busy circle gone with the counts");
            Assert.Equal(EStoreCategory.Money, store.CurrentCategory);
        });

    /// <summary>The veteran, who has no guild in the siege, opens the store while a siege is under way.</summary>
    private static CUIStoreWindow OpenStoreDuringASiege(Game game)
    {
        game.EnterAs(Sample.Veteran);
        game.Command("/siege 1");
        game.Wait(2);
        return game.OpenStore();
    }

    /// <summary>
    /// Asks whether the player may enter the siege, on a line that holds its question for two seconds: it comes some
    /// two thirds of a second after what is clicked next, and is read before its OK is clicked, well before the answer
    /// to that click.
    /// </summary>
    private static void AskForTheSiegeOnASlowLine(Game game)
    {
        game.Command("/lag 2");
        CNetHandler.s_Instance.cs_guild_siegewarfare_can_enter_req();
        game.Wait(1.4f);
    }

    /// <summary>
    /// A newcomer's bundles cost more diamonds than he has, so their prices are red; the diamonds that he takes out of
    /// the safebox turn them white on the tab on show, without another tab being opened first.
    /// </summary>
    [Fact]
    public void Diamonds_taken_from_the_safebox_turn_the_prices_that_they_pay_white() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Server.Use<StoreSafebox>().Keep(game.Player, SackOfDiamonds);
            var store = game.OpenStore();
            var price = game.GoodsSlot(store, HuntersBundle).m_txtCost;
            Assert.Equal(Palette.PureRed, price.Color);

            game.Click("Btn_Storage", store);
            game.UntilShown("1,200 Diamonds", store.m_storeStorage);
            game.Click("Btn_Take", store.m_storeStorage);
            game.Click("OK");
            game.Until(() => game.Balance(EPropertType.DIA) == 1200);
            game.Press(Key.Escape);
            game.Until(() => !store.m_storeStorage.IsShown);
            game.Until(() => price.Color == Color.White);
            game.Shot("store-prices-after-the-safebox");
        });

    /// <summary>A server that repeats itself sends the safebox's list twice; the second copy shows nothing twice.</summary>
    [Fact]
    public void A_safebox_list_that_comes_twice_shows_each_entry_once() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Server.Use<StoreSafebox>().Keep(game.Player, SackOfDiamonds);
            var store = game.OpenStore();
            game.Command("/twice 60");
            game.Click("Btn_Storage", store);
            game.UntilShown("1,200 Diamonds", store.m_storeStorage);
            game.Wait(1);
            Assert.Single(store.m_storeStorage.Entries);
            game.UntilShown("1 waiting", store.m_storeStorage);
        });

    [Fact]
    public void Random_taps_in_the_store_and_its_popups_break_nothing_and_spend_no_more_than_the_goods_cost() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenStore();
            long dia = game.Balance(EPropertType.DIA);
            game.TapAtRandom(new Random(23), TapsInTheStore, () => CUIManager.s_Instance.IsVisible(UI_UID.Store));
            game.FindTheWayIn(BoxButton.Last);

            // Every diamond spent bought counted goods, and every diamond gained came out of the safebox.
            var bought = game.Player.Saved<StoreLedger>().Bought;
            long spent = 0;
            long gained = 0;
            foreach (var (index, entry) in bought)
            {
                var row = StoreGoods.Find(index)!;
                if (StoreGoods.IsRealMoney(row))
                    gained += entry.Count * DiaOf(row);
                else if (StoreGoods.Money(row) == EPropertType.DIA)
                    spent += (long)entry.Count * StoreGoods.Price(row);
            }
            gained -= game.Player.Saved<Safebox>().Entries.Sum(waiting => DiaOf(StoreGoods.Find(waiting.StoreIndex)!));
            Assert.Equal(dia - spent + gained, game.Balance(EPropertType.DIA));
        });

    private static long DiaOf(Content.TableRow row) =>
        StoreGoods.Rewards(row).Where(reward => reward.Kind == EPropertType.DIA).Sum(reward => (long)reward.Amount);

    private static string Order(Game game) => game.Server.World.Saved<ReceiptLedger>().UsedOrders.Single();

    /// <summary>The two featured goods share the row above the grid between them, in a wide window too.</summary>
    private static void FeaturedGoodsSpanTheRow(CUIStoreWindow store)
    {
        Rect goods = store.m_scrollViewSmall.Rect.ScreenRect;
        Assert.All(store.m_popularSlot, slot => Assert.True(slot.Node.IsActiveInScene));
        Rect first = store.m_popularSlot[0].Rect.ScreenRect;
        Rect second = store.m_popularSlot[1].Rect.ScreenRect;
        Assert.Equal(goods.Left, first.Left, Screen.HalfAPixel);
        Assert.Equal(goods.Right, second.Right, Screen.HalfAPixel);
        Assert.Equal(first.Width, second.Width, Screen.HalfAPixel);
    }

    /// <summary>
    /// The bundles' cards widen to the end of their row, so that a wide window leaves no empty place after them. In a
    /// window too narrow for the four, the cards in view fill it and the last lies beyond, to slide to.
    /// </summary>
    private static void BundlesReachTheRowsEnd(Game game, CUIStoreWindow store)
    {
        Rect goods = store.m_scrollViewBig.Rect.ScreenRect;
        var cards = game.All<CUIStoreSlot>(store.m_scrollViewBig);
        Assert.Equal(4, cards.Count);
        var inView = cards.FindAll(card => card.Rect.ScreenRect.Left < goods.Right);
        Assert.Equal(goods.Right, inView.Max(card => card.Rect.ScreenRect.Right), Screen.HalfAPixel);
        Assert.All(cards, card => Assert.Equal(cards[0].Rect.ScreenRect.Width, card.Rect.ScreenRect.Width, 0.01f));
    }

    /// <summary>The share of a small card's height that its picture takes, once the card stands as high as the template.</summary>
    private const float PictureShare = 0.4f;

    /// <summary>The least side, in units, at which a small card's picture still tells its goods at a glance.</summary>
    private const float LeastPictureSide = 56;

    /// <summary>
    /// A small card's picture grows with its card, as a big card's does, so that a wide window does not leave it small
    /// in the middle of a tall card. A card lower than the template, where a low window gives two rows of cards less than
    /// the template's height, keeps its name and price at their height and takes what it lost from the picture, which
    /// must stay big enough to see.
    /// </summary>
    private static void PicturesTakeTheirShare(Game game, CUIStoreWindow store)
    {
        float scale = CUIManager.s_Instance.m_Canvas.Scale;
        float templateHeight = store.m_pfSmallSlot.Rect.FixedHeight!.Value * scale;
        foreach (var slot in game.All<CUIStoreSlot>(store.m_scrollViewSmall))
        {
            Rect picture = slot.m_imgSlot.Rect.ScreenRect;
            Rect card = slot.Rect.ScreenRect;
            bool lowCard = card.Height < templateHeight - Screen.HalfAPixel;
            float least = lowCard ? LeastPictureSide * scale : card.Height * PictureShare;
            Assert.True(picture.Height >= least, $"The picture {picture} is small in its card {card}.");
        }
    }

    /// <summary>The goods stand side by side along the top row until the next would not fit in the view.</summary>
    private static void GoodsFillTheTopRow(Game game, CUIStoreWindow store)
    {
        var slots = game.All<CUIStoreSlot>(store.m_scrollViewSmall);
        float top = slots.Max(slot => slot.Rect.ScreenRect.Top);
        var topRow = slots.FindAll(slot => slot.Rect.ScreenRect.Top == top);
        if (topRow.Count == slots.Count)
            return;

        Rect view = store.m_scrollViewSmall.Rect.ScreenRect;
        Rect last = topRow.MaxBy(slot => slot.Rect.ScreenRect.Right)!.Rect.ScreenRect;
        Assert.True(
            view.Right - last.Right < last.Width,
            $"The top row holds {topRow.Count} of {slots.Count} goods, with room for another in {view}."
        );
    }

    /// <summary>
    /// The mileage and the tag of a card stand clear of its picture, as it is drawn whole in its box.
    /// </summary>
    private static void PillsKeepOffThePictures(Game game, ScrollView cards)
    {
        var slots = game.All<CUIStoreSlot>(cards);
        Assert.NotEmpty(slots);
        foreach (var slot in slots)
        {
            Rect picture = DrawnPicture(slot.m_imgSlot);
            foreach (var pill in new[] { slot.m_goMileage, slot.m_goTagRight! })
            {
                if (!pill.IsActiveInScene)
                    continue;

                Rect backing = pill.Rect.ScreenRect;
                Assert.False(
                    backing.Overlaps(picture),
                    $"{pill.Name} {backing} lies over {slot.m_txtGoodsName.Text}'s picture {picture}."
                );
            }
        }
    }

    /// <summary>Where a picture that keeps its proportions is drawn: as large as its box holds, in the box's middle.</summary>
    private static Rect DrawnPicture(Image image)
    {
        Rect box = image.Rect.ScreenRect;
        Vector2 size = image.ShownSprite!.Size;
        Vector2 half = size * Math.Min(box.Width / size.X, box.Height / size.Y) / 2;
        return Rect.FromMinMax(box.Center - half, box.Center + half);
    }

    /// <summary>
    /// A tag over a small card's picture stands whole on a backing of its own, which a card without a tag does not show.
    /// </summary>
    private static void TagsStandOnABacking(Game game, CUIStoreWindow store)
    {
        var slots = game.All<CUIStoreSlot>(store.m_scrollViewSmall);
        Assert.Contains(slots, slot => slot.m_txtTagRight!.Node.IsActiveInScene);
        foreach (var slot in slots)
        {
            Assert.NotNull(slot.m_goTagRight);
            bool isTagged = slot.m_txtTagRight!.Node.IsActiveInScene;
            Assert.Equal(isTagged, slot.m_goTagRight.IsActiveInScene);
            if (!isTagged)
                continue;

            Rect backing = slot.m_goTagRight.Rect.ScreenRect;
            Assert.True(backing.Contains(slot.m_txtTagRight!.Rect.ScreenRect), $"The tag spills out of {backing}.");
            Assert.True(backing.Contains(slot.m_imgTagRight!.Rect.ScreenRect), $"The tag's icon is off {backing}.");
        }
    }
}
