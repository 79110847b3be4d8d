namespace Qel.Tests;

public class ThemeTests : LayoutTest
{
    [Fact]
    public void EverySpriteIsPaintedInAnAreaOfItsOwn()
    {
        List<Sprite> sprites = [.. Theme.Names.Append("icon:sword").Append("emblem:Sword:40:gold").Select(Theme.Get)];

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

        long before = GC.GetAllocatedBytesForCurrentThread();
        Ui.BuildDrawLists();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
