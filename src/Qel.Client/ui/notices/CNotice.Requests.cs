namespace Qel;

// The ways to ask for a notice. Texts come localised.
public sealed partial class CNotice
{
    public const float DEFULT_SHOW_TIME = 2f;
    private const float DefaultPause = 3f;

    public enum ENoticeType
    {
        None,
        Top,
        TopMiddle,
        Middle,
        BottomMiddle,
        Bottom,
        MissionInfo,

        /// <summary>Never dropped as a duplicate.</summary>
        GmMessage,
    }

    /// <summary>Stored with a notice, but every notice shows and hides at once.</summary>
    public enum ENoticeFX
    {
        None,
        Scale,
        Alpha,
        Slide,
        TopToBottomPos,
        BottompToTopPos,
    }

    private static CNotice? Resident => CUIResources.HasInstance ? CUIResources.s_Instance.Notice : null;

    public static void Show(string msg, bool bNow = false) => Show(msg, ENoticeType.TopMiddle, DEFULT_SHOW_TIME, bNow);

    public static void Show(string msg, ENoticeType eNoticeType) => Show(msg, eNoticeType, DEFULT_SHOW_TIME, false);

    public static void Show(string msg, float ShowTime, float fShowDelayTime = DefaultPause) =>
        Resident?.AddNotice(ENoticeType.TopMiddle, msg, ShowTime, ENoticeFX.None, fShowDelayTime, false);

    public static void Show(string msg, ENoticeType eNoticeType, float ShowTime, bool bNow = false) =>
        Resident?.AddNotice(eNoticeType, msg, ShowTime, ENoticeFX.None, DefaultPause, bNow);

    public static void Show(string msg, ENoticeType eNoticeType, float ShowTime, int nRepeat)
    {
        for (var i = 0; i < nRepeat; i++)
            Show(msg, eNoticeType, ShowTime);
    }

    public static void Show(string msg, ENoticeType eNoticeType, float ShowTime, ENoticeFX eNoticeFX) =>
        Resident?.AddNotice(eNoticeType, msg, ShowTime, eNoticeFX, DefaultPause, false);

    public static void ShowMissionInfo(string msg, float ShowTime) => Show(msg, ENoticeType.MissionInfo, ShowTime);

    /// <summary>Adds a line to the notice log, which has no queue.</summary>
    public static void Log(string log) => Resident?.AddLogText(log);

    /// <summary>
    /// Where the band and the log's lines now shown lie, in window pixels. They are drawn on a layer of their own, over
    /// the names, which keep clear of them as of the HUD's panels: a name half under the band reads as another word.
    /// </summary>
    internal static void AddShownBoxes(List<Rect> boxes)
    {
        if (Resident is not { } notice)
            return;

        AddShown(notice.m_MesBack.Rect, boxes);
        AddShown(notice.m_MissionInfoBack.Rect, boxes);
        foreach (Label line in notice.m_LogTexts)
            AddShown(line.Rect, boxes);
    }

    private static void AddShown(UiRect part, List<Rect> boxes)
    {
        if (part.Node.IsActiveInScene)
            boxes.Add(part.ScreenRect);
    }

    public static bool IsShowing() => Resident is { CurrentShowingMsg.Length: > 0 };

    public static bool IsShowingLog(string strLog) => Resident?.CurrentShowingMsg == strLog;

    /// <summary>One queued notice. Its delay is the pause between it and the next.</summary>
    private sealed record NoticeValue(
        ENoticeType m_eNoticeType,
        DateTime m_RegTime,
        string m_strMes,
        float m_fShowTime,
        ENoticeFX m_eNoticeFX,
        float m_fShowDelayTime,
        bool m_bNow
    );
}
