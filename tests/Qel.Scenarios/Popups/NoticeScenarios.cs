namespace Qel.Scenarios;

public sealed class NoticeScenarios
{
    private const uint PipsKite = 1100001;

    [Fact]
    public void A_toast_keeps_off_the_logo_and_the_title_of_a_popup_that_opens_under_it() =>
        Game.Play(game =>
        {
            game.ReachLogin();
            game.Frames(2);
            game.Click("Agree to all");
            var toast = game.Find<Label>(label => label.Text.StartsWith("You agreed to notifications"));
            game.Frames(2);
            var place = toast.Rect.ScreenRect;
            var logo = game.Find<Image>(image => image.Node.Name == "Logo");
            Assert.False(place.Overlaps(logo.Rect.ScreenRect), "The first toast hides the logo.");
            game.Shot("toast-under-the-logo", settleSeconds: 0);
            game.Authenticate("Veteran");
            game.Click("Start adventure");
            var title = game.Find<Label>(label => label.Text == "Choose your world");
            game.Frames(2);
            Assert.True(toast.Node.IsActiveInScene, "The toast is still up.");
            Assert.False(toast.Rect.ScreenRect.Overlaps(title.Node.FindAbove<PopupVeil>()!.Panel!.ScreenRect));
            game.Shot("toast-over-a-popup", settleSeconds: 0);

            game.Until(() => !CLoading.Circle);
            game.Press(Key.Escape);
            game.Frames(2);
            Assert.False(title.Node.IsActiveInScene);
            Assert.True(toast.Node.IsActiveInScene, "The toast is still up.");
            AssertBackAt(place, toast.Rect.ScreenRect, "The toast");
        });

    /// <summary>A step of the season pass, of either track, is told by the pass's name and the step reached.</summary>
    [Theory]
    [InlineData(900001u, "Season Pass ( 1 ★ )")]
    [InlineData(910003u, "Season Pass Premium ( 3 ★ )")]
    public void A_season_pass_steps_toast_names_its_pass(uint step, string told) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var windows = CUIManager.s_Instance;
            game.Until(() => !windows.IsVisible(UI_UID.MissionAchievePopup), 30);
            CNetData.s_Instance.ShowMissionAchieveNotice(new(EPopupMissionType.PMT_SeasonPassAchieve, step));
            game.UntilShown("Season achievement earned");
            Assert.True(game.Shows(told), $"The toast does not read \"{told}\".");
            game.Shot("season-pass-step", settleSeconds: 0);
        });

    /// <summary>
    /// A quest's rewards come under the zone's name on entering: an achievement and a title with them lie on neither,
    /// from their first frame and also while the rewards fade, but wait where below them they would reach the fight.
    /// A level's banner over a popup leaves no room above the popup: a notice stands below it, clear of both, and the
    /// skill that the level brings waits for the banner.
    /// </summary>
    [Fact]
    public void Toasts_that_come_with_a_quests_rewards_lie_on_no_other_banner() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var windows = CUIManager.s_Instance;
            var rewards = windows.GetCreateWindow<CUIRewardPopup>(UI_UID.RewardPopup)!;
            rewards.SetReward(EPropertType.GOLD, 500);
            game.Frames(2);
            CNetData.s_Instance.ShowMissionAchieveNotice(new(EPopupMissionType.PMT_Achievement, 40221));
            TellTitle("New title: Collector", "Defence +2");
            bool isShot = false;
            for (double end = Clock.PreciseRealTime + 6; rewards.IsVisible(); )
            {
                Assert.True(Clock.PreciseRealTime < end, "The rewards stay.");
                game.Frames(1);
                AssertOnNoBanner(rewards.Node.Rect, ToastStack.Shown.Select(toast => toast.Rect.ScreenRect));
                AssertToastsStandApartAboveTheFight();
                if (!isShot && rewards.Node.Get<UiGroup>() is { Alpha: < 1 and > 0.5f })
                {
                    game.Shot("toasts-wait-for-the-rewards", settleSeconds: 0);
                    isShot = true;
                }
            }
            game.Until(() => ToastStack.Shown.Count > 0, 1);
            AssertToastsStandApartAboveTheFight();

            game.Until(() => ToastStack.Shown.Count == 0 && game.CanClick("Btn_Buffs"), 10);
            game.Command("/level 10");
            game.Until(CUILevelupFX.IsShown);
            game.Click("Btn_Buffs");
            var effects = game.Find<CUIBuffList>().Node.FindBelow<PopupVeil>()!.Panel!;
            CNotice.Show("You have received the reward.", bNow: true);
            var received = game.Find<Label>(label => label.Text == "You have received the reward.");
            game.Frames(1);
            var level = game.Find<CUILevelupFX>().Rect;
            Rect[] shown =
            [
                received.Node.Parent!.Rect.ScreenRect,
                .. ToastStack.Shown.Select(toast => toast.Rect.ScreenRect),
            ];
            AssertOnNoBanner(level, shown);
            AssertOnNoBanner(effects, shown);
            AssertToastsStandApartAboveTheFight();
            game.Shot("notice-below-a-popup-under-a-level", settleSeconds: 0);
        });

    /// <summary>
    /// A zone's name told while a quest's rewards fade below it, as on walking into a square with a hand-in just made,
    /// swells as it fades only as far as the rewards leave room, in a wide window as in a narrow one. The rewards, stepped
    /// off the name where it comes onto them, keep that one place for as long as the name is up.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void A_zones_name_swells_clear_of_the_rewards_under_it(int width, int height) =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(width, height);
            game.EnterAs(Sample.Newcomer);
            var zone = Hud.Main!.UINoticeZonePopup!;
            game.Until(() => !zone.IsVisible());
            var rewards = CUIManager.s_Instance.GetCreateWindow<CUIRewardPopup>(UI_UID.RewardPopup)!;
            rewards.SetReward(EPropertType.GOLD, 500);
            game.Frames(2);
            zone.SetZoneName(EZoneType.ZT_SAFTY, "Fountain Square");
            game.Frames(1);
            float place = rewards.Node.Rect.ScreenRect.Y;
            bool isShot = false;
            for (double end = Clock.PreciseRealTime + 4; rewards.IsVisible(); )
            {
                Assert.True(Clock.PreciseRealTime < end, "The zone's name stays.");
                game.Frames(1);
                // The rewards go back to their own place once the name has gone, so only a frame it is up in counts.
                if (!zone.IsVisible())
                    break;
                Rect name = zone.Node.Rect.ScreenRect;
                Rect under = rewards.Node.Rect.ScreenRect;
                Assert.False(name.Overlaps(under), $"The zone's name {name} lies on the rewards at {under}.");
                Assert.Equal(place, under.Y, 0.5f);
                if (!isShot && zone.Transform.LocalScale.X > 1)
                {
                    game.Shot($"zone-swells-over-the-rewards-{width}x{height}", settleSeconds: 0);
                    isShot = true;
                }
            }
            Assert.True(isShot, "The zone's name faded while the rewards were shown.");
        });

    /// <summary>
    /// A new level told while a quest's rewards are up, as on claiming a reward in a narrow window, where the level's
    /// banner comes down below the currencies onto the rewards: the rewards are never seen lower than their own place
    /// on the ground kept for the fight, where they hid the hero and his name, and still show for their time.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    public void Rewards_under_a_new_levels_banner_keep_off_the_fight(int width, int height) =>
        Game.PlayIn(Sample.Newcomer, width, height, game =>
        {
            var zone = Hud.Main!.UINoticeZonePopup!;
            game.Until(() => !zone.IsVisible());
            var rewards = CUIManager.s_Instance.GetCreateWindow<CUIRewardPopup>(UI_UID.RewardPopup)!;
            rewards.SetReward(EPropertType.GOLD, 500);
            game.Frames(2);
            float home = rewards.Node.Rect.ScreenRect.Y;
            float scale = rewards.Node.Rect.RootCanvas!.Scale;
            float lowest = Math.Min(home, Display.Height - (ToastStack.FightTop * scale));
            rewards.Close();
            game.Command("/level 10");
            game.Until(CUILevelupFX.IsShown);
            rewards.SetReward(EPropertType.GOLD, 500);

            double seen = 0;
            bool isShot = false;
            for (double end = Clock.PreciseRealTime + 10; rewards.IsVisible(); )
            {
                Assert.True(Clock.PreciseRealTime < end, "The rewards stay.");
                game.Frames(1);
                if (rewards.Node.Get<UiGroup>() is not { Alpha: > 0.5f })
                    continue;
                Rect shown = rewards.Node.Rect.ScreenRect;
                Assert.True(
                    shown.Y >= lowest - 0.5f,
                    $"The rewards at {shown} reach down to the fight, below {lowest}."
                );
                seen += Clock.Delta;
                if (!isShot && CUILevelupFX.IsShown())
                {
                    game.Shot($"rewards-under-a-level-{width}x{height}", settleSeconds: 0);
                    isShot = true;
                }
            }
            Assert.True(seen >= 1, $"The rewards showed for {seen:0.00} s only.");
        });

    /// <summary>
    /// The level's banner leaves the currencies beside it clear, also where the HUD's narrow room brings them near the
    /// middle of the top.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 600)]
    [InlineData(1280, 720)]
    public void A_levels_banner_leaves_the_currencies_clear(int width, int height) =>
        Game.PlayIn(Sample.Newcomer, width, height, game =>
        {
            game.Frames(2);
            Rect banner = ShowsTheLevelsBanner(game, $"level-up-{width}x{height}");
            Rect purses = Targets.Named("Btn_CashPanel", null).Single().Rect.ScreenRect;
            Assert.False(banner.Overlaps(purses), $"The banner {banner} lies over the currencies {purses}.");
        });

    /// <summary>
    /// The level's banner lies on none of the open chat's lines nor the open menu's buttons, which the player reads as
    /// the level comes, also in a narrow window, where they reach near the middle of the screen.
    /// </summary>
    [Theory]
    [InlineData(800, 600, "Btn_Chatting")]
    [InlineData(800, 600, "Btn_Menu")]
    [InlineData(1280, 720, "Btn_Chatting")]
    [InlineData(1280, 720, "Btn_Menu")]
    public void A_levels_banner_leaves_the_open_chat_and_menu_clear(int width, int height, string opens) =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(width, height);
            game.EnterAs(Sample.Newcomer);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible());
            game.Click(opens);
            Rect banner = ShowsTheLevelsBanner(game, $"level-up-beside-{opens}-{width}x{height}");
            Rect panel = (OpenPanels.Chat() ?? OpenPanels.Menu())!.Value;
            Assert.False(banner.Overlaps(panel), $"The banner {banner} lies over the open panel {panel}.");
        });

    /// <summary>
    /// After a fall the reminder of the losses to recover stands beside the middle of the top, and in a window no wider
    /// than 4:3 under the level's banner. A level gained meanwhile has the banner's words stand clear of the reminder, so
    /// that the reminder reads and takes a click while the banner plays.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_levels_banner_leaves_the_reminder_of_losses_clear(int width, int height) =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(width, height);
            game.EnterAs(Sample.Veteran);
            game.Command("/die");
            game.Revive();
            game.Until(() => game.CanClick("Btn_RecoverAlarm") && !Hud.Main!.UINoticeZonePopup!.IsVisible());
            Rect reminder = game.Find<UiRect>(rect => rect.Node.Name == "Btn_RecoverAlarm", Hud.Main).ScreenRect;

            Rect banner = ShowsTheLevelsBanner(
                game,
                $"level-up-beside-the-reminder-{width}x{height}",
                game.Player.Level + 1
            );
            Assert.False(banner.Overlaps(reminder), $"The banner {banner} lies over the reminder {reminder}.");
            Assert.True(game.CanClick("Btn_RecoverAlarm"));

            // The new skill's notice, where the banner that stepped down leaves it no room, shows once the banner goes.
            var skill = game.Find<CUISkillGain>();
            game.Until(() => skill.IsVisible() && !skill.Node.Get<ToastClearance>()!.IsUnseen, 10, what: "the skill");
            Assert.StartsWith("You have learnt", skill.m_txtSkill.Text);
        });

    /// <summary>Levels the hero up and tells where the level's banner shows, without its faded ends.</summary>
    private static Rect ShowsTheLevelsBanner(Game game, string shot, int level = 10)
    {
        game.Command($"/level {level}");
        game.Until(CUILevelupFX.IsShown);
        game.FramesDrawn(2);
        game.Shot(shot, settleSeconds: 0);
        // The banner's picture fades in over its outer eighth on either side.
        Rect laidOut = game.Find<CUILevelupFX>().Rect.ScreenRect;
        return new(laidOut.X + (laidOut.Width / 8), laidOut.Y, laidOut.Width * 3 / 4, laidOut.Height);
    }

    [Fact]
    public void A_skill_learnt_with_a_quests_rewards_or_a_title_is_told_after_them() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var windows = CUIManager.s_Instance;
            windows.GetCreateWindow<CUIRewardPopup>(UI_UID.RewardPopup)!.SetReward(EPropertType.GOLD, 500);
            game.Command("/level 10");

            // The banners of rewards and of the new level keep the names of the square from under their bands.
            foreach (
                Func<bool> shown in new Func<bool>[]
                {
                    () => windows.IsVisible(UI_UID.RewardPopup),
                    CUILevelupFX.IsShown,
                }
            )
            {
                game.Until(shown);
                game.FramesDrawn(3);
                Assert.Empty(game.NamesUnderBanners());
            }

            // The toasts that the level brings stand under its banner, and no deeper than the fight's top.
            AssertToastsStandApartAboveTheFight();
            game.Shot("level-over-the-square", settleSeconds: 0);

            var together = false;
            game.Until(() =>
            {
                together |= windows.IsVisible(UI_UID.RewardPopup) && windows.IsVisible(UI_UID.SkillGain);
                return windows.IsVisible(UI_UID.SkillGain);
            });
            Assert.False(together);
            Assert.StartsWith("You have learnt", game.Find<CUISkillGain>().m_txtSkill.Text);
            game.FramesDrawn(3);
            Assert.Empty(game.NamesUnderBanners());
            game.Shot("skill-gain-over-the-square", settleSeconds: 0);

            // A title that the level brings is told in the same band: the skill steps aside, and comes back after it.
            TellTitle("New title: Fledgling", "Max HP +30");
            game.FramesDrawn(3);
            Assert.False(windows.IsVisible(UI_UID.SkillGain));
            Assert.Empty(game.NamesUnderBanners());
            game.Shot("title-over-a-learnt-skill", settleSeconds: 0);
            game.Until(() =>
            {
                together |= windows.IsVisible(UI_UID.CompletePopup) && windows.IsVisible(UI_UID.SkillGain);
                return windows.IsVisible(UI_UID.SkillGain);
            });
            Assert.False(together);
            Assert.False(windows.IsVisible(UI_UID.CompletePopup));
        });

    [Fact]
    public void Completions_take_turns_and_help_lists_its_topics() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // Pip asks no hero of the veteran's level, so the kite is given by command.
            game.Command($"/quest {PipsKite}");
            var windows = CUIManager.s_Instance;
            game.Until(() => !windows.IsVisible(UI_UID.MissionAchievePopup), 30);

            // The toasts of a claimed reward stand one under the other, above the ground kept clear for the fight, once
            // the zone's name, which they would stand under, has gone.
            game.Until(() => !windows.IsVisible(UI_UID.NoticeZonePopup), 10);
            var power = Hud.Main!.UINoticeBattlePowerPopup!;
            CNetData.s_Instance.ShowMissionAchieveNotice(new(EPopupMissionType.PMT_Mission, 100));
            windows.Run(power.SetBattlePower(2000, 1900));
            CNetData.s_Instance.ShowMissionAchieveNotice(new(EPopupMissionType.PMT_Achievement, 40221));
            TellTitle("New title: Fledgling", "Max HP +30");
            game.Until(() => power.IsVisible(), 1);
            game.Frames(2);
            Assert.Equal(3, ToastStack.Shown.Count);
            AssertToastsStandApartAboveTheFight();
            game.Shot("toasts-stacked", settleSeconds: 0);
            Assert.True(game.Shows("Mission complete"));
            Assert.False(game.Shows("Achievement earned"));

            // The mission's toast swells as it fades, and grows over none of the toasts under it.
            bool swelled = false;
            game.Until(
                () =>
                {
                    swelled |= AssertSwellingToastsApart();
                    return game.Shows("Achievement earned");
                },
                4
            );
            Assert.True(swelled, "No toast swelled as it faded.");
            game.Frames(2);
            AssertToastsStandApartAboveTheFight();
            game.Until(() => !windows.IsVisible(UI_UID.MissionAchievePopup), 3);

            // A title told as a quest's popup opens stands above the popup's panel, off its title.
            game.Until(() => ToastStack.Shown.Count == 0, 3);
            CQuestManager.s_Instance.ShowQuestCompletePopup(PipsKite);
            game.Until(() => windows.IsVisible(UI_UID.QuestCompletePopup));
            TellTitle("New title: Student of War", "Attack +2");
            CNetData.s_Instance.ShowMissionAchieveNotice(new(EPopupMissionType.PMT_Mission, 100));
            game.Frames(2);
            AssertToastsStandApartAboveTheFight();
            Rect quest = game.Find<CUIQuestCompletePopup>().Node.FindBelow<PopupVeil>()!.Panel!.ScreenRect;
            foreach (var toast in ToastStack.Shown)
                Assert.False(toast.Rect.ScreenRect.Overlaps(quest), $"A toast lies on the quest's popup {quest}.");
            game.Shot("toasts-over-a-quest-popup", settleSeconds: 0);
            game.Press(Key.Escape);
            game.Until(() => ToastStack.Shown.Count == 0, 6);

            // A notice told with them stands under the stack, which rises to keep it above the fight too. Three toasts
            // and a notice are more than that room holds: the last toasts wait their turn, unseen, and then show.
            CNetData.s_Instance.ShowMissionAchieveNotice(new(EPopupMissionType.PMT_Achievement, 40221));
            TellTitle("New title: Fledgling", "Max HP +30");
            power.Open(2100, 2000);
            CNotice.Show("Quest complete: Pip's Kite", bNow: true);
            var told = game.Find<Label>(label => label.Text == "Quest complete: Pip's Kite");
            game.Frames(2);
            AssertToastsStandApartAboveTheFight();
            Rect band = told.Node.Parent!.Rect.ScreenRect;
            float canvasScale = ToastStack.Shown[0].Rect.RootCanvas!.Scale;
            Assert.True(
                band.Bottom >= Display.Height - (ToastStack.FightTop * canvasScale),
                $"The notice {band} lies over the fight."
            );
            foreach (var toast in ToastStack.Shown)
                Assert.False(toast.Rect.ScreenRect.Overlaps(band), $"A toast lies on the notice {band}.");
            Assert.True(ToastStack.Shown.Count < 3, "Three toasts and a notice stand together.");
            Assert.True(StandsInTheMiddle(game, band), $"The notice {band} steps aside from the opening toast.");
            Assert.False(game.Shows("New title: Fledgling"));
            game.Shot("toasts-with-a-notice", settleSeconds: 0);
            game.Until(() => game.Shows("New title: Fledgling"), 6);
            game.Frames(2);
            AssertToastsStandApartAboveTheFight();
            game.Until(() => ToastStack.Shown.Count == 0, 8);

            // Over a full window the title stands in the title bar, off the window's rows.
            var store = game.OpenStore();
            TellTitle("New title: Big Spender", "Gold found +1%");
            game.Frames(2);
            AssertInTitleBar(store, ToastStack.Shown.Single().Rect.ScreenRect);
            game.Shot("toast-over-a-full-window", settleSeconds: 0);
            game.Until(() => ToastStack.Shown.Count == 0, 6);

            // So does a notice at the toasts' band.
            CNotice.Show("You have received the reward.", bNow: true);
            var received = game.Find<Label>(label => label.Text == "You have received the reward.");
            game.Frames(2);
            AssertInTitleBar(store, received.Node.Parent!.Rect.ScreenRect);
            game.Shot("notice-over-a-full-window", settleSeconds: 0);
            game.Press(Key.Escape);
            game.Until(() => !store.IsVisible());

            var help = Assets.Load<Template>("UI/HelpPopup")!.Instantiate<CUIHelpPopup>(windows.MainHUD.Node)!;
            help.m_listSlotKey.Add(new() { TitleKey = "Text_Withdrawn_Title", DiscriptionKey = "Text_Withdrawn_Info" });
            help.m_listSlotKey.Add(new() { TitleKey = "Text_Death_Losses", DiscriptionKey = "Text_Death_NoPenalty" });
            help.Open();
            game.Shot("help-popup");
            Assert.Equal(2, game.All<CUIHelpSlot>(help).Count);
            game.Press(Key.Escape);
            Assert.True(help.IsAlive && !help.IsVisible());

            // A notice of thousands of words keeps to its band, and leaves the HUD at hand.
            CNotice.Show(string.Concat(Enumerable.Repeat("A very long notice. ", 400)), bNow: true);
            var notice = game.Find<Label>(label => label.Text.StartsWith("A very long notice."));
            game.Frames(2);
            game.Shot("notice-long");
            Assert.InRange(notice.Rect.ScreenRect.Height / notice.Rect.RootCanvas!.Scale, 1, 64);
            Assert.True(game.CanClick("Btn_Inven"), "The notice covers the HUD.");
        });

    /// <summary>
    /// Over a full window the toasts stand in its title bar, clear of its tabs and buttons, one at a time: a title told
    /// with a notice waits for the notice, and then has its own time; it steps aside for a line of the log. Where the
    /// tabs leave the bar little room, as in the map and the rankings, a notice or a toast stands after the title's
    /// letters, but never on the window's name: a long refusal that no room before the auction's choice holds hides
    /// that choice for a moment instead.
    /// </summary>
    [Fact]
    public void Over_a_full_window_the_toasts_take_turns_in_its_title_bar_clear_of_its_tabs() =>
        Game.Play(game =>
        {
            // The title bars' room is staged for this window; a wider one gives the auction's bar room of its own.
            Display.Size = StartSize.Wide;
            game.EnterAs(Sample.Veteran);
            var windows = CUIManager.s_Instance;
            game.Until(() => !windows.IsVisible(UI_UID.MissionAchievePopup), 30);
            var collections = game.OpenCollections();
            CNotice.Show("You have received the reward.", bNow: true);
            TellTitle("New title: Collector", "Defence +2");
            var received = game.Find<Label>(label => label.Text == "You have received the reward.");
            game.Frames(2);
            AssertInTitleBar(collections, received.Node.Parent!.Rect.ScreenRect);
            Assert.Empty(ToastStack.Shown);
            game.Shot("notice-over-tabs", settleSeconds: 0);

            // A line of the log waits for the band to leave the bar, under which it would lie over the panels.
            CNotice.Log("Your bag is full.");
            game.Frames(2);
            Assert.False(game.Shows("Your bag is full."), "The log's line stood under the band.");
            game.Until(() => !received.Node.IsActiveInScene, 3);
            game.Frames(2);
            var waited = game.Find<Label>(label => label.Text == "Your bag is full.");
            AssertInTitleBar(collections, waited.Rect.ScreenRect);
            Assert.Empty(ToastStack.Shown);
            game.Until(() => !waited.Node.IsActiveInScene, 2);

            game.Until(() => ToastStack.Shown.Count == 1, 1);
            game.Frames(2);
            AssertInTitleBar(collections, ToastStack.Shown[0].Rect.ScreenRect);
            game.Shot("toast-over-tabs", settleSeconds: 0);
            game.Wait(1.5f);
            Assert.True(game.Shows("New title: Collector"), "The title's time began before it showed.");

            CNotice.Log("Not enough gold.");
            var line = game.Find<Label>(label => label.Text == "Not enough gold.");
            game.Frames(2);
            AssertInTitleBar(collections, line.Rect.ScreenRect);
            Assert.Empty(ToastStack.Shown);
            game.Shot("log-over-tabs", settleSeconds: 0);
            game.Until(() => !line.Node.IsActiveInScene, 2);
            game.Until(() => ToastStack.Shown.Count == 1, 1);
            game.Until(() => ToastStack.Shown.Count == 0, 3);
            game.Press(Key.Escape);
            game.Until(() => !collections.IsVisible());

            // Where the tabs leave the bar little room, the toast stands after the window's name, a size smaller.
            var map = OpenWithATitle(game, "Btn_WorldMap", UI_UID.Map);
            AssertInTitleBar(map, ToastStack.Shown.Single().Rect.ScreenRect);
            AssertClearOfTitle(map, ToastStack.Shown.Single().Rect.ScreenRect);
            game.Shot("toast-over-the-map", settleSeconds: 0);
            game.Press(Key.Escape);
            game.Until(() => !map.IsVisible());
            game.Until(() => ToastStack.Shown.Count == 0, 6);

            // The rankings' tabs are as wide as their names, which leaves the toast room beside the window's.
            var rankings = OpenWithATitle(game, "Btn_Ranking", UI_UID.Ranking);
            AssertInTitleBar(rankings, ToastStack.Shown.Single().Rect.ScreenRect);
            AssertClearOfTitle(rankings, ToastStack.Shown.Single().Rect.ScreenRect);
            game.Shot("toast-over-a-narrow-title-bar", settleSeconds: 0);
            game.Until(() => ToastStack.Shown.Count == 0, 3);
            CNotice.Show("You have received the reward.", bNow: true);
            game.Frames(3);
            AssertInTitleBar(rankings, received.Node.Parent!.Rect.ScreenRect);
            AssertClearOfTitle(rankings, received.Node.Parent!.Rect.ScreenRect);
            game.Shot("notice-over-a-narrow-title-bar", settleSeconds: 0);

            // A long refusal stands after the title's letters in a smaller size, and reads whole there.
            game.Until(() => !received.Node.IsActiveInScene, 3);
            string refusal = CLocalization.GetValue("msg_battlemode_not_gameout");
            Rect told = ShowsWhole(game, refusal, "long-over-a-narrow-title-bar");
            AssertInTitleBar(rankings, told);
            AssertClearOfTitle(rankings, told);
            game.Press(Key.Escape);
            game.Until(() => !rankings.IsVisible());

            // The auction's bar holds the title beside the window's name once the refusal has gone.
            var auction = OpenWithATitle(game, "Btn_Exchange", UI_UID.Auction);
            game.Until(() => ToastStack.Shown.Count == 1, 6);
            game.Frames(2);
            AssertInTitleBar(auction, ToastStack.Shown.Single().Rect.ScreenRect);
            AssertClearOfTitle(auction, ToastStack.Shown.Single().Rect.ScreenRect);
            game.Shot("toast-over-the-auction", settleSeconds: 0);

            // No room before the choice of auction holds the refusal, which hides the choice for a moment instead of
            // lying on the window's name or its rows.
            game.Until(() => ToastStack.Shown.Count == 0, 6);
            Rect over = ShowsWhole(game, refusal, "long-over-the-auction");
            AssertClearOfTitle(auction, over);
            AssertInTitleBar(auction, over, mayHideButtons: true);
        });

    /// <summary>
    /// A window resized between two frames, and laid out before the next, as when its layout is read at once, has the
    /// toast of a gain, the notice's band and its log in the title bar's room of the new size already, as they stand
    /// a frame later: the map's tabs leave the bar for the row under it at 800 x 600, and come back at 1280 x 720.
    /// </summary>
    [Fact]
    public void Toasts_over_a_full_window_take_their_place_in_the_new_room_at_once() =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(1280, 720);
            game.EnterAs(Sample.Veteran);
            OpenWithATitle(game, "Btn_WorldMap", UI_UID.Map);
            var toast = ToastStack.Shown.Single();
            AssertFollowsResizesAtOnce(game, () => toast.Rect.ScreenRect, "toast");
            game.Until(() => ToastStack.Shown.Count == 0, 6);

            CNotice.Show("You have received the reward.", bNow: true);
            var received = game.Find<Label>(label => label.Text == "You have received the reward.");
            game.Frames(2);
            AssertFollowsResizesAtOnce(game, () => received.Node.Parent!.Rect.ScreenRect, "notice");
            game.Until(() => !received.Node.IsActiveInScene, 3);

            CNotice.Log("Not enough gold.");
            var line = game.Find<Label>(label => label.Text == "Not enough gold.");
            game.Frames(2);
            AssertFollowsResizesAtOnce(game, () => line.Rect.ScreenRect, "log");
        });

    /// <summary>Resizes the window to 800 x 600 and back, and checks that what is read at once stands as it does a frame later.</summary>
    private static void AssertFollowsResizesAtOnce(Game game, Func<Rect> shown, string what)
    {
        foreach (var size in new Vector2[] { new(800, 600), new(1280, 720) })
        {
            Display.Size = size;
            Ui.LayoutNow();
            Rect atOnce = shown();
            game.Frames(1);
            Rect later = shown();
            bool isSame =
                Vector2.Distance(atOnce.Min, later.Min) < 0.5f && Vector2.Distance(atOnce.Max, later.Max) < 0.5f;
            Assert.True(isSame, $"At {size} the {what} stands at {atOnce} at once, and at {later} a frame later.");
        }
    }

    /// <summary>
    /// A title told over the equipment window stands in its title bar, or, where the bar's room holds it not, as in a
    /// window 800 pixels across, between the character's facts and the bag rather than over their rows.
    /// </summary>
    [Fact]
    public void A_toast_over_the_equipment_stands_in_its_bar_or_between_its_panels() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible());
            OpenWindowSteps.Open(game, OpenWindows.Bag);
            var windows = CUIManager.s_Instance;
            var window = windows.GetWindow(windows.VisibleFullWindow)!;
            TellTitle("New title: Big Spender", "Gold found +1%");
            game.Until(() => ToastStack.Shown.Count > 0, 3);
            game.FramesDrawn(3);
            Rect toast = ToastStack.Shown[0].Rect.ScreenRect;
            game.Shot("toast-over-the-equipment", settleSeconds: 0);
            Rect bar = window.Node.Descendant("Heading")!.Parent!.Rect.ScreenRect;
            if (toast.Y >= bar.Y - 0.5f)
                AssertInTitleBar(window, toast, mayHideButtons: true);
            else
                AssertBetweenPanels(window, toast);
        });

    /// <summary>
    /// A line of the log, such as a loot's, lies on neither the open menu nor a full window's title. Beside the menu it
    /// stands in the room between the quest list and the menu, where its middle would lie on the menu; over the
    /// equipment window, whose bar has little room beside the title in a narrow window, it stands after the title's
    /// letters over the help button, up to the currencies, rather than over the title.
    /// </summary>
    [Fact]
    public void A_line_of_the_log_keeps_off_the_open_menu_and_a_windows_title() =>
        Game.Play(game =>
        {
            const string Loot = "You obtained Boar Tusk ×1.";
            game.EnterAs(Sample.Veteran);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible());
            game.Click("Btn_Menu");
            CNotice.Log(Loot);
            var line = game.Find<Label>(label => label.Text == Loot);
            game.FramesDrawn(3);
            Rect menu = Hud.Main!.UIMainMenu!.Node.Child("Window")!.Rect.ScreenRect;
            Rect shown = line.Rect.ScreenRect;
            Assert.False(shown.Overlaps(menu), $"The line {shown} lies on the menu at {menu}.");
            AssertClear(game, shown, "Quests");
            game.Shot("log-beside-the-menu", settleSeconds: 0);
            game.Press(Key.Escape);
            game.Until(() => !line.Node.IsActiveInScene, 3);

            OpenWindowSteps.Open(game, OpenWindows.Bag);
            var windows = CUIManager.s_Instance;
            var window = windows.GetWindow(windows.VisibleFullWindow)!;
            CNotice.Log(Loot);
            game.FramesDrawn(3);
            shown = line.Rect.ScreenRect;
            AssertClearOfTitle(window, shown);
            Assert.True(line.Measure(shown.Width / line.PixelScale).Y <= line.Rect.Height + 0.01f, "The line is cut.");
            game.Shot("log-over-the-equipment", settleSeconds: 0);
        });

    /// <summary>
    /// A refusal too long for two lines in the room after a window's title, as a locked tab's over the enchanting in a
    /// narrow window, takes a wider room where it keeps to two, within the title bar, off the window's rows.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 600)]
    [InlineData(1024, 768)]
    public void A_long_line_of_the_log_keeps_within_the_title_bar(int width, int height) =>
        Game.PlayIn(Sample.Newcomer, width, height, game =>
        {
            game.OpenFromMenu("Btn_Enchant");
            var windows = CUIManager.s_Instance;
            game.Until(() => windows.IsFullWindowOpen());
            var window = windows.GetWindow(windows.VisibleFullWindow)!;
            game.Click("Multi-enchant", window);
            string refusal = CLocalization.GetValue("msg_MultiEnchant_OpenCondition").Split('{')[0];
            var line = game.Find<Label>(label => label.Text.StartsWith(refusal, StringComparison.Ordinal));
            game.FramesDrawn(3);
            Rect shown = line.Rect.ScreenRect;
            AssertInTitleBar(window, shown, mayHideButtons: true);
            Rect bar = window.Node.Descendant("Heading")!.Parent!.Rect.ScreenRect;
            // A line that takes the bar's whole height may end a rounding beyond it.
            Assert.True(
                bar.Expanded(0.01f).Contains(shown),
                $"The line {shown} reaches out of the title bar at {bar}."
            );
            Assert.True(line.Measure(shown.Width / line.PixelScale).Y <= line.Rect.Height + 0.01f, "The line is cut.");
            game.Shot($"log-over-the-enchanting-{width}x{height}", settleSeconds: 0);
        });

    /// <summary>
    /// A refusal in the log too long for the room beside the title, over the post's tabs and the equipment's help in a
    /// small window, hides the tabs and buttons that it lies on whole, rather than leave the end of one showing beside
    /// its text.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    public void A_refusal_in_the_log_over_the_tabs_hides_them_whole(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            const string Refusal = "You cannot send a parcel while your bag is full.";
            var windows = CUIManager.s_Instance;
            game.Until(() => !windows.IsVisible(UI_UID.MissionAchievePopup), 30);
            foreach (var open in (OpenWindows[])[OpenWindows.Post, OpenWindows.Bag])
            {
                OpenWindowSteps.Open(game, open);
                var window = windows.GetWindow(windows.VisibleFullWindow)!;
                CNotice.Log(Refusal);
                var line = game.Find<Label>(label => label.Text == Refusal && label.Node.IsActiveInScene);
                game.FramesDrawn(3);
                Rect shown = line.Rect.ScreenRect;
                game.Shot($"log-over-the-{open}-{width}x{height}".ToLowerInvariant(), settleSeconds: 0);
                AssertInTitleBar(window, shown, mayHideButtons: true);
                // On the bar's ground it takes the bar's whole height too, so that no tab's underline or red dot
                // shows above or below it.
                Rect bar = window.Node.Descendant("Heading")!.Parent!.Rect.ScreenRect;
                bool isOnBarGround = line.Node.Get<Image>()!.Sprite == Theme.Get("title-bar");
                Assert.True(
                    !isOnBarGround || (shown.Y <= bar.Y + 0.5f && shown.Top >= bar.Top - 0.5f),
                    $"The line {shown} on the bar's ground is lower than the title bar {bar}."
                );
                Assert.True(
                    line.Measure(shown.Width / line.PixelScale).Y <= line.Rect.Height + 0.01f,
                    "The line is cut."
                );
                game.Until(() => !line.Node.IsActiveInScene, 5);
                game.Press(Key.Escape);
                game.Until(() => !windows.IsFullWindowOpen());
            }
        });

    /// <summary>
    /// A refusal told over the post in a small window, as the stamp that a new parcel needs, stands in its title bar in
    /// one or two lines of the band's own size, over the end of the title's plate or, in a window 800 across, over the
    /// tabs for the moment that it lasts, where it was squeezed into three small lines beside the title.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    public void A_refusal_over_the_post_reads_in_two_lines_at_most_of_its_own_size(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            const string Refusal = "You need a Parcel Stamp.";
            var windows = CUIManager.s_Instance;
            game.Until(() => !windows.IsVisible(UI_UID.MissionAchievePopup), 30);
            game.OpenFromMenu("Btn_Post");
            game.Click("Parcels");
            game.Click("Sent");
            game.Click("New parcel", game.All<CUIParcelSlot>()[0]);
            game.UntilShown(Refusal);
            var text = game.Find<Label>(label => label.Text == Refusal);
            game.FramesDrawn(3);
            game.Shot($"refusal-over-the-post-{width}x{height}", settleSeconds: 0);

            var window = windows.GetWindow(windows.VisibleFullWindow)!;
            AssertInTitleBar(window, text.Node.Parent!.Rect.ScreenRect, mayHideButtons: true);
            Assert.True(text.FontSize > TitleBarFit.SmallestFontSize, $"The refusal shrank to {text.FontSize}.");
            Assert.InRange(text.LineCount, 1, 2);
        });

    /// <summary>
    /// A toast that takes two lines in the title bar's room before the post's tabs breaks them evenly, where the band
    /// took the whole room and left "28." alone on the second line under "Diamonds collected for Boar Tusk:".
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    public void A_toast_in_two_lines_over_the_post_breaks_them_evenly(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var windows = CUIManager.s_Instance;
            game.Until(() => !windows.IsVisible(UI_UID.MissionAchievePopup), 30);
            game.OpenFromMenu("Btn_Post");
            game.Click("Parcels");
            game.Click("History");
            string said = CLocalization.Format("msg_parcel_take_success", "Boar Tusk", "28");
            CNotice.Show(said);
            game.UntilShown(said);
            var text = game.Find<Label>(label => label.Text == said);
            game.FramesDrawn(3);
            game.Shot($"toast-two-lines-over-the-post-{width}x{height}", settleSeconds: 0);

            AssertInTitleBar(windows.GetWindow(windows.VisibleFullWindow)!, text.Node.Parent!.Rect.ScreenRect);
            Assert.Equal(2, text.LineCount);
            float first = text.LineBounds(0).Width;
            float last = text.LineBounds(1).Width;
            Assert.True(last >= first / 2, $"The second line is {last:F0} wide under a first of {first:F0}.");
        });

    /// <summary>
    /// In a narrow window a notice and a line of the log over the collections stand in the title bar's room after its
    /// tabs, on neither the window's name nor its tabs, and read whole there.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 600)]
    public void Over_the_collections_a_notice_keeps_off_the_title_and_the_tabs(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var windows = CUIManager.s_Instance;
            game.Until(() => !windows.IsVisible(UI_UID.MissionAchievePopup), 30);
            var collections = game.OpenCollections();
            string reward = "You have received the reward.";
            Rect band = ShowsWhole(game, reward, $"over-the-collections-{width}x{height}");
            AssertInTitleBar(collections, band);
            AssertClearOfTitle(collections, band);
            game.Until(() => !game.Shows(reward), 3);

            CNotice.Log("Not enough gold.");
            var line = game.Find<Label>(label => label.Text == "Not enough gold.");
            game.FramesDrawn(3);
            Rect shown = line.Rect.ScreenRect;
            game.Shot($"log-over-the-collections-{width}x{height}", settleSeconds: 0);
            AssertInTitleBar(collections, shown);
            AssertClearOfTitle(collections, shown);
            Assert.True(line.Measure(shown.Width / line.PixelScale).Y <= line.Rect.Height + 0.01f, "The line is cut.");
        });

    /// <summary>The banner of an achievement keeps off the panel of a talk.</summary>
    [Fact]
    public void An_achievement_during_a_talk_stands_above_its_panel() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // Pip asks no hero of the veteran's level, so the kite is given by command.
            game.Command($"/quest {PipsKite}");
            var windows = CUIManager.s_Instance;
            game.Until(() => !windows.IsVisible(UI_UID.MissionAchievePopup), 30);
            game.Click(game.QuestRow(PipsKite));
            game.Until(() => windows.IsVisible(UI_UID.QuestDialogue));
            CNetData.s_Instance.ShowMissionAchieveNotice(new(EPopupMissionType.PMT_Achievement, 40221));
            game.UntilShown("Achievement earned");
            game.Frames(2);

            Rect banner = ((UiRect)game.Find<CUIMissionAchievePopup>().Transform).ScreenRect;
            Rect talk = ((UiRect)game.Find<CUIQuestDialogue>().Node.Descendant("Talk")!.Transform).ScreenRect;
            Assert.False(banner.Overlaps(talk), $"The banner {banner} touches the talk's panel {talk}.");
            game.Shot("achievement-over-a-talk", settleSeconds: 0);
        });

    [Fact]
    public void Purchases_refunds_results_and_new_zones_are_announced() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var windows = CUIManager.s_Instance;

            ShopWindows.ShowPurchase(CGameTable.StoreData.GetValue(401)!, 1);
            game.UntilShown("Travel Scrolls");
            game.Shot("purchase-result");
            game.Until(() => !windows.IsVisible(UI_UID.StoreBuyResultPopup), 3);

            windows
                .GetCreateWindow<CUIResultPopup>(UI_UID.ResultPopup)!
                .SetReward([new(ERewardType.GOLD, 0, 5000), new(ERewardType.ITEM, 1101, 3)]);
            game.UntilShown("5,000");
            game.Shot("evolution-result");
            game.Until(() => !windows.IsVisible(UI_UID.ResultPopup), 4);

            TellTitle("Title earned", "Dragonbane");
            game.UntilShown("Dragonbane");
            game.Shot("completion-toast");
            game.Until(() => !windows.IsVisible(UI_UID.CompletePopup), 6);

            // Ten gains at once float up one at a time.
            var gains = windows.GetCreateWindow<CUIRewardFX>(UI_UID.RewardFX)!;
            for (int kill = 1; kill <= 10; kill++)
                gains.SetReward(EPropertType.GOLD, kill * 100);
            int Floating() => gains.m_GoldBase.Node.Parent!.Children.Count(lane => lane.IsActive);
            game.Wait(0.35f);
            Assert.Equal(1, Floating());
            game.Wait(0.6f);
            Assert.Equal(3, Floating());
            game.UntilShown("1,000", within: gains);
            game.Shot("reward-fx", settleSeconds: 0);

            game.Command("/refund 500");
            var refund = game.Find<CUICashWithDrawPopup>();
            game.UntilShown("500", within: refund);
            game.Shot("cash-withdrawal");
            game.Click("OK", within: refund);
            game.Until(() => !refund.IsVisible());

            game.Command("/warp 1");
            game.UntilInWorld();
            var banner = CUIManager.s_Instance.MainHUD.UINoticeZonePopup!;
            game.UntilShown("Amber Ford", within: banner);
            game.Shot("zone-banner");
        });

    /// <summary>
    /// The currency panel's Withdrawals opens the report of withdrawn diamonds. Before any were taken back it says so,
    /// rather than showing three zeros; after a refund it shows the amounts, in a window 800 pixels across too.
    /// </summary>
    [Fact]
    public void The_withdrawals_say_there_are_none_until_diamonds_are_taken_back() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var withdrawn = OpenWithdrawals(game);
            game.UntilShown(CLocalization.GetValue("Text_Withdrawn_None"), withdrawn);
            Assert.False(withdrawn.m_goAmounts.IsActiveInScene);
            game.Shot("cash-withdrawal-none");
            game.Click("OK", within: withdrawn);
            game.Until(() => !withdrawn.IsVisible());

            game.Command("/refund 300");
            game.UntilShown("300", within: withdrawn);
            game.Click("OK", within: withdrawn);
            game.Until(() => !withdrawn.IsVisible());
            Display.Size = new Vector2(800, 600);
            OpenWithdrawals(game);
            game.UntilShown(CLocalization.GetValue("Text_Withdrawn_Taken"), withdrawn);
            Assert.False(withdrawn.m_goNone.IsActiveInScene);
            Assert.Equal("300", withdrawn.m_txtTotalWithDarwCash.Text);
            game.Shot("cash-withdrawal-from-the-panel-800x600");
        });

    /// <summary>The panel stays open under the report, and is opened only where it is not.</summary>
    private static CUICashWithDrawPopup OpenWithdrawals(Game game)
    {
        if (!CUIManager.s_Instance.IsVisible(UI_UID.CashPanel))
            game.Click("Btn_CashPanel");
        var panel = game.Find<CUICashPanel>();
        game.Click("Area", panel);
        return game.Find<CUICashWithDrawPopup>();
    }

    /// <summary>
    /// An operator's notice may be long. Its band, two lines at most, stands between the quest list and the minimap and
    /// covers neither. On a map with monster buffs, their count shows beside the quest list, level with the band, which
    /// narrows to stand clear of it too.
    /// </summary>
    [Fact]
    public void A_long_notice_keeps_its_band_between_the_panels_beside_it() =>
        Game.Play(game =>
        {
            // The band fills the room between the panels in this window; a wider one leaves it clear of the buffs' count.
            Display.Size = StartSize.Wide;
            game.EnterAs(Sample.Veteran);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible());
            string notice = string.Concat(Enumerable.Repeat("The gates of the old keep close at midnight. ", 12));
            game.Command($"/announce {notice}");
            var text = game.Find<Label>(label => label.Text.Contains("The gates of the old keep"));
            game.Until(() => text.Node.IsActiveInScene);
            game.Frames(2);
            UiRect band = text.Node.Parent!.Rect;
            Rect between = band.ScreenRect;
            AssertClear(game, between, "Quests", "Minimap");
            game.Shot("notice-long");

            var buffs = Hud.Main!.UIMonBuffButton!;
            buffs.SetMonsterBuffCount(3);
            for (SceneObject? node = buffs.Node; node is { IsActiveInScene: false }; node = node.Parent)
                node.SetActive(true);
            game.FramesDrawn(3);
            Rect narrower = band.ScreenRect;
            AssertClear(game, narrower, "Quests", "Minimap", "Btn_MonsterBuff");
            Assert.True(narrower.Width < between.Width && narrower.Center.X == between.Center.X, $"{narrower}");
            game.Shot("notice-long-beside-the-buffs");
        });

    /// <summary>
    /// In a narrow window the room beside the open chat, or the open menu, is too narrow for a toast of a gain, which
    /// would lie on the chat's lines or the menu's buttons: it waits until they shut, and then shows.
    /// </summary>
    [Fact]
    public void A_toast_waits_while_the_open_chat_or_menu_lies_where_it_shows() =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(800, 600);
            game.EnterAs(Sample.Veteran);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible());
            var panels = new (string Opens, Action Tell, string Told, string Shot)[]
            {
                (
                    "Btn_Chatting",
                    () => CNetData.s_Instance.ShowMissionAchieveNotice(new(EPopupMissionType.PMT_Achievement, 40221)),
                    "Achievement earned",
                    "toast-after-the-chat"
                ),
                (
                    "Btn_Menu",
                    () => TellTitle("New title: Fledgling", "Max HP +30"),
                    "New title: Fledgling",
                    "toast-after-the-menu"
                ),
            };
            foreach (var (opens, tell, told, shot) in panels)
            {
                game.Click(opens);
                Rect panel = (OpenPanels.Chat() ?? OpenPanels.Menu())!.Value;
                tell();
                game.Frames(3);
                foreach (var toast in ToastStack.Shown)
                    Assert.False(toast.Rect.ScreenRect.Overlaps(panel), $"A toast lies on the open panel at {panel}.");
                Assert.False(game.Shows(told));

                game.Press(Key.Escape);
                game.UntilShown(told);
                game.Frames(2);
                game.Shot(shot, settleSeconds: 0);
                game.Until(() => ToastStack.Shown.Count == 0, 8);
            }
        });

    /// <summary>
    /// A long refusal, such as logging out in a fight, reads whole wherever it is told. Beside the open chat or menu the
    /// room left in the middle is too narrow for its two lines, so the band stands in the room beside the panel. Over a
    /// full window the band stands in its title bar, off the window's rows and title; above a popup, it takes the room
    /// from a toast, which waits.
    /// </summary>
    [Fact]
    public void A_long_toast_keeps_room_for_its_lines_beside_the_chat_and_the_menu_over_a_full_window_and_above_a_popup() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible());
            string refusal = CLocalization.GetValue("msg_battlemode_not_gameout");
            game.Click("Btn_Chatting");
            Rect band = ShowsWhole(game, refusal, "beside-the-chat");
            Rect chat = game.Chat.Node.Descendant("Body")!.Rect.ScreenRect;
            Assert.False(band.Overlaps(chat), $"The band {band} lies over the chat at {chat}.");
            AssertClear(game, band, "Minimap");

            // Beside the open menu the middle leaves the band's least width, but too little for this text's lines.
            game.Press(Key.Escape);
            game.Click("Btn_Menu");
            band = ShowsWhole(game, refusal, "beside-the-menu");
            Rect menu = Hud.Main!.UIMainMenu!.Node.Child("Window")!.Rect.ScreenRect;
            Assert.False(band.Overlaps(menu), $"The band {band} lies over the menu at {menu}.");
            AssertClear(game, band, "Quests");

            game.Click("Btn_Option");
            game.Click("Account");
            band = ShowsWhole(game, refusal, "over-the-options");
            AssertInTitleBar(game.Find<CUIWindow>(window => window.UID == UI_UID.Option), band);

            // Where the free room of the bar is too narrow, the refusal takes a smaller size or the room after the
            // title's letters, and lies on neither the title nor the rows. In a window narrower than the layouts'
            // 1280 units, where not even that room holds it, it may hide the tabs and buttons before the currencies for a
            // moment, but not the currencies. In the narrow room of a window 800 pixels across, the equipment's bar, with
            // its help and three currencies, holds it not even so: it stands between the window's panels instead, on
            // neither the character's facts nor the bag's rows.
            game.Press(Key.Escape);
            foreach (var windows in (OpenWindows[])[OpenWindows.Post, OpenWindows.Battles, OpenWindows.Bag])
            {
                OpenWindowSteps.Open(game, windows);
                var windowsOnTop = CUIManager.s_Instance;
                var window = windowsOnTop.GetWindow(windowsOnTop.VisibleFullWindow)!;
                band = ShowsWhole(game, refusal, $"over-the-{windows}".ToLowerInvariant());
                var canvas = window.Rect.RootCanvas!;
                float room = Display.Width / canvas.Scale;
                bool mayHideButtons = room < canvas.ReferenceSize.X - 1;
                if (windows == OpenWindows.Bag && room < IComponentHelper.LeastRoomWidth)
                    AssertBetweenPanels(window, band);
                else
                    AssertInTitleBar(window, band, mayHideButtons);
                AssertClearOfTitle(window, band);
                game.Press(Key.Escape);
                game.Until(() => !CUIManager.s_Instance.IsFullWindowOpen());
            }

            // A hundred potions given to the fallen hero earn an achievement, whose toast would take the room above the
            // death report: the band takes it instead, off the report and the quick slots, and the toast, where the room
            // holds not both, waits for it to go. The bars, the recovery's button and the currencies level with it there leave too little
            // room for these two lines, so its text grows taller instead of the band lying over them. In a window
            // 1024 pixels across, where the taller band would rise level with the currencies, its text takes a smaller
            // size in three lines instead, or, where the reminder of the losses stands level with it, in more lines
            // between the reminder and the currencies. In the narrow room of a window 800 pixels across, which brings
            // them near the middle, no room between them holds its lines in any form: there it keeps its template's
            // limits over them for the moment it lasts, under the veil that dims them. In a window as low as 600 pixels
            // the room above the report holds not the toast either, and below it the toast would lie on the quick
            // slots: there it waits from the first.
            game.Command("/die");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.DeathPopup));
            game.Command("/give 1001 100");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.MissionAchievePopup), 3);
            band = ShowsWhole(game, refusal, "beside-the-death-report-and-a-toast");
            Rect report = PopupVeil.Shown[^1].Panel!.ScreenRect;
            Assert.True(band.Y >= report.Top, $"The band {band} lies over or below the death report at {report}.");
            if (Display.Width / Hud.Main!.Rect.RootCanvas!.Scale >= IComponentHelper.LeastRoomWidth)
                AssertClear(game, band, "Player", "Btn_RecoverAlarm", "Btn_CashPanel");
            AssertKeepsItsPlace(game, refusal, band);
            foreach (var shown in ToastStack.Shown)
                Assert.False(shown.Rect.ScreenRect.Overlaps(band), $"A toast lies on the band {band}.");
            if (ToastStack.Shown.Count > 0)
                return;

            // A toast that waited shows once the band has gone, above the report where the room there holds it, or else
            // once the report has gone too, clear of the quick slots.
            game.Until(() => !CNotice.IsShowing(), 3);
            game.Wait(1);
            Rect slots = Hud.Main.UIQuickSlotManager!.Node.Rect.ScreenRect;
            bool waitsForTheReport = ToastStack.Shown.Count == 0;
            if (waitsForTheReport)
            {
                game.Click("Btn_Revive");
                game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.DeathPopup));
                game.Until(() => ToastStack.Shown.Count > 0, 3);
            }
            game.Frames(2);
            game.Shot("toast-after-the-band-by-the-death-report", settleSeconds: 0);
            Rect toast = ToastStack.Shown[0].Rect.ScreenRect;
            Assert.False(toast.Overlaps(slots), $"The toast {toast} lies on the quick slots at {slots}.");
            if (waitsForTheReport)
                return;

            Assert.False(toast.Overlaps(report), $"The toast {toast} lies on the death report at {report}.");

            // As it fades it swells, but only as far as the report under it leaves room: in a small window, none.
            game.Until(
                () =>
                {
                    if (ToastStack.Shown is not [var fading, ..])
                        return true;
                    Rect drawn = fading.Rect.ScreenRect;
                    Assert.False(
                        drawn.Overlaps(report),
                        $"The fading toast {drawn} lies on the death report at {report}."
                    );
                    return false;
                },
                8
            );
        });

    /// <summary>
    /// A long refusal that stands on an opaque ground beside the reminder of losses above the death report, in a window
    /// 1024 x 768, takes the form that the room needs once the window is resized: its usual fading ink where a wider
    /// window's room holds its lines, and the ground again back in the narrower one.
    /// </summary>
    [Fact]
    public void A_toast_on_an_opaque_ground_takes_the_form_its_window_needs_once_resized() =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(1024, 768);
            game.EnterAs(Sample.Veteran);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible());
            string refusal = CLocalization.GetValue("msg_battlemode_not_gameout");
            game.Command("/die");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.DeathPopup));
            game.Command("/give 1001 100");
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.MissionAchievePopup), 3);
            Sprite ground = Theme.Get("popup");
            ShowsWhole(game, refusal, "on-its-ground-1024x768");
            var text = game.Find<Label>(label => label.Text == refusal);
            var band = text.Node.Parent!.Require<Image>();
            Assert.Equal(ground, band.Sprite);

            foreach (var (width, height, isOnGround) in new[] { (1920, 1080, false), (1024, 768, true) })
            {
                Display.Size = new Vector2(width, height);
                game.FramesDrawn(3);
                game.Shot($"notice-resized-to-{width}x{height}", settleSeconds: 0);
                Assert.True(CNotice.IsShowing(), "The refusal has gone before the window was resized.");
                Assert.Equal(isOnGround, band.Sprite == ground);
                float needed = text.Measure(text.Rect.LocalRect.Width).Y;
                Assert.True(
                    needed <= text.Rect.MaxHeight,
                    $"At {width}x{height} the refusal's band holds {needed} of it."
                );
                AssertKeepsItsPlace(game, refusal, band.Rect.ScreenRect);
            }
        });

    /// <summary>The band keeps its form and place from frame to frame, rather than flicker between two forms.</summary>
    private static void AssertKeepsItsPlace(Game game, string toast, Rect shown)
    {
        var text = game.Find<Label>(label => label.Text == toast);
        for (int frame = 0; frame < 6; frame++)
        {
            game.Frames(1);
            Rect now = text.Node.Parent!.Rect.ScreenRect;
            bool isSame = Vector2.Distance(now.Min, shown.Min) < 0.5f && Vector2.Distance(now.Max, shown.Max) < 0.5f;
            Assert.True(isSame, $"The band moves from {shown} to {now}.");
        }
    }

    /// <summary>The toast leaves the letters of the window's title readable.</summary>
    private static void AssertClearOfTitle(CUIWindow window, Rect toast)
    {
        Rect title = window.Node.Descendant("Heading")!.Child("Title")!.Rect.ScreenRect;
        Assert.False(toast.Overlaps(title), $"The toast {toast} lies on the window's title at {title}.");
    }

    /// <summary>Opens the window from the main menu and tells of a title over it.</summary>
    private static CUIWindow OpenWithATitle(Game game, string entry, UI_UID uid)
    {
        var window = game.OpenFromMenu<CUIWindow>(entry, window => window.UID == uid && window.IsVisible());
        TellTitle("New title: Big Spender", "Gold found +1%");
        game.Frames(3);
        return window;
    }

    /// <summary>Tells of a new title, or a completed collection, in its toast.</summary>
    private static void TellTitle(string title, string effect) =>
        CUIManager.s_Instance.GetCreateWindow<CUICompletePopup>(UI_UID.CompletePopup)!.SetCompleteText(title, effect);

    /// <summary>Shows the toast, checks that its lines hold all of it, and tells where its band shows.</summary>
    private static Rect ShowsWhole(Game game, string toast, string shot)
    {
        CNotice.Show(toast, false);
        var text = game.Find<Label>(label => label.Text == toast);
        game.FramesDrawn(3);
        game.Shot("notice-" + shot, settleSeconds: 0);
        Rect band = text.Node.Parent!.Rect.ScreenRect;
        float needed = text.Measure(text.Rect.LocalRect.Width).Y;
        Assert.True(needed <= text.Rect.MaxHeight, $"The toast {shot} is cut: its band {band} holds {needed} of it.");
        return band;
    }

    /// <summary>
    /// A toast over a full window lies on none of its rows, nor on the back button or a tab or button of its title bar,
    /// unless it may hide the tabs and buttons before the currencies. The window's name it may cover, where the bar has
    /// no other room.
    /// </summary>
    private static void AssertInTitleBar(CUIWindow window, Rect toast, bool mayHideButtons = false)
    {
        Rect body = window.Node.Descendant("Body")!.Rect.ScreenRect;
        Assert.False(toast.Overlaps(body), $"The toast {toast} lies on the window's rows at {body}.");
        AssertClearOfTitleBar(window, toast, mayHideButtons);
    }

    /// <summary>
    /// A toast over a full window's rows lies on none of its framed panels, nor on its title bar, but between them,
    /// where the bar has no room for it.
    /// </summary>
    private static void AssertBetweenPanels(CUIWindow window, Rect toast)
    {
        Rect body = window.Node.Descendant("Body")!.Rect.ScreenRect;
        Assert.True(body.Contains(toast), $"The toast {toast} lies out of the window's rows at {body}.");
        Sprite frame = Theme.Get("frame");
        foreach (var panel in Screen.Active<Image>(window.Node).Where(image => image.Sprite == frame))
        {
            Rect covered = panel.Rect.ScreenRect;
            Assert.False(toast.Overlaps(covered), $"The toast {toast} lies on {panel.Node.Name} at {covered}.");
        }
    }

    private static void AssertClearOfTitleBar(CUIWindow window, Rect toast, bool mayHideButtons = false)
    {
        SceneObject heading = window.Node.Descendant("Heading")!;
        SceneObject bar = heading.Parent!;
        var currencies = Screen.Active<PropertyComponent>(bar);
        float firstCurrency =
            currencies.Count > 0 ? currencies.Min(currency => currency.Rect.ScreenRect.X) : float.MaxValue;
        foreach (var control in Screen.Active<Control>(bar))
        {
            Rect covered = control.Rect.ScreenRect;
            bool isBeforeCurrencies = covered.Right <= firstCurrency && !control.Node.IsWithin(heading);
            if (mayHideButtons && isBeforeCurrencies)
            {
                // What it hides it hides whole: the end of a tab showing beside its text reads as a cut tab.
                bool hidesWhole = covered.X >= toast.X - 0.5f && covered.Right <= toast.Right + 0.5f;
                Assert.True(
                    hidesWhole || !toast.Overlaps(covered),
                    $"The toast {toast} hides part of {control.Node.Name} at {covered}."
                );
                continue;
            }

            Assert.False(toast.Overlaps(covered), $"The toast {toast} lies on {control.Node.Name} at {covered}.");
        }
    }

    /// <summary>
    /// Whether the band stands in the middle of the window, or, where the quest list leaves it too little room there, as
    /// in a narrow window, in the middle of the room between the quest list and the minimap.
    /// </summary>
    private static bool StandsInTheMiddle(Game game, Rect band)
    {
        Rect quests = game.Find<UiRect>(rect => rect.Node.Name == "Quests", Hud.Main).ScreenRect;
        Rect minimap = game.Find<UiRect>(rect => rect.Node.Name == "Minimap", Hud.Main).ScreenRect;
        float between = (quests.Right + minimap.X) / 2;
        return band.Center.X == Display.Width / 2f || Math.Abs(band.Center.X - between) < 1;
    }

    private static void AssertClear(Game game, Rect band, params string[] panels)
    {
        foreach (string panel in panels)
        {
            Rect covered = game.Find<UiRect>(rect => rect.Node.Name == panel, Hud.Main).ScreenRect;
            Assert.False(band.Overlaps(covered), $"The notice's band {band} lies over {panel} at {covered}.");
        }
    }

    /// <summary>
    /// After a fall the reminder of the losses to recover stands level with the zone's name. On entering a dungeon the
    /// name steps just below the reminder, so that the banner's faded end does not lie under it, while a name with no
    /// panel in its way keeps its place.
    /// </summary>
    [Fact]
    public void The_zones_name_steps_below_the_reminder_of_losses_beside_it() =>
        Game.Play(game =>
        {
            const uint barrow = 7001;
            game.EnterAs(Sample.Veteran);
            var banner = Hud.Main!.UINoticeZonePopup!;
            var clearance = banner.Node.Get<ToastClearance>()!;
            Assert.True(banner.IsVisible());
            game.Frames(2);
            float place = clearance.LaidOutBox.Top;
            game.Until(() => !banner.IsVisible());

            game.Command("/die");
            game.Click("Btn_Revive");
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.DeathPopup));
            game.OpenDungeons();
            game.Click(
                game.Find<CUIDungeonSlot>(slot => slot.m_nMapIndex == barrow && slot.Node.IsActive).m_SlotButton
            );
            game.Press(Key.Enter);
            game.Until(
                () => game.IsSceneShown && banner.IsVisible() && banner.m_txtZoneName.Text == "Barrow Steps",
                30
            );
            game.Frames(2);

            Rect reminder = game.Find<UiRect>(rect => rect.Node.Name == "Btn_RecoverAlarm", Hud.Main).ScreenRect;
            Rect shown = clearance.LaidOutBox;
            game.Shot("zone-name-below-the-reminder", settleSeconds: 0);
            Assert.False(shown.Overlaps(reminder), $"The zone's name {shown} lies over the reminder at {reminder}.");
            // A window wide enough leaves the reminder beside the name's span, where the name has no cause to step.
            bool isLevel = reminder.X < shown.Right && reminder.Right > shown.X;
            if (isLevel)
                Assert.InRange(place - shown.Top, 1, shown.Height);
            else
                Assert.InRange(place - shown.Top, -Screen.HalfAPixel, Screen.HalfAPixel);
        });

    /// <summary>
    /// In a narrow window the siege's button stands beside the reminder of losses, and reaches lower. Walking on into
    /// the barrow's halls, the zone's name of one line steps below both, rather than lie over them where it could not
    /// step within its own height.
    /// </summary>
    [Fact]
    public void In_a_narrow_window_the_zones_name_steps_below_the_reminder_and_a_wars_button() =>
        Game.PlayIn(Sample.Veteran, 800, 600, game =>
        {
            const uint barrow = 7001;
            var banner = Hud.Main!.UINoticeZonePopup!;
            game.Until(() => !banner.IsVisible());
            game.Command("/siege 60");
            game.Command("/die");
            game.Revive();
            game.OpenDungeons();
            game.Click(
                game.Find<CUIDungeonSlot>(slot => slot.m_nMapIndex == barrow && slot.Node.IsActive).m_SlotButton
            );
            game.Press(Key.Enter);
            game.Until(
                () => game.IsSceneShown && banner.IsVisible() && banner.m_txtZoneName.Text == "Barrow Steps",
                30
            );
            game.Until(() => !banner.IsVisible());

            game.Command("/goto 32 20");
            game.Until(() => banner.IsVisible() && banner.m_txtZoneName.Text == "The Old Barrow", 30);
            game.Frames(2);
            game.Shot("zone-name-below-the-reminder-and-the-siege-800x600", settleSeconds: 0);
            Rect shown = banner.Node.Get<ToastClearance>()!.LaidOutBox;
            foreach (string panel in (string[])["Btn_RecoverAlarm", "Btn_JoinSiege"])
            {
                Rect covered = game.Find<UiRect>(rect => rect.Node.Name == panel, Hud.Main).ScreenRect;
                Assert.False(shown.Overlaps(covered), $"The zone's name {shown} lies over {panel} at {covered}.");
            }
        });

    /// <summary>
    /// A notice that comes while the zone's banner shows stands clear below it, and goes back to its place once the
    /// banner has faded.
    /// </summary>
    [Fact]
    public void A_notice_stands_clear_of_the_zones_banner() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var banner = Hud.Main!.UINoticeZonePopup!;
            Assert.True(banner.IsVisible());
            // A notice of two lines stands higher than one of one line, where the tip runs.
            game.Command(
                "/announce The gates of the old keep close at midnight. Those still inside at the last bell will spend the night with the bats and the old king's ghosts."
            );
            var text = game.Find<Label>(label => label.Text.Contains("The gates of the old keep"));
            game.Until(() => text.Node.IsActiveInScene);
            game.Frames(2);
            UiRect band = text.Node.Parent!.Rect;
            Rect under = band.ScreenRect;
            Rect shown = banner.Rect.ScreenRect;
            Assert.True(banner.IsVisible() && under.Top < shown.Bottom, $"The band {under} meets the banner {shown}.");
            game.Shot("notice-under-the-banner", settleSeconds: 0);

            game.Until(() => !banner.IsVisible());
            game.Frames(2);
            Assert.True(band.ScreenRect.Top > under.Top, "The band stays down without the banner.");
        });

    /// <summary>
    /// A tip that comes while the zone's name shows on arriving runs where the name stands, so it waits unseen under it
    /// and shows once the name has gone, clear of the quest list and the minimap. It waits too while a toast stands in
    /// the band under it, such as a boss's shout of his heavy blow, which must not be taken for a tip.
    /// </summary>
    [Fact]
    public void A_tip_waits_unseen_while_the_zones_name_or_a_toast_stands_where_it_runs() =>
        Game.Play(game =>
        {
            const string Tip = "Long journey? Take a break now and then, and stretch your legs.";
            game.EnterAs(Sample.Veteran);
            var banner = Hud.Main!.UINoticeZonePopup!;
            var tips = Hud.Main.UIRepeatMessage!;
            Assert.True(banner.IsVisible());
            tips.SetMessageOnDraw("", Tip);
            game.Frames(2);
            Rect name = banner.Node.Get<ToastClearance>()!.LaidOutBox;
            Assert.True(name.Overlaps(tips.Rect.ScreenRect), "The tip no longer runs where the zone's name stands.");
            Assert.False(tips.IsSeen, "The tip shows over the zone's name.");
            game.Shot("tip-under-the-zone-name", settleSeconds: 0);

            game.Until(() => !banner.IsVisible());
            game.Frames(2);
            Assert.True(tips.IsSeen, "The tip stays unseen without the zone's name.");
            game.Shot("tip-after-the-zone-name", settleSeconds: 0);
            // In a window 800 pixels across the quest list reaches up under the tip's faded end: the tip steps above it.
            AssertClear(game, tips.Node.Descendant("Banner")!.Rect.ScreenRect, "Quests", "Minimap");
            AssertAtRest(game, tips);

            CNotice.Show("Morvath draws the cold of the grave into his staff!", bNow: false);
            game.Frames(2);
            Assert.False(tips.IsSeen, "The tip shows over a boss's shout.");
            game.Until(() => !CNotice.IsBandShown);
            game.Frames(2);
            Assert.True(tips.IsSeen, "The tip stays unseen after the shout.");
        });

    /// <summary>
    /// The buttons of a siege under way and of the recovery hang down by the minimap into the tip's band, and their timer
    /// and caption would hide the end of a long tip. In a window 1024 pixels across the tip steps aside of them. In one 800
    /// pixels across the open quest list leaves it no room beside them, above them or below them, so it waits unseen, as
    /// it is in the chat; once the list is folded away it shows just below them.
    /// </summary>
    [Theory]
    [InlineData(800, 600, true)]
    [InlineData(1024, 768, false)]
    public void A_long_tip_shows_clear_of_the_buttons_that_hang_into_it(int width, int height, bool isCrowded) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            const string Tip = "Click the potion by your belt and choose your largest flask in \"Automatic potion\".";
            game.Command("/siege 1");
            game.Until(() => Targets.Named("Btn_JoinSiege", Hud.Main!.Node).Count > 0, seconds: 10);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible());
            var tips = Hud.Main!.UIRepeatMessage!;
            tips.SetMessageOnDraw("", Tip);
            game.Frames(3);
            if (isCrowded)
            {
                Assert.False(tips.IsSeen, "The tip shows where the quest list and the buttons leave it no room.");
                game.Click("Btn_QuestShow");
                game.Until(() => tips.IsSeen, what: "the tip shown once the quest list is folded away");
                game.Frames(2);
            }

            Assert.True(tips.IsSeen, "The tip waits unseen with room for it.");
            game.Shot($"long-tip-{width}x{height}", settleSeconds: 0);
            Rect band = tips.Node.Descendant("Banner")!.Rect.ScreenRect;
            AssertClear(game, band, "Quests", "QuestFold", "Minimap");
            AssertClearOfQuickMenu(game, band);
            AssertAtRest(game, tips);
        });

    /// <summary>
    /// Tells of a tip that goes on moving where it has stepped to: each move lays the HUD out again and has its covers
    /// found again, in every frame.
    /// </summary>
    private static void AssertAtRest(Game game, CUIRepeatMessage tips)
    {
        UiRect box = tips.Rect;
        Vector2 rested = box.Offset;
        for (int frame = 0; frame < 4; frame++)
        {
            game.Frames(1);
            Assert.Equal(rested, box.Offset);
        }
    }

    /// <summary>Tells of a shown picture or text of the buttons by the minimap under the band.</summary>
    private static void AssertClearOfQuickMenu(Game game, Rect band)
    {
        SceneObject quickMenu = game.Find<UiRect>(rect => rect.Node.Name == "QuickMenu", Hud.Main).Node;
        var shown = Screen.Active<Graphic>(quickMenu).FindAll(part => part is { Enabled: true, Alpha: > 0 });
        Assert.NotEmpty(shown);
        foreach (Graphic part in shown)
        {
            Rect covered = part.Rect.ScreenRect;
            Assert.False(band.Overlaps(covered), $"The tip's band {band} lies over {part.Node.Name} at {covered}.");
        }
    }

    /// <summary>
    /// A boss's shout warns of a blow that falls 1.3 s later, so it shows at once, also while a toast stands in the band
    /// and a gain of battle power beside it. The toast it puts aside comes back after it.
    /// </summary>
    [Fact]
    public void A_bosss_shout_shows_at_once_over_a_toast_and_a_power_gain() =>
        Game.Play(game =>
        {
            const uint KnightsShout = 21001;
            const string Shout = "The Black Knight raises his blade for a crushing blow!";
            const string Reward = "You have received the reward.";
            game.EnterAs(Sample.Veteran);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible());
            game.Command("/buff 101");
            game.Until(Hud.Main!.UINoticeBattlePowerPopup!.IsVisible, 2);
            CNotice.Show(Reward);
            game.Frames(2);
            Assert.Equal(Reward, CUIResources.s_Instance.Notice.CurrentShowingMsg);

            CGameUtility.ShowTalk(KnightsShout, null, isWarning: true);
            game.Frames(2);
            Assert.Equal(Shout, CUIResources.s_Instance.Notice.CurrentShowingMsg);
            Assert.True(CNotice.IsBandShown, "The shout waits behind the toast.");
            game.Shot("a-bosss-shout-over-a-toast", settleSeconds: 0);

            game.Until(() => CUIResources.s_Instance.Notice.CurrentShowingMsg == Reward && CNotice.IsBandShown, 8);
        });

    /// <summary>
    /// A gain of battle power that comes as the zone's name shows on arriving in a map stands clear below the name, also
    /// while the name swells and fades away, and goes back to its place once the name has gone: back at once, it would
    /// lie in the swell. The notice of the move, which steps off both, keeps one form meanwhile.
    /// </summary>
    [Fact]
    public void A_power_gain_on_arriving_stands_clear_of_the_zones_name_until_it_has_gone() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible());
            game.Command($"/warp {SampleMaps.Frostpine}");
            game.Until(
                () =>
                    CMapManager.HasInstance
                    && CMapManager.s_Instance.MapID == SampleMaps.Frostpine
                    && Hud.Main?.UINoticeZonePopup?.IsVisible() == true,
                30
            );
            var banner = Hud.Main!.UINoticeZonePopup!;
            var power = Hud.Main.UINoticeBattlePowerPopup!;
            game.Command("/buff 101");
            game.Until(power.IsVisible, 2);

            Rect under = default;
            bool isShot = false;
            var heights = new HashSet<float>();
            for (int frame = 0; banner.IsVisible(); frame++)
            {
                Assert.True(frame < 90, "The zone's name stays.");
                Rect name = banner.Node.Get<ToastClearance>()!.LaidOutBox;
                under = power.Node.Get<ToastClearance>()!.LaidOutBox;
                Assert.False(under.Overlaps(name), $"Frame {frame}: the toast {under} lies on the zone's name {name}.");
                if (game.All<Label>().Find(label => label.Text.StartsWith("You are being moved")) is { } moving)
                    heights.Add(MathF.Round(moving.Node.Parent!.Get<UiRect>()!.Height));
                Assert.True(heights.Count <= 1, $"Frame {frame}: the notice of the move changes its height.");
                if (!isShot && banner.Transform.LocalScale != Vector3.One)
                {
                    game.Shot("power-under-the-fading-zone-name", settleSeconds: 0);
                    isShot = true;
                }
                game.Frames(1);
            }
            game.Frames(2);
            Assert.True(power.IsVisible(), "The toast went with the zone's name.");
            Rect back = power.Node.Get<ToastClearance>()!.LaidOutBox;
            Assert.True(back.Top > under.Top, $"The toast stays down at {back} without the zone's name.");
        });

    /// <summary>
    /// Rewards that come while the bag is open show over it, and an item's details opened meanwhile keep them off: the
    /// banner stands between the window's title bar and the details, or waits unseen where that room does not hold it,
    /// and never lies on the details nor on the title bar's buttons while it fades. It shows again once they close.
    /// </summary>
    [Fact]
    public void Rewards_over_the_bag_keep_off_an_items_details_and_the_title_bar() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible(), 20);
            var bag = game.OpenBag();
            var rewards = CUIManager.s_Instance.GetCreateWindow<CUIRewardPopup>(UI_UID.RewardPopup)!;
            var group = rewards.Node.GetOrAdd<UiGroup>();
            rewards.SetReward(EPropertType.GOLD, 500);
            game.Frames(2);
            Assert.True(group.Alpha > 0, "The rewards do not show over the bag that was open when they came.");

            game.Click(game.Find<CUIItemSlot>(slot => slot.ItemData is not null, bag));
            Rect details = game.Details().Rect.ScreenRect;
            SceneObject bar = Targets.Named("Btn_Back", game.Find<CUIEquip>().Node)[0].Parent!.Parent!;
            Rect help = Targets.Named("Btn_Help", bar)[0].Rect.ScreenRect;
            for (int frame = 0; frame < 20; frame++)
            {
                game.Frames(1);
                Rect heading = rewards.Node.FindBelow<Label>()!.Rect.ScreenRect;
                Rect rows = ((UiRect)rewards.m_trList).ScreenRect;
                if (group.Alpha == 0)
                    continue;
                Assert.False(
                    rows.Overlaps(details) || heading.Overlaps(details),
                    $"The rewards {rows} lie on {details}."
                );
                Assert.True(heading.Top <= bar.Rect.ScreenRect.Bottom, $"The rewards {heading} reach the title bar.");
                Assert.False(rewards.Node.Rect.ScreenRect.Overlaps(help), "The rewards lie on the help button.");
            }
            game.Shot("rewards-over-the-bag-and-details", settleSeconds: 0);

            game.Click("Btn_Close", game.Details());
            game.Frames(2);
            Assert.True(group.Alpha > 0, "The rewards stay unseen once the details have closed.");
        });

    /// <summary>
    /// A quest's rewards that come while a box is up on entering stand clear of the box and also of the zone's name
    /// above it, rather than on the name, and go back under the name once the box is answered.
    /// </summary>
    [Fact]
    public void Rewards_that_step_off_a_box_keep_off_the_zones_banner() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var banner = Hud.Main!.UINoticeZonePopup!;
            Assert.True(banner.IsVisible());
            var rewards = CUIManager.s_Instance.GetCreateWindow<CUIRewardPopup>(UI_UID.RewardPopup)!;
            rewards.SetReward(EPropertType.GOLD, 500);
            game.Frames(2);
            Rect alone = rewards.Node.Rect.ScreenRect;

            CMessageBox.ShowOneButton("Your journey goes on where it stopped.", "OK", null);
            game.Frames(2);
            Rect box = PopupVeil.Shown[^1].Panel!.ScreenRect;
            Rect shown = rewards.Node.Rect.ScreenRect;
            Assert.True(banner.IsVisible() && rewards.IsVisible());
            Assert.False(shown.Overlaps(box), $"The rewards {shown} lie on the box {box}.");
            AssertOnNoBanner(banner.Rect, [shown]);
            game.Shot("rewards-off-a-box-and-the-zones-name", settleSeconds: 0);

            game.Click("OK");
            game.Frames(2);
            AssertBackAt(alone, rewards.Node.Rect.ScreenRect, "The rewards");
        });

    /// <summary>
    /// A line of the notice log that comes while a quest is offered stands clear of the offer's panel and its title,
    /// below or above it, and goes back to its place once the offer is answered.
    /// </summary>
    [Fact]
    public void The_notice_log_stands_clear_of_a_popup() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // Pip asks no hero of the veteran's level, so the kite is given by command.
            game.Command($"/quest {PipsKite}");
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible());
            CNotice.Log("Choose a suitable target first.");
            var line = game.Find<Label>(label => label.Text == "Choose a suitable target first.");
            game.Frames(2);
            Rect alone = line.Rect.ScreenRect;

            game.Click(game.QuestRow(PipsKite));
            game.ReadDialogue();
            game.Until(() => game.CanClick("Accept"));
            CNotice.Log("Choose a suitable target first.");
            game.Frames(2);
            Rect panel = PopupVeil.Shown[^1].Panel!.ScreenRect;
            Rect shown = line.Rect.ScreenRect;
            Assert.False(shown.Overlaps(panel), $"The log's line {shown} lies over the offer's panel {panel}.");
            game.Shot("log-clear-of-a-popup", settleSeconds: 0);

            game.Click("Later");
            game.Until(() => PopupVeil.Shown.Count == 0);
            CNotice.Log("Choose a suitable target first.");
            game.Frames(2);
            Assert.Equal(alone, line.Rect.ScreenRect);
        });

    /// <summary>
    /// The band and the log's lines are drawn on a layer of their own, over the names: a name that one of them would cut
    /// slides clear of it or goes while it shows, as under a panel of the HUD.
    /// </summary>
    [Fact]
    public void A_name_keeps_clear_of_the_notice_log_and_band_over_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.GoToTheBoars();
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible());
            var boar = Game.Boars().MinBy(CActorMyPlayer.s_Instance.CalcTargetDist)!;
            CActorMyPlayer.s_Instance.SelectedObject(boar);
            game.UntilShown($"▶ {boar.GetName()} ◀");
            var name = boar.HudUnitManager!;

            AssertClearOf(
                game,
                boar,
                () => CNotice.Log("Not enough gold."),
                Shown("Not enough gold."),
                "name-under-the-log"
            );
            AssertClearOf(game, boar, () => CNotice.Show(Toast), Shown(Toast, band: true), "name-under-the-band");

            // A hit word rises from over the name, and would be read through the band as a word of its line: it
            // waits, hidden, until it has risen clear.
            game.Until(() => Shown(Toast, band: true)() is null, seconds: 8);
            CNotice.Show(Toast);
            game.Until(() => Shown(Toast, band: true)() is not null);
            Rect band = Shown(Toast, band: true)()!.ScreenRect;
            PutNameOn(game, name, boar, new Vector2(band.Center.X, band.Bottom - 16));
            name.SetDamage(0, EDamageType.DT_GOOD, true, false, bFinalAttack: false);
            var word = game.Find<CHudDamage>(within: name);
            game.Frames(2);
            Label good = word.m_Good.Get<Label>()!;
            Assert.True(Game.LettersOf(good).Overlaps(band), $"The word {Game.LettersOf(good)} is not under {band}.");
            Assert.False(game.Shows(good.PlainText, word), "The word shows through the band.");
            Assert.Equal(1, name.CrowdAlpha);
            game.Shot("hit-word-under-the-band", settleSeconds: 0);
        });

    private const string Toast = "Quest complete: Harvest Lanterns";

    /// <summary>The log's line or the toast's band that shows the text, if one does.</summary>
    private static Func<UiRect?> Shown(string text, bool band = false) =>
        () =>
        {
            var label = Screen.Active<Label>(null).Find(label => label.Text == text);
            return band ? label?.Node.Parent?.Transform as UiRect : label?.Rect;
        };

    /// <summary>Shows the notice to learn its place, sets the name there, shows the notice again and looks at the name.</summary>
    private static void AssertClearOf(Game game, CActorMonster boar, Action show, Func<UiRect?> shown, string shot)
    {
        show();
        game.Until(() => shown() is not null);
        game.Frames(2);
        Rect over = shown()!.ScreenRect;
        game.Until(() => shown() is null, seconds: 8);

        var name = boar.HudUnitManager!;
        PutNameOn(game, name, boar, over.Center);
        Rect letters = name.m_Text.Rect.ScreenRect;
        Assert.True(letters.Overlaps(over), $"The name {letters} is not under the notice {over}.");
        Assert.Equal(1, name.CrowdAlpha);

        show();
        game.Until(() => shown() is not null);
        game.Frames(3);
        Rect notice = shown()!.ScreenRect;
        letters = Game.LettersOf(name.m_Text);
        Assert.True(
            name.CrowdAlpha == 0 || !letters.Overlaps(notice),
            $"The name {letters} shows under the notice {notice}."
        );
        game.Shot(shot, settleSeconds: 0);
    }

    /// <summary>Moves the boar over the ground, on this client only, until its name is centred on the point.</summary>
    private static void PutNameOn(Game game, CHudUnitManager name, CActorMonster boar, Vector2 point)
    {
        var camera = Camera.Main!;
        for (int step = 0; step < 5; step++)
        {
            Vector3 at = boar.Transform.Position;
            Vector2 origin = camera.WorldToScreen(at).XY;
            Vector2 east = camera.WorldToScreen(at + Vector3.UnitX).XY - origin;
            Vector2 north = camera.WorldToScreen(at + Vector3.UnitZ).XY - origin;
            Vector2 missing = point - name.m_Text.Rect.ScreenRect.Center;

            // The metres east and north that move the name by the pixels missing.
            float across = (east.X * north.Y) - (east.Y * north.X);
            float x = ((missing.X * north.Y) - (missing.Y * north.X)) / across;
            float z = ((east.X * missing.Y) - (east.Y * missing.X)) / across;
            boar.Transform.Position = at + new Vector3(x, 0, z);
            game.Frames(2);
        }
    }

    /// <summary>
    /// What stepped aside for a popup is back at its first place once the popup has gone: laid out again, it may differ
    /// from it by a float's rounding.
    /// </summary>
    private static void AssertBackAt(Rect first, Rect back, string what) =>
        Assert.True(
            Vector2.Distance(first.Min, back.Min) < 0.01f && Vector2.Distance(first.Max, back.Max) < 0.01f,
            $"{what} came back at {back}, where it stood at {first}."
        );

    /// <summary>No toast lies on the banner, or popup's panel, while it shows: they would read as one jumble.</summary>
    private static void AssertOnNoBanner(UiRect banner, IEnumerable<Rect> toasts)
    {
        if (!banner.Node.IsActiveInScene)
            return;

        Rect under = banner.ScreenRect;
        foreach (Rect toast in toasts)
            Assert.False(toast.Overlaps(under), $"The toast {toast} lies on {banner.Node.Name} at {under}.");
    }

    /// <summary>The toasts as they are drawn, swollen or not, lie on none of the others. Whether one swells now.</summary>
    private static bool AssertSwellingToastsApart()
    {
        var shown = ToastStack.Shown.Where(toast => toast.Node.Get<UiGroup>() is not { Alpha: 0 }).ToList();
        for (int i = 0; i < shown.Count; i++)
        {
            for (int j = i + 1; j < shown.Count; j++)
            {
                var (one, other) = (shown[i].Rect.ScreenRect, shown[j].Rect.ScreenRect);
                Assert.False(one.Overlaps(other), $"The toasts {one} and {other} overlap as one swells.");
            }
        }
        return shown.Any(toast => toast.Transform.LocalScale.X > 1);
    }

    /// <summary>
    /// No toast of the stack lies on another, nor on the gold and diamonds, nor below the top of the ground kept clear for
    /// the fight, as laid out.
    /// </summary>
    private static void AssertToastsStandApartAboveTheFight()
    {
        var shown = ToastStack
            .Shown.Select(toast => toast.Node.Get<ToastClearance>())
            .OfType<ToastClearance>()
            .Where(toast => toast.IsInTheWay)
            .Select(toast => toast.LaidOutBox)
            .ToList();
        if (ToastStack.Shown is not [var first, ..])
            return;

        float scale = first.Rect.RootCanvas!.Scale;
        float fightTop = Display.Height - (ToastStack.FightTop * scale);
        for (int i = 0; i < shown.Count; i++)
        {
            Assert.True(shown[i].Bottom >= fightTop, $"The toast {shown[i]} lies over the fight.");
            if (CUIManager.s_Instance.UIPlayerInfo?.PursesOnScreen is { } purses)
                Assert.False(shown[i].Overlaps(purses), $"The toast {shown[i]} lies on the currencies {purses}.");
            for (int j = i + 1; j < shown.Count; j++)
                Assert.False(shown[i].Overlaps(shown[j]), $"The toasts {shown[i]} and {shown[j]} overlap.");
        }
    }
}
