using static Qel.GameDefine.EQuestState;
using AchieveData = Qel.CUIAchieveMainView.AchieveData;

namespace Qel;

/// <summary>The step that each group of a season tab is on, by category and group.</summary>
internal sealed class SeasonGoalBook(Func<EAchieveCategory, bool> isOfTab)
{
    public readonly SortedDictionary<EAchieveCategory, Dictionary<int, AchieveData>> Groups = [];

    public Dictionary<int, AchieveData>? Of(EAchieveCategory category) => Groups.GetValueOrDefault(category);

    /// <summary>Keeps the highest step of each group, whatever the order the records come in.</summary>
    public void Take(IEnumerable<CNetData.CAcheiveData> records)
    {
        foreach (var record in records)
        {
            if (AchievementRows.Find(record.m_nIdx, "AchievementData Data Index Not Find") is not { } row)
                continue;
            if (!isOfTab(row.CategoryIndex) || row.IsNeverListed || Find(row)?.m_AchieveTable.Step >= row.Step)
                continue;

            Groups.TryAdd(row.CategoryIndex, []);
            Groups[row.CategoryIndex][row.Group] = new AchieveData(record, row);
        }
    }

    /// <summary>Stores the new progress; returns the entry when its row must be drawn again.</summary>
    public AchieveData? Change(CNetData.CAcheiveData record)
    {
        if (AchievementRows.Find(record.m_nIdx, "AchievementData Data Change Index Not Find") is not { } row)
            return null;
        if (Find(row) is not { } entry)
            return null;

        entry.m_NetAchieveData = record;
        return record.m_nState == QS_COMPLETE ? entry : null;
    }

    /// <summary>Marks the claimed step paid and moves its group on to <paramref name="next"/>, when there is one.</summary>
    public AchieveData? Reward(uint index, uint next, long nextCount)
    {
        const string Unknown = "AchievementData Data Reward Index Not Find";
        if (AchievementRows.Find(index, Unknown) is not { } row || Find(row) is not { } entry)
            return null;

        entry.m_NetAchieveData.m_nState = QS_DONE;
        if (next != 0 && AchievementRows.Find(next, Unknown) is { } nextRow)
            (entry.m_NetAchieveData, entry.m_AchieveTable) = Begun(nextRow, nextCount);
        return entry;
    }

    public void Clear()
    {
        foreach (var groups in Groups.Values)
            groups.Clear();
        Groups.Clear();
    }

    /// <summary>A hidden achievement takes a row only once it is reached.</summary>
    public static int GetSlotCount(IEnumerable<AchieveData> entries) => entries.Count(entry => entry.IsListed);

    /// <summary>Those nearest their goal first: any count before none, then by the share reached.</summary>
    public static IEnumerable<AchieveData> ByProgress(IEnumerable<AchieveData> entries) =>
        entries
            .OrderByDescending(entry => entry.m_NetAchieveData.m_nCnt > 0)
            .ThenByDescending(entry => (float)entry.m_NetAchieveData.m_nCnt / entry.m_AchieveTable.TargetCount);

    private static (CNetData.CAcheiveData, CGameTable.SAchievementData) Begun(
        CGameTable.SAchievementData row,
        long count
    )
    {
        var begun = AchieveData.Begun(row, count);
        return (begun.m_NetAchieveData, begun.m_AchieveTable);
    }

    private AchieveData? Find(CGameTable.SAchievementData row) =>
        Groups.GetValueOrDefault(row.CategoryIndex)?.GetValueOrDefault(row.Group);
}
