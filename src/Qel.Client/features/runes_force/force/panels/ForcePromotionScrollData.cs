namespace Qel;

/// <summary>An option that promotion to the next level can grant.</summary>
public sealed class ForcePromotionScrollData(uint effectID, int forceGrade)
    : ForceOptionScrollData(effectID, forceGrade);
