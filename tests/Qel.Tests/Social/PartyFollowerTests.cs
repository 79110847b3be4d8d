using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>Ann, a player, and Isolde, a simulated hero, are a party in the fields where Isolde hunts.</summary>
public sealed class PartyFollowerTests : OnePlayerSandboxTest
{
    private const uint Fields = 2;
    private const uint OldBarrow = 7001;
    private const uint HollowCrypt = 101;

    public PartyFollowerTests()
        : base(rig => SandboxWorldTests.Enter(rig.Play("Ann", Sample.Veteran), Fields))
    {
        Rig.Server.Use<Parties>().Join(Player, Isolde);
        Assert.Equal(Fields, Isolde.Avatar.Zone?.MapId);
    }

    private Character Isolde => Rig.Server.Roster.Find("Isolde")!;

    [Theory]
    [InlineData(0f, true)]
    [InlineData(PartyFollowers.Reach - 5, true)]
    [InlineData(PartyFollowers.Reach + 10, false)]
    public void A_hero_near_the_player_follows_him_into_the_dungeon_and_one_far_away_stays(float apart, bool follows)
    {
        StandApart(apart);
        SandboxWorldTests.Enter(Peer, OldBarrow);

        var barrow = Player.Avatar.Zone!;
        Assert.Equal(follows, Isolde.Avatar.Zone == barrow);
        Assert.Equal(follows ? OldBarrow : Fields, Isolde.Avatar.Zone?.MapId);
    }

    /// <summary>The crypt is open to all, and the dungeon list offers it beside the party's own dungeons.</summary>
    [Theory]
    [InlineData(OldBarrow)]
    [InlineData(HollowCrypt)]
    public void A_hero_beside_the_player_follows_him_into_a_party_dungeon_or_an_open_one_and_back_out(uint dungeon)
    {
        StandApart(0);
        SandboxWorldTests.Enter(Peer, dungeon);

        Assert.Equal(dungeon, Player.Avatar.Zone?.MapId);
        Assert.Same(Player.Avatar.Zone, Isolde.Avatar.Zone);

        SandboxWorldTests.Enter(Peer, Fields);
        Assert.Equal(Fields, Isolde.Avatar.Zone?.MapId);
        Assert.False(Rig.Server.Use<SimulatedPlayers>().IsLent(Isolde));
    }

    [Fact]
    public void The_hero_fights_beside_the_player_keeps_up_with_him_and_goes_home_when_he_leaves()
    {
        StandApart(0);
        SandboxWorldTests.Enter(Peer, OldBarrow);
        var barrow = Player.Avatar.Zone!;
        Assert.Same(barrow, Isolde.Avatar.Zone);

        // The foe that he strikes is hers, however far off it stands.
        var foe = barrow.All<Monster>().MaxBy(Isolde.Avatar.DistanceTo)!;
        Player.Avatar.Target = foe;
        Pass(1);
        Assert.Same(foe, Isolde.Avatar.Target);
        Player.Avatar.Target = null;

        // He walks off into the dungeon: she runs after him.
        var ahead = barrow.Ground.Plan.Monsters.Select(spawn => spawn.Center).MaxBy(Player.Avatar.DistanceTo);
        Command($"goto {(int)ahead.X} {(int)ahead.Z}");
        Pass(20);
        Assert.InRange(Isolde.Avatar.DistanceTo(Player.Avatar), 0, 15);

        SandboxWorldTests.Enter(Peer, Fields);
        Assert.Equal(Fields, Isolde.Avatar.Zone?.MapId);
        Assert.False(Rig.Server.Use<PartyFollowers>().IsFollowing(Isolde));
        Assert.False(Rig.Server.Use<SimulatedPlayers>().IsLent(Isolde));
    }

    /// <summary>
    /// She comes in somewhere round him, in him at times, in the middle of a stroll's pause at home: the pause would keep
    /// her standing in him, as he waits by the door, until it ran out.
    /// </summary>
    [Fact]
    public void A_hero_who_was_resting_at_home_steps_off_the_player_as_they_come_in()
    {
        for (var entry = 0; entry < 6; entry++)
        {
            StandApart(0);
            Isolde.Avatar.BusyUntil = Rig.Server.Time.Seconds + 14;
            SandboxWorldTests.Enter(Peer, OldBarrow);
            Assert.True(Rig.Server.Use<PartyFollowers>().IsFollowing(Isolde));

            Pass(2);
            Assert.InRange(Isolde.Avatar.DistanceTo(Player.Avatar), 2.9f, 6);
            SandboxWorldTests.Enter(Peer, Fields);
        }
    }

    /// <summary>
    /// Two heroes who keep beside him may pick the same place round him: the one would stand in the other, her name
    /// hidden behind the other's.
    /// </summary>
    [Fact]
    public void Two_heroes_beside_the_player_keep_apart_from_each_other()
    {
        var tavish = Rig.Server.Roster.Find("Tavish")!;
        Rig.Server.Use<Parties>().Join(Player, tavish);
        StandApart(0);
        SandboxWorldTests.Enter(Peer, OldBarrow);
        var barrow = Player.Avatar.Zone!;
        Assert.Same(barrow, tavish.Avatar.Zone);

        var beside = barrow.Ground.At(Player.Avatar.Position + new Vector3(3.5f, 0, 0));
        Assert.True(barrow.Ground.IsWalkable(beside));
        barrow.Add(Isolde.Avatar, beside);
        barrow.Add(tavish.Avatar, beside);
        Pass(3);

        Assert.InRange(Isolde.Avatar.DistanceTo(tavish.Avatar), 1.5f, 10);
        Assert.InRange(Isolde.Avatar.DistanceTo(Player.Avatar), 2.9f, 6);
        Assert.InRange(tavish.Avatar.DistanceTo(Player.Avatar), 2.9f, 6);
    }

    /// <summary>Blows on her soften as she weakens, so without a potion her card would read near empty for good.</summary>
    [Fact]
    public void The_hero_drinks_a_potion_when_her_life_runs_low_and_waits_before_the_next()
    {
        StandApart(0);
        SandboxWorldTests.Enter(Peer, OldBarrow);
        var vitals = Rig.Server.Use<Vitals>();
        vitals.Set(Isolde, 1, Isolde.Mp);

        Pass(2);
        Assert.InRange(Isolde.Hp, Isolde.Abilities.MaxHp / 3, Isolde.Abilities.MaxHp);

        // A second potion waits a while.
        vitals.Set(Isolde, 1, Isolde.Mp);
        Pass(2);
        Assert.InRange(Isolde.Hp, 1, Isolde.Abilities.MaxHp / 4);
    }

    [Fact]
    public void The_hero_goes_home_when_the_party_ends_in_the_dungeon()
    {
        StandApart(0);
        SandboxWorldTests.Enter(Peer, OldBarrow);
        Assert.Equal(OldBarrow, Isolde.Avatar.Zone?.MapId);

        Peer.Send(new CNetMsg(CS_PARTY_LEAVE_REQ));
        Peer.Expect(SC_PARTY_LEAVE_ACK);
        Rig.Server.Step(2);

        Assert.Null(Rig.Server.Use<Parties>().Of(Player));
        Assert.Equal(Fields, Isolde.Avatar.Zone?.MapId);
        Assert.Equal(OldBarrow, Player.Avatar.Zone?.MapId);
    }

    private void Pass(double seconds)
    {
        for (var passed = 0.0; passed < seconds; passed += 0.1)
            Rig.Server.Step(0.1);
    }

    /// <summary>Puts Isolde this far from Ann, on the ground of the fields.</summary>
    private void StandApart(float apart)
    {
        var zone = Isolde.Avatar.Zone!;
        var spot = zone.Ground.Near(Player.Avatar.Position, 0, new Random(1));
        if (apart > 0)
        {
            var far = zone
                .Ground.Plan.Monsters.Select(spawn => spawn.Center)
                .Where(zone.Ground.IsWalkable)
                .MinBy(center => Math.Abs(Ground.Distance(center, Player.Avatar.Position) - apart));
            spot = far;
        }
        zone.Remove(Isolde.Avatar);
        zone.Add(Isolde.Avatar, spot);
        Assert.InRange(Ground.Distance(Isolde.Avatar.Position, Player.Avatar.Position), apart - 8, apart + 8);
    }
}
