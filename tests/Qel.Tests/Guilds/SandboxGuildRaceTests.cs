/*
 * Drives the guild race through its calendar by moving the sandbox clock, sending requests as Ada
 * and raising kill or mission events straight on the server. The constructor makes Ada an officer
 * of Ironwood at the required level, so a test must apply and then join before her deeds can
 * score. Most scoring tests then call EndRow with the end of entries, since points count only once
 * the race is in progress. Results are read both from the server's season and from the messages
 * that reach the player. Points sit in an array with one place per competition, of which the
 * weekly one is at index 0.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>The sandbox's guild race: who may enter and when, how missions count, and what a finished week pays.</summary>
public sealed class SandboxGuildRaceTests : OnePlayerSandboxTest
{
    /// <summary>
    /// Index of the weekly competition in the points, rankings and tier marks, and also the number
    /// sent in ranking and reward requests.
    /// </summary>
    private const int Week = 0;
    private const uint GreenSlime = 1;

    private readonly Guild _ironwood;

    public SandboxGuildRaceTests()
        : base("Ada", Sample.Veteran)
    {
        _ironwood = Rig.Server.World.Saved<GuildRoll>().Named("Ironwood")!;
        // Level and position are both conditions of applying, so they are met here and only the
        // test of refusals takes them away again.
        _ironwood.Level = GuildRace.GuildLevel;
        _ironwood.Members.Add(
            new GuildMember { CharacterId = Peer.Character.Id, Position = EGuildUserPosition.GUP_SUBMASTER }
        );
    }

    /// <summary>
    /// Asks the race for its current season at each read and keeps no copy, so a change of row made
    /// by the server shows at the next use.
    /// </summary>
    private GuildRaceSeason Season => Rig.Server.Use<GuildRace>().Current();

    /// <summary>
    /// Sends a request that has no body and returns the result, the first field of the reply. The
    /// remaining fields are skipped because callers need only the code.
    /// </summary>
    private ErrorCode Ask(int request, int answer)
    {
        Peer.Send(new CNetMsg(request));
        var reply = Peer.Expect(answer);
        var result = reply.GetResult();
        reply.SkipRest();
        return result;
    }

    private ErrorCode Apply() => Ask(CS_GUILD_RACE_APPLY_REQ, SC_GUILD_RACE_APPLY_ACK);

    private ErrorCode Join() => Ask(CS_GUILD_RACE_JOIN_REQ, SC_GUILD_RACE_JOIN_ACK);

    /// <summary>Moves the clock past a row's end and lets the calendar see it.</summary>
    private void EndRow(DateTime end)
    {
        // Skips by the difference between the target and the present local time, so it works from
        // any starting moment. An end of 23:59 puts the clock at 00:00 of the next day; the steps
        // after it are needed because skipping alone gives the calendar no look at the new time.
        Rig.Server.Use<Calendar>().Skip(end.AddMinutes(1) - Rig.Server.Time.Local.DateTime);
        Rig.Server.Step(61);
    }

    /// <summary>
    /// These ends must match rows of the calendar that the sandbox loads; they lie seven days
    /// apart, the length of the first race week.
    /// </summary>
    private static readonly DateTime EntriesEnd = new(2025, 6, 8, 23, 59, 0);
    private static readonly DateTime FirstWeekEnd = new(2025, 6, 15, 23, 59, 0);

    [Fact]
    public void Only_an_officer_of_a_guild_of_level_10_applies_and_only_while_entries_are_taken()
    {
        // The refusals come first, with one condition broken at a time and restored after, so that
        // each code has a single cause. Joining before applying is refused too, and repeating
        // either step gives its state error.
        _ironwood.MemberOf(Peer.Character.Id)!.Position = EGuildUserPosition.GUP_MEMBER;
        Assert.Equal(ERR_NOT_GUILD_MASTER, Apply());
        _ironwood.MemberOf(Peer.Character.Id)!.Position = EGuildUserPosition.GUP_SUBMASTER;
        _ironwood.Level = GuildRace.GuildLevel - 1;
        Assert.Equal(ERR_GUILD_RACE_APPLY_LEVEL, Apply());
        _ironwood.Level = GuildRace.GuildLevel;

        Assert.Equal(ERR_GUILD_RACE_NOT_APPLY, Join());
        Assert.Equal(ERR_SUCCESS, Apply());
        Assert.Equal(ERR_GUILD_RACE_APPLY_STATE, Apply());
        Assert.Equal(ERR_SUCCESS, Join());
        Assert.Equal(ERR_GUILD_RACE_JOIN_STATE, Join());

        EndRow(EntriesEnd);
        Assert.Equal(EGuildRacePeriodType.Progress, Rig.Server.Use<GuildRace>().Period);
        Assert.Equal(ERR_GUILD_RACE_APPLY_STATE, Apply());
    }

    [Fact]
    public void Hunting_counts_only_while_the_race_runs_and_stops_at_the_daily_cap()
    {
        Assert.Equal(ERR_SUCCESS, Apply());
        Assert.Equal(ERR_SUCCESS, Join());
        var member = Season.Of(_ironwood.Id)!.MemberOf(Peer.Character.Id)!;
        // Entries are still open here, so these five kills must leave no points behind, even
        // though the guild has already joined.
        Kill(5);
        Assert.Equal(0, member.Points[Week]);

        EndRow(EntriesEnd);
        Kill(350);
        // Any monster pays 1 a kill up to 300 a day; a slime is no elite, no boss and no named foe of the missions.
        Assert.Equal([300L, 300, 300], member.Points);
        // A new day opens a new allowance: the 300 points of yesterday stay and ten more kills
        // make 310.
        Rig.Server.Use<Calendar>().Skip(TimeSpan.FromDays(1));
        Kill(10);
        Assert.Equal(310, member.Points[Week]);
    }

    [Fact]
    public void Points_earned_while_racing_reach_the_guild_s_players_unasked()
    {
        Assert.Equal(ERR_SUCCESS, Apply());
        Assert.Equal(ERR_SUCCESS, Join());
        EndRow(EntriesEnd);
        Kill(5);

        // Any later answer shows that what the kills sent has arrived before it.
        Peer.Send(new CNetMsg(CS_GUILD_RACE_MISSION_LIST_REQ));
        // Walks through the messages up to the mission list and keeps the race states among them.
        // The skip passes two ints and four bools to reach the points, so it must follow the
        // message's layout.
        var told = Peer.ReceiveThrough(SC_GUILD_RACE_MISSION_LIST_ACK)
            .Where(message => message.MsgID == SC_GUILD_RACE_INFO_ACK)
            .Select(message =>
            {
                Assert.Equal(ERR_SUCCESS, message.GetResult());
                int competition = message.GetInt();
                message.Skip(2 * sizeof(int) + 4 * sizeof(bool));
                return (competition, points: message.GetLong());
            })
            .ToList();
        // Several states may arrive for one competition as the kills come in, so only the last of
        // each group is compared; five kills at one point each leave 5 in all three.
        Assert.Equal(
            [(0, 5L), (1, 5L), (2, 5L)],
            told.GroupBy(state => state.competition).Select(states => states.Last())
        );
    }

    [Fact]
    public void Only_the_named_mission_counts_once_claimed_and_stops_at_the_monthly_cap()
    {
        const uint RoadsMission = 101;
        Assert.Equal(ERR_SUCCESS, Apply());
        Assert.Equal(ERR_SUCCESS, Join());
        EndRow(EntriesEnd);
        var member = Season.Of(_ironwood.Id)!.MemberOf(Peer.Character.Id)!;

        // Two near misses: the right kind of deed with another mission's number, then the right
        // number with another kind of deed. Neither may score.
        ClaimMission(RoadsMission + 1);
        Rig.Server.Events.Raise(new Deed(Peer.Character, null, EAchieveType.ACH_SKILL_GET, RoadsMission));
        Assert.Equal(0, member.Points[Week]);

        // 60 points a claim, up to 600 a month.
        for (int claim = 0; claim < 12; claim++)
            ClaimMission(RoadsMission);
        // Twelve claims would be worth 720 points, so the cap of 600 is what shows, in all three
        // competitions.
        Assert.Equal([600L, 600, 600], member.Points);
    }

    [Fact]
    public void A_finished_week_ranks_the_guilds_into_tiers_and_its_reward_is_taken_once_by_post()
    {
        Assert.Equal(ERR_SUCCESS, Apply());
        Assert.Equal(ERR_SUCCESS, Join());
        EndRow(EntriesEnd);
        Kill(100);
        // Passing the week's end is what closes the ranking and hands out the reward, so the kills
        // must come before it and the checks after it.
        EndRow(FirstWeekEnd);

        var week = Season.Competitions[Week];
        Assert.True(week.HasLastRanking);
        var place = week.LastRanking.Single(guild => guild.GuildId == _ironwood.Id);
        Assert.Equal(100, place.Points);
        var entry = Season.Of(_ironwood.Id)!;
        var member = entry.MemberOf(Peer.Character.Id)!;
        var earned = Assert.Single(member.Rewards);
        Assert.Equal((place.Rank, 1), (earned.GuildRank, earned.MemberRank));
        Assert.NotEqual(0, entry.TierMarks[Week]);
        // Closing the week clears only the weekly points; the two longer competitions keep their
        // 100.
        Assert.Equal([0L, 100, 100], member.Points);

        int mails = Peer.Character.Saved<Mailbox>().Mails.Count;
        Assert.Equal(ERR_SUCCESS, TakeReward());
        Assert.True(Peer.Character.Saved<Mailbox>().Mails.Count > mails);
        // The first claim used up the reward, so the same request is now refused.
        Assert.Equal(ERR_GUILD_RACE_INVALID_REWARD, TakeReward());
    }

    /// <summary>
    /// A world played long after the calendar's first seasons jumps to the period's row that is under way or next to
    /// come, and the calendar's next looks leave it there: no row that ended long ago, which it would end at once.
    /// </summary>
    [Theory]
    [InlineData("apply", EGuildRacePeriodType.Application, "2027-03-07 23:59")]
    [InlineData("race", EGuildRacePeriodType.Progress, "2026-12-31 23:59")]
    [InlineData("settle", EGuildRacePeriodType.Settlement, "2027-03-01 04:59")]
    public void A_jump_to_a_period_takes_its_row_of_today_and_holds(
        string stage,
        EGuildRacePeriodType period,
        string end
    )
    {
        // The clock must be moved before the command, which picks its row by today's date. On 30
        // December 2026 the race row ends the next day, while the application row ends only in
        // March.
        Rig.Server.Use<Calendar>().Skip(new DateTime(2026, 12, 30, 12, 0, 0) - Rig.Server.Time.Local.DateTime);
        Command($"/guildrace {stage}");
        // Runs three times the steps that EndRow uses, so that a row already over would have been
        // left again before the checks.
        Rig.Server.Step(3 * 61);

        var row = GuildRaceCalendar.Row(Season.ScheduleId)!;
        Assert.Equal(period, Rig.Server.Use<GuildRace>().Period);
        Assert.Equal(
            DateTime.Parse(end, System.Globalization.CultureInfo.InvariantCulture),
            GuildRaceCalendar.EndOf(row)
        );
    }

    /// <summary>A world saved on a row that an older calendar had races on from the row under way.</summary>
    [Fact]
    public void A_saved_row_that_the_calendar_no_longer_holds_gives_way_to_the_row_under_way()
    {
        const int OlderCalendarsSecondWeek = 12;
        // Nothing steps the server after this; reading Season again is enough to replace the
        // unknown row.
        Season.ScheduleId = OlderCalendarsSecondWeek;

        Assert.Equal(GuildRaceCalendar.RowAt(Rig.Server.Time.Local.DateTime), Season.ScheduleId);
        Assert.Equal(EGuildRacePeriodType.Application, Rig.Server.Use<GuildRace>().Period);
    }

    [Fact]
    public void The_ranking_goes_by_earned_points_and_the_co_operation_bonus_parts_only_equal_ones()
    {
        Assert.Equal(ERR_SUCCESS, Apply());
        Assert.Equal(ERR_SUCCESS, Join());
        // Set directly to skip the hunting and its daily cap, which would hold one day's kills to
        // 300.
        Season.Of(_ironwood.Id)!.MemberOf(Peer.Character.Id)!.Points[Week] = 500;
        // Foxfire's one hero earns more alone; Moonveil's two earn as much as Ironwood, and the bonus of two racing.
        HeroesEarn("Foxfire", 550);
        HeroesEarn("Moonveil", 500);

        Peer.Send(new CNetMsg(CS_GUILD_RACE_GUILD_CUR_RANKING_REQ).Add(Week));
        var answer = Peer.Expect(SC_GUILD_RACE_GUILD_CUR_RANKING_ACK);
        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        // Two ints and a long stand before the list's count and must be read to reach it.
        answer.GetInt();
        answer.GetInt();
        answer.GetLong();
        var ranking = answer.GetList<CNetData.CGuildRaceRankInfo>(answer.GetInt());

        // Moveil's 500 and bonus of 100 would beat Foxfire's 550 if they were added up. Foxfire
        // leads, so the bonus only puts Moonveil ahead of Ironwood, which has equal points.
        Assert.Equal(
            [("Foxfire", 1, 550L, 0L), ("Moonveil", 2, 500, 100), ("Ironwood", 3, 500, 0)],
            ranking.Select(guild => (guild.m_Name, guild.m_nRanking, guild.m_lPoint, guild.m_lSynergyPoint))
        );
    }

    /// <summary>
    /// Enters a guild into the season without requests, since Ada can apply only for her own.
    /// Setting Applied stands in for the officer's application.
    /// </summary>
    private void HeroesEarn(string guildName, long points)
    {
        var guild = Rig.Server.World.Saved<GuildRoll>().Named(guildName)!;
        var entry = Season.Enter(guild.Id);
        entry.Applied = true;
        entry.HeroPoints[Week] = points;
    }

    /// <summary>
    /// Asks for the weekly reward and also checks that the reply names the same competition as the
    /// request.
    /// </summary>
    private ErrorCode TakeReward()
    {
        Peer.Send(new CNetMsg(CS_GUILD_RACE_REWARD_REQ).Add(Week));
        var reply = Peer.Expect(SC_GUILD_RACE_REWARD_ACK);
        var result = reply.GetResult();
        Assert.Equal(Week, reply.GetInt());
        return result;
    }

    private void ClaimMission(uint mission) =>
        Rig.Server.Events.Raise(new Deed(Peer.Character, null, EAchieveType.ACH_MISSION_COMPLETE, mission));

    private void Kill(int times)
    {
        for (int kill = 0; kill < times; kill++)
            Rig.Server.Events.Raise(new MonsterKilled(Peer.Character, GreenSlime, 1));
    }
}
