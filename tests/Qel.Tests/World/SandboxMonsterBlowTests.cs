using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

public sealed class SandboxMonsterBlowTests : OnePlayerSandboxTest
{
    private const uint Field = 1;
    private const uint Boar = 3;
    private const uint Morvath = 22;
    private const double Step = 0.05;

    /// <summary>Far enough from where the hero stood that no melee blow of Morvath's reaches him there.</summary>
    private static readonly Vector3 StepAway = new(6, 0, 0);

    public SandboxMonsterBlowTests()
        : base(rig => SandboxWorldTests.Enter(rig.Play("Ada"), Field)) { }

    private Avatar Avatar => Player.Avatar;

    /// <summary>
    /// Morvath's heavy blow plays its clip at half speed, so it lands when the slowed clip gets there, twice as long
    /// after his swing as his plain blows do, which gives a player the time to see it coming.
    /// </summary>
    [Fact]
    public void A_heavy_blow_of_a_slowed_clip_lands_later_than_a_plain_one()
    {
        var blows = FightMorvath(onSwing: (_, _) => { }).Where(blow => blow.Damage > 0).ToList();

        var heavy = blows.Where(IsHeavy).ToList();
        var plain = blows.Except(heavy).ToList();
        Assert.NotEmpty(heavy);
        Assert.NotEmpty(plain);
        Assert.All(heavy, blow =>
            Assert.InRange(blow.Delay, Combat.ImpactSeconds * 2 - Step, Combat.ImpactSeconds * 2 + Step)
        );
        Assert.True(
            heavy.Min(blow => blow.Damage) > plain.Max(blow => blow.Damage),
            $"Blows: {string.Join(", ", blows)}"
        );
    }

    /// <summary>
    /// A hero who steps out of Morvath's reach as he winds up is missed by the heavy blow, which is what its shout
    /// warns of; a plain blow, which lands as it is seen, still strikes him.
    /// </summary>
    [Fact]
    public void A_hero_who_steps_out_of_reach_is_missed_by_a_heavy_blow_only()
    {
        var blows = FightMorvath(
            onSwing: (lich, home) =>
            {
                // He steps to whichever of the two places is further from him: Morvath stands in reach of the other one.
                Avatar.Position = lich.DistanceTo(home) > lich.DistanceTo(home + StepAway) ? home : home + StepAway;
            }
        );

        var heavy = blows.Where(IsHeavy).ToList();
        Assert.True(heavy.Count > 0, $"Blows: {string.Join(", ", blows)}");
        Assert.All(heavy, blow => Assert.Equal(0, blow.Damage));
        Assert.Contains(blows.Except(heavy), blow => blow.Damage > 0);
    }

    private static bool IsHeavy((double Delay, int Damage) blow) => blow.Delay > Combat.ImpactSeconds * 1.5;

    /// <summary>
    /// Has Morvath fight a hero far above him, who has the health to take blow after blow, and gives each of his blows
    /// with the time from its swing to its landing. <paramref name="onSwing"/> runs as he swings, with the place where
    /// the fight began.
    /// </summary>
    private List<(double Delay, int Damage)> FightMorvath(Action<Monster, Vector3> onSwing)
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
        List<(double Delay, int Damage)> blows = [];
        Rig.Server.Events.Listen<CreatureHit>(hit =>
        {
            if (hit.Attacker == lich)
                blows.Add((Rig.Server.Time.Seconds - swungAt, hit.Damage));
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
