using static Qel.CMessageBox;
using static Qel.Protocol;

namespace Qel;

public sealed partial class CNetHandler
{
    /// <summary>Writes to the debug log under the network channel's filter tag.</summary>
    public static void ConsoleMessage(string msg) => Log.Info($"{msg}\n[Network]");

    public static void ConsoleMessage(string msg, params object[] args) => ConsoleMessage(string.Format(msg, args));

    [Handles(MSG_NOTICE)]
    private void msg_notice(CNetMsg rmg)
    {
        int kind = rmg.GetInt();
        rmg.GetString(rmg.GetUInt());

        switch (kind)
        {
            case FailId.CurrentConnector when !CSceneLoadManager.s_blLoading:
                EndFade();
                break;
            case FailId.NextConnector:
                EndFade();
                Show(CLocalization.GetValue(ReconnectQuestionKey), EButtonType.OkCancel, OnServerChangeFailAnswered);
                break;
            case FailId.SessionEnded:
                Send(CS_USER_LOGOUT_REQ);
                ProjectVersion.ShowServerDisconnectMessageBox(false, kind);
                break;

            // A zone server that is down has its own question, and the old server still stands. So has a server that
            // refuses a reconnect: the reconnect tries again, and then asks.
            case FailId.ConnectionRefused when !IsLogined() && !ServerChanging:
                ShowServerUnreachable();
                break;
        }
    }

    /// <summary>Goes back to the old server; after OK it is asked for the same zone again.</summary>
    private void OnServerChangeFailAnswered(EButtonResult answer)
    {
        m_ConnectionDisposables.Clear();
        m_blServerChanging = false;
        RestoreChannels();

        if (answer == EButtonResult.Ok)
        {
            ResumeHuntAfterReconnect();
            if (IsLogin() && m_CurrConnector?.NextMsg is { } pending)
                Send(new CNetMsg(pending), false);
        }
        else
        {
            m_CurrConnector?.NextMsg = null;
            m_NextEnterZoneInfo.Reset();
        }

        if (!IsLogin())
            Reconnect();
    }
}
