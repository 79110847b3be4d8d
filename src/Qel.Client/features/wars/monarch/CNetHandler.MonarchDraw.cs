/*
 * Asks the server for the monarch war's draw, rewards and tax rate, and stores what comes back in
 * m_Data.MonarchWar before the windows are told to redraw. The draw comes in two steps: the round
 * answer stores the matches, then member pages fill their sides until OpenUI_MonarchRound finds
 * them complete. Handlers read fields strictly in message order, so a read or skip can't be moved
 * or dropped without shifting those after it.
 */
using static Qel.Protocol;

namespace Qel;

// The monarch war's entries, draw and rewards.
public partial class CNetHandler
{
    public void cs_monarch_war_round_info_req() => Send(CS_MONARCH_WAR_ROUND_INFO_REQ);

    public void cs_monarch_war_reward_result_info_req() => Send(CS_MONARCH_WAR_REWARD_RESULT_INFO_REQ);

    public void cs_monarch_war_tax_rate_req() => Send(CS_MONARCH_WAR_TAX_RATE_REQ);

    [Handles(SC_MONARCH_WAR_ROUND_INFO_ACK)]
    private void sc_monarch_war_round_info_ack(CNetMsg rmg)
    {
        var player = rmg.GetInt();
        // The whole list is read before rounds numbered 0 or below are dropped, so the filter
        // doesn't disturb the reading. If only such rounds came, the window is opened at once as a
        // draw without rounds.
        var rounds = rmg.GetList<CNetData.cMonarchRoundInfo>(rmg.GetInt()).FindAll(round => round.nRound > 0);
        foreach (var round in rounds)
        {
            round.nPlayerUID = player;
            m_Data.MonarchWar.SetMonarchRoundInfo(round.nRound, round);
        }

        // With rounds, the window waits for their members.
        if (rounds.Count == 0)
            m_Data.MonarchWar.OpenUI_MonarchRound(0);
    }

    [Handles(SC_MONARCH_WAR_ROUND_MEMBER_INFO_ACK)]
    private void sc_monarch_war_round_member_info_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        // Tuple elements are evaluated from left to right, which keeps these reads in message
        // order.
        var (round, match, team, isLastPage) = (rmg.GetInt(), rmg.GetInt(), rmg.GetInt(), rmg.GetInt() == 1);
        foreach (var member in rmg.GetList<CNetData.stMonarchWarMember>(rmg.GetInt()))
            m_Data.MonarchWar.SetMonarchRoundInfo_SetMember(round, match, team, member);
        // A side's members may span several pages. Earlier pages only add members; the last one
        // marks the side complete, and the draw shows once no stored side is still waiting.
        if (!isLastPage)
            return;

        m_Data.MonarchWar.SetMonarchRoundInfo_SetMemberComplete(round, match, team);
        m_Data.MonarchWar.OpenUI_MonarchRound(round);
    }

    [Handles(SC_MONARCH_WAR_WORLD_GUILD_INFO_NOTI)]
    private void sc_monarch_war_world_guild_info_noti(CNetMsg rmg)
    {
        var war = m_Data.MonarchWar;
        rmg.Skip(sizeof(int));
        war.m_tStartDate = rmg.GetLong();
        war.m_dateMonarchWarStart = GameTimer.ServerTimeToDateTime(war.m_tStartDate);
        war.m_EntryGuildInfo.AddRange(rmg.GetList<CNetData.stMonarchWarWorldGuild>(rmg.GetInt()));
        MonarchWindow.Info()?.SetData_MonarchInfo();
    }

    [Handles(SC_MONARCH_WAR_JOIN_GUILD_INFO_NOTI)]
    private void sc_monarch_war_join_guild_info_noti(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        m_Data.MonarchWar.m_stGuildInfo = rmg.GetRecord<CNetData.stMonarchWarGuild>();
        MonarchWindow.Info()?.SetData_GuildInfo();
    }

    [Handles(SC_MONARCH_WAR_REWARD_RESULT_INFO_ACK)]
    private void sc_monarch_war_reward_result_info_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        var (distribution, date, isShown) = (rmg.GetLong(), rmg.GetInt(), rmg.GetInt() == 1);
        // The rows are merged into the stored list even when the answer isn't to be shown; the
        // flag decides only whether the reward tab is filled.
        m_Data.MonarchWar.AddRewards(rmg.GetList<CNetData.StMonarchWarRewardData>(rmg.GetInt()));
        if (isShown)
            MonarchWindow.Rewards()?.SetData(distribution, date);
    }

    [Handles(SC_MONARCH_WAR_HOW_CASH_CHEAT_ACK)]
    private void sc_monarch_war_how_cash_chat_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        CMessageBox.Show($"mwhowcash : {rmg.GetLong()}", CMessageBox.EButtonType.OK, null);
    }

    [Handles(SC_MONARCH_WAR_WIN_INFO_NOTI)]
    private void sc_monarch_war_win_info_noti(CNetMsg rmg)
    {
        var (number, matches, winnerWorld) = (rmg.GetInt(), rmg.GetInt(), rmg.GetInt());
        // The number of matches names the round: 1 is the final, 2 the semi-final, and with 4
        // matches in round 1 the text carries the number 1.
        var round = matches switch
        {
            < 2 => CLocalization.GetValue("Monarch_UI_RoundFinal"),
            2 => CLocalization.GetValue("Monarch_UI_RoundSemiFinal"),
            _ => CLocalization.Format("Monarch_UI_RoundNumbering", number),
        };
        var key = winnerWorld == m_nWorldIndex ? "Monarch_Result_Notice" : "Monarch_Result_Notice_Lose";
        var text = CLocalization.Format(key, CGameTable.s_LocalWorldName.GetValue((int)m_nWorldIndex), round);
        CNotice.Show(text, true);
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_DEFAULT, text);
        // Info() would create a hidden window if there were none, so visibility is checked first
        // and the draw is asked for again only while someone is looking at it.
        if (MonarchWindow.IsVisible)
            MonarchWindow.Info()?.SendRoundInfo();
    }

    [Handles(SC_MONARCH_WAR_TAX_RATE_ACK)]
    private void sc_monarch_war_tax_rate_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        var rate = rmg.GetInt();
        // The rate is of use only while the taxed window is the auction; otherwise it is read and
        // dropped.
        if (WarWindows.TaxedWindow is { UID: UI_UID.Auction } auction)
            auction.GetView<CUIAuctionViewSell>(TaxedTab)?.ResTax_World(rate);
    }
}
