namespace Qel;

/// <summary>The effects of a skill, from whichever table its user's kind has.</summary>
/// <param name="UsePath">Shown on the target when the attack starts.</param>
/// <param name="HitPath">Shown on the target when it is hit.</param>
/// <param name="RatePath">Shown instead when the skill's chance effect takes hold.</param>
/// <param name="IsHarmless">The skill deals no damage, so none is no miss.</param>
public readonly record struct SkillLook(string UsePath, string HitPath, string RatePath, bool IsHarmless)
{
    private static readonly SkillLook None = new("", "", "", false);

    public static SkillLook OfHit(EObjectBaseType user, ESkillTableType table, uint skill, CObjectBase target)
    {
        bool isItemUse = user == EObjectBaseType.OT_ACTOR_PLAYER && table == ESkillTableType.ST_ITEM_SKILL;
        if (!isItemUse || !CGameTable.s_ItemSkill.IsKey(skill))
            return Of(user, skill, target);

        var row = CGameTable.s_ItemSkill.GetValue(skill);
        return new("", row.Target_Effect_Path, "", row.Damage_Value == 0);
    }

    public static SkillLook Of(EObjectBaseType user, uint skill, CObjectBase? target = null)
    {
        switch (user)
        {
            case EObjectBaseType.OT_ACTOR_PLAYER when CGameTable.s_PlayerSkill.GetValue(skill) is { } row:
                string rate = IsImmune(target, row) ? "" : row.Effect_Rate_Effect_Path;
                return new(row.Skill_Use_Target_Effect_Path, row.Target_Effect_Path, rate, row.Damage_Value == 0);

            case EObjectBaseType.OT_ACTOR_MONSTER when CGameTable.s_MonsterSkill.IsKey(skill):
                var monster = CGameTable.s_MonsterSkill.GetValue(skill);
                return Plain(monster.Skill_Use_Target_Effect_Path, monster.Target_Effect_Path, monster.Damage_Value);

            case EObjectBaseType.OT_ACTOR_NPC_ACTION when CGameTable.s_NpcActionSkill.IsKey(skill):
                var npc = CGameTable.s_NpcActionSkill.GetValue(skill);
                return Plain(npc.Skill_Use_Target_Effect_Path, npc.Target_Effect_Path, npc.Damage_Value);

            case >= EObjectBaseType.OT_OBJECT_AREA
            and <= EObjectBaseType.OT_OBJECT_DESTROY when CGameTable.s_ObjectSkill.IsKey(skill):
                var device = CGameTable.s_ObjectSkill.GetValue(skill);
                return Plain(device.Skill_Use_Target_Effect_Path, device.Target_Effect_Path, device.Damage_Value);

            default:
                return None;
        }
    }

    private static SkillLook Plain(string usePath, string hitPath, int damage) =>
        new(usePath, hitPath, "", damage == 0);

    /// <summary>Among monsters, turning the undead works only on the undead, and never on a boss.</summary>
    private static bool IsImmune(CObjectBase? target, CGameTable.SSkillData skill) =>
        target is CActorMonster monster
        && (monster.MonsterKind != EMonsterKind.MK_UNDEAD || monster.MonsterType == EMonsterType.MT_BOSS)
        && skill.IsInEffectType(EEffectOptionType.EOT_Turn_Undead);
}
