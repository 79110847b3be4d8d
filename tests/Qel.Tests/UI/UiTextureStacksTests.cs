/*
 * Checks how small pictures share texture stacks: who gets a layer, who keeps it and who is
 * refused. Placing a picture returns its stack and layer, and `EndFrame` moves on the count by
 * which an unused layer is freed, so a picture must be placed again in each frame that draws it.
 */
namespace Qel.Tests;

public sealed class UiTextureStacksTests
{
    [Fact]
    public void APictureKeepsItsLayerWhileDrawnAndGivesItUpSomeFramesAfterItsLastUse()
    {
        var stacks = new UiTextureStacks();
        Texture kept = new(16, 16);
        Texture dropped = new(16, 16);
        var place = stacks.Place(kept);
        var other = stacks.Place(dropped);
        Assert.Same(place.Stack, other.Stack);
        Assert.NotEqual(place.Layer, other.Layer);

        // Only `kept` is placed in these 600 frames, so `dropped` goes unused long enough to lose
        // its layer while `kept` must get the same place back every time.
        for (int frame = 0; frame < 600; frame++)
        {
            Assert.Equal(place, stacks.Place(kept));
            stacks.EndFrame();
        }
        Assert.Same(kept, place.Stack.Layers[place.Layer]);
        Assert.Null(place.Stack.Layers[other.Layer]);

        // The freed layer is given to the next picture.
        Assert.Equal(other, stacks.Place(new Texture(16, 16)));
    }

    [Fact]
    public void OnlyPicturesOfOneSizeAndSamplingShareAStack()
    {
        var stacks = new UiTextureStacks();
        // One picture more than a stack holds, so the last one has to open a second stack.
        Texture[] many = [.. Enumerable.Range(0, UiTextureStack.Capacity + 1).Select(_ => new Texture(16, 16))];
        var first = stacks.Place(many[0]).Stack;
        foreach (var picture in many)
            stacks.Place(picture);
        Assert.NotSame(first, stacks.Place(many[^1]).Stack);

        stacks.Place(new Texture(16, 16) { Smooth = false });
        stacks.Place(new Texture(32, 16));
        // Two stacks for the smooth 16 x 16 pictures, one for the unsmoothed and one for the 32 x
        // 16.
        Assert.Equal(4, stacks.Stacks.Count);

        // A picture whose sampling changes leaves its layer for a stack that samples as it now does.
        many[0].Mipmaps = true;
        var moved = stacks.Place(many[0]);
        Assert.True(moved.Stack.Shape.Mipmaps);
        Assert.Null(first.Layers[0]);
    }

    [Theory]
    [InlineData(128, 128, TextureFormat.Rgba, true)]
    [InlineData(129, 16, TextureFormat.Rgba, false)]
    [InlineData(16, 16, TextureFormat.Alpha, false)]
    public void SmallColourPicturesAreStacked(int width, int height, TextureFormat format, bool isStacked)
    {
        Assert.Equal(isStacked, UiTextureStacks.CanStack(new Texture(width, height, format)));
        Assert.False(UiTextureStacks.CanStack(new RenderTarget(16, 16)));
    }
}
