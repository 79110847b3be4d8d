/*
 * Keeps the player's soul-stone engraving and soul imprints, and looks up imprints by index and
 * points by category, with null when there is no match. The two storing methods put a new entry in
 * the place of the first match. They differ when there is none: StoreSoulImprint adds the entry,
 * ReplaceSoulImprintPoints only reports false.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>Soul-stone engraving by slot.</summary>
    public CStoneEngrave StoneEngrave = new();

    /// <summary>Soul-imprint points per category.</summary>
    public List<CSoulImprintPointInfo> m_mySoulImprintPointInfoData = [];

    /// <summary>Soul imprints.</summary>
    public List<CSoulImprintInfo> m_mySoulImprintInfoData = [];

    /// <summary>
    /// Reads and writes the public field of the same data, so assigning here swaps the whole list
    /// that the lookups search.
    /// </summary>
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

    public CSoulImprintInfo? FindSoulImprint(int index) => m_mySoulImprintInfoData.Find(each => each.m_nIndex == index);

    public CSoulImprintPointInfo? FindSoulImprintPoints(int category) =>
        m_mySoulImprintPointInfoData.Find(each => each.m_nImprintType == category);

    /// <summary>
    /// An entry that is replaced keeps its position in the list. A result fetched earlier from
    /// FindSoulImprint does not follow the change and has to be looked up again.
    /// </summary>
    internal void StoreSoulImprint(CSoulImprintInfo progress)
    {
        int place = m_mySoulImprintInfoData.FindIndex(each => each.m_nIndex == progress.m_nIndex);
        if (place >= 0)
            m_mySoulImprintInfoData[place] = progress;
        else
            m_mySoulImprintInfoData.Add(progress);
    }

    /// <summary>False, and nothing is stored, when the category has no entry yet.</summary>
    internal bool ReplaceSoulImprintPoints(CSoulImprintPointInfo points)
    {
        int place = m_mySoulImprintPointInfoData.FindIndex(each => each.m_nImprintType == points.m_nImprintType);
        if (place >= 0)
            m_mySoulImprintPointInfoData[place] = points;
        return place >= 0;
    }
}
