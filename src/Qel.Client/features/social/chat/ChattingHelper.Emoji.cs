/*
 * Replaces each emoji in a text with a given string, using source-generated patterns that match
 * UTF-16 units, so a surrogate pair is replaced once and not twice.
 */
using System.Text.RegularExpressions;

namespace Qel;

public static partial class ChattingHelper
{
    private const string Pictographs = @"\ud83c[\ud000-\udfff]|\ud83d[\ud000-\udfff]|\ud83e[\ud000-\udfff]";
    private const string Keycaps = @"[0-9#*]\ufe0f?\u20e3";
    private const string Symbols = @"[\u203c\u2049\u2194-\u21aa\u231a-\u23fa\u25aa-\u27bf\u2b05-\u2b55]\ufe0f?";

    /// <summary>
    /// The lambda makes the replacement literal; passed as a string, a $ in it would be read as a
    /// regex substitution.
    /// </summary>
    public static string ReplaceEmojiDefault(string _strOri, string _strReplace) =>
        Pictograph().Replace(_strOri, _ => _strReplace);

    /// <summary>Also replaces keycaps, arrows, dingbats and their like.</summary>
    public static string ReplaceEmojiAll(string _strOri, string _strReplace) =>
        AnyEmoji().Replace(_strOri, _ => _strReplace);

    [GeneratedRegex(Pictographs)]
    private static partial Regex Pictograph();

    [GeneratedRegex($"{Pictographs}|{Keycaps}|{Symbols}")]
    private static partial Regex AnyEmoji();
}
