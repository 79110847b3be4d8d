namespace Qel.Content;

/// <summary>
/// Wraps the forms of a shadow caster that follow one bone in as few convex solids as keep its outline: one form, or
/// several that lie close together where one hull fits them all. Each wrap stays within a leeway of the forms it
/// stands for, so the shadow's edge moves by no more than that, and is closed, so no light passes where the forms cast
/// a shadow.
/// </summary>
/// <remarks>
/// Forms that bend between bones, open sheets and those that light passes through stay as they are. A wrap keeps only
/// the corners that the shadow needs: a corner goes where every corner of the forms stays within the leeway of what is
/// left.
/// </remarks>
public static class CasterHulls
{
    private const int MostSamplesAlongAnEdge = 8;

    public static ArtMesh Wrapped(ArtMesh mesh, float leeway)
    {
        var kept = new ArtMesh();
        var wraps = new List<Wrap>();
        foreach (List<int> piece in HiddenFacets.PiecesOf(mesh.Facets))
        {
            List<Facet> facets = [.. piece.Select(index => mesh.Facets[index])];
            if (Wrap.Of(facets, leeway) is { } wrap)
                wraps.Add(wrap);
            else
                kept.Facets.AddRange(facets);
        }

        foreach (IGrouping<int, Wrap> onOneBone in wraps.GroupBy(wrap => wrap.Bone))
        {
            foreach (Wrap wrap in Joined([.. onOneBone], leeway))
                kept.Add(wrap.Thinned(leeway).Mesh);
        }
        return kept;
    }

    /// <summary>Joins two wraps into one while any two that lie close together still fit their forms.</summary>
    private static List<Wrap> Joined(List<Wrap> wraps, float leeway)
    {
        bool joined = true;
        while (joined)
        {
            joined = false;
            for (int i = 0; i < wraps.Count && !joined; i++)
            {
                for (int j = i + 1; j < wraps.Count && !joined; j++)
                {
                    if (!wraps[i].IsNear(wraps[j], leeway) || Wrap.Of(wraps[i], wraps[j], leeway) is not { } both)
                        continue;
                    wraps[i] = both;
                    wraps.RemoveAt(j);
                    joined = true;
                }
            }
        }
        return wraps;
    }

    private sealed class Wrap
    {
        private readonly List<Vector3> _points;
        private readonly List<(int A, int B, int C)> _faces;

        private Wrap(List<Facet> forms, List<Vector3> points, List<(int A, int B, int C)> faces)
        {
            Forms = forms;
            _points = points;
            _faces = faces;
            Bone = forms[0].A.Bone;
            (Min, Max) = new ArtMesh(forms).Extent;
        }

        public List<Facet> Forms { get; }
        public int Bone { get; }
        private Vector3 Min { get; }
        private Vector3 Max { get; }

        /// <summary>The wrap around one form, where it is solid, follows one bone and its wrap fits it.</summary>
        public static Wrap? Of(List<Facet> form, float leeway)
        {
            int bone = form[0].A.Bone;
            bool isRigid = form.TrueForAll(f => f.A.Bone == bone && f.B.Bone == bone && f.C.Bone == bone);
            bool isSolid = HiddenFacets.IsClosed(form) && form.TrueForAll(HiddenFacets.IsOpaque);
            return isRigid && isSolid ? Fitted(form, leeway) : null;
        }

        public static Wrap? Of(Wrap one, Wrap other, float leeway) => Fitted([.. one.Forms, .. other.Forms], leeway);

        public bool IsNear(Wrap other, float leeway) =>
            Vector3.Max(Min, other.Min) is var low
            && Vector3.Min(Max, other.Max) is var high
            && low.X <= high.X + leeway
            && low.Y <= high.Y + leeway
            && low.Z <= high.Z + leeway;

        /// <summary>The facets of the wrap, in the paint of its largest form.</summary>
        public ArtMesh Mesh
        {
            get
            {
                Paint paint = Forms.GroupBy(facet => facet.Paint).MaxBy(group => group.Count())!.Key;
                var mesh = new ArtMesh();
                foreach ((int a, int b, int c) in _faces)
                    mesh.Triangle(
                        new Corner(_points[a], Bone),
                        new Corner(_points[b], Bone),
                        new Corner(_points[c], Bone),
                        paint
                    );
                return mesh;
            }
        }

        /// <summary>
        /// Leaves out corners one at a time while every corner of the forms stays within the leeway of the smaller
        /// wrap. The smaller wrap lies within this one, which lies within the leeway of the forms.
        /// </summary>
        public Wrap Thinned(float leeway)
        {
            Vector3[] corners = [.. CornersOf(Forms)];
            Wrap thinned = this;
            for (int i = thinned._points.Count - 1; i >= 0; i--)
            {
                // Leaving out one corner can leave others inside, which go with it.
                if (i >= thinned._points.Count)
                    continue;
                List<Vector3> fewer = [.. thinned._points.Where((_, index) => index != i)];
                if (ConvexHull.Of(fewer) is not { } faces)
                    continue;
                var smaller = new Wrap(Forms, fewer, faces);
                if (Array.TrueForAll(corners, corner => smaller.Reaches(corner, leeway)))
                    thinned = smaller.Trimmed();
            }
            return thinned;
        }

        /// <summary>Whether a point lies inside the wrap or within the leeway of one of its faces.</summary>
        private bool Reaches(Vector3 point, float leeway)
        {
            Plane[] planes =
            [
                .. _faces.Select(face => Plane.CreateFromVertices(_points[face.A], _points[face.B], _points[face.C])),
            ];
            if (HiddenFacets.IsWithin(point, planes, 0))
                return true;
            return _faces.Exists(face =>
                Vector3.Distance(point, Nearest(point, _points[face.A], _points[face.B], _points[face.C])) <= leeway
            );
        }

        /// <summary>The wrap around the forms' corners, where every point of its faces lies within the leeway of them.</summary>
        private static Wrap? Fitted(List<Facet> forms, float leeway)
        {
            List<Vector3> points = [.. CornersOf(forms)];
            if (ConvexHull.Of(points) is not { } faces)
                return null;
            var wrap = new Wrap(forms, points, faces).Trimmed();
            return wrap.Fits(leeway) ? wrap : null;
        }

        private bool Fits(float leeway)
        {
            foreach ((int a, int b, int c) in _faces)
            {
                foreach (Vector3 point in Samples(_points[a], _points[b], _points[c], leeway))
                {
                    if (!Forms.Exists(facet => Distance(point, facet) <= leeway))
                        return false;
                }
            }
            return true;
        }

        /// <summary>The same wrap with only the points that its faces use.</summary>
        private Wrap Trimmed()
        {
            int[] used = [.. _faces.SelectMany(face => new[] { face.A, face.B, face.C }).Distinct().Order()];
            var newIndex = used.Index().ToDictionary(pair => pair.Item, pair => pair.Index);
            return new Wrap(
                Forms,
                [.. used.Select(index => _points[index])],
                [.. _faces.Select(face => (newIndex[face.A], newIndex[face.B], newIndex[face.C]))]
            );
        }

        private static IEnumerable<Vector3> CornersOf(List<Facet> facets) =>
            facets.SelectMany(facet => new[] { facet.A.Position, facet.B.Position, facet.C.Position }).Distinct();
    }

    /// <summary>Points spread over a triangle a leeway apart, or fewer on a large one.</summary>
    private static IEnumerable<Vector3> Samples(Vector3 a, Vector3 b, Vector3 c, float leeway)
    {
        float longest = MathF.Max(Vector3.Distance(a, b), MathF.Max(Vector3.Distance(b, c), Vector3.Distance(c, a)));
        int steps = Math.Clamp((int)MathF.Ceiling(longest / leeway), 1, MostSamplesAlongAnEdge);
        for (int i = 0; i <= steps; i++)
        {
            for (int j = 0; i + j <= steps; j++)
                yield return a + (b - a) * (i / (float)steps) + (c - a) * (j / (float)steps);
        }
    }

    /// <summary>The distance from a point to the nearest point of a triangle.</summary>
    private static float Distance(Vector3 point, Facet facet) =>
        Vector3.Distance(point, Nearest(point, facet.A.Position, facet.B.Position, facet.C.Position));

    private static Vector3 Nearest(Vector3 p, Vector3 a, Vector3 b, Vector3 c)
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
