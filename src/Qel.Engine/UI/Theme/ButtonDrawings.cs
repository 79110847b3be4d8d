/*
 * Fills the theme dictionary with the drawings for push buttons, round buttons and tabs. The table
 * of finishes drives most of it: one pass gives each kind its six names, and the states that do
 * not depend on kind are added after. Nothing is painted while the names are added, since each
 * drawing only holds a callback that runs when its sprite is made. Names are set by index, so one
 * already in the dictionary is replaced.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>Buttons and tabs in each of their states.</summary>
internal static class ButtonDrawings
{
    private const float Cut = 6;

    /// <summary>
    /// The key becomes the end of the theme names: "danger" gives "button-danger",
    /// "round-danger-hover" and so on.
    /// </summary>
    private static readonly Dictionary<string, Finish> Finishes = new()
    {
        ["primary"] = new("#F0D28A > #B98A38", "#FDE7AE > #D2A34C", "#A87C2E > #CBA55A", "#FBEBC0 > #D2A955"),
        ["secondary"] = new("#364968 > #22304A", "#455C82 > #2C3E5E", "#1C283E > #2E3F5C", "#6A80A6 > #4A5E82"),
        ["danger"] = new("#B5443F > #772428", "#CC554E > #8E2D31", "#661E22 > #9C3936", "#E8837A > #B8504C"),
    };

    public static void AddTo(Dictionary<string, Drawing> theme)
    {
        foreach ((string kind, Finish finish) in Finishes)
        {
            theme[$"button-{kind}"] = Button(finish.Resting, finish.Edge);
            theme[$"button-{kind}-hover"] = Button(finish.Hover, finish.Edge);
            theme[$"button-{kind}-pressed"] = Button(finish.Pressed, finish.Edge);
            // Round buttons take only the fills of a finish and keep the default rim; the
            // secondary kind also has a darker resting fill of its own.
            theme[$"round-{kind}"] = Round(kind == "secondary" ? "#2A3A57 > #121B2C" : finish.Resting);
            theme[$"round-{kind}-hover"] = Round(finish.Hover);
            theme[$"round-{kind}-pressed"] = Round(finish.Pressed);
        }

        theme["button-disabled"] = Button("#222B3B > #1D2534", "#323D51");
        theme["button-on"] = Button("#5E5233 > #3A3220", "heading > brass");
        theme["round-disabled"] = Round("#222B3B > #1D2534", "divider");
        theme["tab"] = SurfaceDrawings.Flat("clear");
        theme["tab-hover"] = SurfaceDrawings.Flat("white 0% > white 7%");
        // The border of 3 holds the 2-unit underline, so a taller tab does not thicken it.
        theme["tab-on"] = new(16, 40, SelectedTab) { Border = (2, 3) };
    }

    /// <summary>
    /// The 6-unit corner cuts lie within the border of 8, so only the plain middle stretches. The
    /// cut shrinks as the lines move inward, to 5.7 and then 4.6, which keeps the slanted edges
    /// about parallel.
    /// </summary>
    private static Drawing Button(string fill, string edge) => new(32, 40, painter =>
        {
            painter.Halo(painter.Box.Cut(Cut), "black 45%", blur: 3, down: 1.5f);
            painter.Fill(painter.Box.Cut(Cut), fill);
            painter.Stroke(painter.Box.Inset(0.5f).Cut(Cut - 0.3f), edge);
            painter.Stroke(painter.Box.Inset(2.5f).Cut(Cut - 1.4f), "white 16% > white 4%");
        }) { Border = (8, 8), Outset = 4 };

    private static Drawing Round(string fill, string rim = "heading > #8A6A30") => new(48, 48, painter =>
        {
            painter.Fill(painter.Box.Inset(-1).Round(), "ink 80%");
            painter.Fill(painter.Box.Inset(1).Round(), fill);
            painter.Stroke(painter.Box.Inset(1).Round(), rim, 1.6f);
            painter.Stroke(painter.Box.Inset(4).Round(), "white 10%");
        }) { Outset = 2 };

    private static void SelectedTab(Painter painter)
    {
        painter.Fill(painter.Box.Square(), "brass 0% > brass 28%");
        painter.Fill(SKRect.Create(0, painter.Box.Bottom - 2, painter.Box.Width, 2).Square(), "#E3C378");
    }

    private sealed record Finish(string Resting, string Hover, string Pressed, string Edge);
}
