namespace Qel;

/// <summary>The force window's tabs of effects.</summary>
public enum EForceEffectTabType
{
    None = 0,
    Force = 1,
    Total = 2,
    LevelBonus = 3,
}
