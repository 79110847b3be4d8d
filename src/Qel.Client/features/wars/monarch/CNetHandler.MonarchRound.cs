/*
 * Follows the war's state and the round being fought, turning server messages into values in
 * m_Data.MonarchWar that the battle HUD and the battle message window then read. A state change
 * runs through m_eState, whose subscription in CMonarchWar resets the counts and the pending
 * result. When a round ends, the team result is stored first and the members are added to it
 * afterwards.
 */
using static Qel.Protocol;

namespace Qel;

// The monarch war's states, and the round that the player fights.
public partial class CNetHandler
{
    public void cs_monarch_war_state_req() => Send(CS_MONARCH_WAR_STATE_REQ);

    [Handles(SC_MONARCH_WAR_STATE_NOTI)]
    private void sc_monarch_war_state_noti(CNetMsg rmg)
    {
        var (state, since) = ((EMonarchWarState)rmg.GetInt(), Math.Max(0, rmg.GetLong()));
        // States past MS_WAR_RESULT are treated as no war, with the start time reset to 0.
        if (state > EMonarchWarState.MS_WAR_RESULT)
            (state, since) = (EMonarchWarState.MS_WAR_END, 0);

        // The time is set before the state is published, so that a subscriber to m_eState already
        // finds the start that belongs to the new state.
        m_Data.MonarchWar.m_dateServerEvent = GameTimer.ServerTimeToDateTime(since);
        m_Data.MonarchWar.m_eState.OnNext(state);
        if (state == EMonarchWarState.MS_WAR_STARTED)
            Hud.Main?.UIDungeonTime.IfAlive?.Open();
    }

    [Handles(SC_MONARCH_WAR_COUNT_DOWN_NOTI)]
    private void sc_monarch_war_count_down_noti(CNetMsg rmg) =>
        MonarchWarManager.s_Instance.StartCountdown(WarCountdown.Read(rmg));

    // The answer to an operator's command.
    [Handles(SC_MONARCH_WAR_STATE_ACK)]
    private void sc_monarch_war_state_ack(CNetMsg rmg)
    {
        rmg.Skip(3 * sizeof(int));
        rmg.GetRecord<CNetData.stOccupyWarTotalResult>();
        CMessageBox.Show("sc_monarch_war_state_ack");
    }

    [Handles(SC_MONARCH_WAR_ROOT_STATE_NOTI)]
    private void sc_monarch_war_root_state_noti(CNetMsg rmg) => rmg.Skip(sizeof(int) + sizeof(long));

    [Handles(SC_MONARCH_WAR_ROUND_TEAM_DATA_RESULT_NOTI)]
    private void sc_monarch_war_round_team_data_result_noti(CNetMsg rmg)
    {
        var (endType, result) = (rmg.GetInt(), rmg.GetRecord<CNetData.stMonarchWarTeamDataUpd>());
        var war = m_Data.MonarchWar;
        // The first result stands while one is pending; a repeat would restart the banner and the
        // move to town. OnChangedState sets the marker back to None when the state leaves
        // MS_WAR_END.
        if (war.m_nMonarchWar_EndType != CNetData.CMonarchWar.None)
            return;

        // RoundEnd reads this result to find the winner, so it must be stored before the call.
        war.m_stMonarchWar_Result = result;
        war.m_nMonarchWar_EndType = endType;
        WarWindows
            .Manager?.GetCreateWindow<CUIMonarchWarBattleMessage>(UI_UID.MonarchWarBattleMessage)
            ?.RoundEnd(endType);
    }

    [Handles(SC_MONARCH_WAR_ROUND_MEMBER_DATA_RESULT_NOTI)]
    private void sc_monarch_war_round_member_data_result_noti(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        var team = rmg.GetInt();
        rmg.Skip(sizeof(int));
        foreach (var member in rmg.GetList<CNetData.stMonarchWarMember>(rmg.GetInt()))
            m_Data.MonarchWar.m_stMonarchWar_Result.SetMemberData(team, member);
    }

    [Handles(SC_MONARCH_WAR_SURVIVOR_COUNT_INFO_NOTI)]
    private void sc_monarch_war_survivor_count_info_noti(CNetMsg rmg)
    {
        // Blue comes before red in this message.
        rmg.Get(out m_Data.MonarchWar.m_nMonarchWar_Survivor_BlueTeam_Count);
        rmg.Get(out m_Data.MonarchWar.m_nMonarchWar_Survivor_RedTeam_Count);
        Hud.Main?.UIMonarchWarHUD.IfAlive?.UpdateInfo();
    }

    [Handles(SC_MONARCH_WAR_KILL_DIE_COUNT_ACK)]
    private void sc_monarch_war_kill_die_count_ack(CNetMsg rmg)
    {
        rmg.Get(out m_Data.MonarchWar.m_nMonarchWar_KillCount);
        rmg.Get(out m_Data.MonarchWar.m_nMonarchWar_DeathCount);
        Hud.Main?.UIMonarchWarHUD.IfAlive?.UpdateInfo();
    }
}
