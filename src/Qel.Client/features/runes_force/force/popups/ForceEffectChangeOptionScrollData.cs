namespace Qel;

/// <summary>An option that a change of the slot's option can draw.</summary>
public sealed class ForceEffectChangeOptionScrollData(uint effectID, int forceGrade)
    : ForceOptionScrollData(effectID, forceGrade);
