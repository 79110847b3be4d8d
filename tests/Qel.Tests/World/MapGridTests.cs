using System.Numerics;
using Qel.Engine;

namespace Qel.Tests;

public sealed class MapGridTests : EngineTest
{
    private readonly CMapManager _map = new SceneObject("Map").Add<CMapManager>();

    [Theory]
    [InlineData(12.5f, 3.5f, true, 412)]
    [InlineData(12.5f, 3.5f, false, 312)]
    [InlineData(-5f, 200f, true, 7900)]
    public void A_point_lies_in_its_nearest_cell(float x, float z, bool rounds, int cell)
    {
        _map.m_vMapSize = new Int2(100, 80);
        Assert.Equal(cell, _map.GetCellIndex(new Vector3(x, 0, z), rounds));
    }

    [Fact]
    public void A_missing_height_is_not_taken_from_across_the_edge()
    {
        _map.m_vMapSize = new Int2(3, 2);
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
        _map.RemoveObstacleCell(7);
        Assert.Equal((true, false), (_map.GetCellMovable(0), _map.GetCellMovable(1)));
    }
}
