namespace Qel.Engine;

/// <summary>
/// The meshes of emitters that show nothing now, kept for the next to show something. They have grown to size, so a new
/// effect need not grow its own; each takes the one that fits it best, as a small spark's mesh would have to grow
/// for a large burst, and a large one would be wasted on a spark.
/// </summary>
internal static class SpareQuadMeshes
{
    /// <summary>
    /// Each with the vertices that it has room for, kept beside it: a fight has a hundred spares or more, and reading
    /// the room of each through its mesh took longer than the rest of an effect's start.
    /// </summary>
    private static readonly List<(int Room, Mesh Mesh)> Spares = [];

    /// <summary>A reset ends the world whose effects the spares were sized for.</summary>
    static SpareQuadMeshes() => Frame.WasReset += Spares.Clear;

    /// <summary>
    /// The spare with room for this many quads and the least room beyond; else the largest, which grows the least; else
    /// a new mesh.
    /// </summary>
    public static Mesh Take(int quads)
    {
        int best = -1;
        for (int i = 0; i < Spares.Count; i++)
        {
            if (best < 0 || FitsBetter(Spares[i].Room, Spares[best].Room, quads * 4))
                best = i;
        }
        if (best < 0)
            return NewMesh();

        var mesh = Spares[best].Mesh;
        Spares[best] = Spares[^1];
        Spares.RemoveAt(Spares.Count - 1);
        return mesh;
    }

    public static void Give(Mesh mesh) => Spares.Add((mesh.Vertices.Capacity, mesh));

    /// <summary>A mesh with room for its one part, which its first commit would otherwise make while it is drawn.</summary>
    private static Mesh NewMesh()
    {
        var mesh = new Mesh();
        mesh.Parts.Capacity = 1;
        return mesh;
    }

    private static bool FitsBetter(int room, int bestRoom, int vertices)
    {
        bool fits = room >= vertices;
        if (fits != bestRoom >= vertices)
            return fits;
        return fits ? room < bestRoom : room > bestRoom;
    }
}
