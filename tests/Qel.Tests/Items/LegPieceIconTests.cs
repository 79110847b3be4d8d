using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>
/// The bag shows a leg piece by what it is: a gown or a skirt by a skirt, a robe's torn wrap or tatters by a ragged
/// skirt, and the others (greaves, leggings, breeches, tassets) by a pair of legs.
/// </summary>
public sealed class LegPieceIconTests
{
    private static readonly (string Word, string Family)[] FamiliesByWord =
    [
        ("Gown", "Skirt_"),
        ("Skirt", "Skirt_"),
        ("Wrap", "Tatters_"),
        ("Tatters", "Tatters_"),
    ];

    [Fact]
    public void Each_leg_piece_shows_the_icon_its_name_speaks_of()
    {
        var wrong =
            from row in ItemTables.Items
            where ItemTables.SlotOf(row) == GameDefine.EItemEquipSlot.IES_LOWER
            let name = row.Text("Name")
            let family = FamilyOf(name)
            where !row.Text("Icon").StartsWith(family, StringComparison.Ordinal)
            select $"{name} shows {row.Text("Icon")}";

        Assert.Empty(wrong);
    }

    private static string FamilyOf(string name)
    {
        foreach (var (word, family) in FamiliesByWord)
        {
            if (name.EndsWith(word, StringComparison.Ordinal))
                return family;
        }
        return "Greaves_";
    }
}
