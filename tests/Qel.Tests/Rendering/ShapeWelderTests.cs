/*
 * Checks how ShapeWelder reduces a mesh to a shape whose coinciding corners are shared. Each test
 * starts from the same painted box, may alter its first corner and commit it, then counts or
 * compares the vertices of the shape it gets back. The uncoloured differences must weld away,
 * while bones, weights and texture points must not.
 */
namespace Qel.Tests;

public class ShapeWelderTests
{
    /// <summary>A box with a colour for each face and no texture, so that only colours and normals keep corners apart.</summary>
    private static Mesh PaintedBox()
    {
        var box = new Mesh
        {
            Name = "box",
            BindPoses = [Matrix4x4.Identity],
            BoneNames = ["Bone"],
        };
        foreach (var (index, corner) in Shapes.Cube.Vertices.Index())
        {
            // Integer division gives four vertices in a row the same colour: indices 4 to 7 all
            // yield 1, so red is 1/6 and blue 5/6.
            var paint = new Color(index / 4 / 6f, 0.5f, 1 - index / 4 / 6f);
            box.Vertices.Add(new Vertex(corner.Position, corner.Normal, default, paint) { Weights = 255 });
        }
        box.Indices.AddRange(Shapes.Cube.Indices);
        box.Parts.Add(new MeshPart(0, 18, IsFaceted: true));
        box.Parts.Add(new MeshPart(18, box.Indices.Count - 18, IsFaceted: true));
        return box.Commit();
    }

    [Fact]
    public void Corners_in_one_place_are_shared_and_every_triangle_keeps_its_corners()
    {
        var box = PaintedBox();
        var shape = ShapeWelder.ShapeOf(box);

        Assert.Equal(8, shape.Vertices.Count);
        Assert.Equal(box.Parts, shape.Parts);
        Assert.Equal(box.BindPoses, shape.BindPoses);
        // Welding renumbers the indices, so positions are compared in index order instead of the
        // numbers themselves.
        Assert.Equal(
            box.Indices.Select(index => box.Vertices[index].Position),
            shape.Indices.Select(index => shape.Vertices[index].Position)
        );
    }

    public enum Difference
    {
        Bones,
        Weights,
        TexturePoint,
    }

    [Theory]
    [InlineData(Difference.Bones)]
    [InlineData(Difference.Weights)]
    [InlineData(Difference.TexturePoint)]
    public void Corners_that_would_move_or_cut_out_apart_stay_apart(Difference difference)
    {
        var box = PaintedBox();
        var moved = box.Vertices[0];
        box.Vertices[0] = difference switch
        {
            Difference.Bones => moved with { Bones = 1 },
            Difference.Weights => moved with { Weights = 128 | (127 << 8) },
            _ => moved with { Uv = new Vector2(0.5f, 0) },
        };
        box.Commit();

        // The other corners at that place still weld into one, so the altered corner adds a ninth
        // to the eight.
        Assert.Equal(9, ShapeWelder.ShapeOf(box).Vertices.Count);
    }

    [Fact]
    public void A_shape_is_made_once_and_again_after_its_mesh_changes()
    {
        var box = PaintedBox();
        var shape = ShapeWelder.ShapeOf(box);
        Assert.Same(shape, ShapeWelder.ShapeOf(box));

        box.Vertices[0] = box.Vertices[0] with { Position = new Vector3(0, 2, 0) };
        box.Commit();
        var changed = ShapeWelder.ShapeOf(box);
        Assert.NotSame(shape, changed);
        // The corners left at the old place keep it occupied, so moving one gives eight plus one.
        Assert.Equal(9, changed.Vertices.Count);
    }
}
