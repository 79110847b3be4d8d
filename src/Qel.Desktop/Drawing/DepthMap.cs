using Silk.NET.OpenGL;
using static Qel.Desktop.Device;

namespace Qel.Desktop;

/// <summary>A square of depths that shadows are drawn into and looked up in.</summary>
internal sealed class DepthMap : IDisposable
{
    private readonly uint _framebuffer = Gl.GenFramebuffer();
    private readonly int _size;

    public DepthMap(int size)
    {
        _size = size;
        Handle = CreateTexture(size, size, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        SetTextureOption(GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Bind();
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, Handle, 0);
        Gl.DrawBuffer(DrawBufferMode.None);
        Gl.ReadBuffer(ReadBufferMode.None);
    }

    public uint Handle { get; }

    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Viewport.Fit(_size, _size);
    }

    /// <summary>Copies a rectangle, given from 0 to 1, into the same place of another map of this size.</summary>
    public void CopyTo(DepthMap other, Vector2 min, Vector2 max)
    {
        var (left, bottom, right, top) = (Texel(min.X, -1), Texel(min.Y, -1), Texel(max.X, 2), Texel(max.Y, 2));
        if (right <= left || top <= bottom)
            return;

        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other._framebuffer);
        const ClearBufferMask Depth = ClearBufferMask.DepthBufferBit;
        Gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, Depth, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        Gl.DeleteFramebuffer(_framebuffer);
        Gl.DeleteTexture(Handle);
    }

    private int Texel(float share, int margin) => Math.Clamp((int)(share * _size) + margin, 0, _size);
}
