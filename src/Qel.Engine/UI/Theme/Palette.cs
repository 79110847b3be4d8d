/*
 * Keeps the theme's colours and turns text into colours for paints and emblem names. The field
 * names are data too: TryParse finds them by reflection, so renaming a public colour field breaks
 * the strings that name it, such as "onBrass" in a paint. Text is tried as a colour with an
 * opacity, then as a field, then as a web name, and last as hex digits. TryParse reports failure
 * by its result, where Parse throws.
 */
using System.Globalization;
using System.Reflection;

namespace Qel.Engine;

/// <summary>The theme's colours, and the one reader of colours written as text.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.FromHex("#0A0F19");
    public static readonly Color Well = Color.FromHex("#0A101B");
    public static readonly Color Slate = Color.FromHex("#202D44");
    public static readonly Color Divider = Color.FromHex("#34435C");
    public static readonly Color Steel = Color.FromHex("#566B8F");

    public static readonly Color Brass = Color.FromHex("#C9A55C");
    public static readonly Color Frame = Color.FromHex("#7A6842");
    public static readonly Color Heading = Color.FromHex("#F0D9A0");
    public static readonly Color Title = Color.FromHex("#FBEBC0");
    public static readonly Color Gold = Color.FromHex("#D2A955");
    public static readonly Color OnBrass = Color.FromHex("#241804");

    public static readonly Color Text = Color.FromHex("#EEF1F6");
    public static readonly Color Muted = Color.FromHex("#A5B2C6");
    public static readonly Color Disabled = Color.FromHex("#6B788E");
    public static readonly Color Gain = Color.FromHex("#6FD68A");
    public static readonly Color Loss = Color.FromHex("#FF7A6B");
    public static readonly Color Enchant = Color.FromHex("#FFD700");
    public static readonly Color Info = Color.FromHex("#8CC4F5");

    /// <summary>
    /// Opaque red, as rich text writes it. The windows that name it draw a price that cannot be paid, a shortfall or a
    /// worse value in it, brighter than the theme's own <see cref="Loss"/>.
    /// </summary>
    public const string PureRedHex = "FF0000";

    public static readonly Color PureRed = Color.FromHex("#" + PureRedHex);

    /// <summary>
    /// SlotDrawings writes the names of these seven grades in lower case, both as paints and as the
    /// ends of its sprite names, so a rename here must be carried over there.
    /// </summary>
    public static readonly Color Normal = Color.FromHex("#E6E6E6");
    public static readonly Color Good = Color.FromHex("#3CB36F");
    public static readonly Color Rare = Color.FromHex("#5195D9");
    public static readonly Color Epic = Color.FromHex("#9574D8");
    public static readonly Color Legendary = Color.FromHex("#ECC76D");
    public static readonly Color Myth = Color.FromHex("#FF6400");
    public static readonly Color Ancient = Color.FromHex("#DA4545");

    /// <summary>
    /// Consulted after the fields above, so a field wins over an entry of the same name: "gold" is
    /// the theme's Gold, while "red", which no field is called, comes from here.
    /// </summary>
    private static readonly Dictionary<string, string> WebColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["clear"] = "#00000000",
        ["white"] = "#FFFFFF",
        ["black"] = "#000000",
        ["grey"] = "#808080",
        ["gray"] = "#808080",
        ["silver"] = "#C0C0C0",
        ["red"] = "#FF0000",
        ["orange"] = "#FFA500",
        ["yellow"] = "#FFFF00",
        ["lime"] = "#00FF00",
        ["green"] = "#3CC864",
        ["cyan"] = "#00FFFF",
        ["lightblue"] = "#ADD8E6",
        ["blue"] = "#0000FF",
        ["purple"] = "#800080",
        ["magenta"] = "#FF00FF",
        ["brown"] = "#A52A2A",
    };

    /// <summary>
    /// Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a name, which may be followed by an opacity: "ink 60%".
    /// </summary>
    public static bool TryParse(string text, out Color color)
    {
        // Matches just two parts with one space between them: "ink 60%" gives "ink" and "60", and
        // so an alpha of 0.6. The inner call gets a text without spaces, so it cannot come back to
        // this branch.
        if (text.Split(' ') is [var solid, [.. var percent, '%']])
        {
            // The single & runs both parses even when the colour is unknown, because alpha must be
            // assigned before it is used below. A percentage that does not parse leaves alpha at 0
            // and makes the result false.
            bool known =
                TryParse(solid, out color) & int.TryParse(percent, CultureInfo.InvariantCulture, out int alpha);
            color = color.WithAlpha(alpha / 100f);
            return known;
        }

        // Ignoring case lets "onBrass" find OnBrass. Asking for public fields keeps WebColors
        // itself out of reach.
        const BindingFlags AnyCase = BindingFlags.Public | BindingFlags.Static | BindingFlags.IgnoreCase;
        // Only colours answer to their names: the rich-text forms beside them do not.
        if (
            text.StartsWith('#')
            || typeof(Palette).GetField(text, AnyCase) is not { } token
            || token.FieldType != typeof(Color)
        )
            return TryParseHex(WebColors.GetValueOrDefault(text, text), out color);

        color = (Color)token.GetValue(null)!;
        return true;
    }

    /// <summary>
    /// Drawings hold their paints inside delegates, so a misspelt colour throws when its sprite is
    /// painted, not when the drawing is registered.
    /// </summary>
    public static Color Parse(string text) =>
        TryParse(text, out Color color) ? color : throw new FormatException($"\"{text}\" is not a colour");

    /// <summary>
    /// Checks the form first, so that Color.FromHex is handed nothing but "#" with six or eight hex
    /// digits. Names that were not found also end here and fail for want of the "#".
    /// </summary>
    private static bool TryParseHex(string text, out Color color)
    {
        color = default;
        if (
            text is not ['#', .. var digits]
            || digits.Length is not (3 or 4 or 6 or 8)
            || !digits.All(char.IsAsciiHexDigit)
        )
            return false;

        // The short forms double each digit: "#F80" becomes "#FF8800", and "#F808" becomes
        // "#FF880088".
        color = Color.FromHex(
            digits.Length > 4 ? text : "#" + string.Concat(digits.Select(digit => $"{digit}{digit}"))
        );
        return true;
    }
}
