/*
 * Checks the title collection's percentage and its current step against fixed cases, with the
 * sample tables loaded before each.
 */
namespace Qel.Tests;

public sealed class TitleCollectionTests
{
    public TitleCollectionTests() => SampleTables.Load();

    /// <summary>
    /// Two of three is 66.67 %, cut down to 66; seven of three stops at 100, and a total of zero
    /// gives 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 0, 0)]
    [InlineData(1, 3, 33)]
    [InlineData(2, 3, 66)]
    [InlineData(3, 3, 100)]
    [InlineData(7, 3, 100)]
    public void The_collection_rate_is_the_whole_percent_reached_and_never_above_a_hundred(
        int acquired,
        int total,
        int rate
    ) => Assert.Equal(rate, CUITitleCollectView.RateOf(acquired, total));

    /// <summary>The sample's steps need 3, 6 and 10 titles.</summary>
    [Theory]
    [InlineData(0, 1u)]
    [InlineData(2, 1u)]
    [InlineData(3, 2u)]
    [InlineData(6, 3u)]
    [InlineData(10, 3u)]
    [InlineData(40, 3u)]
    public void The_current_step_is_the_first_not_reached_or_else_the_last(int owned, uint step) =>
        Assert.Equal(step, TitleHelper.GetCurrentTitleRegisterKey(owned));
}
