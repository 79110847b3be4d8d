/*
 * Holds the scene options of one command. The constructor registers them on it, and Read later
 * turns that command's parse result into a SceneShot, filling in the time, frame count and company
 * but leaving the camera's values null for ScenePreview to choose.
 */
using System.CommandLine;

namespace Qel.Dev;

/// <summary>The options of the preview command that apply to models, clips and maps.</summary>
internal sealed class SceneShotOptions
{
    private readonly Option<string> _clip = new("--clip") { Description = "The clip to play." };
    private readonly Option<float?> _time = new("--time") { Description = "Seconds to run before the picture." };
    private readonly Option<int?> _frames = new("--frames") { Description = "Show this many moments of the clip." };
    /// <summary>
    /// The nullable type keeps an angle of 0 apart from one that was not given.
    /// </summary>
    private readonly Option<float?> _yaw = new("--yaw") { Description = "Where the camera looks, in degrees." };
    private readonly Option<float?> _pitch = new("--pitch") { Description = "How far it looks down, in degrees." };
    private readonly Option<float?> _distance = new("--distance") { Description = "The camera's, in metres." };

    private readonly Option<string[]> _company = new("--with")
    {
        Description = "Models and effects to put beside it.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<float[]> _at = new("--at")
    {
        Description = "The x and z of a map to look at.",
        Arity = new ArgumentArity(2, 2),
        AllowMultipleArgumentsPerToken = true,
    };

    public SceneShotOptions(Command command)
    {
        foreach (var option in (Option[])[_clip, _time, _frames, _company, _at, _yaw, _pitch, _distance])
            command.Add(option);
    }

    /// <summary>
    /// Frames are raised to at least 1, so 0 or -2 becomes 1; ScenePreview makes one clone fewer
    /// than this and a negative count would throw. A spot needs both numbers, or it is null.
    /// </summary>
    public SceneShot Read(ParseResult given) =>
        new(
            given.GetValue(_clip),
            given.GetValue(_time) ?? 0.3f,
            Math.Max(1, given.GetValue(_frames) ?? 1),
            given.GetValue(_company) ?? [],
            given.GetValue(_at) is [var x, var z] ? new Vector2(x, z) : null,
            given.GetValue(_yaw),
            given.GetValue(_pitch),
            given.GetValue(_distance)
        );
}
