using SkiaSharp;

namespace Qel.Content;

/// <summary>Makes the bytes of a PNG file.</summary>
public static class Png
{
    private const int QuickCompression = 3;

    public static byte[] Of(SKBitmap bitmap)
    {
        using SKPixmap pixels = bitmap.PeekPixels();
        using SKData data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, QuickCompression))!;
        return data.ToArray();
    }

    /// <summary>A transparent picture with whatever <paramref name="draw"/> puts on it.</summary>
    public static byte[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return Of(bitmap);
    }
}
