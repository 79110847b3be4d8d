namespace Qel;

/// <summary>
/// What the war's bid pads share: the guild and its gold, digit, back and max keys that make the amount, the amount
/// in red above what the guild can pay, a bid button that allows only a bid between the least and the most, and the
/// time left to bid.
/// </summary>
public abstract class CUIBidNumberPad : CUIPopup
{
    public enum e_NumberBtnType
    {
        e_NumberBtn,
        e_MinBtn,
        e_AddBtn,
        e_BackBtn,
        e_MaxBtn,
    }

    public Label m_txtDomainMapName;
    public Label m_txtMyGuildName;
    public Label m_txtMyBidGuildMoney;
    public Label m_txtGuildFunding;
    public Label m_txtBidRemainCount;
    public Label m_txtRemainTime;
    public Slider m_sliderRemaintime;
    public Label m_txtBidGold;
    public List<UIButton> m_listBtnNumber = [];
    public UIButton m_btnBack;
    public UIButton m_btnMax;
    public UIButton m_btnBid;

    public long m_lMyBidGold;
    public long m_lCurrentBid;
    public long m_lMinBidMoney;
    public long m_nMaxBidMoney;
    public long m_lCurrentGuildGold;
    public long m_lBidEndTime;

    /// <summary>The amount's colour from the layout, which a bid within the guild's funds keeps.</summary>
    public Color m_crOriginBidGold;

    /// <summary>The remaining-time routine is running for this opening.</summary>
    public bool m_blDataSetting;

    /// <summary>The most that the digits can make.</summary>
    protected virtual long DigitCap => long.MaxValue / 10;

    /// <summary>False once a prolonged bidding has used up the guild's bids.</summary>
    protected virtual bool HasBidsLeft => true;

    /// <summary>The pictures of guild gold beside the amounts; a pad's layout may leave some out.</summary>
    protected abstract IEnumerable<Image?> GuildMoneyIcons { get; }

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        (m_lMyBidGold, m_lCurrentBid, m_lMinBidMoney, m_nMaxBidMoney) = (0, 1, 1, 0);
        foreach (var (digit, button) in m_listBtnNumber.Index())
            button.Clicked.Add(() => EvtBtnClick(e_NumberBtnType.e_NumberBtn, digit));
        m_btnBack.Clicked.Add(() => EvtBtnClick(e_NumberBtnType.e_BackBtn, 0));
        m_btnMax.Clicked.Add(() => EvtBtnClick(e_NumberBtnType.e_MaxBtn, 0));
        foreach (var icon in GuildMoneyIcons)
            icon?.Sprite = Propert.ItemIcon(EPropertType.GUILD_FUND);
        m_txtRemainTime.Text = "";
        m_sliderRemaintime.Value = 0;
        m_crOriginBidGold = m_txtBidGold.Color;
    }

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
        CGameUtility.SetButtonActive(m_btnBid, isAllowed && HasBidsLeft, true);
    }

    public void UpdateRemainTimeText() => m_txtRemainTime.Text = BidPadRules.RemainTimeText(m_lBidEndTime);
}
