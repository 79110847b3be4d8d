namespace Qel.Engine;

/// <summary>
/// Which covers lie in each cell of a coarse grid, so that a small area is tested only against the covers near it.
/// A box beyond the grid is held by its edge cells, so the grid's extent only decides how well it sorts.
/// </summary>
internal sealed class UiCoverGrid
{
    private const int Side = 16;

    private readonly List<int>[] _cells = new List<int>[Side * Side];
    private Vector2 _origin;
    private Vector2 _cellSize = Vector2.One;

    public UiCoverGrid()
    {
        for (int i = 0; i < _cells.Length; i++)
            _cells[i] = [];
    }

    public void Clear(Rect extent)
    {
        foreach (List<int> cell in _cells)
            cell.Clear();
        _origin = extent.Min;
        _cellSize = Vector2.Max(extent.Size / Side, Vector2.One);
    }

    public void Add(int cover, Rect box)
    {
        (int left, int bottom, int right, int top) = CellsOf(box);
        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
                _cells[(y * Side) + x].Add(cover);
        }
    }

    /// <summary>The first and last columns and rows of the cells that an area touches.</summary>
    public (int Left, int Bottom, int Right, int Top) CellsOf(Rect area)
    {
        (int left, int bottom) = CellAt(area.Min);
        (int right, int top) = CellAt(area.Max);
        return (left, bottom, right, top);
    }

    public List<int> At(int x, int y) => _cells[(y * Side) + x];

    private static int Column(float cell) => (int)Math.Clamp(MathF.Floor(cell), 0, Side - 1);

    private (int X, int Y) CellAt(Vector2 point)
    {
        Vector2 cell = (point - _origin) / _cellSize;
        return (Column(cell.X), Column(cell.Y));
    }
}
