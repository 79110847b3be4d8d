namespace Qel;

/// <summary>
/// The row of a rewards banner's slots: one line, or two where the room beside the open chat is too narrow for one.
/// </summary>
internal sealed class RewardRow(UiRect row)
{
    /// <summary>The slots on show, gathered afresh into one kept list.</summary>
    private readonly List<SceneObject> _shown = [];

    /// <summary>After how many rewards the row breaks into a new line; 0 while it holds them all in one.</summary>
    private int _perLine;

    public int Count => Shown().Count;

    private StackLayout Layout => row.Node.Get<StackLayout>()!;

    /// <summary>The width, in canvas units, of a line of the first rewards shown.</summary>
    public float LineWidth(int count)
    {
        var slots = Shown();
        float width = Layout.Padding.Horizontal + (Layout.Gap * Math.Max(0, count - 1));
        for (int i = 0; i < count && i < slots.Count; i++)
            width += slots[i].Rect.PreferredWidth + slots[i].Rect.Margin.Horizontal;
        return width;
    }

    /// <summary>How much taller, in canvas units, the row would be in lines of so many rewards than it is now.</summary>
    public float Growth(int perLine)
    {
        var slots = Shown();
        if (slots.Count == 0)
            return 0;

        float line = slots[0].Rect.Height + (Layout.LineGap ?? Layout.Gap);
        return (LinesOf(slots.Count, perLine) - LinesOf(slots.Count, _perLine)) * line;
    }

    /// <summary>Lets the row break into a new line after so many rewards; true where that changed its shape.</summary>
    public bool BreakAfter(int perLine)
    {
        _perLine = perLine >= Count ? 0 : perLine;
        float width = _perLine == 0 ? float.PositiveInfinity : LineWidth(_perLine);
        if (row.MaxWidth == width)
            return false;

        row.MaxWidth = width;
        return true;
    }

    private static int LinesOf(int count, int perLine) => perLine <= 0 ? 1 : (count + perLine - 1) / perLine;

    private List<SceneObject> Shown()
    {
        _shown.Clear();
        foreach (SceneObject slot in row.Node.Children)
        {
            if (slot.IsActive)
                _shown.Add(slot);
        }
        return _shown;
    }
}
