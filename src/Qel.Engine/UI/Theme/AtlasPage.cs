using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// A strip of a texture that is filled with small pictures. Each goes where it lies lowest on the skyline of those
/// already in, so that pictures of many heights share the strip: rows of one height each would leave most of it empty.
/// </summary>
internal sealed class AtlasPage(Texture texture, int left, int width)
{
    /// <summary>The tops of the filled columns, left to right: together they span the strip's whole width.</summary>
    private readonly List<Ledge> _skyline = [new(0, 0, width)];

    public Texture Texture => texture;

    /// <summary>Copies a picture in and returns its area in pixels, or null when there is no room.</summary>
    public Rect? Add(SKBitmap picture)
    {
        if (LowestPlace(picture.Width, picture.Height) is not var (index, y))
            return null;

        int x = _skyline[index].X;
        Raise(index, picture.Width, y + picture.Height);
        texture.Write(left + x, y, picture.Width, picture.Height, StraightPixels.Of(picture));
        return new Rect(left + x, y, picture.Width, picture.Height);
    }

    public Rect UvOf(Rect area) =>
        new(area.X / texture.Width, area.Y / texture.Height, area.Width / texture.Width, area.Height / texture.Height);

    public void Clear()
    {
        _skyline.Clear();
        _skyline.Add(new Ledge(0, 0, width));
    }

    /// <summary>The ledge that a picture starts on where its bottom lies lowest, and that bottom; the leftmost of equals.</summary>
    private (int Index, int Y)? LowestPlace(int pictureWidth, int pictureHeight)
    {
        (int Index, int Y)? best = null;
        for (int index = 0; index < _skyline.Count; index++)
        {
            if (BottomFrom(index, pictureWidth) is not { } y || y + pictureHeight > texture.Height)
                continue;
            if (best is null || y < best.Value.Y)
                best = (index, y);
        }
        return best;
    }

    /// <summary>How high a picture this wide must sit to clear every ledge under it; null when it runs off the strip.</summary>
    private int? BottomFrom(int index, int pictureWidth)
    {
        int end = _skyline[index].X + pictureWidth;
        if (end > width)
            return null;

        int y = 0;
        for (int at = index; at < _skyline.Count && _skyline[at].X < end; at++)
            y = Math.Max(y, _skyline[at].Y);
        return y;
    }

    /// <summary>Puts a new ledge over the columns that a picture now fills, and trims or drops the ledges it covers.</summary>
    private void Raise(int index, int pictureWidth, int top)
    {
        int x = _skyline[index].X;
        int end = x + pictureWidth;
        _skyline.Insert(index, new Ledge(x, top, pictureWidth));
        int next = index + 1;
        while (next < _skyline.Count && _skyline[next].X < end)
        {
            Ledge under = _skyline[next];
            int underEnd = under.X + under.Width;
            if (underEnd <= end)
            {
                _skyline.RemoveAt(next);
                continue;
            }
            _skyline[next] = under with { X = end, Width = underEnd - end };
            break;
        }
        MergeLevelNeighbours();
    }

    private void MergeLevelNeighbours()
    {
        for (int index = _skyline.Count - 1; index > 0; index--)
        {
            Ledge before = _skyline[index - 1];
            Ledge ledge = _skyline[index];
            if (before.Y != ledge.Y)
                continue;
            _skyline[index - 1] = before with { Width = before.Width + ledge.Width };
            _skyline.RemoveAt(index);
        }
    }

    /// <summary>The top of the pictures over the columns from x, this wide.</summary>
    private readonly record struct Ledge(int X, int Y, int Width);
}
