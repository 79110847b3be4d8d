/*
 * Checks how EntryGridText splits a text into a heading and entries and gives each entry a grid
 * cell. EntriesOf is tested alone on strings; the other test sets Text on a shown grid and looks
 * at the cells that stay active.
 */
namespace Qel.Tests;

public sealed class EntryGridTextTests : WidgetTest
{
    /// <summary>
    /// Expected entries are joined by a bar here, and an empty string means none. Two tagged runs
    /// on one line are split at the space between them, but untagged text has no such border and
    /// stays one entry.
    /// </summary>
    [Theory]
    [InlineData(
        "Left\n<color=#808080>Belt : 3 left</color> <b>Ring : none</b>",
        "<color=#808080>Belt : 3 left</color>|<b>Ring : none</b>"
    )]
    [InlineData("Left\nBelt : 3 left Ring : none", "Belt : 3 left Ring : none")]
    [InlineData(
        "Left\n<color=#FFD100>Belt</color>\n<color=#808080>Ring</color>",
        "<color=#FFD100>Belt</color>|<color=#808080>Ring</color>"
    )]
    [InlineData("Left alone", "")]
    public void Entries_are_the_tagged_runs_after_the_first_line(string text, string entries) =>
        Assert.Equal(entries.Split('|', StringSplitOptions.RemoveEmptyEntries), EntryGridText.EntriesOf(text));

    [Fact]
    public void Each_entry_stands_in_a_cell_of_its_own_and_fewer_entries_hide_the_rest()
    {
        var grid = Show<EntryGridText>(
            """
            <Column script="EntryGridText" m_Heading="@./Heading" m_Grid="@./Entries" size="400 200">
              <Label name="Heading" />
              <Grid name="Entries" cellSize="0 18" columns="2">
                <Label richText="true" />
              </Grid>
            </Column>
            """
        );
        grid.Text =
            "Exchanges left\n<color=#808080>A : 1</color> <color=#808080>B : 2</color> <color=#FFD100>C : 3</color>";
        Step();
        Assert.Equal("Exchanges left", grid.m_Heading.Text);
        Assert.Equal(["A : 1", "B : 2", "C : 3"], ShownEntries(grid));
        var cells = grid.m_Grid.Node.Children.Take(3).Select(cell => cell.Require<UiRect>().ScreenRect).ToList();
        // Checks all three pairs, as neighbours in a row and cells in different rows could each
        // collide.
        Assert.False(cells[0].Overlaps(cells[1]) || cells[1].Overlaps(cells[2]) || cells[0].Overlaps(cells[2]));

        grid.Text = "Exchanges left\n<color=#808080>A : 0</color>";
        Step();
        // Cells made for the longer text must not keep showing old entries when only one is left.
        Assert.Equal(["A : 0"], ShownEntries(grid));
    }

    /// <summary>
    /// Skips hidden cells and strips the tags, so only what a player can read is compared.
    /// </summary>
    private static List<string> ShownEntries(EntryGridText grid) =>
        [
            .. grid
                .m_Grid.Node.Children.Where(cell => cell.IsActive)
                .Select(cell => RichText.Strip(cell.Require<Label>().Text)),
        ];
}
