/*
 * Shows the boxes for an outdated build, a closed service and a lost connection. The public
 * methods choose the text and, when the patch file names a page, a box that offers it; the private
 * helpers pass boxes that can quit to GameState.GameQuitMsg. Pages are not opened here:
 * OnMessageBoxQuitCallBack leaves the address in GameState for the time of quitting. The store and
 * notice addresses come from s_PatchXml, so the patch file should be read before these boxes are
 * shown.
 */
using static Qel.CGameManager;
using static Qel.CLocalization;
using static Qel.CLocalization.SYS_KEY_TYPE;
using static Qel.CMessageBox;

namespace Qel;

// The standard boxes for an outdated build, a closed service and a lost connection.
public static partial class ProjectVersion
{
    private const char NoBreak = '\u00A0';

    /// <summary>
    /// Without a store page there is nothing to offer, so the player gets a plain quit box even
    /// when _bSkip is true.
    /// </summary>
    public static void ShowNewUpdateMessageBox(bool _bSkip)
    {
        var store = s_PatchXml.StoreURL;
        if (store.Length == 0)
            ShowQuitBox(GetSysValue(MsgEndUpdate), OkButton);
        else if (_bSkip)
            OfferPage(MsgNewUpdate, store, SkipButton, quitsOn: EButtonResult.Ok);
        else
            OfferPage(MsgNewUpdate, store, QuitButton, quitsOn: EButtonResult.Close);
    }

    /// <summary>
    /// With bQuit false the player may close the notice and stay; OnNoticeAnswer then decides what
    /// follows.
    /// </summary>
    public static void ShowPatchMessageBox(bool bQuit)
    {
        var notice = s_PatchXml.NoticeURL;
        if (notice.Length == 0)
            ShowStatement(MsgNotConnectServer, bQuit);
        else if (bQuit)
            OfferPage(MsgConnectServerNotice, notice, QuitButton, quitsOn: EButtonResult.Close);
        else
            ShowTwoButton(
                GetSysValue(MsgConnectServerNotice),
                GetSysValue(OkButton),
                GetSysValue(CloseButton),
                OnNoticeAnswer
            );
    }

    public static void ShowResourcePatchMessageBox() => ShowQuitBox(GetSysValue(MsgResourceVersion));

    public static void ShowDisconnectMessageBox(bool bQuit) => ShowStatement(MsgNetDisconnected, bQuit);

    public static void ShowServerDisconnectMessageBox(bool bQuit, int nError = 0)
    {
        if (CNetHandler.HasInstance)
            CNetHandler.s_Instance.Clear();

        var text = GetSysValue(MsgServerDisconnected);
        // Zero means that there is no code to show; 5 would add "(Code = 5)" to the text.
        if (nError != 0)
            text = WithCode(text, $"{nError}");
        if (bQuit)
        {
            // Returns before the game step is touched, as there is no login to go back to when the
            // game quits.
            ShowQuitBox(text);
            return;
        }

        var game = CGameManager.s_Instance;
        // At the login step the screen is told of the failure, if its object exists; from any
        // other step the game moves to login. The box follows in both cases.
        if (game.m_eCurrGameStep == EGameStep.GS_LOGIN)
            game.GetGameStepObject<CUILogin>(EGameStep.GS_LOGIN)?.OnLoginFail((Protocol.ErrorCode)nError);
        else
            game.MoveGameStep(EGameStep.GS_LOGIN, false);
        ShowGoOnOrQuitBox(text);
    }

    public static void ShowWebDisconnectMessageBox(bool bDisconnect, int nError, bool bauth)
    {
        // bauth chooses the pair of texts and, below, the box: one with OK and Quit for the
        // sign-in, otherwise one that only closes.
        var key = (bauth, bDisconnect) switch
        {
            (true, true) => MsgWebDisconnected,
            (true, false) => MsgWebConnectedError,
            (false, true) => MsgWebCharDisconnected,
            (false, false) => MsgWebCharConnectedError,
        };
        // The "#" format writes no digit for zero, so 404 gives "w404" and 0 gives just "w".
        var text = WithCode(GetSysValue(key), $"w{nError:#}");
        if (bauth)
            ShowGoOnOrQuitBox(text);
        else
            Show(text, EButtonType.Close, null);
    }

    /// <summary>
    /// The box's text with the code after it. The code's parenthesis is joined by non-breaking spaces, so that a line
    /// never ends in "(Code =" with the number alone on the next.
    /// </summary>
    public static string WithCode(string text, string code) => $"{text} (Code{NoBreak}={NoBreak}{code})";

    /// <summary>Notes a page to open when the application quits.</summary>
    public static void OnMessageBoxQuitCallBack(string _url)
    {
        // An empty address leaves a page noted earlier in place.
        if (!string.IsNullOrEmpty(_url))
            GameState.s_Instance.m_strQuitOpenUrl = _url;
    }

    private static void ShowClosedMessageBox()
    {
        if (s_PatchXml.NoticeURL.Length == 0)
            ShowQuitBox(GetSysValue(MsgProjectClose));
        else
            OfferPage(MsgProjectClose, s_PatchXml.NoticeURL, QuitButton, quitsOn: EButtonResult.Close);
    }

    private static void ShowStatement(SYS_KEY_TYPE text, bool quits)
    {
        if (quits)
            ShowQuitBox(GetSysValue(text));
        else
            ShowOneButton(GetSysValue(text), GetSysValue(OkButton), null);
    }

    private static void ShowQuitBox(string text, SYS_KEY_TYPE button = QuitButton) =>
        GameState.GameQuitMsg(text, GetSysValue(button), "", EButtonResult.Close);

    private static void ShowGoOnOrQuitBox(string text) =>
        GameState.GameQuitMsg(text, GetSysValue(OkButton), GetSysValue(QuitButton), EButtonResult.Cancel);

    /// <summary>A quit box whose OK opens a page on the way out.</summary>
    private static void OfferPage(SYS_KEY_TYPE text, string page, SYS_KEY_TYPE otherButton, EButtonResult quitsOn)
    {
        // The page is fixed when the box is built, whereas OnNoticeAnswer reads NoticeURL when the
        // player answers.
        GameState.GameQuitMsg(GetSysValue(text), GetSysValue(OkButton), GetSysValue(otherButton), quitsOn, NotePage);

        void NotePage(EButtonResult answer)
        {
            if (answer == EButtonResult.Ok)
                OnMessageBoxQuitCallBack(page);
        }
    }

    private static void OnNoticeAnswer(EButtonResult answer)
    {
        if (answer == EButtonResult.Ok)
        {
            OnMessageBoxQuitCallBack(s_PatchXml.NoticeURL);
            // The two-button notice is not a quit box, so OK has to ask for the quit itself, after
            // the page is noted.
            GameState.ApplicationQuit();
        }
        else if (CGameManager.HasInstance && CGameManager.s_Instance.m_eCurrGameStep > EGameStep.GS_LOGIN)
        {
            // Reached only past the login step, by the order of EGameStep; at login or before it,
            // closing the box changes nothing.
            CGameManager.s_Instance.ReturnToLogin();
        }
    }
}
