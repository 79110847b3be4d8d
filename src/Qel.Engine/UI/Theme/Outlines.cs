/*
 * Builds the paths that the drawings fill, stroke and clip with, in units whose y grows downward.
 * Two builders do the work: Rounded makes the boxes, capsules and circles, and Through joins lists
 * of points into polygons, cut boxes and open lines. Each call makes a new path, which passes to
 * the caller.
 */
using SkiaSharp;

namespace Qel.Engine;

/// <summary>The few outlines that the theme is made of.</summary>
internal static class Outlines
{
    /// <summary>
    /// A negative amount grows the box: Inset(-1.5f) moves each side out by 1.5.
    /// </summary>
    public static SKRect Inset(this SKRect box, float by) => SKRect.Inflate(box, -by, -by);

    public static SKPath Rounded(this SKRect box, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(box, radius, radius);
        return path.Detach();
    }

    public static SKPath Square(this SKRect box) => box.Rounded(0);

    /// <summary>
    /// Half the height as radius makes a wide box a capsule and a square one a circle. Circle
    /// relies on this: radius 5 gives a box 10 high, and so corners of 5.
    /// </summary>
    public static SKPath Round(this SKRect box) => box.Rounded(box.Height / 2);

    /// <summary>A rectangle with its corners cut off.</summary>
    public static SKPath Cut(this SKRect box, float cut) =>
        Polygon(
            (box.Left + cut, box.Top),
            (box.Right - cut, box.Top),
            (box.Right, box.Top + cut),
            (box.Right, box.Bottom - cut),
            (box.Right - cut, box.Bottom),
            (box.Left + cut, box.Bottom),
            (box.Left, box.Bottom - cut),
            (box.Left, box.Top + cut)
        );

    public static SKPath Circle(float x, float y, float radius) =>
        new SKRect(x - radius, y - radius, x + radius, y + radius).Round();

    public static SKPath Diamond(float x, float y, float radius) =>
        Polygon((x, y - radius), (x + radius, y), (x, y + radius), (x - radius, y));

    public static SKPath Polygon(params (float X, float Y)[] points) => Through(points, close: true);

    public static SKPath Line(params (float X, float Y)[] points) => Through(points, close: false);

    /// <summary>
    /// Closing adds the edge from the last point back to the first, so callers need not repeat that
    /// point.
    /// </summary>
    private static SKPath Through((float X, float Y)[] points, bool close)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], close);
        return path.Detach();
    }
}
