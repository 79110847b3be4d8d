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

    /// <summary>How many spares are made ahead at the most, when the effects that show something outnumber them.</summary>
    private const int MostSparesAtOnce = 64;

    /// <summary>The meshes taken and not yet given back.</summary>
    private static int s_inUse;

    /// <summary>How many meshes wait for an effect to take them.</summary>
    public static int Count => Spares.Count;

    /// <summary>A reset ends the world whose effects the spares were sized for.</summary>
    static SpareQuadMeshes() =>
        Frame.WasReset += () =>
        {
            Spares.Clear();
            s_inUse = 0;
        };

    /// <summary>
    /// The spare with room for this many quads and the least room beyond; else the largest, which grows the least; else
    /// a new mesh, with spares made ahead once several are in use.
    /// </summary>
    public static Mesh Take(int quads)
    {
        s_inUse++;
        if (Spares.Count == 0)
            return MakeSpares(quads);

        int best = -1;
        for (int i = 0; i < Spares.Count; i++)
        {
            if (best < 0 || FitsBetter(Spares[i].Room, Spares[best].Room, quads * 4))
                best = i;
        }
        var mesh = Spares[best].Mesh;
        Spares[best] = Spares[^1];
        Spares.RemoveAt(Spares.Count - 1);
        return mesh;
    }

    public static void Give(Mesh mesh)
    {
        s_inUse = Math.Max(0, s_inUse - 1);
        Spares.Add((mesh.Vertices.Capacity, mesh));
    }

    /// <summary>
    /// More effects show something at once than ever before: a fight that keeps its pace goes on to show more, a few
    /// at a time, and each would make a mesh. As many again as are in use are made at once, with the room that this
    /// one asks for, so that such a fight soon makes none: with half as many again, the dice of a steady fight came
    /// back to the next step up now and then, long after it had settled. The first is made alone, as a town's fountain
    /// needs no more.
    /// </summary>
    private static Mesh MakeSpares(int quads)
    {
        int spares = Math.Min(s_inUse - 1, MostSparesAtOnce);
        for (int i = 0; i < spares; i++)
        {
            var spare = NewMesh(quads);
            Spares.Add((spare.Vertices.Capacity, spare));
        }
        return NewMesh(quads);
    }

    /// <summary>
    /// A mesh with room for its one part, which its first commit would otherwise make while it is drawn, and for its
    /// quads, which it would otherwise grow to as soon as it is taken.
    /// </summary>
    private static Mesh NewMesh(int quads)
    {
        var mesh = new Mesh();
        mesh.Parts.Capacity = 1;
        mesh.Vertices.Capacity = quads * 4;
        mesh.Indices.Capacity = quads * 6;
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
