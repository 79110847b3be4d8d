/*
 * Lets a guild raise its bid on a castle while the bid time runs. Open clears the state of the
 * last use, and SetBidInfo then takes the castle's figures from the shared siege list, works out
 * the lowest and highest bid, and starts the countdown. SetBidInfo may run again while the pad is
 * open, to refresh the figures without starting a second countdown. Both the end of the countdown
 * and closing the pad request the castle list, after telling the siege window the reason.
 */
using System.Collections;
using static Qel.CUISiegeWarWindow.ERequestSiegeWarfareCallType;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The bid pad of a castle siege: the guild's gold, its bid so far and the number of rival bids, with the time left
/// to bid. The amount sent is the guild's new whole bid.
/// </summary>
public sealed class CUISiegeWarBidCalculatePopup : CUIBidCalculatePopup
{
    public CUISiegeWarWindow? m_cSiegeWarWindow;

    /// <summary>The one castle-list request at the end of the bid time has been sent.</summary>
    public bool m_blEndBidFirstRefresh;

    private static long MaxBid => CGameTable.s_GuildWar.Siege_BidMoneyMax;

    protected override long DigitCap => MaxBid;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        m_btnBid.Clicked.Add(AskToBid);
        base.UIInitial();
    }

    public override void Open()
    {
        base.Open();
        // Cleared so that the next SetBidInfo starts a countdown, and so that this countdown may
        // send its one request at the end.
        m_blDataSetting = false;
        m_blEndBidFirstRefresh = false;
        m_lCurrentBid = 0;
    }

    public void SetBidInfo(int nMapId)
    {
        m_nCurMapID = nMapId;
        // A castle that is not in the list leaves the earlier figures in place; only the map id
        // has changed.
        if (Data.ListSiegeWarfareInfo.Find(info => info.m_nMapID == nMapId) is not { } castle)
            return;

        m_lMyBidGold = castle.m_lMyGuildBidGold;
        bool hasRivals = castle.m_nCurrentBidGuildCnt != 0;
        m_goMaskingRanking.SetActive(!hasRivals);
        m_goMyGuildBidInfo.SetActive(hasRivals);
        if (hasRivals)
            m_txtGoingBidGuide.Text = CLocalization.Format("Text_BeingBidGuide", castle.m_nCurrentBidGuildCnt);

        // A guild without a bid starts at the castle's minimum; one that has bid must go at least
        // 1 higher, so a bid of 500 makes the least 501. The cap then limits both.
        long least = m_lMyBidGold < 1 ? FirstBid(nMapId) : m_lMyBidGold + 1;
        m_lMinBidMoney = Math.Min(least, MaxBid);
        m_lCurrentGuildGold = castle.m_lMyGuildGold;
        // The gold already bid counts towards the new whole bid: with 300 in the guild and 500
        // bid, up to 800 can be offered, if the cap allows it.
        m_nMaxBidMoney = Math.Min(m_lCurrentGuildGold + m_lMyBidGold, MaxBid);
        m_lBidEndTime = castle.m_lBidEndTime;
        m_lCurrentBid = m_lMinBidMoney;

        m_txtDomainMapName.Text = CLocalization.Format("Text_DomainLocationBid", CUITextHelper.GetCastleName(nMapId));
        m_txtGuildFunding.Text = StringHelper.GroupSeparator(m_lCurrentGuildGold);
        m_sliderRemaintime.Max = castle.m_lBidEndTime - castle.m_lBidStartTime;
        // Has to be set before the countdown starts, because its loop runs only while this value
        // is above 0.
        m_sliderRemaintime.Value = SecondsLeft();
        m_txtBidRemainCount.Text = "";
        if (!m_blDataSetting)
        {
            Run(UpdateRemainTimeProgressBar());
            m_blDataSetting = true;
        }

        SetBidTextGoldBidButton();
        UpdateRemainTimeText();
        m_txtMyGuildName.Text = Data.m_GuildMyData.m_GuildName;
        m_txtMyBidGuildMoney.Text = StringHelper.GroupSeparator(m_lMyBidGold);
    }

    /// <summary>
    /// A map without a battle row has a minimum of 0.
    /// </summary>
    private static long FirstBid(int mapId) =>
        CGameTable.s_MapDataBattle.IsKey((uint)mapId)
            ? CGameTable.s_MapDataBattle.GetValue((uint)mapId).Siege_MinBid
            : 0;

    private long SecondsLeft() => Math.Max(0, GameTimer.GetServerRemainTime(m_lBidEndTime));

    /// <summary>Counts down once a second; when the time is up it asks once whether the bidding was prolonged.</summary>
    public override IEnumerator UpdateRemainTimeProgressBar()
    {
        while (m_sliderRemaintime.Value > 0)
        {
            yield return Wait.Seconds(1);
            m_sliderRemaintime.Value = SecondsLeft();
            UpdateRemainTimeText();
            if (m_sliderRemaintime.Value <= 0)
                CGameUtility.SetButtonActive(m_btnBid, false, true);
        }

        // If the time was already up, the loop is skipped and the code comes straight here.
        if (m_blEndBidFirstRefresh)
            yield break;

        // Set before the request, so that the reason is in place when the answer arrives. Without
        // a window only the request is made.
        m_cSiegeWarWindow?.RequestSiegeWarfareCallType = e_SiegeWarfareBidCalculateExtensionTimeContinueCallType;
        Net.cs_guild_siegewarfare_list_req();
        m_blEndBidFirstRefresh = true;
    }

    private void AskToBid() =>
        WarNotices.Ask(
            CLocalization.Format("Text_AskDomainBattleBid", StringHelper.GroupSeparator(m_lCurrentBid)),
            isOk =>
            {
                if (!isOk)
                    return;

                // The test is on the bid already placed: a guild standing at the cap cannot go
                // higher, so it gets a notice and the pad closes.
                if (m_lMyBidGold < MaxBid)
                    Net.cs_guild_siegewarfare_bid_req(m_nCurMapID, m_lCurrentBid);
                else
                {
                    CNotice.Show(CLocalization.GetValue("Text_CantBidMaxMoney"));
                    Close();
                }
            }
        );

    public override void Close()
    {
        base.Close();
        m_cSiegeWarWindow?.RequestSiegeWarfareCallType = e_SiegeWarfareBidCalculateCloseType;
        Net.cs_guild_siegewarfare_list_req();
    }
}
