using System.Runtime.CompilerServices;

namespace Qel.Desktop;

/// <summary>
/// Whether a quad shows only opaque texels of its texture. Each area of a texture is read once for every version of
/// its pixels.
/// </summary>
internal sealed class OpaqueAreas(DeviceStore store)
{
    private const byte OpaqueAlpha = 0xFF;

    // Held no longer than the texture: a passing picture, such as the loading screen's, which is loaded anew at each
    // change of map, would otherwise keep its pixels for the rest of the play.
    private readonly ConditionalWeakTable<Texture, Dictionary<Rect, (long Version, bool IsOpaque)>> _measured = [];

    public bool Shows(Texture texture, ReadOnlySpan<UiVertex> quad)
    {
        if (texture.Format != TextureFormat.Rgba)
            return false;

        var (min, max) = (quad[0].Uv, quad[0].Uv);
        var (low, high) = (quad[0].Position, quad[0].Position);
        foreach (var corner in quad)
        {
            (min, max) = (Vector2.Min(min, corner.Uv), Vector2.Max(max, corner.Uv));
            (low, high) = (Vector2.Min(low, corner.Position), Vector2.Max(high, corner.Position));
        }
        var area = Rect.FromMinMax(min, max);

        long version = store.StampOf(texture).Version;
        var areas = AreasOf(texture);
        if (areas.TryGetValue(area, out var known) && known.Version == version)
            return known.IsOpaque;

        bool isOpaque = IsOpaque(texture, area, high - low);
        areas[area] = (version, isOpaque);
        return isOpaque;
    }

    private Dictionary<Rect, (long Version, bool IsOpaque)> AreasOf(Texture texture)
    {
        if (_measured.TryGetValue(texture, out var areas))
            return areas;

        areas = [];
        _measured.Add(texture, areas);
        return areas;
    }

    /// <summary>
    /// Whether every texel is opaque that the pixels of a quad of this size blend, sampled at their centres: the two
    /// nearest along each axis, and as many more as a shrunken copy averages together.
    /// </summary>
    private static bool IsOpaque(Texture texture, Rect area, Vector2 pixels)
    {
        if (texture.Repeat && (area.Left < 0 || area.Bottom < 0 || area.Right > 1 || area.Top > 1))
            area = new Rect(0, 0, 1, 1);

        var texels = area.Size * texture.Size;
        var shrinking = texels / Vector2.Max(pixels, Vector2.One);
        int spread = texture.Mipmaps ? (int)MathF.Ceiling(MathF.Max(shrinking.X, shrinking.Y)) - 1 : 0;
        var (left, right) = Span(area.Left, area.Right, texture.Width, shrinking.X, Math.Max(spread, 0));
        var (bottom, top) = Span(area.Bottom, area.Top, texture.Height, shrinking.Y, Math.Max(spread, 0));

        var bytes = texture.Pixels;
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                if (bytes[(y * texture.Width + x) * 4 + 3] != OpaqueAlpha)
                    return false;
            }
        }
        return true;
    }

    /// <summary>The first and last texels along one axis, with half a pixel in from each end of the area.</summary>
    private static (int First, int Last) Span(float from, float to, int size, float texelsPerPixel, int spread)
    {
        float inset = texelsPerPixel / 2;
        float first = from * size + inset - 0.5f;
        float last = to * size - inset - 0.5f;
        return (
            Math.Clamp((int)MathF.Floor(first) - spread, 0, size - 1),
            Math.Clamp((int)MathF.Ceiling(last) + spread, 0, size - 1)
        );
    }
}
