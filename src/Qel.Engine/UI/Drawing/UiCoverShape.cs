using System.Runtime.CompilerServices;

namespace Qel.Engine;

/// <summary>
/// Where a picture is solid, as a stack of bands across it, so that what it covers is cut out of an underlay along its
/// own outline: a round button takes a round bite from a name. Each part of a texture is measured once.
/// </summary>
internal static class UiCoverShape
{
    private const int SolidAlpha = 128;

    // More rows than these are read a few apart: the bands would not be finer on the screen.
    private const int MostRowsRead = 128;

    // Rows whose ends lie within this share of the width of each other join one band.
    private const float SpanTolerance = 1 / 64f;

    private static readonly ConditionalWeakTable<Texture, Dictionary<Rect, Rect[]>> Measured = [];

    /// <summary>
    /// The solid bands of an area of the texture, in shares of that area from its bottom left corner: for a solid area
    /// one band over all of it, for a clear one none.
    /// </summary>
    public static Rect[] Of(Texture texture, Rect uv)
    {
        Dictionary<Rect, Rect[]> areas = Measured.GetOrCreateValue(texture);
        if (!areas.TryGetValue(uv, out Rect[]? bands))
            areas[uv] = bands = Measure(texture, uv);
        return bands;
    }

    private static Rect[] Measure(Texture texture, Rect uv)
    {
        int left = Texel(uv.Left, texture.Width);
        int right = Math.Max(left + 1, Texel(uv.Right, texture.Width));
        int bottom = Texel(uv.Bottom, texture.Height);
        int top = Math.Max(bottom + 1, Texel(uv.Top, texture.Height));
        int rowStep = Math.Max(1, (top - bottom) / MostRowsRead);

        // Rows of a like span join one band, as wide as they are on the whole, so that it cuts as much too little
        // as too much.
        List<Rect> bands = [];
        float tolerance = Math.Max(1f, (right - left) * SpanTolerance);
        Band? band = null;
        for (int row = bottom; row < top; row += rowStep)
        {
            var span = SolidSpan(texture, row, left, right);
            if (band is { } open && span is { } next && open.Takes(next, tolerance))
            {
                band = open.With(next, Math.Min(row + rowStep, top));
                continue;
            }

            if (band is { } done)
                bands.Add(done.Share(left, right, bottom, top));
            band = span is { } start ? new Band(start, row, Math.Min(row + rowStep, top)) : null;
        }
        if (band is { } last)
            bands.Add(last.Share(left, right, bottom, top));
        return [.. bands];
    }

    /// <summary>From the first to the last solid texel of a row, or nothing when the row is clear.</summary>
    private static (float From, float To)? SolidSpan(Texture texture, int row, int left, int right)
    {
        int first = -1;
        int last = -1;
        for (int x = left; x < right; x++)
        {
            if (AlphaAt(texture, x, row) < SolidAlpha)
                continue;
            if (first < 0)
                first = x;
            last = x;
        }
        return first < 0 ? null : (first, last + 1);
    }

    private static int AlphaAt(Texture texture, int x, int y)
    {
        int pixel = ((y * texture.Width) + x) * texture.BytesPerPixel;
        return texture.Pixels[pixel + texture.BytesPerPixel - 1];
    }

    private static int Texel(float share, int size) => Math.Clamp((int)MathF.Round(share * size), 0, size);

    /// <summary>Rows from a first one on whose ends lie near its ends.</summary>
    private readonly record struct Band(float First, float Last, float From, float To, int Rows, int Bottom, int Top)
    {
        public Band((float From, float To) row, int bottom, int top)
            : this(row.From, row.To, row.From, row.To, 1, bottom, top) { }

        public bool Takes((float From, float To) row, float tolerance) =>
            MathF.Abs(row.From - First) <= tolerance && MathF.Abs(row.To - Last) <= tolerance;

        public Band With((float From, float To) row, int top) =>
            this with
            {
                From = From + row.From,
                To = To + row.To,
                Rows = Rows + 1,
                Top = top,
            };

        /// <summary>In shares of the measured area, from its lower left texel.</summary>
        public Rect Share(int left, int right, int bottom, int top)
        {
            var size = new Vector2(right - left, top - bottom);
            var min = new Vector2((From / Rows) - left, Bottom - bottom);
            var max = new Vector2((To / Rows) - left, Top - bottom);
            return Rect.FromMinMax(min / size, max / size);
        }
    }
}
