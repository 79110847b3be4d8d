/*
 * Tests whether quads of four corners stand square to the screen's axes, and cuts smaller quads
 * out of them. Corners run bottom left, bottom right, top right, top left, or the mirror of that.
 * BoxOf reads just two opposite corners and WritePart divides by the quad's width and height, so
 * both rely on a quad that IsUpright accepts.
 */
namespace Qel.Engine;

/// <summary>A quad that stands upright on the screen, and the smaller quads that show a part of its picture.</summary>
internal static class UiQuad
{
    private const float Tolerance = 0.01f;

    /// <summary>Whether each four corners, from the bottom left round, lie on the screen's axes, mirrored or not.</summary>
    public static bool AreUpright(ReadOnlySpan<UiVertex> corners)
    {
        // An empty span passes this test and the loop, so it counts as upright.
        if (corners.Length % 4 != 0)
            return false;

        for (int i = 0; i < corners.Length; i += 4)
        {
            if (
                !IsUpright(
                    corners[i].Position,
                    corners[i + 1].Position,
                    corners[i + 2].Position,
                    corners[i + 3].Position
                )
            )
                return false;
        }
        return true;
    }

    /// <summary>
    /// The last two tests turn away a quad without width or height, by which At would divide.
    /// </summary>
    public static bool IsUpright(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        Same(a.Y, b.Y) && Same(c.Y, d.Y) && Same(a.X, d.X) && Same(b.X, c.X) && !Same(a.X, b.X) && !Same(a.Y, d.Y);

    public static Rect BoxOf(ReadOnlySpan<UiVertex> quad) =>
        Rect.FromMinMax(
            Vector2.Min(quad[0].Position, quad[2].Position),
            Vector2.Max(quad[0].Position, quad[2].Position)
        );

    /// <summary>The corners of a part of an upright quad, with the picture and the colour they have there.</summary>
    public static void WritePart(ReadOnlySpan<UiVertex> quad, Rect part, Span<UiVertex> into)
    {
        // The part's corners keep the order of the quad's. The target must not overlap the quad,
        // as each call reads all of its corners again.
        into[0] = At(quad, part.Min);
        into[1] = At(quad, new Vector2(part.Right, part.Bottom));
        into[2] = At(quad, part.Max);
        into[3] = At(quad, new Vector2(part.Left, part.Top));
    }

    private static UiVertex At(ReadOnlySpan<UiVertex> quad, Vector2 point)
    {
        // In a quad from x 10 to 30, a point at 15 lies 0.25 across. Mirrored, from 30 to 10, both
        // differences are negative and it lies 0.75 across.
        float across = (point.X - quad[0].Position.X) / (quad[1].Position.X - quad[0].Position.X);
        float up = (point.Y - quad[0].Position.Y) / (quad[3].Position.Y - quad[0].Position.Y);
        Vector2 uv = Vector2.Lerp(
            Vector2.Lerp(quad[0].Uv, quad[1].Uv, across),
            Vector2.Lerp(quad[3].Uv, quad[2].Uv, across),
            up
        );
        return new UiVertex(point, uv, ColorAt(quad, across, up));
    }

    private static uint ColorAt(ReadOnlySpan<UiVertex> quad, float across, float up)
    {
        uint first = quad[0].Color;
        // One colour all over is returned as it is, without the blending.
        if (quad[1].Color == first && quad[2].Color == first && quad[3].Color == first)
            return first;

        Vector4 bottom = Vector4.Lerp(Unpack(quad[0].Color), Unpack(quad[1].Color), across);
        Vector4 top = Vector4.Lerp(Unpack(quad[3].Color), Unpack(quad[2].Color), across);
        return Pack(Vector4.Lerp(bottom, top, up));
    }

    private static Vector4 Unpack(uint rgba) => new(rgba & 0xFF, (rgba >> 8) & 0xFF, (rgba >> 16) & 0xFF, rgba >> 24);

    private static uint Pack(Vector4 bytes)
    {
        // The added half makes the cast, which cuts off fractions, round to the nearest: 127.6
        // becomes 128. The clamp keeps 255.5 from spilling into the next channel.
        bytes = Vector4.Clamp(bytes + new Vector4(0.5f), Vector4.Zero, new Vector4(byte.MaxValue));
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }

    private static bool Same(float a, float b) => MathF.Abs(a - b) < Tolerance;
}
