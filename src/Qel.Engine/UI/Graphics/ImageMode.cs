namespace Qel.Engine;

/// <summary>How an image covers its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Sliced when the sprite has a border, otherwise stretched.</summary>
    Auto,
    Stretched,
    Tiled,
}
