namespace Qel;

/// <summary>
/// Stretches a floating box from the sides of its page out to the sides of the screen, so that the popups it holds
/// cover the side tabs beside the page as well and stand in the middle of the screen, however wide the tabs are: they
/// narrow in a small window.
/// </summary>
public sealed class WindowWideCover : Component
{
    private const float Tolerance = 0.5f;

    protected override void OnLateUpdate()
    {
        UiRect cover = Node.Rect;
        if (cover.ParentRect is not { } page || cover.RootCanvas is not { } canvas)
            return;

        Rect pageArea = page.ScreenRect;
        Rect screen = canvas.Rect.ScreenRect;
        float left = (screen.Left - pageArea.Left) / canvas.Scale;
        float right = (pageArea.Right - screen.Right) / canvas.Scale;
        Edges margin = cover.Margin;
        if (Math.Abs(margin.Left - left) < Tolerance && Math.Abs(margin.Right - right) < Tolerance)
            return;

        cover.Margin = margin with { Left = left, Right = right };
    }
}
