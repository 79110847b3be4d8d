namespace Qel.Engine;

/// <summary>Cuts the nodes below it to its rectangle, for drawing and for the pointer.</summary>
public sealed class ClipMask : UiComponent
{
    /// <summary>A picture stretched over the rectangle whose alpha cuts further, such as a disc.</summary>
    public Sprite? Shape { get; set; }

    protected override void OnEnable() => Rect.OwnMask = this;

    protected override void OnDisable() => Rect.OwnMask = null;
}
