using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Qel.Desktop.Device;
using Texture = Qel.Engine.Texture;

namespace Qel.Desktop;

/// <summary>The device's copy of a texture, premultiplied so that scaling leaves no dark fringes.</summary>
internal sealed class DeviceTexture : IDisposable
{
    private const int BandBytes = 256 * 1024;

    // Counted across all textures, so that a copy made again after it was given back never repeats a version.
    private static long s_versions;

    private readonly Texture _source;
    private readonly uint _handle;
    private readonly PixelFormat _format;
    private (bool Smooth, bool Repeat, bool Mipmaps, int MipLimit)? _sampling;

    public DeviceTexture(Texture source)
    {
        _source = source;
        bool isAlpha = source.Format == TextureFormat.Alpha;
        _format = isAlpha ? PixelFormat.Red : PixelFormat.Rgba;
        _handle = CreateTexture(
            source.Width,
            source.Height,
            isAlpha ? InternalFormat.R8 : InternalFormat.Rgba8,
            _format
        );
        if (isAlpha)
        {
            SetTextureOption(GLEnum.TextureSwizzleG, (int)GLEnum.Red);
            SetTextureOption(GLEnum.TextureSwizzleB, (int)GLEnum.Red);
            SetTextureOption(GLEnum.TextureSwizzleA, (int)GLEnum.Red);
        }
        source.MarkChanged();
    }

    /// <summary>Grows whenever the copy's pixels or sampling change, and differs between copies.</summary>
    public long Version { get; private set; }

    /// <summary>Uploads what has changed, through unit 0, and gives the texture's handle.</summary>
    public uint Refresh(int mipLimit)
    {
        var wanted = (_source.Smooth, _source.Repeat, _source.Mipmaps, mipLimit);
        var changed = _source.TakeChanged();
        if (changed.IsEmpty && wanted == _sampling)
            return _handle;

        BindTexture(0, _handle);
        if (!changed.IsEmpty)
            Upload(changed);
        if (_source.Mipmaps && (!changed.IsEmpty || _sampling?.Mipmaps != true))
            Gl.GenerateMipmap(TextureTarget.Texture2D);

        var enlarge = _source.Smooth ? GLEnum.Linear : GLEnum.Nearest;
        var shrink = _source.Mipmaps ? GLEnum.LinearMipmapNearest : enlarge;
        SetSampling(shrink, enlarge, _source.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        SetTextureOption(GLEnum.TextureMinLod, mipLimit);
        _sampling = wanted;
        Version = ++s_versions;
        return _handle;
    }

    public void Dispose() => Gl.DeleteTexture(_handle);

    /// <summary>
    /// Sends only the changed block, through a small buffer a band of rows at a time. A buffer for a whole large
    /// picture would stay in the pool long after the upload.
    /// </summary>
    private unsafe void Upload(PixelBlock block)
    {
        int pixelSize = _source.BytesPerPixel;
        int rowLength = block.Width * pixelSize;
        int bandRows = Math.Clamp(BandBytes / rowLength, 1, block.Height);
        byte[] buffer = ArrayPool<byte>.Shared.Rent(bandRows * rowLength);
        for (int row = block.Y; row < block.Y + block.Height; row += bandRows)
        {
            int count = Math.Min(bandRows, block.Y + block.Height - row);
            var pixels = buffer.AsSpan(0, count * rowLength);
            for (int line = 0; line < count; line++)
            {
                int from = ((row + line) * _source.Width + block.X) * pixelSize;
                _source.Pixels.Slice(from, rowLength).CopyTo(pixels[(line * rowLength)..]);
            }
            if (_source.Format == TextureFormat.Rgba)
                Premultiply(pixels);

            var (width, height) = ((uint)block.Width, (uint)count);
            fixed (byte* first = pixels)
                Gl.TexSubImage2D(
                    TextureTarget.Texture2D,
                    0,
                    block.X,
                    row,
                    width,
                    height,
                    _format,
                    PixelType.UnsignedByte,
                    first
                );
        }
        ArrayPool<byte>.Shared.Return(buffer);
    }

    /// <summary>A pixel at a time, with the most common cases, opaque and clear, taken first.</summary>
    private static void Premultiply(Span<byte> pixels)
    {
        foreach (ref uint pixel in MemoryMarshal.Cast<byte, uint>(pixels))
        {
            uint alpha = pixel >> 24;
            if (alpha == byte.MaxValue)
                continue;
            if (alpha == 0)
            {
                pixel = 0;
                continue;
            }
            uint red = Scale(pixel & 0xFF, alpha);
            uint green = Scale((pixel >> 8) & 0xFF, alpha);
            uint blue = Scale((pixel >> 16) & 0xFF, alpha);
            pixel = (alpha << 24) | (blue << 16) | (green << 8) | red;
        }
    }

    /// <summary>The channel times the alpha over 255, rounded; the shifts divide by 255 exactly in this range.</summary>
    private static uint Scale(uint channel, uint alpha)
    {
        uint product = channel * alpha + 127;
        return (product + 1 + (product >> 8)) >> 8;
    }
}
