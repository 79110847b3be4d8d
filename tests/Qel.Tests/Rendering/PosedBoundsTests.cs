namespace Qel.Tests;

public class PosedBoundsTests : EngineTest
{
    private static readonly Vector3 Lifted = new(0, 5, 0);

    private readonly SceneObject _arm;
    private readonly SceneObject _leg;
    private readonly SkinnedRenderer _figure;

    // Made after the engine is reset, which would end them.
    public PosedBoundsTests()
    {
        (_arm, _leg) = (new SceneObject("Arm"), new SceneObject("Leg"));
        _figure = new SceneObject("Figure").Add<SkinnedRenderer>();
        _figure.Bones = [_arm.Transform, _leg.Transform];
    }

    /// <summary>A mesh on the figure's two bones, resting at the origin, and its corners as the bones pose them.</summary>
    private Mesh MeshOf(params Vertex[] corners)
    {
        var mesh = new Mesh { BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity], BoneNames = ["Arm", "Leg"] };
        mesh.Vertices.AddRange(corners);
        mesh.Indices.AddRange(Enumerable.Range(0, corners.Length));
        _figure.Mesh = mesh.Commit();
        return mesh;
    }

    private static Vertex Corner(float x, float y, uint bones, uint weights) =>
        new(new Vector3(x, y, 0), Vector3.UnitZ, default, Color.White) { Bones = bones, Weights = weights };

    /// <summary>As the surface shader poses a corner: its bones' places, each by its share.</summary>
    private Vector3 Posed(Vertex corner)
    {
        var place = Vector3.Zero;
        float total = 0;
        for (int slot = 0; slot < 4; slot++)
        {
            float share = corner.Weights >> (slot * 8) & byte.MaxValue;
            int bone = (int)(corner.Bones >> (slot * 8) & byte.MaxValue);
            place += Vector3.Transform(corner.Position, _figure.SkinMatrix(bone)) * share;
            total += share;
        }
        return place / total;
    }

    [Fact]
    public void The_box_holds_every_corner_as_the_bones_pose_it_and_no_more_than_their_bones_carry()
    {
        var mesh = MeshOf(
            Corner(1, 0, bones: 0, weights: 255),
            Corner(-1, 0, bones: 1, weights: 255),
            Corner(0, 1, bones: 0 | 1 << 8, weights: 128 | 127 << 8)
        );
        _arm.Transform.Position = Lifted;
        _leg.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);

        var box = _figure.PosedBounds(mesh);
        var posed = mesh.Vertices.ConvertAll(Posed);
        Assert.All(posed, corner => Assert.True(box.Contains(corner), $"{corner} lies outside {box}"));

        // The arm's corners, lifted, from (0, 5) to (1, 6); the leg's, turned a quarter, from (-1, -1) to (0, 0).
        Assert.True(Vector3.Distance(new Vector3(-1, -1, 0), box.Min) < 1e-5f, $"{box.Min}");
        Assert.True(Vector3.Distance(new Vector3(1, 6, 0), box.Max) < 1e-5f, $"{box.Max}");
    }

    [Fact]
    public void A_bone_that_a_corner_names_without_a_share_does_not_move_it()
    {
        var mesh = MeshOf(Corner(1, 0, bones: 0 | 1 << 8, weights: 255), Corner(-1, 0, bones: 0, weights: 255));
        _leg.Transform.Position = new Vector3(100, 0, 0);

        Assert.Equal(Bounds.FromMinMax(new Vector3(-1, 0, 0), new Vector3(1, 0, 0)), _figure.PosedBounds(mesh));
    }

    [Fact]
    public void A_mesh_without_bones_rests_in_the_figures_place()
    {
        var mesh = MeshOf(Corner(1, 0, bones: 0, weights: 255));
        mesh.BindPoses = [];
        _arm.Transform.Position = Lifted;
        _figure.Transform.Position = new Vector3(0, 0, 7);

        Assert.Equal(new Vector3(1, 0, 7), _figure.PosedBounds(mesh).Center);
    }

    [Fact]
    public void The_boxes_are_measured_again_once_the_mesh_changes()
    {
        var mesh = MeshOf(Corner(1, 0, bones: 0, weights: 255));
        Assert.Equal(new Vector3(1, 0, 0), _figure.PosedBounds(mesh).Center);

        mesh.Vertices[0] = Corner(3, 0, bones: 1, weights: 255);
        mesh.Commit();
        _leg.Transform.Position = Lifted;
        Assert.Equal(new Vector3(3, 5, 0), _figure.PosedBounds(mesh).Center);
    }

    /// <summary>
    /// A triangle on the arm, from (0, 0) to (1, 0) and (0, 1), with a corner of it shared with the leg; the arm lifted,
    /// and the leg lifted and moved a metre aside.
    /// </summary>
    private Mesh LiftedTriangle()
    {
        var mesh = MeshOf(
            Corner(0, 0, bones: 0 | 1 << 8, weights: 128 | 128 << 8),
            Corner(1, 0, bones: 0, weights: 255),
            Corner(0, 1, bones: 0, weights: 255)
        );
        _arm.Transform.Position = Lifted;
        _leg.Transform.Position = Lifted - new Vector3(1, 0, 0);
        return mesh;
    }

    /// <summary>
    /// A line crosses the figure where its bones have carried its surface, not where it rests, and not through the
    /// space that its box holds beside the surface, as inside a bow held wide.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 5.2f, true)]
    [InlineData(0.8f, 5.8f, false)]
    [InlineData(0.2f, 0.2f, false)]
    [InlineData(-0.2f, 5.3f, true)]
    public void A_line_crosses_the_posed_surface_alone(float x, float y, bool crosses)
    {
        var mesh = LiftedTriangle();
        var (from, to) = (new Vector3(x, y, -2), new Vector3(x, y, 2));

        Assert.Equal(crosses, _figure.IsCrossedAsPosed(mesh, from, to - from, 1));
        Assert.False(
            _figure.IsCrossedAsPosed(mesh, from, (to - from) / 4, 1),
            "The surface lies beyond the line's end."
        );
    }

    /// <summary>
    /// Lines from one eye to several points are marked where they cross the posed surface before their ends, as each
    /// would be asked alone; one that stops short is not, and one marked already stays so.
    /// </summary>
    [Fact]
    public void Lines_to_several_points_are_marked_where_they_cross_the_posed_surface()
    {
        var mesh = LiftedTriangle();
        var eye = new Vector3(0.3f, 5.3f, -2);
        // Each line passes the surface's plane at the point given, halfway to its end.
        Vector3 Through(float x, float y) => (2 * new Vector3(x, y, 0)) - eye;
        Vector3[] ends =
        [
            Through(0.2f, 5.2f),
            Through(0.8f, 5.8f),
            Through(0.2f, 0.2f),
            Vector3.Lerp(eye, Through(0.2f, 5.2f), 0.4f),
        ];
        var crossed = new bool[ends.Length];
        crossed[2] = true;

        _figure.MarkCrossedAsPosed(mesh, eye, ends, crossed);

        Assert.Equal([true, false, true, false], crossed);
    }

    /// <summary>A line asked again after the bones have moved meets the surface where they carry it now.</summary>
    [Fact]
    public void A_line_asked_again_follows_the_bones_that_moved_since()
    {
        var mesh = LiftedTriangle();
        var (from, to) = (new Vector3(0.2f, 5.2f, -2), new Vector3(0.2f, 5.2f, 2));
        Assert.True(_figure.IsCrossedAsPosed(mesh, from, to - from, 1));

        _arm.Transform.Position = Vector3.Zero;
        _leg.Transform.Position = new Vector3(-1, 0, 0);

        Assert.False(_figure.IsCrossedAsPosed(mesh, from, to - from, 1), "The surface has gone down with its bones.");
        var low = new Vector3(0.2f, 0.2f, -2);
        Assert.True(_figure.IsCrossedAsPosed(mesh, low, new Vector3(0, 0, 4), 1));
    }

    /// <summary>
    /// A row of many small triangles, one a metre along from the last: a line through any of them crosses, first, last
    /// or between, and one through the gaps between them does not.
    /// </summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(17.2f, true)]
    [InlineData(39.2f, true)]
    [InlineData(16.7f, false)]
    [InlineData(40.5f, false)]
    public void A_line_crosses_any_triangle_of_a_long_mesh(float x, bool crosses)
    {
        var corners = new List<Vertex>();
        for (int i = 0; i < 40; i++)
        {
            corners.Add(Corner(i, 0, bones: 0, weights: 255));
            corners.Add(Corner(i + 0.5f, 0, bones: 0, weights: 255));
            corners.Add(Corner(i, 0.5f, bones: 0, weights: 255));
        }
        var mesh = MeshOf([.. corners]);
        _arm.Transform.Position = Lifted;
        var from = new Vector3(x, 5.2f, -2);

        Assert.Equal(crosses, _figure.IsCrossedAsPosed(mesh, from, new Vector3(0, 0, 4), 1));
        var crossed = new bool[1];
        _figure.MarkCrossedAsPosed(mesh, from, [from + new Vector3(0, 0, 4)], crossed);
        Assert.Equal(crosses, crossed[0]);
    }
}
