using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Sandbox;

/// <summary>Plays a player's skill and applies its damage, healing and buff.</summary>
public sealed class SkillEffects : Feature
{
    private const int MissPercent = 4;
    private const int SpreadPercent = 12;
    private const byte MarkAdded = 0;
    private const byte MarkOver = 1;

    /// <summary>The defence that halves a blow.</summary>
    private const float HalvingDefence = 150;

    protected internal override void SetUp() => Listen<CreatureHit>(Wake);

    public void Perform(Avatar caster, Creature target, Skill skill)
    {
        var speed = skill.IsBasic ? caster.Character.Abilities.AttackSpeed : 1;
        Use<Combat>().Swing(caster, target, skill.Index, speed);
        if (skill.Type == ESkillType.ST_Dash)
            Use<Dashes>().Rush(caster, target, skill.Index);

        if (skill.Type == ESkillType.ST_Change)
            Use<Skills>().Toggle(caster.Character, skill.Index);
        else
            After(Combat.ImpactSeconds / speed, () => Land(caster, target, skill, speed));
    }

    private void Land(Avatar caster, Creature target, Skill skill, float speed)
    {
        if (caster.IsDead || caster.Zone is null || target.Zone != caster.Zone)
            return;

        if (skill.IsHostile)
            skill.Victims(caster, target).ForEach(victim => Wound(caster, victim, skill, speed));
        else if (target is Avatar { IsDead: false } friend)
            Aid(friend.Character, skill);
    }

    private void Aid(Character friend, Skill skill)
    {
        Heal(friend, skill.EffectValue(EOT_Recovery_HP_Skill));
        if (skill.Buff != 0)
            Use<Buffs>().Add(friend, skill.Buff);
    }

    private void Heal(Character player, int hp)
    {
        if (hp > 0)
            Use<Vitals>().Change(player, hp);
    }

    private void Wound(Avatar caster, Creature victim, Skill skill, float speed)
    {
        var blow = Roll(caster, victim, skill) with { Speed = speed };
        Use<Combat>().Hit(caster, victim, blow);
        Heal(caster.Character, blow.Damage > 0 ? skill.EffectValue(EOT_Steal_HP_Point) : 0);
        if (victim.IsDead || blow.Damage == 0)
            return;

        if (blow.IsEffected)
            Afflict(caster, victim, skill);
        if (skill.Type == ESkillType.ST_Grab)
            Use<Dashes>().Pull(caster, victim);
    }

    private Blow Roll(Avatar caster, Creature victim, Skill skill)
    {
        if (skill.IsBasic && Dice.Next(100) < MissPercent)
            return Blow.Miss(skill.Index);

        var shoots = Guard.Shoots(caster);
        var dodge = Guard.DodgeChance(victim, shoots, caster);
        if (dodge > 0 && Dice.NextDouble() < dodge)
            return Blow.Miss(skill.Index);

        var abilities = caster.Character.Abilities;
        var power = skill.PowerOf(abilities, victim);
        var spread = Dice.Next(LowestSpread(abilities, skill), SpreadPercent + 1);
        var damage = power * skill.DamagePercent / 100f * (100 + spread) / 100;
        damage *= HalvingDefence / (HalvingDefence + Guard.Of(victim, skill.IsMagic, Time.Seconds, caster));
        damage *= Guard.TakenShareOf(victim);

        var (sharpened, isCritical) = HeroStrike.Sharpen(damage, abilities, skill.IsMagic, victim, Dice);
        sharpened -= Guard.ReductionOf(victim, shoots, caster);

        return new Blow(
            skill.Index,
            Math.Max(1, (int)sharpened),
            // Graded on the whole spread, so that a raised least roll makes more of a spell's blows strong ones.
            HitWord.Of(isCritical, spread, -SpreadPercent, SpreadPercent)
        )
        {
            IsEffected = skill.Buff != 0 && Happens(skill.BuffChance - AilmentResistanceOf(victim, skill, abilities)),
        };
    }

    /// <summary>
    /// The hero's resistance to the kind of the skill's buff, his stun resistance against a stun, less the caster's
    /// skill effect accuracy, which cancels it point for point but never raises the skill's own chance.
    /// </summary>
    private static int AilmentResistanceOf(Creature victim, Skill skill, Abilities caster)
    {
        var resistance = HeroStrike.ResistanceOf(victim, AilmentResistance.Of(Buffs.KindOf(skill.Buff)));
        return Math.Max(0, resistance - Math.Max(0, caster[EOT_SkillEffect_Hit_Rate]));
    }

    /// <summary>A spell's roll starts higher by the caster's minimum magic damage, up to the top of the spread.</summary>
    private static int LowestSpread(Abilities abilities, Skill skill)
    {
        if (!skill.IsMagic)
            return -SpreadPercent;

        var raise = Math.Max(0, abilities[EOT_Min_Magic_Atk_Rate]) * 100 / Abilities.Whole;
        return Math.Min(SpreadPercent, raise - SpreadPercent);
    }

    private bool Happens(int chance) => Dice.Next(Abilities.Whole) < chance;

    /// <summary>
    /// Only characters carry buffs. Anything else is afflicted for the buff's time: it wears the mark, and a stun or a
    /// sleep holds it at once, while the monsters' minds heed a slow, a root or a silence, and a burn burns on its ticks.
    /// </summary>
    public void Afflict(Avatar caster, Creature victim, Skill skill) =>
        Afflict(caster, victim, skill.Buff, skill.Index);

    /// <summary>Lays one buff, as the skill given would.</summary>
    public void Afflict(Avatar caster, Creature victim, uint buff, uint skill)
    {
        if (victim is Avatar avatar)
        {
            Use<Buffs>().Add(avatar.Character, buff);
            return;
        }

        var seconds = PlayerTables.Buffs.Get(buff).Long("Buff_Time") / 1000.0;
        var afflictions = ((PlacedCreature)victim).Afflictions;
        var affliction = afflictions.Add(buff, Time.Seconds + seconds, caster, skill);
        ShowMark(victim, buff, MarkAdded);
        After(seconds, () =>
        {
            // One laid again since shows its own end.
            if (afflictions.IsLatest(affliction))
                ShowMark(victim, buff, MarkOver);
        });
        Use<DamageOverTime>().Burn(victim, affliction);
        if (afflictions.IsRooted(Time.Seconds))
            victim.Stop();
        if (afflictions.IsHeld(Time.Seconds))
            victim.BusyUntil = Math.Max(victim.BusyUntil, affliction.Until);
    }

    /// <summary>A blow that hurts a sleeper wakes it, hero or monster; a stun, or any other hold, stays.</summary>
    private void Wake(CreatureHit hit)
    {
        if (hit.Damage <= 0 || hit.Target.IsDead)
            return;

        if (hit.Target is Avatar hero)
            Use<Buffs>().RemoveWhere(hero.Character, buff => Buffs.KindOf(buff) == EBuffKind.BK_SLEEP);
        else if (hit.Target is PlacedCreature sleeper)
            Wake(sleeper);
    }

    /// <summary>A monster's sleep ends with its mark, and unless something else holds it, it may act at once.</summary>
    private void Wake(PlacedCreature sleeper)
    {
        foreach (var sleep in sleeper.Afflictions.End(EBuffKind.BK_SLEEP, Time.Seconds))
        {
            ShowMark(sleeper, sleep.Buff, MarkOver);
            // Only the hold that the sleep itself set is lifted: a later stun's, or a pull's, stays.
            if (sleeper.BusyUntil == sleep.Until && !sleeper.Afflictions.IsHeld(Time.Seconds))
                sleeper.BusyUntil = Time.Seconds;
        }
    }

    private static void ShowMark(Creature victim, uint buff, byte change)
    {
        if (victim.Zone is null)
            return;

        var notice = new CNetMsg(Protocol.SC_ZONE_BUFF_EFFECT_NOTI).Add((byte)victim.Kind).Add(victim.Id);
        victim.Broadcast(notice.Add(buff).Add(change).Add(victim.Speed));
    }
}
