using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>
/// How far monsters follow a hero, and how they go home: a hero who pulls bandits on his way past their camp and
/// walks on to the ember golems has left them behind before the golems notice him, and those he wounded are whole again
/// when he comes back.
/// </summary>
public sealed class SandboxMonsterChaseTests : SandboxTest
{
    private const uint Field = 1;
    private const uint Boar = 3;
    private const uint Bandit = 7;
    private const uint EmberGolem = 9;
    private const uint Wraith = 19;
    private const uint DrownedArcher = 28;
    private const uint DrownedVault = 7002;
    private const double Step = 0.1;

    /// <summary>How far a hero's bow or bolt carries, past the body of what it strikes.</summary>
    internal const float BowReach = 9;

    /// <summary>Well past the most that an elite follows a foe who no longer strikes it.</summary>
    private const float FarBeyondTheChase = 30;

    /// <summary>
    /// On the road into the bandits' camp, some 8 m from its nearer pack, where bandits come at a hero passing by.
    /// </summary>
    private static readonly Vector3 CampRoad = new(106, 0, 84);

    /// <summary>The middle of the ford's hamlet, where no monster strikes, south-west below the golems' hill.</summary>
    private static readonly Vector3 FordHamlet = new(66, 0, 67);

    /// <summary>The edge of the vault's dry entry toward the passage where the wraiths haunt.</summary>
    private static readonly Vector3 VaultEntryEdge = new(28, 0, 20);

    /// <summary>In the middle of that passage, some 4 m from the entry.</summary>
    private static readonly Vector3 VaultPassage = new(32, 0, 20);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Bandits_pulled_on_the_way_give_up_before_the_golems_notice_the_hero_and_go_home_whole(int seed)
    {
        Reseed(seed);
        using var peer = EnterUnharmedAndAlone();
        var (player, avatar, zone) = (peer.Character, peer.Character.Avatar, peer.Character.Avatar.Zone!);

        var bandits = zone.All<Monster>().FindAll(monster => monster.Index == Bandit);
        var nearest = bandits.MinBy(bandit => bandit.DistanceTo(CampRoad))!;
        Rig.Server.Use<Travel>().Teleport(player, nearest.Position + (CampRoad - nearest.Position) * 0.3f);
        Pass(1);
        var chasers = bandits.FindAll(bandit => bandit.Target == avatar);
        Assert.NotEmpty(chasers);
        var wounded = chasers[0];
        Rig.Server.Use<Combat>().Hit(avatar, wounded, new Blow(0, wounded.MaxHp / 2));

        var golem = zone.All<Monster>().Where(monster => monster.Index == EmberGolem).MinBy(avatar.DistanceTo)!;
        var golemNotice = golem.Spawn.Radius + MonsterMinds.NoticeRange;
        Assert.True(avatar.GoTo(golem.Spawn.Center, player.Abilities.RunSpeed, run: true));
        var (mendedOnTheWay, ticks) = (false, 0);
        void Tick()
        {
            var lifeBefore = wounded.Hp;
            Pass(Step);
            mendedOnTheWay |= wounded.IsMoving && wounded.Hp > lifeBefore;
        }

        while (avatar.DistanceTo(golem.Spawn.Center) > golemNotice)
        {
            Assert.True(ticks++ < 200, $"The hero never reached the golem; he stands at {avatar.Position}.");
            Tick();
        }

        var following = chasers.FindAll(bandit => bandit.Target == avatar);
        Assert.True(
            following.Count == 0,
            $"{following.Count} bandits still follow a hero {avatar.DistanceTo(nearest.Spawn.Center):0.0} m from their camp."
        );
        avatar.Stop();
        for (var tick = 0; tick < 100; tick++)
            Tick();
        Assert.True(mendedOnTheWay, "The wounded bandit mended nothing on its way home.");
        Assert.All(chasers, bandit => Assert.Equal(bandit.MaxHp, bandit.Hp));
        Assert.All(chasers, bandit => Assert.True(bandit.DistanceTo(bandit.Spawn.Center) <= bandit.Spawn.Radius));
    }

    /// <summary>
    /// A hero who stands and shoots a boar at the edge of its grounds from as far as his bow carries stands further than
    /// its pack would follow a hero who walks on: it comes at him all the same, and what he took off it stays off.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_pack_monster_shot_from_as_far_as_a_bow_carries_comes_at_the_archer_and_keeps_its_wounds(int seed)
    {
        Reseed(seed);
        using var peer = EnterUnharmedAndAlone();
        var (avatar, zone) = (peer.Character.Avatar, peer.Character.Avatar.Zone!);

        var boar = zone.All<Monster>().First(monster => monster.Index == Boar);
        var home = boar.Spawn.Center;
        var outward = new Vector3(-1, 0, 0);
        boar.Stop();
        boar.Position = home + outward * boar.Spawn.Radius;
        avatar.Position = boar.Position + outward * (BowReach + boar.Radius - 0.2f);
        var shot = boar.MaxHp / 10;
        for (var arrow = 0; arrow < 4; arrow++)
        {
            Rig.Server.Use<Combat>().Hit(avatar, boar, new Blow(0, shot));
            Pass(1.5);
        }

        Assert.True(
            boar.DistanceTo(avatar) <= boar.Radius + MonsterMinds.MeleeReach + 1,
            $"The boar stands {boar.DistanceTo(avatar):0.0} m from the archer, {boar.DistanceTo(home):0.0} m from home."
        );
        Assert.Equal(avatar, boar.Target);
        Assert.True(boar.Hp <= boar.MaxHp - 4 * shot, $"The boar has {boar.Hp} of {boar.MaxHp} after four arrows.");
    }

    /// <summary>
    /// A hero who steps back from an ember golem and shoots it as it comes leads it far past its chase over the fight:
    /// it follows him while he strikes it, and turns home, its wounds on it, once he has stopped.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void An_elite_follows_a_hero_who_shoots_it_as_he_steps_back_and_goes_home_once_he_stops(int seed)
    {
        Reseed(seed);
        using var peer = EnterUnharmedAndAlone();
        var (avatar, zone) = (peer.Character.Avatar, peer.Character.Avatar.Zone!);

        var golem = zone.All<Monster>().Where(monster => monster.Index == EmberGolem).MinBy(WestOnTheHill)!;
        var home = golem.Spawn.Center;
        var back = new Vector3(0, 0, -1);
        avatar.Position = home + back * BowReach;
        var (shot, shots) = (golem.MaxHp / 40, 0);
        while (avatar.DistanceTo(home) < golem.Spawn.Radius + FarBeyondTheChase)
        {
            Rig.Server.Use<Combat>().Hit(avatar, golem, new Blow(0, shot));
            shots++;
            Pass(1.5);
            Assert.True(
                golem.Target == avatar,
                $"The golem gave up a hero {avatar.DistanceTo(home):0.0} m from its home after {shots} arrows."
            );
            avatar.Position += back * 2;
        }

        Assert.True(golem.DistanceTo(avatar) < BowReach, $"The golem stands {golem.DistanceTo(avatar):0.0} m off.");
        Pass(6);
        Assert.Null(golem.Target);
        Assert.True(golem.DistanceTo(home) < golem.DistanceTo(avatar), "The golem stays by a hero who stopped.");
        Assert.Equal(golem.MaxHp - shots * shot, golem.Hp);
    }

    /// <summary>
    /// A hero who leads an ember golem down from its hill to the ford's hamlet, shooting it as it comes, brings it no
    /// further than the hamlet's edge: once he stands within, a few steps from it, it turns home though he shoots it
    /// still, and sets no foot in the hamlet.
    /// </summary>
    [Fact]
    public void An_elite_led_to_the_hamlet_turns_home_at_its_edge_though_it_is_struck_still()
    {
        Reseed(1);
        using var peer = EnterUnharmedAndAlone();
        var (avatar, zone) = (peer.Character.Avatar, peer.Character.Avatar.Zone!);

        var golem = zone.All<Monster>().Where(monster => monster.Index == EmberGolem).MinBy(WestOnTheHill)!;
        var home = golem.Spawn.Center;
        var toTheHamlet = Vector3.Normalize((FordHamlet - home) with { Y = 0 });
        avatar.Position = home + toTheHamlet * BowReach;
        var shot = golem.MaxHp / 100;
        var (start, toTheMiddle) = (avatar.Position, ((FordHamlet - avatar.Position) with { Y = 0 }).Length());
        while (!zone.IsSafe(avatar.Position))
        {
            Assert.True(
                ((avatar.Position - start) with { Y = 0 }).Length() <= toTheMiddle,
                $"The hero passed the hamlet's middle and stands at {avatar.Position}, outside it still."
            );
            Rig.Server.Use<Combat>().Hit(avatar, golem, new Blow(0, shot));
            Pass(1.5);
            Assert.True(golem.Target == avatar, $"The golem gave up a hero {avatar.DistanceTo(home):0.0} m from home.");
            avatar.Position += toTheHamlet * 2;
        }

        // Well within, yet near enough the edge for his bow to carry to it.
        avatar.Position += toTheHamlet * 5;
        float nearestHome = float.MaxValue;
        for (int arrow = 0; arrow < 4; arrow++)
        {
            Rig.Server.Use<Combat>().Hit(avatar, golem, new Blow(0, shot));
            Pass(1.5);
            Assert.False(
                zone.IsSafe(golem.Position),
                $"The golem followed the hero into the hamlet, to {golem.Position}."
            );
            nearestHome = MathF.Min(nearestHome, golem.DistanceTo(home));
        }
        Pass(10);
        Assert.Null(golem.Target);
        Assert.True(golem.DistanceTo(home) < nearestHome, "The golem did not turn home from the hamlet's edge.");
    }

    /// <summary>
    /// A hero who stands in the vault's dry entry and strikes a monster in the passage behind it, where it may not follow
    /// him, draws it to the entry's edge: it strikes back if he stands within its reach from there, or once he steps
    /// out. One that cannot reach him gives him up after a while and goes home, his blows doing nothing on its way, and
    /// is whole there.
    /// </summary>
    [Theory]
    [InlineData(Wraith, 0.5f, false, true)]
    [InlineData(Wraith, 5f, false, false)]
    [InlineData(Wraith, 5f, true, true)]
    [InlineData(DrownedArcher, 0.5f, false, true)]
    [InlineData(DrownedArcher, 5f, false, true)]
    public void A_monster_struck_from_safe_ground_comes_to_its_edge(
        uint index,
        float depth,
        bool stepsOut,
        bool strikesBack
    )
    {
        Reseed(1);
        using var peer = EnterUnharmedAndAlone(DrownedVault, level: 17);
        var (avatar, zone) = (peer.Character.Avatar, peer.Character.Avatar.Zone!);
        foreach (var other in zone.All<Monster>())
            zone.Remove(other);
        var plan = new SpawnPlan(0, index, VaultPassage, 1, 1, RespawnSeconds: 0);
        var monster = Rig.Server.Use<Monsters>().Spawn(zone, plan);
        avatar.Position = zone.Ground.At(VaultEntryEdge - new Vector3(depth, 0, 0));
        Assert.True(zone.IsSafe(avatar.Position), $"The hero stands at {avatar.Position}, outside the entry.");
        var blowsAtHim = 0;
        Rig.Server.Events.Listen<BlowLanding>(blow => blowsAtHim += blow.Attacker == monster ? 1 : 0);
        var shot = monster.MaxHp / 10;

        Rig.Server.Use<Combat>().Hit(avatar, monster, new Blow(0, shot));
        for (var passed = 0.0; passed < 4; passed += Step)
        {
            if (stepsOut && passed >= 2 && zone.IsSafe(avatar.Position))
                avatar.Position = zone.Ground.At(VaultEntryEdge + new Vector3(1, 0, 0));
            Pass(Step);
            Assert.False(zone.IsSafe(monster.Position), $"The monster stepped into the entry, to {monster.Position}.");
        }

        Assert.Equal(strikesBack, blowsAtHim > 0);
        Assert.Equal(avatar, monster.Target);
        if (strikesBack)
            return;

        Assert.True(
            monster.DistanceTo(VaultEntryEdge) < 1.5f,
            $"The monster waits {monster.DistanceTo(avatar):0.0} m off."
        );
        var waited = 4.0;
        while (monster.Target is not null)
        {
            Assert.True(waited < 6, $"The monster still waits for the hero after {waited:0.0} s.");
            Pass(Step);
            waited += Step;
        }
        var wounded = monster.Hp;
        Rig.Server.Use<Combat>().Hit(avatar, monster, new Blow(0, shot));
        Assert.Equal(wounded, monster.Hp);
        Pass(4);
        Assert.True(monster.DistanceTo(plan.Center) <= plan.Radius + 1, "The monster did not go home.");
        Assert.Equal(monster.MaxHp, monster.Hp);
    }

    /// <summary>
    /// A hero who stays deep in the vault's entry and strikes a wraith again as soon as it has evaded him and is home
    /// whole, as automatic play does, keeps it at the entry's edge while he strikes it, and wears it down there; once
    /// he stops, it goes home again.
    /// </summary>
    [Fact]
    public void A_monster_that_evaded_a_hero_on_safe_ground_waits_for_him_while_he_strikes_it_again()
    {
        Reseed(1);
        using var peer = EnterUnharmedAndAlone(DrownedVault, level: 17);
        var (avatar, zone) = (peer.Character.Avatar, peer.Character.Avatar.Zone!);
        avatar.Position = zone.Ground.At(VaultEntryEdge - new Vector3(5, 0, 0));
        var wraith = zone.All<Monster>().Where(monster => monster.Index == Wraith).MinBy(avatar.DistanceTo)!;
        var shot = wraith.MaxHp / 20;
        Rig.Server.Use<Combat>().Hit(avatar, wraith, new Blow(0, shot));
        Pass(8);
        Assert.Null(wraith.Target);
        Assert.Equal(wraith.MaxHp, wraith.Hp);

        for (var arrow = 1; arrow <= 8; arrow++)
        {
            Rig.Server.Use<Combat>().Hit(avatar, wraith, new Blow(0, shot));
            Pass(1.5);
            Assert.True(wraith.Target == avatar, $"The wraith gave the hero up again after {arrow} arrows.");
        }
        Assert.Equal(wraith.MaxHp - 8 * shot, wraith.Hp);
        Assert.True(
            wraith.DistanceTo(VaultEntryEdge) < 1.5f,
            $"The wraith waits {wraith.DistanceTo(avatar):0.0} m off."
        );

        Pass(6);
        Assert.Null(wraith.Target);
    }

    /// <summary>
    /// An ember golem that gave up a hero who struck it a moment before, as when he fell or fled into the ford's hamlet,
    /// takes a second hero near its home as any new foe: it follows him no further than its chase, where it would follow
    /// one who struck it still.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_elite_that_gave_up_a_striker_follows_the_next_hero_only_as_far_as_its_chase(bool fleesToTheHamlet)
    {
        Reseed(1);
        using var first = EnterUnharmedAndAlone(name: "Ada", mayFall: !fleesToTheHamlet);
        using var second = EnterUnharmedAndAlone(name: "Bo");
        var (striker, next, zone) = (first.Character.Avatar, second.Character.Avatar, first.Character.Avatar.Zone!);

        var golem = zone.All<Monster>().Where(monster => monster.Index == EmberGolem).MinBy(WestOnTheHill)!;
        var home = golem.Spawn.Center;
        var back = new Vector3(0, 0, -1);
        striker.Position = golem.Position + back * 2;
        next.Position = home - back * 2;
        Rig.Server.Use<Combat>().Hit(striker, golem, new Blow(0, golem.MaxHp / 40));
        Pass(Step);
        Assert.Equal(striker, golem.Target);

        if (fleesToTheHamlet)
            striker.Position = FordHamlet;
        else
        {
            Rig.Server.Use<Combat>().Hit(golem, striker, new Blow(0, striker.MaxHp));
            Assert.True(striker.IsDead);
        }
        var ticks = 0;
        while (golem.Target != next)
        {
            Assert.True(
                ticks++ < 20,
                $"The golem never came at the hero by its home; it stands {golem.DistanceTo(next):0.0} m off."
            );
            Pass(Step);
        }

        next.Position = home + back * (golem.Spawn.Radius + FarBeyondTheChase);
        Pass(0.5);
        Assert.True(
            golem.Target != next,
            $"The golem follows a hero {next.DistanceTo(home):0.0} m from home who never struck it."
        );
    }

    /// <summary>The western of the two golems, whose hill lies open toward the bandits' camp.</summary>
    private static float WestOnTheHill(Monster golem) => golem.Spawn.Center.X;

    /// <summary>
    /// A hero on the field, or another map, whom no blow harms, unless he may fall to one that would kill him, and whom
    /// the simulated heroes leave to his fights.
    /// </summary>
    private TestPeer EnterUnharmedAndAlone(
        uint map = Field,
        int? level = null,
        string name = "Ada",
        bool mayFall = false
    )
    {
        var play = Rig.Play(name);
        if (level is { } grown)
            Rig.Server.Use<Levels>().SetLevel(play.Character, grown);
        var peer = SandboxWorldTests.Enter(play, map);
        var avatar = peer.Character.Avatar;
        Rig.Server.Events.Listen<BlowLanding>(blow =>
        {
            if (blow.Target == avatar && !(mayFall && blow.Damage >= avatar.Hp))
                blow.Damage = 0;
        });
        foreach (var other in avatar.Zone!.All<Avatar>().Where(other => other.Character.IsSimulated))
            other.BusyUntil = double.MaxValue;
        return peer;
    }

    private void Pass(double seconds)
    {
        for (var passed = 0.0; passed < seconds - Step / 2; passed += Step)
            Rig.Server.Step(Step);
    }
}
