using static Qel.Desktop.Device;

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

    /// <param name="overlay">What lies over the finished picture, with its colours already multiplied by their cover.</param>
    public void Draw(PostEffects post, Surface picture, Surface surface, Surface? overlay = null)
    {
        var effects =
            Switches(post)
            | (picture.Size == surface.Size ? 0 : Effects.Scaled)
            | (overlay is null ? 0 : Effects.Overlay);
        uint bloom = post.Bloom ? _bloom.Draw(picture, post.BloomThreshold) : 0;
        uint lookup = effects.HasFlag(Effects.Lookup) ? store.HandleOf(Unfiltered(post.LookupTable!)) : 0;

        BeginFlat(blend: false);
        surface.Bind();
        var program = _shaders.Use(effects);
        program.SetTexture("picture", 0, picture.Picture);
        program.SetTexture("bloom", 1, bloom);
        program.SetTexture("lookup", 2, lookup);
        program.SetTexture("overlay", 3, overlay?.Picture ?? 0);
        program.Set("lookupSize", post.LookupTable?.Height ?? 1);
        program.Set("bloomStrength", post.BloomStrength);
        program.Set("saturation", post.Saturation);
        program.Set("contrast", post.Contrast);
        program.Set("vignetteStrength", post.VignetteStrength);
        FillViewport();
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
