using System.Globalization;

namespace Qel.Engine;

/// <summary>
/// Shortens texts only between whole characters as the player sees them, so that no emoji is split into halves and
/// no letter loses its accent.
/// </summary>
public static class TextElements
{
    /// <summary>The start of a text that has at most this length and ends between two characters.</summary>
    public static string Cut(string text, int length)
    {
        if (text.Length <= length)
            return text;
        return text[..StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start <= length)];
    }

    /// <summary>The text without its last character, as Backspace leaves it.</summary>
    public static string WithoutLast(string text)
    {
        if (text == "")
            return text;
        return text[..StringInfo.ParseCombiningCharacters(text)[^1]];
    }
}
