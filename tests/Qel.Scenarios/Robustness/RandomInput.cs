using Qel.Desktop;

namespace Qel.Scenarios;

/// <summary>
/// The kinds of input that random play tries besides clicks and keys: the wheel, drags between controls, text typed
/// into fields, and a window that changes its size.
/// </summary>
internal sealed class RandomInput(Game game, Random dice)
{
    /// <summary>The window as the scenarios start it, which each of them expects to find again.</summary>
    public static readonly Vector2 UsualSize = StartSize.Value;

    // From the smallest that the window allows to a wide screen, in shapes that players use.
    private static readonly Vector2[] WindowSizes =
    [
        GameWindow.LeastSize,
        new(800, 600),
        new(1024, 768),
        new(1366, 768),
        new(1920, 1080),
        new(2560, 1080),
        UsualSize,
    ];

    // Nothing, far too much, other scripts, and what a format string, markup or a command might take for its own.
    private static readonly string[] Texts =
    [
        "",
        " ",
        new string('W', 400),
        string.Concat(Enumerable.Repeat("long words ", 60)),
        "Aldren",
        "0",
        "-1",
        "99999999999999999999",
        "{0} %s %d {{",
        "<b>[ff0000]red</b>",
        "/help",
        "/",
        "한국어 日本語 ไทย ▶",
        "😀👍🏽",
        "\u200f\u202eright to left",
        "tab\there",
        "line\nbreak",
        "'; --",
    ];

    public void TurnTheWheel()
    {
        var notches = dice.Next(1, 4) * (dice.Next(2) == 0 ? -1 : 1);
        game.WheelAt(RandomPoint(), notches);
    }

    /// <summary>Drags from one control to another, as from the bag onto a quick slot, or else onto any place.</summary>
    public void Drag(List<ClickTarget> controls)
    {
        if (controls.Count == 0)
            return;

        var from = controls[dice.Next(controls.Count)].Point;
        var to = dice.Next(3) == 0 ? RandomPoint() : controls[dice.Next(controls.Count)].Point;
        game.Drag(from, to, holdSeconds: dice.Next(2) * 0.6f);
    }

    /// <summary>Types one of the texts into a field that a click reaches, and sends it now and then.</summary>
    public void Type()
    {
        var fields = ClickTarget.Ready(game.All<TextField>().ConvertAll(field => ClickTarget.On(field.Node)));
        if (fields.Count == 0)
            return;

        game.ClickAt(fields[dice.Next(fields.Count)].Point);
        if (UiFocus.Current?.Get<TextField>() is null)
            return;

        game.Type(Texts[dice.Next(Texts.Length)]);
        if (dice.Next(2) == 0)
            game.Press(Key.Enter);
    }

    public void Resize() => Resize(WindowSizes[dice.Next(WindowSizes.Length)]);

    /// <summary>The window's new size takes effect with the next frame, as when its edge is dragged.</summary>
    public static void Resize(Vector2 size) => Display.Size = size;

    private Vector2 RandomPoint() => new(dice.Next(Display.Width), dice.Next(Display.Height));
}
