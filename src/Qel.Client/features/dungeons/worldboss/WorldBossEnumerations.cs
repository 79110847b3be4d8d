/*
 * Names the world boss announcements, the ways they are shown and the HUD's pictures; the None
 * members, at zero, select no text or picture.
 */
namespace Qel;

public enum WB_BroadCastType
{
    WB_None,
    WB_BossEnter,
    WB_TrialBegin,
    WB_PlayerDead,
    WB_TrialEnd,
}

public enum WB_NoticeType
{
    WBN_None,
    WBN_BossEnter60Sec,
    WBN_BossEnter30Sec,
    WBN_TrialEnd10Sec,
}

public enum WB_BroadCastKind
{
    /// <summary>A toast.</summary>
    WB_BroadCast,

    /// <summary>A line of the notice log.</summary>
    WB_Notice,
}

public enum EWorldBossHUDType
{
    WHT_None,
    WHT_BossClear,
    WHT_BossFail,
}
