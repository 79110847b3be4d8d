namespace Qel.Tests;

public sealed class BlockedStepWatchTests
{
    /// <summary>The hero's speed in the field, in metres a second.</summary>
    private const float Speed = 6.18f;

    /// <summary>A fifth of a second of walking, of which the hero makes the given share of the way he is asked.</summary>
    [Theory]
    [InlineData(30, 0, true)] // against a wall
    [InlineData(144, 0, true)] // a frame's step alone is shorter than the loss that counts
    [InlineData(144, 0.05, true)] // a step pushed back out of a monster
    [InlineData(30, 0.8, false)] // along a wall
    [InlineData(60, 0.8, false)]
    [InlineData(144, 1, false)] // on open ground
    public void A_walk_is_blocked_by_what_it_loses_over_a_thirtieth_of_a_second(
        int framesPerSecond,
        float share,
        bool expected
    )
    {
        var watch = new BlockedStepWatch();
        float seconds = 1f / framesPerSecond;
        var at = Vector3.Zero;
        List<bool> verdicts = [];
        for (var frame = 0; frame < framesPerSecond / 5; frame++)
        {
            var next = at + new Vector3(Speed * seconds * share, 0, 0);
            if (watch.Step(at, next, Speed * seconds, seconds) is { } isBlocked)
                verdicts.Add(isBlocked);
            at = next;
        }

        Assert.NotEmpty(verdicts);
        Assert.All(verdicts, isBlocked => Assert.Equal(expected, isBlocked));
    }

    [Fact]
    public void A_forgotten_stretch_starts_again_where_the_hero_stands()
    {
        var watch = new BlockedStepWatch();
        const float Seconds = 1f / 144;
        Assert.Null(watch.Step(Vector3.Zero, Vector3.Zero, 0.04f, Seconds));

        // Held up where he stands now, far from where the first stretch began.
        watch.Forget();
        var wall = new Vector3(5, 0, 0);
        for (var frame = 0; frame < 4; frame++)
            Assert.Null(watch.Step(wall, wall, 0.04f, Seconds));
        Assert.True(watch.Step(wall, wall, 0.04f, Seconds));
    }
}
