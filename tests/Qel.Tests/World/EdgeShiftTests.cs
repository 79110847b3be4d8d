/*
 * Checks that EdgeShift.Least finds the smallest move within the room after which no place
 * straddles an edge of the view, or null where no such move exists.
 */
namespace Qel.Tests;

public sealed class EdgeShiftTests
{
    /// <summary>
    /// In a view of 0 to 100, a place at 95 to 110 needs 18 to stand whole (110 + 8 - 100) but 13
    /// the other way to be out (100 + 8 - 95), so -13 wins.
    /// </summary>
    private const float Margin = 8;
    private static readonly (float, float) View = (0, 100);

    /// <summary>Places as low and high pairs, the room as the least and the most move, and the move expected.</summary>
    [Theory]
    [InlineData(new float[] { 20, 40 }, -50, 50, 0f)]
    [InlineData(new float[] { 90, 110 }, -50, 50, 18f)]
    [InlineData(new float[] { 95, 110 }, -50, 50, -13f)]
    [InlineData(new float[] { 90, 110 }, -50, 0, -18f)]
    [InlineData(new float[] { -10, 5, 90, 104 }, -50, 50, 12f)]
    [InlineData(new float[] { -10, 10, 90, 110 }, -50, 50, -18f)]
    [InlineData(new float[] { -10, 110 }, -50, 50, null)]
    [InlineData(new float[] { 90, 110 }, 0, 0, null)]
    public void A_view_moves_the_least_that_leaves_each_place_whole_or_out(
        float[] extents,
        float least,
        float most,
        float? expected
    )
    {
        var places = extents.Chunk(2).Select(pair => (pair[0], pair[1])).ToList();
        float? move = EdgeShift.Least(places, View, (least, most), Margin);
        Assert.Equal(expected, move);
        if (move is { } moved)
            Assert.DoesNotContain(places, place => EdgeShift.Crosses(place.Item1 - moved, place.Item2 - moved, View));
    }
}
