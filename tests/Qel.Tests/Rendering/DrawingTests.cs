/*
 * Draws small scenes through the engine and checks single pixels, or whole pictures, against what
 * the scene should show. The constructor sets up a blue background and a red unit cube five units
 * ahead of the camera, and xUnit runs it anew for each test. Tests change that scene and then
 * mostly call At, which steps the game, takes a picture and reads the pixel under a world point.
 * Tests of frame order or of glow carried between frames drive a GameWindow or a FramePainter
 * themselves. Display.Size and Quality.PictureBox are shared static state, so a test that sets the
 * picture box must put it back.
 */
using Qel.Desktop;

namespace Qel.Tests;

/// <summary>These draw with OpenGL, and skip without a display.</summary>
public sealed class DrawingTests : EngineTest
{
    /// <summary>
    /// Red and Blue have only zeros and ones as components, which survive the trip through 8-bit
    /// pixels unchanged, so tests can compare them exactly.
    /// </summary>
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Blue = new(0, 0, 1, 1);

    private readonly Camera _camera;
    private readonly MeshRenderer _cube;
    /// <summary>
    /// Opened by the first At, or by tests that need it before they draw. It stays null in tests
    /// that use a GameWindow.
    /// </summary>
    private ScreenCapture? _capture;

    public DrawingTests()
    {
        // Points are turned into pixels at this size, so a test that needs finer detail sets a
        // larger one before it takes its picture.
        Display.Size = new Vector2(320, 240);
        _camera = new SceneObject("Camera").Add<Camera>();
        (_camera.ClearMode, _camera.Background, _camera.Far) = (ClearMode.Color, Blue, 30);
        // The cube reaches from -0.5 to 0.5, so its front face is 4.5 from the camera, and points
        // on that face have a z of -0.5.
        _camera.Transform.Position = new Vector3(0, 0, -5);
        _cube = new SceneObject("Cube").Add<MeshRenderer>();
        _cube.Mesh = Shapes.Cube;
        _cube.Material = new Material(Shaders.Unlit) { Color = Red };
    }

    public override void Dispose()
    {
        // The capture goes before the base class tears down the engine. It is null when the test
        // skipped or never called At.
        _capture?.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Gives the colour seen at a world point. The pixel belongs to whatever is nearest along that
    /// line of sight, so a point in the middle of the cube reads the cube's front face.
    /// </summary>
    private Color At(Vector3 point)
    {
        // Without a display the test is skipped here, at its first picture, and later calls use
        // the same capture again.
        _capture ??= WindowProbe.OpenOrSkip();
        // Each call moves the game on by one step, so two calls in one assertion read two
        // different frames. The step comes before the projection, so both the pixel and the
        // picture follow the latest changes to scene and size.
        Step();
        var pixel = _camera.WorldToScreen(point);
        // The fractions of the pixel are cut off, and the point has to lie inside the picture.
        return _capture.Take().GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// The camera looks straight at the cube, so the middle pixel is red, while a pixel five in
    /// from the corner shows the background.
    /// </summary>
    [Fact]
    public void The_window_opens_and_draws_its_frames()
    {
        WindowProbe.SkipWithoutDisplay();

        using var window = new GameWindow("Test", 640, 360);
        window.RunFrame();
        var picture = window.Capture();

        Assert.Equal(Display.Size, picture.Size);
        Assert.Equal(Red, picture.GetPixel(picture.Width / 2, picture.Height / 2));
        Assert.Equal(Blue, picture.GetPixel(5, 5));
    }

    /// <summary>
    /// The point looked at lies 0.04 to the right of the cube's edge, over black, so brightness
    /// there can only be glow. The upper bound of 0.9 rules out that the white cube itself was hit.
    /// </summary>
    [Fact]
    public void A_bright_thing_glows_around_it_and_its_glow_moves_with_it()
    {
        using var window = OpenGlowingWindow();
        _cube.Material = new Material(Shaders.Unlit) { Color = new Color(1, 1, 1, 1) };
        var besideEdge = new Vector3(0.54f, 0, -0.5f);
        window.RunFrame();
        Assert.InRange(Brightness(window.Capture(), besideEdge), 0.05f, 0.9f);

        // The frame after a move is shown with the glow of the frame before; the one after that has caught up.
        _cube.Transform.Position = new Vector3(-3, 0, 0);
        // One frame is run after the move before the capture, and the captured picture must
        // already be free of the glow from the old place.
        window.RunFrame();
        Assert.Equal(0, Brightness(window.Capture(), besideEdge), 0.01f);
    }

    /// <summary>
    /// The two cameras share a viewpoint but see separate layers: the first the dim cube, the
    /// second a white one in the same spot. If the white one's glow were carried into the next
    /// frame, the dim cube would read brighter than its 0.2.
    /// </summary>
    [Fact]
    public void A_picture_that_another_camera_drew_over_lends_no_glow_to_the_next_frame()
    {
        using var window = OpenGlowingWindow();
        var dim = new Color(0.2f, 0.2f, 0.2f, 1);
        _cube.Material = new Material(Shaders.Unlit) { Color = dim };
        var other = new SceneObject("Other camera").Add<Camera>();
        (other.Depth, other.ClearMode, other.Background) = (1, ClearMode.Color, Color.Black);
        // Both cameras stand in the same spot, so the bright cube covers the very pixels that are
        // read afterwards.
        other.Transform.Position = _camera.Transform.Position;
        (other.CullingMask, _camera.CullingMask) = (Layers.Mask("InGameFx"), ~Layers.Mask("InGameFx"));
        var bright = new SceneObject("Bright") { Layer = Layers.Of("InGameFx") }.Add<MeshRenderer>();
        (bright.Mesh, bright.Material) = (Shapes.Cube, new Material(Shaders.Unlit) { Color = new Color(1, 1, 1, 1) });

        // A smaller picture takes both cameras through the same picture, the other one last.
        Quality.PictureBox = (320, 180);
        try
        {
            window.RunFrame();
            // With the second camera gone, the captured frame shows the dim cube again, and any
            // surplus light must come from the frame before.
            other.Node.SetActive(false);
            Assert.Equal(0.2f, Brightness(window.Capture(), Vector3.Zero), 0.02f);
        }
        finally
        {
            // The box is static and would otherwise shrink the pictures of later tests, also when
            // an assertion here fails.
            Quality.PictureBox = default;
        }
    }

    [Fact]
    public void A_picture_taken_some_frames_after_the_last_keeps_none_of_its_glow()
    {
        AddGlowOnly();
        _cube.Material = new Material(Shaders.Unlit) { Color = new Color(1, 1, 1, 1) };
        var besideEdge = new Vector3(0.54f, 0, -0.5f);
        Assert.InRange(At(besideEdge).R, 0.05f, 0.9f);

        // Scenarios and previews step the game between pictures, which then show scenes far apart.
        _cube.Transform.Position = new Vector3(-3, 0, 0);
        // With the step inside At, the game moves on three steps between the two pictures. The
        // glow of the first must not be blended into the second.
        Step(2);
        Assert.Equal(0, At(besideEdge).R, 0.01f);
    }

    [Fact]
    public void A_picture_remade_at_a_new_size_still_glows()
    {
        AddGlowOnly();
        _cube.Material = new Material(Shaders.Unlit) { Color = new Color(1, 1, 1, 1) };
        var besideEdge = new Vector3(0.54f, 0, -0.5f);
        Assert.InRange(At(besideEdge).R, 0.05f, 0.9f);

        // Unsmoothed, the frame that remakes the picture would begin its glow from the old one, which is gone by then.
        _capture!.SmoothsEdges = false;
        Assert.InRange(At(besideEdge).R, 0.05f, 0.9f);
        // At projects the point again for each picture, so the same world point is still just
        // beside the edge at 400 by 300.
        Display.Size = new Vector2(400, 300);
        Assert.InRange(At(besideEdge).R, 0.05f, 0.9f);
    }

    /// <summary>A window whose camera adds only a glow, over a black background.</summary>
    private GameWindow OpenGlowingWindow()
    {
        // The check comes first, so that without a display the test skips before a GameWindow is
        // made.
        WindowProbe.SkipWithoutDisplay();

        AddGlowOnly();
        return new GameWindow("Test", 640, 360);
    }

    /// <summary>
    /// Grading and vignette would change the pixels too, so they are turned off. Over black, light
    /// beside the cube then comes from the bloom, which is left as PostEffects has it.
    /// </summary>
    private void AddGlowOnly()
    {
        _camera.Background = Color.Black;
        var post = _camera.Node.Add<PostEffects>();
        (post.Grading, post.Vignette) = (false, false);
    }

    /// <summary>
    /// Reads the red channel alone, which is enough because the glow tests use white and grey
    /// things. The point is projected through the camera as it stands now, so the camera must not
    /// have moved since the picture was drawn.
    /// </summary>
    private float Brightness(Texture picture, Vector3 point)
    {
        var pixel = _camera.WorldToScreen(point);
        return picture.GetPixel((int)pixel.X, (int)pixel.Y).R;
    }

    /// <summary>
    /// One cube goes through the effects in turn, and the settings pile up: the shader set for one
    /// step stays for the next unless it is replaced.
    /// </summary>
    [Fact]
    public void Masks_outlines_blackening_and_dissolving_show()
    {
        // This is only 0.005 outside the cube's right edge, so the larger picture set next is
        // needed to tell the outline from the cube.
        var besideEdge = new Vector3(0.5f + 0.005f, 0, -0.5f);
        Display.Size = new Vector2(720, 720);
        var material = _cube.Material!;
        material.Shader = Shaders.Outline;
        // The alpha of 0.25 does not make the outline see-through: the pixel is expected to be
        // full green with an alpha of 1.
        material.Set(Uniforms.OutlineColor, new Color(0, 1, 0, 0.25f));
        Assert.Equal(new Color(0, 1, 0, 1), At(besideEdge));

        material.Shader = Shaders.Black;
        Assert.Equal(new Color(0, 0, 0, 1), At(Vector3.Zero));

        // The cube is not on this layer, so the camera leaves it out and the background shows.
        _camera.CullingMask = Layers.Mask("InGameFx");
        Assert.Equal(Blue, At(Vector3.Zero));

        // All layers are on again, so if the background still shows, it is the dissolve that hid
        // the cube. A level of 0 means wholly gone, not untouched.
        _camera.CullingMask = ~0;
        material.Set(Uniforms.Dissolve, 0);
        Assert.Equal(Blue, At(Vector3.Zero));
    }

    /// <summary>
    /// The sun shines straight down, so the cube's shadow lies right beneath it. A shadowed floor
    /// reads between 0.4 and 0.8 in red, and a lit one reads exactly 1.
    /// </summary>
    [Fact]
    public void A_shadow_moves_with_its_caster_and_merged_scenery_keeps_its_own()
    {
        var floor = new SceneObject("Floor").Add<MeshRenderer>();
        floor.Mesh = Shapes.Floor;
        floor.Transform.SetLocal(new Vector3(0, -2, 0), Quaternion.Identity, new Vector3(20));
        new SceneObject("Sun").Add<Light>().Transform.Rotation = Quaternion.Euler(90, 0, 0);
        var below = new Vector3(0, -2, 0);
        Assert.InRange(At(below).R, 0.4f, 0.8f);

        // The shadow now covers x from 1.5 to 2.5, which leaves the point at 0 in full light.
        _cube.Transform.Position = new Vector3(2, 0, 0);
        Assert.Equal(1, At(below).R);

        _cube.Transform.Position = Vector3.Zero;
        // From here the cube casts no moving shadow, so the shade found below it must be the one
        // that the merged scenery keeps.
        _cube.CastsShadows = false;
        _cube.Node.Add<StaticScenery>();
        Assert.InRange(At(below).R, 0.4f, 0.8f);

        floor.ReceivesShadows = false;
        // Merged pieces hang below the node as renderers of their own, so both they and the floor
        // are told to take no shadows before the point can be lit.
        _cube.Node.FindAllBelow<Renderer>().ForEach(chunk => chunk.ReceivesShadows = false);
        Assert.Equal(1, At(below).R);
    }

    /// <summary>
    /// Guards against clearing too much when a moving shadow is drawn anew: the shadow of the
    /// scenery next to it has to survive.
    /// </summary>
    [Fact]
    public void A_thing_that_walks_away_from_scenery_leaves_the_sceneries_shadow_where_it_stood()
    {
        AddFloorUnderShadows();
        new SceneObject("Sun").Add<Light>().Transform.Rotation = Quaternion.Euler(90, 0, 0);
        var scenery = new SceneObject("Scenery");
        // The copy's shadow covers x from -1.3 to -0.3, so the point checked at -0.4 is just
        // inside its edge. The mover at 0.8 covers 0.3 to 1.3.
        _cube.Node.Clone(scenery).Transform.Position = new Vector3(-0.8f, 0, 0);
        scenery.Add<StaticScenery>();

        // The mover stands close enough that the patch it was drawn on takes in the edge of the scenery's shadow.
        var (sceneryEdge, moverSpot) = (new Vector3(-0.4f, -2, 0), new Vector3(0.8f, -2, 0));
        _cube.Transform.Position = new Vector3(0.8f, 0, 0);
        Assert.InRange(At(moverSpot).R, 0.4f, 0.8f);
        Assert.InRange(At(sceneryEdge).R, 0.4f, 0.8f);

        // Three things must hold after the move: the ground left behind is lit, the scenery's
        // shadow is whole, and the mover has its shadow at the new place.
        _cube.Transform.Position = new Vector3(3, 0, 0);
        Assert.Equal(1, At(moverSpot).R);
        Assert.InRange(At(sceneryEdge).R, 0.4f, 0.8f);
        Assert.InRange(At(new Vector3(3, -2, 0)).R, 0.4f, 0.8f);
    }

    /// <summary>
    /// Takes one picture from above, finds the shadow's edge in each row, fits a straight line
    /// through it and measures the largest stray in texels of the shadow map.
    /// </summary>
    [Fact]
    public void A_shadows_edge_that_runs_slantwise_over_the_maps_texels_stays_straight()
    {
        Display.Size = new Vector2(640, 480);
        _capture = WindowProbe.OpenOrSkip();
        // Smoothing is off, so the edge is measured as the shadow filter leaves it.
        _capture.SmoothsEdges = false;
        AddFloorUnderShadows();
        new SceneObject("Sun").Add<Light>().Transform.Rotation = Quaternion.Euler(90, 0, 0);

        // Seen from 2 m above the floor, under a map as wide as the game's, each of the map's texels covers some seven
        // pixels. The caster hangs behind the camera, so that only its shadow's edge is seen.
        _camera.Far = 90;
        // The width is written down here and not read from the engine. The texel size below, and
        // with it the limit of 0.4, only hold while the sun's map is this wide.
        const float MapWidth = 72;
        _camera.Transform.SetLocal(Vector3.Zero, Quaternion.Euler(90, 0, 0), Vector3.One);
        // The box is 3 wide and turned by 20 degrees, so at z = 0 its right side lies 1.5 / cos
        // 20, about 1.6, from its centre: at x = -0.1. The edge therefore runs near the middle of
        // the picture.
        _cube.Transform.SetLocal(new Vector3(-1.7f, 1, 0), Quaternion.Euler(0, 20, 0), new Vector3(3, 1, 8));
        Step();
        var picture = _capture.Take();

        var edge = ShadowEdge(picture);
        // Without this check a picture with few usable rows could pass, or the line fit could fail
        // on an empty list with a less helpful message.
        Assert.True(edge.Count > picture.Height / 2, $"the edge crosses {edge.Count} rows of {picture.Height}");

        // Filtered by one look each, the texels leave a sawtooth that strays half a texel; followed over three texels,
        // the edge strays some three tenths.
        var (floor, texel) = (
            new Vector3(0, -2, 0),
            new Vector3(MapWidth / SunShadows.SizeFor(ShadowDetail.Medium), 0, 0)
        );
        // The camera looks straight down, so both points are equally deep and their distance on
        // screen is the width of one texel in pixels.
        float texelPixels = Vector3.Distance(_camera.WorldToScreen(floor), _camera.WorldToScreen(floor + texel));
        // The limit sits between the three tenths of a well followed edge and the half texel of a
        // sawtooth.
        Assert.InRange(StraySideways(edge) / texelPixels, 0, 0.4f);
    }

    /// <summary>Where, in each row, the floor turns from shadowed on the left to lit on the right, to parts of a pixel.</summary>
    private static List<Vector2> ShadowEdge(Texture picture)
    {
        var edge = new List<Vector2>();
        for (int y = 0; y < picture.Height; y++)
        {
            // The first and last pixels of the row serve as its shadowed and lit levels, so the
            // test does not depend on how dark a shadow is. The shadow must reach the left side
            // and light the right.
            float shadowed = picture.GetPixel(0, y).R;
            float lit = picture.GetPixel(picture.Width - 1, y).R;
            float middle = (shadowed + lit) / 2;
            // A row with too little contrast between its ends holds no edge and is left out, so
            // the list may be shorter than the picture is high, or empty.
            if (lit - shadowed < 0.2f)
                continue;
            for (int x = 1; x < picture.Width; x++)
            {
                float left = picture.GetPixel(x - 1, y).R;
                float right = picture.GetPixel(x, y).R;
                // Looks for the first pair of pixels with the middle level between them. Since
                // left is below it and right is not, the division further down never has a zero
                // divisor.
                if (left >= middle || right < middle)
                    continue;
                // Places the edge between the two pixels in proportion. With levels of 0.6 and 1
                // the middle is 0.8; if pixel 299 reads 0.7 and pixel 300 reads 0.9, the edge lies
                // at 299 + 0.1 / 0.2 = 299.5.
                edge.Add(new Vector2(x - 1 + (middle - left) / (right - left), y));
                break;
            }
        }
        return edge;
    }

    /// <summary>How far, in pixels, the farthest point of an edge lies to the side of the straight line through it.</summary>
    private static float StraySideways(List<Vector2> edge)
    {
        // The line goes through the mean of the points. Points from at least two rows are needed,
        // as otherwise the slope is zero divided by zero.
        var mean = edge.Aggregate(Vector2.Zero, (sum, point) => sum + point) / edge.Count;
        // A least-squares fit of x as a function of y, not the other way round, because there is
        // one point for each row and the edge runs mostly up the picture.
        float slope =
            edge.Sum(point => (point.Y - mean.Y) * (point.X - mean.X))
            / edge.Sum(point => MathF.Pow(point.Y - mean.Y, 2));
        // The stray is measured along the row, not square to the line. For an edge turned by 20
        // degrees that makes it about 6 percent larger.
        return edge.Max(point => MathF.Abs(point.X - mean.X - slope * (point.Y - mean.Y)));
    }

    /// <summary>A wide floor 2 below the cube, which shadows fall on and which casts none of its own.</summary>
    private static void AddFloorUnderShadows()
    {
        var floor = new SceneObject("Floor").Add<MeshRenderer>();
        floor.Mesh = Shapes.Floor;
        floor.Transform.SetLocal(new Vector3(0, -2, 0), Quaternion.Identity, new Vector3(20));
        // With the floor's own shadow off, shade on it can come only from the things a test puts
        // above it.
        floor.CastsShadows = false;
    }

    [Fact]
    public void Merged_scenery_out_of_view_in_part_still_draws_every_quarter_in_view()
    {
        // One square of scenery: its first quarter and the two beyond the one out of view to the right must be drawn.
        var scenery = new SceneObject("Scenery");
        // The camera is at z = -5, so sideways distance over depth is 2/7, 10/15 and 2/15 for
        // these three. For the fourth place, at (10, 0, 2), it is 10/7, which is out of view.
        var inView = (Vector3[])[new(2, 0, 2), new(10, 0, 10), new(2, 0, 10)];
        foreach (var place in inView.Append(new Vector3(10, 0, 2)))
            _cube.Node.Clone(scenery).Transform.Position = place;
        // The cube is hidden only after it was cloned, so the copies are active and the red that
        // is found must come from them.
        _cube.Node.SetActive(false);
        // Merging comes after all four pieces are in place under the scenery.
        scenery.Add<StaticScenery>();

        foreach (var place in inView)
            Assert.Equal(Red, At(place));
    }

    /// <summary>
    /// The ground and the roof bake no shadow but the cube does. After merging, the ground must be
    /// dark under the cube and fully lit under the roof, although all three share one draw.
    /// </summary>
    [Fact]
    public void Merged_scenery_shares_one_draw_with_its_ground_but_keeps_the_grounds_light()
    {
        _cube.Node.SetActive(false);
        var scenery = new SceneObject("Scenery");
        // Puts a piece under the scenery and returns it, so that the caller can still change its
        // flags before the merge.
        MeshRenderer Piece(Mesh mesh, Vector3 place, float size)
        {
            var piece = new SceneObject("Piece", scenery).Add<MeshRenderer>();
            piece.Mesh = mesh;
            piece.Transform.SetLocal(place, Quaternion.Identity, new Vector3(size));
            return piece;
        }
        Piece(Shapes.Floor, new Vector3(0, -2, 0), 6).BakesShadow = false;
        Piece(Shapes.Cube, new Vector3(2, 0, 0), 1);

        // A roof that casts no shadow, seen from below, where it has no face.
        Piece(Shapes.Floor, new Vector3(0.8f, 1, 0), 1.2f).BakesShadow = false;
        new SceneObject("Sun").Add<Light>().Transform.Rotation = Quaternion.Euler(90, 0, 0);
        scenery.Add<StaticScenery>();

        Assert.InRange(At(new Vector3(2, -2, 0)).R, 0.4f, 0.8f);
        Assert.Equal(1, At(new Vector3(0.8f, -2, 0)).R);
        // Merging turns the pieces' own renderers off, so a single enabled one left below the
        // scenery means that all of it is drawn at once.
        Assert.Single(scenery.FindAllBelow<MeshRenderer>(), renderer => renderer.Enabled);
    }

    [Fact]
    public void Scenery_what_no_shadow_falls_on_and_what_shadows_fall_on_are_all_drawn_under_the_sun()
    {
        // One of each stretch of the solid order: merged ground, an unlit box, and a lit box that shadows fall on.
        new SceneObject("Sun").Add<Light>().Transform.Rotation = Quaternion.Euler(90, 0, 0);
        var scenery = new SceneObject("Scenery");
        var ground = new SceneObject("Ground", scenery).Add<MeshRenderer>();
        ground.Mesh = Shapes.Floor;
        ground.Transform.SetLocal(new Vector3(0, -2, 0), Quaternion.Identity, new Vector3(20));
        ground.BakesShadow = false;
        scenery.Add<StaticScenery>();
        // The cube keeps its unlit material, so it must show pure red whatever the sun does.
        _cube.Transform.Position = new Vector3(-2, 0, 0);
        var shaded = new SceneObject("Shaded").Add<MeshRenderer>();
        (shaded.Mesh, shaded.Material) = (
            Shapes.Cube,
            new Material(Shaders.Lit) { Color = new Color(0.1f, 0.6f, 0.1f) }
        );
        shaded.Transform.Position = new Vector3(2, 0, 0);

        Assert.Equal(Red, At(new Vector3(-2, 0, -0.5f)));
        var box = At(new Vector3(2, 0, -0.5f));
        // The shade of a lit surface is not fixed here, so the test only asks that green leads, as
        // it does in the material.
        Assert.True(box.G > box.R && box.G > box.B, $"the lit box shows {box}");
        // The ground's exact shade does not matter. Anything but the background's blue shows that
        // it was drawn.
        Assert.NotEqual(Blue, At(new Vector3(0, -2, 0)));
    }

    /// <summary>
    /// Moves one caster at a time, so that drawing the one's shadow anew can be seen to leave the
    /// other's alone.
    /// </summary>
    [Fact]
    public void Each_of_two_casters_far_apart_takes_its_shadow_along()
    {
        AddFloorUnderShadows();
        new SceneObject("Sun").Add<Light>().Transform.Rotation = Quaternion.Euler(90, 0, 0);
        // Cloned while the cube is still at the origin; both get their places afterwards.
        var other = _cube.Node.Clone().Require<MeshRenderer>();
        _cube.Transform.Position = new Vector3(-2, 0, 0);
        other.Transform.Position = new Vector3(2, 0, 0);
        var (left, right) = (new Vector3(-2, -2, 0), new Vector3(2, -2, 0));
        Assert.InRange(At(left).R, 0.4f, 0.8f);
        Assert.InRange(At(right).R, 0.4f, 0.8f);

        // Both move by more than their width: the ground each left is lit again, and the other's shadow stays.
        _cube.Transform.Position = new Vector3(-0.8f, 0, 0);
        Assert.Equal(1, At(left).R);
        Assert.InRange(At(right).R, 0.4f, 0.8f);
        other.Transform.Position = new Vector3(3.2f, 0, 0);
        Assert.Equal(1, At(right).R);
        Assert.InRange(At(new Vector3(-0.8f, -2, 0)).R, 0.4f, 0.8f);
        Assert.InRange(At(new Vector3(3.2f, -2, 0)).R, 0.4f, 0.8f);
    }

    /// <summary>
    /// With a slanting sun the shadow reaches far from its caster, and the ground to be drawn anew
    /// is much larger than the ground beneath the post.
    /// </summary>
    [Fact]
    public void A_tall_caster_under_a_low_sun_takes_the_far_end_of_its_shadow_along()
    {
        AddFloorUnderShadows();
        var sun = new SceneObject("Sun").Add<Light>().Transform;
        sun.Rotation = Quaternion.Euler(35, 60, 0);

        // A post 3 high stands on the floor, and the ground is looked at most of the way along its shadow.
        var (standing, movedBack) = (new Vector3(-2, -0.5f, 0), new Vector3(-2, -0.5f, 2.5f));
        _cube.Transform.SetLocal(movedBack, Quaternion.Identity, new Vector3(0.3f, 3, 0.3f));
        // Scales the sun's direction to a fall of 1, then to 0.8 of the post's height of 3. At 35
        // degrees the light goes about 1.43 sideways for each 1 it falls, so the point lies 2.4 ×
        // 1.43, about 3.4, from the post's foot.
        var along = sun.Forward / -sun.Forward.Y * 3 * 0.8f;
        var nearFarEnd = new Vector3(standing.X + along.X, -2, standing.Z + along.Z);
        // The lit floor is measured with the post out of the way, as a slanting sun need not light
        // it to a full 1.
        var lit = At(nearFarEnd);

        _cube.Transform.Position = standing;
        Assert.InRange(At(nearFarEnd).R, 0, lit.R * 0.8f);

        // Moved back by more than its width, it leaves no piece of its shadow on the ground it left.
        _cube.Transform.Position = movedBack;
        Assert.Equal(lit, At(nearFarEnd));
    }

    /// <summary>
    /// The figures share one material at first, so their parts can be drawn together. The test
    /// checks that moving one figure's bone or changing one part's material touches nothing else.
    /// </summary>
    [Fact]
    public void The_parts_of_figures_follow_their_own_bones_and_keep_their_own_materials()
    {
        _cube.Node.SetActive(false);
        var green = new Material(Shaders.Unlit) { Color = new Color(0, 1, 0, 1) };
        var (left, right) = (Figure(-1.2f, _cube.Material!), Figure(1.2f, _cube.Material!));
        // Each box is 0.8 high, centred at -0.5 and 0.5. Raised by 0.8 the centres are at 0.3 and
        // 1.3, and the lower box begins at -0.1, so the point at -0.5 shows background.
        right.Bone.LocalPosition = new Vector3(0, 0.8f, 0);
        Assert.Equal((Red, Red), (At(new Vector3(-1.2f, -0.5f, 0)), At(new Vector3(-1.2f, 0.5f, 0))));
        Assert.Equal((Blue, Red), (At(new Vector3(1.2f, -0.5f, 0)), At(new Vector3(1.2f, 1.3f, 0))));

        // Only one of the four parts gets the green material; the three that keep the shared one
        // must stay red.
        left.Upper.Material = green;
        Assert.Equal((Red, green.Color), (At(new Vector3(-1.2f, -0.5f, 0)), At(new Vector3(-1.2f, 0.5f, 0))));
        Assert.Equal((Red, Red), (At(new Vector3(1.2f, 0.3f, 0)), At(new Vector3(1.2f, 1.3f, 0))));

        // A pose that changed since the last frame is drawn as it is now.
        right.Bone.LocalPosition = Vector3.Zero;
        Assert.Equal((Red, Blue), (At(new Vector3(1.2f, -0.5f, 0)), At(new Vector3(1.2f, 1.3f, 0))));
    }

    /// <summary>
    /// If the blended part were drawn with the first bone alone, as the rigid part is, it would not
    /// move when the chest does.
    /// </summary>
    [Fact]
    public void A_part_that_blends_two_bones_keeps_its_blend_when_drawn_with_a_rigid_part()
    {
        _cube.Node.SetActive(false);
        var figure = new SceneObject("Figure");
        Transform[] bones = [new SceneObject("Hip", figure).Transform, new SceneObject("Chest", figure).Transform];
        // Bone numbers are packed one to a byte, the first in the lowest: bone 0 is the hip and
        // bone 1 the chest.
        const uint HipAndChest = 0 | (1 << 8);
        // Weights are packed in the same way and add up to 255, which stands for the whole: 128 +
        // 127.
        const uint HalfEach = 128 | (127 << 8);
        void Part(Vector3 shift, uint boneIndexes, uint weights)
        {
            // The bind poses are identities, so moving a bone shifts its vertices by just that
            // much.
            var mesh = new Mesh { BindPoses = [Matrix4x4.Identity, Matrix4x4.Identity], BoneNames = ["Hip", "Chest"] };
            foreach (var corner in Shapes.Cube.Vertices)
                mesh.Vertices.Add(
                    corner with
                    {
                        Position = corner.Position * 0.8f + shift,
                        Bones = boneIndexes,
                        Weights = weights,
                    }
                );
            mesh.Indices.AddRange(Shapes.Cube.Indices);
            var part = new SceneObject("Part", figure).Add<SkinnedRenderer>();
            (part.Mesh, part.Bones, part.Material) = (mesh.Commit(), bones, _cube.Material!);
        }

        // The rigid part is nearer, so it leads the pair.
        Part(new Vector3(0, -0.5f, -0.3f), 0, byte.MaxValue);
        Part(new Vector3(0, 0.5f, 0), HipAndChest, HalfEach);
        // The chest rises by 2 and has half the weight, so the blended box rises by about 1, from
        // a centre of 0.5 to 1.5. It then covers 1.1 to 1.9: red at 1.7 and nothing left at 0.3.
        bones[1].LocalPosition = new Vector3(0, 2, 0);
        Assert.Equal((Blue, Red), (At(new Vector3(0, 0.3f, 0)), At(new Vector3(0, 1.7f, 0))));
    }

    /// <summary>
    /// Chooses which surface the haze test places, and with it the point that is looked at.
    /// </summary>
    public enum HazedSurface
    {
        Plain,
        ShadowedFloor,
        FacetedFigure,
    }

    /// <summary>Each kind of surface carries its haze to the pixels in its own way.</summary>
    [Theory]
    [InlineData(HazedSurface.Plain)]
    [InlineData(HazedSurface.ShadowedFloor)]
    [InlineData(HazedSurface.FacetedFigure)]
    public void Half_the_haze_takes_a_surface_halfway_to_the_fog(HazedSurface kind)
    {
        _cube.Node.SetActive(false);
        _camera.ClearMode = ClearMode.Sky;
        // The fog is complete at a distance of 0.01, far nearer than any surface here, so its
        // strength depends on FogAmount alone. At 0 the surface shows its own colour.
        var air = _camera.Node.Add<Atmosphere>();
        (air.FogStart, air.FogEnd, air.FogAmount) = (0, 0.01f, 0);
        new SceneObject("Sun").Add<Light>().Transform.Rotation = Quaternion.Euler(90, 0, 0);
        var lit = new Material(Shaders.Lit) { Color = new Color(0.4f, 0.2f, 0.1f) };
        var point = kind switch
        {
            HazedSurface.Plain => PlaceLit(Shapes.Cube, lit, Vector3.Zero, new Vector3(0, 0, -0.5f)),
            HazedSurface.ShadowedFloor => PlaceLit(Shapes.Floor, lit, new Vector3(0, -2, 0), new Vector3(1, -2, 1)),
            _ => PlaceFacetedFigure(lit),
        };

        var clear = At(point);
        air.FogAmount = 0.5f;
        var hazed = At(point);

        // If the surface had the fog's colour already, the halfway check would pass whatever the
        // haze did.
        Assert.NotEqual(air.FogColor, clear);
        var halfway = new Vector3(clear.R + air.FogColor.R, clear.G + air.FogColor.G, clear.B + air.FogColor.B) / 2;
        // The largest miss of the three channels counts, and 2.5 steps of an 8-bit pixel are
        // allowed for rounding.
        var miss = Vector3.Abs(new Vector3(hazed.R, hazed.G, hazed.B) - halfway);
        Assert.True(
            Math.Max(miss.X, Math.Max(miss.Y, miss.Z)) <= 2.5f / 255,
            $"{hazed} is not halfway from {clear} to the fog"
        );
    }

    /// <summary>At an even size clip space reaches past the picture's edges; at an odd one it keeps to them.</summary>
    [Theory]
    [InlineData(320, 240)]
    [InlineData(321, 241)]
    public void A_thing_that_reaches_past_the_edge_of_the_picture_ends_where_it_should(int width, int height)
    {
        Display.Size = new Vector2(width, height);
        // The box covers x from -5.5 to -1.5 and y from -1.5 to 1.5, so its left part runs out of
        // the picture.
        _cube.Transform.LocalScale = new Vector3(4, 3, 1);
        _cube.Transform.Position = new Vector3(-3.5f, 0, 0);
        // Seen from the middle, the right outline is the far edge, as 1.5/5.5 = 0.27 lies nearer
        // the centre than 1.5/4.5 = 0.33. The top outline is the near edge for the same reason,
        // since there the larger value reaches higher.
        var farRightEdge = new Vector3(-1.5f, 0, 0.5f);
        var nearTopEdge = new Vector3(-2, 1.5f, -0.5f);

        // Each edge is tested 0.06 to either side: the box must still be there inside and be gone
        // outside.
        Assert.Equal(Red, At(farRightEdge - new Vector3(0.06f, 0, 0)));
        Assert.Equal(Blue, At(farRightEdge + new Vector3(0.06f, 0, 0)));
        Assert.Equal(Red, At(nearTopEdge - new Vector3(0, 0.06f, 0)));
        Assert.Equal(Blue, At(nearTopEdge + new Vector3(0, 0.06f, 0)));
    }

    [Fact]
    public void The_sky_behind_a_thing_is_the_sky_without_it()
    {
        _camera.ClearMode = ClearMode.Sky;
        _camera.Transform.Rotation = Quaternion.Euler(-20, 0, 0);
        // Taken while the cube is still shown, and compared below with a second set taken without
        // it.
        var behind = SkyCorners();
        _cube.Node.SetActive(false);
        Assert.Equal(SkyCorners(), behind);
    }

    private Color[] SkyCorners()
    {
        // Called for what it does and not for its colour: it opens the capture if need be and
        // steps the game, so the picture below shows the present scene.
        At(Vector3.Zero);
        var picture = _capture!.Take();
        // The last pixel is at the size less one, so less three is two pixels in, like the 2 used
        // on the other sides.
        var (right, top) = (picture.Width - 3, picture.Height - 3);
        return
        [
            picture.GetPixel(2, 2),
            picture.GetPixel(right, 2),
            picture.GetPixel(2, top),
            picture.GetPixel(right, top),
        ];
    }

    [Fact]
    public void A_rim_of_light_shows_only_while_its_level_is_up()
    {
        var lit = new Material(Shaders.Lit) { Color = new Color(0.4f, 0.2f, 0.1f) };
        _cube.Material = lit;
        var face = new Vector3(0, 0, -0.5f);
        var plain = At(face);

        lit.Set(Uniforms.RimColor, new Color(0, 0, 1));
        lit.Set(Uniforms.RimLevel, 1.5f);
        Assert.InRange(At(face).B, plain.B + 0.2f, 1);

        // The rim colour stays set. A level of 0 alone must bring back exactly the colour from
        // before.
        lit.Set(Uniforms.RimLevel, 0);
        Assert.Equal(plain, At(face));
    }

    /// <summary>
    /// Places a renderer and hands back the point it was given, so that each case of the haze test
    /// can be one expression. The floor is scaled up to 20 and is the only mesh here that takes
    /// shadows.
    /// </summary>
    private static Vector3 PlaceLit(Mesh mesh, Material material, Vector3 place, Vector3 seen)
    {
        var renderer = new SceneObject(mesh.Name).Add<MeshRenderer>();
        (renderer.Mesh, renderer.Material) = (mesh, material);
        renderer.Transform.SetLocal(place, Quaternion.Identity, new Vector3(mesh == Shapes.Floor ? 20 : 1));
        renderer.ReceivesShadows = mesh == Shapes.Floor;
        return seen;
    }

    /// <summary>A box of flat faces that follows one bone, as the figures' meshes are.</summary>
    private static Vector3 PlaceFacetedFigure(Material material)
    {
        var figure = new SceneObject("Figure");
        var mesh = new Mesh { BindPoses = [Matrix4x4.Identity], BoneNames = ["Bone"] };
        foreach (var corner in Shapes.Cube.Vertices)
            mesh.Vertices.Add(corner with { Weights = 255 });
        mesh.Indices.AddRange(Shapes.Cube.Indices);
        // The part covers all the indices, so it can only be added once they are in. Commit comes
        // after vertices, indices and parts for the same reason.
        mesh.Parts.Add(new MeshPart(0, mesh.Indices.Count, IsFaceted: true));
        var part = new SceneObject("Part", figure).Add<SkinnedRenderer>();
        (part.Mesh, part.Bones, part.Material) = (mesh.Commit(), [new SceneObject("Bone", figure).Transform], material);
        part.ReceivesShadows = false;
        return new Vector3(0, 0, -0.5f);
    }

    /// <summary>Two boxes, one above the other, that follow one bone.</summary>
    private static (Transform Bone, SkinnedRenderer Upper) Figure(float x, Material material)
    {
        var figure = new SceneObject("Figure");
        figure.Transform.Position = new Vector3(x, 0, 0);
        var bone = new SceneObject("Bone", figure).Transform;
        // Builds a mesh with its height worked into the vertices, because both boxes follow the
        // same bone and could not be set apart by it.
        SkinnedRenderer Part(float y)
        {
            var mesh = new Mesh { BindPoses = [Matrix4x4.Identity], BoneNames = ["Bone"] };
            foreach (var corner in Shapes.Cube.Vertices)
                mesh.Vertices.Add(
                    corner with
                    {
                        Position = corner.Position * 0.8f + new Vector3(0, y, 0),
                        Weights = 255,
                    }
                );
            mesh.Indices.AddRange(Shapes.Cube.Indices);
            var part = new SceneObject("Part", figure).Add<SkinnedRenderer>();
            (part.Mesh, part.Bones, part.Material) = (mesh.Commit(), [bone], material);
            return part;
        }
        // The lower box needs no handle, as no test changes it alone. The upper one is returned
        // with the bone.
        Part(-0.5f);
        return (bone, Part(0.5f));
    }

    /// <summary>
    /// Compares a frame prepared by PrepareAhead with the same frame drawn in the ordinary way,
    /// with and without a second camera that fills a texture first.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_frame_worked_out_before_the_last_is_shown_is_drawn_as_if_worked_out_then(bool fillsTextureFirst)
    {
        // Opened before the painter is made, so that the test skips here when there is no display.
        _capture = WindowProbe.OpenOrSkip();
        var painter = new FramePainter();
        var floor = new SceneObject("Floor").Add<MeshRenderer>();
        floor.Mesh = Shapes.Floor;
        floor.Transform.SetLocal(new Vector3(0, -2, 0), Quaternion.Identity, new Vector3(20));
        new SceneObject("Sun").Add<Light>().Transform.Rotation = Quaternion.Euler(60, 30, 0);
        _cube.Material = new Material(Shaders.Lit) { Color = Red };
        Figure(-1.5f, new Material(Shaders.Lit) { Color = new Color(0, 1, 0, 1) });

        // A camera that fills a texture is drawn first, from elsewhere, and the screen shows its picture in a corner.
        var stage = _camera.Node.Clone().Require<Camera>();
        stage.Target = new RenderTarget(96, 96);
        stage.Transform.SetLocal(new Vector3(4, 3, -4), Quaternion.Euler(30, -45, 0), Vector3.One);
        stage.Enabled = fillsTextureFirst;
        var canvas = UiRect.Create("Canvas").Node;
        canvas.Add<Canvas>();
        var view = UiRect.Create("View", canvas);
        (view.AnchorMin, view.AnchorMax) = (Vector2.Zero, new Vector2(0.3f, 0.3f));
        view.Node.Add<TextureView>().Source = stage.Target;
        // The game is stepped just once. All the captures below draw this one state, so they
        // differ only by where the cube is put.
        Step();

        // Between the two pictures of the same scene the cube stood elsewhere, where the shadows ahead must not find it.
        painter.Capture();
        var workedOutThen = painter.Capture();
        _cube.Transform.Position += new Vector3(1, 0, 0);
        painter.Capture();
        // Adding 1 to 0 and taking it off again is exact in floating point, so the cube is back at
        // the very same place.
        _cube.Transform.Position -= new Vector3(1, 0, 0);
        painter.PrepareAhead();
        var workedOutAhead = painter.Capture();

        // Every byte must match, with no tolerance.
        Assert.True(workedOutThen.Pixels.SequenceEqual(workedOutAhead.Pixels));
    }

    [Fact]
    public void A_canvas_shows_a_cameras_target_and_follows_a_changed_texture()
    {
        var stage = _camera.Node.Clone().Require<Camera>();
        stage.Target = new RenderTarget(64, 64);
        // The clone was made before this and still sees the cube. The screen's own camera no
        // longer does, so red in the middle must come through the canvas.
        _camera.CullingMask = 0;
        var canvas = UiRect.Create("Canvas").Node;
        canvas.Add<Canvas>();
        var view = UiRect.Create("View", canvas).Node.Add<TextureView>();
        view.Source = stage.Target;
        Assert.Equal(Red, At(Vector3.Zero));

        var (upper, lower) = (new Vector3(0, 2, 0), new Vector3(0, -2, 0));
        // A texture that nothing was written to lets the background through. Smoothing is off, so
        // that its two texels do not run into each other.
        view.Source = new Texture(1, 2) { Smooth = false };
        Assert.Equal(Blue, At(upper));
        // Writes the single texel in row 1, which is the upper half: rows count from the bottom.
        view.Source.Write(0, 1, 1, 1, [255, 0, 0, 255]);
        Assert.Equal((Red, Blue), (At(upper), At(lower)));
    }

    [Fact]
    public void A_canvas_on_a_camera_lies_under_the_cameras_above_it_while_the_world_has_shadows()
    {
        var floor = new SceneObject("Floor").Add<MeshRenderer>();
        floor.Mesh = Shapes.Floor;
        floor.Transform.SetLocal(new Vector3(0, -2, 0), Quaternion.Identity, new Vector3(20));
        new SceneObject("Sun").Add<Light>().Transform.Rotation = Quaternion.Euler(90, 0, 0);
        int frontLayer = Layers.Of("Front");
        _camera.CullingMask = ~Layers.Mask("Front");

        // The second camera draws later and keeps the picture beneath it, adding only the things
        // on its own layer.
        var front = _camera.Node.Clone().Require<Camera>();
        (front.Depth, front.ClearMode, front.CullingMask) = (1, ClearMode.Keep, Layers.Mask("Front"));
        var near = _cube.Node.Clone().Require<MeshRenderer>();
        near.Node.Layer = frontLayer;
        var green = new Color(0, 1, 0, 1);
        near.Material = new Material(Shaders.Unlit) { Color = green };

        var world = UiRect.Create("World canvas").Node;
        world.Add<Canvas>().Camera = _camera;
        UiRect.Create("Panel", world).Node.Add<Image>().Color = new Color(1, 1, 0, 1);
        var overlay = UiRect.Create("Overlay").Node;
        overlay.Add<Canvas>();
        UiRect.Create("Wash", overlay).Node.Add<Image>().Color = new Color(1, 1, 1, 0.5f);

        // The front camera's cube covers the world's panel, and the wash lies over both.
        Assert.Equal((0.5f, 1f, 0.5f), Rounded(At(Vector3.Zero)));
        Assert.Equal((1f, 1f, 0.5f), Rounded(At(new Vector3(-3, -2, 0))));

        // Half of 255 is no whole number, so a blended channel reads about 0.498 or 0.502.
        // Rounding to one decimal takes that away.
        static (float, float, float) Rounded(Color color) =>
            (MathF.Round(color.R, 1), MathF.Round(color.G, 1), MathF.Round(color.B, 1));
    }

    [Fact]
    public void Canvases_over_a_graded_picture_keep_their_own_colours_and_blend_over_it()
    {
        var post = _camera.Node.Add<PostEffects>();
        (post.Bloom, post.Vignette, post.Saturation, post.Contrast) = (false, false, 0, 1);
        var canvas = UiRect.Create("Canvas").Node;
        canvas.Add<Canvas>();
        UiRect.Create("Wash", canvas).Node.Add<Image>().Color = new Color(1, 1, 1, 0.5f);
        // Made after the wash, the panel lies over it and shows pure green, with no white mixed
        // in.
        var panel = UiRect.Create("Panel", canvas);
        (panel.AnchorMin, panel.AnchorMax) = (Vector2.Zero, new Vector2(0.25f, 1));
        panel.Node.Add<Image>().Color = new Color(0, 1, 0, 1);

        // The picture turns grey, red and blue each by its share of the light; the canvases keep their colours.
        var (onCube, onPanel, onBackground) = (Vector3.Zero, new Vector3(-3, 0, 0), new Vector3(2.5f, 0, 0));
        // Red turns into a grey of about 0.3, and the half white wash over it gives (0.3 + 1) / 2
        // = 0.65. For the blue background below it is (0.11 + 1) / 2 = 0.555.
        AssertNear(new Color(0.65f, 0.65f, 0.65f, 1), At(onCube));
        AssertNear(new Color(0, 1, 0, 1), At(onPanel));
        AssertNear(new Color(0.555f, 0.555f, 0.555f, 1), At(onBackground));

        static void AssertNear(Color expected, Color actual)
        {
            const float byteLevels = 3f / 255;
            Assert.Equal(expected.R, actual.R, byteLevels);
            Assert.Equal(expected.G, actual.G, byteLevels);
            Assert.Equal(expected.B, actual.B, byteLevels);
        }
    }

    /// <summary>
    /// The capture keeps its layer of canvases from frame to frame, while a new FramePainter has
    /// nothing to keep and draws it all. Both must give the same bytes after each change.
    /// </summary>
    [Fact]
    public void A_layer_of_canvases_drawn_again_where_it_changed_looks_as_if_drawn_whole()
    {
        _capture = WindowProbe.OpenOrSkip();
        _camera.Node.Add<PostEffects>().Bloom = false;
        var canvas = UiRect.Create("Canvas").Node;
        canvas.Add<Canvas>();
        var mover = Box("Mover", new Vector2(0.1f, 0.1f), new Color(0, 1, 0, 1));
        var panel = Box("Panel", new Vector2(0.6f, 0.5f), new Color(1, 1, 0, 0.7f));
        var picture = new Texture(2, 2) { Smooth = false };
        // Four texels of four bytes each, all at 255, make the picture opaque white.
        picture.Write(0, 0, 2, 2, [.. Enumerable.Repeat((byte)255, 16)]);
        var view = UiRect.Create("View", canvas);
        (view.AnchorMin, view.AnchorMax) = (new Vector2(0.7f, 0.1f), new Vector2(0.8f, 0.3f));
        view.Node.Add<TextureView>().Source = picture;
        var wash = UiRect.Create("Wash", canvas);
        (wash.AnchorMin, wash.AnchorMax) = (new Vector2(0.05f, 0.05f), new Vector2(0.5f, 0.5f));
        wash.Node.Add<Image>().Color = new Color(1, 1, 1, 0.3f);

        // More small changes far apart than are drawn one by one, in all less than the share drawn as one box.
        var dots = Enumerable
            .Range(0, 9)
            .Select(i => Box($"Dot{i}", new Vector2(0.02f + 0.11f * i, i % 2 == 0 ? 0.02f : 0.9f), Color.Black, 0.03f))
            .ToList();
        // The changes pile up, each on top of those before it. The nine dots together cover 9 ×
        // 0.03 × 0.03, under one percent of the canvas, and the last entry changes nothing, to
        // test a frame that is kept as it was.
        Action[] changes =
        [
            () => dots.ForEach(dot => dot.Node.Get<Image>()!.Color = new Color(0, 0, 1, 0.6f)),
            () => (mover.AnchorMin, mover.AnchorMax) = (new Vector2(0.3f, 0.6f), new Vector2(0.45f, 0.8f)),
            () => panel.Node.Get<Image>()!.Color = new Color(1, 0, 1, 0.5f),
            () => picture.Write(1, 1, 1, 1, [255, 0, 0, 255]),
            () => panel.Node.SetActive(false),
            () => { },
        ];

        Step();
        // Draws the layer once before the first change, so that there is something to keep.
        _capture.Take();
        foreach (var change in changes)
        {
            change();
            Step();
            var kept = _capture.Take();
            var whole = new FramePainter().Capture();
            Assert.True(kept.Pixels.SequenceEqual(whole.Pixels));
        }

        UiRect Box(string name, Vector2 corner, Color color, float size = 0.2f)
        {
            var box = UiRect.Create(name, canvas);
            (box.AnchorMin, box.AnchorMax) = (corner, corner + new Vector2(size));
            box.Node.Add<Image>().Color = color;
            return box;
        }
    }

    [Fact]
    public void A_frame_with_nothing_of_the_world_in_view_has_no_edges_to_smooth()
    {
        _capture = WindowProbe.OpenOrSkip();
        var painter = new FramePainter();
        Step();
        painter.Capture();
        // HadEdgesToSmooth tells of the painter's latest capture, so it has to be read before the
        // next one.
        Assert.True(painter.HadEdgesToSmooth);

        // As while a map's people arrive unseen: the background is still drawn, and quickly.
        _camera.CullingMask = 0;
        Step();
        painter.Capture();
        Assert.False(painter.HadEdgesToSmooth);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_over_the_whole_screen_hides_the_world_until_the_frame_it_goes(bool isSeeThroughInside)
    {
        // A framed panel, as full windows are: its middle is stretched from the texels inside a border of one.
        const int size = 4;
        var texture = new Texture(size, size);
        for (int x = 0; x < size; x++)
        {
            for (int y = 0; y < size; y++)
            {
                bool isInside = x is > 0 and < size - 1 && y is > 0 and < size - 1;
                byte alpha = isSeeThroughInside && isInside ? (byte)128 : (byte)255;
                texture.Write(x, y, 1, 1, [0, 255, 0, alpha]);
            }
        }
        var canvas = UiRect.Create("Canvas").Node;
        canvas.Add<Canvas>();
        var window = UiRect.Create("Window", canvas).Node;
        window.Add<Image>().Sprite = new Sprite(texture, border: new Vector4(1));

        _capture = WindowProbe.OpenOrSkip();
        var painter = new FramePainter();
        // The camera does not move, so one projection serves all the captures.
        var middle = _camera.WorldToScreen(Vector3.Zero);
        Step();

        // The frame in which it first covers the screen draws the world; those after it leave the world out.
        var expected = isSeeThroughInside ? new Color(0.5f, 0.5f, 0, 1) : new Color(0, 1, 0, 1);
        for (int frame = 0; frame < 3; frame++)
        {
            Assert.Equal(expected, Rounded(painter.Capture().GetPixel((int)middle.X, (int)middle.Y)));
            // HadEdgesToSmooth shows whether the world was drawn: in each frame behind a
            // see-through window, but only in the first behind an opaque one.
            Assert.Equal(isSeeThroughInside || frame == 0, painter.HadEdgesToSmooth);
        }
        window.SetActive(false);
        Step();
        // The very first frame after the window goes must show the cube, with no frame of missing
        // world between.
        Assert.Equal(Red, painter.Capture().GetPixel((int)middle.X, (int)middle.Y));
        Assert.True(painter.HadEdgesToSmooth);

        // The alpha is not rounded, so it must be exactly 1.
        static Color Rounded(Color color) =>
            new(MathF.Round(color.R, 1), MathF.Round(color.G, 1), MathF.Round(color.B, 1), color.A);
    }

    [Fact]
    public void A_tall_texture_and_changed_blocks_arrive_whole()
    {
        // Rows of 2 KB go up a few hundred at a time, so these pictures span several bands.
        const int width = 512;
        const int height = 600;
        // Nothing of the world is drawn, so a point shows either the texture or the blue
        // background.
        _camera.CullingMask = 0;
        var canvas = UiRect.Create("Canvas").Node;
        canvas.Add<Canvas>();
        var view = UiRect.Create("View", canvas).Node.Add<TextureView>();
        var picture = new Texture(width, height) { Smooth = false };
        picture.Write(0, 0, width, height / 2, Fill(width, height / 2, Blue));
        picture.Write(0, height / 2, width, height / 2, Fill(width, height / 2, Red));
        view.Source = picture;

        var (upper, lower) = (new Vector3(0, 2, 0), new Vector3(0, -2, 0));
        Assert.Equal((Red, Blue), (At(upper), At(lower)));

        var green = new Color(0, 1, 0, 1);
        // The block begins at row 250, below the seam at 300, so it overwrites parts of both
        // earlier writes. The lower point is beneath it and stays blue.
        picture.Write(0, 250, width, height - 250, Fill(width, height - 250, green));
        Assert.Equal((green, Blue), (At(upper), At(lower)));

        // Both points lie on the middle column: a block beside it leaves them, one across it changes them.
        picture.Write(0, 0, 200, height, Fill(200, height, Red));
        Assert.Equal((green, Blue), (At(upper), At(lower)));
        // Columns 200 to 311 take in the middle column, 256, while the block before ended at 199.
        picture.Write(200, 0, 112, height, Fill(112, height, Red));
        Assert.Equal((Red, Red), (At(upper), At(lower)));

        // Half see-through red over the blue background: the upload premultiplies it.
        picture.Write(200, 0, 112, height, Fill(112, height, Red with { A = 0.5f }));
        var blended = At(upper);
        Assert.Equal((0.5f, 0f, 0.5f), (MathF.Round(blended.R, 1), blended.G, MathF.Round(blended.B, 1)));

        static byte[] Fill(int columns, int rows, Color color)
        {
            // Four bytes to a pixel, row after row with no gaps. Components are expected from 0 to
            // 1 and are cut off, not rounded: 0.5 gives 127.
            var pixels = new byte[rows * columns * 4];
            for (int i = 0; i < pixels.Length; i += 4)
                (pixels[i], pixels[i + 1], pixels[i + 2], pixels[i + 3]) = (
                    (byte)(color.R * 255),
                    (byte)(color.G * 255),
                    (byte)(color.B * 255),
                    (byte)(color.A * 255)
                );
            return pixels;
        }
    }
}
