namespace Qel.Tests;

public sealed class QuickSlotBarPlaceTests : UiTest
{
    /// <summary>
    /// Where the middle column is too narrow for the quick slots, as at 800 x 600, they slide right until their buttons
    /// clear the facts, and the bag ends above them; in a wide room they stand centred again under a bag that reaches
    /// down. A window resized between two frames, and laid out before the next, has them there in that layout at once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheSlotsFollowTheRoomOfTheMiddleColumn(bool atOnce)
    {
        Canvas canvas = NarrowingCanvas();
        UiRect columns = Box(Root);
        columns.Node.SetActive(false);
        StackLayout row = columns.Node.Add<StackLayout>();
        (row.Axis, row.Align) = (Axis.Horizontal, Align.Stretch);
        UiRect facts = Box(columns, 264);
        UiRect middle = Box(columns, 0);
        middle.Grow = 1;
        UiRect bag = Box(columns, 392);
        UiRect slots = Box(middle, 528, 64, Anchor.Bottom);
        slots.Floating = true;
        // A slot whose button stands out of the bar on its left.
        UiRect button = Box(Box(slots, 64, 64, Anchor.Left), 24, 24, Anchor.Left);
        button.Offset = new Vector2(-24, 0);
        QuickSlotBarPlace place = slots.Node.Add<QuickSlotBarPlace>();
        (place.m_Facts, place.m_Bag) = (facts.Node, bag.Node);
        columns.Node.SetActive(true);
        Display.Size = new Vector2(1280, 720);
        Step();
        Step();

        foreach (var (window, isShifted) in new[] { (new Vector2(800, 600), true), (new Vector2(1280, 720), false) })
        {
            Display.Size = window;
            if (atOnce)
                Ui.LayoutNow();
            else
                Step();

            float scale = canvas.Scale;
            Rect shown = slots.ScreenRect;
            Assert.Equal(isShifted, shown.Center.X > middle.ScreenRect.Center.X + 1);
            Assert.True(button.ScreenRect.Left >= facts.ScreenRect.Right + (8 * scale) - 0.01f, $"{button.ScreenRect}");
            Assert.Equal(isShifted ? 64 + 16 : 0, bag.Margin.Bottom, 0.01f);
        }
    }
}
