using SkiaSharp;

namespace Qel.Content;

/// <summary>Paints each <c>vista</c>: a view of a landscape with figures in it, such as a loading picture.</summary>
public sealed class VistaStep() : ArtStep("*.map", "vista")
{
    private const string Also = "also";
    private const float Oversampling = 1.5f;
    private static readonly Vector2 UsualSize = new(1280, 720);
    private static readonly string[] LandKeywords = ["map", "stage", "realm"];

    public override IEnumerable<string> Inputs => ["*.art", "*.map", "*.scenery"];

    // A vista holds its landscape's merged mesh and its shadow map while it is painted, some 150 MB. All of them at once
    // took 2.3 GB on a machine of fifteen processors, and made the build the process that a crowded machine kills
    // first; two at once take 0.6 GB, and the other steps keep the processors busy meanwhile.
    protected override int MostAtOnce => 2;

    public override IEnumerable<string> Code => ["Art/", "Maps/"];

    protected override void Build(Statement statement, ArtLibrary library, StepOutput output)
    {
        string name = statement.Required("of");
        Statement described = LandKeywords
            .Select(keyword => library.Find(keyword, name))
            .FirstOrDefault(found => found is not null)
            ?? throw statement.Fault($"there is no map, stage or realm '{name}'");
        var land = new Landscape(new MapDescription(described, library));
        ArtMesh mesh = land.Merged(withUndergrowth: true);
        foreach (Statement line in statement.Children.Where(line => line.Keyword != Also))
            mesh.Add(FigureOf(line, library, land.Terrain));

        Vector2 size = SizeOf(statement);
        Viewpoint view = ViewOf(statement, size * Oversampling);
        float reach = statement.Number("shadows", 110);
        var painter = new LandPainter(
            mesh,
            land.Map.First("sun"),
            land.Map.First("air"),
            statement.Vector("target"),
            reach
        );
        using SKBitmap painted = painter.Paint(view, statement.Number("haze", 0));
        using SKBitmap picture = painted.Resize(new SKSizeI((int)size.X, (int)size.Y), new(SKFilterMode.Linear));
        var png = Png.Of(picture);
        foreach (string path in OtherPathsOf(statement).Append(statement.Name))
            output.Write($"{path}.png", png);
    }

    /// <summary>Where a point of the land lies on the finished picture, in shares of its width and height, and how near.</summary>
    public static Vector3 Placing(Statement vista, Vector3 point)
    {
        Vector2 size = SizeOf(vista);
        Vector3 seen = ViewOf(vista, size).Project(point);
        return new Vector3(seen.X / size.X, seen.Y / size.Y, seen.Z);
    }

    private static Vector2 SizeOf(Statement vista) => vista.Pair("size", UsualSize);

    private static Viewpoint ViewOf(Statement vista, Vector2 size) =>
        new(vista.Vector("eye"), vista.Vector("target"), vista.Number("fov", 40), (int)size.X, (int)size.Y);

    /// <summary>An <c>also</c> line gives the picture a further name, or with <c>count=</c> several numbered ones.</summary>
    private static IEnumerable<string> OtherPathsOf(Statement statement) =>
        statement
            .Children.Where(line => line.Keyword == Also)
            .SelectMany(line =>
                line.Option("count") is null
                    ? [line.Name]
                    : Enumerable.Range(1, (int)line.Number("count", 1)).Select(number => $"{line.Name}{number:00}")
            );

    private static ArtMesh FigureOf(Statement line, ArtLibrary library, Terrain terrain)
    {
        var figure = new Figure(library, library.Get("figure", line.Name, line));
        Vector3 position = terrain.At(line.Pair("at"));
        return figure
            .Standing(fine: true)
            .Moved(Placement.Of(position, new Vector3(0, line.Yaw, 0), new Vector3(figure.Scale)));
    }
}
