/*
 * Sums one rate twice, with a zero id between: 1.5% and 1.5% must give 3%, not the 2% of truncated
 * halves.
 */
namespace Qel.Tests;

public sealed class AbilitySumTests : EngineTest
{
    [Fact]
    public void Rates_keep_their_fractions_when_they_are_summed()
    {
        SampleTables.Load();
        const uint Fractional = 20100;

        var line = Assert.Single(AbilityUtil.GetAllEffectValue([Fractional, 0, Fractional]));

        Assert.Equal("3%", line.GetValueTextDefault());
    }
}
