namespace Qel.Engine;

// Measuring goes up the tree (width first, then the height for that width) and placing goes down. Both visit only
// what was invalidated.
public sealed partial class UiRect
{
    /// <summary>Enough for a handler that fits its cells to the room that it is given, and the room to follow them.</summary>
    private const int MostResizeRounds = 4;

    private static bool s_isLayingOut;

    private static bool s_isTellingResized;

    /// <summary>Nodes whose size a pass changed and whose <see cref="Resized"/> has not been raised yet.</summary>
    private static readonly List<UiRect> s_resized = [];

    [Transient]
    private UiEvent<Vector2>? _resized;

    [Transient]
    private bool _needsArranging = true;

    [Transient]
    private bool _hasWorkBelow = true;

    [Transient]
    private float? _contentWidth;

    [Transient]
    private (float Width, float Height)? _contentHeight;

    /// <summary>The parent whose layout group placed this node last, if one did.</summary>
    private SceneObject? _groupNode;

    [Transient]
    private int _contentRevision;

    /// <summary>How many times any node has placed its children. It stands still while nothing changes.</summary>
    internal static long ArrangeCount { get; private set; }

    /// <summary>
    /// Differs from its last reading whenever the node or anything below it may have changed its size, its content,
    /// whether it shows, or where it lies in its parent. The node's own place in its parent does not count, so that a
    /// box measured within a name plate that follows its object can be kept while nothing in the plate changes.
    /// </summary>
    public int ContentRevision => _contentRevision;

    /// <summary>
    /// Raised with the new size after a layout pass that changed it, as when the game window is resized. A handler
    /// may change the layout again, as a list that sizes its cells to its room does: that is settled before anything
    /// is drawn.
    /// </summary>
    public UiEvent<Vector2> Resized => _resized ??= new();

    /// <summary>The width that the node asks for: its fixed width or its content's, within its limits.</summary>
    public float PreferredWidth => LimitWidth(SetWidth ?? ContentWidth);

    internal float? SetWidth => FitWidth ? null : FixedWidth;

    internal float? SetHeight => FitHeight ? null : FixedHeight;

    /// <summary>Whether the parent's layout group places this node.</summary>
    internal bool IsInFlow => Node.IsActive && !Floating;

    private LayoutGroup? ActiveGroup => Node.Get<LayoutGroup>() is { Enabled: true } group ? group : null;

    private float ContentWidth => _contentWidth ??= ActiveGroup?.MeasureWidth() ?? ContentMeasure.Width(this);

    /// <summary>The height that the node asks for when it is given this width.</summary>
    public float PreferredHeight(float width)
    {
        if (SetHeight is { } height)
            return LimitHeight(height);

        if (_contentHeight?.Width != width)
            _contentHeight = (width, ActiveGroup?.MeasureHeight(width) ?? ContentMeasure.Height(this, width));
        return LimitHeight(_contentHeight.Value.Height);
    }

    /// <summary>Lays the node out again, which also puts back children that were moved by hand in a group.</summary>
    public void LayoutNow()
    {
        InvalidateContent();
        EnsureLayout();
    }

    /// <summary>Has the node's place in its parent worked out again.</summary>
    public void InvalidateLayout()
    {
        _hasWorkBelow = true;
        _contentRevision++;
        ParentRect?.InvalidateContent();
    }

    /// <summary>Has the node measured and its children placed again.</summary>
    internal void InvalidateContent()
    {
        bool isAffected = true;
        for (UiRect? rect = this; rect is not null; rect = rect.ParentRect)
        {
            rect._hasWorkBelow = true;
            rect._contentRevision++;
            if (!isAffected)
                continue;

            rect._needsArranging = true;
            rect._contentWidth = null;
            rect._contentHeight = null;
            isAffected = rect.SizeFollowsContent;
        }
    }

    internal float LimitWidth(float width) => Math.Max(MinWidth, Math.Min(width, MaxWidth));

    internal float LimitHeight(float height) => Math.Max(MinHeight, Math.Min(height, MaxHeight));

    /// <summary>Called by a layout group, with the corner's distance right of and below the parent's top left.</summary>
    internal void PlaceInGroup(Vector2 corner, Vector2 size)
    {
        _groupNode = Node.Parent;
        _origin = TopLeftOf(ParentRect!);
        _offset = new Vector2(corner.X + (size.X * Pivot.X), -corner.Y - (size.Y * (1 - Pivot.Y)));
        Resize(size);
        ApplyPosition();
    }

    internal void EnsureLayout()
    {
        if (s_isLayingOut)
            return;

        SettlePass();
        if (!s_isTellingResized && s_resized.Count > 0)
            TellResized();
    }

    private void SettlePass()
    {
        s_isLayingOut = true;
        try
        {
            SettleFromRoot();
        }
        finally
        {
            s_isLayingOut = false;
        }
    }

    /// <summary>
    /// Raises the events of the nodes that the pass resized, and settles what their handlers changed. Sizes that keep
    /// changing each other are told again in the next frame's layout, not here without end.
    /// </summary>
    private static void TellResized()
    {
        s_isTellingResized = true;
        try
        {
            for (int round = 0; round < MostResizeRounds && s_resized.Count > 0; round++)
            {
                UiRect[] told = [.. s_resized];
                s_resized.Clear();
                foreach (UiRect rect in told)
                {
                    if (!rect.Node.IsAlive)
                        continue;

                    rect._resized?.Raise(rect._size);
                    rect.SettlePass();
                }
            }
        }
        finally
        {
            s_isTellingResized = false;
        }
    }

    private bool SizeFollowsContent
    {
        get
        {
            bool isFixed = SetWidth is not null && SetHeight is not null;
            bool isCell = _groupNode is not null && ParentRect?.ActiveGroup is GridLayout { HasFixedCells: true };
            return !isFixed && !isCell;
        }
    }

    private static Vector2 TopLeftOf(UiRect rect) => new(rect.LaidOutRect.Left, rect.LaidOutRect.Top);

    // A pass skips hidden children, so a hidden node that is asked for its size settles itself on the way back.
    private void SettleFromRoot()
    {
        UiRect? parent = ParentRect;
        parent?.SettleFromRoot();
        if (!_hasWorkBelow)
            return;

        if (parent is null)
            Resize(new Vector2(PreferredWidth, PreferredHeight(PreferredWidth)));
        Settle();
    }

    private void Settle()
    {
        _hasWorkBelow = false;
        if (_needsArranging)
            ArrangeChildren();

        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { IsActive: true, Transform: UiRect { _hasWorkBelow: true } child })
                child.Settle();
        }
    }

    private void ArrangeChildren()
    {
        _needsArranging = false;
        ArrangeCount++;
        LayoutGroup? group = ActiveGroup;
        group?.Arrange(_size);

        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i].Transform is UiRect child && (group is null || !child.IsInFlow))
                child.PlaceAlone(this);
        }
    }

    private void PlaceAlone(UiRect parent)
    {
        if (_groupNode != parent.Node)
            LeaveGroup();

        if (_groupNode is not null)
        {
            // The node is hidden or its group was switched off: it stays where the group left it.
            _origin = TopLeftOf(parent);
            Resize(new Vector2(SetWidth ?? _size.X, SetHeight ?? _size.Y));
        }
        else
        {
            PlaceByAnchors(parent.LaidOutRect);
        }

        AdoptManualMove();
        ApplyPosition();
    }

    private void PlaceByAnchors(Rect parent)
    {
        Vector2 span = (AnchorMax - AnchorMin) * parent.Size;
        Vector2 corner = parent.Min + (AnchorMin * parent.Size);
        bool stretchesX = AnchorMin.X != AnchorMax.X;
        bool stretchesY = AnchorMin.Y != AnchorMax.Y;
        Vector2 room = span - Margin.Total;

        float width = stretchesX && !FitWidth && FixedWidth is null ? LimitWidth(room.X) : PreferredWidth;
        if (FillsWidth)
            width = Math.Max(width, LimitWidth(parent.Width - Margin.Horizontal));
        float height = stretchesY && !FitHeight && FixedHeight is null ? LimitHeight(room.Y) : PreferredHeight(width);
        Resize(new Vector2(width, height));

        // On a point anchor the margin pushes the node away from the side that it is anchored to.
        var share = new Vector2(stretchesX ? Pivot.X : AnchorMin.X, stretchesY ? Pivot.Y : AnchorMin.Y);
        _origin = corner + new Vector2(Margin.Left, Margin.Bottom) + (room * share);
    }

    /// <summary>Something at this node changed what its boxes measure, without a new layout: it and those above note it.</summary>
    internal void NoteChanged()
    {
        for (UiRect? rect = this; rect is not null; rect = rect.ParentRect)
            rect._contentRevision++;
    }

    private void Resize(Vector2 size)
    {
        if (size != _size)
            NoteChanged();
        if (size != _size && _resized is not null && !s_resized.Contains(this))
            s_resized.Add(this);
        _needsArranging |= size != _size;
        _hasWorkBelow |= _needsArranging;
        _size = size;
    }

    private void LeaveGroup()
    {
        if (_groupNode is null)
            return;

        _groupNode = null;
        _offset = Vector2.Zero;
    }
}
