/*
 * Checks the grid that narrows down which covers an area has to be tested against. Clear sets the
 * bounds, Add files a box under its number, CellsOf gives the range of cells an area touches, and
 * At lists the numbers in one cell. One test compares this with a brute-force search, the other
 * checks that a distant box stays out.
 */
namespace Qel.Tests;

public sealed class UiCoverGridTests
{
    /// <summary>Every box that overlaps an area is found in the cells that the area touches, even beyond the grid.</summary>
    [Fact]
    public void AnAreaMeetsEveryCoverThatOverlapsIt()
    {
        // The fixed seed gives the same boxes in every run, so a failure can be repeated.
        var random = new Random(3);
        var grid = new UiCoverGrid();
        grid.Clear(new Rect(0, 0, 1280, 720));
        Rect[] boxes = [.. Enumerable.Range(0, 300).Select(_ => RandomBox(random))];
        for (int i = 0; i < boxes.Length; i++)
            grid.Add(i, boxes[i]);

        for (int round = 0; round < 500; round++)
        {
            Rect area = RandomBox(random);
            (int left, int bottom, int right, int top) = grid.CellsOf(area);
            // A set, since a box that spans several cells is met in each.
            HashSet<int> met = [];
            for (int y = bottom; y <= top; y++)
            {
                for (int x = left; x <= right; x++)
                    met.UnionWith(grid.At(x, y));
            }

            int[] overlapping = [.. Enumerable.Range(0, boxes.Length).Where(i => boxes[i].Overlaps(area))];
            // The cells may offer boxes that do not overlap, but must not miss one that does.
            Assert.Subset(met, overlapping.ToHashSet());
        }
    }

    [Fact]
    public void AnAreaIsNotTestedAgainstCoversFarFromIt()
    {
        var grid = new UiCoverGrid();
        grid.Clear(new Rect(0, 0, 1280, 720));
        grid.Add(0, new Rect(0, 0, 10, 10));
        grid.Add(1, new Rect(1200, 650, 50, 50));

        (int left, int bottom, int right, int top) = grid.CellsOf(new Rect(5, 5, 2, 2));
        Assert.Equal((0, 0, 0, 0), (left, bottom, right, top));
        Assert.Equal([0], grid.At(0, 0));
    }

    /// <summary>Mostly small boxes on the screen, some large, some reaching past its edges.</summary>
    private static Rect RandomBox(Random random)
    {
        // Corners run from -160 to 1440 across and from -90 to 810 up, past the 1280 by 720 grid
        // on all sides.
        var corner = new Vector2(random.NextSingle() * 1600 - 160, random.NextSingle() * 900 - 90);
        float most = random.Next(4) == 0 ? 900 : 120;
        return new Rect(corner, new Vector2(1 + random.NextSingle() * most, 1 + random.NextSingle() * most));
    }
}
