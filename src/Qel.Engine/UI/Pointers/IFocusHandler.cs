namespace Qel.Engine;

/// <summary>Takes the focus when its node is pressed, and loses it at a press anywhere else.</summary>
public interface IFocusHandler
{
    void OnFocus() { }

    void OnBlur() { }
}
