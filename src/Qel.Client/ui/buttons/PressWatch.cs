namespace Qel;

/// <summary>Tells its owner of each press on its node, with the pointer that went down.</summary>
public sealed class PressWatch : Component, IPressHandler
{
    public event Action<PointerEvent>? Pressed;

    /// <summary>
    /// Whether a press on a fade that has begun to cover the node, while the node still shows through it, counts as a
    /// press on the node: a hand that set out for it as the screen began to darken means it.
    /// </summary>
    public bool CountsThroughFade { get; set; }

    /// <summary>Hands on a press that the fade over the node caught.</summary>
    public void PressThroughFade(PointerEvent pointer)
    {
        if (CountsThroughFade)
            Pressed?.Invoke(pointer);
    }

    void IPressHandler.OnPress(PointerEvent pointer) => Pressed?.Invoke(pointer);
}
