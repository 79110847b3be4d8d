namespace Qel.Tests;

public sealed class UiScrollTests : UiTest
{
    private readonly List<int> _filled = [];

    [Fact]
    public void DraggingARowScrollsCoastsAndDoesNotClick()
    {
        ScrollView view = Scroller<ScrollView>();
        view.Content!.Node.Add<StackLayout>();
        for (int i = 0; i < 20; i++)
            Solid<Button>(Box(view.Content, null, 50)).Clicked.Add(() => _filled.Add(0));

        Drag(new(50, 20), new(50, 70), new(50, 120));
        float released = view.Content.Offset.Y;
        StepSeconds(3);
        Assert.Empty(_filled);
        Assert.InRange(view.Content.Offset.Y, released + 50, 800);

        view.VerticalPosition = 1;
        Drag(new(50, 180), new(50, 20));
        Assert.True(view.Content.Offset.Y < 0);
        StepSeconds(1);
        Assert.Equal(0, view.Content.Offset.Y);

        Wheel(new Vector2(50, 50), -100);
        Assert.Equal((0, 800), (view.VerticalPosition, view.Content.Offset.Y));
    }

    /// <summary>A second flick from where the first began, as quick as a double-click, scrolls the rows on.</summary>
    [Fact]
    public void ASecondQuickFlickFromTheSamePlaceScrollsOn()
    {
        ScrollView view = Scroller<ScrollView>();
        view.Content!.Node.Add<StackLayout>();
        for (int i = 0; i < 40; i++)
            Solid<Button>(Box(view.Content, null, 50)).Clicked.Add(() => _filled.Add(0));

        Drag(new(50, 20), new(50, 70), new(50, 120));
        view.StopMovement();
        float first = view.Content.Offset.Y;
        Drag(new(50, 20), new(50, 70), new(50, 120));
        Assert.True(
            view.Content.Offset.Y >= first + 90,
            $"The second flick moved the rows from {first} to {view.Content.Offset.Y}."
        );
        Assert.Empty(_filled);
    }

    [Fact]
    public void TheScrollbarDrivesTheViewAndHidesWhenAllFits()
    {
        ScrollView view = Scroller<ScrollView>(active: false);
        view.Content!.Height = 800;
        view.VerticalBar = Solid<Scrollbar>(Box(Root, 20, 200, Anchor.BottomRight));
        view.VerticalBar.Handle = Box(view.VerticalBar.Rect);
        view.SetActive(true);
        Step();
        AssertAt(view.VerticalBar.Handle, 1260, 150, 20, 50);

        Drag(new(1270, 190), new(1270, 115));
        Assert.Equal(300, view.Content.Offset.Y, 0.01f);
        view.Content.Height = 100;
        Step();
        Assert.False(view.VerticalBar.Node.IsActive);
        AssertAt(view.Content, 0, 100, 300, 100);
    }

    [Fact]
    public void TenThousandRowsNeedOnlyTheNodesInSight()
    {
        RecyclingList list = Recycler<RecyclingList>(10_000);
        Assert.Equal([0, 1, 2, 3], _filled);

        list.ScrollTo(5000, alignment: 0.5f, seconds: 0.3f);
        StepSeconds(0.5f);
        AssertAt(list.NodeAt(5000)!.Rect, 0, 75, 300, 50);
        list.VerticalPosition = 0;
        Assert.Equal(["9996", "9997", "9998", "9999"], list.VisibleItems.Select(item => item.Node.Name));
        Assert.InRange(list.Content!.Node.Children.Count, 4, 6);

        list.SetCount(2);
        AssertAt(list.NodeAt(0)!.Rect, 0, 150, 300, 50);
        Assert.Equal(2, list.Content.Node.Children.Count(row => row.IsActive));
    }

    /// <summary>
    /// A row's click takes its item, and the list, one shorter, fills the same row in place with the next. A double-click
    /// there takes the first item only; a later click takes the next, and a double-click whose first click leaves the
    /// list as long as it was is heard twice.
    /// </summary>
    [Fact]
    public void ADoubleClickOnARowThatItsFirstClickFilledWithTheNextItemTakesOnlyTheFirst()
    {
        List<string> items = ["a", "b", "c", "d", "e", "f"];
        List<string> taken = [];
        bool takes = true;
        RecyclingList list = Scroller<RecyclingList>(active: false);
        list.ItemTemplate = Solid<Button>(Box(list.Content!, 100, 50)).Node;
        list.Filler = (node, index) =>
        {
            var button = node.Get<Button>()!;
            button.Clicked.Clear();
            button.Clicked.Add(() =>
            {
                taken.Add(items[index]);
                if (takes)
                    items.RemoveAt(index);
                list.SetCount(items.Count);
            });
        };
        list.SetCount(items.Count);
        list.SetActive(true);
        Step();
        Vector2 row = list.NodeAt(0)!.Rect.ScreenRect.Center;

        Drag(row);
        Drag(row);
        Assert.Equal(["a"], taken);
        StepSeconds(SecondClick.Seconds);
        Drag(row);
        Assert.Equal(["a", "b"], taken);

        StepSeconds(SecondClick.Seconds);
        takes = false;
        Drag(row);
        Drag(row);
        Assert.Equal(["a", "b", "c", "c"], taken);
    }

    [Fact]
    public void RowsThatOnlyMoveAreNotFilledAgain()
    {
        RecyclingList list = Recycler<RecyclingList>(10);
        _filled.Clear();

        list.Insert(1);
        list.Remove(0);
        list.SetLength(0, 100);
        Assert.Equal([1, 3], _filled);
        Assert.Equal("1", list.NodeAt(1)!.Name);
        AssertAt(list.NodeAt(1)!.Rect, 0, 50, 300, 50);
    }

    [Theory]
    [InlineData(false, 200, 162, 19, 3)]
    [InlineData(true, 300, 274, 13, 5)]
    [InlineData(false, 40, 40, 0, 1)]
    public void WholeRowsTrimTheViewportBeforeTheFirstDraw(
        bool horizontal,
        float room,
        float view,
        float eachEnd,
        int rows
    )
    {
        RecyclingList list = WholeRowsList(horizontal, room);

        // At once, with no frame laid out or drawn on the untrimmed view.
        Edges margin = list.Viewport!.Margin;
        Assert.Equal(view, list.ViewLength);
        Assert.Equal((eachEnd, eachEnd), horizontal ? (margin.Left, margin.Right) : (margin.Top, margin.Bottom));
        Assert.Equal(rows, list.VisibleItems.Count);
    }

    [Fact]
    public void WholeRowsFollowTheRoomWhenItChanges()
    {
        RecyclingList list = WholeRowsList(horizontal: false, room: 200);

        list.Rect.Height = 120;
        Step();
        Assert.Equal(2 * 56 - 6, list.ViewLength);
        Assert.Equal([0, 1], list.VisibleItems.Select(item => item.Index));
    }

    [Fact]
    public void AGridHasAsManyColumnsAsFit()
    {
        RecyclingGrid grid = Recycler<RecyclingGrid>(100);
        Assert.Equal((3, 12), (grid.CellsPerLine, grid.VisibleItems.Count));
        AssertAt(grid.NodeAt(4)!.Rect, 100, 100, 100, 50);

        grid.Rect.Width = 200;
        Step();
        AssertAt(grid.NodeAt(4)!.Rect, 0, 50, 100, 50);
    }

    /// <summary>A grid of set columns that shrinks to fit shares a narrower room in smaller cells of the same shape.</summary>
    [Fact]
    public void AGridThatShrinksToFitKeepsItsColumnsInANarrowerRoom()
    {
        RecyclingGrid grid = Recycler<RecyclingGrid>(100);
        (grid.Columns, grid.ShrinksToFit) = (3, true);
        grid.Rect.Width = 200;
        Step();
        Assert.Equal(3, grid.CellsPerLine);
        AssertAt(grid.NodeAt(4)!.Rect, 67, 133, 67, 33);

        grid.Rect.Width = 400;
        Step();
        AssertAt(grid.NodeAt(4)!.Rect, 100, 100, 100, 50);
    }

    /// <summary>
    /// Narrowed while it is scrolled, a grid keeps its first item in sight at the view's start, though it has fewer
    /// columns and so more lines above, and tells its listeners that what is in sight changed.
    /// </summary>
    [Fact]
    public void AResizedGridKeepsItsFirstItemInSightAndSaysSo()
    {
        RecyclingGrid grid = Recycler<RecyclingGrid>(100);
        grid.ScrollTo(30);
        Step();
        int scrolled = 0;
        grid.Scrolled.Add(_ => scrolled++);

        grid.Rect.Width = 200;
        Step();
        AssertAt(grid.NodeAt(30)!.Rect, 0, 150, 100, 50);
        grid.Rect.Width = 300;
        Step();
        AssertAt(grid.NodeAt(30)!.Rect, 0, 150, 100, 50);

        // A taller view shows more below its first item, which does not move.
        grid.Rect.Height = 250;
        Step();
        AssertAt(grid.NodeAt(30)!.Rect, 0, 200, 100, 50);
        Assert.Equal(3, scrolled);
    }

    /// <summary>
    /// So does a plain view of a grid whose lines hold as many as fit; one that stands at its start stays there, and a
    /// paged view stays on its page.
    /// </summary>
    [Fact]
    public void AResizedViewKeepsItsFirstChildInSight()
    {
        ScrollView view = Scroller<ScrollView>();
        view.Content!.Node.Add<GridLayout>().CellSize = new Vector2(100, 50);
        UiRect[] cells = [.. Enumerable.Range(0, 100).Select(_ => Box(view.Content))];
        view.ScrollTo(cells[30]);
        Step();

        view.Rect.Width = 200;
        Step();
        AssertAt(cells[30], 0, 150, 100, 50);
        view.VerticalPosition = 1;
        view.Rect.Width = 300;
        Step();
        AssertAt(cells[0], 0, 150, 100, 50);

        PagedScrollView pages = Scroller<PagedScrollView>();
        pages.Content!.Width = 900;
        pages.ShowPage(2, glide: false);
        Step();
        pages.Rect.Width = 250;
        Step();
        Assert.Equal((2, -500), (pages.Page, pages.Content.Offset.X));
    }

    /// <summary>
    /// A child partly past the view's end comes up just far enough to end with it, one partly before its start comes
    /// down to start with it, and one wholly in sight stays where it is: only the scrolls say so.
    /// </summary>
    [Fact]
    public void AChildIsBroughtWhollyIntoSightByTheLeastScroll()
    {
        ScrollView view = Scroller<ScrollView>();
        view.Content!.Node.Add<GridLayout>().CellSize = new Vector2(100, 80);
        UiRect[] cells = [.. Enumerable.Range(0, 30).Select(_ => Box(view.Content))];
        Step();

        Assert.False(view.ScrollIntoView(cells[3]));
        Step();
        AssertAt(cells[3], 0, 40, 100, 80);

        Assert.True(view.ScrollIntoView(cells[6]));
        Step();
        AssertAt(cells[6], 0, 0, 100, 80);

        Assert.True(view.ScrollIntoView(cells[0]));
        Step();
        AssertAt(cells[0], 0, 120, 100, 80);
    }

    [Fact]
    public void APagedViewRestsOnAPage()
    {
        PagedScrollView pages = Scroller<PagedScrollView>();
        pages.Content!.Width = 900;

        Drag(new(250, 50), new(220, 50));
        StepSeconds(0.5f);
        Assert.Equal((0, 0), (pages.Page, pages.Content.Offset.X));
        Drag(new(250, 50), new(150, 50));
        StepSeconds(0.5f);
        Assert.Equal((1, -300), (pages.Page, pages.Content.Offset.X));
    }

    /// <summary>As a full window hides the bar under it, halfway through a turn or a drag.</summary>
    [Fact]
    public void APagedViewHiddenMidTurnOrMidDragComesBackOnAPage()
    {
        PagedScrollView pages = Scroller<PagedScrollView>();
        pages.Content!.Width = 900;

        pages.ShowPage(1);
        Step();
        HideAndShow(pages);
        Assert.Equal((1, -300), (pages.Page, pages.Content.Offset.X));

        InputFeed.PointerDown(Pointer.MouseId, new(250, 50));
        Step();
        InputFeed.PointerMove(Pointer.MouseId, new(180, 50));
        Step();
        HideAndShow(pages);
        InputFeed.PointerUp(Pointer.MouseId, new(180, 50));
        Step();
        Assert.Equal((1, -300), (pages.Page, pages.Content.Offset.X));
    }

    private static void HideAndShow(ScrollView view)
    {
        view.Node.SetActive(false);
        Step();
        view.Node.SetActive(true);
        StepSeconds(0.5f);
    }

    private T Scroller<T>(bool active = true)
        where T : ScrollView, new()
    {
        UiRect frame = Box(Root, 300, 200, Anchor.BottomLeft);
        frame.SetActive(false);
        T view = frame.Node.Add<T>();
        view.Content = Box(frame);
        frame.SetActive(active);
        return view;
    }

    /// <summary>Rows 50 long and 6 apart in a viewport inside the view, which gives it the room along its axis.</summary>
    private RecyclingList WholeRowsList(bool horizontal, float room)
    {
        UiRect frame = Box(Root, horizontal ? room : 300, horizontal ? 200 : room, Anchor.BottomLeft);
        frame.SetActive(false);
        var list = frame.Node.Add<RecyclingList>();
        (list.Horizontal, list.Vertical, list.Gap, list.WholeRows) = (horizontal, !horizontal, 6, true);
        list.Viewport = Box(frame);
        list.Content = Box(list.Viewport);
        list.ItemTemplate = Box(list.Content, 50, 50).Node;
        list.SetCount(20);
        frame.SetActive(true);
        return list;
    }

    private T Recycler<T>(int count)
        where T : RecyclingView, new()
    {
        T view = Scroller<T>(active: false);
        view.ItemTemplate = Box(view.Content!, 100, 50).Node;
        view.Filler = (node, index) =>
        {
            node.Name = $"{index}";
            _filled.Add(index);
        };
        view.SetCount(count);
        view.SetActive(true);
        return view;
    }
}
