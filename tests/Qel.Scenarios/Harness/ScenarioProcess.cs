using System.Diagnostics;
using System.Text.Json;
using Xunit.v3;

namespace Qel.Scenarios;

/// <summary>Plays the running test in new processes, because the client keeps its state in statics.</summary>
internal static class ScenarioProcess
{
    // No frame of a sound game takes this long of its own time; a scenario may run for any time.
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private static readonly TimeSpan Poll = TimeSpan.FromSeconds(1);

    /// <param name="games">The clients that each start plays: two when its game starts a guest of its own.</param>
    public static void PlayCurrentTest(int starts, int games)
    {
        var test = (IXunitTest)TestContext.Current.Test!;
        var method = test.TestMethod.Method;
        string[] arguments = [.. test.TestMethodArguments.Select(argument => JsonSerializer.Serialize(argument))];
        var folder = Directory.CreateTempSubdirectory("qel-scenario-");
        var seed = WorldSeed.Choose();
        try
        {
            for (var number = 0; number < starts; number++)
                Run(
                    new ScenarioRun(
                        method.ReflectedType!.FullName!,
                        method.Name,
                        arguments,
                        number,
                        folder.FullName,
                        BuiltContent.Folder,
                        Seed: seed
                    ),
                    games
                );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Plays one start, and fails with what the process said when it failed or hung.</summary>
    public static void Run(ScenarioRun run, int games) => Run(run, new HangWatch(Patience), games);

    public static void Run(ScenarioRun run, HangWatch watch, int games = 1)
    {
        using var slot = MemoryGate.Scenarios.Enter(games);
        using var process = Process.Start(StartInfo(run))!;
        slot.ProcessId = process.Id;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        var hasEnded = AwaitEnd(process, run.FrameFile, watch);
        // Read before the kill, which takes with it all that tells where the game waits.
        var stacks = hasEnded ? "" : ThreadStacks.OfTree(process.Id);
        if (!hasEnded)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();

        if (output.Result.Length > 0)
            TestContext.Current.TestOutputHelper?.Write(output.Result);
        var repeat = WorldSeed.Repeat(run.Seed);
        if (!hasEnded)
            Assert.Fail(
                $"{repeat}The scenario hung: its game stepped no frame for {watch.Patience.TotalSeconds:0} s, "
                    + $"after {watch.Frames} frames.\n{errors.Result}\nIts threads stood here:\n{stacks}"
            );
        if (process.ExitCode != 0)
            Assert.Fail(repeat + errors.Result);
    }

    /// <summary>Waits for the process to end; false when its game stops stepping frames first.</summary>
    private static bool AwaitEnd(Process process, string frameFile, HangWatch watch)
    {
        var started = Stopwatch.GetTimestamp();
        var delays = new MachineDelays(process.Id);
        while (!process.WaitForExit(Poll))
        {
            if (watch.IsHung(FrameCounter.Read(frameFile), Stopwatch.GetElapsedTime(started), delays.Total()))
                return false;
        }
        return true;
    }

    public static ProcessStartInfo StartInfo(ScenarioRun run)
    {
        var start = StartInfo([ScenarioRun.Switch, JsonSerializer.Serialize(run)]);
        // A curve of the memory is meant to show the game's own.
        if (MemoryCurve.IsAsked)
            GameCollector.Apply(start);
        return start;
    }

    /// <summary>This program again, with these arguments, in the settings that every scenario has.</summary>
    public static ProcessStartInfo StartInfo(IEnumerable<string> arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(Program).Assembly.GetName().Name!);
        return new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
            {
                ["NO_PROXY"] = "127.0.0.1",
                ["no_proxy"] = "127.0.0.1",
                ["LANG"] = "en_US.UTF-8",
                ["LC_ALL"] = "",
                ["TZ"] = "UTC",
                ["DOTNET_EnableDiagnostics"] = "0",
                ["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0",
            },
        };
    }
}
