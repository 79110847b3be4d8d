using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>What a hero's guarding buffs do to another hero's spells and blows.</summary>
public sealed class SandboxHeroSpellTests : HeroAgainstHeroTest
{
    private const uint ArcaneBarrier = 103;
    private const int BarrierReduction = 12;

    /// <summary>A fifth less damage taken, and stun resistance, for twenty seconds.</summary>
    private const uint IronWill = 108;

    /// <summary>The barrier's damage reduction takes its flat share off both; its magic resistance only off spells.</summary>
    [Theory]
    [InlineData(ArcaneBolt, 0.4, 0.55)]
    [InlineData(Slash, 0.7, 0.85)]
    public void A_barrier_softens_a_hero_s_spells_by_its_magic_resistance_and_both_kinds_by_its_reduction(
        uint skill,
        double least,
        double most
    )
    {
        var striker = StrikerOf(skill);
        var bare = MeanDamage(striker, Skill.Of(skill));
        Rig.Server.Use<Buffs>().Add(Victim, ArcaneBarrier, seconds: Rolls * 2);
        var shielded = MeanDamage(striker, Skill.Of(skill));

        Assert.InRange(shielded / bare, least, most);
    }

    [Fact]
    public void Iron_will_takes_a_fifth_off_every_blow_that_the_sandbox_rolls_for_a_hero()
    {
        var striker = StrikerOf(Slash).Avatar;
        var bare = RollBlows(striker, Slash);
        Rig.Server.Use<Buffs>().Add(Victim, IronWill, seconds: Rolls * 2);
        var guarded = RollBlows(striker, Slash);

        Assert.Contains(bare, damage => damage > 20);
        Assert.All(bare.Zip(guarded).Where(pair => pair.First > 1), pair =>
            Assert.InRange(pair.Second, pair.First * 0.8 - 1, pair.First * 0.8 + 1)
        );
    }

    [Fact]
    public void A_spell_that_the_sandbox_rolls_for_a_hero_meets_the_target_s_magic_resistance()
    {
        var bare = RollBlows(StrikerOf(ArcaneBolt).Avatar, ArcaneBolt);
        var bareBlows = RollBlows(StrikerOf(Slash).Avatar, Slash);
        Rig.Server.Use<Buffs>().Add(Victim, ArcaneBarrier, seconds: Rolls * 2);
        var shielded = RollBlows(StrikerOf(ArcaneBolt).Avatar, ArcaneBolt);
        var shieldedBlows = RollBlows(StrikerOf(Slash).Avatar, Slash);

        // The same dice, so the same rolls land; a blow loses only the barrier's reduction, a spell more than that.
        Assert.All(bareBlows.Zip(shieldedBlows).Where(pair => pair.First > 0), pair =>
            Assert.Equal(Math.Max(1, pair.First - BarrierReduction), pair.Second)
        );
        Assert.All(bare.Zip(shielded).Where(pair => pair.First > BarrierReduction * 2), pair =>
            Assert.True(pair.Second < pair.First - BarrierReduction, $"{pair.First} became {pair.Second}")
        );
    }
}
