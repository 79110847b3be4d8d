namespace Qel;

// A path is its corners, beginning at the start; null stands for no path.
public static partial class CGameUtility
{
    /// <summary>How far from a monster the path that the server asked for may begin.</summary>
    public const float c_fNavPathMovePossibleDist = 5f;

    private const float DetourWithoutPath = 15f;

    private static NavPath? s_NavPath;

    /// <summary>Paths can be searched from this call until <see cref="DeleteNavPath"/>.</summary>
    public static void CreateNavPath() => s_NavPath = new NavPath();

    public static void DeleteNavPath() => s_NavPath = null;

    public static Vector3[]? CalculatePath(Vector3 vSrc, Vector3 vDst)
    {
        if (FindPath(vSrc, vDst) is { } corners)
            return corners;

        return TrySnapEnds(ref vSrc, ref vDst) ? FindPath(vSrc, vDst) : null;
    }

    /// <summary>The same path, into a list the caller keeps, so that one who plans often makes no garbage.</summary>
    /// <returns>False, with the list empty, where there is no path.</returns>
    public static bool CalculatePath(Vector3 vSrc, Vector3 vDst, List<Vector3> corners)
    {
        corners.Clear();
        if (FindPath(vSrc, vDst, corners))
            return true;

        return TrySnapEnds(ref vSrc, ref vDst) && FindPath(vSrc, vDst, corners);
    }

    /// <summary>A place that cannot be reached counts as 15 m farther than it is.</summary>
    public static float CalculatePathDistance(Vector3 vSrc, Vector3 vDst) =>
        CalculatePath(vSrc, vDst) is { } corners
            ? corners.Zip(corners.Skip(1), Vector3.Distance).Sum()
            : Vector3.Distance(vSrc, vDst) + DetourWithoutPath;

    /// <summary>The way that a monster walks to the player, which the server asks the client for.</summary>
    public static Vector3[]? CalculateNavPathArrage(Vector3 vMonster, Vector3 vPlayer)
    {
        if (!IsCellFree(vPlayer))
            vPlayer = GetBarrierInPos(vPlayer, vMonster);
        if (!IsCellFree(vMonster))
            vMonster = GetBarrierInPos(vMonster, vPlayer);

        var corners = FindPath(vPlayer, vMonster);
        if (corners is null && TrySnapEnds(ref vMonster, ref vPlayer))
            corners = FindPath(vPlayer, vMonster);
        return corners is null ? null : GetNavPathArrage(corners, vMonster, vPlayer);
    }

    /// <summary>Turns a path from the target around. One with a turn stops a metre past the last turn.</summary>
    public static Vector3[]? GetNavPathArrage(Vector3[] corners, Vector3 vOwnerPos, Vector3 vTargetPos)
    {
        List<Vector3> points = [.. corners];
        if (corners is [_, var turn, var before, ..])
        {
            var beyond = turn + (turn - before).Flat.Normalized;
            points[0] = IsCellFree(beyond) ? beyond : GetBarrierInPos(beyond, vTargetPos);
        }
        else if (corners is [var end, ..] && !IsCellFree(end))
        {
            points = [end, end + (end - vOwnerPos).Flat.Normalized];
        }

        points.Reverse();
        var path = CheckCompareMoveCell(points);
        return path is [var start, ..] && Vector3.Distance(start, vOwnerPos) <= c_fNavPathMovePossibleDist
            ? path
            : null;
    }

    /// <summary>Drops each point that lies in the same cell, at the same height, as the one before it.</summary>
    public static Vector3[] CheckCompareMoveCell(IEnumerable<Vector3> points)
    {
        List<Vector3> kept = [];
        var lastCell = Vector3.Zero;
        foreach (var point in points)
        {
            var cell = new Vector3(MathF.Floor(point.X), point.Y, MathF.Floor(point.Z));
            if (cell.IsNear(lastCell))
                continue;

            kept.Add(point);
            lastCell = cell;
        }
        return [.. kept];
    }

    private static Vector3[]? FindPath(Vector3 from, Vector3 to) =>
        s_NavPath is { } path && Navigation.FindPath(from, to, path) ? [.. path.Corners] : null;

    private static bool FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        if (s_NavPath is not { } path || !Navigation.FindPath(from, to, path))
            return false;

        corners.AddRange(path.Corners);
        return true;
    }

    /// <summary>For a second try: both ends on the ground, and the target's a metre nearer, clear of its obstacle.</summary>
    private static bool TrySnapEnds(ref Vector3 walker, ref Vector3 target)
    {
        var nearer = target + (walker - target).Normalized;
        return CDevBox.s_blEnableObstacle && SamplePosition(walker, out walker) && SamplePosition(nearer, out target);
    }
}
