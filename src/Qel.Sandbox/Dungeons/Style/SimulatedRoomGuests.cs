namespace Qel.Sandbox;

/// <summary>
/// The heroes' part in the wait rooms: some keep rooms of their own, some drop into an open room that a player waits
/// in after a while, and those invited say yes.
/// </summary>
public sealed class SimulatedRoomGuests : Feature
{
    private const uint SlimeHall = 8001;
    private const double DropInSeconds = 6;
    private const double AnswerSeconds = 3;

    /// <summary>Heroes who keep a room: its master, whether it is public, its auto-start count, and who is in it.</summary>
    private static readonly (string Master, bool IsOpen, int AutoStart, string[] Others)[] Rooms =
    [
        ("Oswin", true, 3, []),
        ("Tamsin", false, 2, []),
        ("Liora", true, 4, ["Nyx"]),
    ];

    /// <summary>Heroes who join the open rooms of players.</summary>
    private static readonly string[] DropIns = ["Elowen", "Draven", "Tavish"];

    private WaitRooms WaitRooms => Use<WaitRooms>();

    protected internal override void SetUp()
    {
        Listen<ServerStarted>(_ => OpenRooms());
        Listen<WaitRoomChanged>(e => After(DropInSeconds, () => DropIn(e.Room)));
        Listen<WaitRoomInvitation>(e => After(AnswerSeconds, () => Accept(e.Guest, e.Room)));
    }

    private void OpenRooms()
    {
        foreach (var (master, isOpen, autoStart, others) in Rooms)
        {
            if (Roster.Find(master) is not { } host || WaitRooms.RoomOf(host) is not null)
                continue;

            var room = WaitRooms.Open(host, SlimeHall, isOpen, autoStart);
            foreach (var guest in others.Select(Roster.Find).OfType<Character>())
                room.Members.Add(guest);
        }
    }

    private bool MayJoin(Character hero, WaitRoom room) =>
        !room.HasStarted
        && WaitRooms.Waiting(room.MapId).Contains(room)
        && WaitRooms.RoomOf(hero) is null
        && room.Members.Count < StyleDungeonRules.MemberLimit(room.MapId);

    /// <summary>
    /// Fills a room that a player waits in, whoever keeps it: a player who quick-joins a hero's room would otherwise
    /// wait for ever, since no other player comes.
    /// </summary>
    private void DropIn(WaitRoom room)
    {
        bool hasPlayer = room.Members.Exists(member => !member.IsSimulated);
        if (!hasPlayer || !room.IsOpen || room.Members.Count >= room.AutoStart)
            return;

        var hero = DropIns.Select(Roster.Find).OfType<Character>().FirstOrDefault(hero => MayJoin(hero, room));
        if (hero is null)
            return;

        WaitRooms.Join(hero, room, Protocol.SC_WAITROOM_ENTER_ACK);
        // A hero's own joining tells no one, so a room that needs more than one waits for the next here.
        After(DropInSeconds, () => DropIn(room));
    }

    private void Accept(Character guest, WaitRoom room)
    {
        if (guest.IsSimulated && MayJoin(guest, room))
            WaitRooms.Join(guest, room, Protocol.SC_WAITROOM_ENTER_ACK);
    }
}
