namespace Qel;

/// <summary>Toasts, shown one at a time over everything else, and the short-lived lines of the notice log.</summary>
public sealed partial class CNotice : CUIWindow
{
    private const float LogLineSeconds = 1.5f;

    /// <summary>A line of the log longer than this is given more time, so that it can be read before it goes.</summary>
    private const int WordsReadInLogTime = 6;

    private const float SecondsPerWordMore = 0.25f;

    /// <summary>A server that sends notices faster than they show must not grow the queue without end.</summary>
    private const int MaxQueued = 20;

    private readonly Dictionary<Label, DelayedCall> m_logTimers = [];

    private int TOP_POS = -20;
    private int TOPMIDDLE_POS = -180;
    private int BOTTOMMIDDLE_POS = 180;
    private int BOTTOM_POS = 20;

    // The layout makes each background grow with its text.
    private Image m_MesBack;
    private Label m_MesText;
    private Image m_MissionInfoBack;
    private Label m_MissionInfoText;
    private SceneObject m_goLog;
    private List<Label> m_LogTexts = [];
    private int m_nLogIndex;

    private Queue<NoticeValue> m_queNotice = [];
    private NoticeValue? m_NoticeValue;
    private string m_strCurrentShowingMsg = "";

    // Kept so that a warning can take the band at once (CNotice.Warnings.cs).
    private DelayedCall? m_closeTimer;
    private DelayedCall? m_openTimer;
    private double m_shownSince;
    private bool m_bOnScreen;

    /// <summary>The toast on screen. It keeps its text through the pause before the next one.</summary>
    public string CurrentShowingMsg => m_strCurrentShowingMsg;

    public void AddNotice(
        ENoticeType eNoticeType,
        string msg,
        float fShowTime,
        ENoticeFX eNoticeFX,
        float fShowDelayTime,
        bool bNow
    )
    {
        if (string.IsNullOrEmpty(msg) || (eNoticeType != ENoticeType.GmMessage && IsDuplicate(msg)))
            return;

        m_queNotice.Enqueue(new NoticeValue(eNoticeType, Clock.Now, msg, fShowTime, eNoticeFX, fShowDelayTime, bNow));
        if (m_queNotice.Count > MaxQueued)
            DropOldest();
        if (bNow)
            m_queNotice = new(
                m_queNotice.OrderByDescending(notice => notice.m_bNow).ThenBy(notice => notice.m_RegTime)
            );
        if (m_strCurrentShowingMsg == "")
            Open();
    }

    public void AddLogText(string log)
    {
        Engine.Log.Info($"CNotice.AddLogText {log}");

        // Over the loading picture a line waits for the map rather than being lost: it may be what the move reports.
        string text = LegibleColours.OnDark(log);
        if (IsBandInTitleBar || CLoading.Background)
            WaitInLog(text);
        else
            ShowLogLine(text);
    }

    private void ShowLogLine(string text)
    {
        PlaceLog();
        if (ShownLine(text) is { } shown)
        {
            // A key pressed again and again, such as a skill's while it cools, would fill the log with one line.
            KeepFor(shown, ReadingSeconds(text));
            return;
        }

        var line = m_LogTexts[m_nLogIndex];
        m_nLogIndex = (m_nLogIndex + 1) % m_LogTexts.Count;
        line.SetActive(true);
        line.Node.MoveToLast();
        line.Text = text;
        KeepFor(line, ReadingSeconds(text));
    }

    /// <summary>
    /// A short line shows for the log's time; one that explains more, as what a summon lacks and where it is sold, for
    /// as long again as its further words take to read.
    /// </summary>
    private static float ReadingSeconds(string text)
    {
        int words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
        return LogLineSeconds + Math.Max(0, words - WordsReadInLogTime) * SecondsPerWordMore;
    }

    private Label? ShownLine(string text) => m_LogTexts.Find(line => line.Node.IsActive && line.Text == text);

    private void KeepFor(Label line, float seconds)
    {
        m_logTimers.GetValueOrDefault(line)?.Dispose();
        m_logTimers[line] = After(seconds, () => line.SetActive(false));
    }

    /// <summary>Drops the queue. With nothing queued, the toast on screen stays for its time.</summary>
    public void CleanUp()
    {
        if (m_queNotice.Count == 0)
            return;

        m_queNotice.Clear();
        Close();
    }

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        m_blCloseDestroy = false;
        base.UIInitial();
        SetVisible(false);
        foreach (var line in m_LogTexts)
        {
            line.Text = "";
            line.SetActive(false);
        }
    }

    public override void SetVisible(bool blVisible)
    {
        var isMission = m_NoticeValue?.m_eNoticeType == ENoticeType.MissionInfo;
        m_MesBack.SetActive(blVisible && !isMission);
        m_MissionInfoBack.SetActive(blVisible && isMission);
    }

    public override void Open()
    {
        if (!m_queNotice.TryDequeue(out var notice))
            return;

        m_NoticeValue = notice;
        m_strCurrentShowingMsg = notice.m_strMes;
        WriteWords(notice);
        if (notice.m_eNoticeType != ENoticeType.MissionInfo)
            Place(notice.m_eNoticeType);

        SetVisible(true);
        m_bOnScreen = true;
        m_shownSince = Clock.PreciseTime;
        m_closeTimer = After(notice.m_fShowTime, Close);
    }

    private void WriteWords(NoticeValue notice)
    {
        var text = notice.m_eNoticeType == ENoticeType.MissionInfo ? m_MissionInfoText : m_MesText;
        text.Text = LegibleColours.OnDark(notice.m_strMes.Replace("<br>", "\n"));
    }

    public override void Close()
    {
        SetVisible(false);
        m_bOnScreen = false;
        if (m_queNotice.Count == 0)
        {
            m_NoticeValue = null;
            m_strCurrentShowingMsg = "";
        }
        else if (CGameManager.s_Instance.m_eCurrGameStep == CGameManager.EGameStep.GS_LOBBY)
            CleanUp();
        else
            QueNoticePop(m_NoticeValue?.m_fShowDelayTime ?? 0);
    }

    private void QueNoticePop(float delay)
    {
        if (CSceneLoadManager.s_blLoading)
            CleanUp();
        else
            m_openTimer = After(delay, Open);
    }

    /// <summary>Forgets the notice that has waited longest. Of those queued at once, the first goes.</summary>
    private void DropOldest()
    {
        var waiting = m_queNotice.ToList();
        waiting.Remove(waiting.MinBy(notice => notice.m_RegTime)!);
        m_queNotice = new(waiting);
    }

    private bool IsDuplicate(string msg) =>
        msg == m_strCurrentShowingMsg || m_queNotice.Any(notice => notice.m_strMes == msg);
}
