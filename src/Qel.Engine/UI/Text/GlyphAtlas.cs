using SkiaSharp;

namespace Qel.Engine;

/// <summary>Glyphs drawn at the exact pixel size they are shown at, kept in the shared UI texture.</summary>
internal static class GlyphAtlas
{
    /// <summary>Small text is spaced more evenly when a glyph can start between two pixels.</summary>
    public const int Phases = 3;

    private static readonly Dictionary<Key, Entry> Entries = [];
    private static readonly SKFont Font = new()
    {
        Subpixel = true,
        Hinting = SKFontHinting.Slight,
        Edging = SKFontEdging.Antialias,
    };

    /// <summary>Grows when the atlas ran full and starts again: every text must then ask for its glyphs anew.</summary>
    public static int Generation { get; private set; }

    public static Texture Texture => UiAtlas.Glyphs.Texture;

    public static Entry Get(Key key)
    {
        if (!Entries.TryGetValue(key, out Entry entry))
            Entries[key] = entry = Draw(key);
        return entry;
    }

    private static Entry Draw(Key key)
    {
        Font.Typeface = key.Face.Typeface;
        Font.Size = key.Size;
        Font.GetGlyphWidths([key.Id], out SKRect[] bounds);
        if (bounds[0].IsEmpty)
            return default;

        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(bounds[0], key.Outline + 1, key.Outline + 1), outwards: true);
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (key.Outline > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = key.Outline * 2;
            paint.StrokeJoin = SKStrokeJoin.Round;
        }

        using var builder = new SKTextBlobBuilder();
        builder.AddRun([key.Id], Font);
        using SKTextBlob? blob = builder.Build();
        canvas.Clear();
        canvas.DrawText(blob, (float)key.Phase / Phases - box.Left, -box.Top, paint);
        return Store(bitmap) is { } area
            ? new Entry(new Rect(box.Left, -box.Bottom, box.Width, box.Height), UiAtlas.Glyphs.UvOf(area))
            : default;
    }

    private static Rect? Store(SKBitmap bitmap)
    {
        if (UiAtlas.Glyphs.Add(bitmap) is { } area)
            return area;

        Entries.Clear();
        UiAtlas.Glyphs.Clear();
        Generation++;
        return UiAtlas.Glyphs.Add(bitmap);
    }

    /// <summary>Size and outline width are in pixels.</summary>
    public readonly record struct Key(FontFace Face, ushort Id, float Size, float Outline, int Phase);

    /// <summary>The box is in pixels from the pen position; it is empty for a glyph without ink.</summary>
    public readonly record struct Entry(Rect Box, Rect Uv);
}
