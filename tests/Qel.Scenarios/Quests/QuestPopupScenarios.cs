namespace Qel.Scenarios;

public sealed class QuestPopupScenarios
{
    private const uint HastePotion = 1011;
    private const uint HasteBuff = 1000;
    private const uint TwelveKnights = 1000023;
    private const uint Seasoned = 1100006;

    /// <summary>
    /// An offer that the player asked for waits for an answer, over a veil. While quests run by themselves the offer
    /// answers itself, and the fight goes on meanwhile: in a narrow, a usual and a wide window, its panel lies clear of
    /// every control of the HUD, and the quick slots and their keys stay in reach.
    /// </summary>
    [Fact]
    public void An_offer_that_answers_itself_leaves_the_hud_in_reach() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var quests = CQuestManager.s_Instance;

            // The veteran has finished the story: he is given one of its quests again.
            game.Command($"/quest {SampleQuests.ShortRations}");
            game.DeclineAQuestWarp();
            uint quest = game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN)!.Index;
            var bar = Hud.Main!.UIQuickSlotManager!;
            var haste = bar.FindQuickSlot(QuickSlotButton.ESlotType.ST_ITEM, HastePotion)!;

            quests.ShowQuestAgreePopup(quest);
            var offer = game.Find<CUIQuestAgreePopup>();
            Assert.StartsWith("covered by", ClickTarget.On(haste.Node).Obstacle);
            game.Click("Later", offer);

            foreach (var size in new Vector2[] { new(960, 720), new(1280, 720), new(1920, 720) })
            {
                Display.Size = size;
                game.Frames(2);
                quests.ProcessAuto = true;
                quests.ShowQuestAgreePopup(quest);
                game.UntilShown("Accept", offer);
                var panel = offer.Node.Require<PopupVeil>().Panel!.ScreenRect;
                foreach (var control in game.All<Button>(Hud.Main))
                {
                    Assert.False(
                        control.Rect.ScreenRect.Overlaps(panel),
                        $"At {size}, the offer lies over {control.Node.Path}."
                    );
                }

                Assert.Null(ClickTarget.On(haste.Node).Obstacle);
                game.Shot($"quest-offer-answering-itself-{size.X}");
                game.Click("Later", offer);
            }

            // A potion can still be drunk, and the offer then answers itself.
            quests.ShowQuestAgreePopup(quest);
            game.UntilShown("Accept", offer);
            game.Click(haste);
            game.Until(() => game.Server.Use<Buffs>().Has(game.Player, HasteBuff));
            game.Until(() => !offer.IsVisible(), 5);
            Assert.Equal(EQuestState.QS_ING, game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN)!.State);
        });

    /// <summary>
    /// Ysolde's Seasoned asks only for a level, on no map: its offer names no area, and its mission stands alone in the
    /// middle of its well, with no empty line under it. An offer on a map names the area under the mission.
    /// </summary>
    [Theory]
    [InlineData(Seasoned, null)]
    [InlineData(SampleQuests.TuskAndTurnip, "Area : Amber Ford")]
    public void An_offer_names_its_area_only_when_it_has_one(uint index, string? area) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_SORCERESS);
            var record = new CNetData.CQuestData { m_nQuestIdx = index };
            var quest = new CQuestManager.QuestData(record, CGameTable.s_QuestData.Find(index)!);
            var offer = CUIManager.s_Instance.OpenWindow<CUIQuestAgreePopup>(UI_UID.QuestAgreePopup)!;
            offer.SetQuest(quest);
            game.UntilShown("Accept", offer);
            game.Frames(2);
            game.Shot($"quest-offer-area-{index}");

            Rect mission = offer.m_MissionText.Rect.ScreenRect;
            Rect well = offer.m_MissionText.Node.Parent!.Rect.ScreenRect;
            if (area is null)
            {
                Assert.False(game.Shows("Area :", offer), "The offer names an area that it has not.");
                Assert.InRange(mission.Center.Y - well.Center.Y, -1, 1);
            }
            else
            {
                Assert.True(game.Shows(area, offer), $"The offer does not name {area}.");
                Assert.True(mission.Center.Y > well.Center.Y + 4, "The mission does not stand over the area.");
            }
        });

    /// <summary>
    /// The wolves fall while the player sets his stat points in the character window: the quest's end waits for the
    /// window to close, instead of coming over it and, at the claim, closing it under his unconfirmed points.
    /// </summary>
    [Fact]
    public void A_quest_done_while_the_player_is_in_a_window_waits_for_it_to_close() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_PALADIN);
            var quest = game.TakeMothsWithTeeth();

            game.Press(Key.C);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.Equip));
            game.Command("/questdone");
            game.Until(() => quest.State == EQuestState.QS_COMPLETE);
            game.Wait(3);
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.QuestCompletePopup));
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue));
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.Equip));

            // The first Escape closes the stat points, which his free points opened over the window.
            game.Press(Key.Escape);
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.Equip));
            game.ClaimReward();
            game.Until(() => quest.State == EQuestState.QS_DONE);
        });

    /// <summary>
    /// Hob's wolves hunted down, the reward comes up in the field, and the player sends it away with Escape, as he can
    /// any popup: it is not claimed, and the quest's row opens it again. So too while quests run by themselves, where
    /// the reward counts down to its own claim.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_sends_a_quests_reward_away_unclaimed(bool byThemselves) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_PALADIN);
            var quest = game.TakeMothsWithTeeth();
            CQuestManager.s_Instance.ProcessAuto = byThemselves;
            game.Command("/questdone");
            game.Until(() => quest.State == EQuestState.QS_COMPLETE);
            game.HearOutToTheReward();
            game.Shot("quest-reward-before-escape");

            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.QuestCompletePopup), 2, what: "the reward gone");
            CQuestManager.s_Instance.ProcessAuto = false;
            game.Wait(1);
            Assert.Equal(EQuestState.QS_COMPLETE, quest.State);
            Assert.False(game.Shows(Game.QuitQuestion), "Escape asked to quit.");

            game.Click(game.QuestRow(SampleQuests.MothsWithTeeth));
            game.ClaimReward();
            game.Until(() => quest.State == EQuestState.QS_DONE);
        });

    /// <summary>
    /// The last wraith is freed while the player writes in the chat. The talk that ends the quest he follows waits for
    /// the line to be sent, instead of closing the chat under his fingers.
    /// </summary>
    [Fact]
    public void A_quest_done_while_the_player_writes_in_the_chat_waits_for_the_line() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.TakeQuest(TwelveKnights);
            game.UntilIn(SampleMaps.Crypt);
            var quest = game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN)!;
            game.Until(() => game.CanClick("Btn_Chatting"));
            game.Press(Key.Enter);
            game.Type("The knights are free");

            game.Command("/questdone");
            game.Until(() => quest.State == EQuestState.QS_COMPLETE);
            game.Wait(3);
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), "The talk closed the chat.");
            game.Press(Key.Enter);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 10);
        });

    /// <summary>
    /// Orrin's talk ends with the king's audience offered, in the middle of the screen where the camera keeps the
    /// hero: in the smallest, a small, a usual and a wide window, he stands in view above the offer's panel, with his
    /// name under the HUD's top row, while what is near him is still measured from where he stands, and has the middle
    /// back once it is answered or sent away.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_offer_after_a_talk_leaves_the_hero_in_view(bool sentAway) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_PALADIN);
            game.Command($"/quest {SampleQuests.AnAudience}");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 60);
            game.ReadDialogue();
            game.Until(() => game.CanClick("Accept"), 60);
            var offer = game.Find<CUIQuestAgreePopup>();
            var panel = offer.Node.Child("Body")!.Rect;

            foreach (var size in new Vector2[] { new(800, 600), new(1024, 768), new(1366, 768), new(1920, 1080) })
            {
                game.AtWindowSize(size, () =>
                {
                    // The camera eases to its new frame.
                    game.Wait(2);
                    game.Shot($"quest-accept-above-the-hero-{size.X}");
                    Rect name = Game.LettersOf(CActorMyPlayer.s_Instance.HudUnitManager!.m_Text);
                    float rowBottom = CUIManager.s_Instance.UIPlayerInfo!.TopRowBottomOnScreen!.Value;
                    Assert.True(
                        name.Top <= rowBottom,
                        $"The hero's name, its top at {name.Top:0}, stands in the HUD's top row, down to {rowBottom:0}, at {size}."
                    );
                    // In the smallest window the room between is lower than the hero, and the offer may hide his feet.
                    float shown = size.Y > 600 ? HeroFeetOnScreen() : HeroOnScreen().Center.Y;
                    Assert.True(panel.ScreenRect.Top < shown, $"The offer covers the hero at {size}.");
                });
            }
            float measuredOff = CMainCamera.s_Instance.GetCameraTargetDist(
                CActorMyPlayer.s_Instance.Transform.Position
            );
            Assert.True(measuredOff < 0.5f, $"What is near is measured {measuredOff} m off the hero.");
            game.Shot("quest-accept-above-the-hero");

            if (sentAway)
                game.Press(Key.Escape);
            else
                game.Click("Accept", offer);
            game.Wait(2);
            Assert.False(offer.IsVisible());
            float middle = HeroOnScreen().Center.Y / Display.Size.Y;
            Assert.InRange(middle, 0.35f, 0.65f);
        });

    private static float HeroFeetOnScreen() =>
        CMainCamera.s_Instance.GetCamera().WorldToScreen(CActorMyPlayer.s_Instance.Transform.Position).Y;

    private static Rect HeroOnScreen() =>
        DrawnActors.BodyBox(CMainCamera.s_Instance.GetCamera(), CActorMyPlayer.s_Instance)
        ?? throw new ScenarioFailure("The hero is out of the picture.");
}
