namespace Qel;

/// <summary>Tells its owner of each press on its node, with the pointer that went down.</summary>
public sealed class PressWatch : Component, IPressHandler
{
    public event Action<PointerEvent>? Pressed;

    void IPressHandler.OnPress(PointerEvent pointer) => Pressed?.Invoke(pointer);
}
