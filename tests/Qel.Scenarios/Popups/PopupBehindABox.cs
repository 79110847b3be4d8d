namespace Qel.Scenarios;

/// <summary>
/// A box asked by a popup is often as wide as it, so the popup's foot shows below the box. Its buttons must read as
/// behind the box, and not as a second row of the box's own.
/// </summary>
internal static class PopupBehindABox
{
    /// <summary>How much darker a button of the popup beneath must read than the box's own, at the least.</summary>
    private const float Dimmer = 8;

    /// <summary>Compares the part of the popup's button outside the box with the box's own button.</summary>
    public static void AssertBehind(SceneObject boxButton, SceneObject popupButton)
    {
        Texture picture = Screenshot.TakeUi();
        Rect box = boxButton.FindAbove<PopupVeil>()!.Panel!.ScreenRect;
        Rect button = popupButton.Rect.ScreenRect.Expanded(-4);
        Rect below = button.Intersect(new Rect(button.X, button.Y, button.Width, box.Bottom - button.Y));
        Rect beside = button.Intersect(new Rect(box.Right, button.Y, button.Right - box.Right, button.Height));
        Rect shown = below.IsEmpty ? beside : below;
        Assert.False(shown.IsEmpty, "The popup's button shows nowhere round the box.");

        float boxShade = Shades.Middle(picture, boxButton.Rect.ScreenRect.Expanded(-4));
        float popupShade = Shades.Middle(picture, shown);
        Assert.True(
            popupShade * Dimmer < boxShade,
            $"The popup's button beneath reads {popupShade:0.000} beside the box's {boxShade:0.000}."
        );
    }
}
