using System.Buffers;
using Silk.NET.OpenGL;
using static Qel.Desktop.Device;
using Texture = Qel.Engine.Texture;

namespace Qel.Desktop;

/// <summary>The device's copy of a texture, premultiplied so that scaling leaves no dark fringes.</summary>
internal sealed class DeviceTexture : IDisposable
{
    private const int BandBytes = 256 * 1024;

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

    /// <summary>Uploads what has changed, through unit 0, and gives the texture's handle.</summary>
    public uint Refresh(int mipLimit)
    {
        var wanted = (_source.Smooth, _source.Repeat, _source.Mipmaps, mipLimit);
        var (firstRow, rows) = _source.TakeChangedRows();
        if (rows == 0 && wanted == _sampling)
            return _handle;

        BindTexture(0, _handle);
        if (rows > 0)
            Upload(firstRow, rows);
        if (_source.Mipmaps && (rows > 0 || _sampling?.Mipmaps != true))
            Gl.GenerateMipmap(TextureTarget.Texture2D);

        var enlarge = _source.Smooth ? GLEnum.Linear : GLEnum.Nearest;
        var shrink = _source.Mipmaps ? GLEnum.LinearMipmapNearest : enlarge;
        SetSampling(shrink, enlarge, _source.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        SetTextureOption(GLEnum.TextureMinLod, mipLimit);
        _sampling = wanted;
        return _handle;
    }

    public void Dispose() => Gl.DeleteTexture(_handle);

    /// <summary>
    /// Goes through a small buffer a band of rows at a time. A buffer for a whole large picture would stay in the
    /// pool long after the upload.
    /// </summary>
    private unsafe void Upload(int firstRow, int rows)
    {
        int rowLength = _source.Width * _source.BytesPerPixel;
        int bandRows = Math.Clamp(BandBytes / Math.Max(rowLength, 1), 1, rows);
        byte[] buffer = ArrayPool<byte>.Shared.Rent(bandRows * rowLength);
        for (int row = firstRow; row < firstRow + rows; row += bandRows)
        {
            int count = Math.Min(bandRows, firstRow + rows - row);
            var pixels = buffer.AsSpan(0, count * rowLength);
            _source.Pixels.Slice(row * rowLength, pixels.Length).CopyTo(pixels);
            if (_source.Format == TextureFormat.Rgba)
                Premultiply(pixels);

            var (width, height) = ((uint)_source.Width, (uint)count);
            fixed (byte* first = pixels)
                Gl.TexSubImage2D(
                    TextureTarget.Texture2D,
                    0,
                    0,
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

    private static void Premultiply(Span<byte> pixels)
    {
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int alpha = pixels[i + 3];
            if (alpha == byte.MaxValue)
                continue;
            for (int channel = i; channel < i + 3; channel++)
                pixels[channel] = (byte)((pixels[channel] * alpha + 127) / byte.MaxValue);
        }
    }
}
