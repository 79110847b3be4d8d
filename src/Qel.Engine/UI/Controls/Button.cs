namespace Qel.Engine;

/// <summary>A control that raises an event when it is clicked.</summary>
public class Button : Control, IClickHandler
{
    public UiEvent Clicked { get; } = new();

    public virtual void OnClicked(PointerEvent pointer)
    {
        if (CanInteract)
            Clicked.Raise();
    }
}
