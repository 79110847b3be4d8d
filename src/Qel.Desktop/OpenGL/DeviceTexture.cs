using System.Buffers;
using Silk.NET.OpenGL;
using static Qel.Desktop.Device;
using Texture = Qel.Engine.Texture;

namespace Qel.Desktop;

/// <summary>The device's copy of a texture, premultiplied so that scaling leaves no dark fringes.</summary>
internal sealed class DeviceTexture : IDisposable
{
    private readonly Texture source;
    private readonly uint handle;
    private readonly PixelFormat format;
    private (bool Smooth, bool Repeat, bool Mipmaps, int MipLimit)? sampling;

    public DeviceTexture(Texture source)
    {
        this.source = source;
        bool isAlpha = source.Format == TextureFormat.Alpha;
        format = isAlpha ? PixelFormat.Red : PixelFormat.Rgba;
        handle = CreateTexture(source.Width, source.Height, isAlpha ? InternalFormat.R8 : InternalFormat.Rgba8, format);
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
        var wanted = (source.Smooth, source.Repeat, source.Mipmaps, mipLimit);
        var (firstRow, rows) = source.TakeChangedRows();
        if (rows == 0 && wanted == sampling)
            return handle;

        BindTexture(0, handle);
        if (rows > 0)
            Upload(firstRow, rows);
        if (source.Mipmaps && (rows > 0 || sampling?.Mipmaps != true))
            Gl.GenerateMipmap(TextureTarget.Texture2D);

        var enlarge = source.Smooth ? GLEnum.Linear : GLEnum.Nearest;
        var shrink = source.Mipmaps ? GLEnum.LinearMipmapNearest : enlarge;
        SetSampling(shrink, enlarge, source.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        SetTextureOption(GLEnum.TextureMinLod, mipLimit);
        sampling = wanted;
        return handle;
    }

    public void Dispose() => Gl.DeleteTexture(handle);

    private unsafe void Upload(int firstRow, int rows)
    {
        int rowLength = source.Width * source.BytesPerPixel;
        byte[] buffer = ArrayPool<byte>.Shared.Rent(rows * rowLength);
        var pixels = buffer.AsSpan(0, rows * rowLength);
        source.Pixels.Slice(firstRow * rowLength, pixels.Length).CopyTo(pixels);
        if (source.Format == TextureFormat.Rgba)
            Premultiply(pixels);

        var (width, height) = ((uint)source.Width, (uint)rows);
        fixed (byte* first = pixels)
            Gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                0,
                firstRow,
                width,
                height,
                format,
                PixelType.UnsignedByte,
                first
            );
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
