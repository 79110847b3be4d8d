/*
 * Fills one castle row with its name, tax, minimum bid and the guild's bid state. SetData draws
 * the row, and ActiveBidState picks the state text, which depends on the player's guild rank.
 * Switching the row's toggle on passes the castle's map id and list place to the siege view. The
 * view is looked up through the window at each selection, so the row works even if
 * m_cSiegeBattleMain was not set.
 */
using static Qel.CNetData;
using static Qel.CNetData.EMyGuildBidState;
using static Qel.CNetData.ESiegeWarfareProcessState;

namespace Qel;

/// <summary>A castle row of the siege window's castle tab; selecting it shows the castle beside the list.</summary>
public sealed class CUISiegeWarDomainSlot : CUIBidDomainInfo
{
    /// <summary>Covers a castle whose siege is not open.</summary>
    public SceneObject m_goMaskingReady;
    public CUISiegeWarWindow? m_cSiegeBattleMain;

    /// <summary>1-based place in the list, 0 for a row refreshed in place.</summary>
    public int m_nIndex;

    protected override void OnCreate()
    {
        // The toggle also reports being switched off, which must not select the castle.
        m_tgSelect.Changed.Add(isOn =>
        {
            if (isOn)
                BidView?.SelectDomain(m_nMapID, m_nIndex);
        });
        m_txtMinimumBidMoney.Text = "0";
        m_txtBidState.Text = "";
    }

    private CUISiegeWarView? BidView =>
        (
            m_cSiegeBattleMain ?? WarWindows.Manager?.GetWindow<CUISiegeWarWindow>(UI_UID.SiegeBattle)
        )?.GetView<CUISiegeWarView>((int)CUISiegeWarWindow.EGroupView.E_SiegeBattleView);

    public override void SetData(
        int nMapID,
        EMyGuildBidState eMyBidState,
        int nMyBidRank,
        int nTax,
        long lMinBidGuildGold,
        ESiegeWarfareProcessState eSiegeWarState,
        bool blMyLand,
        int nListIndex
    )
    {
        m_nMapID = nMapID;
        m_nIndex = nListIndex;
        m_txtDomainName.Text = SiegeCastleNames.Of(nMapID);
        bool hasBattleRow = CGameTable.s_MapDataBattle.IsKey((uint)nMapID);
        var battle = hasBattleRow ? CGameTable.s_MapDataBattle.GetValue((uint)nMapID) : default;
        // A castle whose siege is closed gets only its name and the cover; the tax and minimum bid
        // labels are left as they were. A castle with no battle row is not treated as closed.
        if (hasBattleRow && !battle.Siege_Open)
        {
            m_goMaskingReady.SetActive(true);
            StateLine.Show(m_goBidState, false);
            return;
        }

        // Hidden first, since a state without a text returns from ActiveBidState without touching
        // the line.
        StateLine.Show(m_goBidState, false);
        m_txtMyBidRank.Text = "";
        // The owner's text shows in any phase; the other states need bidding to be running or
        // over, or the war to have started.
        if (eMyBidState == e_State_Owner)
        {
            m_txtBidState.Text = CLocalization.GetValue("Text_UnderOccupation");
            StateLine.Show(m_goBidState, true);
        }
        else if (eSiegeWarState is e_Bid_Going or e_Bid_End or e_WarStart)
            ActiveBidState(eMyBidState);

        m_txtDomainTax.Text = $"{nTax}%";
        SetMinimumBidGold(hasBattleRow ? battle.Siege_MinBid : 0);
        // Takes the cover off again when the row earlier showed a closed castle.
        m_goMaskingReady.SetActive(hasBattleRow && !battle.Siege_Open);
    }

    /// <summary>Members below the master see only whether the guild holds or attacks the castle.</summary>
    public void ActiveBidState(EMyGuildBidState eMyBidState)
    {
        bool isMaster = HudContext.Data.m_GuildMyData.m_byGuildUserPosition == (byte)EGuildUserPosition.GUP_MASTER;
        // A bid in progress or a failed one gives a text only to the master; for others these fall
        // through to null, and the line stays hidden.
        string? key = eMyBidState switch
        {
            e_State_Process when isMaster => "Text_DomainStateBidingInProgress",
            e_State_Fail when isMaster => "Text_DomainAFailedBid",
            e_State_Owner => "Text_UnderOccupation",
            e_State_In3rd => "Text_DomainASuccessBid",
            _ => null,
        };
        if (key is null)
            return;

        m_txtBidState.Text = CLocalization.GetValue(key);
        StateLine.Show(m_goBidState, true);
    }
}
