namespace Qel;

public static partial class GameDefine
{
    /// <summary>Guild member position.</summary>
    public enum EGuildUserPosition
    {
        GUP_NONE = 0,
        GUP_MASTER = 1,
        GUP_SUBMASTER = 2,
        GUP_MEMBER = 3,
    }

    /// <summary>How a guild accepts members.</summary>
    public enum EGuildJoinType
    {
        NO_JOIN = 0,
        MANUAL_JOIN = 1,
        AUTO_JOIN = 2,
    }

    /// <summary>State of a guild co-operative mission.</summary>
    public enum EGuildShareMissionState
    {
        GUMS_NONE = 0,
        GUMS_ING = 1,
        GUMS_COMPLETE = 2,
        GUMS_DONE = 3,
    }

    /// <summary>State of a guild mission.</summary>
    public enum EGuildMissionState
    {
        QS_NONE = 0,
        QMS_ING = 1,
        QMS_COMPLETE = 2,
        QMS_DONE = 3,
    }

    /// <summary>Guild raid tier.</summary>
    public enum EGuildRaidTierType
    {
        RT_NONE = 0,
        RT_NORMAL = 1,
        RT_ADVANCED = 2,
        RT_RARECLASS = 3,
        RT_HEROCLASS = 4,
        RT_LEGENDARYCLASS = 5,
        RT_MYTHCLASS = 6,
    }

    /// <summary>Payment of the guild upkeep.</summary>
    public enum EExpensePayType
    {
        TYPE_MANUAL = 1,
        TYPE_AUTO = 2,
    }

    /// <summary>Duration of a guild premium buff purchase.</summary>
    public enum EPreminumBuffTimeType
    {
        TYPE_1HOUR = 0,
        TYPE_24HOUR = 1,
        TYPE_6HOUR = 2,
    }

    /// <summary>Tab of the guild race windows.</summary>
    public enum ECompetitionType
    {
        Competition = 0,
        Monthly = 1,
        Season = 2,
        Mission = 3,
    }

    /// <summary>Reward tab of the guild race.</summary>
    public enum EGuildRewardType
    {
        TierReward = 1,
        RankingReward = 2,
        MemberRankingReward = 3,
    }

    /// <summary>Period of the guild race.</summary>
    public enum EGuildRacePeriodType
    {
        None = 0,
        Application = 1,
        Progress = 2,
        Settlement = 3,
    }
}
