using Qel.Content;
using static Qel.GameDefine.ESkillApplayTargetType;

namespace Qel.Sandbox;

/// <summary>A row of the players' skill table, and whom it reaches.</summary>
public sealed class Skill(TableRow row)
{
    private const float BodyRadius = 0.5f;
    private const float HalfSectorDegrees = 45;
    private const float HalfLaneWidth = 1;

    public uint Index => row.UInt("Index");

    public ESkillType Type => row.Enum<ESkillType>("Skill_Type");

    public bool IsBasic => row.Enum<ESkillAttackSeries>("Skill_Atk_Series") == ESkillAttackSeries.SAS_BASE_SKILL;

    public bool IsSelfCast => row.Enum<ESkillTargetType>("Target_Type") == ESkillTargetType.STT_SELF;

    public bool IsHostile => DamageType != ESkillDamageType.SDT_NONE;

    public ESkillDamageType DamageType => row.Enum<ESkillDamageType>("Skill_Damage_Type");

    public int DamagePercent => row.Int("Damage_Value");

    /// <summary>A spell, which a hero's magic resistance softens where his defence softens a blow.</summary>
    public bool IsMagic => DamageType == ESkillDamageType.SDT_Attack_Magic;

    /// <summary>
    /// What the skill's damage is a share of: spell power for a magic skill, attack for any other, and the caster's
    /// PvP attack besides where the target is a hero.
    /// </summary>
    public int PowerOf(Abilities abilities, Creature? target = null)
    {
        var power = abilities[IsMagic ? EEffectOptionType.EOT_Spell_Power : EEffectOptionType.EOT_Attack];
        return target is Avatar ? power + abilities[EEffectOptionType.EOT_PVP_Attack] : power;
    }

    public int MpCost => row.Int("Use_MP");

    public int HpCost => row.Int("Use_HP");

    public float Range => row.Float("Attack_Range");

    public double CoolDown => row.Int("Cool_Time") / 1000.0;

    /// <summary>The skills of a group share one cool-down.</summary>
    public (uint Group, uint Skill) CoolDownKey =>
        row.UInt("Cool_Time_Group") is > 0 and var group ? (group, 0) : (0, Index);

    public uint Buff => row.UInt("Buff_ID");

    /// <summary>In shares of <see cref="Abilities.Whole"/>.</summary>
    public int BuffChance => row.Int("Buff_Apply_Rate");

    public static Skill Of(uint index) => new(PlayerTables.Skills.Get(index));

    public static float RadiusOf(Creature creature) => (creature as Monster)?.Radius ?? BodyRadius;

    /// <summary>The sum of the skill's own effects of one kind.</summary>
    public int EffectValue(EEffectOptionType option) =>
        row.Series<uint>("Effect_ID")
            .Where(effect => effect != 0)
            .Select(effect => TableSet.Sample["EffectData_New"].Get(effect))
            .Where(effect => effect.Enum<EEffectOptionType>("Option_Type") == option)
            .Sum(effect => effect.Int("Option_Value"));

    /// <param name="ties">How a player target stands to the caster; a stranger unless given.</param>
    public bool MayAffect(Avatar caster, Creature target, Ties ties = default) =>
        target switch
        {
            _ when target == caster => IsSelfCast || Admits(SATT_SELF),
            Avatar => AdmitsPlayer(ties)
                && (row.Bool("Use_Safety_Zone") || !(IsSheltered(caster) || IsSheltered(target))),
            Monster => Admits(SATT_MONSTER),
            Npc => Admits(SATT_NPC) && target.Kind == EObjectBaseType.OT_ACTOR_NPC_ACTION,
            _ => Admits(SATT_OBJECT),
        };

    /// <summary>The target, and the monsters in the skill's area. Other players are only ever hit on purpose.</summary>
    public List<Creature> Victims(Avatar caster, Creature target)
    {
        var others = caster.Zone?.Around<Monster>(target.Position, Sight.Range) ?? [];
        var caught = others.Where(other => other != target && !other.IsDead && Covers(caster, target, other));
        return [.. caught.Prepend(target).Where(victim => victim != caster).Take(Math.Max(1, row.Int("Target_Limit")))];
    }

    private static bool IsSheltered(Creature creature) => creature.Zone!.IsSafe(creature.Position);

    private bool Admits(ESkillApplayTargetType type) => (row.UInt("Skill_ApplayTarget_Type") & (uint)type) != 0;

    private bool AdmitsPlayer(Ties ties) =>
        ties.IsStranger
            ? Admits(SATT_PC)
            : (ties.IsPartyMember && Admits(SATT_PARTY)) || (ties.IsGuildMate && Admits(SATT_GUILD));

    private bool Covers(Avatar caster, Creature target, Monster other)
    {
        var reach = row.Float("Target_Range_Dist") + other.Radius;
        var distance = caster.DistanceTo(other);
        var bearing = MathF.Atan2(other.Position.X - caster.Position.X, other.Position.Z - caster.Position.Z);
        var (across, ahead) = MathF.SinCos(bearing - float.DegreesToRadians(caster.Yaw));
        return row.Enum<ESkillTargetRange>("Target_Range_Type") switch
        {
            ESkillTargetRange.STR_CIRCLE => target.DistanceTo(other) <= reach,
            ESkillTargetRange.STR_SECTOR => distance <= reach
                && ahead >= MathF.Cos(float.DegreesToRadians(HalfSectorDegrees)),
            ESkillTargetRange.STR_RECTANGLE => distance <= reach
                && ahead > 0
                && MathF.Abs(across) * distance <= HalfLaneWidth + other.Radius,
            _ => false,
        };
    }
}
