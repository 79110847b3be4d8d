using System.Globalization;

namespace Qel;

/// <summary>The vowel and tone marks that some scripts, Thai among them, write on a letter of a name.</summary>
public static class NameMarks
{
    /// <summary>
    /// Whether the character is a mark written on the letter before it; marks may stack on one letter. Such a mark is
    /// part of its letter, not a character of its own.
    /// </summary>
    public static bool IsOnALetter(string text, int index)
    {
        if (!IsMark(text[index]))
            return false;

        int before = index - 1;
        while (before >= 0 && IsMark(text[before]))
            before--;
        return before >= 0 && char.IsLetter(text[before]);
    }

    private static bool IsMark(char c) =>
        char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;
}
