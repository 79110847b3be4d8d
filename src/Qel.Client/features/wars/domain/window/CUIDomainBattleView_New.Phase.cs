using static Qel.CNetData.CDomainInfo.E_DOMAIN_STATUS;
using static Qel.CNetData.CDomainInfo.EBidState;
using static Qel.HudContext;

namespace Qel;

// Where the selected domain's bidding stands, as the right panel tells it.
public sealed partial class CUIDomainBattleView_New
{
    /// <summary>The selected domain's phase decides the button, the times and what the guild is told.</summary>
    private void ShowPhase()
    {
        if (Record(m_nSelectMapID) is not { } domain)
            return;

        switch (domain.m_eDomainBattleState)
        {
            case DOMAIN_WAR_END:
                m_goMyGuildBidInfo.SetActive(false);
                m_listBidState[0].SetActive(false);
                ShowRankingInfo(domain, false);
                SetActiveButtonDomainBid(false, "Text_DomainNotTimeBid");
                m_goRemainTimeObject.SetActive(false);
                ShowBidPeriod(true, domain);
                break;
            case DOMAIN_BID_START:
                ShowBidState(domain);
                ShowRankingInfo(domain, true);
                break;
            case DOMAIN_BID_END or DOMAIN_WAR_START:
                ShowBidState(domain);
                ShowRankingInfo(domain, true);
                var label =
                    domain.m_eDomainBattleState == DOMAIN_BID_END ? "Text_DomainNotTimeBid" : "Text_DomainBattleBeing";
                SetActiveButtonDomainBid(false, label);
                ShowBidPeriod(false, domain);
                m_goRemainTimeObject.SetActive(false);
                break;
        }
    }

    private void ShowBidState(CNetData.CDomainInfo domain)
    {
        string name = WarNotices.MapName((uint)domain.m_nDomainIndex) ?? "";
        switch (domain.m_eMyBidState)
        {
            case E_BidNone or E_BidOnGoing:
                SetActiveButtonDomainBid(true, "Text_DomainBattleExcuteBid");
                ShowRemainingTime(domain.m_lEndBidTime);
                ShowBidPeriod(false, domain);
                ShowMyGuildBid(IsMaster && domain.m_lMyGuildBidGold != 0, domain.m_lMyGuildBidGold);
                break;
            case E_BidSuccess:
                m_goRemainTimeObject.SetActive(false);
                m_txtSuccessMessage.Text = CLocalization.Format("Text_DomainSuccessWinning", name);
                SetActiveButtonDomainBid(false, "Text_DomainASuccessBid");
                ShowBidPeriod(false, domain);
                ShowMyGuildBid(IsMaster, domain.m_lMyGuildBidGold);
                break;
            case E_BidFail:
                SetActiveButtonDomainBid(false, "Text_DomainBid");
                m_goMyGuildBidInfo.SetActive(false);
                ShowBidPeriod(false, domain);
                m_goRemainTimeObject.SetActive(false);
                if (IsMaster)
                    m_txtFailMessage.Text = CLocalization.Format("Text_DomainFailWinningBidGuideMsg", name);
                else
                    SetActiveObjectBidState(E_BidNone);
                break;
        }
    }

    /// <summary>Shows one of the three bid-state objects; a bid going on leaves them as they are.</summary>
    public void SetActiveObjectBidState(CNetData.CDomainInfo.EBidState state)
    {
        switch (state)
        {
            case E_BidFail:
                ShowOnlyBidState(2);
                break;
            case E_BidSuccess:
                ShowOnlyBidState(1);
                break;
            case E_BidNone:
                SetNoBidInfoText();
                ShowOnlyBidState(0);
                break;
        }
    }

    private void ShowOnlyBidState(int shown)
    {
        foreach (var (i, state) in m_listBidState.Index())
            state.SetActive(i == shown);
    }

    private void SetNoBidInfoText() =>
        m_txtNoBidInfo.Text = CLocalization.GetValue(IsMaster ? "Text_DomainBidInfoNotExist" : "Text_CantCheckBidInfo");

    /// <summary>The no-information object, which steps aside while the guild's own bid is shown.</summary>
    private void ShowRankingInfo(CNetData.CDomainInfo domain, bool isOn)
    {
        SetNoBidInfoText();
        bool isShown = isOn && (domain.m_nCnt == 0 || domain.m_lMyGuildBidGold == 0);
        m_listBidState[0].SetActive(isShown);
    }

    /// <summary>
    /// Only the guild's declaring officer may bid, on the one domain the guild bids for or on any while it bids for
    /// none. The label changes whether or not the button may be pressed.
    /// </summary>
    public void SetActiveButtonDomainBid(bool blActive, string strButtonText)
    {
        int bidOn = Data.nMyBidDomainIndex;
        bool isAllowed =
            blActive
            && Guild.m_byGuildUserPosition == (byte)CGameTable.s_GuildData.Domain_Declare
            && (bidOn == 0 || bidOn == m_nSelectMapID);
        CGameUtility.SetButtonActive(m_btnBid, isAllowed, true);
        SetBidButtonText(strButtonText);
    }

    private void SetBidButtonText(string key)
    {
        if (m_btnBid.Node.FindBelow<Label>() is { } label)
            label.Text = CLocalization.GetValue(key);
    }

    /// <summary>The time left to bid, written when the phase is shown.</summary>
    private void ShowRemainingTime(long end)
    {
        m_goRemainTimeObject.SetActive(true);
        long left = end - GameTimer.GetServerTime();
        string time =
            left >= 1
                ? "  " + StringHelper.TimeFormatString(left, true, true)
                : string.Format(
                    "{0:00}{1} {2:00}{3}",
                    "0",
                    CLocalization.GetValue("sys_time"),
                    "0",
                    CLocalization.GetValue("sys_minute")
                );
        m_txtDomainBidRemainTime.Text = CLocalization.Format("Text_DomainBidExtensionTime", time);
    }

    /// <summary>The weekly bidding's opening and closing, from the guild war's schedule.</summary>
    private void ShowBidPeriod(bool isShown, CNetData.CDomainInfo domain)
    {
        m_listGoDomainBidTime.ForEach(period => period.SetActive(isShown));
        if (!isShown)
            return;

        m_txtDomainBattleBidStartTime.Text = CGameUtility.ShowDateTimeDomainBattleBidTime(domain.m_lStartBidTime, true);
        m_txtDomainBattleBidEndTime.Text = CGameUtility.ShowDateTimeDomainBattleBidTime(domain.m_lEndBidTime, false);
    }

    /// <summary>The battle's day and time: the record's, or the weekly schedule's when it has none.</summary>
    public void SetDomainBattleTime(long time)
    {
        var war = CGameTable.GuildWar;
        if (time != 0)
        {
            var local = GameTimer.ServerTimeToDateTime(time);
            m_txtDomainBattleStartTime.Text = StringHelper.DayAndClock(local.DayOfWeek, local.Hour, local.Minute);
            return;
        }

        // The map opens when the wait after the weekly start is over.
        int opens = war.StartDomainTimeHour * 3600 + war.StartDomainTimeMin * 60 + war.DomainWaitTime;
        var day = (DayOfWeek)((war.StartDomainWeek - 1 + opens / 86400) % 7);
        m_txtDomainBattleStartTime.Text = StringHelper.DayAndClock(day, opens / 3600 % 24, opens % 3600 / 60);
    }
}
