namespace Qel.Scenarios;

public sealed class SleepScenarios
{
    private static string LineDown => CLocalization.GetValue("Text_Disconnect_Mark");

    [Fact]
    public void The_sleep_screen_reports_and_wakes_and_souls_show_their_bonus() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/fillbag");
            game.OpenFromMenu("Btn_Option");
            game.Click("Graphics & sound");
            game.Click("Sleep now");
            game.Until(() => CSleepMode.s_blOn);
            var screen = game.Find<CUISleepMode>();
            foreach (int grade in (int[])[3, 2])
                screen.GetItmeGradeCheck((EItemGrade)grade);
            screen.SetBuffKind(poisoning: true, false, false, stone: true, false, false);
            game.Shot("sleep");
            Assert.True(game.Shows("Epic loot found") && game.Shows("Petrified") && game.Shows("nearly full"));
            Assert.False(game.Shows("Rare loot found") || game.Shows("Poisoned"));

            // The back key neither wakes the screen nor asks, unseen beneath it, whether to quit.
            game.Press(Key.Escape);
            Assert.True(screen.IsVisible());
            Assert.False(game.All<CMessageBox>().Exists(box => box.IsVisible()));

            screen.m_nBurninSafeMode_CheckTime = 3;
            game.Until(() => screen.m_CanvasGroup.Alpha < 0.8f);

            var handle = game.Find<CUISleepModeDrag>().Rect;
            var (center, unit) = (handle.ScreenRect.Center, handle.ScreenRect.Width / handle.Width);
            game.Drag(center, center + new Vector2(80 * unit, 0));
            game.Wait(1);
            Assert.True(screen.IsVisible() && handle.Offset == Vector2.Zero);
            game.Drag(center, center + new Vector2(120 * unit, 0));
            game.Until(() => !screen.IsAlive, 1);
            Assert.False(CSleepMode.s_blOn);

            game.Command("/money normal_soul 0");
            game.Command("/money nature_soul 0");
            game.Click("Btn_Soul");
            game.UntilShown("No equipment");
            game.Command("/money normal_soul 32000");
            game.UntilShown("+50%");
            game.Shot("souls");
            game.Click("Btn_SoulToQuest");
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.Challenge));
        });

    /// <summary>
    /// A change of map may begin while the game sleeps, and its fade then lies over the sleep screen. Once the fade has
    /// gone, the lock wakes the game, and the player walks on the new map.
    /// </summary>
    [Fact]
    public void A_change_of_map_during_sleep_leaves_the_lock_to_hand() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            CSleepMode.ImmediatelySleepOn();
            game.Command($"/warp {SampleMaps.Field}");
            game.Until(() => CGameManager.s_Instance.Fading);

            game.WakeUp();
            game.Until(() => !game.IsAsleep);
            game.UntilInMap(SampleMaps.Field);
            game.FindTheWayIn();
            game.WalkABit();
        });

    /// <summary>
    /// A player who left the game hunting asleep must learn that it stopped: the screen's network mark goes out while
    /// the line is down, and the reconnect question wakes the game so that it can be answered.
    /// </summary>
    [Fact]
    public void A_failed_reconnect_wakes_the_sleeping_game_to_ask() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            CSleepMode.ImmediatelySleepOn();
            game.Until(() => CSleepMode.s_blOn);
            var screen = game.Find<CUISleepMode>();
            Assert.True(screen.m_ConnetState_Wifi.IsActive);

            game.Command("/silence 20");
            game.Until(() => !screen.IsAlive || !screen.m_ConnetState_Wifi.IsActive, seconds: 30);
            Assert.True(game.IsAsleep, "The network mark stays lit while the line is down.");
            Assert.True(game.Shows(LineDown) && !game.Shows("Resting"), "The screen says the hero rests.");
            game.Shot("sleep-line-down");

            game.Until(() => game.Shows("The connection was lost. Try again?"), seconds: 60);
            game.Until(() => !game.IsAsleep, seconds: 2);
            game.Shot("sleep-woken-to-ask");
            game.Click("Btn_Yes");
            game.Until(() => CNetHandler.s_Instance.NetState == CNetHandler.ENetState.Login, seconds: 60);
            game.FindTheWayIn();
            game.WalkABit();
            Assert.False(CSleepMode.s_blOn);

            CSleepMode.ImmediatelySleepOn();
            game.Until(() => game.IsAsleep);
            game.Wait(1.5f);
            Assert.True(game.Shows("Resting") && !game.Shows(LineDown), "The screen still says the line is down.");
        });

    /// <summary>
    /// A box needs the player, so one that opens during sleep wakes the game, and the game does not fall asleep over
    /// it until it has been answered.
    /// </summary>
    [Fact]
    public void A_box_wakes_the_sleeping_game_and_keeps_it_awake_until_answered() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            CSleepMode.ImmediatelySleepOn();
            game.Until(() => game.IsAsleep);

            CMessageBox.Show("The harbour closes at dusk.");
            game.Until(() => !game.IsAsleep, seconds: 2);
            game.Shot("sleep-woken-for-a-box");

            COption.SleepTime = 3;
            game.Wait(5);
            Assert.False(game.IsAsleep, "The game fell asleep over an unanswered box.");
            game.Click("Close");
            game.Until(() => game.IsAsleep, seconds: 5);
        });

    /// <summary>A quest talk waits on the player's next key, so the game does not fall asleep over it.</summary>
    [Fact]
    public void An_open_quest_talk_keeps_the_game_awake() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Click(game.QuestRow(1100001));
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 60);

            COption.SleepTime = 3;
            game.Wait(5);
            Assert.False(game.IsAsleep, "The game fell asleep over an open quest talk.");
            game.ReadDialogue();
            game.Click("Accept");
            game.Until(() => game.IsAsleep, seconds: 5);
        });

    /// <summary>
    /// One who reads down a long list or zooms with the wheel alone is at the game, as one who drags the list is: the
    /// game stays awake while the wheel turns, and falls asleep once it has rested for the set time.
    /// </summary>
    [Fact]
    public void The_wheel_keeps_the_game_awake_as_a_touch_does() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            COption.SleepTime = 3;
            var world = new Vector2(Display.Width / 2f, Display.Height / 3f);
            for (var turn = 0; turn < 6; turn++)
            {
                game.WheelAt(world, turn % 2 == 0 ? 1 : -1);
                game.Wait(1);
            }
            Assert.False(game.IsAsleep, "The game fell asleep while the wheel turned.");

            game.Until(() => game.IsAsleep, seconds: 5);
        });
}
