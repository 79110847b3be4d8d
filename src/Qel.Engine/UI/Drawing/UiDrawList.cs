using System.Runtime.InteropServices;

namespace Qel.Engine;

/// <summary>
/// One canvas as triangles, in as few runs as the overlaps allow: a piece joins an earlier run of its kind when
/// nothing drawn since lies under it, and else begins a run of its own right after the last one that it lies over.
/// </summary>
public sealed class UiDrawList
{
    private const int RunsSearched = 16;
    private const int None = -1;

    private readonly List<UiVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<UiRun> _runs = [];
    private readonly List<Piece> _pieces = [];
    private readonly List<Batch> _batches = [];
    private Rect _wholeClip;

    /// <summary>The camera whose depth orders this list among the 3D pictures; none is over all of them.</summary>
    public Camera? Camera { get; private set; }

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<UiRun> Runs => CollectionsMarshal.AsSpan(_runs);

    /// <param name="wholeClip">The clip of the whole layer, which every other clip lies within.</param>
    internal void Begin(Camera? camera, Rect wholeClip)
    {
        Camera = camera;
        _wholeClip = wholeClip;
        _vertices.Clear();
        _indices.Clear();
        _runs.Clear();
        _pieces.Clear();
        _batches.Clear();
    }

    /// <summary>Gives room for the corners of some quads, to be filled and then passed on with <see cref="Commit"/>.</summary>
    internal Span<UiVertex> Reserve(int count)
    {
        CollectionsMarshal.SetCount(_vertices, _vertices.Count + count);
        return CollectionsMarshal.AsSpan(_vertices)[^count..];
    }

    /// <summary>Gives back the room of the last corners reserved, which are not to be drawn after all.</summary>
    internal void TakeBack(int count) => CollectionsMarshal.SetCount(_vertices, _vertices.Count - count);

    internal void Commit(int count, UiDrawState state)
    {
        int first = _vertices.Count - count;
        Rect bounds = BoundsOf(Vertices[first..]);
        if (!bounds.Overlaps(state.Clip))
        {
            CollectionsMarshal.SetCount(_vertices, first);
            return;
        }

        // A piece that lies within its scissor box loses no pixel to it, so it is drawn under the layer's clip
        // instead, and can share a run with the pieces around it.
        if (ScissorOf(state.Clip).Contains(bounds))
            state.Clip = _wholeClip;
        else
            bounds = bounds.Intersect(state.Clip);
        int piece = _pieces.Count;
        var (found, place) = FindBatch(state, bounds);
        _pieces.Add(new Piece(first, count, bounds, None));
        if (found == None)
        {
            _batches.Insert(place, new Batch(state, bounds, piece, piece));
            return;
        }

        ref Batch batch = ref CollectionsMarshal.AsSpan(_batches)[found];
        CollectionsMarshal.AsSpan(_pieces)[batch.Last].Next = piece;
        batch.Last = piece;
        batch.Bounds = UiMaths.Union(batch.Bounds, bounds);
    }

    internal void End()
    {
        foreach (ref Batch batch in CollectionsMarshal.AsSpan(_batches))
        {
            int firstIndex = _indices.Count;
            for (int piece = batch.First; piece != None; piece = _pieces[piece].Next)
                AddIndices(_pieces[piece]);
            _runs.Add(new UiRun(firstIndex, _indices.Count - firstIndex, batch.State));
        }
    }

    internal static Rect BoundsOf(ReadOnlySpan<UiVertex> vertices)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (UiVertex vertex in vertices)
        {
            min = Vector2.MinNative(min, vertex.Position);
            max = Vector2.MaxNative(max, vertex.Position);
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>The box of whole pixels that a clip is rounded to when it is drawn.</summary>
    private static Rect ScissorOf(Rect clip) => Rect.FromMinMax(Vector2.Round(clip.Min), Vector2.Round(clip.Max));

    /// <summary>
    /// The earliest run of the piece's kind that nothing after it lies under, and where a run of its own would go.
    /// Both leave the most room for what is drawn on top of the piece. A new run goes as early as that too: an icon
    /// over one frame of a row, for instance, then lies before the frames' overlays drawn since, which the next
    /// overlays can then join.
    /// </summary>
    private (int Found, int Place) FindBatch(in UiDrawState state, Rect bounds)
    {
        Span<Batch> batches = CollectionsMarshal.AsSpan(_batches);
        int found = None;
        int earliest = Math.Max(0, batches.Length - RunsSearched);
        for (int i = batches.Length - 1; i >= earliest; i--)
        {
            if (batches[i].State == state)
                found = i;
            if (Covers(batches[i], bounds))
                return (found, i + 1);
        }

        // A new run further back would lie beyond the search of the pieces that come next.
        return (found, batches.Length);
    }

    private bool Covers(in Batch batch, Rect bounds)
    {
        if (!batch.Bounds.Overlaps(bounds))
            return false;

        Span<Piece> pieces = CollectionsMarshal.AsSpan(_pieces);
        for (int piece = batch.First; piece != None; piece = pieces[piece].Next)
        {
            if (pieces[piece].Bounds.Overlaps(bounds))
                return true;
        }
        return false;
    }

    private void AddIndices(Piece piece)
    {
        for (int corner = piece.FirstVertex; corner < piece.FirstVertex + piece.VertexCount; corner += 4)
            QuadIndices.Add(_indices, corner);
    }

    private record struct Piece(int FirstVertex, int VertexCount, Rect Bounds, int Next);

    private record struct Batch(UiDrawState State, Rect Bounds, int First, int Last);
}
