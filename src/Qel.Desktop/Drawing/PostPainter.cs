using static Qel.Desktop.Device;

namespace Qel.Desktop;

/// <summary>
/// Brings a camera's picture onto its surface with all its post effects, in one pass over the pixels.
/// </summary>
internal sealed class PostPainter(DeviceStore store)
{
    private const int BloomHeight = 144;

    private readonly ShaderFamily<Effects> _shaders = new("screen", "post");
    private readonly ShaderFamily<BloomStep> _bloomShaders = new("screen", "bloom");

    [Flags]
    private enum Effects
    {
        None = 0,
        Bloom = 1,
        Grading = 2,
        Lookup = 4,
        Vignette = 8,
        Scaled = 16,
    }

    private enum BloomStep
    {
        Bright,
        Blur,
    }

    public static PostEffects? EffectsOf(Camera camera) =>
        camera.Node.Get<PostEffects>() is { Enabled: true } post && Switches(post) != Effects.None ? post : null;

    public void Draw(PostEffects post, Surface picture, Surface surface)
    {
        BeginFlat(blend: false);
        var effects = Switches(post) | (picture.Size == surface.Size ? 0 : Effects.Scaled);
        uint bloom = post.Bloom ? DrawBloom(picture, post.BloomThreshold) : 0;
        uint lookup = effects.HasFlag(Effects.Lookup) ? store.HandleOf(Unfiltered(post.LookupTable!)) : 0;

        surface.Bind();
        var program = _shaders.Use(effects);
        program.SetTexture("picture", 0, picture.Picture);
        program.SetTexture("bloom", 1, bloom);
        program.SetTexture("lookup", 2, lookup);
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

    private uint DrawBloom(Surface picture, float threshold)
    {
        int width = Math.Max(1, BloomHeight * picture.Width / picture.Height);
        var glow = store.Scratch("bloom", width, BloomHeight, hasDepth: false);
        var spare = store.Scratch("bloom blur", width, BloomHeight, hasDepth: false);
        Filter(BloomStep.Bright, picture, glow, new Vector2(0.25f));
        Filter(BloomStep.Blur, glow, spare, Vector2.UnitX);
        Filter(BloomStep.Blur, spare, glow, Vector2.UnitY);
        return glow.Picture;

        void Filter(BloomStep step, Surface from, Surface to, Vector2 texels)
        {
            to.Bind();
            var program = _bloomShaders.Use(step);
            program.SetTexture("picture", 0, from.Picture);
            program.Set("reach", texels / to.Size);
            program.Set("threshold", threshold);
            FillViewport();
        }
    }
}
