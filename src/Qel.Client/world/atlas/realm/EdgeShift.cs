namespace Qel;

/// <summary>
/// Along one axis, the least move of a view after which none of the places that it shows lies across one of its
/// edges: each is seen whole, a margin inside, or not at all, a margin outside.
/// </summary>
public static class EdgeShift
{
    /// <summary>What a move that brings a place to the edge may leave over, and which cuts nothing.</summary>
    private const float Rounding = 0.01f;

    /// <summary>
    /// The move, between the least and the most that the view may make, with the places' extents measured before it;
    /// none where every move within them cuts a place.
    /// </summary>
    public static float? Least(
        IReadOnlyList<(float Low, float High)> places,
        (float Low, float High) view,
        (float Least, float Most) room,
        float margin
    )
    {
        IEnumerable<float> moves = places
            .SelectMany(place =>
                (float[])
                    [
                        place.High - view.High + margin,
                        place.Low - view.High - margin,
                        place.Low - view.Low - margin,
                        place.High - view.Low + margin,
                    ]
            )
            .Prepend(0)
            .Where(move => move >= room.Least - Rounding && move <= room.Most + Rounding)
            .OrderBy(Math.Abs);
        foreach (float move in moves)
        {
            if (!places.Any(place => Crosses(place.Low - move, place.High - move, view)))
                return Math.Clamp(move, room.Least, room.Most);
        }
        return null;
    }

    public static bool Crosses(float low, float high, (float Low, float High) view) =>
        CrossesEdge(low, high, view.Low) || CrossesEdge(low, high, view.High);

    private static bool CrossesEdge(float low, float high, float edge) =>
        low < edge - Rounding && high > edge + Rounding;
}
