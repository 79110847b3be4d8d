namespace Qel.Engine;

/// <summary>
/// The screen areas of the pictures drawn over an underlay, each as its box and the bands where it is solid, and what
/// of a rectangle they leave free. A picture's bands are placed only where something under it is looked at.
/// </summary>
internal sealed class UiCovers
{
    private static readonly Rect[] Solid = [new(0, 0, 1, 1)];

    private readonly List<Cover> _covers = [];
    private readonly List<Rect> _free = [];
    private readonly List<Rect> _next = [];

    public bool Overlap(Rect area)
    {
        foreach (Cover cover in _covers)
        {
            if (!cover.Box.Overlaps(area))
                continue;

            for (int band = 0; band < cover.Shares.Length; band++)
            {
                if (cover.Band(band).Overlaps(area))
                    return true;
            }
        }
        return false;
    }

    public void Clear() => _covers.Clear();

    /// <summary>A picture that is solid all over its box.</summary>
    public void Add(Rect box)
    {
        if (!box.IsEmpty)
            _covers.Add(new Cover(box, box, Solid, false, false));
    }

    /// <summary>A picture that is solid in these bands, given in shares of its box, and cut to the clip.</summary>
    public void Add(Rect box, Rect[] shares, Rect clip, bool mirrorsAcross, bool mirrorsUp)
    {
        Rect shown = box.Intersect(clip);
        if (!shown.IsEmpty && shares.Length > 0)
            _covers.Add(new Cover(shown, box, shares, mirrorsAcross, mirrorsUp));
    }

    /// <summary>
    /// The parts of the area that no cover overlaps, as rectangles that do not overlap each other. Past so many pieces
    /// the rest is left uncut, as the smallest further cuts are not worth it.
    /// </summary>
    public List<Rect> FreePartsOf(Rect area, int mostPieces)
    {
        _free.Clear();
        _free.Add(area);
        foreach (Cover cover in _covers)
        {
            if (!cover.Box.Overlaps(area))
                continue;

            for (int band = 0; band < cover.Shares.Length; band++)
            {
                Rect cut = cover.Band(band);
                if (!cut.Overlaps(area))
                    continue;

                _next.Clear();
                foreach (Rect piece in _free)
                    Cut(piece, cut);
                _free.Clear();
                _free.AddRange(_next);
                if (_free.Count == 0 || _free.Count > mostPieces)
                    return _free;
            }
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

    /// <param name="Box">Where the picture lies, cut to its clip.</param>
    /// <param name="Whole">The whole of the picture's box, which the shares are of.</param>
    private readonly record struct Cover(Rect Box, Rect Whole, Rect[] Shares, bool MirrorsAcross, bool MirrorsUp)
    {
        /// <summary>A band on the screen, in whole pixels and within the clip.</summary>
        public Rect Band(int index)
        {
            Rect share = Shares[index];
            Vector2 from = Turned(share.Min);
            Vector2 to = Turned(share.Max);
            Vector2 min = Whole.Min + (Vector2.Min(from, to) * Whole.Size);
            Vector2 max = Whole.Min + (Vector2.Max(from, to) * Whole.Size);
            return Rect.FromMinMax(Vector2.Round(min), Vector2.Round(max)).Intersect(Box);
        }

        private Vector2 Turned(Vector2 share) =>
            new(MirrorsAcross ? 1 - share.X : share.X, MirrorsUp ? 1 - share.Y : share.Y);
    }
}
