using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

public sealed class SandboxMonsterBlowTests : OnePlayerSandboxTest
{
    private const uint Field = 1;
    private const uint Boar = 3;
    private const uint Morvath = 22;
    private const double Step = 0.05;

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
        // A hero far above him has the health to take blow after blow, and Morvath turns on him once struck.
        Rig.Server.Use<Levels>().SetLevel(Player, 60);
        var zone = Avatar.Zone!;
        var place = zone.All<Monster>().First(monster => monster.Index == Boar).Position;
        Rig.Server.Use<Travel>().Teleport(Player, place);
        var lich = Rig.Server.Use<Monsters>().Spawn(zone, new SpawnPlan(0, Morvath, place, 1, 1, RespawnSeconds: 0));
        Rig.Server.Use<Combat>().Hit(Avatar, lich, new Blow(0, 1));

        var swungAt = double.NaN;
        var busyUntil = lich.BusyUntil;
        List<(double Delay, int Damage)> blows = [];
        Rig.Server.Events.Listen<CreatureHit>(hit =>
        {
            if (hit.Attacker == lich && hit.Damage > 0)
                blows.Add((Rig.Server.Time.Seconds - swungAt, hit.Damage));
        });
        for (var passed = 0.0; passed < 60 && blows.Count < 20; passed += Step)
        {
            Rig.Server.Step(Step);
            Rig.Server.Use<Vitals>().Restore(Player);
            if (lich.BusyUntil > Rig.Server.Time.Seconds + 1 && lich.BusyUntil != busyUntil)
                swungAt = Rig.Server.Time.Seconds;
            busyUntil = lich.BusyUntil;
        }

        var heavy = blows.Where(blow => blow.Delay > Combat.ImpactSeconds * 1.5).ToList();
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
}
