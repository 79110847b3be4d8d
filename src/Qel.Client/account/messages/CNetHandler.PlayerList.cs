/*
 * Fetches the account's characters, sends the player's choice and leads back to choosing. The list
 * answer fills m_Data, which the selection answer then searches, so the list has to arrive before
 * a choice can succeed. A confirmed choice resets both zone records and enters the map of the
 * chosen character. A refused choice or a refused way back ends in StayInScene.
 */
using System.Collections;
using static Qel.CGameManager;
using static Qel.Protocol;

namespace Qel;

// The account's characters: listing them, choosing one, and coming back to choose again.
public sealed partial class CNetHandler
{
    private const int KoreaCode = 82;
    private const int TaiwanCode = 886;
    private const float LobbyFadeSeconds = 0.5f;

    private static int RegionCountryCode
    {
        get
        {
            if (ProjectSetting.IsJapanServer())
                return (int)CLocalization.GetCountryCodeFromLanguage(CLocalization.s_nLanguageIndex);

            return ProjectSetting.IsTaiwanServer() ? TaiwanCode : KoreaCode;
        }
    }

    public void cs_user_player_list_req()
    {
        // Emptied here because the answer only adds to the list; a second request would otherwise
        // leave the earlier characters in it as well.
        m_Data.ClearMyPlayerList();
        Send(FreeSendMsg(CS_USER_PLAYER_LIST_REQ).Add(RegionCountryCode));
    }

    /// <summary>Choosing again what was chosen changes nothing, so after a cut the choice is simply sent again.</summary>
    public void cs_user_player_select_req(uint nPlayerUID) =>
        SendFromLobby(FreeSendMsg(CS_USER_PLAYER_SELECT_REQ).Add(nPlayerUID), SC_USER_PLAYER_SELECT_ACK);

    public void cs_user_goto_loginsvr_req() => Run(MoveLobbyScene());

    private IEnumerator MoveLobbyScene()
    {
        if (CGameManager.HasInstance)
            yield return CGameManager.s_Instance.FadeScreen(false, LobbyFadeSeconds, Color.Black);

        // Sent after the fade, so the screen is already covered when the answer moves the game on
        // or StayInScene uncovers it again.
        Send(CS_USER_GOTO_LOGINSVR_REQ);
    }

    [Handles(SC_USER_PLAYER_LIST_ACK)]
    private void sc_user_player_list_ack(CNetMsg rmg)
    {
        rmg.Get(out m_Data.m_nOpenSlotCount);
        var count = rmg.GetInt();
        // The stated count is capped by what the message can still hold: with room for 3 records,
        // a count of 5 reads 3.
        var room = rmg.Remaining / CNetData.CPlayerLoginData.WireSize;
        foreach (var player in rmg.GetList<CNetData.CPlayerLoginData>(Math.Min(count, room)))
            m_Data.AddMyPlayer(player);

        rmg.Skip(sizeof(int));
        // The cast widens the first value before the addition: 2,000,000,000 + 2,000,000,000 gives
        // 4,000,000,000 and does not wrap round as an int would.
        m_Data.m_PropertyData.Dia = (long)rmg.GetInt() + rmg.GetInt();

        if (LoginWindow is { } login)
            login.MoveNextScenes();
        else
            CGameManager.s_Instance.GetGameStepObject<CUILobby>(EGameStep.GS_LOBBY)?.ResPlayerList();
        CheckLobbyRequest();
    }

    [Handles(SC_USER_PLAYER_SELECT_ACK)]
    private void sc_user_player_select_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        if (result != ErrorCode.ERR_SUCCESS)
        {
            StayInScene(result, rmg);
            return;
        }

        rmg.Get(out m_Data.m_nSelectPlayerID);
        // The confirmed character has to be in the local list, which supplies its map; one that is
        // not there is handled like a refusal.
        if (m_Data.FIndMyPlayerByUID(m_Data.m_nSelectPlayerID) is not { } player)
        {
            StayInScene(ErrorCode.ERR_NO_CHAR, rmg);
            return;
        }

        m_Data.Clear_SelectPlayer();
        m_CurEnterZoneInfo.Reset();
        m_NextEnterZoneInfo.Reset();
        EnterChosenCharactersZone(player.m_nMapID);
    }

    [Handles(SC_USER_GOTO_LOGINSVR_ACK)]
    private void sc_user_goto_loginsvr_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        if (result != ErrorCode.ERR_SUCCESS)
        {
            StayInScene(result, rmg);
            return;
        }

        Close();
        CGameManager.s_Instance.MoveGameStep(EGameStep.GS_LOBBY, false);
    }

    /// <summary>Uncovers the scene that the player was about to leave, and says why.</summary>
    private void StayInScene(ErrorCode reason, CNetMsg rmg)
    {
        rmg.SkipRest();
        if (CGameManager.HasInstance)
            CGameManager.s_Instance.FadeNone();

        CLoading.Reset();
        ServerErrorCode(reason, rmg.MsgID, false);
    }
}
