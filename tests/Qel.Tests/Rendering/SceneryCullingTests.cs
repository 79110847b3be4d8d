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

    /// <summary>The indices of merged scenery that the camera draws, and in how many draws.</summary>
    private (int Indices, int Draws) Drawn()
    {
        Step();
        var view = new CameraView();
        view.Gather(_camera);
        var merged = view.Solid.Where(item => item.IsStatic).ToList();
        return (merged.Sum(item => item.Part.Count), merged.Count);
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
}
