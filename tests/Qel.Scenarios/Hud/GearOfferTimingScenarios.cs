namespace Qel.Scenarios;

/// <summary>
/// Equip clicked in the frames in which something else happens to the screen or the hero, as players meet it: the
/// click wears the piece, or, where it falls on what came over the offer, leaves the piece on offer to be taken after.
/// It never lets the offer go with the piece still in the bag.
/// </summary>
public sealed class GearOfferTimingScenarios
{
    /// <summary>A quest's question comes up over the boots' offer in the frames around the click.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Equip_clicked_as_a_question_comes_up_wears_the_boots_or_keeps_them_on_offer(int framesLater) =>
        Game.Play(game =>
        {
            var aim = OfferTheBootsAtLevelSix(game);

            game.Server.Commands.Run(game.Player, $"/quest {SampleQuests.LightFingers}");
            game.Frames(framesLater);
            game.ClickAt(aim);
            game.Until(() => game.CanClick("Accept"), 10);
            game.Click("Accept");

            game.Until(
                () => AreBootsWorn(game) || game.CanClick("Btn_EquipSuggestion"),
                10,
                what: "the boots worn or still on offer"
            );
            if (!AreBootsWorn(game))
            {
                game.Click("Btn_EquipSuggestion");
                game.Until(() => AreBootsWorn(game));
            }
        });

    /// <summary>
    /// A quest's question comes up by itself over the screen a moment before the click on the boots' Equip: too soon to
    /// have been seen, the click is the offer's, and the boots are worn with the question still up for its own answer.
    /// A click a second after the question came falls on its veil, and the boots wait on offer.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.4f, true)]
    [InlineData(1f, false)]
    public void Equip_clicked_just_after_a_question_comes_up_is_the_offers(float secondsLater, bool isWorn) =>
        Game.Play(game =>
        {
            var aim = OfferTheBootsAtLevelSix(game);

            game.Server.Commands.Run(game.Player, $"/quest {SampleQuests.LightFingers}");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestAgreePopup), 10, what: "the question");
            game.Wait(secondsLater);
            game.ClickAt(aim);
            game.Wait(1);
            Assert.Equal(isWorn, AreBootsWorn(game));
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.QuestAgreePopup), "The click answered the question.");

            game.Click("Accept");
            if (!isWorn)
            {
                game.Click("Btn_EquipSuggestion");
                game.Until(() => AreBootsWorn(game));
            }
        });

    /// <summary>
    /// A quest's question comes up by itself, and the boots are offered beside it a few frames later: the player sees
    /// the two come together, and Equip clicked before he can have read the question is the offer's, as for an offer
    /// that stood there before it. The question stays for its own answer.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.45f)]
    public void Equip_clicked_on_an_offer_that_came_just_after_a_question_is_the_offers(float secondsLater) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
            game.Command("/level 6");
            game.Server.Commands.Run(game.Player, $"/quest {SampleQuests.LightFingers}");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestAgreePopup), 10, what: "the question");
            double cameAt = Clock.PreciseRealTime;
            var question = game.Find<CUIQuestAgreePopup>().Node.FindBelow<PopupVeil>()!;
            game.Server.Commands.Run(game.Player, $"/give {SampleItems.TravellersBoots}");
            game.Until(() => Hud.Main?.ShownOffer is not null, 0.3f, what: "the boots offered");
            Assert.True(GearOfferScenarios.OfferPanel(game).Node.ActiveSinceFrame > question.ShownFrame);

            game.Wait(Math.Max(0, secondsLater - (float)(Clock.PreciseRealTime - cameAt)));
            game.ClickAt(GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center);
            game.Until(() => AreBootsWorn(game), 3, what: "the boots worn");
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.QuestAgreePopup), "The click answered the question.");
        });

    /// <summary>
    /// The king's cap waits beside the next quest's question; the player accepts the quest and clicks Equip where the
    /// offer stands, in the frames in which the question closes. The click wears the cap.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void Equip_clicked_as_a_question_closes_wears_the_cap(int framesLater) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
            game.AcceptQuest(SampleQuests.AnAudience);
            game.ClaimReward();
            game.ReadDialogue();
            game.Until(() => game.CanClick("Accept"), 30);
            game.Wait(0.5f);
            var aim = GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center;

            game.Click("Accept");
            game.Frames(framesLater);
            game.ClickAt(aim);
            game.Until(() => IsCapWorn(game), 3, what: "the cap worn");
            game.Shot($"hud-offer-taken-as-the-question-closes-{framesLater}");
        });

    /// <summary>
    /// The king's cap waits under the talk that follows the first audience; the talk's last page is clicked, and the
    /// next quest's question comes up with the HUD that the talk hid. A hand's click on Equip a moment later, too soon
    /// to have seen the question, wears the cap, and the question stays for its own answer.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.4f)]
    public void Equip_clicked_as_a_talk_ends_in_the_next_question_wears_the_cap(float secondsLater) =>
        Game.PlayIn(Sample.Newcomer, 800, 600, game =>
        {
            game.AcceptQuest(SampleQuests.AnAudience);
            game.ClaimReward();
            game.ReadDialogue();
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestAgreePopup), 30, what: "the next question");
            game.Wait(secondsLater);
            var aim = GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center;
            game.Hold(aim, 0.1f);
            game.Until(() => IsCapWorn(game), 3, what: "the cap worn");
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.QuestAgreePopup), "The click answered the question.");
        });

    /// <summary>
    /// The hero walks up to Scout Edda, following his quest, and Equip is clicked in the frames around the one in which
    /// her talk opens: the boots are worn, or their offer waits to be taken after the talk.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Equip_clicked_as_a_talk_opens_wears_the_boots_or_keeps_them_on_offer(int framesLater) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
            game.TakeQuest(SampleQuests.TheLastOutpost);
            game.Command($"/warp {SampleMaps.Frostpine}");
            game.UntilIn(SampleMaps.Frostpine);
            game.Command($"/give {SampleItems.TravellersBoots}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            var aim = GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center;

            CQuestManager.s_Instance.ProcessAuto = true;
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 60);
            CQuestManager.s_Instance.ProcessAuto = false;
            game.Frames(framesLater);
            game.ClickAt(aim);
            game.Wait(1);
            bool isOffered = GearOfferScenarios
                .OfferQueue()
                .Exists(offer => offer.m_nItemIndex == SampleItems.TravellersBoots);
            Assert.True(AreBootsWorn(game) || isOffered, "The boots are in the bag, and no longer on offer.");
        });

    /// <summary>
    /// Equip is clicked just before the hero leaves the town for the field, from the first channel, whose field is on
    /// the same server, or from the second, whose field is on another: the cap is worn, or offered again beyond.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(2, 2)]
    public void Equip_clicked_as_the_hero_leaves_the_map_wears_the_cap_or_offers_it_beyond(
        int channel,
        int framesLater
    ) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
            if (channel != 1)
            {
                game.Command($"/channel {channel}");
                game.Until(() => CNetHandler.s_Instance.ChannelID == channel && CMapManager.IsMapStart, 60);
            }
            game.Command($"/give {SampleItems.IronCap}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            var aim = GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center;

            game.ClickAt(aim);
            game.Frames(framesLater);
            CNetHandler.s_Instance.EnterZone(SampleMaps.Field, 0, CActorMyPlayer.s_Instance.Transform.Position);
            game.UntilIn(SampleMaps.Field);
            game.Until(
                () => IsCapWorn(game) || game.CanClick("Btn_EquipSuggestion"),
                20,
                what: "the cap worn or still on offer"
            );
        });

    /// <summary>
    /// A level is gained, the chat is opened or a second piece comes in the frame of the click on the boots' Equip.
    /// </summary>
    [Theory]
    [InlineData("/level 6")]
    [InlineData("chat")]
    [InlineData("/give 13041")]
    public void Equip_clicked_as_something_else_happens_wears_the_boots(string what) =>
        Game.Play(game =>
        {
            GearOfferScenarios.EnterAsArcherOffered(game, SampleItems.TravellersBoots);
            var aim = GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center;

            if (what == "chat")
                game.Press(Key.Enter);
            else
                game.Server.Commands.Run(game.Player, what);
            game.ClickAt(aim);
            game.Until(() => AreBootsWorn(game), 3, what: "the boots worn");
        });

    /// <summary>
    /// On a slow line, the boots' Equip is answered late, even after the client has stopped waiting: the boots are worn
    /// once the answer comes, and the gloves behind them are offered after it, and taken by their own click.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void Equip_answered_late_wears_the_boots_and_then_offers_the_gloves(int lagSeconds) =>
        Game.Play(game =>
        {
            GearOfferScenarios.EnterAsArcherOffered(game, SampleItems.TravellersBoots, SampleItems.LeatherGloves);
            game.Command($"/lag {lagSeconds} 60");
            game.Click("Btn_EquipSuggestion");
            var boots = game.Player.Belongings.Items.Single(item => item.Index == SampleItems.TravellersBoots);
            game.Until(
                () => CNetData.s_Instance.m_MyPlayer.EquipItem.ContainsKey(boots.Uid),
                lagSeconds + 5,
                what: "the client to learn that the boots are worn"
            );
            game.Until(() => game.CanClick("Btn_EquipSuggestion"), lagSeconds + 15, what: "the gloves offered");
            game.Click("Btn_EquipSuggestion");
            game.Until(
                () => game.Player.Worn(GameDefine.EItemEquipSlot.IES_GLOVE)?.Index == SampleItems.LeatherGloves,
                lagSeconds + 5,
                what: "the gloves worn"
            );
        });

    /// <summary>
    /// With the main menu open, the boots stand aside of it, and three fast clicks on their Equip wear them: the clicks
    /// after the first fall where the plate stood, and the gloves that come next are offered for a click of their own.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.12f)]
    public void Three_fast_clicks_on_Equip_with_the_menu_open_wear_the_boots(float secondsBetween) =>
        Game.Play(game =>
        {
            GearOfferScenarios.EnterAsArcherOffered(game, SampleItems.TravellersBoots, SampleItems.LeatherGloves);
            // Wide enough for the offer to stand beside the menu; in a smaller window it waits under it.
            Display.Size = new Vector2(1366, 768);
            game.Click("Btn_Menu");
            game.Frames(2);
            Assert.True(game.CanClick("Btn_EquipSuggestion"), "The menu lies over the offer.");
            var aim = GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center;

            if (secondsBetween == 0)
                game.ClickAt(aim, times: 3);
            for (int click = 0; secondsBetween > 0 && click < 3; click++)
            {
                game.ClickAt(aim);
                game.Wait(secondsBetween);
            }
            game.Until(() => AreBootsWorn(game), 3, what: "the boots worn");
            game.Until(
                () =>
                    game.CanClick("Btn_EquipSuggestion")
                    && GearOfferScenarios.Offered(game) == SampleItems.LeatherGloves,
                10,
                what: "the gloves offered"
            );
        });

    /// <summary>An archer of level 6, who may take Light Fingers, with the boots on offer; where their Equip stands.</summary>
    private static Vector2 OfferTheBootsAtLevelSix(Game game)
    {
        GearOfferScenarios.EnterAsArcherOffered(game, SampleItems.TravellersBoots);
        game.Command("/level 6");
        game.Until(() => game.CanClick("Btn_EquipSuggestion"));
        return GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center;
    }

    private static bool AreBootsWorn(Game game) =>
        game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT)?.Index == SampleItems.TravellersBoots;

    private static bool IsCapWorn(Game game) =>
        game.Player.Worn(GameDefine.EItemEquipSlot.IES_HEAD)?.Index == SampleItems.IronCap;
}
