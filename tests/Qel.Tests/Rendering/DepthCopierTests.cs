using Qel.Desktop;
using Silk.NET.OpenGL;
using static Qel.Desktop.Device;

namespace Qel.Tests;

/// <summary>These draw with OpenGL, and skip without a display.</summary>
public sealed class DepthCopierTests : EngineTest
{
    private const int Size = 64;

    [Fact]
    public void Copied_patches_take_every_depth_of_the_other_map_exactly_and_leave_the_rest_alone()
    {
        using var _ = WindowProbe.OpenOrSkip();
        using var from = new DepthMap(Size);
        using var to = new DepthMap(Size);
        using var copier = new DepthCopier();

        // Depths from the nearest to the farthest, with every low bit in use, so that any rounding on the way shows.
        var source = Enumerable.Range(0, Size * Size).Select(texel => (ushort)(texel * 16 + texel % 16)).ToArray();
        var target = Enumerable.Range(0, Size * Size).Select(texel => (ushort)(65535 - texel * 7)).ToArray();
        Fill(from, source);
        Fill(to, target);
        Rect[] patches = [new Rect(0.1f, 0.2f, 0.3f, 0.25f), new Rect(0.75f, 0.6f, 0.25f, 0.4f)];

        to.Bind();
        copier.Copy(from, patches);

        var copied = Read(to);

        // Each patch with a texel more all round, and two more on the far sides.
        (int Left, int Bottom, int Right, int Top)[] inPatch = [(5, 11, 27, 30), (47, 37, Size, Size)];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                int texel = y * Size + x;
                bool isCopied = inPatch.Any(box => x >= box.Left && x < box.Right && y >= box.Bottom && y < box.Top);
                Assert.True(
                    copied[texel] == (isCopied ? source : target)[texel],
                    $"texel ({x}, {y}) holds {copied[texel]}, copied {isCopied}"
                );
            }
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 0)]
    [InlineData(Size - 1, 17)]
    [InlineData(40, Size - 3)]
    public void A_placed_copy_fills_the_texels_that_hold_the_patches_places_wrapped_round_the_map(int right, int up)
    {
        using var _ = WindowProbe.OpenOrSkip();
        using var from = new DepthMap(Size);
        using var to = new DepthMap(Size);
        using var copier = new DepthCopier();
        var source = Enumerable.Range(0, Size * Size).Select(texel => (ushort)(texel * 16 + texel % 16)).ToArray();
        Fill(from, source);
        Fill(to, new ushort[Size * Size]);

        // Across the middle and up to the map's right edge, which wraps round wherever the placing moves it.
        to.Bind();
        copier.Copy(from, [new Rect(0.5f, 0.25f, 0.5f, 0.5f)], new KeptPlacing(right, up, 250));

        // The patch with a texel more all round, and two more on the far sides, cut off at the map's edge.
        (int Left, int Bottom, int Right, int Top) inPatch = (31, 15, Size, 50);
        var copied = Read(to);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // The place of the present map that this texel holds.
                var (across, upward) = ((x - right + Size) % Size, (y - up + Size) % Size);
                bool isCopied =
                    across >= inPatch.Left
                    && across < inPatch.Right
                    && upward >= inPatch.Bottom
                    && upward < inPatch.Top;
                int texel = y * Size + x;
                Assert.True(
                    copied[texel] == (isCopied ? source[texel] : 0),
                    $"texel ({x}, {y}) holds {copied[texel]}, copied {isCopied}"
                );
            }
        }
    }

    /// <summary>The shadows of what moves are laid over the kept shadows of the scenery in every frame.</summary>
    [Fact]
    public void Copying_patches_makes_no_garbage()
    {
        using var _ = WindowProbe.OpenOrSkip();
        using var from = new DepthMap(Size);
        using var to = new DepthMap(Size);
        using var copier = new DepthCopier();
        List<Rect> patches = [new Rect(0.1f, 0.2f, 0.3f, 0.25f), new Rect(0.75f, 0.6f, 0.25f, 0.4f)];
        to.Bind();
        copier.Copy(from, patches);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 100; frame++)
            copier.Copy(from, patches);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000);
    }

    private static void Fill(DepthMap map, ushort[] depths)
    {
        BindTexture(0, map.Handle);
        var (format, type) = (PixelFormat.DepthComponent, PixelType.UnsignedShort);
        Gl.TexSubImage2D<ushort>(TextureTarget.Texture2D, 0, 0, 0, Size, Size, format, type, depths);
    }

    private static ushort[] Read(DepthMap map)
    {
        var depths = new ushort[Size * Size];
        BindTexture(0, map.Handle);
        Gl.GetTexImage<ushort>(TextureTarget.Texture2D, 0, PixelFormat.DepthComponent, PixelType.UnsignedShort, depths);
        return depths;
    }
}
