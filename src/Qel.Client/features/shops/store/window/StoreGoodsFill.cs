namespace Qel;

/// <summary>
/// Sets the goods of a store grid out row by row while they all fit in view, so that a few goods stand side by side
/// along the top instead of stacking in the first column; goods that overflow the view go column by column, and the
/// grid scrolls sideways through them. The cards widen a little so that the goods in a row reach the view's far edge,
/// and a wide window shows no empty place after the last card; goods too few to fill it keep the template's width.
/// </summary>
public sealed class StoreGoodsFill : Component
{
    /// <summary>How much wider than the template a card may grow, so that a few goods do not span the window.</summary>
    private const float MostWidening = 1.5f;

    private float m_fTemplateWidth;

    protected override void OnLateUpdate()
    {
        if (
            Node.Get<ScrollView>() is not { Content: { } content } view
            || content.Node.Get<GridLayout>() is not { } grid
        )
            return;

        if (m_fTemplateWidth <= 0)
            m_fTemplateWidth = grid.CellSize.X;

        int goods = content.Node.Children.Count(child => child.IsActive);
        float room = view.ViewSize.X + grid.Gap.X;
        float step = m_fTemplateWidth + grid.Gap.X;
        int inView = step <= 0 ? 1 : Math.Max(1, (int)(room / step));
        // The grid's rows stand while its columns are set, and count again once they are not.
        bool allInView = goods <= inView * Math.Max(1, grid.Rows);
        int inFirstRow = allInView ? Math.Clamp(goods, 1, inView) : inView;
        grid.Columns = allInView ? inFirstRow : 0;
        grid.ColumnsFirst = !allInView;
        grid.CellSize = grid.CellSize with { X = CardWidth(room, inFirstRow, grid.Gap.X) };
    }

    /// <summary>The width at which the cards fill the row, or the template's when too few goods could fill it.</summary>
    private float CardWidth(float room, int cards, float gap)
    {
        float filling = (room / cards) - gap;
        return filling > m_fTemplateWidth * MostWidening ? m_fTemplateWidth : Math.Max(filling, m_fTemplateWidth);
    }
}
