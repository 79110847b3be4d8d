using Qel.Content;

namespace Qel.Sandbox;

/// <summary>What may be exchanged for what, at which price, and how often of each kind.</summary>
public static class ExchangeTables
{
    public const int RuneKind = 99;

    public static Table Sources => TableSet.Sample["ItemChange_SourceList"];
    public static Table Targets => TableSet.Sample["ItemChange_TargetList"];
    public static Table Costs => TableSet.Sample["ItemChange_Cost"];
    private static TableRow Limits => TableSet.Sample.Settings("EventConfig");

    /// <summary>The kind code of an equipment row: its equip slot, with the pendant, relic and hallows moved up.</summary>
    public static int KindOf(TableRow item) =>
        ItemTables.SlotOf(item) switch
        {
            EItemEquipSlot.IES_PENDANT => 20,
            EItemEquipSlot.IES_RELIC => 21,
            EItemEquipSlot.IES_HALLOWS => 22,
            var slot => (int)slot,
        };

    /// <summary>The most exchanges of a kind; 0 for a kind without a limit of its own.</summary>
    public static int LimitOf(int kind) =>
        kind switch
        {
            0 => Limits.Int("ItemChange_LimitCount_UPPER"),
            1 => Limits.Int("ItemChange_LimitCount_LOWER"),
            2 => Limits.Int("ItemChange_LimitCount_WEAPON"),
            3 => Limits.Int("ItemChange_LimitCount_HEAD"),
            4 => Limits.Int("ItemChange_LimitCount_GLOVE"),
            5 => Limits.Int("ItemChange_LimitCount_FOOT"),
            6 => Limits.Int("ItemChange_LimitCount_INNER"),
            7 => Limits.Int("ItemChange_LimitCount_BELT"),
            8 => Limits.Int("ItemChange_LimitCount_NECKLACE"),
            9 => Limits.Int("ItemChange_LimitCount_RING_L"),
            10 => Limits.Int("ItemChange_LimitCount_RING_R"),
            11 => Limits.Int("ItemChange_LimitCount_EARRING_L"),
            12 => Limits.Int("ItemChange_LimitCount_EARRING_R"),
            13 => Limits.Int("ItemChange_LimitCount_BRACELET_L"),
            14 => Limits.Int("ItemChange_LimitCount_BRACELET_R"),
            20 => Limits.Int("ItemChange_LimitCount_SEAL"),
            21 => Limits.Int("ItemChange_LimitCount_RELIC"),
            22 => Limits.Int("ItemChange_LimitCount_HOLYTHING"),
            RuneKind => Limits.Int("ItemChange_LimitCount_RUNE"),
            _ => 0,
        };

    /// <summary>The price of one unit; an enchant level without a row costs nothing, as the window shows it.</summary>
    public static long UnitPrice(int group, int enchant, bool isSoulEnchanted)
    {
        var row = Costs.FirstOrDefault(cost => cost.Int("Group") == group && cost.Int("Enchant") == enchant);
        if (row is null)
            return 0;

        return row.Long("Cost") + (isSoulEnchanted ? row.Long("SoulCost") + row.Long("SpiritCost") : 0);
    }

    /// <summary>A rune's price does not hang on its level.</summary>
    public static long RunePrice(int group) =>
        Costs.FirstOrDefault(cost => cost.Int("Group") == group)?.Long("Cost") ?? 0;
}
