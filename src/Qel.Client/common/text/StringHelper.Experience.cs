namespace Qel;

public static partial class StringHelper
{
    /// <summary>The local player's progress, from the experience gained within the current level.</summary>
    public static string ExpToPercent(long nExp)
    {
        if (CNetData.s_Instance.m_MyPlayer is not { } player)
            return "";

        return LevelProgress(nExp, FindLevel(player.m_bClass, player.m_bLevel), 2);
    }

    /// <summary>The progress within a level, from the character's total experience.</summary>
    public static string ExpToPercent(byte bClass, int nLevel, long lTotalExp, int i)
    {
        var level = FindLevel(bClass, nLevel);
        return LevelProgress(Math.Max(lTotalExp - level.Exp, 0), level, i);
    }

    private static CGameTable.SPlayerLevel FindLevel(byte playerClass, int level) =>
        CGameTable.s_PlayerLevel.IsKey(playerClass, level)
            ? CGameTable.s_PlayerLevel.GetValue(playerClass, level)
            : default;

    private static string LevelProgress(long exp, CGameTable.SPlayerLevel level, int decimals) =>
        level.Lv_Up_Need_Exp > 0 ? PercentDecimalDigits((float)exp / level.Lv_Up_Need_Exp, decimals) : "";
}
