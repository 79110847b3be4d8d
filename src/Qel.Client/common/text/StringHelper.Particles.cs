using System.Globalization;
using System.Text;

namespace Qel;

// A Korean particle has two forms, chosen by whether the word before it ends in a consonant.
public static partial class StringHelper
{
    public const string JONGSUNG_EUNNEUN = "<은는>";
    public const string JONGSUNG_LEEGA = "<이가>";
    public const string JONGSUNG_EULREUL = "<을를>";
    public const string JONGSUNG_EURO = "<으로>";

    private const int FirstSyllable = 0xAC00;
    private const int FinalConsonantCount = 28;
    private const int FinalRieul = 8;

    /// <summary>Replaces each particle tag by its fitting form, and leaves other tags alone.</summary>
    public static string CheckJongsung(string text)
    {
        if (!text.Contains('<'))
            return text;

        var result = new StringBuilder();
        var previous = ' ';
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '<')
            {
                previous = text[i];
                result.Append(previous);
                continue;
            }

            var end = text.IndexOf('>', i);
            if (end < 0)
                return result.Append(text.AsSpan(i)).ToString();

            var tag = text[i..(end + 1)];
            var particle = ChangeJongsung(previous, tag);
            result.Append(particle.Length > 0 ? particle : tag);
            previous = '<';
            i = end;
        }
        return result.ToString();
    }

    /// <summary>The form of a particle behind a character; empty for a tag that is no particle.</summary>
    public static string ChangeJongsung(char previousChar, string tag)
    {
        var consonant = EndsInConsonant(previousChar, rieulCounts: tag != JONGSUNG_EURO);
        return tag switch
        {
            JONGSUNG_EUNNEUN => consonant ? "은" : "는",
            JONGSUNG_LEEGA => consonant ? "이" : "가",
            JONGSUNG_EULREUL => consonant ? "을" : "를",
            JONGSUNG_EURO => consonant ? "으로" : "로",
            _ => "",
        };
    }

    private static bool EndsInConsonant(char c, bool rieulCounts)
    {
        // Digits and Latin letters go by how they are read aloud.
        if (char.GetUnicodeCategory(c) != UnicodeCategory.OtherLetter)
            return "036MNmn".Contains(c) || (rieulCounts && "178IRir".Contains(c));

        var final = (c - FirstSyllable) % FinalConsonantCount;
        return final != 0 && (rieulCounts || final != FinalRieul);
    }
}
