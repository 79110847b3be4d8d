/*
 * Plays the countdown window in a running game, once inside a war map and once outside one. In the
 * first scenario the boss manager starts the count after the hero has reached the map, and the
 * text is followed from 3 to "Battle!" while the ring, the notices and the hero's feet are
 * measured against each other. The second opens the window directly and checks that it draws
 * nothing there, yet stays open until its caller closes it.
 */
namespace Qel.Scenarios;

public sealed class WarCountDownScenarios
{
    private const uint HardPit = 9003;
    /// <summary>
    /// Compared with the label's own colour, so a change to the countdown's last-seconds colour
    /// must be repeated here.
    /// </summary>
    private static readonly Color Urgent = new(0.93f, 0.4f, 0.16f, 1);

    [Fact]
    public void In_a_war_map_the_countdown_shows_each_second_turns_orange_over_the_last_three_and_then_goes() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command("/worldboss 120");
            game.Command($"/warp {HardPit}");
            // The map must be reached before the count starts, because the window draws no figure
            // outside a war map and the wait for "3" would fail.
            game.UntilInMap(HardPit);

            // The boss has fallen: the pit counts down to the trial.
            WorldBossManager.s_Instance.StartCountdown(0);
            var countdown = game.Find<CUISiegeCountDown>();
            game.UntilShown("3", countdown);
            // At 3 the figure still has its ordinary colour; 2 is the first that must be orange.
            Assert.NotEqual(Urgent, countdown.m_txtCount.Color);

            // The notices that come while it counts, in their band and their log, stand clear of its ring.
            string[] notices = ["The world boss has fallen.", "Challenger 5 has fallen in place 5."];
            CNotice.Show(notices[0], bNow: true);
            CNotice.Log(notices[1]);
            foreach (string notice in notices)
                game.UntilShown(notice);
            Rect ring = countdown.m_imgCircle.Rect.ScreenRect;
            // The query is lazy: the labels are found and measured only as the assertion walks it,
            // so both notices must still be up then.
            var lines = notices.Select(notice => game.Find<Label>(label => label.Text == notice).Rect.ScreenRect);
            Assert.DoesNotContain(lines, line => line.Overlaps(ring));
            StandsUnderTheHerosFeet(game, ring);
            game.Shot("war-countdown-3");

            game.UntilShown("2", countdown);
            Assert.Equal(Urgent, countdown.m_txtCount.Color);
            game.UntilShown("1", countdown);
            game.UntilShown("Battle!", countdown);
            StandsUnderTheHerosFeet(game, countdown.m_goStart.Rect.ScreenRect);
            game.Shot("war-countdown-start");
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.SiegeCountDown), seconds: 3);
        });

    /// <summary>The count leaves the hero in sight: his head and name, which the player watches as the fight begins.</summary>
    private static void StandsUnderTheHerosFeet(Game game, Rect count)
    {
        game.Frames(2);
        float feet = Camera.Main!.WorldToScreen(CActorMyPlayer.s_Instance.Transform.Position).Y;
        // Screen heights grow upward, so a top edge with a smaller Y than the feet lies below
        // them.
        Assert.True(count.Top < feet, $"The count reaches up to {count.Top}, over the hero's feet at {feet}.");
    }

    [Fact]
    public void Outside_every_war_map_the_countdown_shows_nothing_and_waits_for_its_owner() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var countdown = CUIManager.s_Instance.GetCreateWindow<CUISiegeCountDown>(UI_UID.SiegeCountDown)!;
            countdown.StartCountDown(3);
            // Shorter than the count of 3, so the checks fall while a count would still be
            // running.
            game.Wait(2);
            Assert.False(countdown.m_txtCount.Node.IsActiveInScene);
            Assert.False(countdown.m_goStart.Node.IsActiveInScene);
            // The manager still counts the window as visible though none of its text is drawn, so
            // the caller has to close it.
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.SiegeCountDown));
            countdown.Close();
        });
}
