using System.Reflection;
using System.Text.Json;

namespace Qel.Scenarios;

/// <summary>
/// One start of the game in a process of its own: which test it belongs to, where its files are, and the seed of its
/// dice.
/// </summary>
internal sealed record ScenarioRun(
    string Class,
    string Method,
    string[] Arguments,
    int Number,
    string Folder,
    string Content,
    string? HostSettings = null,
    int Seed = WorldSeed.Usual
)
{
    public const string Switch = "--scenario";

    /// <summary>A guest is a second client, which finds the sandbox in its host's settings file.</summary>
    public bool IsGuest => HostSettings is not null;

    /// <summary>Where the host's game counts its frames, for the test runner's check for a hang.</summary>
    public string FrameFile => Path.Combine(Folder, $"frames-{Number}");

    /// <summary>Set in the scenario's process, and null in the test runner's.</summary>
    public static ScenarioRun? Current { get; private set; }

    public static ScenarioRun Parse(string json) => JsonSerializer.Deserialize<ScenarioRun>(json)!;

    /// <summary>Calls the test method again, which this time plays. Returns the process's exit code.</summary>
    public int Execute()
    {
        Current = this;
        var type = typeof(ScenarioRun).Assembly.GetType(Class, throwOnError: true)!;
        var method = type.GetMethod(Method)!;
        var arguments = method
            .GetParameters()
            .Zip(Arguments, (parameter, json) => JsonSerializer.Deserialize(json, parameter.ParameterType));
        try
        {
            method.Invoke(Activator.CreateInstance(type), BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
            return 0;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine(failure is ScenarioFailure ? failure.Message : failure);
            return 1;
        }
    }
}
