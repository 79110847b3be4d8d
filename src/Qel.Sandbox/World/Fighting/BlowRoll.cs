namespace Qel.Sandbox;

/// <summary>
/// How a skill of a fighter that the sandbox plays lands: a monster's, a guard's, or a war's sample fighter's. It is a
/// share of the fighter's attack, rolled, and eased by the target's defence.
/// </summary>
public static class BlowRoll
{
    private const double MissChance = 0.15;

    /// <summary>
    /// A hero's blow is rolled as a monster's or a guard's is: from the attack or spell power that its level, points
    /// and gear give it.
    /// </summary>
    public static Blow Of(Avatar striker, Creature target, uint skill, Random dice)
    {
        var row = Skill.Of(skill);
        return Of(skill, row.PowerOf(striker.Character.Abilities), row.DamagePercent, target, dice);
    }

    /// <param name="percent">The skill's damage, in hundredths of the attacker's attack.</param>
    public static Blow Of(uint skill, int attack, int percent, Creature target, Random dice)
    {
        if (dice.NextDouble() < MissChance)
            return Blow.Miss(skill);

        var defence = target switch
        {
            Avatar avatar => avatar.Character.Abilities[EEffectOptionType.EOT_Defence],
            Monster monster => monster.Defence,
            _ => 0,
        };
        // In longs: a strong fighter's attack times a skill's share and the roll passes what an int holds.
        long force = (long)attack * percent * dice.Next(85, 116) / (100 * 100);
        long damage = force * 100 / (100 + Math.Max(0, defence));
        return new Blow(skill, (int)Math.Clamp(damage, 1, int.MaxValue));
    }
}
