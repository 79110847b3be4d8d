namespace Qel.Tests;

public sealed class MeshCrossingTests : EngineTest
{
    /// <summary>A row of small triangles, one a metre along from the last, upright across the z axis.</summary>
    private static Mesh Row(int count, float lift = 0)
    {
        var mesh = new Mesh();
        for (int i = 0; i < count; i++)
        {
            foreach (var corner in new Vector2[] { new(i, 0), new(i + 0.5f, 0), new(i, 0.5f) })
                mesh.Vertices.Add(
                    new Vertex(new Vector3(corner.X, corner.Y + lift, 0), Vector3.UnitZ, default, Color.White)
                );
        }
        mesh.Indices.AddRange(Enumerable.Range(0, count * 3));
        return mesh.Commit();
    }

    /// <summary>
    /// A line through any triangle of a long mesh crosses it, first, last or between, and one through the gaps between
    /// them, or that stops short of them, does not.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 4, true)]
    [InlineData(17.2f, 4, true)]
    [InlineData(39.2f, 4, true)]
    [InlineData(16.7f, 4, false)]
    [InlineData(40.5f, 4, false)]
    [InlineData(17.2f, 1.9f, false)]
    public void A_line_crosses_any_triangle_of_a_long_mesh(float x, float length, bool crosses)
    {
        var mesh = Row(40);
        Assert.Equal(crosses, mesh.IsCrossedWithin(new Vector3(x, 0.2f, -2), new Vector3(0, 0, length), 1));
    }

    /// <summary>A mesh committed again with its triangles elsewhere is crossed where they are now.</summary>
    [Fact]
    public void A_line_asked_after_a_commit_meets_the_triangles_where_they_are_now()
    {
        var mesh = Row(40);
        var (from, along) = (new Vector3(17.2f, 0.2f, -2), new Vector3(0, 0, 4));
        Assert.True(mesh.IsCrossedWithin(from, along, 1));

        var lifted = Row(40, lift: 5);
        mesh.Vertices.Clear();
        mesh.Vertices.AddRange(lifted.Vertices);
        mesh.Commit();

        Assert.False(mesh.IsCrossedWithin(from, along, 1), "The triangles have gone up.");
        Assert.True(mesh.IsCrossedWithin(from + new Vector3(0, 5, 0), along, 1));
    }
}
