namespace Qel;

/// <summary>What the guild settings ask for a premium buff, by grade and by length of time.</summary>
internal static class GuildPremiumBuffOffer
{
    private static readonly int[] HoursByType = [1, 24, 6];

    private static CGameTable.CGuildData Rules => CGameTable.s_GuildData;

    /// <summary>Type 1 is a day and type 2 six hours; any other type is no time.</summary>
    public static int Hours(EPreminumBuffTimeType type) => (int)type is >= 0 and < 3 ? HoursByType[(int)type] : 0;

    public static (int Buff, int OpenLevel) Grade(int grade) =>
        grade switch
        {
            0 => (Rules.Guild_Premium_Buff1, Rules.Guild_Premium_Buff1_OpenLv),
            1 => (Rules.Guild_Premium_Buff2, Rules.Guild_Premium_Buff2_OpenLv),
            _ => (Rules.Guild_Premium_Buff3, Rules.Guild_Premium_Buff3_OpenLv),
        };

    /// <summary>The dia price, the supply item and the seconds of a length of time; nothing for an unknown one.</summary>
    public static (int Dia, int Supplies, int Seconds) Price(EPreminumBuffTimeType type) =>
        type switch
        {
            EPreminumBuffTimeType.TYPE_1HOUR => (
                Rules.Guild_Premium_Buff_Cost1,
                Rules.Guild_Premium_Buff_Supplies1,
                Rules.Guild_Premium_Buff_Time1
            ),
            EPreminumBuffTimeType.TYPE_24HOUR => (
                Rules.Guild_Premium_Buff_Cost2,
                Rules.Guild_Premium_Buff_Supplies2,
                Rules.Guild_Premium_Buff_Time2
            ),
            EPreminumBuffTimeType.TYPE_6HOUR => (
                Rules.Guild_Premium_Buff_Cost3,
                Rules.Guild_Premium_Buff_Supplies3,
                Rules.Guild_Premium_Buff_Time3
            ),
            _ => (0, 0, 0),
        };

    public static CNetData.CPremiumBuffData? Running(int key) =>
        CNetData.s_Instance.GuildMyData.m_PremiumBuff.GetValueOrDefault(key);
}
