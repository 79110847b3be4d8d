namespace Qel.Tests;

public sealed class FigureStayTests : EngineTest
{
    /// <summary>Where a figure's feet are at a time, in seconds, along the x axis.</summary>
    public delegate float Motion(float seconds);

    public static TheoryData<string, Motion, bool> Motions() =>
        new()
        {
            { "stands still", _ => 0, true },
            // A fighter steps half a metre to and fro, and pauses between.
            { "shuffles about its spot", t => 0.5f * MathF.Sin(t * 3), true },
            { "creeps after its foe", t => 0.3f * t, true },
            // A strolling boar, and one that goes a little slower: both leave their spot before they could stay on it.
            { "walks", t => 1.6f * t, false },
            { "creeps", t => 1.4f * t, false },
            // Half a second on each spot, a metre and a half apart.
            { "walks and stops by turns", t => 1.5f * MathF.Floor(t * 2), false },
        };

    [Theory]
    [MemberData(nameof(Motions))]
    public void A_figure_stays_where_it_keeps_to_one_spot_for_a_second(string how, Motion motion, bool stays)
    {
        var stay = new FigureStay();
        var seen = new List<bool>();
        for (float t = 0; t < 3; t += FrameSeconds)
        {
            Step();
            stay.Follow(new Vector3(motion(t), 0, 0));
            seen.Add(stay.Stays);
        }

        int first = seen.IndexOf(true);
        if (!stays)
        {
            Assert.True(first < 0, $"The figure that {how} stays from frame {first}.");
            return;
        }

        // After a second on the spot; and once it stays, it stays, rather than flicker as it steps.
        Assert.InRange(first, 29, 31);
        Assert.DoesNotContain(false, seen[first..]);
    }

    [Fact]
    public void A_figure_that_leaves_its_spot_or_goes_out_of_sight_starts_afresh_and_one_that_creeps_takes_it_along()
    {
        var stay = new FigureStay();
        for (int frame = 0; frame < 40; frame++)
        {
            Step();
            stay.Follow(Vector3.Zero);
        }
        Assert.True(stay.Stays);

        Step();
        stay.Follow(new Vector3(1.2f, 0, 0));
        Assert.False(stay.Stays);
        Assert.Equal(new Vector3(1.2f, 0, 0), stay.Spot);

        for (int frame = 0; frame < 40; frame++)
        {
            Step();
            stay.Follow(new Vector3(1.2f, 0, 0));
        }
        Assert.True(stay.Stays);

        // One that creeps on as it fights takes its spot along, where the loot by it now is asked about.
        var feet = new Vector3(1.2f, 0, 0);
        for (int frame = 0; frame < 120; frame++)
        {
            Step();
            feet.X += 0.3f * FrameSeconds;
            stay.Follow(feet);
        }
        Assert.True(stay.Stays);
        Assert.InRange(stay.Spot.X, feet.X - 0.7f, feet.X);

        // A frame without it, as it was out of sight.
        Step(2);
        stay.Follow(feet);
        Assert.False(stay.Stays);
    }
}
