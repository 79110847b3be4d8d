using System.Collections;

namespace Qel;

/// <summary>
/// The number pad on which a guild enters a bid: digits, back and max, the guild's gold, the time left to bid, and
/// a bid button that allows only a bid between the least and the most.
/// </summary>
public class CUIBidCalculatePopup : CUIPopup
{
    public enum e_NumberBtnType
    {
        e_NumberBtn,
        e_MinBtn,
        e_AddBtn,
        e_BackBtn,
        e_MaxBtn,
    }

    private const string GuildMoneyIcon = "ICON_ITEM_GUILD_MONEY";

    public List<UIButton> m_listBtnNumber = [];
    public UIButton m_btnBack;
    public UIButton m_btnMax;
    public UIButton m_btnBid;
    public Label m_txtBidGold;
    public Label m_txtRemainTime;
    public Slider m_sliderRemaintime;

    public Label m_txtDomainMapName;
    public Label m_txtMyGuildName;
    public Label m_txtMyBidGuildMoney;
    public Label m_txtGuildFunding;
    public Label m_txtGoingBidGuide;
    public Label m_txtBidRemainCount;
    public SceneObject m_goMaskingRanking;
    public SceneObject m_goMyGuildBidInfo;
    public Image? m_imgMaxBidGold;
    public Image? m_imgMyGuildGold;
    public Image? m_imgGuildGold;
    public Image? m_imgBidGold;

    public int m_nCurMapID;
    public long m_lMyBidGold;
    public long m_lMinBidMoney = 1;
    public long m_nMaxBidMoney;
    public long m_lCurrentGuildGold;
    public long m_lCurrentBid = 1;
    public long m_lBidEndTime;

    /// <summary>The amount's colour from the layout, which a bid within the guild's funds keeps.</summary>
    public Color m_crOriginBidGold;

    /// <summary>The remaining-time routine is running for this opening.</summary>
    public bool m_blDataSetting;

    /// <summary>The most that the digits can make.</summary>
    protected virtual long DigitCap => long.MaxValue / 10;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        foreach (var (digit, button) in m_listBtnNumber.Index())
            button.Clicked.Add(() => EvtBtnClick(e_NumberBtnType.e_NumberBtn, digit));
        m_btnBack.Clicked.Add(() => EvtBtnClick(e_NumberBtnType.e_BackBtn, 0));
        m_btnMax.Clicked.Add(() => EvtBtnClick(e_NumberBtnType.e_MaxBtn, 0));
        foreach (var icon in GuildMoneyIcons)
            icon?.Sprite = CSpriteAtlas.GetItemSprite(GuildMoneyIcon);
        m_txtRemainTime.Text = "";
        m_sliderRemaintime.Value = 0;
        m_crOriginBidGold = m_txtBidGold.Color;
    }

    private Image?[] GuildMoneyIcons => [m_imgMaxBidGold, m_imgMyGuildGold, m_imgGuildGold, m_imgBidGold];

    protected override void OnDestroy()
    {
        foreach (var icon in GuildMoneyIcons)
            icon?.Sprite = null;
        base.OnDestroy();
    }

    public override void Close()
    {
        base.Close();
        m_lBidEndTime = 0;
    }

    public void EvtBtnClick(e_NumberBtnType eBtnType, int nNumber)
    {
        var amount = BidPadRules.AfterKey(
            (int)eBtnType,
            nNumber,
            m_lCurrentBid,
            ConvertMoeny(),
            m_nMaxBidMoney,
            DigitCap
        );
        if (amount is null)
            return;

        m_lCurrentBid = amount.Value;
        SetBidTextGoldBidButton();
    }

    /// <summary>The amount shown, without its separators.</summary>
    public string ConvertMoeny() => m_txtBidGold.Text.Replace(",", "");

    /// <summary>Shows the bid and allows it only within the least, the most and what the guild can pay.</summary>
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
        CGameUtility.SetButtonActive(m_btnBid, isAllowed, true);
    }

    public void UpdateRemainTimeText() => m_txtRemainTime.Text = BidPadRules.RemainTimeText(m_lBidEndTime);

    /// <summary>Tells of a bidding prolonged by a late bid; the pads that show it say how.</summary>
    public virtual void NotiBidExtention() { }

    public virtual IEnumerator UpdateRemainTimeProgressBar()
    {
        yield break;
    }
}
