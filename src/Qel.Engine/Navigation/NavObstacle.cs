namespace Qel.Engine;

/// <summary>Blocks paths and agents while it is enabled. Switching it touches only the cells under it.</summary>
public sealed class NavObstacle : Component
{
    /// <summary>How far a walker's centre stays from the outline.</summary>
    private const float Clearance = 0.25f;

    /// <summary>The share of a step, or less, that a step met head on is held to.</summary>
    private const float HeldShare = 0.1f;

    /// <summary>Makes a thin box cover an unbroken line of cells at any angle.</summary>
    private const float BoxCellMargin = 0.5f;

    private static readonly List<NavObstacle> Standing = [];

    [Transient]
    private readonly List<int> _cells = [];

    [Transient]
    private NavGrid? _grid;

    [Transient]
    private Footprint _footprint;

    [Transient]
    private int _seenVersion;

    public NavObstacleShape Shape
    {
        get;
        set => Change(ref field, value);
    }
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Of a box.</summary>
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    /// <summary>Of a capsule.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>Of a capsule. The ground has one level, so this does not change what is blocked.</summary>
    public float Height { get; set; } = 2f;

    internal static void RefreshAll()
    {
        foreach (NavObstacle obstacle in Standing)
            obstacle.Cover();
    }

    /// <summary>Slides the end of a short step out of every obstacle that the step would enter.</summary>
    internal static Vector2 Deflect(Vector2 from, Vector2 to, SceneObject walker)
    {
        foreach (NavObstacle obstacle in Standing)
        {
            ref Footprint footprint = ref obstacle._footprint;
            if (footprint.Contains(to, Clearance) && obstacle.Node != walker && !footprint.Contains(from, 0f))
                to = PushAside(footprint, from, to);
        }
        return to;
    }

    /// <summary>
    /// Where a step into an obstacle ends: pushed back out to its edge, so that the walker slides along it. A step that
    /// meets a round figure head on would be pushed straight back, and held there for as long as it leads that way; it
    /// goes round the figure instead, to the side that it leans to.
    /// </summary>
    private static Vector2 PushAside(in Footprint footprint, Vector2 from, Vector2 to)
    {
        Vector2 pushed = footprint.PushOut(to, Clearance);
        float step = Vector2.Distance(from, to);
        if (!footprint.IsRound || Vector2.Distance(from, pushed) >= HeldShare * step)
            return pushed;

        Vector2 outward = (from - footprint.Center).Normalized;
        var across = new Vector2(outward.Y, -outward.X);
        return from + (Vector2.Dot(across, to - from) >= 0 ? across : -across) * step;
    }

    /// <summary>
    /// Whether the first metre of a straight walk leads into an obstacle, other than one that the walker stands
    /// inside, such as his own, as <see cref="Deflect"/> would find it step by step.
    /// </summary>
    internal static bool StandsInTheWay(Vector2 from, Vector2 to)
    {
        const float Reach = 1f;
        const float Spacing = 0.1f;
        Vector2 way = to - from;
        float length = MathF.Min(way.Length(), Reach);
        foreach (NavObstacle obstacle in Standing)
        {
            ref Footprint footprint = ref obstacle._footprint;
            if (footprint.Contains(from, 0f))
                continue;
            for (float along = Spacing; along <= length; along += Spacing)
            {
                if (footprint.Contains(from + way.Normalized * along, Clearance))
                    return true;
            }
        }
        return false;
    }

    protected override void OnEnable()
    {
        Standing.Add(this);
        Cover();
    }

    protected override void OnDisable()
    {
        Standing.Remove(this);
        Uncover();
    }

    protected override void OnLateUpdate()
    {
        if (_seenVersion != Transform.Version)
            Cover();
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        if (IsCreated && IsActiveAndEnabled)
            Cover();
    }

    private void Cover()
    {
        Uncover();
        _seenVersion = Transform.Version;
        _footprint = Measure();
        _grid = Navigation.Grid;
        if (_grid is null)
            return;

        float margin = Shape == NavObstacleShape.Box ? BoxCellMargin : Clearance;
        var reach = new Vector2(_footprint.Reach + margin);
        (Vector2 min, Vector2 max) = (_footprint.Center - reach, _footprint.Center + reach);
        for (int z = Math.Max(NavGrid.Cell(min.Y), 0); z <= Math.Min(NavGrid.Cell(max.Y), _grid.Depth - 1); z++)
        {
            for (int x = Math.Max(NavGrid.Cell(min.X), 0); x <= Math.Min(NavGrid.Cell(max.X), _grid.Width - 1); x++)
            {
                if (_footprint.Contains(new Vector2(x, z), margin))
                    _cells.Add(z * _grid.Width + x);
            }
        }
        foreach (int cell in _cells)
            _grid.CountObstacle(cell, 1);
    }

    private void Uncover()
    {
        foreach (int cell in _cells)
            _grid!.CountObstacle(cell, -1);
        _cells.Clear();
    }

    private Footprint Measure()
    {
        Vector2 center = Transform.ToWorldPoint(Center).XZ;
        Vector2 scale = Vector2.Abs(Transform.WorldScale.XZ);
        return Shape == NavObstacleShape.Box
            ? new Footprint(center, Transform.Right.XZ.Normalized, Size.XZ * scale / 2f, 0f)
            : new Footprint(center, Vector2.UnitX, Vector2.Zero, Radius * MathF.Max(scale.X, scale.Y));
    }
}
