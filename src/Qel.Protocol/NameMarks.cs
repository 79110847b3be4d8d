using System.Globalization;

namespace Qel;

/// <summary>The vowel and tone marks that some scripts, Thai among them, write on a letter of a name.</summary>
public static class NameMarks
{
    /// <summary>
    /// Whether the character is a mark written on the letter before it; marks may stack on one letter. Such a mark is
    /// part of its letter, not a character of its own. A Thai mark stands only on a Thai letter, and a Thai letter
    /// takes only Thai marks: across scripts the mark draws over nothing it belongs to.
    /// </summary>
    public static bool IsOnALetter(string text, int index)
    {
        char mark = text[index];
        if (!IsMark(mark))
            return false;

        int before = index - 1;
        while (before >= 0 && IsMark(text[before]))
            before--;
        if (before < 0 || !char.IsLetter(text[before]))
            return false;
        return IsThai(mark) == IsThai(text[before]);
    }

    private static bool IsMark(char c) =>
        !IsInvisible(c)
        && char.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark;

    /// <summary>
    /// Marks that draw nothing: the grapheme joiner and the variation selectors. Two names differing only by them would
    /// read the same.
    /// </summary>
    private static bool IsInvisible(char c) =>
        c
            is '\u034F'
                or (>= '\u17B4' and <= '\u17B5')
                or (>= '\u180B' and <= '\u180F')
                or (>= '\uFE00' and <= '\uFE0F');

    private static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';
}
