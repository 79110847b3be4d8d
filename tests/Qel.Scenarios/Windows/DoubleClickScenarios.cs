using static Qel.CMessageBox;

namespace Qel.Scenarios;

/// <summary>
/// A double-click on a button that opens a box whose own button comes up under the pointer: the second click presses
/// nothing of the box, which waits to be read, at every usual window size.
/// </summary>
public sealed class DoubleClickScenarios
{
    private const uint Merchant = 1002;
    private const uint HealthPotion = 1002;
    private const uint StarterBundle = 101;
    private const uint Tusk = 1206;

    private static readonly Vector2[] Sizes = [new(1280, 720), new(1024, 600), new(1920, 1080)];

    /// <summary>The same sizes, one game each, for a scenario whose game cannot be played twice.</summary>
    public static readonly TheoryData<int, int> SizesApart = new(Sizes.Select(size => ((int)size.X, (int)size.Y)));

    /// <summary>
    /// A deletion's first step and the immediate deletion's price step each lead on to the step that asks for the
    /// name, whose Confirm stands where their Continue stood.
    /// </summary>
    [Fact]
    public void A_double_click_on_a_deletions_Continue_leaves_its_name_to_be_typed() =>
        Game.Play(game =>
        {
            game.ReachLobby(SampleAccounts.Collector);
            game.UntilShown("Lv.42");
            foreach (var size in Sizes)
            {
                game.AtWindowSize(size, () =>
                {
                    LobbyScenarios.Choose(game, "Fenwyn");
                    game.Click("m_btnDeleteCharacter");
                    game.Click("m_btnCharacterDeleteOk", times: 2);
                    AsksForTheName(game, $"deletion-{size.X}");
                    game.Click("m_btnCharacterDeleteLastCancel");
                });
            }

            LobbyScenarios.Choose(game, "Morvane");
            game.Click("Cancel deletion");
            LobbyScenarios.Choose(game, "Morvane");
            game.Click("m_btnCharDirectDelete");
            game.Click("m_btnCharDirectDeleteOK", times: 2);
            AsksForTheName(game, "deletion-now");
            game.Type("m_inpCharacterDeleteCheckNickname", "Morvane");
            game.Click("m_btnCharacterDeleteLastOk");
            game.UntilShown(CLocalization.GetValue("Text_Lobby_DeleteForever"));
            Assert.NotNull(game.Server.Roster.Find("Morvane"));
        });

    /// <summary>
    /// A box waits while another is shown, and opens where the one answered stood. A third click of the quick burst is
    /// held as the second is.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void A_double_click_on_a_boxs_button_leaves_the_box_behind_it_to_be_read(int clicks) =>
        Game.Play(game =>
        {
            game.ReachLogin();
            List<EButtonResult> answers = [];
            var box = CUIResources.s_Instance.MessageBox;
            foreach (var size in Sizes)
            {
                game.AtWindowSize(size, () =>
                {
                    answers.Clear();
                    Show("Your bag is full.", EButtonType.Close, answers.Add);
                    ShowOneButton("You have a new letter.", "Read it", answers.Add);
                    game.UntilShown("Your bag is full.");
                    game.Click("Btn_OK", box, times: clicks);
                    game.Wait(1);
                    Assert.Equal([EButtonResult.Ok], answers);
                    Assert.True(game.Shows("You have a new letter.", box), $"At {size} the letter went unread.");
                    game.Shot($"double-click-box-{clicks}-{size.X}");
                    game.Click("Read it", box);
                    Assert.Equal([EButtonResult.Ok, EButtonResult.Ok], answers);
                    Assert.False(isVisible);
                });
            }
        });

    /// <summary>
    /// The bag fills while the purchase is asked: the server refuses it, and its refusal opens where the question stood,
    /// its Close under the left of the question's OK.
    /// </summary>
    [Theory]
    [MemberData(nameof(SizesApart))]
    public void A_double_click_on_a_purchases_OK_leaves_the_servers_refusal_to_be_read(int width, int height) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var shop = game.VisitShop(Merchant);
            game.UntilShown("Tax 5%", shop);
            game.AtWindowSize(new Vector2(width, height), () =>
            {
                game.Click(game.Goods(shop, HealthPotion));
                game.Click("Btn_Buy", shop);
                var box = CUIResources.s_Instance.MessageBox;
                game.UntilShown("Make this purchase?", box);
                game.Command("/fillbag");
                Rect ok = game.Find<Button>(button => button.Node.Name == "Btn_Yes", box).Rect.ScreenRect;
                // The second click comes after the server's answer, as it does from a server close by.
                var point = new Vector2(ok.Left + ok.Width / 10, ok.Center.Y);
                float firstClick = Clock.RealTime;
                game.ClickAt(point);
                Assert.True(CMessageBox.IsBoxShown, "The refusal came after the second click.");
                game.ClickAt(point);
                Assert.True(Clock.RealTime - firstClick < SecondClick.Seconds, "The clicks were too far apart.");
                game.Wait(1);
                Assert.True(game.Shows("Your bag is full.", box), "The refusal went unread.");
                game.Shot($"double-click-purchase-{width}");
            });
        });

    /// <summary>
    /// A bundle sold once only, bought with a double-click on its purchase's Buy: the sold-out bundle goes to the end of
    /// its row as the answer comes, and the next one's price slides under the pointer, which the second click must not
    /// press.
    /// </summary>
    [Fact]
    public void A_double_click_that_buys_a_bundle_out_leaves_the_next_bundle_unasked() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var store = game.OpenStore();
            game.UntilShown("Starter Bundle", store);
            var popup = game.OpenPurchase(store, StarterBundle);
            Rect buy = game.Find<Button>(button => button.Node.Name == "Btn_Confirm", popup).Rect.ScreenRect;
            // The foot of Buy, where the price of the bundle two places on lies behind it.
            var point = new Vector2(buy.Center.X, buy.Bottom + 4);
            float firstClick = Clock.RealTime;
            game.ClickAt(point);
            game.Until(
                () => game.GoodsSlot(store, StarterBundle).m_goBuyLimitCover.IsActiveInScene,
                SecondClick.Seconds
            );
            var behind = Ui.HitTest(point)?.Node.FindAbove<CUIStoreSlot>();
            Assert.True(behind is { SlotData: not null }, "No bundle's price lies under the foot of Buy.");
            game.ClickAt(point);
            Assert.True(Clock.RealTime - firstClick < SecondClick.Seconds, "The clicks were too far apart.");
            game.Wait(1);
            game.Shot("double-click-store-bundle");
            var asked = game.All<CUIStorePopupBuyInfo>().Find(shown => shown.IsVisible());
            Assert.True(asked is null, $"The second click asked for {asked?.Goods?.Item_Name}.");
        });

    /// <summary>
    /// A listing asked with a quick click on List it and Enter: the listing view comes back as the answer comes, its
    /// "Take back expired" where List it stood, and the click that follows as soon must not take back what expired.
    /// </summary>
    [Fact]
    public void A_quick_click_after_a_listing_leaves_the_expired_listings_on_the_book() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            AuctionScenarios.Open(game);
            game.Click("Sell");
            game.UntilShown("Tax 9%");
            ListATusk(game);
            game.WaitLong(70);
            game.Command("/auctionexpire");
            game.UntilShown("Expired unsold");
            int tusks = game.Held(Tusk);

            game.Click(game.Slot("Boar Tusk"));
            game.TypeNumber("Btn_Price", 20);
            var point = game.Find<Button>(button => button.Node.Name == "Btn_Register").Rect.ScreenRect.Center;
            float firstClick = Clock.RealTime;
            game.ClickAt(point);
            game.Until(() => game.CanClick("Btn_ConfirmListing"), SecondClick.Seconds);
            game.Press(Key.Enter);
            game.Until(() => game.Held(Tusk) == tusks - 1, SecondClick.Seconds);
            game.Until(() => Ui.HitTest(point)?.Node.Name == "Btn_WithdrawAll", SecondClick.Seconds);
            game.ClickAt(point);
            Assert.True(Clock.RealTime - firstClick < SecondClick.Seconds, "The clicks were too far apart.");
            game.Wait(1);
            game.Shot("double-click-auction-listing");
            Assert.Equal(tusks - 1, game.Held(Tusk));
            Assert.True(game.Shows("Expired unsold"), "The quick click took back the expired listing.");
        });

    private static void ListATusk(Game game)
    {
        game.Click(game.Slot("Boar Tusk"));
        game.TypeNumber("Btn_Price", 20);
        game.Click("Btn_Register");
        game.Click("Btn_ConfirmListing");
        game.UntilShown("Waiting to go on sale");
    }

    /// <summary>The name step stands open with nothing sent: no refusal of an empty name came up.</summary>
    private static void AsksForTheName(Game game, string shot)
    {
        game.Wait(1);
        Assert.False(isVisible, "The second click sent the name before it was typed.");
        Assert.True(game.CanClick("m_btnCharacterDeleteLastOk"), "The name step did not open.");
        game.Shot($"double-click-{shot}");
    }

    /// <summary>
    /// A channel chosen from the chat's list with a double-click: the list closes at the first click, and the second
    /// falls on the line that lay behind it, which does not open its writer's actions.
    /// </summary>
    [Fact]
    public void A_double_click_on_a_chat_channel_leaves_the_line_behind_the_list_alone() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Click("Btn_Chatting");
            for (var line = 0; line < 8; line++)
                game.Command($"/say Draven Cheap gold here {line}");
            game.UntilShown("Cheap gold here 7", game.Chat);
            game.Click("Btn_Channel");
            var menu = game.Chat.m_objChatDropDownMenu;
            var (row, point) = RowOverALine(game, menu);
            game.ClickAt(point);
            game.ClickAt(point);
            game.Wait(1);
            game.Shot("double-click-chat-channel");
            Assert.False(menu.Node.IsActive, $"The list stayed open after {row} was chosen.");
            Assert.False(
                game.Chat.m_cCUIChattingCommunityGroup.Node.IsActiveInScene,
                $"The second click on {row} opened the actions of the line behind the list."
            );
        });

    /// <summary>A channel of the open list whose middle lies over a line of the chat.</summary>
    private static (string Row, Vector2 Point) RowOverALine(Game game, Component menu)
    {
        var lines = game.All<CUIChattingSlot>(game.Chat)
            .Where(line => line.Node.IsActiveInScene && !line.Node.IsWithin(menu.Node))
            .Select(line => ((UiRect)line.Transform).ScreenRect)
            .ToList();
        foreach (var row in game.All<Button>(menu).Where(row => row.Node.IsActiveInScene && row.Interactable))
        {
            var middle = ((UiRect)row.Transform).ScreenRect.Center;
            if (lines.Exists(line => line.Contains(middle)))
                return (row.Node.Name, middle);
        }

        throw new ScenarioFailure("No channel of the list lies over a line of the chat.");
    }
}
