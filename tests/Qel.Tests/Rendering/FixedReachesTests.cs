/*
 * Checks that FixedReaches keeps its entries in step with Renderer.All, index by index, and that a
 * camera gathers the right renderers while that list changes. Cube makes the renderers,
 * StaticScenery merges those below its object, and Gathered steps the engine before it lists what
 * the camera sees. Merged pieces are all reported as "scenery", so a test tells them apart only by
 * how many are in view.
 */
using Qel.Desktop;

namespace Qel.Tests;

public sealed class FixedReachesTests : EngineTest
{
    private readonly Camera _camera;

    public FixedReachesTests()
    {
        Display.Size = new Vector2(320, 240);
        _camera = new SceneObject("Camera").Add<Camera>();
        (_camera.FieldOfView, _camera.Far) = (40, 60);
        // Looking along z from -10 with a far distance of 60, the camera reaches to z = 50.
        _camera.Transform.Position = new Vector3(0, 2, -10);
    }

    private static MeshRenderer Cube(string name, Vector3 place, SceneObject? parent = null)
    {
        var cube = new SceneObject(name, parent).Add<MeshRenderer>();
        cube.Mesh = Shapes.Cube;
        cube.Transform.Position = place;
        return cube;
    }

    private List<string> Gathered()
    {
        Step();
        var view = new CameraView();
        view.Gather(_camera);
        // Sorted by name, as the order of drawing is not under test.
        return view.Solid.Select(item => item.IsStatic ? "scenery" : item.Renderer.Node.Name).Order().ToList();
    }

    [Fact]
    public void Each_entry_stays_with_its_renderer_as_others_come_and_go()
    {
        var movers = Enumerable.Range(0, 6).Select(i => Cube($"mover {i}", new Vector3(i, 0, 0))).ToList();
        var scenery = new SceneObject("Scenery");
        Cube("near", new Vector3(0, 0, 0), scenery);
        Cube("far", new Vector3(200, 0, 0), scenery);
        scenery.Add<StaticScenery>();
        Assert.Equal(["mover 0", "mover 1", "mover 2", "mover 3", "mover 4", "mover 5", "scenery"], Gathered());

        // Taking renderers out of the middle of the list moves the last ones, scenery among them, into their places.
        movers[0].Enabled = false;
        movers[2].Node.SetActive(false);
        Cube("late", new Vector3(0, 0, 1));
        movers[0].Enabled = true;

        var reaches = FixedReaches.Current;
        // Entries are matched to renderers by index alone, so the lengths must agree before the
        // loop compares them.
        Assert.Equal(Renderer.All.Count, reaches.Length);
        for (int i = 0; i < reaches.Length; i++)
        {
            // Comparing the reach as well as the flag catches an entry that was left behind when
            // its renderer moved to another index.
            if (Renderer.All[i] is MeshRenderer { IsStatic: true } merged)
                Assert.Equal(new FixedReach(merged.Reach, true), reaches[i]);
            else
                Assert.False(reaches[i].IsFixed);
        }
        Assert.Equal(["late", "mover 0", "mover 1", "mover 3", "mover 4", "mover 5", "scenery"], Gathered());
    }

    [Fact]
    public void A_camera_gathers_the_scenery_in_view_and_everything_else_as_before()
    {
        var hidden = Cube("hidden", new Vector3(1, 0, 0));
        Cube("shown", new Vector3(-1, 0, 0));
        Cube("behind", new Vector3(0, 0, -30));
        var scenery = new SceneObject("Scenery");
        Cube("in view", new Vector3(0, 0, 4), scenery);
        Cube("beyond", new Vector3(0, 0, -40), scenery);
        scenery.Add<StaticScenery>();
        // The scenery is merged here, before the hidden cube leaves, so that the removal acts on a
        // list that already holds the merged pieces.
        Step();
        hidden.Enabled = false;

        Assert.Equal(["scenery", "shown"], Gathered());

        // Turned round, the camera sees the other piece of scenery and the cube behind it.
        _camera.Transform.Rotation = Quaternion.Euler(0, 180, 0);
        Assert.Equal(["behind", "scenery"], Gathered());
    }
}
