namespace Qel.Engine;

/// <summary>A horizontal scroll view whose pages are as wide as its viewport, and that comes to rest on one.</summary>
public class PagedScrollView : ScrollView
{
    private const float SnapSeconds = 0.2f;

    /// <summary>A drag of this share of a page turns it.</summary>
    private const float TurningShare = 0.2f;

    public PagedScrollView() => (Horizontal, Vertical, Inertia) = (true, false, false);

    public UiEvent<int> PageChanged { get; } = new();

    public int Page { get; private set; }

    public int PageCount => Math.Max(1, (int)MathF.Round((Content?.Width ?? 0) / PageWidth));

    private float PageWidth => Math.Max(1, ViewSize.X);

    public void ShowPage(int page, bool glide = true)
    {
        page = Math.Clamp(page, 0, PageCount - 1);
        GlideTo(ContentOffset with { X = -page * PageWidth }, glide ? SnapSeconds : 0);
        if (page == Page)
            return;

        Page = page;
        PageChanged.Raise(page);
    }

    /// <summary>Pages as wide as the new view: the page shown stays.</summary>
    private protected override void KeepPlaceOnResize() => ShowPage(Page, glide: false);

    private protected override void NoteFirstInSight() { }

    /// <summary>
    /// Hidden halfway through a turn or a drag, the view would come back between two pages, a strip of the page before
    /// showing beside the page on show: it rests on that page instead.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        ShowPage(Page, glide: false);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        float pages = (-ContentOffset.X / PageWidth) - Page;
        ShowPage(Page + (Math.Sign(pages) * (int)(Math.Abs(pages) + 1 - TurningShare)));
    }

    public override void OnWheel(PointerEvent pointer)
    {
        if (Interactable)
            ShowPage(Page - Math.Sign(pointer.Wheel));
    }
}
