using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel;

// What follows when the server refuses one of the three steps of a change of map.
public sealed partial class CNetHandler
{
    public void ErrorCodeMessageBox(int _nRet, int _MsgID)
    {
        string? key = (ErrorCode)_nRet switch
        {
            ERR_DOMAIN_WAR_NO_OPEN_TIME => "Text_DomainBattleNotBattleTime",
            ERR_DOMAIN_WAR_NO_JOIN_GUILD => "Text_DomainNotParticipationGuild",
            ERR_DOMAIN_WAR_OVER_GUILD_MEMBER_COUNT => "Text_DomainBattle_People_Excess",
            _ => null,
        };
        if (key is null)
            CMessageBox.Show(_nRet);
        else
            CMessageBox.Show(CLocalization.GetValue(key), "", CMessageBox.EButtonType.OK);
    }

    private static void ShowZoneNotice(string key, bool now = true) => CNotice.Show(CLocalization.GetValue(key), now);

    private static bool IsMonarchWarOver(ErrorCode result) =>
        result
            is ERR_MONARCH_WAR_ENTER_TIMEOVER
                or ERR_MONARCH_WAR_NOT_STARTED_LEAGUE
                or ERR_MONARCH_WAR_NOT_STARTED_ROUND;

    private static string? MonarchWarNotice(ErrorCode result) =>
        result switch
        {
            ERR_MONARCH_WAR_ENTER_IMPOSSIBLE => "ERR_MONARCH_WAR_ENTER_IMPOSSIBLE",
            ERR_MONARCH_WAR_GUILD_NOT_EDITED => "ERR_MONARCH_WAR_GUILD_NOT_EDITED",
            ERR_MONARCH_WAR_GUILD_NOT_EDITED2 => "ERR_MONARCH_WAR_GUILD_NOT_EDITED2",
            _ => IsMonarchWarOver(result) ? "Monarch_UI_AlreadyOver_2" : null,
        };

    /// <returns>False if the result has nothing to do with the monarch war.</returns>
    private static bool ExplainMonarchWarRefusal(ErrorCode result)
    {
        if (MonarchWarNotice(result) is not { } notice)
            return false;

        ShowZoneNotice(notice);
        if (IsMonarchWarOver(result))
            MonarchWarManager.s_Instance.MoveToTown();
        return true;
    }

    private void OnSelectRefused(ErrorCode result)
    {
        if (CQuestManager.HasInstance)
            CQuestManager.s_Instance.WarpRefused();
        StayInZone();
        bool wasHuntErrorShown = InterruptScheduledHunt();
        ItemWindows.Visible<CUIWindow>(UI_UID.OccupyWarWindow)?.Close();
        ItemWindows.Visible<CUIWindow>(UI_UID.MonarchWarWindow)?.Close();

        if (GuildHallPortalUnderPlayer() is { } portal)
        {
            if (!portal.On)
                return;
            CMapManager.s_Instance.BackToExitPointCall(portal);
            CMessageBox.Show(CLocalization.GetValue("ERR_GUILDRAID_FAIL_OVERTIME"));
        }

        if (ExplainMonarchWarRefusal(result) || (result == ERR_NO_USE_OCCUPY_WAR_TIME && wasHuntErrorShown))
            return;
        if (result == ERR_DEATHTOWER_PLAYER_FULL)
            ShowZoneNotice("msg_not_join_maxentrycount");
        else
            ErrorCodeMessageBox((int)result, SC_ZONE_SELECT_ACK);
    }

    /// <summary>Calls the change of zone off and gives the controls back.</summary>
    private void StayInZone()
    {
        m_bZoneSelect = false;
        m_NextEnterZoneInfo.Reset();
        m_CurrConnector?.NextMsg = null;
        EndFade();
        CGameManager.s_blInGameStart = true;
    }

    /// <returns>Whether a scheduled hunt has already told the player that its map is closed.</returns>
    private bool InterruptScheduledHunt()
    {
        if (RunningHunt is not { } hunt)
            return false;

        bool wasShown = hunt.m_blOccupyErrorMessage;
        hunt.m_blOccupyErrorMessage = true;
        if (m_Data.m_blHuntScheduleMove)
            hunt.SetHuntStart(false, false, false);
        else
            hunt.SetHuntPause();
        return wasShown;
    }

    private static CEditorPortal? GuildHallPortalUnderPlayer()
    {
        if (!CMapManager.HasInstance || LocalPlayer is null)
            return null;

        var map = CMapManager.s_Instance;
        bool isGuildHall = CGameTable.MapData.GetMapIndexList(EMapType.MT_GUILD_AGIT).Contains(map.MapID);
        return isGuildHall ? map.FindPortal(map.GetPortalIndex(LocalPlayerPosition)) : null;
    }

    private void OnEnterRefused(ErrorCode result, int messageId)
    {
        const ErrorCode SiegeEntry = (ErrorCode)321;
        const ErrorCode FirstSiegeRule = (ErrorCode)328;
        const ErrorCode LastSiegeRule = (ErrorCode)331;

        EndFade();
        m_NextEnterZoneInfo.Reset();
        switch (result)
        {
            case ERR_NO_LEVEL or ERR_NO_ITEM_COUNT:
                ShowZoneNotice(result == ERR_NO_LEVEL ? "msg_not_join_level" : "msg_not_enough_item", now: false);
                StayInZone();
                break;
            case >= ERR_DOMAIN_WAR_NO_OPEN_TIME and <= ERR_DOMAIN_WAR_OVER_GUILD_MEMBER_COUNT:
            case SiegeEntry or (>= FirstSiegeRule and <= LastSiegeRule):
                ServerErrorCode(result, messageId, true);
                ReturnToMap();
                break;
            case ERR_OVER_OCCUPY_MEMBER_COUNT:
                EnterZoneForce(CMapManager.BASE_OCCUPY_WAR_MAP);
                break;
            case ERR_WORLDBOSS_NO_OPEN_TIME or ERR_WORLDBOSS_PLAYER_FULL:
                ShowZoneNotice(result.ToString());
                ReturnToMap();
                break;
            case ERR_ETERNAL_GARDEN_MAX_PLAYER or ERR_ETERNAL_GARDEN_CW_TIME:
                CGameUtility.ShowPopupServerMsgInGame(result, _ => ReturnToMap());
                break;
            case var _ when MonarchWarNotice(result) is { } notice:
                ShowZoneNotice(notice);
                ReturnToMap();
                break;
            default:
                ServerErrorCode(result, messageId, false);
                ProjectVersion.ShowServerDisconnectMessageBox(true, (int)result);
                break;
        }
    }

    private void ReturnToMap()
    {
        if ((CMapManager.HasInstance && CMapManager.s_Instance.MapID == MapID) || MapID == CMapManager.BASE_MAP)
            cs_zone_select_req(MapID, 0);
        else
            EnterZoneForce(CMapManager.BASE_MAP);
    }

    private void OnCompletionRefused(ErrorCode result, uint map)
    {
        EnterZoneForce(
            result switch
            {
                ERR_OVER_OCCUPY_MEMBER_COUNT => CMapManager.BASE_OCCUPY_WAR_MAP,
                ERR_SIEGEWARFARE_OVER_GUILD_MEMBER_COUNT => CMapManager.BASE_MAP,
                _ => map == CMapManager.BASE_MAP ? CMapManager.SECOND_BASE_MAP : CMapManager.BASE_MAP,
            }
        );
        if (!ExplainMonarchWarRefusal(result))
            ServerErrorCode(result, SC_ZONE_ENTER_COMPLETE_ACK, false);
    }
}
