namespace Qel.Engine;

/// <summary>Moves its object over walkable ground: step by step as told, or by itself to a destination.</summary>
public sealed class NavAgent : Component
{
    /// <summary>Shorter than an obstacle's clearance, so that no step passes through one.</summary>
    private const float LongestStep = 0.2f;

    private const float LongestMove = 50f;
    private const float GroundSnapRadius = 1.5f;
    private const float ReplanInterval = 0.5f;

    [Transient]
    private readonly NavPath _path = new();

    [Transient]
    private int _corner;

    [Transient]
    private float _pace;

    [Transient]
    private float _plannedAt;

    public float Radius { get; set; } = 0.5f;
    public float Height { get; set; } = 2f;
    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8f;

    /// <summary>Degrees per second.</summary>
    public float TurnSpeed { get; set; } = 120f;

    public float StoppingDistance { get; set; }

    /// <summary>Whether it looks for another way when its path is blocked.</summary>
    public bool Replans { get; set; } = true;

    [field: Transient]
    public Vector3 Destination { get; private set; }

    /// <summary>Whether it is enabled and on or right beside walkable ground.</summary>
    public bool IsOnGround => IsActiveAndEnabled && HasFooting;

    /// <summary>Whether its object stands on or right beside walkable ground, so that <see cref="Move"/> can move it.</summary>
    public bool HasFooting => TryFooting(out _);

    public bool HasPath => _corner < _path.Corners.Count;

    public float RemainingDistance =>
        HasPath ? (_path.Corners[_corner] - Transform.Position).Flat.Length() + _path.LengthFrom(_corner) : 0f;

    /// <summary>Moves by an offset as far as it can, sliding along walls and obstacles and following the ground.</summary>
    public void Move(Vector3 offset)
    {
        if (!TryFooting(out Vector3 start) || !float.IsFinite(offset.LengthSquared()))
            return;
        NavGrid grid = Navigation.Grid!;
        float length = MathF.Min(offset.XZ.Length(), LongestMove);
        int steps = Maths.CeilingToInt(length / LongestStep);
        Vector2 position = start.XZ;
        for (int i = 0; i < steps; i++)
        {
            Vector2 wanted = position + offset.XZ.Normalized * (length / steps);
            position = SlideAlongWalls(grid, position, NavObstacle.Deflect(position, wanted, Node));
        }
        Transform.Position = grid.OnGround(new Vector3(position.X, start.Y, position.Y));
    }

    /// <summary>Starts walking by itself. Returns false when there is no way.</summary>
    public bool GoTo(Vector3 destination)
    {
        Destination = destination;
        _plannedAt = Clock.Time;
        _corner = 1;
        return Navigation.FindPath(Transform.Position, destination, _path);
    }

    public void Stop()
    {
        _path.Clear();
        _pace = 0f;
    }

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (!HasPath)
            return;
        float toGo = RemainingDistance - StoppingDistance;
        if (toGo <= 0.001f)
        {
            Stop();
            return;
        }
        _pace = Maths.MoveTowards(_pace, Speed, Acceleration * Clock.Delta);
        Follow(MathF.Min(_pace * Clock.Delta, toGo));
    }

    private void Follow(float distance)
    {
        Vector3 before = Transform.Position;
        Vector3 toCorner = (_path.Corners[_corner] - before).Flat;
        Move(Vector3.MoveTowards(Vector3.Zero, toCorner, distance));
        if (!toCorner.IsNear(Vector3.Zero))
            Transform.Rotation = Quaternion.TurnTowards(
                Transform.Rotation,
                Quaternion.Facing(toCorner),
                TurnSpeed * Clock.Delta
            );

        bool isStuck = Vector3.Distance(before, Transform.Position) < distance / 2f;
        if (toCorner.Length() <= distance)
            _corner++;
        else if (isStuck && Replans && Clock.Time - _plannedAt >= ReplanInterval)
            GoTo(Destination);
    }

    private bool TryFooting(out Vector3 footing)
    {
        footing = Transform.Position;
        return Navigation.Grid is { } grid
            && (
                grid.IsGround(footing)
                || grid.TryNearest(footing, GroundSnapRadius, avoidObstacles: false, flat: true, out footing)
            );
    }

    // One axis after the other, so that a wall stops only the part of the step that runs into it.
    private static Vector2 SlideAlongWalls(NavGrid grid, Vector2 from, Vector2 to)
    {
        float x = grid.IsGround(NavGrid.Cell(to.X), NavGrid.Cell(from.Y)) ? to.X : from.X;
        float z = grid.IsGround(NavGrid.Cell(x), NavGrid.Cell(to.Y)) ? to.Y : from.Y;
        return new Vector2(grid.IsGround(NavGrid.Cell(to.X), NavGrid.Cell(z)) ? to.X : x, z);
    }
}
