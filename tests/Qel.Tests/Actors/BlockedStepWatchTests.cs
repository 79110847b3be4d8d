namespace Qel.Tests;

public sealed class BlockedStepWatchTests
{
    /// <summary>The hero's speed in the field, in metres a second.</summary>
    private const float Speed = 6.18f;

    /// <summary>
    /// A fifth of a second of walking, of which the hero makes the given share of the way he is asked: the share along a
    /// wall is the sine of the walk's angle to the wall's normal, 0.5 at 30°, 0.71 at 45° and 0.87 at 60°. At 30 and 60
    /// frames a second each frame is judged alone, as the loss of 0.05 m asks; faster frames are judged as at 60.
    /// </summary>
    [Theory]
    [InlineData(30, 0, true)] // against a wall
    [InlineData(60, 0, true)]
    [InlineData(144, 0, true)] // a frame's step alone is shorter than the loss that counts
    [InlineData(144, 0.05, true)] // a step pushed back out of a monster
    [InlineData(30, 0.71, true)] // a frame of 0.21 m at 45° loses 0.06 m
    [InlineData(30, 0.87, false)]
    [InlineData(60, 0.5, true)]
    [InlineData(60, 0.71, false)] // slides along a wall at 45°
    [InlineData(60, 0.87, false)]
    [InlineData(144, 0.71, false)]
    [InlineData(144, 0.87, false)]
    [InlineData(144, 1, false)] // on open ground
    public void A_walk_is_blocked_by_what_each_step_loses(int framesPerSecond, float share, bool expected) =>
        Assert.All(Verdicts(Enumerable.Repeat(1f / framesPerSecond, framesPerSecond / 5), share), isBlocked =>
            Assert.Equal(expected, isBlocked)
        );

    /// <summary>A 60 frames a second clock whose frames run a little short or long, sliding at 45°.</summary>
    [Fact]
    public void A_frame_a_hair_short_of_a_sixtieth_of_a_second_is_a_step_of_its_own()
    {
        float[] frames = [.. Enumerable.Range(0, 12).Select(frame => 1f / 60 + (frame % 2 == 0 ? -4e-4f : 4e-4f))];
        var verdicts = Verdicts(frames, 0.71f);
        Assert.Equal(frames.Length, verdicts.Count);
        Assert.DoesNotContain(true, verdicts);
    }

    [Fact]
    public void A_forgotten_step_starts_again_where_the_hero_stands()
    {
        var watch = new BlockedStepWatch();
        const float Seconds = 1f / 144;
        Assert.Null(watch.Step(Vector3.Zero, Vector3.Zero, 0.04f, Seconds));

        // Held up where he stands now, far from where the first step began.
        watch.Forget();
        var wall = new Vector3(5, 0, 0);
        Assert.Null(watch.Step(wall, wall, 0.04f, Seconds));
        Assert.True(watch.Step(wall, wall, 0.04f, Seconds));
    }

    private static List<bool> Verdicts(IEnumerable<float> frames, float share)
    {
        var watch = new BlockedStepWatch();
        var at = Vector3.Zero;
        List<bool> verdicts = [];
        foreach (var seconds in frames)
        {
            var next = at + new Vector3(Speed * seconds * share, 0, 0);
            if (watch.Step(at, next, Speed * seconds, seconds) is { } isBlocked)
                verdicts.Add(isBlocked);
            at = next;
        }

        Assert.NotEmpty(verdicts);
        return verdicts;
    }
}
