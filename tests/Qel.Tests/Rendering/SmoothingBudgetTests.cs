/*
 * Checks when SmoothingBudget turns smoothing on and off from the frame times it is fed. Feed
 * records whole verdicts' worth of equal frames, so no partly filled verdict carries over between
 * calls. Taking up needs three calm verdicts in a row, while giving up needs one that is too slow.
 */
using Qel.Desktop;

namespace Qel.Tests;

public sealed class SmoothingBudgetTests
{
    private const int FramesPerVerdict = 45;

    /// <summary>
    /// At 60 frames a second a frame has about 16.7 ms: 5 ms is calm and 10 ms is not, though 10 ms
    /// is calm at 30. A rate of 0 never counts as calm.
    /// </summary>
    [Theory]
    [InlineData(false, 30f, 60, 1, true)]
    [InlineData(true, 5f, 60, 2, false)]
    [InlineData(true, 5f, 60, 3, true)]
    [InlineData(true, 10f, 30, 3, true)]
    [InlineData(true, 10f, 60, 10, false)]
    [InlineData(true, 1f, 0, 10, false)]
    public void Smoothing_is_taken_up_only_after_a_steady_run_of_frames_with_time_to_spare(
        bool drawsOnProcessor,
        float frameMs,
        int frameRate,
        int verdicts,
        bool smooths
    )
    {
        var budget = new SmoothingBudget(drawsOnProcessor);
        Assert.Equal(!drawsOnProcessor, budget.IsAffordable);

        Feed(budget, frameMs, frameRate, verdicts);

        Assert.Equal(smooths, budget.IsAffordable);
    }

    [Fact]
    public void A_busy_verdict_in_the_run_makes_it_start_again()
    {
        var budget = new SmoothingBudget(drawsOnProcessor: true);
        Feed(budget, 5f, 60, verdicts: 2);
        Feed(budget, 10f, 60, verdicts: 1);
        Feed(budget, 5f, 60, verdicts: 2);
        // Two calm verdicts on either side of a busy one make four, yet no run of three.
        Assert.False(budget.IsAffordable);

        Feed(budget, 5f, 60, verdicts: 1);
        Assert.True(budget.IsAffordable);
    }

    [Theory]
    [InlineData(16f, 60)]
    [InlineData(1f, 0)]
    public void Smoothing_is_given_up_at_once_when_frames_have_no_time_to_spare(float frameMs, int frameRate)
    {
        var budget = new SmoothingBudget(drawsOnProcessor: true);
        Feed(budget, 5f, 60, verdicts: 3);
        // 12 ms of 16.7 is too slow to take smoothing up but not slow enough to drop it.
        Feed(budget, 12f, 60, verdicts: 2);
        Assert.True(budget.IsAffordable);

        Feed(budget, frameMs, frameRate, verdicts: 1);
        Assert.False(budget.IsAffordable);
    }

    private static void Feed(SmoothingBudget budget, float frameMs, int frameRate, int verdicts)
    {
        for (int frame = 0; frame < verdicts * FramesPerVerdict; frame++)
            budget.Record(frameMs / 1000, frameRate);
    }
}
