using static Qel.QuickSlotButton;

namespace Qel.Scenarios;

public sealed class TutorialScenarios
{
    private const uint SunleafQuest = 1000002;
    private const uint WeaponLesson = 1000003;
    private const uint ToadstoolsBeforeTheQuickSlotLesson = 1000004;
    private const uint QuickSlotLesson = 1000005;
    private const uint MapLesson = 1000006;
    private const uint WayOut = 1000007;
    private const uint TownScroll = 1102;
    private const uint PipsKite = 1100001;
    private const int WorldTab = 12;

    /// <summary>How far, on the canvas, a lesson's hint may stand from the control that it lights.</summary>
    private const float MaxHintGap = 110;

    /// <summary>How far, on the canvas, a lesson's hint keeps from the screen's sides, as the windows' panels do.</summary>
    private const float HintScreenMargin = 16;

    [Fact]
    public void A_new_character_is_led_through_the_tutorial_by_clicking_what_it_points_at() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.None);
            game.UntilShown("Easy, now.");
            game.Shot("quest-dialogue");
            game.ReadDialogue();
            game.Shot("quest-accept");
            game.Click("Accept");
            game.Until(() => game.Shows("Defeat Green Slimes (1/3)"), 90);
            game.Shot("quest-tracker");

            // A second tap stops the run, and a third takes it up again.
            game.Click(game.QuestRow(Story.FirstQuest));
            Assert.False(CQuestManager.s_Instance.QuestTargetOn);
            game.Click(game.QuestRow(Story.FirstQuest));
            game.Until(() => game.Shows("Return to Orrin"), 90);
            game.ReadDialogue();
            game.Shot("quest-complete");
            game.Click(QuestCaptions.ClaimReward);
            Assert.Equal(2, game.Player.Level);

            // A guide quest cannot be skipped through, and accepts and claims itself.
            game.UntilShown("Those scrapes");
            Assert.False(game.CanClick("Skip"));
            game.ReadDialogue();
            game.UntilShown("It stings");
            game.ReadDialogue();
            game.Click("Btn_Close", game.Find<CUIQuestCompletePopup>());
            game.ReadDialogue();

            game.UntilShown("Everything you find goes into your bag.");
            Assert.False(game.CanClick("Btn_Shop"));
            foreach (var step in (string[])["Bag", "Weapon", "Equip", "CloseBag"])
                ClickSpotlight(game, step);
            Assert.NotNull(game.Player.Worn(EItemEquipSlot.IES_WEAPON));
            game.Click(QuestCaptions.ClaimReward);

            game.ReadDialogue();
            game.Until(() => game.Shows(QuestCaptions.ClaimReward), 90);

            // Left open, the reward of a hunt lets the hunt go on by itself.
            var battle = Hud.Main!.UIBattleControl!;
            Assert.False(battle.AutoAttack);
            game.Wait(CGameTable.GameConfig.QuestAutoBattleTime + 1);
            Assert.True(battle.AutoAttack);
            game.Click(QuestCaptions.ClaimReward);
            game.ReadDialogue();
            foreach (var step in (string[])["Move", "SkillSlot", "ItemSlot"])
                ClickSpotlight(game, step);
            game.Click(QuestCaptions.ClaimReward);

            game.ReadDialogue();
            foreach (var step in (string[])["Minimap", "World", "Waystone", "Warp"])
                ClickSpotlight(game, step);
            game.ReadDialogue();
            game.Click(QuestCaptions.ClaimReward);

            // The way out is a talk, and the next quest leads through the portal.
            game.AcceptQuest(WayOut);
            game.ReadDialogue();
            game.Click(QuestCaptions.ClaimReward);
            game.AcceptQuest(WayOut + 1);
            game.Until(() => game.Shows("Welcome to Aldmoor!"), 90);
            Assert.Equal(Zones.Town, game.Player.MapId);

            // The next quest is followed at once, and Orrin, who stands by, asks for it: his talk covers the HUD until
            // it is heard. Then M opens the town's map, where the glade's map had no warehouse: her filter is on, and
            // her mark shows with the rest.
            game.ReadDialogue();
            game.Click(QuestCaptions.ClaimReward);
            game.ReadDialogue();
            game.Click("Accept");
            Assert.Equal(SampleQuests.AnAudience, CQuestManager.s_Instance.QuestTargetQuestIndex);
            game.Press(Key.M);
            var town = game.Find<CUILocalMap>();
            Assert.True(town.IsInTownMapView);
            Assert.True(game.CanClick("Warehouse", town));
            Assert.Contains(game.All<CUIWorldMapNpcIcon>(town), mark =>
                mark.NpcType == UI_MINIMAP_ICON.Npc_Shop_Storage
            );
            game.Shot("town-map-after-the-glade");
        });

    [Fact]
    public void Enter_accepts_a_quest_and_claims_its_reward_without_opening_the_chat() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.None);
            game.UntilShown("Easy, now.");
            game.ReadDialogue();
            game.UntilShown("Accept");
            game.Press(Key.Enter);
            game.Until(() => game.Shows("Defeat Green Slimes (1/3)"), 90);

            game.Until(() => game.Shows("Return to Orrin"), 90);
            game.ReadDialogue();
            game.UntilShown(QuestCaptions.ClaimReward);
            game.Press(Key.Enter);
            Assert.Equal(2, game.Player.Level);
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Chat));
        });

    [Fact]
    public void The_tutorial_can_be_replayed_and_a_skipped_lesson_frees_the_quick_slots() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            ReplayTheTutorial(game);
            Assert.Equal(Zones.Tutorial, game.Player.MapId);

            game.Command($"/quest {QuickSlotLesson}");
            game.ReadDialogue();

            // Enter goes on past a lesson's card as a click does, and does not reach the chat behind it.
            game.UntilShown(CLocalization.GetValue("Text_Guide_Move"));
            game.Wait(1);
            game.Press(Key.Enter);
            game.UntilShown(CLocalization.GetValue("Text_Guide_SkillSlot"));
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Chat));
            var pages = Hud.Main!.UIQuickSlotManager!.m_ScrollSnap01;
            Assert.False(pages.Interactable);
            game.Click(QuestCaptions.SkipLesson);
            game.Until(() => game.CanClick(QuestCaptions.ClaimReward));
            Assert.True(pages.Interactable);
        });

    [Fact]
    public void A_replayed_weapon_lesson_points_at_the_new_weapon_and_not_at_the_one_carried() =>
        Game.Play(game =>
        {
            // The veteran has taken his better sword off, so the lesson has something to teach.
            game.EnterAs(Sample.Veteran);
            var starter = game.Player.Worn(EItemEquipSlot.IES_WEAPON);
            Assert.NotNull(starter);
            Assert.NotEqual(SampleItems.IronSword, starter.Index);
            game.Server.Use<Equipment>().TakeOffEverywhere(game.Player, starter);
            game.Until(() =>
                CNetData.s_Instance.m_MyPlayer.EquipItem.Values.All(worn => worn.m_item_uid != starter.Uid)
            );
            ReplayTheTutorial(game);

            // The gift opens the bag on its newest items, where the sword that he carries does not show.
            game.Command($"/give {SampleItems.IronSword} 1");
            game.Command($"/quest {WeaponLesson}");
            game.UntilShown("It will do you little good in the bag.");
            game.ReadDialogue();
            foreach (var step in (string[])["Bag", "Weapon", "Equip", "CloseBag"])
            {
                AssertHintFollowsItsLight(game, step);
                ClickSpotlight(game, step);
            }
            Assert.Equal(SampleItems.IronSword, game.Player.Worn(EItemEquipSlot.IES_WEAPON)?.Index);
        });

    /// <summary>
    /// A Rogue made on the create screen wakes unarmed in the glade, so the lesson after Sunleaf has him put on the
    /// daggers that it gave him, step by step, where one who wore them already found it done at once. His bare fists
    /// give way to the daggers in his hands.
    /// </summary>
    [Fact]
    public void A_rogue_made_on_the_create_screen_is_taught_to_wear_the_glades_daggers() =>
        Game.Play(game =>
        {
            const uint IronDaggers = 10501;
            game.CreateInLobby("Rogue", "Vesna");
            game.StartGame();
            Assert.Equal(Zones.Tutorial, game.Player.MapId);
            Assert.Null(game.Player.Worn(EItemEquipSlot.IES_WEAPON));
            game.UntilShown("Easy, now.");
            game.ReadDialogue();

            HandInSunleaf(game);

            game.UntilShown("Everything you find goes into your bag.");
            string bare = CGameTable.s_PlayerRes.DefPartName(EPlayerClass.PC_ROGUE, EPlayerPart.PP_WEAPON, false);
            Assert.Equal(bare, WeaponPart.On(CActorMyPlayer.s_Instance.m_Resource));
            game.Shot("weapon-lesson-unarmed");
            foreach (var step in (string[])["Bag", "Weapon", "Equip", "CloseBag"])
                ClickSpotlight(game, step);
            Assert.Equal(IronDaggers, game.Player.Worn(EItemEquipSlot.IES_WEAPON)?.Index);
            string daggers = CGameTable.s_ItemData.GetValueEquip(IronDaggers)!.m_Mesh_Name;
            game.Until(() => WeaponPart.On(CActorMyPlayer.s_Instance.m_Resource) == daggers);
            Assert.NotEqual(bare, daggers);
            game.Shot("weapon-lesson-armed");
            game.Click(QuestCaptions.ClaimReward);
            Assert.Contains(WeaponLesson, game.Player.Saved<QuestLog>().Completed);
        });

    /// <summary>The newcomer wears the sword that the glade gives, the veteran a better one.</summary>
    [Theory]
    [InlineData(Sample.Newcomer)]
    [InlineData(Sample.Veteran)]
    public void A_hero_who_wears_a_weapon_as_good_as_the_gift_finds_the_weapon_lesson_done(Sample sample) =>
        Game.Play(game =>
        {
            game.EnterAs(sample);
            var starter = game.Player.Worn(EItemEquipSlot.IES_WEAPON);
            Assert.NotNull(starter);
            var ironSwords = game.Player.Belongings.Items.Count(item => item.Index == SampleItems.IronSword);
            ReplayTheTutorial(game);

            // Sunleaf hands him an iron sword.
            HandInSunleaf(game);

            // Equipping it would make him no stronger, so the lesson is done at once and no guide opens on it.
            game.UntilShown(QuestCaptions.ClaimReward);
            Assert.False(CUIManager.s_Instance.IsWindow(UI_UID.GuideWindow));
            game.Shot($"weapon-lesson-done-{sample}");
            game.Click(QuestCaptions.ClaimReward);
            Assert.Contains(WeaponLesson, game.Player.Saved<QuestLog>().Completed);
            Assert.Equal(starter!.Uid, game.Player.Worn(EItemEquipSlot.IES_WEAPON)?.Uid);
            Assert.Equal(
                ironSwords + 1,
                game.Player.Belongings.Items.Count(item => item.Index == SampleItems.IronSword)
            );
            Assert.False(CUIManager.s_Instance.m_BackgroundLock.IsActive);

            // The story goes on with the next quest of the glade.
            game.ReadDialogue();
            Assert.NotNull(game.Player.Saved<QuestLog>().Find(WeaponLesson + 1));
        });

    [Fact]
    public void A_town_scroll_cannot_cut_the_lessons_short() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.None);
            game.ReadDialogue();
            game.Click("Accept");
            game.Until(() => game.Shows("Defeat Green Slimes"), 90);
            int Scrolls() =>
                game.Player.Belongings.Items.Where(item => item.Index == TownScroll).Sum(item => item.Count);
            var scrolls = Scrolls();

            // The glade's quests have no road back to them, so leaving it early would strand the story.
            game.Click(Hud.Main!.UIQuickSlotManager!.FindQuickSlot(ESlotType.ST_ITEM, TownScroll)!);
            game.UntilShown("You cannot teleport from here.");
            game.Wait(2);
            Assert.Equal(Zones.Tutorial, game.Player.MapId);
            Assert.Equal(scrolls, Scrolls());
            Assert.Equal(Story.FirstQuest, CQuestManager.s_Instance.QuestTargetQuestIndex);
            Assert.True(CQuestManager.s_Instance.QuestTargetOn);
        });

    /// <summary>
    /// A hero who replays the glade holds his favours from beyond it. Following one of them while a lesson is open
    /// would lead him out through the portal and strand the lesson, so it says why it stays and leaves the lesson to go on.
    /// </summary>
    [Fact]
    public void A_replayed_glade_keeps_its_hero_until_the_lessons_lead_him_out() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            ReplayTheTutorial(game);
            game.Click("Accept");
            game.Until(() => game.Shows("Defeat Green Slimes"), 90);
            var quests = CQuestManager.s_Instance;

            game.Click(game.QuestRow(PipsKite));
            game.UntilShown("Finish the glade's lessons first.");
            game.Until(() =>
                quests.QuestTargetQuestIndex == Story.FirstQuest && game.QuestRow(Story.FirstQuest).Select
            );
            Assert.False(game.QuestRow(PipsKite).Select);
            game.Shot("glade-favour-refused");
            game.Until(() => game.Shows("Defeat Green Slimes (1/3)"), 90);
            Assert.Equal(Zones.Tutorial, game.Player.MapId);

            // The server's own moves still take him where they will, and the story goes on beyond the glade.
            game.Command($"/warp {Zones.Town}");
            game.Until(() => game.Player.MapId == Zones.Town, 60);
            game.QuestRow(Story.FirstQuestBeyondTheGlade);
            game.Until(() => CMapManager.IsMapStart, 60);
            game.UntilShown("The glade's lessons are left behind.");
            game.Shot("glade-left-by-warp", settleSeconds: 2);
        });

    [Fact]
    public void The_bag_lesson_hears_the_keys_that_close_the_bag_only_when_it_asks_for_that() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.None);
            OpenTheBagInTheWeaponLesson(game);

            // While the lesson points into the bag, the bag's key leaves it open instead of stranding the lesson.
            game.UntilShown(CLocalization.GetValue("Text_Guide_Weapon"));
            game.Wait(1);
            game.Press(Key.B);
            game.UntilShown("Finish the lesson first.");
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.Equip));

            ClickSpotlight(game, "Weapon");
            ClickSpotlight(game, "Equip");
            game.UntilShown(CLocalization.GetValue("Text_Guide_CloseBag"));
            game.Wait(1);
            game.Press(Key.B);
            game.UntilShown(QuestCaptions.ClaimReward);
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Equip));
            Assert.Null(CUIGuide.CurrentStep);
        });

    /// <summary>
    /// In the smallest window the item's details fill the middle of the bag, and the screen's side held the Equip
    /// lesson's hint back over the button that it lights: the hint stands clear of it, over it.
    /// </summary>
    [Fact]
    public void The_equip_lesson_leaves_its_button_clear_in_the_smallest_window() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.None);
            Display.Size = new Vector2(800, 600);
            OpenTheBagInTheWeaponLesson(game);
            ClickSpotlight(game, "Weapon");

            game.UntilShown(CLocalization.GetValue("Text_Guide_Equip"));
            game.Frames(2);
            var step = CUIGuide.CurrentStep!;
            var light = step.Node.Child("Guide_Center")!.Rect.ScreenRect;
            var hint = step.Node.Child("Hint")!.Rect.ScreenRect;
            Assert.False(hint.Overlaps(light), $"The hint {hint} covers the lit Equip {light}.");
            ClickSpotlight(game, "Equip");
            game.UntilShown(CLocalization.GetValue("Text_Guide_CloseBag"));
        });

    [Fact]
    public void The_map_key_goes_on_from_the_lesson_that_lights_the_minimap() =>
        Game.Play(game =>
        {
            game.BeginLesson(MapLesson);
            game.UntilShown(CLocalization.GetValue("Text_Guide_Minimap"));
            game.Wait(1);
            game.Press(Key.M);
            game.UntilShown(CLocalization.GetValue("Text_Guide_World"));
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.Map));
        });

    /// <summary>
    /// The lesson that points from the area map to the world map keeps off the glade that it shows, from the smallest
    /// window, where the tabs stand in a row over the left panel, to the largest.
    /// </summary>
    [Fact]
    public void The_area_maps_lesson_leaves_the_glade_and_the_hero_in_sight() =>
        Game.Play(game =>
        {
            OpenTheAreaMapInTheMapLesson(game);
            var map = game.Find<CUILocalMap>();
            Vector2[] sizes = [new(800, 600), new(1024, 768), new(1366, 768), new(1920, 1080), new(2560, 1440)];
            foreach (var size in sizes.Append(StartSize.Value))
            {
                RandomInput.Resize(size);
                game.Frames(2);
                var hint = CUIGuide.CurrentStep!.Node.Child("Hint")!.Rect.ScreenRect;
                var hero = map.m_goMyplayer.Rect.ScreenRect;
                Assert.False(hint.Overlaps(hero), $"At {size} the hint {hint} covers the hero's mark {hero}.");
                Assert.False(
                    LiesOnTurnedPicture(hint, map.m_trLocalMap.Node.Rect.ScreenRect),
                    $"At {size} the hint {hint} lies on the glade's picture in {map.m_trLocalMap.Node.Rect.ScreenRect}."
                );
                var name = map.m_heading.m_txtMapName.Rect.ScreenRect;
                Assert.True(
                    hint.Contains(name) || !hint.Overlaps(name),
                    $"At {size} the hint {hint} cuts the glade's name {name}."
                );
                Assert.False(
                    HeldByTheScreensEdge(CUIGuide.CurrentStep!, beyondItsMargin: true),
                    $"At {size} the hint {hint} reaches into the screen's margin."
                );

                // It stands just under the tab that it names, the tab's middle over it.
                var tab = game.Find<CQuestGuideButtonChecker>(button =>
                    button.ButtonType == WorldTab
                ).Node.Rect.ScreenRect;
                float gap = tab.Bottom - hint.Top;
                bool isUnder = hint.Left <= tab.Center.X && tab.Center.X <= hint.Right;
                Assert.True(
                    gap >= 0 && gap <= tab.Height / 2 && isUnder,
                    $"At {size} the hint {hint} stands away from the tab {tab}."
                );
            }
            game.Shot("area-map-lesson");
        });

    [Fact]
    public void Between_the_glades_lessons_the_bag_says_why_it_stays_shut() =>
        Game.Play(game =>
        {
            OpenTheAreaMapInTheMapLesson(game);
            game.Click(QuestCaptions.SkipLesson);
            game.ReadDialogue();
            game.Click(QuestCaptions.ClaimReward);
            game.Click("Later");

            game.Click("Btn_Inven");
            game.UntilShown("Finish the lesson first.");
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Equip));
        });

    /// <summary>
    /// Why nothing opens is told in the log over the world, which keeps off the open chat and menu, also in a narrow
    /// window, where the room between the two is too narrow for it and it stands above them. The rewards of the lesson
    /// just claimed keep off the chat as well.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    public void Between_the_glades_lessons_the_reason_nothing_opens_stays_off_the_open_chat_and_menu(
        int width,
        int height
    ) =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(width, height);
            OpenTheAreaMapInTheMapLesson(game);
            game.Click(QuestCaptions.SkipLesson);
            game.ReadDialogue();
            game.Click(QuestCaptions.ClaimReward);
            game.Click("Later");

            const string refusal = "Finish the lesson first.";
            game.Click("Btn_Chatting");
            Rect chat = game.Chat.Node.Descendant("Body")!.Rect.ScreenRect;
            // The lesson's rewards, still showing, stand beside the chat too; their picture fades over its outer eighths.
            var rewards = game.Find<CUIRewardPopup>();
            Assert.True(rewards.IsVisible());
            game.FramesDrawn(2);
            Rect laidOut = rewards.Node.Rect.ScreenRect;
            Rect banner = laidOut with { X = laidOut.X + (laidOut.Width / 8), Width = laidOut.Width * 3 / 4 };
            Assert.False(banner.Overlaps(chat), $"The rewards {banner} lie over the chat at {chat}.");
            game.Press(Key.Escape);
            Rect line = LogLine(game, refusal);
            Assert.False(line.Overlaps(chat), $"The line {line} lies over the chat at {chat}.");
            game.Shot($"lesson-refusal-beside-the-chat-{width}x{height}");

            game.Click("Btn_Menu");
            game.Click("Btn_Pet", game.Find<CUIMainMenu>());
            line = LogLine(game, refusal);
            Rect menu = Hud.Main!.UIMainMenu!.Node.Child("Window")!.Rect.ScreenRect;
            Assert.False(line.Overlaps(chat), $"The line {line} lies over the chat at {chat}.");
            Assert.False(line.Overlaps(menu), $"The line {line} lies over the menu at {menu}.");
            game.Shot($"lesson-refusal-beside-the-menu-{width}x{height}");
        });

    /// <summary>Where the log's line of the text lies once it shows, its ground and all.</summary>
    private static Rect LogLine(Game game, string text)
    {
        game.UntilShown(text);
        game.FramesDrawn(2);
        return game.Find<Label>(label => label.Text == text).Rect.ScreenRect;
    }

    /// <summary>
    /// An achievement earned as a lesson begins does not lie under the lesson's hint: it waits, unseen, until the lesson
    /// has gone on, and shows then.
    /// </summary>
    [Fact]
    public void An_achievement_during_a_lesson_waits_clear_of_its_hint() =>
        Game.Play(game =>
        {
            game.BeginLesson(MapLesson);
            game.UntilShown(CLocalization.GetValue("Text_Guide_Minimap"));
            CNetData.s_Instance.ShowMissionAchieveNotice(new(EPopupMissionType.PMT_Achievement, 40221));
            var toast = game.Find<CUIMissionAchievePopup>();
            game.Wait(1);

            Rect banner = ((UiRect)toast.Transform).ScreenRect;
            Rect hint = CUIGuide.CurrentStep!.Node.Child("Hint")!.Rect.ScreenRect;
            bool isUnseen = toast.Node.Require<UiGroup>().Alpha == 0;
            Assert.True(
                isUnseen || !banner.Overlaps(hint),
                $"The banner {banner} lies under the lesson's hint {hint}."
            );
            game.Shot("achievement-during-a-lesson", settleSeconds: 0);

            game.Click(QuestCaptions.SkipLesson);
            game.UntilShown("Achievement earned");
        });

    /// <summary>Waits for a step's hint and clicks into its spotlight, or on its card.</summary>
    private static void ClickSpotlight(Game game, string hint)
    {
        game.UntilShown(CLocalization.GetValue($"Text_Guide_{hint}"));
        var step = CUIGuide.CurrentStep!;
        game.Wait(1);
        game.Shot($"guide-{hint}");
        AssertHintBesideLight(step, hint);

        var light = step.Node.Child("Guide_Center")?.Rect.ScreenRect;
        AssertSkipButtonInItsCallout(game, step, light);
        game.ClickAt((light ?? Display.SafeArea).Center);
        Assert.NotSame(step, CUIGuide.CurrentStep);
    }

    /// <summary>
    /// As the window changes shape, a lesson's hint keeps its place beside the control that it lights, which keeps to its
    /// own edge of the screen, and covers it nowhere.
    /// </summary>
    private static void AssertHintFollowsItsLight(Game game, string hint)
    {
        game.UntilShown(CLocalization.GetValue($"Text_Guide_{hint}"));
        game.Frames(2);
        var step = CUIGuide.CurrentStep!;
        // The hint's own place is where no edge of the screen holds it, which a narrow first window may not show.
        Vector2? placed = HeldByTheScreensEdge(step) ? null : HintFromLight(step);
        foreach (var size in (Vector2[])[new(1024, 768), new(1280, 1024), StartSize.Value])
        {
            RandomInput.Resize(size);
            game.Frames(2);
            var light = step.Node.Child("Guide_Center")!.Rect.ScreenRect;
            var box = step.Node.Child("Hint")!.Rect.ScreenRect;
            Assert.False(box.Overlaps(light), $"At {size} the hint {box} covers the lit control {light}.");
            if (HeldByTheScreensEdge(step))
            {
                // A narrow window may leave no room for the hint where it stood: it then keeps to the
                // screen, still beside the control.
                AssertHintBesideLight(step, hint);
                continue;
            }
            placed ??= HintFromLight(step);
            var moved = HintFromLight(step) - placed.Value;
            Assert.True(moved.Length() < 1, $"At {size} the hint stands {moved} off its place beside the lit control.");
        }
    }

    /// <summary>A player reads the hint and looks close beside it for what to click, not across the screen.</summary>
    private static void AssertHintBesideLight(CUIGuideData step, string hint)
    {
        if (
            step.Node.Child("Hint") is not { IsActiveInScene: true } hintNode
            || step.Node.Child("Guide_Center") is not { } lightNode
        )
            return;

        var box = hintNode.Rect.ScreenRect;
        var light = lightNode.Rect.ScreenRect;
        var apart = new Vector2(
            Math.Max(0, Math.Max(box.X - light.Right, light.X - box.Right)),
            Math.Max(0, Math.Max(box.Y - light.Top, light.Y - box.Top))
        );
        var gap = apart.Length() / hintNode.Rect.RootCanvas!.Scale;
        Assert.True(gap <= MaxHintGap, $"The {hint} hint {box} stands {gap:0} apart from the lit control {light}.");
    }

    /// <summary>
    /// Whether the hint touches the margin that it keeps from the screen's sides, where the screen holds it; or, beyond
    /// its margin, whether it reaches into that margin.
    /// </summary>
    private static bool HeldByTheScreensEdge(CUIGuideData step, bool beyondItsMargin = false)
    {
        var hint = step.Node.Child("Hint")!.Rect;
        var box = hint.ScreenRect;
        float margin = HintScreenMargin * hint.RootCanvas!.Scale;
        float touch = beyondItsMargin ? -0.5f : 0.5f;
        var screen = hint.ParentRect!.ScreenRect;
        return box.X <= screen.X + margin + touch
            || box.Right >= screen.Right - margin - touch
            || box.Y <= screen.Y + margin + touch
            || box.Top >= screen.Top - margin - touch;
    }

    /// <summary>Where the hint's middle stands from the light's, on the canvas.</summary>
    private static Vector2 HintFromLight(CUIGuideData step)
    {
        var light = step.Node.Child("Guide_Center")!.Rect;
        var hint = step.Node.Child("Hint")!.Rect;
        return (hint.ScreenRect.Center - light.ScreenRect.Center) / hint.RootCanvas!.Scale;
    }

    /// <summary>
    /// The way out of a lesson sits in the callout that the player reads, so that it covers nothing the callout does
    /// not, and never the control that the lesson lights.
    /// </summary>
    private static void AssertSkipButtonInItsCallout(Game game, CUIGuideData step, Rect? light)
    {
        var skip = game.Find<CUIGuide>().m_SkipButton!.Node.Rect.ScreenRect;
        var callout = (step.Node.Child("Hint") ?? step.Node.Child("Card"))!.Rect.ScreenRect.Expanded(0.5f);
        Assert.True(callout.Contains(skip), $"The skip button {skip} lies outside its callout {callout}.");
        Assert.False(light is { } lit && lit.Overlaps(skip), $"The skip button {skip} covers the lit control {light}.");
    }

    /// <summary>Whether a box reaches into the map's picture, which is turned to stand on a corner of its holder.</summary>
    private static bool LiesOnTurnedPicture(Rect box, Rect holder)
    {
        var centre = holder.Center;
        float across = Math.Max(0, Math.Max(box.X - centre.X, centre.X - box.Right));
        float along = Math.Max(0, Math.Max(box.Y - centre.Y, centre.Y - box.Top));
        // A box that only meets a corner of it, to within a pixel, keeps off it.
        return across + along < (holder.Width / 2) - 1;
    }

    /// <summary>
    /// Hears out the glade's first talk, begins the weapon lesson with a sword in the bag, and clicks the bag that it
    /// lights, so that the lesson points at the sword.
    /// </summary>
    private static void OpenTheBagInTheWeaponLesson(Game game)
    {
        game.ReadDialogue();
        game.Command($"/give {SampleItems.IronSword} 1");
        game.Command($"/quest {WeaponLesson}");
        game.ReadDialogue();
        ClickSpotlight(game, "Bag");
    }

    /// <summary>Begins the map lesson and clicks the minimap, so that the lesson points at the world tab.</summary>
    private static void OpenTheAreaMapInTheMapLesson(Game game)
    {
        game.BeginLesson(MapLesson);
        game.Click(game.Find<CQuestGuideButtonChecker>(button => button.ButtonType == 11));
        game.UntilShown(CLocalization.GetValue("Text_Guide_World"));
    }

    /// <summary>
    /// Options opened in a lesson may stay open while the next quest's toadstools fall. That quest's end waits for the
    /// player to close them, and the blocker that the lesson after it raises at once must not keep them from it: in the
    /// glade the back key waits for the lesson, so their buttons are the only way back.
    /// </summary>
    [Fact]
    public void Options_left_open_as_the_toadstools_fall_can_still_be_closed() =>
        Game.Play(game =>
        {
            game.BeginLesson(ToadstoolsBeforeTheQuickSlotLesson);
            CUIManager.s_Instance.OpenWindow(UI_UID.Option);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.Option));

            game.Command("/questdone");
            game.FindTheWayIn();
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Option));
        });

    /// <summary>Jumps to Sunleaf, gathers it and hands it in, and hears out the talk that brings up the weapon lesson.</summary>
    private static void HandInSunleaf(Game game)
    {
        game.Command($"/quest {SunleafQuest}");
        game.UntilShown("Those scrapes");
        game.ReadDialogue();
        game.Until(() => game.Shows("It stings"), 90);
        game.ReadDialogue();
        game.Click("Btn_Close", game.Find<CUIQuestCompletePopup>());
        game.UntilShown("It will do you little good in the bag.");
        game.ReadDialogue();
    }

    /// <summary>Starts the story again in the glade, and hears out its first talk.</summary>
    private static void ReplayTheTutorial(Game game)
    {
        game.Command("/tutorial");
        game.Until(() => game.Shows("Easy, now."), 60);
        game.ReadDialogue();
    }
}
