namespace Qel;

/// <summary>Reports clicks on its node, without a button's look or sound.</summary>
public class ClickEvent : Component, IClickHandler
{
    public UiEvent onClick { get; } = new();

    public void OnClicked(PointerEvent pointer) => onClick.Raise();
}
