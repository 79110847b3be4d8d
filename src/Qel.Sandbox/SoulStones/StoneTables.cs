using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The soul-stone tables, and what a stone gives.</summary>
public static class StoneTables
{
    public static Table Enchants => TableSet.Sample["ItemEnchantSoulStone"];
    public static Table RandomEffects => TableSet.Sample["SoulStoneRandomEffect"];

    public const int OptionCount = 5;

    /// <summary>A copy of the stone's options with all five places, empty ones as 0.</summary>
    public static uint[] OptionPlaces(Item stone) =>
        [.. stone.Options.Take(OptionCount), .. new uint[Math.Max(0, OptionCount - stone.Options.Length)]];

    public static bool IsStone(Item item) => item.Row.Enum<EItemType>("Type") == EItemType.IT_SOUL_STONE;

    /// <summary>The stone type that the item's slot stands for, or null for an item that is no stone.</summary>
    public static EStoneType? TypeOf(Item item)
    {
        if (!IsStone(item))
            return null;

        int type = (int)item.Row.Enum<EItemTableEquipSlot>("Slot") - (int)EItemTableEquipSlot.ITES_RUBY;
        return type is >= 0 and < Belongings.StoneTypes ? (EStoneType)type : null;
    }

    /// <summary>The options that a group rolls from.</summary>
    public static List<TableRow> Options(uint group) => [.. RandomEffects.Where(row => row.UInt("Group") == group)];

    /// <summary>The group's options one after another, for sample data that must not use the dice.</summary>
    public static uint OptionInTurn(uint group, int turn) =>
        Options(group) is { Count: > 0 } options ? options[turn % options.Count].UInt("Effect") : 0;

    /// <summary>The enchant row that takes a stone from its level to the next one.</summary>
    public static TableRow? NextLevel(Item stone) => Enchants.Find(stone.Row.UInt("EnchantGroup"), stone.Enchant + 1);

    /// <summary>The base effect, that of the present enchant level alone, and the rolled options.</summary>
    public static IEnumerable<uint> Effects(Item stone)
    {
        yield return stone.Row.UInt("Effect");
        if (stone.Enchant > 0 && Enchants.Find(stone.Row.UInt("EnchantGroup"), stone.Enchant) is { } level)
            yield return level.UInt("Effect");
        foreach (var option in stone.Options.Where(option => option != 0))
            yield return option;
    }
}
