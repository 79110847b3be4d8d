namespace Qel.Content;

/// <summary>
/// The closed, opaque forms of a shadow caster that follow one bone. They move with it as one, so a wrap on that bone may
/// lie within them, and they close other forms' openings: a tunic whose lower end was left out where it lies within the
/// belt is as closed to the sun as it was, since the belt fills the hole.
/// </summary>
internal sealed class CasterSolids
{
    /// <summary>How far a corner of an opening may lie outside a solid's faces and still count as within it.</summary>
    private const float OnSurface = 1e-4f;

    private readonly List<Solid> _solids;

    /// <param name="forms">All the caster's forms.</param>
    public CasterSolids(IEnumerable<List<Facet>> forms) =>
        _solids = [
            .. forms
                .Where(form => HiddenFacets.IsClosed(form) && form.TrueForAll(HiddenFacets.IsOpaque))
                .Where(form => BoneSplit.PartsOf(form) is [_])
                .Select(form => new Solid(form)),
        ];

    /// <summary>
    /// The solids that hold the corners of the form's open edges, none for a closed form, or null where a corner of one
    /// lies in none that follows its bone, or where the form is a sheet seen from both sides, which has no inside.
    /// </summary>
    public List<List<Facet>>? Closing(List<Facet> form)
    {
        Dictionary<(Vector3 From, Vector3 To), int> edges = EdgesOf(form);
        if (edges.Values.Any(count => count > 1))
            return null;

        var closers = new List<List<Facet>>();
        foreach (Corner corner in OpenCorners(form, edges))
        {
            if (_solids.Find(solid => solid.Holds(corner)) is not { } closer)
                return null;
            if (!closers.Contains(closer.Facets))
                closers.Add(closer.Facets);
        }
        return closers;
    }

    /// <summary>The solids that follow a bone.</summary>
    public IEnumerable<List<Facet>> On(int bone) =>
        _solids.Where(solid => solid.Bone == bone).Select(solid => solid.Facets);

    /// <summary>How often each edge is met, in the direction that its facets go round.</summary>
    private static Dictionary<(Vector3 From, Vector3 To), int> EdgesOf(List<Facet> form) =>
        form.SelectMany(facet => EdgesOf(facet).Select(edge => (edge.From.Position, edge.To.Position)))
            .CountBy(edge => edge)
            .ToDictionary();

    private static (Corner From, Corner To)[] EdgesOf(Facet facet) =>
        [(facet.A, facet.B), (facet.B, facet.C), (facet.C, facet.A)];

    /// <summary>The corners of the edges that no facet meets from the other side.</summary>
    private static IEnumerable<Corner> OpenCorners(
        List<Facet> form,
        Dictionary<(Vector3 From, Vector3 To), int> edges
    ) =>
        form.SelectMany(EdgesOf)
            .Where(edge => !edges.ContainsKey((edge.To.Position, edge.From.Position)))
            .SelectMany(edge => new[] { edge.From, edge.To })
            .DistinctBy(corner => corner.Position);

    private sealed class Solid(List<Facet> facets)
    {
        private readonly Plane[] _planes = [.. facets.Select(HiddenFacets.PlaneOf)];
        public int Bone { get; } = facets[0].A.Bone;
        public List<Facet> Facets { get; } = facets;

        public bool Holds(Corner corner) =>
            corner.Bone == Bone && HiddenFacets.IsWithin(corner.Position, _planes, OnSurface);
    }
}
