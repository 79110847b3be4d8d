/*
 * Handles what the server announces about the session, the day and blocked contents, and sends the
 * few requests that belong to these. A disconnect answer closes the connection and then picks a
 * message box by its error code, either one that leads back to the login or one that tells of a
 * rejection. A day change starts a coroutine that asks again for the daily counts. A block list
 * goes straight into the content switches of ProjectSetting, after which the lobby, if there is
 * one, checks itself against them.
 */
using System.Collections;
using static Qel.CGameManager;
using static Qel.CLocalization;
using static Qel.CMessageBox;
using static Qel.Protocol;

namespace Qel;

// What the server says about itself: the end of the session, a new day, blocked contents.
public sealed partial class CNetHandler
{
    private const float DayResetPauseSeconds = 0.5f;
    private const int ContentBlocked = 1;
    private const int ContentEntrySize = 2 * sizeof(int);

    public void cs_content_block_list_req() => Send(CS_CONTENT_BLOCK_LIST_REQ);

    /// <summary>Asks again for the counts that start afresh each day.</summary>
    public IEnumerator DayCountReset()
    {
        // Half a second separates the requests. The last pause delays only the end of the
        // coroutine, so whatever a caller runs after it keeps the same distance.
        cs_player_shop_log_day_req();
        yield return Wait.Seconds(DayResetPauseSeconds);
        cs_player_map_limit_list_req();
        yield return Wait.Seconds(DayResetPauseSeconds);
        cs_player_challenge_tower_req();
        yield return Wait.Seconds(DayResetPauseSeconds);
    }

    [Handles(SC_SVR_DAY_CHANGE_ACK)]
    private void sc_svr_day_change_ack(CNetMsg rmg)
    {
        // Nothing here uses the 12 bytes of the body, so they are only stepped over.
        rmg.Skip(sizeof(int) + sizeof(long));
        Run(DayCountReset());
    }

    [Handles(SC_CONTENT_BLOCK_LIST_ACK)]
    private void sc_content_block_list_ack(CNetMsg rmg)
    {
        int count = rmg.GetInt();
        // Content 0 is opened before the entries are read, so that an entry for 0 can still block
        // it.
        ProjectSetting.SetContentDefine(0, true);
        // ContentEntrySize must match the two ints that the body reads. The entries (7, 1) and (9,
        // 0), for example, block content 7 and open content 9, since any state but 1 opens.
        foreach (int _ in rmg.Entries(count, ContentEntrySize))
        {
            rmg.Get(out int content);
            rmg.Get(out int state);
            ProjectSetting.SetContentDefine(content, state != ContentBlocked);
        }

        var lobby = CGameManager.s_Instance.GetGameStepObject<CUILobby>(EGameStep.GS_LOBBY);
        lobby?.LobbySelect.ContentBlockCheckCharacterDirectDelete();
    }

    [Handles(SC_SVR_DISCONNECT_ACK)]
    private void sc_svr_disconnect_ack(CNetMsg rmg)
    {
        var reason = rmg.GetResult();
        EndFade();
        Close();
        // The connection is closed even while the game quits; only the message boxes are left out.
        if (GameState.s_blGameQuitting)
            return;

        switch (reason)
        {
            case ErrorCode.ERR_NO_ACCOUNT or ErrorCode.ERR_MIS_PW:
                AskOkOrQuit(GetValue("msg_login_fail"), answer => OnLoginFailAnswered(answer, reason));
                break;
            case ErrorCode.ERR_CANNOT_CON_SVR_NO_CHAR:
                ShowOneButton(GetValue(reason.ToString()), GetSysValue(SYS_KEY_TYPE.OkButton), null);
                break;
            default:
                ShowRejection(reason);
                break;
        }
    }

    /// <summary>
    /// Closes nothing itself, and passes each reason to ShowRejection, a wrong password included.
    /// </summary>
    private void sc_disconnect_ack_nextsvr(CNetMsg rmg)
    {
        var reason = rmg.GetResult();
        EndFade();
        if (!GameState.s_blGameQuitting)
            ShowRejection(reason);
    }

    private void OnLoginFailAnswered(EButtonResult answer, ErrorCode reason)
    {
        if (answer != EButtonResult.Ok)
            return;

        // Clear comes first because it wipes the session and the connection state, and would undo
        // what the login step sets up after it.
        Clear();
        if (CGameManager.s_Instance.m_eCurrGameStep == EGameStep.GS_LOGIN)
            LoginWindow?.OnLoginFail(reason);
        else
            CGameManager.s_Instance.MoveGameStep(EGameStep.GS_LOGIN, false);
    }

    /// <summary>Tells why the server will not have this client. Every answer ends the application.</summary>
    private static void ShowRejection(ErrorCode reason)
    {
        // The two version errors have boxes of their own, and any other reason is looked up by its
        // number. The bare s_Instance below is this class's inherited singleton, which hides the
        // one imported from CGameManager.
        if (reason == ErrorCode.ERR_MIS_PROTOCOL_VER)
            ProjectVersion.ShowNewUpdateMessageBox(false);
        else if (reason == ErrorCode.ERR_NO_EXTERNAL_OPEN)
            ProjectVersion.ShowPatchMessageBox(true);
        else
            ShowQuitText(s_Instance.GetServerErrorLocalText((int)reason));
    }

    private static void ShowQuitBox(string textKey) => ShowQuitText(GetValue(textKey));

    private static void ShowQuitText(string text) =>
        GameState.GameQuitMsg(text, GetSysValue(SYS_KEY_TYPE.QuitButton), "", EButtonResult.Close, null);

    private static void AskOkOrQuit(string text, Action<EButtonResult> answered) =>
        GameState.GameQuitMsg(
            text,
            GetSysValue(SYS_KEY_TYPE.OkButton),
            GetSysValue(SYS_KEY_TYPE.QuitButton),
            EButtonResult.Cancel,
            answered
        );

    private static void EndFade()
    {
        if (CGameManager.HasInstance)
            CGameManager.s_Instance.FadeNone();
    }
}
