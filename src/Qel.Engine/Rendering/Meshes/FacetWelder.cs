namespace Qel.Engine;

/// <summary>
/// Shares the corners of flat, one-coloured triangles. Only a triangle's last corner has to carry its colour and
/// normal, so each corner may lead the triangles of one look and be a plain corner of any others. Every vertex is
/// worked out anew for each draw, so the corners are handed out to leave as few as the triangles allow.
/// </summary>
internal sealed class FacetWelder
{
    private const float SameDirection = 0.9995f;

    /// <summary>How far a corner that is wanted may be handed on, from one triangle to the next, to free it.</summary>
    private const int LongestHandOn = 3;

    private readonly Vertex[] _vertices;
    private readonly int[] _indices;
    private readonly int[] _cornerOf;
    private readonly int[] _firstVertexOf;
    private readonly int[] _leaderOf;
    private readonly List<int>?[] _ledBy;
    private readonly int[] _visited;

    /// <summary>Corners freed for a triangle further up the current hand-on, which no other may take meanwhile.</summary>
    private readonly int[] _promised;
    private int _search = 1;

    /// <summary>What a search changed, so that a hand-on that fails part way can be taken back.</summary>
    private readonly List<(int Triangle, int Corner, bool Led)> _changes = [];

    private FacetWelder(Vertex[] vertices, int[] indices)
    {
        (_vertices, _indices) = (vertices, indices);
        _cornerOf = new int[indices.Length];
        var corners = new Dictionary<(Vector3, uint, uint), int>();
        var firstVertexOf = new List<int>();
        for (int i = 0; i < indices.Length; i++)
        {
            var key = KeyOf(vertices[indices[i]]);
            if (corners.TryAdd(key, corners.Count))
                firstVertexOf.Add(indices[i]);
            _cornerOf[i] = corners[key];
        }

        _firstVertexOf = [.. firstVertexOf];
        _ledBy = new List<int>[corners.Count];
        _visited = new int[indices.Length / 3];
        _promised = new int[corners.Count];
        _leaderOf = new int[indices.Length / 3];
        Array.Fill(_leaderOf, -1);
    }

    public static bool IsFaceted(Vertex[] vertices, int[] indices)
    {
        for (int i = 0; i < indices.Length; i += 3)
        {
            var first = vertices[indices[i]];
            if (!LookAlike(first, vertices[indices[i + 1]]) || !LookAlike(first, vertices[indices[i + 2]]))
                return false;
        }
        return true;
    }

    /// <summary>Adds the triangles to the mesh, each turned so that a corner that carries its look comes last.</summary>
    public static void Add(Mesh mesh, Vertex[] vertices, int[] indices)
    {
        var welder = new FacetWelder(vertices, indices);
        welder.HandOutCorners();
        welder.Write(mesh);
    }

    private int Triangles => _leaderOf.Length;

    private void HandOutCorners()
    {
        for (int triangle = 0; triangle < Triangles; triangle++)
        {
            if (TryLead(triangle))
                continue;

            // A search marks what it visits and promises with a number of its own; between searches the number marks
            // nothing.
            _search++;
            TryHandOn(triangle, LongestHandOn);
            _search++;
            _changes.Clear();
        }
    }

    /// <summary>Has one of the triangle's corners lead it, if one leads its look already or leads nothing.</summary>
    private bool TryLead(int triangle)
    {
        int free = -1;
        for (int corner = 0; corner < 3; corner++)
        {
            int shared = _cornerOf[triangle * 3 + corner];
            if (_promised[shared] == _search)
                continue;
            // The last corner that leads nothing, as this welder has always taken it: a triangle turned another way
            // can settle a tie of depth, or a shadow's edge, the other way.
            if (_ledBy[shared] is not { } led)
                free = corner;
            else if (LeadsLookOf(led, shared, triangle * 3 + corner))
            {
                Lead(triangle, corner);
                return true;
            }
        }
        if (free < 0)
            return false;

        Lead(triangle, free);
        return true;
    }

    /// <summary>
    /// Whether the corner's look is that of every triangle it leads, each as given in that place: any of them may be
    /// the one whose look the corner takes.
    /// </summary>
    private bool LeadsLookOf(List<int> led, int shared, int given)
    {
        foreach (int other in led)
        {
            if (!LookAlike(_vertices[_indices[other * 3 + CornerAt(other, shared)]], _vertices[_indices[given]]))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Frees a corner of the triangle by finding the triangles that it leads other corners in turn, and takes it. A
    /// triangle left without one gets a vertex of its own.
    /// </summary>
    private bool TryHandOn(int triangle, int depth)
    {
        _visited[triangle] = _search;
        if (depth == 0)
            return false;

        for (int corner = 0; corner < 3; corner++)
        {
            int wanted = _cornerOf[triangle * 3 + corner];
            if (_promised[wanted] == _search || _ledBy[wanted] is not { } led || led.Exists(IsVisited))
                continue;

            int undoFrom = _changes.Count;
            _promised[wanted] = _search;
            int[] moved = [.. led];
            foreach (int other in moved)
                Unlead(other);
            if (Array.TrueForAll(moved, other => TryLead(other) || TryHandOn(other, depth - 1)))
            {
                Lead(triangle, corner);
                return true;
            }
            Undo(undoFrom);
        }
        return false;
    }

    private bool IsVisited(int triangle) => _visited[triangle] == _search;

    private void Lead(int triangle, int corner)
    {
        _leaderOf[triangle] = corner;
        (_ledBy[_cornerOf[triangle * 3 + corner]] ??= []).Add(triangle);
        _changes.Add((triangle, corner, true));
    }

    private void Unlead(int triangle)
    {
        int corner = _leaderOf[triangle];
        int shared = _cornerOf[triangle * 3 + corner];
        var led = _ledBy[shared]!;
        led.Remove(triangle);
        if (led.Count == 0)
            _ledBy[shared] = null;
        _leaderOf[triangle] = -1;
        _changes.Add((triangle, corner, false));
    }

    /// <summary>Takes back the changes since the given one, latest first.</summary>
    private void Undo(int from)
    {
        for (int i = _changes.Count - 1; i >= from; i--)
        {
            var (triangle, corner, wasLed) = _changes[i];
            if (wasLed)
                Unlead(triangle);
            else
                Lead(triangle, corner);
        }
        _changes.RemoveRange(from, _changes.Count - from);
    }

    private int CornerAt(int triangle, int shared)
    {
        int corner = 0;
        while (_cornerOf[triangle * 3 + corner] != shared)
            corner++;
        return corner;
    }

    /// <summary>The vertices in the order that the triangles first use them, so that neighbours stay near.</summary>
    private void Write(Mesh mesh)
    {
        var written = new int[_ledBy.Length];
        Array.Fill(written, -1);
        var ownLeaders = new Dictionary<int, List<int>>();
        Span<int> corners = stackalloc int[3];
        for (int triangle = 0; triangle < Triangles; triangle++)
        {
            int leader = _leaderOf[triangle];
            if (leader < 0)
                leader = WriteOwnLeader(mesh, ownLeaders, triangle, corners);
            for (int corner = 0; corner < 3; corner++)
            {
                if (corner != leader || _leaderOf[triangle] >= 0)
                    corners[corner] = WriteShared(mesh, written, _cornerOf[triangle * 3 + corner]);
            }
            for (int step = 1; step <= 3; step++)
                mesh.Indices.Add(corners[(leader + step) % 3]);
        }
    }

    /// <summary>
    /// A triangle whose corners all lead other looks gets a corner of its own to carry its look, which triangles
    /// of that look in the same place share.
    /// </summary>
    private int WriteOwnLeader(Mesh mesh, Dictionary<int, List<int>> ownLeaders, int triangle, Span<int> corners)
    {
        for (int corner = 0; corner < 3; corner++)
        {
            if (!ownLeaders.TryGetValue(_cornerOf[triangle * 3 + corner], out var copies))
                continue;
            foreach (int copy in copies)
            {
                if (LookAlike(mesh.Vertices[copy], _vertices[_indices[triangle * 3 + corner]]))
                {
                    corners[corner] = copy;
                    return corner;
                }
            }
        }

        int shared = _cornerOf[triangle * 3];
        corners[0] = mesh.Vertices.Count;
        mesh.Vertices.Add(_vertices[_indices[triangle * 3]]);
        if (!ownLeaders.TryGetValue(shared, out var made))
            ownLeaders[shared] = made = [];
        made.Add(corners[0]);
        return 0;
    }

    private int WriteShared(Mesh mesh, int[] written, int shared)
    {
        if (written[shared] >= 0)
            return written[shared];

        // A corner that leads takes the look of the first triangle that it leads.
        var vertex = _ledBy[shared] is [int first, ..]
            ? _vertices[_indices[first * 3 + CornerAt(first, shared)]]
            : _vertices[_firstVertexOf[shared]];
        written[shared] = mesh.Vertices.Count;
        mesh.Vertices.Add(vertex);
        return written[shared];
    }

    private static (Vector3, uint, uint) KeyOf(Vertex vertex) => (vertex.Position, vertex.Bones, vertex.Weights);

    private static bool LookAlike(Vertex a, Vertex b) =>
        a.Color == b.Color && (a.Normal == b.Normal || Vector3.Dot(a.Normal, b.Normal) > SameDirection);
}
