using static Qel.CUIDomainMap.EDomainMapState;

namespace Qel;

/// <summary>
/// What the territory map's markers of domains and castles share: their groups for the tax and the bidding, the owner's
/// group, and how a row of the territory answer fills the tax and bid texts.
/// </summary>
public abstract class TerritoryMarker : Component
{
    private const string GuildMoneyIcon = "ICON_ITEM_GUILD_MONEY";

    public SceneObject m_goInfoTax;
    public Image m_imgTaxDia;
    public Label m_txtTaxDia;
    public Image m_imgTaxGold;
    public Label m_txtTaxGold;
    public SceneObject m_goInfoBiddingPrice;
    public Image m_imgBiddingGold;
    public Label m_txtBiddingGold;
    public SceneObject m_goInfoBidding;
    public Label m_txtBiddingState;
    public SceneObject m_goOwnGuildActive;
    public Image m_imgOwnGuildMark;
    public SceneObject m_goOwnGuild;
    public Label m_txtOwnGuildName;

    public int m_nBidGuildCount;
    public int m_nGuildUID;
    public CNetData.CDomainInfo.E_DOMAIN_STATUS m_eBidding;

    protected void HideInfo()
    {
        m_goInfoTax.SetActive(false);
        m_goInfoBiddingPrice.SetActive(false);
        m_goInfoBidding.SetActive(false);
    }

    /// <summary>A place with a lord shows last week's tax; one without shows this week's so far.</summary>
    protected void ShowAmounts(int ownerGuild, (long Dia, long Gold) lastWeek, (long Dia, long Gold) thisWeek, long bid)
    {
        m_nGuildUID = ownerGuild;
        m_imgTaxDia.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
        m_imgTaxGold.Sprite = PropertDisplay.ItemIcon(EPropertType.GOLD);
        var (dia, gold) = ownerGuild != 0 ? lastWeek : thisWeek;
        m_txtTaxDia.Text = StringHelper.GroupSeparatorForDomain(dia);
        m_txtTaxGold.Text = StringHelper.GroupSeparatorForDomain(gold);
        m_imgBiddingGold.Sprite = CSpriteAtlas.GetItemSprite(GuildMoneyIcon);
        m_txtBiddingGold.Text =
            bid == 0 ? CLocalization.GetValue("Text_HaveNotBid") : StringHelper.GroupSeparatorForDomain(bid);
    }

    /// <summary>Writes the bidding's phase with the words for this kind of war; another value leaves the text.</summary>
    protected void ShowBidding(string waiting, string playing)
    {
        string? key = m_eBidding switch
        {
            CNetData.CDomainInfo.E_DOMAIN_STATUS.DOMAIN_WAR_END => "Text_NotBidding",
            CNetData.CDomainInfo.E_DOMAIN_STATUS.DOMAIN_BID_START => "Text_Bidding",
            CNetData.CDomainInfo.E_DOMAIN_STATUS.DOMAIN_BID_END => waiting,
            CNetData.CDomainInfo.E_DOMAIN_STATUS.DOMAIN_WAR_START => playing,
            _ => null,
        };
        if (key is not null)
            m_txtBiddingState.Text = CLocalization.GetValue(key);
    }

    protected string BidGuildCountText() => CLocalization.Format("Text_DomainGuildBidCount", m_nBidGuildCount);

    /// <summary>The lord's row has a plate behind it only while it shows a mark or a word.</summary>
    protected void BackOwnGuildRow(Label count)
    {
        bool hasContent =
            m_goOwnGuildActive.IsActive
            || !string.IsNullOrEmpty(m_txtOwnGuildName.Text)
            || !string.IsNullOrEmpty(count.Text);
        m_goOwnGuild.Get<Image>()?.Enabled = hasContent;
    }

    protected void ShowLayer(CUIDomainMap.EDomainMapState state)
    {
        m_goInfoTax.SetActive(state == DMS_TaxInfo);
        m_goInfoBidding.SetActive(state == DMS_BiddingInfo);
    }

    protected override void OnDestroy()
    {
        m_imgTaxDia.Sprite = null;
        m_imgTaxGold.Sprite = null;
        m_imgBiddingGold.Sprite = null;
        m_imgOwnGuildMark.Sprite = null;
    }
}
