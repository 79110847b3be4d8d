/*
 * Feeds hand-built server messages to the client and checks the records, rankings, medals and red
 * dots that come of them, along with the saved favourite titles. Single records go through Read,
 * which also proves that the message is used up to its last byte. The other messages go through
 * Receive and are judged by what they leave in Data and UISignal. The constructor sets the hero's
 * number beforehand, as several requests and answers carry it.
 */
using static Qel.Protocol;
using static Qel.UISignal.ESignalType;

namespace Qel.Tests;

public sealed class PvpMessageTests : LoggedInTest
{
    private const uint Me = 7;

    public PvpMessageTests()
    {
        // Signals are static and outlast a test, so a dot lit by an earlier one would spoil the
        // checks here.
        UISignal.SignalClear();
        Data.m_MyPlayer.m_nPlayerUID = Me;
    }

    [Fact]
    public void A_death_report_ends_with_the_killers_team_and_number()
    {
        // The second argument is the field's width in bytes, and an empty array leaves the whole
        // width zero. The 1 is the item count, and 1001 with the 60 bytes after it makes up that
        // item.
        CNetMsg report = new CNetMsg(0).Add([], 72).Add(1).Add(1001).Add([], 60).Add([], 84);
        // Numbers are little-endian: 84030000 is 0x384, or 900, and 20030000 is 0x320, or 800.
        report.Add(Convert.FromHexString("02000000" + "84030000" + "20030000" + "01" + "FF" + "FFFFFFFF"), 18);

        var death = Read<CNetData.CDeathInfo>(report.Add(Convert.FromHexString("03" + "2A000000"), 5));

        Assert.Single(death.listItems);
        Assert.Equal((2, 900, 800), (death.nWantedGrade, death.nKillerPlayerRealPower, death.nRealPower));
        Assert.Equal(CNetData.E_ShowPlayerInfo.e_Hide, death.eShowPlayerInfo);
        Assert.Equal((3, 42), (death.byTeamIndex, death.nNonameNumber));
    }

    [Fact]
    public void The_details_of_a_fight_are_read_in_wire_order()
    {
        // These are 31 bytes in a width of 53: 29 of numbers, then a name field of 24 that holds
        // "B" as the UTF-16 bytes 4200 and zeros.
        string fight = "07000000" + "0900000000000000" + "01" + "6400000000000000" + "02000000" + "0B000000" + "4200";
        string actions = "01000000" + "02000000" + "03000000" + "04000000";
        // The losses are 200, 300, the float 1.5 (0000C03F is 0x3FC00000) and an item count of 1,
        // which the 64 empty bytes added below satisfy.
        string losses = "C800000000000000" + "2C01000000000000" + "0000C03F" + "01000000";
        CNetMsg answer = new CNetMsg(0).Add(Convert.FromHexString(fight), 53);
        answer.Add(Convert.FromHexString("05000000" + "06000000" + "08000000" + "4700"), 36);
        // The last five are single bytes with different values, so a field read from the wrong
        // place shows: the second and the fifth are the ones checked.
        answer.Add(Convert.FromHexString(actions + losses), 40).Add([], 64).Add([1, 2, 3, 4, 5], 5);

        var d = Read<CNetData.CBattleRecordDetailInfo>(answer);

        Assert.Equal(
            (7, 9L, (byte)1, 100L, 2, 11),
            (d.nPlayerUID, d.lPKLogKey, d.byType, d.lTime, d.nZoneIndex, d.nOtherPlayerUID)
        );
        Assert.Equal(("B", 5, 6, 8, "G"), (d.strName, d.nClass, d.nGuildUID, d.nGuildMark, d.strGuildName));
        Assert.Equal((1, 2, 3, 4), (d.nProvoke, d.nMovePKMap, d.nWanted, d.nDeadWantedGrade));
        Assert.Equal((200, 300, 1.5f, 1), (d.tExpireTime, d.lDecExp, d.fDecPercent, d.listItemData.Count));
        Assert.Equal((2, 5), (d.nTodayRegisteredRequestCnt, d.byWantedReqMaxCnt));
    }

    [Fact]
    public void A_ranking_is_emptied_by_its_request_and_gathered_from_its_parts()
    {
        // Hero 30 comes before the request and must be gone afterwards, while 31 and 32, in two
        // parts, must both stay.
        Receive(RankingPart(isLast: 1, player: 30));
        Net.cs_world_power_rank_list_req(Me, 2);
        Receive(RankingPart(isLast: 0, player: 31));
        Receive(RankingPart(isLast: 1, player: 32));

        Assert.Equal([(31u, 5), (32u, 5)], Data.DicWorldRankPowerData[2].Select(row => (row.nPlayerUID, row.nWorldID)));
        Assert.Equal(900, Data.m_CharWorldPowerResetTime);

        // A server that repeats itself sends each part twice; each hero still ranks once. Another world's hero may
        // bear the same number.
        Net.cs_world_power_rank_list_req(Me, 2);
        // Hero 31 stands here for worlds 5 and 6, so a check for repeats by number alone would
        // lose a row.
        CNetMsg[] parts =
        [
            RankingPart(isLast: 0, player: 31),
            RankingPart(isLast: 0, player: 31, world: 6),
            RankingPart(isLast: 1, player: 32),
        ];
        foreach (var part in parts)
        {
            Receive(part);
            // The closing part is repeated too, so a repeat that comes after the ranking is
            // complete must also add nothing.
            Receive(part);
        }
        Assert.Equal(
            [(31u, 5), (31u, 6), (32u, 5)],
            Data.DicWorldRankPowerData[2].Select(row => (row.nPlayerUID, row.nWorldID))
        );
    }

    /// <summary>A server that repeats itself sends each part of the season's ranking twice; each hero ranks once.</summary>
    [Fact]
    public void A_season_ranking_part_that_comes_twice_ranks_its_heroes_once()
    {
        const int type = 1;
        Net.cs_player_season_achieve_rank_list_req(Me, type);
        foreach (var (isLast, player) in (ValueTuple<int, uint>[])[(0, 41), (1, 42)])
        {
            // Each part holds a single row, and the first is marked as not the last, so the second
            // must add to it and not replace it.
            var part = new WireBytes().U32(Me).I64(900).I32(type).I32(isLast).I32(1);
            part.U32(0).U32(1).U32(2).U32(player).U64(500).Text("Hero", 12).Text("", 12);
            Receive(part.Message(SC_PLAYER_SEASON_ACHIEVE_RANK_LIST_ACK));
            Receive(part.Message(SC_PLAYER_SEASON_ACHIEVE_RANK_LIST_ACK));
        }

        Assert.Equal([41u, 42u], Data.DictSeasonRankData[type].Select(row => row.nPlayerUID));
    }

    [Fact]
    public void Each_class_has_three_power_medals()
    {
        // The message carries 18 players, 100 to 117, three for each class in turn: 103 opens the
        // second three, the archers', and 117 ends the last, the warlocks'.
        var medals = new CNetMsg(SC_PLAYER_POWER_RANK_MEDAL_LIST_ACK).Add(0);
        Assert.Equal(0, Data.GetPowerPlayer(EPlayerClass.PC_WARLOCK, 117));
        for (int player = 100; player < 118; player++)
            medals.Add(player);
        Receive(medals);

        Assert.Equal(1, Data.GetPowerPlayer(EPlayerClass.PC_ARCHER, 103));
        Assert.Equal(3, Data.GetPowerPlayer(EPlayerClass.PC_WARLOCK, 117));
        // A player's medal counts for its own class alone, and the common class has none, even for
        // player 100, who opens the list.
        Assert.Equal(0, Data.GetPowerPlayer(EPlayerClass.PC_WARRIOR, 103));
        Assert.Equal(0, Data.GetPowerPlayer(EPlayerClass.PC_COMMON, 100));
    }

    [Fact]
    public void Red_dots_follow_the_booty_and_the_bounty_money()
    {
        Receive(new CNetMsg(SC_PLAYER_PK_BOOTY_LIST_ACK).Add(Me).Add(500).Add(0).Add(0));
        // The 36 empty bytes are nine ints, so 20 is the tenth, the reward waiting. The refund is
        // among the zeros, which is why the cancel dot stays dark.
        Receive(new CNetMsg(SC_PLAYER_WANTED_MY_INFO_ACK).Add([], 36).Add(20));
        Assert.True(Data.SignalAlramTrophies);
        Assert.All([Sub_PvpBooty, Sub_PvpWanted, Tap_PvpWanted, Btn_PVP], dot => Assert.True(UISignal.IsSignal(dot)));
        Assert.False(UISignal.IsSignal(Sub_PvpWantedCancel));

        Receive(new CNetMsg(SC_PLAYER_PK_BOOTY_GET_ACK).Add(0).Add(500).Add(0).Add(0));
        Receive(new CNetMsg(SC_PLAYER_WANTED_CASHBACK_ACK).Add(0).Add(20));
        // Once the money is taken the client asks for its counters and the board again. The answer
        // with ten zeros then leaves nothing waiting.
        Expect(Server, CS_PLAYER_WANTED_MY_INFO_REQ);
        Expect(Server, CS_PLAYER_WANTED_LIST_REQ);
        Receive(new CNetMsg(SC_PLAYER_WANTED_MY_INFO_ACK).Add([], 40));
        // The PvP button sums up the booty and the bounty, so it goes dark when neither has
        // anything left.
        Assert.False(Data.SignalAlramTrophies || UISignal.IsSignal(Btn_PVP));
    }

    [Fact]
    public void Favourite_titles_are_limited_saved_and_forgotten_with_their_character()
    {
        Data.m_MyPlayer.m_nAccountUID = 3;
        Data.m_standByServerConnectData.nUserUID = 3;
        // Both saved texts are damaged, one with a null user and one that is no JSON; the manager
        // must work on and save a sound list over them.
        Preferences.SetText("TITLE_FAVORITE_LIST", """{"arrUser":[null]}""");
        Preferences.SetText("SEASON_TITLE_FAVORITE_LIST", "not json");
        var favorites = new TitleFavoriteManager();
        // Ten titles fit, so the eleventh is refused. Title 1 is removed after that, which leaves
        // 2 to 10 and does not bring 11 in.
        for (uint title = 1; title <= 11; title++)
            favorites.AddTitle(title);
        favorites.RemoveTitle(1);
        favorites.AddFavoriteSeasonTitle(50);
        favorites.Save();

        Assert.Equal(
            """{"arrUser":[{"userUid":3,"arrChar":[{"charUid":7,"arrTitleIdx":[2,3,4,5,6,7,8,9,10]}]}]}""",
            Preferences.GetText("TITLE_FAVORITE_LIST")
        );
        // Nothing calls Save between the removal and Load, so title 2 stays away because the
        // removal itself was stored. The season's titles are a list apart and keep 50.
        favorites.RemoveCharData(Me);
        favorites.Load();
        Assert.True(favorites.IsFavoriteSeasonTitle(50) && !favorites.IsFavorite(2));
    }

    /// <summary>
    /// Builds a part of ranking 2 with one row; the 900 is the reset time and the 1 before the row
    /// is the row count.
    /// </summary>
    private static CNetMsg RankingPart(int isLast, uint player, int world = 5)
    {
        CNetMsg part = new CNetMsg(SC_WORLD_POWER_RANK_LIST_ACK).Add(0).Add(900L).Add(2).Add(isLast).Add(1);
        return part.Add([], 12).Add(player).Add([], 48).Add(world);
    }

    private static T Read<T>(CNetMsg written)
        where T : INetRecord, new()
    {
        // The written bytes go into a fresh message so that reading starts at the front.
        var received = new CNetMsg(written.GetBuffer(out ushort size), size);
        var record = received.GetRecord<T>();
        // Bytes left over mean the record reads too little, and an overrun that it reads too much;
        // either would shift whatever follows it.
        Assert.Equal((0, false), (received.Remaining, received.Overran));
        return record;
    }
}
