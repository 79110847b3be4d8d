namespace Qel.Content;

/// <summary>
/// Leaves out the facets that lie within a closed solid and face into it: the backs of window frames set into a wall,
/// the floor of a storey that stands on its plinth, the ground under a fountain. Their fronts can only be seen from
/// inside the solid, so nothing that can be seen is lost.
/// </summary>
/// <remarks>
/// A point behind the planes of all the facets of a closed solid is inside it, whether it is convex or not: that is
/// the part of it from which all of its surface is seen. A solid that faces inward has no such point.
/// <para>
/// In a figure only a solid that follows one bone hides, and only facets that follow the same bone, so that they stay
/// within it in every pose. Nor does a solid that light passes through hide anything.
/// </para>
/// </remarks>
public static class HiddenFacets
{
    /// <summary>How far a corner may lie outside a solid's faces and still count as on them, in metres.</summary>
    private const float OnSurface = 1e-4f;

    /// <summary>How far in front of a facet its front is looked for.</summary>
    private const float FrontOffset = 2e-3f;

    /// <summary>The width of the squares in which solids are looked up, in metres.</summary>
    private const float SquareSize = 8;

    public static ArtMesh Without(ArtMesh mesh)
    {
        List<Solid> solids = SolidsOf(mesh);
        var kept = new ArtMesh();
        foreach ((int index, Facet facet) in mesh.Facets.Index())
        {
            bool hidden = solids.Exists(solid => !solid.Members.Contains(index) && solid.Hides(facet));
            if (!hidden)
                kept.Facets.Add(facet);
        }
        return kept;
    }

    /// <summary>Leaves out the facets of <paramref name="mesh"/> that lie within a closed solid of the covers.</summary>
    public static ArtMesh Under(ArtMesh mesh, ArtMesh covers)
    {
        var near = new Dictionary<(int X, int Z), List<Solid>>();
        foreach (Solid solid in SolidsOf(covers))
        {
            ((int X, int Z) low, (int X, int Z) high) = (SquareOf(solid.Min), SquareOf(solid.Max));
            for (int x = low.X; x <= high.X; x++)
            {
                for (int z = low.Z; z <= high.Z; z++)
                {
                    if (!near.TryGetValue((x, z), out List<Solid>? solids))
                        near[(x, z)] = solids = [];
                    solids.Add(solid);
                }
            }
        }

        var kept = new ArtMesh();
        foreach (Facet facet in mesh.Facets)
        {
            bool hidden =
                near.TryGetValue(SquareOf(facet.A.Position), out List<Solid>? solids)
                && solids.Exists(solid => solid.Hides(facet));
            if (!hidden)
                kept.Facets.Add(facet);
        }
        return kept;
    }

    private static (int X, int Z) SquareOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / SquareSize), (int)MathF.Floor(point.Z / SquareSize));

    private static List<Solid> SolidsOf(ArtMesh mesh)
    {
        var solids = new List<Solid>();
        foreach (List<int> piece in PiecesOf(mesh.Facets))
        {
            List<Facet> facets = [.. piece.Select(index => mesh.Facets[index])];
            if (IsClosed(facets))
                solids.Add(new Solid(facets, [.. piece]));
        }
        return solids;
    }

    private sealed class Solid(List<Facet> facets, HashSet<int> members)
    {
        private readonly Plane[] _planes = [.. facets.Select(PlaneOf)];
        private readonly int? _bone = BoneOf(facets);
        private readonly bool _isOpaque = facets.TrueForAll(IsOpaque);

        public HashSet<int> Members { get; } = members;
        public Vector3 Min { get; } = new ArtMesh(facets).Extent.Min;
        public Vector3 Max { get; } = new ArtMesh(facets).Extent.Max;

        public bool Hides(Facet facet)
        {
            if (!_isOpaque || _bone is null || BoneOf([facet]) != _bone)
                return false;

            Vector3 front = facet.Centre + facet.Normal * FrontOffset;
            return IsWithin(facet.A.Position, _planes, OnSurface)
                && IsWithin(facet.B.Position, _planes, OnSurface)
                && IsWithin(facet.C.Position, _planes, OnSurface)
                && IsWithin(front, _planes, -OnSurface);
        }
    }

    /// <summary>The bone that all the corners follow, or null where they follow several.</summary>
    private static int? BoneOf(List<Facet> facets)
    {
        int bone = facets[0].A.Bone;
        bool isRigid = facets.TrueForAll(facet => facet.A.Bone == bone && facet.B.Bone == bone && facet.C.Bone == bone);
        return isRigid ? bone : null;
    }

    internal static bool IsOpaque(Facet facet) => facet.Paint.Finish is Finish.Matte or Finish.Glow or Finish.Foliage;

    internal static bool IsWithin(Vector3 point, Plane[] planes, float slack) =>
        Array.TrueForAll(planes, plane => Plane.DotCoordinate(plane, point) <= slack);

    /// <summary>Groups the facets that share corners, so that each box or loft is one piece.</summary>
    internal static List<List<int>> PiecesOf(List<Facet> facets)
    {
        int[] parent = [.. Enumerable.Range(0, facets.Count)];
        var firstAt = new Dictionary<Vector3, int>();
        foreach ((int index, Facet facet) in facets.Index())
        {
            foreach (Vector3 corner in (ReadOnlySpan<Vector3>)[facet.A.Position, facet.B.Position, facet.C.Position])
            {
                if (firstAt.TryGetValue(corner, out int other))
                    parent[Root(parent, index)] = Root(parent, other);
                else
                    firstAt[corner] = index;
            }
        }
        return
        [
            .. Enumerable.Range(0, facets.Count).GroupBy(index => Root(parent, index)).Select(group => group.ToList()),
        ];
    }

    private static int Root(int[] parent, int index)
    {
        while (parent[index] != index)
            index = parent[index] = parent[parent[index]];
        return index;
    }

    /// <summary>Closed when every edge is met once in each direction, so that the piece has an inside.</summary>
    internal static bool IsClosed(List<Facet> facets)
    {
        var edges = new Dictionary<(Vector3 From, Vector3 To), int>();
        foreach (Facet facet in facets)
        {
            Vector3[] corners = [facet.A.Position, facet.B.Position, facet.C.Position];
            for (int i = 0; i < 3; i++)
            {
                var edge = (corners[i], corners[(i + 1) % 3]);
                edges[edge] = edges.GetValueOrDefault(edge) + 1;
            }
        }
        return facets.Count >= 4
            && edges.All(edge => edge.Value == 1 && edges.GetValueOrDefault((edge.Key.To, edge.Key.From)) == 1);
    }

    internal static Plane PlaneOf(Facet facet) =>
        Plane.CreateFromVertices(facet.A.Position, facet.B.Position, facet.C.Position);
}
