namespace Qel;

public static partial class GameDefine
{
    /// <summary>Weekday bits of opening days (style dungeons).</summary>
    public enum EDayOfWeek
    {
        DW_NONE = 0,
        DW_MONDAY = 1,
        DW_TUESDAY = 2,
        DW_WEDNESDAY = 4,
        DW_THURSDAY = 8,
        DW_FRIDAY = 16,
        DW_SATURDAY = 32,
        DW_SUNDAY = 64,
    }

    /// <summary>Season dungeon difficulty.</summary>
    public enum ESeasonDungeonDifficulty
    {
        SD_NONE = 0,
        SD_BASIC = 1,
        SD_EXPERT = 2,
        SD_MASTER = 3,
        SD_MAX = 4,
    }

    /// <summary>Clear mode of a guild raid dungeon.</summary>
    public enum EDungeonModeType
    {
        DMT_NONE = 0,
        DMT_ALL_KILL = 1,
        DMT_BOSS_KILL = 2,
        DMT_DEFNCE = 3,
        DMT_TIMEATTACK = 4,
    }

    /// <summary>Dungeon reward kind.</summary>
    public enum ERewardKind
    {
        RK_NONE = 0,
        RK_CLEAR_REWARD = 1,
        RK_JOIN_REWARD = 2,
        RK_CHOICE_REWARD = 3,
    }

    /// <summary>Wave clear rule.</summary>
    public enum WaveClearType
    {
        WCT_None = 0,
        WCT_All_Clear = 1,
        WCT_Target_Clear = 2,
    }

    /// <summary>Wave spawn rule.</summary>
    public enum WaveSpawnType
    {
        WST_None = 0,
        WST_AfterStartWave = 1,
        WST_AfterCreateTargetGroup = 2,
        WST_AfterDestroyTargetGroup = 3,
    }

    /// <summary>Clear rule of a wave summon.</summary>
    public enum WaveSummonClearType
    {
        WSCT_None = 0,
        WSCT_All_Clear = 1,
        WSCT_Target_Monster_Kill = 2,
        WSCT_Target_Object_Active = 3,
        WSCT_Target_Object_Destroy = 4,
        WSCT_Time_After_Summon_Create = 5,
    }
}
