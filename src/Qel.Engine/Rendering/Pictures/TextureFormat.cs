namespace Qel.Engine;

/// <summary>What a texture stores for each pixel.</summary>
public enum TextureFormat
{
    /// <summary>Red, green, blue and straight alpha, a byte each.</summary>
    Rgba,

    /// <summary>One byte of coverage, drawn as white with that alpha.</summary>
    Alpha,
}
