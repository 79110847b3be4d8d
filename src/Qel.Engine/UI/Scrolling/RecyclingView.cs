namespace Qel.Engine;

/// <summary>
/// A scroll view of any number of items that keeps nodes only for those in sight, and fills a node again whenever it
/// is given another item. It scrolls vertically unless only <see cref="ScrollView.Horizontal"/> is set.
/// </summary>
public abstract class RecyclingView : ScrollView
{
    [Transient]
    private readonly List<RecycledItem> _visible = [];

    [Transient]
    private readonly Stack<SceneObject> _spare = [];

    [Transient]
    private bool _isUpdating;

    [Transient]
    private bool _needsPlacing;

    [Transient]
    private Vector2 _placedFor;

    /// <summary>The node that is cloned for each item in sight. It is kept hidden.</summary>
    public SceneObject? ItemTemplate { get; set; }

    /// <summary>Fills a node with the item at an index. A subclass overrides <see cref="FillItem"/> instead.</summary>
    public Action<SceneObject, int>? Filler { get; set; }

    /// <summary>Taken from the content's layout group when it has one, like the gap.</summary>
    public Edges Padding { get; set; }

    /// <summary>Set when the view is first shown. A count given earlier is shown then.</summary>
    [field: Transient]
    public bool IsInitialised { get; private set; }

    [field: Transient]
    public int Count { get; private protected set; }

    /// <summary>The items in sight, in order.</summary>
    public IReadOnlyList<RecycledItem> VisibleItems => _visible;

    public Axis Axis => Horizontal && !Vertical ? Axis.Horizontal : Axis.Vertical;

    /// <summary>The length of all the items along the scrolling axis.</summary>
    public float ContentLength => IsInitialised ? Content!.Size[Along] : 0;

    public float ViewLength => ViewSize[Along];

    private protected int Along => (int)Axis;

    /// <summary>The room across the scrolling axis, inside the padding.</summary>
    private protected float Breadth => Content!.Size[1 - Along] - Padding.Total[1 - Along];

    private protected Vector2 PaddingStart => new(Padding.Left, Padding.Top);

    /// <summary>
    /// Changes the count and fills every visible item again. The view stays as near to its place as it can. Where the
    /// count changed, the rows in sight may each show another item in the same place, so a quick second click counts
    /// them as new.
    /// </summary>
    public void SetCount(int count)
    {
        bool isRecounted = Math.Max(0, count) != Count;
        Count = Math.Max(0, count);
        StopMovement();
        OnCountSet();
        Refresh();
        if (!isRecounted)
            return;

        foreach (RecycledItem item in _visible)
            item.Node.NoteShownAnew();
    }

    /// <summary>Fills every visible item again.</summary>
    public void Refresh() => Reindex(static _ => null);

    /// <summary>Fills one item again, if it is in sight.</summary>
    public void Refresh(int index)
    {
        if (NodeAt(index) is { } node)
            Fill(new RecycledItem(index, node));
    }

    /// <summary>The node that shows an item, or null when it is out of sight.</summary>
    public SceneObject? NodeAt(int index)
    {
        foreach (RecycledItem item in _visible)
        {
            if (item.Index == index)
                return item.Node;
        }
        return null;
    }

    /// <summary>The index of the item that a node, or a node below it, shows; -1 for none.</summary>
    public int IndexOf(SceneObject node) =>
        _visible.Where(item => node.IsWithin(item.Node)).Select(item => item.Index).FirstOrDefault(-1);

    /// <summary>Brings an item to the view's start (0), middle (0.5) or end (1), as far as it goes.</summary>
    public void ScrollTo(int index, float alignment = 0, float seconds = 0)
    {
        if (!IsInitialised || Count == 0)
            return;

        UpdateItems();
        Rect place = PlaceOf(Math.Clamp(index, 0, Count - 1));
        float start = index <= 0 && alignment == 0 ? 0 : place.Min[Along];
        float travel = start - ((ViewLength - place.Size[Along]) * alignment);
        GlideTo(Axis == Axis.Vertical ? new Vector2(0, travel) : new Vector2(-travel, 0), seconds);
    }

    protected virtual void FillItem(SceneObject node, int index) => Filler?.Invoke(node, index);

    protected override void OnCreate() => Initialise();

    protected override void OnEnable()
    {
        base.OnEnable();
        Initialise();
    }

    protected override void OnLateUpdate()
    {
        UpdateItems();
        base.OnLateUpdate();
    }

    // The view keeps its first item in sight itself, as it places its items for a new size.
    private protected override void KeepPlaceOnResize() { }

    private protected override void NoteFirstInSight() { }

    protected override void MoveContent(Vector2 offset)
    {
        base.MoveContent(offset);
        UpdateItems();
    }

    private protected virtual void OnCountSet() { }

    /// <summary>
    /// Runs before the items in sight are worked out, whenever they are: on the view's first showing, at each change
    /// of its items, and in every late update, so that a view that sizes its own viewport is never placed or drawn on
    /// the size it had before.
    /// </summary>
    private protected virtual void FitViewport() { }

    private protected abstract void CopySpacing(LayoutGroup group);

    /// <summary>Works out where the items go and gives their length without the padding.</summary>
    private protected abstract float Measure();

    /// <summary>An item's box, with y counted down from the content's top.</summary>
    private protected abstract Rect PlaceOf(int index);

    /// <summary>The items that reach into a stretch of the content; the end is not included.</summary>
    private protected abstract (int First, int End) ItemsBetween(float from, float to);

    /// <summary>Gives the visible items their new indices; null has that node filled afresh.</summary>
    private protected void Reindex(Func<int, int?> newIndex)
    {
        for (int i = 0; i < _visible.Count; i++)
            _visible[i] = _visible[i] with { Index = newIndex(_visible[i].Index) ?? -1 };
        _needsPlacing = true;
        UpdateItems();
    }

    private void Initialise()
    {
        if (IsInitialised)
            return;
        if (Content is null || ItemTemplate is null)
            throw new InvalidOperationException($"'{Node.Path}' needs its content and an item template.");

        if (Content.Node.Get<LayoutGroup>() is { } group)
        {
            Padding = group.Padding;
            CopySpacing(group);
            group.Enabled = false;
        }
        PinContent();
        ItemTemplate.SetActive(false);
        IsInitialised = true;
        Refresh();
    }

    private void UpdateItems()
    {
        if (!IsInitialised || _isUpdating)
            return;

        _isUpdating = true;
        try
        {
            FitViewport();
            // Filling an item may change the count again.
            do ShowItemsInSight();
            while (_needsPlacing);
        }
        finally
        {
            _isUpdating = false;
        }
    }

    private void ShowItemsInSight()
    {
        // Items that changed in the same update were placed for another count: only a plain resize keeps its place.
        bool isResized = Change(ref _placedFor, ViewSize);
        bool placesAll = isResized | _needsPlacing;
        (int, float)? kept = isResized && !_needsPlacing ? FirstInSight() : null;
        _needsPlacing = false;
        if (placesAll)
            FitContent(kept);

        (int first, int end) = Count == 0 ? (0, 0) : ItemsBetween(Travelled, Travelled + ViewLength);
        ReleaseOutside(first, end);
        for (int index = first; index < end && !_needsPlacing; index++)
        {
            int slot = index - first;
            if (slot == _visible.Count || _visible[slot].Index != index)
                Show(index, slot);
            else if (placesAll)
                Place(_visible[slot]);
        }

        foreach (SceneObject node in _spare)
            node.IfAlive?.SetActive(false);
    }

    /// <param name="kept">
    /// The first item in sight and how far the view had travelled into it: on a resize it stays at the view's start,
    /// though more or fewer items now stand to a line or their lengths change.
    /// </param>
    private void FitContent((int Index, float Into)? kept)
    {
        float length = Measure() + Padding.Total[Along];
        if (Axis == Axis.Vertical)
            Content!.Height = length;
        else
            Content!.Width = length;
        if (IsDragging)
            return;

        Vector2 offset = ContentOffset;
        if (kept is var (index, into) && index < Count)
        {
            float travel = PlaceOf(index).Min[Along] + into;
            offset = Axis == Axis.Vertical ? offset with { Y = travel } : offset with { X = -travel };
        }
        MoveContent(Clamped(offset));
    }

    /// <summary>None while the view stands at its start, which it keeps anyway.</summary>
    private (int Index, float Into)? FirstInSight()
    {
        if (_visible.Count == 0 || Travelled <= 0 || _visible[0].Index < 0 || _visible[0].Index >= Count)
            return null;

        int index = _visible[0].Index;
        return (index, Travelled - PlaceOf(index).Min[Along]);
    }

    // From the back, so that a refresh gives each index the node that it had.
    private void ReleaseOutside(int first, int end)
    {
        for (int i = _visible.Count - 1; i >= 0; i--)
        {
            if (_visible[i].Index >= first && _visible[i].Index < end)
                continue;

            _spare.Push(_visible[i].Node);
            _visible.RemoveAt(i);
        }
    }

    private void Show(int index, int slot)
    {
        SceneObject node = _spare.TryPop(out SceneObject? spare) && spare.IsAlive ? spare : NewNode();
        var item = new RecycledItem(index, node);
        _visible.Insert(slot, item);
        Place(item);
        node.SetActive(true);
        Fill(item);
    }

    private SceneObject NewNode()
    {
        SceneObject node = ItemTemplate!.Clone(Content!.Node);
        node.Rect.AnchorMin = node.Rect.AnchorMax = Vector2.UnitY;
        node.Rect.Margin = default;
        node.Rect.Floating = true;
        return node;
    }

    private void Place(RecycledItem item)
    {
        Rect place = PlaceOf(item.Index);
        UiRect rect = item.Node.Rect;
        rect.Size = place.Size;
        rect.Offset = new Vector2(place.X, -place.Y - place.Height) + (place.Size * rect.Pivot);
    }

    private void Fill(RecycledItem item)
    {
        try
        {
            FillItem(item.Node, item.Index);
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }
    }
}
