/*
 * Checks that CUIForceExp.PercentText writes four decimals between the ends, none at 0% and 100%,
 * and caps larger ratios.
 */
namespace Qel.Tests;

public sealed class ForceExpTextTests
{
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(1f / 3, "33.3333%")]
    [InlineData(0.5f, "50.0000%")]
    [InlineData(1f, "100%")]
    [InlineData(1.5f, "100%")]
    public void The_share_of_a_level_reads_with_four_decimals_between_its_ends(float ratio, string text) =>
        Assert.Equal(text, CUIForceExp.PercentText(ratio));
}
