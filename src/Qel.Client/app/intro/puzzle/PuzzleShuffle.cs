namespace Qel;

/// <summary>Mixes the tiles of the sliding puzzle, so that the picture can always be put back together.</summary>
public static class PuzzleShuffle
{
    /// <summary>
    /// The tiles in their new order, drawn until the order can be solved. The last tile, the empty cell, stays last.
    /// </summary>
    /// <param name="tiles">In the order of the whole picture.</param>
    /// <param name="range">A whole number from the first up to, and not with, the second.</param>
    public static List<T> Solvable<T>(IReadOnlyList<T> tiles, Func<int, int, int> range)
    {
        while (true)
        {
            var order = Once(tiles, range);
            if (IsSolvable(order.Select(tile => IndexOf(tiles, tile)).ToList()))
                return order;
        }
    }

    /// <summary>Moves each tile but the last two to a later place, as a child is moved among its siblings.</summary>
    public static List<T> Once<T>(IReadOnlyList<T> tiles, Func<int, int, int> range)
    {
        List<T> order = [.. tiles];
        int count = tiles.Count;
        if (count - 1 < 2)
            return order;

        for (int index = 0; index <= count - 3; index++)
        {
            int place = range(index + 1, count - 1);
            if (place == index + 1)
                continue;

            order.Remove(tiles[index]);
            order.Insert(place, tiles[index]);
        }
        return order;
    }

    /// <summary>
    /// With the empty cell in its own corner, a slide puzzle can be solved exactly when its tiles are an even
    /// permutation of the picture: every slide swaps the empty cell with one tile, and it must come back.
    /// </summary>
    /// <param name="order">Each cell's tile, as its place in the whole picture; the empty one last.</param>
    public static bool IsSolvable(IReadOnlyList<int> order)
    {
        int swaps = 0;
        for (int first = 0; first < order.Count; first++)
        {
            for (int second = first + 1; second < order.Count; second++)
            {
                if (order[first] > order[second])
                    swaps++;
            }
        }
        return swaps % 2 == 0;
    }

    private static int IndexOf<T>(IReadOnlyList<T> tiles, T tile)
    {
        for (int index = 0; index < tiles.Count; index++)
        {
            if (EqualityComparer<T>.Default.Equals(tiles[index], tile))
                return index;
        }
        return -1;
    }
}
