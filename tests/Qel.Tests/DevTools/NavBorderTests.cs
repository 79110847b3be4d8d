namespace Qel.Tests;

public sealed class NavBorderTests
{
    // Two triangles of a unit square that share its diagonal, with the shared corners given twice over.
    private static readonly NavTriangulation Square = new(
        [new(0, 0, 0), new(0, 0, 1), new(1, 0, 1), new(0, 0, 0.001f), new(1, 0, 1.001f), new(1, 0, 0)],
        [0, 1, 2, 3, 4, 5]
    );

    [Fact]
    public void Welding_merges_near_corners_of_one_cell_only()
    {
        CNavmeshEdges.weldVertices(Square, 0.01f, 2, out var vertices, out var indices);

        Assert.Equal(4, vertices.Length);
        Assert.Equal([0, 1, 2, 0, 2, 3], indices);

        // A step smaller than the gap puts the two copies of a corner in different cells, so they stay apart.
        var apart = new NavTriangulation([new(0, 0, 0), new(0, 0, 0.99f), new(0, 0, 1.01f)], []);
        CNavmeshEdges.weldVertices(apart, 0.01f, 1, out var kept, out _);
        Assert.Equal(3, kept.Length);
    }

    [Fact]
    public void Two_triangles_sharing_an_edge_give_the_four_outer_edges()
    {
        var borders = CNavmeshEdges.FindNavMeshBorders(Square);

        Assert.Equal(4, borders.Count);
        Assert.DoesNotContain(borders, line => line.start.X != line.end.X && line.start.Z != line.end.Z);

        // The last edge of the second triangle runs from (1, 0) to (0, 0): met larger index first, it keeps that way.
        Assert.Contains(new LineSegment(new(1, 0, 0), new(0, 0, 0)), borders);
    }

    [Fact]
    public void The_grid_outline_is_the_border_of_its_walkable_cells()
    {
        bool[] walkable = [true, true, false, true];
        var grid = new NavGrid(2, 2, walkable, new float[4]);

        var borders = CNavmeshEdges.FindNavMeshBorders(NavTriangulation.Of(grid));

        // An L of three cells has an outline of eight unit edges.
        Assert.Equal(8, borders.Count);
        Assert.All(borders, line => Assert.Equal(1, Vector3.Distance(line.start, line.end), 3));
    }

    [Fact]
    public void The_mesh_info_pairs_each_inner_edge_with_the_triangle_across_it()
    {
        var mesh = CNavmeshEdges.ExtractNavMeshInfo(Square);

        Assert.Equal(2, mesh.m_listPolygon.Count);
        Assert.Equal(6, mesh.m_listEdge.Count);
        Assert.Equal(
            [1, 0],
            mesh.m_listEdge.Where(e => e.m_nOppositeTriangleIndex >= 0).Select(e => e.m_nOppositeTriangleIndex)
        );
        Assert.Equal(new Vector3(2 / 3f, 0, 1 / 3f), mesh.m_listPolygon[1].m_vCenter);
    }
}
