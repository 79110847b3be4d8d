using System.Collections;
using static Qel.HudContext;

namespace Qel;

// The bid pad's road: the bid button, the bid information that opens and fills the pad, the bid's answer, and the
// refresh button.
public sealed partial class CUIDomainBattleView_New
{
    /// <summary>A guild that has paid its upkeep may bid through its master; the pad opens on the bid information.</summary>
    public void OpenPopupEnterBidGold()
    {
        if (!Guild.m_bIsPaidUpkeepGold)
            CNotice.Show(CLocalization.GetValue("Guild_Tax_UnPaid_Alarm"));
        else if (!IsMaster)
            CNotice.Show(CLocalization.GetValue("Text_NotGuildAuthority"));
        else
            Net.cs_domain_bid_cur_info_req(m_nSelectMapID);
    }

    /// <summary>
    /// Fresh bid information redraws the domain. It opens the pad only when the view asked for it to open; an open
    /// pad is filled again, so that it follows the bidding while it is prolonged.
    /// </summary>
    public void SetBidInfo(
        int nMapID,
        long lBidGold,
        long lMinBidGold,
        long lGuildGold,
        long lBidEndTime,
        int nBidGuildCount
    )
    {
        RefreshDomainBidInfo(nMapID);
        RefreshSelectDomainBidGuildCount(nMapID, nBidGuildCount);

        if (Pad is not { } pad)
            return;

        if (!pad.IsVisible() && m_lBidCalculateGuildGold == 0)
            pad.Open();
        m_lBidCalculateGuildGold = 0;
        if (!pad.IsVisible())
            return;

        long least = lBidGold >= 1 ? lBidGold + 1 : LeastBid(nMapID);
        pad.SetBidInfo(nMapID, lBidGold, least, lGuildGold, lBidEndTime, 0, nBidGuildCount);
    }

    private static long LeastBid(int mapId) =>
        CGameTable.MapDataDomain.IsKey((uint)mapId)
            ? CGameTable.MapDataDomain.GetValue((uint)mapId).DomainMinBidCount
            : 0;

    /// <summary>A bid taken is told and closes the pad; a refused one reaches the view only as the server's text.</summary>
    public void DomainBattleBidResult(
        eDomainBidResult eDomainResult,
        long lMinBidGold,
        long lGuildGold,
        long lBidEndTime,
        long lMyBidGold
    )
    {
        if (eDomainResult == eDomainBidResult.e_DomainBidResult_Success)
            CNotice.Show(CLocalization.Format("Text_SuccessDomainBattleBid", CurSelectDomainMapName()));
        if (Pad is { } pad && pad.IsVisible())
            pad.Close();
    }

    /// <summary>Asks again for the selected domain's bids, at most once in a while, without opening the pad.</summary>
    private void Renew()
    {
        m_nRefreshBidDomainMapIndex = m_nSelectMapID;
        CGameUtility.SetButtonActive(m_btnRenewal, false);
        m_lBidCalculateGuildGold = 1;
        Net.cs_domain_bid_cur_info_req(m_nSelectMapID);
        Run(ReenableRenewal());
    }

    private IEnumerator ReenableRenewal()
    {
        yield return Wait.Seconds(RENEWAL_EXECUTE_DELAYTIME);
        CGameUtility.SetButtonActive(m_btnRenewal, true);
    }

    public void RefreshDomainBidInfo(int nMapID)
    {
        if (nMapID != m_nSelectMapID)
            return;

        ShowPhase();
        if (Record(nMapID) is not { } domain)
            return;

        SlotOf(nMapID)?.SetData(domain);
        ShowMyGuildBid(domain.m_lMyGuildBidGold > 0 && Data.IsGuildMaster(), domain.m_lMyGuildBidGold);
    }

    public void RefreshSelectDomainBidGuildCount(int nDomainMapIndex, int nBidGuildCount)
    {
        if (nDomainMapIndex != m_nRefreshBidDomainMapIndex || Record(nDomainMapIndex) is not { } domain)
            return;

        m_txtDomainStateDescript.Text = PhaseText(domain, nBidGuildCount);
        SetRightData(domain);
        m_nRefreshBidDomainMapIndex = 0;
    }
}
