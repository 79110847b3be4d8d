/*
 * Checks models from file to screen: reading a glTF sample, posing its skin and bones, its
 * materials and particles, merging scenery, and the camera that views it all. Most tests start
 * from Spawn, which reads the sample anew and instantiates its template, then step the engine and
 * look at the resulting components. Tests that need time to pass must step, while camera changes
 * are expected to show at once.
 */
namespace Qel.Tests;

public class ModelTests : EngineTest
{
    private static SceneObject Spawn() => new GltfModel("Sample", SampleModel.Write()).Template.Instantiate();

    /// <summary>
    /// Carries one fixed point through the matrix of bone 0, which shows where the bound skeleton
    /// puts the skin.
    /// </summary>
    private static Vector3 SkinnedCorner(SkinnedRenderer flag) =>
        Vector3.Transform(new Vector3(-1, 0, 0), flag.SkinMatrix(0));

    [Fact]
    public void A_file_is_mirrored_welded_and_keeps_its_custom_properties()
    {
        var model = Spawn();
        var flag = model.FindBelow<SkinnedRenderer>()!;
        var mesh = flag.Mesh!;

        Assert.Equal(new Vector3(-1.5f, 0.5f, 0), flag.Bounds.Center);
        Assert.Equal(4, mesh.Vertices.Count);
        var corners = mesh.Indices.Take(3).Select(index => mesh.Vertices[index]).ToList();
        // The cross product gives the side the triangle faces by its winding. Mirroring a file
        // flips that side unless the corners are reordered too, so it has to agree with the
        // normal.
        var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
        Assert.Equal(Vector3.UnitZ, front);
        Assert.Equal(Vector3.UnitZ, corners[2].Normal);

        var cloth = Assert.Single(flag.SharedMaterials);
        Assert.Equal(("Cloth", Shaders.Foliage, 0.5f), (cloth.Name, cloth.Shader, cloth.GetFloat(Uniforms.RimLevel)));
        var dust = model.FindBelow<ParticleEmitter>()!;
        Assert.Equal((5, EmitterShape.Ring, new Color(1, 0, 0, 1)), (dust.Burst, dust.Shape, dust.StartColor));
        var clip = model.Require<ClipPlayer>().DefaultClip!;
        Assert.Equal((true, new ClipEvent(0.5f, "Hit", "a")), (clip.IsLooping, Assert.Single(clip.Events)));
    }

    [Fact]
    public void A_part_follows_the_skeleton_that_it_is_bound_to()
    {
        var (first, second) = (Spawn(), Spawn());
        second.Transform.Position = new Vector3(0, 0, 10);
        // With its clip stopped, the second skeleton stays at rest, so the corner bound to it is
        // moved only by the 10 m offset.
        second.Require<ClipPlayer>().Stop();
        StepSeconds(0.5f);
        var flag = first.FindBelow<SkinnedRenderer>()!;
        Assert.Equal(0, Vector3.Distance(new Vector3(-1, 1, 0), SkinnedCorner(flag)), 3);

        flag.BindTo(second);
        Assert.Equal(new Vector3(-1, 0, 10), SkinnedCorner(flag));

        // When no bone is found in the new skeleton, the point comes through unchanged.
        flag.BindTo(new SceneObject("No bones"));
        Assert.Equal(new Vector3(-1, 0, 0), SkinnedCorner(flag));
    }

    [Fact]
    public void A_turn_that_a_clip_holds_still_is_posed_exactly_as_written()
    {
        var model = Spawn();
        var tail = model.Child("Tail")!.Transform;
        var track = model.Require<ClipPlayer>().DefaultClip!.Tracks.Single(track => track.Bone == "Tail");
        var written = track.Rotation!.At(0);

        for (int frame = 0; frame < 12; frame++)
        {
            Step(1);
            // Compared without a tolerance on each of the 12 frames, so even a rounding error from
            // blending or normalising would fail.
            Assert.Equal(written, tail.LocalRotation);
        }
    }

    [Fact]
    public void Changing_a_renderers_materials_leaves_other_copies_of_the_model_alone()
    {
        var first = Spawn().FindBelow<SkinnedRenderer>()!;
        // The clone is made before Materials is first read, so both renderers start out from the
        // same shared material.
        var second = first.Node.Clone().Require<SkinnedRenderer>();
        Assert.False(first.Materials[0].Has(Uniforms.OutlineColor));

        first.Materials[0].Shader = Shaders.Outline;

        Assert.True(first.Materials[0].Has(Uniforms.OutlineColor));
        Assert.Equal(("Cloth", Shaders.Foliage), (first.Materials[0].Name, second.Materials[0].Shader));
    }

    [Theory]
    [InlineData(".glb")]
    [InlineData(".png")]
    public void A_cut_off_file_is_an_error_that_names_it(string extension)
    {
        // Half of a valid file keeps a proper beginning, so reading starts well and fails only
        // when the data runs out.
        byte[] whole = extension == ".glb" ? SampleModel.Write() : new Texture(64, 64).EncodePng();
        Assets.Add(
            new AssetFile($"Broken/{extension[1..]}", extension, "broken file", () => whole[..(whole.Length / 2)])
        );

        Assert.Null(
            extension == ".glb" ? Assets.Find<Template>("Broken/glb") : (Asset?)Assets.Find<Sprite>("Broken/png")
        );
        // The failure is reported as one error carrying the file's description, while Find returns
        // null instead of throwing.
        Assert.Contains("broken file", Assert.Single(TakeErrors()));
    }

    [Fact]
    public void An_effect_plays_until_its_last_particle_dies_and_again_when_shown()
    {
        var dust = Spawn().FindBelow<ParticleEmitter>()!;
        (dust.Duration, dust.Rate) = (1, 10);
        Step();
        // These five are the burst; at 10 a second the steady flow has added none after one step.
        Assert.Equal(5, dust.Count);

        StepSeconds(1.2f);
        // Emission ends after 1 s, but the last particles are still alive at 1.2 s; by 1.6 s they
        // have died as well.
        Assert.True(dust.IsPlaying);
        StepSeconds(0.4f);
        Assert.False(dust.IsPlaying);

        dust.Node.SetActive(false);
        dust.Node.SetActive(true);
        Assert.True(dust.IsPlaying);
    }

    [Fact]
    public void Scenery_is_merged_by_square_without_losing_a_triangle()
    {
        var scenery = new SceneObject("Scenery");
        foreach (float x in (float[])[1, 5, 40])
        {
            var rock = new SceneObject("Rock", scenery);
            rock.Transform.Position = new Vector3(x, 0, 1);
            rock.Add<MeshRenderer>().Mesh = Shapes.Cube;
        }
        scenery.Add<StaticScenery>();
        Step();

        var chunks = Renderer.All.Cast<MeshRenderer>().OrderBy(chunk => chunk.Bounds.Center.X);
        // The cubes at 1 and 5 share a square and become one chunk centred on 3 with 2 x 36
        // indices, while the one at 40 stays alone with 36. The cubes' own renderers must be gone
        // from the list, or more entries would appear.
        Assert.Equal([(3f, 72), (40f, 36)], chunks.Select(chunk => (chunk.Bounds.Center.X, chunk.Mesh!.Indices.Count)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cameras_rays_points_and_projection_agree(bool isOrthographic)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.IsOrthographic = isOrthographic;
        camera.Transform.Position = new Vector3(3, 9, -4);
        camera.Transform.Rotation = Quaternion.Euler(30, 45, 0);
        var point = camera.Transform.ToWorldPoint(new Vector3(2, 1, 12));

        var pixel = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        var ray = camera.ScreenToRay(pixel.AsVector2());

        // The point lies 2 right, 1 up and 12 ahead of the camera, so its pixel is past the middle
        // (640, 360) both ways and Z is its depth.
        Assert.True(pixel is { X: > 640, Y: > 360, Z: > 11.99f and < 12.01f });
        // Clip space runs from -1 to 1 across 1280 pixels, hence the shift by 1 and the factor
        // 640.
        Assert.Equal(pixel.X, (clip.X / clip.W + 1) * 640, 1);
        // With a direction of unit length, this is the point's distance from the ray.
        Assert.Equal(0, Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 2);
        Assert.True(camera.Frustum.Touches(new Bounds(point, Vector3.One)));
        Assert.False(
            camera.Frustum.Touches(new Bounds(camera.Transform.ToWorldPoint(-Vector3.UnitZ * 3), Vector3.One))
        );
    }

    [Fact]
    public void A_cameras_view_follows_its_rig_and_its_lens_as_soon_as_they_change()
    {
        var rig = new SceneObject("Rig");
        var camera = new SceneObject("Camera", rig).Add<Camera>();
        var ahead = new Bounds(new Vector3(0, 0, 10), Vector3.One);
        var aside = new Bounds(new Vector3(20, 0, 10), Vector3.One);
        // Reading the frustum before anything moves means that a result kept from here would show
        // up as stale below.
        Assert.Equal((true, false), (camera.Frustum.Touches(ahead), camera.Frustum.Touches(aside)));

        rig.Transform.Position = new Vector3(20, 0, 0);
        Assert.Equal((false, true), (camera.Frustum.Touches(ahead), camera.Frustum.Touches(aside)));
        Assert.Equal(0.5f, camera.WorldToViewport(aside.Center).X, 3);

        camera.FieldOfView = 120;
        // The box is now 20 m to the left at a depth of 10 m. A height angle of 120 degrees at
        // 16:9 reaches about 31 m to each side there, so it comes into view.
        Assert.True(camera.Frustum.Touches(ahead));
        camera.Transform.LocalRotation = Quaternion.Euler(0, 180, 0);
        Assert.False(camera.Frustum.Touches(ahead));
    }
}
