using Qel.Desktop;

namespace Qel.Tests;

public sealed class SceneLightTests : EngineTest
{
    [Fact]
    public void TheLampsNearestTheLineOfSightAreChosenAndNoneOutOfView()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);

        // Sideways from the line of sight, in an order that is not their distance from it.
        float[] offsets = [3, 0.5f, 6, 1, 2];
        var boxes = offsets.Select(offset => LampWithBoxAt(new Vector3(offset, 0, 10))).ToList();
        var behind = LampWithBoxAt(new Vector3(0, 0, -30));

        var light = new SceneLight();
        light.Gather(camera, new CameraView());

        Assert.Equal([true, true, false, true, true], boxes.Select(light.LampsReach));
        Assert.False(light.LampsReach(behind));
    }

    /// <summary>A lamp of short range, and a small box under it that no other lamp reaches.</summary>
    private static Renderer LampWithBoxAt(Vector3 place)
    {
        var lamp = new SceneObject("Lamp").Add<Light>();
        (lamp.Kind, lamp.Range, lamp.Transform.Position) = (LightKind.Point, 0.2f, place);
        var box = new SceneObject("Box").Add<MeshRenderer>();
        (box.Mesh, box.Transform.Position, box.Transform.LocalScale) = (Shapes.Cube, place, new Vector3(0.1f));
        return box;
    }
}
