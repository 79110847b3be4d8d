using Qel.Content;

namespace Qel.Sandbox;

/// <summary>
/// A monster's weapon or armour falls as its like for the hero who felled it: the piece of his own class for the same
/// place and grade. A staff is no prize to a warrior, and the tables name one piece for each monster.
/// </summary>
public static class OwnClassLoot
{
    /// <summary>The item to drop for the hero in place of the table's one; the same item when none fits better.</summary>
    public static uint For(uint item, EPlayerClass hero)
    {
        var row = ItemTables.Items.Find(item);
        if (row is null || !IsGear(row) || row.Suits(hero))
            return item;

        var like = ItemTables.Items.FirstOrDefault(other => IsLike(other, row) && other.Suits(hero));
        return like?.UInt("Index") ?? item;
    }

    private static bool IsGear(TableRow row) =>
        row.Enum<EItemType>("Type") is EItemType.IT_WEAPON or EItemType.IT_ARMOR && row.Int("Class") != 0;

    private static bool IsLike(TableRow other, TableRow row) =>
        IsGear(other)
        && other.Enum<EItemType>("Type") == row.Enum<EItemType>("Type")
        && ItemTables.SlotOf(other) == ItemTables.SlotOf(row)
        && other.Enum<EItemGrade>("Grade") == row.Enum<EItemGrade>("Grade");
}
