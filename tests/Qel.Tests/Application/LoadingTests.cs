/*
 * Checks the waiting circle, the progress count and the screen fade. The circle behaves as a count
 * of shares: setters, timed circles and holds each add or free one, and it shows while any remain.
 * That state is static, so several tests begin with CLoading.Reset to drop what earlier ones left.
 */
namespace Qel.Tests;

public sealed class LoadingTests : EngineTest
{
    [Fact]
    public void The_circle_stays_until_its_last_holder_lets_go()
    {
        CLoading.Reset();
        // Lowering at zero must not go below it: from -1, the two raises and one lowering that
        // follow would end at 0 and hide the circle too early.
        CLoading.Circle = false;
        CLoading.Circle = true;
        CLoading.Circle = true;
        CLoading.Circle = false;
        Assert.True(CLoading.Circle);
        CLoading.Circle = false;
        CLoading.Circle = false;
        Assert.False(CLoading.Circle);
    }

    [Fact]
    public void A_timed_circle_holds_a_share_of_its_own_and_its_end_lowers_only_that()
    {
        CLoading.Reset();
        CLoading.SetCircleTime(2);
        CLoading.SetCircleTime(0);
        Assert.False(CLoading.Circle);

        // Started while another wait shows the circle, and ended early or by its time.
        var otherWait = CLoading.HoldCircle();
        CLoading.SetCircleTime(2);
        // Setting the time again replaces the running one without a second share, and the second
        // EndCircleTime finds nothing to free, so otherWait still shows the circle.
        CLoading.SetCircleTime(1);
        CLoading.EndCircleTime();
        CLoading.EndCircleTime();
        Assert.True(CLoading.Circle, "The timed circle's end took another wait's share away.");

        CLoading.SetCircleTime(2);
        otherWait.Dispose();
        Assert.True(CLoading.Circle, "The timed circle went before its time.");
        CLoading.SetCircleTime(0);
        Assert.False(CLoading.Circle);
    }

    [Fact]
    public void A_reset_lowers_a_circle_whose_holders_are_gone()
    {
        CLoading.Circle = true;
        CLoading.Circle = true;
        // Resetting the frame must clear the circle too, with no call to CLoading.Reset here.
        Frame.Reset();
        Assert.False(CLoading.Circle);

        // The count starts again from nothing: one holder's true and false leave no circle.
        CLoading.Circle = true;
        CLoading.Circle = false;
        Assert.False(CLoading.Circle);
    }

    [Fact]
    public void Holders_let_go_when_the_line_was_lost_free_nothing_of_a_later_holder_when_they_let_go_themselves()
    {
        CLoading.Reset();
        var routine = CLoading.HoldCircle();
        var window = new CircleHold();
        window.Raise();
        window.Raise();
        CLoading.StopCircle();
        Assert.False(CLoading.Circle);

        var later = CLoading.HoldCircle();
        // Both holds lost their shares in StopCircle, so letting go now must not use up the share
        // of the later one.
        routine.Dispose();
        window.Lower();
        Assert.True(CLoading.Circle);

        // Raised again after the stop, the window's hold is its own once more.
        window.Raise();
        later.Dispose();
        Assert.True(CLoading.Circle);
        window.Lower();
        Assert.False(CLoading.Circle);
    }

    [Fact]
    public void A_window_that_asks_again_after_a_lost_line_raises_the_circle_again()
    {
        CLoading.Reset();
        var window = new CircleHold();
        window.Raise();
        CLoading.StopCircle();
        // The hold has to notice the stop; if it still counted itself as held, the next Raise
        // could be skipped and no circle would show.
        Assert.False(window.IsHeld);

        window.Raise();
        Assert.True(window.IsHeld);
        Assert.True(CLoading.Circle);
        window.Lower();
        Assert.False(CLoading.Circle);
    }

    [Fact]
    public void A_steps_fraction_is_replaced_until_it_is_combined()
    {
        CLoading.InitProgress("", 6, 1);
        CLoading.ProgressIncrease(0.25f);
        // One of two replaces the 0.25 with a half, which ProgressCombine keeps. The 0.75 gives
        // way likewise, so no quarter is left in 2.5.
        CLoading.ProgressIncrease(1, 2);
        CLoading.ProgressCombine();
        CLoading.ProgressIncrease(0.75f);
        CLoading.ProgressIncrease();
        Assert.Equal(2.5f, CLoading.GetProgress());
    }

    [Fact]
    public void A_fade_out_keeps_the_screen_covered_until_a_fade_in_ends()
    {
        var game = CGameManager.s_Instance;
        game.FadeOut(0.5f, Color.Black);
        StepSeconds(1);
        // Fading out a screen already covered must leave it at full alpha with no fade running.
        game.FadeOut(0.5f, Color.Black);
        Assert.Equal((false, 1f), (game.Fading, Scenes.Find<Image>()!.Alpha));

        var fade = game.Run(game.FadeScreen(true, 0.5f, Color.Black));
        StepSeconds(0.3f);
        // After 0.3 of 0.5 seconds about 0.4 of the cover is left; the range allows for frame
        // steps. The next 0.4 seconds pass the end, which removes the image.
        Assert.InRange(Scenes.Find<Image>()!.Alpha, 0.3f, 0.6f);
        StepSeconds(0.4f);
        Assert.True(fade.IsDone);
        Assert.Null(Scenes.Find<Image>());
    }
}
