namespace Qel.Sandbox;

/// <summary>Tells each client which objects have come into its view and which have left it.</summary>
public sealed class Sight : Feature
{
    public const float Range = 36;

    /// <summary>A little more, so that nothing flickers at the edge; less than the 45 m that a client keeps.</summary>
    private const float KeepRange = 42;
    private const int RecordsPerFrame = 40;
    private const int AfterMoves = 100;

    protected internal override void SetUp()
    {
        On(Protocol.CS_ZONE_ACTOR_INFO_REQ, Describe);
        Listen<ZoneTicked>(tick => Refresh(tick.Zone), AfterMoves);
    }

    public static CNetMsg Removal(IEnumerable<ZoneObject> gone, Departure how) =>
        new CNetMsg(Protocol.SC_ZONE_OBJ_REMOVE_ACK).AddList(gone, (msg, one) => msg.Add(one.Id).Add((byte)how));

    /// <summary>Shows an object that was just added, at once and with its arrival effect.</summary>
    public void Reveal(ZoneObject newcomer) => Refresh(newcomer.Zone!, newcomer);

    private static void Refresh(Zone zone, ZoneObject? newcomer = null)
    {
        var present = zone.All<ZoneObject>();
        foreach (var avatar in present.OfType<Avatar>().Where(avatar => !avatar.Character.IsSimulated))
        {
            var gone = present.FindAll(one => avatar.Seen.Contains(one) && one.DistanceTo(avatar) > KeepRange);
            avatar.Seen.ExceptWith(gone);
            foreach (var some in gone.Chunk(RecordsPerFrame))
                avatar.Character.Send(Removal(some, Departure.Plain));

            var arrived = present.FindAll(one => !avatar.Seen.Contains(one) && IsInView(one, avatar));
            avatar.Seen.UnionWith(arrived);
            Show(avatar.Character, arrived, newcomer);
        }
    }

    private static bool IsInView(ZoneObject one, Avatar viewer) =>
        one != viewer && one is not Monster { IsDead: true } && one.DistanceTo(viewer) <= Range;

    private static void Show(Character viewer, List<ZoneObject> arrived, ZoneObject? newcomer)
    {
        foreach (var some in arrived.GroupBy(one => one.ListMessage).SelectMany(kind => kind.Chunk(RecordsPerFrame)))
            viewer.Send(
                new CNetMsg(some[0].ListMessage).AddList(some, (msg, one) => one.Describe(msg, one == newcomer))
            );
        foreach (var walker in arrived.OfType<Creature>().Where(creature => creature.IsMoving))
            viewer.Send(walker.MoveMessage());
    }

    private static void Describe(Character player, CNetMsg request)
    {
        var id = request.GetUInt();
        if (player.Avatar.Zone?.Find(id) is not { } wanted || !IsInView(wanted, player.Avatar))
            return;

        // News of its attack target would make the client drop it.
        if (wanted == player.Avatar.Target)
            return;

        var answer = new CNetMsg(Protocol.SC_ZONE_OBJECT_INFO_NOTI);
        wanted.Describe(answer, hasJustAppeared: false);
        player.Send(answer);
        if (wanted is Creature { IsMoving: true } walker)
            player.Send(walker.MoveMessage());
    }
}
