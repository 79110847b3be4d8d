namespace Qel.Sandbox;

/// <summary>
/// Strolls that pass no one who stands about, nor anyone who is walking to a place to stand, so that a client's copy
/// of the stroller keeps up with it instead of stepping round them (see <see cref="Bodies"/>).
/// </summary>
internal static class StrollWays
{
    private const int Tries = 6;

    /// <summary>How far apart the points lie at which a way is cut short, along it.</summary>
    private const float CutStep = 0.25f;

    /// <summary>
    /// How near a townsman a stroll may end. Nearer, the stroller would stand pressed behind him, hidden by him, or in
    /// the way of a player who comes to talk with him.
    /// </summary>
    private const float TownsmanRoom = 2.5f;

    /// <summary>A way to a point of the circle that keeps clear of the others, or none.</summary>
    /// <param name="first">Rolls the first goal, as every stroll always has.</param>
    /// <param name="retries">Rolls the goals tried after a first one that was in someone's way.</param>
    /// <param name="bound">
    /// Others who run to a place to stand: the goal keeps off those places, so that two do not come to stand in each
    /// other, and off the ways that lead there, where one who passes as the walker comes to stand would be stopped in
    /// him.
    /// </param>
    /// <param name="townsfolk">The townsmen whom the goal keeps <see cref="TownsmanRoom"/> from.</param>
    public static List<Vector3>? Find(
        Creature walker,
        Vector3 center,
        float radius,
        Random first,
        Random retries,
        List<Creature>? bound = null,
        List<Npc>? townsfolk = null
    )
    {
        var zone = walker.Zone!;
        var standing = StandingAbout(walker);
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var dice = attempt == 0 ? first : retries;
            var goal = zone.Ground.Near(center, radius, dice);
            if (bound is not null && IsOnTheirWays(walker, goal, bound))
                continue;
            if (townsfolk is not null && IsByATownsman(goal, townsfolk))
                continue;
            var way = zone.Ground.Way(walker.Position, goal);
            if (way.Count > 0 && KeepsClear(walker, way, standing))
                return way;
        }
        return null;
    }

    /// <summary>
    /// Keeps a way under way clear of those who have come to stand on it since it set off, as a player who stops in its
    /// path: the walker goes round them to its goal, or, where one stands at the goal or no short way leads round,
    /// stops short of the first of them.
    /// </summary>
    public static void KeepClear(Creature walker)
    {
        List<Vector3> way = [.. walker.Way];
        var standing = StandingAbout(walker);
        if (way.Count == 0 || KeepsClear(walker, way, standing))
            return;

        var goal = way[^1];
        var round = IsTaken(walker, goal, standing) ? null : WayRound(walker, goal, standing);
        walker.Move(round ?? ShortOf(walker, way, standing), Vector3.Zero, walker.Speed, walker.IsRunning);
    }

    /// <summary>Those whom a way of the walker's meets where they will stand.</summary>
    public static List<Creature> StandingAbout(Creature walker) =>
        walker.Zone!.All<Creature>().Where(other => IsInTheWay(walker, other)).ToList();

    /// <summary>Whether the way keeps clear of each of those who stand about.</summary>
    public static bool KeepsClear(Creature walker, List<Vector3> way, List<Creature> standing) =>
        standing.All(other => Bodies.KeepsClear(walker, way, other, other.WayEnd));

    /// <summary>
    /// Another is met where it will stand: where it stands now, or where its way ends. One that runs about has no place
    /// to be met at.
    /// </summary>
    private static bool IsInTheWay(Creature walker, Creature other) =>
        other != walker && !other.IsDead && (!other.IsMoving || !other.IsRunning);

    private static bool IsByATownsman(Vector3 place, List<Npc> townsfolk) =>
        townsfolk.Exists(townsman => Ground.Distance(place, townsman.Position) < TownsmanRoom);

    /// <summary>Another stands, or will stand, too near the place for the walker to stand there.</summary>
    private static bool IsTaken(Creature walker, Vector3 place, List<Creature> others) =>
        others.Exists(other => Ground.Distance(place, other.WayEnd) < Bodies.Room(walker, other));

    /// <summary>
    /// Another's way, from where it is to where it will stand, passes too near the place for the walker to stand there.
    /// </summary>
    private static bool IsOnTheirWays(Creature walker, Vector3 place, List<Creature> others) =>
        others.Exists(other => Bodies.Nearest(other, other.Way, place) < Bodies.Room(walker, other));

    /// <summary>A short way to the goal that keeps the room from each of those who stand about, or none.</summary>
    private static List<Vector3>? WayRound(Creature walker, Vector3 goal, List<Creature> standing)
    {
        var round = walker.Zone!.Ground.Way(walker.Position, goal, point => !IsClearOf(walker, point, standing));
        return round.Count > 0 && KeepsClear(walker, round, standing) ? round : null;
    }

    /// <summary>The way as far as it keeps the room from each of those who stand about; empty where it stops at once.</summary>
    private static List<Vector3> ShortOf(Creature walker, List<Vector3> way, List<Creature> standing)
    {
        var ground = walker.Zone!.Ground;
        List<Vector3> kept = [];
        var (from, last) = (walker.Position, walker.Position);
        foreach (var corner in way)
        {
            var steps = Math.Max(1, (int)MathF.Ceiling(Ground.Distance(from, corner) / CutStep));
            for (var step = 1; step <= steps; step++)
            {
                var point = Vector3.Lerp(from, corner, (float)step / steps);
                if (!IsClearOf(walker, point, standing))
                    return last == from ? kept : [.. kept, ground.At(last)];
                last = point;
            }
            kept.Add(corner);
            from = corner;
        }
        return kept;
    }

    /// <summary>A point of a way from the walker's position that keeps the room from each of those who stand about.</summary>
    private static bool IsClearOf(Creature walker, Vector3 point, List<Creature> standing) =>
        standing.TrueForAll(other =>
            Ground.Distance(point, other.WayEnd) >= Bodies.Allowed(walker, other.WayEnd, Bodies.Room(walker, other))
        );
}
