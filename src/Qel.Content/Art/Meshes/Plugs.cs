namespace Qel.Content;

/// <summary>
/// The solids that close a form's openings: a tunic whose lower end was left out where it lies within the belt is as
/// closed to the sun as it was, since the belt fills the hole.
/// </summary>
internal sealed class Plugs
{
    /// <summary>How far a corner of an opening may lie outside a solid's faces and still count as within it.</summary>
    private const float OnSurface = 1e-4f;

    private readonly List<Solid> _solids;

    /// <param name="forms">All the caster's forms, among which the closed, opaque ones that follow one bone can plug.</param>
    public Plugs(IEnumerable<List<Facet>> forms) =>
        _solids = [
            .. forms
                .Where(form => HiddenFacets.IsClosed(form) && form.TrueForAll(HiddenFacets.IsOpaque))
                .Where(form => BoneSplit.PartsOf(form) is [_])
                .Select(form => new Solid(form)),
        ];

    /// <summary>
    /// The solids that hold the corners of the form's open edges, none for a closed form, or null where a corner of one
    /// lies in none that follows its bone.
    /// </summary>
    public List<List<Facet>>? Of(List<Facet> form)
    {
        var plugs = new List<List<Facet>>();
        foreach (Corner corner in OpenCorners(form))
        {
            if (_solids.Find(solid => solid.Holds(corner)) is not { } plug)
                return null;
            if (!plugs.Contains(plug.Facets))
                plugs.Add(plug.Facets);
        }
        return plugs;
    }

    /// <summary>The corners of the edges that no facet meets from the other side.</summary>
    private static IEnumerable<Corner> OpenCorners(List<Facet> form)
    {
        var edges = new HashSet<(Vector3 From, Vector3 To)>();
        foreach (Facet facet in form)
        {
            edges.Add((facet.A.Position, facet.B.Position));
            edges.Add((facet.B.Position, facet.C.Position));
            edges.Add((facet.C.Position, facet.A.Position));
        }
        return form.SelectMany(facet => new[] { (facet.A, facet.B), (facet.B, facet.C), (facet.C, facet.A) })
            .Where(edge => !edges.Contains((edge.Item2.Position, edge.Item1.Position)))
            .SelectMany(edge => new[] { edge.Item1, edge.Item2 })
            .DistinctBy(corner => corner.Position);
    }

    private sealed class Solid(List<Facet> facets)
    {
        private readonly Plane[] _planes = [.. facets.Select(HiddenFacets.PlaneOf)];
        private readonly int _bone = facets[0].A.Bone;

        public List<Facet> Facets { get; } = facets;

        public bool Holds(Corner corner) =>
            corner.Bone == _bone && HiddenFacets.IsWithin(corner.Position, _planes, OnSurface);
    }
}
