namespace Qel;

// Fitting panels into the part of the screen that a notch leaves free.
public sealed partial class CUIManager
{
    public static Rect GetSafeArea() => Display.SafeArea;

    public static void ApplySafeArea(Rect area, UiRect panel, bool blSide = true, bool blBottom = true)
    {
        if (!ProjectSetting.IsiOS())
            return;

        var min = area.Min / Display.Size;
        var max = (area.Min + area.Size) / Display.Size;
        panel.AnchorMin = new Vector2(blSide ? min.X : 0, blBottom ? min.Y : 0);
        panel.AnchorMax = new Vector2(blSide ? max.X : 1, max.Y);
    }
}
