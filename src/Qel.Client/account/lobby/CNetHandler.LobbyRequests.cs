using static Qel.CGameManager;

namespace Qel;

// The lobby's requests survive a cut: after the reconnect each one is carried out once, never twice.
public partial class CNetHandler
{
    private UnansweredRequest? m_LobbyRequest;

    /// <summary>Sends a lobby request and keeps it until its answer comes. A later request takes its place.</summary>
    private void SendFromLobby(CNetMsg request, int answerId, Func<bool>? finishFromList = null)
    {
        m_LobbyRequest = new UnansweredRequest(request, answerId, finishFromList);
        Send(request);
    }

    /// <summary>The awaited answer has come, whatever it says.</summary>
    private void NoteAnswer(int msgId)
    {
        if (m_LobbyRequest?.AnswerId == msgId)
            m_LobbyRequest = null;
    }

    /// <summary>
    /// After a reconnect in the lobby: a request that changes nothing is sent again; for one that does, the character
    /// list is asked for first. Says whether a request was waiting.
    /// </summary>
    private bool ResumeLobbyRequest()
    {
        if (m_LobbyRequest is not { } request)
            return false;
        if (CGameManager.s_Instance.m_eCurrGameStep != EGameStep.GS_LOBBY)
        {
            m_LobbyRequest = null;
            return false;
        }

        if (request.FinishFromList is null)
        {
            Send(new CNetMsg(request.Copy), false);
            return true;
        }

        request.IsChecking = true;
        cs_user_player_list_req();
        return true;
    }

    /// <summary>The character list has come: the request is finished from it, or else sent again.</summary>
    private void CheckLobbyRequest()
    {
        if (m_LobbyRequest is not { IsChecking: true, FinishFromList: { } finishFromList } request)
            return;

        request.IsChecking = false;
        if (finishFromList())
            m_LobbyRequest = null;
        else
            Send(new CNetMsg(request.Copy), false);
    }
}
