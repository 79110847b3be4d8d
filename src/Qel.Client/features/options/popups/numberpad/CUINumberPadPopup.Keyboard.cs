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

        // Walked by index, as this runs every frame the pad is up.
        for (int digit = 0; digit < m_listNumberButton.Count; digit++)
            PressKey(m_listNumberButton[digit], Input.TimesTyped(Key.Digit0 + digit));
        PressKey(m_btnBack, Input.TimesTyped(Key.Backspace));
    }

    /// <summary>Only a key that a click would reach: a box over the pad keeps the keys for itself.</summary>
    private static void PressKey(Button button, int times)
    {
        for (int i = 0; i < times && button.Interactable && UiTap.CanReach(button.Node); i++)
            UiTap.Tap(button.Node);
    }
}
