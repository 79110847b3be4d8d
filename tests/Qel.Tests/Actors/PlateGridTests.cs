/*
 * Checks two spatial lookups, PlateGrid and RectIndex, against a plain scan over the same boxes.
 * Random boxes and query areas are fed to both, and Rect.Overlaps decides the right answer. A
 * fixed example then covers reuse of a grid after Clear.
 */
using CsCheck;

namespace Qel.Tests;

public sealed class PlateGridTests
{
    /// <summary>Boxes on the screen, far beyond it, wider than the grid and of no size at all.</summary>
    private static readonly Gen<Rect> Boxes = Gen.Select(
        Gen.Float[-6000, 6000],
        Gen.Float[-3000, 3000],
        Gen.OneOf(Gen.Float[0, 300], Gen.Float[0, 9000]),
        Gen.OneOf(Gen.Float[0, 40], Gen.Float[0, 4000]),
        (x, y, width, height) => new Rect(x, y, width, height)
    );

    [Fact]
    public void Every_box_that_overlaps_an_area_is_found_once() =>
        Gen.Select(Boxes.Array[0, 60], Boxes.Array[1, 8], Gen.Int[0, 60])
            .Sample(
                (boxes, areas, below) =>
                {
                    var grid = new PlateGrid();
                    for (int i = 0; i < boxes.Length; i++)
                        grid.Add(i, boxes[i]);

                    // One list serves all the areas, so results left in it by an earlier call
                    // could show up as duplicates below.
                    List<int> found = [];
                    foreach (Rect area in areas)
                    {
                        grid.Near(area, below, found);
                        // The limit is exclusive and may exceed the number of boxes: with 5 boxes
                        // and a limit of 60 the scan covers 0 to 4, and with a limit of 0 nothing.
                        var overlapping = Enumerable
                            .Range(0, Math.Min(below, boxes.Length))
                            .Where(i => boxes[i].Overlaps(area));
                        // The first argument is the superset: the grid may return boxes that only
                        // lie near the area, but must not miss one that overlaps it.
                        Assert.Subset(found.ToHashSet(), overlapping.ToHashSet());
                        Assert.Equal(found.Count, found.Distinct().Count());
                        Assert.All(found, box => Assert.True(box < below));
                    }
                },
                iter: 300
            );

    /// <summary>The HUD's panels are kept in an index, which must answer as a look at each of them would.</summary>
    [Fact]
    public void An_index_of_boxes_finds_an_overlap_wherever_one_of_them_has_it() =>
        Gen.Select(Boxes.Array[0, 60], Boxes.Array[1, 8])
            .Sample(
                (boxes, areas) =>
                {
                    var index = new RectIndex();
                    foreach (Rect box in boxes)
                        index.Add(box);

                    // Unlike the grid, the index must answer exactly, and false when it holds no
                    // boxes.
                    foreach (Rect area in areas)
                        Assert.Equal(boxes.Any(box => box.Overlaps(area)), index.Overlaps(area));
                },
                iter: 300
            );

    [Fact]
    public void A_cleared_grid_finds_nothing_until_boxes_are_added_again()
    {
        var grid = new PlateGrid();
        grid.Add(0, new Rect(0, 0, 100, 20));
        grid.Clear();
        List<int> found = [];
        grid.Near(new Rect(0, 0, 100, 20), 10, found);
        Assert.Empty(found);

        // Index 0 is used again after Clear; the moved box still shares 10 to 100 across and 5 to
        // 20 up with the area.
        grid.Add(0, new Rect(10, 5, 100, 20));
        grid.Near(new Rect(0, 0, 100, 20), 10, found);
        Assert.Equal([0], found);
    }
}
