namespace Qel.Scenarios;

/// <summary>Where the notice log's lines stand over the world while toasts come and go above them.</summary>
public sealed class NoticeLogScenarios
{
    private const string NotReady = "That is not ready yet.";
    private const string NoTarget = "Choose a suitable target first.";

    /// <summary>
    /// A power gain's toast, then a finished mission's over it, while a skill's key is pressed on and on: the log's line
    /// steps down under the two and back up as they go, and keeps to the middle all along, though the glow about the
    /// mission's icon as it comes, and the toasts' icons as they swell away, reach past their toasts to its height.
    /// </summary>
    [Fact]
    public void The_logs_line_keeps_to_the_middle_under_toasts_that_come_and_swell_away() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Until(() => !Hud.Main!.UINoticeZonePopup!.IsVisible());
            game.Command("/buff 101");
            game.Wait(1);
            game.Command("/mission 101");
            CNotice.Log(NotReady);
            var line = game.Find<Label>(label => label.Text == NotReady);

            var heights = new HashSet<float>();
            for (int frame = 0; frame < 180; frame++)
            {
                if (frame % 4 == 0)
                    CNotice.Log(NotReady);
                game.FramesDrawn(1);
                Rect shown = line.Rect.ScreenRect;
                heights.Add(shown.Y);
                Assert.True(
                    MathF.Abs(shown.Center.X - (Display.Width / 2f)) < 1,
                    $"Frame {frame}: the line {shown} stands aside of the middle, {Display.Width / 2f:0}."
                );
            }
            Assert.True(heights.Count >= 3, $"The line stood at {heights.Count} heights only, not under both toasts.");
        });

    /// <summary>
    /// A refusal told while a new level's toasts stack up, as when the player tries a skill on nothing as the level
    /// comes: the log's line stands under the toasts and above the fight, where the hero's name is, all the while the
    /// toasts come and go; a toast waits its turn rather than push the line down onto the hero.
    /// </summary>
    [Fact]
    public void The_logs_line_under_a_levels_toasts_keeps_above_the_fight() =>
        Game.Play(game =>
        {
            Display.Size = new Vector2(1366, 768);
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 10");
            game.Until(() => ToastStack.Shown.Count >= 2, 10, what: "the level's toasts");
            CNotice.Log(NoTarget);

            int together = 0;
            for (int frame = 0; frame < 150; frame++)
            {
                if (frame % 30 == 0)
                    CNotice.Log(NoTarget);
                game.FramesDrawn(1);
                var line = game.Find<Label>(label => label.Text == NoTarget && label.Node.IsActiveInScene);
                Rect shown = line.Rect.ScreenRect;
                float fightTop = Display.Height - (ToastStack.FightTop * line.Rect.RootCanvas!.Scale);
                Assert.True(shown.Bottom >= fightTop, $"Frame {frame}: the line {shown} lies over the fight.");
                foreach (var toast in ToastStack.Shown)
                {
                    Rect box = toast.Node.Get<ToastClearance>()?.LaidOutBox ?? toast.Rect.ScreenRect;
                    Assert.False(box.Overlaps(shown), $"Frame {frame}: the line {shown} lies on the toast {box}.");
                    together++;
                }
                if (frame == 20)
                    game.Shot("log-under-a-levels-toasts", settleSeconds: 0);
            }
            Assert.True(together > 0, "No toast showed beside the line.");
        });
}
