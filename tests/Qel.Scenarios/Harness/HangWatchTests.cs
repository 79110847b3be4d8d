using System.Diagnostics;
using System.Runtime.Versioning;

namespace Qel.Scenarios;

/// <summary>The test runner's check for a hung game, which a busy machine must not trip.</summary>
public sealed class HangWatchTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Minutes from the start at which the game had stepped more frames, the minute looked at, and whether it is hung
    /// then; and the share of each second that the machine kept the game waiting, for a processor or for memory.
    /// </summary>
    [Theory]
    [InlineData(new double[] { }, 4.9, false, 0)]
    [InlineData(new double[] { }, 5.1, true, 0)]
    // A game that a loaded machine slows to a frame every four minutes, an hour long.
    [InlineData(new double[] { 4, 8, 12, 16, 20, 24, 28, 32, 36, 40, 44, 48, 52, 56, 60 }, 64, false, 0)]
    [InlineData(new double[] { 1, 2, 3 }, 7.9, false, 0)]
    [InlineData(new double[] { 1, 2, 3 }, 8.1, true, 0)]
    // A machine out of memory that holds the game still for three seconds in four: five minutes are twenty.
    [InlineData(new double[] { 1 }, 20.9, false, 0.75)]
    [InlineData(new double[] { 1 }, 21.1, true, 0.75)]
    // Waits for a processor and for memory that overlap, and add up to more than the clock's time.
    [InlineData(new double[] { }, 30, false, 1.5)]
    public void A_game_is_hung_when_it_steps_no_frame_for_the_patience(
        double[] steps,
        double minute,
        bool isHung,
        double keptShare
    )
    {
        var watch = new HangWatch(Patience);
        var frames = 0L;
        // The runner looks every second; each step brings a few frames more. The machine's delays count from its start.
        var delays = TimeSpan.FromHours(3);
        for (var second = 0; second <= minute * 60; second++)
        {
            if (steps.Contains(second / 60.0))
                frames += 3;
            delays += TimeSpan.FromSeconds(keptShare);
            var hung = watch.IsHung(frames, TimeSpan.FromSeconds(second), delays);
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
        var failure = HangOf(nameof(HangingGame.StepsAndHangs));
        Assert.Contains("stepped no frame for 10 s, after 30 frames", failure);
        // The game's main thread is shown where it waits.
        Assert.Matches(@"Thread 1 \(system thread \d+\):\s+System\.Threading\.Thread\.Sleep", failure);
        Assert.Contains(nameof(HangingGame.StepsAndHangs), failure);
    }

    /// <summary>A process that cannot end after its scenario shows that its main thread has left the game's code.</summary>
    [Fact]
    public void A_game_that_cannot_end_after_its_scenario_is_ended_as_hung()
    {
        var failure = HangOf(nameof(HangingGame.EndsButCannotExit));
        Assert.Contains("After the scenario: done", failure);
        Assert.Matches(@"Threads in no managed method: (\d+, )*1\b", failure);
    }

    /// <summary>A host that waits for its guest is the one that is seen to hang; the guest shows where it stopped.</summary>
    [Fact]
    public void A_hung_guest_is_shown_with_its_host()
    {
        var failure = HangOf(nameof(HangingGame.HostsAGuestThatHangs), games: 2);
        Assert.Contains($"{nameof(GuestProcess)}.ReadAnswer", failure);
        Assert.Matches(
            @"Its process \d+ stood here:\s+Thread 1 \(system thread \d+\):\s+System\.Threading\.Thread\.Sleep",
            failure
        );
        Assert.Contains("HangAsTheGuest", failure);
    }

    /// <summary>Plays one of the hanging games, and returns the failure that tells of its hang.</summary>
    private static string HangOf(string game, int games = 1)
    {
        var folder = Directory.CreateTempSubdirectory("qel-hang-");
        try
        {
            var run = new ScenarioRun(typeof(HangingGame).FullName!, game, [], 0, folder.FullName, BuiltContent.Folder);
            // A busy machine may take long to start the game, but not to step its thirty frames.
            var watch = new HangWatch(TimeSpan.FromSeconds(10), startPatience: TimeSpan.FromMinutes(5));
            return Assert.ThrowsAny<Exception>(() => ScenarioProcess.Run(run, watch, games)).Message;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Two processes that spin on one processor wait for it about half of the time each.</summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void The_waits_for_a_processor_are_counted_as_delays()
    {
        using var spinner = StartSpinnerOnTheFirstProcessor();
        AssertDelayedAboutHalfTheTime(spinner);
    }

    /// <summary>
    /// A game whose main thread sleeps while another of its threads waits for the processor is held up by the machine
    /// as well, as when the game waits for a collection of its heap, or at its end for its other threads to end.
    /// </summary>
    [Fact]
    [SupportedOSPlatform("linux")]
    public void The_waits_of_a_thread_that_the_main_thread_waits_for_are_counted_as_delays()
    {
        var run = new ScenarioRun(
            typeof(HangingGame).FullName!,
            nameof(HangingGame.SpinsWhileTheMainThreadWaits),
            [],
            0,
            "",
            ""
        );
        using var game = Process.Start(ScenarioProcess.StartInfo(run))!;
        // Set long before its runtime has started, so that the thread that spins takes the same one processor.
        game.ProcessorAffinity = 1;
        Assert.Equal(HangingGame.SpinningLine, game.StandardOutput.ReadLine());
        AssertDelayedAboutHalfTheTime(game);
    }

    /// <summary>Spins beside the process on its one processor, and ends both.</summary>
    [SupportedOSPlatform("linux")]
    private static void AssertDelayedAboutHalfTheTime(Process process)
    {
        using var other = StartSpinnerOnTheFirstProcessor();
        try
        {
            var delays = new MachineDelays(process.Id);
            var before = delays.Total();
            Thread.Sleep(TimeSpan.FromSeconds(3));
            var waited = delays.Total() - before;
            Assert.True(waited > TimeSpan.FromSeconds(0.8), $"Delayed {waited.TotalSeconds:0.00} s of 3 s.");
        }
        finally
        {
            foreach (var each in (Process[])[process, other])
            {
                each.Kill();
                each.WaitForExit();
            }
        }
    }

    [SupportedOSPlatform("linux")]
    private static Process StartSpinnerOnTheFirstProcessor()
    {
        var spinner = Process.Start(new ProcessStartInfo("sh", ["-c", "while :; do :; done"]))!;
        spinner.ProcessorAffinity = 1;
        return spinner;
    }
}
