namespace Qel.Engine;

/// <summary>The settings that trade the picture's quality for speed.</summary>
public static class Quality
{
    /// <summary>The overall level, from 0 up. Edges are smoothed from <see cref="SmoothEdgesLevel"/> on.</summary>
    public static int Level { get; set; } = 6;

    public const int SmoothEdgesLevel = 3;

    /// <summary>The greatest width of the 3D picture in pixels; 0 is the window's. The UI is never scaled.</summary>
    public static int RenderWidth { get; set; }

    public static ShadowDetail ShadowDetail { get; set; } = ShadowDetail.Medium;

    /// <summary>How many of the sharpest levels of a model's textures are left unused.</summary>
    public static int TextureMipLimit { get; set; }
}
