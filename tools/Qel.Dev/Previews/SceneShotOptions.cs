using System.CommandLine;

namespace Qel.Dev;

/// <summary>The options of the preview command that apply to models, clips and maps.</summary>
internal sealed class SceneShotOptions
{
    private readonly Option<string> clip = new("--clip") { Description = "The clip to play." };
    private readonly Option<float?> time = new("--time") { Description = "Seconds to run before the picture." };
    private readonly Option<int?> frames = new("--frames") { Description = "Show this many moments of the clip." };
    private readonly Option<float?> yaw = new("--yaw") { Description = "Where the camera looks, in degrees." };
    private readonly Option<float?> pitch = new("--pitch") { Description = "How far it looks down, in degrees." };
    private readonly Option<float?> distance = new("--distance") { Description = "The camera's, in metres." };

    private readonly Option<string[]> company = new("--with")
    {
        Description = "Models and effects to put beside it.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<float[]> at = new("--at")
    {
        Description = "The x and z of a map to look at.",
        Arity = new ArgumentArity(2, 2),
        AllowMultipleArgumentsPerToken = true,
    };

    public SceneShotOptions(Command command)
    {
        foreach (var option in (Option[])[clip, time, frames, company, at, yaw, pitch, distance])
            command.Add(option);
    }

    public SceneShot Read(ParseResult given) =>
        new(
            given.GetValue(clip),
            given.GetValue(time) ?? 0.3f,
            Math.Max(1, given.GetValue(frames) ?? 1),
            given.GetValue(company) ?? [],
            given.GetValue(at) is [var x, var z] ? new Vector2(x, z) : null,
            given.GetValue(yaw),
            given.GetValue(pitch),
            given.GetValue(distance)
        );
}
