namespace Qel.Tests;

public sealed class NarrowPlaceTests : UiTest
{
    /// <summary>
    /// A side panel takes its narrow width, or a well its narrow height, while the canvas gives up room across, as at
    /// 800 x 600, and its own once the window is wide again: a fixed one, or none, which leaves it to its anchors.
    /// </summary>
    [Theory]
    [InlineData(0, 248f, Anchor.TopLeft, 248)]
    [InlineData(0, null, Anchor.Fill, 1280)]
    [InlineData(1, 288f, Anchor.TopLeft, 288)]
    [InlineData(1, null, Anchor.Fill, 720)]
    public void ANarrowSizeLastsWhileTheRoomIsNarrow(int axis, float? own, Anchor anchor, float wide)
    {
        NarrowingCanvas();
        UiRect panel = axis == 0 ? Box(Root, own, 100, anchor) : Box(Root, 100, own, anchor);
        NarrowPlace place = panel.Node.Add<NarrowPlace>();
        if (axis == 0)
            place.m_fWidth = 200;
        else
            place.m_fHeight = 200;

        Vector2 narrowWindow = new(800, 600);
        Vector2 wideWindow = new(1280, 720);
        foreach (var (window, size) in new[] { (narrowWindow, 200f), (wideWindow, wide), (narrowWindow, 200f) })
        {
            Display.Size = window;
            Step();
            Step();
            Assert.Equal(size, panel.Size[axis], 0.01f);
        }
    }

    /// <summary>
    /// A column of side tabs, whose width the wide row holds between a least and a most, floats as a strip across the
    /// top of the narrow room, as wide as the room, and takes its own width back with the wide room.
    /// </summary>
    [Fact]
    public void AFreeWidthLetsAHeldPanelSpanTheNarrowRoom()
    {
        NarrowingCanvas();
        UiRect tabs = Box(Root, 0, 48, Anchor.TopLeft);
        (tabs.MinWidth, tabs.MaxWidth) = (160, 200);
        NarrowPlace place = tabs.Node.Add<NarrowPlace>();
        (place.m_blFreeWidth, place.m_vAnchorMax) = (true, new Vector2(1, 1));

        foreach (var (window, spans) in new[] { (new Vector2(800, 600), true), (new Vector2(1280, 720), false) })
        {
            Display.Size = window;
            Step();
            Step();
            Assert.Equal(spans ? Root.Size.X : 160, tabs.Size.X, 0.01f);
        }
        Assert.Equal((0f, 160f, 200f), (tabs.FixedWidth!.Value, tabs.MinWidth, tabs.MaxWidth));
    }

    /// <summary>
    /// A window resized after the frame's late updates, and laid out before the next frame, as when its layout is read
    /// at once, lays the panel out in the form of its new room, narrow or wide.
    /// </summary>
    [Fact]
    public void APanelFollowsAResizeInTheLayoutThatComesBeforeTheLateUpdates()
    {
        NarrowingCanvas();
        UiRect panel = Box(Root, 392, 100, Anchor.TopLeft);
        panel.Node.Add<NarrowPlace>().m_fWidth = 280;
        Step();

        foreach (var (window, width) in new[] { (new Vector2(800, 600), 280f), (new Vector2(1280, 720), 392f) })
        {
            Display.Size = window;
            Ui.LayoutNow();
            Assert.Equal(width, panel.Size.X, 0.01f);
        }
    }

    /// <summary>
    /// A panel shown while the room is narrow is laid out in its narrow place at once, before the frame's late updates,
    /// so that what shows it reads where it is drawn.
    /// </summary>
    [Fact]
    public void APanelShownInTheNarrowRoomHasItsNarrowPlaceAtOnce()
    {
        NarrowingCanvas();
        Display.Size = new Vector2(800, 600);
        UiRect panel = Box(Root, 320, 100, Anchor.TopLeft);
        panel.Node.SetActive(false);
        panel.Node.Add<NarrowPlace>().m_fWidth = 280;
        Step();

        panel.Node.SetActive(true);
        Assert.Equal(280, panel.Size.X, 0.01f);
    }

    /// <summary>
    /// A list's row added as a copy of one that stands in its narrow place, as the second letter of the post in a window
    /// 800 pixels across, takes the row's own width back with the wide room, as the row does.
    /// </summary>
    [Fact]
    public void ACopyOfANarrowedNodeTakesItsOwnPlaceBackWithTheWideRoom()
    {
        NarrowingCanvas();
        UiRect row = Box(Root, 320, 72, Anchor.TopLeft);
        row.Node.Add<NarrowPlace>().m_fWidth = 224;
        Display.Size = new Vector2(800, 600);
        Step();
        Step();
        UiRect copy = row.Node.Clone(Root.Node).Rect;
        Step();
        Assert.Equal((224f, 224f), (row.Size.X, copy.Size.X));

        Display.Size = new Vector2(1280, 720);
        Step();
        Step();
        Assert.Equal((320f, 320f), (row.Size.X, copy.Size.X));
    }

    /// <summary>
    /// A cell of a board laid out by hand takes its smaller size, both ways, and its closer place together while the
    /// room is narrow, and its own size and place back once it is wide.
    /// </summary>
    [Fact]
    public void ACellTakesItsNarrowSizeAndPlaceWhileTheRoomIsNarrow()
    {
        NarrowingCanvas();
        UiRect cell = Box(Root, 56, 56, Anchor.Center);
        cell.Offset = new Vector2(-240, -180);
        NarrowPlace place = cell.Node.Add<NarrowPlace>();
        (place.m_fWidth, place.m_fHeight, place.m_vOffset) = (44, 44, new Vector2(-192, -144));

        var narrow = (new Vector2(800, 600), new Vector2(44, 44), new Vector2(-192, -144));
        var wide = (new Vector2(1280, 720), new Vector2(56, 56), new Vector2(-240, -180));
        foreach (var (window, size, offset) in new[] { narrow, wide, narrow })
        {
            Display.Size = window;
            Step();
            Assert.Equal(size, cell.Size);
            Assert.Equal(offset, cell.Offset);
        }
    }

    /// <summary>A grid takes its narrow number of columns with the narrow room, and its own back with the wide.</summary>
    [Fact]
    public void AGridHasItsNarrowColumnsWhileTheRoomIsNarrow()
    {
        NarrowingCanvas();
        UiRect box = Box(Root, 600, 100, Anchor.TopLeft);
        GridLayout grid = box.Node.Add<GridLayout>();
        grid.Columns = 4;
        box.Node.Add<NarrowPlace>().m_nColumns = 3;

        foreach (var (window, columns) in new[] { (new Vector2(800, 600), 3), (new Vector2(1280, 720), 4) })
        {
            Display.Size = window;
            Step();
            Assert.Equal(columns, grid.Columns);
        }
    }

    /// <summary>
    /// A row closes up to its narrow padding and gap with the narrow room, and takes its own back with the wide.
    /// </summary>
    [Fact]
    public void ARowHasItsNarrowPaddingAndGapWhileTheRoomIsNarrow()
    {
        Canvas canvas = NarrowingCanvas();
        UiRect row = Box(Root, 600, 100, Anchor.TopLeft);
        StackLayout stack = row.Node.Add<StackLayout>();
        (stack.Axis, stack.Padding, stack.Gap) = (Axis.Horizontal, new Edges(16, 0), 12);
        UiRect first = Box(row, 50, 50);
        UiRect second = Box(row, 50, 50);
        NarrowPlace place = row.Node.Add<NarrowPlace>();
        (place.m_Padding, place.m_fGap) = (new Edges(8, 0), 6);

        Vector2 narrow = new(800, 600);
        Vector2 wide = new(1280, 720);
        foreach (var (window, padding, gap) in new[] { (narrow, 8f, 6f), (wide, 16f, 12f), (narrow, 8f, 6f) })
        {
            Display.Size = window;
            Step();
            float inset = (first.ScreenRect.Left - row.ScreenRect.Left) / canvas.Scale;
            float apart = (second.ScreenRect.Left - first.ScreenRect.Right) / canvas.Scale;
            Assert.Equal(padding, inset, 0.01f);
            Assert.Equal(gap, apart, 0.01f);
        }
    }

    /// <summary>
    /// A panel that grows but holds a least width fits the narrow room on its narrow least width, and holds its own
    /// again once the room is wide.
    /// </summary>
    [Fact]
    public void ANarrowLeastWidthLetsAGrowingPanelFitTheNarrowRoom()
    {
        Canvas canvas = NarrowingCanvas();
        UiRect panel = Box(Root, null, 100, Anchor.Fill);
        panel.MinWidth = 1200;
        panel.Node.Add<NarrowPlace>().m_fMinWidth = 600;

        Display.Size = new Vector2(800, 600);
        Step();
        Step();
        float room = canvas.PixelRect.Width / canvas.Scale;
        Assert.Equal(room, panel.Size.X, 0.01f);
        Assert.True(room < 1000, $"the narrow room is {room} across");

        Display.Size = new Vector2(1280, 720);
        Step();
        Step();
        Assert.Equal(1200, panel.MinWidth);
        Assert.Equal(1280, panel.Size.X, 0.01f);
    }

    /// <summary>
    /// Of two panels that grow side by side, one held to a most width while the room is narrow leaves the other the rest
    /// of the row there, and they share the row evenly again once the room is wide.
    /// </summary>
    [Fact]
    public void ANarrowMostWidthLeavesTheRestOfTheRowToTheNeighbour()
    {
        NarrowingCanvas();
        UiRect row = Box(Root, 800, 100, Anchor.TopLeft);
        row.Node.Add<StackLayout>().Axis = Axis.Horizontal;
        UiRect list = Box(row, 0, 100);
        UiRect details = Box(row, 0, 100);
        (list.Grow, details.Grow) = (1, 1);
        list.Node.Add<NarrowPlace>().m_fMaxWidth = 280;

        foreach (var (window, width) in new[] { (new Vector2(800, 600), 280f), (new Vector2(1280, 720), 400f) })
        {
            Display.Size = window;
            Step();
            Step();
            Assert.Equal(width, list.Width, 0.01f);
            Assert.Equal(800 - width, details.Width, 0.01f);
        }
    }

    /// <summary>A label wraps while the room is narrow, and keeps to one line again with the wide room.</summary>
    [Fact]
    public void ALabelWrapsWhileTheRoomIsNarrow()
    {
        NarrowingCanvas();
        Label label = Box(Root, 600, 100, Anchor.TopLeft).Node.Add<Label>();
        label.Node.Add<NarrowPlace>().m_blWraps = true;

        foreach (var (window, wraps) in new[] { (new Vector2(800, 600), true), (new Vector2(1280, 720), false) })
        {
            Display.Size = window;
            Step();
            Assert.Equal(wraps, label.Wrap);
        }
    }

    /// <summary>
    /// A row of buttons that fits the wide room takes a second line while the room is narrow, and one line again once it
    /// is wide.
    /// </summary>
    [Fact]
    public void ARowOfButtonsWrapsWhileTheRoomIsNarrow()
    {
        NarrowingCanvas();
        UiRect row = Box(Root, 300, null, Anchor.TopLeft);
        StackLayout stack = row.Node.Add<StackLayout>();
        (stack.Axis, stack.Gap) = (Axis.Horizontal, 8);
        row.Node.Add<NarrowPlace>().m_blWraps = true;
        var buttons = new[] { Box(row, 120, 40), Box(row, 120, 40), Box(row, 120, 40) };

        foreach (var (window, height) in new[] { (new Vector2(800, 600), 88f), (new Vector2(1280, 720), 40f) })
        {
            Display.Size = window;
            Step();
            Step();
            Assert.Equal(height, row.Height, 0.01f);
            bool wrapped = buttons[2].ScreenRect.Top < buttons[0].ScreenRect.Bottom + 0.01f;
            Assert.Equal(height > 40, wrapped);
        }
    }

    /// <summary>
    /// A mark that stands beside a name in its row floats at its anchor and offset while the room is narrow, which
    /// leaves the name the whole row, and stands in the row again, beside the name, once the room is wide.
    /// </summary>
    [Fact]
    public void AMarkFloatsOutOfItsRowWhileTheRoomIsNarrow()
    {
        Canvas canvas = NarrowingCanvas();
        UiRect row = Box(Root, 300, 24, Anchor.TopLeft);
        row.Node.Add<StackLayout>().Axis = Axis.Horizontal;
        UiRect name = Box(row);
        name.Grow = 1;
        UiRect mark = Box(row, 60, 16, Anchor.Right);
        NarrowPlace place = mark.Node.Add<NarrowPlace>();
        (place.m_blFloating, place.m_vOffset) = (true, new Vector2(0, -30));

        foreach (var window in new[] { new Vector2(800, 600), new Vector2(1280, 720), new Vector2(800, 600) })
        {
            Display.Size = window;
            Step();
            Step();
            bool narrow = window.X < 1000;
            Assert.Equal(narrow ? 300 : 240, name.Width, 0.01f);
            Rect rowBox = row.ScreenRect;
            Rect markBox = mark.ScreenRect;
            float scale = canvas.Scale;
            Assert.Equal(rowBox.Right, markBox.Right, 0.01f);
            Assert.Equal(rowBox.Center.Y - (narrow ? 30 * scale : 0), markBox.Center.Y, 0.01f);
        }
    }

    /// <summary>
    /// A column of filters stands as a row while the room is narrow, where the well under it is low and wide, and as a
    /// column again once the room is wide.
    /// </summary>
    [Fact]
    public void AColumnStandsAsARowWhileTheRoomIsNarrow()
    {
        NarrowingCanvas();
        UiRect column = Box(Root, 300, null, Anchor.TopLeft);
        StackLayout stack = column.Node.Add<StackLayout>();
        (stack.Axis, stack.Gap) = (Axis.Vertical, 8);
        column.Node.Add<NarrowPlace>().m_eAxis = Axis.Horizontal;
        var filters = new[] { Box(column, 80, 40), Box(column, 80, 40) };

        foreach (var (window, across) in new[] { (new Vector2(800, 600), true), (new Vector2(1280, 720), false) })
        {
            Display.Size = window;
            Step();
            Step();
            Assert.Equal(across ? Axis.Horizontal : Axis.Vertical, stack.Axis);
            Assert.Equal(across ? 40 : 88, column.Height, 0.01f);
            bool beside = filters[1].ScreenRect.Left > filters[0].ScreenRect.Right - 0.01f;
            Assert.Equal(across, beside);
        }
    }

    /// <summary>
    /// A node that moves in a room lower than the reference's takes its low place in a window that gives up height, as
    /// one 600 high does, and not in one that is only narrow, nor in one a little lower than 720, which shrinks the whole
    /// room into it instead.
    /// </summary>
    [Theory]
    [InlineData(1280, 600, true)]
    [InlineData(1024, 600, true)]
    [InlineData(1280, 720, false)]
    [InlineData(800, 720, false)]
    [InlineData(1366, 705, false)]
    public void ANodeTakesItsLowPlaceInALowRoomAlone(float width, float height, bool low)
    {
        Canvas canvas = NarrowingCanvas();
        UiRect stick = Box(Root, 100, 100, Anchor.BottomLeft);
        stick.Offset = new Vector2(16, 136);
        NarrowPlace place = stick.Node.Add<NarrowPlace>();
        (place.m_fNarrowerThan, place.m_fLowerThan, place.m_vOffset) = (0, 720, new Vector2(16, 116));

        Display.Size = new Vector2(width, height);
        Step();
        Step();
        float room = canvas.PixelRect.Height / canvas.Scale;
        Assert.Equal(low, room < 720 - 0.01f);
        Assert.Equal(new Vector2(16, low ? 116 : 136), stick.Offset);
    }
}
