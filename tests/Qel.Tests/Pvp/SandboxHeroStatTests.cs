using Qel.Sandbox;
using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Tests;

/// <summary>The fighting values of the stat window at work when one hero's skill strikes another.</summary>
public sealed class SandboxHeroStatTests : HeroAgainstHeroTest
{
    private const uint Earthsplitter = 2015;
    private const uint Stunned = 201;
    private const int Casts = 300;
    private const uint GreyWolf = 4;
    private const uint OldTreant = 8;
    private const uint RestlessBones = 17;
    private const uint Hellhound = 20;

    private readonly Dictionary<Character, List<(EEffectOptionType Option, int Value)>> _extras = [];

    public SandboxHeroStatTests() =>
        Rig.Server.Events.Listen<CollectingEffects>(effects =>
            _extras.GetValueOrDefault(effects.Character)?.ForEach(extra => effects.Add(extra.Option, extra.Value))
        );

    /// <summary>
    /// Each row gives the striker and the victim one value more and bounds the mean damage against the same skill
    /// without them. A striker's value with a victim's of the same kind weighs the one against the other: a
    /// critical damage reduction of 100 % leaves a crit as heavy as a plain blow.
    /// </summary>
    [Theory]
    [InlineData(ArcaneBolt, EOT_Reduce_SP_minus, 40, EOT_NONE, 0, 1.15, 1.4)]
    [InlineData(ArcaneBolt, EOT_MagicCritical_Hit_Rate, 75_000, EOT_NONE, 0, 1.5, 2)]
    [InlineData(ArcaneBolt, EOT_MagicCritical_Hit_Rate, 75_000, EOT_MagicCritical_Reduce_Rate, 75_000, 0.9, 1.1)]
    [InlineData(ArcaneBolt, EOT_Min_Magic_Atk_Rate, 100_000, EOT_NONE, 0, 1.08, 1.16)]
    [InlineData(Slash, EOT_Critical_Hit_Rate, 75_000, EOT_Critical_Reduce_Rate, 75_000, 0.9, 1.1)]
    [InlineData(Slash, EOT_Critical_Hit_Rate, 75_000, EOT_CrReduce_Damage_Rate, 100_000, 0.85, 1.02)]
    [InlineData(Slash, EOT_PVP_Attack, 60, EOT_NONE, 0, 1.5, 2.2)]
    [InlineData(Slash, EOT_PVP_Pierce_DMG, 20, EOT_NONE, 0, 0.9, 1.1)]
    [InlineData(Slash, EOT_PVP_Pierce_DMG, 40, EOT_PVP_Reduce_DMG, 20, 0.9, 1.1)]
    [InlineData(Slash, EOT_Attack_Damage_Rate, 20_000, EOT_NONE, 0, 1.12, 1.28)]
    [InlineData(ArcaneBolt, EOT_Attack_Damage_Rate, 20_000, EOT_NONE, 0, 1.12, 1.28)]
    [InlineData(Slash, EOT_NONE, 0, EOT_PVP_Defense, 150, 0.45, 0.65)]
    [InlineData(Slash, EOT_NONE, 0, EOT_Defence_Damage_Rate, 20_000, 0.75, 0.85)]
    [InlineData(Slash, EOT_NONE, 0, EOT_Reduce_DMG, 20, 0.5, 0.8)]
    [InlineData(ArcaneBolt, EOT_NONE, 0, EOT_Reduce_DMG, 20, 0.5, 0.8)]
    [InlineData(Slash, EOT_NONE, 0, EOT_Bagic_Reduce_DMG, 20, 0.5, 0.8)]
    [InlineData(Slash, EOT_NONE, 0, EOT_PVP_Reduce_DMG, 20, 0.5, 0.8)]
    [InlineData(Slash, EOT_PVP_Pierce_DMG, 20, EOT_PVP_Reduce_DMG, 20, 0.9, 1.1)]
    [InlineData(Slash, EOT_NONE, 0, EOT_PVP_Short_Avoidance, 150, 0.35, 0.55)]
    [InlineData(Slash, EOT_Accuracy, 300, EOT_PVP_Short_Avoidance, 150, 0.9, 1.1)]
    [InlineData(ArcaneBolt, EOT_NONE, 0, EOT_PVP_Long_Avoidance, 150, 0.35, 0.55)]
    public void A_hero_s_skill_on_a_hero_heeds_the_values_that_his_stat_window_shows(
        uint skill,
        EEffectOptionType strikers,
        int strikerValue,
        EEffectOptionType victims,
        int victimValue,
        double least,
        double most
    )
    {
        var striker = StrikerOf(skill);
        var bare = MeanDamage(striker, Skill.Of(skill));
        Give(striker, strikers, strikerValue);
        Give(Victim, victims, victimValue);
        var changed = MeanDamage(striker, Skill.Of(skill));

        Assert.InRange(changed / bare, least, most);
    }

    /// <summary>
    /// Earthsplitter stuns three blows in five; each point of stun resistance takes a point off that, and each point of
    /// the caster's skill effect accuracy cancels one of resistance, but no more than there is.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5, 0.7)]
    [InlineData(30_000, 0, 0.2, 0.4)]
    [InlineData(60_000, 0, 0, 0)]
    [InlineData(60_000, 30_000, 0.2, 0.4)]
    [InlineData(0, 30_000, 0.5, 0.7)]
    public void A_hero_s_stun_resistance_lowers_the_chance_that_another_hero_s_skill_stuns_him(
        int resistance,
        int accuracy,
        double least,
        double most
    )
    {
        Give(Victim, EOT_Stun_Resist, resistance);
        // Less the accuracy that the warrior's WIZ already gives.
        Give(Warrior, EOT_SkillEffect_Hit_Rate, accuracy - Warrior.Abilities[EOT_SkillEffect_Hit_Rate]);
        Victim.Avatar.Position = Warrior.Avatar.Position;
        var stuns = 0;
        for (var cast = 0; cast < Casts; cast++)
        {
            Rig.Server.Use<Vitals>().Restore(Victim);
            Rig.Server.Use<SkillEffects>().Perform(Warrior.Avatar, Victim.Avatar, Skill.Of(Earthsplitter));
            Rig.Server.Step(1);
            stuns += Rig.Server.Use<Buffs>().Has(Victim, Stunned) ? 1 : 0;
            Rig.Server.Use<Buffs>().RemoveWhere(Victim, _ => true);
        }

        Assert.InRange(stuns / (double)Casts, least, most);
    }

    /// <summary>Piercing comes through PvP reduction, and once through it, adds nothing.</summary>
    [Theory]
    [InlineData(20, 5, 15)]
    [InlineData(5, 20, 0)]
    public void A_blow_that_the_sandbox_rolls_for_a_hero_meets_pvp_reduction_less_the_striker_s_piercing(
        int reduction,
        int piercing,
        int lighter
    )
    {
        var striker = Warrior.Avatar;
        var bare = RollBlows(striker, Slash);
        Give(Victim, EOT_PVP_Reduce_DMG, reduction);
        Give(Warrior, EOT_PVP_Pierce_DMG, piercing);
        var reduced = RollBlows(striker, Slash);

        // The same dice, so the same rolls land, each as much lighter.
        Assert.Contains(bare, damage => damage > 20);
        Assert.All(bare.Zip(reduced).Where(pair => pair.First > lighter + 1), pair =>
            Assert.Equal(pair.First - lighter, pair.Second)
        );
    }

    /// <summary>
    /// The sandbox's heroes who fight in a war crit as a player's hero does: most blows, at 80 % and the resistance of
    /// none, and about one in twenty at the base rate of 5 %. A crit weighs half again and the half of the base critical
    /// damage.
    /// </summary>
    [Theory]
    [InlineData(0, 0.02, 0.09)]
    [InlineData(75_000, 0.7, 0.8)]
    public void A_blow_that_the_sandbox_rolls_for_a_hero_crits_on_his_critical_rate(
        int extraRate,
        double least,
        double most
    )
    {
        Give(Warrior, EOT_Critical_Hit_Rate, extraRate);
        var landed = RollBlowsOn(Victim.Avatar, Warrior.Avatar, Slash).Where(blow => blow.Damage > 0).ToList();
        var crits = landed.Where(blow => blow.Word == EDamageType.DT_CRITICAL).ToList();

        Assert.InRange(crits.Count / (double)landed.Count, least, most);
        Assert.InRange(
            crits.Average(blow => blow.Damage) / landed.Except(crits).Average(blow => blow.Damage),
            1.8,
            2.3
        );
    }

    /// <summary>A hero's damage to undead, demons or spirits adds its points to each blow on a monster of that kind.</summary>
    [Theory]
    [InlineData(RestlessBones, EOT_Undead_Damage, 30)]
    [InlineData(Hellhound, EOT_Demon_Damage, 30)]
    [InlineData(OldTreant, EOT_Spirit_Damage, 30)]
    [InlineData(OldTreant, EOT_Undead_Damage, 0)]
    [InlineData(GreyWolf, EOT_Demon_Damage, 0)]
    public void A_hero_s_damage_to_a_kind_of_monster_counts_on_that_kind_alone(
        uint monster,
        EEffectOptionType option,
        int added
    )
    {
        var striker = Warrior.Avatar;
        var prey = Rig.SpawnOne(striker.Zone!, monster, striker.Position);
        var bare = RollBlowsOn(prey, striker, Slash);
        Give(Warrior, option, 30);
        var sharpened = RollBlowsOn(prey, striker, Slash);

        Assert.Contains(bare, blow => blow.Damage > 0);
        Assert.All(bare.Zip(sharpened).Where(pair => pair.First.Damage > 0), pair =>
            Assert.Equal(pair.First.Damage + added, pair.Second.Damage)
        );
    }

    /// <summary>The class caps a resistance to a hold at its crowd control cap, and one to an ailment over time at its own.</summary>
    [Theory]
    [InlineData(EOT_Stun_Resist, "Max_CC_Resist")]
    [InlineData(EOT_Silence_Resist, "Max_CC_Resist")]
    [InlineData(EOT_Petrification_Resist, "Max_CC_Resist")]
    [InlineData(EOT_Posion_Ignore, "Max_DOT_Ignore")]
    [InlineData(EOT_Burn_Ignore, "Max_DOT_Ignore")]
    public void A_hero_s_resistances_stop_at_his_class_s_caps(EEffectOptionType option, string cap)
    {
        var most = Victim.ClassRow().Int(cap);
        Give(Victim, option, most - 1);
        Assert.Equal(most - 1, Victim.Abilities[option]);

        Give(Victim, option, 2);
        Assert.Equal(most, Victim.Abilities[option]);
    }

    private void Give(Character character, EEffectOptionType option, int value)
    {
        if (option == EOT_NONE || value == 0)
            return;

        _extras.TryAdd(character, []);
        _extras[character].Add((option, value));
        Rig.Server.Use<Stats>().Refresh(character);
    }
}
