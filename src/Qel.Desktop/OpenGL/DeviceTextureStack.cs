using Silk.NET.OpenGL;
using static Qel.Desktop.Device;
using Texture = Qel.Engine.Texture;

namespace Qel.Desktop;

/// <summary>
/// The device's copy of a stack of pictures: one array texture whose layers hold each picture premultiplied, with
/// the smaller copies that the picture's own texture would have, so that a layer is sampled exactly like it.
/// </summary>
internal sealed class DeviceTextureStack : IDisposable
{
    private readonly UiTextureStack _source;
    private readonly uint _handle;
    private readonly int _levels;
    private readonly byte[] _pixels;
    private readonly (Texture? Picture, int Version)[] _copied = new (Texture?, int)[UiTextureStack.Capacity];

    // Where a picture's smaller copies are made. A software renderer makes them by drawing into the texture, and
    // would then wait for all the drawing before it each time the stack is sampled, were they made in the stack.
    private uint _scratch;

    public unsafe DeviceTextureStack(UiTextureStack source)
    {
        _source = source;
        var shape = source.Shape;
        _levels = shape.Mipmaps ? 1 + (int)Math.Log2(Math.Max(shape.Width, shape.Height)) : 1;
        _pixels = new byte[shape.Width * shape.Height * 4];
        _handle = Gl.GenTexture();
        BindTexture(0, _handle, TextureTarget.Texture2DArray);
        // Room for every level of every layer at once.
        var (width, height) = SizeAt(0);
        Gl.TexStorage3D(
            TextureTarget.Texture2DArray,
            (uint)_levels,
            SizedInternalFormat.Rgba8,
            width,
            height,
            UiTextureStack.Capacity
        );
        SetTextureOption(GLEnum.TextureMaxLevel, _levels - 1, GLEnum.Texture2DArray);
        SetSampling(shape.Smooth, shape.Repeat, shape.Mipmaps, GLEnum.Texture2DArray);
    }

    /// <summary>Copies the layers whose pictures are new or have changed, through unit 0, and gives the handle.</summary>
    public uint Refresh()
    {
        var layers = _source.Layers;
        for (int layer = 0; layer < layers.Length; layer++)
        {
            if (layers[layer] is not { } picture || _copied[layer] == (picture, picture.Version))
                continue;

            Copy(picture, layer);
            _copied[layer] = (picture, picture.Version);
        }
        return _handle;
    }

    public void Dispose()
    {
        Gl.DeleteTexture(_handle);
        if (_scratch != 0)
            Gl.DeleteTexture(_scratch);
    }

    private unsafe void Copy(Texture picture, int layer)
    {
        picture.Pixels.CopyTo(_pixels);
        Premultiplied.Convert(_pixels);
        WriteLayer(0, layer);
        if (_levels == 1)
            return;

        // The picture's own texture would have made its smaller copies the same way.
        var (width, height) = SizeAt(0);
        if (_scratch == 0)
        {
            _scratch = Gl.GenTexture();
            BindTexture(0, _scratch);
            Gl.TexStorage2D(TextureTarget.Texture2D, (uint)_levels, SizedInternalFormat.Rgba8, width, height);
        }
        BindTexture(0, _scratch);
        fixed (byte* first = _pixels)
            Gl.TexSubImage2D(
                TextureTarget.Texture2D,
                0,
                0,
                0,
                width,
                height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                first
            );
        Gl.GenerateMipmap(TextureTarget.Texture2D);
        // Read back at once, the software renderer's copies were now and then not all made yet, and a layer was
        // left empty. Layers change only when new pictures are first drawn, so the wait is rare.
        Gl.Finish();
        for (int level = 1; level < _levels; level++)
        {
            BindTexture(0, _scratch);
            fixed (byte* into = _pixels)
                Gl.GetTexImage(TextureTarget.Texture2D, level, PixelFormat.Rgba, PixelType.UnsignedByte, into);
            WriteLayer(level, layer);
        }
    }

    /// <summary>Writes the level of a layer from the start of the pixel buffer, and leaves the stack bound.</summary>
    private unsafe void WriteLayer(int level, int layer)
    {
        var (width, height) = SizeAt(level);
        BindTexture(0, _handle, TextureTarget.Texture2DArray);
        fixed (byte* first = _pixels)
            Gl.TexSubImage3D(
                TextureTarget.Texture2DArray,
                level,
                0,
                0,
                layer,
                width,
                height,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                first
            );
    }

    private (uint Width, uint Height) SizeAt(int level) =>
        ((uint)Math.Max(1, _source.Shape.Width >> level), (uint)Math.Max(1, _source.Shape.Height >> level));
}
