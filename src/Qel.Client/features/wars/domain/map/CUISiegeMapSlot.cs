/*
 * Holds one castle's row and shows it by layer, with the same order of calls as a domain's marker:
 * SetIndex, then SetSiegeInfo, then SetSiegeState. Here the index is itself the map index, so the
 * name needs no table in between. A single label, m_txtSiegeBidGuildCount, carries the lord's name
 * on one layer and the bid count on another.
 */
using static Qel.CUIDomainMap.EDomainMapState;

namespace Qel;

/// <summary>A taxed castle's marker on the territory map: its name and lord, and on their layers its tax and bidding.</summary>
public sealed class CUISiegeMapSlot : TerritoryMarker
{
    private const int NoWarCycle = 0;

    public int m_nSiegeIndex;
    public Label m_txtSiegeName;
    public Label m_txtSiegeBidGuildCount;
    public string m_strOwnGuildName = "";

    public int SiegeIndex => m_nSiegeIndex;

    public void SetIndex(int nMapIndex)
    {
        m_nSiegeIndex = nMapIndex;
        m_txtSiegeName.Text = WarNotices.MapName((uint)nMapIndex) ?? "";
        HideInfo();
        m_goOwnGuildActive.SetActive(false);
        m_goOwnGuild.SetActive(false);
    }

    public void SetSiegeInfo(CNetData.CSiegeMapInfo info)
    {
        ShowAmounts(
            info.m_nOwnerGuildUID,
            (info.m_lLastWeekTaxCash, info.m_lLastWeekTaxGold),
            (info.m_lThisWeekTaxCash, info.m_lThisWeekTaxGold),
            info.m_lBidGold
        );
        m_eBidding = (CNetData.CDomainInfo.E_DOMAIN_STATUS)info.nProcess;
        m_goOwnGuildActive.SetActive(info.m_nOwnerGuildUID != 0);
        m_imgOwnGuildMark.Sprite = CSpriteAtlas.GetGuildMarkSprite(info.m_nOwnerGuildMark);
        bool isScheduled =
            ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_SIEGE_TAX)
            && ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_SIEGE_SCHEDULE);
        // Without both switches the phase just read is overwritten, so ShowBidding can only write
        // "Text_NotBidding".
        if (!isScheduled)
            m_eBidding = CNetData.CDomainInfo.E_DOMAIN_STATUS.DOMAIN_WAR_END;
        // With nWarProcess at 0 the text says there is no bidding, whatever phase nProcess gave.
        if (info.nWarProcess != NoWarCycle)
            ShowBidding("Text_SiegeWar_Waiting", "Text_SiegeWar_Playing");
        else
            m_txtBiddingState.Text = CLocalization.GetValue("Text_NotBidding");
        m_strOwnGuildName = info.m_strOwnerGuildName;
        m_nBidGuildCount = info.nCurrentGuildBidCnt;
    }

    public void SetSiegeState(CUIDomainMap.EDomainMapState state)
    {
        ShowLayer(state);
        m_goOwnGuild.SetActive(state is DMS_BiddingInfo or DMS_ForceArea);
        // On the tax layer the label keeps its last text, which stays unseen because m_goOwnGuild
        // is off.
        if (state == DMS_ForceArea)
            m_txtSiegeBidGuildCount.Text = m_strOwnGuildName;
        else if (state == DMS_BiddingInfo)
            m_txtSiegeBidGuildCount.Text = BidGuildCountText();
        BackOwnGuildRow(m_txtSiegeBidGuildCount);
    }
}
