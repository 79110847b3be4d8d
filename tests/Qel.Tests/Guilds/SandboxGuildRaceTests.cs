using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>The sandbox's guild race: who may enter and when, how missions count, and what a finished week pays.</summary>
public sealed class SandboxGuildRaceTests : IDisposable
{
    private const int Week = 0;
    private const uint GreenSlime = 1;

    private readonly SandboxRig _rig = new();
    private readonly TestPeer _peer;
    private readonly Guild _ironwood;

    public SandboxGuildRaceTests()
    {
        _peer = _rig.Play("Ada", Sample.Veteran);
        _ironwood = _rig.Server.World.Saved<GuildRoll>().Named("Ironwood")!;
        _ironwood.Level = GuildRace.GuildLevel;
        _ironwood.Members.Add(
            new GuildMember { CharacterId = _peer.Character.Id, Position = EGuildUserPosition.GUP_SUBMASTER }
        );
    }

    public void Dispose()
    {
        _peer.Dispose();
        _rig.Dispose();
    }

    private GuildRaceSeason Season => _rig.Server.Use<GuildRace>().Current();

    private ErrorCode Ask(int request, int answer)
    {
        _peer.Send(new CNetMsg(request));
        var reply = _peer.Expect(answer);
        var result = reply.GetResult();
        reply.SkipRest();
        return result;
    }

    private ErrorCode Apply() => Ask(CS_GUILD_RACE_APPLY_REQ, SC_GUILD_RACE_APPLY_ACK);

    private ErrorCode Join() => Ask(CS_GUILD_RACE_JOIN_REQ, SC_GUILD_RACE_JOIN_ACK);

    /// <summary>Moves the clock past a row's end and lets the calendar see it.</summary>
    private void EndRow(DateTime end)
    {
        _rig.Server.Use<Calendar>().Skip(end.AddMinutes(1) - _rig.Server.Time.Local.DateTime);
        _rig.Server.Step(61);
    }

    private static readonly DateTime EntriesEnd = new(2025, 6, 8, 23, 59, 0);
    private static readonly DateTime FirstWeekEnd = new(2025, 6, 15, 23, 59, 0);

    [Fact]
    public void Only_an_officer_of_a_guild_of_level_10_applies_and_only_while_entries_are_taken()
    {
        _ironwood.MemberOf(_peer.Character.Id)!.Position = EGuildUserPosition.GUP_MEMBER;
        Assert.Equal(ERR_NOT_GUILD_MASTER, Apply());
        _ironwood.MemberOf(_peer.Character.Id)!.Position = EGuildUserPosition.GUP_SUBMASTER;
        _ironwood.Level = GuildRace.GuildLevel - 1;
        Assert.Equal(ERR_GUILD_RACE_APPLY_LEVEL, Apply());
        _ironwood.Level = GuildRace.GuildLevel;

        Assert.Equal(ERR_GUILD_RACE_NOT_APPLY, Join());
        Assert.Equal(ERR_SUCCESS, Apply());
        Assert.Equal(ERR_GUILD_RACE_APPLY_STATE, Apply());
        Assert.Equal(ERR_SUCCESS, Join());
        Assert.Equal(ERR_GUILD_RACE_JOIN_STATE, Join());

        EndRow(EntriesEnd);
        Assert.Equal(EGuildRacePeriodType.Progress, _rig.Server.Use<GuildRace>().Period);
        Assert.Equal(ERR_GUILD_RACE_APPLY_STATE, Apply());
    }

    [Fact]
    public void Hunting_counts_only_while_the_race_runs_and_stops_at_the_daily_cap()
    {
        Assert.Equal(ERR_SUCCESS, Apply());
        Assert.Equal(ERR_SUCCESS, Join());
        var member = Season.Of(_ironwood.Id)!.MemberOf(_peer.Character.Id)!;
        Kill(5);
        Assert.Equal(0, member.Points[Week]);

        EndRow(EntriesEnd);
        Kill(350);
        // Any monster pays 1 a kill up to 300 a day; a slime is no elite, no boss and no named foe of the missions.
        Assert.Equal([300L, 300, 300], member.Points);
        _rig.Server.Use<Calendar>().Skip(TimeSpan.FromDays(1));
        Kill(10);
        Assert.Equal(310, member.Points[Week]);
    }

    [Fact]
    public void Only_the_named_mission_counts_once_claimed_and_stops_at_the_monthly_cap()
    {
        const uint RoadsMission = 101;
        Assert.Equal(ERR_SUCCESS, Apply());
        Assert.Equal(ERR_SUCCESS, Join());
        EndRow(EntriesEnd);
        var member = Season.Of(_ironwood.Id)!.MemberOf(_peer.Character.Id)!;

        ClaimMission(RoadsMission + 1);
        _rig.Server.Events.Raise(new Deed(_peer.Character, null, EAchieveType.ACH_SKILL_GET, RoadsMission));
        Assert.Equal(0, member.Points[Week]);

        // 60 points a claim, up to 600 a month.
        for (int claim = 0; claim < 12; claim++)
            ClaimMission(RoadsMission);
        Assert.Equal([600L, 600, 600], member.Points);
    }

    [Fact]
    public void A_finished_week_ranks_the_guilds_into_tiers_and_its_reward_is_taken_once_by_post()
    {
        Assert.Equal(ERR_SUCCESS, Apply());
        Assert.Equal(ERR_SUCCESS, Join());
        EndRow(EntriesEnd);
        Kill(100);
        EndRow(FirstWeekEnd);

        var week = Season.Competitions[Week];
        Assert.True(week.HasLastRanking);
        var place = week.LastRanking.Single(guild => guild.GuildId == _ironwood.Id);
        Assert.Equal(100, place.Points);
        var entry = Season.Of(_ironwood.Id)!;
        var member = entry.MemberOf(_peer.Character.Id)!;
        var earned = Assert.Single(member.Rewards);
        Assert.Equal((place.Rank, 1), (earned.GuildRank, earned.MemberRank));
        Assert.NotEqual(0, entry.TierMarks[Week]);
        Assert.Equal([0L, 100, 100], member.Points);

        int mails = _peer.Character.Saved<Mailbox>().Mails.Count;
        Assert.Equal(ERR_SUCCESS, TakeReward());
        Assert.True(_peer.Character.Saved<Mailbox>().Mails.Count > mails);
        Assert.Equal(ERR_GUILD_RACE_INVALID_REWARD, TakeReward());
    }

    private ErrorCode TakeReward()
    {
        _peer.Send(new CNetMsg(CS_GUILD_RACE_REWARD_REQ).Add(Week));
        var reply = _peer.Expect(SC_GUILD_RACE_REWARD_ACK);
        var result = reply.GetResult();
        Assert.Equal(Week, reply.GetInt());
        return result;
    }

    private void ClaimMission(uint mission) =>
        _rig.Server.Events.Raise(new Deed(_peer.Character, null, EAchieveType.ACH_MISSION_COMPLETE, mission));

    private void Kill(int times)
    {
        for (int kill = 0; kill < times; kill++)
            _rig.Server.Events.Raise(new MonsterKilled(_peer.Character, GreenSlime, 1));
    }
}
