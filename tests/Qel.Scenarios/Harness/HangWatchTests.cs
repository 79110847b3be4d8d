namespace Qel.Scenarios;

/// <summary>The test runner's check for a hung game, which a busy machine must not trip.</summary>
public sealed class HangWatchTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>Minutes from the start at which the game had stepped more frames, the minute looked at, and whether it is hung then.</summary>
    [Theory]
    [InlineData(new double[] { }, 4.9, false)]
    [InlineData(new double[] { }, 5.1, true)]
    // A game that a loaded machine slows to a frame every four minutes, an hour long.
    [InlineData(new double[] { 4, 8, 12, 16, 20, 24, 28, 32, 36, 40, 44, 48, 52, 56, 60 }, 64, false)]
    [InlineData(new double[] { 1, 2, 3 }, 7.9, false)]
    [InlineData(new double[] { 1, 2, 3 }, 8.1, true)]
    public void A_game_is_hung_when_it_steps_no_frame_for_the_patience(double[] steps, double minute, bool isHung)
    {
        var watch = new HangWatch(Patience);
        var frames = 0L;
        // The runner looks every second; each step brings a few frames more.
        for (var second = 0; second <= minute * 60; second++)
        {
            if (steps.Contains(second / 60.0))
                frames += 3;
            var hung = watch.IsHung(frames, TimeSpan.FromSeconds(second));
            if (hung)
            {
                Assert.True(isHung, $"Taken for hung at {second} s.");
                return;
            }
        }
        Assert.False(isHung, $"Not taken for hung by minute {minute}.");
    }

    [Fact]
    public void A_game_that_stops_stepping_frames_is_ended_as_hung()
    {
        var folder = Directory.CreateTempSubdirectory("qel-hang-");
        try
        {
            var run = new ScenarioRun(
                typeof(HangingGame).FullName!,
                nameof(HangingGame.StepsAndHangs),
                [],
                0,
                folder.FullName,
                BuiltContent.Folder
            );
            // A busy machine may take long to start the game, but not to step its thirty frames.
            var watch = new HangWatch(TimeSpan.FromSeconds(10), startPatience: TimeSpan.FromMinutes(5));
            var failure = Assert.ThrowsAny<Exception>(() => ScenarioProcess.Run(run, watch));
            Assert.Contains("stepped no frame for 10 s, after 30 frames", failure.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
