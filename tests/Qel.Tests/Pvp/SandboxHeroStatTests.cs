using Qel.Sandbox;
using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Tests;

/// <summary>The fighting values of the stat window at work when one hero's skill strikes another.</summary>
public sealed class SandboxHeroStatTests : HeroAgainstHeroTest
{
    private const uint Earthsplitter = 2015;
    private const uint Stunned = 201;
    private const int Casts = 300;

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
    [InlineData(Slash, EOT_PVP_Pierce_DMG, 20, EOT_NONE, 0, 1.2, 1.6)]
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

    /// <summary>Earthsplitter stuns three blows in five; each point of stun resistance takes a point off that.</summary>
    [Theory]
    [InlineData(0, 0.5, 0.7)]
    [InlineData(30_000, 0.2, 0.4)]
    [InlineData(60_000, 0, 0)]
    public void A_hero_s_stun_resistance_lowers_the_chance_that_another_hero_s_skill_stuns_him(
        int resistance,
        double least,
        double most
    )
    {
        Give(Victim, EOT_Stun_Resist, resistance);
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

    [Fact]
    public void A_blow_that_the_sandbox_rolls_for_a_hero_meets_pvp_reduction_less_the_striker_s_piercing()
    {
        var striker = Warrior.Avatar;
        var bare = RollBlows(striker, Slash);
        Give(Victim, EOT_PVP_Reduce_DMG, 20);
        Give(Warrior, EOT_PVP_Pierce_DMG, 5);
        var reduced = RollBlows(striker, Slash);

        // The same dice, so the same rolls land, each 15 lighter.
        Assert.Contains(bare, damage => damage > 20);
        Assert.All(bare.Zip(reduced).Where(pair => pair.First > 16), pair =>
            Assert.Equal(pair.First - 15, pair.Second)
        );
    }

    private void Give(Character character, EEffectOptionType option, int value)
    {
        if (option == EOT_NONE)
            return;

        _extras.TryAdd(character, []);
        _extras[character].Add((option, value));
        Rig.Server.Use<Stats>().Refresh(character);
    }
}
