namespace Qel;

public static partial class GameDefine
{
    /// <summary>Attendance kind.</summary>
    public enum EAttendanceType
    {
        NONE = 0,
        DAILY = 1,
        NEWBIE = 2,
        RETURN = 3,
        EVENT = 4,
        PREMIUM = 5,
    }

    /// <summary>Tag of an attendance day.</summary>
    public enum EAttendanceTag
    {
        NONE = 0,
        SPECIAL = 1,
        CONTINUOUS = 2,
        ACCUMULATE = 3,
    }

    /// <summary>Way a dice roll is paid.</summary>
    public enum EDiceRollType
    {
        EDT_DICE = 1,
        EDT_CASH = 2,
    }

    /// <summary>State of a dice-board finish reward.</summary>
    public enum EDiceRollFinishRewardState
    {
        EDFT_NONE = 0,
        EDFT_POSSIBLE = 1,
        EDFT_COMPLETE = 2,
    }

    /// <summary>Reset period of the dice board.</summary>
    public enum EDiceResetType
    {
        EDFT_NONE = 0,
        EDFT_DAILY = 1,
        EDFT_WEEKLY = 2,
    }

    /// <summary>Reward NPC kind.</summary>
    public enum ERewardNpcSubType
    {
        RNST_NONE = 0,
        RNST_DONATION_POT = 1,
        RNST_GIVING_TREE = 2,
        RNST_LV100_ANNIVERSARY_STATUE = 3,
    }

    /// <summary>Reset of a reward NPC's use limit.</summary>
    public enum ERewardNpcLimitResetType
    {
        RNLR_NONE = 0,
        RNLR_DAY = 1,
        RNLR_WEEK = 2,
    }

    /// <summary>Reward of a reward NPC.</summary>
    public enum ENpcRewardType
    {
        NRT_NONE = 0,
        NRT_BUFF = 1,
        NRT_ITEM = 2,
    }
}
