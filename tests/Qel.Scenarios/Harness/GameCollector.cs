using System.Diagnostics;
using System.Globalization;
using System.Text.Json;

namespace Qel.Scenarios;

/// <summary>
/// The collector's settings of the game's own build, as its runtime configuration gives them, for a process of this
/// program that stands in for the game where a figure depends on them. This program's own settings suit many short
/// processes side by side: no background collector, and no closing of the heap's holes.
/// </summary>
internal static class GameCollector
{
    private static readonly string Configuration = Path.Combine(GameExecutable.Folder, "Qel.runtimeconfig.json");

    /// <summary>What the runtime reads from the environment before its configuration, so these settings win.</summary>
    public static Dictionary<string, string> Settings() => SettingsOf(File.ReadAllText(Configuration));

    public static Dictionary<string, string> SettingsOf(string configuration)
    {
        using var document = JsonDocument.Parse(configuration);
        var properties = document.RootElement.GetProperty("runtimeOptions").GetProperty("configProperties");
        // The runtime collects in the background unless a configuration says otherwise.
        bool isConcurrent =
            !properties.TryGetProperty("System.GC.Concurrent", out var concurrent) || concurrent.GetBoolean();
        var settings = new Dictionary<string, string> { ["DOTNET_gcConcurrent"] = isConcurrent ? "1" : "0" };
        // The runtime reads a number of the collector's from the environment in hexadecimal.
        if (properties.TryGetProperty("System.GC.ConserveMemory", out var conserve))
            settings["DOTNET_GCConserveMemory"] = conserve.GetInt32().ToString("X", CultureInfo.InvariantCulture);
        return settings;
    }

    public static void Apply(ProcessStartInfo start)
    {
        foreach (var (name, value) in Settings())
            start.Environment[name] = value;
    }

    /// <summary>The settings that this process runs with, as the collector itself tells them.</summary>
    public static string InForce()
    {
        var settings = GC.GetConfigurationVariables();
        return $"concurrent {settings.GetValueOrDefault("ConcurrentGC")}, conserve memory {settings.GetValueOrDefault("GCConserveMem")}";
    }
}
