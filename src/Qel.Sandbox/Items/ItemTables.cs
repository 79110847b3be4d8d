using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The item tables, and what their cells mean.</summary>
public static class ItemTables
{
    public static Table Items => TableSet.Sample["ItemData"];
    public static Table EnchantEffects => TableSet.Sample["ItemEnchantData"];
    public static Table SoulEnchants => TableSet.Sample["SoulEnchant"];
    public static Table SpiritEnchants => TableSet.Sample["SpiritEnchant"];
    public static TableRow Config => TableSet.Sample.Settings("GameConfig");

    /// <summary>Whether the row's class mask admits the character.</summary>
    public static bool Suits(this TableRow row, Character player) => row.Suits(player.Class);

    /// <summary>Whether the row's class mask admits the class.</summary>
    public static bool Suits(this TableRow row, EPlayerClass playerClass) =>
        row.Int("Class") == 0 || (row.Int("Class") & (1 << (playerClass - EPlayerClass.PC_WARRIOR))) != 0;

    public static EItemConsumptionType KindOf(TableRow item) =>
        item.Has("Kind") ? item.Enum<EItemConsumptionType>("Kind") : EItemConsumptionType.ICT_NONE;

    /// <summary>Where an item is worn. The tables number the last three slots differently.</summary>
    public static EItemEquipSlot SlotOf(TableRow item, string column = "Slot") =>
        (item.Has(column) ? item.Enum<EItemTableEquipSlot>(column) : EItemTableEquipSlot.ITES_NONE) switch
        {
            EItemTableEquipSlot.ITES_PENDANT => EItemEquipSlot.IES_PENDANT,
            EItemTableEquipSlot.ITES_RELIC => EItemEquipSlot.IES_RELIC,
            EItemTableEquipSlot.ITES_HALLOWS => EItemEquipSlot.IES_HALLOWS,
            >= EItemTableEquipSlot.ITES_RUBY => EItemEquipSlot.IES_NONE,
            var slot => (EItemEquipSlot)slot,
        };

    /// <summary>What one box of this package turns out to hold.</summary>
    public static Goods[] Roll(uint package, Random dice) =>
        [
            .. TableSet
                .Sample["ItemPackage"]
                .Where(line => line.UInt("Package") == package && dice.Next(100) < line.Int("Percent"))
                .Select(line => new Goods(line.UInt("Item"), line.Int("Count"))),
        ];

    /// <summary>The item that stands for an amount of a currency, if the tables have one.</summary>
    public static uint? MoneyItemOf(EPropertType currency) =>
        Items.FirstOrDefault(item => item.Has("Money") && item.Enum<EPropertType>("Money") == currency)?.UInt("Index");
}
