namespace Qel.Scenarios;

public sealed class PopupScenarios
{
    private const uint BoarsBite = 10001;

    private static CUIManager Windows => CUIManager.s_Instance;

    [Fact]
    public void The_timer_revives_and_leaves_the_report_open() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/die");
            game.UntilShown("You can revive in");
            var death = game.Find<CUIDeathPopup>();
            Assert.False(death.m_btnConfirm.Interactable);

            // The player died by its own hand: the report has no killer's line, rather than one that names no one.
            Assert.False(death.m_goKilledBy.IsActiveInScene);
            Assert.DoesNotContain(CLocalization.GetValue("Text_Death_KilledBy"), Screen.Texts(death.Node));

            // The wait counts down whole seconds as a clock does: it reads 0s only once Continue works.
            var heldAtZero = new HashSet<string>();
            game.Until(() =>
            {
                if (!death.m_btnConfirm.Interactable && death.m_TxtReviveRemainSec.Text == "0s")
                    heldAtZero.Add(death.m_TxtReviveDesc.Text);
                return death.m_btnConfirm.Interactable;
            });
            Assert.Empty(heldAtZero);
            game.Wait(6);
            game.Shot("death");
            AssertTheReportKeepsClear(game, death);

            // The back key asks to quit, over the report: Enter answers neither the question nor the report beneath it,
            // and going back leaves the report with its countdown.
            game.Press(Key.Escape);
            var question = game.Find<CMessageBox>();
            game.UntilShown(Game.QuitQuestion, question);
            Assert.True(death.IsVisible());
            game.Press(Key.Enter);
            Assert.True(question.IsVisible() && game.Player.IsDead && !game.HasQuit);
            game.Shot("death-asks-to-quit");
            game.Press(Key.Escape);
            game.Until(() => !question.IsVisible());
            Assert.True(death.IsVisible() && death.m_btnConfirm.Interactable);
            game.UntilShown("You revive automatically in", death);
            Rect ContinueButton() => ((UiRect)death.m_btnConfirm.Node.Transform).ScreenRect;
            var aimedAt = ContinueButton();
            game.Until(() => CActorMyPlayer.s_Instance.IsAlive(), 30);

            // The countdown hides as the timer revives, and Continue stays under a click aimed at it meanwhile.
            Assert.False(death.m_goHideByTime.IsActiveInScene);
            Assert.Equal(aimedAt, ContinueButton());
            game.Shot("death-revived-by-the-timer");
            game.Click("Btn_Revive");
            Assert.False(Windows.IsVisible(UI_UID.DeathPopup));
        });

    /// <summary>
    /// A newcomer gains a level among the boars and falls to them while its banner is up. In a window 800 pixels across
    /// the report's top edge crosses the banner's figure, which would peek out behind it: the banner goes as the report
    /// comes.
    /// </summary>
    [Fact]
    public void A_fall_just_after_a_level_up_puts_the_banner_away() =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(800, 600);
            game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
            game.GoToTheBoars();
            game.Command("/level 5");
            game.Until(CUILevelupFX.IsShown);
            var boar = game.SpawnBeside(Game.Boar);
            game.Server.Use<Combat>().Hit(boar, game.Player.Avatar, new Blow(BoarsBite, 1000));
            game.UntilShown("You can revive in");
            game.Frames(2);
            Assert.False(CUILevelupFX.IsShown(), "The level's banner stayed up under the report.");
            var killedBy = game.Find<CUIDeathPopup>().m_TxtKilledBy;
            Assert.True(killedBy.Node.IsActiveInScene);
            Assert.Equal("Wild Boar", killedBy.Text);
            game.Shot("death-after-a-level-up");
        });

    /// <summary>The report with its losses stands between the reminder of them and the quick slots, at every size.</summary>
    private static void AssertTheReportKeepsClear(Game game, CUIDeathPopup death)
    {
        Assert.True(Hud.Main!.UIRecoverAlarm!.ACTIVE && death.m_goPenalty.IsActiveInScene);
        var body = game.Find<UiRect>(rect => rect.Node.Name == "Body", death);
        var reminder = game.Find<UiRect>(rect => rect.Node.Name == "Btn_RecoverAlarm", Hud.Main);
        var slots = game.Find<CUIQuickSlotManager>().Rect;
        foreach (var size in (Vector2[])[new(1280, 720), new(1024, 600), new(800, 600), new(2560, 1440)])
            game.AtWindowSize(size, () =>
            {
                Rect report = body.ScreenRect;
                Assert.False(
                    report.Overlaps(reminder.ScreenRect),
                    $"At {size} the report {report} covers the reminder."
                );
                Assert.False(report.Overlaps(slots.ScreenRect), $"At {size} the report {report} covers the slots.");
            });
    }

    /// <summary>
    /// The level's banner stands in the middle of the top, where the gold and diamonds beside the menu reach in a window
    /// of four by three: it comes down below them there, rather than lie over the gold's coin.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1152, 864)]
    [InlineData(1280, 720)]
    public void The_level_banner_keeps_clear_of_the_currencies(int width, int height) =>
        Game.PlayIn(Sample.Newcomer, width, height, game =>
        {
            game.Command("/level 10");
            game.Until(() => Windows.IsVisible(UI_UID.LevelupFX_1));
            game.Wait(0.5f);
            game.Shot($"level-up-{width}x{height}");
            var banner = Windows.GetWindow(UI_UID.LevelupFX_1)!.Node.Rect.ScreenRect;
            var purses = game.Find<Button>(button => button.Node.Name == "Btn_CashPanel").Rect.ScreenRect;
            Assert.False(
                banner.Overlaps(purses),
                $"At {width}x{height} the banner {banner} lies over the currencies {purses}."
            );
        });

    /// <summary>
    /// A boss's fall clears the dungeon and brings a new level at once, the one just before the other or just after. In
    /// a window 800 pixels across the level's banner comes down to where the dungeon's stands: it waits until that one
    /// has gone, and then plays, rather than show half under it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_gained_as_the_dungeon_is_cleared_waits_for_its_banner(bool isLevelFirst) =>
        Game.PlayIn(Sample.Newcomer, 800, 600, game =>
        {
            if (isLevelFirst)
            {
                game.Command("/level 10");
                game.Until(CUILevelupFX.IsShown);
            }
            Windows.GetCreateWindow<CUIDungeonClearFX>(UI_UID.DungeonClearFX)!.SetDungeonClear();
            if (!isLevelFirst)
                game.Command("/level 10");

            game.Until(
                () =>
                {
                    Assert.False(
                        CUILevelupFX.IsShown() && Windows.IsVisible(UI_UID.DungeonClearFX),
                        "The level's banner shows with the dungeon's."
                    );
                    return !Windows.IsVisible(UI_UID.DungeonClearFX);
                },
                10,
                what: "the dungeon's banner to go"
            );
            game.Until(CUILevelupFX.IsShown, 2);
            game.Shot(isLevelFirst ? "level-up-after-the-dungeon-banner" : "level-up-waiting-for-the-dungeon-banner");
        });

    [Fact]
    public void The_pad_keeps_to_its_limits_and_notices_close_by_themselves() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            long confirmed = 0;
            var pad = Windows.OpenWindow<CUINumberPadPopup>(UI_UID.NumberPadPopup)!;
            pad.AttachObject(pad.Node, () => 10, () => 600, null, number => confirmed = number);
            pad.SetNumber(500);
            game.Click(pad.m_btnConfirm!);
            Assert.Equal(500, confirmed);
            (string, long)[] presses =
            [
                ("7", 7),
                ("0", 70),
                ("1", 600),
                ("Erase", 60),
                ("Erase", 10),
                ("Minus", 10),
                ("Plus", 11),
            ];
            foreach (var (key, number) in presses)
            {
                game.Click($"Btn_{key}", within: pad);
                Assert.Equal(number, pad.Number);
            }

            game.Shot("number-pad");
            pad.Close();

            var rewards = Windows.GetCreateWindow<CUIRewardPopup>(UI_UID.RewardPopup)!;
            rewards.SetReward([
                .. Enumerable.Range(901, 7).Select(gold => new CUIRewardPopup.SReward(EPropertType.GOLD, gold)),
            ]);
            Windows.GetWindow<CUIBattlePowerPopup>(UI_UID.NoticeBattlePowerPopup)!.Open(3_000_000, 2_000_000);
            game.UntilShown("3,000,000");
            game.Shot("rewards");
            Assert.False(game.Shows("907", within: rewards));
            game.UntilShown("907", within: rewards);
            game.Until(() => !rewards.IsVisible());

            // A window opened after the rewards came covers their banner; one that was up when they came may be what
            // gave them, and the banner shows over it.
            rewards.SetReward(EPropertType.GOLD, 908);
            game.OpenBag();
            Assert.True(rewards.IsVisible());
            Assert.False(game.Shows("908", within: rewards));
            rewards.SetReward(EPropertType.GOLD, 909);
            game.UntilShown("909", within: rewards);
            game.Shot("rewards-over-their-window");
            game.Press(Key.Escape);
            game.Until(() => !rewards.IsVisible());

            // The next quest's talk leaves the world in view, and the banner with it.
            rewards.SetReward(EPropertType.GOLD, 910);
            Windows.GetCreateWindow<CUIQuestDialogue>(UI_UID.QuestDialogue)!.SetTalk("Orrin", "", "", ["Well done."]);
            game.UntilShown("Well done.");
            game.Frames(2);
            Assert.True(game.Shows("910", within: rewards));
            game.Press(Key.Escape);
            game.UntilGone("Well done.");

            // A talk that no one speaks leaves no empty name line above its text, and its first line, which is where
            // the name would be, stops short of the Skip button.
            const string Note =
                "Break the flame in three. Leave one part in the stone circle and one in the ice. Bring the heart to me.";
            var talk = Windows.GetCreateWindow<CUIQuestDialogue>(UI_UID.QuestDialogue)!;
            talk.SetTalk("", "", "", [Note]);
            game.UntilShown(Note);
            game.Frames(2);
            var (page, column) = (talk.m_TalkText.Rect.ScreenRect, talk.m_TalkText.Rect.ParentRect!.ScreenRect);
            var skip = talk.m_SkipButton.Rect.ScreenRect;
            float below = (column.Top - page.Top) / talk.m_TalkText.Rect.RootCanvas!.Scale;
            Assert.True(below < 8, $"The text starts {below:F0} units below its top.");
            Assert.False(page.Overlaps(skip), $"The text at {page} runs under the Skip button at {skip}.");
            game.Shot("talk-without-speaker");
            game.Press(Key.Escape);
            game.UntilGone(Note);

            // A speaker's text takes the whole width again, under his name.
            talk.SetTalk("Orrin", "", "", [Note]);
            game.UntilShown(Note);
            game.Frames(2);
            Assert.True(talk.m_TalkText.Rect.ScreenRect.Right > skip.Left, "A speaker's text keeps the room of Skip.");
            game.Press(Key.Escape);
            game.UntilGone(Note);

            game.Command("/level 71");
            game.Until(() => Windows.IsVisible(UI_UID.LevelupFX_1));
            game.Wait(1);
            game.Shot("level-up");
            game.Until(() => !Windows.IsVisible(UI_UID.LevelupFX_1));

            // The zone banner and the level-up share the top of the screen: the level-up wins.
            var zone = Hud.Main!.UINoticeZonePopup!;
            zone.SetZoneName(EZoneType.ZT_SAFTY, "Fountain Square");
            Assert.True(zone.IsVisible());
            game.Command("/level 72");
            game.Until(() => Windows.IsVisible(UI_UID.LevelupFX_1));
            Assert.False(zone.IsVisible());
            zone.SetZoneName(EZoneType.ZT_SAFTY, "Fountain Square");
            Assert.False(zone.IsVisible());
            game.Until(() => !Windows.IsVisible(UI_UID.LevelupFX_1));
        });
}
