namespace Qel.Engine;

/// <summary>What one pointer is doing, in window pixels from the bottom left. It is reused: copy what you keep.</summary>
public sealed class PointerEvent(int id)
{
    public int Id => id;

    public Vector2 Position { get; internal set; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>Wheel notches in this frame; positive is away from the user.</summary>
    public float Wheel { get; internal set; }

    /// <summary>The node of the graphic under the pointer.</summary>
    public SceneObject? Over { get; internal set; }

    /// <summary>The node of the graphic that the pointer went down on.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The node that handles the drag, once one has begun.</summary>
    public SceneObject? Dragged { get; internal set; }

    /// <summary>
    /// The press is being taken back, as when another window takes the focus: a release heard now is no user's.
    /// </summary>
    public bool Cancelled { get; internal set; }
}
