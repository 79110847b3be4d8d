/*
 * Checks which mesh a SkinnedRenderer hands out for a view: near, far or shadow, by how tall the
 * whole figure looks on screen. The constructor builds one camera and one figure, and SeenAt sets
 * the figure at a depth and asks for its mesh. The renderer remembers its last choice, so the
 * order of the calls within a test is part of what is tested. The last test takes a player model
 * through the model writer and reader instead.
 */
using Qel.Content;

namespace Qel.Tests;

public class FarMeshTests : EngineTest
{
    /// <summary>At 1280x720 and 50 degrees, two metres look 100 pixels tall at about 15.4 m, and 115 at 13.4 m.</summary>
    private const float FigureHeight = 2;

    private readonly Camera _camera;
    private readonly SkinnedRenderer _figure;
    /// <summary>
    /// The three meshes stay empty, since only which of them comes back is compared.
    /// </summary>
    private readonly Mesh _near = new() { Name = "near" };
    private readonly Mesh _far = new() { Name = "far" };
    private readonly Mesh _shadow = new() { Name = "shadow" };

    public FarMeshTests()
    {
        _camera = new SceneObject("Camera").Add<Camera>();
        _camera.FieldOfView = 50;
        _figure = new SceneObject("Figure").Add<SkinnedRenderer>();
        (_figure.Mesh, _figure.FarMesh, _figure.ShadowMesh) = (_near, _far, _shadow);
        _figure.FigureHeight = FigureHeight;
    }

    private Mesh? SeenAt(float depth)
    {
        _figure.Transform.Position = new Vector3(0, 0, depth);
        return _figure.MeshFor(Viewpoint.Of(_camera));
    }

    [Fact]
    public void A_figure_turns_far_when_small_and_near_again_only_once_clearly_larger()
    {
        (float Depth, string Mesh)[] walk =
        [
            (10, "near"),
            (15, "near"),
            (16, "far"),
            (14, "far"),
            (13, "near"),
            (15, "near"),
            (40, "far"),
        ];
        // Each step starts from the choice the last one left. The figure looks about 1544 / depth
        // pixels tall, so 15 m gives 103 and stays near, 16 m gives 97 and turns far, 14 m gives
        // 110 and stays far, and 13 m gives 119 and turns near.
        Assert.Equal(walk.Select(step => step.Mesh), walk.Select(step => SeenAt(step.Depth)!.Name));
    }

    [Theory]
    [InlineData(14, "far")]
    [InlineData(13, "near")]
    [InlineData(16, "far")]
    public void A_figure_first_seen_within_the_margin_is_far_as_if_it_had_come_from_afar(float depth, string mesh)
    {
        Assert.Equal(mesh, SeenAt(depth)!.Name);
    }

    [Fact]
    public void The_whole_figure_measures_at_its_root_bone_and_scale()
    {
        var root = new SceneObject("Root");
        root.Transform.Position = new Vector3(0, 0, 30);
        _figure.RootBone = root.Transform;
        Assert.Same(_far, SeenAt(5));

        // At 5 m the full-sized figure would look about 309 pixels tall and turn near again; a
        // tenth of that, 31, keeps it far.
        root.Transform.Position = new Vector3(0, 0, 5);
        _figure.Transform.LocalScale = new Vector3(0.1f);
        Assert.Same(_far, SeenAt(5));
    }

    [Fact]
    public void A_figure_that_keeps_its_detail_is_never_far()
    {
        // Being far already makes KeepsDetail overrule a remembered choice, not just a first one.
        SeenAt(30);
        _figure.KeepsDetail = true;
        Assert.Same(_near, SeenAt(30));

        _figure.KeepsDetail = false;
        Assert.Same(_far, SeenAt(30));
    }

    [Fact]
    public void Shadows_take_the_shadow_mesh_and_a_view_without_sizes_keeps_the_choice()
    {
        var sun = Viewpoint.Of(Quaternion.Identity) with { ForShadows = true };
        Assert.Same(_near, SeenAt(5));
        Assert.Same(ShapeWelder.ShapeOf(_shadow), _figure.MeshFor(sun));

        SeenAt(30);
        // An orthographic view gives no size to judge by, so the far choice made at 30 m holds
        // even at 5 m.
        _camera.IsOrthographic = true;
        Assert.Same(_far, SeenAt(5));

        _figure.ShadowMesh = null;
        Assert.Same(ShapeWelder.ShapeOf(_far), _figure.MeshFor(sun));
    }

    [Fact]
    public void A_model_file_gives_each_part_its_twins_and_the_height_of_the_whole_figure()
    {
        var library = ArtLibrary.Load(ContentFolder.Locate(), "*.art");
        var player = new PlayerClass(library, library.Find("class", "Actor/PC/Warrior")!);
        var model = new GltfModel("Warrior", GlbWriter.Write(player.Model(fine: false))).Template.Instantiate();
        var parts = model.FindAllBelow<SkinnedRenderer>(includeInactive: true);
        var worn = parts.Where(part => part.Node.Name.Contains("_Top_") || part.Node.Name.Contains("_Head_")).ToList();

        // Without this, a name filter that matched nothing would let the loop below pass unrun.
        Assert.NotEmpty(worn);
        foreach (var part in worn)
        {
            Assert.Equal(part.Mesh!.Parts.Count, part.FarMesh!.Parts.Count);
            Assert.InRange(part.FarMesh.Indices.Count, 3, part.Mesh.Indices.Count);
            Assert.Null(part.ShadowMesh);
        }
        // Each part carries the height of the whole figure, not its own, so a head turns far at
        // the same size as the body.
        Assert.All(parts, part => Assert.InRange(part.FigureHeight, 1.8f, 2.4f));
    }
}
