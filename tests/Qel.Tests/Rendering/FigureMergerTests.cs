using Qel.Desktop;

namespace Qel.Tests;

public sealed class FigureMergerTests : EngineTest
{
    private readonly Material _skin = new(Shaders.Lit);

    /// <summary>
    /// A figure whose parts are made in the order given, each a triangle that lies at its number along x, so that the
    /// merged mesh tells by its vertices which part came first.
    /// </summary>
    private List<DrawItem> Figure(params (string Mesh, int Mark)[] parts)
    {
        var figure = new SceneObject("Figure");
        var bone = new SceneObject("Hips", figure).Transform;
        var items = new List<DrawItem>();
        foreach (var (name, mark) in parts)
        {
            var mesh = new Mesh { Name = name, BindPoses = [Matrix4x4.Identity] };
            for (int corner = 0; corner < 3; corner++)
            {
                mesh.Vertices.Add(new Vertex(new Vector3(mark, corner, 0), Vector3.UnitZ, Vector2.Zero, Color.White));
                mesh.Indices.Add(corner);
            }
            var renderer = new SceneObject(name, figure).Add<SkinnedRenderer>();
            (renderer.Mesh, renderer.Bones) = (mesh.Commit(), [bone]);
            items.Add(new DrawItem(renderer, mesh, mesh.Parts[0], _skin, 1));
        }
        return items;
    }

    /// <summary>The parts' marks in the order the merged mesh holds them.</summary>
    private static List<int> MergedOrder(List<DrawItem> items)
    {
        var merger = new FigureMerger();
        merger.Plan(items, _ => default);
        var merged = merger.MeshFor(items, 0);
        Assert.NotNull(merged);
        return [.. merged.Vertices.Where((_, index) => index % 3 == 0).Select(vertex => (int)vertex.Position.X)];
    }

    [Fact]
    public void Every_figure_of_the_same_parts_merges_them_in_the_same_order()
    {
        // Many figures, so that an order that hangs on anything made at run time shows as two orders.
        for (int figure = 0; figure < 24; figure++)
        {
            Assert.Equal([1, 2, 3], MergedOrder(Figure(("Head", 2), ("Body", 1), ("Legs", 3))));
            Assert.Equal([1, 2, 3], MergedOrder(Figure(("Legs", 3), ("Head", 2), ("Body", 1))));
        }
    }

    [Fact]
    public void Parts_of_the_same_name_merge_in_their_order_among_their_siblings()
    {
        for (int figure = 0; figure < 24; figure++)
        {
            var items = Figure(("Cloth", 1), ("Cloth", 2), ("Belt", 3));
            Assert.Equal([3, 1, 2], MergedOrder(items));

            // The draw list comes nearest first, in an order of its own, but the figure stays the same.
            items.Reverse();
            Assert.Equal([3, 1, 2], MergedOrder(items));
        }
    }
}
