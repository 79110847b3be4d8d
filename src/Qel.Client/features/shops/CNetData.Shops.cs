namespace Qel;

public partial class CNetData
{
    /// <summary>Purchases of limited NPC-shop goods.</summary>
    public CShopBuyLog m_cShopBuyLog = new();

    /// <summary>Cash-store purchase counts by store index.</summary>
    public Dictionary<uint, CStoreItemCountInfo> m_dicStoreItemCountInfo = [];

    /// <summary>On-sale flags by goods index.</summary>
    public Dictionary<uint, CSaledProductOfServer> m_dicSaledProductOfServer = [];

    /// <summary>Age group chosen for paid goods.</summary>
    public CAgeAuthInfo m_ageAuthInfo = new();

    /// <summary>Bank deposit record.</summary>
    public CBankData m_BankData = new();

    public CShopBuyLog ShopBuyLog => m_cShopBuyLog;

    public CAgeAuthInfo AgeAuthInfo => m_ageAuthInfo;

    public CBankData GetBankData() => m_BankData;

    public void ClearBankData() => m_BankData.ClearData();
}
