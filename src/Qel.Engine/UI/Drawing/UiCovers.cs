namespace Qel.Engine;

/// <summary>The screen areas of the pictures drawn over an underlay, and what of a rectangle they leave free.</summary>
internal sealed class UiCovers
{
    // A rectangle cut by many covers falls into many pieces; past this many the smallest further cuts are not worth it.
    private const int MaxPieces = 16;

    private readonly List<Rect> _covers = [];
    private readonly List<Rect> _free = [];
    private readonly List<Rect> _next = [];

    public bool Overlap(Rect area)
    {
        foreach (Rect cover in _covers)
        {
            if (cover.Overlaps(area))
                return true;
        }
        return false;
    }

    public void Clear() => _covers.Clear();

    public void Add(Rect cover)
    {
        if (!cover.IsEmpty)
            _covers.Add(cover);
    }

    /// <summary>The parts of the area that no cover overlaps, as rectangles that do not overlap each other.</summary>
    public List<Rect> FreePartsOf(Rect area)
    {
        _free.Clear();
        _free.Add(area);
        foreach (Rect cover in _covers)
        {
            if (!cover.Overlaps(area))
                continue;

            _next.Clear();
            foreach (Rect piece in _free)
                Cut(piece, cover);
            _free.Clear();
            _free.AddRange(_next);
            if (_free.Count == 0 || _free.Count > MaxPieces)
                break;
        }
        return _free;
    }

    /// <summary>Splits the piece into the bands below and above the cover and the parts left and right of it between.</summary>
    private void Cut(Rect piece, Rect cover)
    {
        if (!cover.Overlaps(piece))
        {
            _next.Add(piece);
            return;
        }

        float bottom = Math.Max(piece.Bottom, cover.Bottom);
        float top = Math.Min(piece.Top, cover.Top);
        AddIfAny(Rect.FromMinMax(piece.Min, new Vector2(piece.Right, bottom)));
        AddIfAny(Rect.FromMinMax(new Vector2(piece.Left, top), piece.Max));
        AddIfAny(Rect.FromMinMax(new Vector2(piece.Left, bottom), new Vector2(cover.Left, top)));
        AddIfAny(Rect.FromMinMax(new Vector2(cover.Right, bottom), new Vector2(piece.Right, top)));
    }

    private void AddIfAny(Rect piece)
    {
        if (!piece.IsEmpty)
            _next.Add(piece);
    }
}
