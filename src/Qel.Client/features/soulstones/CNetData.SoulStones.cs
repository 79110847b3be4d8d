namespace Qel;

public partial class CNetData
{
    /// <summary>Soul-stone engraving by slot.</summary>
    public CStoneEngrave StoneEngrave = new();

    /// <summary>Soul-imprint points per category.</summary>
    public List<CSoulImprintPointInfo> m_mySoulImprintPointInfoData = [];

    /// <summary>Soul imprints.</summary>
    public List<CSoulImprintInfo> m_mySoulImprintInfoData = [];

    public List<CSoulImprintPointInfo> MySoulImprintPointInfoData
    {
        get => m_mySoulImprintPointInfoData;
        set => m_mySoulImprintPointInfoData = value;
    }

    public List<CSoulImprintInfo> MySoulImprintInfoData
    {
        get => m_mySoulImprintInfoData;
        set => m_mySoulImprintInfoData = value;
    }
}
