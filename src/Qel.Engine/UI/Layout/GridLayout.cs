namespace Qel.Engine;

/// <summary>Places children in equal cells from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float Tolerance = 0.01f;

    /// <summary>A width of 0 shares the grid's width among its columns; a height of 0 fits the tallest child.</summary>
    public Vector2 CellSize
    {
        get;
        set => Set(ref field, value);
    }

    public Vector2 Gap
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>0 means as many as fit, or as <see cref="Rows"/> needs.</summary>
    public int Columns
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Fixes the number of rows when <see cref="Columns"/> is 0.</summary>
    public int Rows
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Fills column by column instead of row by row.</summary>
    public bool ColumnsFirst
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Fills each row from the right.</summary>
    public bool RightToLeft
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>
    /// Fixed cells that the set columns cannot fit into the grid's whole width, its padding included, shrink until they
    /// do, keeping their shape. Cells that fit only where the padding gives way keep their size, as in any grid.
    /// </summary>
    public bool ShrinksToFit
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>
    /// Cells that must shrink to fit shrink within the padding rather than into it, as a bag's do, whose padding is the
    /// room that a chosen slot's frame takes beyond its tile. Cells that fit where the padding gives way keep their size.
    /// </summary>
    public bool KeepsPadding
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>
    /// With as many columns as fit, the cells are shared evenly among the rows that they need: six that fit five to a
    /// row stand in two rows of three.
    /// </summary>
    public bool EvenRows
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Where the columns sit in a grid that is wider than they are.</summary>
    public Justify Justify
    {
        get;
        set => Set(ref field, value);
    }

    internal bool HasFixedCells => CellSize is { X: > 0, Y: > 0 };

    internal static int CountThatFits(float room, float cell, float gap) =>
        cell + gap <= 0 ? 1 : Math.Max(1, (int)((room + gap + Tolerance) / (cell + gap)));

    /// <summary>The widest cell that lets a count of them, with the gaps between, fit into a room.</summary>
    internal static float CellThatFits(float room, int count, float gap) => Math.Max(0, ((room + gap) / count) - gap);

    internal override float MeasureWidth()
    {
        List<UiRect> items = CollectItems();
        int columns = SetColumns(items.Count) ?? items.Count;
        return Padding.Horizontal + Span(columns, NaturalCellWidth(items), Gap.X);
    }

    internal override float MeasureHeight(float width)
    {
        (_, int rows, Vector2 cell) = Plan(CollectItems(), width - Padding.Horizontal);
        return Padding.Vertical + Span(rows, cell.Y, Gap.Y);
    }

    internal override void Arrange(Vector2 size)
    {
        List<UiRect> items = CollectItems();
        float room = size.X - Padding.Horizontal;
        (int columns, int rows, Vector2 cell) = Plan(items, room);
        float spare = room - Span(columns, cell.X, Gap.X);
        var start = new Vector2(Padding.Left + (spare * ShareOf(Justify)), Padding.Top);
        Vector2 step = cell + Gap;
        if (Justify == Justify.Between && columns > 1)
            step.X += spare / (columns - 1);

        for (int i = 0; i < items.Count; i++)
        {
            (int column, int row) = ColumnsFirst ? (i / rows, i % rows) : (i % columns, i / columns);
            if (RightToLeft)
                column = columns - 1 - column;
            items[i].PlaceInGroup(start + (new Vector2(column, row) * step), cell);
        }
    }

    private static float Span(int count, float cell, float gap) => count == 0 ? 0 : (count * (cell + gap)) - gap;

    internal static int LinesFor(int count, int perLine) => (count + perLine - 1) / perLine;

    private (int Columns, int Rows, Vector2 Cell) Plan(List<UiRect> items, float room)
    {
        float width = NaturalCellWidth(items);
        int? setColumns = SetColumns(items.Count);
        int columns = setColumns ?? CountThatFits(room, width, Gap.X);
        if (EvenRows && setColumns is null && items.Count > 0)
            columns = LinesFor(items.Count, LinesFor(items.Count, columns));
        if (CellSize.X <= 0 && Columns > 0)
            width = CellThatFits(room, columns, Gap.X);

        float height = CellSize.Y;
        if (ShrinksToFit && HasFixedCells && Columns > 0)
            (width, height) = ShrunkToFit(room, columns);
        if (height <= 0)
        {
            foreach (UiRect item in items)
                height = Math.Max(height, item.PreferredHeight(width));
        }

        int rows = Columns <= 0 && Rows > 0 ? Rows : LinesFor(items.Count, columns);
        return (columns, rows, new Vector2(width, height));
    }

    /// <summary>
    /// The fixed cells, or smaller ones of their shape that fit the columns into the room inside the padding, or into
    /// the whole width where the padding gives way first.
    /// </summary>
    private (float Width, float Height) ShrunkToFit(float room, int columns)
    {
        float fitting = CellThatFits(room + Padding.Horizontal, columns, Gap.X);
        if (fitting >= CellSize.X)
            return (CellSize.X, CellSize.Y);

        if (KeepsPadding)
            fitting = CellThatFits(room, columns, Gap.X);

        return (fitting, CellSize.Y * fitting / CellSize.X);
    }

    private int? SetColumns(int count)
    {
        if (Columns > 0)
            return Columns;
        return Rows > 0 ? Math.Max(1, LinesFor(count, Rows)) : null;
    }

    private float NaturalCellWidth(List<UiRect> items)
    {
        if (CellSize.X > 0)
            return CellSize.X;

        float widest = 0;
        foreach (UiRect item in items)
            widest = Math.Max(widest, item.PreferredWidth);
        return widest;
    }
}
