namespace Qel;

// A monster's shout warns of the blow it is winding up, and a warning that shows after its blow is no use: it cannot
// wait its turn behind the toast on screen, nor through the pause before the next.
public sealed partial class CNotice
{
    /// <summary>A toast put aside for a warning comes back only with this much of its time left to be read.</summary>
    private const float LeastTimeBack = 0.5f;

    /// <summary>
    /// The pause after a warning before the next toast, such as the one it put aside. A warning takes the band out of
    /// turn, so what it kept waiting follows soon, not after the pause between two toasts; the band still closes for a
    /// moment, so that the next reads as a toast of its own.
    /// </summary>
    private const float PauseAfterWarning = 0.5f;

    /// <summary>Shows a warning in the band at once. The toast it puts aside comes back soon after it.</summary>
    public static void ShowWarning(string msg) => Resident?.AddWarning(msg, DEFULT_SHOW_TIME);

    public void AddWarning(string msg, float fShowTime)
    {
        if (string.IsNullOrEmpty(msg))
            return;

        m_openTimer?.Dispose();
        var warning = new NoticeValue(
            ENoticeType.TopMiddle,
            Clock.Now,
            msg,
            fShowTime,
            ENoticeFX.None,
            PauseAfterWarning,
            true
        );
        List<NoticeValue> turns = [warning];
        if (PutAside(msg) is { } back)
            turns.Add(back);
        // The same warning queued before would only say it again after the blow.
        turns.AddRange(m_queNotice.Where(notice => notice.m_strMes != msg));
        m_queNotice = new(turns);
        Open();
    }

    /// <summary>
    /// Takes the toast on screen off it, with the time it had left. None comes back when nothing shows, when the pause
    /// before the next runs, when the toast is this very warning, which starts afresh, or when too little time was left.
    /// </summary>
    private NoticeValue? PutAside(string warning)
    {
        if (!m_bOnScreen || m_NoticeValue is not { } shown)
            return null;

        m_closeTimer?.Dispose();
        SetVisible(false);
        m_bOnScreen = false;
        float left = shown.m_fShowTime - (float)(Clock.PreciseTime - m_shownSince);
        if (shown.m_strMes == warning || left < LeastTimeBack)
            return null;

        return shown with
        {
            m_fShowTime = left,
        };
    }
}
