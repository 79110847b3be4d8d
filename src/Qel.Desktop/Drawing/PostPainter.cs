using Silk.NET.OpenGL;
using static Qel.Desktop.Device;
using Texture = Qel.Engine.Texture;

namespace Qel.Desktop;

/// <summary>
/// Brings a camera's picture onto its surface with all its post effects, in one pass over the pixels.
/// </summary>
internal sealed class PostPainter(DeviceStore store)
{
    private readonly ShaderFamily<Effects> _shaders = new("screen", "post");
    private readonly BloomPainter _bloom = new();

    [Flags]
    private enum Effects
    {
        None = 0,
        Bloom = 1,
        Grading = 2,
        Lookup = 4,
        Vignette = 8,
        Scaled = 16,
        Overlay = 32,
    }

    public static PostEffects? EffectsOf(Camera camera) =>
        camera.Node.Get<PostEffects>() is { Enabled: true } post && Switches(post) != Effects.None ? post : null;

    public void EndFrame() => _bloom.EndFrame();

    /// <summary>Begins what the frame's effects can take from the pictures of the frame before.</summary>
    public void BeginFrame() => _bloom.BeginFrame();

    /// <param name="overlay">What lies over the finished picture.</param>
    public void Draw(PostEffects post, Surface picture, Surface surface, LaidLayer? overlay = null)
    {
        var effects = Switches(post) | (picture.Size == surface.Size ? 0 : Effects.Scaled);
        uint bloom = post.Bloom ? _bloom.Draw(picture, post.BloomThreshold) : 0;
        uint lookup = effects.HasFlag(Effects.Lookup) ? store.HandleOf(Unfiltered(post.LookupTable!)) : 0;

        BeginFlat(blend: false);
        surface.Bind();
        if (overlay is not { } laid)
        {
            Use(effects, post, picture.Picture, bloom, lookup, 0);
            FillViewport();
            return;
        }

        // Reading the layer costs a software renderer much of the pass, and where it holds nothing it adds nothing.
        // The same strip is cut by scissors, so that every pixel comes out as if the pass had covered it whole.
        Gl.Enable(EnableCap.ScissorTest);
        if (laid.Bare.Count > 0)
        {
            Use(effects, post, picture.Picture, bloom, lookup, 0);
            FillEach(laid.Bare);
        }
        if (laid.Covered.Count > 0)
        {
            Use(effects | Effects.Overlay, post, picture.Picture, bloom, lookup, laid.Layer.Picture);
            FillEach(laid.Covered);
        }
        Gl.Disable(EnableCap.ScissorTest);
    }

    private void Use(Effects effects, PostEffects post, uint picture, uint bloom, uint lookup, uint overlay)
    {
        var program = _shaders.Use(effects);
        program.SetTexture("picture", 0, picture);
        program.SetTexture("bloom", 1, bloom);
        program.SetTexture("lookup", 2, lookup);
        program.SetTexture("overlay", 3, overlay);
        program.Set("lookupSize", post.LookupTable?.Height ?? 1);
        program.Set("bloomStrength", post.BloomStrength);
        program.Set("saturation", post.Saturation);
        program.Set("contrast", post.Contrast);
        program.Set("vignetteStrength", post.VignetteStrength);
    }

    private static void FillEach(IReadOnlyList<Rect> areas)
    {
        // By index: an enumerator behind the interface would be garbage every frame.
        for (int i = 0; i < areas.Count; i++)
        {
            var area = areas[i];
            Gl.Scissor((int)area.X, (int)area.Y, (uint)area.Width, (uint)area.Height);
            FillViewport();
        }
    }

    private static Effects Switches(PostEffects post) =>
        (post.Bloom ? Effects.Bloom : 0)
        | (post.Grading ? Effects.Grading : 0)
        | (post is { Lookup: true, LookupTable: not null } ? Effects.Lookup : 0)
        | (post.Vignette ? Effects.Vignette : 0);

    /// <summary>Smaller copies of a lookup table would blend unrelated colours.</summary>
    private static Texture Unfiltered(Texture table)
    {
        table.Mipmaps = false;
        return table;
    }
}
