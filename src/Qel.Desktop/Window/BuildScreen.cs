using System.Numerics;
using System.Text.RegularExpressions;
using Qel.Engine;

namespace Qel.Desktop;

/// <summary>
/// What the window shows while the content is built, before the game can start: a plain screen with a line that says
/// how much of the world is ready. The first start builds it all, and takes a while.
/// </summary>
public sealed partial class BuildScreen : IDisposable
{
    private readonly GameWindow _window;
    private readonly SceneObject _root;
    private readonly Label _progress;

    public BuildScreen(GameWindow window)
    {
        _window = window;
        UiRect screen = UiRect.Create("BuildScreen");
        screen.Node.Add<Canvas>();
        _root = screen.Node;
        screen.Node.Add(new Image { Color = Palette.Ink });

        AddLabel("Building the world", 32, Palette.Heading, new Vector2(0, 40));
        _progress = AddLabel("Getting ready", 20, Palette.Text, Vector2.Zero);
        AddLabel(
            "Only the first start, and the first after an update, takes this long.",
            16,
            Palette.Muted,
            new(0, -40)
        );
    }

    /// <summary>Shows how far a line of the builder's says that it has come.</summary>
    public void Show(string line)
    {
        if (ProgressOf(line) is { } progress)
            _progress.Text = progress;
    }

    /// <summary>The progress that a line of the builder's tells; null for a line that tells none.</summary>
    internal static string? ProgressOf(string line)
    {
        var step = StepLine().Match(line);
        return step.Success ? $"{step.Groups["done"].Value} of {step.Groups["all"].Value} parts ready" : null;
    }

    /// <summary>Shows the screen for a frame.</summary>
    /// <returns>False once the player has closed the window.</returns>
    public bool RunFrame()
    {
        _window.RunFrame();
        return !Platform.IsQuitRequested;
    }

    public void Dispose() => _root.Destroy();

    private Label AddLabel(string text, float size, Color color, Vector2 offset)
    {
        UiRect place = UiRect.Create(text, _root);
        place.Anchor = Anchor.Center;
        place.Size = new Vector2(1000, 48);
        place.Offset = offset;
        return place.Node.Add(
            new Label
            {
                Text = text,
                FontSize = size,
                Color = color,
                Alignment = TextAlignment.Center,
            }
        );
    }

    /// <summary>The builder's line for a finished step: "[12/40] maps (3.1 s)".</summary>
    [GeneratedRegex(@"^\[(?<done>\d+)/(?<all>\d+)\]")]
    private static partial Regex StepLine();
}
