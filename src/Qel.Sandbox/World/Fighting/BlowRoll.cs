using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// How a skill of a fighter that the sandbox plays lands: a monster's, a guard's, or a war's sample fighter's. It is a
/// share of the fighter's attack, rolled, and eased by the target's guard (<see cref="Guard"/>). A hero's avoidance makes
/// it miss more often, and his damage reduction takes a flat amount off what lands. A monster or a guard crits on the
/// rate of its row, and a monster's skill may lay its ailment on the hero it hits. A hero's blow has his own damage
/// bonus, crits and damage against a monster's kind besides (<see cref="HeroStrike"/>).
/// </summary>
public static class BlowRoll
{
    private const double MissChance = 0.15;

    /// <summary>The spread of a blow, in percent of what its attack and skill give.</summary>
    private const int LowestRoll = 85;

    private const int HighestRoll = 115;

    /// <summary>
    /// A hero's blow is rolled as a monster's or a guard's is: from the attack or spell power that its level, points
    /// and gear give it.
    /// </summary>
    public static Blow Of(Avatar striker, Creature target, uint skill, Random dice, double now)
    {
        var row = Skill.Of(skill);
        var power = row.PowerOf(striker.Character.Abilities, target);
        var shoots = Guard.Shoots(striker);
        return Of(skill, power, row.DamagePercent, target, dice, now, shoots, isMagic: row.IsMagic, striker: striker);
    }

    /// <summary>A monster's blow, from its attack as its ailments leave it, with its skill's ailment if that takes.</summary>
    /// <param name="skill">Its row of the monsters' skills.</param>
    public static Blow Of(Monster striker, TableRow skill, Creature target, Random dice, double now, bool isShot)
    {
        var attack = striker.AttackAt(now);
        var criticalRate = striker.Row.Int("Critical_Rate");
        var blow = Of(skill.UInt("Index"), attack, skill.Int("Damage_Value"), target, dice, now, isShot, criticalRate);
        return blow.Damage == 0 ? blow : WithAilment(blow, skill, target, dice);
    }

    /// <summary>
    /// The skill's buff takes hold on its chance, less the hero's resistance to the buff's kind, which his class caps.
    /// A skill without a buff rolls nothing, so that the dice of the other blows stay as they were.
    /// </summary>
    private static Blow WithAilment(Blow blow, TableRow skill, Creature target, Random dice)
    {
        var buff = skill.UInt("Buff_ID");
        if (buff == 0)
            return blow;

        var resistance = HeroStrike.ResistanceOf(target, AilmentResistance.Of(Buffs.KindOf(buff)));
        if (dice.Next(Abilities.Whole) >= skill.Int("Buff_Apply_Rate") - resistance)
            return blow;

        return blow with
        {
            IsEffected = true,
            Ailment = buff,
        };
    }

    /// <param name="percent">The skill's damage, in hundredths of the attacker's attack.</param>
    /// <param name="now">The server's seconds, for the ailments that weaken a monster's guard.</param>
    /// <param name="isShot">An arrow or bolt, which the hero's ranged avoidance and reduction meet.</param>
    /// <param name="isMagic">A hero's spell, which the target's magic resistance softens if it is a hero.</param>
    /// <param name="criticalRate">The critical rate of a striker that is no hero, as a monster's or a guard's row gives it.</param>
    /// <param name="striker">
    /// A hero who strikes, whose accuracy, penetration and PvP values count (<see cref="Guard"/>), and whose own values
    /// sharpen the blow (<see cref="HeroStrike"/>).
    /// </param>
    public static Blow Of(
        uint skill,
        int attack,
        int percent,
        Creature target,
        Random dice,
        double now,
        bool isShot = false,
        int criticalRate = 0,
        bool isMagic = false,
        Avatar? striker = null
    )
    {
        // One roll for both, so that a hero without avoidance is missed on the same dice as before.
        var dodge = Guard.DodgeChance(target, isShot, striker);
        if (dice.NextDouble() < MissChance + (1 - MissChance) * dodge)
            return Blow.Miss(skill);

        var defence = (int)Guard.Of(target, isMagic, now, striker);
        // In longs: a strong fighter's attack times a skill's share and the roll passes what an int holds.
        int roll = dice.Next(LowestRoll, HighestRoll + 1);
        long force = (long)attack * percent * roll / (100 * 100);
        long eased = force * 100 / (100 + defence);
        var taken = eased * (double)Guard.TakenShareOf(target);
        var isCritical = false;
        if (striker is not null)
            (taken, isCritical) = HeroStrike.Sharpen(taken, striker.Character.Abilities, isMagic, target, dice);
        else if (criticalRate > 0)
            (taken, isCritical) = CriticalBlow.Roll(taken, criticalRate, 0, isMagic, target, dice);

        long damage = (long)Math.Min(taken, long.MaxValue) - Guard.ReductionOf(target, isShot, striker);
        var word = HitWord.Of(isCritical, roll, LowestRoll, HighestRoll);
        return new Blow(skill, (int)Math.Clamp(damage, 1, int.MaxValue), word);
    }
}
