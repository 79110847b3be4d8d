namespace Qel;

// The chat stands at the left edge, beside the popups. One that opens over it would lie across its lines, so the chat
// steps out of view while that popup is up, and comes back as it was left, with what was typed and, if the player was
// typing, with the keys. A line that the player has opened, empty or not, as the popup comes keeps the chat and the
// keys until he sends it or lets it go: the letters that he goes on typing would otherwise be lost, and the Enter that
// he strikes to send it would answer the popup, as a portal's question, and leave the line unsent.
public sealed partial class CUIChatting
{
    [Transient]
    private UiGroup? m_StepAsideGroup;

    /// <summary>
    /// The line had the keys when the chat stepped aside. A reward that comes up as the player opens the chat to type
    /// would otherwise leave the line without them, and the letters that he goes on typing would work the HUD's keys.
    /// </summary>
    private bool m_blWasTyping;

    /// <summary>
    /// The line keeps the chat and the keys over a popup: the player opened it to write, empty or not, and has neither
    /// sent it nor let it go. The letters that he types as the popup comes are meant for it, and erasing it to write
    /// another does not put the chat away under his fingers.
    /// </summary>
    private bool IsLineOpen => IsVisible() && m_InputFieldMsg.IsFocused;

    /// <summary>The line was open in the frame before: a click that lets it go now was made on the popup.</summary>
    private bool m_wasLineOpen;

    public bool IsSteppedAside => m_StepAsideGroup is { Alpha: 0 };

    /// <summary>
    /// The chat's line has the keys, empty or not, or gets them back once the popup over it is answered: whatever the
    /// player types next is meant for it.
    /// </summary>
    public bool HasTheKeys => IsVisible() && (m_InputFieldMsg.IsFocused || (IsSteppedAside && m_blWasTyping));

    private void StepAsideForPopups()
    {
        if (Node.Child("Body") is not { } body)
            return;

        // Escape answers the popup, and says that the player has backed out: the line he opened does not take the keys
        // back, and the Space that goes on to the story is not typed into it.
        if (IsSteppedAside && Input.WasPressed(Key.Escape))
            m_blWasTyping = false;

        bool wasLineOpen = m_wasLineOpen;
        m_wasLineOpen = IsLineOpen;
        bool isCovered = IsCoveredByAPopup(body.Rect.ScreenRect) && !IsLineOpen;
        if (isCovered == IsSteppedAside)
            return;

        if (isCovered)
            PutAwayForPopup();
        // A click on the popup took the keys from the line that he had opened: they come back to it after his answer.
        if (isCovered && wasLineOpen && Input.AnyPointerDown)
            m_blWasTyping = true;
        m_StepAsideGroup ??= body.Get<UiGroup>() ?? body.Add(new UiGroup());
        m_StepAsideGroup.Alpha = isCovered ? 0 : 1;
        m_StepAsideGroup.TakesPointer = !isCovered;
        if (!isCovered)
            GiveTheKeysBack();
    }

    private void GiveTheKeysBack()
    {
        bool wasTyping = m_blWasTyping;
        m_blWasTyping = false;
        if (wasTyping && IsInFront)
            m_InputFieldMsg.Focus();
    }

    /// <summary>
    /// The menu of channels and the actions on a line stand beside the body, so they would float on alone over the
    /// world: they close, and the line lets go of the keys.
    /// </summary>
    private void PutAwayForPopup()
    {
        m_blWasTyping = m_InputFieldMsg.IsFocused;
        if (m_blWasTyping)
            m_InputFieldMsg.Blur();
        CloseChannelMenu();
        m_cCUIChattingCommunityGroup.PutAwayMenu();
    }

    private bool IsCoveredByAPopup(Rect chat)
    {
        foreach (PopupVeil veil in PopupVeil.Shown)
        {
            if (veil.Panel is { } panel && panel.ScreenRect.Overlaps(chat) && veil.LiesOver(Node))
                return true;
        }
        return false;
    }
}
