using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>The bag shows a leg piece by what it is: a gown or a skirt by a skirt, the others by a pair of legs.</summary>
public sealed class LegPieceIconTests
{
    private static readonly string[] SkirtWords = ["Gown", "Skirt"];

    [Fact]
    public void Gowns_and_skirts_show_a_skirt_and_other_leg_pieces_show_legs()
    {
        var wrong =
            from row in ItemTables.Items
            where ItemTables.SlotOf(row) == GameDefine.EItemEquipSlot.IES_LOWER
            let name = row.Text("Name")
            let family = SkirtWords.Any(word => name.EndsWith(word, StringComparison.Ordinal)) ? "Skirt_" : "Greaves_"
            where !row.Text("Icon").StartsWith(family, StringComparison.Ordinal)
            select $"{name} shows {row.Text("Icon")}";

        Assert.Empty(wrong);
    }
}
