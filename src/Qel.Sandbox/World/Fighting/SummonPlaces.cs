namespace Qel.Sandbox;

/// <summary>
/// Where a monster called to a hero stands: a little way in front of him, clear of his body and of those about him, on
/// ground he can walk to in a line and outside any safe ground, which no monster sets foot on. Where that is not to be
/// had straight ahead, the nearest such place round about him.
/// </summary>
internal static class SummonPlaces
{
    /// <summary>How far past touching the hero it stands, so that it is seen whole and does not strike at once.</summary>
    private const float Gap = 1;

    /// <summary>How much further out than that it is looked for.</summary>
    private const float FarthestLook = 6;

    /// <summary>How far from the first of a pack the others called with it stand.</summary>
    private const float PackSpread = 4;

    /// <summary>How finely the rings round the hero are laid.</summary>
    private const float Step = 0.5f;

    /// <summary>Degrees off the hero's facing looked at on each ring: ahead first, then either side by turns.</summary>
    private static readonly float[] Turns =
    [
        0,
        .. Enumerable.Range(1, 12).SelectMany(step => (float[])[step * 15, -step * 15]).Where(turn => turn > -180),
    ];

    /// <summary>
    /// The place for a monster of this body, or none where no open ground lies near enough. The first of a pack stands
    /// ahead of the hero; those called with it gather about it where there is room, at the dice's places, as a pack on
    /// the map does.
    /// </summary>
    /// <param name="others">Those whom it keeps room from, the hero among them.</param>
    /// <param name="pack">Where the first of the pack stands, for those called with it.</param>
    public static Vector3? Find(Zone zone, Creature hero, float body, List<Creature> others, Vector3? pack, Random dice)
    {
        var open = Open(zone, hero, body).ToList();
        if (open.Count == 0)
            return null;

        var roomy = open.FindAll(place =>
            others.All(other => Ground.Distance(place, other.Position) >= Bodies.Room(other, body))
        );
        // In a crowd it shares a place, as many called at once do once the ground about is taken.
        if (roomy.Count == 0)
            return open[0];
        if (pack is not { } first)
            return roomy[0];

        var about = roomy.FindAll(place => Ground.Distance(place, first) <= PackSpread);
        return about.Count > 0 ? about[dice.Next(about.Count)] : roomy[0];
    }

    /// <summary>Open ground round the hero, nearest first, and of places as near, the one nearest his facing.</summary>
    private static IEnumerable<Vector3> Open(Zone zone, Creature hero, float body)
    {
        var ground = zone.Ground;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(hero.Yaw));
        var ahead = new Vector3(sin, 0, cos);
        var nearest = Bodies.Room(hero, body) + Gap;
        for (var distance = nearest; distance <= nearest + FarthestLook; distance += Step)
        {
            foreach (var turn in Turns)
            {
                var place = hero.Position + Ground.Turned(ahead, turn) * distance;
                if (ground.IsWalkable(place) && !zone.IsSafe(place) && ground.IsClear(hero.Position, place))
                    yield return ground.At(place);
            }
        }
    }
}
