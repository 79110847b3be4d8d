using System.Diagnostics;
using System.Text.Json;
using Qel.Content;
using Xunit.v3;

namespace Qel.Scenarios;

/// <summary>Plays the running test in new processes, because the client keeps its state in statics.</summary>
internal static class ScenarioProcess
{
    // Only a hang takes this long, however busy the machine is, beyond the time that the random-play drill plays.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10) + PlayLength.Value;
    private static readonly Lazy<string> Content = new(() => ContentBuilder.EnsureBuilt());

    public static void PlayCurrentTest(int starts)
    {
        var test = (IXunitTest)TestContext.Current.Test!;
        var method = test.TestMethod.Method;
        string[] arguments = [.. test.TestMethodArguments.Select(argument => JsonSerializer.Serialize(argument))];
        var folder = Directory.CreateTempSubdirectory("qel-scenario-");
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
                        Content.Value
                    )
                );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Run(ScenarioRun run)
    {
        using var process = Process.Start(StartInfo(run))!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        var hasEnded = process.WaitForExit(Patience);
        if (!hasEnded)
            process.Kill(entireProcessTree: true);

        if (output.Result.Length > 0)
            TestContext.Current.TestOutputHelper?.Write(output.Result);
        if (!hasEnded || process.ExitCode != 0)
            Assert.Fail(hasEnded ? errors.Result : $"The scenario hung.\n{errors.Result}");
    }

    public static ProcessStartInfo StartInfo(ScenarioRun run) =>
        StartInfo([ScenarioRun.Switch, JsonSerializer.Serialize(run)]);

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
