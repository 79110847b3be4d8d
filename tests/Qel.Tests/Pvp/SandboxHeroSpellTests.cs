using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>What a hero's magic resistance does to another hero's spells, against what his defence does to blows.</summary>
public sealed class SandboxHeroSpellTests : SandboxTest
{
    private const uint Field = 1;
    private const int Level = 20;
    private const uint ArcaneBarrier = 103;
    private const int BarrierReduction = 12;
    private const int Rolls = 1000;

    /// <summary>The sorceress's normal attack, a spell, and the warrior's, a blow.</summary>
    private const uint ArcaneBolt = 4001;
    private const uint Slash = 2001;

    private readonly TestPeer _sorceress;
    private readonly TestPeer _warrior;
    private readonly TestPeer _victim;
    private long _damageTaken;

    public SandboxHeroSpellTests()
    {
        _sorceress = Hero("Ada", EPlayerClass.PC_SORCERESS);
        _warrior = Hero("Bo", EPlayerClass.PC_WARRIOR);
        _victim = Hero("Cy", EPlayerClass.PC_ARCHER);
        Rig.Server.Events.Listen<CreatureHit>(hit => _damageTaken += hit.Target == Victim.Avatar ? hit.Damage : 0);
    }

    private Character Victim => _victim.Character;

    [Theory]
    [InlineData(ArcaneBolt, 0.6, 0.8)]
    [InlineData(Slash, 0.95, 1.05)]
    public void A_barrier_s_magic_resistance_softens_a_hero_s_spells_and_leaves_his_blows(
        uint skill,
        double least,
        double most
    )
    {
        var striker = (skill == ArcaneBolt ? _sorceress : _warrior).Character;
        var bare = MeanDamage(striker, Skill.Of(skill));
        Rig.Server.Use<Buffs>().Add(Victim, ArcaneBarrier, seconds: Rolls * 2);
        var shielded = MeanDamage(striker, Skill.Of(skill));

        Assert.InRange(shielded / bare, least, most);
    }

    [Fact]
    public void A_spell_that_the_sandbox_rolls_for_a_hero_meets_the_target_s_magic_resistance()
    {
        var bare = RollBlows(ArcaneBolt);
        var bareBlows = RollBlows(Slash);
        Rig.Server.Use<Buffs>().Add(Victim, ArcaneBarrier, seconds: Rolls * 2);
        var shielded = RollBlows(ArcaneBolt);
        var shieldedBlows = RollBlows(Slash);

        // The same dice, so the same rolls land; a blow loses only the barrier's reduction, a spell more than that.
        Assert.All(bareBlows.Zip(shieldedBlows).Where(pair => pair.First > 0), pair =>
            Assert.Equal(Math.Max(1, pair.First - BarrierReduction), pair.Second)
        );
        Assert.All(bare.Zip(shielded).Where(pair => pair.First > BarrierReduction * 2), pair =>
            Assert.True(pair.Second < pair.First - BarrierReduction, $"{pair.First} became {pair.Second}")
        );
    }

    private TestPeer Hero(string name, EPlayerClass heroClass)
    {
        Rig.Server.Roster.Create(Rig.Server.Roster.AccountNamed(name), name, heroClass);
        var peer = SandboxWorldTests.Enter(Rig.Play(name), Field);
        Rig.Server.Use<Levels>().SetLevel(peer.Character, Level);
        return peer;
    }

    /// <summary>The mean damage of the striker's skill on the victim, played as the striker's client would ask.</summary>
    private double MeanDamage(Character striker, Skill skill)
    {
        _damageTaken = 0;
        Victim.Avatar.Position = striker.Avatar.Position;
        for (var roll = 0; roll < Rolls; roll++)
        {
            Rig.Server.Use<Vitals>().Restore(Victim);
            Rig.Server.Use<SkillEffects>().Perform(striker.Avatar, Victim.Avatar, skill);
            Rig.Server.Step(1);
        }
        return _damageTaken / (double)Rolls;
    }

    private List<int> RollBlows(uint skill)
    {
        var striker = (skill == ArcaneBolt ? _sorceress : _warrior).Character.Avatar;
        var dice = new Random(5);
        return
        [
            .. Enumerable
                .Range(0, Rolls)
                .Select(_ => BlowRoll.Of(striker, Victim.Avatar, skill, dice, Rig.Server.Time.Seconds).Damage),
        ];
    }

    public override void Dispose()
    {
        _sorceress.Dispose();
        _warrior.Dispose();
        _victim.Dispose();
        base.Dispose();
    }
}
