using Qel.Content;
using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class SandboxWorldTests : SandboxTest
{
    private const uint Field = 1;
    private const uint Boar = 3;

    /// <summary>Two bodies' radii: centres nearer than this stand one body in the other.</summary>
    private const float TwoBodies = 0.7f;

    [Fact]
    public void Two_players_see_each_other_walk_and_leave()
    {
        using var first = Enter(Rig.Play("Ada"), Zones.Town);
        using var second = Enter(Rig.Play("Bo"), Zones.Town);
        var walker = second.Character.Avatar;
        var start = walker.Position;

        var list = first.Expect(SC_ZONE_PLAYER_LIST_ACK);
        while (!list.GetList<CNetData.CPlayerData>(list.GetInt()).Exists(player => player.m_strPlayerName == "Bo"))
            list = first.Expect(SC_ZONE_PLAYER_LIST_ACK);
        Assert.Equal((0, false), (list.Remaining, list.Overran));

        var move = new CNetMsg(CS_ZONE_ACTOR_MOVE_REQ).Add(true).Add((byte)1).Add(walker.Id).Add(start).Add(0f);
        second.Send(move.Add(99f).AddPath([start + Vector3.UnitX]));
        var seen = first.Expect(SC_ZONE_ACTOR_MOVE_ACK);
        seen.GetInt();
        var entry = new ActorMove(seen);
        Assert.Equal((walker.Id, second.Character.Abilities.RunSpeed), (entry.Id, entry.Speed));
        Pass(1);
        Assert.Equal(start.X + 1, walker.Position.X);

        Enter(second, Field);
        var removal = first.Expect(SC_ZONE_OBJ_REMOVE_ACK);
        Assert.Equal((1, walker.Id), (removal.GetInt(), removal.GetUInt()));
    }

    [Fact]
    public void A_player_who_joins_or_leaves_a_guild_shows_it_to_those_who_see_him()
    {
        using var watcher = Enter(Rig.Play("Ada"), Zones.Town);
        using var joiner = Enter(Rig.Play("Bo", Sample.Veteran), Zones.Town);
        Assert.Equal(0u, NextGuildSeen(watcher, "Bo"));

        var foxfire = Rig.Server.World.Saved<GuildRoll>().Named("Foxfire")!;
        joiner.Send(new CNetMsg(CS_GUILD_SUBSCRIBE_ADD_REQ).Add(foxfire.Id).Add("", 21));
        Assert.Equal(ErrorCode.ERR_AUTO_GUILD_JOIN, joiner.Expect(SC_GUILD_SUBSCRIBE_ADD_ACK).GetResult());
        Assert.Equal(foxfire.Id, NextGuildSeen(watcher, "Bo"));

        joiner.Send(new CNetMsg(CS_GUILD_LEAVE_REQ));
        Assert.Equal(ErrorCode.ERR_SUCCESS, joiner.Expect(SC_GUILD_LEAVE_ACK).GetResult());
        Assert.Equal(0u, NextGuildSeen(watcher, "Bo"));
    }

    /// <summary>The guild of the next record that brings this player into the watcher's view.</summary>
    private static uint NextGuildSeen(TestPeer watcher, string name)
    {
        while (true)
        {
            var list = watcher.Expect(SC_ZONE_PLAYER_LIST_ACK);
            var records = list.GetList<CNetData.CPlayerData>(list.GetInt());
            if (records.Find(player => player.m_strPlayerName == name) is { } record)
                return record.m_nGuildUID;
        }
    }

    [Fact]
    public void A_move_sent_before_its_client_heard_of_a_teleport_leaves_the_player_where_he_was_sent()
    {
        using var peer = Enter(Rig.Play("Ada"), Zones.Town);
        var avatar = peer.Character.Avatar;
        var (left, ground) = (avatar.Position, avatar.Zone!.Ground);
        Vector3[] steps = [10 * Vector3.UnitX, -10 * Vector3.UnitX, 10 * Vector3.UnitZ, -10 * Vector3.UnitZ];
        var sent = ground.At(steps.Select(step => left + step).First(ground.IsWalkable));
        Rig.Server.Use<Travel>().Teleport(peer.Character, sent);

        // Still walking where it was, the client asks to go on from the place it left.
        Walk(peer, left, left + Vector3.UnitX);
        Pass(1);
        Assert.True(Ground.Distance(avatar.Position, sent) < 0.01f);

        // Having heard, it walks on from where it was sent.
        var onward = ground.At(sent + 0.5f * (left - sent) / Vector3.Distance(left, sent));
        Walk(peer, sent, onward);
        Pass(1);
        Assert.True(Ground.Distance(avatar.Position, onward) < 0.01f);
        Walk(peer, left, left);
        Pass(1);
        Assert.True(Ground.Distance(avatar.Position, left) < 0.01f);
    }

    private static void Walk(TestPeer peer, Vector3 from, Vector3 to)
    {
        var move = new CNetMsg(CS_ZONE_ACTOR_MOVE_REQ).Add(true).Add((byte)1).Add(peer.Character.Id).Add(from);
        peer.Send(move.Add(0f).Add(99f).AddPath([to]));
    }

    [Fact]
    public void A_monster_hits_back_dies_rewards_and_returns()
    {
        using var peer = Enter(Rig.Play("Ada"), Field);
        var (player, avatar, combat) = (peer.Character, peer.Character.Avatar, Rig.Server.Use<Combat>());
        var boar = avatar.Zone!.All<Monster>().First(monster => monster.Index == Boar);
        Rig.Server.Use<Travel>().Teleport(player, boar.Position);
        List<uint> kills = [];
        var hitsTaken = 0;
        Rig.Server.Events.Listen<MonsterKilled>(kill => kills.Add(kill.MonsterIndex));
        Rig.Server.Events.Listen<CreatureHit>(hit => hitsTaken += hit.Target == avatar ? 1 : 0);

        combat.Hit(avatar, boar, new Blow(2001, 1));
        Pass(3);
        Assert.True(hitsTaken > 0);

        combat.Hit(avatar, boar, new Blow(2001, boar.MaxHp));
        Assert.Equal([Boar], kills);
        Assert.True(player.Exp > 0);
        Pass(Monsters.CorpseSeconds + 1);
        Assert.Null(boar.Zone);
        Pass(boar.Spawn.RespawnSeconds);
        Assert.Contains(avatar.Zone!.All<Monster>(), monster =>
            monster.Spawn == boar.Spawn && monster.Id > boar.Id + 20
        );
    }

    /// <summary>A client's copy steps round those it brushes against, so a stroll through one would leave it behind.</summary>
    [Fact]
    public void A_strolling_monster_walks_round_those_who_stand_about()
    {
        using var peer = Enter(Rig.Play("Ada"), Field);
        var monsters = peer.Character.Avatar.Zone!.All<Monster>();
        var walker = monsters.First(monster => monster.Index == Boar);
        var standing = monsters.Where(monster => monster != walker && monster.Spawn == walker.Spawn).ToList();
        foreach (var monster in monsters.Where(monster => monster != walker))
            monster.BusyUntil = double.MaxValue;
        // The hunters that the sandbox plays leave alone the monsters around a real player.
        Rig.Server.Use<Travel>().Teleport(peer.Character, walker.Spawn.Center);

        var (strolls, nearest, from) = (0, float.MaxValue, walker.Position);
        for (var tick = 0; tick < 3000; tick++)
        {
            var wasStrolling = IsStrolling(walker);
            Rig.Server.Step(0.1);
            if (!IsStrolling(walker))
                continue;
            if (!wasStrolling)
                (strolls, from) = (strolls + 1, walker.Position);

            // One that it stood against when it set off is left behind.
            foreach (var other in standing.Where(other => other.DistanceTo(from) > 2))
                nearest = Math.Min(nearest, walker.DistanceTo(other) - walker.Radius - other.Radius);
        }

        Assert.InRange(standing.Count, 3, 100);
        Assert.True(strolls > 10, $"{strolls} strolls");
        Assert.True(nearest > 0.2f, $"It came {nearest:F2} m near another's body.");
    }

    [Fact]
    public void Simulated_players_stroll_round_the_townsfolk_and_a_player_who_stands_about()
    {
        using var peer = Enter(Rig.Play("Ada"), Zones.Town);
        var zone = peer.Character.Avatar.Zone!;
        var strollers = zone.All<Avatar>().FindAll(avatar => avatar.Character.IsSimulated);
        List<Creature> standing = [.. zone.All<Npc>(), peer.Character.Avatar];
        var setOff = new Dictionary<Avatar, Vector3>();

        var (strolls, nearest) = (0, float.MaxValue);
        for (var tick = 0; tick < 3000; tick++)
        {
            var before = strollers.ToDictionary(avatar => avatar, avatar => (avatar.Position, avatar.IsMoving));
            Rig.Server.Step(0.1);
            foreach (var stroller in strollers.Where(avatar => avatar.IsMoving || before[avatar].IsMoving))
            {
                var (from, wasMoving) = before[stroller];
                if (!wasMoving)
                    (strolls, setOff[stroller]) = (strolls + 1, from);

                // One that it stood against when it set off is left behind.
                foreach (var other in standing.Where(other => other.DistanceTo(setOff[stroller]) > 2))
                {
                    var gap = Ground.DistanceToSegment(other.Position, from, stroller.Position) - TwoBodies;
                    nearest = Math.Min(nearest, gap);
                }
            }
        }

        Assert.InRange(strollers.Count, 3, 100);
        Assert.True(strolls > 20, $"{strolls} strolls");
        Assert.True(nearest > 0.2f, $"A stroller came {nearest:F2} m near another's body.");
    }

    private const float OffHisBody = 2;

    /// <summary>A new hero comes in on the town's start, and a fallen one revives there: none of them is placed on it.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void No_simulated_player_stands_on_the_towns_start(int seed)
    {
        Reseed(seed);
        using var newcomer = Enter(Rig.Play("Ada"), Zones.Town);
        var hero = newcomer.Character.Avatar;
        var simulated = hero.Zone!.All<Avatar>().FindAll(avatar => avatar.Character.IsSimulated);
        Assert.NotEmpty(simulated);
        foreach (var avatar in simulated)
            Assert.True(
                avatar.DistanceTo(hero) >= OffHisBody,
                $"{avatar.Character.Name} stands {avatar.DistanceTo(hero):F2} m from the hero"
            );
    }

    /// <summary>
    /// A hero back after a restart comes in on the spot that he left, where a stroll may have ended meanwhile: the
    /// simulated player who stands there steps off it.
    /// </summary>
    [Fact]
    public void A_simulated_player_on_the_spot_where_a_hero_comes_in_steps_off_it()
    {
        using var first = Enter(Rig.Play("Ada"), Zones.Town);
        var stander = first.Character.Avatar.Zone!.All<Avatar>().First(avatar => avatar.Character.IsSimulated);
        Pass(0.5);
        // She has just stopped there, and would stand a while.
        StandStill(stander);

        using var returner = ComeBackOn(stander.Position);
        var hero = returner.Character.Avatar;
        Assert.True(hero.DistanceTo(stander) < 0.1f);

        Pass(3);
        Assert.True(
            stander.DistanceTo(hero) >= OffHisBody,
            $"{stander.Character.Name} stands {stander.DistanceTo(hero):F2} m from the hero"
        );
    }

    /// <summary>
    /// The one who steps off a hero's spot keeps clear of another who stands where its first way aside would end: it
    /// steps round the spot to a free place instead of into the other's body.
    /// </summary>
    [Fact]
    public void A_simulated_player_stepping_off_a_heros_spot_keeps_clear_of_another_who_stands_near()
    {
        using var first = Enter(Rig.Play("Ada"), Zones.Town);
        var zone = first.Character.Avatar.Zone!;
        var simulated = zone.All<Avatar>().FindAll(avatar => avatar.Character.IsSimulated);
        var (stander, bystander) = (simulated[0], simulated[1]);
        Pass(0.5);
        var spot = zone.Ground.Plan.Start + new Vector3(-4, 0, 0);
        // The way aside of one who stands right on the spot first leads three steps along the ground's depth.
        var firstWayAside = spot + new Vector3(0, 0, 3);
        foreach (var (avatar, place) in new[] { (stander, spot), (bystander, firstWayAside) })
        {
            avatar.Position = zone.Ground.At(place);
            StandStill(avatar);
        }

        using var returner = ComeBackOn(stander.Position);
        var hero = returner.Character.Avatar;

        var nearest = float.MaxValue;
        for (var tick = 0; tick < 30; tick++)
        {
            Pass(0.1);
            nearest = Math.Min(nearest, stander.DistanceTo(bystander));
        }
        Assert.True(stander.DistanceTo(hero) >= OffHisBody, $"{stander.DistanceTo(hero):F2} m from the hero");
        Assert.True(
            nearest >= TwoBodies,
            $"{stander.Character.Name} came {nearest:F2} m near {bystander.Character.Name}"
        );
    }

    /// <summary>
    /// A player who runs about as a stroll sets off, and stops on its way, is walked round or stopped short of, however
    /// the stroll began: the stroller would walk through him.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_strolling_hero_keeps_clear_of_a_player_who_stops_on_its_way(int seed)
    {
        const float Ahead = 3;
        Reseed(seed);
        using var peer = Enter(Rig.Play("Ada"), Zones.Town);
        var player = peer.Character.Avatar;
        var zone = player.Zone!;
        Avatar? stroller = null;
        for (var tick = 0; tick < 600 && stroller is null; tick++)
        {
            Pass(0.1);
            stroller = zone.All<Avatar>()
                .Find(avatar => avatar.Character.IsSimulated && IsFarFromItsGoal(avatar, Ahead * 2));
        }
        Assert.NotNull(stroller);

        player.Position = zone.Ground.At(PointAhead(stroller, Ahead));
        var nearest = float.MaxValue;
        for (var tick = 0; tick < 50; tick++)
        {
            Pass(0.1);
            nearest = Math.Min(nearest, stroller.DistanceTo(player));
        }
        Assert.True(nearest >= TwoBodies, $"{stroller.Character.Name} came {nearest:F2} m near the player");
    }

    /// <summary>Two who stroll about town do not come to stand in each other, the one's name hidden behind the other's.</summary>
    [Fact]
    public void Strolling_heroes_do_not_stand_in_each_other()
    {
        using var peer = Enter(Rig.Play("Ada"), Zones.Town);
        var zone = peer.Character.Avatar.Zone!;
        var strollers = zone.All<Avatar>().FindAll(avatar => avatar.Character.IsSimulated);
        var nearest = float.MaxValue;
        for (var tick = 0; tick < 6000; tick++)
        {
            Pass(0.1);
            var standing = strollers.FindAll(avatar => !avatar.IsMoving);
            foreach (
                var (one, other) in standing.SelectMany(
                    one => standing.Where(other => other.Id > one.Id),
                    (one, other) => (one, other)
                )
            )
                nearest = Math.Min(nearest, one.DistanceTo(other));
        }
        Assert.InRange(strollers.Count, 3, 100);
        Assert.True(nearest >= TwoBodies, $"Two stood {nearest:F2} m apart");
    }

    /// <summary>
    /// A hero who strolls about town ends his stroll clear of the townsfolk, never pressed behind a townsman, hidden by
    /// him, as the waykeeper in the middle of the square.
    /// </summary>
    [Fact]
    public void Strolling_heroes_end_their_strolls_clear_of_the_townsfolk()
    {
        const float ClearOfATownsman = 2.4f;
        using var peer = Enter(Rig.Play("Ada"), Zones.Town);
        var townsfolk = peer.Character.Avatar.Zone!.All<Npc>();
        var ends = StrollEnds(peer, ticks: 6000);
        Assert.InRange(ends.Count, 50, int.MaxValue);
        var nearest = ends.Min(end => townsfolk.Min(townsman => Ground.Distance(end.Place, townsman.Position)));
        Assert.True(nearest >= ClearOfATownsman, $"A stroll ended {nearest:F2} m from a townsman");
    }

    /// <summary>
    /// Each hero's strolls are rolled apart from the others' and from the world's: dice seeded alike would send a second
    /// hero to the very spot where the first stopped.
    /// </summary>
    [Fact]
    public void No_two_strolls_end_on_the_very_same_spot()
    {
        using var peer = Enter(Rig.Play("Ada"), Zones.Town);
        var ends = StrollEnds(peer, ticks: 3000);
        var repeated = ends.GroupBy(end => (MathF.Round(end.Place.X, 2), MathF.Round(end.Place.Z, 2)))
            .Where(spot => spot.Count() > 1)
            .Select(spot => $"{spot.Key} by {string.Join(" and ", spot.Select(end => end.Hero))}")
            .ToList();
        Assert.True(ends.Count >= 25, $"Only {ends.Count} strolls ended.");
        Assert.Empty(repeated);
    }

    /// <summary>Where each simulated hero of the player's zone stops after a stroll, over the ticks of a tenth of a second.</summary>
    private List<(string Hero, Vector3 Place)> StrollEnds(TestPeer peer, int ticks)
    {
        var strollers = peer.Character.Avatar.Zone!.All<Avatar>().FindAll(avatar => avatar.Character.IsSimulated);
        var wasMoving = strollers.ToDictionary(avatar => avatar.Id, avatar => avatar.IsMoving);
        var ends = new List<(string Hero, Vector3 Place)>();
        for (var tick = 0; tick < ticks; tick++)
        {
            Pass(0.1);
            foreach (var stroller in strollers)
            {
                if (wasMoving[stroller.Id] && !stroller.IsMoving)
                    ends.Add((stroller.Character.Name, stroller.Position));
                wasMoving[stroller.Id] = stroller.IsMoving;
            }
        }
        return ends;
    }

    private static bool IsFarFromItsGoal(Avatar avatar, float distance) =>
        avatar is { IsMoving: true, Target: null } && WayLength(avatar) > distance;

    private static float WayLength(Avatar avatar)
    {
        var (from, length) = (avatar.Position, 0f);
        foreach (var corner in avatar.Way)
            (length, from) = (length + Ground.Distance(from, corner), corner);
        return length;
    }

    /// <summary>The point some metres along the avatar's way.</summary>
    private static Vector3 PointAhead(Avatar avatar, float distance)
    {
        var from = avatar.Position;
        foreach (var corner in avatar.Way)
        {
            var leg = Ground.Distance(from, corner);
            if (leg >= distance)
                return Vector3.Lerp(from, corner, distance / leg);
            (distance, from) = (distance - leg, corner);
        }
        return from;
    }

    /// <summary>A simulated player who has just stopped where it is, and would stand a while.</summary>
    private void StandStill(Avatar avatar)
    {
        avatar.Stop();
        avatar.BusyUntil = Rig.Server.Time.Seconds + 60;
    }

    /// <summary>A hero back after a restart, who comes into the town on the spot that he left.</summary>
    private TestPeer ComeBackOn(Vector3 spot)
    {
        var back = Rig.Play("Bo");
        var place = back.Character.Saved<Whereabouts>();
        (place.MapId, place.Position) = (Zones.Town, spot);
        return Enter(back, Zones.Town);
    }

    /// <summary>Walking, not running after someone or home.</summary>
    private static bool IsStrolling(Monster monster) => monster.IsMoving && monster.Speed < 2;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    /// <summary>A client pushes its copies out of one another, so two who stood in one another would be shown apart.</summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void Monsters_that_chase_one_player_strike_him_side_by_side_and_run_round_those_who_stand(int seed)
    {
        Reseed(seed);
        using var peer = Enter(Rig.Play("Ada"), Field);
        var (player, avatar, zone) = (peer.Character, peer.Character.Avatar, peer.Character.Avatar.Zone!);
        Rig.Server.Events.Listen<BlowLanding>(blow => blow.Damage = 0);
        foreach (var other in zone.All<Avatar>().Where(other => other.Character.IsSimulated))
            other.BusyUntil = double.MaxValue;
        Vector3[] goblinCamp = [new(62, 0, 104), new(59, 0, 107), new(64, 0, 106), new(61, 0, 102)];
        Rig.Server.Use<Travel>().Teleport(player, goblinCamp[^1]);

        var (crowd, steps, stepsInto) = (0, 0, 0);
        foreach (var standing in goblinCamp.Concat(goblinCamp))
        {
            avatar.GoTo(standing, player.Abilities.RunSpeed, run: true);
            var setOff = new Dictionary<Monster, Vector3>();
            for (var tick = 0; tick < 60; tick++)
            {
                var before = zone.All<Monster>().ToDictionary(monster => monster, monster => monster.Position);
                Rig.Server.Step(0.1);
                foreach (var chaser in Chasing(zone, avatar))
                {
                    if (!chaser.IsMoving)
                    {
                        setOff.Remove(chaser);
                        continue;
                    }

                    // One that it stood against when it set off is left behind.
                    var from = setOff.TryAdd(chaser, before[chaser]) ? before[chaser] : setOff[chaser];
                    foreach (
                        var other in Standing(zone, chaser)
                            .Where(other => other.DistanceTo(from) > Bodies(chaser, other))
                    )
                    {
                        var gap = Ground.DistanceToSegment(other.Position, before[chaser], chaser.Position);
                        (steps, stepsInto) = (steps + 1, stepsInto + (gap < Bodies(chaser, other) ? 1 : 0));
                    }
                }
            }

            // Where she has stood a while, they stand round her, each clear of the others.
            var round = Chasing(zone, avatar).FindAll(monster => !monster.IsMoving);
            crowd = Math.Max(crowd, round.Count);
            AssertStandApart(round);
        }

        // Where a crowd closes in on her, a few steps still brush past another.
        Assert.InRange(crowd, 4, 100);
        Assert.True(stepsInto * 200 < steps, $"{stepsInto} of {steps} steps ran into another's body.");
    }

    /// <summary>Sixteen raiders find no room to strike her side by side, so some wait in a row behind the others.</summary>
    [Fact]
    public void A_crowd_too_large_to_stand_round_one_player_waits_its_turn_behind_those_who_strike()
    {
        const uint Raider = 5;
        const float RaiderReach = 0.4f + 1.5f;
        using var peer = Enter(Rig.Play("Ada"), Field);
        var (avatar, zone) = (peer.Character.Avatar, peer.Character.Avatar.Zone!);
        Rig.Server.Events.Listen<BlowLanding>(blow => blow.Damage = 0);
        foreach (var other in zone.All<Avatar>().Where(other => other.Character.IsSimulated))
            other.BusyUntil = double.MaxValue;
        var middle = OpenGround(zone, length: 1, room: 8);
        Rig.Server.Use<Travel>().Teleport(peer.Character, middle);
        var plan = new SpawnPlan(0, Raider, middle + 4 * Vector3.UnitZ, Radius: 3, Count: 1, RespawnSeconds: 0);
        for (var count = 0; count < 16; count++)
            Rig.Server.Use<Monsters>().Spawn(zone, plan).Target = avatar;

        // Once they have gathered round her, those who stand keep clear of one another.
        Pass(5);
        List<Monster> round = [];
        for (var tick = 0; tick < 50; tick++)
        {
            Rig.Server.Step(0.1);
            round = Chasing(zone, avatar).FindAll(monster => !monster.IsMoving);
            AssertStandApart(round);
        }

        var striking = round.Count(monster => monster.DistanceTo(avatar) <= RaiderReach);
        var waiting = round.FindAll(monster => monster.DistanceTo(avatar) > RaiderReach);
        Assert.Equal(16, round.Count);
        Assert.InRange(striking, 6, 12);
        Assert.All(waiting, monster => Assert.InRange(monster.DistanceTo(avatar), RaiderReach, 5));
    }

    /// <summary>One who stands about, or fights another, does not make room for a chaser: the chaser steps aside.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chaser_in_reach_steps_out_of_a_monster_that_is_not_after_its_foe(bool bystanderCameFirst)
    {
        const uint Raider = 5;
        using var peer = Enter(Rig.Play("Ada"), Field);
        var (avatar, zone) = (peer.Character.Avatar, peer.Character.Avatar.Zone!);
        Rig.Server.Events.Listen<BlowLanding>(blow => blow.Damage = 0);
        var middle = StillOpenGround(peer);
        var start = middle + 4 * Vector3.UnitZ;
        Monster[] spawned = [Rig.SpawnOne(zone, Raider, start), Rig.SpawnOne(zone, Raider, start)];
        var (bystander, chaser) = bystanderCameFirst ? (spawned[0], spawned[1]) : (spawned[1], spawned[0]);
        bystander.BusyUntil = double.MaxValue;
        (chaser.Position, bystander.Position) = (middle + Vector3.UnitX, middle + 1.1f * Vector3.UnitX);
        chaser.Target = avatar;

        Pass(3);

        Assert.False(chaser.IsMoving);
        Assert.True(
            chaser.DistanceTo(bystander) >= Bodies(chaser, bystander),
            $"The chaser stands {chaser.DistanceTo(bystander):F2} m from the bystander's middle."
        );
    }

    /// <summary>
    /// A hero who walks up into a monster would be drawn inside its figure, a golem's or a bandit's, with only his head
    /// showing: the monster steps back to the edge of their two bodies, and strikes him as often from there.
    /// </summary>
    [Theory]
    [InlineData(7u, 0f)]
    [InlineData(7u, 0.3f)]
    [InlineData(9u, 0f)]
    [InlineData(9u, 0.8f)]
    public void A_melee_monster_that_a_hero_stands_in_steps_to_the_edge_of_his_body(uint kind, float apart)
    {
        const float HeroBody = 0.35f;
        using var peer = Enter(Rig.Play("Ada"), Field);
        var (avatar, zone) = (peer.Character.Avatar, peer.Character.Avatar.Zone!);
        var swings = 0;
        Rig.Server.Events.Listen<BlowLanding>(blow =>
        {
            blow.Damage = 0;
            swings += blow.Target == avatar ? 1 : 0;
        });
        var middle = StillOpenGround(peer);
        var monster = Rig.SpawnOne(zone, kind, middle + apart * Vector3.UnitX);
        monster.Target = avatar;

        Pass(8);

        Assert.False(monster.IsMoving);
        Assert.True(
            monster.DistanceTo(avatar) >= monster.Radius + HeroBody,
            $"It stands {monster.DistanceTo(avatar):F2} m from his middle."
        );
        Assert.InRange(swings, 3, 5);
    }

    [Fact]
    public void A_hunter_runs_round_a_monster_that_stands_between_him_and_his_prey()
    {
        const float HunterAndBoar = 0.35f + 0.6f;
        using var peer = Enter(Rig.Play("Ada"), Field);
        var zone = peer.Character.Avatar.Zone!;
        var hunters = zone.All<Avatar>().FindAll(avatar => avatar.Character.IsSimulated);
        var boars = zone.All<Monster>().FindAll(monster => monster.Index == Boar);
        foreach (var other in hunters)
            other.BusyUntil = double.MaxValue;
        foreach (var monster in zone.All<Monster>())
            monster.BusyUntil = double.MaxValue;
        var hunter = hunters.Find(avatar => avatar.Character.Class == GameDefine.EPlayerClass.PC_WARRIOR)!;
        var (prey, between) = (boars[0], boars[1]);
        var start = OpenGround(zone, length: 9, room: 5);
        Rig.Server.Use<Travel>().Teleport(peer.Character, start + new Vector3(0, 0, 20));
        (hunter.Position, between.Position, prey.Position) = (
            start,
            start + 4 * Vector3.UnitX,
            start + 8 * Vector3.UnitX
        );
        (hunter.Target, hunter.BusyUntil) = (prey, 0);

        var nearest = float.MaxValue;
        for (var tick = 0; tick < 50 && prey.Hp == prey.MaxHp; tick++)
        {
            var from = hunter.Position;
            Rig.Server.Step(0.1);
            nearest = Math.Min(nearest, Ground.DistanceToSegment(between.Position, from, hunter.Position));
        }

        Assert.True(prey.Hp < prey.MaxHp, "The hunter never struck.");
        Assert.True(nearest > HunterAndBoar, $"He ran {nearest:F2} m from the middle of the boar in his way.");
    }

    /// <summary>
    /// Whether he runs up to her or she walked up into him, he strikes her from beside her, where one who stood in her
    /// struck her from there, drawn inside her.
    /// </summary>
    [Theory]
    [InlineData(4f)]
    [InlineData(0.2f)]
    public void A_simulated_player_who_fights_back_strikes_from_beside_his_foe_not_from_inside_her(float apart)
    {
        const float TwoPlayers = 0.35f + 0.35f;
        using var peer = Enter(Rig.Play("Ada"), Field);
        var (zone, ada) = (peer.Character.Avatar.Zone!, peer.Character.Avatar);
        var rivals = zone.All<Avatar>().FindAll(avatar => avatar.Character.IsSimulated);
        foreach (var other in rivals)
            other.BusyUntil = double.MaxValue;
        foreach (var monster in zone.All<Monster>())
            monster.BusyUntil = double.MaxValue;
        var rival = rivals.Find(avatar => avatar.Character.Class == GameDefine.EPlayerClass.PC_WARRIOR)!;
        var start = OpenGround(zone, length: 9, room: 5);
        Rig.Server.Use<Travel>().Teleport(peer.Character, start + apart * Vector3.UnitX);
        rival.Position = start;

        // From 4 m, near enough that a run straight at her would end in her middle before his next blow.
        Rig.Server.Use<Combat>().Hit(ada, rival, new Blow(0, 1, EDamageType.DT_GOOD));
        for (var tick = 0; tick < 100 && ada.Hp == ada.MaxHp; tick++)
            Rig.Server.Step(0.1);

        Assert.True(ada.Hp < ada.MaxHp, "The rival never struck.");
        Assert.True(
            rival.DistanceTo(ada) >= TwoPlayers,
            $"He struck from {rival.DistanceTo(ada):F2} m off her middle."
        );
    }

    /// <summary>A line of walkable ground along x with nobody near it.</summary>
    private static Vector3 OpenGround(Zone zone, float length, float room)
    {
        var ground = zone.Ground;
        for (var z = 10; z < ground.Plan.Depth - 10; z += 2)
        {
            for (var x = 10; x < ground.Plan.Width - 10; x += 2)
            {
                var (from, to) = (ground.At(new Vector3(x, 0, z)), ground.At(new Vector3(x + length, 0, z)));
                var isOpen = Enumerable
                    .Range(-3, 7)
                    .All(side => ground.IsClear(from + side * Vector3.UnitZ, to + side * Vector3.UnitZ));
                if (
                    isOpen
                    && zone.All<Creature>().TrueForAll(one => Ground.DistanceToSegment(one.Position, from, to) > room)
                )
                    return from;
            }
        }
        throw new InvalidOperationException("The field has no open ground.");
    }

    /// <summary>Takes the player to open ground, where nobody else in the field moves or strikes.</summary>
    private Vector3 StillOpenGround(TestPeer peer)
    {
        var zone = peer.Character.Avatar.Zone!;
        foreach (var other in zone.All<Avatar>().Where(other => other.Character.IsSimulated))
            other.BusyUntil = double.MaxValue;
        foreach (var monster in zone.All<Monster>())
            monster.BusyUntil = double.MaxValue;
        var middle = OpenGround(zone, length: 1, room: 8);
        Rig.Server.Use<Travel>().Teleport(peer.Character, middle);
        return middle;
    }

    private static List<Monster> Chasing(Zone zone, Avatar prey) =>
        zone.All<Monster>().FindAll(monster => monster.Target == prey && !monster.IsDead);

    private static IEnumerable<Monster> Standing(Zone zone, Monster besides) =>
        zone.All<Monster>().Where(other => other != besides && !other.IsDead && !other.IsMoving);

    private static float Bodies(Monster one, Monster other) => one.Radius + other.Radius;

    private static void AssertStandApart(List<Monster> round)
    {
        foreach (var one in round)
        {
            foreach (var other in round.Where(other => other.Id > one.Id))
                Assert.True(one.DistanceTo(other) >= Bodies(one, other), $"{one.Id} stands in {other.Id}.");
        }
    }

    [Fact]
    public void A_drop_is_its_owners_until_it_is_freed()
    {
        using var owner = Enter(Rig.Play("Ada"), Zones.Town);
        using var other = Enter(Rig.Play("Bo"), Zones.Town);
        var drops = Rig.Server.Use<Drops>();
        var drop = drops.Place(owner.Character.Avatar, 1001, 2, owner.Character);

        Assert.Throws<Refusal>(() => drops.Claim(other.Character, drop.Id));
        Pass(Drops.OwnedSeconds + 1);
        var freed = other.Expect(SC_ZONE_MAPITEM_UPDATE_ACK).GetRecord<CNetData.CMapItemData>();
        Assert.Equal((drop.Id, 2, 0u), (freed.m_nOID, freed.m_nItemCount, freed.m_nOwnerOID));
        Assert.Same(drop, drops.Claim(other.Character, drop.Id));
    }

    /// <summary>He never picks it up, so a passing hero would be drawn to it for nothing.</summary>
    [Fact]
    public void A_simulated_players_loot_is_gone_when_it_would_be_freed()
    {
        const uint OldTreant = 8;
        using var peer = Enter(Rig.Play("Ada"), Field);
        var zone = peer.Character.Avatar.Zone!;
        var hunters = zone.All<Avatar>().FindAll(avatar => avatar.Character.IsSimulated);
        foreach (var other in hunters)
            other.BusyUntil = double.MaxValue;
        var hunter = hunters[0];
        Rig.Server.Use<Travel>().Teleport(peer.Character, hunter.Position);
        var plan = new SpawnPlan(0, OldTreant, hunter.Position, Radius: 1, Count: 1, RespawnSeconds: 0);
        var treant = Rig.Server.Use<Monsters>().Spawn(zone, plan);

        Rig.Server.Use<Combat>().Hit(hunter, treant, new Blow(0, treant.MaxHp));
        var loot = zone.All<Drop>().FindAll(drop => drop.Owner == hunter.Id);
        Assert.NotEmpty(loot);
        Pass(Drops.OwnedSeconds + 1);
        Assert.All(loot, drop => Assert.Null(zone.Find(drop.Id)));
        Assert.All(loot, drop => Assert.Throws<Refusal>(() => Rig.Server.Use<Drops>().Claim(peer.Character, drop.Id)));
    }

    [Fact]
    public void Simulated_players_hunt()
    {
        var kills = 0;
        Rig.Server.Events.Listen<CreatureDied>(death => kills += death.Killer is Avatar ? 1 : 0);
        using var peer = Enter(Rig.Play("Ada"), Field);
        Pass(30);
        Assert.True(kills > 0);
    }

    /// <summary>
    /// A boss and his bodyguards are left to real players: simulated heroes who stand beside them neither strike the
    /// guards nor draw the boss, who would otherwise fight one of them, who never falls, while the player who comes
    /// strikes him freely.
    /// </summary>
    [Fact]
    public void Simulated_players_leave_a_boss_and_his_bodyguards_alone()
    {
        const uint Morvath = 22;
        const uint BoneArcher = 18;
        const float Beside = 3;
        using var peer = Enter(Rig.Play("Ada"), Field);
        var zone = peer.Character.Avatar.Zone!;
        var throne = OpenGround(zone, length: 1, room: 8);
        var monsters = Rig.Server.Use<Monsters>();
        monsters.Spawn(zone, new SpawnPlan(0, Morvath, throne, 1, 1, RespawnSeconds: 0));
        var guards = new SpawnPlan(0, BoneArcher, throne, 2, 1, RespawnSeconds: 0, Guards: Morvath);
        monsters.Spawn(zone, guards);
        monsters.Spawn(zone, guards);
        var hunters = zone.All<Avatar>().FindAll(avatar => avatar.Character.IsSimulated);
        Assert.NotEmpty(hunters);
        foreach (var (turn, hunter) in hunters.Index())
        {
            var away = Ground.Turned(Vector3.UnitX, 360f * turn / hunters.Count);
            (hunter.Position, hunter.Target, hunter.BusyUntil) = (throne + Beside * away, null, 0);
        }

        var fights = new List<string>();
        Rig.Server.Events.Listen<CreatureHit>(hit =>
        {
            var (hunter, monster) = hit.Attacker is Monster ? (hit.Target, hit.Attacker) : (hit.Attacker, hit.Target);
            if (hunter is Avatar { Character.IsSimulated: true } && monster is Monster { IsLeftToPlayers: true } foe)
                fights.Add(
                    $"{hit.Attacker.Kind} {hit.Attacker.Id} hit {hit.Target.Kind} {hit.Target.Id}, of row {foe.Index}"
                );
        });
        Pass(20);

        Assert.Empty(fights);
    }

    internal static TestPeer Enter(TestPeer peer, uint map)
    {
        peer.Send(new CNetMsg(CS_ZONE_SELECT_REQ).Add(map).Add(0L));
        var selected = peer.Expect(SC_ZONE_SELECT_ACK);
        Assert.Equal((ErrorCode.ERR_SUCCESS, map), (selected.GetResult(), selected.GetUInt()));
        var zone = selected.GetLong();

        peer.Send(new CNetMsg(CS_ZONE_ENTER_REQ).Add(map).Add(zone).Add(0).Add([], 32));
        Assert.Equal(ErrorCode.ERR_SUCCESS, peer.Expect(SC_ZONE_ENTER_ACK).GetResult());
        peer.Send(new CNetMsg(CS_ZONE_ENTER_COMPLETE_REQ).Add(map).Add(zone));
        Assert.Equal(ErrorCode.ERR_SUCCESS, peer.Expect(SC_ZONE_ENTER_COMPLETE_ACK).GetResult());
        return peer;
    }

    private void Pass(double seconds)
    {
        for (var passed = 0.0; passed < seconds; passed += 0.1)
            Rig.Server.Step(0.1);
    }
}
