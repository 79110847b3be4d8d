using Qel.Content;
using Qel.Sandbox;
using static Qel.GameDefine.EItemEquipSlot;

namespace Qel.Tests;

/// <summary>
/// The bag shows a body or leg piece by what its name says it is: a robe by a long robe, a gown or a skirt by a
/// skirt, a robe's torn wrap by a ragged skirt, and plate, mail, jerkins, greaves, breeches or tassets by a coat or
/// a pair of legs.
/// </summary>
public sealed class ArmourPieceIconTests
{
    private static readonly (GameDefine.EItemEquipSlot Slot, string Word, string Family)[] FamiliesByWord =
    [
        (IES_UPPER, "Robe", "Robe_"),
        (IES_UPPER, "Vestment", "Robe_"),
        (IES_UPPER, "Shroud", "Robe_"),
        (IES_LOWER, "Gown", "Skirt_"),
        (IES_LOWER, "Skirt", "Skirt_"),
        (IES_LOWER, "Wrap", "Tatters_"),
        (IES_LOWER, "Tatters", "Tatters_"),
    ];

    [Theory]
    [InlineData(IES_UPPER, "Armor_")]
    [InlineData(IES_LOWER, "Greaves_")]
    public void Each_piece_shows_the_icon_its_name_speaks_of(GameDefine.EItemEquipSlot slot, string otherwise)
    {
        var wrong =
            from row in ItemTables.Items
            where ItemTables.SlotOf(row) == slot
            let name = row.Text("Name")
            let family = FamilyOf(slot, name) ?? otherwise
            where !row.Text("Icon").StartsWith(family, StringComparison.Ordinal)
            select $"{name} shows {row.Text("Icon")}";

        Assert.Empty(wrong);
    }

    private static string? FamilyOf(GameDefine.EItemEquipSlot slot, string name)
    {
        foreach (var (pieceSlot, word, family) in FamiliesByWord)
        {
            if (pieceSlot == slot && name.EndsWith(word, StringComparison.Ordinal))
                return family;
        }
        return null;
    }
}
