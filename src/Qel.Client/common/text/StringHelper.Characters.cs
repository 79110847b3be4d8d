using System.Text.RegularExpressions;

namespace Qel;

public static partial class StringHelper
{
    public static bool IsDigit(char c) => char.IsAsciiDigit(c);

    /// <summary>A text written for the middle of a sentence, made to stand alone as a caption.</summary>
    public static string StartCapital(string text) =>
        text.Length > 0 && char.IsLower(text[0]) ? char.ToUpperInvariant(text[0]) + text[1..] : text;

    public static bool IsAlpha(char c) => char.IsAsciiLetter(c);

    public static bool IsAlnum(char c) => char.IsAsciiLetterOrDigit(c);

    public static bool IsAlphabetDigit(char c) => IsAlnum(c);

    public static bool IsAlphabetDigitChar(char c) => IsAlnum(c) || "ÄÖÜßäöü-.@_".Contains(c);

    public static bool IsAlphabetDigitChar(string text) => text.All(IsAlphabetDigitChar);

    public static bool IsLetterOrDigitChar(char c) => IsAlphabetDigitChar(c) || char.IsLetterOrDigit(c);

    public static bool IsLetterOrDigitChar(string text) => text.All(IsLetterOrDigitChar);

    /// <summary>Whether the character prints nothing by itself, as control codes and surrogates do.</summary>
    public static bool IsSpecialChar(char c) =>
        !char.IsLetterOrDigit(c)
        && !char.IsPunctuation(c)
        && !char.IsSeparator(c)
        && !char.IsSymbol(c)
        && !char.IsWhiteSpace(c);

    public static bool IsSpecialChar(string text) => text.Any(IsSpecialChar);

    /// <summary>Whether the text holds ASCII punctuation.</summary>
    public static bool HaveSpecialChar(string text) => text.Any(c => c is >= '!' and <= '~' && !IsAlnum(c));

    public static bool IsHangul(char c) => c is >= '\uAC00' and <= '\uD7AF';

    public static bool IsChinese(char c) => c is >= '\u4E00' and <= '\u9FFF';

    public static bool IsThai(char c) => c is >= '\u0E00' and <= '\u0E7F';

    public static bool IsJapanese(char c) =>
        IsHangul(c)
        || c is '\u3005' or (>= '\u3040' and <= '\u30FF') or (>= '\u2E80' and <= '\u2EFF')
        || c is (>= '\u3400' and <= '\u4DBF') or (>= '\u4E00' and <= '\u9FBF') or (>= '\uF900' and <= '\uFAFF');

    public static bool IsNameChar(char c) => IsAlpha(c) || (ProjectSetting.IsKoreaServer() && IsHangul(c));

    public static bool IsOnlyName(string text) => text.All(IsNameChar);

    public static bool EmailValidation(string text) => EmailPattern.IsMatch(text);

    /// <summary>Whether the server's region allows every character of a name. The length is not checked.</summary>
    public static bool IsNameCheck(string name)
    {
        for (int i = 0; i < name.Length; i++)
        {
            if (!IsAllowedInName(name, i))
                return false;
        }
        return true;
    }

    /// <summary>A mark passes as its letter does, and then must belong to a script that the region allows.</summary>
    private static bool IsAllowedInName(string name, int index)
    {
        char c = name[index];
        if (!char.IsLetterOrDigit(c) && !NameMarks.IsOnALetter(name, index))
            return Refuse($"!IsLetterOrDigit {name}");
        if (IsAlnum(c))
            return true;
        if (ProjectSetting.IsKoreaServer() && !IsHangul(c))
            return Refuse($"!IsHangul {name}");
        if (ProjectSetting.IsTaiwanServer() && !IsChinese(c))
            return Refuse($"!IsChinese {name}");
        if (ProjectSetting.IsSouthEastAsiaServer() && !IsThai(c) && !IsChinese(c))
            return Refuse($"!IsSouthEastAsiaServer {name}");
        if (ProjectSetting.IsJapanServer() && !IsJapanese(c))
        {
            Log.Info($"!IsJapanServer {c}");
            return Refuse($"!IsJapanServer {name}");
        }
        return true;
    }

    private static bool Refuse(string reason)
    {
        Log.Info(reason);
        return false;
    }

    // With backtracking, the nested repeats take exponential time on a long text without "@".
    private static Regex EmailPattern =>
        field ??= new(
            @"^([0-9a-zA-Z]([-\.\w]*[0-9a-zA-Z])*@([0-9a-zA-Z][-\w]*[0-9a-zA-Z]\.)+[a-zA-Z]{2,9})$",
            RegexOptions.NonBacktracking
        );
}
