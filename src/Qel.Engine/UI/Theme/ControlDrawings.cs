/*
 * Fills the theme dictionary with the drawings for inputs, drop-downs, switches, checks, radios,
 * sliders and bars. States of one control mostly share a painter and differ only in the colours or
 * positions handed to it. The callbacks run later, when a sprite is made, and paint from back to
 * front, so the order of calls within each decides what stays visible. Drawings with a border can
 * be stretched without distorting their edges.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>Inputs, switches, sliders and bars.</summary>
internal static class ControlDrawings
{
    /// <summary>
    /// Marks the "on" state of switch, check and radio alike. The primary button's resting fill
    /// spells out the same two colours on its own, so a change here does not reach it.
    /// </summary>
    private const string BrassFill = "#F0D28A > #B98A38";

    public static void AddTo(Dictionary<string, Drawing> theme)
    {
        theme["input"] = SurfaceDrawings.Rounded("well", "#3E4F6C");
        theme["input-hover"] = SurfaceDrawings.Rounded("well", "steel");
        theme["input-focus"] = SurfaceDrawings.Rounded("well", "heading");
        theme["input-disabled"] = SurfaceDrawings.Rounded("#1A2231", "#2A3447");
        theme["drop"] = SurfaceDrawings.Rounded("#364968 > #22304A", "steel");
        theme["drop-hover"] = SurfaceDrawings.Rounded("#3F5478 > #283957", "brass");
        // The knob's centre sits 12 units from the left end when off and, at 36 of 48, 12 from the
        // right end when on.
        theme["switch"] = new(48, 24, painter => Switch(painter, "well", "steel", 12, "#8593AB > #56637A"));
        theme["switch-on"] = new(48, 24, painter => Switch(painter, BrassFill, "heading", 36, "white > #F0E2BC"));
        theme["check"] = SurfaceDrawings.Rounded("well", "steel");
        theme["check-on"] = new(24, 24, Checked);
        // The clear centre leaves the dot unseen, so one painter serves both states.
        theme["radio"] = new(24, 24, painter => Radio(painter, "steel", "clear"));
        theme["radio-on"] = new(24, 24, painter => Radio(painter, "brass", BrassFill));
        theme["slider-track"] = Capsule(6, "well", "divider");
        theme["slider-fill"] = Capsule(6, "#F6DF9C > #C2943C", "clear");
        theme["slider-handle"] = new(24, 24, Handle);
        theme["thumb"] = Capsule(4, "white", "clear");
        theme["bar"] = Bar("#070B13", "black 70%");
        theme["bar-health"] = Bar("#F06A58 > #AE2730");
        // The border is 3 here, against 2 for the other bars, to hold the 2-unit rim at its own
        // thickness.
        theme["bar-health-frozen"] = new(64, 16, FrozenHealth) { Border = (3, 3) };
        theme["bar-mana"] = Bar("#58AEF2 > #2360B4");
        theme["bar-experience"] = Bar("#F6DF9C > #C2943C");
        theme["bar-progress"] = Bar("#7FDD96 > #2E9658");
        theme["bar-trail"] = Bar("#FFE1B8");
        theme["bar-white"] = Bar("white > #A8A8A8");
    }

    /// <summary>Health under frost keeps the red of health, so as never to read as mana, with rime and an icy rim.</summary>
    private static void FrozenHealth(Painter painter)
    {
        SKRect box = painter.Box;
        painter.Fill(box.Rounded(2), "#E06A62 > #9C2A3A");
        // This wash is translucent and goes over the red, which must be painted first to show
        // through it.
        painter.Fill(box.Rounded(2), "#E4F8FF 35% > #E4F8FF 0%");
        painter.Stroke(box.Inset(1).Rounded(1.5f), "#BFEFFF", 2);
    }

    private static void Switch(Painter painter, string track, string edge, float knobX, string knob)
    {
        painter.Fill(painter.Box.Inset(0.5f).Round(), track);
        painter.Stroke(painter.Box.Inset(0.5f).Round(), edge);
        // The ink disc is 0.8 wider in radius than the knob painted over it, which leaves a thin
        // dark ring.
        painter.Fill(Outlines.Circle(knobX, 12, 9.8f), "ink 45%");
        painter.Fill(Outlines.Circle(knobX, 12, 9), knob);
    }

    private static void Checked(Painter painter)
    {
        painter.Fill(painter.Box.Inset(0.5f).Rounded(4), BrassFill);
        painter.Stroke(painter.Box.Inset(0.5f).Rounded(4), "heading");
        // The points are fixed for the 24-unit box and do not follow a change of its size.
        painter.Stroke(Outlines.Line((6, 12), (10.2f, 16.2f), (18, 8)), "onBrass", 3);
    }

    private static void Radio(Painter painter, string edge, string centre)
    {
        painter.Fill(painter.Box.Inset(1.5f).Round(), "well");
        painter.Stroke(painter.Box.Inset(1.5f).Round(), edge);
        painter.Fill(painter.Box.Inset(6).Round(), centre);
    }

    private static void Handle(Painter painter)
    {
        painter.Diamond(12, 12, 10.5f, "title > gold");
        painter.Fill(Outlines.Diamond(12, 12, 4), "#6E5220");
    }

    /// <summary>
    /// The box is 2 units larger than the thickness, and the borders take half the thickness on
    /// each side. A thickness of 6 gives a box of 8 with borders of 3, so the round ends keep their
    /// shape and the middle 2 units stretch.
    /// </summary>
    private static Drawing Capsule(float thickness, string fill, string edge) =>
        new(thickness + 2, thickness + 2, painter =>
        {
            painter.Fill(painter.Box.Rounded(thickness / 2), fill);
            painter.Stroke(painter.Box.Inset(0.5f).Rounded(thickness / 2), edge);
        }) { Border = (thickness / 2, thickness / 2) };

    /// <summary>
    /// The border equals the corner radius of 2, so a bar of any length keeps its corners.
    /// </summary>
    private static Drawing Bar(string fill, string edge = "white 22% > white 0%") => new(64, 16, painter =>
        {
            SKRect box = painter.Box;
            painter.Fill(box.Rounded(2), fill);
            painter.Stroke(box.Inset(0.5f).Rounded(1.5f), edge);
        }) { Border = (2, 2) };
}
