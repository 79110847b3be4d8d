using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Qel.Engine;

/// <summary>
/// Reads the tags color, size, b and i, in any letter case. A tag that is unknown, malformed or without its partner
/// stays in the text, because players' own words are shown inside tagged lines.
/// </summary>
public static partial class RichText
{
    private const float MaxSize = 200;

    /// <summary>The text as a player reads it.</summary>
    public static string Strip(string text) => Parse(text, []);

    /// <summary>A player's words with their tags disarmed by a space of no width, so that they show as typed.</summary>
    public static string Escape(string text) => Tag().Replace(text, tag => tag.Value.Insert(1, "\u200B"));

    /// <summary>Returns the shown text and fills in the style of each of its characters.</summary>
    internal static string Parse(string text, List<CharacterStyle> styles)
    {
        if (!text.Contains('<'))
            return text;

        var shown = new StringBuilder(text.Length);
        var outer = new Stack<CharacterStyle>();
        CharacterStyle style = default;
        int position = 0;
        foreach (Match tag in PairedTags(text))
        {
            Append(tag.Index);
            position += tag.Length;
            if (IsClosing(tag))
            {
                style = outer.Pop();
                continue;
            }

            outer.Push(style);
            style = Apply(tag, style)!.Value;
        }

        Append(text.Length);
        return shown.ToString();

        void Append(int end)
        {
            for (; position < end; position++)
            {
                shown.Append(text[position]);
                styles.Add(style);
            }
        }
    }

    private static List<Match> PairedTags(string text)
    {
        List<Match> paired = [];
        List<Match> open = [];
        foreach (Match tag in Tag().Matches(text))
        {
            if (!IsClosing(tag))
            {
                if (Apply(tag, default) is not null)
                    open.Add(tag);
                continue;
            }

            int partner = open.FindLastIndex(candidate => NameOf(candidate) == NameOf(tag));
            if (partner < 0 || tag.Groups["value"].Success)
                continue;

            paired.AddRange(open[partner], tag);
            open.RemoveRange(partner, open.Count - partner);
        }

        paired.Sort((a, b) => a.Index - b.Index);
        return paired;
    }

    private static CharacterStyle? Apply(Match tag, CharacterStyle style)
    {
        string value = tag.Groups["value"].Value.Trim('"', ' ');
        return NameOf(tag) switch
        {
            "b" when value == "" => style with { Bold = true },
            "i" when value == "" => style with { Italic = true },
            "color" when Palette.TryParse(value, out Color color) => style with { Color = color },
            "size" when int.TryParse(value, CultureInfo.InvariantCulture, out int size) && size > 0 => style with
            {
                Size = Math.Min(size, MaxSize),
            },
            _ => null,
        };
    }

    private static bool IsClosing(Match tag) => tag.Groups["close"].Success;

    private static string NameOf(Match tag) => tag.Groups["name"].Value.ToLowerInvariant();

    [GeneratedRegex("<(?<close>/)?(?<name>color|size|b|i)(=(?<value>[^<>]*))?>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
