using System.Runtime.InteropServices;

namespace Qel.Engine;

/// <summary>Gathers triangles of many meshes into one, keeping the corners that they shared.</summary>
internal sealed class SceneryChunk
{
    /// <summary>A square is culled by cells, this many along each side, four to each quarter.</summary>
    public const int CellsAcross = 4;

    private const int CellsInQuarter = 4;
    private const int Cells = CellsAcross * CellsAcross;
    private const int AwayPieces = Cells * 2;

    /// <summary>
    /// The cosine of the angle within which a triangle's normal runs along the usual view, so that the triangle faces
    /// away from it. A wider angle would gather triangles that a view near the usual one still sees at the edges of
    /// its picture, and the group would then be drawn whole.
    /// </summary>
    private const float AwayCosine = 0.5f;

    private readonly Mesh _mesh = new();

    /// <summary>
    /// The triangles of each cell of the square, which are laid out one after another quarter by quarter: in each
    /// quarter those of its cells that cast a lasting shadow first, so that they are drawn before the ground that they
    /// stand on and the lasting shadow takes no more draws than the quarters. Those that face away from the usual
    /// view come last, cell by cell, so that a view that leaves them out draws no more runs than before.
    /// </summary>
    private readonly List<int>[] _pieces = [.. Enumerable.Range(0, Cells * 4).Select(_ => new List<int>())];

    /// <summary>For each piece that faces away, the smallest cosine of its triangles' normals with the usual view.</summary>
    private readonly float[] _nearestCosine = [.. Enumerable.Repeat(1f, Cells * 4)];

    private readonly Dictionary<int, int> _copied = [];
    private readonly Vector3 _usualView;
    private Vertex[]? _source;

    /// <param name="usualView">
    /// The direction, in the mesh's space, along which the scenery is usually seen, or zero to keep the triangles
    /// together whichever way they face, as a material seen from both sides needs.
    /// </param>
    public SceneryChunk(Vector3 usualView) =>
        _usualView = usualView == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(usualView);

    public static Vertex[] Place(List<Vertex> vertices, Matrix4x4 placement)
    {
        Matrix4x4.Invert(placement, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var placed = vertices.ToArray();
        foreach (ref var vertex in placed.AsSpan())
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalMatrix));
        }
        return placed;
    }

    /// <summary>Whether any of its triangles came from a renderer that receives shadows.</summary>
    public bool ReceivesShadows { get; private set; }

    public void AddTriangle(Vertex[] vertices, int a, int b, int c, int cell, MeshRenderer source)
    {
        ReceivesShadows |= source.ReceivesShadows;
        int pieceIndex = PieceOf(cell, source.BakesShadow);
        float along = AlongUsualView(vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (along >= AwayCosine)
        {
            pieceIndex = AwayPieceOf(cell, source.BakesShadow);
            _nearestCosine[pieceIndex] = MathF.Min(_nearestCosine[pieceIndex], along);
        }
        var piece = _pieces[pieceIndex];
        if (vertices != _source)
            _copied.Clear();
        _source = vertices;

        foreach (int index in (ReadOnlySpan<int>)[a, b, c])
        {
            ref int copy = ref CollectionsMarshal.GetValueRefOrAddDefault(_copied, index, out bool isCopied);
            if (!isCopied)
            {
                copy = _mesh.Vertices.Count;
                _mesh.Vertices.Add(vertices[index]);
            }
            piece.Add(copy);
        }
    }

    /// <param name="pieces">
    /// Gets the runs of triangles of each cell that has any, with the box round them: those that cast a lasting
    /// shadow and those that do not, and of each those that face away from the usual view.
    /// </param>
    public Mesh Finish(bool isFaceted, List<SceneryPiece> pieces)
    {
        // A map's scenery has hundreds of thousands of corners: the list takes its full length once, not by doubling.
        _mesh.Indices.EnsureCapacity(_pieces.Sum(piece => piece.Count));
        foreach (var (index, piece) in _pieces.Index().Where(piece => piece.Item.Count > 0))
        {
            var part = new MeshPart(_mesh.Indices.Count, piece.Count, isFaceted);
            bool isAway = index >= AwayPieces;
            bool bakesShadow = isAway ? index < AwayPieces + Cells : index % (2 * CellsInQuarter) < CellsInQuarter;
            var facing = isAway ? FacingCone.Around(_usualView, _nearestCosine[index]) : (FacingCone?)null;
            pieces.Add(new SceneryPiece(BoxOf(piece), part, bakesShadow, facing));
            _mesh.Indices.AddRange(piece);
        }
        _mesh.Parts.Add(new MeshPart(0, _mesh.Indices.Count, isFaceted));
        return _mesh.Commit();
    }

    /// <param name="cell">Counted so that the cells of each quarter follow each other.</param>
    private static int PieceOf(int cell, bool bakesShadow)
    {
        int quarter = cell / CellsInQuarter;
        return quarter * 2 * CellsInQuarter + (bakesShadow ? 0 : CellsInQuarter) + cell % CellsInQuarter;
    }

    /// <summary>Those that face away from the usual view, the ones that cast a lasting shadow first.</summary>
    private static int AwayPieceOf(int cell, bool bakesShadow) => AwayPieces + (bakesShadow ? 0 : Cells) + cell;

    /// <summary>The cosine of the angle between the triangle's normal and the usual view; zero without one.</summary>
    private float AlongUsualView(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        float length = normal.Length();
        return _usualView == Vector3.Zero || length < 1e-12f ? 0 : Vector3.Dot(normal, _usualView) / length;
    }

    private Bounds BoxOf(List<int> indices)
    {
        var box = new Bounds(_mesh.Vertices[indices[0]].Position, Vector3.Zero);
        foreach (int index in indices)
            box = box.Including(_mesh.Vertices[index].Position);
        return box;
    }
}
