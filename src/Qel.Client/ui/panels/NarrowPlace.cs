namespace Qel;

/// <summary>
/// Gives a node another place while the screens' room is narrower than the least room that the layouts are made for,
/// as in a window 800 pixels across, and its own back once the room is wide again. Only what is set here changes: the
/// anchors, the pivot, the offset, the margin, the width, as a side panel's in a window with a narrow form, or a width
/// left free, the height, as a smaller cell's of a board laid out by hand, the least and the most width of a node that
/// grows, the padding of the node's layout, the gap between its row's or column's entries, the columns of its grid,
/// whether its label or row wraps, which way its entries stand, or whether it floats at its anchors rather than standing
/// in its row.
/// </summary>
public sealed class NarrowPlace : Component
{
    /// <summary>The room across, in canvas units, below which the node takes its narrow place: the least room's.</summary>
    public float m_fNarrowerThan = IComponentHelper.LeastRoomWidth;

    /// <summary>
    /// The room's height, in canvas units, below which the node takes its narrow place too, however wide the room: a
    /// column down the screen's side that holds the reference's height, and only just, as a window 600 pixels high
    /// leaves it less. None by default.
    /// </summary>
    public float m_fLowerThan;

    /// <summary>
    /// A node that must show as well for the narrow place to be taken: room kept under a number for a button that floats
    /// there while narrow, and that a row without the button leaves to the number. None by default.
    /// </summary>
    public SceneObject? m_goOnlyWith;

    public Vector2? m_vAnchorMin;
    public Vector2? m_vAnchorMax;
    public Vector2? m_vPivot;
    public Vector2? m_vOffset;
    public Edges? m_Margin;

    /// <summary>A fixed width while narrow; the node's own, fixed or not, comes back with the wide room.</summary>
    public float? m_fWidth;

    /// <summary>A fixed height while narrow; the node's own, fixed or not, comes back with the wide room.</summary>
    public float? m_fHeight;

    /// <summary>The least width while narrow, for a node that grows but keeps room for its columns.</summary>
    public float? m_fMinWidth;

    /// <summary>
    /// Whether the node's width is free while narrow: neither fixed nor held between a least and a most, so that its
    /// anchors' span or its content gives it, as a column of side tabs that stands as a strip across the top there.
    /// </summary>
    public bool m_blFreeWidth;

    /// <summary>The most width while narrow, for a node that grows but leaves the rest of its row to a neighbour.</summary>
    public float? m_fMaxWidth;

    /// <summary>The padding of the node's row, column or grid while narrow, as a button's that closes up.</summary>
    public Edges? m_Padding;

    /// <summary>The gap between the entries of the node's row or column while narrow, as a panel's that closes up.</summary>
    public float? m_fGap;

    /// <summary>How many columns the node's grid has while narrow.</summary>
    public int? m_nColumns;

    /// <summary>Whether the node's label, or its row of entries, wraps while narrow: a line that fits the wide room, and
    /// would shrink in the narrow one, takes a second line there instead.</summary>
    public bool? m_blWraps;

    /// <summary>Which way the node's entries stand while narrow: a column of buttons in a wide well, a row in a low band
    /// of a narrow one.</summary>
    public Axis? m_eAxis;

    /// <summary>Whether the node floats while narrow: a mark that stands beside a name in a wide row, and under it in a
    /// narrow one, where it leaves the name the whole row.</summary>
    public bool? m_blFloating;

    // A copy of the node inherits these with the place that they belong to: a list's row copied from one in its narrow
    // place would otherwise take the narrow values for its own, and keep them in the wide room.
    [Carried]
    private Place? m_Wide;

    [Carried]
    private bool m_blNarrow;

    /// <summary>Hears the node's canvas tell of its new room, before the layout.</summary>
    [Transient]
    private RoomHearing? m_Room;

    // A node that shows takes its form at once, so that what opens it and reads its place, as a popup that moves clear
    // of what it would cover, reads the form that it is drawn in.
    protected override void OnEnable() => FollowTheRoom();

    protected override void OnDisable() => Room.Hear(null);

    /// <summary>Whether the node stands in its narrow place now.</summary>
    public bool IsNarrow => m_blNarrow;

    private RoomHearing Room => m_Room ??= new(canvas => canvas.RoomChanged, OnRoomChanged);

    // The late update catches a node that has moved to another canvas, and the node that it shows with coming or going.
    protected override void OnLateUpdate() => FollowTheRoom();

    // The room is worked out from the canvas's scale, which the layout after this will apply, so a node that shows
    // again is drawn in the right form at once. A window resized after the late updates, and laid out before the next,
    // is followed when the canvas tells of its new room, before that layout.
    private void FollowTheRoom()
    {
        Canvas? canvas = Node.Rect.RootCanvas;
        Room.Hear(canvas);
        if (canvas is null)
            return;

        Vector2 room = canvas.PixelRect.Size / canvas.Scale;
        bool narrow = (room.X < m_fNarrowerThan || room.Y < m_fLowerThan) && m_goOnlyWith?.IsActive != false;
        if (narrow == m_blNarrow)
            return;

        m_blNarrow = narrow;
        UiRect rect = Node.Rect;
        if (narrow)
        {
            m_Wide = WideOf(rect);
            float? freeLeast = m_blFreeWidth ? 0 : null;
            var place = new Place(m_vAnchorMin, m_vAnchorMax, m_vPivot, m_vOffset, m_Margin)
            {
                SetsWidth = m_fWidth is not null || m_blFreeWidth,
                Width = m_fWidth,
                SetsHeight = m_fHeight is not null,
                Height = m_fHeight,
                MinWidth = m_fMinWidth ?? freeLeast,
                MaxWidth = m_blFreeWidth ? float.PositiveInfinity : m_fMaxWidth,
                Padding = m_Padding,
                Gap = m_fGap,
                Columns = m_nColumns,
                Wraps = m_blWraps,
                Axis = m_eAxis,
                Floating = m_blFloating,
            };
            PlaceAt(rect, place);
        }
        else if (m_Wide is { } wide)
        {
            PlaceAt(rect, wide);
        }
    }

    private void OnRoomChanged(Vector2 room) => FollowTheRoom();

    /// <summary>The node's own values of what the narrow place changes.</summary>
    private Place WideOf(UiRect rect) =>
        new(
            m_vAnchorMin is null ? null : rect.AnchorMin,
            m_vAnchorMax is null ? null : rect.AnchorMax,
            m_vPivot is null ? null : rect.Pivot,
            m_vOffset is null ? null : rect.Offset,
            m_Margin is null ? null : rect.Margin
        )
        {
            SetsWidth = m_fWidth is not null || m_blFreeWidth,
            Width = rect.FixedWidth,
            SetsHeight = m_fHeight is not null,
            Height = rect.FixedHeight,
            MinWidth = m_fMinWidth is null && !m_blFreeWidth ? null : rect.MinWidth,
            MaxWidth = m_blFreeWidth || m_fMaxWidth is not null ? rect.MaxWidth : null,
            Padding = m_Padding is null ? null : Node.Get<LayoutGroup>()?.Padding,
            Gap = m_fGap is null ? null : Node.Get<StackLayout>()?.Gap,
            Columns = m_nColumns is null ? null : Node.Get<GridLayout>()?.Columns,
            Wraps = m_blWraps is null ? null : Node.Get<Label>()?.Wrap ?? Node.Get<StackLayout>()?.Wrap,
            Axis = m_eAxis is null ? null : Node.Get<StackLayout>()?.Axis,
            Floating = m_blFloating is null ? null : rect.Floating,
        };

    private void PlaceAt(UiRect rect, Place place)
    {
        // A node that leaves its row forgets the offset that the row gave it, so it floats before it is moved.
        if (place.Floating is { } floating)
            rect.Floating = floating;
        if (place.AnchorMin is { } anchorMin)
            rect.AnchorMin = anchorMin;
        if (place.AnchorMax is { } anchorMax)
            rect.AnchorMax = anchorMax;
        if (place.Pivot is { } pivot)
            rect.Pivot = pivot;
        if (place.Margin is { } margin)
            rect.Margin = margin;
        if (place.Offset is { } offset)
            rect.Offset = offset;
        if (place.SetsWidth)
            rect.FixedWidth = place.Width;
        if (place.SetsHeight)
            rect.FixedHeight = place.Height;
        if (place.MinWidth is { } minWidth)
            rect.MinWidth = minWidth;
        if (place.MaxWidth is { } maxWidth)
            rect.MaxWidth = maxWidth;
        if (place.Padding is { } padding && Node.Get<LayoutGroup>() is { } layout)
            layout.Padding = padding;
        if (place.Gap is { } gap && Node.Get<StackLayout>() is { } line)
            line.Gap = gap;
        if (place.Columns is { } columns && Node.Get<GridLayout>() is { } grid)
            grid.Columns = columns;
        if (place.Wraps is { } wraps)
            WrapAt(wraps);
        if (place.Axis is { } axis && Node.Get<StackLayout>() is { } stack)
            stack.Axis = axis;
    }

    private void WrapAt(bool wraps)
    {
        if (Node.Get<Label>() is { } label)
            label.Wrap = wraps;
        if (Node.Get<StackLayout>() is { } row)
            row.Wrap = wraps;
    }

    /// <summary>
    /// What places a node; a part left null stays as it is. The width and the height are set only where it
    /// <c>SetsWidth</c> or <c>SetsHeight</c>, since a node's own may be none, which leaves it to the layout.
    /// </summary>
    private sealed record Place(Vector2? AnchorMin, Vector2? AnchorMax, Vector2? Pivot, Vector2? Offset, Edges? Margin)
    {
        public bool SetsWidth { get; init; }

        public float? Width { get; init; }

        public bool SetsHeight { get; init; }

        public float? Height { get; init; }

        public float? MinWidth { get; init; }

        public float? MaxWidth { get; init; }

        public Edges? Padding { get; init; }

        public float? Gap { get; init; }

        public int? Columns { get; init; }

        public bool? Wraps { get; init; }

        public Axis? Axis { get; init; }

        public bool? Floating { get; init; }
    }
}
