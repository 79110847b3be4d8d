namespace Qel;

// A chat that goes by itself, as when the command just sent killed the hero or took him to another map, leaves the
// player's next Escape without the window it was meant for.
public sealed partial class CUIChatting
{
    /// <summary>About the time a player takes to see what his line did, before he puts the chat away.</summary>
    private const float EscapeMeantForItSeconds = 10;

    private float m_fWentByItselfAt = float.NegativeInfinity;

    /// <summary>
    /// The player puts the chat away with Escape or a click. The Enter that sent a line may still be going down or
    /// up as the server's answer to it closes the chat, so a key counts for nothing here.
    /// </summary>
    private bool IsGoingByItself =>
        IsVisible()
        && !Input.WasPressed(Key.Escape)
        && !Input.WasReleased(Key.Escape)
        && !Input.AnyPointerBegan
        && !Input.AnyPointerEnded;

    private void NoteGoingByItself()
    {
        if (IsGoingByItself)
            m_fWentByItselfAt = Clock.Time;
    }

    /// <summary>The chat is hidden then, so the watch goes on while it is.</summary>
    private void WatchForOtherInputOnceGone() =>
        this.EachLateFrame(whileInactive: true).Subscribe(_ => ForgetGoingByItselfOnOtherInput()).EndWith(this);

    /// <summary>
    /// A later press of anything but Escape says that the player has gone on to something else. So does a key struck at
    /// a box that had just stepped aside, even Escape: it answered that box, though nothing behind it saw the key.
    /// </summary>
    private void ForgetGoingByItselfOnOtherInput()
    {
        bool isLater = Clock.Time > m_fWentByItselfAt;
        bool isOtherPress = Input.AnythingPressed && !Input.WasPressed(Key.Escape);
        if (isLater && (Input.AnyPointerBegan || isOtherPress || Input.AnyPressKeptBack))
            m_fWentByItselfAt = float.NegativeInfinity;
    }

    /// <summary>
    /// Whether this is the player's first Escape since the chat went by itself, with nothing else pressed in between
    /// and not long after. Asking uses it up: the next Escape goes back as it always does.
    /// </summary>
    public bool TakeEscapeMeantForIt()
    {
        bool isMeant = Clock.Time - m_fWentByItselfAt < EscapeMeantForItSeconds;
        m_fWentByItselfAt = float.NegativeInfinity;
        return isMeant;
    }
}
