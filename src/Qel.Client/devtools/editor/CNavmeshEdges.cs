/*
 * Derives border lines and triangle adjacency from a navigation triangulation. Both analyses first
 * weld vertices, so that triangles touching at a position share an index, and then match edges by
 * a key that ignores direction. An edge with a single user is a border. Enabling the component
 * fills listBorderEdge and then draws it as a child object, so the list must be set before Draw;
 * disabling destroys that object. ExtractNavMeshInfo is independent of the drawing.
 */
namespace Qel;

/// <summary>
/// Finds where the walkable ground ends, and draws those borders over the map while enabled. A developer's tool: the
/// overlay switches it on.
/// </summary>
public sealed class CNavmeshEdges : Component
{
    /// <summary>
    /// Compared with a squared distance, so vertices less than 0.1 units apart are merged.
    /// </summary>
    private const float WeldThreshold = 0.01f;
    private const float WeldBucketStep = 2;
    private const float LineWidth = 0.12f;
    private const float LineLift = 0.15f;
    private static readonly Color LineColor = new(1, 0.92156863f, 0.015686275f, 1);

    public List<LineSegment> listBorderEdge = [];

    [Transient]
    private SceneObject? m_goDrawing;

    /// <summary>Merges the vertices that lie within the threshold's square root of an earlier one in the same cell.</summary>
    public static void weldVertices(
        NavTriangulation mesh,
        float threshold,
        float bucketStep,
        out Vector3[] vertices,
        out int[] indices
    )
    {
        var buckets = new WeldBuckets(mesh.Vertices, bucketStep);
        List<Vector3> welded = [];
        var weldedIndexOf = new int[mesh.Vertices.Length];
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            Vector3 vertex = mesh.Vertices[i];
            List<int> bucket = buckets.Of(vertex);
            // The first match wins, not the nearest. Buckets hold indices into the welded list,
            // not into the mesh's own vertices.
            int found = bucket.FindIndex(index => Vector3.DistanceSquared(welded[index], vertex) < threshold);
            if (found >= 0)
            {
                weldedIndexOf[i] = bucket[found];
                continue;
            }

            weldedIndexOf[i] = welded.Count;
            bucket.Add(welded.Count);
            welded.Add(vertex);
        }

        vertices = [.. welded];
        // Only the values change, not their order or number, so triangle t still occupies
        // positions 3t to 3t + 2.
        indices = Array.ConvertAll(mesh.Indices, index => weldedIndexOf[index]);
    }

    /// <summary>The edges that only one triangle has, each in the direction in which it was first met.</summary>
    public static List<LineSegment> FindNavMeshBorders(NavTriangulation mesh)
    {
        weldVertices(mesh, WeldThreshold, WeldBucketStep, out Vector3[] vertices, out int[] indices);
        var edges = new Dictionary<long, EdgeCount>();
        foreach (var (a, b) in TriangleEdges(indices))
        {
            long key = EdgeKey(a, b);
            // A later meeting raises the count but keeps the first direction. An edge met as (7,
            // 3) is stored under the halves 3 and 7 with LargerFirst true, and if it stays single
            // its segment runs from vertex 7 to vertex 3.
            edges[key] = edges.TryGetValue(key, out var seen) ? seen with { Count = seen.Count + 1 } : new(1, a > b);
        }

        List<LineSegment> borders = [];
        foreach (var (key, edge) in edges)
        {
            if (edge.Count != 1)
                continue;
            var (smaller, larger) = ((int)(key >> 32), (int)(key & uint.MaxValue));
            borders.Add(
                edge.LargerFirst
                    ? new LineSegment(vertices[larger], vertices[smaller])
                    : new LineSegment(vertices[smaller], vertices[larger])
            );
        }

        return borders;
    }

    /// <summary>The welded triangles with their edges, and for each edge the triangle across it.</summary>
    public static CNavMesh ExtractNavMeshInfo(NavTriangulation mesh)
    {
        weldVertices(mesh, WeldThreshold, WeldBucketStep, out Vector3[] vertices, out int[] indices);
        var navMesh = new CNavMesh { m_listVertex = [.. vertices] };
        var users = new Dictionary<long, List<(int Triangle, int A, int B)>>();
        for (int triangle = 0; triangle < indices.Length / 3; triangle++)
        {
            int[] corners = [indices[triangle * 3], indices[triangle * 3 + 1], indices[triangle * 3 + 2]];
            Vector3 centre = (vertices[corners[0]] + vertices[corners[1]] + vertices[corners[2]]) / 3;
            navMesh.m_listPolygon.Add(new CPolygon { m_listVertexIndex = [.. corners], m_vCenter = centre });
            for (int side = 0; side < 3; side++)
            {
                var (a, b) = (corners[side], corners[(side + 1) % 3]);
                // Each user keeps its own direction, although the key is the same for both.
                users.GetOrCreateValue(EdgeKey(a, b)).Add((triangle, a, b));
            }
        }

        // Edges are added only after every triangle is registered, because the opposite side is
        // unknown until then. A triangle's edge indices therefore need not follow the order of its
        // corners.
        foreach (var sharing in users.Values)
            AddEdges(navMesh, sharing);
        return navMesh;
    }

    protected override void OnEnable()
    {
        // Borders are computed once per enabling; a grid that changes later is not picked up until
        // the component is enabled again. Without a grid the list is empty.
        listBorderEdge = Navigation.Grid is { } grid ? FindNavMeshBorders(NavTriangulation.Of(grid)) : [];
        Draw();
    }

    protected override void OnDisable()
    {
        m_goDrawing.IfAlive?.Destroy();
        m_goDrawing = null;
    }

    private static void AddEdges(CNavMesh navMesh, List<(int Triangle, int A, int B)> sharing)
    {
        // An edge with three or more users has no single opposite triangle, so it is logged and
        // left out, and those triangles list fewer edges.
        if (sharing.Count > 2)
        {
            Log.Error("??????????????????????");
            return;
        }

        for (int i = 0; i < sharing.Count; i++)
        {
            var (triangle, a, b) = sharing[i];
            // With two users, 1 - i picks the other one. A shared edge thus yields two CEdge
            // entries, one for each triangle.
            int opposite = sharing.Count == 2 ? sharing[1 - i].Triangle : -1;
            Vector3 centre = (navMesh.m_listVertex[a] + navMesh.m_listVertex[b]) / 2;
            // The count is read before the edge is added, which makes it the index that the new
            // edge will get.
            navMesh.m_listPolygon[triangle].m_listEdgeIndex.Add(navMesh.m_listEdge.Count);
            navMesh.m_listEdge.Add(
                new CEdge
                {
                    m_nVertexIndexA = a,
                    m_nVertexIndexB = b,
                    m_nOppositeTriangleIndex = opposite,
                    m_vCenter = centre,
                }
            );
        }
    }

    private static IEnumerable<(int A, int B)> TriangleEdges(int[] indices)
    {
        // The bound ignores an incomplete group of indices at the end.
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            yield return (indices[i], indices[i + 1]);
            yield return (indices[i + 1], indices[i + 2]);
            yield return (indices[i + 2], indices[i]);
        }
    }

    // Two 32-bit halves, so that no two edges share a key however many vertices there are.
    private static long EdgeKey(int a, int b) => ((long)Math.Min(a, b) << 32) | (uint)Math.Max(a, b);

    /// <summary>The borders as one flat ribbon just above the ground.</summary>
    private void Draw()
    {
        var ribbon = new Mesh { Name = "NavBorders" };
        foreach (var segment in listBorderEdge)
            AddLine(ribbon, OnGround(segment.start), OnGround(segment.end));

        m_goDrawing = new SceneObject("NavBorders");
        m_goDrawing.SetParent(Node);
        var renderer = m_goDrawing.Add<MeshRenderer>();
        renderer.Mesh = ribbon.Commit();
        renderer.CastsShadows = false;
        renderer.Material = new Material(Shaders.Unlit) { Color = LineColor };
    }

    /// <summary>
    /// Falls back to the point itself where the grid gives no ground, and lifts the result so that
    /// the ribbon does not coincide with the surface.
    /// </summary>
    private static Vector3 OnGround(Vector3 point) =>
        (Navigation.Grid?.OnGround(point) ?? point) + new Vector3(0, LineLift, 0);

    private static void AddLine(Mesh ribbon, Vector3 from, Vector3 to)
    {
        Vector3 along = (to - from).Flat;
        // Normalizing a zero vector would give NaN corners, so a segment without horizontal length
        // draws nothing.
        if (along.LengthSquared() == 0)
            return;

        // Half the width goes to each side: a segment along +X gets a side of (0, 0, -0.06),
        // making a ribbon 0.12 wide.
        Vector3 side = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along)) * (LineWidth / 2);
        ribbon.AddQuad(Corner(from - side), Corner(to - side), Corner(to + side), Corner(from + side));

        static Vertex Corner(Vector3 position) => new(position, Vector3.UnitY, Vector2.Zero, Color.White);
    }

    private readonly record struct EdgeCount(int Count, bool LargerFirst);

    /// <summary>The weld's grid over the vertices' bounds, each cell holding indices of welded vertices.</summary>
    private sealed class WeldBuckets
    {
        private readonly Vector3 _lowest;
        private readonly float _step;
        private readonly (int X, int Y, int Z) _counts;
        private readonly Dictionary<int, List<int>> _cells = [];

        public WeldBuckets(Vector3[] vertices, float step)
        {
            _step = step;
            // Aggregate without a seed throws on an empty array, hence the guard here and for the
            // extent.
            _lowest = vertices.Length == 0 ? Vector3.Zero : vertices.Aggregate(Vector3.Min);
            Vector3 extent = (vertices.Length == 0 ? Vector3.Zero : vertices.Aggregate(Vector3.Max)) - _lowest;
            _counts = (CountAlong(extent.X), CountAlong(extent.Y), CountAlong(extent.Z));
        }

        public List<int> Of(Vector3 vertex)
        {
            Vector3 offset = (vertex - _lowest) / _step;
            int x = Math.Min((int)offset.X, _counts.X - 1);
            int y = Math.Min((int)offset.Y, _counts.Y - 1);
            int z = Math.Min((int)offset.Z, _counts.Z - 1);
            // Numbers the cells with X running fastest. With counts (3, 1, 4), cell (2, 0, 1)
            // becomes (1 * 1 + 0) * 3 + 2 = 5. The returned list must be the stored one, since
            // weldVertices adds to it.
            return _cells.GetOrCreateValue((z * _counts.Y + y) * _counts.X + x);
        }

        /// <summary>
        /// The extra cell gives a flat axis one cell and holds the highest vertex: with a step of
        /// 2, an extent of 4 gives 3 cells, and offset 2 falls in the last.
        /// </summary>
        private int CountAlong(float extent) => (int)MathF.Floor(extent / _step) + 1;
    }
}
