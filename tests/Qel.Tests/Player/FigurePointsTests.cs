namespace Qel.Tests;

public sealed class FigurePointsTests : EngineTest
{
    /// <summary>
    /// A figure of a robe, one square metre in two triangles, and a face of a tenth of that in two hundred: the points
    /// lie on each part by its share of the surface, where a corner of every so many counted the face ten times over.
    /// </summary>
    [Fact]
    public void The_points_lie_on_each_part_by_its_share_of_the_surface()
    {
        var figure = new SceneObject("Figure").Add<CActorPlayer>();
        var robe = Part(figure, Grid(columns: 1, rows: 1, size: 1, at: new Vector3(0, 0.5f, 0)));
        var face = Part(figure, Grid(columns: 10, rows: 10, size: 0.1f * MathF.Sqrt(10), at: new Vector3(0, 1.6f, 0)));
        figure.m_Renderers = [robe, face];

        var points = new FigurePoints();
        points.Take(figure, new Vector3(0, 1, 0), Vector3.UnitZ);

        int onFace = points.Points.Count(point => point.Y >= 1.6f);
        Assert.InRange(points.Points.Count, 60, 64);
        Assert.InRange(onFace / (float)points.Points.Count, 0.05f, 0.15f);
    }

    private static SkinnedRenderer Part(CActorPlayer figure, Mesh mesh)
    {
        var part = new SceneObject("Part").Add<SkinnedRenderer>();
        part.Mesh = mesh;
        part.Node.SetParent(figure.Node);
        return part;
    }

    /// <summary>A square of a side's length upright before the camera, from a corner, in cells of two triangles each.</summary>
    private static Mesh Grid(int columns, int rows, float size, Vector3 at)
    {
        var mesh = new Mesh { BindPoses = [Matrix4x4.Identity] };
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var place = at + new Vector3(column * size / columns, row * size / rows, 0);
                mesh.Vertices.Add(new Vertex(place, -Vector3.UnitZ, default, Color.White));
            }
        }
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                int corner = row * (columns + 1) + column;
                int above = corner + columns + 1;
                mesh.Indices.AddRange([corner, above, corner + 1, corner + 1, above, above + 1]);
            }
        }
        return mesh.Commit();
    }
}
