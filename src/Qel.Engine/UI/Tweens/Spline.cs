namespace Qel.Engine;

/// <summary>Catmull-Rom curves through a row of points.</summary>
internal static class Spline
{
    public static Vector3 Through(Vector3[] points, float t)
    {
        (int index, float share) = Locate(t, points.Length);
        return Blend(At(index - 1), At(index), At(index + 1), At(index + 2), share);

        Vector3 At(int i) => points[Math.Clamp(i, 0, points.Length - 1)];
    }

    /// <summary>The stretch that a share of the whole falls in, and how far along that stretch it is.</summary>
    public static (int Index, float Share) Locate(float t, int pointCount)
    {
        float along = Math.Clamp(t, 0, 1) * (pointCount - 1);
        return ((int)along, along - (int)along);
    }

    public static Vector3 Blend(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t)
    {
        Vector3 linear = to - before;
        Vector3 square = (2 * before) - (5 * from) + (4 * to) - after;
        Vector3 cubic = (3 * (from - to)) + after - before;
        return from + (t * (linear + (t * (square + (t * cubic)))) / 2);
    }
}
