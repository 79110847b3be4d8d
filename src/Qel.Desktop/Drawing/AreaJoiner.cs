namespace Qel.Desktop;

/// <summary>
/// Joins areas that lie apart into fewer, still apart: each time the two whose box adds the least area, with any
/// area that the box then reaches into.
/// </summary>
internal static class AreaJoiner
{
    public static void Join(List<Rect> areas, int most)
    {
        while (areas.Count > most)
        {
            var (first, second) = CheapestPair(areas);
            var joined = Box(areas[first], areas[second]);
            areas.RemoveAt(second);
            areas.RemoveAt(first);
            AddApart(areas, joined);
        }
    }

    private static (int First, int Second) CheapestPair(List<Rect> areas)
    {
        (int First, int Second) cheapest = (0, 1);
        float leastAdded = float.MaxValue;
        for (int i = 0; i < areas.Count; i++)
        {
            for (int j = i + 1; j < areas.Count; j++)
            {
                float added = AreaOf(Box(areas[i], areas[j])) - AreaOf(areas[i]) - AreaOf(areas[j]);
                if (added < leastAdded)
                    (cheapest, leastAdded) = ((i, j), added);
            }
        }
        return cheapest;
    }

    /// <summary>A grown box can reach areas that neither of its parts did, and those become part of it.</summary>
    private static void AddApart(List<Rect> areas, Rect box)
    {
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            if (!areas[i].Overlaps(box))
                continue;
            box = Box(box, areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }
        areas.Add(box);
    }

    private static Rect Box(Rect one, Rect other) =>
        Rect.FromMinMax(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    private static float AreaOf(Rect area) => area.Width * area.Height;
}
