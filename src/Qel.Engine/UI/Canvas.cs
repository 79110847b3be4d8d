namespace Qel.Engine;

/// <summary>
/// The root of a UI tree: it covers the window and scales its reference size to it. Inside another canvas it only
/// lifts its nodes out of their drawing order and their masks, when <see cref="OverridesOrder"/> is set.
/// </summary>
public sealed class Canvas : UiComponent
{
    private (Vector3, Quaternion, float)? _placement;
    private long _placedVersion;

    [Transient]
    private UiEvent<Vector2>? _roomChanged;

    [Transient]
    private UiEvent<Vector2>? _roomSettled;

    /// <summary>The canvas took another room in this layout, and has not told of it settled yet.</summary>
    [Transient]
    private bool _isRoomUnsettled;

    /// <summary>The canvas is shown only while this camera is on, and lies in front of it in the world.</summary>
    /// <remarks>Without one, world units are window pixels and the canvas is drawn over every camera.</remarks>
    public Camera? Camera { get; set; }

    public float PlaneDistance { get; set; } = 100;

    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>0 scales by the width, 1 by the height. Unset, it takes whichever shows the whole reference size.</summary>
    public float? MatchHeight { get; set; }

    /// <summary>
    /// The least room that the layouts hold. A window too small for the whole reference size at full scale then shows
    /// less than the reference, down to this room, instead of shrinking the text to fit it all.
    /// </summary>
    /// <remarks>Unset, the reference size is shown whole at any window size. It acts only while no match is set.</remarks>
    public Vector2? LeastSize { get; set; }

    /// <summary>
    /// The least scale at which the text stays readable, for a window too small to hold even the least room above it.
    /// Such a window then shows less room still, down to <see cref="SmallestSize"/>, before its text shrinks further.
    /// </summary>
    /// <remarks>It acts only with a least size and a smallest size, and never raises a scale that is already above it.</remarks>
    public float? ReadableScale { get; set; }

    /// <summary>The least room that the layouts hold at the readable scale.</summary>
    public Vector2? SmallestSize { get; set; }

    /// <summary>Higher is in front, among canvases whose cameras have the same depth.</summary>
    public int SortOrder { get; set; }

    public bool OverridesOrder
    {
        get;
        set
        {
            // A canvas that draws on its own is searched on its own, and not among its parent's nodes.
            if (field != value)
                UiRect.ForgetPointerGraphics(Node);
            field = value;
        }
    }

    /// <summary>
    /// Raised with the new room, in canvas units, when a root canvas is fitted to a window of another size, before the
    /// layout that follows: what takes another form in another room changes in time for that layout.
    /// </summary>
    public UiEvent<Vector2> RoomChanged => _roomChanged ??= new();

    /// <summary>
    /// Raised with the new room, in canvas units, once every canvas has been laid out after a root canvas was fitted to
    /// a window of another size, and before anything is drawn: what takes its place by where others were laid out, as
    /// a toast in the free room of another canvas's title bar, follows them in time for the drawing.
    /// </summary>
    public UiEvent<Vector2> RoomSettled => _roomSettled ??= new();

    public bool IsRoot => ReferenceEquals(Root, this);

    public Canvas Root => Rect.RootCanvas ?? this;

    public Rect PixelRect => new(0, 0, Ui.ScreenSize.X, Ui.ScreenSize.Y);

    /// <summary>Window pixels per canvas unit.</summary>
    public float Scale
    {
        get
        {
            Canvas root = Root;
            Vector2 ratio = Ui.ScreenSize / root.ReferenceSize;
            if (root.MatchHeight is { } match)
                return MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match);

            float whole = Math.Min(ratio.X, ratio.Y);
            if (root.LeastSize is not { } least)
                return whole;

            float scale = Math.Max(whole, ScaleToHold(least));
            if (root.ReadableScale is { } readable && root.SmallestSize is { } smallest)
                scale = Math.Max(scale, Math.Min(readable, ScaleToHold(smallest)));
            return scale;
        }
    }

    /// <summary>The scale that holds the least room, which never grows the layout beyond its own size.</summary>
    private static float ScaleToHold(Vector2 least)
    {
        Vector2 ratio = Ui.ScreenSize / least;
        return Math.Min(1, Math.Min(ratio.X, ratio.Y));
    }

    [field: Transient]
    internal UiDrawList DrawList => field ??= new UiDrawList();

    internal bool IsLayer => OverridesOrder || IsRoot;

    internal bool IsShown => Root.Camera is var camera && (camera is null || camera.IsActiveAndEnabled);

    internal float CameraDepth => Root.Camera?.Depth ?? float.MaxValue;

    internal Matrix4x4 WorldToScreen
    {
        get
        {
            Canvas root = Root;
            Matrix4x4.Invert(root.Transform.LocalToWorld, out Matrix4x4 toCanvas);
            Vector2 pivot = Ui.ScreenSize * root.Rect.Pivot;
            return toCanvas * Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateTranslation(pivot.X, pivot.Y, 0);
        }
    }

    /// <summary>Whether a node is left out of its parent's drawing: its canvas is off, or is drawn on its own.</summary>
    internal static bool BreaksOut(SceneObject node) =>
        node.Transform is UiRect { OwnCanvas: { } canvas } && (canvas.OverridesOrder || !canvas.Enabled);

    internal void FitToScreen()
    {
        if (!IsRoot)
            return;

        float scale = Scale;
        Theme.SharpenFor(scale);
        Vector2 room = Ui.ScreenSize / scale;
        // The fixed size, not the laid-out one, which reading would lay out in the old room.
        bool isNewRoom = Rect.FixedWidth != room.X || Rect.FixedHeight != room.Y;
        if (isNewRoom)
        {
            Rect.Size = room;
            _isRoomUnsettled = true;
            _roomChanged?.Raise(room);
        }

        if (!Camera.IsAlive)
        {
            Place(new Vector3(Ui.ScreenSize * Rect.Pivot, 0), Quaternion.Identity, scale);
            return;
        }

        // A camera that hangs below its canvas would be pushed along for ever.
        if (Camera.Node.IsWithin(Node))
            return;

        float halfHeight = Camera.IsOrthographic
            ? Camera.OrthographicSize
            : PlaneDistance * MathF.Tan(float.DegreesToRadians(Camera.FieldOfView / 2));
        Transform eye = Camera.Transform;
        Place(eye.Position + (eye.Forward * PlaneDistance), eye.Rotation, 2 * halfHeight * scale / Ui.ScreenSize.Y);
    }

    /// <summary>Tells of the room taken in this layout, once; whether there was one to tell of.</summary>
    internal bool TellRoomSettled()
    {
        if (!_isRoomUnsettled)
            return false;

        _isRoomUnsettled = false;
        _roomSettled?.Raise(new Vector2(Rect.FixedWidth ?? 0, Rect.FixedHeight ?? 0));
        return true;
    }

    protected override void OnEnable()
    {
        Rect.OwnCanvas = this;
        UiRect.ForgetPointerGraphics(Node);
        Ui.Add(this);
        FitToScreen();
    }

    protected override void OnDisable()
    {
        UiRect.ForgetPointerGraphics(Node);
        Ui.Remove(this);
    }

    protected override void OnDestroy() => Rect.OwnCanvas = null;

    protected override void OnParentChanged()
    {
        // What it took as a root canvas would be wrong inside another one.
        if (IsRoot || _placement is null)
            return;

        _placement = null;
        (Rect.FixedWidth, Rect.FixedHeight) = (null, null);
        Transform.LocalScale = Vector3.One;
        Transform.LocalRotation = Quaternion.Identity;
        Rect.Offset = Vector2.Zero;
    }

    private void Place(Vector3 position, Quaternion rotation, float scale)
    {
        bool isInPlace = _placement == (position, rotation, scale) && _placedVersion == Transform.Version;
        if (isInPlace)
            return;

        Transform.Position = position;
        Transform.Rotation = rotation;
        Transform.LocalScale = new Vector3(scale);
        _placement = (position, rotation, scale);
        _placedVersion = Transform.Version;
    }
}
