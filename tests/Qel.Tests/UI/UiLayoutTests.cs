namespace Qel.Tests;

public sealed class UiLayoutTests : UiTest
{
    [Theory]
    [InlineData(Anchor.TopLeft, 16, 664)]
    [InlineData(Anchor.BottomRight, 1164, 16)]
    [InlineData(Anchor.Center, 590, 340)]
    [InlineData(Anchor.Fill, 590, 340)]
    public void AMarginKeepsANodeFromItsAnchor(Anchor anchor, float x, float y)
    {
        UiRect box = Box(Root, 100, 40, anchor);
        box.Margin = new Edges(16);
        AssertAt(box, x, y, 100, 40);
    }

    /// <summary>
    /// The canvas holds its reference size, unless it has a least size: then a window too small for the reference at
    /// full scale shows less of it, down to the least room, so that its text shrinks less, and one too small even for
    /// that shrinks the least room into it. A large window is as without it.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 0, 1280, 720)]
    [InlineData(1920, 720, 0, 1920, 720)]
    [InlineData(640, 480, 0, 1280, 960)]
    [InlineData(1024, 768, 1100, 1100, 825)]
    [InlineData(1200, 900, 1100, 1200, 900)]
    [InlineData(800, 600, 1100, 1100, 825)]
    [InlineData(1280, 600, 1100, 1536, 720)]
    [InlineData(2560, 1440, 1100, 1280, 720)]
    public void TheCanvasHoldsItsReferenceSizeOrItsLeastRoom(
        float pixelsX,
        float pixelsY,
        float leastX,
        float unitsX,
        float unitsY
    )
    {
        if (leastX > 0)
            Root.Node.Require<Canvas>().LeastSize = new Vector2(leastX, 720);
        UiRect full = Box(Root);
        Display.Size = new Vector2(pixelsX, pixelsY);
        Step();
        Assert.Equal(unitsX, full.Size.X, 0.01f);
        Assert.Equal(unitsY, full.Size.Y, 0.01f);
        AssertAt(full, 0, 0, pixelsX, pixelsY);
    }

    /// <summary>
    /// A window too low for the least room at the readable scale gives up height, down to the smallest room, before its
    /// text shrinks below that scale; one too narrow for the least room, or too small for the smallest, is as before.
    /// </summary>
    [Theory]
    [InlineData(1024, 600, 1194.67f, 700)]
    [InlineData(1280, 600, 1493.33f, 700)]
    [InlineData(800, 600, 1100, 825)]
    [InlineData(1024, 768, 1100, 825)]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(480, 270, 1244.44f, 700)]
    public void AWindowTooLowForTheLeastRoomKeepsItsTextReadable(
        float pixelsX,
        float pixelsY,
        float unitsX,
        float unitsY
    )
    {
        Canvas canvas = Root.Node.Require<Canvas>();
        canvas.LeastSize = new Vector2(1100, 720);
        canvas.SmallestSize = new Vector2(1100, 700);
        canvas.ReadableScale = 12f / 14;
        UiRect full = Box(Root);
        Display.Size = new Vector2(pixelsX, pixelsY);
        Step();
        Assert.Equal(unitsX, full.Size.X, 0.01f);
        Assert.Equal(unitsY, full.Size.Y, 0.01f);
    }

    [Fact]
    public void ACanvasLiesWhereItsCameraSeesIt()
    {
        Camera camera = new SceneObject("Camera").Add<Camera>();
        camera.IsOrthographic = true;
        camera.Transform.Position = new Vector3(3, 4, 5);
        Root.Node.Require<Canvas>().Camera = camera;
        Button button = Solid<Button>(Box(Root, 100, 40, Anchor.TopRight));
        Step();

        Assert.Equal(
            new Vector2(1280, 720),
            Vector2.Round(camera.WorldToScreen(button.Transform.Position).AsVector2())
        );
        Assert.NotNull(Ui.HitTest(new Vector2(1270, 710)));
        camera.Enabled = false;
        Assert.Null(Ui.HitTest(new Vector2(1270, 710)));
    }

    [Fact]
    public void ARowSharesItsRoomAndSkipsHiddenChildren()
    {
        UiRect row = Box(Root, 500, 60, Anchor.BottomLeft);
        StackLayout layout = row.Node.Add(new StackLayout { Axis = Axis.Horizontal });
        (layout.Gap, layout.Padding) = (10, new Edges(10));
        (UiRect icon, UiRect capped, UiRect rest) = (Box(row, 20, 20), Box(row), Box(row));
        (capped.Grow, capped.MaxWidth, rest.Grow) = (1, 100, 1);

        AssertAt(icon, 10, 20, 20, 20);
        AssertAt(capped, 40, 10, 100, 40);
        AssertAt(rest, 150, 10, 340, 40);
        icon.SetActive(false);
        rest.Node.MoveToFirst();
        AssertAt(rest, 10, 10, 370, 40);
    }

    [Theory]
    [InlineData(50, 150)]
    [InlineData(200, 200)]
    public void EqualSharesAreEqualUnlessAMinimumIsLarger(float minimum, float expected)
    {
        UiRect row = Box(Root, 300, 40);
        row.Node.Add<StackLayout>().Axis = Axis.Horizontal;
        (UiRect first, UiRect second) = (Box(row), Box(row));
        (first.Grow, first.MinWidth, second.Grow) = (1, minimum, 1);
        Assert.Equal((expected, 300 - expected), (first.Width, second.Width));
    }

    /// <summary>
    /// Shares that grow from their content are equal while each holds its content, leave it whole when an equal share
    /// would not, and give way in proportion only in a room too small for all of it.
    /// </summary>
    [Theory]
    [InlineData(400, 200, 200)]
    [InlineData(300, 180, 120)]
    [InlineData(180, 162, 18)]
    public void EntriesThatGrowFromTheirContentKeepItWhole(float room, float wide, float narrow)
    {
        UiRect row = Box(Root, room, 40);
        row.Node.Add<StackLayout>().Axis = Axis.Horizontal;
        (UiRect first, UiRect second) = (Box(row), Box(row));
        Box(first, 180, 20);
        Box(second, 20, 20);
        foreach (UiRect entry in new[] { first, second })
            (entry.Grow, entry.GrowsFromContent) = (1, true);
        Assert.Equal((wide, narrow), (first.Width, second.Width));
    }

    /// <summary>The content of a scrolling row: as wide as its entries, and as its view when they are fewer.</summary>
    [Theory]
    [InlineData(false, 2, 210, 100)]
    [InlineData(true, 2, 500, 245)]
    [InlineData(true, 6, 650, 100)]
    public void ARowThatFillsItsParentsWidthSharesItAmongEntriesThatGrow(
        bool fillsWidth,
        int entries,
        float rowWidth,
        float entryWidth
    )
    {
        UiRect view = Box(Root, 500, 100, Anchor.BottomLeft);
        UiRect row = Box(view, null, null, Anchor.LeftEdge);
        row.FillsWidth = fillsWidth;
        row.Node.Add(new StackLayout { Axis = Axis.Horizontal, Gap = 10 });
        UiRect[] cards = [.. Enumerable.Range(0, entries).Select(_ => Box(row))];
        foreach (UiRect card in cards)
            (card.MinWidth, card.Grow) = (100, 1);

        Assert.Equal(rowWidth, row.Width);
        Assert.All(cards, card => Assert.Equal(entryWidth, card.Width));
    }

    [Fact]
    public void APanelHugsRowsThatWrapAtItsWidth()
    {
        UiRect panel = Box(Root, 110, null, Anchor.TopLeft);
        panel.Node.Add<StackLayout>().Gap = 5;
        UiRect row = Box(panel);
        StackLayout layout = row.Node.Add<StackLayout>();
        (layout.Axis, layout.Wrap, layout.Gap) = (Axis.Horizontal, true, 10);
        UiRect[] chips = [Box(row, 50, 20), Box(row, 50, 20), Box(row, 50, 20)];
        UiRect footer = Box(panel, null, 30);

        AssertAt(chips[2], 0, 670, 50, 20);
        Assert.Equal(85, panel.Height);
        layout.LineGap = 16;
        AssertAt(chips[2], 0, 664, 50, 20);
        Assert.Equal(91, panel.Height);
        chips[2].Node.DestroyNow();
        footer.Height = 40;
        Assert.Equal(65, panel.Height);
    }

    [Fact]
    public void AGridLeavesMovedTilesAloneUntilItsChildrenChange()
    {
        UiRect grid = Box(Root, 100, 100, Anchor.BottomLeft);
        grid.Node.Add<GridLayout>().CellSize = new Vector2(50);
        UiRect[] tiles = [Box(grid), Box(grid), Box(grid)];
        Step();

        tiles[0].LocalPosition = tiles[2].LocalPosition;
        Box(tiles[1], 10, 10);
        Step();
        AssertAt(tiles[0], 0, 0, 50, 50);
        Box(grid);
        AssertAt(tiles[0], 0, 50, 50, 50);
    }

    /// <summary>A node is told of each new size once, and what its handler changes is laid out before it is read.</summary>
    [Fact]
    public void AResizedNodeIsToldAndCanFitItsCellsToTheNewRoom()
    {
        UiRect grid = Box(Root, 400, 100, Anchor.BottomLeft);
        var layout = grid.Node.Add<GridLayout>();
        UiRect[] tiles = [Box(grid), Box(grid)];
        var told = new List<Vector2>();
        grid.Resized.Add(size =>
        {
            told.Add(size);
            layout.CellSize = new Vector2(size.X / 2, 50);
        });
        AssertAt(tiles[1], 200, 50, 200, 50);

        grid.Width = 300;
        AssertAt(tiles[1], 150, 50, 150, 50);
        grid.Height = 100;
        Step();
        Assert.Equal([new Vector2(400, 100), new Vector2(300, 100)], told);
    }

    [Fact]
    public void ANodeKeepsAHandMadeMoveButNotItsPlaceInAFormerGroup()
    {
        UiRect tooltip = Box(Root, 100, 40, Anchor.TopLeft);
        Step();
        tooltip.Position = new Vector3(1250, 300, 0);
        tooltip.Height = 60;
        tooltip.KeepOnScreen();
        AssertAt(tooltip, 1180, 240, 100, 60);

        UiRect column = Box(Root);
        column.Node.Add<StackLayout>();
        UiRect bag = Box(column);
        bag.MinHeight = 50;
        AssertAt(bag, 0, 670, 1280, 50);
        bag.Node.SetParent(tooltip.Node);
        AssertAt(bag, 1180, 240, 100, 60);
    }

    [Fact]
    public void ABubbleKeptWithinAnAreaMovesOnlyAsFarAsItsEdges()
    {
        UiRect bubble = Box(Root, 100, 40, Anchor.TopLeft);
        Step();
        bubble.Position = new Vector3(560, 300, 0);
        bubble.KeepWithin(new Rect(200, 200, 400, 200));
        AssertAt(bubble, 500, 260, 100, 40);

        bubble.Position = new Vector3(150, 380, 0);
        bubble.KeepWithin(new Rect(200, 200, 400, 200));
        AssertAt(bubble, 200, 340, 100, 40);

        bubble.Position = new Vector3(300, 250, 0);
        bubble.KeepWithin(new Rect(200, 200, 400, 200));
        AssertAt(bubble, 300, 210, 100, 40);
    }

    /// <summary>
    /// A canvas fitted to a window of another size tells of its room settled once every canvas is laid out in it: a
    /// handler reads where another canvas put its nodes in the new room, and what it moves is laid out before the
    /// layout returns. A layout that finds the room as it was tells of nothing.
    /// </summary>
    [Fact]
    public void ACanvasTellsOfItsNewRoomOnceEveryCanvasIsLaidOutInIt()
    {
        Canvas canvas = Root.Node.Require<Canvas>();
        canvas.LeastSize = new Vector2(1100, 720);
        UiRect other = UiRect.Create("Other");
        other.Node.Add<Canvas>().LeastSize = new Vector2(1100, 720);
        UiRect bar = Box(other, null, 56, Anchor.TopEdge);
        UiRect follower = Box(Root, 100, 40, Anchor.TopLeft);
        var told = new List<float>();
        canvas.RoomSettled.Add(room =>
        {
            told.Add(bar.Width);
            follower.Offset = new Vector2(bar.Width - 100, 0);
        });
        Step();
        told.Clear();

        Display.Size = new Vector2(800, 600);
        Ui.LayoutNow();
        Ui.LayoutNow();
        Assert.Equal([1100f], told);
        Assert.Equal(1000 * canvas.Scale, follower.ScreenRect.X, 0.01f);
    }
}
