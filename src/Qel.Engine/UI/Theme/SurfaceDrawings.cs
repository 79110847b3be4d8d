/*
 * Registers the backdrops, panels, cards, pills and title bars under the names by which Theme
 * finds them. AddTo stores drawings whose delegates run later, when a sprite is painted. The small
 * factories Rounded, Flat, Pill and Panel cover the shapes that differ only in paint and trim, and
 * the other drawings have a method each. Sizes, borders and coordinates depend on each other, so a
 * change to one number usually calls for a check of its partners.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>Backdrops, panels and wells: what other things lie on.</summary>
internal static class SurfaceDrawings
{
    /// <summary>
    /// Brackets follows this cut as well as the panel's outline, so that the trim keeps to the
    /// slanted corners.
    /// </summary>
    private const float PanelCut = 8;
    private const float BracketLength = 22;

    /// <summary>How far the title plate's slanted end leans, from its top to its foot.</summary>
    private const float PlateSlant = 24;

    public static void AddTo(Dictionary<string, Drawing> theme)
    {
        theme["white"] = Flat("white");
        theme["backdrop"] = Flat("#141E31 > #0A0F19");
        theme["title-bar"] = new(8, 56, TitleBar) { Border = (1, 0) };
        theme["title-plate"] = new(200, 56, TitlePlate) { Border = (40, 0) };
        theme["title-bar-over-plate"] = new(64, 56, TitleBarOverPlate) { Border = (PlateSlant + 2, 0) };
        // The ends must hold what the trim paints: brackets reach 22 units from the corner and fit
        // in 24, and the popup's glow is 46 high and fits in 48.
        theme["panel"] = Panel("divider", _ => { }, ends: 16);
        theme["frame"] = Panel("frame", Brackets, ends: 24);
        theme["popup"] = Panel("frame", PopupTrim, ends: 48);
        theme["plate"] = new(32, 48, Plate) { Border = (10, 10) };
        theme["card"] = Rounded("#26344E > #1A253A", "divider");
        theme["card-hover"] = Rounded("#2E3E5C > #202D46", "steel");
        theme["card-on"] = Rounded("#4A4738 > #252A35", "heading");
        theme["well"] = Rounded("well 85%", "divider 60%");
        theme["menu"] = new(32, 32, Sheet) { Border = (8, 8), Outset = 12 };
        theme["tooltip"] = new(32, 104, Tooltip) { Border = (8, 48), Outset = 12 };
        theme["rounded"] = Rounded("white", "white");
        theme["outline"] = Rounded("clear", "white");
        theme["pill"] = Pill("well", "divider");
        theme["pill-brass"] = Pill("well 92%", "frame");
        theme["capsule"] = Pill("white", "white");
    }

    /// <summary>
    /// The half-unit inset lets a line one unit wide fill the outermost unit of the box instead of
    /// straddling its edge. With radius 4 the gradient runs from 6.5 to 33.5 of the 40 units, which
    /// lies between the top and bottom borders of 6.
    /// </summary>
    public static Drawing Rounded(string fill, string edge, float radius = 4) => new(24, 40, painter =>
        {
            SKPath shape = painter.Box.Inset(0.5f).Rounded(radius);
            painter.Fill(shape, fill, flat: radius + 2);
            painter.Stroke(shape, edge);
        }) { Border = (radius + 2, radius + 2) };

    public static Drawing Flat(string fill) =>
        new(8, 64, painter => painter.Fill(painter.Box.Square(), fill)) { Border = (1, 0) };

    /// <summary>
    /// Insetting 32 units by 0.5 leaves a height of 31 and ends of radius 15.5, which the border of
    /// 16 holds whole.
    /// </summary>
    private static Drawing Pill(string fill, string edge) => new(36, 32, painter =>
        {
            painter.Fill(painter.Box.Inset(0.5f).Round(), fill);
            painter.Stroke(painter.Box.Inset(0.5f).Round(), edge);
        }) { Border = (16, 16) };

    /// <summary>
    /// The halo leaves the inside of the shape clear and the fill then covers it. The trim runs
    /// last, so it lies over both the fill and the edge.
    /// </summary>
    private static Drawing Panel(string edge, Action<Painter> trim, float ends) => new(64, 160, painter =>
        {
            SKPath shape = painter.Box.Inset(0.5f).Cut(PanelCut);
            painter.Halo(shape, "black 50%", blur: 8, down: 4);
            painter.Fill(shape, "#202D44 > #131C2D", flat: ends);
            painter.Stroke(shape, edge);
            trim(painter);
        }) { Border = (24, ends), Outset = 12 };

    /// <summary>
    /// The clip keeps the square glow from spilling over the cut corners. It must be lifted before
    /// the brackets, whose line is centred on the clip's own edge and would lose its outer half.
    /// </summary>
    private static void PopupTrim(Painter painter)
    {
        painter.Canvas.Save();
        painter.Canvas.ClipPath(painter.Box.Inset(1).Cut(PanelCut), antialias: true);
        painter.Fill(SKRect.Create(painter.Box.Width, 46).Square(), "brass 20% > brass 0%");
        painter.Canvas.Restore();
        Brackets(painter);
    }

    private static void Brackets(Painter painter)
    {
        SKPath bracket = Outlines.Line(
            (1, BracketLength),
            (1, PanelCut + 0.5f),
            (PanelCut + 0.5f, 1),
            (BracketLength, 1)
        );
        // Draws the top left bracket four times, mirrored about the middle of the box: in a box 64
        // wide, x 1 lands on 63. Each turn restores the canvas, or the mirrorings would multiply.
        foreach ((int x, int y) in new[] { (1, 1), (-1, 1), (1, -1), (-1, -1) })
        {
            painter.Canvas.Save();
            painter.Canvas.Scale(x, y, painter.Box.MidX, painter.Box.MidY);
            painter.Stroke(bracket, "brass", 2);
            painter.Canvas.Restore();
        }
    }

    private static void Plate(Painter painter)
    {
        SKPath shape = painter.Box.Inset(0.5f).Cut(PanelCut);
        painter.Fill(shape, "#1B273C 90% > #0E1624 90%", flat: 10);
        painter.Stroke(shape, "frame 80%");
    }

    private static void Sheet(Painter painter)
    {
        SKPath shape = painter.Box.Inset(0.5f).Rounded(4);
        painter.Halo(shape, "black 50%", blur: 8, down: 4);
        painter.Fill(shape, "#0E1624");
        painter.Stroke(shape, "steel");
    }

    /// <summary>
    /// The glow and the bright top line go over the finished sheet, one unit in from either side so
    /// that its steel edge still shows there. The glow ends at 47, within the top border of 48.
    /// </summary>
    private static void Tooltip(Painter painter)
    {
        Sheet(painter);
        painter.Fill(SKRect.Create(1, 1, painter.Box.Width - 2, 46).Square(), "legendary 22% > legendary 0%");
        painter.Fill(SKRect.Create(1, 0, painter.Box.Width - 2, 2).Square(), "legendary");
    }

    private static void TitleBar(Painter painter) => BarGround(painter, painter.Box.Square());

    /// <summary>
    /// The brass line sits at a fixed 55 to 56, so this suits only drawings 56 units high, as both
    /// of its users are.
    /// </summary>
    private static void BarGround(Painter painter, SKPath shape)
    {
        painter.Fill(shape, "#24334E > #141E31");
        painter.Fill(SKRect.Create(0, 55, painter.Box.Width, 1).Square(), "brass");
    }

    /// <summary>The bar's ground laid over a title plate, which it ends in the plate's own slant.</summary>
    private static void TitleBarOverPlate(Painter painter)
    {
        float right = painter.Box.Right;
        BarGround(painter, Outlines.Polygon((PlateSlant, 0), (right, 0), (right, 56), (0, 56)));
        painter.Stroke(Outlines.Line((PlateSlant, 0), (0, 55)), "brass 70%");
    }

    /// <summary>
    /// Stops at 55 to leave the row of the bar's brass line free. The fill's end and both lines
    /// lean by the same 24 units as PlateSlant, for instance from right - 9 to right - 33.
    /// </summary>
    private static void TitlePlate(Painter painter)
    {
        float right = painter.Box.Right;
        painter.FillAcross(Outlines.Polygon((0, 0), (right - 9, 0), (right - 33, 55), (0, 55)), "brass 2% > brass 24%");
        painter.Stroke(Outlines.Line((right - 9, 0), (right - 33, 55)), "brass 70%");
        painter.Stroke(Outlines.Line((right - 1, 0), (right - 25, 55)), "brass 40%");
    }
}
