namespace Qel.Engine;

/// <summary>
/// Merges the meshes below it, which must never move, into one mesh for each material and square of ground. The
/// squares are culled one by one, and the cells of each square again, and the original renderers are switched off.
/// What casts a lasting shadow and what does not, such as the ground, share a mesh, as they are drawn alike.
/// </summary>
public sealed class StaticScenery : Component
{
    private const float ChunkSize = 16;

    /// <summary>Where each cell comes in that count, by rows from the square's lower corner.</summary>
    private static readonly int[] CellOrder = [0, 3, 4, 5, 1, 2, 7, 6, 14, 13, 8, 9, 15, 12, 11, 10];

    /// <summary>
    /// Grows whenever merged scenery appears or goes, so that kept shadows are drawn again. <see cref="SceneryChanges"/>
    /// tells where.
    /// </summary>
    public static int Version { get; private set; }

    private readonly List<MeshRenderer> _chunks = [];

    /// <summary>
    /// The direction in the world along which the scenery is usually seen, or zero. The triangles that face away
    /// from it are kept apart, so that a view along it need not hand them to the graphics device only to be culled.
    /// </summary>
    public Vector3 UsualView { get; set; }

    protected override void OnEnable() => NoteChange();

    protected override void OnDisable() => NoteChange();

    protected override void OnStart()
    {
        var chunks = new Dictionary<ChunkKey, SceneryChunk>();
        Matrix4x4.Invert(Transform.LocalToWorld, out var worldToLocal);
        var usualView = Vector3.TransformNormal(UsualView, worldToLocal);
        foreach (var renderer in SourcesAt(Node).ToList())
        {
            Distribute(renderer, renderer.Mesh!, renderer.MeshToWorld * worldToLocal, chunks, usualView);
            renderer.Enabled = false;
        }

        foreach (var (key, chunk) in chunks)
        {
            var pieces = new List<SceneryPiece>();
            var mesh = chunk.Finish(key.IsFaceted, pieces).Trim();
            AddRenderer(key, mesh, pieces, chunk.ReceivesShadows);
        }
        NoteChange();
    }

    /// <summary>Before its start the scenery has no chunks, and its sources cast no lasting shadow.</summary>
    private void NoteChange()
    {
        Version++;
        foreach (var chunk in _chunks)
        {
            if (chunk.BakesShadow)
                SceneryChanges.Note(Version, chunk.Reach);
        }
    }

    private IEnumerable<MeshRenderer> SourcesAt(SceneObject node)
    {
        if (node.Get<MeshRenderer>() is { Enabled: true, IsStatic: false, Mesh: not null } renderer)
            yield return renderer;

        foreach (var child in node.Children.Where(child => child.IsActive && child.Get<StaticScenery>() is null))
        {
            foreach (var source in SourcesAt(child))
                yield return source;
        }
    }

    private static void Distribute(
        MeshRenderer source,
        Mesh mesh,
        Matrix4x4 placement,
        Dictionary<ChunkKey, SceneryChunk> chunks,
        Vector3 usualView
    )
    {
        var placed = SceneryChunk.Place(mesh.Vertices, placement);
        bool isMirrored = placement.GetDeterminant() < 0;

        // A prop stays whole in the square of its centre; only large meshes, such as terrain, are cut up.
        var box = source.Bounds;
        bool isLarge = Math.Max(box.Size.X, box.Size.Z) > ChunkSize;
        var centre = Vector3.Transform(mesh.Bounds.Center, placement);

        foreach (var (index, part) in mesh.Parts.Index())
        {
            var look = KeyOf(source, index, part);
            SceneryChunk? chunk = null;
            var square = (X: int.MinValue, Z: 0);
            for (int i = part.Start; i < part.Start + part.Count; i += 3)
            {
                var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
                var at = isLarge ? (placed[a].Position + placed[b].Position + placed[c].Position) / 3 : centre;
                if (chunk is null || SquareOf(at) != square)
                {
                    square = SquareOf(at);
                    var key = look with { Square = square };
                    chunk = chunks.GetValueOrDefault(key) ?? (chunks[key] = new SceneryChunk(ViewFor(key, usualView)));
                }
                chunk.AddTriangle(placed, isMirrored ? b : a, isMirrored ? a : b, c, CellOf(at), source);
            }
        }
    }

    private static (int X, int Z) SquareOf(Vector3 point) =>
        ((int)MathF.Floor(point.X / ChunkSize), (int)MathF.Floor(point.Z / ChunkSize));

    /// <summary>
    /// The cells are counted along a curve through the square that keeps neighbours close: each quarter's four cells
    /// follow each other, and the quarters go round the square. What a camera sees of a square is then few runs.
    /// </summary>
    private static int CellOf(Vector3 point)
    {
        int x = (int)MathF.Floor(point.X * SceneryChunk.CellsAcross / ChunkSize) & (SceneryChunk.CellsAcross - 1);
        int z = (int)MathF.Floor(point.Z * SceneryChunk.CellsAcross / ChunkSize) & (SceneryChunk.CellsAcross - 1);
        return CellOrder[z * SceneryChunk.CellsAcross + x];
    }

    /// <summary>Both sides of a two-sided material are drawn, so none of its triangles ever turns its back.</summary>
    private static Vector3 ViewFor(ChunkKey key, Vector3 usualView) =>
        key.Material.DoubleSided ? Vector3.Zero : usualView;

    private static ChunkKey KeyOf(MeshRenderer source, int index, MeshPart part) =>
        new(
            source.SharedMaterials.ElementAtOrDefault(index) ?? Material.Default,
            part.IsFaceted,
            source.Node.Layer,
            source.ShadowOnly
        );

    private void AddRenderer(ChunkKey key, Mesh mesh, List<SceneryPiece> pieces, bool receivesShadows)
    {
        var node = new SceneObject($"Chunk {key.Square.X} {key.Square.Z}", Node) { Layer = key.Layer, Tag = Node.Tag };
        var renderer = node.Add<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = key.Material;
        renderer.IsStatic = true;
        renderer.BakesShadow = pieces.Exists(piece => piece.BakesShadow);
        renderer.ReceivesShadows = receivesShadows;
        renderer.ShadowOnly = key.ShadowOnly;
        renderer.Pieces = pieces;
        _chunks.Add(renderer);
    }

    private readonly record struct ChunkKey(
        Material Material,
        bool IsFaceted,
        int Layer,
        bool ShadowOnly,
        (int X, int Z) Square = default
    );
}
