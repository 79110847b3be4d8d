namespace Qel.Sandbox;

/// <summary>What a browse request asks for: a page level, a category, an item and enchant level, and a filter.</summary>
public sealed record ListQuery(
    PageLevel Level,
    int Main,
    int Sub,
    uint Item,
    int Enchant,
    byte Grade,
    byte Class,
    byte LowestEnchant,
    byte HighestEnchant,
    bool SoulEnchantedOnly,
    uint SoughtItem
)
{
    public const int AnyEnchant = -1;
    private const byte AllGrades = (byte)EItemGrade.IG_MAX;
    private const byte AllClasses = (byte)EPlayerClass.PC_COMMON;

    public static ListQuery Read(CNetMsg request) =>
        new(
            (PageLevel)request.GetInt(),
            request.GetInt(),
            request.GetInt(),
            request.GetUInt(),
            request.GetInt(),
            request.GetByte(),
            request.GetByte(),
            request.GetByte(),
            request.GetByte(),
            request.GetByte() != 0,
            request.GetUInt()
        );

    /// <summary>The item of a group or list page: the one asked for, else the one searched for.</summary>
    public uint PageItem => Item != 0 ? Item : SoughtItem;

    /// <summary>Whether the filter lets the listing through, whatever the category.</summary>
    public bool Admits(Listing listing)
    {
        var row = ItemTables.Items.Get(listing.Index);
        int classMask = row.Int("Class");
        return (SoughtItem == 0 || listing.Index == SoughtItem)
            && (Grade == AllGrades || (byte)row.Enum<EItemGrade>("Grade") == Grade)
            && (
                Class == AllClasses
                || classMask == 0
                || (classMask & (1 << (Class - (int)EPlayerClass.PC_WARRIOR))) != 0
            )
            && (listing.Enchant >= LowestEnchant && listing.Enchant <= HighestEnchant || !HasLevels(row))
            && (!SoulEnchantedOnly || listing.IsSoulEnchanted);
    }

    /// <summary>Equipment and soul stones are listed by enchant level.</summary>
    public static bool HasLevels(Qel.Content.TableRow row) =>
        row.Enum<EItemType>("Type")
            is EItemType.IT_WEAPON
                or EItemType.IT_ARMOR
                or EItemType.IT_ACCESSORY
                or EItemType.IT_SOUL_STONE;
}
