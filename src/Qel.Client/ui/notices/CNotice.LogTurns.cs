namespace Qel;

// Over a full window the band and the log take turns in its title bar.
public sealed partial class CNotice
{
    /// <summary>
    /// The lines of the log that wait, unseen, for the band to leave the title bar or for the loading picture to go,
    /// the oldest first.
    /// </summary>
    private readonly Queue<string> m_WaitingLogs = [];

    /// <summary>
    /// Whether the band stands at its own place in a full window's title bar. The bar holds it alone: a line of the log
    /// under it would lie over the top of the window's panels and their headings.
    /// </summary>
    private bool IsBandInTitleBar => IsBandAtItsPlace && !m_blOffPopup && BandRoom() is not null;

    /// <summary>Keeps the line for when the bar is free. The log shows no more lines than it has, so the oldest goes.</summary>
    private void WaitInLog(string text)
    {
        if (m_WaitingLogs.Contains(text))
            return;

        m_WaitingLogs.Enqueue(text);
        if (m_WaitingLogs.Count > m_LogTexts.Count)
            m_WaitingLogs.Dequeue();
    }

    /// <summary>
    /// While the band holds the title bar, the lines on screen step aside and wait with those that came meanwhile; once
    /// it has gone, they show, each for its whole time. The lines are walked by index in the order they stand, the
    /// oldest first, so that a frame with the band in the bar makes no garbage.
    /// </summary>
    private void TakeTurnsWithTheBand()
    {
        if (IsBandInTitleBar)
        {
            var lines = m_goLog.Children;
            for (int i = 0; i < lines.Count; i++)
            {
                if (lines[i].IsActive && lines[i].Get<Label>() is { } line)
                    StepAside(line);
            }
            return;
        }
        if (CLoading.Background)
            return;

        while (m_WaitingLogs.TryDequeue(out var text))
            ShowLogLine(text);
    }

    private void StepAside(Label line)
    {
        m_logTimers.GetValueOrDefault(line)?.Dispose();
        line.SetActive(false);
        WaitInLog(line.Text);
    }
}
