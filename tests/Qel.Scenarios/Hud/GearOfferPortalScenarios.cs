namespace Qel.Scenarios;

/// <summary>
/// Gear offers across a gate, a quest's move, a change of server or a lost line, after which the bag may be read again.
/// </summary>
public sealed class GearOfferPortalScenarios
{
    /// <summary>
    /// The king's cap is on offer, and boots wait behind it, as the rogue follows A Trail of Sparks through the gate to
    /// Amber Ford: on the town's first channel, whose server also holds the ford's, or on its second, whose server does
    /// not. A click aimed at Equip as the gate takes him, a frame or a few into the fade, while the plate still shows
    /// through it, is taken: the cap is worn beyond the gate, once the ford has started and the bag has been read, and the
    /// boots are offered there next.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 6)]
    [InlineData(1, 12)]
    [InlineData(2, 1)]
    [InlineData(2, 6)]
    public void An_offer_clicked_in_a_gates_fade_is_worn_beyond_it_and_the_next_offered_there(
        int channel,
        int frames
    ) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ROGUE);
            if (channel == 2)
                MoveToTheSecondChannel(game);
            game.AcceptQuest(SampleQuests.AnAudience);
            game.ClaimReward();
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 30);
            game.ReadDialogue();
            game.Until(() => game.CanClick("Accept"), 60);
            game.Click("Accept");
            game.Command($"/give {SampleItems.TravellersBoots}");
            game.Until(() => CQuestManager.s_Instance.QuestTargetQuestIndex == SampleQuests.ATrailOfSparks, 30);
            Assert.Equal(SampleItems.IronCap, GearOfferScenarios.Offered(game));
            var aim = GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center;

            game.Until(() => CNetHandler.s_Instance.ZoneSelecting, 60, what: "the gate to Amber Ford");
            game.Frames(frames);
            Assert.InRange(CGameManager.s_Instance.CoverOpacity, 0.01f, 0.99f);
            Assert.True(
                GearOfferScenarios.IsPlateBright(game),
                "The plate went faint as the fade began, though a click on its Equip is still taken."
            );
            game.ClickAt(aim);
            game.UntilIn(SampleMaps.Field);
            game.Until(
                () => game.Player.Worn(GameDefine.EItemEquipSlot.IES_HEAD)?.Index == SampleItems.IronCap,
                10,
                what: "the cap clicked in the fade to be worn"
            );
            WearWhatIsOfferedAgain(
                game,
                SampleItems.TravellersBoots,
                GameDefine.EItemEquipSlot.IES_FOOT,
                $"hud-offer-after-a-gates-fade-{channel}-{frames}"
            );
        });

    /// <summary>Where a quest's move to town stands when Equip is clicked.</summary>
    public enum MoveStage
    {
        /// <summary>The screen darkens, and the plate still shows through the fade.</summary>
        Fade,

        /// <summary>The screen has just gone black.</summary>
        Dark,

        /// <summary>The loading screen, the black cleared from it.</summary>
        Load,

        /// <summary>The town has started: its loading screen goes to black, and the town comes up out of it.</summary>
        Town,
    }

    /// <summary>
    /// Traveller's Boots wait to be offered in the glade, which offers nothing, as the hero takes The Dark Lantern, whose
    /// move takes him out of the glade to Aldmoor: their plate comes up as the screen darkens. A click on its Equip while
    /// the plate shows through the fade, or as the town comes up out of the black, is taken, and the boots are worn in
    /// the town. One in the dark, on the loading screen or before the town shows reaches nothing, and the boots stay on
    /// offer: once Orrin has had his word, they are offered again and a click wears them. Either way Orrin speaks.
    /// </summary>
    [Theory]
    [InlineData(MoveStage.Fade, 0, true)]
    [InlineData(MoveStage.Fade, 6, true)]
    [InlineData(MoveStage.Fade, 10, true)]
    [InlineData(MoveStage.Dark, 0, false)]
    [InlineData(MoveStage.Load, 0, false)]
    [InlineData(MoveStage.Load, 30, false)]
    [InlineData(MoveStage.Town, 0, false)]
    [InlineData(MoveStage.Town, 16, false)]
    [InlineData(MoveStage.Town, 20, true)]
    [InlineData(MoveStage.Town, 25, true)]
    public void An_offer_clicked_as_a_quest_moves_the_hero_to_town_is_worn_there_or_offered_again(
        MoveStage stage,
        int frames,
        bool isTaken
    ) =>
        Game.Play(game =>
        {
            const GameDefine.EItemEquipSlot Feet = GameDefine.EItemEquipSlot.IES_FOOT;
            bool AreBootsWorn() => game.Player.Worn(Feet)?.Index == SampleItems.TravellersBoots;
            game.EnterAs(Sample.None);
            game.ReadDialogue();
            game.Command($"/quest {SampleQuests.TheWayOut}");
            game.Command($"/give {SampleItems.TravellersBoots}");
            game.AcceptQuest(SampleQuests.TheWayOut);
            game.ReadDialogue();
            game.Click(QuestCaptions.ClaimReward);
            Assert.Null(Hud.Main!.ShownOffer);

            game.AcceptQuest(SampleQuests.TheDarkLantern);
            UntilTheMoveReaches(game, stage);
            game.Frames(frames);
            float cover = CGameManager.s_Instance.CoverOpacity;
            // Under the black of the screen's last frame of darkening, the plate is not seen, whatever its look.
            Assert.True(
                isTaken == (GearOfferScenarios.IsPlateBright(game) && cover < 1),
                $"The plate looks {(isTaken ? "out of reach" : "live")} under a cover of {cover:F2}."
            );
            string shot = $"{stage}-{frames}".ToLowerInvariant();
            game.Shot($"hud-offer-clicked-in-a-quest-move-{shot}", settleSeconds: 0);
            game.ClickAt(GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center);
            if (isTaken)
                game.Until(AreBootsWorn, 20, what: "the boots clicked on the way to be worn in the town");

            game.Until(() => game.Shows("Welcome to Aldmoor!"), 90, what: "Orrin to speak");
            Assert.Equal(Zones.Town, game.Player.MapId);
            Assert.Equal(isTaken, AreBootsWorn());
            game.ReadDialogue();
            game.Click(QuestCaptions.ClaimReward);
            game.ReadDialogue();
            game.Click("Accept");
            if (!isTaken)
                WearWhatIsOfferedAgain(game, SampleItems.TravellersBoots, Feet, $"hud-offer-after-a-quest-move-{shot}");
        });

    private static void UntilTheMoveReaches(Game game, MoveStage stage)
    {
        var fade = CGameManager.s_Instance;
        game.Until(() => Hud.Main!.ShownOffer is not null, 30, what: "the boots offered as the screen darkens");
        Assert.True(CNetHandler.s_Instance.ZoneSelecting, "The boots were offered before the move.");
        if (stage == MoveStage.Fade)
            return;

        game.Until(() => fade.CoverOpacity >= 1, 10, what: "the screen to go black");
        if (stage == MoveStage.Dark)
            return;

        if (stage == MoveStage.Load)
            game.Until(() => fade.CoverOpacity == 0 && !CMapManager.IsMapStart, 10, what: "the loading screen");
        else
            game.Until(
                () => CNetHandler.s_Instance.MapID == Zones.Town && CMapManager.IsMapStart,
                60,
                what: "the town"
            );
    }

    /// <summary>
    /// The archer wears the boots from their offer, and the gloves are offered next. He moves to the second channel,
    /// another server, where the bag is read again: the gloves are still offered there, and worn from their offer.
    /// </summary>
    [Fact]
    public void The_piece_offered_after_another_is_still_offered_after_a_change_of_server() =>
        Game.Play(game =>
        {
            GearOfferScenarios.EnterAsArcherOffered(game, SampleItems.TravellersBoots, SampleItems.LeatherGloves);
            game.Click("Btn_EquipSuggestion");
            game.Until(() =>
                game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT)?.Index == SampleItems.TravellersBoots
            );
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            Assert.Equal(SampleItems.LeatherGloves, GearOfferScenarios.Offered(game));

            MoveToTheSecondChannel(game);
            WearWhatIsOfferedAgain(
                game,
                SampleItems.LeatherGloves,
                GameDefine.EItemEquipSlot.IES_GLOVE,
                "hud-offer-on-the-second-channel"
            );
        });

    /// <summary>
    /// The cap is on offer on the town's second channel as the rogue is warped to Amber Ford, whose server is another,
    /// with the offer left on screen. There the bag is read again, and the first click on the cap's Equip once it can
    /// be clicked, at once or a moment later, wears it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void An_offer_held_across_a_warp_to_another_server_is_worn_by_the_first_click_there(int framesLater) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ROGUE);
            MoveToTheSecondChannel(game);
            game.Command($"/give {SampleItems.IronCap}");
            game.Until(() => game.CanClick("Btn_EquipSuggestion"));
            var town = game.Player.Session?.Connection;

            game.Command($"/warp {SampleMaps.Field}");
            game.Until(
                () =>
                    CNetHandler.s_Instance.MapID == SampleMaps.Field
                    && CMapManager.IsMapStart
                    && game.CanClick("Btn_EquipSuggestion"),
                60,
                what: "the cap offered in Amber Ford"
            );
            Assert.NotEqual(town, game.Player.Session?.Connection);
            Assert.Equal(SampleItems.IronCap, GearOfferScenarios.Offered(game));
            game.Frames(framesLater);
            game.ClickAt(GearOfferScenarios.EquipButton(game).Rect.ScreenRect.Center);
            game.Until(
                () => game.Player.Worn(GameDefine.EItemEquipSlot.IES_HEAD)?.Index == SampleItems.IronCap,
                5,
                what: "the cap worn"
            );
        });

    /// <summary>
    /// The line to the server is lost with the boots on offer, and no new one is greeted for a while. The archer clicks
    /// their Equip meanwhile: the boots are worn once the client is back.
    /// </summary>
    [Fact]
    public void An_offer_taken_while_the_line_is_down_is_worn_once_the_client_is_back() =>
        Game.Play(game =>
        {
            GearOfferScenarios.EnterAsArcherOffered(game, SampleItems.TravellersBoots);
            game.Command("/silence 4");
            game.Until(() => !CNetHandler.s_Instance.IsConnected(), 10, what: "the line to go");
            game.Click("Btn_EquipSuggestion");
            game.Until(
                () => game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT)?.Index == SampleItems.TravellersBoots,
                30
            );
        });

    /// <summary>
    /// The archer clicks the boots' Equip on a slow line, which breaks after the server has put them on and before its
    /// answer has come. Back in the world, the client shows the boots worn, as the server has them, and not in the bag.
    /// </summary>
    [Fact]
    public void An_equip_whose_answer_a_cut_line_swallowed_shows_worn_once_the_client_is_back() =>
        Game.Play(game =>
        {
            GearOfferScenarios.EnterAsArcherOffered(game, SampleItems.TravellersBoots);
            var line = game.Player.Session!.Connection;
            line.Lag = 3;
            game.Click("Btn_EquipSuggestion");
            var boots = game.Player.Belongings.Items.Single(item => item.Index == SampleItems.TravellersBoots);
            game.Until(
                () => game.Player.Worn(GameDefine.EItemEquipSlot.IES_FOOT) == boots,
                2,
                what: "the boots put on"
            );
            line.Drop();

            game.Until(() => game.Player.Session?.Connection is { } again && again != line, 20, what: "a new line");
            game.Until(() => CMapManager.IsMapStart && CNetHandler.s_Instance.IsListRecvDone, 20);
            var me = CNetData.s_Instance.m_MyPlayer;
            game.Until(() => me.EquipItem.ContainsKey(boots.Uid), 5, what: "the client to show the boots worn");
            Assert.Equal(
                GameDefine.EItemEquipSlot.IES_FOOT,
                CNetData.s_Instance.m_dicInvenItem[boots.Uid].m_eEquipSlot
            );
        });

    private static void WearWhatIsOfferedAgain(Game game, uint piece, GameDefine.EItemEquipSlot slot, string shot)
    {
        game.Until(() => game.CanClick("Btn_EquipSuggestion"), 20, what: "the piece offered again");
        Assert.Equal(piece, GearOfferScenarios.Offered(game));
        game.Shot(shot);
        game.Click("Btn_EquipSuggestion");
        game.Until(() => game.Player.Worn(slot)?.Index == piece);
    }

    private static void MoveToTheSecondChannel(Game game)
    {
        game.Command("/channel 2");
        game.Until(() => CNetHandler.s_Instance.ChannelID == 2 && CMapManager.IsMapStart && game.IsPlaying, 60);
    }
}
