namespace Qel;

/// <summary>
/// Enter answers a box with its main button, as on any desktop. The key acts when it comes up, as the back key does,
/// and only for a press that began while the box was shown: the Enter that sent a chat line or turned a talk's last
/// page must not also answer the box that opened meanwhile. A text field with the focus keeps the key. A talk that
/// Space closes too watches that key with a second one.
/// </summary>
public sealed class EnterKeyPress(Key key = Key.Enter)
{
    private static int s_nBoxShownFrame = -2;

    /// <summary>One press answers one box: the one that it closes must not let the screen behind take it too.</summary>
    private static int s_nTapFrame = -1;

    private bool m_bIsDownOverBox;
    private int m_nLastFrame = -1;

    /// <summary>Whether a box that Enter answers is shown, so that the key does not also open the chat.</summary>
    public static bool IsBoxShown => s_nBoxShownFrame >= Clock.FrameNumber - 1;

    /// <summary>Called every frame that the box may be shown; true when the key came up and the button was tapped.</summary>
    public bool TapOnRelease(bool isShown, Button button)
    {
        // A frame without a call means the box was away, and a press then was not made over it.
        bool wasWatching = m_nLastFrame == Clock.FrameNumber - 1;
        m_nLastFrame = Clock.FrameNumber;
        if (isShown)
            s_nBoxShownFrame = Clock.FrameNumber;
        if (!isShown || !wasWatching || Input.WantsText)
        {
            m_bIsDownOverBox = isShown && !Input.WantsText && Input.WasPressed(key);
            return false;
        }

        if (Input.WasPressed(key))
            m_bIsDownOverBox = true;
        if (!m_bIsDownOverBox || !Input.WasReleased(key))
            return false;

        m_bIsDownOverBox = false;
        if (s_nTapFrame == Clock.FrameNumber || !button.Interactable || !UiTap.CanReach(button.Node))
            return false;

        s_nTapFrame = Clock.FrameNumber;
        UiTap.Tap(button.Node);
        return true;
    }
}
