/*
 * Draws hidden steps in the row of the ordinary step that opens them. Arriving records are copied
 * into groupListData, and a payment marks the paid step's copy done. CategoryHiddenAchieveChange
 * then follows each chain of the chosen category through those copies and hands the first unpaid
 * step to the matching row. Only the rows change: m_DicAchievementData keeps the ordinary step, so
 * the walk has to be repeated whenever the rows are filled again.
 */
using static Qel.GameDefine.EQuestState;

namespace Qel;

// A step may open a chain of hidden steps, whose first unpaid one then takes its row.
public sealed partial class CUIAchieveMainView
{
    private const string UnknownHiddenStep = "Achieve Table Index Data Not Find";

    /// <summary>Every step heard of, by group and index.</summary>
    private readonly Dictionary<int, Dictionary<uint, CNetData.CAcheiveData>> groupListData = [];

    private void Remember(CNetData.CAcheiveData record, CGameTable.SAchievementData row)
    {
        // A separate object, so marking the record held in m_DicAchievementData as paid does not
        // mark this one; ChangeAllHiddenDataList has to do that.
        var copy = new CNetData.CAcheiveData();
        copy.Copy(record.m_nIdx, record.m_nCnt, record.m_nState, record.m_lUID, record.m_nGroup, 0);
        groupListData.TryAdd(row.Group, []);
        groupListData[row.Group][row.Index] = copy;
    }

    private CNetData.CAcheiveData? CopyOf(CGameTable.SAchievementData row) =>
        groupListData.GetValueOrDefault(row.Group)?.GetValueOrDefault(row.Index);

    private void ChangeAllHiddenDataList(CGameTable.SAchievementData paid, AchieveData? next)
    {
        CopyOf(paid)?.m_nState = QS_DONE;
        if (next is not null)
            Remember(next.m_NetAchieveData, next.m_AchieveTable);
    }

    private void CategoryHiddenAchieveChange()
    {
        if (!m_DicAchievementData.TryGetValue(m_eSlectCategoryIndex, out var groups))
        {
            Log.Info($"Achieve Category Index Data Not Find {m_eSlectCategoryIndex}");
            return;
        }

        foreach (var entry in groups.Values.Where(entry => entry.State is QS_ING or QS_COMPLETE))
        {
            // An entry that is itself hidden, or that opens nothing (0), keeps its row as it is.
            if (entry.m_AchieveTable is not { Hidden: 0, OpenHiddenAchieve: not 0 and var first })
                continue;

            if (FindOpenHiddenData(first) is { } open)
                ChangeAchieveSlot(MakeAchieveData(open));
        }
    }

    /// <summary>The chain's first step that is unpaid or in another group; its start when the chain runs out.</summary>
    private CGameTable.SAchievementData? FindOpenHiddenData(uint hidden)
    {
        if (AchievementRows.Find(hidden, UnknownHiddenStep) is not { } first)
            return null;

        var step = first;
        var seen = new HashSet<uint>();
        // A step without a copy counts as unpaid and ends the walk. If 11 opens 12, 12 opens 13
        // and only 11 is done, the result is 12.
        while (step.Group == first.Group && CopyOf(step)?.m_nState == QS_DONE)
        {
            // Meeting a step twice means that the chain loops; without this check a loop of paid
            // steps would never end.
            if (
                !seen.Add(step.Index) || AchievementRows.Find(step.OpenHiddenAchieve, UnknownHiddenStep) is not { } next
            )
                return first;

            step = next;
        }
        return step;
    }

    private AchieveData MakeAchieveData(CGameTable.SAchievementData row)
    {
        // Used only for a step without a copy, which is shown as running.
        var count = row.Type == EAchieveType.ACH_EXP ? CNetData.s_Instance.m_PropertyData.Exp : 0;
        return new(
            CopyOf(row)
                ?? new()
                {
                    m_nIdx = row.Index,
                    m_nCnt = count,
                    m_nState = QS_ING,
                },
            row
        );
    }

    private void ChangeAchieveSlot(AchieveData data)
    {
        var group = data.m_AchieveTable.Group;
        Rows.FirstOrDefault(row => row.GetAchieveGroup == group || row.GetHiddenGroup == group)?.AchieveData(data);
    }
}
