namespace Qel;

/// <summary>Tells the property row when the pointer comes over one of its icons and when it leaves.</summary>
public sealed class ItemPropertyTip : Component, IHoverHandler
{
    public Action? Entered;
    public Action? Left;

    public void OnHoverStart(PointerEvent pointer) => Entered?.Invoke();

    public void OnHoverEnd(PointerEvent pointer) => Left?.Invoke();
}
