namespace Qel.Engine;

/// <summary>
/// The transform of a UI node: a rectangle, in canvas units with y up, that its parent's layout group or its own
/// anchors place. Reading a size or the offset brings the layout up to date first.
/// </summary>
public sealed partial class UiRect : Transform
{
    private Vector2 _offset;
    private Vector2 _size;

    /// <summary>The point in the parent that <see cref="Offset"/> counts from.</summary>
    private Vector2 _origin;

    /// <summary>The position last written here. Any other value means that someone moved the node by hand.</summary>
    private Vector2 _appliedPosition;

    public static UiRect Create(string name, SceneObject? parent = null) =>
        SceneObject.Create<UiRect>(name, parent).Rect;

    /// <summary>Sets both anchors and the pivot to a preset.</summary>
    public Anchor Anchor
    {
        set
        {
            (AnchorMin, AnchorMax) = AnchorPresets.Of(value);
            Pivot = (AnchorMin + AnchorMax) / 2;
        }
    }

    /// <summary>The bottom left anchor, as a share of the parent's size.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => ChangeAnchor(ref field, value);
    }

    /// <summary>The top right anchor. Where it differs from <see cref="AnchorMin"/>, the node stretches.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => ChangeAnchor(ref field, value);
    } = Vector2.One;

    /// <summary>The node's own point that its position refers to and that it turns and scales about.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            _needsArranging |= field != value;
            Change(ref field, value);
        }
    } = new(0.5f);

    /// <summary>Space kept free around the node, inside its anchors or in its row or column.</summary>
    public Edges Margin
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The pivot's distance from its anchor; in a layout group, from the parent's top left corner.</summary>
    public Vector2 Offset
    {
        get
        {
            EnsureLayout();
            AdoptManualMove();
            return _offset;
        }
        set
        {
            _offset = value;
            ApplyPosition();
        }
    }

    /// <summary>A displacement on top of the layout, which never resets it. Animations move a node with this.</summary>
    public Vector2 Shift
    {
        get;
        set
        {
            bool wasMoved = WasMovedByHand;
            Vector2 step = value - field;
            field = value;
            LocalPosition += new Vector3(step, 0);
            if (!wasMoved)
                _appliedPosition = PlanePosition;
        }
    }

    public float? FixedWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float? FixedHeight
    {
        get;
        set => Change(ref field, value);
    }

    public float MinWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => Change(ref field, value);
    }

    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    public float MaxHeight
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>Takes the content's width even where the node would stretch or has a fixed width.</summary>
    public bool FitWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Takes the content's height even where the node would stretch or has a fixed height.</summary>
    public bool FitHeight
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Takes at least its parent's width where it would take its content's: the content of a scrolling row, whose
    /// entries then grow to share a view that they do not fill.
    /// </summary>
    public bool FillsWidth
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The node's share of the room that the others leave in its row or column.</summary>
    public float Grow
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// In a row, grows from its content's width rather than from its least width, so that equal shares of a room too
    /// small for them still leave each its content whole: buttons whose captions differ in length.
    /// </summary>
    public bool GrowsFromContent
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Overrides the row's or column's alignment for this node.</summary>
    public Align? AlignSelf
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Follows its anchors even in a layout group, and adds nothing to its parent's size.</summary>
    public bool Floating
    {
        get;
        set => ChangeAnchor(ref field, value);
    }

    /// <summary>Reads the laid-out size; writing fixes it.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return _size;
        }
        set => (FixedWidth, FixedHeight) = (value.X, value.Y);
    }

    /// <summary>Reads the laid-out width; writing fixes it.</summary>
    public float Width
    {
        get => Size.X;
        set => FixedWidth = value;
    }

    /// <summary>Reads the laid-out height; writing fixes it.</summary>
    public float Height
    {
        get => Size.Y;
        set => FixedHeight = value;
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            EnsureLayout();
            return LaidOutRect;
        }
    }

    public UiRect? ParentRect => Node.Parent?.Transform as UiRect;

    /// <summary>The rectangle as of the last layout, for code that runs right after it.</summary>
    internal Rect LaidOutRect => new(-Pivot.X * _size.X, -Pivot.Y * _size.Y, _size.X, _size.Y);

    private Vector2 PlanePosition => new(LocalPosition.X, LocalPosition.Y);

    private bool WasMovedByHand => PlanePosition != _appliedPosition;

    protected override void OnEnable() => InvalidateLayout();

    protected override void OnDisable() => InvalidateLayout();

    protected override void OnChildrenChanged() => InvalidateContent();

    /// <summary>Where the node lies changes its parent's content; a turn or a scale changes its own too.</summary>
    private protected override void OnLocalChanged(bool isMoveOnly)
    {
        if (isMoveOnly)
            ParentRect?.NoteChanged();
        else
            NoteChanged();
    }

    protected override void OnParentChanged()
    {
        // This is also called when an ancestor moves.
        if (_groupNode != Node.Parent)
            LeaveGroup();
        InvalidateLayout();
    }

    private void AdoptManualMove()
    {
        if (!WasMovedByHand)
            return;

        _appliedPosition = PlanePosition;
        _offset = _appliedPosition - _origin - Shift;
    }

    private void ApplyPosition()
    {
        _appliedPosition = _origin + _offset + Shift;
        if (WasMovedByHand)
            LocalPosition = new Vector3(_appliedPosition, LocalPosition.Z);
    }

    private void ChangeAnchor<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
            LeaveGroup();
        Change(ref setting, value);
    }

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        InvalidateLayout();
    }
}
