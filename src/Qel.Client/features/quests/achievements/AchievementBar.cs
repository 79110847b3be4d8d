using static Qel.GameDefine.EQuestState;

namespace Qel;

/// <summary>Fills the progress bar of an achievement's step; an experience goal shows the share of its level.</summary>
internal static class AchievementBar
{
    public static void Show(UIBarLong bar, CGameTable.SAchievementData row, long count, EQuestState state)
    {
        if (row.Type != EAchieveType.ACH_EXP)
        {
            bar.Init(row.TargetCount, count);
            return;
        }

        if (!CGameTable.s_AchievementEXPData.GetExpData(row.Index, out var goal))
            return;

        bar.Init(goal.Accumulate_EXP, ExpPercent(row, goal, count, state is QS_COMPLETE or QS_DONE), true);
    }

    /// <summary>How far into the goal's level the experience has come, in percent.</summary>
    private static long ExpPercent(
        CGameTable.SAchievementData row,
        CGameTable.SAchievementEXPData goal,
        long count,
        bool isReached
    )
    {
        var player = CNetData.s_Instance.m_MyPlayer;
        var level = CGameTable.s_PlayerLevel.GetValue(player.m_bClass, player.m_bLevel);
        if (isReached || level.Exp >= row.TargetCount || level.Lv_Up_Need_Exp == 0)
            return goal.Accumulate_EXP;

        // Below the goal's level, the share of the present level tells nothing of the goal.
        if (player.m_bLevel < goal.Level)
            return 0;

        return (long)((double)(count - level.Exp) / level.Lv_Up_Need_Exp * 100);
    }
}
