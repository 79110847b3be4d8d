/*
 * Checks how CMapManager turns a world position into a cell of a row-major grid, and what it then
 * reads there: walkability, height, obstacles and zones. The tests fill the manager's lists by
 * hand, through UseRowWithTree or UseMap where a row of cells is enough. The grid's size has to
 * match those lists, because a position becomes an index through the width. One test also compares
 * the manager with NavGrid and the server's Ground.
 */
using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

public sealed class MapGridTests : EngineTest
{
    private const uint Town = 4;
    private const uint Crypt = 101;

    private readonly CMapManager _map;

    // Made after the engine's reset, which forgets the map that stands for the current one.
    public MapGridTests() => _map = new SceneObject("Map").Add<CMapManager>();

    /// <summary>
    /// With a width of 100, rounding takes 12.5 to 12 and 3.5 to 4, each to its even neighbour,
    /// which gives 4 * 100 + 12 = 412; without rounding z falls to 3 and the cell is 312. A point
    /// outside is held to the border: x -5 becomes 0 and z 200 becomes 79, hence 7900.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 3.5f, true, 412)]
    [InlineData(12.5f, 3.5f, false, 312)]
    [InlineData(-5f, 200f, true, 7900)]
    public void A_point_lies_in_its_nearest_cell(float x, float z, bool rounds, int cell)
    {
        _map.m_vMapSize = new Int2(100, 80);
        Assert.Equal(cell, _map.GetCellIndex(new Vector3(x, 0, z), rounds));
    }

    /// <summary>A row of five cells, the second one blocked, as by a tree.</summary>
    [Theory]
    [InlineData(0.45f, true)]
    [InlineData(0.6f, false)]
    [InlineData(1.4f, false)]
    [InlineData(1.8f, true)]
    [InlineData(2.3f, true)]
    public void A_point_is_walkable_as_the_cell_that_it_stands_in(float x, bool isWalkable)
    {
        UseRowWithTree();
        foreach (var rounds in (bool[])[true, false])
            Assert.Equal(isWalkable, _map.GetCellMovable(new Vector3(x, 0, 0.3f), rounds));
    }

    /// <summary>
    /// A point on the edge between two cells names the same one in the client's grid, in the grid that the client's
    /// paths are found on and in the server's: in a row of cells blocked by turns, a disagreement shows as walkable in
    /// one and blocked in another.
    /// </summary>
    [Fact]
    public void Every_grid_names_the_same_cell_for_a_point_on_an_edge()
    {
        _map.m_vMapSize = new Int2(6, 1);
        _map.m_listMovable = [true, false, true, false, true, false];
        _map.m_listHeightMap = [.. Enumerable.Repeat(1f, 6)];
        var paths = new NavGrid(6, 1, _map.m_listMovable, _map.m_listHeightMap);
        var server = new Ground(
            new MapPlan
            {
                MapId = 1,
                Width = 6,
                Depth = 1,
                Walkable = [.. _map.m_listMovable],
                Heights = [.. _map.m_listHeightMap],
                RegionCells = new uint[6],
                Start = Vector3.Zero,
            }
        );

        foreach (var x in (float[])[0.5f, 1.5f, 2.5f, 3.5f, 4.5f])
        {
            var point = new Vector3(x, 0, 0);
            var client = _map.GetCellMovable(point);
            // The pair carries x only so that a failure names the point at which the grids
            // disagree.
            Assert.Equal((x, client), (x, paths.IsGround(point)));
            Assert.Equal((x, client), (x, server.IsWalkable(point)));
        }
    }

    [Theory]
    [InlineData(1.8f, 4.8f, false)]
    [InlineData(0.2f, 4.8f, true)]
    [InlineData(4.6f, -1f, true)]
    public void A_straight_walk_meets_only_the_cells_on_its_way(float from, float to, bool meetsBarrier)
    {
        UseRowWithTree();
        // The tree stands in cell 1. A walk from 1.8 starts in cell 2, already past it, while one
        // from 0.2 starts in cell 0 and must cross it; the last case crosses it backwards and ends
        // outside the row.
        var (start, end) = (new Vector3(from, 0, 0.3f), new Vector3(to, 0, 0.3f));
        Assert.Equal(meetsBarrier, CGameUtility.HaveBarrierInPos(start, end));
    }

    [Fact]
    public void A_cell_is_set_where_it_is_read()
    {
        UseRowWithTree();
        // The point 2.7 belongs to cell 3, its nearest, so that cell is blocked and cell 2 stays
        // open.
        _map.SetCellMovable(new Vector3(2.7f, 0, 0.3f), false, false);
        Assert.Equal([true, false, true, false, true], _map.m_listMovable);
    }

    [Fact]
    public void A_missing_height_is_not_taken_from_across_the_edge()
    {
        _map.m_vMapSize = new Int2(3, 2);
        // The 5 is the last cell of the first row, index 2. It comes just before index 3, the cell
        // at (0, 1), in the list but lies at the other end of the map; for the cell at (1, 1) it
        // is a true diagonal neighbour.
        _map.m_listHeightMap = [0, 0, 5, 0, 0, 0];
        Assert.Equal(0, _map.GetCellNearHeight(new Vector3(0, 0, 1)));
        Assert.Equal(5, _map.GetCellNearHeight(new Vector3(1, 0, 1)));
    }

    [Fact]
    public void A_cell_stays_blocked_until_its_last_obstacle_is_gone()
    {
        _map.m_listMovable = [true, true];
        _map.AddObstacleCell(0, 7);
        _map.AddObstacleCell(1, 7);
        _map.AddObstacleCell(1, 8);
        // Obstacle 7 held both cells, so cell 0 opens, while obstacle 8 still holds cell 1.
        _map.RemoveObstacleCell(7);
        Assert.Equal((true, false), (_map.GetCellMovable(0), _map.GetCellMovable(1)));
    }

    [Fact]
    public void The_walker_hears_of_a_zone_only_when_its_type_or_name_changes()
    {
        UseMap(Crypt, [0, 12, 12, 13]);
        // Zones 12 and 13 differ only in number, so stepping from one to the other must go
        // unreported.
        _map.m_dicZoneData[12] = Zone("Zone_CryptGate", EZoneType.ZT_SAFTY);
        _map.m_dicZoneData[13] = Zone("Zone_CryptGate", EZoneType.ZT_SAFTY);

        // The first cell names the map, even without a zone of its own.
        Assert.Equal((true, EZoneType.ZT_NONE, "Hollow Crypt"), ZoneChangeAt(0));
        Assert.Equal((true, EZoneType.ZT_SAFTY, "Crypt Gate"), ZoneChangeAt(1));
        Assert.False(ZoneChangeAt(2).Changed);
        Assert.False(ZoneChangeAt(3).Changed);
        // The calls depend on their order, as each is compared with the zone met before it. On the
        // return to cell 0 the name is empty, no longer the map's.
        Assert.Equal((true, EZoneType.ZT_NONE, ""), ZoneChangeAt(0));
    }

    [Theory]
    [InlineData(Town, true)]
    [InlineData(Crypt, false)]
    public void A_zone_of_no_type_is_as_safe_as_its_map(uint map, bool isSafe)
    {
        // Both cells hold zone 14, so the 0 read from the first one below comes from its place and
        // not from a missing zone.
        UseMap(map, [14, 14]);
        _map.m_dicZoneData[14] = Zone("", EZoneType.ZT_NONE);
        Assert.Equal(isSafe, _map.IsSaftyZone(new Vector3(1, 0, 0)));

        // The first cell never reports a zone.
        Assert.Equal((0u, 14u), (_map.GetZoneIndex(Vector3.Zero), _map.GetZoneIndex(Vector3.UnitX)));
    }

    private void UseRowWithTree()
    {
        _map.m_vMapSize = new Int2(5, 1);
        _map.m_listMovable = [true, false, true, true, true];
    }

    private static CZoneProperties Zone(string name, EZoneType type) =>
        new() { m_strZoneName = name, m_eZoneType = type };

    /// <summary>
    /// The tables must be loaded before the map's row is looked up. The grid is one cell deep and
    /// as long as the zone list, so a cell's index equals its x.
    /// </summary>
    private void UseMap(uint map, List<uint> zones)
    {
        SampleTables.Load();
        _map.m_sMapData = CGameTable.s_MapData.GetValue(map);
        _map.m_vMapSize = new Int2(zones.Count, 1);
        _map.m_listZoneData = zones;
    }

    private (bool Changed, EZoneType Type, string Name) ZoneChangeAt(int cell)
    {
        bool changed = _map.IsZoneTypeChange(new Vector3(cell, 0, 0), out var type, out var name);
        return (changed, type, name);
    }
}
