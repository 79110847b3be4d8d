using static Qel.CNetData.CDomainInfo.E_DOMAIN_STATUS;
using static Qel.CNetData.CDomainInfo.EBidState;

namespace Qel;

/// <summary>A domain of the domain tab's list: its name, tax, least bid and the own guild's standing in its bidding.</summary>
public sealed class CUIDomainDetailInfoSlot_New : Component
{
    public UIToggle m_tgSelect;
    public Label m_txtDomainName;
    public Label m_txtDomainTax;
    public Label m_txtMinimumBidMoney;
    public Label m_txtBidState;
    public SceneObject m_goBidState;
    public CUIDomainBattle_New? m_cDomainBattleMain;

    public int m_nMapID;

    public int CurrentDomainMapID => m_nMapID;

    private static bool IsMaster =>
        HudContext.Data.m_GuildMyData.m_byGuildUserPosition == (byte)EGuildUserPosition.GUP_MASTER;

    protected override void OnCreate()
    {
        m_txtBidState.Text = "";
        m_txtMinimumBidMoney.Text = "0";
        m_tgSelect.Changed.Add(isOn =>
        {
            if (isOn)
                BidView?.SelectDomain(m_nMapID);
        });
    }

    private CUIDomainBattleView_New? BidView =>
        (m_cDomainBattleMain ?? WarWindows.Manager?.GetWindow<CUIDomainBattle_New>(UI_UID.DomainBattle))?.BidView;

    public void SetToggleOn() => m_tgSelect.IsOn = true;

    public void SetMinimumBidGold(long lMinBidGold) =>
        m_txtMinimumBidMoney.Text = StringHelper.GroupSeparator(lMinBidGold);

    public void SetData(CNetData.CDomainInfo domainInfo)
    {
        // A slot refreshed in place keeps its selection; one given another domain starts unselected.
        if (m_nMapID != domainInfo.m_nDomainIndex)
            m_tgSelect.SetSilently(false);
        StateLine.Show(m_goBidState, false);
        m_nMapID = domainInfo.m_nDomainIndex;
        m_txtDomainName.Text = WarNotices.MapName((uint)m_nMapID) ?? m_txtDomainName.Text;
        if (CGameTable.MapDataDomain.IsKey((uint)m_nMapID))
            SetMinimumBidGold(LeastBid(domainInfo, CGameTable.MapDataDomain.GetValue((uint)m_nMapID)));
        m_txtDomainTax.Text = HudContext.Data.dicDomainTax.TryGetValue((uint)m_nMapID, out int rate) ? $"{rate}%" : "-";
        ShowBidState(domainInfo);
    }

    /// <summary>
    /// What the next guild must offer to take a place: one more than the bid of the last place there is. A lord holds
    /// one of the places, so a domain with a lord has one place fewer to bid for.
    /// </summary>
    private static long LeastBid(CNetData.CDomainInfo domain, CGameTable.SDomainBattle rules)
    {
        var bids = domain.m_listDomainBattleRanking;
        int places = domain.m_nOwnerGuildMark != 0 ? rules.DomainGuildCount - 1 : rules.DomainGuildCount;
        if (domain.m_eDomainBattleState == DOMAIN_WAR_END || places < 1 || bids.Count < places)
            return rules.DomainMinBidCount;
        return bids[places - 1].m_lBidMoney + 1;
    }

    private void ShowBidState(CNetData.CDomainInfo domain)
    {
        string ownGuild = HudContext.Data.m_GuildMyData.m_GuildName;
        if (domain.m_chOwnerGuildName.Length > 0 && domain.m_chOwnerGuildName == ownGuild)
        {
            // The word sits on the marker's pill, so the pill shows with it.
            m_txtBidState.Text = CLocalization.GetValue("Text_UnderOccupation");
            StateLine.Show(m_goBidState, true);
            return;
        }

        if (domain.m_eDomainBattleState == DOMAIN_WAR_END)
            return;

        string? key = domain.m_eMyBidState switch
        {
            E_BidFail when IsMaster => "Text_DomainAFailedBid",
            E_BidSuccess => "Text_DomainASuccessBid",
            E_BidOnGoing when IsMaster => "Text_DomainStateBidingInProgress",
            _ => null,
        };
        if (key is null)
            return;

        m_txtBidState.Text = CLocalization.GetValue(key);
        StateLine.Show(m_goBidState, true);
    }
}
