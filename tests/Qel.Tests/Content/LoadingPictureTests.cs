using Qel.Content;

namespace Qel.Tests;

public class LoadingPictureTests
{
    /// <summary>Carpets and flagstones lie flat under the words: only what stands taller reads as standing before them.</summary>
    private const float Flat = 0.25f;

    /// <summary>
    /// Where the loading screen writes the map's name and description, as a share of its width and height: a column 880
    /// wide, from 112 above the lower edge, on a 1280 by 720 screen.
    /// </summary>
    private static readonly (Vector2 From, Vector2 To) Words = (
        new(200 / 1280f, 498 / 720f),
        new(1080 / 1280f, 608 / 720f)
    );

    private static readonly ArtLibrary Library = ArtLibrary.Load(ContentFolder.Locate(), MapDescription.Patterns);

    /// <summary>The loading pictures that the maps name, of those that show a map's own land.</summary>
    public static TheoryData<string> Pictures() =>
        [
            .. TableSet
                .Sample["MapData_New"]
                .Select(map => $"UITexture/Loading/{map.Cell("Loading_Img_Name")}")
                .Distinct()
                .Where(name =>
                    Library.Find("vista", name) is { } vista && Library.Find("map", vista.Required("of")) is not null
                ),
        ];

    /// <summary>
    /// A prop so near the eye that the picture's lower edge cuts off its foot stands before everything else, and there
    /// the name and description are written over it: the posts of a fence that ran away from the eye made one dark stake
    /// through the ford's words, and the top of a wall filled the barrow's.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pictures))]
    public void No_prop_cut_off_by_the_lower_edge_stands_behind_the_words(string picture)
    {
        Statement vista = Library.Find("vista", picture)!;
        var land = new Landscape(new MapDescription(Library.Find("map", vista.Required("of"))!, Library));
        var inFront = land
            .Props.Where(placed =>
                !placed.Prop.IsUndergrowth && placed.Prop.Mesh.Corners.Max(corner => corner.Position.Y) > Flat
            )
            .Where(placed => IsCutOffBeforeTheWords(vista, placed))
            .Select(placed => $"{placed.Prop.Statement.Name} at {placed.Position.X:0.#},{placed.Position.Z:0.#}");
        Assert.Empty(inFront);
    }

    private static bool IsCutOffBeforeTheWords(Statement vista, PlacedProp placed)
    {
        var seen = placed
            .Prop.Mesh.Corners.Select(corner =>
                VistaStep.Placing(vista, Vector3.Transform(corner.Position, placed.Matrix))
            )
            .Where(point => point.Z > 0)
            .Select(point => new Vector2(point.X, point.Y))
            .ToList();
        if (seen.Count == 0 || seen.Max(point => point.Y) <= 1)
            return false;

        Vector2 least = seen.Aggregate(Vector2.Min);
        Vector2 most = seen.Aggregate(Vector2.Max);
        return least.X < Words.To.X && most.X > Words.From.X && least.Y < Words.To.Y && most.Y > Words.From.Y;
    }
}
