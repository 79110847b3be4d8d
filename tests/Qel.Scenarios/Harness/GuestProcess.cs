using System.Diagnostics;
using System.Text.Json;

namespace Qel.Scenarios;

/// <summary>A second client in a process of its own, which takes one frame for each of this one's.</summary>
internal sealed class GuestProcess
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    public GuestProcess(ScenarioRun run)
    {
        ProcessStartInfo start = ScenarioProcess.StartInfo(run);
        start.RedirectStandardInput = true;
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
        ReadAnswer();
    }

    /// <summary>The guest has played its part to the end, and has quit.</summary>
    public bool HasEnded { get; private set; }

    public void Step() => Ask(GuestLink.Step);

    public Traffic ReadTraffic() => Ask(GuestLink.Report) ?? Traffic.None;

    private Traffic? Ask(string order)
    {
        if (HasEnded)
            return null;

        _process.StandardInput.WriteLine(order);
        return ReadAnswer();
    }

    private Traffic? ReadAnswer()
    {
        while (_process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(GuestLink.Mark, StringComparison.Ordinal))
                return JsonSerializer.Deserialize<Traffic>(line[GuestLink.Mark.Length..]);
            Console.WriteLine($"guest: {line}");
        }

        _process.WaitForExit();
        HasEnded = true;
        return _process.ExitCode == 0 ? null : throw new ScenarioFailure($"The guest failed: {_errors.Result}");
    }
}
