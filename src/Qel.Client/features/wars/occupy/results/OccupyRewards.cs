namespace Qel;

/// <summary>What a result of the war earns: the reward of its grade, and the item of each field map that the world took.</summary>
public static class OccupyRewards
{
    public readonly record struct SReward(EPropertType Type, uint Id, int Count);

    /// <summary>Empty below the first grade. A taken map outside the four field maps adds an empty entry.</summary>
    public static List<SReward> Of(CNetData.stOccupyWarTotalResult result, int myWorld)
    {
        if (result.m_nGlobalGrade < 1)
            return [];

        var grade = CGameTable.s_OccupyGradeReward.GetValue(result.m_nGlobalGrade);
        List<SReward> rewards = [new(grade.RankingReward_Type, grade.RankingReward_Id, grade.RankingReward_Conut)];
        foreach (var map in result.m_WarResult.Where(map => map.m_nWinWorldID == myWorld))
            rewards.Add(WinningItem(grade, (uint)map.m_nMapIndex));
        return rewards;
    }

    private static SReward WinningItem(CGameTable.SOccupyGradeReward grade, uint map) =>
        map switch
        {
            OccupyWarHelper.OCCUPY_MAP_INDEX_CLONE_LAB => Item(grade.Lab_WinningItem_ID, grade.Lab_WinningItem_Count),
            OccupyWarHelper.OCCUPY_MAP_INDEX_DESTROYED_CITY => Item(
                grade.City_WinningItem_ID,
                grade.City_WinningItem_Count
            ),
            OccupyWarHelper.OCCUPY_MAP_INDEX_OLD_RUIN => Item(grade.Ruin_WinningItem_ID, grade.Ruin_WinningItem_Count),
            OccupyWarHelper.OCCUPY_MAP_INDEX_PEAK_AREA => Item(grade.Peak_WinningItem_ID, grade.Peak_WinningItem_Count),
            _ => default,
        };

    private static SReward Item(uint id, int count) => new(EPropertType.ITEM, id, count);
}
