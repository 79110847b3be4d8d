namespace Qel;

/// <summary>How far one request enchants: a step, to just below the safe level, or to the safe level.</summary>
public enum EDirectEnchantType
{
    DET_None,
    DET_MaxBefore,
    DET_Max,
}
