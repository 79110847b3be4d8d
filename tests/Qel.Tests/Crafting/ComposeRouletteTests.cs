/*
 * Checks the timing and the final correction of the compose roulette without running its
 * animation. SlowDownStep gives the step where slowing begins, StepDelay the wait at a step, and
 * GetRandomMovePoint the last move that makes up for a miss. Chance is replaced by Rolls, so every
 * outcome is fixed.
 */
namespace Qel.Tests;

public sealed class ComposeRouletteTests
{
    /// <summary>Hands out the rolls it is given, in order, to follow one run of the roulette.</summary>
    private sealed class Rolls(params int[] values) : Random
    {
        private int _next;

        /// <summary>
        /// The bounds are ignored, and a draw beyond the given values throws, so a test also fails
        /// if the code rolls more often than expected.
        /// </summary>
        public override int Next(int minValue, int maxValue) => values[_next++];
    }

    /// <summary>
    /// Halves go to the even neighbour: 61 gives 30.5 and so 30, while 63 gives 31.5 and so 32.
    /// </summary>
    [Theory]
    [InlineData(60, 30)]
    [InlineData(61, 30)]
    [InlineData(63, 32)]
    [InlineData(51, 26)]
    public void The_steps_slow_down_from_the_middle_rounded_half_to_even(int total, int expected) =>
        Assert.Equal(expected, ItemComposeResultEffectController.SlowDownStep(total, 0.5f));

    [Theory]
    [InlineData(1, 0.04f)]
    [InlineData(25, 0.04f)]
    [InlineData(26, 0.04f)]
    [InlineData(51, 0.4f)]
    public void The_delay_grows_linearly_to_the_longest_at_the_last_step(int step, float expected)
    {
        var roulette = new ItemComposeResultEffectController();
        Assert.Equal(expected, roulette.StepDelay(step, slowDownAt: 26, total: 51), 5);
    }

    [Fact]
    public void The_delay_halfway_through_the_slow_part_is_halfway_between_the_bounds()
    {
        var roulette = new ItemComposeResultEffectController();
        // Step 35 is 10 of the 20 steps from 25 to 45, so the delay is 0.04 + 0.36 / 2 = 0.22.
        Assert.Equal(0.22f, roulette.StepDelay(35, slowDownAt: 25, total: 45), 5);
    }

    /// <summary>
    /// Rolls 0 to 10 are a short stop, 11 to 55 an overshoot, and from 56 on the marker needs no
    /// correction.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 1)]
    [InlineData(11, -1)]
    [InlineData(55, -1)]
    [InlineData(56, 0)]
    [InlineData(100, 0)]
    public void An_overshoot_steps_back_and_a_short_stop_steps_forward(int roll, int expected)
    {
        var roulette = new ItemComposeResultEffectController { Dice = new Rolls(roll) };
        Assert.Equal(expected, roulette.GetRandomMovePoint());
    }

    [Fact]
    public void Wider_settings_draw_how_far_the_marker_misses()
    {
        // The first roll picks the side and the second the distance. The result has the opposite
        // sign to the miss: 2 short gives 2, and 3 too far gives -3. With a bound of 0 there is no
        // second draw.
        var back = new ItemComposeResultEffectController { m_MinRandomIndex = -3, Dice = new Rolls(5, 2) };
        Assert.Equal(2, back.GetRandomMovePoint());
        var front = new ItemComposeResultEffectController { m_MaxRandomIndex = 3, Dice = new Rolls(30, 3) };
        Assert.Equal(-3, front.GetRandomMovePoint());
        var none = new ItemComposeResultEffectController { m_MinRandomIndex = 0, Dice = new Rolls(5) };
        Assert.Equal(0, none.GetRandomMovePoint());
    }
}
