using System.Runtime.InteropServices;

namespace Qel.Engine;

/// <summary>
/// The pictures drawn over an underlay, and what of a rectangle they leave free. A picture is taken apart into the solid
/// bands of its quads only when something under its box is looked at, so that a full window costs little more than
/// its boxes.
/// </summary>
internal sealed class UiCovers
{
    private readonly List<Picture> _pictures = [];
    private readonly List<UiCover> _parts = [];
    private readonly List<Rect> _free = [];
    private readonly List<Rect> _next = [];
    private readonly UiCoverGrid _grid = new();
    private HashCode _digest;

    /// <summary>
    /// A digest of where the pictures lie, and the texts noted among them. One that lies within an earlier picture is
    /// left out, as it changes nothing of what they cover together: a badge that pulses on a panel.
    /// </summary>
    public int Digest => _digest.ToHashCode();

    /// <param name="extent">Where the underlay is drawn, over which the covers are sorted.</param>
    public void Clear(Rect extent)
    {
        _pictures.Clear();
        _parts.Clear();
        _grid.Clear(extent);
        _digest = new HashCode();
    }

    /// <param name="box">Where the whole picture lies, in whole pixels.</param>
    public void Add(Rect box, Graphic graphic, Matrix3x2 toScreen, float pixelScale, Rect clip)
    {
        Rect shown = box.Intersect(clip);
        if (shown.IsEmpty)
            return;

        if (!Holds(shown))
            _digest.Add(shown);
        _grid.Add(_pictures.Count, shown);
        _pictures.Add(new Picture(shown, graphic, toScreen, pixelScale, clip));
    }

    /// <summary>A text hides nothing, but goes into the digest by its box and how often its letters were laid.</summary>
    public void NoteText(Rect box, int builds, Rect clip)
    {
        Rect shown = box.Intersect(clip);
        if (shown.IsEmpty || Holds(shown))
            return;

        _digest.Add(shown);
        _digest.Add(builds);
    }

    public bool Overlap(Rect area)
    {
        (int left, int bottom, int right, int top) = _grid.CellsOf(area);
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
            {
                foreach (int picture in _grid.At(x, y))
                {
                    if (Overlaps(picture, area))
                        return true;
                }
            }
        }
        return false;
    }

    /// <summary>Whether one picture added so far lies over all of the area.</summary>
    private bool Holds(Rect area)
    {
        (int x, int y, _, _) = _grid.CellsOf(new Rect(area.Center, Vector2.Zero));
        foreach (int picture in _grid.At(x, y))
        {
            Rect box = _pictures[picture].Box;
            if (box.X <= area.X && box.Y <= area.Y && box.Right >= area.Right && box.Top >= area.Top)
                return true;
        }
        return false;
    }

    private bool Overlaps(int picture, Rect area)
    {
        if (!_pictures[picture].Box.Overlaps(area))
            return false;

        foreach (UiCover part in PartsOf(picture))
        {
            if (!part.Box.Overlaps(area))
                continue;

            for (int band = 0; band < part.Shares.Length; band++)
            {
                if (part.Band(band).Overlaps(area))
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The parts of the area that no cover overlaps, as rectangles that do not overlap each other. Past so many pieces
    /// the rest is left uncut, as the smallest further cuts are not worth it.
    /// </summary>
    public List<Rect> FreePartsOf(Rect area, int mostPieces)
    {
        _free.Clear();
        _free.Add(area);
        for (int picture = 0; picture < _pictures.Count; picture++)
        {
            if (!_pictures[picture].Box.Overlaps(area))
                continue;

            foreach (UiCover part in PartsOf(picture))
            {
                if (part.Box.Overlaps(area) && !CutAway(part, area, mostPieces))
                    return _free;
            }
        }
        return _free;
    }

    /// <summary>False once nothing is left, or too much.</summary>
    private bool CutAway(UiCover part, Rect area, int mostPieces)
    {
        for (int band = 0; band < part.Shares.Length; band++)
        {
            Rect cut = part.Band(band);
            if (!cut.Overlaps(area))
                continue;

            _next.Clear();
            foreach (Rect piece in _free)
                Cut(piece, cut);
            _free.Clear();
            _free.AddRange(_next);
            if (_free.Count == 0 || _free.Count > mostPieces)
                return false;
        }
        return true;
    }

    private ReadOnlySpan<UiCover> PartsOf(int index)
    {
        Picture picture = _pictures[index];
        if (picture.PartCount < 0)
        {
            int first = _parts.Count;
            UiCoverParts.Add(_parts, picture.Graphic, picture.ToScreen, picture.PixelScale, picture.Clip);
            picture = picture with { FirstPart = first, PartCount = _parts.Count - first };
            _pictures[index] = picture;
        }
        return CollectionsMarshal.AsSpan(_parts).Slice(picture.FirstPart, picture.PartCount);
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

    /// <summary>A picture, and once it is taken apart, where its quads' covers lie among the parts.</summary>
    private readonly record struct Picture(
        Rect Box,
        Graphic Graphic,
        Matrix3x2 ToScreen,
        float PixelScale,
        Rect Clip,
        int FirstPart = 0,
        int PartCount = -1
    );
}
