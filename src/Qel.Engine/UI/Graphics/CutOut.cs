/*
 * Fills a rectangle with quads except where a circle and a box lie. Of reads both holes from the
 * material, and Build climbs from the area's bottom in strips, each ending where NextEdge says.
 * AddStrip takes the holes as equally wide over a strip's whole height, so the circle's rim
 * becomes small steps.
 */
namespace Qel.Engine;

/// <summary>The round and the square hole that a cut-out material leaves in an image, in the image's own space.</summary>
internal readonly record struct CutOut(Vector2 CircleCentre, float Radius, Rect Box)
{
    /// <summary>The height of the strips that follow the circle.</summary>
    private const float StripHeight = 1;

    public static CutOut? Of(Material? material)
    {
        if (material?.Shader != Shaders.UiCutOut)
            return null;

        Vector2 centre = Point(material, "_RectanglePos");
        var size = new Vector2(
            UiShading.Read(material, "_RectangleWidth", 0),
            UiShading.Read(material, "_RectangleHeight", 0)
        );
        Rect box = Rect.FromMinMax(centre - (size / 2), centre + (size / 2));
        return new CutOut(Point(material, "_CirclePos"), UiShading.Read(material, "_Radius", 0), box);
    }

    /// <summary>Covers the area with level strips that leave the holes out.</summary>
    public void Build(UiMesh mesh, Rect area, Vector2 uv)
    {
        for (float bottom = area.Bottom; bottom < area.Top; )
        {
            float top = Math.Min(area.Top, NextEdge(bottom));
            // The picture rectangle has no size, so every corner samples the same point.
            AddStrip(mesh, new Rect(area.X, bottom, area.Width, top - bottom), new Rect(uv.X, uv.Y, 0, 0));
            bottom = top;
        }
    }

    private static Vector2 Point(Material material, string name) =>
        material.Has(name) ? material.GetVector(name).AsVector2() : Vector2.Zero;

    private float NextEdge(float y)
    {
        float circleBottom = CircleCentre.Y - Radius;
        bool isBesideCircle = y >= circleBottom && y < CircleCentre.Y + Radius;
        // With a circle from 5 to 15 and a box from 12 to 20, strips from 0 end at 5, then at each
        // unit up to 15, then at 20. Above that the largest float is returned, which Build cuts to
        // the area's top.
        float next = isBesideCircle ? y + StripHeight : float.MaxValue;
        foreach (float edge in (ReadOnlySpan<float>)[circleBottom, Box.Bottom, Box.Top])
        {
            if (edge > y)
                next = Math.Min(next, edge);
        }
        return next;
    }

    private void AddStrip(UiMesh mesh, Rect strip, Rect uv)
    {
        float y = strip.Center.Y;
        float rise = y - CircleCentre.Y;
        // Half the circle's width at the strip's middle: radius 5 and rise 3 give 4. Beside the
        // circle the root would be of a negative number, so zero stands in and the hole is skipped
        // as empty.
        float halfChord = MathF.Sqrt(Math.Max(0, (Radius * Radius) - (rise * rise)));
        (float From, float To) first = (CircleCentre.X - halfChord, CircleCentre.X + halfChord);
        (float From, float To) second = (Box.Left, y > Box.Bottom && y < Box.Top ? Box.Right : Box.Left);
        // The walk below only moves right, so the leftmost hole must come first.
        if (second.From < first.From)
            (first, second) = (second, first);

        float x = strip.Left;
        // The third entry is no hole: it starts at the strip's right edge, so that the rest after
        // the holes is filled.
        foreach ((float from, float to) in (ReadOnlySpan<(float, float)>)[first, second, (strip.Right, float.MaxValue)])
        {
            if (to <= from)
                continue;

            float end = Math.Min(from, strip.Right);
            if (end > x)
                mesh.AddQuad(new Rect(x, strip.Y, end - x, strip.Height), uv, Color.White);
            // Overlapping holes must not move the walk back: after 2 to 10, a hole from 4 to 6
            // leaves x at 10.
            x = Math.Max(x, to);
        }
    }
}
