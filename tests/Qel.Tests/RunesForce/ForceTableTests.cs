namespace Qel.Tests;

public sealed class ForceTableTests : TableTest
{
    [Theory]
    [InlineData(2, 2, 300)]
    [InlineData(2, 0, null)]
    [InlineData(2, 3, null)]
    [InlineData(4, 1, null)]
    public void A_level_is_found_by_its_place_within_its_kind(int kind, int level, int? exp)
    {
        var table = Load(
            new CGameTable.CForceLevelData(),
            "1|2|9|100|0|0|0|0",
            "2|1|1|200|0|0|0|0",
            "3|2|9|300|0|0|0|0"
        );

        Assert.Equal(exp, table.GetData(kind, level)?.LevelUpExp);
    }

    [Fact]
    public void A_recipe_drops_empty_materials_and_keeps_every_grade()
    {
        string[] slots = [.. Enumerable.Repeat("0|0|0|0|0|0|0|0|1", 8)];
        slots[3] = "0|7001|0|7002|0|0|0|0|5";

        var table = Load(new CGameTable.CForceUpData(), "1|40|500|" + string.Join('|', slots));

        Assert.Equal([7001u, 7002], table.GetMaterialsBySlotIndex(40, 3));
        Assert.Equal([1, 1, 1, 5, 1, 1, 1, 1], table.GetValue(40).RequiredEnchantGrade);
        Assert.Null(table.GetMaterialsBySlotIndex(1, 3));
    }
}
