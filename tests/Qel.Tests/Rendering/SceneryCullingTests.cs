using Qel.Desktop;

namespace Qel.Tests;

public sealed class SceneryCullingTests : EngineTest
{
    private const int CubeIndices = 36;

    private readonly Camera _camera;
    private readonly SceneObject _scenery;

    public SceneryCullingTests()
    {
        Display.Size = new Vector2(320, 240);
        _camera = new SceneObject("Camera").Add<Camera>();
        (_camera.FieldOfView, _camera.Far) = (20, 40);
        _camera.Transform.Position = new Vector3(2, 0, -5);
        _scenery = new SceneObject("Scenery");
    }

    /// <summary>The indices of the scenery that the camera draws, and in how many draws.</summary>
    private (int Indices, int Draws) Drawn()
    {
        Step();
        var view = new CameraView();
        view.Gather(_camera);
        return (view.Solid.Sum(item => item.Part.Count), view.Solid.Count);
    }

    /// <summary>
    /// Has the scenery merged, or has each of its meshes sorted by the sides it faces, as the houses that fade out of
    /// the camera's way are.
    /// </summary>
    private void Finish(bool isFaded, Vector3 usualView)
    {
        if (!isFaded)
        {
            _scenery.Add<StaticScenery>().UsualView = usualView;
            return;
        }
        foreach (var child in _scenery.Children)
            child.Add<FacingSort>().UsualView = usualView;
    }

    private void AddCubes(Vector3 place, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var cube = new SceneObject("Cube", _scenery).Add<MeshRenderer>();
            cube.Mesh = Shapes.Cube;
            cube.Transform.SetLocal(place + new Vector3(0, i * 0.01f, 0), Quaternion.Identity, new Vector3(0.5f));
        }
    }

    [Fact]
    public void Merged_scenery_leaves_out_what_lies_beside_the_view_in_a_square_that_it_sees()
    {
        // One cube in view; four metres to the right, in the same quarter of the square, a heap beyond it.
        AddCubes(new Vector3(2, 0, 2), 1);
        AddCubes(new Vector3(6, 0, 2), 12);
        _scenery.Add<StaticScenery>();

        Assert.Equal((CubeIndices, 1), Drawn());
    }

    [Fact]
    public void A_few_triangles_out_of_view_between_two_in_view_cost_less_than_another_draw()
    {
        // Seen from above, two cubes in view, and between them in the order that the square is drawn one beyond it.
        AddCubes(new Vector3(2, 0, 2), 1);
        AddCubes(new Vector3(2, 0, 6), 1);
        AddCubes(new Vector3(6, 0, 2), 1);
        _scenery.Add<StaticScenery>();
        _camera.Transform.SetLocal(new Vector3(4, 10, 2), Quaternion.Euler(90, 0, 0), Vector3.One);

        Assert.Equal((3 * CubeIndices, 1), Drawn());
    }

    [Theory]
    [InlineData(false, false, CubeIndices - 6)]
    [InlineData(false, true, CubeIndices)]
    [InlineData(true, false, CubeIndices - 6)]
    [InlineData(true, true, CubeIndices)]
    public void Scenery_leaves_out_the_faces_that_turn_their_backs_to_the_usual_view(
        bool isFaded,
        bool isTwoSided,
        int indices
    )
    {
        AddCubes(new Vector3(2, 0, 2), 1);
        if (isTwoSided)
            _scenery.Children[0].Get<MeshRenderer>()!.Material = new Material(Shaders.Lit) { DoubleSided = true };
        Finish(isFaded, Vector3.UnitZ);

        // The cube's far side faces along the view; a two-sided material shows it from inside.
        Assert.Equal((indices, 1), Drawn());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Faces_kept_apart_for_facing_away_are_drawn_for_a_view_from_behind(bool isFaded, bool isOrthographic)
    {
        AddCubes(new Vector3(2, 0, 2), 1);
        Finish(isFaded, Vector3.UnitZ);
        _camera.IsOrthographic = isOrthographic;
        _camera.Transform.SetLocal(new Vector3(2, 0, 9), Quaternion.Euler(0, 180, 0), Vector3.One);

        Assert.Equal(CubeIndices, Drawn().Indices);

        _camera.Transform.SetLocal(new Vector3(2, 0, -5), Quaternion.Identity, Vector3.One);
        Assert.Equal(CubeIndices - 6, Drawn().Indices);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_triangle_that_faces_a_camera_in_view_is_drawn_from_anywhere(bool isFaded)
    {
        for (int i = 0; i < 40; i++)
        {
            var cube = new SceneObject("Cube", _scenery).Add<MeshRenderer>();
            cube.Mesh = Uneven(Shapes.Cube);
            var turn = Quaternion.Euler(Dice.Range(0f, 360f), Dice.Range(0f, 360f), Dice.Range(0f, 360f));
            var place = new Vector3(Dice.Range(-12f, 12f), Dice.Range(0f, 3f), Dice.Range(-12f, 12f));
            cube.Transform.SetLocal(place, turn, new Vector3(Dice.Range(0.3f, 2f), 1, Dice.Range(0.3f, 2f)));
        }
        Finish(isFaded, new Vector3(0.61f, -0.5f, 0.61f));
        (_camera.FieldOfView, _camera.Far) = (50, 100);
        Step();

        int leftOut = 0;
        for (int i = 0; i < 200; i++)
        {
            var eye = new Vector3(Dice.Range(-30f, 30f), Dice.Range(-5f, 30f), Dice.Range(-30f, 30f));
            var target = new Vector3(Dice.Range(-8f, 8f), 1, Dice.Range(-8f, 8f));
            _camera.IsOrthographic = i % 10 == 9;
            _camera.Transform.Position = eye;
            _camera.Transform.LookAt(target);
            leftOut += CheckFacingTrianglesAreDrawn();
        }

        // The check above would also pass if nothing were ever left out.
        Assert.True(leftOut > 0);
    }

    [Fact]
    public void A_faded_mesh_seen_only_at_its_foot_draws_only_its_lower_layers()
    {
        var tower = new SceneObject("Tower", _scenery).Add<MeshRenderer>();
        tower.Mesh = Stacked(Shapes.Cube, 12);
        tower.Transform.Position = new Vector3(2, 0, 2);
        Finish(isFaded: true, Vector3.UnitZ);
        int foot = Drawn().Indices;

        // Backed off until the whole tower is in the picture.
        (_camera.Far, _camera.Transform.Position) = (100, new Vector3(2, 6, -40));
        int whole = Drawn().Indices;

        Assert.Equal(12 * (CubeIndices - 6), whole);
        Assert.InRange(foot, 1, whole / 3);
    }

    /// <summary>Copies of a mesh one above the other, a metre apart, as one mesh.</summary>
    private static Mesh Stacked(Mesh mesh, int count)
    {
        var stacked = new Mesh();
        for (int i = 0; i < count; i++)
        {
            int first = stacked.Vertices.Count;
            stacked.Vertices.AddRange(
                mesh.Vertices.Select(v => v with { Position = v.Position + new Vector3(0, i, 0) })
            );
            stacked.Indices.AddRange(mesh.Indices.Select(index => first + index));
        }
        return stacked.Commit();
    }

    /// <summary>A copy whose faces lean a little every way, as the walls and roofs of a prop may.</summary>
    private static Mesh Uneven(Mesh mesh)
    {
        var uneven = new Mesh();
        foreach (var vertex in mesh.Vertices)
        {
            var shift = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)) * 0.08f;
            uneven.Vertices.Add(vertex with { Position = vertex.Position + shift });
        }
        uneven.Indices.AddRange(mesh.Indices);
        return uneven.Commit();
    }

    /// <summary>Fails on a triangle in view that faces the camera and is not drawn; gives how many were left out.</summary>
    private int CheckFacingTrianglesAreDrawn()
    {
        var view = new CameraView();
        view.Gather(_camera);
        var frustum = _camera.Frustum;
        int leftOut = 0;
        foreach (var chunk in _scenery.Children.Select(child => child.Get<MeshRenderer>()).OfType<MeshRenderer>())
        {
            if (chunk.Pieces.Count == 0 || !chunk.Enabled)
                continue;
            var runs = view.Solid.Where(item => item.Renderer == chunk).Select(item => item.Part).ToList();
            var mesh = chunk.Mesh!;
            for (int i = 0; i < mesh.Indices.Count; i += 3)
            {
                var (a, b, c) = (Corner(chunk, i), Corner(chunk, i + 1), Corner(chunk, i + 2));
                bool isDrawn = runs.Exists(run => run.Start <= i && i < run.Start + run.Count);
                var normal = Vector3.Cross(b - a, c - a);
                var toEye = _camera.IsOrthographic ? -_camera.Transform.Forward : _camera.Transform.Position - a;
                bool facesEye = Vector3.Dot(normal, toEye) > 0;
                bool isInView = frustum.Touches(new Bounds(a, Vector3.Zero).Including(b).Including(c));
                Assert.False(facesEye && isInView && !isDrawn, $"A triangle at {a} facing the camera is left out.");
                leftOut += !isDrawn && isInView ? 1 : 0;
            }
        }
        return leftOut;
    }

    /// <param name="choices">One letter a piece of 30 indices: drawn, passed over or hidden.</param>
    /// <param name="part">The first and the last piece of the material's part that is drawn.</param>
    [Theory]
    [InlineData("DDD", "0-90")]
    [InlineData("DPD", "0-90")]
    [InlineData("DHD", "0-30 60-90")]
    [InlineData("HDPPDH", "30-150")]
    [InlineData("PPP", "")]
    [InlineData("DDDD", "0-60", "01")]
    [InlineData("DDHD", "90-120", "23")]
    [InlineData("HDDD", "30-90", "12")]
    public void A_run_goes_on_over_pieces_passed_over_but_never_over_hidden_ones(
        string choices,
        string runs,
        string? part = null
    )
    {
        var scenery = new SceneObject("Scenery").Add<MeshRenderer>();
        scenery.Mesh = Shapes.Cube;
        scenery.Pieces = [.. choices.Select((_, i) => new SceneryPiece(default, new MeshPart(i * 30, 30), true))];
        part ??= $"0{choices.Length - 1}";
        int first = (part[0] - '0') * 30;
        var drawn = new MeshPart(first, (part[1] - '0') * 30 + 30 - first);
        var item = new DrawItem(scenery, scenery.Mesh, drawn, Material.Default, 0);
        var into = new List<DrawItem>();

        SceneryRuns.Add(item, scenery, new ChoicesByStart(choices), into, bridged: 100);

        Assert.Equal(runs, string.Join(' ', into.Select(run => $"{run.Part.Start}-{run.Part.Start + run.Part.Count}")));
    }

    private readonly struct ChoicesByStart(string choices) : SceneryRuns.IFilter
    {
        public SceneryRuns.Choice Choose(in SceneryPiece piece) =>
            choices[piece.Part.Start / 30] switch
            {
                'D' => SceneryRuns.Choice.Drawn,
                'P' => SceneryRuns.Choice.Passed,
                _ => SceneryRuns.Choice.Hidden,
            };
    }

    private static Vector3 Corner(MeshRenderer renderer, int index)
    {
        var mesh = renderer.Mesh!;
        return Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, renderer.MeshToWorld);
    }
}
