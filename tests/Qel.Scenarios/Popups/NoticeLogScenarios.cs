namespace Qel.Scenarios;

/// <summary>Where the notice log's lines stand over the world while toasts come and go above them.</summary>
public sealed class NoticeLogScenarios
{
    private const string NotReady = "That is not ready yet.";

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
}
