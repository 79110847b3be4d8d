namespace Qel;

/// <summary>The world boss's moments that its HUD announces.</summary>
public enum WB_BroadCastType
{
    WB_None,
    WB_BossEnter,
    WB_TrialBegin,
    WB_PlayerDead,
    WB_TrialEnd,
}
