using System.Text;
using SkiaSharp;

namespace Qel.Content;

/// <summary>
/// Writes the game's movie file: "QELMOVIE", then little-endian 32-bit numbers (version 1, width, height, picture count),
/// then each picture's milliseconds, byte length and JPEG bytes.
/// </summary>
public static class MovieWriter
{
    private const int Version = 1;
    private const int JpegQuality = 82;
    private static readonly byte[] Signature = Encoding.ASCII.GetBytes("QELMOVIE");

    /// <summary>Draws <paramref name="count"/> pictures that stay <paramref name="milliseconds"/> each.</summary>
    /// <param name="draw">Gets the canvas and the time of the picture, from 0 at the start to 1 at the end.</param>
    public static byte[] Draw(int width, int height, int count, int milliseconds, Action<SKCanvas, float> draw)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Signature);
        writer.Write(Version);
        writer.Write(width);
        writer.Write(height);
        writer.Write(count);

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        using var canvas = new SKCanvas(bitmap);
        for (int index = 0; index < count; index++)
        {
            canvas.Clear(SKColors.Black);
            canvas.Save();
            draw(canvas, index / (float)Math.Max(count - 1, 1));
            canvas.Restore();
            byte[] picture = Jpeg(bitmap);
            writer.Write(milliseconds);
            writer.Write(picture.Length);
            writer.Write(picture);
        }

        writer.Flush();
        return bytes.ToArray();
    }

    private static byte[] Jpeg(SKBitmap bitmap)
    {
        using SKData data = bitmap.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return data.ToArray();
    }
}
