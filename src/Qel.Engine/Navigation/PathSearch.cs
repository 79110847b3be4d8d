namespace Qel.Engine;

/// <summary>A* over a grid's free cells, followed by pulling the route straight.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    private const float Diagonal = 1.41421356f;

    /// <summary>Overrating the distance left visits far fewer cells, and straightening wins back most of the detour.</summary>
    private const float Greed = 1.25f;

    private readonly Visit[] _visits = new Visit[grid.Width * grid.Depth];
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<Vector3> _route = [];
    private int _search;

    public void Find(Vector3 from, Vector3 to, NavPath path)
    {
        if (grid.ClearShare(from, to) >= 1f)
        {
            path.Corners.AddRange(from, to);
            path.Status = NavPathStatus.Complete;
            return;
        }

        int goal = IndexOf(to);
        int reached = Explore(IndexOf(from), goal);
        path.Status = reached == goal ? NavPathStatus.Complete : NavPathStatus.Partial;

        _route.Clear();
        if (reached == goal)
            _route.Add(to);
        for (int cell = reached; cell >= 0; cell = _visits[cell].Previous)
            _route.Add(grid.CenterOf(cell % grid.Width, cell / grid.Width));
        _route.Add(from);
        _route.Reverse();
        Straighten(path.Corners);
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

    private static float Estimate(int dx, int dz) =>
        Math.Max(Math.Abs(dx), Math.Abs(dz)) + (Diagonal - 1f) * Math.Min(Math.Abs(dx), Math.Abs(dz));

    private void Straighten(List<Vector3> corners)
    {
        corners.Add(_route[0]);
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
