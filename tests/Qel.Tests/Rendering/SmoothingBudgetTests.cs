using Qel.Desktop;

namespace Qel.Tests;

public sealed class SmoothingBudgetTests
{
    private static readonly object Login = new();
    private static readonly object Town = new();

    [Theory]
    [InlineData(5f, true)]
    [InlineData(12f, true)]
    [InlineData(14f, false)]
    [InlineData(25f, false)]
    public void The_same_machine_gets_the_same_verdict_with_the_cap_on_or_off(float plainMs, bool smooths)
    {
        Assert.Equal(smooths, Settle(new SmoothingBudget(drawsOnProcessor: true), plainMs, Display.DefaultFrameRate));
        Assert.Equal(smooths, Settle(new SmoothingBudget(drawsOnProcessor: true), plainMs, frameRate: 0));
    }

    [Fact]
    public void A_new_screen_is_judged_by_its_own_frames()
    {
        var budget = new SmoothingBudget(drawsOnProcessor: true);
        Assert.True(Settle(budget, plainMs: 5f, Display.DefaultFrameRate, Login));

        // Smoothed, the town's frames would still fit the frame's time, but only just; plain, they leave too little.
        Assert.False(Settle(budget, plainMs: 14f, frameRate: 0, Town));
        Assert.True(Settle(budget, plainMs: 5f, Display.DefaultFrameRate, Login));
    }

    [Fact]
    public void A_graphics_card_always_smooths()
    {
        var budget = new SmoothingBudget(drawsOnProcessor: false);
        Assert.True(Settle(budget, plainMs: 100f, Display.DefaultFrameRate));
    }

    /// <summary>Draws many frames on a machine where smoothing doubles what a frame costs.</summary>
    private static bool Settle(SmoothingBudget budget, float plainMs, int frameRate, object? screen = null)
    {
        for (int frame = 0; frame < 500; frame++)
        {
            float ms = budget.IsAffordable ? plainMs * 2 : plainMs;
            budget.Record(ms / 1000f, frameRate, screen ?? Town);
        }
        return budget.IsAffordable;
    }
}
