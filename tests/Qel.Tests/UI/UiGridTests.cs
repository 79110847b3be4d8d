namespace Qel.Tests;

public sealed class UiGridTests : UiTest
{
    /// <summary>
    /// Five 64-unit cells to a row keep their size while they fit the grid's width, its padding given up if need be,
    /// and in a narrower grid shrink to fit it, square still, unless the grid keeps its cells' size; a grid that keeps
    /// its padding shrinks them to fit within it.
    /// </summary>
    [Theory]
    [InlineData(360, true, false, 4, 64)]
    [InlineData(352, true, false, 0, 64)]
    [InlineData(288, true, false, 0, 51.2f)]
    [InlineData(288, false, false, -32, 64)]
    [InlineData(352, true, true, 0, 64)]
    [InlineData(288, true, true, 4, 49.6f)]
    public void FixedCellsShrinkToFitTheirColumnsIntoANarrowerGrid(
        float width,
        bool shrinks,
        bool keepsPadding,
        float first,
        float cell
    )
    {
        UiRect grid = Box(Root, width, 200, Anchor.TopLeft);
        var layout = grid.Node.Add<GridLayout>();
        (layout.CellSize, layout.Gap, layout.Columns) = (new Vector2(64), new Vector2(8), 5);
        (layout.Padding, layout.Justify) = (new Edges(4), Justify.Center);
        (layout.ShrinksToFit, layout.KeepsPadding) = (shrinks, keepsPadding);
        UiRect[] tiles = [.. Enumerable.Range(0, 6).Select(_ => Box(grid))];
        Step();

        Assert.Equal(first, tiles[0].ScreenRect.Left - grid.ScreenRect.Left, 0.01f);
        Assert.Equal(new Vector2(cell), tiles[0].Size);
        Assert.Equal(tiles[0].ScreenRect.Top - cell - 8, tiles[5].ScreenRect.Top, 0.01f);
    }

    /// <summary>Six cells stand in as few rows as the grid's width needs, with as many cells in each.</summary>
    [Theory]
    [InlineData(560, true, 6)]
    [InlineData(380, true, 3)]
    [InlineData(300, true, 3)]
    [InlineData(200, true, 2)]
    [InlineData(380, false, 5)]
    public void EvenRowsShareTheCellsAmongTheRowsThatTheyNeed(float width, bool evenRows, int columns)
    {
        UiRect grid = Box(Root, width, 300, Anchor.TopLeft);
        var layout = grid.Node.Add<GridLayout>();
        (layout.CellSize, layout.Gap, layout.EvenRows) = (new Vector2(64), new Vector2(8), evenRows);
        UiRect[] tiles = [.. Enumerable.Range(0, 6).Select(_ => Box(grid))];
        Step();

        Assert.Equal(columns, tiles.Select(tile => tile.ScreenRect.Left).Distinct().Count());
        Assert.Equal(tiles[0].ScreenRect.Top, tiles[columns - 1].ScreenRect.Top);
    }
}
