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

    public Dictionary<uint, List<CDomainInfo>> DicDomainInfo => dicDomainInfo;
    public Dictionary<int, CDomainMapInfo> DicDomainMapInfo => dicDomainMapInfo;
    public Dictionary<uint, int> DicDomainTax => dicDomainTax;
    public Dictionary<uint, int> DicCastleTax => dicCastleTax;

    public int MyBidDomainIndex
    {
        get => nMyBidDomainIndex;
        set => nMyBidDomainIndex = value;
    }

    /// <summary>A domain's record in each castle that lists it.</summary>
    public IEnumerable<CDomainInfo> DomainRecords(int mapId) =>
        dicDomainInfo
            .Values.Select(domains => domains.Find(domain => domain.m_nDomainIndex == mapId))
            .OfType<CDomainInfo>();

    public CDomainInfo.EBidState GetBidState(int mapId) =>
        DomainRecords(mapId).LastOrDefault()?.m_eMyBidState ?? CDomainInfo.EBidState.E_BidNone;

    public int GetDomainTax(uint mapIndex) => dicDomainTax.GetValueOrDefault(mapIndex);

    public int GetCastleTax(uint mapIndex) => dicCastleTax.GetValueOrDefault(mapIndex);

    public void ClearDomainInfo()
    {
        Log.Info("ClearDomain");
        m_domainJoinInfo.OnNext(null);
    }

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
