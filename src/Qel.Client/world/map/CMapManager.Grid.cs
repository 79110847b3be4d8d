namespace Qel;

// The ground as cells of one metre, centred on whole coordinates, in rows along x.
public sealed partial class CMapManager
{
    public Int2 m_vMapSize;
    public List<bool> m_listMovable = [];
    public List<float> m_listHeightMap = [];
    public List<int> m_listCellMaterialMask = [];
    public List<uint> m_listZoneData = [];
    public List<uint> m_listPortalData = [];

    /// <summary>The ids of the objects that block each cell. No list is left empty.</summary>
    [Transient]
    public readonly Dictionary<int, List<uint>> m_dicObstacleCell = [];

    public List<bool> ListMovable => m_listMovable;
    public List<float> ListHeightMap => m_listHeightMap;
    public List<int> ListCellMaterial => m_listCellMaterialMask;
    public List<uint> ListZoneData => m_listZoneData;
    public List<uint> ListPortalData => m_listPortalData;

    /// <summary>The cell under a position, or the nearest one at the edge; -1 if the map has no grid.</summary>
    public int GetCellIndex(Vector3 _vPos, bool _blRound = true)
    {
        if (m_vMapSize.X < 1 || m_vMapSize.Y < 1)
            return -1;
        return m_vMapSize.X * Cell(_vPos.Z, m_vMapSize.Y) + Cell(_vPos.X, m_vMapSize.X);

        int Cell(float coordinate, int count)
        {
            var inside = Math.Clamp(coordinate, 0f, count - 1f);
            return (int)(_blRound ? MathF.Round(inside) : inside);
        }
    }

    public uint GetPortalIndex(Vector3 _vPos) => m_listPortalData.ElementAtOrDefault(GetCellIndex(_vPos));

    public float GetCellHeight(Vector3 _vPos)
    {
        var cell = GetCellIndex(_vPos);
        return Covers(m_listHeightMap, cell) ? m_listHeightMap[cell] : _vPos.Y;
    }

    public float GetCellHeight(int nIndex) => m_listHeightMap.ElementAtOrDefault(nIndex);

    /// <summary>The height of the cell or, if it has none, of the first neighbour that has one.</summary>
    public float GetCellNearHeight(Vector3 _vPos)
    {
        var cell = GetCellIndex(_vPos);
        if (cell < 0)
            return 0f;

        var width = m_vMapSize.X;
        foreach (var columnStep in (ReadOnlySpan<int>)[0, -1, 1])
        {
            var column = cell % width + columnStep;
            if (column < 0 || column >= width)
                continue;
            foreach (var rowStep in (ReadOnlySpan<int>)[0, -width, width])
            {
                if (GetCellHeight(cell + columnStep + rowStep) is > 0f and var height)
                    return height;
            }
        }
        return 0f;
    }

    /// <param name="_blOnlyMap">Disregards the objects that block cells.</param>
    /// <param name="_blPortal">Counts a portal's cells as walkable.</param>
    public bool GetCellMovable(int _nIndex, bool _blRound = true, bool _blOnlyMap = false, bool _blPortal = false)
    {
        if (!Covers(m_listMovable, _nIndex) || (!_blOnlyMap && m_dicObstacleCell.ContainsKey(_nIndex)))
            return false;
        return m_listMovable[_nIndex] || (_blPortal && m_listPortalData.ElementAtOrDefault(_nIndex) != 0);
    }

    /// <summary>Whether the cell that a point stands in is walkable.</summary>
    /// <param name="_blRound">
    /// Not used. A truncated index would name a neighbour for most points, as cells are centred on whole coordinates:
    /// a walker a step from a tree would read the tree's cell under his own feet.
    /// </param>
    public bool GetCellMovable(Vector3 _vPos, bool _blRound = true, bool _blOnlyMap = false, bool _blPortal = false) =>
        GetCellMovable(GetCellIndex(_vPos), _blRound, _blOnlyMap, _blPortal);

    public void SetCellMovable(int _nIndex, bool _blMovable, bool _blRound = true)
    {
        if (Covers(m_listMovable, _nIndex))
            m_listMovable[_nIndex] = _blMovable;
    }

    /// <param name="_blRound">Not used: the cell set is the one that the point stands in, as for reading it.</param>
    public void SetCellMovable(Vector3 _vPos, bool _blMovable, bool _blRound = true) =>
        SetCellMovable(GetCellIndex(_vPos), _blMovable, _blRound);

    public void AddObstacleCell(int _nIndex, uint _nID)
    {
        if (!m_dicObstacleCell.TryGetValue(_nIndex, out var blockers))
            m_dicObstacleCell[_nIndex] = blockers = [];
        if (!blockers.Contains(_nID))
            blockers.Add(_nID);
    }

    public void RemoveObstacleCell(int _nIndex, uint _nID)
    {
        if (m_dicObstacleCell.TryGetValue(_nIndex, out var blockers) && blockers.Remove(_nID) && blockers.Count == 0)
            m_dicObstacleCell.Remove(_nIndex);
    }

    public void RemoveObstacleCell(uint _nID)
    {
        foreach (var cell in m_dicObstacleCell.Keys.ToArray())
            RemoveObstacleCell(cell, _nID);
    }

    private static bool Covers<T>(List<T> cells, int index) => index >= 0 && index < cells.Count;

    private void OpenNavigation()
    {
        var hasGround = m_listMovable.Count > 0;
        Navigation.Grid = hasGround ? new NavGrid(m_vMapSize.X, m_vMapSize.Y, m_listMovable, m_listHeightMap) : null;
    }
}
