namespace Qel.Desktop;

/// <summary>The parts of the surface shader that a draw needs.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Skinned = 1 << 0,
    BlendsBones = 1 << 1,
    ManyBones = 1 << 2,
    Faceted = 1 << 3,
    Lit = 1 << 4,
    Lamps = 1 << 5,
    Shadowed = 1 << 6,
    Textured = 1 << 7,
    Solid = 1 << 8,
    Cutout = 1 << 9,
    Additive = 1 << 10,
    Dissolve = 1 << 11,
    Water = 1 << 12,
    Wind = 1 << 13,

    /// <summary>One plain colour: outlines, blacked-out figures and shadow casters.</summary>
    Silhouette = 1 << 14,

    /// <summary>A rim of light round the edges, as when a figure is struck.</summary>
    Rim = 1 << 15,
}
