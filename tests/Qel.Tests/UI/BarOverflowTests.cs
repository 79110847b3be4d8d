namespace Qel.Tests;

public sealed class BarOverflowTests : UiTest
{
    /// <summary>
    /// The tabs leave a bar that the room no longer holds them in, and come back to it once it does, in the layout that
    /// follows a resize at once, before the frame's late updates, as when the window's layout is read straight away.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheTabsFollowTheRoomOfTheBar(bool atOnce)
    {
        Canvas canvas = NarrowingCanvas();
        UiRect window = Box(Root);
        window.Node.SetActive(false);
        UiRect bar = Box(window, null, 40, Anchor.TopEdge);
        StackLayout stack = bar.Node.Add<StackLayout>();
        (stack.Axis, stack.Gap) = (Axis.Horizontal, 16);
        UiRect tabs = Box(bar, 500, 40);
        Box(bar, 560, 40);
        UiRect row = Box(window, null, 40, Anchor.TopEdge);
        BarOverflow overflow = window.Node.Add<BarOverflow>();
        (overflow.m_goPart, overflow.m_goRow) = (tabs.Node, row.Node);
        window.Node.SetActive(true);
        Step();
        Assert.Same(bar.Node, tabs.Node.Parent);

        foreach (var (size, inBar) in new[] { (new Vector2(800, 600), false), (new Vector2(1280, 720), true) })
        {
            Display.Size = size;
            if (atOnce)
                Ui.LayoutNow();
            else
                Step();

            Assert.Equal(inBar ? bar.Node : row.Node, tabs.Node.Parent);
            Assert.Equal(!inBar, row.Node.IsActive);
            Assert.Equal(500, tabs.Size.X, 0.01f);
        }
    }
}
