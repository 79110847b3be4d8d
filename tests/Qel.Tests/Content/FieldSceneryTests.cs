using Qel.Content;

namespace Qel.Tests;

public class FieldSceneryTests
{
    /// <summary>Where a hero's legs meet his body, as the class models are built.</summary>
    private const float HeroHips = 1.0f;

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
}
