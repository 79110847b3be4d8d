using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

public sealed class SandboxWaitRoomTests : SandboxTest
{
    private const uint SlimeHall = 8001;
    private const uint NotAStyleDungeon = 7001;
    private const int StartCount = 2;
    private const int MiddleCount = 3;

    /// <summary>A little longer than heroes wait before they drop into a player's room.</summary>
    private const double DropInSeconds = 7;

    private readonly TestPeer _master;
    private readonly TestPeer _guest;

    public SandboxWaitRoomTests()
    {
        _master = Rig.Play("Ada", Sample.Veteran);
        _guest = Rig.Play("Bea", Sample.Veteran);
    }

    private WaitRooms Rooms => Rig.Server.Use<WaitRooms>();

    public override void Dispose()
    {
        _master.Dispose();
        _guest.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(SlimeHall, 1, ERR_NOT_READY)]
    [InlineData(SlimeHall, 5, ERR_NOT_READY)]
    [InlineData(NotAStyleDungeon, StartCount, ERR_WRONG_MAP_TYPE)]
    [InlineData(SlimeHall, MiddleCount, ERR_SUCCESS)]
    public void A_room_starts_by_itself_only_at_a_count_that_its_dungeon_offers(
        uint map,
        int count,
        ErrorCode result
    ) => Assert.Equal(result, Create(_master, map, isOpen: true, count).GetResult());

    [Fact]
    public void A_player_keeps_one_room_and_a_closed_one_takes_only_whom_its_master_invited()
    {
        var room = Room(Create(_master, SlimeHall, isOpen: false, MiddleCount));
        Assert.Equal(ERR_ALREADY_ROOM, Create(_master, SlimeHall, isOpen: true, StartCount).GetResult());
        Assert.Equal(ERR_NO_ROOM, Enter(_guest, room, isInvited: false).GetResult());
        Assert.Equal(ERR_NO_ROOM, Enter(_guest, room, isInvited: true).GetResult());

        _master.Send(new CNetMsg(CS_WAITROOM_INVITE_REQ).Add(SlimeHall).Add(room).Add(1).Add(_guest.Character.Id));
        _guest.Expect(SC_WAITROOM_INVITE_NOTI);
        Assert.Equal(ERR_SUCCESS, Enter(_guest, room, isInvited: true).GetResult());
        var entered = _master.Expect(SC_WAITROOM_ENTER_NOTI);
        entered.Skip(sizeof(uint) + sizeof(int));
        Assert.Equal(_guest.Character.Id, entered.GetUInt());
        entered.SkipRest();
    }

    [Fact]
    public void Only_the_master_starts_and_only_with_enough_members_and_a_leaving_master_hands_the_room_on()
    {
        var room = Room(Create(_master, SlimeHall, isOpen: true, MiddleCount));
        Assert.Equal(ERR_NOT_READY, Start(_master, room));
        Assert.Equal(ERR_SUCCESS, Enter(_guest, room, isInvited: false).GetResult());
        Assert.Equal(ERR_NOT_OWNER, Start(_guest, room));

        _master.Send(new CNetMsg(CS_WAITROOM_LEAVE_REQ).Add(SlimeHall).Add(room));
        Assert.Equal(ERR_SUCCESS, _master.Expect(SC_WAITROOM_LEAVE_ACK).GetResult());
        Assert.Equal(_guest.Character.Id, _guest.Expect(SC_WAITROOM_MASTER_CHANGE_NOTI).GetUInt());
        Assert.Same(_guest.Character, Rooms.RoomOf(_guest.Character)!.Master);
    }

    [Fact]
    public void A_room_that_reaches_its_auto_start_count_warps_its_members_and_leaves_the_list()
    {
        var room = Room(Create(_master, SlimeHall, isOpen: true, StartCount));
        Assert.Equal(ERR_SUCCESS, Enter(_guest, room, isInvited: false).GetResult());
        _master.Expect(SC_WAITROOM_WARP_NOTI);
        _guest.Expect(SC_WAITROOM_WARP_NOTI);
        Assert.DoesNotContain(Rooms.Waiting(SlimeHall), waiting => waiting.Number == room);
    }

    [Fact]
    public void A_hero_drops_into_the_heroes_room_that_a_player_quick_joined_so_that_it_fills_and_starts()
    {
        _master.Send(new CNetMsg(CS_WAITROOM_QUICK_ENTER_REQ).Add(SlimeHall));
        Assert.Equal(ERR_SUCCESS, _master.Expect(SC_WAITROOM_QUICK_ENTER_ACK).GetResult());
        var room = Rooms.RoomOf(_master.Character)!;
        Assert.True(room.Master.IsSimulated);
        Assert.True(room.Members.Count < room.AutoStart);

        Rig.Server.Step(DropInSeconds);
        _master.Expect(SC_WAITROOM_WARP_NOTI);
        Assert.True(room.HasStarted);
    }

    [Theory]
    [InlineData(0, new[] { 1500, 1, 2, 3, 1 })]
    [InlineData(2, new[] { 1500, 1, 9 })]
    public void The_rewards_are_every_choice_once_or_the_picked_one_three_times(int choice, int[] counts) =>
        Assert.Equal(counts, StyleRewards.RewardsFor(SlimeHall, choice).Select(part => part.Count));

    private static CNetMsg Create(TestPeer peer, uint map, bool isOpen, int autoStart)
    {
        var request = new CNetMsg(CS_WAITROOM_CREATE_REQ).Add(map).Add(0).Add(isOpen).Add(0).Add(autoStart);
        peer.Send(request.Add(0u).Add("", 12));
        return peer.Expect(SC_WAITROOM_CREATE_ACK);
    }

    private static CNetMsg Enter(TestPeer peer, int room, bool isInvited)
    {
        peer.Send(new CNetMsg(CS_WAITROOM_ENTER_REQ).Add(SlimeHall).Add(room).Add(isInvited));
        return peer.Expect(SC_WAITROOM_ENTER_ACK);
    }

    private static ErrorCode Start(TestPeer peer, int room)
    {
        peer.Send(new CNetMsg(CS_WAITROOM_START_REQ).Add(SlimeHall).Add(room));
        return peer.Expect(SC_WAITROOM_START_ACK).GetResult();
    }

    /// <summary>The number of the room in a successful room answer.</summary>
    private static int Room(CNetMsg answer)
    {
        Assert.Equal(ERR_SUCCESS, answer.GetResult());
        answer.Skip(sizeof(uint));
        return answer.GetInt();
    }
}
