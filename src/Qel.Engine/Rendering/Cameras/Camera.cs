namespace Qel.Engine;

/// <summary>Draws the layers of its mask, looking along its object's +z, to the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Active = [];

    // Every plate, every animated model and every drawn object asks where the camera looks, many times a frame.
    [Transient]
    private ViewInputs? _viewInputs;

    [Transient]
    private Matrix4x4 _view;

    [Transient]
    private Frustum _frustum;

    /// <summary>The enabled cameras, in drawing order.</summary>
    public static IReadOnlyList<Camera> All => Active;

    /// <summary>The enabled camera tagged "MainCamera", or else the first one that fills the screen.</summary>
    public static Camera? Main =>
        Active.Find(camera => camera.Node.Tag == MainTag)
        ?? Active.Find(camera => camera.Target is null && camera.ClearMode != ClearMode.Keep);

    /// <summary>Cameras with a greater depth draw later.</summary>
    public float Depth
    {
        get;
        set
        {
            field = value;
            if (Active.Remove(this))
                Enlist();
        }
    }

    public int CullingMask { get; set; } = ~0;
    public ClearMode ClearMode { get; set; } = ClearMode.Sky;
    public Color Background { get; set; } = new(0, 0, 0, 1);
    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 1000;

    /// <summary>Where the picture goes; null for the screen.</summary>
    public RenderTarget? Target { get; set; }

    public Vector2 PixelSize => Target?.Size ?? Display.Size;
    public float Aspect => PixelSize.X / Math.Max(PixelSize.Y, 1);

    /// <summary>From the world to the camera's own space. The object's scale is ignored.</summary>
    public Matrix4x4 View
    {
        get
        {
            Refresh();
            return _view;
        }
    }

    /// <summary>From the camera's space to the cube from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var halfSize = HalfSizeAt(1);
            var projection = Matrix4x4.CreateScale(1 / halfSize.X, 1 / halfSize.Y, 2 / (Far - Near));
            if (IsOrthographic)
                return projection with { M43 = -(Far + Near) / (Far - Near) };

            return projection with
            {
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
                M44 = 0,
            };
        }
    }

    public Frustum Frustum
    {
        get
        {
            Refresh();
            return _frustum;
        }
    }

    public bool Draws(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>X and y run from 0 to 1 across the view; z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var halfSize = HalfSizeAt(local.Z == 0 ? 1 : local.Z);
        return new Vector3((local.AsVector2() / halfSize + Vector2.One) / 2, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var local = new Vector3((point.AsVector2() * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    /// <summary>X and y are pixels from the bottom left; z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(PixelSize, 1));

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var near = ScreenToWorld(new Vector3(pixel, Near));
        var far = ScreenToWorld(new Vector3(pixel, Far));
        return new Ray(near, Vector3.Normalize(far - near));
    }

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => Active.Remove(this);

    private void Enlist() => Active.Insert(Active.FindLastIndex(other => other.Depth <= Depth) + 1, this);

    /// <summary>Works the view and its volume out again when the camera has moved or its projection has changed.</summary>
    private void Refresh()
    {
        var inputs = new ViewInputs(
            Transform.Version,
            FieldOfView,
            Near,
            Far,
            IsOrthographic,
            OrthographicSize,
            PixelSize
        );
        if (_viewInputs == inputs)
            return;

        _view =
            Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
        _frustum = new Frustum(_view * Projection);
        _viewInputs = inputs;
    }

    private Vector2 HalfSizeAt(float distance)
    {
        float halfHeight = IsOrthographic
            ? OrthographicSize
            : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
        return new Vector2(halfHeight * Aspect, halfHeight);
    }
}
