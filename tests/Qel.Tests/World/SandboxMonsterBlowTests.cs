using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

public sealed class SandboxMonsterBlowTests : OnePlayerSandboxTest
{
    private const uint Field = 1;
    private const uint Boar = 3;
    private const uint BoneArcher = 18;
    private const uint Morvath = 22;
    private const uint HeavyBlow = 10004;
    private const double Step = 0.05;

    /// <summary>How far apart a monster's plain blows land.</summary>
    private const double PlainBlowsApart = 2;

    /// <summary>Far enough from where the hero stood that no melee blow of Morvath's reaches him there.</summary>
    private static readonly Vector3 StepAway = new(6, 0, 0);

    public SandboxMonsterBlowTests()
        : base(rig => SandboxWorldTests.Enter(rig.Play("Ada"), Field)) { }

    private Avatar Avatar => Player.Avatar;

    /// <summary>
    /// Morvath's heavy blow plays its clip slowed, so it lands when the slowed clip gets there, over two seconds after
    /// his swing, where his plain blows land at once: a player has a second to see it coming, and his hero a second
    /// more to finish the swing that holds him. Two plain swings at least come between two of them.
    /// </summary>
    [Fact]
    public void A_heavy_blow_of_a_slowed_clip_lands_later_than_a_plain_one_and_never_soon_after_another()
    {
        var blows = FightMorvath(onSwing: (_, _) => { });
        var landed = blows.Where(blow => blow.Damage > 0).ToList();

        var heavy = landed.Where(IsHeavy).ToList();
        var plain = landed.Except(heavy).ToList();
        Assert.NotEmpty(heavy);
        Assert.NotEmpty(plain);
        var windUp = Combat.ImpactSeconds / TableSet.Sample["MonsterSkill_New"].Get(HeavyBlow).Float("Ani_Speed");
        Assert.InRange(windUp, 2.2, 2.5);
        Assert.All(heavy, blow => Assert.InRange(blow.Delay, windUp - Step, windUp + Step));
        Assert.True(
            heavy.Min(blow => blow.Damage) > plain.Max(blow => blow.Damage),
            $"Blows: {string.Join(", ", landed)}"
        );
        var heavyAt = blows.Select((blow, turn) => (blow, turn)).Where(swing => IsHeavy(swing.blow)).ToList();
        var tooSoon = heavyAt.Zip(heavyAt.Skip(1)).Count(pair => pair.Second.turn - pair.First.turn <= 2);
        Assert.True(tooSoon == 0, $"Blows: {string.Join(", ", blows)}");

        // The blow after a heavy one does not fall on its heels: his blows land as far apart as his plain ones do.
        var closest = blows.Zip(blows.Skip(1)).Min(pair => pair.Second.At - pair.First.At);
        Assert.True(closest > PlainBlowsApart - Step, $"Blows: {string.Join(", ", blows)}");
    }

    /// <summary>
    /// The archers who guard Morvath leave as he falls, so that none goes on shooting the hero who won. None comes back
    /// while he lies dead, not even one slain before him, whose own time to rise comes first; they come back once he
    /// stands again.
    /// </summary>
    [Fact]
    public void A_boss_s_bodyguards_leave_when_he_falls_and_come_back_only_once_he_stands()
    {
        const float GuardsRise = 45;
        const float MorvathRises = 180;
        Rig.Server.Use<Levels>().SetLevel(Player, 60);
        var zone = Avatar.Zone!;
        var place = Avatar.Position + StepAway;
        var monsters = Rig.Server.Use<Monsters>();
        var lich = monsters.Spawn(zone, new SpawnPlan(0, Morvath, place, 1, 1, RespawnSeconds: MorvathRises));
        var guards = new SpawnPlan(0, BoneArcher, place, 2, 1, RespawnSeconds: GuardsRise, Guards: Morvath);
        var (slain, standing) = (monsters.Spawn(zone, guards), monsters.Spawn(zone, guards));
        var combat = Rig.Server.Use<Combat>();
        combat.Hit(Avatar, slain, new Blow(0, slain.Hp));
        combat.Hit(Avatar, standing, new Blow(0, 1));
        Pass(5);

        var shotAfterTheFall = 0;
        combat.Hit(Avatar, lich, new Blow(0, lich.Hp));
        Rig.Server.Events.Listen<CreatureHit>(hit =>
            shotAfterTheFall += hit.Attacker is Monster { Index: BoneArcher } ? 1 : 0
        );
        Assert.Empty(Archers());
        Pass(MorvathRises - 5);
        Assert.Equal(0, shotAfterTheFall);
        Assert.Empty(Archers());

        Pass(GuardsRise + 5);
        Assert.Equal(2, Archers().Count);

        List<Monster> Archers() =>
            [.. zone.All<Monster>().Where(monster => monster.Index == BoneArcher && !monster.IsDead)];
    }

    private void Pass(double seconds)
    {
        for (var passed = 0.0; passed < seconds; passed += 0.5)
        {
            Rig.Server.Step(0.5);
            Rig.Server.Use<Vitals>().Restore(Player);
        }
    }

    /// <summary>
    /// A hero who steps out of Morvath's reach as he winds up is missed by the heavy blow, which is what its shout
    /// warns of, even if he comes back in before it falls, as following a quest walks him back, and even if he steps
    /// out only two seconds after the swing, as a person does who takes a second to react while his hero ends a swing
    /// of his own; a plain blow, which lands as it is seen, still strikes him.
    /// </summary>
    [Theory]
    [InlineData(0.0, null)]
    [InlineData(0.0, 0.6)]
    [InlineData(2.0, null)]
    [InlineData(2.0, 0.2)]
    public void A_hero_who_steps_out_of_reach_is_missed_by_a_heavy_blow_only(
        double stepsOutAfter,
        double? comesBackAfter
    )
    {
        var blows = FightMorvath(
            onSwing: (lich, home) =>
            {
                if (stepsOutAfter == 0)
                    StepOut(lich, home, comesBackAfter);
                else
                    Rig.Server.Time.After(stepsOutAfter, () => StepOut(lich, home, comesBackAfter));
            }
        );

        var heavy = blows.Where(IsHeavy).ToList();
        Assert.True(heavy.Count > 0, $"Blows: {string.Join(", ", blows)}");
        Assert.All(heavy, blow => Assert.Equal(0, blow.Damage));
        Assert.Contains(blows.Except(heavy), blow => blow.Damage > 0);
    }

    /// <summary>He steps to whichever of the two places is further from Morvath, who stands in reach of the other one.</summary>
    private void StepOut(Monster lich, Vector3 home, double? comesBackAfter)
    {
        var near = Avatar.Position;
        Avatar.Position = lich.DistanceTo(home) > lich.DistanceTo(home + StepAway) ? home : home + StepAway;
        if (comesBackAfter is { } seconds)
            Rig.Server.Time.After(seconds, () => Avatar.Position = near);
    }

    private static bool IsHeavy((double Delay, int Damage, double At) blow) => blow.Delay > Combat.ImpactSeconds * 1.5;

    /// <summary>
    /// Has Morvath fight a hero far above him, who has the health to take blow after blow, and gives each of his blows
    /// with the time from its swing to its landing. <paramref name="onSwing"/> runs as he swings, with the place where
    /// the fight began.
    /// </summary>
    private List<(double Delay, int Damage, double At)> FightMorvath(Action<Monster, Vector3> onSwing)
    {
        Rig.Server.Use<Levels>().SetLevel(Player, 60);
        var zone = Avatar.Zone!;
        var place = zone.All<Monster>().First(monster => monster.Index == Boar).Position;
        Rig.Server.Use<Travel>().Teleport(Player, place);
        var lich = Rig.Server.Use<Monsters>().Spawn(zone, new SpawnPlan(0, Morvath, place, 1, 1, RespawnSeconds: 0));
        // Struck, he turns on the hero.
        Rig.Server.Use<Combat>().Hit(Avatar, lich, new Blow(0, 1));

        var swungAt = double.NaN;
        var busyUntil = lich.BusyUntil;
        List<(double Delay, int Damage, double At)> blows = [];
        Rig.Server.Events.Listen<CreatureHit>(hit =>
        {
            if (hit.Attacker == lich)
                blows.Add((Rig.Server.Time.Seconds - swungAt, hit.Damage, Rig.Server.Time.Seconds));
        });
        for (var passed = 0.0; passed < 60 && blows.Count < 20; passed += Step)
        {
            Rig.Server.Step(Step);
            Rig.Server.Use<Vitals>().Restore(Player);
            if (lich.BusyUntil > Rig.Server.Time.Seconds + 1 && lich.BusyUntil != busyUntil)
            {
                swungAt = Rig.Server.Time.Seconds;
                onSwing(lich, place);
            }
            busyUntil = lich.BusyUntil;
        }
        return blows;
    }
}
