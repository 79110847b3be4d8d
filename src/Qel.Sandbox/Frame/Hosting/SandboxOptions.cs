namespace Qel.Sandbox;

/// <summary>How a sandbox is started.</summary>
public sealed record SandboxOptions(string DataFolder)
{
    /// <summary>The first game server's port; the web server and the second follow it. 0 takes any free ports.</summary>
    public int Port { get; init; }

    /// <summary>The built assets, from which the download server takes its files.</summary>
    public string ContentFolder { get; init; } = "";

    public DateTimeOffset StartTime { get; init; } = DateTimeOffset.UtcNow;
    public int? Seed { get; init; }
    public SandboxLog Log { get; init; } = new();

    /// <summary>
    /// How long a stop waits for the sandbox's last step and for the web server's own threads. A stop that waits longer
    /// is logged as an error and goes on without them, so that the world is saved and the process can end.
    /// </summary>
    public TimeSpan StopLimit { get; init; } = TimeSpan.FromSeconds(30);

    /// <summary>Features from outside this project, for tests.</summary>
    public IReadOnlyList<Feature> ExtraFeatures { get; init; } = [];

    internal int PortAt(int offset) => Port == 0 ? 0 : Port + offset;
}
