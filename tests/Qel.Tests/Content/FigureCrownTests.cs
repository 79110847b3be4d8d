using Qel.Content;

namespace Qel.Tests;

/// <summary>The name over an upright figure hangs over its head, not over what it holds up or wears on its back.</summary>
public class FigureCrownTests
{
    private static readonly ArtLibrary Library = ArtLibrary.Load(ContentFolder.Locate(), "*.art");

    /// <summary>
    /// The golems' heads under the crystals on their backs, the knight's winged helm under his sword, the lich's horns
    /// under his scythe, with how far at least each figure's top rises over them: unscaled metres, as the art gives them.
    /// </summary>
    [Theory]
    [InlineData("Actor/Monster/EmberGolem", 2.05f, 2.25f, 0.5f)]
    [InlineData("Actor/Monster/IceGolem", 2.05f, 2.25f, 0.5f)]
    [InlineData("Actor/Monster/BlackKnight", 1.95f, 2.15f, 0.05f)]
    [InlineData("Actor/Monster/Lich", 2.05f, 2.25f, 0.05f)]
    public void An_upright_figure_marks_the_top_of_its_head_under_its_own_top(
        string name,
        float low,
        float high,
        float risesOver
    )
    {
        ArtModel model = ModelOf(name);
        float top = TopOf(model, "BBox")!.Value;
        float crown = TopOf(model, "Crown") ?? throw new Xunit.Sdk.XunitException($"{name} marks no crown.");

        Assert.InRange(crown, low, high);
        Assert.True(
            top >= crown + risesOver,
            $"{name}: its top at {top:0.00} hardly rises over its head at {crown:0.00}."
        );
    }

    /// <summary>A beast's head is no higher than its back: its name hangs over its top.</summary>
    [Fact]
    public void A_beast_marks_no_crown() => Assert.Null(TopOf(ModelOf("Actor/Monster/Boar"), "Crown"));

    private static ArtModel ModelOf(string name) =>
        new Figure(Library, Library.Find("figure", name)!).Model(fine: false);

    private static float? TopOf(ArtModel model, string part) =>
        model.Parts.SingleOrDefault(each => each.Name == part)?.Mesh.Extent.Max.Y;
}
