using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>What the ailments of heroes' skills do to a monster, which keeps no buffs of its own.</summary>
public sealed class SandboxMonsterAfflictionTests : OnePlayerSandboxTest
{
    private const uint Field = 1;
    private const uint IceGolem = 14;
    private const uint FrostNova = 4012;
    private const uint Spellbind = 4014;
    private const uint Meteor = 4015;
    private const int BurnPerTick = 12;
    private const double Step = 0.05;

    public SandboxMonsterAfflictionTests()
        : base(rig => SandboxWorldTests.Enter(rig.Play("Ada"), Field)) { }

    private Avatar Avatar => Player.Avatar;

    /// <summary>Chilled: 40 % off its run and 20 % off its swings, so two seconds between blows become two and a half.</summary>
    [Fact]
    public void A_chilled_monster_runs_and_swings_slower()
    {
        var golem = SpawnGolem(Avatar.Position + new Vector3(5, 0, 0));
        golem.Target = Avatar;
        Afflict(golem, FrostNova);
        Pass(0.5, golem);
        Assert.True(golem.IsMoving);
        Assert.Equal(4.5f * 0.6f, golem.Speed, 0.01f);

        var blows = BlowsOf(golem, seconds: 12, keepOn: FrostNova);
        var apart = blows.Zip(blows.Skip(1)).Select(pair => pair.Second.At - pair.First.At).ToList();
        Assert.True(apart.Count >= 1, $"Blows at {string.Join(", ", blows)}");
        Assert.All(apart, gap => Assert.True(gap > 2.5 - Step, $"Blows at {string.Join(", ", blows)}"));
    }

    /// <summary>
    /// Silenced, it swings on with its plain blows, and walks, but uses none of its skills: neither its fire nor its
    /// heavy blow.
    /// </summary>
    [Fact]
    public void A_silenced_monster_strikes_only_plain_blows()
    {
        var golem = SpawnGolem(Avatar.Position + new Vector3(5, 0, 0));
        golem.Target = Avatar;
        Afflict(golem, Spellbind);
        Pass(0.5, golem);
        Assert.True(golem.IsMoving);

        var blows = BlowsOf(golem, seconds: 30, keepOn: Spellbind);
        Assert.True(blows.Count >= 10, $"Blows: {string.Join(", ", blows)}");
        Assert.All(blows, blow => Assert.Contains(blow.Skill, new uint[] { 10001, 10002 }));
    }

    /// <summary>
    /// Burning takes its HP on each second of its six, as its caster's blows, so that one that kills is his; laid
    /// again, it burns on from then, not twice over.
    /// </summary>
    [Theory]
    [InlineData(null, 6)]
    [InlineData(3.0, 9)]
    public void A_burning_monster_loses_health_on_each_tick(double? laidAgainAfter, int ticks)
    {
        var golem = SpawnGolem(FarAway());
        var burns = new List<CreatureHit>();
        Rig.Server.Events.Listen<CreatureHit>(hit =>
        {
            if (hit.Target == golem)
                burns.Add(hit);
        });
        Afflict(golem, Meteor);
        if (laidAgainAfter is { } seconds)
            Rig.Server.Time.After(seconds, () => Afflict(golem, Meteor));
        Pass(12, golem);

        Assert.Equal(ticks, burns.Count);
        Assert.All(burns, hit => Assert.Equal((Avatar, BurnPerTick), (hit.Attacker as Avatar, hit.Damage)));
        Assert.Equal(ticks * BurnPerTick, golem.MaxHp - golem.Hp);
    }

    /// <summary>Lets time pass with the hero kept whole, so that no blow fells him.</summary>
    private void Pass(double seconds, Monster monster)
    {
        for (var passed = 0.0; passed < seconds - Step / 2; passed += Step)
        {
            Rig.Server.Step(Step);
            Rig.Server.Use<Vitals>().Restore(Player);
        }
    }

    private Monster SpawnGolem(Vector3 place)
    {
        Rig.Server.Use<Levels>().SetLevel(Player, 60);
        return Rig.Server.Use<Monsters>().Spawn(Avatar.Zone!, new SpawnPlan(0, IceGolem, place, 0, 1, 0));
    }

    /// <summary>Out of the hero's sight of it and of its own notice: it only stands and burns.</summary>
    private Vector3 FarAway() => Avatar.Position + new Vector3(30, 0, 0);

    private void Afflict(Monster monster, uint skill) =>
        Rig.Server.Use<SkillEffects>().Afflict(Avatar, monster, Skill.Of(skill));

    /// <summary>The monster's blows at the hero, while its ailment is laid on it anew every three seconds.</summary>
    private List<(double At, uint Skill)> BlowsOf(Monster monster, double seconds, uint keepOn)
    {
        var blows = new List<(double At, uint Skill)>();
        Rig.Server.Events.Listen<CreatureHit>(hit =>
        {
            if (hit.Attacker == monster)
                blows.Add((Rig.Server.Time.Seconds, hit.Skill));
        });
        for (var passed = 0.0; passed < seconds; passed += Step)
        {
            if (passed % 3 < Step)
                Afflict(monster, keepOn);
            Pass(Step, monster);
        }
        return blows;
    }
}
