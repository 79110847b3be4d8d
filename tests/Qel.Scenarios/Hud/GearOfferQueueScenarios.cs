using static Qel.Scenarios.GearOfferScenarios;

namespace Qel.Scenarios;

/// <summary>
/// The pieces waiting behind the one on offer come up one after another, each for its own click, as a hand plays in a
/// small window: the second of the two pieces that Scout Edda gives, clicked late at the quiet outpost; the two that
/// the glade's lessons give, held over the glade and offered in town; and a reward's ring clicked while the next quest's
/// question stands aside for a fight.
/// </summary>
public sealed class GearOfferQueueScenarios
{
    private const uint OrcishMaps = 1000019;
    private const uint BoarsBite = 10001;

    private const string AmongThePines = "/goto 64 58";

    private static readonly Vector2 SmallWindow = new(800, 600);

    /// <summary>
    /// The Last Outpost pays a helm and boots. The warlock stays at the outpost after accepting the next quest, wears
    /// the helm from its offer, and clicks the boots' Equip a while after they come: the boots are worn.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(3f)]
    [InlineData(6f)]
    [InlineData(8.5f)]
    public void The_outposts_boots_offered_after_its_helm_are_worn_by_a_late_click(float secondsLater) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_WARLOCK);
            Display.Size = SmallWindow;
            game.Command("/level 9");
            game.OutfitAsTheStoryWouldBefore(SampleQuests.TheLastOutpost);
            // Followed from the moment it is given.
            CQuestManager.s_Instance.ProcessAuto = true;
            game.Command($"/quest {SampleQuests.TheLastOutpost}");
            game.FollowToItsTalk();
            game.ClaimReward();
            game.ReadDialogue();
            game.Until(() => game.CanClick("Accept"), 30, what: "the next quest's question");
            game.Click("Accept");
            StopFollowing();

            WearOnOffer(game, SampleItems.FrostpineHelm);
            UntilOffered(game, SampleItems.FrostpineBoots);
            game.Wait(secondsLater);
            game.ClickAt(EquipButton(game).Rect.ScreenRect.Center);
            game.Until(() => IsWorn(game, SampleItems.FrostpineBoots), 3, what: "the boots worn");
            game.Shot($"hud-offer-outpost-boots-worn-{secondsLater:0.0}");
        });

    /// <summary>
    /// A warlock plays the glade's lessons, a new one or one who goes back there, and is paid the boots and the gloves,
    /// which wait while he is there. In town he hears Orrin, accepts the audience, and clicks each offer a second after
    /// it can be clicked, as the hero walks on: both pieces are offered and worn.
    /// </summary>
    [Theory]
    [InlineData(Sample.None)]
    [InlineData(Sample.Newcomer)]
    public void The_glades_boots_and_gloves_are_both_offered_and_worn_in_town(Sample start) =>
        Game.Play(game =>
        {
            game.EnterAs(start, EPlayerClass.PC_WARLOCK);
            Display.Size = SmallWindow;
            if (start == Sample.Newcomer)
                game.Command("/tutorial");
            game.Until(() => game.Shows("Easy, now."), 60, what: "the glade's first talk");
            CQuestManager.s_Instance.ProcessAuto = true;
            game.ReadDialogue();
            PlayTheGlade(game);
            Assert.Empty(Worn(game, SampleItems.TravellersBoots, SampleItems.LeatherGloves));

            // From here on he plays by hand, and follows the story through the portal.
            CQuestManager.s_Instance.ProcessAuto = false;
            game.Until(() => game.Shows(WelcomeToAldmoor) || game.CanClick("Accept"), 90, what: "the way to town");
            if (!game.Shows(WelcomeToAldmoor))
                game.Click("Accept");
            game.Until(() => game.Shows(WelcomeToAldmoor), 90, what: "Orrin's welcome");
            Assert.Equal(Zones.Town, game.Player.MapId);
            game.ClaimReward();
            game.ReadDialogue();
            game.Click("Accept");

            List<uint> offered = [];
            var giveUpAt = Clock.Time + 90;
            while (Worn(game, SampleItems.TravellersBoots, SampleItems.LeatherGloves).Count < 2)
            {
                Assert.True(Clock.Time < giveUpAt, $"Offered in town: {string.Join(", ", offered)}.");
                AnswerWhatTheStoryAsks(game);
                if (!game.CanClick("Btn_EquipSuggestion"))
                {
                    game.Wait(0.25f);
                    continue;
                }

                uint piece = Offered(game);
                offered.Add(piece);
                game.Wait(1);
                if (!game.CanClick("Btn_EquipSuggestion") || Offered(game) != piece)
                    continue;
                game.ClickAt(EquipButton(game).Rect.ScreenRect.Center);
                game.Until(() => IsWorn(game, piece), 3, what: $"item {piece} worn by its click");
            }
            Assert.Equal(Zones.Town, game.Player.MapId);
            game.Shot($"hud-offer-glades-pieces-worn-in-town-{start}");
        });

    private const string WelcomeToAldmoor = "Welcome to Aldmoor!";

    /// <summary>
    /// Plays the glade's quests by automatic questing. A lesson is skipped, or claimed as it is found done at once, as
    /// the weapon lesson is by a hero who wears a weapon as good as the gift.
    /// </summary>
    private static void PlayTheGlade(Game game)
    {
        while (game.StoryQuestUnderWay is { Index: < Story.FirstQuestBeyondTheGlade } quest)
        {
            if (quest.Mission != EQuestMissionType.QMT_GUIDE_MAIN)
            {
                game.PlayOut(quest);
                continue;
            }

            var giveUpAt = Clock.Time + 60;
            while (quest.State != EQuestState.QS_DONE)
            {
                Assert.True(Clock.Time < giveUpAt, $"Lesson {quest.Index} has stalled in {quest.State}");
                if (game.CanClick(QuestCaptions.SkipLesson))
                    game.Click(QuestCaptions.SkipLesson);
                game.Wait(0.5f);
            }
        }
    }

    /// <summary>Turns a talk's page, accepts a quest or claims a reward, as the hand does between two offers.</summary>
    private static void AnswerWhatTheStoryAsks(Game game)
    {
        if (CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue) && game.CanClick("Btn_Next"))
            game.Click("Btn_Next", game.Find<CUIQuestDialogue>());
        else if (game.CanClick("Accept"))
            game.Click("Accept");
        else if (game.CanClick(QuestCaptions.ClaimReward))
            game.Click(QuestCaptions.ClaimReward);
    }

    /// <summary>
    /// The Orcish Maps' reward brings the Glacier Ring beside the Second Ember's question. A boar's bite puts the
    /// question aside, and the rogue clicks the ring's Equip in the fight: the ring is worn.
    /// </summary>
    [Fact]
    public void A_ring_clicked_in_a_fight_while_the_question_stands_aside_is_worn() =>
        Game.Play(game =>
        {
            ClaimTheOrcishMapsRing(game);
            BiteAndPutTheQuestionAside(game);
            game.Wait(0.5f);
            game.Shot("hud-offer-ring-in-a-fight");
            game.Click("Btn_EquipSuggestion");
            game.Until(() => IsWorn(game, SampleItems.GlacierRing), 3, what: "the ring worn");
        });

    /// <summary>
    /// The question that stepped aside comes again once the boar is down, and stays as a second boar bites. The rogue
    /// clicks the ring's Equip beside it in that fight, once he can have seen the question come: the click falls on the
    /// question's veil, which leaves only the fight's controls to him, and the ring waits on offer. Once he has accepted
    /// the quest, its Equip wears the ring.
    /// </summary>
    [Fact]
    public void A_ring_clicked_in_a_fight_beside_the_question_that_came_again_waits_for_its_answer() =>
        Game.Play(game =>
        {
            ClaimTheOrcishMapsRing(game);
            BiteAndPutTheQuestionAside(game);
            game.Command("/slay");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestAgreePopup), 10, what: "the question again");
            var boar = game.SpawnBeside(Game.Boar);
            game.Server.Use<Combat>().Hit(boar, game.Player.Avatar, new Blow(BoarsBite, 10));
            game.Until(() => CActorMyPlayer.s_Instance.IsUnderAttack, what: "the second bite");
            game.Wait(1);
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.QuestAgreePopup), "The question stepped aside again.");
            game.Shot("hud-offer-ring-in-a-fight-beside-the-question");

            game.ClickAt(EquipButton(game).Rect.ScreenRect.Center);
            game.Wait(1);
            Assert.False(IsWorn(game, SampleItems.GlacierRing), "The ring was worn through the question's veil.");
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.QuestAgreePopup), "The click answered the question.");

            game.Click("Accept");
            UntilOffered(game, SampleItems.GlacierRing);
            game.Click("Btn_EquipSuggestion");
            game.Until(() => IsWorn(game, SampleItems.GlacierRing), 3, what: "the ring worn");
        });

    /// <summary>
    /// A rogue of the quest's level claims the orcs' maps at Frostpine Pass, which brings the Second Ember's question and
    /// the Glacier Ring's offer beside it.
    /// </summary>
    private static void ClaimTheOrcishMapsRing(Game game)
    {
        game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ROGUE);
        Display.Size = SmallWindow;
        game.Command("/level 13");
        game.Command($"/warp {SampleMaps.Frostpine}");
        game.UntilIn(SampleMaps.Frostpine);
        game.TakeQuest(OrcishMaps);
        // Among the pines beyond the outpost's safe ground, where a boar can come up beside him.
        game.Command(AmongThePines);
        game.Wait(2);
        game.Command("/questdone");
        game.ClaimReward();
        game.Until(() => game.CanClick("Accept"), 60, what: "the Second Ember's question");
        game.Until(() => Hud.Main?.ShownOffer is not null, 10, what: "the ring offered");
        Assert.Equal(SampleItems.GlacierRing, Offered(game));
        game.Wait(1);
    }

    /// <summary>A boar comes up beside the hero and bites him, which puts the question aside.</summary>
    private static void BiteAndPutTheQuestionAside(Game game)
    {
        game.KeepTheSimulatedPlayersAway();
        var boar = game.SpawnBeside(Game.Boar);
        game.Server.Use<Combat>().Hit(boar, game.Player.Avatar, new Blow(BoarsBite, 10));
        game.Until(
            () => !CUIManager.s_Instance.IsVisible(UI_UID.QuestAgreePopup),
            5,
            what: "the question to step aside"
        );
    }

    /// <summary>He stays where he is, rather than follow the quest by himself.</summary>
    private static void StopFollowing()
    {
        CQuestManager.s_Instance.EndQuest(0);
        CActorMyPlayer.s_Instance.ProcessAuto = CActorMyPlayer.EAutoType.AT_NONE;
    }

    private static void UntilOffered(Game game, uint piece) =>
        game.Until(
            () => game.CanClick("Btn_EquipSuggestion") && Offered(game) == piece,
            20,
            what: $"item {piece} offered"
        );

    private static void WearOnOffer(Game game, uint piece)
    {
        UntilOffered(game, piece);
        game.Click("Btn_EquipSuggestion");
        game.Until(() => IsWorn(game, piece), 3, what: $"item {piece} worn");
    }

    private static bool IsWorn(Game game, uint piece) => Worn(game, piece).Count == 1;

    /// <summary>Those of the pieces that the hero wears.</summary>
    private static List<uint> Worn(Game game, params uint[] pieces) =>
        [.. pieces.Where(piece => game.Player.Worn(CGameTable.s_ItemData.GetValue(piece)!.Equip_Slot)?.Index == piece)];
}
