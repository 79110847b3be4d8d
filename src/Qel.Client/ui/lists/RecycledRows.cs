namespace Qel;

/// <summary>What the recycling list and the recycling grid do alike.</summary>
public static class RecycledRows
{
    /// <summary>Whether the view is within one item of its end, where a window asks for the next page.</summary>
    public static bool IsEndofScrollView(this RecyclingView view)
    {
        if (view.ContentLength <= view.ViewLength)
            return false;

        float remaining = view.Axis == Axis.Vertical ? view.VerticalPosition : 1 - view.HorizontalPosition;
        return remaining <= 1f / view.Count;
    }

    /// <summary>Redraws one item if it is in sight. Change the window's own data first.</summary>
    public static void UpdateView(this RecyclingView view, int index, CBaseScrollItem? item)
    {
        if (view.NodeAt(index) is { } row)
            Draw(row, item);
    }

    internal static void Draw(SceneObject row, CBaseScrollItem? item) =>
        row.Require<CUIScrollSlotBase>().OnUpdateViews(item);
}
