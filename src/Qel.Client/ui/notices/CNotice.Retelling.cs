namespace Qel;

// A toast that counts something down: it keeps its turn and its time while its words change, and its teller takes it
// away once what it counted has ended. A load drops the toasts waiting their turn, so the teller asks whether its toast
// is still told.
public sealed partial class CNotice
{
    /// <summary>The toast that reads <paramref name="was"/>, on screen or waiting its turn, reads the new words.</summary>
    public static void Retell(string was, string msg) => Resident?.ChangeWords(was, msg);

    /// <summary>Takes the toast that reads <paramref name="msg"/> off the screen, or out of its turn.</summary>
    public static void Withdraw(string msg) => Resident?.TakeAway(msg);

    /// <summary>Whether the toast that reads <paramref name="msg"/> is on screen or waits its turn.</summary>
    public static bool IsTelling(string msg) => Resident?.Tells(msg) ?? false;

    /// <summary>Asked each frame by its teller, so it walks the queue without garbage.</summary>
    private bool Tells(string msg)
    {
        if (m_bOnScreen && m_strCurrentShowingMsg == msg)
            return true;

        foreach (var notice in m_queNotice)
        {
            if (notice.m_strMes == msg)
                return true;
        }
        return false;
    }

    private void ChangeWords(string was, string msg)
    {
        m_queNotice = new(
            m_queNotice.Select(notice => notice.m_strMes == was ? notice with { m_strMes = msg } : notice)
        );
        if (m_NoticeValue is not { } shown || shown.m_strMes != was)
            return;

        m_NoticeValue = shown with { m_strMes = msg };
        m_strCurrentShowingMsg = msg;
        if (m_bOnScreen)
            WriteWords(m_NoticeValue);
    }

    private void TakeAway(string msg)
    {
        m_queNotice = new(m_queNotice.Where(notice => notice.m_strMes != msg));
        if (!m_bOnScreen || m_strCurrentShowingMsg != msg)
            return;

        m_closeTimer?.Dispose();
        Close();
    }
}
