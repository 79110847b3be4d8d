/*
 * Answers the client's requests about wait rooms and keeps the one list of rooms that all of them
 * share. A room enters the list through Open, gains members through Join and drops out in Leave
 * once no player is left in it. Joining and changing the auto-start count both end in StartIfFull,
 * while the master's request goes to Start directly. A started room stays listed so that RoomOf
 * still finds it for its members, but lookups by map and number pass it over. A request that
 * breaks a rule throws a Refusal before anything has changed.
 */
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The wait rooms of the style dungeons: made, listed, joined, left, set up by their master and started. A room starts
/// by itself once it holds its auto-start count.
/// </summary>
public sealed class WaitRooms : Feature
{
    /// <summary>
    /// Eight bytes, the size of the two zeros that the successful answers to a start and to an
    /// auto-start change carry.
    /// </summary>
    private const int UnusedFields = 2 * sizeof(int);
    private const int MostInvited = 50;

    private readonly List<WaitRoom> _rooms = [];
    /// <summary>
    /// The last number given out on each map. It only grows, so a closed room's number is not used
    /// again, and neither is the run channel derived from it.
    /// </summary>
    private readonly Dictionary<uint, int> _lastNumber = [];

    protected internal override void SetUp()
    {
        On(CS_WAITROOM_CREATE_REQ, Create).RefusesWith(SC_WAITROOM_CREATE_ACK);
        On(CS_WAITROOM_ENTER_REQ, Enter).RefusesWith(SC_WAITROOM_ENTER_ACK);
        On(CS_WAITROOM_QUICK_ENTER_REQ, QuickEnter).RefusesWith(SC_WAITROOM_QUICK_ENTER_ACK);
        On(CS_WAITROOM_LIST_REQ, SendList);
        On(CS_WAITROOM_COUNT_REQ, SendCount);
        On(CS_WAITROOM_INFO_REQ, SendInfo).RefusesWith(SC_WAITROOM_INFO_ACK);
        On(CS_WAITROOM_LEAVE_REQ, LeaveByRequest).RefusesWith(SC_WAITROOM_LEAVE_ACK);
        On(CS_WAITROOM_OPEN_CHANGE_REQ, ChangeOpen).RefusesWith(SC_WAITROOM_OPEN_CHANGE_ACK);
        On(CS_WAITROOM_AUTO_COUNT_CHANGE_REQ, ChangeAutoStart)
            .RefusesWith(SC_WAITROOM_AUTO_COUNT_CHANGE_ACK, UnusedFields);
        On(CS_WAITROOM_START_REQ, StartByMaster).RefusesWith(SC_WAITROOM_START_ACK, UnusedFields);
        On(CS_WAITROOM_INVITE_REQ, Invite);
        Listen<LoggedOut>(e => Leave(e.Character));
    }

    /// <summary>The rooms that can still be joined, in the order in which they were made.</summary>
    public IEnumerable<WaitRoom> Waiting(uint mapId) => _rooms.Where(room => room.MapId == mapId && !room.HasStarted);

    /// <summary>
    /// Finds started rooms too, which StyleRuns needs to admit the members and pick their zone.
    /// Callers check for null here before they add a player, since Join does not.
    /// </summary>
    public WaitRoom? RoomOf(Character player) => _rooms.Find(room => room.Members.Contains(player));

    /// <summary>Makes a room with its maker as master.</summary>
    public WaitRoom Open(Character master, uint mapId, bool isOpen, int autoStart)
    {
        // Numbers count from 1 on each map: the first room gets 0 + 1 = 1, the next 2. Two maps
        // can both have a room 1, so a lookup needs the map as well.
        int number = _lastNumber[mapId] = _lastNumber.GetValueOrDefault(mapId) + 1;
        var room = new WaitRoom(mapId, number, master) { IsOpen = isOpen, AutoStart = autoStart };
        _rooms.Add(room);
        return room;
    }

    /// <summary>Adds a member, tells the others and starts the room when it is full enough.</summary>
    public void Join(Character player, WaitRoom room, int answerId)
    {
        // Added before the answer is built, so that the newcomer finds himself in its member list.
        // Space and permission are the caller's to check.
        room.Members.Add(player);
        player.Send(room.AddWithMembers(Success(answerId), GuildOf));
        var entered = new CNetMsg(SC_WAITROOM_ENTER_NOTI).Add(room.MapId).Add(room.Number);
        WaitRoom.AddMember(entered, player, GuildOf(player));
        foreach (var other in room.Others(player))
            other.Send(entered);
        // The event sets off a delayed drop-in by a hero. DropIn already plans its own next round,
        // so raising it for heroes too would double the timers.
        if (!player.IsSimulated)
            Raise(new WaitRoomChanged(room));
        // Comes last, so that the newcomer knows the room before he gets the warp notice.
        StartIfFull(room);
    }

    /// <summary>Takes a member out. A new master is named when the master goes; a room of heroes alone closes.</summary>
    public void Leave(Character player)
    {
        if (RoomOf(player) is not { } room)
            return;

        room.Members.Remove(player);
        // Also true of an empty list, so the last member's leaving closes the room as well.
        if (room.Members.TrueForAll(member => member.IsSimulated))
        {
            _rooms.Remove(room);
            return;
        }
        // Members of a started room leave one by one as they reach the dungeon, so nobody is told
        // and no master is named.
        if (room.HasStarted)
            return;

        var left = new CNetMsg(SC_WAITROOM_LEAVE_NOTI).Add(room.MapId).Add(room.Number).Add(player.Id);
        // The first in the list has waited longest, and may be a simulated hero. The list cannot
        // be empty here, since at least one player remains.
        if (room.Master == player)
            room.Master = room.Members[0];
        var master = new CNetMsg(SC_WAITROOM_MASTER_CHANGE_NOTI).Add(room.Master.Id).Add(0u).Add(0);
        foreach (var member in room.Members)
        {
            member.Send(left);
            member.Send(master);
        }
    }

    private static bool HasSpace(WaitRoom room) => room.Members.Count < StyleDungeonRules.MemberLimit(room.MapId);

    private Guild? GuildOf(Character player) => World.Saved<GuildRoll>().Of(player.Id);

    private WaitRoom RequireRoom(uint mapId, int number) =>
        _rooms.Find(room => room.MapId == mapId && room.Number == number && !room.HasStarted)
        ?? throw new Refusal(ErrorCode.ERR_NO_ROOM);

    private WaitRoom RequireMastered(Character player, uint mapId, int number)
    {
        var room = RequireRoom(mapId, number);
        Require(room.Master == player, ErrorCode.ERR_NOT_OWNER);
        return room;
    }

    private void RequireMayGather(Character player, uint mapId)
    {
        StyleDungeonRules.RequireMayGather(player, mapId, Time.Local.DayOfWeek);
        Require(RoomOf(player) is null, ErrorCode.ERR_ALREADY_ROOM);
    }

    private void Create(Character player, CNetMsg request)
    {
        // The reads follow the order of the fields in the message, so they must not be rearranged.
        // The second field is read only to get past it.
        var (mapId, _, isOpen) = (request.GetUInt(), request.GetInt(), request.GetBool());
        request.Skip(sizeof(int));
        int autoStart = request.GetInt();
        request.SkipRest();
        RequireMayGather(player, mapId);
        // With a start count of 2, no middle count and a limit of 4, only 2 and 4 are accepted.
        Require(StyleDungeonRules.AutoStartCounts(mapId).Contains(autoStart), ErrorCode.ERR_NOT_READY);

        var room = Open(player, mapId, isOpen, autoStart);
        player.Send(room.AddWithMembers(Success(SC_WAITROOM_CREATE_ACK), GuildOf));
        Raise(new WaitRoomChanged(room));
    }

    private void Enter(Character player, CNetMsg request)
    {
        var (mapId, number, isInvited) = (request.GetUInt(), request.GetInt(), request.GetBool());
        RequireMayGather(player, mapId);
        var room = RequireRoom(mapId, number);
        // An open room takes anyone. A closed one needs both the request's flag and an invitation
        // recorded here, and otherwise answers as if it did not exist.
        Require(room.IsOpen || isInvited && room.Invited.Contains(player.Id), ErrorCode.ERR_NO_ROOM);
        Require(HasSpace(room), ErrorCode.ERR_FULL_PARTY);
        Join(player, room, SC_WAITROOM_ENTER_ACK);
    }

    private void QuickEnter(Character player, CNetMsg request)
    {
        uint mapId = request.GetUInt();
        RequireMayGather(player, mapId);
        // Takes the oldest open room with space, as Waiting keeps the order of making.
        var room = Waiting(mapId).FirstOrDefault(room => room.IsOpen && HasSpace(room));
        Require(room is not null, ErrorCode.ERR_NO_ROOM);
        Join(player, room, SC_WAITROOM_QUICK_ENTER_ACK);
    }

    private void SendList(Character player, CNetMsg request)
    {
        uint mapId = request.GetUInt();
        var rooms = Waiting(mapId).ToList();
        var answer = new CNetMsg(SC_WAITROOM_LIST_ACK).Add(mapId).Add((int)ErrorCode.ERR_SUCCESS).Add(rooms.Count);
        rooms.ForEach(room => room.AddTo(answer));
        player.Send(answer);
    }

    private void SendCount(Character player, CNetMsg request)
    {
        uint mapId = request.GetUInt();
        player.Send(new CNetMsg(SC_WAITROOM_COUNT_ACK).Add(mapId).Add(Waiting(mapId).Count()));
    }

    private void SendInfo(Character player, CNetMsg request)
    {
        var room = RequireRoom((uint)request.GetInt(), request.GetInt());
        player.Send(room.AddWithMembers(Success(SC_WAITROOM_INFO_ACK), GuildOf));
    }

    /// <summary>A room that is gone counts as left, and says so.</summary>
    private void LeaveByRequest(Character player, CNetMsg request)
    {
        var (mapId, number) = (request.GetUInt(), request.GetInt());
        var room = RoomOf(player);
        // RoomOf also finds a started room, so a member can still leave during the countdown.
        Require(room is not null && room.MapId == mapId && room.Number == number, ErrorCode.ERR_NO_ROOM);
        Leave(player);
        player.Send(Success(SC_WAITROOM_LEAVE_ACK));
    }

    private void ChangeOpen(Character player, CNetMsg request)
    {
        var room = RequireMastered(player, request.GetUInt(), request.GetInt());
        room.IsOpen = request.GetBool();
        player.Send(room.AddTo(Success(SC_WAITROOM_OPEN_CHANGE_ACK)));
        var changed = new CNetMsg(SC_WAITROOM_NOTI).Add(room.MapId).Add(room.Number);
        foreach (var other in room.Others(player))
            other.Send(changed);
        // Opening a room may bring in a hero, and DropIn checks for itself whether the room is
        // open.
        Raise(new WaitRoomChanged(room));
    }

    private void ChangeAutoStart(Character player, CNetMsg request)
    {
        var room = RequireMastered(player, request.GetUInt(), request.GetInt());
        int count = request.GetInt();
        Require(StyleDungeonRules.AutoStartCounts(room.MapId).Contains(count), ErrorCode.ERR_NOT_READY);

        room.AutoStart = count;
        player.Send(Success(SC_WAITROOM_AUTO_COUNT_CHANGE_ACK).Add(0).Add(0));
        var changed = new CNetMsg(SC_WAITROOM_AUTO_COUNT_CHANGE_NOTI).Add(room.MapId).Add(room.Number).Add(count);
        foreach (var member in room.Members)
            member.Send(changed);
        // A lower count can be met already: three members waiting for four start at once when it
        // becomes 3.
        StartIfFull(room);
    }

    private void StartByMaster(Character player, CNetMsg request)
    {
        var room = RequireMastered(player, request.GetUInt(), request.GetInt());
        // The dungeon's start count is enough here, even if the room's auto-start count is higher.
        Require(room.Members.Count >= StyleDungeonRules.StartCount(room.MapId), ErrorCode.ERR_NOT_READY);
        player.Send(Success(SC_WAITROOM_START_ACK).Add(0).Add(0));
        Start(room);
    }

    /// <summary>The request has no answer, so a refused one is only dropped.</summary>
    private void Invite(Character player, CNetMsg request)
    {
        var (mapId, number, count) = (request.GetUInt(), request.GetInt(), request.GetInt());
        // A count of 80 reads 50 ids and a negative one reads none. ToList makes the reads happen
        // now; left lazy, they would run after SkipRest had passed over the ids.
        var guests = Enumerable.Range(0, Math.Clamp(count, 0, MostInvited)).Select(_ => request.GetUInt()).ToList();
        request.SkipRest();
        var room = _rooms.Find(room => room.MapId == mapId && room.Number == number && !room.HasStarted);
        // A missing room gives null, which differs from the player, so this covers both cases.
        if (room?.Master != player)
            return;

        foreach (var guest in guests.Select(id => Roster.Find(id)).OfType<Character>())
        {
            if (guest == player || !guest.IsOnline || RoomOf(guest) is not null)
                continue;

            // Recorded before the guest is told, because Enter looks here when the room is closed.
            room.Invited.Add(guest.Id);
            var invitation = new CNetMsg(SC_WAITROOM_INVITE_NOTI).Add(player.Name, 12).Add(mapId).Add(number);
            guest.Send(invitation);
            Raise(new WaitRoomInvitation(room, guest));
        }
    }

    private void StartIfFull(WaitRoom room)
    {
        if (room.Members.Count >= room.AutoStart)
            Start(room);
    }

    private void Start(WaitRoom room)
    {
        // Keeps a second trigger from sending the warp notice and the event again.
        if (room.HasStarted)
            return;

        // Set before anyone is told, since StyleRuns admits only members of a room marked as
        // started.
        room.HasStarted = true;
        var warp = new CNetMsg(SC_WAITROOM_WARP_NOTI).Add(room.MapId).Add(room.Number);
        foreach (var member in room.Members)
            member.Send(warp);
        Raise(new WaitRoomStarted(room));
    }
}
