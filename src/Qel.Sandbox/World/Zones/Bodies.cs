namespace Qel.Sandbox;

/// <summary>
/// The room that those who move about keep from one another. A client's copy of a moving monster or player pushes
/// itself out of another that it runs into and steps round one that stands, where the sandbox's walk straight through
/// them, so one whose way or place lay in another's would be shown a metre or two from where it is.
/// </summary>
internal static class Bodies
{
    /// <summary>How far a player's or an NPC's body reaches from its position, as a client measures it.</summary>
    private const float PlayerBody = 0.35f;

    /// <summary>Room between two bodies, as a client measures its monsters a little larger than the table does.</summary>
    private const float Margin = 0.3f;

    /// <summary>How much nearer a way may come than it set off, as its corners lie on the ground's grid.</summary>
    public const float Slack = 0.05f;

    public static float Room(Creature one, Creature other) => Room(one, Of(other));

    /// <summary>The room between one and a body of this radius that is not yet on the ground.</summary>
    public static float Room(Creature one, float body) => Of(one) + body + Margin;

    /// <summary>How near one may pass another: a client's copy steps round only a body that it would touch.</summary>
    public static float Passing(Creature one, Creature other) => Of(one) + Of(other);

    /// <summary>Whether a way from the walker's position keeps the room from a point where another is or will be.</summary>
    public static bool KeepsClear(Creature walker, IEnumerable<Vector3> way, Creature other, Vector3 place) =>
        Nearest(walker, way, place) >= Allowed(walker, place, Room(walker, other));

    /// <summary>
    /// How near a way from the walker's position may come to a point: by the room given, or, where the walker sets off
    /// nearer than that, no nearer than it sets off.
    /// </summary>
    public static float Allowed(Creature walker, Vector3 place, float room) =>
        MathF.Min(room, Ground.Distance(walker.Position, place)) - Slack;

    /// <summary>How near a way from the walker's position comes to a point.</summary>
    public static float Nearest(Creature walker, IEnumerable<Vector3> way, Vector3 place)
    {
        var (from, nearest) = (walker.Position, float.MaxValue);
        foreach (var corner in way)
        {
            nearest = MathF.Min(nearest, Ground.DistanceToSegment(place, from, corner));
            from = corner;
        }
        return nearest;
    }

    private static float Of(Creature creature) => creature is Monster monster ? monster.Radius : PlayerBody;
}
