/*
 * Grows the hull point by point. Start picks a tetrahedron, then Of takes each remaining point,
 * removes the faces that can see it and closes the hole with new faces that meet at the point.
 * Each step relies on the faces being wound outward, since that decides which side counts as in
 * front.
 */
namespace Qel.Content;

/// <summary>The smallest convex solid around a few points, as triangles of their indices that face outward.</summary>
public static class ConvexHull
{
    /// <summary>The hull, or null where the points lie in one plane or on one line and enclose nothing.</summary>
    public static List<(int A, int B, int C)>? Of(IReadOnlyList<Vector3> points)
    {
        if (points.Count < 4)
            return null;

        float size = Vector3.Distance(Min(points), Max(points));
        // The tolerance follows the size of the bounding box: a diagonal of 2 metres gives 0.02
        // millimetres. A point no farther than this in front of the faces is left out of the hull.
        float flat = size * 1e-5f;
        if (Start(points, flat) is not { } start)
            return null;

        var faces = new List<Face>();
        Vector3 inside = (points[start[0]] + points[start[1]] + points[start[2]] + points[start[3]]) / 4;
        // Each triple leaves out one of the four corners. The centre of the tetrahedron is inside
        // whatever is added later, so it can tell which way a face looks.
        foreach ((int a, int b, int c) in new[] { (0, 1, 2), (0, 3, 1), (1, 3, 2), (2, 3, 0) })
            faces.Add(Face.Outward(points, start[a], start[b], start[c], inside));

        for (int p = 0; p < points.Count; p++)
        {
            if (start.Contains(p))
                continue;
            // A point that no face sees is inside the hull or on it. Duplicates of a corner end
            // here too.
            List<Face> seen = faces.FindAll(face => face.Height(points[p]) > flat);
            if (seen.Count == 0)
                continue;

            var edges = new HashSet<(int, int)>(seen.SelectMany(face => face.Edges));
            faces.RemoveAll(seen.Contains);
            // An edge also met in reverse lies between two removed faces and goes with them; the
            // others form the rim. Removing (0,1,2) and (0,2,3) cancels 0-2 and leaves 0-1, 1-2,
            // 2-3 and 3-0, so four faces are added. Keeping each edge's direction makes the new
            // faces look outward as well.
            foreach ((int from, int to) in edges.Where(edge => !edges.Contains((edge.Item2, edge.Item1))))
                faces.Add(new Face(points, from, to, p));
        }
        return [.. faces.Select(face => (face.A, face.B, face.C))];
    }

    /// <summary>Four points that span a solid: two far apart, the farthest from their line, then from their plane.</summary>
    private static int[]? Start(IReadOnlyList<Vector3> points, float flat)
    {
        int first = Farthest(points, p => Vector3.Distance(p, points[0]));
        int second = Farthest(points, p => Vector3.Distance(p, points[first]));
        Vector3 along = points[second] - points[first];
        int third = Farthest(points, p => Vector3.Cross(p - points[first], along).Length() / along.Length());
        var plane = Plane.CreateFromVertices(points[first], points[second], points[third]);
        int fourth = Farthest(points, p => MathF.Abs(Plane.DotCoordinate(plane, p)));

        // When all points coincide, the divisions above yield NaN, but the length test fails first
        // and the result is null.
        bool spans =
            along.Length() > flat
            && Vector3.Cross(points[third] - points[first], along).Length() / along.Length() > flat
            && MathF.Abs(Plane.DotCoordinate(plane, points[fourth])) > flat;
        return spans ? [first, second, third, fourth] : null;
    }

    private static int Farthest(IReadOnlyList<Vector3> points, Func<Vector3, float> distance)
    {
        int best = 0;
        for (int i = 1; i < points.Count; i++)
        {
            // A strict comparison keeps the lowest index among equals, and a NaN never replaces
            // the best so far.
            if (distance(points[i]) > distance(points[best]))
                best = i;
        }
        return best;
    }

    private static Vector3 Min(IReadOnlyList<Vector3> points) => points.Aggregate(Vector3.Min);

    private static Vector3 Max(IReadOnlyList<Vector3> points) => points.Aggregate(Vector3.Max);

    /// <summary>
    /// The plane's normal has unit length, so Height is a true distance that can be compared with
    /// the tolerance.
    /// </summary>
    private sealed class Face(IReadOnlyList<Vector3> points, int a, int b, int c)
    {
        private readonly Plane _plane = Plane.CreateFromVertices(points[a], points[b], points[c]);

        public int A => a;
        public int B => b;
        public int C => c;

        public (int, int)[] Edges => [(a, b), (b, c), (c, a)];

        public static Face Outward(IReadOnlyList<Vector3> points, int a, int b, int c, Vector3 inside)
        {
            var face = new Face(points, a, b, c);
            // A centre in front of the face means it looks inward; swapping two corners turns it
            // round.
            return face.Height(inside) > 0 ? new Face(points, a, c, b) : face;
        }

        /// <summary>How far a point lies in front of the face.</summary>
        public float Height(Vector3 point) => Plane.DotCoordinate(_plane, point);
    }
}
