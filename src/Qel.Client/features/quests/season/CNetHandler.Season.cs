/*
 * Sends the season and season pass requests and handles their answers. Achievement and tier lists
 * go straight to the season window, pass information goes to SeasonPassHelper, and ranking rows
 * are gathered in m_Data by type until the last part arrives. A ranking request empties the held
 * list of its type, so the parts that follow build a new one.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_season_achieve_list_req() => Send(CS_SEASON_ACHIEVE_LIST_REQ);

    public void cs_season_tier_list_req() => Send(CS_SEASON_TIER_LIST_REQ);

    public void cs_player_qel_pass_info_req() => Send(CS_PLAYER_QEL_PASS_INFO_REQ);

    public void cs_player_season_achieve_rank_list_req(uint nPlayerUID, int nType)
    {
        Send(FreeSendMsg(CS_PLAYER_SEASON_ACHIEVE_RANK_LIST_REQ).Add(nPlayerUID).Add(nType));
        m_Data.dictSeasonRankData.GetValueOrDefault(nType)?.Clear();
    }

    [Handles(SC_SEASON_ACHIEVE_LIST_ACK)]
    private void sc_season_achieve_list_ack(CNetMsg rmg)
    {
        // The count is read first, then that many records; an empty list is dropped without
        // telling the window.
        var steps = rmg.GetList<CNetData.CAcheiveData>(rmg.GetInt());
        if (steps.Count > 0)
            QuestWindows.Season?.AddData(steps, true);
    }

    [Handles(SC_SEASON_TIER_LIST_ACK)]
    private void sc_season_tier_list_ack(CNetMsg rmg) => sc_season_achieve_list_ack(rmg);

    /// <summary>
    /// A long ranking comes in several parts. A hero ranks once, so a hero that the list holds already comes from a
    /// part that a server sent again.
    /// </summary>
    [Handles(SC_PLAYER_SEASON_ACHIEVE_RANK_LIST_ACK)]
    private void sc_player_season_achieve_rank_list_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(uint));
        m_Data.seasonRankResetTime = rmg.GetLong();
        var type = rmg.GetInt();
        var isLastPart = rmg.GetInt() == 1;
        m_Data.dictSeasonRankData.TryAdd(type, []);
        var part = rmg.GetList<CNetData.CSeasonAchieveRankData>(rmg.GetInt());
        AppendPart(m_Data.dictSeasonRankData[type], part, row => row.nPlayerUID);
        // The window gets the rankings of all types held so far, and only when the last part is
        // in.
        if (isLastPart)
            QuestWindows.Season?.UpdateRankData(m_Data.dictSeasonRankData);
    }

    [Handles(SC_PLAYER_QEL_PASS_INFO_NOTI)]
    private void sc_player_qel_pass_info_noti(CNetMsg rmg) =>
        SeasonPassHelper.s_Instance.SetSeasonPassServerData(rmg.GetRecord<CNetData.CSeasonPassData>());
}
