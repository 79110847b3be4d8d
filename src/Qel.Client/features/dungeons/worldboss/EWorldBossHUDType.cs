namespace Qel;

/// <summary>What the world boss's HUD shows at the trial's end.</summary>
public enum EWorldBossHUDType
{
    WHT_None,
    WHT_BossClear,
    WHT_BossFail,
}
