namespace Qel.Engine;

/// <summary>
/// Hears the mouse's right button go down and come up on its node. A desktop has no long press, so a control that
/// does something on a held finger does it here at once.
/// </summary>
public interface ISecondaryClickHandler
{
    void OnSecondaryClick(PointerEvent pointer);
}
