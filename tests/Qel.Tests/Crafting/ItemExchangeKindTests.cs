namespace Qel.Tests;

public sealed class ItemExchangeKindTests : EngineTest
{
    public ItemExchangeKindTests() => SampleTables.Load();

    [Fact]
    public void Each_kind_in_the_list_of_exchanges_left_has_a_name_of_its_own()
    {
        // The left and right rings, earrings and bracelets are counted apart, so they must read apart too.
        var labels = ItemChangeKinds.ShownOrder.Select(ItemChangeKinds.LabelOf).ToList();
        Assert.Distinct(labels);
        Assert.Contains("Left earring", labels);
        Assert.Contains("Right bracelet", labels);
    }
}
