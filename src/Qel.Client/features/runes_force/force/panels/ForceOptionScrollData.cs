namespace Qel;

/// <summary>An option that a slot can be given: its effect and its grade.</summary>
public class ForceOptionScrollData(uint effectID, int forceGrade) : CBaseScrollItem
{
    public uint EffectID { get; } = effectID;
    public int ForceGrade { get; } = forceGrade;
}
