namespace Qel.Engine;

/// <summary>
/// The values of a material that every draw of a surface reads, looked up by name once for each change of the
/// material rather than several times for each draw.
/// </summary>
/// <param name="Remaining">How much of the surface is left while it dissolves: 1 is whole.</param>
public readonly record struct SurfaceLook(
    Blend Blend,
    Color Color,
    Texture? Texture,
    Vector4 Emission,
    Vector4 RimColor,
    float RimLevel,
    float RimPower,
    float Remaining
);
