/*
 * Opens a single screen capture, passes it to the map benchmarks and then times a scene built
 * here. The steps in Measure add up: each picture is drawn with everything switched on before it,
 * so a feature's cost is the difference between two neighbouring figures, and moving a step
 * changes what the later figures mean. Without a capture nothing is measured and only the reason
 * is printed.
 */
using Qel.Desktop;

namespace Qel.Dev;

/// <summary>Times the drawing of a crowd on open ground, adding one costly feature after another.</summary>
internal static class RenderBench
{
    private const string Figure = "Actor/PC/Warrior_Model.glb";
    private const int CrowdSide = 6;
    private const float Spacing = 3;

    public static void Run()
    {
        if (!ScreenCapture.TryOpen(out var capture, out string whyNot))
        {
            Console.Error.WriteLine($"Drawing is not measured. {whyNot}");
            return;
        }

        using (capture)
        {
            MapBench.Run(capture, 4, focus: new Vector3(49, 3, 49));
            MapBench.Run(capture, 1, focus: new Vector3(43, 3, 44));
            Measure(capture);
        }
        Frame.Reset();
    }

    private static void Measure(ScreenCapture capture)
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Far = 100;
        camera.Transform.Rotation = Quaternion.Euler(30, 45, 0);
        // Backing off 18 along its own view direction keeps the world's origin in the middle of
        // the picture, so the rotation has to be set first.
        camera.Transform.Position = camera.Transform.Forward * -18;
        camera.Node.Add<Atmosphere>();
        Meadow.Create(cellSize: 2).Add<StaticScenery>();
        capture.SmoothsEdges = false;
        Quality.ShadowDetail = ShadowDetail.Off;
        Frame.Step(0);
        Figures.Time("draw_ground_ms", capture.Draw);

        AddCrowd();
        Figures.Time("animate_crowd_ms", () => Frame.Step(1f / 30));
        Figures.Time("draw_crowd_ms", capture.Draw);

        Quality.ShadowDetail = ShadowDetail.Low;
        Figures.Time("draw_crowd_shadows_ms", capture.Draw);

        camera.Node.Add<PostEffects>();
        Figures.Time("draw_crowd_shadows_post_ms", capture.Draw);

        capture.SmoothsEdges = true;
        Figures.Time("draw_crowd_shadows_post_smooth_ms", capture.Draw);
    }

    private static void AddCrowd()
    {
        var figure = Assets.Load<Template>(Figure);
        for (int i = 0; figure is not null && i < CrowdSide * CrowdSide; i++)
        {
            // The remainder picks the column and the whole quotient the row: figure 8 is at column
            // 2, row 1, giving (-1, 0, -2) and, after spacing, (-3, 0, -6).
            var place = new Vector3(i % CrowdSide - CrowdSide / 2f, 0, i / CrowdSide - CrowdSide / 2f);
            figure.Instantiate().Transform.Position = place * Spacing;
        }
    }
}
