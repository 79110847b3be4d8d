using Qel.Sandbox;
using static Qel.GameDefine.EMonarchEndState;

namespace Qel.Tests;

/// <summary>How the sandbox decides a monarch war match when its round is over, or when a side is wiped out.</summary>
public sealed class SandboxMonarchMatchTests : IDisposable
{
    private const uint Red = 11;
    private const uint Blue = 22;

    private readonly SandboxRig _rig = new();
    private readonly TestPeer _ada;
    private readonly TestPeer _bo;

    public SandboxMonarchMatchTests()
    {
        _ada = _rig.Play("Ada", Sample.Veteran);
        _bo = _rig.Play("Bo", Sample.Veteran);
    }

    public void Dispose()
    {
        _ada.Dispose();
        _bo.Dispose();
        _rig.Dispose();
    }

    public static TheoryData<
        string,
        (int Kills, uint Damage)?,
        (int Kills, uint Damage)?,
        uint,
        GameDefine.EMonarchEndState
    > Ends() =>
        new()
        {
            { "the other side never came", (0, 0), null, Red, MS_END_DROP },
            { "red never came", null, (0, 0), Blue, MS_END_DROP },
            { "more kills", (2, 10), (1, 900), Red, MS_END_OVER_TIME },
            { "even kills, more damage", (1, 10), (1, 900), Blue, MS_END_OVER_TIME },
            { "nobody came", null, null, Red, MS_END_OVER_TIME },
        };

    [Theory]
    [MemberData(nameof(Ends))]
    public void A_match_at_time_over_goes_to(
        string _,
        (int Kills, uint Damage)? red,
        (int Kills, uint Damage)? blue,
        uint winner,
        GameDefine.EMonarchEndState end
    )
    {
        var match = Match();
        Fight(match.Red, _ada.Character, red);
        Fight(match.Blue, _bo.Character, blue);

        match.DecideAtTimeOver(now: 130);

        Assert.Equal((winner, end, 30), (match.WinnerId, match.EndType, match.PlayTime));
        Assert.Equal(GameDefine.EMonarchWarState.MS_WAR_RESULT, match.State);
    }

    [Fact]
    public void A_guild_drawn_alone_wins_by_the_empty_side_and_a_decided_match_stays_decided()
    {
        var match = new MonarchMatch(0, new MonarchSide(22, Entry(Red)), new MonarchSide(21, null)) { StartedAt = 100 };
        match.DecideAtTimeOver(now: 110);
        Assert.Equal((Red, MS_END_DROP), (match.WinnerId, match.EndType));

        var wiped = Match();
        wiped.ShutDown(wiped.Blue, now: 120);
        wiped.DecideAtTimeOver(now: 200);
        Assert.Equal((Red, Blue, MS_END_SHUT_DOWN, 20), (wiped.WinnerId, wiped.LoserId, wiped.EndType, wiped.PlayTime));
    }

    [Fact]
    public void Survivors_are_those_here_with_a_revival_left()
    {
        var side = Match().Red;
        side.Join(_ada.Character).Deaths = 4;
        side.Join(_bo.Character).Deaths = 5;
        Assert.Equal(1, side.Survivors(revivals: 5));

        side.Fighters[_ada.Character.Id].IsHere = false;
        Assert.Equal(0, side.Survivors(revivals: 5));
        Assert.Equal(9, side.Deaths);

        // A simulated hero lent to a side is not revived: it stands while it lives.
        var hero = _rig.Server.Roster.CreateSimulated("Hadric", EPlayerClass.PC_ROGUE);
        side.Join(hero);
        Assert.Equal(1, side.Survivors(revivals: 5));
        hero.Saved<Health>().Hp = 0;
        Assert.Equal(0, side.Survivors(revivals: 5));
    }

    [Fact]
    public void The_rewards_place_the_winners_first_and_pay_each_place_its_band()
    {
        var first = Match();
        first.ShutDown(first.Red, now: 120);
        var alone = new MonarchMatch(1, new MonarchSide(22, Entry(33)), new MonarchSide(21, null)) { StartedAt = 100 };
        alone.DecideAtTimeOver(now: 130);
        var undecided = new MonarchMatch(2, new MonarchSide(22, Entry(44)), new MonarchSide(21, Entry(55)));
        var rewards = new MonarchWarRewards();

        rewards.Settle([first, alone, undecided], round: 1, new DateTimeOffset(2026, 3, 4, 20, 0, 0, TimeSpan.Zero));

        // Places 1, 2 and 3 earn the bands of 60 000, 30 000 and 15 000 dia; the empty side and the open match none.
        var rows = rewards.Rows.Select(row => (row.Round, row.Guild.GuildId, row.Cash));
        Assert.Equal([(2, Blue, 60_000L), (2, 33u, 30_000L), (1, Red, 15_000L)], rows);
        Assert.Equal((105_000L, 4), (rewards.Pot, rewards.PaidOn.Day));
    }

    private static MonarchMatch Match() =>
        new(0, new MonarchSide(22, Entry(Red)), new MonarchSide(21, Entry(Blue))) { StartedAt = 100 };

    private static MonarchWarDraw.Entry Entry(uint guild) => new(1, guild, $"Guild {guild}", 1, 1);

    private static void Fight(MonarchSide side, Character member, (int Kills, uint Damage)? score)
    {
        if (score is not var (kills, damage))
            return;

        var fighter = side.Join(member);
        fighter.Kills = kills;
        fighter.Damage = damage;
    }
}
