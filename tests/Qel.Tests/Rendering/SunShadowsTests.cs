using Qel.Desktop;
using Silk.NET.OpenGL;
using static Qel.Desktop.Device;

namespace Qel.Tests;

/// <summary>These draw with OpenGL, and skip without a display.</summary>
public sealed class SunShadowsTests : EngineTest
{
    private const int Size = 256;

    /// <summary>Depths that differ by no more than this, out of 65535, are the same depth.</summary>
    private const int DepthEpsilon = 1;

    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(0.6f, 1, -0.5f));

    private readonly Camera _camera;

    public SunShadowsTests()
    {
        _camera = new SceneObject("Camera").Add<Camera>();
        _camera.Far = 30;
        _camera.Transform.Position = new Vector3(0, 1, -9.6f);
    }

    [Fact]
    public void Scenery_that_fades_out_and_back_leaves_the_kept_map_as_drawing_it_whole_would()
    {
        using var _ = WindowProbe.OpenOrSkip();
        var fading = Prop(Vector3.Zero, new Vector3(1.5f, 4, 1.5f));

        // Neighbours whose boxes or shadows reach into the patch under the fading prop, from every side.
        Prop(new Vector3(1.2f, 0, 0.6f), new Vector3(0.8f, 6, 0.8f));
        Prop(new Vector3(-1.1f, 0, -1.2f), new Vector3(3, 1, 0.6f));
        Prop(new Vector3(-2.5f, 0, 1.5f), new Vector3(1, 3, 3));
        Prop(new Vector3(0.3f, 2.5f, -0.2f), new Vector3(4, 0.3f, 0.4f));
        var farOff = Prop(new Vector3(7, 0, 5), new Vector3(2, 2, 2));
        Step();
        var painter = new MeshPainter(new DeviceStore());
        using var kept = new SunShadows(Size);
        var whole = Draw(kept, painter);

        // A change that the map is not told of stays where nothing is drawn again, which shows that the map is kept
        // far from the fading prop.
        SwitchUnannounced(farOff, false);
        fading.SetActive(false);
        var withoutIt = Draw(kept, painter);
        SwitchUnannounced(farOff, true);
        AssertSameDepths(DrawnWhole(painter), withoutIt);
        Assert.NotEqual(whole, withoutIt);

        fading.SetActive(true);
        var withItAgain = Draw(kept, painter);
        AssertSameDepths(DrawnWhole(painter), withItAgain);
        AssertSameDepths(whole, withItAgain);
    }

    /// <summary>A box of scenery on the ground, merged on its own, as the shadow of a prop that fades is.</summary>
    private static SceneObject Prop(Vector3 foot, Vector3 size)
    {
        var prop = new SceneObject("Prop");
        var box = new SceneObject("Box", prop).Add<MeshRenderer>();
        box.Mesh = Shapes.Cube;
        box.Transform.SetLocal(foot + new Vector3(0, size.Y / 2, 0), Quaternion.Identity, size);
        prop.Add<StaticScenery>();
        return prop;
    }

    /// <summary>Switches the merged chunks alone, which the scenery's own switch would announce.</summary>
    private static void SwitchUnannounced(SceneObject prop, bool enabled)
    {
        foreach (var chunk in prop.FindAllBelow<MeshRenderer>().Where(renderer => renderer.IsStatic))
            chunk.Enabled = enabled;
    }

    private ushort[] DrawnWhole(MeshPainter painter)
    {
        using var fresh = new SunShadows(Size);
        return Draw(fresh, painter);
    }

    private ushort[] Draw(SunShadows shadows, MeshPainter painter)
    {
        shadows.Aim(_camera, ToSun);
        shadows.Draw(_camera, painter);
        var depths = new ushort[Size * Size];
        BindTexture(0, shadows.Handle);
        Gl.GetTexImage<ushort>(TextureTarget.Texture2D, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, depths);
        return depths;
    }

    private static void AssertSameDepths(ushort[] expected, ushort[] actual)
    {
        var wrong = Enumerable
            .Range(0, Size * Size)
            .Where(texel => Math.Abs(expected[texel] - actual[texel]) > DepthEpsilon)
            .ToList();
        Assert.True(
            wrong.Count == 0,
            $"{wrong.Count} texels differ, the first at ({wrong.FirstOrDefault() % Size}, {wrong.FirstOrDefault() / Size}): "
                + $"{expected[wrong.FirstOrDefault()]} drawn whole, {actual[wrong.FirstOrDefault()]} kept"
        );
    }
}
