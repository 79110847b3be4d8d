namespace Qel;

public partial class CNetData
{
    /// <summary>Domains by castle index.</summary>
    public Dictionary<uint, List<CDomainInfo>> dicDomainInfo = [];

    /// <summary>Domain the own guild bid on.</summary>
    public int nMyBidDomainIndex;

    /// <summary>World-map rows of domains by domain index.</summary>
    public Dictionary<int, CDomainMapInfo> dicDomainMapInfo = [];

    /// <summary>Tax rate by castle map.</summary>
    public Dictionary<uint, int> dicCastleTax = [];

    /// <summary>Tax rate by domain.</summary>
    public Dictionary<uint, int> dicDomainTax = [];

    /// <summary>Domain war schedule; the domain entry button observes it.</summary>
    public ReactiveProperty<CDomainJoinInfo?> m_domainJoinInfo = new();

    /// <summary>Own counts in a domain battle.</summary>
    public CDomainBoardProperty m_cDomainBoardProperty = new();

    /// <summary>Domain war state.</summary>
    public CDomainManager DomainManager = new();

    /// <summary>Last domain battle result.</summary>
    public DomainWarBattleResult domainWarBattleResult = new();

    /// <summary>Contributions in the last domain battle.</summary>
    public List<DomainWarContributeInfo> domainWarContributeInfoList = [];

    public void ClearAllDomainInfo()
    {
        dicDomainTax.Clear();
        dicCastleTax.Clear();
        foreach (var domain in dicDomainInfo.Values.SelectMany(domains => domains))
            domain.m_listDomainBattleRanking.Clear();
        dicDomainInfo.Clear();
        nMyBidDomainIndex = 0;
    }
}
