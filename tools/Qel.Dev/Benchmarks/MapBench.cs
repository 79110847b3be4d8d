/*
 * Instantiates a map's scenery and undergrowth under one parent and prints the time up to the end
 * of the first frame step, then prints the median time of a draw. The camera hangs under the same
 * parent, so destroying that at the end clears up everything.
 */
using System.Diagnostics;
using Qel.Desktop;

namespace Qel.Dev;

/// <summary>Times the loading and drawing of a map's scenery, from where the game's camera stands.</summary>
internal static class MapBench
{
    public static void Run(ScreenCapture capture, int map, Vector3 focus)
    {
        long start = Stopwatch.GetTimestamp();
        var scenery = new SceneObject("Scenery");
        Assets.Load<Template>($"Maps/Map_{map}_Scenery")?.Instantiate(scenery);
        Assets.Load<Template>($"Maps/Map_{map}_Undergrowth")?.Instantiate(scenery);
        scenery.Add<StaticScenery>();
        Frame.Step(0);
        Figures.Print($"load_map_{map}_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds);

        var camera = new SceneObject("Camera", scenery).Add<Camera>();
        (camera.FieldOfView, camera.Far) = (40, 100);
        camera.Transform.Rotation = Quaternion.Euler(30, 45, 0);
        // Needs the rotation set above, since Forward follows from it. Stepping back 18 along it
        // keeps the focus in the middle of the view.
        camera.Transform.Position = focus - camera.Transform.Forward * 18;
        camera.Node.Add<Atmosphere>();
        camera.Node.Add<PostEffects>();
        capture.SmoothsEdges = false;
        Frame.Step(0);
        Figures.Time($"draw_map_{map}_ms", capture.Draw);
        scenery.DestroyNow();
    }
}
