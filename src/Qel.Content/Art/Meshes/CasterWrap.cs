namespace Qel.Content;

/// <summary>
/// A convex solid in a shadow caster that stands for some forms on one bone, or for the part on it of a form that
/// bends. Its corners are corners of those forms, each following its own bone, so a wrap that ends at a bent form's
/// next part stretches with the form as the figure moves.
/// </summary>
internal sealed class CasterWrap
{
    /// <summary>How far a corner may lie outside a hull's faces and still count as within it, in metres.</summary>
    private const float OnSurface = 1e-4f;

    private readonly List<Corner> _corners;
    private readonly List<(int A, int B, int C)> _faces;

    private CasterWrap(
        List<Facet> facets,
        List<List<Facet>> forms,
        HashSet<Vector3> seams,
        int bone,
        List<Corner> corners,
        List<(int A, int B, int C)> faces
    )
    {
        Facets = facets;
        Forms = forms;
        Seams = seams;
        Bone = bone;
        _corners = corners;
        _faces = faces;
        (Min, Max) = new ArtMesh(facets).Extent;
    }

    /// <summary>The facets that the wrap stands for, every corner of which it keeps within the leeway.</summary>
    public List<Facet> Facets { get; }

    /// <summary>
    /// The whole forms, and the solids that follow the wrap's bone, whose surface the wrap may stray from by the leeway,
    /// or lie within.
    /// </summary>
    private List<List<Facet>> Forms { get; }

    /// <summary>
    /// The corners where a bent form's part meets the next one, which stay corners of the wrap so that the two parts
    /// close the form between them.
    /// </summary>
    private HashSet<Vector3> Seams { get; }

    public int Bone { get; }
    private Vector3 Min { get; }
    private Vector3 Max { get; }

    /// <summary>The wrap around a part of a form, where it fits the form and the solids around it.</summary>
    /// <param name="forms">The form, the solids that close its openings and those that follow the bone.</param>
    /// <param name="seams">The corners that the part shares with the form's other parts.</param>
    public static CasterWrap? Of(
        List<Facet> part,
        int bone,
        List<List<Facet>> forms,
        HashSet<Vector3> seams,
        float leeway
    ) => Fitted(part, forms, seams, bone, leeway);

    /// <summary>The wrap around two wraps' forms on one bone, where it fits them all.</summary>
    public static CasterWrap? Of(CasterWrap one, CasterWrap other, float leeway) =>
        Fitted(
            [.. one.Facets, .. other.Facets],
            [.. one.Forms.Union(other.Forms)],
            [.. one.Seams, .. other.Seams],
            one.Bone,
            leeway
        );

    public bool IsNear(CasterWrap other, float leeway) =>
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
            Paint paint = Facets.GroupBy(facet => facet.Paint).MaxBy(group => group.Count())!.Key;
            var mesh = new ArtMesh();
            foreach ((int a, int b, int c) in _faces)
                mesh.Triangle(_corners[a], _corners[b], _corners[c], paint);
            return mesh;
        }
    }

    /// <summary>
    /// Leaves out corners one at a time while every corner of the forms stays within the leeway of the smaller
    /// wrap. The smaller wrap lies within this one, which lies within the leeway of the forms. Seams stay.
    /// </summary>
    public CasterWrap Thinned(float leeway)
    {
        Vector3[] corners = [.. PositionsOf(Facets)];
        CasterWrap thinned = this;
        for (int i = thinned._corners.Count - 1; i >= 0; i--)
        {
            // Leaving out one corner can leave others inside, which go with it.
            if (i >= thinned._corners.Count || Seams.Contains(thinned._corners[i].Position))
                continue;
            List<Corner> fewer = [.. thinned._corners.Where((_, index) => index != i)];
            if (ConvexHull.Of([.. fewer.Select(corner => corner.Position)]) is not { } faces)
                continue;
            var smaller = new CasterWrap(Facets, Forms, Seams, Bone, fewer, faces).Trimmed();
            if (smaller.IsSealed() && Array.TrueForAll(corners, corner => smaller.Reaches(corner, leeway)))
                thinned = smaller;
        }
        return thinned;
    }

    /// <summary>Whether a point lies inside the wrap or within the leeway of one of its faces.</summary>
    private bool Reaches(Vector3 point, float leeway)
    {
        Plane[] planes = [.. _faces.Select(face => Plane.CreateFromVertices(At(face.A), At(face.B), At(face.C)))];
        if (HiddenFacets.IsWithin(point, planes, 0))
            return true;
        return _faces.Exists(face =>
            Vector3.Distance(point, TriangleReach.Nearest(point, At(face.A), At(face.B), At(face.C))) <= leeway
        );
    }

    /// <summary>
    /// The wrap around the forms' corners, where its seams are among its corners and every point of its faces lies
    /// inside the whole forms or within the leeway of their surface.
    /// </summary>
    private static CasterWrap? Fitted(
        List<Facet> facets,
        List<List<Facet>> forms,
        HashSet<Vector3> seams,
        int bone,
        float leeway
    )
    {
        List<Corner> corners =
        [
            .. facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C }).DistinctBy(corner => corner.Position),
        ];
        if (ConvexHull.Of([.. corners.Select(corner => corner.Position)]) is not { } faces)
            return null;
        var wrap = new CasterWrap(facets, forms, seams, bone, corners, faces).Trimmed();
        return wrap.IsSealed() && wrap.Fits(leeway) ? wrap : null;
    }

    /// <summary>
    /// Whether the seams are corners of the wrap, and so is each end on the wrap's bone of a band that stretches to
    /// another bone, unless it lies within what follows the wrap's bone alone. A band's end that lay inside the wrap
    /// only where the other bone's corners stretch it would stand out of it as the joint bends.
    /// </summary>
    private bool IsSealed()
    {
        HashSet<Vector3> corners = [.. _corners.Select(corner => corner.Position)];
        if (!Seams.IsSubsetOf(corners))
            return false;

        Vector3[] ends = [.. BandEnds().Where(end => !corners.Contains(end))];
        if (ends.Length == 0)
            return true;
        List<Vector3> rigid = [.. _corners.Where(corner => corner.Bone == Bone).Select(corner => corner.Position)];
        if (ConvexHull.Of(rigid) is not { } faces)
            return false;
        Plane[] planes =
        [
            .. faces.Select(face => Plane.CreateFromVertices(rigid[face.A], rigid[face.B], rigid[face.C])),
        ];
        return Array.TrueForAll(ends, end => HiddenFacets.IsWithin(end, planes, OnSurface));
    }

    /// <summary>The corners on the wrap's bone of the facets that stretch to another bone.</summary>
    private IEnumerable<Vector3> BandEnds() =>
        Facets
            .Where(facet => facet.A.Bone != Bone || facet.B.Bone != Bone || facet.C.Bone != Bone)
            .SelectMany(facet => new[] { facet.A, facet.B, facet.C })
            .Where(corner => corner.Bone == Bone)
            .Select(corner => corner.Position)
            .Distinct();

    private bool Fits(float leeway)
    {
        foreach ((int a, int b, int c) in _faces)
        {
            foreach (Vector3 point in TriangleReach.Samples(At(a), At(b), At(c), leeway))
            {
                bool near = Forms.Exists(form => form.Exists(facet => TriangleReach.Distance(point, facet) <= leeway));
                if (!near && !Forms.Exists(form => TriangleReach.Holds(form, point)))
                    return false;
            }
        }
        return true;
    }

    /// <summary>The same wrap with only the corners that its faces use.</summary>
    private CasterWrap Trimmed()
    {
        int[] used = [.. _faces.SelectMany(face => new[] { face.A, face.B, face.C }).Distinct().Order()];
        var newIndex = used.Index().ToDictionary(pair => pair.Item, pair => pair.Index);
        return new CasterWrap(
            Facets,
            Forms,
            Seams,
            Bone,
            [.. used.Select(index => _corners[index])],
            [.. _faces.Select(face => (newIndex[face.A], newIndex[face.B], newIndex[face.C]))]
        );
    }

    private Vector3 At(int index) => _corners[index].Position;

    private static IEnumerable<Vector3> PositionsOf(List<Facet> facets) =>
        facets.SelectMany(facet => new[] { facet.A.Position, facet.B.Position, facet.C.Position }).Distinct();
}
