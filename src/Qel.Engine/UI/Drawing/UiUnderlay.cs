namespace Qel.Engine;

/// <summary>
/// Lays the nodes below it under the rest of their canvas, as the world is: wherever a later picture lies, they are
/// cut away, so that a see-through panel hides them as fully as an opaque one.
/// </summary>
public sealed class UiUnderlay : UiComponent
{
    protected override void OnEnable() => Rect.OwnUnderlay = this;

    protected override void OnDisable() => Rect.OwnUnderlay = null;
}
