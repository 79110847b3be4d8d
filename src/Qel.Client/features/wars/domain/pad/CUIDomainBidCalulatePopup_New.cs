using System.Collections;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The pad on which a guild master offers guild gold for a domain: the guild's gold and bid so far, how many guilds
/// bid, the time left (and the bids left once late bids prolong the bidding), and a bid button that allows only a bid
/// between the least and the most. The domain tab opens and fills it.
/// </summary>
public sealed class CUIDomainBidCalulatePopup_New : CUIBidNumberPad
{
    /// <summary>Bars of the prolonged bidding are scaled to whole half-minutes.</summary>
    private const int ExtensionStep = 30;

    public CUIDomainBattle_New? m_cUIDomainBattle;
    public Image m_imgMyGuildGold;
    public Label m_txtDomainBidState;
    public Image m_imgGuildGold;
    public Image m_imgBidGold;
    public UIButton m_btnClose;

    public uint m_nCurMapID;
    public long m_lPrevEndTime;
    public int m_nExtendBidCount;
    public bool m_blExtend;

    private Routine? m_ticking;

    private static long MaxBid => CGameTable.GuildWar.Domain_BidMoneyMax;

    private static int ExtensionCount => CGameTable.GuildWar.ExtensionCount;

    private CUIDomainBattleView_New? BidView =>
        (m_cUIDomainBattle ?? WarWindows.Manager?.GetWindow<CUIDomainBattle_New>(UI_UID.DomainBattle))?.BidView;

    protected override long DigitCap => MaxBid;

    protected override bool HasBidsLeft => !m_blExtend || m_nExtendBidCount > 0;

    protected override IEnumerable<Image?> GuildMoneyIcons => [m_imgMyGuildGold, m_imgGuildGold, m_imgBidGold];

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        m_btnClose.Clicked.Add(Close);
        m_btnBid.Clicked.Add(AskToBid);
    }

    public override void Open()
    {
        base.Open();
        m_blExtend = false;
        m_blDataSetting = false;
    }

    public override void Close()
    {
        base.Close();
        m_ticking?.Stop();
        m_ticking = null;
    }

    public void SetBidInfo(
        int nMapID,
        long lBidGold,
        long lMinBidGold,
        long lGuildGold,
        long lBidEndTime,
        long lRightNowBidMoney,
        int nBidGuildCount
    )
    {
        m_nCurMapID = (uint)nMapID;
        m_lCurrentBid = m_lMinBidMoney = Math.Min(lMinBidGold, MaxBid);
        m_lCurrentGuildGold = lGuildGold;
        m_nMaxBidMoney = Math.Min(lBidGold + lGuildGold, MaxBid);
        m_lBidEndTime = lBidEndTime;
        m_lMyBidGold = lBidGold;

        m_txtDomainMapName.Text = CLocalization.Format("Text_DomainLocationBid", WarNotices.MapName(m_nCurMapID) ?? "");
        m_txtGuildFunding.Text = StringHelper.GroupSeparator(lGuildGold);

        var domain = Data.DomainRecords(nMapID).FirstOrDefault();
        if (domain?.m_bExtensionBidTime == true)
            NotiBidExtention(nMapID, lBidEndTime);
        else
        {
            m_sliderRemaintime.Max = lBidEndTime - (domain?.m_lStartBidTime ?? lBidEndTime);
            m_sliderRemaintime.Value = lBidEndTime - GameTimer.GetServerTime();
            m_txtBidRemainCount.Text = "";
        }

        if (!m_blDataSetting)
        {
            m_ticking = Run(UpdateRemainTimeProgressBar());
            m_blDataSetting = true;
        }

        SetBidTextGoldBidButton();
        UpdateRemainTimeText();
        m_txtDomainBidState.Text =
            nBidGuildCount < 1
                ? CLocalization.GetValue("Text_NoBidInfo")
                : CLocalization.Format("Text_BeingBidGuide", nBidGuildCount);
        m_txtMyGuildName.Text = Data.m_GuildMyData.m_GuildName;
        m_txtMyBidGuildMoney.Text = StringHelper.GroupSeparator(lBidGold);
        m_blExtend = domain?.m_bExtensionBidTime == true;
    }

    /// <summary>Late bids prolonged the bidding: the guild has a few bids left, and the bar counts the extra time.</summary>
    public void NotiBidExtention(int nMapID, long lBidEndTime)
    {
        if (nMapID != m_nCurMapID)
            return;

        m_sliderRemaintime.Node.SetActive(true);
        int made = Data.DomainRecords(nMapID).FirstOrDefault()?.m_nMyBidGuildCount ?? 0;
        m_nExtendBidCount = ExtensionCount - made;
        bool canBid = ExtensionCount != made && m_lCurrentGuildGold + m_lMyBidGold >= m_lMinBidMoney;
        CGameUtility.SetButtonActive(m_btnBid, canBid, true);
        m_txtBidRemainCount.Text =
            $"{CLocalization.GetValue("Text_RemainCount")} : {m_nExtendBidCount}/{ExtensionCount}";

        if (lBidEndTime != m_lPrevEndTime)
        {
            long left = lBidEndTime - GameTimer.GetServerTime();
            if (!m_blExtend && left % ExtensionStep != 0)
                left += ExtensionStep - left % ExtensionStep;
            m_sliderRemaintime.Max = left;
            m_sliderRemaintime.Value = lBidEndTime - GameTimer.GetServerTime();
        }

        m_lBidEndTime = m_lPrevEndTime = lBidEndTime;
        m_blExtend = true;
    }

    /// <summary>Counts down once a second; while the bidding is prolonged it asks for fresh bids as often.</summary>
    public IEnumerator UpdateRemainTimeProgressBar()
    {
        while (m_sliderRemaintime.Value > 0)
        {
            yield return Wait.Seconds(1);
            m_sliderRemaintime.Value = Math.Max(0, GameTimer.GetServerRemainTime(m_lBidEndTime));
            UpdateRemainTimeText();
            if (m_blExtend)
                Net.cs_domain_bid_cur_info_req((int)m_nCurMapID);
            if (m_sliderRemaintime.Value <= 0)
                CGameUtility.SetButtonActive(m_btnBid, false, true);
        }
    }

    private void AskToBid() =>
        WarNotices.Ask(
            CLocalization.Format("Text_AskDomainBattleBid", StringHelper.GroupSeparator(m_lCurrentBid)),
            isOk =>
            {
                if (!isOk)
                    return;

                if (m_lMyBidGold >= MaxBid)
                {
                    CNotice.Show(CLocalization.GetValue("Text_CantBidMaxMoney"));
                    Close();
                    return;
                }

                // The bid's answer reads back what was offered, and the next bid information is for this domain.
                BidView?.BidCalculateGuildGold = m_lCurrentBid;
                BidView?.RefreshBidDomainMapIndex = (int)m_nCurMapID;
                Net.cs_domain_war_bid_req((int)m_nCurMapID, m_lCurrentBid);
            }
        );
}
