using SkiaSharp;

namespace Qel.Engine;

/// <summary>A strip of a texture that is filled with small pictures, shelf by shelf.</summary>
internal sealed class AtlasPage(Texture texture, int left, int width)
{
    private const int ShelfStep = 4;

    private readonly List<Shelf> _shelves = [];
    private int _usedHeight;

    public Texture Texture => texture;

    /// <summary>Copies a picture in and returns its area in pixels, or null when there is no room.</summary>
    public Rect? Add(SKBitmap picture)
    {
        int height = (picture.Height + ShelfStep - 1) / ShelfStep * ShelfStep;
        Shelf? shelf = _shelves.Find(shelf => shelf.Height == height && shelf.Used + picture.Width <= width);
        if (shelf is null)
        {
            if (_usedHeight + height > texture.Height || picture.Width > width)
                return null;

            _shelves.Add(shelf = new Shelf(_usedHeight, height));
            _usedHeight += height;
        }

        int x = left + shelf.Used;
        shelf.Used += picture.Width;
        texture.Write(x, shelf.Y, picture.Width, picture.Height, StraightPixels.Of(picture));
        return new Rect(x, shelf.Y, picture.Width, picture.Height);
    }

    public Rect UvOf(Rect area) =>
        new(area.X / texture.Width, area.Y / texture.Height, area.Width / texture.Width, area.Height / texture.Height);

    public void Clear()
    {
        _shelves.Clear();
        _usedHeight = 0;
    }

    private sealed record Shelf(int Y, int Height)
    {
        public int Used { get; set; }
    }
}
