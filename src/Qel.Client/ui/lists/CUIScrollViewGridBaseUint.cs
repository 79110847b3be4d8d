namespace Qel;

/// <summary>A recycling grid keyed by table index or player id.</summary>
public class CUIScrollViewGridBaseUint : CUIScrollViewGridBase<uint>
{
    /// <summary>The cells in a line; -1 until the grid is first shown.</summary>
    public int GetCurrentNumCellsPerGroup() => CellsPerLine;
}
