namespace Qel.Scenarios;

public sealed class PostScenarios
{
    private const uint Stamp = 1391;
    private const uint Tusk = 1206;
    private const uint SmallPotion = 1001;

    [Fact]
    public void Mail_is_taken_one_by_one_and_all_at_once_even_with_a_full_bag() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            long gold = game.Balance(EPropertType.GOLD);
            OpenPost(game);
            game.UntilShown("Mail 5/100");
            game.Shot("post-mail");

            // The second take is not sent while the first is pending, and its button stays usable.
            var rows = game.All<CUIPostSlot>();
            rows[0].ReqTakePost();
            rows[1].ReqTakePost();
            game.UntilShown("Mail 4/100");
            Assert.True(rows[1].m_btnTake.Interactable);
            Assert.Equal(gold + 50_000, game.Balance(EPropertType.GOLD));

            game.Command("/fillbag");
            game.Click("Take", rows[1]);
            game.Click("Take all");
            game.UntilShown("Mail 1/100");
            Assert.Equal(0, game.Held(Stamp));

            game.Command("/emptybag");
            game.Command("/mail 1001 3");
            game.UntilShown("Mail 2/100");
            game.Click("Take all");
            game.UntilShown("No mail");
            Assert.Equal(10, game.Held(Stamp));
            Assert.Equal(0, CNetData.s_Instance.PostCount);
        });

    /// <summary>
    /// Take pressed twice fast on a slow line: the second press, which lands on the next mail as it slides up, takes
    /// nothing; a press once that mail can have been seen takes it.
    /// </summary>
    [Fact]
    public void A_second_take_too_soon_does_not_take_the_mail_that_slid_under_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            OpenPost(game);
            game.UntilShown("Mail 5/100");
            var take = game.All<CUIPostSlot>()[0].m_btnTake.Rect.ScreenRect.Center;

            // On a slow line the list moves after a double-click's time has passed.
            game.Command("/lag 1 10");
            game.ClickAt(take);
            game.UntilShown("Mail 4/100");
            game.Wait(0.2f);
            game.ClickAt(take);
            game.Wait(2);
            game.Shot("post-second-take-too-soon");
            Assert.True(game.Shows("Mail 4/100"), "The press too soon took the mail that slid under it.");

            game.ClickAt(take);
            game.UntilShown("Mail 3/100");
        });

    /// <summary>A server that repeats itself sends the list and a new mail's notice twice; each mail shows once.</summary>
    [Fact]
    public void Mail_that_comes_twice_shows_once() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/twice 60");
            OpenPost(game);
            game.UntilShown("Mail 5/100");
            game.Command("/mail 1001 3");
            game.UntilShown("Mail 6/100");
            game.Wait(1);
            Assert.Equal(6, game.All<CUIPostSlot>().Count);
            Assert.True(game.Shows("Mail 6/100"));
        });

    /// <summary>The box holds a hundred; what comes beyond waits, and comes in as the first are taken.</summary>
    [Fact]
    public void A_full_box_shows_its_hundred_and_lets_the_rest_in_as_mail_is_taken() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            for (var mail = 0; mail < 110; mail++)
                game.Server.Use<PostBox>().Deliver(game.Player, new Goods(SmallPotion, 1), "Mail_Gift");
            OpenPost(game);
            game.UntilShown("Mail 100/100");

            game.Click("Take", game.All<CUIPostSlot>()[0]);
            game.Wait(1);
            Assert.True(game.Shows("Mail 100/100"));
            game.Click("Take all");
            game.UntilShown("Mail 14/100");
            game.Click("Take all");
            game.UntilShown("No mail");
        });

    [Fact]
    public void Parcels_are_bought_refused_sent_cancelled_and_settled() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            long diamonds = game.Balance(EPropertType.DIA);
            OpenPost(game);
            game.Click("Parcels");
            game.UntilShown("2/100");
            game.Shot("parcel-offers");
            // Each diamond stands just before its price, however few its digits, and the prices of a column end level.
            foreach (string item in new[] { "Frostpine Blade", "Frost Crystal" })
                IconBeside.AssertJustBefore(PriceIcon(game, item), Row(game, item).m_txtRequestCostValue);
            Assert.Equal(PriceEnd(game, "Frostpine Blade"), PriceEnd(game, "Frost Crystal"), 1);
            game.Click("Inspect", Row(game, "Frostpine Blade"));
            game.Shot("parcel-offer");
            // The line of an offer, and of a parcel sent that waits for its answer, says which way the parcel goes.
            Assert.True(game.Shows("[Incoming]", game.Find<CUIParcelTakePopup>()));
            // The back key closes the offer and leaves the parcels on show; Enter buys, and answers the box after.
            game.Press(Key.Escape);
            game.Frames(2);
            Assert.False(game.CanClick("Btn_BuyParcel"));
            game.Click("Inspect", Row(game, "Frostpine Blade"));
            game.Until(() => game.CanClick("Btn_BuyParcel"));
            game.Press(Key.Enter);
            game.UntilShown("OK");
            game.Press(Key.Enter);
            game.Until(() => game.Player.Belongings.Items.Exists(item => item is { Index: 10202, Enchant: 7 }));
            Assert.Contains(game.Player.Belongings.Items, item => item is { Index: 10202, Enchant: 7 });
            game.Click("Inspect");
            game.Click("Refuse");
            game.UntilShown("Nobody has sent you a parcel");
            Assert.True(game.Shows("A friend's parcel waits here"));

            game.Click("Sent");
            Assert.All(FreeSlots(game), row => Assert.True(row.m_goNoStamp.IsActive));
            game.Click("New parcel", game.All<CUIParcelSlot>()[0]);
            game.UntilShown("You need a Parcel Stamp.");
            game.Command($"/give {Stamp} 3");

            Fill(game, amount: 3, price: 5);
            Confirm(game);
            game.UntilShown("The price in diamonds must be at least 6.");
            game.Click("Close");
            game.TypeNumber("Btn_Price", 30);
            game.Wait(2);
            game.Shot("parcel-send");
            Confirm(game);
            Fill(game, amount: 2, price: 900);
            Confirm(game);
            Fill(game, amount: 1, price: 2);

            // Enter sends from the form, and a second press answers the question that it opens.
            game.Press(Key.Enter);
            game.Until(() => game.CanClick("Btn_ConfirmSend"));
            game.Press(Key.Enter);
            game.Until(() => game.Held(Stamp) == 0);
            game.UntilShown("[In transit]");
            Assert.Equal(6, game.Held(Tusk));
            game.Click("Cancel", game.Find<CUIParcelSlot>(row => row.m_txtRequestCostValue.Text == "2"));

            game.WaitLong(80);
            game.Shot("parcel-sent");
            Assert.All(FreeSlots(game), row => Assert.True(row.m_goNoStamp.IsActive));
            game.Click("Collect");
            game.Click("Take back");
            Assert.Equal(9, game.Held(Tusk));
            Assert.Equal(diamonds - 450 + 28, game.Balance(EPropertType.DIA));
            Assert.All(CNetData.s_Instance.ParcelSendList, parcel => Assert.True(parcel.IsFreeSlot));

            game.Click("History");
            game.UntilShown("Bought");
            Assert.Equal(2, game.All<CUIParcelSlot>().Count);
            game.Shot("parcel-history");
        });

    [Fact]
    public void An_items_details_lead_straight_to_the_send_window() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.OpenBag();
            game.Click(game.Slot("Boar Tusk"));
            game.Click("m_btnTrade");
            game.UntilShown("2 (lowest)");
            Assert.False(game.Shows("All your parcel slots are in use."));

            game.Press(Key.Escape);
            game.UntilShown("This slot is free.");
            Assert.Empty(game.All<CUIInven>());

            game.Command("/level 4");
            game.Click("Mail");
            game.Click("Parcels");
            game.UntilShown("You can use parcels from level 5.");
            game.Until(() => CUIPostWindow.Current?.SelectView is CUIPost);
        });

    /// <summary>A parcel's price of one keeps its cents for a large price: a million for three reads 333,333.33.</summary>
    [Fact]
    public void A_parcels_price_of_one_is_exact_for_a_large_price() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            StartAParcelOfTusks(game);
            game.TypeNumber("Btn_Amount", 3);
            game.TypeNumber("Btn_Price", 1_000_000);
            var form = game.Find<CUIParcelSendWindow>();
            game.Until(() => form.m_txtSeperateCostValue.Text == "333,333.33");
        });

    /// <summary>
    /// The guild's members are asked for as recipients of a parcel. On a slow line the news of the player's own place in
    /// the guild comes first, and asks for the members once more; the list that answers the first question
    /// still fills the recipients, and takes its busy circle away.
    /// </summary>
    [Fact]
    public void Guild_recipients_asked_for_while_the_guild_asks_again_come_and_leave_no_busy_circle() =>
        Game.Play(game =>
        {
            game.EnterAsWarGuildMaster();
            StartAParcelOfTusks(game);
            game.Click("Btn_Recipient");
            game.UntilShown("Brannoc");

            game.Command("/lag 2");
            game.Server.Use<GuildMembership>().SendMyInfo(game.Player);
            game.Click("Guild");
            Assert.True(CLoading.Circle);
            game.Until(() => !CLoading.Circle, seconds: 10, what: "the busy circle gone");
            game.UntilShown("Liora");
        });

    internal static CUIParcelSlot Row(Game game, string item) =>
        game.Find<CUIParcelSlot>(row => row.m_txtItemName.Text.Contains(item));

    private static List<CUIParcelSlot> FreeSlots(Game game) =>
        game.All<CUIParcelSlot>().Where(row => row.m_goEmptyNotice.IsActive).ToList();

    private static Rect PriceIcon(Game game, string item)
    {
        var price = Row(game, item).m_txtRequestCostValue.Node.Parent!.Get<UIPropertyView>()!;
        return ((UiRect)price.m_PropertyIcon!.Transform).ScreenRect;
    }

    private static float PriceEnd(Game game, string item) =>
        IconBeside.LettersOf(Row(game, item).m_txtRequestCostValue).Right;

    /// <summary>At 800x600 the welcome letters wrap to three lines, which their boxes show whole, without a scroll bar.</summary>
    [Fact]
    public void A_three_line_message_shows_whole_without_a_scroll_bar() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.AtWindowSize(new Vector2(800, 600), () =>
            {
                OpenPost(game);
                game.UntilShown("Mail 2/100");
                game.Wait(0.5f);
                game.Shot("post-800x600");
                Assert.All(game.All<CUIPostSlot>(), row =>
                {
                    Assert.Equal(3, row.m_txtMessage.LineCount);
                    var box = row.Node.FindAllBelow<ScrollView>().Single();
                    Assert.False(
                        box.VerticalBar!.Node.IsActiveInScene,
                        $"\"{row.m_txtMessage.Text}\" has a scroll bar."
                    );
                });
            });
        });

    private static void OpenPost(Game game)
    {
        game.OpenFromMenu("Btn_Post");
    }

    /// <summary>Gives stamps, and puts the bag's boar tusks in a new parcel from the first free slot of those sent.</summary>
    private static void StartAParcelOfTusks(Game game)
    {
        game.Command($"/give {Stamp} 3");
        OpenPost(game);
        game.Click("Parcels");
        game.Click("Sent");
        game.Click(game.Find<CUIParcelSlot>(row => row.m_goEmptyNotice.IsActive).m_btnAddParcel);
        game.Click(game.Slot("Boar Tusk"));
    }

    private static void Fill(Game game, int amount, int price)
    {
        game.Click(game.Find<CUIParcelSlot>(row => row.m_goEmptyNotice.IsActive).m_btnAddParcel);
        game.Shot("parcel-send-empty");
        game.PickNamedByTheWindow("Festival Roulette Ticket");
        game.Click(game.Slot("Boar Tusk"));
        game.Click("Btn_Recipient");
        game.Click("Guild");
        game.UntilShown("Nobody to send to");
        Assert.True(game.Shows("You are not in a guild. Join one to send to its members."));
        game.Shot("parcel-receivers-no-guild");
        game.Click("Friends");
        game.Shot("parcel-receivers");
        game.Type("m_inpFindRecipient", "Bra");
        game.Click(Assert.Single(game.All<CUIParcelSendListPopupSlot>()).m_btnSelect);
        game.TypeNumber("Btn_Amount", amount);
        game.TypeNumber("Btn_Price", price);
    }

    internal static void Confirm(Game game)
    {
        game.Click("Btn_Send");
        game.Click("Btn_ConfirmSend");
    }
}
