using SkiaSharp;

namespace Qel.Engine;

/// <summary>Rules, washes, dots and lights: the small things that group and mark.</summary>
internal static class OrnamentDrawings
{
    private const string FadingBothWays = "brass 0% > brass 60% > brass 0%";

    public static void AddTo(Dictionary<string, Drawing> theme)
    {
        theme["rule"] = Across("brass 80% > brass 35% > brass 5%");
        theme["rule-center"] = Across(FadingBothWays);
        theme["rule-end"] = Across("brass 0% > brass 70%");
        theme["strip"] = Across("ink 0% > ink 80% > ink 85% > ink 80% > ink 0%") with { SeeThrough = true };
        theme["fade-right"] = Across("white > white 0%") with { SeeThrough = true };
        theme["fade-left"] = Across("white 0% > white") with { SeeThrough = true };
        theme["fade-down"] = SurfaceDrawings.Flat("white > white 0%") with { SeeThrough = true };
        theme["fade-up"] = SurfaceDrawings.Flat("white 0% > white") with { SeeThrough = true };
        // The ink behind a popup: a wash over the world, which shows the names there dimmed with it.
        theme["veil"] = SurfaceDrawings.Flat("white") with { SeeThrough = true };
        theme["toast"] = new(128, 32, Toast) { Border = (0, 2), SeeThrough = true };
        theme["row"] = Row("clear");
        theme["row-hover"] = Row("white 5%");
        theme["row-on"] = new(128, 16, Selection) { Border = (3, 2) };
        theme["diamond"] = new(10, 10, painter => painter.Diamond(5, 5, 4)) { Outset = 1 };
        theme["bullet"] = new(8, 8, painter => painter.Fill(Outlines.Diamond(4, 4, 4), "white"));
        theme["dot"] = new(12, 12, RedDot);
        theme["badge"] = new(22, 20, RedDot) { Border = (10, 10) };
        theme["disc"] = new(128, 128, painter => painter.Fill(painter.Box.Inset(0.5f).Round(), "white"));
        theme["ring"] = new(64, 64, painter => painter.Stroke(painter.Box.Inset(2).Round(), "white", 3));
        // The same ring for a figure's halo, drawn over 200 units across: stretched from 64 its edge would step.
        theme["ring-large"] = new(224, 224, painter => painter.Stroke(painter.Box.Inset(7).Round(), "white", 10.5f));
        theme["socket"] = new(56, 56, Socket);
        theme["glow"] = new(96, 96, painter =>
            painter.FillOutward(painter.Box.Square(), "white > white 40% > white 0%")
        );
        theme["dial"] = new(344, 344, Dial);
    }

    private static Drawing Across(string paint) =>
        new(128, 2, painter => painter.FillAcross(painter.Box.Square(), paint)) { Border = (1, 0) };

    private static Drawing Row(string fill) => new(8, 16, painter =>
        {
            painter.Fill(painter.Box.Square(), fill);
            painter.Fill(Edge(painter, painter.Box.Bottom - 1), "divider 80%");
        }) { Border = (2, 2) };

    private static void Selection(Painter painter)
    {
        painter.FillAcross(painter.Box.Square(), "brass 26% > brass 5%");
        painter.Fill(Edge(painter, painter.Box.Bottom - 1), "divider 80%");
        painter.Fill(SKRect.Create(2, painter.Box.Height).Square(), "heading");
    }

    /// <summary>
    /// A dark band that fades out only at its ends: a long line reaches toward them, and over a bright world or a
    /// window's rows its first and last words would lose their ground if the fade began at the middle.
    /// </summary>
    private static void Toast(Painter painter)
    {
        painter.FillAcross(
            painter.Box.Square(),
            "ink 0% > ink 85% > ink 90% > ink 90% > ink 90% > ink 90% > ink 90% > ink 85% > ink 0%"
        );
        painter.FillAcross(Edge(painter, 0), FadingBothWays);
        painter.FillAcross(Edge(painter, painter.Box.Bottom - 1), FadingBothWays);
    }

    private static void RedDot(Painter painter)
    {
        painter.Fill(painter.Box.Round(), "ink");
        painter.Fill(painter.Box.Inset(1).Round(), "#FF7A6B > #D92F2F");
    }

    private static void Socket(Painter painter)
    {
        painter.Fill(painter.Box.Inset(0.5f).Round(), "well");
        painter.Stroke(painter.Box.Inset(0.5f).Round(), "divider");
    }

    /// <summary>The graduated circle behind the subject of a window.</summary>
    private static void Dial(Painter painter)
    {
        const int Ticks = 72;
        SKRect box = painter.Box;
        painter.Stroke(box.Inset(4).Round(), "brass 30%");
        painter.Fill(Outlines.Diamond(4, box.MidY, 4), "brass 70%");
        painter.Fill(Outlines.Diamond(box.Right - 4, box.MidY, 4), "brass 70%");
        for (int i = 0; i < Ticks; i++)
        {
            painter.Canvas.RotateDegrees(360f / Ticks, box.MidX, box.MidY);
            painter.Stroke(Outlines.Line((box.MidX, 10), (box.MidX, 15)), "brass 16%");
        }
    }

    private static SKPath Edge(Painter painter, float y) => SKRect.Create(0, y, painter.Box.Width, 1).Square();
}
