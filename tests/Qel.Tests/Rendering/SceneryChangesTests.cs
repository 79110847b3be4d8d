/*
 * Checks that SceneryChanges can tell, from an older version of the static scenery, the boxes of
 * what has gone or come since, and that it gives up once too much has happened.
 */
namespace Qel.Tests;

public sealed class SceneryChangesTests : EngineTest
{
    /// <summary>A cube of scenery merged on its own, at a place of its own.</summary>
    private static SceneObject Prop(float x, bool bakesShadow = true)
    {
        var prop = new SceneObject("Prop");
        var cube = new SceneObject("Cube", prop).Add<MeshRenderer>();
        (cube.Mesh, cube.BakesShadow) = (Shapes.Cube, bakesShadow);
        cube.Transform.Position = new Vector3(x, 0, 0);
        prop.Add<StaticScenery>();
        return prop;
    }

    /// <summary>
    /// Null means that the changes since that version are no longer known, an empty list that there
    /// were none.
    /// </summary>
    private static List<float>? CentresSince(int version)
    {
        var boxes = new List<Bounds>();
        return SceneryChanges.Since(version, boxes) ? boxes.Select(box => box.Center.X).ToList() : null;
    }

    [Fact]
    public void Scenery_that_goes_or_comes_tells_where_until_too_many_changes_have_followed()
    {
        var props = Enumerable.Range(0, 70).Select(i => Prop(i * 3)).ToList();
        var ground = Prop(-10, bakesShadow: false);
        Step();
        int merged = StaticScenery.Version;
        Assert.Equal([], CentresSince(merged));

        props[1].SetActive(false);
        // The ground bakes no shadow: its going moves the version on but adds no box, so merged +
        // 2 leaves only the last change.
        ground.SetActive(false);
        props[1].SetActive(true);
        Assert.Equal([3f, 3f], CentresSince(merged));
        Assert.Equal([3f], CentresSince(merged + 2));

        foreach (var prop in props)
            prop.SetActive(false);
        Assert.Null(CentresSince(merged));
        // The last prop to go stood at 69 * 3 = 207.
        Assert.Equal([207f], CentresSince(StaticScenery.Version - 1));
    }
}
