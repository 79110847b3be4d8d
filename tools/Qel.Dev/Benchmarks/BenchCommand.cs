using System.CommandLine;
using System.Diagnostics;

namespace Qel.Dev;

/// <summary>The command that prints one "name value" line for each measured figure.</summary>
internal static class BenchCommand
{
    private const int WarmUpRuns = 10;
    private const int TimedRuns = 41;

    public static Command Create()
    {
        var command = new Command("bench", "Measures the engine's speed.");
        command.SetAction(_ =>
        {
            Assets.Mount(Content.ContentBuilder.EnsureBuilt(Console.Error.WriteLine));
            RenderBench.Run();
        });
        return command;
    }

    /// <summary>Prints the median time of an action in milliseconds.</summary>
    public static void Measure(string name, Action action)
    {
        List<double> times = [];
        for (int run = 0; run < WarmUpRuns + TimedRuns; run++)
        {
            long start = Stopwatch.GetTimestamp();
            action();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        Console.WriteLine($"{name} {times.Skip(WarmUpRuns).Order().ElementAt(TimedRuns / 2):0.00}");
    }
}
