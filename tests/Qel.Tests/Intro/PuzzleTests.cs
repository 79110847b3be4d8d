/*
 * Checks the tile shuffle and the clock text of the intro's mini game. The shuffles draw on seeded
 * dice, so a failure comes back the same on the next run.
 */
namespace Qel.Tests;

public sealed class PuzzleTests
{
    /// <summary>
    /// An order is solvable when its number of inverted pairs is even: 1, 2, 0 has two (1 before 0,
    /// 2 before 0), while 1, 0, 2 has one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8 }, true)]
    [InlineData(new[] { 1, 0, 2, 3, 4, 5, 6, 7, 8 }, false)]
    [InlineData(new[] { 1, 2, 0, 3, 4, 5, 6, 7, 8 }, true)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5, 7, 6, 8 }, false)]
    [InlineData(new[] { 1, 0, 3, 2, 4, 5, 6, 7, 8 }, true)]
    public void Only_an_even_mix_of_the_tiles_can_be_put_back(int[] order, bool solvable) =>
        Assert.Equal(solvable, PuzzleShuffle.IsSolvable(order));

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_shuffle_can_be_solved_and_keeps_the_empty_cell_in_its_corner(int side)
    {
        int[] tiles = [.. Enumerable.Range(0, side * side)];
        var dice = new Random(side);
        bool sawUnsolvable = false;
        for (int game = 0; game < 200; game++)
        {
            var order = PuzzleShuffle.Solvable(tiles, dice.Next);
            Assert.True(PuzzleShuffle.IsSolvable(order));
            Assert.Equal(tiles[^1], order[^1]);
            Assert.Equal(tiles.Order(), order.Order());
            // Once shuffles without the check, so a single odd order in 200 games is enough here.
            sawUnsolvable |= !PuzzleShuffle.IsSolvable(PuzzleShuffle.Once(tiles, dice.Next));
        }

        // Without the check, about half of the games could not be won.
        Assert.True(sawUnsolvable);
    }

    /// <summary>
    /// 3661.25 seconds are 61 minutes, shown as 01 because full hours are dropped.
    /// </summary>
    [Theory]
    [InlineData(0f, "00 : 00 : 00")]
    [InlineData(75.5f, "01 : 15 : 50")]
    [InlineData(59.995f, "00 : 59 : 00")]
    [InlineData(3600f + 61.25f, "01 : 01 : 25")]
    public void The_clock_shows_minutes_seconds_and_hundredths(float seconds, string shown) =>
        Assert.Equal(shown, IntroMiniGame.TimerText(seconds));
}
