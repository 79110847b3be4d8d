namespace Qel.Engine;

/// <summary>Gathers triangles of many meshes into one, keeping the corners that they shared.</summary>
internal sealed class SceneryChunk
{
    /// <summary>A square is culled by cells, this many along each side, four to each quarter.</summary>
    public const int CellsAcross = 4;

    private const int CellsInQuarter = 4;
    private const int Cells = CellsAcross * CellsAcross;

    private readonly Mesh _mesh = new();

    /// <summary>
    /// The triangles of each cell of the square, which are laid out one after another quarter by quarter: in each
    /// quarter those of its cells that cast a lasting shadow first, so that they are drawn before the ground that they
    /// stand on and the lasting shadow takes no more draws than the quarters.
    /// </summary>
    private readonly List<int>[] _pieces = [.. Enumerable.Range(0, Cells * 2).Select(_ => new List<int>())];

    private readonly Dictionary<int, int> _copied = [];
    private Vertex[]? _source;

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
        var piece = _pieces[PieceOf(cell, source.BakesShadow)];
        if (vertices != _source)
            _copied.Clear();
        _source = vertices;

        foreach (int index in (ReadOnlySpan<int>)[a, b, c])
        {
            if (_copied.TryAdd(index, _mesh.Vertices.Count))
                _mesh.Vertices.Add(vertices[index]);
            piece.Add(_copied[index]);
        }
    }

    /// <param name="pieces">
    /// Gets the runs of triangles of each cell that has any, with the box round them: those that cast a lasting
    /// shadow and those that do not.
    /// </param>
    public Mesh Finish(bool isFaceted, List<SceneryPiece> pieces)
    {
        foreach (var (index, piece) in _pieces.Index().Where(piece => piece.Item.Count > 0))
        {
            var part = new MeshPart(_mesh.Indices.Count, piece.Count, isFaceted);
            pieces.Add(
                new SceneryPiece(BoxOf(piece), part, BakesShadow: index % (2 * CellsInQuarter) < CellsInQuarter)
            );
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

    private Bounds BoxOf(List<int> indices)
    {
        var box = new Bounds(_mesh.Vertices[indices[0]].Position, Vector3.Zero);
        foreach (int index in indices)
            box = box.Including(_mesh.Vertices[index].Position);
        return box;
    }
}
