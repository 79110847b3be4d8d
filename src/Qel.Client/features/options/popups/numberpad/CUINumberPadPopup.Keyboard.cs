namespace Qel;

// On the desktop the digits, Backspace and Enter work the pad, as clicks on its keys would.
public sealed partial class CUINumberPadPopup
{
    private readonly EnterKeyPress m_EnterKey = new();

    protected override void OnUpdate()
    {
        bool isShown = Node.IsActiveInScene && !Input.WantsText;
        if (m_btnConfirm is { } confirm)
            m_EnterKey.TapOnRelease(isShown, confirm);
        if (!isShown)
            return;

        foreach (var (digit, button) in m_listNumberButton.Index())
        {
            if (Input.WasTyped(Key.Digit0 + digit))
                PressKey(button);
        }
        if (Input.WasTyped(Key.Backspace))
            PressKey(m_btnBack);
    }

    /// <summary>Only a key that a click would reach: a box over the pad keeps the keys for itself.</summary>
    private static void PressKey(Button button)
    {
        if (button.Interactable && UiTap.CanReach(button.Node))
            UiTap.Tap(button.Node);
    }
}
