/*
 * Loads a 3D asset, poses it, sets up a camera and saves the picture. Draw first measures the
 * subject to tell a map from a model: a model joins the cast with its clones and gets a meadow to
 * stand on, while a map stays where it is and the cast is only the company. The cast is then
 * animated, lined up and framed, in that order, because framing measures the posed bounds.
 * Failures to load, to find the clip or to open the capture end the drawing with false.
 */
using Qel.Desktop;

namespace Qel.Dev;

/// <summary>Draws a model, effect or map as the game would, without running the game's scripts on it.</summary>
internal sealed class ScenePreview(SceneShot shot, string[] shown, string[] hidden)
{
    private const float StepSeconds = 1f / 30;

    /// <summary>Anything wider than this brings its own ground.</summary>
    private const float MapWidth = 30;

    /// <summary>Whether an asset path, or a .glb file's, names something of the 3D world.</summary>
    public static bool Suits(string asset)
    {
        if (asset.EndsWith(".glb"))
            return true;

        // Layouts are not loaded here, or each of their faults would be reported twice.
        if (asset.StartsWith("UI/", StringComparison.OrdinalIgnoreCase))
            return false;
        // A layout's root has a UiRect for its transform and is turned away. Inactive renderers
        // count too, since an asset may start switched off.
        return Assets.Find<Template>(asset)?.CopyDetached() is { Transform: not UiRect } root
            && root.FindBelow<Renderer>(includeInactive: true) is not null;
    }

    public bool Draw(string asset, string output)
    {
        if (Place(asset) is not { } subject)
            return false;

        // Company that cannot be loaded is left out; only a missing subject stops the drawing.
        List<SceneObject> cast = [.. shot.Company.Select(Place).OfType<SceneObject>()];
        var box = BoundsOf([subject]);
        // The shorter side decides, so something 40 by 5 is still treated as a model.
        bool isMap = Math.Min(box.Size.X, box.Size.Z) > MapWidth;
        // The subject and its copies go ahead of the company because Animate spreads the clip over
        // the first players in the list.
        if (!isMap)
            cast.InsertRange(0, [subject, .. Enumerable.Range(1, shot.Frames - 1).Select(_ => subject.Clone())]);
        if (!Animate(cast))
            return false;

        if (isMap)
            FrameMap(subject, box, cast);
        else
            FrameModels(cast);

        Frame.Step(0);
        if (!ScreenCapture.TryOpen(out var capture, out string whyNot))
        {
            Console.Error.WriteLine($"{whyNot} Try xvfb-run.");
            return false;
        }

        using (capture)
            capture.Save(output);
        return true;
    }

    private SceneObject? Place(string asset)
    {
        // A file on disk is registered under its own path, so that the load below can find it by
        // that path.
        if (File.Exists(asset))
            Assets.Add(AssetFile.OnDisk(asset, asset));
        if (Assets.Load<Template>(asset)?.CopyDetached() is not { } copy)
            return null;

        foreach (var component in copy.FindAllBelow<Component>(includeInactive: true))
        {
            // Components from any assembly but the engine's own are game scripts. They go before
            // the copy is activated and instantiated, and cameras go with them so that the
            // preview's is used.
            if (component is Camera || component.GetType().Assembly != typeof(Component).Assembly)
                component.DestroyNow();
        }

        copy.SetActive(true);
        foreach (var node in copy.Subtree())
        {
            // A name in both lists ends up switched on, and "BBox" is off unless asked for.
            if (shown.Contains(node.Name) || hidden.Contains(node.Name) || node.Name == "BBox")
                node.SetActive(shown.Contains(node.Name));
        }
        return new Template(copy.Name, copy).Instantiate();
    }

    private bool Animate(List<SceneObject> cast)
    {
        List<ClipPlayer> players = [.. cast.Select(member => member.FindBelow<ClipPlayer>()).OfType<ClipPlayer>()];
        // Count visits every player, so each one that has the clip starts it; stopping at the
        // first success would leave the others idle.
        if (shot.Clip is { } clip && players.Count(player => player.Play(clip)) == 0)
        {
            var known = players.SelectMany(player => player.States).Select(state => state.Name).Distinct();
            Console.Error.WriteLine($"No clip is called \"{clip}\". There are: {string.Join(", ", known)}.");
            return false;
        }

        // The last step is cut to what remains: 0.05 seconds run as one step of 0.033 and one of
        // 0.017.
        for (float time = 0; time < shot.Time; time += StepSeconds)
            Frame.Step(Math.Min(StepSeconds, shot.Time - time));

        // Four frames get progress 0, 1/3, 2/3 and 1. A single frame takes no players, which also
        // avoids dividing by zero.
        foreach (var (index, player) in players.Take(shot.Frames > 1 ? shot.Frames : 0).Index())
        {
            if (player.Play(shot.Clip))
                player.Find(shot.Clip ?? player.DefaultState)!.Progress = (float)index / (shot.Frames - 1);
        }
        return true;
    }

    private void FrameModels(List<SceneObject> cast)
    {
        float yaw = shot.Yaw ?? 205;
        LineUp(cast, Vector3.Zero, yaw);
        var box = BoundsOf(cast);
        // Half the diagonal of the footprint bounds the width from any yaw.
        float halfWidth = box.Size.Flat.Length() / 2;
        // Width is turned into the height it needs in this picture: at 1280x720 a half width of 2
        // asks for 1.125. The larger need wins.
        float halfHeight = Math.Max(box.Size.Y * 0.6f, halfWidth * Display.Height / Display.Width);
        float distance = shot.Distance ?? Math.Max(halfHeight, 0.6f) * 4.6f;

        var camera = AddCamera(box.Center, yaw, shot.Pitch ?? 14, distance);
        camera.FieldOfView = 30;
        camera.Far = distance * 6;
        var air = camera.Node.Add<Atmosphere>();
        (air.FogStart, air.FogEnd) = (distance * 1.2f, distance * 5);
        Meadow.Create(cellSize: distance / 7);
    }

    private void FrameMap(SceneObject map, Bounds box, List<SceneObject> cast)
    {
        var spot = shot.At ?? new Vector2(box.Center.X, box.Center.Z);
        // Height adds a quarter of itself to a vertex's distance from the spot, so a roof point 2
        // up and right above it scores 0.5 and loses to ground 0.3 away.
        var focus = new Vector3(spot.X, GroundHeight(map, spot), spot.Y);
        float yaw = shot.Yaw ?? 45;
        LineUp(cast, focus, yaw);

        float distance = shot.Distance ?? 18;
        var camera = AddCamera(focus + Vector3.UnitY, yaw, shot.Pitch ?? 30, distance);
        camera.Far = Math.Max(100, distance * 4);
        var air = Atmosphere.Around(camera) ?? camera.Node.Add<Atmosphere>();

        // Seen from farther off than the game ever looks, the haze would hide everything.
        air.FogStart *= camera.Far / 100;
        // At distance 50 the far plane is 200 and the fog's distances double; up to distance 25
        // they stay as they are.
        air.FogEnd *= camera.Far / 100;
    }

    private static void LineUp(List<SceneObject> cast, Vector3 centre, float yaw)
    {
        var right = Quaternion.Euler(0, yaw, 0).Rotate(Vector3.UnitX);
        var widths = cast.ConvertAll(member => BoundsOf([member]).Size.Flat.Length() * 0.9f + 0.2f);
        float offset = -widths.Sum() / 2;
        foreach (var (member, width) in cast.Zip(widths))
        {
            // Each member stands in the middle of its own slot: widths 2 and 4 start at -3 and put
            // the centres at -2 and 1.
            member.Transform.Position = centre + right * (offset + width / 2);
            offset += width;
        }
    }

    private static Camera AddCamera(Vector3 focus, float yaw, float pitch, float distance)
    {
        var camera = new SceneObject("Preview camera").Add<Camera>();
        camera.Transform.Rotation = Quaternion.Euler(pitch, yaw, 0);
        camera.Transform.Position = focus - camera.Transform.Forward * distance;
        camera.Node.Add<PostEffects>();
        return camera;
    }

    /// <summary>The height of the map's vertex nearest to a spot, leaving out what stands tall on the ground.</summary>
    private static float GroundHeight(SceneObject map, Vector2 spot) =>
        map.FindAllBelow<MeshRenderer>()
            .Where(renderer => renderer is { Enabled: true, Mesh: not null })
            .SelectMany(renderer => renderer.Mesh!.Vertices.Select(at => renderer.Transform.ToWorldPoint(at.Position)))
            .DefaultIfEmpty()
            .MinBy(point => Vector2.Distance(new Vector2(point.X, point.Z), spot) + point.Y / 4)
            .Y;

    /// <summary>
    /// With no renderers this gives a default Bounds, where Aggregate alone would throw.
    /// </summary>
    private static Bounds BoundsOf(IEnumerable<SceneObject> objects) =>
        objects
            .SelectMany(item => item.FindAllBelow<Renderer>())
            .Select(renderer => renderer.Bounds)
            .DefaultIfEmpty()
            .Aggregate((all, next) => all.Including(next));
}
