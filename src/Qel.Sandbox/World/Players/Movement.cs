namespace Qel.Sandbox;

/// <summary>Moves creatures along their ways, and passes each player's own moves on to the others.</summary>
public sealed class Movement : Feature
{
    private const int MaxCorners = 200;
    private const int BeforeDecisions = -100;

    /// <summary>How far from the places that a teleport took it from and to a client may report itself.</summary>
    private const float TeleportTolerance = 4;

    protected internal override void SetUp()
    {
        On(Protocol.CS_ZONE_ACTOR_MOVE_REQ, Move);
        Ignore(Protocol.CS_ZONE_ACTOR_WHERE_ACK);
        Listen<ZoneTicked>(Advance, BeforeDecisions);
    }

    /// <summary>
    /// Takes the place that a request reports. One that is off the map's ground changes nothing, and neither does one
    /// sent before the client heard of a teleport: the server's place stands.
    /// </summary>
    public static void Report(Avatar avatar, Vector3 position, float yaw)
    {
        if (IsFromBeforeTeleport(avatar, position))
            return;
        if (avatar.Zone?.Ground is { } ground && ground.IsWalkable(position) && float.IsFinite(yaw))
            (avatar.Position, avatar.Yaw) = (ground.At(position), yaw);
    }

    /// <summary>
    /// Whether a reported place is the one that a teleport took the avatar from. Any other place ends the wait, so that
    /// a client that stands a little elsewhere than the server put it is not held there.
    /// </summary>
    private static bool IsFromBeforeTeleport(Avatar avatar, Vector3 position)
    {
        if (avatar.Teleported is not var (from, to))
            return false;
        if (Ground.Distance(position, from) < TeleportTolerance && Ground.Distance(position, to) > TeleportTolerance)
            return true;

        avatar.Teleported = null;
        return false;
    }

    private static void Advance(ZoneTicked tick)
    {
        foreach (var creature in tick.Zone.All<Creature>().Where(creature => creature.IsMoving))
            creature.Advance(tick.Seconds);
    }

    private static void Move(Character player, CNetMsg request)
    {
        // A client moves only its own character, and at the speed that the server allows.
        var isWay = request.GetBool();
        request.Skip(sizeof(byte) + sizeof(uint));
        var (position, yaw) = (request.GetVector(), request.GetFloat());
        request.Skip(sizeof(float));
        var vectors = request.GetPath().Where(vector => float.IsFinite(vector.Length())).Take(MaxCorners).ToList();

        var avatar = player.Avatar;
        if (avatar.Zone is null || avatar.IsDead)
            return;

        // The client stopped a move that it asked for before it heard of the teleport.
        if (IsFromBeforeTeleport(avatar, position))
            return;

        Report(avatar, position, yaw);
        var direction = isWay ? Vector3.Zero : vectors.FirstOrDefault() with { Y = 0 };
        if (direction != Vector3.Zero)
            direction = Vector3.Normalize(direction);
        avatar.Move(isWay ? vectors : [], direction, avatar.DashSpeed ?? player.Abilities.RunSpeed, run: true);
        player.Send(avatar.MoveMessage(withCourse: false));
    }
}
