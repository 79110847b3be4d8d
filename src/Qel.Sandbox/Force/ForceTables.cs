using Qel.Content;

namespace Qel.Sandbox;

/// <summary>The force tables, and the lookups that the force rules share.</summary>
public static class ForceTables
{
    public static Table Levels => TableSet.Sample["Force_Level"];
    public static Table Recipes => TableSet.Sample["Force_Up"];
    public static Table Feeding => TableSet.Sample["Force_Exp"];
    public static Table Groups => TableSet.Sample["Force_Group"];
    public static Table Values => TableSet.Sample["Force_Value"];
    public static Table Bonuses => TableSet.Sample["Force_Bonus"];

    public static EForceType[] Kinds =>
        [EForceType.FightingSpirit, EForceType.WillPower, EForceType.Instinct, EForceType.Resolve];

    public static int OpenLevel(EForceType type) => ItemTables.Config.Int($"ForceOpenLevel{(int)type}");

    public static int MostMaterialsAtOnce => ItemTables.Config.Int("ForceEnchantMaterialMaxAmount");

    /// <summary>The rows of a kind stand in level order, level 1 first.</summary>
    public static List<TableRow> LevelsOf(EForceType type) =>
        [.. Levels.Where(row => row.Enum<EForceType>("Kind") == type)];

    public static int MaxLevel(EForceType type) => LevelsOf(type).Count;

    public static TableRow LevelRow(EForceType type, int level) => LevelsOf(type)[level - 1];

    /// <summary>The recipe that promotes a kind from its present level.</summary>
    public static TableRow RecipeFor(ForceKind kind) =>
        Recipes.Get(LevelRow(kind.Type, kind.Level).Int("UpGroupIndex"));

    /// <summary>The items that a material slot accepts; an empty list is a slot the recipe does not use.</summary>
    public static uint[] MaterialsOf(TableRow recipe, int slot) =>
        [.. recipe.Series<uint>($"Material{SlotLetter(slot)}").Where(index => index != 0)];

    public static int EnchantOf(TableRow recipe, int slot) => recipe.Int($"Enchant{SlotLetter(slot)}");

    /// <summary>The row that says what feeding an item of a grade and enchant level gives and costs.</summary>
    public static TableRow? FeedingRow(EItemGrade grade, int enchant) =>
        Feeding.Where(row => row.Enum<EItemGrade>("MaterialGrade") == grade).ElementAtOrDefault(enchant);

    /// <summary>The value groups that a slot's option group offers, and each one's weight.</summary>
    public static IEnumerable<TableRow> GroupRows(EForceType type, int slot) =>
        Groups.Where(row => row.Int("GroupID") == LevelRow(type, slot).Int("OptionGroupID"));

    public static IEnumerable<TableRow> ValueRows(uint valueId) => Values.Where(row => row.UInt("ValueID") == valueId);

    private static char SlotLetter(int slot) => (char)('A' + slot);
}
