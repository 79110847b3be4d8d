/*
 * Holds one domain's row and shows the part of it that belongs to the chosen layer.
 * CUIDomainMapMainSlot calls SetIndex once on creation; afterwards CUIDomainMap calls
 * SetDomainInfo for each answer and SetDomainState for each change of layer. SetDomainInfo has to
 * come first, because SetDomainState reads the owner, name and bid count it stored.
 */
using static Qel.CUIDomainMap.EDomainMapState;

namespace Qel;

/// <summary>A domain's marker on the territory map: its name and mark, and on their layers its tax and its bidding.</summary>
public sealed class CUIDomainMapSlot : TerritoryMarker
{
    private const string DomainMark = "UI_Main_Icon_DominionWar";

    public int m_nDomainIndex;
    public Image m_goPixedDomainMark;
    public Label m_txtDomainName;
    public Label m_txtDomainBidGuildCount;

    /// <summary>The lord's name, shown on the layer of who holds what.</summary>
    private string m_strOwnGuildName = "";

    public int DomainIndex => m_nDomainIndex;

    /// <summary>
    /// The index must be a key of MapDataDomain, which the calling spot checks beforehand. The name
    /// is looked up by the map index found there, not by the domain index.
    /// </summary>
    public void SetIndex(int nDomainIndex)
    {
        m_nDomainIndex = nDomainIndex;
        uint map = CGameTable.MapDataDomain.GetValue((uint)nDomainIndex).Index;
        m_txtDomainName.Text = WarNotices.MapName(map) ?? "";
        HideInfo();
        m_goPixedDomainMark.Node.SetActive(true);
        m_goPixedDomainMark.Sprite = CUIResources.GetHudSprite(DomainMark);
        m_goOwnGuild.SetActive(false);
    }

    public void SetDomainInfo(CNetData.CDomainMapInfo info)
    {
        ShowAmounts(
            info.m_nOwnerGuildUID,
            (info.m_lLastWeekTaxCash, info.m_lLastWeekTaxGold),
            (info.m_lThisWeekTaxCash, info.m_lThisWeekTaxGold),
            info.m_lBidGold
        );
        // With either switch off, the status sent is ignored and DOMAIN_WAR_END makes ShowBidding
        // write "Text_NotBidding".
        bool isScheduled =
            ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_DOMAIN_TAX)
            && ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_DOMAIN_SCHEDULE);
        m_eBidding = isScheduled
            ? (CNetData.CDomainInfo.E_DOMAIN_STATUS)info.m_nStatus
            : CNetData.CDomainInfo.E_DOMAIN_STATUS.DOMAIN_WAR_END;
        ShowBidding("Text_DomainWar_Waiting", "Text_DomainWar_Playing");
        m_nBidGuildCount = info.m_nCnt;
        m_strOwnGuildName = info.m_strOwnerGuildName;
        m_goOwnGuildActive.SetActive(info.m_nOwnerGuildUID != 0);
        m_imgOwnGuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite(info.m_nOwnerGuildMark);
    }

    public void SetDomainState(CUIDomainMap.EDomainMapState state)
    {
        ShowLayer(state);
        // The lords' layer names the lord, as a castle's marker does.
        bool showsLord = state == DMS_ForceArea && m_nGuildUID != 0;
        // For owner 0 the row is hidden on the lords' layer but shown on the bidding layer, where
        // it carries the count of bidding guilds.
        m_goOwnGuild.SetActive(showsLord || state == DMS_BiddingInfo);
        m_txtOwnGuildName.Text = showsLord ? m_strOwnGuildName : "";
        m_txtDomainBidGuildCount.Text = state == DMS_BiddingInfo ? BidGuildCountText() : "";
        // Runs last because it decides on the plate from the texts just written.
        BackOwnGuildRow(m_txtDomainBidGuildCount);
    }

    protected override void OnDestroy()
    {
        m_goPixedDomainMark.Sprite = null;
        base.OnDestroy();
    }
}
