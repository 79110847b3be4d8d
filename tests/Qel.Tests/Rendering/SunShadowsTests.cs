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

    [Fact]
    public void A_map_that_moves_on_with_the_camera_keeps_what_both_places_share_as_drawing_it_whole_would()
    {
        using var _ = WindowProbe.OpenOrSkip();

        PropsAllOver();
        var inBoth = Prop(new Vector3(1, 0, 2), new Vector3(1, 2, 1));
        Step();
        var painter = new MeshPainter(new DeviceStore());
        using var kept = new SunShadows(Size);
        Draw(kept, painter);

        // Texels that both places share are moved over, not drawn again: a change the map is not told of stays.
        foreach (var step in (Vector3[])[new(3.3f, 0, 2.2f), new(-5.1f, 0, 1.4f), new(0.4f, 0, -6.2f)])
        {
            AssertMovesOnAsDrawnWhole(kept, painter, inBoth, step);
        }
    }

    [Theory]
    [InlineData(23f, 0f, 11f, 1f)]
    [InlineData(0f, 20f, 1f, 10f)]
    public void A_step_of_more_than_half_the_map_keeps_what_both_places_share_as_drawing_it_whole_would(
        float right,
        float forward,
        float bothX,
        float bothZ
    )
    {
        using var _ = WindowProbe.OpenOrSkip();
        PropsAllOver();
        var inBoth = Prop(new Vector3(bothX, 0, bothZ), new Vector3(1, 2, 1));

        // A thing that moves, over the first map's far edge, where the kept map's wrap runs after the step.
        Moving(new Vector3(right, 0, forward) * 0.75f, new Vector3(2, 3, 2));
        Step();
        var painter = new MeshPainter(new DeviceStore());
        using var kept = new SunShadows(Size);
        Draw(kept, painter);
        var before = kept.Placing;

        AssertMovesOnAsDrawnWhole(kept, painter, inBoth, new Vector3(right, 0, forward));
        var (across, up, _) = kept.Placing;
        int moved = Math.Max(Wrapped(before.Right - across), Wrapped(before.Up - up));
        Assert.True(moved > Size / 2, $"the map moved by {moved} texels, not more than half of it");
    }

    private static int Wrapped(int texels) => ((texels % Size) + Size) % Size;

    [Fact]
    public void A_map_that_moves_on_across_its_whole_width_with_things_moving_over_it_stays_as_drawing_it_whole_would()
    {
        using var _ = WindowProbe.OpenOrSkip();
        PropsAllOver();
        var inBoth = Prop(new Vector3(-4, 0, -3), new Vector3(1, 2, 1));

        // One that stands while the map moves on past it, so that the kept map's wrap comes to run through it, and one
        // that keeps going before the camera, and so leaves behind it texels to be restored.
        Moving(new Vector3(-6, 0, 2), new Vector3(1.5f, 3, 1));
        var going = Moving(Vector3.Zero, new Vector3(0.8f, 2, 0.8f));
        _camera.Transform.Position = new Vector3(-14, 1, -9.6f);
        Step();
        var painter = new MeshPainter(new DeviceStore());
        using var kept = new SunShadows(Size);
        Draw(kept, painter);

        // Each step a little more than the map's own, so that over the walk what is kept has come round its edges.
        for (int step = 0; step < 20; step++)
        {
            going.Transform.Position = _camera.Transform.Position + new Vector3(step % 5 - 2, 1, 9 + step % 3);
            AssertMovesOnAsDrawnWhole(kept, painter, inBoth, new Vector3(1.6f, 0, 0.9f));
        }
    }

    [Fact]
    public void Scenery_that_fades_while_the_map_moves_on_is_drawn_again_where_the_map_now_has_it()
    {
        using var _ = WindowProbe.OpenOrSkip();
        PropsAllOver();

        // One near the middle, and a ring of them about the map's edges. The first two steps each take away one that
        // then lies across an edge, the second brings back one that is then off the map, and the last takes away the
        // middle one and brings back one well inside.
        List<SceneObject> fading = [Prop(new Vector3(0.5f, 0, 1), new Vector3(1.5f, 3, 1.5f))];
        for (int i = 0; i < 8; i++)
        {
            float turn = i * MathF.PI / 4;
            var foot = new Vector3(MathF.Cos(turn), 0, MathF.Sin(turn)) * 11.5f;
            fading.Add(Prop(foot, new Vector3(1.2f, 2.5f, 1.2f)));
        }
        fading[3].SetActive(false);
        var inBoth = Prop(new Vector3(-4, 0, -3), new Vector3(1, 2, 1));
        Step();
        var painter = new MeshPainter(new DeviceStore());
        using var kept = new SunShadows(Size);
        Draw(kept, painter);

        // Two fade in the same frame as the map moves, one going and one coming back. A change the map is not told of
        // stays, which shows that the map moved rather than being drawn whole.
        foreach (
            var (step, going, coming) in (ValueTuple<Vector3, int, int>[])
                [(new(2.6f, 0, 1.7f), 7, 3), (new(-1.9f, 0, 3.2f), 5, 7), (new(0.3f, 0, -4.4f), 0, 5)]
        )
        {
            fading[going].SetActive(false);
            fading[coming].SetActive(true);
            AssertMovesOnAsDrawnWhole(kept, painter, inBoth, step);
        }
    }

    /// <summary>
    /// Scenery that reaches past an end has the map drawn whole. A moving thing is drawn with the kept map's depths,
    /// which cut it off at other ends once the two lie apart along the light.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_reaches_past_the_maps_near_end_is_cut_off_as_drawing_the_map_whole_would_when_it_moves_on(
        bool isMoving
    )
    {
        using var _ = WindowProbe.OpenOrSkip();

        var beam = isMoving ? Moving(Vector3.Zero, Vector3.One) : Merged(Prop(Vector3.Zero, Vector3.One));
        AlongTheLight(beam.Transform, new Vector3(-2, 1, 3));
        Prop(new Vector3(2, 0, 1), new Vector3(2, 2, 2));
        Step();
        var painter = new MeshPainter(new DeviceStore());
        using var kept = new SunShadows(Size);
        Draw(kept, painter);

        // Towards the sun and away from it, so that one of the moves takes the near end down the beam.
        foreach (var step in (Vector3[])[new(4.4f, 0, -3.1f), new(-8.8f, 0, 6.2f)])
        {
            _camera.Transform.Position += step;
            AssertSameDepths(DrawnWhole(painter), Draw(kept, painter));
        }
    }

    [Fact]
    public void Scenery_that_fades_beside_scenery_reaching_past_the_maps_ends_is_drawn_again_alone()
    {
        using var _ = WindowProbe.OpenOrSkip();
        Beam(new Vector3(-2, 1, 3));
        var fading = Prop(new Vector3(2, 0, 1), new Vector3(2, 2, 2));
        var farOff = Prop(new Vector3(7, 0, 5), new Vector3(2, 2, 2));
        Step();
        var painter = new MeshPainter(new DeviceStore());
        using var kept = new SunShadows(Size);
        Draw(kept, painter);

        // The map stays put, so it cuts the beam off as drawing it afresh would: only the patch under the prop is
        // drawn again, and a change the map is not told of stays.
        SwitchUnannounced(farOff, false);
        fading.SetActive(false);
        var withoutIt = Draw(kept, painter);
        SwitchUnannounced(farOff, true);
        AssertSameDepths(DrawnWhole(painter), withoutIt);
    }

    /// <summary>A beam that lies almost along the light, and so over a few texels, far beyond either end of the map.</summary>
    private static void Beam(Vector3 middle) =>
        AlongTheLight(Merged(Prop(Vector3.Zero, Vector3.One)).Transform, middle);

    private static MeshRenderer Merged(SceneObject prop) => prop.FindAllBelow<MeshRenderer>()[0];

    private static void AlongTheLight(Transform beam, Vector3 middle)
    {
        var along = Vector3.Normalize(ToSun + new Vector3(0.03f, 0, 0));
        var turn = Quaternion.CreateFromAxisAngle(
            Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along)),
            MathF.Acos(Vector3.Dot(Vector3.UnitY, along))
        );
        beam.SetLocal(middle, turn, new Vector3(0.5f, 300, 0.5f));
    }

    /// <summary>Props all over the ground that the map takes in at either place, some across the sides it moves over.</summary>
    private static void PropsAllOver()
    {
        for (int i = 0; i < 40; i++)
        {
            var foot = new Vector3(i % 8 * 4.1f - 15, 0, i / 8 * 5.3f - 11);
            Prop(foot, new Vector3(1 + i % 3, 1.5f + i % 5, 1 + i % 2));
        }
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

    /// <summary>A box that is not merged, whose shadow is drawn again in every frame.</summary>
    private static MeshRenderer Moving(Vector3 foot, Vector3 size)
    {
        var box = new SceneObject("Moving").Add<MeshRenderer>();
        box.Mesh = Shapes.Cube;
        box.Transform.SetLocal(foot + new Vector3(0, size.Y / 2, 0), Quaternion.Identity, size);
        return box;
    }

    /// <summary>Switches the merged chunks alone, which the scenery's own switch would announce.</summary>
    private static void SwitchUnannounced(SceneObject prop, bool enabled)
    {
        foreach (var chunk in prop.FindAllBelow<MeshRenderer>().Where(renderer => renderer.IsStatic))
            chunk.Enabled = enabled;
    }

    /// <summary>
    /// Moves the camera by a step and checks that the kept map matches one drawn afresh. The prop lying in both places is
    /// switched off without the map being told, so a map drawn whole rather than moved over would lose its shadow.
    /// </summary>
    private void AssertMovesOnAsDrawnWhole(SunShadows kept, MeshPainter painter, SceneObject inBoth, Vector3 step)
    {
        SwitchUnannounced(inBoth, false);
        _camera.Transform.Position += step;
        var moved = Draw(kept, painter);
        SwitchUnannounced(inBoth, true);
        AssertSameDepths(DrawnWhole(painter), moved);
    }

    private ushort[] DrawnWhole(MeshPainter painter)
    {
        using var fresh = new SunShadows(Size);
        return Draw(fresh, painter);
    }

    /// <summary>The depths that the map gives each place of the present map, as its placing has surfaces look them up.</summary>
    private ushort[] Draw(SunShadows shadows, MeshPainter painter)
    {
        shadows.Aim(_camera, ToSun);
        shadows.Draw(_camera, painter);
        var kept = new ushort[Size * Size];
        BindTexture(0, shadows.Handle);
        Gl.GetTexImage<ushort>(TextureTarget.Texture2D, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, kept);

        var (right, up, deeper) = shadows.Placing;
        var depths = new ushort[Size * Size];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                int depth = kept[(y + up) % Size * Size + (x + right) % Size];
                depths[y * Size + x] = (ushort)(
                    depth == ushort.MaxValue ? depth : Math.Clamp(depth + deeper, 0, ushort.MaxValue)
                );
            }
        }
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
