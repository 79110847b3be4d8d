/*
 * Writes whole guild messages field by field with WireBytes, has the client parse them and
 * compares every value with the record it should land in. Nearly every field gets a value of its
 * own, so two swapped fields or one read at the wrong width show up as a wrong number, and an
 * early mistake shifts all that follows. Some values are too large for 32 bits, to catch a 64-bit
 * field cut short. Receive must come before the assertions, which read the shared Data.
 */
using static Qel.Protocol;

namespace Qel.Tests;

/// <summary>The widest guild records, read from bodies written field by field from their lists.</summary>
public sealed class GuildRecordTests : LoggedInTest
{
    private const uint Guild = 5;

    public GuildRecordTests() => Data.m_MyPlayer.m_nGuildUID = Guild;

    [Fact]
    public void A_member_is_read_field_by_field()
    {
        // The third number is the count of members; the two before it belong to the header.
        var body = new WireBytes().I32(0).I32(1).I32(1);
        // The four bytes of the id all differ, so a wrong byte order gives another key and the
        // lookup below throws.
        body.U32(0x0A0B0C0D).Text("Mirel", 12).U8(3).U8(2).Text("Hello, ravens", 21);
        body.I64(1_717_000_001).I64(1_717_000_002).I64(1_717_000_003);
        // 15,000,000,015 doesn't fit in 32 bits, so a narrower read would lose its upper part.
        body.U32(11).U32(12).U32(13).U32(14).I64(15_000_000_015).I64(16);
        // Writes 21 to 26, one for each shared mission reward, so the position in the array can be
        // checked too.
        body.Repeat(6, (b, i) => b.U32((uint)(21 + i)));
        // A run of 64-bit values with a single 32-bit one, 37, in the middle. Reading that one as
        // 64 bits would spoil 38 and all after it.
        body.I64(31).I64(32).I64(33).I64(34).I64(35).I64(36).U32(37).I64(38).I64(39).I64(40_000_000_040);
        Receive(body.Message(SC_GUILD_MEMBER_LIST_ACK));

        var member = Data.DicGuildMember[0x0A0B0C0D];
        Assert.Equal(
            ("Mirel", (byte)3, (byte)2, "Hello, ravens"),
            (member.m_strPlayerName, member.m_byJobClass, member.m_byGuildUserPosition, member.m_Greeting)
        );
        Assert.Equal(
            (1_717_000_001L, 1_717_000_002L, 1_717_000_003L),
            (member.m_JoinDateTime, member.m_LastOnTime, member.m_LastOffTime)
        );
        Assert.Equal(
            (11u, 12u, 13u, 14u, 15_000_000_015L, 16L),
            (
                member.m_nAttendRecieveDay,
                member.m_nGroupAttendRecieveDay,
                member.m_nDonationLastDay,
                member.m_nDonationCnt,
                member.m_nContributePoint,
                member.m_nContributePointThisweek
            )
        );
        Assert.Equal([21u, 22, 23, 24, 25, 26], member.m_nShareMissionRewardRecieved);
        Assert.Equal(
            (31L, 32L, 33L, 34L, 35L, 36L),
            (
                member.m_lAccDomainTaDisCash,
                member.m_lAccDomainTaxDisGold,
                member.m_lContributePointDonationThisweek,
                member.m_lContributePointEnemyGuildPKThisweek,
                member.m_lAccCastleTaxDisCash,
                member.m_lAccCastleTaxDisGold
            )
        );
        Assert.Equal(
            (37u, 38L, 39L, 40_000_000_040L),
            (member.m_nRecvPresentCnt, member.m_lContentPointTotal, member.m_lContentPointThisWeek, member.m_lWarPoint)
        );
        // The last logout sent, ending in 003, is a second later than the last login, ending in
        // 002, and the member counts as offline.
        Assert.False(member.IsOnline);
    }

    [Fact]
    public void A_ranking_row_is_a_guild_and_its_last_place()
    {
        // The reset time comes first, then one more header value, then the count of rows.
        var body = new WireBytes().I64(1_717_171_717).I32(1).I32(1);
        body.U32(41).Text("Owls", 12).I16(42).I32(43).I64(44_000_000_044).U32(45).U32(46).Text("Hoot", 12);
        body.I32(47).Text("Wise and awake", 21).U8(2).U32(48);
        Receive(body.Message(SC_GUILD_RANK_LIST_ACK));

        // Assert.Single returns the only element and fails on none or several, so it checks the
        // count as well.
        var row = Assert.Single(Data.GuildRankData);
        Assert.Equal(
            (41u, "Owls", (short)42, 43, 44_000_000_044L, 45u, 46u, "Hoot"),
            (
                row.m_nGuildUID,
                row.m_GuildName,
                row.m_nGuildMark,
                row.m_nGuildLevel,
                row.m_lGuildExp,
                row.m_nGuildRanking,
                row.m_nGuildMasterUIID,
                row.m_GuildMasterName
            )
        );
        Assert.Equal(
            (47, "Wise and awake", (byte)2, 48u),
            (row.m_nCurMemberCount, row.m_GuildGreeting, row.m_byJoinType, row.m_nGuildLastRanking)
        );
        Assert.Equal(1_717_171_717L, Data.GuildRankResetTime);

        // A server that repeats itself sends the page again; the guild still ranks once.
        Receive(body.Message(SC_GUILD_RANK_LIST_ACK));
        // Adding the repeated row to the list would give two.
        Assert.Single(Data.GuildRankData);
    }

    [Fact]
    public void A_competition_state_and_its_ranking_go_under_their_type()
    {
        // The position of the month in the arrays kept for each competition; 0 and 2 are its
        // neighbours.
        const int month = 1;
        // The joined flag alone is false, so a shift by one among the four flags would show.
        var state = new WireBytes().I32(0).I32(month).I32(12).I32(3).Flag(true).Flag(false).Flag(true).Flag(true);
        Receive(state.I64(5_000_000_005).I64(6_000_000_006).Message(SC_GUILD_RACE_INFO_ACK));

        var race = Data.GuildRaceInfo;
        Assert.Equal(
            (12, 3, true, false, true, true),
            (
                race.nScheduleID,
                race.nTierMark[month],
                race.bMyGuildRaceApply,
                race.bMyGuildRaceJoin,
                race.bRewardTake[month],
                race.bIsLastRanking
            )
        );
        Assert.Equal((5_000_000_005L, 6_000_000_006L), (race.lMyGuildRacePoint[month], race.lSynergyPoint[month]));
        // The neighbours must stay at 0, as the message speaks only of the month.
        Assert.Equal((0, 0L), (race.nTierMark[0], race.lMyGuildRacePoint[2]));

        // Names schedule 12 again, the one the state message has just stored, and then gives the
        // time of the next ranking and the count of rows.
        var ranking = new WireBytes().I32(0).I32(month).I32(12).I64(1_750_000_000).I32(1);
        // Points, bonus and total are three fields of their own, here 700, 80 and 780, so each is
        // checked apart from the others.
        ranking.I32(41).I32(2).Text("Owls", 12).I64(700).I64(80).I64(780).I16(9);
        Receive(ranking.Message(SC_GUILD_RACE_GUILD_CUR_RANKING_ACK));

        var row = Assert.Single(Data.GuildRaceRankInfos[month]);
        Assert.Equal(
            (41, 2, "Owls", 700L, 80L, 780L, (short)9),
            (
                row.m_nGuildUID,
                row.m_nRanking,
                row.m_Name,
                row.m_lPoint,
                row.m_lSynergyPoint,
                row.m_lTotalPoint,
                row.m_shMark
            )
        );
        Assert.Equal(1_750_000_000L, race.tNextRankingTime[month]);
    }

    [Fact]
    public void An_auction_and_a_line_of_its_record_are_read_field_by_field()
    {
        // This list opens directly with its count, while the record list further down has another
        // value ahead of it.
        var auctions = new WireBytes().I32(1).I64(9_000_000_001).I64(1_717_000_000);
        auctions.I32(51).I32(52).I32(53).I32(54).I32(55).I32(1001).I32(57).I32(58).U8(3).Text("Bidder", 12);
        Receive(auctions.Message(SC_GUILDAUCTION_LIST_ACK));

        var auction = Assert.Single(Data.ListGuildAuctionInfo);
        Assert.Equal(
            (9_000_000_001L, 1_717_000_000L, 51, 52, 53, 54, 55),
            (
                auction.m_lAuctionUID,
                auction.m_tRegistTime,
                auction.m_nPlayerID,
                auction.m_nBidMAX_PlayerClass,
                auction.m_nBidMAX_Cash,
                auction.m_nMyBidCash,
                auction.m_nStartBidCash
            )
        );
        // The state is cast back to a byte so that it can be compared with the raw number that was
        // sent.
        Assert.Equal(
            (1001, 57, 58, (byte)3, "Bidder"),
            (
                auction.m_nItemIdx,
                auction.m_nItemCnt,
                auction.m_nRaidMemberCnt,
                (byte)auction.m_byState,
                auction.m_strBidMAX_PlayerName
            )
        );

        // Has the same kind of fields as an auction but in another order, with the time near the
        // end instead of the start.
        var record = new WireBytes().I32(0).I32(1);
        record.I32(61).I32(1002).I32(63).I32(64).Text("Winner", 12).I64(1_717_000_065).U8(4);
        Receive(record.Message(SC_GUILDAUCTION_LOG_LIST_ACK));

        var line = Assert.Single(Data.ListGuildAuctionLog);
        Assert.Equal(
            (61, 1002, 63, 64, "Winner", 1_717_000_065L, (byte)4),
            (
                line.m_nPlayerID,
                line.m_nItemIdx,
                line.m_nClass,
                line.m_nCash,
                line.m_strPlayerName,
                line.m_eventTime,
                (byte)line.m_byState
            )
        );
    }

    [Fact]
    public void Revenge_requests_and_their_history_are_read_field_by_field()
    {
        // The count here takes 16 bits, not 32, and follows two single bytes. Reading it wider
        // would swallow the start of the first request.
        var requests = new WireBytes().I32(0).I32(1).U8(2).U8(5).U16(1);
        // 0xBEEF has its top bit set: it is 48,879 unsigned but would be -16,657 if the mark were
        // read as a signed short.
        requests.I64(7_000_000_007).U8(4).Text("Grim", 12).U16(0xBEEF).Text("Crows", 12).U8(3).Text("Ida", 12);
        Receive(requests.I64(1_717_000_077).Message(SC_GUILD_REVENGE_REQUEST_LIST_ACK));

        var request = Assert.Single(Data.GuildRevengeData.listRevenge);
        Assert.Equal(
            (7_000_000_007L, (byte)4, "Grim", (ushort)0xBEEF, "Crows", (byte)3, "Ida", 1_717_000_077L),
            (
                request.lLogKey,
                request.byKillerJobClass,
                request.chKillerName,
                request.nKillerGuildMark,
                request.chKillerGuildName,
                request.byRequestorJobClass,
                request.chRequestorName,
                request.tExpiredTime
            )
        );

        // A history entry has neither key nor expiry time, and ends with the class and name of the
        // one who took revenge.
        var history = new WireBytes().I32(0).I32(0).U16(1);
        history.U8(4).Text("Grim", 12).U16(0xBEEF).Text("Crows", 12).U8(3).Text("Ida", 12).U8(1).Text("Bran", 12);
        Receive(history.Message(SC_GUILD_REVENGE_HISTORY_ACK));

        var done = Assert.Single(Data.GuildRevengeData.listRevengeHistory);
        Assert.Equal(
            ((byte)4, "Grim", (ushort)0xBEEF, "Crows", (byte)3, "Ida", (byte)1, "Bran"),
            (
                done.byKillerJobClass,
                done.chKillerName,
                done.nKillerGuildMark,
                done.chKillerGuildName,
                done.byRequestorJobClass,
                done.chRequestorName,
                done.byRevengerJobClass,
                done.chRevengerName
            )
        );
    }

    [Fact]
    public void The_detail_is_read_field_by_field_with_all_its_slots()
    {
        var body = new WireBytes().I32(0);
        body.U32(Guild).Text("Ravens", 12).I16(7).I32(8).I64(9_000_000_009).U32(10).I64(11_000_000_011);
        // The texts fill fixed fields of 12, 21 and 258 characters, however short they are, so the
        // numbers behind them keep their place.
        body.U32(12).Text("Ida", 12).I32(13).Text("We fly at dawn", 21).Text("Muster at the ford.", 258);
        body.U8(2).I32(14).I32(15).I32(16).I32(17).I64(18).I32(19).I32(20).I32(21).I32(22).I32(23).I32(24);
        body.I64(25).I64(26);
        // Allies and enemies share one layout, so one loop writes both. Slots 0 to 2 are the
        // allies and 3 to 22 the enemies.
        body.Repeat(3 + 20, (b, slot) =>
            b.U32((uint)(100 + slot)).I16((short)slot).Text($"G{slot}", 12).I32(slot).Text($"M{slot}", 12)
        );
        // Each buff holds an id, an end time, three player ids, three names and three hours. Only
        // some of them vary with the slot, enough to tell the buffs apart.
        body.Repeat(3, (b, slot) =>
            b.U32((uint)(200 + slot))
                .I64(300 + slot)
                .U32(1)
                .U32(2)
                .U32(3)
                .Text("Ada", 12)
                .Text("Bo", 12)
                .Text($"Cy{slot}", 12)
                .I32(4)
                .I32(5)
                .I32(6 + slot)
        );
        body.I64(30).Flag(true).I64(32).U8(3).I64(34).Flag(true);
        Receive(body.Message(SC_GUILD_DETAIL_INFO_ACK));

        var guild = Data.GuildMyData;
        Assert.Equal(
            ("Ravens", (short)7, 8, 9_000_000_009L, 10u, 11_000_000_011L, 12u, "Ida", 13),
            (
                guild.m_GuildName,
                guild.m_nGuildMark,
                guild.m_nGuildLevel,
                guild.m_lGuildExp,
                guild.m_nGuildRanking,
                guild.m_GuildGold,
                guild.m_nGuildMasterUIID,
                guild.m_GuildMasterName,
                guild.m_nCurMemberCount
            )
        );
        Assert.Equal(
            ("We fly at dawn", "Muster at the ford.", (byte)2),
            (guild.m_GuildGreeting, guild.m_GuildNotice, guild.m_byJoinType)
        );
        Assert.Equal(
            (14, 15, 16, 17, 18L, 19, 20),
            (
                guild.m_nFreeCash,
                guild.m_nTodayAttendCnt,
                guild.m_nYesterdayAttendCnt,
                guild.m_nAgitMapID,
                guild.m_tAgitEndTime,
                guild.m_nHaveCastleId,
                guild.m_nToday
            )
        );
        Assert.Equal(
            (21, 22, 23, 24, 25L, 26L),
            (
                guild.m_nAttendRecieveDay,
                guild.m_nGroupAttendRecieveDay,
                guild.m_nDonationLastDay,
                guild.m_nDonationCnt,
                guild.m_nContributePoint,
                guild.m_tMyJoinTime
            )
        );
        // The guild's gold is kept in two places, and this message must update the property data
        // along with the guild.
        Assert.Equal(11_000_000_011L, Data.m_PropertyData.GuildFund);
        Assert.Equal(["G0", "G1", "G2"], guild.m_GuildAlliance.Values.Select(ally => ally.m_GuildName));
        // Enemy 19 is the last, written as slot 3 + 19 = 22, hence id 122 and master "M22". It
        // comes out right only if every slot before it was read at its full width.
        Assert.True(
            guild.m_GuildEnemy[19]
                is { m_nGuildUID: 122, m_nGuildMark: 22, m_nGuildLevel: 22, m_GuildMasterName: "M22" }
        );
        // The last buff is slot 2, which gives id 200 + 2, end time 300 + 2 and 6 + 2 hours for
        // the third player.
        Assert.True(
            guild.m_PremiumBuff[2]
                is {
                    m_nPremiumBuffID: 202,
                    m_tPremiumBuffEndTime: 302,
                    m_n3stPlayerUID: 3,
                    m_ch3stPlayerName: "Cy2",
                    m_nPlayer3_buff_hour: 8,
                }
        );
        // These fields stand behind all the slots, 23 of 58 bytes and 3 of 108, or 1,658 bytes. A
        // slot read too short or too long would show here.
        Assert.Equal(
            (30L, true, 32L, (byte)3, 34L, true),
            (
                guild.m_lUpkeepGold,
                guild.m_bIsPaidUpkeepGold,
                guild.m_tUpkeepGoldRewardDate,
                guild.m_byUpkeepGoldPayType,
                guild.m_lPaidUpkeepGold,
                guild.m_bGuildRecommendRegist
            )
        );
    }
}
