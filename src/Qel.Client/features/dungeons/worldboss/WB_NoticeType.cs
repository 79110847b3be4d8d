namespace Qel;

/// <summary>The world boss's countdowns that the notice log tells.</summary>
public enum WB_NoticeType
{
    WBN_None,
    WBN_BossEnter60Sec,
    WBN_BossEnter30Sec,
    WBN_TrialEnd10Sec,
}
