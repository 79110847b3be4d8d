/*
 * Loads the force tables from a few rows of text, with columns parted by bars, and checks which
 * row each lookup finds. A lookup that matches no row gives null, which the tests read through ?.
 * as a null value.
 */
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
        // The level counts the rows of one kind, from 1. Kind 2 has the first and third rows, so
        // its level 2 is the third, worth 300; the 9 in both plays no part.
        var table = Load(
            new CGameTable.CForceLevelData(),
            "1|2|9|100|0|0|0|0",
            "2|1|1|200|0|0|0|0",
            "3|2|9|300|0|0|0|0"
        );

        Assert.Equal(exp, table.GetData(kind, level)?.LevelUpExp);
    }

    [Theory]
    [InlineData(EItemGrade.IG_RARE, 0, 40)]
    [InlineData(EItemGrade.IG_RARE, 1, 60)]
    [InlineData(EItemGrade.IG_RARE, 2, null)]
    [InlineData(EItemGrade.IG_EPIC, 0, null)]
    public void Feeding_a_material_is_worth_the_row_of_its_enchant_level(EItemGrade grade, int level, int? exp)
    {
        var table = Load(new CGameTable.CForceExpData(), "1|2|0|40|100", "2|2|1|60|150", "3|1|0|10|20");

        Assert.Equal(exp, table.GetData(grade, level)?.IncreasingValue);
        // A grade without rows has no group at all, while a known grade with an unknown level
        // still has one.
        Assert.Equal(grade == EItemGrade.IG_EPIC, table.GetData(grade) is null);
    }

    [Fact]
    public void An_option_is_the_first_row_of_its_group_with_that_effect()
    {
        var table = Load(new CGameTable.CForceValueData(), "1|5|1046|1|50", "2|5|1046|3|10", "3|6|1046|2|40");

        Assert.Equal(1, table.GetData(5, 1046)?.OptionValueColor);
        Assert.Null(table.GetData(5, 1053));
        Assert.Null(table.GetData(7, 1046));
    }

    [Fact]
    public void A_recipe_drops_empty_materials_and_keeps_every_grade()
    {
        // Each slot has eight material columns and then its grade. The recipe is found by the
        // second column, 40, not by the row's number, 1.
        string[] slots = [.. Enumerable.Repeat("0|0|0|0|0|0|0|0|1", 8)];
        slots[3] = "0|7001|0|7002|0|0|0|0|5";

        var table = Load(new CGameTable.CForceUpData(), "1|40|500|" + string.Join('|', slots));

        Assert.Equal([7001u, 7002], table.GetMaterialsBySlotIndex(40, 3));
        Assert.Equal([1, 1, 1, 5, 1, 1, 1, 1], table.GetValue(40).RequiredEnchantGrade);
        Assert.Null(table.GetMaterialsBySlotIndex(1, 3));
    }
}
