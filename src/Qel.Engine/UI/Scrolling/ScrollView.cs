namespace Qel.Engine;

/// <summary>
/// Moves its content behind a viewport by drag, wheel and scrollbar. Content that has no anchors of its own is pinned
/// to the start and takes its children's length.
/// </summary>
public partial class ScrollView : UiComponent
{
    [Transient]
    private Vector2? _reportedOffset;

    [Transient]
    private Vector2? _reportedViewSize;

    [Transient]
    private Tween? _glide;

    /// <summary>The node that clips the content; unless set, the content's parent.</summary>
    public UiRect? Viewport
    {
        get => field ?? Content?.ParentRect;
        set;
    }

    public UiRect? Content { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollLimit Limit { get; set; } = ScrollLimit.Elastic;

    /// <summary>Hidden while the content fits.</summary>
    public Scrollbar? HorizontalBar { get; set; }

    /// <summary>Hidden while the content fits.</summary>
    public Scrollbar? VerticalBar { get; set; }

    /// <summary>
    /// Raised with both positions, at most once a frame, when the content has moved or the view has been resized, so
    /// that what its handlers work out from the part in sight follows a change of the game window's size.
    /// </summary>
    public UiEvent<Vector2> Scrolled { get; } = new();

    /// <summary>Canvas units a second.</summary>
    [field: Transient]
    public Vector2 Velocity { get; set; }

    /// <summary>0 shows the left end, 1 the right.</summary>
    public float HorizontalPosition
    {
        get => PositionOn(Axis.Horizontal);
        set => SetPosition(Axis.Horizontal, value);
    }

    /// <summary>1 shows the top, 0 the bottom.</summary>
    public float VerticalPosition
    {
        get => PositionOn(Axis.Vertical);
        set => SetPosition(Axis.Vertical, value);
    }

    public Vector2 ViewSize => Viewport?.Size ?? Vector2.Zero;

    private protected Vector2 ContentOffset => Content?.Offset ?? Vector2.Zero;

    private Vector2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement()
    {
        Velocity = Vector2.Zero;
        _glide?.Stop();
    }

    /// <summary>Brings a node of the content to the view's start (0), middle (0.5) or end (1), as far as it goes.</summary>
    public void ScrollTo(UiRect target, float alignment = 0, float seconds = 0)
    {
        if (Viewport is not { } viewport)
            return;

        var share = new Vector2(alignment, 1 - alignment);
        Vector2 point = viewport.ScreenToLocal(target.LocalToScreen(UiMaths.PointIn(target.LocalRect, share)));
        GlideTo(ContentOffset + ((UiMaths.PointIn(viewport.LocalRect, share) - point) * FreeAxes), seconds);
    }

    /// <summary>
    /// Brings a node of the content wholly into the view by the least scroll, as far as it goes: one past the view's end
    /// comes to its end, one before its start to its start. One wholly in view stays where it is. Says whether it scrolled.
    /// </summary>
    public bool ScrollIntoView(UiRect target, float seconds = 0)
    {
        if (Viewport is not { } viewport)
            return false;

        Rect view = viewport.ScreenRect;
        Rect shown = target.ScreenRect;
        if (view.Contains(shown))
            return false;

        bool isPastTheEnd = shown.Y < view.Y || shown.Right > view.Right;
        ScrollTo(target, isPastTheEnd ? 1 : 0, seconds);
        return true;
    }

    /// <summary>Every movement of the content goes through here.</summary>
    protected virtual void MoveContent(Vector2 offset) => Content?.Offset = offset;

    protected override void OnEnable()
    {
        PinContent();
        if (Viewport is { } viewport)
            viewport.Node.GetOrAdd<ClipMask>();
        if (Node.Get<Graphic>() is null)
            Node.Add<HitArea>();
        HorizontalBar?.Changed.Add(OnHorizontalBar);
        VerticalBar?.Changed.Add(OnVerticalBar);
    }

    protected override void OnDisable()
    {
        HorizontalBar?.Changed.Remove(OnHorizontalBar);
        VerticalBar?.Changed.Remove(OnVerticalBar);
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        if (!Content.IsAlive)
            return;

        if (_reportedViewSize is { } viewSize && viewSize != ViewSize && !IsDragging)
            KeepPlaceOnResize();
        Coast(Clock.RealDelta);
        ShowBar(HorizontalBar, Axis.Horizontal);
        ShowBar(VerticalBar, Axis.Vertical);
        bool hasMoved = Change(ref _reportedOffset, ContentOffset);
        if (Change(ref _reportedViewSize, ViewSize) || hasMoved)
            Scrolled.Raise(new Vector2(HorizontalPosition, VerticalPosition));
        NoteFirstInSight();
    }

    private protected void PinContent()
    {
        if (Content is null || Content.AnchorMin != Vector2.Zero || Content.AnchorMax != Vector2.One)
            return;

        Content.Anchor = (Horizontal, Vertical) switch
        {
            (true, true) => Anchor.TopLeft,
            (true, false) => Anchor.LeftEdge,
            _ => Anchor.TopEdge,
        };
    }

    private protected void GlideTo(Vector2 offset, float seconds)
    {
        StopMovement();
        Vector2 from = ContentOffset;
        Vector2 to = Clamped(offset);
        if (seconds <= 0)
            MoveContent(to);
        else
            _glide = Tween.Run(this, seconds, t => MoveContent(Vector2.Lerp(from, to, t))).InRealTime();
    }

    /// <summary>The nearest offset that leaves no gap at either end.</summary>
    private protected Vector2 Clamped(Vector2 offset)
    {
        (Vector2 low, Vector2 high) = OffsetRange();
        Vector2 clamped = Vector2.Clamp(offset, low, high);
        return new Vector2(Horizontal ? clamped.X : offset.X, Vertical ? clamped.Y : offset.Y);
    }

    private (Vector2 Low, Vector2 High) OffsetRange()
    {
        if (Content?.ParentRect is not { } parent || Viewport is not { } viewport)
            return default;

        Rect view = viewport.LocalRect;
        if (viewport != parent)
            view = UiMaths.BoundsOf(view, UiMaths.Flatten(viewport.LocalToWorld * parent.WorldToLocal));
        view = Content.Margin.Shrink(view);

        Vector2 size = Content.Size * Content.LocalScale.AsVector2();
        Vector2 offset = Content.Offset;
        Vector2 cornerAtZero = Content.LocalPosition.AsVector2() - Content.Shift - offset - (size * Content.Pivot);

        // Content smaller than the view rests against the side that its pivot is on.
        Vector2 spare = Vector2.Max(Vector2.Zero, view.Size - size);
        Vector2 high = view.Min + (spare * Content.Pivot) - cornerAtZero;
        return (high - Vector2.Max(Vector2.Zero, size - view.Size), high);
    }

    private float PositionOn(Axis axis)
    {
        (Vector2 low, Vector2 high) = OffsetRange();
        float length = (high - low)[(int)axis];
        if (length <= 0)
            return axis == Axis.Vertical ? 1 : 0;
        return (high - ContentOffset)[(int)axis] / length;
    }

    private void SetPosition(Axis axis, float position)
    {
        StopMovement();
        PinContent();
        (Vector2 low, Vector2 high) = OffsetRange();
        float offset = Vector2.Lerp(high, low, float.IsNaN(position) ? 0 : Math.Clamp(position, 0, 1))[(int)axis];
        MoveContent(ContentOffset.WithElement((int)axis, offset));
    }

    private void OnHorizontalBar(float value) => HorizontalPosition = value;

    private void OnVerticalBar(float value) => VerticalPosition = value;

    private void ShowBar(Scrollbar? bar, Axis axis)
    {
        if (!bar.IsAlive)
            return;

        (Vector2 low, Vector2 high) = OffsetRange();
        float hidden = (high - low)[(int)axis];
        float view = ViewSize[(int)axis];
        bar.SetActive(hidden > RestDistance);
        if (hidden > RestDistance)
            bar.Show(PositionOn(axis), view / (view + hidden));
    }
}
