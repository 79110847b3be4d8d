namespace Qel.Desktop;

/// <summary>What of a rectangle is left once boxes are taken out of it, as rectangles that do not overlap.</summary>
internal sealed class UncoveredArea
{
    /// <summary>Beyond this many pieces the area is given up as too broken to be covered.</summary>
    public const int MostPieces = 64;

    private List<Rect> _pieces = [];
    private List<Rect> _next = [];

    public bool IsEmpty => _pieces.Count == 0;

    public bool IsBroken => _pieces.Count > MostPieces;

    public void Reset(Rect whole)
    {
        _pieces.Clear();
        _pieces.Add(whole);
    }

    public bool Overlaps(Rect box)
    {
        foreach (var piece in _pieces)
        {
            if (piece.Overlaps(box))
                return true;
        }
        return false;
    }

    /// <summary>Takes the box out: each piece that it overlaps leaves up to four around it.</summary>
    public void Remove(Rect box)
    {
        _next.Clear();
        foreach (var piece in _pieces)
        {
            if (!piece.Overlaps(box))
            {
                _next.Add(piece);
                continue;
            }

            // The bands below and above the box, then what is left beside it between them.
            float bottom = MathF.Max(piece.Bottom, box.Bottom);
            float top = MathF.Min(piece.Top, box.Top);
            AddIfAny(new Rect(piece.Left, piece.Bottom, piece.Width, bottom - piece.Bottom));
            AddIfAny(new Rect(piece.Left, top, piece.Width, piece.Top - top));
            AddIfAny(new Rect(piece.Left, bottom, box.Left - piece.Left, top - bottom));
            AddIfAny(new Rect(box.Right, bottom, piece.Right - box.Right, top - bottom));
        }
        (_pieces, _next) = (_next, _pieces);
    }

    private void AddIfAny(Rect piece)
    {
        if (!piece.IsEmpty)
            _next.Add(piece);
    }
}
