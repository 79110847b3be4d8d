using Qel.Content;

namespace Qel.Sandbox;

/// <summary>Where one can stand and walk in a map.</summary>
public sealed class Ground(MapPlan plan)
{
    private const float ProbeStep = 0.25f;
    private const int MaxSearchedCells = 4000;

    /// <summary>A way round others is short, or not worth taking.</summary>
    private const int MaxSearchedCellsRound = 200;

    private static readonly Vector3[] Sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    public MapPlan Plan => plan;

    /// <summary>The distance over the ground, whatever the heights.</summary>
    public static float Distance(Vector3 a, Vector3 b) => (a - b with { Y = a.Y }).Length();

    /// <summary>How near a point comes to a line between two others, over the ground.</summary>
    public static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var line = (to - from) with { Y = 0 };
        var offset = (point - from) with { Y = 0 };
        float lengthSquared = line.LengthSquared();
        if (lengthSquared == 0)
            return offset.Length();

        // How far along the line the point comes nearest, kept between its ends.
        float share = Math.Clamp(Vector3.Dot(offset, line) / lengthSquared, 0, 1);
        return (offset - (line * share)).Length();
    }

    /// <summary>A direction over the ground, turned by some degrees about the upright.</summary>
    public static Vector3 Turned(Vector3 direction, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3((direction.X * cos) - (direction.Z * sin), 0, (direction.X * sin) + (direction.Z * cos));
    }

    public bool IsWalkable(Vector3 point) => CellOf(point) is >= 0 and var cell && plan.Walkable[cell];

    public Vector3 At(Vector3 point) =>
        CellOf(point) is >= 0 and var cell ? point with { Y = plan.Heights[cell] } : point;

    public RegionPlan? RegionAt(Vector3 point) =>
        CellOf(point) is >= 0 and var cell ? plan.Regions.Find(region => region.Batch == plan.RegionCells[cell]) : null;

    public bool IsClear(Vector3 from, Vector3 to) => IsClear(from, to, IsWalkable);

    private static bool IsClear(Vector3 from, Vector3 to, Func<Vector3, bool> canStep)
    {
        var steps = (int)(Distance(from, to) / ProbeStep) + 1;
        return Enumerable.Range(1, steps).All(step => canStep(Vector3.Lerp(from, to, (float)step / steps)));
    }

    /// <summary>A walkable point within a circle, or its centre if none turns up.</summary>
    public Vector3 Near(Vector3 center, float radius, Random dice)
    {
        const int Tries = 20;
        for (var attempt = 0; attempt < Tries; attempt++)
        {
            var (sin, cos) = MathF.SinCos(dice.NextSingle() * MathF.Tau);
            var point = center + new Vector3(sin, 0, cos) * radius * MathF.Sqrt(dice.NextSingle());
            if (IsWalkable(point))
                return At(point);
        }
        return At(center);
    }

    /// <summary>The corners of a way, without its start. Empty if there is none, or only a very long one.</summary>
    public List<Vector3> Way(Vector3 from, Vector3 to) => Way(from, to, IsWalkable, IsWalkable(to), MaxSearchedCells);

    /// <summary>A short way that also keeps out of the points that <paramref name="isAvoided"/> names.</summary>
    public List<Vector3> Way(Vector3 from, Vector3 to, Func<Vector3, bool> isAvoided)
    {
        bool CanStep(Vector3 point) => IsWalkable(point) && !isAvoided(point);
        return Way(from, to, CanStep, IsWalkable(to), MaxSearchedCellsRound);
    }

    private List<Vector3> Way(Vector3 from, Vector3 to, Func<Vector3, bool> canStep, bool canEnd, int searchLimit)
    {
        if (IsClear(from, to, canStep))
            return [At(to)];

        List<Vector3> corners = [];
        var cells = Search(Centre(from), Centre(to), canStep, canEnd, searchLimit);
        for (var index = 0; index < cells.Count; index++)
        {
            if (index == cells.Count - 1 || !IsClear(corners.LastOrDefault(from), cells[index + 1], canStep))
                corners.Add(At(cells[index]));
        }
        EndAtGoal(corners, from, to, canStep);
        return corners;
    }

    /// <summary>
    /// A search ends in the middle of the goal's cell, up to 0.7 m off the goal itself: the way goes on to the goal,
    /// straight from the corner before where it can.
    /// </summary>
    private void EndAtGoal(List<Vector3> corners, Vector3 from, Vector3 to, Func<Vector3, bool> canStep)
    {
        if (corners.Count == 0)
            return;
        var beforeLast = corners.Count > 1 ? corners[^2] : from;
        if (IsClear(beforeLast, to, canStep))
            corners[^1] = At(to);
        else if (IsClear(corners[^1], to, canStep))
            corners.Add(At(to));
    }

    private static Vector3 Centre(Vector3 point) => new(MathF.Round(point.X), 0, MathF.Round(point.Z));

    /// <param name="canEnd">Whether the goal's cell may be stepped on even where others may not.</param>
    private static List<Vector3> Search(
        Vector3 start,
        Vector3 goal,
        Func<Vector3, bool> canStep,
        bool canEnd,
        int limit
    )
    {
        var cameFrom = new Dictionary<Vector3, Vector3> { [start] = start };
        var open = new PriorityQueue<Vector3, float>([(start, 0)]);
        while (!cameFrom.ContainsKey(goal))
        {
            if (cameFrom.Count > limit || !open.TryDequeue(out var cell, out _))
                return [];
            foreach (var next in Sides.Select(side => cell + side))
            {
                if ((canStep(next) || (canEnd && next == goal)) && cameFrom.TryAdd(next, cell))
                    open.Enqueue(next, Distance(next, goal));
            }
        }

        List<Vector3> cells = [];
        for (var cell = goal; cell != start; cell = cameFrom[cell])
            cells.Add(cell);
        cells.Reverse();
        return cells;
    }

    private int CellOf(Vector3 point)
    {
        var centre = Centre(point);
        var isInside = centre.X >= 0 && centre.X < plan.Width && centre.Z >= 0 && centre.Z < plan.Depth;
        return isInside ? (int)centre.Z * plan.Width + (int)centre.X : -1;
    }
}
