namespace Qel.Content;

/// <summary>How a surface takes light; each finish becomes one material of a model.</summary>
public enum Finish
{
    Matte,

    /// <summary>Shows its own colour whatever the light.</summary>
    Glow,

    /// <summary>Unlit and blended by its alpha.</summary>
    Veil,

    /// <summary>Unlit and added to what lies behind it.</summary>
    Light,

    /// <summary>Matte, and swaying in the wind.</summary>
    Foliage,
    Water,

    /// <summary>Water that the ground under it shows through, blended by its alpha.</summary>
    StillWater,
}
