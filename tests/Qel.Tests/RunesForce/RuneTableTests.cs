/*
 * Loads rune rows from table text and checks the equip slot and grade read from them.
 */
using static Qel.CGameTable;

namespace Qel.Tests;

public sealed class RuneTableTests : TableTest
{
    [Fact]
    public void A_rune_fits_the_slot_of_its_table_cell_and_has_a_grade_once_the_table_has_rows()
    {
        Assert.Equal(-1, new RuneData().GetGradeFromRuneIndex(5001));

        var runes = Load(new RuneData(), "5001|12|0|21|3|0", "5002|12|0|15|2|0");
        // Index 7 has no row and gets grade 0, while the empty table above answered -1.
        Assert.Equal((3, 0), (runes.GetGradeFromRuneIndex(5001), runes.GetGradeFromRuneIndex(7)));
        Assert.Equal(
            (EItemEquipSlot.IES_RELIC, (EItemEquipSlot)15),
            (runes.GetValue(5001).RuneEquipType, runes.GetValue(5002).RuneEquipType)
        );
    }
}
