using System.Diagnostics;

namespace Qel.Scenarios;

/// <summary>Kills a process that saves without pause, again and again, and looks at what the next start finds.</summary>
public sealed class KillDuringSaveScenarios
{
    // The suite kills a few times; QEL_KILLS=100 runs the long form on demand.
    private const int ShortKills = 25;

    // Each start of the game takes seconds, so the suite kills it fewer times.
    private const int ShortGameKills = 4;

    private static readonly int? AskedKills = int.TryParse(
        Environment.GetEnvironmentVariable("QEL_KILLS"),
        out var kills
    )
        ? kills
        : null;

    private static readonly int Kills = AskedKills ?? ShortKills;

    private static readonly int GameKills = AskedKills ?? ShortGameKills;

    // A round of the game's saves takes a fraction of a second: most kills come some rounds in, a few before the first ends.
    private const int LongestGameDelayMs = 1500;

    // One file of each kind may keep the draft of the last kill.
    private const int KindsOfGameFile = 3;

    private const int KillsBeforeWaiting = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Theory]
    [InlineData(SavingLoop.Options)]
    [InlineData(SavingLoop.QuickSlots)]
    [InlineData(SavingLoop.Sandbox)]
    public void A_kill_while_saving_leaves_the_old_or_the_new_file(string kind)
    {
        var folder = Directory.CreateTempSubdirectory("qel-kill-");
        var content = kind == SavingLoop.Sandbox ? BuiltContent.Folder : "";
        var dice = new Random(kind.Length);
        try
        {
            var last = 0;
            for (var kill = 0; kill < Kills; kill++)
            {
                // A loaded machine may take longer than the longest delay to save at all; once a few kills have
                // found nothing, the next process is given time for a first save before its delay begins.
                bool awaitsSave = last == 0 && kill >= KillsBeforeWaiting;
                var delay = TimeSpan.FromMilliseconds(dice.Next(20, 200));
                var found = StartAndKill(kind, folder.FullName, content, delay, awaitsSave);
                Assert.True(
                    found >= last,
                    $"After kill {kill}, the start found {found?.ToString() ?? "neither"}; it had {last}."
                );
                last = found!.Value;
            }
            Assert.True(last > 0, "Nothing was ever saved.");

            // Each kill may leave a draft, which the next save clears away; only the last kill's may remain.
            var drafts = Directory.EnumerateFiles(folder.FullName, "*.new", SearchOption.AllDirectories).Count();
            Assert.InRange(drafts, 0, 1);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The game itself, started as a scenario starts it, is killed while it saves its options, its quick-slot pages and,
    /// through its sandbox, a character. Each start must find each file as it was before the write that the kill cut
    /// short, or after it. The last start only looks; the one before it has saved each file at least once.
    /// </summary>
    [Fact]
    public void A_kill_of_the_game_while_it_saves_leaves_its_old_or_its_new_files()
    {
        var folder = Directory.CreateTempSubdirectory("qel-kill-game-");
        var dice = new Random(GameKills);
        var seed = WorldSeed.Choose();
        SavedHistory[] files = [new(SavingGame.Options), new(SavingGame.QuickSlots), new(SavingGame.Characters)];
        try
        {
            for (var start = 0; start <= GameKills; start++)
            {
                var isLast = start == GameKills;
                var delay = TimeSpan.FromMilliseconds(isLast ? 0 : dice.Next(LongestGameDelayMs));
                var told = GameKill.Play(folder.FullName, seed, delay, afterRound: start == GameKills - 1);
                foreach (var file in files)
                {
                    file.Check(start, told.FoundOf(file.Kind), WorldSeed.Repeat(seed));
                    file.Add(told.WrittenOf(file.Kind));
                }
            }
            foreach (var file in files)
                Assert.True(file.HasKeptAWrite, $"No start found {file.Kind} that the game had written.");

            var drafts = Directory.EnumerateFiles(folder.FullName, "*.new", SearchOption.AllDirectories).Count();
            Assert.InRange(drafts, 0, KindsOfGameFile);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Starts a saving process, kills it a while after its first save began (or ended, when it
    /// <paramref name="awaitsSave"/>), and returns what it found.
    /// </summary>
    private static int? StartAndKill(string kind, string folder, string content, TimeSpan delay, bool awaitsSave)
    {
        var start = ScenarioProcess.StartInfo([SavingLoop.Switch, kind, folder, content]);
        using var process = Process.Start(start)!;
        var lines = new ChildLines(process, new HangWatch(ScenarioProcess.Patience));
        var found = lines.Next();
        var saving = lines.Next();
        if (saving != "saving")
        {
            process.Kill();
            Assert.Fail($"The saving process did not start: {found} {process.StandardError.ReadToEnd()}");
        }

        if (awaitsSave && lines.Next() != "saved")
        {
            process.Kill();
            Assert.Fail($"The saving process stopped before its first save: {process.StandardError.ReadToEnd()}");
        }

        // On Linux this is SIGKILL, which gives the process no chance to finish what it writes.
        Thread.Sleep(delay);
        process.Kill();
        Assert.True(process.WaitForExit(Patience), "The killed process did not end.");

        const string report = "found ";
        var number = found?.StartsWith(report) == true ? found[report.Length..] : "";
        return int.TryParse(number, out var generation) ? generation : null;
    }
}
