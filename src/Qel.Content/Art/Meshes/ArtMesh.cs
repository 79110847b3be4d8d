/*
 * Collects triangles that share no corners, and derives new meshes from old ones. Triangle, Quad,
 * Polygon and Add change the mesh they are called on, while Moved, Map, Repainted, Flipped and
 * TwoSided leave it alone and return another. Facing is carried by the order of a facet's corners.
 */
namespace Qel.Content;

/// <summary>A bag of flat facets in the engine's axes: metres, y up, +z forward, +x to the right.</summary>
public sealed class ArtMesh
{
    /// <summary>
    /// Compared with the squared length of a facet's cross product, which is twice its area, so
    /// facets of up to about 5e-8 square metres are dropped.
    /// </summary>
    private const float SmallestArea = 1e-14f;

    public ArtMesh() { }

    public ArtMesh(IEnumerable<Facet> facets) => Facets.AddRange(facets);

    public List<Facet> Facets { get; } = [];

    public IEnumerable<Corner> Corners => Facets.SelectMany(f => new[] { f.A, f.B, f.C });

    /// <summary>
    /// Needs at least one facet, since Aggregate without a seed throws on an empty sequence.
    /// </summary>
    public (Vector3 Min, Vector3 Max) Extent =>
        (
            Corners.Select(c => c.Position).Aggregate(Vector3.Min),
            Corners.Select(c => c.Position).Aggregate(Vector3.Max)
        );

    /// <summary>Positive for a closed mesh whose facets face outward.</summary>
    public float Volume => Facets.Sum(f => Vector3.Dot(f.A.Position, f.Cross)) / 6;

    public void Triangle(Corner a, Corner b, Corner c, Paint paint)
    {
        var facet = new Facet(a, b, c, paint);
        if (facet.Cross.LengthSquared() > SmallestArea)
            Facets.Add(facet);
    }

    public void Quad(Corner a, Corner b, Corner c, Corner d, Paint paint)
    {
        // Splits along the diagonal from a to c, so the corners must go round in order. If two
        // neighbours coincide, one half has no area and only the other is added.
        Triangle(a, b, c, paint);
        Triangle(a, c, d, paint);
    }

    /// <summary>Adds a convex polygon; one of fewer than three corners is nothing.</summary>
    public void Polygon(IReadOnlyList<Vector3> corners, Paint paint)
    {
        for (int i = 2; i < corners.Count; i++)
            Triangle(corners[0], corners[i - 1], corners[i], paint);
    }

    public void Add(ArtMesh other) => Facets.AddRange(other.Facets);

    public void Add(ArtMesh other, Matrix4x4 placement) => Add(other.Moved(placement));

    public ArtMesh Moved(Matrix4x4 matrix)
    {
        ArtMesh moved = Map(corner => corner.Moved(matrix));
        // A mirroring matrix, such as a scale of -1 along x, turns the facets inside out, so their
        // corner order is reversed to match.
        return matrix.GetDeterminant() < 0 ? moved.Flipped() : moved;
    }

    public ArtMesh Map(Func<Corner, Corner> change) => new(Facets.Select(f => f.Map(change)));

    public ArtMesh Repainted(Func<Facet, Paint> paint) => new(Facets.Select(f => f with { Paint = paint(f) }));

    public ArtMesh Flipped() => new(Facets.Select(f => f.Flipped));

    /// <summary>
    /// Returns this very mesh when nothing needs turning, so a change to the result may change the
    /// source too.
    /// </summary>
    public ArtMesh FacingOutward() => Volume < 0 ? Flipped() : this;

    public ArtMesh TwoSided() => new(Facets.Concat(Facets.Select(f => f.Flipped)));
}
