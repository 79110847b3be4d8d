namespace Qel;

/// <summary>
/// The three zoom levels of a map that scrolls in its view, as the world map and the territory map have: at level 2
/// the picture just covers the view, and 1 and 0 come closer. Their scales are set for a wide window; a squarer one
/// would leave a band of the view bare beside the picture, so they never go below the covering scale.
/// </summary>
internal static class MapZoom
{
    /// <summary>The picture's scale at the level, for a view and a picture of these sizes.</summary>
    public static float ScaleAt(int level, Vector2 view, Vector2 picture)
    {
        var fit = view / picture;
        float cover = Math.Max(fit.X, fit.Y);
        return level switch
        {
            0 => Math.Max(1.1f, cover),
            1 => Math.Max(0.85f, cover),
            _ => cover,
        };
    }

    /// <summary>Lights the mark of the level, one mark for each level in their order, and dims the others.</summary>
    public static void ShowLevel(List<Image> marks, int level)
    {
        foreach (var mark in marks)
            mark.Node.Children[0].SetActive(mark.Node.SiblingIndex == level);
    }
}
