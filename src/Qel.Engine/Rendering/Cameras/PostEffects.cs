namespace Qel.Engine;

/// <summary>The finishing touches on the picture of the camera beside it, all applied in one pass.</summary>
public sealed class PostEffects : Component
{
    public bool Bloom { get; set; } = true;
    public bool Grading { get; set; } = true;
    public bool Lookup { get; set; }
    public bool Vignette { get; set; } = true;

    public float BloomThreshold { get; set; } = 0.84f;
    public float BloomStrength { get; set; } = 0.55f;
    public float Saturation { get; set; } = 1.03f;
    public float Contrast { get; set; } = 1.04f;
    public float VignetteStrength { get; set; } = 0.2f;

    /// <summary>
    /// A strip of n squares of n by n pixels: red grows to the right in each, green upwards, and blue from square
    /// to square.
    /// </summary>
    public Texture? LookupTable { get; set; }
}
