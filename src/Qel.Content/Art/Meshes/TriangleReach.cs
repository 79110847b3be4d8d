namespace Qel.Content;

/// <summary>Distances to triangles, points over them, and whether a closed mesh holds a point.</summary>
public static class TriangleReach
{
    private const int MostSamplesAlongAnEdge = 8;

    /// <summary>Points spread over a triangle a spacing apart, or fewer on a large one.</summary>
    public static IEnumerable<Vector3> Samples(Vector3 a, Vector3 b, Vector3 c, float spacing)
    {
        float longest = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
        int steps = Math.Clamp((int)MathF.Ceiling(longest / spacing), 1, MostSamplesAlongAnEdge);
        for (int i = 0; i <= steps; i++)
        {
            for (int j = 0; i + j <= steps; j++)
                yield return a + (b - a) * (i / (float)steps) + (c - a) * (j / (float)steps);
        }
    }

    /// <summary>The distance from a point to the nearest point of a facet.</summary>
    public static float Distance(Vector3 point, Facet facet) =>
        Vector3.Distance(point, Nearest(point, facet.A.Position, facet.B.Position, facet.C.Position));

    /// <summary>
    /// Whether a mesh whose facets face outward holds the point: the solid angles of its facets, seen from the point,
    /// add up to a whole sphere inside a closed mesh and to nothing outside, however it is shaped. One with an opening
    /// that another form fills still gives more than half a sphere inside, away from the opening.
    /// </summary>
    public static bool Holds(IEnumerable<Facet> mesh, Vector3 point)
    {
        float angles = 0;
        foreach (Facet facet in mesh)
            angles += SolidAngle(facet.A.Position - point, facet.B.Position - point, facet.C.Position - point);
        return MathF.Abs(angles) > 2 * MathF.PI;
    }

    /// <summary>The signed solid angle of a triangle seen from the origin.</summary>
    private static float SolidAngle(Vector3 a, Vector3 b, Vector3 c)
    {
        float la = a.Length();
        float lb = b.Length();
        float lc = c.Length();
        float turn = Vector3.Dot(a, Vector3.Cross(b, c));
        float spread = la * lb * lc + Vector3.Dot(a, b) * lc + Vector3.Dot(a, c) * lb + Vector3.Dot(b, c) * la;
        return 2 * MathF.Atan2(turn, spread);
    }

    /// <summary>The nearest point of triangle abc to p, by the region of the triangle that p faces.</summary>
    public static Vector3 Nearest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 ab = b - a;
        Vector3 ac = c - a;
        Vector3 ap = p - a;
        float d1 = Vector3.Dot(ab, ap);
        float d2 = Vector3.Dot(ac, ap);
        if (d1 <= 0 && d2 <= 0)
            return a;

        Vector3 bp = p - b;
        float d3 = Vector3.Dot(ab, bp);
        float d4 = Vector3.Dot(ac, bp);
        if (d3 >= 0 && d4 <= d3)
            return b;

        float vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return a + ab * (d1 / (d1 - d3));

        Vector3 cp = p - c;
        float d5 = Vector3.Dot(ab, cp);
        float d6 = Vector3.Dot(ac, cp);
        if (d6 >= 0 && d5 <= d6)
            return c;

        float vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return a + ac * (d2 / (d2 - d6));

        float va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));

        float denominator = 1 / (va + vb + vc);
        return a + ab * (vb * denominator) + ac * (vc * denominator);
    }
}
