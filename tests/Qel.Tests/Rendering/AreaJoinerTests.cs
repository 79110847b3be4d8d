/*
 * Checks that AreaJoiner.Join cuts a list of changed areas down to a given limit, in place. One
 * test measures how little area a single join adds; the other tries 300 seeded scatters for
 * overlap and lost squares.
 */
using Qel.Desktop;

namespace Qel.Tests;

public sealed class AreaJoinerTests
{
    private const int Square = 32;

    [Fact]
    public void Changes_far_apart_are_joined_near_each_other_instead_of_into_the_box_round_them_all()
    {
        // Two name plates at opposite corners of the layer, each in a few squares, and one more change beside each.
        List<Rect> areas =
        [
            new(0, 0, 64, 32),
            new(0, 32, 96, 32),
            new(128, 0, 32, 32),
            new(1184, 656, 64, 32),
            new(1152, 688, 128, 32),
            new(1088, 656, 32, 32),
            new(640, 320, 32, 32),
        ];

        AreaJoiner.Join(areas, 6);

        Assert.Equal(6, areas.Count);
        // The seven areas cover 14 squares, and joining the two at the top left adds one, giving
        // 15. Every other pair adds at least two and fails the bound, while the box round all
        // seven covers 900.
        Assert.True(areas.Sum(area => area.Width * area.Height) < 16 * Square * Square);
    }

    [Fact]
    public void Joined_areas_are_few_apart_from_each_other_and_cover_every_area_given()
    {
        var dice = new Random(7);
        for (int trial = 0; trial < 300; trial++)
        {
            var given = ScatteredSquares(dice, count: dice.Next(1, 40));
            // Join rewrites its list, so the given squares are kept apart for the cover check.
            var areas = new List<Rect>(given);

            AreaJoiner.Join(areas, 6);

            Assert.True(areas.Count <= 6);
            for (int i = 0; i < areas.Count; i++)
            {
                for (int j = i + 1; j < areas.Count; j++)
                    Assert.False(areas[i].Overlaps(areas[j]), $"{areas[i]} overlaps {areas[j]}");
            }
            foreach (var square in given)
                Assert.Contains(areas, area => area.Contains(square));
        }
    }

    /// <summary>Changed squares of a layer, as the layer's changes give them: apart from each other.</summary>
    private static List<Rect> ScatteredSquares(Random dice, int count)
    {
        // The set drops repeated places, so no two squares overlap.
        var squares = new HashSet<(int, int)>();
        while (squares.Count < count)
            squares.Add((dice.Next(40), dice.Next(23)));
        return [.. squares.Select(at => new Rect(at.Item1 * Square, at.Item2 * Square, Square, Square))];
    }
}
