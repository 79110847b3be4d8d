/*
 * Checks how item values are put into text, how table slots become equipment slots, and how the
 * number of boxes to open is stepped. The sample tables are loaded first, as the items are looked
 * up in them by index.
 */
namespace Qel.Tests;

public sealed class ItemRuleTests : EngineTest
{
    public ItemRuleTests() => SampleTables.Load();

    /// <summary>
    /// Rates are held in thousandths of a percent, so 1500 reads +1.5%. A value of 0 leaves only
    /// the effect's name.
    /// </summary>
    [Theory]
    [InlineData(EEffectOptionType.EOT_Attack, -120, " -120")]
    [InlineData(EEffectOptionType.EOT_Critical_Hit_Rate, 1500, " +1.5%")]
    [InlineData(EEffectOptionType.EOT_Critical_Hit_Rate, 2000, " +2%")]
    [InlineData(EEffectOptionType.EOT_Attack, 0, "")]
    public void An_effect_is_written_in_its_unit(EEffectOptionType type, int value, string ending) =>
        Assert.Equal(
            CLocalization.GetValue(type.ToString()) + ending,
            CGameUtility.GetEffectTextValue(type, value, false)
        );

    /// <summary>
    /// The total comes first, then its parts: 6 + 12 = 18.
    /// </summary>
    [Fact]
    public void An_enchant_bonus_is_shown_beside_the_base_value() =>
        Assert.Contains(" : +18 (6<color=#ffd700>+12</color>)", CGameUtility.ItemInfoToString(10202, 6, null, 0));

    [Theory]
    [InlineData(10201, EItemEquipSlot.IES_WEAPON)]
    [InlineData(13151, EItemEquipSlot.IES_PENDANT)]
    [InlineData(13161, EItemEquipSlot.IES_RELIC)]
    [InlineData(13171, EItemEquipSlot.IES_HALLOWS)]
    [InlineData(1001, EItemEquipSlot.IES_NONE)]
    public void Table_slots_become_equipment_slots(uint index, EItemEquipSlot slot) =>
        Assert.Equal(slot, CGameTable.ItemData.Find(index)!.Equip_Slot);

    [Fact]
    public void The_count_of_boxes_wraps_at_both_ends()
    {
        var choice = new CUIItemChoiceData();
        choice.SetItemDataFromInventory(uid: 1, index: 1412, amount: 5);
        // The calls run from left to right on one count that starts at 1: down wraps to 5, up
        // wraps to 1, and up again gives 2.
        Assert.Equal(
            ("5", "1", "2"),
            (choice.RemoveOpeningAmount(), choice.AddOpeningAmount(), choice.AddOpeningAmount())
        );
    }
}
