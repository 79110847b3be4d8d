using Qel.Content;

namespace Qel.Tests;

public class FieldSceneryTests
{
    /// <summary>Where a hero's legs meet his body, as the class models are built.</summary>
    private const float HeroHips = 1.0f;

    /// <summary>Where a hero's chest is, as the class models are built: his head and shoulders stand over it.</summary>
    private const float HeroChest = 1.4f;

    private static readonly ArtLibrary Library = ArtLibrary.Load(ContentFolder.Locate(), MapDescription.Patterns);

    /// <summary>
    /// Bushes are strewn over the meadows where heroes fight and never fade out of the camera's way. Seen from above
    /// and behind, one that stands taller than the hips hid a hero's body up to his hat.
    /// </summary>
    [Fact]
    public void No_bush_of_the_first_field_reaches_a_heros_hips()
    {
        var field = new Landscape(new MapDescription(Library.Find("map", "1")!, Library));
        var bushes = field.Props.Where(placed => placed.Prop.Statement.Name.StartsWith("bush")).ToList();

        Assert.NotEmpty(bushes);
        float tallest = bushes.Max(bush => bush.Prop.Mesh.Corners.Max(corner => corner.Position.Y) * bush.Scale);
        Assert.InRange(tallest, 0.3f, HeroHips);
    }

    /// <summary>
    /// The paddock's gate on the first field stands among the fence's rails and, as a thing to open, never fades out of
    /// the camera's way. Built as high as a castle's gate, it hid a hero who stood behind it all but his name.
    /// </summary>
    [Fact]
    public void The_paddocks_gate_stands_lower_than_a_heros_chest()
    {
        string rows = Path.Combine(ContentFolder.Locate().Root, "maps", "ObjectDataInteraction.csv");
        string[] row = File.ReadLines(rows).Select(line => line.Split(',')).Single(cells => cells[1] == "Paddock Gate");
        var objects = ArtLibrary.Load(ContentFolder.Locate(), "*.art");
        var gate = new Figure(objects, objects.Find("figure", row[3])!).Model(fine: false);

        float top = gate.Parts.Max(part => part.Mesh.Extent.Max.Y);
        Assert.InRange(top, 0.8f, HeroChest);
    }
}
