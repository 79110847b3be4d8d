namespace Qel;

/// <summary>Which of a pet skill's level bands applies, and its values as shown.</summary>
public static class PetSkillLevels
{
    /// <summary>The first band that holds the level, or null.</summary>
    public static CGameTable.SPetSkillData? For(CGameTable.SPetSkill skill, int level)
    {
        foreach (var band in skill.SkillData)
        {
            if (band.PetSkillMinLevel <= level && level <= band.PetSkillMaxLevel)
                return band;
        }
        return null;
    }

    /// <summary>Rates and cool times are kept in thousandths.</summary>
    public static int Shown(uint stored) => (int)(stored * 0.001f);
}
