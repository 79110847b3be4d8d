namespace Qel;

/// <summary>Where the text of a centred name stands, in a box that is often wider than the text.</summary>
public static class CentredText
{
    /// <summary>On the screen, the part of the label's box that its text fills.</summary>
    public static Rect BoxOf(Label label)
    {
        var box = label.Rect.ScreenRect;
        float width = label.PreferredWidth * box.Width / label.Rect.Size.X;
        return new Rect(box.Center.X - (width / 2), box.Y, width, box.Height);
    }
}
