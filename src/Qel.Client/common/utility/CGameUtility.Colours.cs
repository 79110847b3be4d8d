/*
 * Supplies fixed colours either as Color values or as hex texts for markup. The lookups by enum
 * fall back to white for a value they do not list. Item grades hold the base palette, which the
 * monster and effect lookups and GetPetGradeColor_String reach by mapping or casting their own
 * grade to an item grade. The lookups that return text pass their Color through Color32ToHex,
 * which writes no leading '#', the form that InColour expects.
 */
namespace Qel;

// Colours of grades, zones and alignments, and conversions between colours and hex texts.
public static partial class CGameUtility
{
    /// <summary>
    /// Monster grades borrow Normal, Rare, Epic and Legendry from this palette, so a change here
    /// recolours monsters as well as items.
    /// </summary>
    public static readonly Color s_ItemGradeNormal = RGBToColor(230, 230, 230);
    public static readonly Color s_ItemGradeGood = RGBToColor(60, 179, 111);
    public static readonly Color s_ItemGradeRare = RGBToColor(81, 149, 217);
    public static readonly Color s_ItemGradeEpic = RGBToColor(149, 116, 216);
    public static readonly Color s_ItemGradeLegendry = RGBToColor(236, 199, 109);
    public static readonly Color s_ItemGradeMyth = RGBToColor(255, 100, 0);
    public static readonly Color s_ItemGradeAncient = RGBToColor(218, 69, 69);

    public static readonly Color m_ZT_SAFTY = RGBToColor(150, 175, 47);
    public static readonly Color m_ZT_NORMAL = RGBToColor(47, 152, 175);
    public static readonly Color m_ZT_COMBAT = RGBToColor(190, 82, 65);
    public static readonly Color m_ZT_EXTRA = RGBToColor(175, 47, 167);

    /// <summary>"rrggbbaa", with each component rounded to a byte.</summary>
    public static string Color32ToHex(Color c) =>
        string.Concat(
            new[] { c.R, c.G, c.B, c.A }.Select(part => $"{(int)MathF.Round(Math.Clamp(part, 0, 1) * 255):x2}")
        );

    /// <summary>Reads "rrggbb" from the offset, and "aa" too when the text goes on.</summary>
    public static Color HexToColor(string s, int offset)
    {
        // The text needs at least six digits after the offset, or the indexer throws. Alpha is
        // read only when eight are there, and is otherwise 1: "#3cb36f" with offset 1 has length
        // 7, less than 9, so it comes out opaque.
        return new Color(PairAt(0), PairAt(2), PairAt(4), s.Length >= offset + 8 ? PairAt(6) : 1);

        // The first digit counts sixteens: "3c" gives 3 * 16 + 12 = 60, and 60 / 255 is about
        // 0.235.
        float PairAt(int place) =>
            (StringHelper.HexToDecimal(s[offset + place]) * 16 + StringHelper.HexToDecimal(s[offset + place + 1]))
            / 255f;
    }

    /// <summary>
    /// Does not clamp, so arguments should lie in 0 to 255. The static colours are initialised
    /// through this method, so it must not read other static fields of the class, which may still
    /// be unset at that point.
    /// </summary>
    public static Color RGBToColor(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1);

    /// <summary>
    /// The cast drops the fraction, while Color32ToHex rounds: 0.5 gives 127 ("7F") here and 128
    /// ("80") there. The clamp keeps the product within a byte.
    /// </summary>
    public static byte ToByteColorToHexElement(float f) => (byte)(Math.Clamp(f, 0, 1) * 255);

    /// <summary>"#RRGGBB".</summary>
    public static string ColorToHexString(Color c) =>
        $"#{ToByteColorToHexElement(c.R):X2}{ToByteColorToHexElement(c.G):X2}{ToByteColorToHexElement(c.B):X2}";

    /// <summary>"#RRGGBBAA".</summary>
    public static string HexConverter(Color c) => $"{ColorToHexString(c)}{ToByteColorToHexElement(c.A):X2}";

    /// <summary>
    /// Other grade enums are cast to EItemGrade and passed in here, so the white default also
    /// catches numbers that match no item grade.
    /// </summary>
    public static Color GetItemGradeColor(EItemGrade g) =>
        g switch
        {
            EItemGrade.IG_NARMAL => s_ItemGradeNormal,
            EItemGrade.IG_GOOD => s_ItemGradeGood,
            EItemGrade.IG_RARE => s_ItemGradeRare,
            EItemGrade.IG_EPIC => s_ItemGradeEpic,
            EItemGrade.IG_LEGENDRY => s_ItemGradeLegendry,
            EItemGrade.IG_MYTH => s_ItemGradeMyth,
            EItemGrade.IG_ANCIENT => s_ItemGradeAncient,
            _ => Color.White,
        };

    /// <summary>
    /// The slot is tested first, so a cash accessory takes the pay colour whatever its grade.
    /// </summary>
    public static string GetItemGradeNameColor(EItemGrade g, EItemEquipSlot slot) =>
        IsCashAccessary(slot) ? GetPayItemNameColor() : Color32ToHex(GetItemGradeColor(g));

    /// <summary>
    /// Six digits without alpha, unlike the eight that Color32ToHex writes. HexToColor reads both
    /// lengths.
    /// </summary>
    public static string GetPayItemNameColor() => "ff5f00";

    public static Color GetMonsterGradeColor(EMonsterType t) =>
        t switch
        {
            EMonsterType.MT_NONE => s_ItemGradeNormal,
            EMonsterType.MT_ELITE => s_ItemGradeRare,
            EMonsterType.MT_BOSS => s_ItemGradeEpic,
            EMonsterType.MT_PRIMIUM => s_ItemGradeLegendry,
            _ => Color.White,
        };

    public static string GetMonsterGradeNameColor(EMonsterType t) => Color32ToHex(GetMonsterGradeColor(t));

    /// <summary>
    /// The cast relies on both enums numbering their grades alike. Grades above
    /// MONSTERREGISTER_LEGEND are cut off here and become white, even where an item grade has the
    /// same number.
    /// </summary>
    public static Color GetEffectGradeTextColor(MONSTERREGISTER_GRADE g) =>
        g <= MONSTERREGISTER_GRADE.MONSTERREGISTER_LEGEND ? GetItemGradeColor((EItemGrade)g) : Color.White;

    public static Color GetForceEffectGradeTextColor(EForceEffectGradeType g) => GetItemGradeColor((EItemGrade)g);

    /// <summary>
    /// Pet grades are numbered one higher than item grades, hence the subtraction before the cast.
    /// </summary>
    public static string GetPetGradeColor_String(EPatGrade g) => Color32ToHex(GetItemGradeColor((EItemGrade)(g - 1)));

    /// <summary>
    /// Shifts the grade as GetPetGradeColor_String does but has its own palette, so the two differ
    /// for one grade: IG_GOOD is (0.54, 1, 0) here and 60, 179, 111 there.
    /// </summary>
    public static Color GetPetGradeColor(EPatGrade g) =>
        (EItemGrade)(g - 1) switch
        {
            EItemGrade.IG_NARMAL => new Color(0.9f, 0.9f, 0.9f, 1),
            EItemGrade.IG_GOOD => new Color(0.54f, 1, 0, 1),
            EItemGrade.IG_RARE => new Color(0, 0.7f, 1, 1),
            EItemGrade.IG_EPIC => new Color(0.78f, 0.39f, 1, 1),
            EItemGrade.IG_LEGENDRY => new Color(1, 0.78f, 0, 1),
            EItemGrade.IG_MYTH => new Color(1, 0.39f, 0, 1),
            EItemGrade.IG_ANCIENT => Palette.PureRed,
            _ => Color.White,
        };

    public static Color GetPlayerAlignmentColor(EPlayerAlignment a) =>
        a switch
        {
            EPlayerAlignment.PA_LAW_ABIDING => RGBToColor(16, 167, 255),
            EPlayerAlignment.PA_ORDERLY => RGBToColor(149, 218, 75),
            EPlayerAlignment.PA_CHAOS => RGBToColor(255, 126, 0),
            EPlayerAlignment.PA_DECIMATOR => RGBToColor(255, 74, 74),
            _ => Color.White,
        };

    public static Color ZoneTypeColor(EZoneType z) =>
        z switch
        {
            EZoneType.ZT_SAFTY => m_ZT_SAFTY,
            EZoneType.ZT_NORMAL => m_ZT_NORMAL,
            EZoneType.ZT_COMBAT => m_ZT_COMBAT,
            EZoneType.ZT_EXTRA => m_ZT_EXTRA,
            _ => Color.White,
        };

    public static Color CategoryTextColor(bool show)
    {
        // Equal components make a neutral grey, light when shown and dark when not; alpha stays 1
        // in both cases.
        float grey = show ? 0.94f : 0.39f;
        return new Color(grey, grey, grey, 1);
    }

    /// <summary>
    /// Adds the '#' itself, so pass the hex without one, as Color32ToHex returns it.
    /// </summary>
    private static string InColour(string hex, string text) => $"<color=#{hex}>{text}</color>";
}
