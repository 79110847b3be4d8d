using Xunit.MicrosoftTestingPlatform;
using Xunit.Runner.InProc.SystemConsole;

namespace Qel.Scenarios;

/// <summary>
/// Runs the tests or, when a test has started this program for its scenario, to save, to build the content or to read a
/// hung game's threads, that one job.
/// </summary>
internal static class Program
{
    public static int Main(string[] args)
    {
        if (args is [ScenarioRun.Switch, var run])
            return ScenarioRun.Parse(run).Execute();
        if (args is [SavingLoop.Switch, var kind, var folder, var content])
            return SavingLoop.Run(kind, folder, content);
        if (args is [BuiltContent.Switch])
            return BuiltContent.BuildHere();
        if (args is [ThreadStacks.Switch, var processId])
            return ThreadStacks.ReadHere(processId);

        var isHosted = args.Contains("--server") || args.Contains("--internal-msbuild-node");
        var tests = isHosted
            ? TestPlatformTestFramework.RunAsync(args, SelfRegisteredExtensions.AddSelfRegisteredExtensions)
            : ConsoleRunner.Run(args);
        return tests.GetAwaiter().GetResult();
    }
}
