namespace Qel.Engine;

/// <summary>Walkable ground as cells of one metre, centred on whole coordinates, in rows along x.</summary>
[Shared]
public sealed class NavGrid
{
    /// <summary>Keeps a point on a cell's edge from rounding into its neighbour.</summary>
    private const float InnerHalfCell = 0.49f;

    private readonly bool[] _walkable;
    private readonly float[] _heights;
    private readonly ushort[] _obstacleCounts;

    public NavGrid(int width, int depth, IEnumerable<bool> walkable, IEnumerable<float> heights)
    {
        Width = width;
        Depth = depth;
        _walkable = [.. walkable];
        _heights = [.. heights];
        _obstacleCounts = new ushort[width * depth];
        if (_walkable.Length != width * depth || _heights.Length != width * depth)
            throw new ArgumentException($"A grid of {width} by {depth} needs {width * depth} cells.");
    }

    public int Width { get; }
    public int Depth { get; }

    /// <summary>
    /// The cell that a coordinate lies in. A point on the edge between two cells goes to the even one, as in the map's
    /// own grid and on the server, so that all three name one cell for it.
    /// </summary>
    public static int Cell(float coordinate) => (int)MathF.Round(coordinate, MidpointRounding.ToEven);

    /// <summary>The terrain alone.</summary>
    public bool IsGround(int x, int z) => Contains(x, z) && _walkable[z * Width + x];

    public bool IsGround(Vector3 point) => IsGround(Cell(point.X), Cell(point.Z));

    /// <summary>Ground with no obstacle on it.</summary>
    public bool IsFree(int x, int z) => IsGround(x, z) && _obstacleCounts[z * Width + x] == 0;

    public Vector3 CenterOf(int x, int z) => new(x, _heights[z * Width + x], z);

    /// <summary>The point at the ground's height, blended between the walkable cells around it.</summary>
    public Vector3 OnGround(Vector3 point)
    {
        (int left, int near) = (Maths.FloorToInt(point.X), Maths.FloorToInt(point.Z));
        (float sum, float weights) = (0f, 0f);
        for (int corner = 0; corner < 4; corner++)
        {
            (int x, int z) = (left + corner % 2, near + corner / 2);
            if (!IsGround(x, z))
                continue;
            float weight = (1f - MathF.Abs(point.X - x)) * (1f - MathF.Abs(point.Z - z));
            sum += weight * _heights[z * Width + x];
            weights += weight;
        }
        return weights > 0f ? point with { Y = sum / weights } : point;
    }

    /// <summary>The nearest point of the ground within a radius.</summary>
    /// <param name="flat">Measures in x and z only.</param>
    public bool TryNearest(Vector3 point, float radius, bool avoidObstacles, bool flat, out Vector3 nearest)
    {
        nearest = point;
        float best = radius * radius;
        bool found = false;
        (int left, int right) = (Math.Max(Cell(point.X - radius), 0), Math.Min(Cell(point.X + radius), Width - 1));
        (int near, int far) = (Math.Max(Cell(point.Z - radius), 0), Math.Min(Cell(point.Z + radius), Depth - 1));
        for (int z = near; z <= far; z++)
        {
            for (int x = left; x <= right; x++)
            {
                if (!(avoidObstacles ? IsFree(x, z) : IsGround(x, z)))
                    continue;
                Vector3 candidate = OnGround(HoldInCell(point, x, z));
                float distance = (flat ? (candidate - point).Flat : candidate - point).LengthSquared();
                if (distance <= best)
                    (best, nearest, found) = (distance, candidate, true);
            }
        }
        return found;
    }

    /// <summary>How much of a straight walk, from 0 to 1, stays on free cells. The first cell is not tested.</summary>
    public float ClearShare(Vector3 from, Vector3 to)
    {
        (int x, int z) = (Cell(from.X), Cell(from.Z));
        (int stepX, int stepZ) = (to.X > from.X ? 1 : -1, to.Z > from.Z ? 1 : -1);
        (float perX, float perZ) = (1f / MathF.Abs(to.X - from.X), 1f / MathF.Abs(to.Z - from.Z));
        float nextX = float.IsFinite(perX) ? MathF.Abs(x + stepX * 0.5f - from.X) * perX : float.MaxValue;
        float nextZ = float.IsFinite(perZ) ? MathF.Abs(z + stepZ * 0.5f - from.Z) * perZ : float.MaxValue;

        while (MathF.Min(nextX, nextZ) is < 1f and float share)
        {
            // Through a corner, both cells beside it count, or the walk would slip between two walls.
            bool crossesX = nextX <= nextZ + 1e-5f;
            bool crossesZ = nextZ <= nextX + 1e-5f;
            if ((crossesX && !IsFree(x + stepX, z)) || (crossesZ && !IsFree(x, z + stepZ)))
                return share;
            if (crossesX)
                (x, nextX) = (x + stepX, nextX + perX);
            if (crossesZ)
                (z, nextZ) = (z + stepZ, nextZ + perZ);
            if (!IsFree(x, z))
                return share;
        }
        return 1f;
    }

    internal void CountObstacle(int index, int change) =>
        _obstacleCounts[index] = (ushort)(_obstacleCounts[index] + change);

    internal bool Contains(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    private static Vector3 HoldInCell(Vector3 point, int x, int z) =>
        Cell(point.X) == x && Cell(point.Z) == z
            ? point
            : new Vector3(
                Math.Clamp(point.X, x - InnerHalfCell, x + InnerHalfCell),
                point.Y,
                Math.Clamp(point.Z, z - InnerHalfCell, z + InnerHalfCell)
            );
}
