/*
 * Tests the rules of a monarch war match, its draw and its rewards on objects built by hand,
 * without running a war on the server. The helpers at the end make matches that are open, won or
 * without an opponent, and the tests pass the time in as a plain number. The two players who log
 * in serve only as characters that can join a side. What the tests share is the order of a match's
 * life: fighters join, then it is decided once, and rounds of decided matches feed the next draw
 * and the settlement.
 */
using Qel.Sandbox;
using static Qel.GameDefine.EMonarchEndState;

namespace Qel.Tests;

/// <summary>How the sandbox decides a monarch war match when its round is over, or when a side is wiped out.</summary>
public sealed class SandboxMonarchMatchTests : SandboxTest
{
    /// <summary>
    /// These are guild ids. The sides also have team numbers, 22 for red and 21 for blue, so Blue's
    /// id happens to equal red's team number and the two must not be mixed up.
    /// </summary>
    private const uint Red = 11;
    private const uint Blue = 22;

    private readonly TestPeer _ada;
    private readonly TestPeer _bo;

    public SandboxMonarchMatchTests()
    {
        _ada = Rig.Play("Ada", Sample.Veteran);
        _bo = Rig.Play("Bo", Sample.Veteran);
    }

    public override void Dispose()
    {
        _ada.Dispose();
        _bo.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Null means that nobody of that side came, while (0, 0) is a fighter who came and did
    /// nothing. Presence is weighed first, then kills, then damage: with one kill each, 900 damage
    /// beats 10. When neither side came, red wins, but by time and not as a drop.
    /// </summary>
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

        // The match began at 100, so deciding it at 130 gives a play time of 30.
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
        // The match was decided at 120, and this later call must change nothing. If it did, the
        // play time would be 100 instead of 20.
        wiped.DecideAtTimeOver(now: 200);
        Assert.Equal((Red, Blue, MS_END_SHUT_DOWN, 20), (wiped.WinnerId, wiped.LoserId, wiped.EndType, wiped.PlayTime));
    }

    /// <summary>
    /// A fighter stands while his deaths are fewer than the revivals allowed: with five, four
    /// deaths leave him standing and the fifth puts him out.
    /// </summary>
    [Fact]
    public void Survivors_are_those_here_with_a_revival_left()
    {
        var side = Match().Red;
        side.Join(_ada.Character).Deaths = 4;
        side.Join(_bo.Character).Deaths = 5;
        Assert.Equal(1, side.Survivors(revivals: 5));

        side.Fighters[_ada.Character.Id].IsHere = false;
        Assert.Equal(0, side.Survivors(revivals: 5));
        // Someone who has left is no survivor, but his deaths stay in the side's total: 4 + 5 = 9.
        Assert.Equal(9, side.Deaths);

        // A hero lent to a side rises as a member does, so it stands while it has revivals left.
        var hero = Rig.Server.Roster.CreateSimulated("Hadric", EPlayerClass.PC_ROGUE);
        side.Join(hero).Deaths = 4;
        Assert.Equal(1, side.Survivors(revivals: 5));
        side.Fighters[hero.Id].Deaths = 5;
        Assert.Equal(0, side.Survivors(revivals: 5));
    }

    [Fact]
    public void The_rewards_place_the_guilds_by_their_furthest_round_and_pay_each_place_its_band()
    {
        // Round 1: Red beats Blue, 33 beats 44, 55 is drawn alone. Round 2: Red beats 33, 55 alone. Final: 55 beats Red.
        var first = new MonarchRound(1, [Won(0, Red, Blue), Won(1, 33, 44), Alone(2, 55)]);
        var second = new MonarchRound(2, [Won(0, Red, 33), Alone(1, 55)]);
        var final = new MonarchRound(3, [Won(0, 55, Red)]);
        var rewards = new MonarchWarRewards();

        // The rounds are handed over out of order on purpose: the places must come from the round
        // numbers, not from the order of the list.
        rewards.Settle([final, first, second], new DateTimeOffset(2026, 3, 4, 20, 0, 0, TimeSpan.Zero));

        // Places 1 to 5 earn the bands of 60 000, 30 000, 15 000, 15 000 and 5 000 dia.
        var rows = rewards.Rows.Select(row => (row.Round, row.Guild.GuildId, row.Cash));
        // The first number is the last round a guild played. 33 and Blue lost in different rounds
        // but share a band, while Blue and 44 lost in the same round and are paid differently.
        Assert.Equal(
            [(3, 55u, 60_000L), (3, Red, 30_000L), (2, 33u, 15_000L), (1, Blue, 15_000L), (1, 44u, 5_000L)],
            rows
        );
        // The pot is the sum of the rows: 60,000 + 30,000 + 15,000 + 15,000 + 5,000 = 125,000.
        Assert.Equal((125_000L, 4), (rewards.Pot, rewards.PaidOn.Day));
    }

    /// <summary>
    /// Red, 44 and 55 win in that order, so the first two are paired and 55 is left alone. The
    /// empty side shows as guild 0. A match without an opponent is still undecided when drawn, and
    /// a draw of no guilds has no matches.
    /// </summary>
    [Fact]
    public void The_winners_of_a_round_make_the_next_draw_in_the_order_of_their_matches()
    {
        var first = new MonarchRound(1, [Won(0, Red, Blue), Won(1, 33, 44, winnerIsRed: false), Alone(2, 55)]);

        var next = MonarchRound.Draw(2, first.Winners());

        var pairs = next.Matches.Select(match => (match.Index, match.Red.GuildId, match.Blue.GuildId));
        Assert.Equal([(0, Red, 44u), (1, 55u, 0u)], pairs);
        Assert.All(next.Matches, match => Assert.Equal(22, match.Red.Team));
        Assert.False(next.IsDecided);
        Assert.Empty(MonarchRound.Draw(3, []).Matches);
    }

    private static MonarchMatch Won(int index, uint red, uint blue, bool winnerIsRed = true)
    {
        var match = new MonarchMatch(index, new MonarchSide(22, Entry(red)), new MonarchSide(21, Entry(blue)));
        // ShutDown takes the side that is wiped out, so the loser is passed and not the winner.
        match.ShutDown(winnerIsRed ? match.Blue : match.Red, now: 0);
        return match;
    }

    private static MonarchMatch Alone(int index, uint guild)
    {
        var match = new MonarchMatch(index, new MonarchSide(22, Entry(guild)), new MonarchSide(21, null));
        // With no guild on the blue side, running out of time gives the match to the guild that is
        // there.
        match.DecideAtTimeOver(now: 0);
        return match;
    }

    private static MonarchMatch Match() =>
        new(0, new MonarchSide(22, Entry(Red)), new MonarchSide(21, Entry(Blue))) { StartedAt = 100 };

    private static MonarchWarDraw.Entry Entry(uint guild) => new(1, guild, $"Guild {guild}", 1, 1);

    private static void Fight(MonarchSide side, Character member, (int Kills, uint Damage)? score)
    {
        // The pattern fails only for null, and then nobody joins. A score of (0, 0) goes on and
        // does join, which is the difference the cases in Ends depend on.
        if (score is not var (kills, damage))
            return;

        var fighter = side.Join(member);
        fighter.Kills = kills;
        fighter.Damage = damage;
    }
}
