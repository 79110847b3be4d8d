using static Qel.Desktop.Device;

namespace Qel.Desktop;

/// <summary>
/// Brings a camera's picture onto its surface with all its post effects, in one pass over the pixels.
/// </summary>
internal sealed class PostPainter(DeviceStore store)
{
    private readonly ShaderFamily<Effects> _shaders = new("screen", "post");
    private readonly BloomPainter _bloom = new();
    private readonly PassBoxes _boxes = new();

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
        Boxes = 64,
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
        var sources = new Sources(picture.Picture, bloom, lookup, Vector2.One / surface.Size);

        BeginFlat(blend: false);
        surface.Bind();
        if (overlay is not { } laid)
        {
            Use(effects, post, sources, overlay: 0);
            FillViewport();
            return;
        }

        // Reading the layer costs a software renderer much of the pass, and where it holds nothing it adds nothing.
        // The pass places what it reads by the pixel rather than by the box, so every pixel comes out the same in any.
        _boxes.Clear();
        var bare = _boxes.Add(laid.Bare, surface.Size);
        var covered = _boxes.Add(laid.Covered, surface.Size);
        _boxes.Upload();
        Viewport.Narrow();
        Use(effects | Effects.Boxes, post, sources, overlay: 0);
        _boxes.Draw(bare);
        Use(effects | Effects.Boxes | Effects.Overlay, post, sources, laid.Layer.Picture);
        _boxes.Draw(covered);
    }

    private void Use(Effects effects, PostEffects post, in Sources sources, uint overlay)
    {
        var program = _shaders.Use(effects);
        program.SetTexture("picture", 0, sources.Picture);
        program.SetTexture("bloom", 1, sources.Bloom);
        program.SetTexture("lookup", 2, sources.Lookup);
        program.SetTexture("overlay", 3, overlay);
        program.Set("texel", sources.Texel);
        program.Set("lookupSize", post.LookupTable?.Height ?? 1);
        program.Set("bloomStrength", post.BloomStrength);
        program.Set("saturation", post.Saturation);
        program.Set("contrast", post.Contrast);
        program.Set("vignetteStrength", post.VignetteStrength);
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

    /// <summary>The textures that the pass reads, and the size of one pixel of the surface that it covers.</summary>
    private readonly record struct Sources(uint Picture, uint Bloom, uint Lookup, Vector2 Texel);
}
