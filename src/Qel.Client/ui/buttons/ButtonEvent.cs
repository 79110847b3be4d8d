/*
 * Turns press, release, hover end and disabling into down and up events, with m_blPress
 * remembering whether the node is held.
 */
namespace Qel;

/// <summary>Reports when its node is pressed and released, for buttons that act while held.</summary>
public class ButtonEvent : Component, IPressHandler, IHoverHandler
{
    private bool m_blPress;

    public UiEvent onButtonDown { get; } = new();
    public UiEvent onButtonUp { get; } = new();

    public bool Press
    {
        get => m_blPress;
        set
        {
            // Release and hover end may both arrive for one press; only the first raises
            // onButtonUp.
            if (m_blPress == value)
                return;

            m_blPress = value;
            (value ? onButtonDown : onButtonUp).Raise();
        }
    }

    public void OnPress(PointerEvent pointer)
    {
        m_blPress = true;
        onButtonDown.Raise();
    }

    public void OnRelease(PointerEvent pointer) => Press = false;

    public void OnHoverStart(PointerEvent pointer) { }

    public void OnHoverEnd(PointerEvent pointer) => Press = false;

    /// <summary>
    /// Ends a hold when disabled, so listeners still get onButtonUp.
    /// </summary>
    protected override void OnDisable() => Press = false;
}
