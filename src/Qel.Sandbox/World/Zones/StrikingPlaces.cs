namespace Qel.Sandbox;

/// <summary>
/// Where a fighter stands to strike its foe: a little inside its reach on its own side of the foe, or further round
/// where another stands there or is on its way there, and by a way that passes round everybody. Where every place in
/// reach is taken, it waits its turn in a row behind those who strike. A client shows two fighters who stand in one
/// another, or one who runs through another, apart from where they are (see <see cref="Bodies"/>).
/// </summary>
internal static class StrikingPlaces
{
    /// <summary>How far inside its reach a fighter stands: first, and where the nearer ring is taken.</summary>
    private static readonly float[] ReachShares = [0.7f, 0.9f];

    /// <summary>The directions round the foe that places are looked for in, from the fighter's own side on.</summary>
    internal static readonly float[] Turns = [0, 30, -30, 60, -60, 90, -90, 120, -120, 150, -150, 180];

    /// <summary>How far behind the outer ring, in the room that two of its bodies keep, a fighter waits its turn.</summary>
    private static readonly float[] WaitingRows = [1, 2];

    /// <summary>How far beyond the fighter and the foe's reach others count: enough for the largest bodies.</summary>
    private const float Nearby = 5;

    public enum Progress
    {
        /// <summary>It stands where it may strike from.</summary>
        InPlace,

        /// <summary>It is on its way to such a place.</summary>
        OnItsWay,

        /// <summary>There is no way to the foe.</summary>
        NoWay,
    }

    /// <summary>
    /// Sends the fighter to a place to strike its foe from, unless it stands in one or is on its way to one. Of two
    /// within reach of one foe who stand in one another, the later come steps aside.
    /// </summary>
    public static Progress Approach(Creature fighter, Creature foe, float reach, float speed)
    {
        var others = Others(fighter, foe, reach);
        if (Holds(fighter, foe, reach, others))
            return Progress.OnItsWay;

        var isInReach = fighter.DistanceTo(foe) <= reach;
        var isInFoe = IsInFoe(fighter, foe, reach);
        var way = isInReach && !isInFoe ? Aside(fighter, foe, reach, others) : ToStrike(fighter, foe, reach, others);
        if ((way is null || way.Count == 0) && isInReach)
            return Progress.InPlace;
        if (way is null)
        {
            // It waits where it stands, rather than run on into another.
            fighter.Stop();
            return Progress.OnItsWay;
        }
        if (way.Count == 0)
            return Progress.NoWay;
        fighter.Move(way, Vector3.Zero, speed, run: true);
        return Progress.OnItsWay;
    }

    /// <summary>
    /// A fighter stands in its foe's body, as where a hero walked up into a monster or into a simulated hero who fights
    /// him: it steps back to a place round him, so that neither figure is drawn inside the other. Where it finds none,
    /// or its reach ends inside him, it strikes from where it stands.
    /// </summary>
    private static bool IsInFoe(Creature fighter, Creature foe, float reach) =>
        reach >= Bodies.Passing(fighter, foe) && fighter.DistanceTo(foe) < Bodies.Passing(fighter, foe) - Bodies.Slack;

    /// <summary>
    /// It runs to a place that is still free, by a way that is still clear, and goes on there even in reach; or to a
    /// place to wait at, while every place in reach is still taken.
    /// </summary>
    private static bool Holds(Creature fighter, Creature foe, float reach, List<Creature> others) =>
        fighter is { IsMoving: true, IsRunning: true }
        && (
            IsFree(fighter, foe, reach, fighter.WayEnd, others)
            || IsFree(fighter, foe, WaitingRings(fighter, foe, reach)[^1], fighter.WayEnd, others)
                && IsFull(fighter, foe, reach, others)
        )
        && IsClear(fighter, foe, [.. fighter.Way], others);

    /// <summary>No place to strike the foe from is free.</summary>
    private static bool IsFull(Creature fighter, Creature foe, float reach, List<Creature> others) =>
        !StrikingRings(fighter, foe, reach)
            .SelectMany(ring => RingPlaces(fighter, foe, ring))
            .Any(place => IsFree(fighter, foe, reach, place, others));

    /// <summary>
    /// A way to a free place, if another stands or is going to stand here that will not step aside for it: by a clear
    /// way, or by any where their bodies touch. Where they touch and no place in reach is free, it steps back to wait.
    /// </summary>
    private static List<Vector3>? Aside(Creature fighter, Creature foe, float reach, List<Creature> others)
    {
        var unyielding = others.FindAll(other => !YieldsTo(other, fighter, foe));
        float Gap(Creature other) => Ground.Distance(other.WayEnd, fighter.Position);
        if (!unyielding.Exists(other => Gap(other) < Bodies.Room(fighter, other)))
            return null;

        var ways = Ways(fighter, foe, StrikingRings(fighter, foe, reach), reach, others).ToList();
        if (ways.Find(found => found.IsClear).Way is { } clear)
            return clear;
        if (!unyielding.Exists(other => Gap(other) < Bodies.Passing(fighter, other)))
            return null;
        return ways.Count > 0 ? ways[0].Way : Waiting(fighter, foe, reach, others);
    }

    /// <summary>
    /// Of two who strike one foe, the later come steps aside. Anyone else, who strolls or fights another, goes about
    /// its own business, so the fighter is the one to make room.
    /// </summary>
    private static bool YieldsTo(Creature other, Creature fighter, Creature foe) =>
        other.Target == foe && other.Id > fighter.Id;

    /// <summary>
    /// The way to the best place to strike from, or to wait at where every such place is taken; empty if the foe cannot
    /// be reached, and null where it should wait where it stands.
    /// </summary>
    private static List<Vector3>? ToStrike(Creature fighter, Creature foe, float reach, List<Creature> others)
    {
        var rings = StrikingRings(fighter, foe, reach);
        if (Best(Ways(fighter, foe, rings, reach, others)) is { } way)
            return way;
        if (rings.Exists(ring => RingPlaces(fighter, foe, ring).Any(place => IsTaken(fighter, place, others))))
            return IsWaiting(fighter, foe, reach, others) ? null : Waiting(fighter, foe, reach, others);

        // Where no place round the foe can be reached and none is taken, it stands in front of its foe as if it were
        // alone; where no ground lies there, it runs at the foe itself rather than give up the chase.
        var ground = fighter.Zone!.Ground;
        var front = ground.Way(fighter.Position, foe.Position + Away(fighter, foe) * (ReachShares[0] * reach));
        return front.Count > 0 ? front : ground.Way(fighter.Position, foe.Position);
    }

    /// <summary>The way to a free place in a row behind those who strike; null if there is none.</summary>
    private static List<Vector3>? Waiting(Creature fighter, Creature foe, float reach, List<Creature> others)
    {
        var rows = WaitingRings(fighter, foe, reach);
        return Best(Ways(fighter, foe, rows, rows[^1], others));
    }

    /// <summary>It stands in a row behind those who strike, clear of the others.</summary>
    private static bool IsWaiting(Creature fighter, Creature foe, float reach, List<Creature> others) =>
        !fighter.IsMoving
        && fighter.DistanceTo(foe) <= WaitingRings(fighter, foe, reach)[^1]
        && !IsTaken(fighter, fighter.Position, others);

    /// <summary>The first clear way, else the first of any.</summary>
    private static List<Vector3>? Best(IEnumerable<(List<Vector3> Way, bool IsClear)> ways)
    {
        List<Vector3>? crowded = null;
        foreach (var (way, isClear) in ways)
        {
            if (isClear)
                return way;
            crowded ??= way;
        }
        return crowded;
    }

    /// <summary>How far from the foe a fighter stands to strike it: first, and where the nearer ring is taken.</summary>
    private static List<float> StrikingRings(Creature fighter, Creature foe, float reach) =>
        [.. ReachShares.Select(share => MathF.Min(MathF.Max(share * reach, Bodies.Room(fighter, foe)), reach))];

    private static List<float> WaitingRings(Creature fighter, Creature foe, float reach)
    {
        var outer = StrikingRings(fighter, foe, reach)[^1];
        return [.. WaitingRows.Select(row => outer + row * Bodies.Room(fighter, fighter))];
    }

    /// <summary>The places on a ring round the foe, nearest to the fighter's own side first.</summary>
    private static IEnumerable<Vector3> RingPlaces(Creature fighter, Creature foe, float distance)
    {
        var away = Away(fighter, foe);
        return Turns.Select(turn => foe.Position + Ground.Turned(away, turn) * distance);
    }

    /// <summary>
    /// Ways to the free places on rings round the foe, no further than the limit, nearest to the fighter's own side
    /// first. A way ends where it can, which may be a little off its place, so that end is what must be free.
    /// </summary>
    private static IEnumerable<(List<Vector3> Way, bool IsClear)> Ways(
        Creature fighter,
        Creature foe,
        List<float> rings,
        float limit,
        List<Creature> others
    )
    {
        var ground = fighter.Zone!.Ground;
        foreach (var place in rings.SelectMany(ring => RingPlaces(fighter, foe, ring)))
        {
            if (!IsFree(fighter, foe, limit, place, others))
                continue;

            var round = ground.Way(fighter.Position, place, point => IsAvoided(fighter, foe, place, point, others));
            if (
                round is [.., var end]
                && IsFree(fighter, foe, limit, end, others)
                && IsClear(fighter, foe, round, others)
            )
                yield return (round, true);
            else if (
                ground.Way(fighter.Position, place) is [.., var last] way
                && IsFree(fighter, foe, limit, last, others)
            )
                yield return (way, false);
        }
    }

    /// <summary>A point that a way round the others to a place keeps out of: too near its foe, or another.</summary>
    private static bool IsAvoided(
        Creature fighter,
        Creature foe,
        Vector3 place,
        Vector3 point,
        List<Creature> others
    ) =>
        Ground.Distance(point, foe.Position) < FoeRoom(fighter, foe, place)
        || others.Exists(other => Ground.Distance(point, other.WayEnd) < PassingRoom(fighter, other));

    /// <summary>Those who are or will be near enough to stand in a place round the foe, or in the way there.</summary>
    private static List<Creature> Others(Creature fighter, Creature foe, float reach)
    {
        var near = fighter.DistanceTo(foe) + reach + Nearby;
        return fighter
            .Zone!.All<Creature>()
            .FindAll(other =>
                other != fighter
                && other != foe
                && !other.IsDead
                && MathF.Min(other.DistanceTo(foe), Ground.Distance(other.WayEnd, foe.Position)) <= near
            );
    }

    /// <summary>From the foe toward the fighter, over the ground.</summary>
    internal static Vector3 Away(Creature fighter, Creature foe)
    {
        var away = (fighter.Position - foe.Position) with { Y = 0 };
        return away.LengthSquared() > 0 ? Vector3.Normalize(away) : Vector3.UnitX;
    }

    private static bool IsFree(Creature fighter, Creature foe, float reach, Vector3 place, List<Creature> others) =>
        Ground.Distance(place, foe.Position) <= reach
        && fighter.Zone!.Ground.IsWalkable(place)
        && !IsTaken(fighter, place, others);

    /// <summary>Another stands or is going to stand too near the place for the fighter to stand there.</summary>
    private static bool IsTaken(Creature fighter, Vector3 place, List<Creature> others) =>
        others.Exists(other => Ground.Distance(other.WayEnd, place) < Bodies.Room(fighter, other));

    /// <summary>The way goes round the foe, not through it, and passes the others.</summary>
    private static bool IsClear(Creature fighter, Creature foe, List<Vector3> way, List<Creature> others) =>
        way.Count == 0
        || Bodies.Nearest(fighter, way, foe.Position) >= FoeRoom(fighter, foe, way[^1])
            && others.TrueForAll(other => Bodies.Nearest(fighter, way, other.WayEnd) >= PassingRoom(fighter, other));

    /// <summary>How near a way that ends at a point may come to the foe: no nearer than where it starts or ends.</summary>
    private static float FoeRoom(Creature fighter, Creature foe, Vector3 end) =>
        Bodies.Allowed(
            fighter,
            foe.Position,
            MathF.Min(Bodies.Passing(fighter, foe), Ground.Distance(end, foe.Position))
        );

    /// <summary>How near a way may come to where another will be: no nearer than where the fighter sets off.</summary>
    private static float PassingRoom(Creature fighter, Creature other) =>
        Bodies.Allowed(fighter, other.WayEnd, Bodies.Passing(fighter, other));
}
