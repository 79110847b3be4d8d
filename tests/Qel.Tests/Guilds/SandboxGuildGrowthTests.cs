using Qel.Content;
using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>How a guild's experience carries it up the level table, as far as the guild race asks.</summary>
public sealed class SandboxGuildGrowthTests : OnePlayerSandboxTest
{
    private readonly Guild _ironwood;

    public SandboxGuildGrowthTests()
        : base("Ada", Sample.Veteran)
    {
        _ironwood = Rig.Server.World.Saved<GuildRoll>().Named("Ironwood")!;
        _ironwood.Members.Add(
            new GuildMember { CharacterId = Peer.Character.Id, Position = EGuildUserPosition.GUP_MEMBER }
        );
    }

    private static TableRow? LevelRow(int level) =>
        TableSet.Sample["GuildLevel"].FirstOrDefault(row => row.Int("Level") == level);

    /// <summary>Each level up to the race's has members to hold and a span of experience that leads to the next.</summary>
    [Fact]
    public void The_guild_levels_reach_the_race_each_starting_where_the_last_one_ends()
    {
        for (int level = 1; level <= GuildRace.GuildLevel; level++)
        {
            var row = LevelRow(level);
            Assert.True(row is not null, $"the guild level table has no level {level}");
            Assert.True(GuildRules.MemberLimit(level) >= GuildRules.MemberLimit(Math.Max(1, level - 1)));
            if (level == 1)
                continue;
            var below = LevelRow(level - 1)!;
            Assert.True(below.Long("Lv_Up_Need_Exp") > 0, $"guild level {level - 1} leads nowhere");
            Assert.Equal(below.Long("Exp") + below.Long("Lv_Up_Need_Exp"), row.Long("Exp"));
        }
    }

    private static int MostMembers => TableSet.Sample["GuildLevel"].Max(row => row.Int("Max_User_Count"));

    /// <summary>The counts from the first up to the largest guild's size that no row's range holds.</summary>
    private static IEnumerable<int> Uncovered(IEnumerable<TableRow> rows, string min, string max)
    {
        var ranges = rows.Select(row => (Min: row.Int(min), Max: row.Int(max))).ToList();
        int first = ranges.Min(range => range.Min);
        return Enumerable
            .Range(first, MostMembers - first + 1)
            .Where(count => !ranges.Any(range => range.Min <= count && count <= range.Max));
    }

    /// <summary>However many members checked in yesterday, up to the largest guild's, a reward row holds that count.</summary>
    [Fact]
    public void Attendance_rewards_cover_every_count_up_to_the_largest_guild() =>
        Assert.Empty(Uncovered(TableSet.Sample["Guild_GroupAttendance"], "Count_Min", "Count_Max"));

    /// <summary>More racers never lose the guild race's bonus for racing together.</summary>
    [Fact]
    public void Every_race_synergy_group_covers_every_team_up_to_the_largest_guild()
    {
        foreach (var group in TableSet.Sample["GuildRace_Synergy"].GroupBy(row => row.Int("Synergy_Group")))
            Assert.Empty(Uncovered(group, "Min_Player", "Max_Player"));
    }

    /// <summary>A sample guild that held more experience than its level would jump levels at its first donation.</summary>
    [Fact]
    public void Every_sample_guild_holds_the_experience_of_its_level()
    {
        foreach (var sample in TableSet.Sample["SampleGuild"])
        {
            int level = sample.Int("Level");
            Assert.Equal(
                (sample.Text("Name"), level),
                (sample.Text("Name"), GuildGrowth.LevelFor(sample.Long("Exp"), 1))
            );
        }
    }

    [Theory]
    [InlineData(0L, 1, 1)]
    [InlineData(999L, 1, 1)]
    [InlineData(1_000L, 1, 2)]
    [InlineData(5_200L, 3, 3)]
    [InlineData(5_200L, 5, 5)]
    [InlineData(164_000L, 3, 10)]
    [InlineData(9_000_000L, 1, 12)]
    public void A_guild_stands_at_the_highest_level_its_experience_has_reached(long exp, int current, int expected) =>
        Assert.Equal(expected, GuildGrowth.LevelFor(exp, current));

    /// <summary>A gain within the level is quiet; the one that crosses several starts tells the members the new level.</summary>
    [Fact]
    public void Experience_raises_the_guild_and_its_members_hear_the_new_level()
    {
        var growth = Rig.Server.Use<GuildGrowth>();
        growth.Gain(_ironwood, 100);
        Assert.Equal(3, _ironwood.Level);

        growth.Gain(_ironwood, 164_000 - _ironwood.Exp);
        Assert.Equal(10, _ironwood.Level);
        var news = Peer.Expect(SC_GUILD_LEVEL_UPDATE_NOTI);
        Assert.Equal(_ironwood.Id, news.GetUInt());
        Assert.Equal(10, news.GetInt());
        Assert.True(_ironwood.Level >= GuildRace.GuildLevel);
    }
}
