/*
 * Carries the client through a domain battle: the schedule, the request to enter, the running
 * tally and the final result. An accepted entry request does not move the player by itself;
 * OfferDomainEntry picks a notice or a question from the current battle state. The result needs to
 * know its field, which comes from the current map or from _lastScheduledDomain, so the schedule
 * handler must keep that field up to date before a result arrives.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel;

// A domain battle, from its announcement to its result.
public partial class CNetHandler
{
    /// <summary>The field of the latest schedule that named one alone, as the schedule that ends a battle does.</summary>
    private uint _lastScheduledDomain;

    public void cs_domainwar_get_bid_succ_req() => Send(CS_DOMAINWAR_GET_BID_SUCC_REQ);

    public void cs_domainwar_map_enter_req() => Send(CS_DOMAINWAR_MAP_ENTER_REQ);

    [Handles(SC_ZONE_DOMAIN_WAR_START_NOTI)]
    private void sc_zone_domain_war_start_noti(CNetMsg rmg)
    {
        var join = rmg.GetRecord<CNetData.CDomainJoinInfo>();
        // The pattern matches a list of exactly one map. A schedule with [7] stores 7, while an
        // empty one or [7, 8] stores 0, since neither names a single field.
        _lastScheduledDomain = join.m_nMapIndex is [var only] ? (uint)only : 0;
        m_Data.m_domainJoinInfo.OnNext(join);
    }

    [Handles(SC_DOMAINWAR_GET_BID_SUCC_ACK)]
    private void sc_domainwar_get_bid_succ_ack(CNetMsg rmg) => m_Data.DomainManager.m_nMapindex = rmg.GetUInt();

    [Handles(SC_DOMAINWAR_MAP_ENTER_ACK)]
    private void sc_domainwar_map_enter_ack(CNetMsg rmg)
    {
        // Tuple items are evaluated from left to right, so the result code is read before the map.
        // The map is read even when entry is refused.
        var (result, map) = (rmg.GetResult(), rmg.GetUInt());
        if (result == ERR_SUCCESS)
            OfferDomainEntry(map);
        else if (DomainRefusalKey(result) is { } key)
            WarNotices.Tell(key);
        else
            ServerErrorCode(result, rmg.MsgID, false);
    }

    [Handles(SC_ZONE_DOMAIN_WAR_CONTRIBUTE_NOTI)]
    private void sc_zone_domain_war_contribute_noti(CNetMsg rmg)
    {
        // The message has deaths before assists, but Set below takes assists before deaths.
        var (kills, deaths, assists) = (rmg.GetInt(), rmg.GetInt(), rmg.GetInt());
        var (interactions, revivals) = (rmg.GetInt(), rmg.GetInt());
        m_Data.m_cDomainBoardProperty.Set(kills, assists, deaths, interactions, revivals);
        // The tally is stored wherever the player is; the board is redrawn only inside the domain
        // map.
        if (m_Data.DomainManager.m_bMapIn)
            Hud.Main?.UIDomainBoard.IfAlive?.DomainBoardKDA();
    }

    [Handles(SC_DOMAIN_SCORE_NOTI)]
    private void sc_domain_score_noti(CNetMsg rmg)
    {
        // These reads follow the wire order, and the count and list of contributions come straight
        // after them.
        var (team, winner, isDraw, reward) = (rmg.GetUInt(), rmg.GetInt(), rmg.GetBool(), rmg.GetULong());
        m_Data.domainWarBattleResult.Set(DomainBattleMap(), team, winner, reward);
        m_Data.domainWarContributeInfoList = TeamBattle.BestFirst(
            rmg.GetList<CNetData.DomainWarContributeInfo>(rmg.GetUInt())
        );

        // A draw needs both winner 0 and the draw flag, and a matching team number comes before
        // either. With team 2, winner 2 is a win, winner 1 a defeat, and winner 0 a draw if the
        // flag is set, otherwise a defeat.
        var otherwise = winner == 0 && isDraw ? "msg_domain_state_draw" : "msg_domain_state_defeat";
        var key = team == winner ? "msg_domain_state_win" : otherwise;
        string text = CLocalization.Format(key, CGameUtility.GetDomainTeamName((int)team));
        // While the result window is held back, the text is kept with the result instead of
        // opening the banner.
        if (WarWindows.HoldsDomainResult)
            m_Data.domainWarBattleResult.m_strHeldBannerText = text;
        else
            WarWindows.OpenDomainBanner()?.SetText(text);
    }

    /// <summary>
    /// The field whose battle a result tells of. One who is elsewhere when it comes, as a fighter who was away when it
    /// ended and has just come back, has it from the schedule that ended it, which the HUD drops as soon as it comes.
    /// </summary>
    private uint DomainBattleMap() => WarWindows.IsOnDomainField ? MapID : _lastScheduledDomain;

    /// <summary>
    /// Picks the text key for refusals that have their own notice. Two guild refusals share one
    /// key, and null sends the caller on to the general error report.
    /// </summary>
    private static string? DomainRefusalKey(ErrorCode result) =>
        result switch
        {
            ERR_DOMAIN_WAR_NO_OPEN_TIME or ERR_DOMAIN_WAR_ALREDY_END or ERR_DOMAIN_WAR_ENTER_LOSE => result.ToString(),
            ERR_DOMAIN_WAR_NO_JOIN_GUILD or ERR_DOMAIN_WAR_ENTER_BID_LOSE => "ERR_DOMAIN_WAR_NO_JOIN_GUILD",
            ERR_DOMAIN_WAR_OVER_GUILD_MEMBER_COUNT => "Text_DomainBattle_People_Excess",
            _ => null,
        };

    /// <summary>
    /// Before the battle only a notice appears. During play, agreeing joins through the domain
    /// button if it is alive; in the delay state, agreeing goes through JoinDomainLate.
    /// </summary>
    private void OfferDomainEntry(uint map)
    {
        const string question = "Text_DomainAskMoveDomainBattle";
        switch (m_Data.DomainManager.ETeamBattleState)
        {
            case ETeamBattleState.E_TEAM_BATTLE_NONE:
                WarNotices.Tell("Text_DomainNotParticipationGuild");
                break;
            case ETeamBattleState.E_TEAM_BATTLE_WAIT:
                WarNotices.Tell("ERR_DOMAIN_WAR_NO_OPEN_TIME");
                break;
            case ETeamBattleState.E_TEAM_BATTLE_PLAY:
                WarNotices.Confirm(question, () => Hud.Main?.UIDomainButton.IfAlive?.OnJoin(map));
                break;
            case ETeamBattleState.E_TEAM_BATTLE_DELAY:
                WarNotices.Confirm(question, JoinDomainLate);
                break;
        }
    }

    private void JoinDomainLate()
    {
        WarWindows.Manager?.GetCreateWindow<CUIDomainEnterPopup>(UI_UID.DomainEnterPopup)?.Open();
        // Marks the latest schedule as joined late. With no schedule received yet, nothing is set.
        m_Data.m_domainJoinInfo.Value?.m_bDomainMapDelayJoin = true;
    }
}
