namespace Qel.Engine;

/// <summary>Queries on the current map's walkable ground. Without a grid every query fails.</summary>
public static class Navigation
{
    /// <summary>How far from free ground the ends of a path may lie.</summary>
    private const float EndSnapRadius = 2f;

    private static PathSearch? _search;

    static Navigation() => Frame.WasReset += () => Grid = null;

    /// <summary>The map sets this when it loads, and clears it when it goes.</summary>
    public static NavGrid? Grid
    {
        get;
        set
        {
            field = value;
            _search = value is null ? null : new PathSearch(value);
            NavObstacle.RefreshAll();
        }
    }

    /// <summary>The nearest free point within a radius, measured in all three dimensions.</summary>
    public static bool TrySample(Vector3 point, float radius, out Vector3 nearest)
    {
        nearest = point;
        return Grid?.TryNearest(point, radius, avoidObstacles: true, flat: false, out nearest) == true;
    }

    /// <summary>Fills a path. Returns true for a partial one too; see <see cref="NavPath.Status"/>.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (Grid is not { } grid || !TrySnapStart(grid, from, out Vector3 start))
            return false;
        if (!grid.TryNearest(to, EndSnapRadius, avoidObstacles: true, flat: true, out Vector3 goal))
            return false;
        _search!.Find(start, goal, path);
        return true;
    }

    /// <summary>Whether a straight walk is stopped, and where it ends.</summary>
    public static bool IsBlocked(Vector3 from, Vector3 to, out Vector3 end)
    {
        float share = Grid is { } grid && grid.IsGround(from) ? grid.ClearShare(from, to) : 0f;
        end = Vector3.Lerp(from, to, share);
        end = Grid?.OnGround(end) ?? end;
        return share < 1f;
    }

    // Someone who shares a cell with a standing figure starts where they are, as long as a way leads out.
    private static bool TrySnapStart(NavGrid grid, Vector3 from, out Vector3 start)
    {
        (int x, int z) = (NavGrid.Cell(from.X), NavGrid.Cell(from.Z));
        bool hasExit = grid.IsFree(x - 1, z) || grid.IsFree(x + 1, z) || grid.IsFree(x, z - 1) || grid.IsFree(x, z + 1);
        if (!grid.IsGround(x, z) || !hasExit)
            return grid.TryNearest(from, EndSnapRadius, avoidObstacles: true, flat: true, out start);
        start = grid.OnGround(from);
        return true;
    }
}
