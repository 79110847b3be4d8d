/*
 * Draws the details of the selected castle from its siege record. SetRightData first clears the
 * guild's bid, then branches on the phase; within a phase, ShowBidding, ShowBiddingOver and
 * ShowWar choose a panel by the guild's bid state. They all end in VisibleBidState, which shows at
 * most one bid panel and limits what members below the master see. The button, the time left and
 * the next bid period are set apart from that, and each phase sets all three, so nothing stays
 * over from the castle shown before.
 */
using static Qel.CNetData;
using static Qel.CNetData.EMyGuildBidState;
using static Qel.CNetData.ESiegeWarfareProcessState;
using static Qel.HudContext;

namespace Qel;

// The right side: the selected castle's phase, the own guild's bid, and whether the bid button may be used.
public sealed partial class CUISiegeWarView
{
    public override void SetRightData()
    {
        // With no castle selected the right side stays as it is.
        if (m_selectWarfareInfo is not { } castle)
            return;

        var phase = castle.m_eSiegeWarfareProcessState;
        var state = castle.m_eMyGuildBidState;
        Log.Info(
            $"SiegeBattleDebug Debug SiegeWarState:{phase} MyGuildBidState:{state} MyGuildBidGrade:{castle.m_nMyGuildBidGrade}"
        );
        // Puts the highest bid first. The castle's own list is reordered in place, so other
        // readers of it see the new order too.
        if (castle.m_listBidCountInfo.Count > 0)
            castle.m_listBidCountInfo.Sort((a, b) => b.m_lBidGold.CompareTo(a.m_lBidGold));
        // The cleared state comes before the phase branches because only some of them fill these
        // fields again.
        m_txtMyGuildGold.Text = "";
        m_goMyGuildBidInfo.SetActive(false);
        m_txtRecordBid.Text = CLocalization.GetValue("Text_Empty_NoBidInfo");

        switch (phase)
        {
            // With no bidding on, this is the one phase that shows when the next bid period starts
            // and ends.
            case e_None:
                SetCurrentBidEndTime(false);
                SetActiveBidButton(false, "Text_CantJoinUsSiegeWarfareBid");
                SetNextBidStartEndTimeInfo(true);
                VisibleBidState(EBidState.E_BidNone, true);
                return;
            // The one phase in which the time left is shown and the button can be enabled.
            case e_Bid_Going:
                ShowBidding(castle, state);
                SetCurrentBidEndTime(true);
                SetNextBidStartEndTimeInfo(false);
                return;
            case e_Bid_End:
                ShowBiddingOver(state);
                SetActiveBidButton(false, "Text_SiegeWarBidEnd");
                SetCurrentBidEndTime(false);
                SetNextBidStartEndTimeInfo(false);
                return;
            case e_WarStart:
                ShowWar(state);
                SetActiveBidButton(false, "Text_SiegeWarfareBeing");
                SetCurrentBidEndTime(false);
                SetNextBidStartEndTimeInfo(false);
                return;
        }
    }

    private void ShowBidding(SiegeWarfareInfo castle, EMyGuildBidState state)
    {
        m_txtRecordBid.Text = CLocalization.Format("Text_BeingBidGuide", castle.m_nCurrentBidGuildCnt);
        switch (state)
        {
            // In this state the guild may still have bid nothing. With a bid of 0 the no-bid panel
            // shows; with a bid of 500 that panel is hidden, and the master sees 500 as the
            // guild's bid.
            case e_State_Process:
                SetActiveBidButton(true, "Text_DomainBidding");
                bool hasBid = castle.m_lMyGuildBidGold > 0;
                VisibleBidState(EBidState.E_BidNone, !hasBid);
                m_goMyGuildBidInfo.SetActive(hasBid && IsMaster);
                if (hasBid && IsMaster)
                    m_txtMyGuildGold.Text = StringHelper.GroupSeparator(castle.m_lMyGuildBidGold);
                break;
            case e_State_Fail:
                SetActiveBidButton(false, "Text_CantJoinUsSiegeWarfareBid");
                ShowFailed();
                break;
            case e_State_No_Bid:
                SetActiveBidButton(true, "Text_DomainBidding");
                VisibleBidState(EBidState.E_BidNone, true);
                break;
            // The owner gets the no-bid panel and a disabled button while others bid for the
            // castle.
            case e_State_Owner:
                VisibleBidState(EBidState.E_BidNone, true);
                SetActiveBidButton(false, "Text_DomainBidding");
                break;
            case e_State_In3rd:
                VisibleBidState(EBidState.E_BidSuccess, true);
                SetActiveBidButton(false, "Text_DomainBidding");
                break;
        }
    }

    /// <summary>
    /// Here the owner is shown the success panel, as a guild that won a place is; while bidding
    /// runs and during the war the owner gets the no-bid panel instead.
    /// </summary>
    private void ShowBiddingOver(EMyGuildBidState state)
    {
        if (state is e_State_Process or e_State_No_Bid)
            VisibleBidState(EBidState.E_BidNone, true);
        else if (state == e_State_Fail)
        {
            SetActiveBidButton(false, "Text_CantJoinUsSiegeWarfareBid");
            ShowFailed();
        }
        else if (state is e_State_Owner or e_State_In3rd)
            VisibleBidState(EBidState.E_BidSuccess, true);
    }

    private void ShowWar(EMyGuildBidState state)
    {
        if (state == e_State_Fail)
            ShowFailed();
        else if (state is e_State_No_Bid or e_State_Owner)
            VisibleBidState(EBidState.E_BidNone, true);
        else if (state == e_State_In3rd)
            VisibleBidState(EBidState.E_BidSuccess, true);
    }

    private void ShowFailed()
    {
        // The message names the selected castle, so it is built again at each failure shown rather
        // than once.
        m_txtFailMessage.Text = CLocalization.Format("Text_SiegeWarfareBidFail", CurSelectDomainMapName());
        VisibleBidState(EBidState.E_BidFail, true);
    }

    /// <summary>
    /// Only the guild's declaring officer may bid, for a guild of the siege's level that holds no castle, on the one
    /// castle it bids on or on any while it bids on none.
    /// </summary>
    public void SetActiveBidButton(bool blActive, string strButtonText)
    {
        // The map id of the castle the guild bids on, or 0 for none. With a bid on 10299, the
        // button is disabled while 10199 is selected and can be enabled on 10299.
        int bidOn = Data.nMyBidSiegeWarfarIndex;
        bool isAllowed =
            blActive
            && Guild.m_byGuildUserPosition == (byte)CGameTable.s_GuildData.Domain_Declare
            && Data.nMyCastlendex == 0
            && (bidOn == 0 || bidOn == m_nSelectMapID)
            && Guild.m_nGuildLevel >= CGameTable.s_GuildWar.Siege_Min_Guild_Lv;
        // The label is set whether or not the button is enabled, so it can tell why bidding is
        // closed.
        CGameUtility.SetButtonActive(m_btnBid, isAllowed, true);
        if (m_btnBid.Node.FindBelow<Label>() is { } label)
            label.Text = CLocalization.GetValue(strButtonText);
    }

    /// <summary>The time left to bid, beside its hourglass; with none left, the row goes, hourglass and all.</summary>
    public void SetCurrentBidEndTime(bool blOn)
    {
        if (blOn && m_selectWarfareInfo is { } castle)
        {
            // An extension counts only when it ends later than the normal time. With a normal end
            // of 1000, a delayed end of 1300 and a server time of 1100, 200 remain; with a delayed
            // end of 0 the result is -100 and the row is hidden.
            bool isExtended = castle.m_lBidEndDelayTime > 0 && castle.m_lBidEndDelayTime > castle.m_lBidEndTime;
            long end = isExtended ? castle.m_lBidEndDelayTime : castle.m_lBidEndTime;
            long left = end - GameTimer.GetServerTime();
            if (left > 0)
            {
                m_goRemainTimeObject.SetActive(true);
                string time = CLocalization.Format(
                    "Text_DomainBidExtensionTime",
                    "  " + StringHelper.TimeFormatString(left, true, true)
                );
                m_txtDomainBidRemainTime.Text = isExtended
                    ? $"{CLocalization.GetValue("Text_DomainBidExtension")}  {time}"
                    : time;
                // Leaves before the lines below, which hide the row when the time is off, over or
                // has no castle.
                return;
            }
        }

        m_goRemainTimeObject.SetActive(false);
        m_txtDomainBidRemainTime.Text = "";
    }

    public void SetNextBidStartEndTimeInfo(bool blOn)
    {
        // The period's objects are switched first, so they are hidden even when no castle is
        // selected.
        m_listGoDomainBidTime.ForEach(period => period.SetActive(blOn));
        if (!blOn || m_selectWarfareInfo is not { } castle)
            return;

        m_txtDomainBattleBidStartTime.Text = SiegeCastleNames.DayAndTime(castle.m_nBidStartDay, castle.m_nBidStartTime);
        m_txtDomainBattleBidEndTime.Text = SiegeCastleNames.DayAndTime(castle.m_nBidEndDay, castle.m_nBidEndTime);
    }

    /// <summary>Members below the master see that their guild bid but not how much.</summary>
    public void VisibleBidState(EBidState eState, bool blVisible)
    {
        // All panels go off before one is chosen, so a call with blVisible false leaves none
        // showing.
        m_listBidState.ForEach(panel => panel.SetActive(false));
        // Success is let through for all ranks; for any other state, members below the master get
        // the panel saying they cannot check the bid.
        if (eState != EBidState.E_BidSuccess && !IsMaster)
        {
            m_goCantCheckBidInfo.SetActive(true);
            return;
        }

        m_goCantCheckBidInfo.SetActive(false);
        // A state with no panel in the list is passed over instead of reading past its end.
        if ((int)eState < m_listBidState.Count)
            m_listBidState[(int)eState].SetActive(blVisible);
        if (eState != EBidState.E_BidSuccess)
            return;

        m_txtSuccessMessage.Text = CLocalization.Format("Text_SiegeWarfareSuccessWinning", CurSelectDomainMapName());
        // SetRightData hid the guild's bid earlier; a success brings it back for the master alone.
        m_goMyGuildBidInfo.SetActive(IsMaster);
        if (IsMaster && m_selectWarfareInfo is { } castle)
            m_txtMyGuildGold.Text = StringHelper.GroupSeparator(castle.m_lMyGuildBidGold);
    }
}
