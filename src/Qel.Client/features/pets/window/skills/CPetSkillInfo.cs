namespace Qel;

/// <summary>A skill that the chosen book may teach.</summary>
public sealed class CPetSkillInfo(uint skill)
{
    public uint PetSkillIdx = skill;
}
