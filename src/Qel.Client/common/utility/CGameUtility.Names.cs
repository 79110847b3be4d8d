/*
 * Turns enum values into localised names and sprites. Names come from switches, from the enum
 * member's own name used as a key, or from key tables indexed by the distance from the enum's
 * first listed value. Values outside a table or range end in a fallback, which is an empty text,
 * an error text, a default frame or null, rather than an exception.
 */
namespace Qel;

// The names and icons of grades, classes, zones and guild positions.
public static partial class CGameUtility
{
    /// <summary>
    /// Indexed by the distance from EP_NORMAL, so the order must follow EPatGrade.
    /// </summary>
    private static readonly string[] PetGradeKeys =
    [
        "Pet_Normal",
        "Pet_Advanced",
        "Pet_Rare",
        "Pet_Hero",
        "Pet_Legend",
        "Pet_Myth",
        "Pet_Ancient",
        "Pet_Max",
    ];

    /// <summary>
    /// Indexed by the distance from PC_COMMON, so the order must follow EPlayerClass.
    /// </summary>
    private static readonly string[] ClassNameKeys =
    [
        "PN_Common",
        "PN_Warrior",
        "PN_Archer",
        "PN_Sorceress",
        "PN_Rogue",
        "PN_Paladin",
        "PN_Warlock",
    ];

    /// <summary>
    /// The enum member's name is itself the key, so renaming a member breaks its lookup.
    /// </summary>
    public static string GetItemGradeName(EItemGrade g) => CLocalization.GetValue(g.ToString());

    public static string GetItemTypeName(EItemType t) => CLocalization.GetValue(t.ToString());

    /// <summary>
    /// ElementAtOrDefault gives null for an index below zero or past the end, which becomes the
    /// empty text.
    /// </summary>
    public static string GetPetGradeText(EPatGrade g) =>
        PetGradeKeys.ElementAtOrDefault(g - EPatGrade.EP_NORMAL) is { } key ? CGameTable.LocalName.GetValue(key) : "";

    public static bool UseMonsterCollectProtection(MONSTERREGISTER_GRADE g) =>
        g is >= MONSTERREGISTER_GRADE.MONSTERREGISTER_ADVANCED and <= MONSTERREGISTER_GRADE.MONSTERREGISTER_HERO;

    public static Sprite? GetMonsterCodeGradeSprite(EItemGrade g)
    {
        // Frames count from one above the grade's number; a grade outside the range gets frame 1.
        int frame = g is >= EItemGrade.IG_NARMAL and <= EItemGrade.IG_MYTH ? (int)g + 1 : 1;
        return CUIResources.GetHudSprite($"UI_Monsterslot_fram_0{frame}");
    }

    /// <summary>
    /// Icon numbers run one behind the enum: value 3 gives "UI_Icon_Alignment02".
    /// </summary>
    public static Sprite? GetPlayerAlignmentImage(EPlayerAlignment a) =>
        CSpriteAtlas.GetIconSprite((int)a is >= 1 and <= 5 ? $"UI_Icon_Alignment0{(int)a - 1}" : "");

    public static string ZoneTypeName(EZoneType z) =>
        z switch
        {
            EZoneType.ZT_SAFTY => CLocalization.GetValue("Text_ZoneNameSafty"),
            EZoneType.ZT_NORMAL => CLocalization.GetValue("Text_ZoneNameNormal"),
            EZoneType.ZT_COMBAT => CLocalization.GetValue("Text_ZoneNameBattlel"),
            EZoneType.ZT_EXTRA => CLocalization.GetValue("Text_ZoneNameCaution"),
            _ => "",
        };

    public static string GetClassName(EUseClass flags)
    {
        // Common is answered with its single name before the flags are tested class by class.
        if (flags == EUseClass.UC_COMMON)
            return GetClassName(EPlayerClass.PC_COMMON);
        // Flags that match no class give an empty text.
        return string.Join(
            ", ",
            Enum.GetValues<EPlayerClass>().Where(c => IsUseClass(c, flags)).Select(c => GetClassName(c))
        );
    }

    public static string GetClassName(EPlayerClass c) =>
        ClassNameKeys.ElementAtOrDefault(c - EPlayerClass.PC_COMMON) is { } key
            ? CGameTable.LocalName.GetValue(key)
            : "ClassErr";

    public static string GetGuildClassName(byte position) =>
        position switch
        {
            1 => CLocalization.GetValue("Text_Guild_PlayerGrade_Master"),
            2 => CLocalization.GetValue("Text_Guild_PlayerGrade_SubMaster"),
            3 => CLocalization.GetValue("Text_Guild_PlayerGrade_Member"),
            _ => "GuildUserPositionErr",
        };

    /// <summary>
    /// The sprite list starts at PC_WARRIOR, not at PC_COMMON as the names do, so a class below
    /// PC_WARRIOR has a negative index and gives null.
    /// </summary>
    public static Sprite? GetClassSprite(EPlayerClass c) =>
        CUIResources.HasInstance
            ? CUIResources.s_Instance.m_PlayerClassSprite.ElementAtOrDefault(c - EPlayerClass.PC_WARRIOR)
            : null;

    public static Sprite? GetClassFaceSprite(EPlayerClass c) =>
        CUIResources.HasInstance
            ? CUIResources.s_Instance.m_PlayerFaceSprite.ElementAtOrDefault(c - EPlayerClass.PC_WARRIOR)
            : null;
}
