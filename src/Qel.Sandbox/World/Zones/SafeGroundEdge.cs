namespace Qel.Sandbox;

/// <summary>
/// Where a fighter stands to fight a foe who stands on safe ground, which it may not set foot on: just outside that
/// ground, as near him as it may come, and further out to where it would stand anyway where its reach allows.
/// </summary>
internal static class SafeGroundEdge
{
    /// <summary>How finely the ground is looked over, outward from the foe.</summary>
    private const float Step = 0.25f;

    /// <summary>Past the longest reach of any fighter: a foe further in than this is out of everyone's reach.</summary>
    private const float FarthestLook = 12;

    /// <summary>How far past the first ground outside the safe one it stands, so as not to stand on its very line.</summary>
    private const float EdgeMargin = 0.25f;

    /// <summary>How far inside its reach it stands, where the ground outside allows: as a fighter on open ground.</summary>
    private const float ReachShare = 0.7f;

    /// <summary>Edges this much further off than the nearest are as good, and the one on the fighter's own side wins.</summary>
    private const float AsNear = 1;

    /// <summary>Close enough to its place to stand and wait there.</summary>
    private const float AtThePlace = 0.5f;

    /// <summary>
    /// Sends the fighter toward the edge nearest its foe, by a way that keeps off the safe ground, unless it stands
    /// within its reach of him already. Where no way there is, it waits where it stands.
    /// </summary>
    public static StrikingPlaces.Progress Approach(Creature fighter, Creature foe, float reach, float speed)
    {
        var zone = fighter.Zone!;
        if (fighter.DistanceTo(foe) <= reach && !zone.IsSafe(fighter.Position))
            return StrikingPlaces.Progress.InPlace;

        // A foe deep in safe ground, as in the middle of a town, is out of reach of any place to wait at.
        if (PlaceToStand(fighter, foe, reach) is not { } place)
            return StrikingPlaces.Progress.NoWay;

        if (fighter.DistanceTo(place) <= AtThePlace)
        {
            fighter.Stop();
            return StrikingPlaces.Progress.OnItsWay;
        }
        if (fighter.IsMoving && Ground.Distance(fighter.WayEnd, place) <= AtThePlace)
            return StrikingPlaces.Progress.OnItsWay;

        var way = zone.Ground.Way(fighter.Position, place, zone.IsSafe);
        if (way.Count == 0)
            fighter.Stop();
        else
            fighter.Move(way, Vector3.Zero, speed, run: true);
        return StrikingPlaces.Progress.OnItsWay;
    }

    /// <summary>
    /// The place outside the safe ground nearest the foe, looked for in every direction from him; of those about as
    /// near, the first on the fighter's own side.
    /// </summary>
    private static Vector3? PlaceToStand(Creature fighter, Creature foe, float reach)
    {
        var places = new List<(Vector3 Place, float Edge)>();
        var away = StrikingPlaces.Away(fighter, foe);
        foreach (var turn in StrikingPlaces.Turns)
        {
            if (PlaceOut(fighter, foe, Ground.Turned(away, turn), reach) is { } found)
                places.Add(found);
        }
        if (places.Count == 0)
            return null;

        var nearest = places.Min(found => found.Edge);
        return places.First(found => found.Edge <= nearest + AsNear).Place;
    }

    /// <summary>
    /// Outward from the foe in one direction: the first walkable ground that is not safe, and the place a fighter
    /// stands at there. None where a wall comes first or the safe ground goes on past every reach.
    /// </summary>
    private static (Vector3 Place, float Edge)? PlaceOut(Creature fighter, Creature foe, Vector3 direction, float reach)
    {
        var zone = fighter.Zone!;
        for (var distance = Step; distance <= FarthestLook; distance += Step)
        {
            var point = foe.Position + direction * distance;
            if (!zone.Ground.IsWalkable(point))
                return null;
            if (zone.IsSafe(point))
                continue;

            var edge = distance + EdgeMargin;
            var usual = foe.Position + direction * MathF.Max(edge, ReachShare * reach);
            var clear = foe.Position + direction * edge;
            var place =
                IsOpenFrom(zone, point, usual) ? usual
                : IsOpenFrom(zone, point, clear) ? clear
                : point;
            return (zone.Ground.At(place), edge);
        }
        return null;
    }

    /// <summary>Open ground, not safe, that can be walked to in a line from the edge.</summary>
    private static bool IsOpenFrom(Zone zone, Vector3 edge, Vector3 place) =>
        zone.Ground.IsClear(edge, place) && !zone.IsSafe(place);
}
