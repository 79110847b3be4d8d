using System.Collections;
using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The pad on which a guild master offers guild gold for a domain: the guild's gold and bid so far, how many guilds
/// bid, the time left (and the bids left once late bids prolong the bidding), and a bid button that allows only a bid
/// between the least and the most. The domain tab opens and fills it.
/// </summary>
public sealed class CUIDomainBidCalulatePopup_New : CUIPopup
{
    public enum e_NumberBtnType
    {
        e_NumberBtn,
        e_MinBtn,
        e_AddBtn,
        e_BackBtn,
        e_MaxBtn,
    }

    /// <summary>Bars of the prolonged bidding are scaled to whole half-minutes.</summary>
    private const int ExtensionStep = 30;

    public CUIDomainBattle_New? m_cUIDomainBattle;
    public Label m_txtDomainMapName;
    public Label m_txtMyGuildName;
    public Label m_txtMyBidGuildMoney;
    public Image m_imgMyGuildGold;
    public Label m_txtDomainBidState;
    public Label m_txtBidRemainCount;
    public Slider m_sliderRemaintime;
    public Label m_txtRemainTime;
    public Label m_txtGuildFunding;
    public Image m_imgGuildGold;
    public Label m_txtBidGold;
    public Image m_imgBidGold;
    public List<UIButton> m_listBtnNumber = [];
    public UIButton m_btnBack;
    public UIButton m_btnMax;
    public UIButton m_btnClose;
    public UIButton m_btnBid;

    public long m_lMyBidGold;
    public long m_lCurrentBid;
    public long m_lMinBidMoney;
    public long m_nMaxBidMoney;
    public uint m_nCurMapID;
    public long m_lCurrentGuildGold;
    public Color m_crOriginBidGold;
    public long m_lBidEndTime;
    public long m_lPrevEndTime;
    public int m_nExtendBidCount;
    public bool m_blExtend;
    public bool m_blDataSetting;

    private Routine? m_ticking;

    private static long MaxBid => CGameTable.GuildWar.Domain_BidMoneyMax;

    private static int ExtensionCount => CGameTable.GuildWar.ExtensionCount;

    private CUIDomainBattleView_New? BidView =>
        (m_cUIDomainBattle ?? WarWindows.Manager?.GetWindow<CUIDomainBattle_New>(UI_UID.DomainBattle))?.BidView;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        (m_lMyBidGold, m_lCurrentBid, m_lMinBidMoney, m_nMaxBidMoney) = (0, 1, 1, 0);
        m_btnClose.Clicked.Add(Close);
        m_btnBid.Clicked.Add(AskToBid);
        m_btnBack.Clicked.Add(() => EvtBtnClick(e_NumberBtnType.e_BackBtn, 0));
        m_btnMax.Clicked.Add(() => EvtBtnClick(e_NumberBtnType.e_MaxBtn, 0));
        foreach (var (digit, button) in m_listBtnNumber.Index())
            button.Clicked.Add(() => EvtBtnClick(e_NumberBtnType.e_NumberBtn, digit));
        foreach (var icon in new[] { m_imgMyGuildGold, m_imgGuildGold, m_imgBidGold })
            icon.Sprite = PropertDisplay.ItemIcon(EPropertType.GUILD_FUND);
        m_txtRemainTime.Text = "";
        m_sliderRemaintime.Value = 0;
        m_crOriginBidGold = m_txtBidGold.Color;
    }

    protected override void OnDestroy()
    {
        foreach (var icon in new[] { m_imgMyGuildGold, m_imgGuildGold, m_imgBidGold })
            icon.Sprite = null;
        base.OnDestroy();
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
        m_lBidEndTime = 0;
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

    public void EvtBtnClick(e_NumberBtnType eBtnType, int nNumber)
    {
        var amount = BidPadRules.AfterKey(
            (int)eBtnType,
            nNumber,
            m_lCurrentBid,
            ConvertMoeny(),
            m_nMaxBidMoney,
            MaxBid
        );
        if (amount is null)
            return;

        m_lCurrentBid = amount.Value;
        SetBidTextGoldBidButton();
    }

    /// <summary>The amount shown, without its separators.</summary>
    public string ConvertMoeny() => m_txtBidGold.Text.Replace(",", "");

    /// <summary>Shows the amount and allows it only within the least, the most and what the guild can pay.</summary>
    public void SetBidTextGoldBidButton()
    {
        m_txtBidGold.Text = StringHelper.GroupSeparator(m_lCurrentBid);
        long funds = m_lCurrentGuildGold + m_lMyBidGold;
        m_txtBidGold.Color = m_lCurrentBid > funds ? Palette.PureRed : m_crOriginBidGold;
        bool isAllowed = BidPadRules.IsAllowed(
            m_lCurrentBid,
            m_lMinBidMoney,
            m_nMaxBidMoney,
            funds,
            m_sliderRemaintime.Value
        );
        bool hasBidsLeft = !m_blExtend || m_nExtendBidCount > 0;
        CGameUtility.SetButtonActive(m_btnBid, isAllowed && hasBidsLeft, true);
    }

    public void UpdateRemainTimeText() => m_txtRemainTime.Text = BidPadRules.RemainTimeText(m_lBidEndTime);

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
