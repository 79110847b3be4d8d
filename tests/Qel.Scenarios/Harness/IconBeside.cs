namespace Qel.Scenarios;

/// <summary>How an icon stands beside the figures that it marks, as a price's diamond stands before its number.</summary>
public static class IconBeside
{
    /// <summary>The most room between the icon and the first letter that still reads as one price, in layout units.</summary>
    private const float MostGap = 12;

    /// <summary>Fails unless the icon stands just before the text's letters and level with them.</summary>
    public static void AssertJustBefore(Rect icon, Label text)
    {
        Rect letters = LettersOf(text);
        float gap = letters.Left - icon.Right;
        float most = MostGap * text.Rect.RootCanvas!.Scale;
        Assert.True(
            gap >= 0 && gap <= most,
            $"\"{text.Text}\" stands {gap:0} px after its icon, which is read apart from it."
        );
        Assert.InRange(icon.Center.Y - letters.Center.Y, -4, 4);
    }

    /// <summary>Where the text's letters are drawn on the screen, whatever the width of its box.</summary>
    public static Rect LettersOf(Label text)
    {
        Vector2 one = text.Rect.LocalToScreen(text.TextBounds.Min);
        Vector2 other = text.Rect.LocalToScreen(text.TextBounds.Max);
        return Rect.FromMinMax(Vector2.Min(one, other), Vector2.Max(one, other));
    }
}
