namespace Qel;

/// <summary>
/// Sorts boxes on the label root into cells, so that a name in a crowd is tried against the names near it rather than
/// against every name kept. A box beyond the cells counts as lying in the cells at their edge, so none is ever missed.
/// </summary>
public sealed class PlateGrid
{
    /// <summary>About a name's width and a line's height, so that a name meets few cells and a cell holds few names.</summary>
    private const float CellWidth = 128;
    private const float CellHeight = 32;

    /// <summary>Enough cells to cover the widest label root around its centre.</summary>
    private const int Columns = 32;
    private const int Rows = 48;

    private readonly List<int>[] _cells = new List<int>[Columns * Rows];
    private readonly List<int> _filled = [];

    /// <summary>For each box, the query that last found it, so that a box in several cells is found once.</summary>
    private int[] _foundBy = new int[64];
    private int _query;

    public PlateGrid()
    {
        for (int i = 0; i < _cells.Length; i++)
            _cells[i] = [];
    }

    public void Clear()
    {
        foreach (int cell in _filled)
            _cells[cell].Clear();
        _filled.Clear();
    }

    /// <summary>Files a box under its number, in every cell that it reaches into.</summary>
    public void Add(int box, Rect reach)
    {
        if (box >= _foundBy.Length)
            Array.Resize(ref _foundBy, Math.Max(box + 1, _foundBy.Length * 2));

        var (left, right, bottom, top) = CellsOf(reach);
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                int cell = (row * Columns) + column;
                if (_cells[cell].Count == 0)
                    _filled.Add(cell);
                _cells[cell].Add(box);
            }
        }
    }

    /// <summary>
    /// Puts in the list, once each, the numbers of the boxes below a limit that share a cell with the area: every box
    /// that overlaps it is among them, and some that do not.
    /// </summary>
    public void Near(Rect area, int below, List<int> found)
    {
        found.Clear();
        _query++;
        var (left, right, bottom, top) = CellsOf(area);
        for (int row = bottom; row <= top; row++)
        {
            for (int column = left; column <= right; column++)
            {
                foreach (int box in _cells[(row * Columns) + column])
                {
                    if (box >= below || _foundBy[box] == _query)
                        continue;

                    _foundBy[box] = _query;
                    found.Add(box);
                }
            }
        }
    }

    /// <summary>
    /// The cells that the area reaches into, as one box: <see cref="Near"/> finds the boxes that reach into it. Cells at
    /// the edge reach on without end, as they hold all that lies beyond.
    /// </summary>
    public static Rect CellsAround(Rect area)
    {
        const float Beyond = 1e6f;
        var (left, right, bottom, top) = CellsOf(area);
        float x = left == 0 ? -Beyond : (left - (Columns / 2)) * CellWidth;
        float y = bottom == 0 ? -Beyond : (bottom - (Rows / 2)) * CellHeight;
        float xEnd = right == Columns - 1 ? Beyond : (right + 1 - (Columns / 2)) * CellWidth;
        float yEnd = top == Rows - 1 ? Beyond : (top + 1 - (Rows / 2)) * CellHeight;
        return Rect.FromMinMax(new Vector2(x, y), new Vector2(xEnd, yEnd));
    }

    private static (int Left, int Right, int Bottom, int Top) CellsOf(Rect area) =>
        (Column(area.Left), Column(area.Right), Row(area.Bottom), Row(area.Top));

    private static int Column(float x) => CellIndex(x / CellWidth, Columns);

    private static int Row(float y) => CellIndex(y / CellHeight, Rows);

    /// <summary>The cells are laid around the root's centre, and a place beyond them falls in the edge's cell.</summary>
    private static int CellIndex(float scaled, int count)
    {
        float cell = MathF.Floor(scaled) + (count / 2);
        if (float.IsNaN(cell))
            return 0;
        return (int)Math.Clamp(cell, 0, count - 1);
    }
}
