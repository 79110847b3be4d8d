namespace Qel.Sandbox;

/// <summary>
/// Strolls that pass no one who stands about, nor anyone who is walking to a place to stand. A client's copy of a
/// strolling monster or player steps round the monsters, players and NPCs that it brushes against, where the server's
/// walks straight through them, so a stroll past one of them would leave the copy a metre or two behind the one that it
/// shows, or stuck against the other.
/// </summary>
internal static class StrollWays
{
    /// <summary>How far a player's or an NPC's body reaches from its position, as a client measures it.</summary>
    private const float PlayerBody = 0.35f;

    /// <summary>Room between two bodies, as a client measures its monsters a little larger than the table does.</summary>
    private const float Margin = 0.3f;

    private const int Tries = 6;

    /// <summary>A way to a point of the circle that keeps clear of the others, or none.</summary>
    /// <param name="first">Rolls the first goal, as every stroll always has.</param>
    /// <param name="retries">Rolls the goals tried after a first one that was in someone's way.</param>
    public static List<Vector3>? Find(Creature walker, Vector3 center, float radius, Random first, Random retries)
    {
        var zone = walker.Zone!;
        var standing = zone.All<Creature>().Where(other => IsInTheWay(walker, other)).ToList();
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var dice = attempt == 0 ? first : retries;
            var goal = zone.Ground.Near(center, radius, dice);
            var way = zone.Ground.Way(walker.Position, goal);
            if (way.Count > 0 && standing.All(other => KeepsClear(walker, way, other)))
                return way;
        }
        return null;
    }

    /// <summary>
    /// Another is met where it will stand: where it stands now, or where its way ends. One that already touches the
    /// walker is left behind, and one that runs about has no place to be met at.
    /// </summary>
    private static bool IsInTheWay(Creature walker, Creature other) =>
        other != walker
        && !other.IsDead
        && (!other.IsMoving || !other.IsRunning)
        && walker.DistanceTo(other) >= Room(walker, other);

    private static bool KeepsClear(Creature walker, List<Vector3> way, Creature other)
    {
        var from = walker.Position;
        foreach (var corner in way)
        {
            if (Ground.DistanceToSegment(other.WayEnd, from, corner) < Room(walker, other))
                return false;
            from = corner;
        }
        return true;
    }

    private static float Room(Creature walker, Creature other) => Body(walker) + Body(other) + Margin;

    private static float Body(Creature creature) => creature is Monster monster ? monster.Radius : PlayerBody;
}
