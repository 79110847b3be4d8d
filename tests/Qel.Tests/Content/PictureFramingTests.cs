using Qel.Content;

namespace Qel.Tests;

/// <summary>
/// A prop so near a picture's eye that the lower edge cuts off its foot stands before everything else. Over the words of
/// a loading picture, or in the middle of a dungeon's card, it hides what the picture is of: the posts of a fence that
/// ran away from the eye made one dark stake through the ford's words, the top of a wall filled the barrow's, and the
/// tip of a brazier's flame stood alone at the foot of the pits' cards.
/// </summary>
public class PictureFramingTests
{
    /// <summary>Carpets and flagstones lie flat under the words: only what stands taller reads as standing before them.</summary>
    private const float Flat = 0.25f;

    /// <summary>
    /// Where the loading screen writes the map's name and description, as a share of its width and height: a column 880
    /// wide, from 112 above the lower edge, on a 1280 by 720 screen.
    /// </summary>
    private static readonly Area Words = new(new(200 / 1280f, 498 / 720f), new(1080 / 1280f, 608 / 720f));

    /// <summary>The part of a dungeon's picture that its upright card shows: the middle half, from top to bottom.</summary>
    private static readonly Area Card = new(new(0.25f, 0), new(0.75f, 1));

    private static readonly ArtLibrary Library = ArtLibrary.Load(ContentFolder.Locate(), MapDescription.Patterns);

    /// <summary>The loading pictures that the maps name, of those that show a map's own land.</summary>
    public static TheoryData<string> LoadingPictures() =>
        PicturesNamedIn("MapData_New", "Loading_Img_Name", "UITexture/Loading");

    /// <summary>The pictures of the dungeons' cards.</summary>
    public static TheoryData<string> CardPictures() =>
        PicturesNamedIn("MapDataDungeonUI", "Slot_Background_Image", "Icons/Dungeon");

    [Theory]
    [MemberData(nameof(LoadingPictures))]
    public void No_prop_cut_off_by_the_lower_edge_stands_behind_the_words(string picture) =>
        Assert.Empty(PropsCutOffWithin(picture, Words));

    [Theory]
    [MemberData(nameof(CardPictures))]
    public void No_prop_cut_off_by_the_lower_edge_stands_in_the_middle_of_a_card(string picture) =>
        Assert.Empty(PropsCutOffWithin(picture, Card));

    private static TheoryData<string> PicturesNamedIn(string table, string column, string folder) =>
        [
            .. TableSet
                .Sample[table]
                .Select(row => $"{folder}/{row.Cell(column)}")
                .Distinct()
                .Where(name =>
                    Library.Find("vista", name) is { } vista && Library.Find("map", vista.Required("of")) is not null
                ),
        ];

    private static IEnumerable<string> PropsCutOffWithin(string picture, Area area)
    {
        Statement vista = Library.Find("vista", picture)!;
        var land = new Landscape(new MapDescription(Library.Find("map", vista.Required("of"))!, Library));
        return land
            .Props.Where(placed =>
                !placed.Prop.IsUndergrowth && placed.Prop.Mesh.Corners.Max(corner => corner.Position.Y) > Flat
            )
            .Where(placed => IsCutOffWithin(vista, placed, area))
            .Select(placed => $"{placed.Prop.Statement.Name} at {placed.Position.X:0.#},{placed.Position.Z:0.#}")
            .ToList();
    }

    private static bool IsCutOffWithin(Statement vista, PlacedProp placed, Area area)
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
        return least.X < area.To.X && most.X > area.From.X && least.Y < area.To.Y && most.Y > area.From.Y;
    }

    /// <summary>A part of a picture, in shares of its width and height from its top left.</summary>
    private sealed record Area(Vector2 From, Vector2 To);
}
