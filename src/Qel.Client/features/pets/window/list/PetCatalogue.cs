using static Qel.CUIPetListView;

namespace Qel;

/// <summary>The rules by which the pet list orders, filters and pages its catalogue, and fills a fusion by itself.</summary>
public static class PetCatalogue
{
    public const int PageSize = 6;

    /// <summary>The pet that automatic fusion never takes.</summary>
    public const uint NeverFusedAutomatically = 19870061;

    /// <summary>The most candidates that automatic fusion counts, and the most fusions it fills at once.</summary>
    private const int AutoCandidates = 6;
    private const int AutoFusions = 10;

    /// <summary>Owned entries first, then the lower index.</summary>
    public static int EntryOrder(PetData a, PetData b)
    {
        if (a.IsOwned != b.IsOwned)
            return a.IsOwned ? -1 : 1;
        return a.m_nIndex.CompareTo(b.m_nIndex);
    }

    /// <summary>Owned entries by grade, highest first, then the unowned ones the same way; stable within a grade.</summary>
    public static List<PetData> ByGrade(IEnumerable<PetData> all)
    {
        var list = all.ToList();
        return
        [
            .. list.Where(entry => entry.IsOwned).OrderByDescending(entry => entry.m_PetTable.Grade),
            .. list.Where(entry => !entry.IsOwned).OrderByDescending(entry => entry.m_PetTable.Grade),
        ];
    }

    /// <summary>What a tab lists: every pet, the owned ones for favourites, the spare unlocked ones for fusion.</summary>
    public static List<PetData> Filter(IEnumerable<PetData> entries, int mode) =>
        mode switch
        {
            (int)EPViewList.EP_LISTVIEW => [.. entries],
            (int)EPViewList.EP_BOOKMARKVIEW => [.. entries.Where(entry => entry.m_NetPetData is { m_nCnt: > 0 })],
            (int)EPViewList.EP_FUSIONVIEW =>
            [
                .. entries.Where(entry =>
                    entry.m_NetPetData is { m_nCnt: > 1, m_nLock: CNetData.CPetDataNet.Unlocked }
                ),
            ],
            _ => [],
        };

    public static List<PetData> Page(List<PetData> filtered, int page) =>
        [.. filtered.Skip(Math.Max(page - 1, 0) * PageSize).Take(PageSize)];

    public static int PageCount(int entries) => (entries + PageSize - 1) / PageSize;

    /// <summary>
    /// The copies that automatic fusion takes from one grade's entries, or null when the grade cannot fill one fusion
    /// of <paramref name="perFusion"/> copies. It counts the spare copies of the first candidates, up to ten fusions,
    /// and takes whole fusions in list order.
    /// </summary>
    public static List<CNetData.CPetCnt>? AutoFusion(IEnumerable<PetData> grade, int perFusion)
    {
        var candidates = grade
            .Where(entry =>
                entry.m_NetPetData is { m_nCnt: > 1, m_nLock: CNetData.CPetDataNet.Unlocked }
                && entry.m_nIndex != NeverFusedAutomatically
            )
            .ToList();
        int cap = AutoFusions * perFusion;
        int sum = 0;
        foreach (var candidate in candidates.Take(AutoCandidates))
        {
            sum += candidate.SpareCopies;
            if (sum >= cap)
                break;
        }
        sum = Math.Min(sum, cap);
        if (perFusion < 1 || sum < perFusion)
            return null;

        int target = sum / perFusion * perFusion;
        List<CNetData.CPetCnt> taken = [];
        foreach (var candidate in candidates)
        {
            int copies = Math.Min(candidate.SpareCopies, target);
            taken.Add(new CNetData.CPetCnt { m_nPetIdx = candidate.m_nIndex, m_nCnt = copies });
            target -= copies;
            if (target == 0)
                return taken;
        }
        return null;
    }

    /// <summary>The owned share of a collection's pets in percent, truncated: 100 when all are owned.</summary>
    public static int CollectRate(int listed, int owned)
    {
        if (listed == 0 || owned == 0)
            return 0;
        if (owned >= listed)
            return 100;
        return (int)((float)owned / listed * 100);
    }
}
