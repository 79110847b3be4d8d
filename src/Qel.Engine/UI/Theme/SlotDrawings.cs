/*
 * Registers the item tiles, the selection ring and the equipped badge under the names by which
 * Theme finds them. AddTo only stores delegates, which paint later on the Painter they are given.
 * The three highest grades are painted as the others are, with a thicker edge and a diamond on
 * top.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>The tiles that items lie on, one for each grade, and their marks.</summary>
internal static class SlotDrawings
{
    private const float Size = 64;
    private const float Radius = 4;

    public static void AddTo(Dictionary<string, Drawing> theme)
    {
        foreach (string grade in new[] { "normal", "good", "rare", "epic" })
            theme[$"slot-{grade}"] = Tile(painter => Graded(painter, grade, edge: 1));
        foreach (string grade in new[] { "legendary", "myth", "ancient" })
            theme[$"slot-{grade}"] = Tile(painter => Crowned(painter, grade));

        theme["slot-empty"] = SurfaceDrawings.Rounded("#0C1320", "#2A374D");
        theme["slot-selected"] = new(32, 32, Selected) { Border = (10, 10), Outset = 10 };
        theme["equipped"] = new(16, 16, Equipped);
    }

    /// <summary>
    /// The Outset makes room for the diamond of Crowned: centred at y 1 with a dark rim of radius
    /// 3.6 + 1.2, it reaches 3.8 units above the box.
    /// </summary>
    private static Drawing Tile(Action<Painter> paint) => new(Size, Size, paint) { Border = (6, 6), Outset = 4 };

    /// <summary>
    /// The opaque ground comes first because the tint is translucent. The grade's line is centred
    /// half its width inside the box, so an edge of 2 covers 0 to 2, and the dark line follows from
    /// 2 to 3.
    /// </summary>
    private static void Graded(Painter painter, string grade, float edge)
    {
        SKPath shape = painter.Box.Rounded(Radius);
        string tint = grade == "normal" ? "normal 34% > normal 14%" : $"{grade} 62% > {grade} 24%";
        painter.Fill(shape, "#0C111B");
        painter.FillOutward(shape, tint, centreHeight: 0.55f, reach: 0.7f);
        painter.Stroke(painter.Box.Inset(edge + 0.5f).Rounded(Radius - 1), "ink 45%");
        painter.Stroke(painter.Box.Inset(edge / 2).Rounded(Radius - 0.5f), grade, edge);
    }

    private static void Crowned(Painter painter, string grade)
    {
        Graded(painter, grade, edge: 2);
        painter.Diamond(painter.Box.MidX, 1, 3.6f, grade);
    }

    /// <summary>
    /// Paints only outside the box, so the item under it stays visible. The ring covers 0.5 to 2.5
    /// units beyond the edge, and the halo begins at 2.5, where the ring ends.
    /// </summary>
    private static void Selected(Painter painter)
    {
        SKPath shape = painter.Box.Inset(-1.5f).Rounded(Radius + 1.5f);
        painter.Halo(painter.Box.Inset(-2.5f).Rounded(Radius + 2), "heading 90%", blur: 6);
        painter.Stroke(shape, "#FFF6DC", 2);
    }

    /// <summary>
    /// The second disc is one unit smaller all round, which leaves the first showing as a dark rim.
    /// </summary>
    private static void Equipped(Painter painter)
    {
        painter.Fill(painter.Box.Round(), "ink");
        painter.Fill(painter.Box.Inset(1).Round(), "title > gold");
        painter.Stroke(Outlines.Line((4.6f, 8.2f), (7, 10.6f), (11.4f, 5.8f)), "onBrass", 1.8f);
    }
}
