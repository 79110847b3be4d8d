using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>
/// A player waits in a world boss pit while an operator moves its entry on to the fight or calls it off, and the heroes
/// join the fight.
/// </summary>
public sealed class SandboxWorldBossOpeningTests : OnePlayerSandboxTest
{
    private const uint HardPit = 9003;

    /// <summary>The zones' tick.</summary>
    private const double Tick = 0.1;

    public SandboxWorldBossOpeningTests()
        : base("Ada", Sample.Veteran)
    {
        Command("/worldboss 120");
        SandboxWorldTests.Enter(Peer, HardPit);
    }

    private Zone Pit => Player.Avatar.Zone!;

    [Fact]
    public void Moving_the_entry_on_brings_the_boss_into_the_pit()
    {
        Command("/worldboss next");

        Assert.NotNull(Rig.Server.Use<WorldBossFight>().PitOf(Pit));
        var stage = Peer.Expect(SC_WORLD_BOSS_STATE_NOTI);
        Assert.Equal((int)EWorldBossState.WORLD_BOSS_START, stage.GetInt());
        stage.SkipRest();
        Assert.Equal("The world boss's entry is closed: 1 pit fights.", Peer.ExpectChatLine());
    }

    [Fact]
    public void The_heroes_wear_the_boss_down_by_blows_of_their_own_strength_and_leave_most_of_it_to_the_players()
    {
        Command("/worldboss next");
        var pit = Rig.Server.Use<WorldBossFight>().PitOf(Pit)!;

        Pass(20);

        Assert.Equal(EWorldBossState.WORLD_BOSS_START, pit.State);
        Assert.Contains(pit.Heroes, hero => pit.PointsOf(hero) > 0);
        Assert.InRange(pit.Boss.Hp, pit.Boss.MaxHp / 2, pit.Boss.MaxHp - 1);
    }

    [Fact]
    public void The_boss_strikes_back_at_the_player_who_deals_it_the_most()
    {
        Command("/worldboss next");
        var pit = Rig.Server.Use<WorldBossFight>().PitOf(Pit)!;
        var combat = Rig.Server.Use<Combat>();
        // The heroes strike first, and the boss answers one of them.
        Pass(5);

        for (int second = 0; second < 30; second++)
        {
            combat.Hit(Player.Avatar, pit.Boss, new Blow(0, 2000));
            Pass(1);
        }

        Assert.Equal(Player.Avatar, pit.Boss.Target);
        Assert.True(Player.Avatar.Hp < Player.Avatar.MaxHp, "The player never lost health.");
    }

    /// <summary>
    /// Steps the world a tick at a time, so that the boss runs and swings at its own pace: a longer step ticks the
    /// zone only once, and moves him a tick's way.
    /// </summary>
    private void Pass(double seconds)
    {
        for (var passed = 0.0; passed < seconds - Tick / 2; passed += Tick)
            Rig.Server.Step(Tick);
    }

    [Fact]
    public void A_hero_felled_in_the_trial_goes_home_alone_and_the_others_fight_on_in_the_pit()
    {
        Command("/worldboss next");
        var pit = Rig.Server.Use<WorldBossFight>().PitOf(Pit)!;
        Command("/slay");
        Command("/worldbossnext");
        Assert.Equal(EWorldBossState.WORLD_BOSS_TRIAL_START, pit.State);

        for (int second = 0; second < 60 && pit.FellIn.Count == 0; second++)
            Pass(1);

        var fallen = Assert.Single(pit.FellIn.Keys);
        Assert.All(pit.Heroes.Where(hero => hero.Id != fallen), hero => Assert.Equal(pit.Zone, hero.Avatar.Zone));
    }

    [Fact]
    public void Calling_the_entry_off_sends_the_player_waiting_in_the_pit_back_to_town()
    {
        Command("/worldboss off");

        Assert.Null(Rig.Server.Use<WorldBossFight>().PitOf(Pit));
        var move = Peer.Expect(SC_ZONE_PLAYER_MOVE_FORCE_ACK);
        Assert.Equal((ErrorCode.ERR_SUCCESS, Zones.Town), (move.GetResult(), move.GetUInt()));
        move.SkipRest();
        Assert.Equal("The world boss's entry is closed.", Peer.ExpectChatLine());
    }
}
