using System.Runtime.CompilerServices;

namespace Qel.Engine;

/// <summary>
/// Copies of a mesh whose parts each hold first the triangles that may face the usual view, then those that face
/// away from it, gathered by the side of the mesh that they face. Copies of a mesh seen from the same sides share one.
/// </summary>
internal static class FacingGroups
{
    /// <summary>Parts beyond this many are kept as they are.</summary>
    public const int MostParts = 16;

    /// <summary>
    /// The cosine of the angle within which a triangle's normal runs along a side's to be gathered with it. A group's
    /// widest angle narrows the views that see only its backs, so it is kept small: walls and roofs face one way.
    /// </summary>
    private const float SideCosine = 0.9f;

    /// <summary>How tall the layers are that each group is cut into, in the mesh's metres: about a storey's half.</summary>
    private const float LayerHeight = 1.5f;

    private static readonly Vector3[] Sides =
    [
        Vector3.UnitX,
        -Vector3.UnitX,
        Vector3.UnitY,
        -Vector3.UnitY,
        Vector3.UnitZ,
        -Vector3.UnitZ,
    ];

    private static readonly ConditionalWeakTable<Mesh, Dictionary<int, Sorting>> Made = [];

    public readonly record struct Sorting(Mesh Mesh, SceneryPiece[] Pieces);

    /// <param name="usualView">In the mesh's space, of unit length.</param>
    /// <param name="keptParts">A bit for each part whose triangles keep their order, as a two-sided material needs.</param>
    public static Sorting Sorted(Mesh mesh, Vector3 usualView, int keptParts)
    {
        // The sides turned away from the view, the one it sees most nearly straight from behind last: when a view
        // sees only the backs of that one and not of the others, the parts still take one run each.
        int[] away =
        [
            .. Enumerable
                .Range(0, Sides.Length)
                .Where(side => Vector3.Dot(Sides[side], usualView) > 0)
                .OrderBy(side => Vector3.Dot(Sides[side], usualView)),
        ];
        int key = keptParts;
        foreach (int side in away)
            key = key * 8 + side + 1;

        var made = Made.GetOrCreateValue(mesh);
        if (!made.TryGetValue(key, out var sorting))
            made[key] = sorting = Sort(mesh, away, keptParts);
        return sorting;
    }

    private static Sorting Sort(Mesh mesh, int[] away, int keptParts)
    {
        var sorted = new Mesh { Name = mesh.Name };
        sorted.Vertices.AddRange(mesh.Vertices);
        var pieces = new List<SceneryPiece>();
        foreach (var (index, part) in mesh.Parts.Index())
        {
            var groups = (keptParts & (1 << index)) != 0 ? [] : away;
            int start = sorted.Indices.Count;
            SortPart(mesh, part, groups, sorted, pieces);
            sorted.Parts.Add(part with { Start = start });
        }
        return new Sorting(sorted.Trim().Commit(), [.. pieces]);
    }

    /// <summary>Adds the part's triangles to the sorted mesh, at the same place, and a piece for each group.</summary>
    private static void SortPart(Mesh mesh, MeshPart part, int[] away, Mesh sorted, List<SceneryPiece> pieces)
    {
        var toward = new List<int>();
        var facing = away.Select(_ => new List<int>()).ToArray();
        var nearestCosine = away.Select(_ => 1f).ToArray();
        for (int i = part.Start; i < part.Start + part.Count; i += 3)
        {
            int group = GroupOf(mesh, i, away, out float cosine);
            var into = group < 0 ? toward : facing[group];
            into.AddRange(mesh.Indices.GetRange(i, 3));
            if (group >= 0)
                nearestCosine[group] = MathF.Min(nearestCosine[group], cosine);
        }

        AddLayers(sorted, toward, null, pieces);
        for (int group = 0; group < away.Length; group++)
            AddLayers(sorted, facing[group], FacingCone.Around(Sides[away[group]], nearestCosine[group]), pieces);
    }

    /// <summary>
    /// Adds a group as a piece for each layer of its height, lowest first, so that a view that sees only the lower
    /// storeys of a house or the trunk of a tree, as the top of the picture cuts them off, draws only those.
    /// </summary>
    private static void AddLayers(Mesh sorted, List<int> indices, FacingCone? facing, List<SceneryPiece> pieces)
    {
        var layers = new SortedDictionary<int, List<int>>();
        for (int i = 0; i < indices.Count; i += 3)
        {
            float height = 0;
            for (int corner = 0; corner < 3; corner++)
                height += sorted.Vertices[indices[i + corner]].Position.Y / 3;
            int layer = (int)MathF.Floor(height / LayerHeight);
            if (!layers.TryGetValue(layer, out var triangles))
                layers[layer] = triangles = [];
            triangles.AddRange(indices.GetRange(i, 3));
        }
        foreach (var triangles in layers.Values)
            AddPiece(sorted, triangles, facing, pieces);
    }

    /// <summary>Which of the sides turned away the triangle faces, or -1 when it faces none of them.</summary>
    private static int GroupOf(Mesh mesh, int first, int[] away, out float cosine)
    {
        var a = mesh.Vertices[mesh.Indices[first]].Position;
        var b = mesh.Vertices[mesh.Indices[first + 1]].Position;
        var c = mesh.Vertices[mesh.Indices[first + 2]].Position;
        var normal = Vector3.Cross(b - a, c - a);
        float length = normal.Length();
        cosine = 0;
        if (length < 1e-12f)
            return -1;

        for (int group = 0; group < away.Length; group++)
        {
            cosine = Vector3.Dot(normal, Sides[away[group]]) / length;
            if (cosine >= SideCosine)
                return group;
        }
        return -1;
    }

    private static void AddPiece(Mesh sorted, List<int> indices, FacingCone? facing, List<SceneryPiece> pieces)
    {
        if (indices.Count == 0)
            return;

        var box = new Bounds(sorted.Vertices[indices[0]].Position, Vector3.Zero);
        foreach (int index in indices)
            box = box.Including(sorted.Vertices[index].Position);
        var part = new MeshPart(sorted.Indices.Count, indices.Count);
        pieces.Add(new SceneryPiece(box, part, BakesShadow: false, facing));
        sorted.Indices.AddRange(indices);
    }
}
