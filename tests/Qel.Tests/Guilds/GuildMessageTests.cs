/*
 * Hands hand-built server messages to the client's network code and checks what they leave in the
 * shared CNetData instance, the race helper and the tab signals. The constructor loads the tables,
 * logs in and puts the player in a guild; each test then builds a body with Add and passes it to
 * Receive, which queues and parses it before the assertions run. Bodies are raw bytes in wire
 * order, so every width, including the runs of zeros, has to match the record being read. Several
 * tests send a count or a competition number that the client must not act on.
 */
using System.Globalization;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class GuildMessageTests : NetTest
{
    private const uint Guild = 5;

    public GuildMessageTests()
    {
        SampleTables.Load();
        LogIn();
        Data.m_MyPlayer.m_nGuildUID = Guild;
    }

    /// <summary>
    /// Looked up at each use, so no test holds on to an instance from before the login.
    /// </summary>
    private static CNetData Data => CNetData.s_Instance;

    [Fact]
    public void The_detail_fills_the_guild_and_its_slots()
    {
        // The zeros stand for the other fields. An ally or enemy takes 58 bytes and a buff 108.
        var detail = new CNetMsg(SC_GUILD_DETAIL_INFO_ACK).Add(0).Add(Guild).Add("Ravens", 12).Add([], 18).Add(900L);
        // These are 655 bytes, from the guild master's id to the player's join time. Text takes
        // two bytes a character, so the 21 characters of the greeting are 42 and the 258 of the
        // notice 516.
        detail.Add([], 4 + 24 + 4 + 42 + 516 + 1 + 16 + 8 + 24 + 16);
        // The slots are 3 allies and then 20 enemies. The first ally is left empty, the Owls take
        // the second, and 21 empty slots and 3 buffs follow, so an empty slot must not end the
        // reading.
        detail.Add([], 58).Add(8).Add((short)2).Add("Owls", 12).Add(3).Add("Ida", 12).Add([], 21 * 58 + 3 * 108);
        Receive(detail.Add(70L).Add(true).Add(0L).Add((byte)2).Add(60L).Add(true));

        var guild = Data.GuildMyData;
        Assert.Equal(
            ("Ravens", 900, "Owls"),
            (guild.m_GuildName, Data.m_PropertyData.GuildFund, guild.FindAllianceGuildName(8))
        );
        Assert.Equal((70, 60, true), (guild.m_lUpkeepGold, guild.m_lPaidUpkeepGold, guild.m_bGuildRecommendRegist));
    }

    [Fact]
    public void Auctions_are_sorted_by_stage_and_bounded_by_the_body()
    {
        // The count claims 1000 auctions but only five follow, so the reading has to stop where
        // the bytes do.
        var list = new CNetMsg(SC_GUILDAUCTION_LIST_ACK).Add(1000);
        foreach (var (uid, state) in new (long, byte)[] { (1, 5), (2, 2), (3, 3), (4, 4), (5, 2) })
            list.Add(uid).Add(100 - uid).Add([], 20).Add(1001).Add([], 8).Add(state).Add("", 12);
        Receive(list);
        // The stages come out in the order 3, 4, 2, 5. Auctions 5 and 2 share stage 2, and 5 goes
        // first with the earlier registration time, 95 against 98.
        Assert.Equal([3L, 4, 5, 2, 1], Data.ListGuildAuctionInfo.Select(item => item.m_lAuctionUID));
    }

    [Fact]
    public void A_ranking_of_an_unknown_competition_only_ends_the_wait()
    {
        // The request comes first so that there is a wait for the answer to end.
        Net.cs_guild_race_guild_cur_ranking_req(0);
        // Competitions run from 0 to 2. The answer names 3, so its schedule 9 must not be stored.
        Receive(new CNetMsg(SC_GUILD_RACE_GUILD_CUR_RANKING_ACK).Add(0).Add(3).Add(9).Add(0L).Add(0));
        Assert.Equal(0, Data.GuildRaceInfo.nScheduleID);
        Assert.False(CUIGuildRaceHelper.s_Instance.WaitRecvCurRankPacket);
    }

    [Fact]
    public void A_refused_pay_type_is_put_back()
    {
        // The old value differs from the requested 2, so the test can tell which of them is left
        // after the refusal.
        Data.GuildMyData.m_byUpkeepGoldPayType = 1;
        Net.cs_guild_upkeepgold_pay_type_req(2);
        Receive(new CNetMsg(SC_GUILD_UPKEEPGOLD_PAY_TYPE_ACK).Add((int)ErrorCode.ERR_NO_GUILD));
        Assert.Equal(1, Data.GuildMyData.m_byUpkeepGoldPayType);
    }

    /// <summary>Lists whose count says far more than the body holds, each with what it fills.</summary>
    private static readonly Dictionary<string, (Func<CNetMsg> Start, Func<int> Stored)> Lists = new()
    {
        ["members"] = (
            () => new CNetMsg(SC_GUILD_MEMBER_LIST_ACK).Add(0).Add(1).Add(int.MaxValue),
            () => Data.DicGuildMember.Count
        ),
        ["ranking"] = (
            () => new CNetMsg(SC_GUILD_RANK_LIST_ACK).Add(0L).Add(0).Add(int.MaxValue),
            () => Data.GuildRankData.Count
        ),
        ["revenge requests"] = (
            () =>
                new CNetMsg(SC_GUILD_REVENGE_REQUEST_LIST_ACK)
                    .Add(0)
                    .Add(0)
                    .Add((byte)0)
                    .Add((byte)0)
                    .Add(ushort.MaxValue),
            () => Data.GuildRevengeData.listRevenge.Count
        ),
        ["revenge history"] = (
            () => new CNetMsg(SC_GUILD_REVENGE_HISTORY_ACK).Add(0).Add(0).Add(ushort.MaxValue),
            () => Data.GuildRevengeData.listRevengeHistory.Count
        ),
        ["gift log"] = (
            () => new CNetMsg(SC_GUILD_PRESENT_LOG_ACK).Add(0).Add(0).Add(int.MaxValue),
            () => Data.ListGuildPresentLog.Count
        ),
        ["race member ranking"] = (
            () => new CNetMsg(SC_GUILD_RACE_MEMBER_CUR_RANKING_ACK).Add(0).Add(0).Add(int.MaxValue),
            () => Data.GuildRaceMemberRankList.Count
        ),
        ["raids"] = (
            () => new CNetMsg(SC_GUILD_RAID_LIST_ACK).Add(0).Add(int.MaxValue),
            () => Data.DicGuildRaidState.Count
        ),
        ["race missions"] = (
            () => new CNetMsg(SC_GUILD_RACE_MISSION_LIST_ACK).Add(int.MaxValue),
            () => Data.GuildRaceMissionProgressDataList.Count
        ),
    };

    /// <summary>
    /// The theory passes only the key, a plain string that xUnit can show and serialize, and the
    /// test looks up the delegates by it.
    /// </summary>
    public static TheoryData<string> ListNames => [.. Lists.Keys];

    [Theory]
    [MemberData(nameof(ListNames))]
    public void A_list_ends_where_its_body_does(string list)
    {
        var (start, stored) = Lists[list];
        // The 1000 bytes are zeros, so records can share one id and a keyed store may end up with
        // a single entry. Hence the lower bound of 1, while 999 is far below any count announced.
        Receive(start().Add([], 1000));
        Assert.InRange(stored(), 1, 999);
    }

    [Fact]
    public void Race_answers_keep_the_ranking_before_and_touch_only_their_own_competition()
    {
        const int Month = 1;
        Receive(MemberRanking("Aldren"));
        // The second answer replaces the current ranking, and the one it replaces has to move to
        // the last ranking.
        Receive(MemberRanking("Brin", "Cato"));
        Assert.Equal(["Aldren"], Data.m_listGuildRaceMemberLastRank.Select(member => member.m_Name));
        Assert.Equal(["Brin", "Cato"], Data.GuildRaceMemberRankList.Select(member => member.m_Name));

        // After the competition come schedule 12 and tier 2, then the flags for applied, joined,
        // reward waiting and last ranking, then the points. Only the reward flag concerns the
        // dots, and only the month's may light.
        var info = new CNetMsg(SC_GUILD_RACE_INFO_ACK).Add(0).Add(Month).Add(12).Add(2);
        Receive(info.Add(true).Add(true).Add(true).Add(false).Add(70L).Add(5L));
        Assert.Equal((false, true, false), RaceDots());
        Assert.Equal([false, true, false], Data.GuildRaceInfo.bRewardTake);

        // With the window closed the dot goes out, and the waiting reward is left for the window to read.
        Receive(new CNetMsg(SC_GUILD_RACE_REWARD_ACK).Add(0).Add(Month));
        Assert.Equal((false, false, false), RaceDots());
        Assert.True(Data.GuildRaceInfo.bRewardTake[Month]);
    }

    private static CNetMsg MemberRanking(params string[] names)
    {
        var answer = new CNetMsg(SC_GUILD_RACE_MEMBER_CUR_RANKING_ACK).Add(0).Add(0).Add(names.Length);
        // Index counts from 0 while ranks start at 1, hence the added one below.
        foreach (var (position, name) in names.Index())
            answer.Add((uint)position + 1).Add(name, CNetData.MAX_GUILD_NAME_SIZE).Add(10L).Add(1);
        return answer;
    }

    /// <summary>
    /// The order week, month, season is that of competitions 0, 1 and 2.
    /// </summary>
    private static (bool Week, bool Month, bool Season) RaceDots() =>
        (
            UISignal.IsSignal(UISignal.ESignalType.Tab_GuildRace_Week),
            UISignal.IsSignal(UISignal.ESignalType.Tab_GuildRace_Month),
            UISignal.IsSignal(UISignal.ESignalType.Tab_GuildRace_Season)
        );

    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void An_answer_about_an_unknown_competition_stores_nothing(int competition)
    {
        var race = Data.GuildRaceInfo;
        // Switched on by hand, to tell which answers end the loading state: the info answer leaves
        // it on, the reward answer clears it.
        CLoading.Circle = true;
        Receive(
            new CNetMsg(SC_GUILD_RACE_INFO_ACK).Add(0).Add(competition).Add(9).Add(4).Add(true).Add(true).Add(true)
        );
        Assert.Equal((0, false, true), (race.nScheduleID, race.bMyGuildRaceApply, CLoading.Circle));

        Receive(new CNetMsg(SC_GUILD_RACE_REWARD_ACK).Add(0).Add(competition));
        Assert.False(CLoading.Circle);

        // Asks about a known competition and is answered about an unknown one. The wait must end
        // all the same, or the client would go on waiting for a ranking.
        Net.cs_guild_race_guild_cur_ranking_req(0);
        Receive(new CNetMsg(SC_GUILD_RACE_GUILD_CUR_RANKING_ACK).Add(0).Add(competition).Add(9).Add(5L).Add(0));
        Assert.Equal(
            (0, false, false),
            (race.nScheduleID, CLoading.Circle, CUIGuildRaceHelper.s_Instance.WaitRecvCurRankPacket)
        );
        Assert.Empty(Data.GuildRaceRankInfos);
    }

    /// <summary>
    /// In schedule 103 the week ends on 22 June, the month on 30 June and the season on 31 August,
    /// so one row leads to three different ends. Schedule 0 has no row and gives DateTime.MinValue.
    /// </summary>
    [Theory]
    [InlineData(WeekOfNextSeason, 0, "2025-09-14 23:59")]
    [InlineData(WeekOfNextSeason, 1, "2025-09-30 23:59")]
    [InlineData(WeekOfNextSeason, 2, "2025-11-30 23:59")]
    [InlineData(NoSuchRow, 0, null)]
    [InlineData(NoSuchRow, 2, null)]
    [InlineData(SecondWeek, 0, "2025-06-22 23:59")]
    [InlineData(SecondWeek, 1, "2025-06-30 23:59")]
    [InlineData(SecondWeek, 2, "2025-08-31 23:59")]
    public void A_period_ends_when_its_row_says_or_never_without_one(int schedule, int competition, string? end)
    {
        Data.GuildRaceInfo.nScheduleID = schedule;
        var expected = end is null ? DateTime.MinValue : DateTime.Parse(end, CultureInfo.InvariantCulture);
        Assert.Equal(expected, CUIGuildRaceHelper.s_Instance.GetRemainEndTime_Period(competition));
    }

    private const int SecondWeek = 103;
    private const int WeekOfNextSeason = 202;
    private const int NoSuchRow = 0;

    /// <summary>
    /// Parses in the same call, so a test can assert on the next line.
    /// </summary>
    private void Receive(CNetMsg msg)
    {
        Queue(msg);
        Net.Parsing();
    }
}
