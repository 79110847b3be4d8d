using System.Diagnostics;

namespace Qel.Scenarios;

/// <summary>
/// Starts the saving game on the drill's files as a scenario starts its game, kills it while it saves, and reads what
/// it told: what its start found of each file, and what it began to write after that.
/// </summary>
internal static class GameKill
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <param name="afterRound">Waits for the game to have saved each file once before the delay begins.</param>
    public static Told Play(string folder, int seed, TimeSpan delay, bool afterRound)
    {
        var run = new ScenarioRun(
            typeof(SavingGame).FullName!,
            nameof(SavingGame.SavesUntilKilled),
            [],
            0,
            folder,
            BuiltContent.Folder,
            Seed: seed
        );
        using var slot = MemoryGate.Scenarios.Enter();
        using var process = Process.Start(ScenarioProcess.StartInfo(run))!;
        slot.ProcessId = process.Id;
        var errors = process.StandardError.ReadToEndAsync();
        var lines = new ChildLines(process, new HangWatch(ScenarioProcess.Patience));

        List<string> told = [];
        AwaitLine(SavingGame.Saving);
        if (afterRound)
            AwaitLine(SavingGame.Round);

        // On Linux this is SIGKILL, which gives the game no chance to finish what it writes.
        var rest = process.StandardOutput.ReadToEndAsync();
        Thread.Sleep(delay);
        process.Kill(entireProcessTree: true);
        Assert.True(process.WaitForExit(Patience), "The killed game did not end.");
        told.AddRange(rest.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        return new Told(told);

        void AwaitLine(string start)
        {
            while (lines.Next() is { } line)
            {
                told.Add(line);
                if (line.StartsWith(start, StringComparison.Ordinal))
                    return;
            }
            process.WaitForExit();
            Assert.Fail($"{WorldSeed.Repeat(seed)}The game ended before it said \"{start}\":\n{errors.Result}");
        }
    }

    /// <summary>The game's lines: "found options 3" for what its start found, "options 4" before each save.</summary>
    public sealed class Told(List<string> lines)
    {
        public string? FoundOf(string kind) =>
            lines.FirstOrDefault(line => line.StartsWith($"{SavingGame.Found}{kind} "))?.Split(' ')[^1];

        /// <summary>What it began to write of this file, in order.</summary>
        public IEnumerable<string> WrittenOf(string kind) =>
            lines.Where(line => line.StartsWith($"{kind} ")).Select(line => line.Split(' ')[^1]);
    }
}
