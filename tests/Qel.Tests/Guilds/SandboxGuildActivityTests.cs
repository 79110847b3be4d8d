using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>The sandbox's rules for a guild's hall rent and donations, at their limits.</summary>
public sealed class SandboxGuildActivityTests : OnePlayerSandboxTest
{
    private const long Day = 86_400;
    private const int WeekOption = 1;

    private readonly Guild _ironwood;

    public SandboxGuildActivityTests()
        : base("Ada", Sample.Veteran)
    {
        _ironwood = Rig.Server.World.Saved<GuildRoll>().Named("Ironwood")!;
        _ironwood.Members.Add(
            new GuildMember { CharacterId = Peer.Character.Id, Position = EGuildUserPosition.GUP_SUBMASTER }
        );
    }

    private long Now => Rig.Server.Time.Now;

    /// <summary>The guild's raid of the map is under way, for the seconds given.</summary>
    private void RunRaid(uint map, int seconds) =>
        _ironwood.Raids.Add(
            new GuildRaidRun
            {
                Map = (int)map,
                StartedAt = Now,
                EndsAt = Now + seconds,
            }
        );

    private ErrorCode Rent(int option)
    {
        Peer.Send(new CNetMsg(CS_GUILD_AGIT_BUY_REQ).Add(Peer.Character.Id).Add(_ironwood.Id).Add(option));
        var answer = Peer.Expect(SC_GUILD_AGIT_BUY_ACK);
        answer.GetInt();
        var result = answer.GetResult();
        answer.SkipRest();
        return result;
    }

    /// <summary>A week on top of the rent left may not bring the whole days to the 60-day cap.</summary>
    [Theory]
    [InlineData(53 * Day, ERR_NOT_ENOUGH_CONDITION)]
    [InlineData(53 * Day - 1, ERR_SUCCESS)]
    [InlineData(-Day, ERR_SUCCESS)]
    [InlineData(0, ERR_SUCCESS)]
    public void Rent_stops_at_the_cap_of_whole_days(long secondsLeft, ErrorCode expected)
    {
        _ironwood.HallRentEndsAt = Now + secondsLeft;
        long gold = Rig.Server.Use<Wallet>().Balance(Peer.Character, EPropertType.GOLD);

        Assert.Equal(expected, Rent(WeekOption));
        long paid = expected == ERR_SUCCESS ? 600_000 : 0;
        Assert.Equal(gold - paid, Rig.Server.Use<Wallet>().Balance(Peer.Character, EPropertType.GOLD));
        if (expected == ERR_SUCCESS)
            Assert.Equal(Math.Max(Now, Now + secondsLeft) + 7 * Day, _ironwood.HallRentEndsAt);
    }

    [Fact]
    public void Only_officers_of_a_guild_of_the_options_level_rent()
    {
        _ironwood.MemberOf(Peer.Character.Id)!.Position = EGuildUserPosition.GUP_MEMBER;
        Assert.Equal(ERR_GUILD_INVALID_GRADE, Rent(WeekOption));
        _ironwood.MemberOf(Peer.Character.Id)!.Position = EGuildUserPosition.GUP_MASTER;
        _ironwood.Level = 2;
        Assert.Equal(ERR_NO_GUILD_LEVEL, Rent(WeekOption));
        Assert.Equal(0, _ironwood.HallRentEndsAt);
    }

    /// <summary>Yesterday's count does not hold back the first donation of a new day.</summary>
    [Fact]
    public void Donations_stop_at_the_days_limit_and_start_again_the_next_day()
    {
        ErrorCode Donate()
        {
            Peer.Send(new CNetMsg(CS_GUILD_DONATION_REQ).Add(0));
            var answer = Peer.Expect(SC_GUILD_DONATION_ACK);
            answer.GetInt();
            answer.GetInt();
            var result = answer.GetResult();
            answer.SkipRest();
            return result;
        }

        foreach (var _ in Enumerable.Range(0, GuildDonations.DailyLimit))
            Assert.Equal(ERR_SUCCESS, Donate());
        Assert.Equal(ERR_GUILD_MAX_DONATION_CNT, Donate());

        Rig.Server.Use<Calendar>().Skip(TimeSpan.FromDays(1));
        Assert.Equal(ERR_SUCCESS, Donate());
        Assert.Equal(1, _ironwood.MemberOf(Peer.Character.Id)!.DonationCount);
    }

    /// <summary>A member who comes in while the guild's buff runs wears it for the time it has left.</summary>
    [Fact]
    public void A_member_entering_the_world_wears_the_guilds_running_premium_buff()
    {
        var run = GuildPremiumBuffs.Run(_ironwood, 0);
        (run.Buff, run.EndsAt) = (41, Now + 3600);
        var buffs = Rig.Server.Use<Buffs>();
        Assert.False(buffs.Has(Peer.Character, run.Buff));

        Rig.Server.Events.Raise(new EnteringWorld(Peer.Character));
        Assert.True(buffs.Has(Peer.Character, run.Buff));
        Assert.InRange(buffs.MillisecondsLeft(Peer.Character, run.Buff), 3_590_000, 3_600_000);
    }

    private ErrorCode Admission(uint map)
    {
        Peer.Character.Saved<Whereabouts>().MapId = Zones.Town;
        try
        {
            Rig.Server.Use<ZoneEntry>().RequireAdmission(Peer.Character, map);
            return ERR_SUCCESS;
        }
        catch (Refusal refusal)
        {
            return refusal.Code;
        }
    }

    /// <summary>The hall opens to the members while its rent runs, and a raid's hall while that raid is under way.</summary>
    [Fact]
    public void The_hall_and_a_raid_open_to_the_guilds_members_while_rented_and_under_way()
    {
        const uint SlimeRaid = 8101;
        Assert.Equal(ERR_NO_GUILD_AGIT, Admission(GuildHalls.HallMap));
        Assert.Equal(ERR_GUILDRAID_FAIL_OVERTIME, Admission(SlimeRaid));

        _ironwood.HallRentEndsAt = Now + Day;
        RunRaid(SlimeRaid, seconds: 600);
        Assert.Equal(ERR_SUCCESS, Admission(GuildHalls.HallMap));
        Assert.Equal(ERR_SUCCESS, Admission(SlimeRaid));
        Assert.Equal(ERR_GUILDRAID_FAIL_OVERTIME, Admission(8102));

        _ironwood.Members.RemoveAll(member => member.CharacterId == Peer.Character.Id);
        Assert.Equal(ERR_NO_GUILD_AGIT, Admission(GuildHalls.HallMap));
        Assert.Equal(ERR_GUILDRAID_FAIL_OVERTIME, Admission(SlimeRaid));
    }

    /// <summary>Each guild has a hall of its own, and whoever is in it when the rent runs out goes back to town.</summary>
    [Fact]
    public void A_guild_has_a_hall_of_its_own_until_its_rent_runs_out()
    {
        _ironwood.HallRentEndsAt = Now + 60;
        SandboxWorldTests.Enter(Peer, GuildHalls.HallMap);
        Assert.Equal(GuildHalls.InstanceOf(_ironwood), Peer.Character.Avatar.Zone!.Channel);

        Peer.Send(new CNetMsg(CS_GUILD_DETAIL_INFO_REQ));
        var answer = Peer.Expect(SC_GUILD_DETAIL_INFO_ACK);
        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        var detail = answer.GetRecord<CNetData.CGuildMyData>();
        Assert.Equal((int)GuildHalls.HallMap, detail.m_nAgitMapID);

        for (int second = 0; second < 75; second++)
            Rig.Server.Step(1);
        var move = Peer.Expect(SC_ZONE_PLAYER_MOVE_FORCE_ACK);
        move.GetResult();
        Assert.Equal(Zones.Town, move.GetUInt());
    }

    /// <summary>Felling its boss clears the raid for the guild; a raid whose time runs out fails those inside.</summary>
    [Fact]
    public void The_raids_boss_clears_it_and_the_end_of_its_time_fails_those_inside()
    {
        const uint SlimeRaid = 8101;
        const uint SlimeKing = 10;
        RunRaid(SlimeRaid, seconds: 600);
        SandboxWorldTests.Enter(Peer, SlimeRaid);
        var boss = Peer.Character.Avatar.Zone!.All<Monster>().Single(monster => monster.Spawn.Monster == SlimeKing);
        Rig.Server.Use<Combat>().Hit(Peer.Character.Avatar, boss, new Blow(0, boss.Hp));
        Assert.True(boss.IsDead);
        var clear = Peer.Expect(SC_ZONE_CLEAR_ACK);
        Assert.Equal((ERR_SUCCESS, SlimeRaid), (clear.GetResult(), clear.GetUInt()));
        // The notice tells what the guild gained, and the guild coins that went to the one who felled the boss.
        var raid = Qel.Content.TableSet.Sample["GuildRaidDungeon"].Get(SlimeRaid);
        for (int unused = 0; unused < 5; unused++)
            clear.GetUInt();
        Assert.Equal((raid.Int("RewardGuildExp"), raid.Int("Reward_GuildCoin")), (clear.GetInt(), clear.GetInt()));
        Assert.True(raid.Int("Reward_GuildCoin") > 0);
        Assert.True(_ironwood.Raids.Single().IsCleared);

        const uint IceRaid = 8102;
        RunRaid(IceRaid, seconds: 5);
        SandboxWorldTests.Enter(Peer, IceRaid);
        for (int second = 0; second < 7; second++)
            Rig.Server.Step(1);
        var failure = Peer.Expect(SC_ZONE_CLEAR_ACK);
        Assert.Equal((ERR_GUILDRAID_FAIL_OVERTIME, IceRaid), (failure.GetResult(), failure.GetUInt()));
        Assert.DoesNotContain(_ironwood.Raids, run => run.Map == IceRaid);
    }

    /// <summary>
    /// A member who left the game in the raid's hall comes back where its fighters went once the raid is over, whether
    /// its time ran out in an empty hall or another member felled its boss.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_member_away_from_his_raid_s_hall_comes_back_out_of_it_once_the_raid_is_over(bool isCleared)
    {
        const uint IceRaid = 8102;
        RunRaid(IceRaid, seconds: 5);
        SandboxWorldTests.Enter(Peer, IceRaid);
        var ada = Peer.Character;
        ada.Session!.Leave();
        Assert.Equal(IceRaid, ada.Saved<Whereabouts>().MapId);

        if (isCleared)
            Rig.Server.Commands.Run(ada, "/raidclear");
        for (int second = 0; second < 7; second++)
            Rig.Server.Step(1);
        Assert.Equal((Zones.Town, IceRaid), (ada.Saved<Whereabouts>().MapId, ada.Saved<Whereabouts>().MovedAwayFrom));
    }
}
