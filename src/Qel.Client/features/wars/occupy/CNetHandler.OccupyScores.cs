/*
 * Sends the occupy war's score and ranking requests and files the answers in m_Data.OccupyWar,
 * from which the windows and the HUD are then updated. Member rankings arrive in pages: the
 * request empties the ranking and marks it as awaited, and the handler appends pages until the
 * last one. World rankings and team scores come whole and replace what was there. The two rankings
 * of a single map are filed under OccupyWarManager's SelectedMapIndex, so the selection has to
 * match the requested map until the answer is in. Each handler must read the message fields in the
 * order they were sent.
 */
using static Qel.Protocol;

namespace Qel;

// The occupy war's scores, rankings and results.
public partial class CNetHandler
{
    public void cs_occupy_war_situation_info_req() => Send(CS_OCCUPY_WAR_SITUATION_INFO_REQ);

    public void cs_occupy_war_situation_member_rank_req(uint nMapIndex)
    {
        // Without this restart AddRankingPage would drop the answer, as it takes pages only for a
        // ranking that was asked for.
        m_Data.OccupyWar.RestartRanking(m_Data.OccupyWar.MemberRankOf(nMapIndex));
        // The wait is noted before sending. The handler takes it away on a refusal or on the last
        // page, not on the pages between.
        OccupyWarManager.s_Instance.WaitPacketID.Add(SC_OCCUPY_WAR_SITUATION_MEMBER_RANK_ACK);
        Send(FreeSendMsg(CS_OCCUPY_WAR_SITUATION_MEMBER_RANK_REQ).Add(nMapIndex));
    }

    public void cs_occupy_war_situation_world_rank_req(uint nMapIndex)
    {
        // A new list takes the place of the old one, so the map has an entry when the answer looks
        // for it, and code still holding the old list no longer sees updates.
        m_Data.OccupyWar.m_dicMapWorldRank[nMapIndex] = [];
        OccupyWarManager.s_Instance.WaitPacketID.Add(SC_OCCUPY_WAR_SITUATION_WORLD_RANK_ACK);
        Send(FreeSendMsg(CS_OCCUPY_WAR_SITUATION_WORLD_RANK_REQ).Add(nMapIndex));
    }

    /// <summary>
    /// The wait for the whole war's ranking. Asked for again before its last page, it keeps one share, and the last
    /// page lowers it even when the ranking already had its last page and drops this one.
    /// </summary>
    private readonly CircleHold m_OccupyAllRankWait = new();

    public void cs_occupy_war_situation_manager_member_rank_req()
    {
        m_Data.OccupyWar.RestartRanking(m_Data.OccupyWar.m_listAllMemberRank);
        Send(CS_OCCUPY_WAR_SITUATION_MANAGER_MEMBER_RANK_REQ);
        m_OccupyAllRankWait.Raise();
    }

    /// <summary>
    /// The message takes the flag first, as 1 or 0, and the account second, the reverse of the
    /// parameters.
    /// </summary>
    public void cs_occupy_war_situation_detail_member_info_req(uint nAccountID, bool bIsOccupyEnd) =>
        Send(FreeSendMsg(CS_OCCUPY_WAR_SITUATION_DETAIL_MEMBER_INFO_REQ).Add(bIsOccupyEnd ? 1 : 0).Add(nAccountID));

    public void cs_occupy_war_team_score_req(uint nMapIndex) =>
        Send(FreeSendMsg(CS_OCCUPY_WAR_TEAM_SCORE_REQ).Add(nMapIndex));

    [Handles(SC_OCCUPY_WAR_SITUATION_INFO_ACK)]
    private void sc_occupy_war_situation_info_ack(CNetMsg rmg)
    {
        // The inner GetInt runs first and gives the number of records that GetList then reads.
        var maps = rmg.GetList<CNetData.stOccupyWarData>(rmg.GetInt());
        // All maps are emptied first, so a map that is missing from the answer ends up without
        // teams instead of keeping old scores.
        m_Data.OccupyWar.ClearTeams();
        foreach (var map in maps)
            m_Data.OccupyWar.TeamsOf((uint)map.m_nMapIndex).Refill(map.m_OccupyTeam);
        ShownOccupyTab<CUIOccupyViewSituation>()?.SetData(maps);
        // Comes after the teams are stored, so that the HUD ranking draws the new scores.
        Hud.Main?.UIOccupyRank.IfAlive?.UpdateOccupyRank();
    }

    [Handles(SC_OCCUPY_WAR_SITUATION_MEMBER_RANK_ACK)]
    private void sc_occupy_war_situation_member_rank_ack(CNetMsg rmg)
    {
        var manager = OccupyWarManager.s_Instance;
        // Steps over a leading int that is not used here; without it the refusal check and all
        // later reads would start at the wrong place.
        rmg.Skip(sizeof(int));
        if (Refused(rmg, asToast: false))
        {
            manager.WaitPacketID.Remove(rmg.MsgID);
            return;
        }

        var isLastPage = rmg.GetInt() == 1;
        var ranking = m_Data.OccupyWar.MemberRankOf(manager.SelectedMapIndex);
        var page = rmg.GetList<CNetData.stOccupyWarMember>(rmg.GetInt());
        // Only a page that was taken renews the ranking's time; a dropped one leaves it as it was.
        if (m_Data.OccupyWar.AddRankingPage(ranking, page, isLastPage))
            ranking.SaveTime();
        // Stands outside the check above, so the wait ends with the last page even when that page
        // was dropped.
        if (isLastPage)
            manager.WaitPacketID.Remove(rmg.MsgID);
    }

    [Handles(SC_OCCUPY_WAR_SITUATION_WORLD_RANK_ACK)]
    private void sc_occupy_war_situation_world_rank_ack(CNetMsg rmg)
    {
        var manager = OccupyWarManager.s_Instance;
        // Removed before the refusal check, so a refused request does not leave the wait standing.
        // This answer has a single page, so there is nothing further to wait for.
        manager.WaitPacketID.Remove(rmg.MsgID);
        if (Refused(rmg, asToast: false))
            return;

        var teams = rmg.GetList<CNetData.stOccupyTeam>(rmg.GetInt());
        // A map has four teams, so an answer holds them all: one that comes again replaces them.
        if (m_Data.OccupyWar.m_dicMapWorldRank.TryGetValue(manager.SelectedMapIndex, out var ranking))
            ranking.Refill(teams);
        else if (teams.Count > 0)
            Log.Error($"Occupy worldrank error. selected map index: {manager.SelectedMapIndex}");
    }

    [Handles(SC_OCCUPY_WAR_SITUATION_MANAGER_MEMBER_RANK_ACK)]
    private void sc_occupy_war_situation_manager_member_rank_ack(CNetMsg rmg)
    {
        var isLastPage = rmg.GetInt() == 1;
        var ranking = m_Data.OccupyWar.m_listAllMemberRank;
        var page = rmg.GetList<CNetData.stOccupyWarManagerMember>(rmg.GetInt());
        // The result is kept because the wait and the display follow different rules: any last
        // page lowers the wait, but only one that was taken is shown.
        bool isTaken = m_Data.OccupyWar.AddRankingPage(ranking, page, isLastPage);
        if (isLastPage)
            m_OccupyAllRankWait.Lower();
        // Pages before the last are stored without a redraw, so the view gets the finished ranking
        // once.
        if (!isTaken || !isLastPage)
            return;

        ranking.SaveTime();
        ShownOccupyTab<CUIOccupyViewMain>()?.SetAllRankInfo();
    }

    [Handles(SC_OCCUPY_WAR_SITUATION_DETAIL_MEMBER_INFO_ACK)]
    private void sc_occupy_war_situation_detail_member_info_ack(CNetMsg rmg)
    {
        var warEndFlag = rmg.GetInt();
        if (Refused(rmg, asToast: false))
            return;

        rmg.Skip(sizeof(int));
        var result = rmg.GetRecord<CNetData.stOccupyWarTotalResult>();
        // With 1 the popup is opened without data, so the result is stored beforehand. With 0 the
        // result goes straight to the info popup and is not stored; other values open nothing.
        if (warEndFlag == 1)
        {
            m_Data.OccupyWar.m_OccupyWarTotalResult = result;
            WarWindows.Manager?.OpenWindow(UI_UID.OccupyResultPopup);
        }
        else if (warEndFlag == 0)
        {
            WarWindows
                .Manager?.OpenWindow<CUIOccupyResultInfoPopup>(UI_UID.OccupyResultInfoPopup)
                ?.SetData(result, false);
        }
    }

    [Handles(SC_OCCUPY_WAR_TEAM_SCORE_ACK)]
    private void sc_occupy_war_team_score_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        var map = rmg.GetUInt();
        // An unknown map is logged but not skipped: TeamsOf makes its entry and the scores are
        // stored all the same.
        if (!m_Data.OccupyWar.m_dicMapWorldRank.ContainsKey(map))
            Log.Error($"[sc_occupy_war_team_score_ack] MAP ID {map} : NULL");

        var teams = m_Data.OccupyWar.TeamsOf(map);
        // No count is read here. The message always holds MAX_OCCUPY_TEAM_COUNT teams, and Refill
        // puts them in place of the old ones.
        teams.Refill(rmg.GetList<CNetData.stOccupyTeam>(OccupyWarConst.MAX_OCCUPY_TEAM_COUNT));
        foreach (var team in teams)
            Log.Info($"sc_occupy_war_team_score_ack {team.m_nWorldID} / {team.m_lScore}");
        Hud.Main?.UIOccupyRank.IfAlive?.UpdateOccupyRank();
    }
}
