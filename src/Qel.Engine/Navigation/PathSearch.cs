namespace Qel.Engine;

/// <summary>A* over a grid's free cells, followed by pulling the route straight.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    private const float Diagonal = 1.41421356f;

    /// <summary>Overrating the distance left visits far fewer cells, and straightening wins back most of the detour.</summary>
    private const float Greed = 1.25f;

    private static readonly (int X, int Z)[] Sides = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    private readonly Visit[] _visits = new Visit[grid.Width * grid.Depth];
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<Vector3> _route = [];
    private int _search;

    public void Find(Vector3 from, Vector3 to, NavPath path)
    {
        Search(from, to, IndexOf(from), path);

        // A walker who shares a cell with a figure, as one who has walked up to its edge does, is not held back by
        // that cell, and no test of cells sees whether a line out of it leads through the figure. If it does, he
        // leaves by the free cell beside him that is nearest, which lies on his own side of the figure.
        bool sharesCell = !grid.IsFree(NavGrid.Cell(from.X), NavGrid.Cell(from.Z));
        if (!sharesCell || !NavObstacle.StandsInTheWay(from.XZ, path.Corners[1].XZ))
            return;
        if (NearestFreeNeighbour(from) is not { } wayOut)
            return;
        path.Corners.Clear();
        Search(from, to, wayOut, path);
    }

    /// <param name="start">The walker's own cell, or the free cell beside it by which he leaves it.</param>
    private void Search(Vector3 from, Vector3 to, int start, NavPath path)
    {
        bool leavesByNeighbour = start != IndexOf(from);
        if (!leavesByNeighbour && grid.ClearShare(from, to) >= 1f)
        {
            path.Corners.AddRange(from, to);
            path.Status = NavPathStatus.Complete;
            return;
        }

        int goal = IndexOf(to);
        int reached = Explore(start, goal);
        path.Status = reached == goal ? NavPathStatus.Complete : NavPathStatus.Partial;

        _route.Clear();
        if (reached == goal)
            _route.Add(to);
        for (int cell = reached; cell >= 0; cell = _visits[cell].Previous)
            _route.Add(grid.CenterOf(cell % grid.Width, cell / grid.Width));
        _route.Add(from);
        _route.Reverse();
        Straighten(path.Corners, keepsWayOut: leavesByNeighbour);
    }

    private int IndexOf(Vector3 point) => NavGrid.Cell(point.Z) * grid.Width + NavGrid.Cell(point.X);

    /// <summary>Returns the goal, or the reachable cell nearest to it. Each cell is expanded once, so this ends.</summary>
    private int Explore(int start, int goal)
    {
        _search++;
        _open.Clear();
        _visits[start] = new Visit { Search = _search, Previous = -1 };
        _open.Enqueue(start, 0f);

        (int goalZ, int goalX) = Math.DivRem(goal, grid.Width);
        (int nearest, float nearestDistance) = (start, float.MaxValue);
        while (_open.TryDequeue(out int cell, out _))
        {
            if (cell == goal)
                return goal;
            if (_visits[cell].IsClosed)
                continue;
            _visits[cell].IsClosed = true;

            (int z, int x) = Math.DivRem(cell, grid.Width);
            float distance = Estimate(x - goalX, z - goalZ);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (cell, distance);
            Expand(cell, x, z, goalX, goalZ);
        }
        return nearest;
    }

    private void Expand(int cell, int x, int z, int goalX, int goalZ)
    {
        for (int around = 0; around < 9; around++)
        {
            (int nextX, int nextZ) = (x + around % 3 - 1, z + around / 3 - 1);
            bool isDiagonal = nextX != x && nextZ != z;
            if (!grid.IsFree(nextX, nextZ) || (isDiagonal && !(grid.IsFree(nextX, z) && grid.IsFree(x, nextZ))))
                continue;

            int next = nextZ * grid.Width + nextX;
            float cost = _visits[cell].Cost + (isDiagonal ? Diagonal : 1f);
            ref Visit visit = ref _visits[next];
            if (visit.Search == _search && (visit.IsClosed || visit.Cost <= cost))
                continue;
            visit = new Visit
            {
                Search = _search,
                Cost = cost,
                Previous = cell,
            };
            _open.Enqueue(next, cost + Greed * Estimate(nextX - goalX, nextZ - goalZ));
        }
    }

    /// <summary>The free cell beside a point's own, across one of its sides, whose middle is nearest to the point.</summary>
    private int? NearestFreeNeighbour(Vector3 point)
    {
        (int x, int z) = (NavGrid.Cell(point.X), NavGrid.Cell(point.Z));
        int? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach ((int stepX, int stepZ) in Sides)
        {
            (int nextX, int nextZ) = (x + stepX, z + stepZ);
            if (!grid.IsFree(nextX, nextZ))
                continue;
            float distance = (grid.CenterOf(nextX, nextZ) - point).Flat.LengthSquared();
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (nextZ * grid.Width + nextX, distance);
        }
        return nearest;
    }

    private static float Estimate(int dx, int dz) =>
        Math.Max(Math.Abs(dx), Math.Abs(dz)) + (Diagonal - 1f) * Math.Min(Math.Abs(dx), Math.Abs(dz));

    /// <param name="keepsWayOut">Keeps the first cell of the route as a corner, so that no line cuts it short.</param>
    private void Straighten(List<Vector3> corners, bool keepsWayOut)
    {
        corners.Add(_route[0]);
        if (keepsWayOut && _route.Count > 2)
            corners.Add(_route[1]);
        for (int i = 2; i < _route.Count; i++)
        {
            if (grid.ClearShare(corners[^1], _route[i]) < 1f && !corners[^1].IsNear(_route[i - 1]))
                corners.Add(_route[i - 1]);
        }
        corners.Add(_route[^1]);
    }

    private struct Visit
    {
        public int Search;
        public int Previous;
        public float Cost;
        public bool IsClosed;
    }
}
