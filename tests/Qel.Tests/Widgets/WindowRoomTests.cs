/*
 * Checks the canvas width while a window is added, opened and closed, with a frame stepped after
 * each change before the width is read. On a 1024 by 768 display the canvas is 1100 wide, and it
 * widens to 1280 only while a window with NeedsReferenceWidth is open.
 */
namespace Qel.Tests;

/// <summary>The room that the screens' canvas gives a full window in a game window narrower than the reference.</summary>
public class WindowRoomTests : WidgetTest
{
    [Theory]
    [InlineData(true, 1280)]
    [InlineData(false, 1100)]
    public void A_full_window_has_the_whole_reference_width_only_while_it_shows_if_its_layout_needs_it(
        bool needsReferenceWidth,
        float width
    )
    {
        Display.Size = new Vector2(1024, 768);
        Canvas canvas = CUIManager.s_Instance.m_Canvas;
        var window = new SceneObject("Wide").Add(
            new CUIWindow { m_nUID = UI_UID.Auction, NeedsReferenceWidth = needsReferenceWidth }
        );
        CUIManager.s_Instance.AddWindow(UI_UID.Auction, window);
        Step();
        Assert.Equal(1100, canvas.Rect.Width, 0.01f);

        CUIManager.s_Instance.OpenWindow(UI_UID.Auction);
        Step();
        Assert.Equal(width, canvas.Rect.Width, 0.01f);

        CUIManager.s_Instance.CloseWindow(UI_UID.Auction);
        Step();
        Assert.Equal(1100, canvas.Rect.Width, 0.01f);
    }
}
