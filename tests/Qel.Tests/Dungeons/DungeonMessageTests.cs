/*
 * Feeds hand-built server messages to the logged-in client through Receive and checks what they
 * leave in Data about wait rooms, ranks, the world boss and the death tower. Room, Notice and
 * WithMember build the wait room messages, with 800 ahead of the room's id. Requests that the
 * client sends are read back with Expect, and logged errors with TakeErrors. The tests of potion
 * prices and open days call their helpers directly, without a message.
 */
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class DungeonMessageTests : LoggedInTest
{
    private static CNetData.CStyleDungeonData Rooms => Data.StyleDungeonData;

    private static IEnumerable<uint> Members => Rooms.ListMyRoomMember.Select(member => member.m_nCharUID);

    [Fact]
    public void A_colosseum_rank_has_its_class_before_its_rank()
    {
        // The second argument of Add is the width that the field is filled up to. A blank record
        // of 78 bytes comes before the count, then the one row, which is 28 + 36 + 14 = 78 bytes
        // too. Its last two numbers are the class, 2, and the rank, 1.
        CNetMsg answer = new CNetMsg(SC_COLOSSEUM_RANK_GET_ACK).Add([], 78).Add(1);
        answer.Add(Convert.FromHexString("07000000" + "41006C00"), 28);
        answer.Add(Convert.FromHexString("3C000000" + "E8030000" + "09000000" + "4700"), 36);
        Receive(answer.Add(Convert.FromHexString("0500" + "F4010000" + "02000000" + "01000000"), 14));

        var line = Assert.Single(Data.m_listColosseumRank);
        Assert.Equal((7u, "Al", 60, 1000), (line.m_nPlayerUID, line.m_strPlayerName, line.m_nLevel, line.m_RealPower));
        Assert.Equal((9u, "G", 5), (line.m_nGuildUID, line.m_strGuildName, (int)line.m_shGuildMark));
        Assert.Equal((500, 2, 1), (line.m_nScore, line.m_nClass, line.m_nRank));
    }

    [Fact]
    public void A_message_whose_count_does_not_fit_is_dropped_and_logged()
    {
        // Room 3 with member 11 and one boss rank are set first, so the checks below can tell a
        // dropped message from one that was half applied.
        Receive(WithMember(Room(SC_WAITROOM_CREATE_ACK, id: 3, members: 1), 11));
        Data.WorldBoss.m_listWorldBossRankInfo.Add(new(11, 1));

        Receive(WithMember(Room(SC_WAITROOM_INFO_ACK, id: 4, members: 2), 12));
        Receive(new CNetMsg(SC_WAITROOM_LIST_ACK).Add(800).Add(0).Add(2).Add([], 89));
        Receive(new CNetMsg(SC_PLAYER_MAP_LIMIT_LIST_ACK).Add(int.MaxValue).Add([], 32));
        Receive(new CNetMsg(SC_COLOSSEUM_RANK_GET_ACK).Add(7).Add([], 74).Add(2).Add([], 78));
        Receive(new CNetMsg(SC_WORLD_BOSS_TRIAL_RANKER_INFO_NOTI).Add(2).Add(5).Add(1));
        Receive(new CNetMsg(SC_CROSSWORLD_DUNGEON_INFO_ACK).Add(1).Add([], 8));

        Assert.Equal(6, TakeErrors().Count(error => error.Contains("is dropped")));
        Assert.Equal(3, Rooms.MyRoom.m_nRoomID);
        Assert.Equal([11u], Members);
        Assert.Empty(Rooms.RoomCountData);
        Assert.Empty(Data.m_dicMapLimitList);
        // Uid 7 stood ahead of the count that did not fit, so a 0 here shows that the early part
        // was not kept either.
        Assert.Equal(0u, Data.m_MyColosseumRank.m_nPlayerUID);
        Assert.Equal([new(11, 1)], Data.WorldBoss.m_listWorldBossRankInfo);
    }

    /// <summary>The end of the boss's stage counts down to the trial; a length that no stage has fails nothing.</summary>
    [Fact]
    public void A_boss_stage_of_any_length_ends_without_a_failure()
    {
        var ended = new CNetMsg(SC_WORLD_BOSS_STATE_NOTI).Add((int)GameDefine.EWorldBossState.WORLD_BOSS_END);
        Receive(ended.Add(0L).Add(long.MaxValue));

        Assert.Empty(TakeErrors());
        Assert.Equal(GameDefine.EWorldBossState.WORLD_BOSS_END, Data.WorldBoss.m_eState.Value);
    }

    [Fact]
    public void A_room_follows_its_own_notices_until_it_is_left()
    {
        Data.m_MyPlayer.m_nPlayerUID = 12;
        Receive(WithMember(WithMember(Room(SC_WAITROOM_ENTER_ACK, id: 3, members: 2), 11), 12));
        Assert.True(StyleDungeonHelper.AmIEnteredRoom() && !StyleDungeonHelper.AmIRoomMaster());

        // Player 12 is in the room already and is not listed twice. The two notices for room 4
        // change nothing: 14 is not added and 13 stays.
        Receive(WithMember(Notice(SC_WAITROOM_ENTER_NOTI, room: 3), 12));
        Receive(WithMember(Notice(SC_WAITROOM_ENTER_NOTI, room: 3), 13));
        Receive(WithMember(Notice(SC_WAITROOM_ENTER_NOTI, room: 4), 14));
        Receive(Notice(SC_WAITROOM_LEAVE_NOTI, room: 4).Add(13));
        Receive(Notice(SC_WAITROOM_LEAVE_NOTI, room: 3).Add(11));
        Receive(Notice(SC_WAITROOM_AUTO_COUNT_CHANGE_NOTI, room: 3).Add(2));
        Receive(new CNetMsg(SC_WAITROOM_MASTER_CHANGE_NOTI).Add(12).Add(0).Add(0));
        Assert.Equal([12u, 13u], Members);
        Assert.Equal((2, "Liora"), (Rooms.MyRoom.m_nAutoPlayerCount, Rooms.MyRoom.m_chMasterName));
        Assert.True(StyleDungeonHelper.AmIRoomMaster());

        StyleDungeonHelper.ExitRoom();
        CNetMsg request = Expect(Server, CS_WAITROOM_LEAVE_REQ);
        Assert.Equal((800, 3), (request.GetInt(), request.GetInt()));
        // The answer is an error, yet the client gives the room up all the same and empties its
        // member list.
        Receive(new CNetMsg(SC_WAITROOM_LEAVE_ACK).Add((int)ErrorCode.ERR_NO_ROOM));
        Assert.False(StyleDungeonHelper.AmIEnteredRoom());
        Assert.Empty(Members);
    }

    [Fact]
    public void An_invitation_counts_its_guests_itself_and_needs_at_least_one()
    {
        Net.cs_waitroom_invite_req(800, 3, 1, []);
        // Nine is passed but two guests are listed, and the request carries 2. The empty call
        // before it sends nothing and only logs the error.
        Net.cs_waitroom_invite_req(800, 3, 9, [11, 12]);

        CNetMsg request = Expect(Server, CS_WAITROOM_INVITE_REQ);
        Assert.Equal([800, 3, 2, 11, 12], request.GetList(9, msg => msg.GetInt()));
        Assert.Equal(["styledungeon invite uid count zero or null!"], TakeErrors());
    }

    [Fact]
    public void The_death_tower_does_not_pass_to_the_next_character()
    {
        Receive(new CNetMsg(SC_PLAYER_KILL_COUNT_NOTI).Add(4));
        Receive(new CNetMsg(SC_ZONE_OBJECT_POS_NOTI).Add((byte)0).Add(77).Add(1f).Add(2f).Add(3f));
        Assert.Equal((4, true), (Data.m_nDeathTowerPlayerKillCount, Data.m_blDeathTowerRareMonster));
        Assert.Equal(
            (77u, new Vector3(1, 2, 3)),
            (Data.m_blDeathTowerRareMonsterObjectID, Data.m_vDeathTowerRareMonsterPos)
        );

        Data.Clear_SelectPlayer();

        Assert.Equal((0, false), (Data.m_nDeathTowerPlayerKillCount, Data.m_blDeathTowerRareMonster));
    }

    /// <summary>
    /// The taxed price comes to 550: 200,000 / 550 is 363.6, rounded down; 330,000 pays for exactly
    /// the 600 wanted; 549 is one short of a single potion.
    /// </summary>
    [Theory]
    [InlineData(200_000, 363)]
    [InlineData(330_000, 600)]
    [InlineData(549, 0)]
    public void The_schedule_buys_the_potions_that_its_gold_covers(long gold, int bought) =>
        Assert.Equal(bought, HuntPotionShop.Affordable(600, HuntPotionShop.TaxedPrice(500, 30, 10), gold));

    [Fact]
    public void Open_days_start_on_monday_and_end_on_sunday()
    {
        // DayOfWeek starts with Sunday, which has the highest bit, 64, while Monday has 1. So 65
        // is Sunday and Monday, and they come back in bit order, Monday first.
        Assert.Equal(
            [64, 1, 2, 4, 8, 16, 32],
            Enum.GetValues<DayOfWeek>().Select(StyleDungeonHelper.DateTimeWeekToBit)
        );
        Assert.Equal([EDayOfWeek.DW_MONDAY, EDayOfWeek.DW_SUNDAY], StyleDungeonHelper.GetOpenDays(65));
    }

    /// <summary>
    /// The members argument is only the count that the message states; the caller appends the
    /// members with WithMember, or fewer of them to get a message that does not fit. The room's
    /// master is player 11.
    /// </summary>
    private static CNetMsg Room(int message, int id, int members) =>
        new CNetMsg(message).Add(0).Add(800).Add(id).Add(true).Add(members).Add(4).Add(11).Add("Liora", 12);

    private static CNetMsg Notice(int message, int room) => new CNetMsg(message).Add(800).Add(room);

    private static CNetMsg WithMember(CNetMsg message, uint uid) => message.Add(uid).Add([], 55);
}
