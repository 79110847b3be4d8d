namespace Qel.Sandbox;

/// <summary>
/// Strolls that pass no one who stands about, nor anyone who is walking to a place to stand, so that a client's copy
/// of the stroller keeps up with it instead of stepping round them (see <see cref="Bodies"/>).
/// </summary>
internal static class StrollWays
{
    private const int Tries = 6;

    /// <summary>A way to a point of the circle that keeps clear of the others, or none.</summary>
    /// <param name="first">Rolls the first goal, as every stroll always has.</param>
    /// <param name="retries">Rolls the goals tried after a first one that was in someone's way.</param>
    public static List<Vector3>? Find(Creature walker, Vector3 center, float radius, Random first, Random retries)
    {
        var zone = walker.Zone!;
        var standing = StandingAbout(walker);
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var dice = attempt == 0 ? first : retries;
            var goal = zone.Ground.Near(center, radius, dice);
            var way = zone.Ground.Way(walker.Position, goal);
            if (way.Count > 0 && KeepsClear(walker, way, standing))
                return way;
        }
        return null;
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
}
