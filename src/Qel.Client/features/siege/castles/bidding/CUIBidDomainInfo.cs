namespace Qel;

/// <summary>One place in a war's bid list: its name, bid state, tax, least bid and a toggle that selects it.</summary>
public class CUIBidDomainInfo : Component
{
    public Label m_txtDomainName;
    public SceneObject m_goBidState;
    public Label m_txtBidState;
    public Label m_txtMyBidRank;
    public Label m_txtDomainTax;
    public Label m_txtMinimumBidMoney;
    public UIToggle m_tgSelect;

    protected int m_nMapID;

    public int CurrentDomainMapID => m_nMapID;

    public virtual void SetData(
        int nMapID,
        CNetData.EMyGuildBidState eMyBidState,
        int nMyBidRank,
        int nTax,
        long lMinBidGuildGold,
        CNetData.ESiegeWarfareProcessState eSiegeWarState,
        bool blMyLand,
        int nListIndex
    ) { }

    public void SetMinimumBidGold(long lMinBidGold) =>
        m_txtMinimumBidMoney.Text = StringHelper.GroupSeparator(lMinBidGold);

    public void SetToggleOn() => m_tgSelect.IsOn = true;
}
