namespace Qel;

// Above a popup's panel, the band and the toasts of a gain do not share the room.
public sealed partial class CNotice
{
    /// <summary>Where the band stands above a popup's panel that lies at its own place, in window pixels.</summary>
    private Rect? m_RoomAbovePopup;

    /// <summary>
    /// The room, in window pixels, that a toast at the band's place takes above the panel of a popup that lies there,
    /// such as the death report: the band answers what the player has just done, so a toast of a gain that would leave
    /// it no room there, and so push it below the panel, over the quick slots, waits until the band has gone.
    /// </summary>
    public static Rect? RoomAbovePopup =>
        Resident is { } notice && notice.m_MesBack.Node.IsActiveInScene ? notice.m_RoomAbovePopup : null;

    /// <summary>
    /// Finds the room from the band's own place: the nearest place clear of the popups and the other banners, but not
    /// of the toasts, which then wait for it, where that place lies above a popup's panel that the band would lie on.
    /// A band that stands beside the panels at its place on an opaque ground, in more lines than its usual two, as
    /// beside the reminder of losses over the death report, claims the place where it stands: the toasts that would come
    /// under it there wait too, rather than drive it from the one room that holds its lines.
    /// </summary>
    private void ClaimRoomAbovePopup(Rect shown)
    {
        m_RoomAbovePopup = null;
        if (TitleBarRoom.Current() is not null)
            return;
        if (m_blOnGround)
        {
            m_RoomAbovePopup = shown with { Y = shown.Y + m_fBandStep };
            return;
        }
        if (!LiesOnAPopup(shown))
            return;

        float shift = ClearShift(shown, isLog: false, withToasts: false);
        if (shift > 0)
            m_RoomAbovePopup = shown with { Y = shown.Y + shift };
    }
}
