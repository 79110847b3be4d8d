using Silk.NET.OpenGL;
using static Qel.Desktop.Device;

namespace Qel.Desktop;

/// <summary>
/// A square of depths that shadows are drawn into and looked up in. It wraps round at its edges, so that a map that
/// moves with the camera can stay where it was drawn and be looked up at an offset.
/// </summary>
internal sealed class DepthMap : IDisposable
{
    private readonly uint _framebuffer = Gl.GenFramebuffer();
    private readonly int _size;

    public DepthMap(int size)
    {
        _size = size;
        Handle = CreateTexture(size, size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        SetTextureOption(GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.Repeat);
        Bind();
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Handle, 0);
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Handle { get; }

    /// <summary>Texels across, and up.</summary>
    public int Size => _size;

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Viewport.Fit(_size, _size);
    }

    /// <summary>The texels under a rectangle given from 0 to 1, with one more all round.</summary>
    public (int Left, int Bottom, int Right, int Top) TexelsOf(Rect share) =>
        (Texel(share.Min.X, -1), Texel(share.Min.Y, -1), Texel(share.Max.X, 2), Texel(share.Max.Y, 2));

    /// <summary>The rectangle from 0 to 1 that texels cover, the opposite of <see cref="TexelsOf"/>.</summary>
    public Rect ShareOf((int Left, int Bottom, int Right, int Top) texels) =>
        Rect.FromMinMax(new Vector2(texels.Left, texels.Bottom) / _size, new Vector2(texels.Right, texels.Top) / _size);

    public void Dispose()
    {
        Gl.DeleteFramebuffer(_framebuffer);
        Gl.DeleteTexture(Handle);
    }

    private int Texel(float share, int margin) => Math.Clamp((int)(share * _size) + margin, 0, _size);
}
