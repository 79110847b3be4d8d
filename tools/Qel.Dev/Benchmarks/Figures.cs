using System.Diagnostics;

namespace Qel.Dev;

/// <summary>Takes and prints the benchmark's figures.</summary>
internal static class Figures
{
    /// <summary>Long enough for the runtime to have optimised the code.</summary>
    private const double WarmUpSeconds = 0.7;
    private const int TimedRuns = 41;

    public static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.00}");

    public static void PrintMedian(string name, IEnumerable<double> values)
    {
        List<double> sorted = [.. values.Order()];
        Print(name, sorted[sorted.Count / 2]);
    }

    /// <summary>Prints the median time of an action in milliseconds.</summary>
    public static void Time(string name, Action action)
    {
        for (var watch = Stopwatch.StartNew(); watch.Elapsed.TotalSeconds < WarmUpSeconds; )
            action();
        PrintMedian(name, Enumerable.Range(0, TimedRuns).Select(_ => Milliseconds(action)));
    }

    public static double Milliseconds(Action action)
    {
        long start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
