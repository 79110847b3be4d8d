using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>A monster called with the chat command stands a little way in front of the hero, where it may stand.</summary>
public sealed class SandboxSummonTests()
    : OnePlayerSandboxTest(rig => SandboxWorldTests.Enter(rig.Play("Ann", Sample.Newcomer), map: 1))
{
    private const uint Boar = 3;
    private const uint SlimeKing = 10;

    /// <summary>The boars' meadow, open ground on every side.</summary>
    private static readonly Vector3 Meadow = new(54, 0, 32);

    /// <summary>The middle of the ford's hamlet, safe ground further than a called monster is set off.</summary>
    private static readonly Vector3 FordHamlet = new(66, 0, 67);

    /// <summary>Room between a hero's body and a called monster's, as the client measures them.</summary>
    private const float HeroBody = 0.35f + 0.3f;

    /// <summary>How far from the hero a called monster may come to stand, looking round him.</summary>
    private const float FewMetres = 9;

    public enum Where
    {
        OpenGround,
        InsideTheHamletsEdge,
    }

    [Theory]
    [InlineData(Where.OpenGround, Boar, 1, true)]
    [InlineData(Where.OpenGround, SlimeKing, 1, true)]
    [InlineData(Where.OpenGround, Boar, 3, true)]
    [InlineData(Where.InsideTheHamletsEdge, Boar, 1, false)]
    [InlineData(Where.InsideTheHamletsEdge, SlimeKing, 2, false)]
    public void A_called_monster_stands_clear_of_the_hero_on_open_ground(
        Where where,
        uint monster,
        int count,
        bool isAhead
    )
    {
        var (hero, zone) = (Player.Avatar, Player.Avatar.Zone!);
        hero.Position = zone.Ground.At(where == Where.OpenGround ? Meadow : InsideTheEdge(zone));
        // Facing into the hamlet, where a monster may not stand.
        hero.Face(FordHamlet);
        if (where == Where.OpenGround)
            hero.Yaw = 90;
        Assert.Equal((true, !isAhead), (zone.Ground.IsWalkable(hero.Position), zone.IsSafe(hero.Position)));
        var before = zone.All<Monster>().Select(found => found.Id).ToHashSet();

        Command($"/spawn {monster} {count}");

        var called = zone.All<Monster>().Where(found => !before.Contains(found.Id)).ToList();
        Assert.Equal(count, called.Count);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(hero.Yaw));
        foreach (var one in called)
        {
            var at = one.Position;
            Assert.True(zone.Ground.IsWalkable(at) && !zone.IsSafe(at), $"It stands at {at}, off open ground.");
            var distance = hero.DistanceTo(at);
            Assert.InRange(distance, one.Radius + HeroBody, FewMetres);
            var ahead = Vector3.Dot(Vector3.Normalize((at - hero.Position) with { Y = 0 }), new Vector3(sin, 0, cos));
            if (isAhead)
                Assert.True(ahead > 0.5f, $"It stands at {at}, not in front of the hero at {hero.Position}.");
            foreach (var other in called.Where(other => other != one))
                Assert.True(one.DistanceTo(other) >= one.Radius + other.Radius, $"Two stand on each other at {at}.");
        }
    }

    [Fact]
    public void No_monster_is_called_deep_in_safe_ground_and_the_answer_says_why()
    {
        var zone = Player.Avatar.Zone!;
        Player.Avatar.Position = zone.Ground.At(FordHamlet);
        var count = zone.All<Monster>().Count;

        Peer.Send(new CNetMsg(Protocol.CS_CHAT_NOTI).Add((byte)4).Add($"/spawn {Boar}", Widths.Chat));
        Rig.Server.Step(0);

        Assert.Equal("No room near you outside a safe zone.", Peer.ExpectChatLine());
        Assert.Equal(count, zone.All<Monster>().Count);
    }

    /// <summary>A step inside the hamlet's safe ground, going east from its middle.</summary>
    private static Vector3 InsideTheEdge(Zone zone)
    {
        var point = FordHamlet;
        while (zone.IsSafe(point + Vector3.UnitX))
            point += Vector3.UnitX;
        return point - Vector3.UnitX;
    }
}
