/*
 * Sends the guild race requests and applies the server's answers to the race data in CNetData.
 * Typically an answer first passes the refusal check, then stores its values, and last tells the
 * race window, if there is one, to redraw or open a popup. Requests that go through AskRaceAndWait
 * show the loading circle, and their answer handlers take it away again.
 */
using static Qel.CNetData;
using static Qel.Protocol;

namespace Qel;

// The weekly, monthly and seasonal competition between guilds.
public partial class CNetHandler
{
    public void cs_guild_race_apply_req() => Send(CS_GUILD_RACE_APPLY_REQ);

    public void cs_guild_race_join_req() => Send(CS_GUILD_RACE_JOIN_REQ);

    public void cs_guild_race_mission_list_req() => Send(CS_GUILD_RACE_MISSION_LIST_REQ);

    public void cs_guild_race_info_req(int _nCompetitionType) =>
        Send(FreeSendMsg(CS_GUILD_RACE_INFO_REQ).Add(_nCompetitionType));

    public void cs_guild_race_tier_mark_equip_req(int _nTierMark) =>
        Send(FreeSendMsg(CS_GUILD_RACE_TIER_MARK_EQUIP_REQ).Add(_nTierMark));

    public void cs_guild_race_member_cur_ranking_req(int _nCompetitionType) =>
        AskRaceAndWait(CS_GUILD_RACE_MEMBER_CUR_RANKING_REQ, _nCompetitionType);

    public void cs_guild_race_reward_req(int _nCompetitionType) =>
        AskRaceAndWait(CS_GUILD_RACE_REWARD_REQ, _nCompetitionType);

    public void cs_guild_race_last_ranking_req(int _nCompetitionType) =>
        AskRaceAndWait(CS_GUILD_RACE_LAST_RANKING_REQ, _nCompetitionType);

    /// <summary>
    /// Besides the circle, this raises WaitRecvCurRankPacket, which the answer's handler lowers
    /// whether or not the server agreed.
    /// </summary>
    public void cs_guild_race_guild_cur_ranking_req(int _nCompetitionType)
    {
        AskRaceAndWait(CS_GUILD_RACE_GUILD_CUR_RANKING_REQ, _nCompetitionType);
        CUIGuildRaceHelper.s_Instance.WaitRecvCurRankPacket = true;
    }

    private void AskRaceAndWait(int id, int competition)
    {
        Send(FreeSendMsg(id).Add(competition));
        CLoading.Circle = true;
    }

    /// <summary>Reads the competition that an answer is about. An unknown one drops the answer.</summary>
    private static int? ReadCompetition(CNetMsg rmg)
    {
        // Checks that something is left before reading; 0, 1 and 2 pass, while -1 or 3 falls
        // through to the skip.
        if (rmg.Remaining > 0 && rmg.GetInt() is >= 0 and < CGuildRaceInfo.Competitions and var competition)
            return competition;

        rmg.SkipRest();
        return null;
    }

    [Handles(SC_GUILD_RACE_APPLY_ACK)]
    private void sc_guild_race_apply_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        CMessageBox.Show(
            CLocalization.Format("Text_GuildRace_GuildApply", m_Data.GetGuildName()),
            CMessageBox.EButtonType.OK,
            result =>
            {
                // Checked when the box is answered, because the player's guild or rank may have
                // changed while it was open.
                if (result != CMessageBox.EButtonResult.Ok || !m_Data.IsGuild() || !m_Data.IsGuildMasterSubmaster())
                    return;

                m_Data.GuildRaceInfo.bMyGuildRaceApply = true;
                cs_guild_race_join_req();
            }
        );
    }

    [Handles(SC_GUILD_RACE_JOIN_ACK)]
    private void sc_guild_race_join_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false) || !m_Data.IsGuild())
            return;

        m_Data.GuildRaceInfo.bMyGuildRaceJoin = true;
        // Joining implies that the guild has applied, so both flags are set without waiting for an
        // info answer.
        m_Data.GuildRaceInfo.bMyGuildRaceApply = true;
        CMessageBox.Show(CLocalization.GetValue("Text_GuildRace_GuildMemberApply"));
        GuildWindows.Race?.RefreshView();
    }

    [Handles(SC_GUILD_RACE_MEMBER_CUR_RANKING_ACK)]
    private void sc_guild_race_member_cur_ranking_ack(CNetMsg rmg)
    {
        // Taken away before the refusal check, so that a refusal does not leave the circle
        // turning.
        CLoading.Circle = false;
        if (Refused(rmg, asToast: false))
            return;

        rmg.Skip(sizeof(int));
        // The old ranking is kept before the new one overwrites it; in the other order both lists
        // would hold the new ranking.
        m_Data.m_listGuildRaceMemberLastRank.Refill(m_Data.GuildRaceMemberRankList);
        m_Data.GuildRaceMemberRankList.Refill(rmg.GetList<CGuildRaceMemberRank>(rmg.GetInt()));
        GuildWindows.Race?.OpenGuildMemberPopup();
    }

    [Handles(SC_GUILD_RACE_INFO_ACK)]
    private void sc_guild_race_info_ack(CNetMsg rmg)
    {
        // The result is read before the competition, and a refusal or an unknown competition
        // leaves the stored data untouched.
        if (Refused(rmg, asToast: false) || ReadCompetition(rmg) is not { } competition)
            return;

        var race = m_Data.GuildRaceInfo;
        rmg.Get(out race.nScheduleID);
        // Only this competition's slot of each array is written, while the schedule, the apply and
        // join flags and the last-ranking flag are shared by all three.
        rmg.Get(out race.nTierMark[competition]);
        rmg.Get(out race.bMyGuildRaceApply);
        rmg.Get(out race.bMyGuildRaceJoin);
        rmg.Get(out race.bRewardTake[competition]);
        rmg.Get(out race.bIsLastRanking);
        rmg.Get(out race.lMyGuildRacePoint[competition]);
        rmg.Get(out race.lSynergyPoint[competition]);
        CUIGuildRaceHelper.s_Instance.SetUISignal(competition, race.bRewardTake[competition]);
        GuildWindows.Race?.UpdateRankData();
    }

    [Handles(SC_GUILD_RACE_TIER_MARK_EQUIP_ACK)]
    private void sc_guild_race_tier_mark_equip_ack(CNetMsg rmg)
    {
        if (!Refused(rmg, asToast: false))
            rmg.Skip(sizeof(int));
    }

    /// <summary>Tier marks are not worn over players, so there is nothing for the clearing to take off.</summary>
    [Handles(SC_GUILD_RACE_TIER_MARK_CLEAR_ACK)]
    private static void sc_guild_race_tier_mark_clear_ack(CNetMsg rmg) => rmg.SkipRest();

    [Handles(SC_GUILD_RACE_REWARD_ACK)]
    private void sc_guild_race_reward_ack(CNetMsg rmg)
    {
        CLoading.Circle = false;
        // The tuple is evaluated from left to right, as the message is laid out: result, then
        // competition. The competition is read even for a refusal, because the signal below needs
        // it.
        var (result, answered) = (rmg.GetResult(), ReadCompetition(rmg));
        bool isTaken = !IsGuildRefusal(result, rmg);
        if (answered is not { } competition)
            return;

        // The signal goes out on a refusal too; only a granted reward goes on to the notice.
        CUIGuildRaceHelper.s_Instance.SetUISignal(competition, false);
        if (!isTaken)
            return;

        CNotice.Show(CLocalization.GetValue("Text_ItemCollect_Notice"));
        if (GuildWindows.Race is { } window)
        {
            m_Data.GuildRaceInfo.bRewardTake[competition] = false;
            window.RefreshGuildRaceJoin();
        }
    }

    [Handles(SC_GUILD_RACE_LAST_RANKING_ACK)]
    private void sc_guild_race_last_ranking_ack(CNetMsg rmg)
    {
        CLoading.Circle = false;
        if (Refused(rmg, asToast: false))
            return;

        rmg.Skip(sizeof(int));
        m_Data.GuildRacePrevRankInfoList.Refill(rmg.GetList<CGuildRaceRankInfo>(rmg.GetInt()));
        GuildWindows.Race?.OpenPreviousRankPopup();
    }

    [Handles(SC_GUILD_RACE_GUILD_CUR_RANKING_ACK)]
    private void sc_guild_race_guild_cur_ranking_ack(CNetMsg rmg)
    {
        // A refusal or an unknown competition skips only this block, so the circle and the waiting
        // flag are still cleared below.
        if (!Refused(rmg, asToast: false) && ReadCompetition(rmg) is { } competition)
        {
            rmg.Get(out m_Data.GuildRaceInfo.nScheduleID);
            rmg.Get(out m_Data.GuildRaceInfo.tNextRankingTime[competition]);
            // Creates the list on the first answer for a competition; TryAdd leaves an existing
            // one alone, and Refill then works on it.
            m_Data.GuildRaceRankInfos.TryAdd(competition, []);
            m_Data.GuildRaceRankInfos[competition].Refill(rmg.GetList<CGuildRaceRankInfo>(rmg.GetInt()));
            GuildWindows.Race?.RefreshView();
        }
        CLoading.Circle = false;
        CUIGuildRaceHelper.s_Instance.WaitRecvCurRankPacket = false;
    }

    [Handles(SC_GUILD_RACE_MISSION_LIST_ACK)]
    private void sc_guild_race_mission_list_ack(CNetMsg rmg)
    {
        const int MissionViewID = 4;
        // The answer starts with the count, without a result code, and is stored before the view
        // is told to show it.
        m_Data.GuildRaceMissionProgressDataList.Refill(rmg.GetList<CGuildRaceMissionProgressData>(rmg.GetInt()));
        GuildWindows.Race?.GetView<CUIGuildRaceMissionView>(MissionViewID)?.SetMissionServerData();
    }
}
