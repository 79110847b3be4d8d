namespace Qel;

/// <summary>
/// Boxes that came up too lately for the player to have seen them when he struck a key. A key goes down before the
/// frame that reads it is drawn, so a box that comes up in that frame, or in the one before, was not yet on screen
/// as his finger moved, and no player answers what he has seen quicker than <see cref="Seconds"/>. The Enter that he
/// strikes then to open the chat is meant for the chat, not for a question that came up under it, and the letters that
/// he types next are meant for the line, not for the HUD's keys. One watch serves one control that such a key would
/// have reached: the control takes the key, and the boxes wait over it for their answer.
/// </summary>
public sealed class UnseenBoxes
{
    /// <summary>
    /// How long a box that came by surprise is on screen before a player can answer it. A key wrongly kept from the box
    /// costs him one more Enter, and one wrongly given to it answers it unread.
    /// </summary>
    public const float Seconds = SeeingTime.Seconds;

    /// <summary>How soon after the click that sent a request its answer comes, as a box that the click asked for.</summary>
    private const double AnswerSeconds = 0.5;

    private readonly List<UI_UID> m_Windows = [];

    /// <summary>The last frame in which the key would have reached the control.</summary>
    private int m_nKeysFreeFrame = int.MinValue;

    /// <summary>The frame in which a talk last gave the keys back to what lay under it.</summary>
    private static int s_nTalkEndFrame = int.MinValue;

    /// <summary>The real time of the last back key, as <see cref="Clock.PreciseRealTime"/> gives it.</summary>
    private static double s_dBackKeyAt = double.NegativeInfinity;

    static UnseenBoxes() =>
        Frame.WasReset += () =>
        {
            s_nTalkEndFrame = int.MinValue;
            s_dBackKeyAt = double.NegativeInfinity;
        };

    /// <summary>
    /// Whether a box that the player has not yet seen stands over the HUD or the chat, where a key struck at it is the
    /// chat's.
    /// </summary>
    public static bool StandOverTheHud()
    {
        List<UI_UID> windows = [];
        if (!FindUnseen(windows, out _, out _) || !CUIManager.HasInstance)
            return false;
        return CUIManager.s_Instance.TopBeneath(windows) is UI_UID.MainHUD or UI_UID.Chat;
    }

    /// <summary>
    /// Whether a box coming up now answers the player's click on a control of the HUD, at once or with a request's
    /// answer. A click on another box, as the claim that brings the next quest's offer, asks for nothing that follows.
    /// Nor does a click that the back key followed: what comes up then, as the question to leave a dungeon, answers
    /// the key, which the player may have struck for a window that he took to be open.
    /// </summary>
    public static bool IsAnswerToAHudClick() =>
        IsAnswerToAClick() && LastClick.Control?.FindAbove<CUIMainHUD>() is not null;

    /// <summary>
    /// Whether a box coming up now answers the player's click on a control of the HUD or of a window, as the question
    /// that a window's Buy asks: he looks for it where he clicked, and may answer it as soon as it shows. A click on a
    /// talk's page, like one on another box, asks for nothing that follows: the next quest's question that comes as the
    /// last page closes the talk comes up by itself, with the HUD that the talk hid, and a click aimed at the gear
    /// offer's Equip just then is the offer's.
    /// </summary>
    public static bool IsAnswerToAClick() =>
        Clock.PreciseRealTime - LastClick.At < AnswerSeconds
        && LastClick.At > s_dBackKeyAt
        && LastClick.Control is { IsDestroyed: false } control
        && control.FindAbove<PopupVeil>() is null
        && control.FindAbove<CUIQuestDialogue>() is null;

    /// <summary>The windows of the boxes that <see cref="HoldTheKeysAlone"/> last found.</summary>
    public IReadOnlyList<UI_UID> Windows => m_Windows;

    /// <summary>Called every frame with whether a key would reach the control.</summary>
    public void NoteKeysFree(bool areFree)
    {
        if (areFree)
            m_nKeysFreeFrame = Clock.FrameNumber;
    }

    /// <summary>Called as the back key comes up, before anything that it opens.</summary>
    public static void NoteBackKey() => s_dBackKeyAt = Clock.PreciseRealTime;

    /// <summary>
    /// Called as a talk closes. Its keys only turn its pages, and with its last page they go back to what lay under it:
    /// a question that comes up as it closes, as a quest's reward after the talk that hands the quest in, finds them
    /// there, as if the control had had them all along.
    /// </summary>
    public static void NoteTalkEnded() => s_nTalkEndFrame = Clock.FrameNumber;

    /// <summary>
    /// Whether a control came back as a talk closed, as the HUD that the talk hid: it stood there before the talk, and
    /// not with a box that comes up in the same frame.
    /// </summary>
    public static bool CameBackAsATalkEnded(SceneObject control) => control.ActiveSinceFrame == s_nTalkEndFrame;

    /// <summary>
    /// Whether unseen boxes alone keep the key from the control: it had the keys up to the frame before the first of
    /// them came, or a talk gave them back to it then, and <paramref name="beneath"/>, the control's window, is on top
    /// but for them.
    /// </summary>
    public bool HoldTheKeysAlone(UI_UID beneath)
    {
        int lastFreeFrame = Math.Max(m_nKeysFreeFrame, s_nTalkEndFrame);
        bool areAlone =
            FindUnseen(m_Windows, out int firstFrame, out bool holdsMessageBox)
            && lastFreeFrame >= firstFrame - 1
            && (!CMessageBox.isVisible || holdsMessageBox)
            && CUIManager.HasInstance
            && CUIManager.s_Instance.TopBeneath(m_Windows) == beneath;
        if (!areAlone)
            m_Windows.Clear();
        return areAlone;
    }

    /// <summary>
    /// Lists the windows of the unseen boxes; false when there are none. Also tells the frame in which the first of
    /// them came up, and whether one of them is the message box.
    /// </summary>
    private static bool FindUnseen(List<UI_UID> windows, out int firstFrame, out bool holdsMessageBox)
    {
        windows.Clear();
        firstFrame = int.MaxValue;
        holdsMessageBox = false;
        foreach (PopupVeil veil in PopupVeil.Shown)
        {
            if (!veil.IsUnseen)
                continue;

            firstFrame = Math.Min(firstFrame, veil.ShownFrame);
            CUIWindow? window = veil.Node.FindAbove<CUIWindow>();
            holdsMessageBox |= window is CMessageBox or CSearchMessageBox;
            if (window is not null)
                windows.Add(window.UID);
        }
        return firstFrame != int.MaxValue;
    }

    /// <summary>Runs a search of what a tap would reach as if the unseen boxes were not there.</summary>
    public static T WithThemAside<T>(Func<T> work)
    {
        List<UiGroup> setAside = [];
        foreach (PopupVeil veil in PopupVeil.Shown)
        {
            if (!veil.IsUnseen)
                continue;

            UiGroup group = veil.Node.GetOrAdd<UiGroup>();
            if (!group.TakesPointer)
                continue;

            group.TakesPointer = false;
            setAside.Add(group);
        }
        try
        {
            return work();
        }
        finally
        {
            setAside.ForEach(static group => group.TakesPointer = true);
        }
    }
}
