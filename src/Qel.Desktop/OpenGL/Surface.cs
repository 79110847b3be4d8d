using Silk.NET.OpenGL;
using static Qel.Desktop.Device;

namespace Qel.Desktop;

/// <summary>Something to draw on: the window, or a picture off screen.</summary>
internal sealed class Surface : IDisposable
{
    private readonly List<uint> _buffers = [];
    private readonly uint _handle;
    private readonly uint _picture;

    // Counted across all surfaces, so that one made again in the place of another never repeats their revisions.
    private static int s_revisions;

    /// <param name="samples">Above 1 edges are smoothed, and the picture must be copied out before it is read.</param>
    public Surface(int width, int height, int samples = 1, bool hasDepth = true)
    {
        (Width, Height, Samples) = (width, height, samples);
        _handle = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        if (hasDepth)
            AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);

        if (samples > 1)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            return;
        }

        _picture = CreateTexture(width, height, InternalFormat.Rgba8, PixelFormat.Rgba);
        Gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, _picture, 0);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private Surface() { }

    /// <summary>The surface that was last bound for drawing.</summary>
    public static Surface? Bound { get; set; }

    public int Width { get; private init; }
    public int Height { get; private init; }
    public int Samples { get; } = 1;
    public Vector2 Size => new(Width, Height);

    /// <summary>The texture that holds what was drawn.</summary>
    /// <exception cref="ObjectDisposedException">The surface is gone, and its texture's name may be another's.</exception>
    public uint Picture
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDisposed, this);
            return _picture;
        }
    }

    public bool IsDisposed { get; private set; }

    /// <summary>Grows each time the surface is bound or copied into, so that a copy of it can tell it is out of date.</summary>
    public int Revision { get; private set; }

    public static Surface Window(int width, int height) => new() { Width = width, Height = height };

    public void Bind()
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        Revision = ++s_revisions;
        Bound = this;
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        Viewport.Fit(Width, Height);
    }

    /// <summary>Binds the surface and clears its depth, and its colour if one is given.</summary>
    public void Clear(Color? color)
    {
        Bind();
        Gl.DepthMask(true);
        var mask = ClearBufferMask.DepthBufferBit;
        if (color is { } fill)
        {
            Gl.ClearColor(fill.R * fill.A, fill.G * fill.A, fill.B * fill.A, fill.A);
            mask |= ClearBufferMask.ColorBufferBit;
        }
        Gl.Clear(mask);
    }

    /// <summary>Binds the surface and clears some areas of its colour, in whole pixels.</summary>
    public void Clear(Color color, IReadOnlyList<Rect> areas)
    {
        Bind();
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Enable(EnableCap.ScissorTest);
        // By index: an enumerator behind the interface would be garbage every frame.
        for (int i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            Gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
            Gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        Gl.Disable(EnableCap.ScissorTest);
    }

    public void CopyTo(Surface other)
    {
        other.Revision = ++s_revisions;
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, other._handle);
        var filter = other.Size == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        Gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            other.Width,
            other.Height,
            ClearBufferMask.ColorBufferBit,
            filter
        );
    }

    /// <summary>What was drawn, as an opaque picture.</summary>
    public Engine.Texture Read()
    {
        var picture = new Engine.Texture(Width, Height);
        var pixels = picture.Pixels;
        Bind();
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        for (int alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;
        return picture;
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;

        IsDisposed = true;
        if (Bound == this)
            Bound = null;
        Gl.DeleteFramebuffer(_handle);
        Gl.DeleteTexture(_picture);
        _buffers.ForEach(Gl.DeleteRenderbuffer);
    }

    private void AttachBuffer(FramebufferAttachment role, InternalFormat format)
    {
        uint buffer = Gl.GenRenderbuffer();
        _buffers.Add(buffer);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        uint samples = Samples > 1 ? (uint)Samples : 0;
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, buffer);
    }
}
