/*
 * Sends the occupy war's requests and turns the server's messages into client state: a handler
 * reads its message field by field in the order sent, stores the result in m_Data and leaves the
 * drawing to windows and observers. The application answers meet in m_stMyReqInfo, where null
 * means that there is no application. The member list grows page by page until one is marked as
 * the last. The warp answer fills two lists that are read by the same index, so both must be ready
 * before the popup opens.
 */
using static Qel.Protocol;

namespace Qel;

// The occupy war's phases, applications and the way onto its maps.
public partial class CNetHandler
{
    public void cs_occupy_war_my_req_info_req() => Send(CS_OCCUPY_WAR_MY_REQ_INFO_REQ);

    public void cs_occupy_war_req_req() => Send(CS_OCCUPY_WAR_REQ_REQ);

    public void cs_occupy_war_req_cancel_req() => Send(CS_OCCUPY_WAR_REQ_CANCEL_REQ);

    /// <summary>
    /// The wait for the war's members, asked for by the entry tab and by a warp onto the war's town. The request raises
    /// it, so that the last page takes away its own share and no other wait's.
    /// </summary>
    private readonly CircleHold m_OccupyMembersWait = new();

    public void cs_occupy_war_member_list_req()
    {
        m_OccupyMembersWait.Raise();
        Send(CS_OCCUPY_WAR_MEMBER_LIST_REQ);
    }

    public void cs_occupy_war_npc_warp_info_req() => Send(CS_OCCUPY_WAR_NPC_WARP_INFO_REQ);

    [Handles(SC_ZONE_OCCUPY_WANTED_NOTI)]
    private void sc_zone_occupy_wanted_noti(CNetMsg rmg)
    {
        var (player, isWanted) = (rmg.GetUInt(), rmg.GetBool());
        // A notice about a player who is not found, or who has no HUD unit, is dropped.
        HudContext.Res?.FindPlayer(player)?.HudUnitManager?.SetOccupyWantedIcon(isWanted);
    }

    [Handles(SC_OCCUPY_WAR_STATE_NOTI)]
    private void sc_occupy_war_state_noti(CNetMsg rmg)
    {
        var (state, since) = ((EOccupyWarState)rmg.GetInt(), rmg.GetLong());
        m_Data.m_dicOccupyWarCaptureInfo.Clear();
        foreach (var map in rmg.GetList<CNetData.stOccupyWarCaptureInfo>(rmg.GetInt()))
            m_Data.m_dicOccupyWarCaptureInfo[map.m_nMapIndex] = map.bCapture;

        m_Data.OccupyWar.m_dateServerEvent = GameTimer.ServerTimeToDateTime(since);
        // Published after the captures and the time are stored, so that an observer of the phase
        // finds both up to date.
        m_Data.OccupyWar.m_eState.OnNext(state);
        if (state == EOccupyWarState.STATE_WAR_STARTED)
            Hud.Main?.UIDungeonTime.IfAlive?.Open();
    }

    [Handles(SC_OCCUPY_WAR_COUNT_DOWN_NOTI)]
    private void sc_occupy_war_count_down_noti(CNetMsg rmg) =>
        OccupyWarManager.s_Instance.StartCountdown(WarCountdown.Read(rmg));

    [Handles(SC_OCCUPY_WAR_MY_REQ_INFO_ACK)]
    private void sc_occupy_war_my_req_info_ack(CNetMsg rmg)
    {
        var application = rmg.GetRecord<CNetData.stOccupyWarReqInfo>();
        // A record counts only if both ids are above zero: account 5 with player 0 becomes null,
        // which HasRequestedCharacter reads as no application.
        m_Data.OccupyWar.m_stMyReqInfo.OnNext(
            application is { m_nAccountID: > 0, m_nPlayerID: > 0 } ? application : null
        );
    }

    [Handles(SC_OCCUPY_WAR_REQ_ACK)]
    private void sc_occupy_war_req_ack(CNetMsg rmg)
    {
        if (!Refused(rmg, asToast: false))
            m_Data.OccupyWar.m_stMyReqInfo.OnNext(rmg.GetRecord<CNetData.stOccupyWarReqInfo>());
    }

    [Handles(SC_OCCUPY_WAR_REQ_CANCEL_ACK)]
    private void sc_occupy_war_req_cancel_ack(CNetMsg rmg)
    {
        if (!Refused(rmg, asToast: false))
            m_Data.OccupyWar.m_stMyReqInfo.OnNext(null);
    }

    [Handles(SC_OCCUPY_WAR_MEMBER_LIST_ACK)]
    private void sc_occupy_war_member_list_ack(CNetMsg rmg)
    {
        var isLastPage = rmg.GetInt() == 1;
        // A character applies once, so one that the list holds already comes from a page that a server sent again.
        var page = rmg.GetList<CNetData.stOccupyWarReqInfo>(rmg.GetInt());
        AppendPart(m_Data.OccupyWar.m_listAllJoinedMember, page, member => (member.m_nWorldID, member.m_nPlayerID));
        if (isLastPage)
        {
            // Only the last page ends the wait and refreshes the tab, because a count by class
            // needs the whole list.
            m_OccupyMembersWait.Lower();
            ShownOccupyTab<CUIOccupyViewReq>()?.SetMemberByClass(m_Data.GetMyPlayerClass());
        }
        // Published for each page, so a listener can meet a list that is still growing.
        MessageBus.Publish(new BusMessage.NetworkCallback { protocolID = SC_OCCUPY_WAR_MEMBER_LIST_ACK });
    }

    [Handles(SC_OCCUPY_WAR_NPC_WARP_INFO_ACK)]
    private void sc_occupy_war_npc_warp_info_ack(CNetMsg rmg)
    {
        if (rmg.GetResult() != ErrorCode.ERR_SUCCESS)
        {
            rmg.SkipRest();
            return;
        }

        var choices = rmg.GetList<CNetData.stOccupyWarNPCWarpInfo>(rmg.GetInt());
        // Outside the started phase the choices are emptied but the popup still opens, with its
        // maps listed and joining disabled.
        if (m_Data.OccupyWar.m_eState.Value != EOccupyWarState.STATE_WAR_STARTED)
            choices.Clear();
        m_Data.m_listOccupyWarNpcWarpInfo.Refill(choices);
        // The sorted teams go into a list of their own, entry for entry beside the choices. The
        // order inside m_WarData stays as sent, because a team's position there selects its mark.
        m_Data.m_listOccupyTeams.Refill(choices.Select(choice => LeadingTeamFirst(choice.m_WarData.m_OccupyTeam)));
        WarWindows.Manager?.OpenWindow(UI_UID.OccupyMapMovePopup);
    }

    /// <summary>
    /// Equal points put my world first, then the lower world id: with 50, 80 and 80 points, the
    /// last being mine, the result is mine, the other 80, then 50.
    /// </summary>
    private List<CNetData.stOccupyTeam> LeadingTeamFirst(List<CNetData.stOccupyTeam> teams) =>
        [
            .. teams
                .OrderByDescending(team => team.m_lScore)
                .ThenByDescending(team => team.m_nWorldID == m_nWorldIndex)
                .ThenBy(team => team.m_nWorldID),
        ];

    private static T? ShownOccupyTab<T>()
        where T : CUIGroupView =>
        HudContext.VisibleWindow<CUIGroupWindow>(UI_UID.OccupyWarWindow) is { } window
            ? window.GetView<T>(window.SelectViewID)
            : null;
}
