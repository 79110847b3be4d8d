namespace Qel;

/// <summary>
/// Sets the goods of a store grid out row by row while they all fit in view, so that a few goods stand side by side
/// along the top instead of stacking in the first column; goods that overflow the view go column by column, and the
/// grid scrolls sideways through them.
/// </summary>
public sealed class StoreGoodsFill : Component
{
    protected override void OnLateUpdate()
    {
        if (
            Node.Get<ScrollView>() is not { Content: { } content } view
            || content.Node.Get<GridLayout>() is not { } grid
        )
            return;

        int goods = content.Node.Children.Count(child => child.IsActive);
        float step = grid.CellSize.X + grid.Gap.X;
        int inView = step <= 0 ? 1 : Math.Max(1, (int)((view.ViewSize.X + grid.Gap.X) / step));
        // The grid's rows stand while its columns are set, and count again once they are not.
        bool allInView = goods <= inView * Math.Max(1, grid.Rows);
        grid.Columns = allInView ? inView : 0;
        grid.ColumnsFirst = !allInView;
    }
}
