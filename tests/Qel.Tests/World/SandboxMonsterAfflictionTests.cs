using Qel.Content;
using Qel.Sandbox;
using static Qel.GameDefine.EEffectOptionType;

namespace Qel.Tests;

/// <summary>What the ailments of heroes' skills do to a monster, which keeps no buffs of its own.</summary>
public sealed class SandboxMonsterAfflictionTests : OnePlayerSandboxTest
{
    private const uint Field = 1;
    private const uint IceGolem = 14;
    private const uint FrostNova = 4012;
    private const uint Spellbind = 4014;
    private const uint Meteor = 4015;
    private const uint ShadowBolt = 7011;
    private const uint Asleep = 208;
    private const uint Stunned = 201;
    private const uint IceGolemsFireBlow = 10003;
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
    /// Chilled while it runs, it slows when it next thinks, and speeds up again once the chill wears off, without
    /// waiting for a new way to run.
    /// </summary>
    [Fact]
    public void A_monster_chilled_on_its_way_slows_and_speeds_up_again_when_it_wears_off()
    {
        var golem = SpawnGolem(Avatar.Position + new Vector3(15, 0, 0));
        golem.Target = Avatar;
        Pass(0.3, golem);
        Assert.Equal((true, 4.5f), (golem.IsMoving, golem.Speed));

        var chill = Skill.Of(FrostNova).Buff;
        golem.Afflictions.Add(chill, Rig.Server.Time.Seconds + 1, Avatar, FrostNova);
        Pass(0.5, golem);
        Assert.Equal((true, 4.5f * 0.6f), (golem.IsMoving, golem.Speed));

        Pass(1, golem);
        Assert.Equal((true, 4.5f), (golem.IsMoving, golem.Speed));
    }

    /// <summary>
    /// Withered, its blows fall softer and its guard is lower: on the same dice it misses as often, and each blow that
    /// lands on the hero is lower, each one of his on it higher.
    /// </summary>
    [Fact]
    public void A_withered_monster_strikes_softer_and_is_struck_harder()
    {
        var golem = SpawnGolem(FarAway());
        var fireBlow = TableSet.Sample["MonsterSkill_New"].Get(IceGolemsFireBlow);
        var now = Rig.Server.Time.Seconds;
        List<Blow> Its() => Roll(dice => BlowRoll.Of(golem, fireBlow, Avatar, dice, now, isShot: false));
        List<Blow> His() => Roll(dice => BlowRoll.Of(Avatar, golem, ShadowBolt, dice, now));
        var (itsBefore, hisBefore) = (Its(), His());

        Afflict(golem, ShadowBolt);
        var (itsAfter, hisAfter) = (Its(), His());

        Assert.Equal(itsBefore.Select(blow => blow.Damage == 0), itsAfter.Select(blow => blow.Damage == 0));
        Assert.All(itsBefore.Zip(itsAfter), pair => Assert.True(pair.Second.Damage <= pair.First.Damage));
        Assert.InRange(Total(itsAfter), Total(itsBefore) * 0.8, Total(itsBefore) * 0.9);
        Assert.All(hisBefore.Zip(hisAfter), pair => Assert.True(pair.Second.Damage >= pair.First.Damage));
        Assert.True(Total(hisAfter) > Total(hisBefore), $"{Total(hisAfter)} after, {Total(hisBefore)} before");
    }

    /// <summary>A blow wakes a sleeping monster, which turns on the hero at once; a stunned one stays held.</summary>
    [Theory]
    [InlineData(Asleep, true)]
    [InlineData(Stunned, false)]
    public void A_sleeping_monster_wakes_when_it_is_hit(uint buff, bool wakes)
    {
        var golem = SpawnGolem(Avatar.Position + new Vector3(8, 0, 0));
        Rig.Server.Use<SkillEffects>().Afflict(Avatar, golem, buff, FrostNova);
        Pass(0.2, golem);
        Rig.Server.Use<Combat>().Hit(Avatar, golem, new Blow(FrostNova, 10));
        Pass(0.6, golem);

        var isHeld = golem.Afflictions.Has(EOT_Walk_Block, Rig.Server.Time.Seconds);
        Assert.Equal((wakes, !wakes), (golem.IsMoving, isHeld));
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

    /// <summary>Two hundred blows on dice of their own, the same for each call.</summary>
    private static List<Blow> Roll(Func<Random, Blow> roll)
    {
        var dice = new Random(5);
        return [.. Enumerable.Range(0, 200).Select(_ => roll(dice))];
    }

    private static double Total(List<Blow> blows) => blows.Sum(blow => blow.Damage);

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
        return Rig.SpawnOne(Avatar.Zone!, IceGolem, place);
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
