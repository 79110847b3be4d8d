namespace Qel.Engine;

/// <summary>Moves its object over walkable ground: step by step as told, or by itself to a destination.</summary>
public sealed class NavAgent : Component
{
    /// <summary>Shorter than an obstacle's clearance, so that no step passes through one.</summary>
    private const float LongestStep = 0.2f;

    private const float LongestMove = 50f;
    private const float GroundSnapRadius = 1.5f;
    private const float ReplanInterval = 0.5f;

    /// <summary>
    /// How far the centre of the widest walker keeps from unwalkable ground. Short of half a cell, so that the middle of
    /// every free cell, where paths turn, stays within reach.
    /// </summary>
    private const float MostWallClearance = 0.4f;

    /// <summary>Lets a body whose side has been stopped flush against a wall slide along it.</summary>
    private const float Snug = 0.01f;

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
    /// <param name="keepsBodyClear">
    /// Stops the side of its body at a wall, not its middle. A path keeps only its middle on walkable ground, so a body
    /// that follows one must not be held back further.
    /// </param>
    public void Move(Vector3 offset, bool keepsBodyClear = false)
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
            position = SlideAlongWalls(grid, position, NavObstacle.Deflect(position, wanted, Node), keepsBodyClear);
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

    private Vector2 SlideAlongWalls(NavGrid grid, Vector2 from, Vector2 to, bool keepsBodyClear)
    {
        float reach = keepsBodyClear ? MathF.Min(Radius, MostWallClearance) : 0f;
        Vector2 end = StepAlongAxes(grid, from, to, reach);
        return reach > 0 && end != to ? RoundCorner(grid, from, end, to, reach) : end;
    }

    // One axis after the other, so that a wall stops only the part of the step that runs into it.
    private static Vector2 StepAlongAxes(NavGrid grid, Vector2 from, Vector2 to, float reach)
    {
        float x = StepAlong(grid, from.X, to.X, from.Y, alongX: true, reach);
        float z = StepAlong(grid, from.Y, to.Y, x, alongX: false, reach);
        return new Vector2(x == to.X ? x : StepAlong(grid, from.X, to.X, z, alongX: true, reach), z);
    }

    /// <summary>
    /// A body held back by a hand alone, with the way ahead of its middle free, has met a corner, such as the edge of a
    /// gap one cell wide. It steps aside toward the middle of its own row, just enough for its hands to pass, and goes
    /// on with what is left of the step, so that it rounds the corner into the gap at its pace rather than stop dead at
    /// its edge, or be taken for a body that walked into a wall, until it is steered to the very middle.
    /// </summary>
    private static Vector2 RoundCorner(NavGrid grid, Vector2 from, Vector2 end, Vector2 to, float reach)
    {
        var clear = new Vector2(
            ClearOfCorner(grid, end.Y, to.Y, end.X, alongX: false, reach),
            ClearOfCorner(grid, end.X, to.X, end.Y, alongX: true, reach)
        );
        float length = Vector2.Distance(from, to);
        Vector2 aside = clear - end;
        if (aside == Vector2.Zero)
            return end;
        if (aside.Length() > length)
            return end + aside.Normalized * length;

        float left = MathF.Sqrt(MathF.Max(0, (length * length) - Vector2.DistanceSquared(from, clear)));
        return StepAlongAxes(grid, clear, clear + ((to - from) / length * left), reach);
    }

    /// <summary>
    /// Where across its way the body's hands clear the corner that held back its step along one axis: the nearest place
    /// within its own row that leaves them inside the row, which is free ahead. Where it stands when no corner did.
    /// </summary>
    private static float ClearOfCorner(NavGrid grid, float along, float to, float across, bool alongX, float reach)
    {
        float lead = to + (to > along ? reach : -reach);
        if (along == to || !IsGround(grid, to, across, alongX) || !IsGround(grid, lead, across, alongX))
            return across;

        float middle = NavGrid.Cell(across);
        float room = 0.5f - reach;
        return Math.Clamp(across, middle - room, middle + room);
    }

    /// <summary>
    /// Where a step along one axis ends: where it was meant to, or where the leading side of the body meets unwalkable
    /// ground. A body that stands nearer than that already goes no further in, but may step back out.
    /// </summary>
    private static float StepAlong(NavGrid grid, float from, float to, float across, bool alongX, float reach)
    {
        float side = to > from ? reach : -reach;
        if (to == from || !IsGround(grid, to, across, alongX))
            return from;
        if (IsLeadClear(grid, to + side, from, across, alongX, reach))
            return to;
        if (!IsLeadClear(grid, from + side, from, across, alongX, reach))
            return from;

        // A step is shorter than a cell, so the leading side has just crossed into the wall's column of cells.
        float wall = NavGrid.Cell(to + side) - MathF.Sign(side) * 0.5f;
        float stop = wall - side;
        return to > from ? Math.Clamp(stop, from, to) : Math.Clamp(stop, to, from);
    }

    /// <summary>
    /// Whether the leading side of the body, as wide as its reach on either hand, stands on walkable ground. A hand that
    /// already touches a wall where the body stands may slide along it.
    /// </summary>
    private static bool IsLeadClear(NavGrid grid, float lead, float from, float across, bool alongX, float reach)
    {
        float width = reach - Snug;
        return IsGround(grid, lead, across, alongX)
            && IsHandClear(grid, lead, from, across - width, alongX)
            && IsHandClear(grid, lead, from, across + width, alongX);
    }

    private static bool IsHandClear(NavGrid grid, float lead, float from, float hand, bool alongX) =>
        IsGround(grid, lead, hand, alongX) || !IsGround(grid, from, hand, alongX);

    private static bool IsGround(NavGrid grid, float along, float across, bool alongX) =>
        alongX
            ? grid.IsGround(NavGrid.Cell(along), NavGrid.Cell(across))
            : grid.IsGround(NavGrid.Cell(across), NavGrid.Cell(along));
}
