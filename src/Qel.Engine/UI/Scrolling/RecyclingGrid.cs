namespace Qel.Engine;

/// <summary>A recycling view of equal cells, several to a line.</summary>
public class RecyclingGrid : RecyclingView
{
    [Transient]
    private Vector2 _cell;

    [Transient]
    private int _cellsPerLine = 1;

    /// <summary>A side of 0 takes the item template's; across a set number of columns it shares the room.</summary>
    public Vector2 CellSize { get; set; }

    public Vector2 Gap { get; set; }

    /// <summary>The cells in a line; 0 means as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Cells that a set number of columns cannot fit into the room across shrink until they do, keeping their
    /// shape.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>The cells in a line as laid out; -1 until the grid is first shown.</summary>
    public int CellsPerLine => IsInitialised ? _cellsPerLine : -1;

    private float LineStep => _cell[Along] + Gap[Along];

    private protected override void CopySpacing(LayoutGroup group)
    {
        if (group is GridLayout grid)
            (CellSize, Gap, Columns) = (grid.CellSize, grid.Gap, grid.Columns);
    }

    private protected override float Measure()
    {
        int across = 1 - Along;
        UiRect template = ItemTemplate!.Rect;
        _cell = CellSize;
        if (_cell[across] <= 0 && Columns > 0 && (across == 0 ? template.FixedWidth : template.FixedHeight) is null)
            _cell[across] = FittingCell(across);
        if (_cell.X <= 0)
            _cell.X = Math.Max(1, template.PreferredWidth);
        if (_cell.Y <= 0)
            _cell.Y = Math.Max(1, template.PreferredHeight(_cell.X));
        if (ShrinksToFit && Columns > 0)
            _cell *= Math.Min(1, FittingCell(across) / _cell[across]);

        _cellsPerLine = Columns > 0 ? Columns : GridLayout.CountThatFits(Breadth, _cell[across], Gap[across]);
        int lines = GridLayout.LinesFor(Count, _cellsPerLine);
        return Math.Max(0, (lines * LineStep) - Gap[Along]);
    }

    /// <summary>The widest cell across that lets the columns fit the room.</summary>
    private float FittingCell(int across) => GridLayout.CellThatFits(Breadth, Columns, Gap[across]);

    private protected override Rect PlaceOf(int index)
    {
        Vector2 steps = new Vector2(index % _cellsPerLine).WithElement(Along, index / _cellsPerLine);
        return new Rect(PaddingStart + (steps * (_cell + Gap)), _cell);
    }

    private protected override (int First, int End) ItemsBetween(float from, float to)
    {
        int firstLine = (int)MathF.Floor((from - PaddingStart[Along] + Gap[Along]) / LineStep);
        int endLine = (int)MathF.Ceiling((to - PaddingStart[Along]) / LineStep);
        return (Math.Max(0, firstLine * _cellsPerLine), Math.Min(Count, endLine * _cellsPerLine));
    }
}
