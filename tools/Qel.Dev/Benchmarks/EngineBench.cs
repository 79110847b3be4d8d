/*
 * Measures the engine with next to nothing in the scene: first a frame with one camera and one
 * quad, then a path search across a grid strewn with boxes. Run calls Frame.Reset before each, so
 * that neither is measured on top of what ran earlier.
 */
namespace Qel.Dev;

/// <summary>The figures that need no game: the cheapest possible frame, and a long path.</summary>
internal static class EngineBench
{
    private const int MapSide = 256;
    private const int Obstacles = 200;

    public static void Run(BenchGame game)
    {
        Frame.Reset();
        MeasureBareFrame(game);
        Frame.Reset();
        MeasurePath();
    }

    private static void MeasureBareFrame(BenchGame game)
    {
        Display.TargetFrameRate = 0;
        Quality.Level = 0;
        Quality.ShadowDetail = ShadowDetail.Off;
        new SceneObject("Camera").Add<Camera>();
        var layer = new SceneObject("Layer").Add<MeshRenderer>();
        layer.Mesh = Shapes.Quad;
        layer.Transform.Position = new Vector3(0, 0, 2);
        layer.Transform.LocalScale = new Vector3(6);
        // These frames are thrown away, which keeps the cost of setting up out of the median.
        game.Run(seconds: 0.5);
        Figures.PrintMedian("bare_frame_ms", game.Run(seconds: 1).Select(frame => frame.Milliseconds));
        game.Shot("bare");
    }

    private static void MeasurePath()
    {
        const int cells = MapSide * MapSide;
        // Centres fall between 12 and 243 and boxes are at most 7 wide, so none can cover the
        // start at 2 or the goal at 253.
        const int margin = 12;
        Navigation.Grid = new NavGrid(MapSide, MapSide, Enumerable.Repeat(true, cells), new float[cells]);
        // The fixed seed lays the same obstacles in each run, so the figures can be compared.
        var dice = new Random(1);
        for (int placed = 0; placed < Obstacles; placed++)
        {
            var block = new SceneObject("Obstacle");
            block.Transform.Position = new Vector3(
                dice.Next(margin, MapSide - margin),
                0,
                dice.Next(margin, MapSide - margin)
            );
            var obstacle = block.Add<NavObstacle>();
            obstacle.Shape = NavObstacleShape.Box;
            obstacle.Size = new Vector3(dice.Next(1, 8), 2, dice.Next(1, 8));
        }
        Frame.Step(0);

        var path = new NavPath();
        Figures.Time("path_ms", () =>
            Navigation.FindPath(new Vector3(2, 0, 2), new Vector3(MapSide - 3, 0, MapSide - 3), path)
        );
        // Two corners would be a straight line from start to goal, meaning the obstacles were not
        // in the way. The figure is printed even then.
        if (path.Status != NavPathStatus.Complete || path.Corners.Count <= 2)
            Console.Error.WriteLine("The measured path does not lead round the obstacles to its goal.");
    }
}
