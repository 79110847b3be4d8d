namespace Qel.Engine;

/// <summary>What a <see cref="TweenPlayer"/> changes on its node.</summary>
public enum TweenKind
{
    /// <summary>The distance from where the layout puts the node (outside the UI, its local position).</summary>
    Move,

    /// <summary>The scale: x alone scales evenly.</summary>
    Scale,

    /// <summary>Degrees counter-clockwise.</summary>
    Spin,

    /// <summary>Degrees about x, y and z.</summary>
    Rotate,

    /// <summary>The alpha of the node's group, or else of its only graphic, or else of a new group.</summary>
    Fade,

    /// <summary>The fill amount of the node's image.</summary>
    Fill,

    /// <summary>The fixed width and height.</summary>
    Size,
}
