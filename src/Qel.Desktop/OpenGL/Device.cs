using Silk.NET.OpenGL;

namespace Qel.Desktop;

/// <summary>The process's one OpenGL context, and the few states that all passes switch.</summary>
internal static class Device
{
    private static GL? _current;
    private static uint _emptyVertexArray;

    public static GL Gl => _current ?? throw new InvalidOperationException("No window is open.");

    public static string Name { get; private set; } = "";

    public static string Version => Gl.GetStringS(StringName.Version);

    /// <summary>Whether the processor does the drawing, so that every pixel counts.</summary>
    public static bool IsSoftware { get; private set; }

    public static void Attach(GL gl)
    {
        _current = gl;
        Surface.Bound = null;
        ShaderProgram.ForgetCurrent();
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = Name.Contains("pipe") || Name.Contains("software", StringComparison.OrdinalIgnoreCase);
        _emptyVertexArray = gl.GenVertexArray();
        Viewport.Attach(gl);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public static void Switch(EnableCap feature, bool on)
    {
        if (on)
            Gl.Enable(feature);
        else
            Gl.Disable(feature);
    }

    /// <summary>Every shader puts out premultiplied colours, so one blend function serves for all.</summary>
    public static void SetBlending(bool on)
    {
        Switch(EnableCap.Blend, on);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Sets up for flat pictures: no depth, no culling.</summary>
    public static void BeginFlat(bool blend)
    {
        Gl.Disable(EnableCap.DepthTest);
        Gl.Disable(EnableCap.CullFace);
        SetBlending(blend);
    }

    public static void BindTexture(int unit, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Sets how the bound texture is sampled.</summary>
    public static void SetSampling(GLEnum shrink, GLEnum enlarge, GLEnum wrap)
    {
        SetTextureOption(GLEnum.TextureMinFilter, (int)shrink);
        SetTextureOption(GLEnum.TextureMagFilter, (int)enlarge);
        SetTextureOption(GLEnum.TextureWrapS, (int)wrap);
        SetTextureOption(GLEnum.TextureWrapT, (int)wrap);
    }

    public static void SetTextureOption(GLEnum option, int value) => Gl.TexParameter(GLEnum.Texture2D, option, value);

    /// <summary>Makes a texture without content and leaves it bound to unit 0.</summary>
    public static unsafe uint CreateTexture(int width, int height, InternalFormat storage, PixelFormat format)
    {
        uint texture = Gl.GenTexture();
        BindTexture(0, texture);
        Gl.TexImage2D(GLEnum.Texture2D, 0, storage, (uint)width, (uint)height, 0, format, PixelType.UnsignedByte, null);
        SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Runs the current program, whose vertex shader is "screen", over the whole of the bound surface.</summary>
    public static void FillViewport()
    {
        Viewport.Narrow();
        Gl.BindVertexArray(_emptyVertexArray);
        Gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
    }
}
