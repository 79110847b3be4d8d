namespace Qel;

/// <summary>Reports each movement of a drag, and its end.</summary>
public class TouchSwipe : Component, IDragHandler
{
    public UiEvent<(bool IsDragging, Vector2 Delta)> OnValueChange { get; } = new();

    public void OnDrag(PointerEvent pointer) => OnValueChange.Raise((true, pointer.Delta));

    public void OnEndDrag(PointerEvent pointer) => OnValueChange.Raise((false, Vector2.Zero));
}
