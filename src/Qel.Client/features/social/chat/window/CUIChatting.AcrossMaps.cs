using System.Collections;

namespace Qel;

// A line that the player writes as the map changes goes on through the change: through the fade of a portal, the
// closing of the last map's windows and the loading screen, none of which leaves him a chat to type into. Lines that he
// enters while the game is not connected wait in the same way, until the game is back in its zone.
public sealed partial class CUIChatting
{
    /// <summary>Runs on the window manager, which lives through the loading while the shut chat takes no frames.</summary>
    private Routine? m_CarriedLine;

    /// <summary>Whether the carried line takes the keys, as the chat's line does while it has the focus.</summary>
    private bool m_isCarryingKeys;

    /// <summary>The frame whose keys the carried line has taken, so that none is taken twice.</summary>
    private int m_nKeysTakenInFrame = -1;

    /// <summary>The line went on with the keys, or was let go on the way, so the chat opens with it on arrival.</summary>
    private bool m_isLineCarried;

    /// <summary>The chat was open as the zone was entered again after a lost connection, and opens again on arrival.</summary>
    private bool m_isChatReopened;

    /// <summary>
    /// The connection was lost with lines waiting. Logging in again is not enough: the zone is entered again after it,
    /// and that entry closes the chat and the windows of the zone.
    /// </summary>
    private bool m_isWaitingForTheZone;

    /// <summary>
    /// Lines that the player sent with Enter during the change, or while not connected; they go out, in the order
    /// entered, once the game is connected and the map is on show.
    /// </summary>
    private readonly List<WaitingLine> m_listLinesSentOnArrival = [];

    private static bool IsMapOnShow => CMapManager.IsMapStart && !CLoading.Background;

    /// <summary>
    /// From the request for a map, through the fade and the loading, until the new map is on show and its fade no longer
    /// stands over the HUD.
    /// </summary>
    public static bool IsMapChanging =>
        !IsMapOnShow
        || IsFadeInTheWay
        || (CNetHandler.HasInstance && (CNetHandler.s_Instance.ZoneSelecting || CNetHandler.s_Instance.ServerChanging));

    /// <summary>
    /// The fade that shows the map again still takes the touches, and so the keys that stand for the chat's button. A
    /// recovery into the map that never left the screen has this fade and no loading before it.
    /// </summary>
    private static bool IsFadeInTheWay =>
        CGameManager.HasInstance
        && CGameManager.s_Instance.FadeType != CGameManager.EFadeType.FT_NONE
        && CUIResources.HasInstance
        && CUIResources.s_Instance.FadeImage.Node.IsActive;

    private static bool IsInGame =>
        CGameManager.HasInstance && CGameManager.s_Instance.m_eCurrGameStep == CGameManager.EGameStep.GS_INGAME;

    /// <summary>
    /// Keeps the line for the chat's next opening as the map changes. A line that has the keys goes on through the
    /// loading, even while still empty, as Enter has just opened it: it takes the letters typed meanwhile, and the
    /// chat opens with it on the new map, ready for typing, if it holds any words by then.
    /// </summary>
    public void CarryLineToTheNextMap()
    {
        m_isWaitingForTheZone = false;
        bool hasTheKeys = IsVisible() && m_InputFieldMsg.IsFocused;
        SetLineAside();
        if (!hasTheKeys)
            return;

        // The field, which closes now, has not read this frame's keys: the messages come before the updates.
        m_isCarryingKeys = true;
        TakeCarriedKeys();
        CarryUntilArrival();
    }

    /// <summary>
    /// Entering again, after a lost connection, the zone whose map never left the screen closes the windows of the zone,
    /// the chat among them. A chat that was open opens again once the zone is entered, with its line, and with the keys
    /// if its line had them, so that what the player types as the game comes back goes on in the line.
    /// </summary>
    public void CarryChatBackIntoTheZone()
    {
        bool wasOpen = IsVisible();
        CarryLineToTheNextMap();
        if (!wasOpen)
            return;

        m_isChatReopened = true;
        RunUntilArrival();
    }

    /// <summary>
    /// Enter, or the slash, struck while the map changes with the chat shut: the fade and the loading screen stand
    /// over the chat's button, and no chat could open before the new map. The line begins all the same and takes the
    /// letters that follow; a line that still holds words, as one that Escape let go on the way, is taken up again.
    /// </summary>
    public void BeginLineThroughTheChange(bool isCommand)
    {
        if (m_isCarryingKeys)
            return;

        string kept = HasWords(m_strSetAsideLine) ? m_strSetAsideLine : InputPrefix;
        m_strSetAsideLine = kept + (isCommand ? "/" : "");
        m_isCarryingKeys = true;
        // The key that began the line is not one for it.
        m_nKeysTakenInFrame = Clock.FrameNumber;
        CarryUntilArrival();
    }

    private void CarryUntilArrival()
    {
        Input.WantsText = true;
        m_isLineCarried = true;
        RunUntilArrival();
    }

    /// <summary>
    /// Enter on a line while the game is not connected: the line waits, and goes out once the game is back in its
    /// zone, after any entered before it. The field empties as for a line sent, so the next line is one of its own.
    /// </summary>
    private void SendOnceBack(string line)
    {
        m_listLinesSentOnArrival.Add(OnThisChannel(line));
        m_isWaitingForTheZone = true;
        RunUntilArrival();
    }

    private void RunUntilArrival() => m_CarriedLine ??= CUIManager.s_Instance.Run(CarryLine());

    /// <summary>Connected again, and into the zone again after a lost connection.</summary>
    private bool IsBack => CNetHandler.s_Instance.IsLogin() && !m_isWaitingForTheZone;

    /// <summary>
    /// Takes the keys at the end of each frame until the new map is on show, or until the change, refused or back to
    /// the same map, ends without leaving it; and, while the game is not connected, until it is back in its zone.
    /// Meanwhile the host goes on taking text, and the keys work nothing else. A chat that opens on the way has the
    /// keys itself.
    /// </summary>
    private IEnumerator CarryLine()
    {
        bool hasLeft = false;
        bool hasTheKeys = false;
        try
        {
            while (true)
            {
                yield return Wait.EndOfFrame;
                if (!IsInGame)
                {
                    LetTheWaitingLinesGo();
                    yield break;
                }
                if (!CNetHandler.s_Instance.IsLogin())
                    m_isWaitingForTheZone = true;
                if (IsVisible())
                    StopCarryingKeys();
                else
                    TakeCarriedKeys();

                hasLeft |= !IsMapOnShow;
                bool isArrived = IsVisible() || (hasLeft ? IsMapOnShow : !IsMapChanging);
                if (isArrived && IsBack)
                    break;

                if (m_isCarryingKeys)
                    Input.WantsText = true;
            }
        }
        finally
        {
            m_CarriedLine = null;
            hasTheKeys = m_isCarryingKeys;
            StopCarryingKeys();
        }

        ArriveWithTheLine(hasTheKeys);
    }

    /// <summary>
    /// Reads the frame's keys as the chat's line would: letters, Backspace, Enter that sends the line and gives the
    /// keys back, and Escape that lets the line go, keeping its words, without going back any further.
    /// </summary>
    private void TakeCarriedKeys()
    {
        if (!m_isCarryingKeys || m_nKeysTakenInFrame == Clock.FrameNumber)
            return;

        m_nKeysTakenInFrame = Clock.FrameNumber;
        // No screen of the change shows the line, so Escape only lets it go: the chat opens with its words on arrival,
        // without the keys, as a line that Escape has left.
        if (Input.WasPressed(Key.Escape))
        {
            Input.Swallow(Key.Escape);
            StopCarryingKeys();
            return;
        }

        string line = m_strSetAsideLine + Input.TypedText;
        for (int erased = Input.TimesTyped(Key.Backspace); erased > 0 && line.Length > InputPrefix.Length; erased--)
            line = TextElements.WithoutLast(line);
        m_strSetAsideLine = HeldToLimit(line);
        if (Input.WasPressed(Key.Enter))
            EnterCarriedLine();
    }

    private void EnterCarriedLine()
    {
        string line = m_strSetAsideLine;
        if (HasWords(line) && TakesWhisperName(line))
        {
            m_strSetAsideLine = InputPrefix;
            return;
        }

        if (HasWords(line))
            m_listLinesSentOnArrival.Add(OnThisChannel(line));
        m_strSetAsideLine = "";
        StopCarryingKeys();
    }

    private void StopCarryingKeys()
    {
        if (!m_isCarryingKeys)
            return;

        m_isCarryingKeys = false;
        if (UiFocus.Current?.Get<TextField>() is null)
            Input.WantsText = false;
    }

    /// <summary>
    /// Sends the lines entered on the way, and opens the chat with the line still being written. The line has the keys
    /// again if it kept them all the way: Escape let it go, and Enter sent it and gave them back to the game.
    /// </summary>
    private void ArriveWithTheLine(bool hasTheKeys)
    {
        bool isCarried = m_isLineCarried;
        bool isReopened = m_isChatReopened;
        m_isLineCarried = false;
        m_isChatReopened = false;
        SendTheWaitingLines();

        if (IsVisible() || ChatRules.MapForbidsChat || !(isCarried || isReopened))
            return;
        if (!isReopened && !HasWords(m_strSetAsideLine))
        {
            m_strSetAsideLine = "";
            return;
        }

        CUIManager.s_Instance.OpenWindow(UI_UID.Chat);
        if (!hasTheKeys)
            return;
        m_InputFieldMsg.Focus();
        m_InputFieldMsg.Caret = m_InputFieldMsg.Text.Length;
    }

    /// <summary>The game left the world, for the login or the choice of character: nothing is sent any more.</summary>
    private void LetTheWaitingLinesGo()
    {
        m_listLinesSentOnArrival.Clear();
        m_isWaitingForTheZone = false;
        m_isLineCarried = false;
        m_isChatReopened = false;
    }

    /// <summary>A line of spaces, or a whisper's name alone, says nothing.</summary>
    private bool HasWords(string line) =>
        line.StartsWith(InputPrefix, StringComparison.Ordinal)
        && !string.IsNullOrWhiteSpace(line[InputPrefix.Length..]);
}
