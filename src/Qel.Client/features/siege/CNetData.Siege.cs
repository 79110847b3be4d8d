namespace Qel;

public partial class CNetData
{
    /// <summary>World-map rows of castles by map index.</summary>
    public Dictionary<int, CSiegeMapInfo> dicSiegeMapInfo = [];

    /// <summary>
    /// Domain income rows of a castle, rebuilt from <c>dicDomainInfo</c> by the castle's domain popup.
    /// </summary>
    public List<CSiegeBattleDomainInfo> m_listSiegeBattleDomainInfo = [];

    /// <summary>Castle siege rows.</summary>
    public List<SiegeWarfareInfo> ListSiegeWarfareInfo = [];

    /// <summary>A castle's domain rows.</summary>
    public List<SiegeWarfareDomainPrizeMoneyInfo> m_listWarfarePrizeOfInfo = [];

    /// <summary>Castle the own guild bid on.</summary>
    public int nMyBidSiegeWarfarIndex;

    /// <summary>Castle the own guild holds.</summary>
    public int nMyCastlendex;

    /// <summary>Last week's tax income per domain.</summary>
    public List<DomainPayMentInfo> m_listDomainPayMentInfo = [];

    /// <summary>Own castle's tax distribution.</summary>
    public SiegeWarfareTaxDistributionInfo m_siegeWarfareTaxDistributionIfo = new();

    /// <summary>Mercenary recruitment by siege map index.</summary>
    public Dictionary<int, CSiegeWarMercenaryRecruitmentInfo> DicSiegeWarMercenaryRecruitmentInfo = [];

    /// <summary>Recruitment state of the castle shown.</summary>
    public CSiegeWarMercenaryRecruitmentInfo SiegeWarMercenaryRecruitmentInfo = new();

    /// <summary>Own mercenary status.</summary>
    public CSiegeWarMercenarySoldierManager SiegeWarMercenarySoldierManager = new();

    /// <summary>Mercenary applicants.</summary>
    public List<CSiegeWarMercenaryApplicant> ListSiegeWarMercenaryApplicant = [];

    /// <summary>The own guild's applicants and hired mercenaries for one siege map.</summary>
    public CSiegeWarMercenaryList SiegeWarMercenaryList = new();

    /// <summary>Mercenary contribution rewards.</summary>
    public List<CSiegeWarMercenaryContributionReward> ListSiegeWarMercenaryContributonReward = [];

    /// <summary>The own guild's recruitment settings.</summary>
    public CSiegeWarMercenaryRecruitmentSetting SiegeWarMercenaryRecruitmentSetting = new();

    /// <summary>Siege schedule; the siege entry button observes it.</summary>
    public ReactiveProperty<CSiegeWarJoinInfo?> m_SiegeWarJoinInfo = new();

    /// <summary>Own counts in a siege battle.</summary>
    public CSiegeWarBoardProperty m_cSiegeWarBoardProperty = new();

    /// <summary>Siege war state.</summary>
    public CSiegeWarManager SiegeWarManager = new();

    /// <summary>State of siege objects by placement index.</summary>
    public Dictionary<uint, CSiegeWarDestroyState> m_DicSiegeWarDestroyState = [];

    /// <summary>Last siege battle result.</summary>
    public SiegeWarBattleResult siegeWarBattleResult = new();

    /// <summary>Contributions in the last siege battle.</summary>
    public List<SiegeWarContributeInfo> siegeWarContributeInfoList = [];

    public Dictionary<int, CSiegeMapInfo> DicSiegeMapInfo => dicSiegeMapInfo;
    public List<CSiegeBattleDomainInfo> SiegeBattleDomainInfoList => m_listSiegeBattleDomainInfo;
    public List<SiegeWarfareDomainPrizeMoneyInfo> ListWarfarePrizeOfInfo => m_listWarfarePrizeOfInfo;
    public List<DomainPayMentInfo> ListDomainPayMentInfo => m_listDomainPayMentInfo;
    public SiegeWarfareTaxDistributionInfo SiegeWarfareTaxDistributionIfo => m_siegeWarfareTaxDistributionIfo;
    public int MyBidSiegeWarfarIndex => nMyBidSiegeWarfarIndex;
    public int MyCastlendex => nMyCastlendex;

    public bool IsSiegeWarfareHaveCastle() =>
        ListSiegeWarfareInfo.Exists(castle => castle.m_eMyGuildBidState == EMyGuildBidState.e_State_Owner);

    public void ClearSiegeWarInfo()
    {
        Log.Info("ClearSiegeWar");
        m_SiegeWarJoinInfo.OnNext(null);
    }

    public void SiegeWarDestroyClear() => m_DicSiegeWarDestroyState.Clear();

    public void ClearMercenaryFlag()
    {
        var soldier = SiegeWarMercenarySoldierManager;
        soldier.IsMercenary = false;
        soldier.MercenaryMoveSiegeWarMap = 0;
        soldier.IsSiegeMapExecuteUnRegsiter = false;
        soldier.IsSiegeMapExecuteKickOut = false;
        soldier.NotiMessageTeam = 0;
        DicSiegeWarMercenaryRecruitmentInfo.Clear();
    }
}
