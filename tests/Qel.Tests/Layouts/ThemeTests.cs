/*
 * Checks the look shared by the layouts: where sprites lie in their textures, what drawing the
 * kit's gallery costs, and which texts Palette reads as colours. The gallery test measures a
 * second build of the draw lists, after a first has done the one-time work.
 */
namespace Qel.Tests;

public class ThemeTests : LayoutTest
{
    [Fact]
    public void EverySpriteIsPaintedInAnAreaOfItsOwn()
    {
        List<Sprite> sprites = [.. Theme.Names.Append("icon:sword").Append("emblem:Sword:40:gold").Select(Theme.Get)];

        // A sprite overlaps itself, so exactly one match means that no other sprite touches its
        // area in the same texture.
        foreach (Sprite sprite in sprites)
            Assert.Single(sprites, other => other.Texture == sprite.Texture && other.Area.Overlaps(sprite.Area));
    }

    [Fact]
    public void TheGalleryDrawsInFewBatchesAndNothingSpills()
    {
        SceneObject root = Show("<Include asset='UI/Kit/Gallery' />");
        Ui.BuildDrawLists();

        Assert.Empty(root.FindAllBelow<Label>().Where(label => label.Spills).Select(label => label.Text));
        Assert.InRange(Ui.DrawLists.Sum(list => list.Runs.Length), 1, 24);

        // With nothing changed since the first build, the second must allocate not a single byte.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Ui.BuildDrawLists();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>A colour's name reads as the colour; any other name of the palette is no colour, and fails no reader.</summary>
    [Theory]
    [InlineData("PureRed", true)]
    [InlineData("purered 50%", true)]
    [InlineData("#" + Palette.PureRedHex, true)]
    [InlineData("PureRedHex", false)]
    public void ThePalettesNamesReadAsItsColours(string text, bool isColour)
    {
        bool read = Palette.TryParse(text, out Color color);

        Assert.Equal(isColour, read);
        // Alpha is set to 1 before comparing, since "50%" changes it.
        if (isColour)
            Assert.Equal(new Color(1, 0, 0, 1), color with { A = 1 });
    }
}
