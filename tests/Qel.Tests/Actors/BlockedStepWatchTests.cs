namespace Qel.Tests;

public sealed class BlockedStepWatchTests
{
    /// <summary>The hero's speed in the field, in metres a second.</summary>
    private const float Speed = 6.18f;

    /// <summary>
    /// A fifth of a second of walking, of which the hero makes the given share of the way he is asked: the share along a
    /// wall is the sine of the walk's angle to the wall's normal, 0.5 at 30°, 0.71 at 45° and 0.87 at 60°. At 15, 30 and
    /// 60 frames a second each frame is judged alone, by the loss of 0.05 m that a sixtieth's step may have, in
    /// proportion to its length; faster frames are judged as at 60.
    /// </summary>
    [Theory]
    [InlineData(15, 0, true)] // against a wall
    [InlineData(30, 0, true)]
    [InlineData(60, 0, true)]
    [InlineData(144, 0, true)] // a frame's step alone is shorter than the loss that counts
    [InlineData(30, 0.05, true)] // a step pushed back out of a monster
    [InlineData(144, 0.05, true)]
    [InlineData(15, 0.45, true)] // at 27°, loses more than a sixtieth's step may, in each sixtieth
    [InlineData(30, 0.45, true)]
    [InlineData(15, 0.71, false)] // a frame of 0.41 m at 45° loses 0.12 m, less than the 0.2 m that four sixtieths may
    [InlineData(30, 0.71, false)]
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
        Assert.Null(watch.Step(Vector3.Zero, Vector3.Zero, Vector3.Zero, 0.04f, Seconds));

        // Held up where he stands now, far from where the first step began.
        watch.Forget();
        var wall = new Vector3(5, 0, 0);
        Assert.Null(watch.Step(wall, wall, Vector3.Zero, 0.04f, Seconds));
        Assert.True(watch.Step(wall, wall, Vector3.Zero, 0.04f, Seconds));
    }

    /// <summary>
    /// Half a second of walking along x while the server's place pulls him straight back at 10 m/s, as after a
    /// knock-back. The place lies so far back that the pull's last step is 0.08 m long, which leaves him 0.08 m short
    /// of his own. Against a wall the walk is blocked all the same, whatever the catch-up carries him.
    /// </summary>
    [Theory]
    [InlineData(60, 2.913, 1, false)]
    [InlineData(144, 2.858, 1, false)]
    [InlineData(60, 2.913, 0, true)]
    [InlineData(144, 2.858, 0, true)]
    public void A_catch_up_with_the_servers_place_is_not_the_walks(
        int framesPerSecond,
        float behind,
        float share,
        bool expected
    )
    {
        var watch = new BlockedStepWatch();
        float seconds = 1f / framesPerSecond;
        var pending = new Vector3(-behind, 0, 0);
        var at = Vector3.Zero;
        List<bool> verdicts = [];
        for (var frame = 0; frame < framesPerSecond / 2; frame++)
        {
            var caughtUp = Vector3.MoveTowards(Vector3.Zero, pending, 10 * seconds);
            pending -= caughtUp;
            var next = at + new Vector3(Speed * seconds * share, 0, 0) + caughtUp;
            if (watch.Step(at, next, caughtUp, Speed * seconds, seconds) is { } isBlocked)
                verdicts.Add(isBlocked);
            at = next;
        }

        Assert.Equal(Vector3.Zero, pending);
        Assert.NotEmpty(verdicts);
        Assert.All(verdicts, isBlocked => Assert.Equal(expected, isBlocked));
    }

    /// <summary>The server puts him elsewhere between two frames of a step: the jump is neither made nor lost.</summary>
    [Theory]
    [InlineData(-0.06f, false)] // back by about a step, which would leave the step's way nearly nothing
    [InlineData(3, true)] // ahead, which would make up for a wall
    public void A_jump_between_frames_is_not_the_walks(float jump, bool againstAWall)
    {
        var watch = new BlockedStepWatch();
        const float Seconds = 1f / 144;
        float step = againstAWall ? 0 : Speed * Seconds;
        var at = Vector3.Zero;
        bool? verdict = null;
        for (var frame = 0; frame < 2; frame++)
        {
            verdict = watch.Step(at, at + new Vector3(step, 0, 0), Vector3.Zero, Speed * Seconds, Seconds);
            at += new Vector3(step + jump, 0, 0);
        }

        Assert.Equal(againstAWall, verdict);
    }

    private static List<bool> Verdicts(IEnumerable<float> frames, float share)
    {
        var watch = new BlockedStepWatch();
        var at = Vector3.Zero;
        List<bool> verdicts = [];
        foreach (var seconds in frames)
        {
            var next = at + new Vector3(Speed * seconds * share, 0, 0);
            if (watch.Step(at, next, Vector3.Zero, Speed * seconds, seconds) is { } isBlocked)
                verdicts.Add(isBlocked);
            at = next;
        }

        Assert.NotEmpty(verdicts);
        return verdicts;
    }
}
