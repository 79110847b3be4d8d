namespace Qel.Engine;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Sliced when the sprite has a border, otherwise stretched.</summary>
    Auto,
    Stretched,
    Tiled,

    /// <summary>Fills the rectangle in the sprite's own proportions, and leaves out what lies beyond two sides.</summary>
    Cropped,
}
