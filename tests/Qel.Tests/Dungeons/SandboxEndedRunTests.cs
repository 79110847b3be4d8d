using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>A hero whose run has been won or lost comes back at its home, however the sandbox stopped meanwhile.</summary>
public sealed class SandboxEndedRunTests : SandboxTest
{
    private const string Hero = "Ada";
    private const uint Barrow = 7001;
    private const uint BarrowBossBatch = 2043;
    private const uint FirstFloor = 6001;
    private const int FloorSeconds = 300;
    private const uint SlimeHall = 8001;

    private Character Player => Rig.Server.Roster.Find(Hero)!;

    private Whereabouts Place => Player.Saved<Whereabouts>();

    private long Gold => Rig.Server.Use<Wallet>().Balance(Player, EPropertType.GOLD);

    private TestPeer Enter(uint map)
    {
        var peer = Rig.Play(Hero, Sample.Newcomer);
        Rig.Server.Use<Levels>().SetLevel(Player, 5);
        return SandboxWorldTests.Enter(peer, map);
    }

    private void FellTheGolem()
    {
        var avatar = Player.Avatar;
        var golem = avatar.Zone!.All<Monster>().Single(foe => foe.Spawn.Batch == BarrowBossBatch);
        Rig.Server.Use<Combat>().Hit(avatar, golem, new Blow(0, golem.Hp));
    }

    private void Pass(int seconds)
    {
        for (var second = 0; second < seconds; second++)
            Rig.Server.Step(1);
    }

    /// <summary>The timed save falls within the closing, and the sandbox is stopped before it sends anyone home.</summary>
    [Theory]
    [InlineData(Barrow)]
    [InlineData(FirstFloor)]
    public void A_crash_during_a_run_s_closing_brings_the_hero_back_at_its_home(uint map)
    {
        using var peer = Enter(map);
        if (map == Barrow)
            FellTheGolem();
        else
            Pass(FloorSeconds + 1);
        peer.Expect(SC_ZONE_CLEAR_ACK);
        long paid = Gold;
        Rig.Server.Save();

        Rig.RestartAfterCrash();
        Assert.Equal((Zones.Town, map), (Place.MapId, Place.MovedAwayFrom));
        Assert.Equal(paid, Gold);
        Assert.Equal(0u, Place.EndedRunHome);
    }

    /// <summary>A dungeon's run waits for him only while the sandbox runs; a style dungeon's room does not outlive it.</summary>
    [Theory]
    [InlineData(Barrow, Barrow)]
    [InlineData(SlimeHall, Zones.Town)]
    public void A_crash_in_a_run_that_goes_on_brings_the_hero_back(uint map, uint comesBackIn)
    {
        using var peer = Rig.Play(Hero, Sample.Newcomer);
        Place.MapId = map;
        Rig.Server.Save();

        Rig.RestartAfterCrash();
        Assert.Equal(comesBackIn, Place.MapId);
    }

    /// <summary>One who went home by the closing may win the dungeon again on his next visit, and is paid again.</summary>
    [Fact]
    public void A_hero_sent_home_by_the_closing_finds_a_fresh_run_on_his_next_visit()
    {
        using var peer = Enter(Barrow);
        FellTheGolem();
        long paid = Gold;
        Pass(91);
        peer.Expect(SC_ZONE_PLAYER_MOVE_FORCE_ACK);
        SandboxWorldTests.Enter(peer, Zones.Town);
        Assert.Equal(0u, Place.EndedRunHome);

        SandboxWorldTests.Enter(peer, Barrow);
        FellTheGolem();
        Assert.True(Gold > paid);
    }

    /// <summary>A party member who comes into the won dungeon during its closing leaves it as those who won it do.</summary>
    [Fact]
    public void A_hero_who_joins_an_ended_run_and_quits_comes_back_at_its_home()
    {
        using var mate = Rig.Play("Bea", Sample.Newcomer);
        var bea = Rig.Server.Roster.Find("Bea")!;
        using var peer = Rig.Play(Hero, Sample.Newcomer);
        Rig.Server.Use<Parties>().Join(Player, bea);
        foreach (var hero in new[] { Player, bea })
            Rig.Server.Use<Levels>().SetLevel(hero, 5);
        SandboxWorldTests.Enter(peer, Barrow);
        FellTheGolem();

        SandboxWorldTests.Enter(mate, Barrow);
        Assert.Same(Player.Avatar.Zone, bea.Avatar.Zone);
        bea.Session!.Leave();
        Assert.Equal(Zones.Town, bea.Saved<Whereabouts>().MapId);
    }
}
