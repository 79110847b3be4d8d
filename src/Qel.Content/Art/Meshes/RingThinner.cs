namespace Qel.Content;

/// <summary>
/// Leaves out the rings of a solid that lie within a leeway of the straight form between the rings kept around them,
/// so that a figure seen small or as a shadow keeps its outline with fewer bands.
/// </summary>
public static class RingThinner
{
    /// <param name="keepPaint">Whether a ring where the paint changes must stay, as it must wherever colour is seen.</param>
    public static List<Ring> Thinned(IReadOnlyList<Ring> rings, float leeway, bool keepPaint)
    {
        if (leeway <= 0 || rings.Count <= 2)
            return [.. rings];

        var kept = new bool[rings.Count];
        kept[0] = kept[^1] = true;
        for (int i = 1; i + 1 < rings.Count; i++)
            kept[i] = StartsAChange(rings, i, keepPaint);

        int from = 0;
        for (int to = 1; to < rings.Count; to++)
        {
            if (!kept[to])
                continue;
            KeepFarthest(rings, from, to, leeway, kept);
            from = to;
        }
        return [.. rings.Where((_, i) => kept[i])];
    }

    /// <summary>
    /// A ring must stay where its band takes another paint, and on both sides of a change of bone or alpha, which
    /// bend and fade the form.
    /// </summary>
    private static bool StartsAChange(IReadOnlyList<Ring> rings, int i, bool keepPaint)
    {
        Ring ring = rings[i];
        bool BendsOrFades(Ring other) => other.Bone != ring.Bone || other.Alpha != ring.Alpha;
        return (keepPaint && rings[i - 1].Paint != ring.Paint)
            || BendsOrFades(rings[i - 1])
            || BendsOrFades(rings[i + 1]);
    }

    /// <summary>Keeps the ring between two kept ones that strays most, while one strays beyond the leeway.</summary>
    private static void KeepFarthest(IReadOnlyList<Ring> rings, int from, int to, float leeway, bool[] kept)
    {
        int farthest = -1;
        float most = leeway;
        for (int i = from + 1; i < to; i++)
        {
            float off = Straying(rings[from], rings[to], rings[i], (i - from) / (float)(to - from));
            if (off > most)
                (farthest, most) = (i, off);
        }
        if (farthest < 0)
            return;

        kept[farthest] = true;
        KeepFarthest(rings, from, farthest, leeway, kept);
        KeepFarthest(rings, farthest, to, leeway, kept);
    }

    /// <summary>How far a ring's surface lies from where the form between two others would put it.</summary>
    private static float Straying(Ring low, Ring high, Ring ring, float share)
    {
        Vector3 along = high.Centre - low.Centre;
        float t =
            along.LengthSquared() > 1e-10f
                ? Math.Clamp(Vector3.Dot(ring.Centre - low.Centre, along) / along.LengthSquared(), 0, 1)
                : share;
        float centre = Vector3.Distance(ring.Centre, Vector3.Lerp(low.Centre, high.Centre, t));
        float width = MathF.Abs(ring.Width - float.Lerp(low.Width, high.Width, t));
        float depth = MathF.Abs(ring.Depth - float.Lerp(low.Depth, high.Depth, t));
        return centre + MathF.Max(width, depth);
    }
}
