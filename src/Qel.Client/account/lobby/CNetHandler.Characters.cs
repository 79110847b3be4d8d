/*
 * Sends the lobby's requests about the account's characters and applies the answers to m_Data and
 * the lobby's screens. Each request goes through SendFromLobby, which remembers it with its
 * answer's id until that answer comes or a later request replaces it. Requests that change
 * something on the server also pass a local FinishFromList. After a reconnect CheckLobbyRequest
 * calls it on the refreshed character list: it either ends the request as the answer would and
 * returns true, or returns false so that the request is sent again. Both paths share ShowCreated,
 * ShowDeleted and ShowRenamed.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel;

// Creating, deleting and renaming the account's characters.
public partial class CNetHandler
{
    /// <summary>
    /// These two values fill the last field of the create request; IsPreemptCharacterMode chooses
    /// 2, otherwise 1 is sent.
    /// </summary>
    private const int OrdinaryCreation = 1;
    private const int ReservedCreation = 2;

    /// <summary>
    /// Looked up anew on each use and possibly null, so an answer that arrives without a lobby
    /// object must not rely on it.
    /// </summary>
    private static CUILobby? Lobby =>
        CGameManager.s_Instance.GetGameStepObject<CUILobby>(CGameManager.EGameStep.GS_LOBBY);

    private static CUILobbyNameChangePopup? RenamePopup => Lobby?.LobbySelect.m_popupNameChange;

    /// <summary>
    /// The wait for a new name's check or change. After a cut the lobby finishes the change from the character list,
    /// when the share raised before the cut is gone already, and must not take a later wait's in its place.
    /// </summary>
    private readonly CircleHold m_RenameWait = new();

    /// <summary>
    /// Passes no FinishFromList, so after a cut ResumeLobbyRequest repeats the check without asking
    /// for the list.
    /// </summary>
    public void cs_user_player_name_check_req(string strName) =>
        SendFromLobby(
            FreeSendMsg(CS_USER_PLAYER_NAME_CHECK_REQ).Add(strName, CNetData.MAX_PLAYER_NAME_SIZE),
            SC_USER_PLAYER_NAME_CHECK_ACK
        );

    public void cs_user_player_create_req(string strName, int nClass, int nFaceType)
    {
        var request = FreeSendMsg(CS_USER_PLAYER_CREATE_REQ)
            .Add(strName, CNetData.MAX_PLAYER_NAME_SIZE)
            .Add(nClass)
            .Add(nFaceType)
            .Add(PreemptCharHelper.IsPreemptCharacterMode() ? ReservedCreation : OrdinaryCreation);

        // The name was free when it was checked, so a character of that name is the one made.
        SendFromLobby(request, SC_USER_PLAYER_CREATE_ACK, FinishFromList);

        bool FinishFromList()
        {
            // The search goes by name because the request carries no UID; the character's UID
            // first arrives with the server's record.
            if (m_Data.m_MyPlayerList.Find(player => player.m_strPlayerName == strName) is not { } character)
                return false;

            ShowCreated(character);
            return true;
        }
    }

    public void cs_user_player_delete_able_req(uint _nPlayerUID, bool _bIsDirectDelete) =>
        SendFromLobby(
            FreeSendMsg(CS_USER_PLAYER_DELETE_ABLE_REQ).Add(_nPlayerUID).Add(_bIsDirectDelete),
            SC_USER_PLAYER_DELETE_ABLE_ACK
        );

    public void cs_user_player_delete_req(uint nPlayerUID, bool _bIsDirectDelete)
    {
        var request = FreeSendMsg(CS_USER_PLAYER_DELETE_REQ).Add(nPlayerUID).Add(_bIsDirectDelete);
        SendFromLobby(request, SC_USER_PLAYER_DELETE_ACK, FinishFromList);

        // A deletion that went through left the character waiting, or took it away.
        bool FinishFromList()
        {
            // A character missing from the list gives null, which fails this pattern too and so
            // counts as deleted. Returning false makes CheckLobbyRequest send the deletion again.
            if (m_Data.FIndMyPlayerByUID(nPlayerUID) is { m_bDel: (byte)EPlayerDelState.DEL_STATE_LIVE })
                return false;

            // The selection is kept apart from the character list, so it has to be cleared here
            // just as ApplyDeletion clears it.
            if (m_Data.m_nSelectPlayerID == nPlayerUID)
                m_Data.m_nSelectPlayerID = 0;
            ShowDeleted(nPlayerUID);
            return true;
        }
    }

    public void cs_user_player_delete_cancel_req(uint _nPlayerID)
    {
        SendFromLobby(
            FreeSendMsg(CS_USER_PLAYER_DELETE_CANCEL_REQ).Add(_nPlayerID),
            SC_USER_PLAYER_DELETE_CANCEL_ACK,
            FinishFromList
        );

        bool FinishFromList()
        {
            // The reverse of the deletion's test: only a listed character in the live state proves
            // the cancellation. One that is still waiting, or is not found, leads to a resend.
            if (m_Data.FIndMyPlayerByUID(_nPlayerID) is not { m_bDel: (byte)EPlayerDelState.DEL_STATE_LIVE })
                return false;

            Lobby?.LobbySelect.ResCharacterDeleteOK();
            return true;
        }
    }

    public void cs_user_player_direct_delete_info_req() =>
        SendFromLobby(FreeSendMsg(CS_USER_PLAYER_DIRECT_DELETE_INFO_REQ), SC_USER_PLAYER_DIRECT_DELETE_INFO_ACK);

    public void cs_user_player_name_change_check_req(string _strName)
    {
        SendFromLobby(
            FreeSendMsg(CS_USER_PLAYER_NAME_CHANGE_CHECK_REQ).Add(_strName, CNetData.MAX_PLAYER_NAME_SIZE),
            SC_USER_PLAYER_NAME_CHANGE_CHECK_ACK
        );
        // RenameRefused lowers this again when the answer comes, whatever its result.
        m_RenameWait.Raise();
    }

    public void cs_user_player_name_change_req(uint _nPlayerId, string _strName)
    {
        var request = FreeSendMsg(CS_USER_PLAYER_NAME_CHANGE_REQ)
            .Add(_nPlayerId)
            .Add(_strName, CNetData.MAX_PLAYER_NAME_SIZE);
        SendFromLobby(request, SC_USER_PLAYER_NAME_CHANGE_ACK, FinishFromList);
        m_RenameWait.Raise();

        bool FinishFromList()
        {
            // The UID finds the character and its name tells whether the change took place; if the
            // old name is still there, the request goes out again.
            if (m_Data.FIndMyPlayerByUID(_nPlayerId) is not { } character || character.m_strPlayerName != _strName)
                return false;

            // On this path no answer reaches RenameRefused, so the wait is ended here.
            m_RenameWait.Lower();
            ShowRenamed(character);
            return true;
        }
    }

    /// <summary>
    /// First step of both rename answers: it ends the wait, reads the result, and on an error shows
    /// the reason and closes the popup. True tells the caller to stop. On false the message has
    /// been read just past its result, so the caller can go on with the name or the character
    /// record.
    /// </summary>
    private bool RenameRefused(CNetMsg rmg)
    {
        m_RenameWait.Lower();
        var result = rmg.GetResult();
        if (result == ERR_SUCCESS)
            return false;

        rmg.SkipRest();
        LobbyHelper.ShowRefusal(result);
        RenamePopup?.ClosePopup();
        return true;
    }

    [Handles(SC_USER_PLAYER_NAME_CHECK_ACK)]
    private void sc_user_player_name_check_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        rmg.SkipRest();
        if (result == ERR_SUCCESS)
        {
            Lobby?.LobbyCreate.ResNicknameCheck();
            return;
        }

        Lobby?.LobbyCreate.NicknameCheckFail((int)result);
        ServerErrorCode(result, SC_USER_PLAYER_NAME_CHECK_ACK, false);
    }

    [Handles(SC_USER_PLAYER_CREATE_ACK)]
    private void sc_user_player_create_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        if (result != ERR_SUCCESS)
        {
            Lobby?.LobbyCreate.CreatePlayerFail((int)result);
            return;
        }

        var character = rmg.GetRecord<CNetData.CPlayerLoginData>();
        // Stored before ShowCreated, so that the screen is told only once m_Data has the
        // character.
        m_Data.AddMyPlayer(character);
        ShowCreated(character);
    }

    private static void ShowCreated(CNetData.CPlayerLoginData character)
    {
        Lobby?.LobbyCreate.CreatePlayerSuccess(character.m_bSlot);
        // Resets the event parameters and adds the character's id and class, so it has to come
        // before AnalyticsLogEvent.
        LobbyHelper.DescribeToAnalytics(character);
        TarselSDKManager.AnalyticsLogEvent("createCharacter", true);
        CAppsflyerManager.EventTrack(
            CAppsflyerManager.EventType.E_CREATE_CHARACTER,
            $"{character.m_nPlayerUID}",
            $"{character.m_bClass}"
        );
    }

    [Handles(SC_USER_PLAYER_DELETE_ABLE_ACK)]
    private void sc_user_player_delete_able_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        // Passes over an unused four-byte field; without this step GetBool would read one of its
        // bytes instead of the flag.
        rmg.Skip(sizeof(uint));
        bool isDirect = rmg.GetBool();
        switch (result)
        {
            case ERR_SUCCESS:
            // The level limit does not bar a direct deletion, so with isDirect true this error
            // counts as success. The guarded case must stay above the plain one, which takes the
            // same code for an ordinary deletion and shows the level limit.
            case ERR_INVALID_PLAYER_DELETE_LEVEL when isDirect:
                Lobby?.LobbySelect.ResCharacterDeleteAbleOK(isDirect);
                break;
            case ERR_INVALID_PLAYER_DELETE_LEVEL:
                CMessageBox.Show(CLocalization.Format($"{result}", CGameTable.s_GameConfig.Character_Delete_Level));
                break;
            case ERR_INVALID_PLAYER_DELETE_GUILDMASTER or ERR_PLAYER_DELETE_GUILD:
            // The guard covers this code only; for an ordinary deletion it falls through to the
            // default case.
            case ERR_PLAYER_INVALID_DIRECT_DELETE_STATE when isDirect:
                LobbyHelper.ShowRefusal(result);
                break;
            default:
                ServerErrorCode(result, SC_USER_PLAYER_DELETE_ABLE_ACK, false);
                break;
        }
    }

    [Handles(SC_USER_PLAYER_DELETE_ACK)]
    private void sc_user_player_delete_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        // These fields are read before the result is judged, because the character records at the
        // end of the message are taken in after a refusal as well.
        uint uid = rmg.GetUInt();
        byte state = rmg.GetByte();
        long deletesAt = rmg.GetLong();
        bool isDirect = rmg.GetBool();
        int count = rmg.GetInt();

        if (result != ERR_SUCCESS)
        {
            CMessageBox.Show(CLocalization.GetValue("msg_player_delete_fail"));
            ServerErrorCode(result, SC_USER_PLAYER_DELETE_ACK, false);
        }
        else if (Lobby is not null)
        {
            // Runs only while the lobby exists, and changes m_Data before the screen is told to
            // show it.
            ApplyDeletion(uid, state, deletesAt, isDirect);
            ShowDeleted(uid);
        }

        foreach (var character in rmg.GetList<CNetData.CPlayerLoginData>(count))
            m_Data.AddMyPlayer(character);
    }

    private static void ShowDeleted(uint uid)
    {
        Lobby?.LobbySelect.ResCharacterDeleteOK();
        TitleFavoriteManager.s_Instance.RemoveCharData(uid);
    }

    /// <summary>
    /// Brings m_Data in line with a deletion that the server accepted. A direct one costs
    /// ChaDirectDeletePrice and removes the character at once, whatever the state says: at a price
    /// of 100, 500 diamonds become 400. An ordinary one removes it only in DEL_STATE_DEL; otherwise
    /// the character stays listed with its new state and deletion time.
    /// </summary>
    private void ApplyDeletion(uint uid, byte state, long deletesAt, bool isDirect)
    {
        if (m_Data.m_nSelectPlayerID == uid)
            m_Data.m_nSelectPlayerID = 0;
        if (isDirect)
            m_Data.m_PropertyData.Dia -= CGameTable.s_GameConfig.ChaDirectDeletePrice;

        if (isDirect || state == (byte)EPlayerDelState.DEL_STATE_DEL)
            m_Data.RemoveMyPlayer(uid);
        else if (m_Data.FIndMyPlayerByUID(uid) is { } character)
            (character.m_bDel, character.m_lDel) = (state, deletesAt);
    }

    [Handles(SC_USER_PLAYER_DELETE_CANCEL_ACK)]
    private void sc_user_player_delete_cancel_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        // Takes back what ApplyDeletion recorded on a waiting character. An unknown UID changes
        // nothing in m_Data, yet the screen is still told.
        if (m_Data.FIndMyPlayerByUID(rmg.GetUInt()) is { } character)
            (character.m_bDel, character.m_lDel) = ((byte)EPlayerDelState.DEL_STATE_LIVE, 0);
        Lobby?.LobbySelect.ResCharacterDeleteOK();
    }

    [Handles(SC_USER_PLAYER_DIRECT_DELETE_INFO_ACK)]
    private void sc_user_player_direct_delete_info_ack(CNetMsg rmg)
    {
        int left = rmg.GetInt();
        Lobby?.LobbySelect.SetDirectDeleteWindow(left);
    }

    [Handles(SC_USER_PLAYER_NAME_CHANGE_CHECK_ACK)]
    private void sc_user_player_name_change_check_ack(CNetMsg rmg)
    {
        if (RenameRefused(rmg))
            return;

        // The name comes from the answer, so the popup learns exactly which name the server
        // approved.
        string name = rmg.GetString(CNetData.MAX_PLAYER_NAME_SIZE);
        RenamePopup?.ResNameCheckSuccess(name);
    }

    [Handles(SC_USER_PLAYER_NAME_CHANGE_ACK)]
    private void sc_user_player_name_change_ack(CNetMsg rmg)
    {
        if (RenameRefused(rmg))
            return;

        var character = rmg.GetRecord<CNetData.CPlayerLoginData>();
        m_Data.AddMyPlayer(character);
        ShowRenamed(character);
    }

    private static void ShowRenamed(CNetData.CPlayerLoginData character)
    {
        RenamePopup?.ClosePopup();
        Lobby?.LobbySelect.RefreshMyCharacterSlot(character.m_bSlot);
    }
}
