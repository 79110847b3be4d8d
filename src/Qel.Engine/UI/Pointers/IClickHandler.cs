namespace Qel.Engine;

/// <summary>Hears a press and release on its node with no drag between them.</summary>
public interface IClickHandler
{
    void OnClicked(PointerEvent pointer);
}
