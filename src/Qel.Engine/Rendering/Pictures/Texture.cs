using SkiaSharp;

namespace Qel.Engine;

/// <summary>
/// A picture in memory, bottom row first, which the host copies to the graphics device as it changes.
/// </summary>
public class Texture : Asset
{
    private byte[]? _pixels;
    private PixelBlock _changed = PixelBlock.None;

    public Texture(int width, int height, TextureFormat format = TextureFormat.Rgba)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Format = format;
    }

    public static Texture White { get; } = CreateWhite();

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public TextureFormat Format { get; }
    public int BytesPerPixel => Format == TextureFormat.Rgba ? 4 : 1;

    /// <summary>Whether neighbouring pixels are blended when the picture is scaled.</summary>
    public bool Smooth { get; set; } = true;
    public bool Repeat { get; set; }

    /// <summary>Whether smaller copies are kept for drawing the picture at a fraction of its size.</summary>
    public bool Mipmaps { get; set; }

    /// <summary>Call <see cref="MarkChanged()"/> after writing here.</summary>
    public Span<byte> Pixels => _pixels ??= new byte[Width * Height * BytesPerPixel];

    /// <summary>Reads a PNG, JPEG or WebP picture.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole picture.</exception>
    public static unsafe Texture Decode(ReadOnlySpan<byte> file)
    {
        fixed (byte* bytes = file)
        {
            using var data = Wrap(bytes, file.Length);
            using var codec = OpenCodec(data);
            var texture = new Texture(codec.Info.Width, codec.Info.Height) { Mipmaps = true };

            // Straight into the texture, and turned over there: a second copy of a large picture would be garbage.
            ReadPixels(codec, texture.Pixels, texture.Width, texture.Height);
            FlipInPlace(texture.Pixels, texture.Height);
            return texture;
        }
    }

    /// <summary>
    /// Reads a PNG, JPEG or WebP picture of this texture's size over its pixels, by way of
    /// <paramref name="spare"/>, a block as large as the pixels that the caller keeps from one picture to the next:
    /// a run of pictures then makes no garbage, and one that fails leaves the pixels as they were.
    /// </summary>
    /// <exception cref="InvalidDataException">The bytes are not a whole picture of this size.</exception>
    public unsafe void DecodeOver(ReadOnlySpan<byte> file, Span<byte> spare)
    {
        if (Format != TextureFormat.Rgba)
            throw new InvalidOperationException("Only a colour texture can take a picture.");
        if (spare.Length != Pixels.Length)
            throw new ArgumentException("The spare block is not the size of the pixels.", nameof(spare));

        fixed (byte* bytes = file)
        {
            using var data = Wrap(bytes, file.Length);
            using var codec = OpenCodec(data);
            if (codec.Info.Width != Width || codec.Info.Height != Height)
                throw new InvalidDataException("The picture is not the texture's size.");
            ReadPixels(codec, spare, Width, Height);
        }
        CopyFlipped(spare, Pixels, Height);
        MarkChanged();
    }

    public static Texture FromBitmap(SKBitmap bitmap)
    {
        var format = bitmap.ColorType == SKColorType.Alpha8 ? TextureFormat.Alpha : TextureFormat.Rgba;
        var texture = new Texture(bitmap.Width, bitmap.Height, format);
        texture.Write(0, 0, bitmap);
        return texture;
    }

    /// <summary>Replaces the block whose bottom left corner is (x, y); its rows come bottom first.</summary>
    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> block)
    {
        if (x < 0 || y < 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(nameof(block), "The block does not lie inside the texture.");

        int rowLength = width * BytesPerPixel;
        for (int row = 0; row < height; row++)
            block.Slice(row * rowLength, rowLength).CopyTo(Pixels[OffsetOf(x, y + row)..]);
        _changed = _changed.Union(new PixelBlock(x, y, width, height));
    }

    /// <summary>Copies a bitmap of any colour type, upright, with its bottom left corner at (x, y).</summary>
    public unsafe void Write(int x, int y, SKBitmap bitmap)
    {
        var layout = LayoutOf(bitmap.Width, bitmap.Height);
        var topDown = new byte[layout.BytesSize];
        if (topDown.Length == 0)
            return;

        using var source = bitmap.PeekPixels();
        fixed (byte* destination = topDown)
            source.ReadPixels(layout, (nint)destination, layout.RowBytes);

        var bottomUp = new byte[topDown.Length];
        CopyFlipped(topDown, bottomUp, bitmap.Height);
        Write(x, y, bitmap.Width, bitmap.Height, bottomUp);
    }

    /// <summary>The colour of the pixel nearest to (x, y).</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels[OffsetOf(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1))..];
        if (Format == TextureFormat.Alpha)
            return new Color(1, 1, 1, pixel[0] / 255f);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    public byte[] EncodePng()
    {
        var topDown = new byte[Pixels.Length];
        CopyFlipped(Pixels, topDown, Height);
        using var image = SKImage.FromPixelCopy(LayoutOf(Width, Height), topDown);
        using var file = image.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    public void MarkChanged() => _changed = new PixelBlock(0, 0, Width, Height);

    /// <summary>For the host: the block that holds every pixel written since it last asked.</summary>
    public PixelBlock TakeChanged()
    {
        var changed = _changed;
        _changed = PixelBlock.None;
        return changed;
    }

    private int OffsetOf(int x, int y) => (y * Width + x) * BytesPerPixel;

    private SKImageInfo LayoutOf(int width, int height) =>
        Format == TextureFormat.Rgba ? StraightRgba(width, height) : new SKImageInfo(width, height, SKColorType.Alpha8);

    /// <summary>The bytes as the image library sees them, without a copy: they must stay pinned while it reads.</summary>
    private static unsafe SKData Wrap(byte* bytes, int length)
    {
        if (length == 0)
            throw new InvalidDataException("This is not a picture.");
        return SKData.Create((nint)bytes, length);
    }

    private static SKCodec OpenCodec(SKData data) =>
        SKCodec.Create(data) ?? throw new InvalidDataException("This is not a picture.");

    /// <summary>Decodes the picture top row first into <paramref name="destination"/>.</summary>
    private static unsafe void ReadPixels(SKCodec codec, Span<byte> destination, int width, int height)
    {
        SKCodecResult result;
        fixed (byte* pixels = destination)
            result = codec.GetPixels(StraightRgba(width, height), (nint)pixels);
        if (result != SKCodecResult.Success)
            throw new InvalidDataException("The picture is damaged.");
    }

    private static SKImageInfo StraightRgba(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static void FlipInPlace(Span<byte> pixels, int rows)
    {
        int rowLength = pixels.Length / rows;
        Span<byte> spare = new byte[rowLength];
        for (int row = 0; row < rows / 2; row++)
        {
            var top = pixels.Slice(row * rowLength, rowLength);
            var bottom = pixels.Slice((rows - 1 - row) * rowLength, rowLength);
            top.CopyTo(spare);
            bottom.CopyTo(top);
            spare.CopyTo(bottom);
        }
    }

    private static void CopyFlipped(ReadOnlySpan<byte> from, Span<byte> to, int rows)
    {
        int rowLength = from.Length / rows;
        for (int row = 0; row < rows; row++)
            from.Slice(row * rowLength, rowLength).CopyTo(to[((rows - 1 - row) * rowLength)..]);
    }

    private static Texture CreateWhite()
    {
        var white = new Texture(1, 1) { Name = "White" };
        white.Pixels.Fill(byte.MaxValue);
        return white;
    }
}
