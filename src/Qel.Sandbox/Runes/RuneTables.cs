using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The rune tables, and where a rune may go.</summary>
public static class RuneTables
{
    public const int SocketCount = 3;
    public const int NoSocket = -1;

    public static Table Runes => TableSet.Sample["RuneData"];
    public static Table Recipes => TableSet.Sample["RuneEnchant"];

    public static int MaxComposeGrade => ItemTables.Config.Int("Rune_MaxEnchant");

    public static bool IsRune(uint index) =>
        ItemTables.Items.Find(index) is { } row && row.Enum<EItemType>("Type") == EItemType.IT_RUNE;

    /// <summary>The enchant level that opens each socket of an item, or -1 where it has none.</summary>
    public static int[] SocketConditions(Item item) =>
        [
            .. Enumerable
                .Range(1, SocketCount)
                .Select(n => item.Row.Has($"Socket{n}") ? item.Row.Int($"Socket{n}") : NoSocket),
        ];

    public static EItemEquipSlot SlotOf(uint rune) => ItemTables.SlotOf(Runes.Get(rune), "RuneEquipType");

    public static int GradeOf(uint rune) => Runes.Get(rune).Int("RuneGrade");
}
