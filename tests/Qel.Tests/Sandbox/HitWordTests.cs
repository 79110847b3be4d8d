/*
 * Checks how HitWord grades a roll by where it lies between the lowest and the highest.
 */
using Qel.Sandbox;

namespace Qel.Tests;

public sealed class HitWordTests
{
    /// <summary>
    /// In a spread of 30, DT_NICE starts halfway at 100 and DT_EXCELLENT at 109, which is 24 of 30
    /// steps up.
    /// </summary>
    [Theory]
    [InlineData(false, 85, EDamageType.DT_GOOD)]
    [InlineData(false, 99, EDamageType.DT_GOOD)]
    [InlineData(false, 100, EDamageType.DT_NICE)]
    [InlineData(false, 108, EDamageType.DT_NICE)]
    [InlineData(false, 109, EDamageType.DT_EXCELLENT)]
    [InlineData(false, 115, EDamageType.DT_EXCELLENT)]
    [InlineData(true, 85, EDamageType.DT_CRITICAL)]
    public void A_blow_s_word_grades_its_roll_unless_it_crits(bool isCritical, int roll, EDamageType word) =>
        Assert.Equal(word, HitWord.Of(isCritical, roll, 85, 115));

    [Fact]
    public void A_spread_of_one_value_is_a_good_hit() => Assert.Equal(EDamageType.DT_GOOD, HitWord.Of(false, 3, 3, 3));
}
