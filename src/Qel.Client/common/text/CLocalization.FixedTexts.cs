namespace Qel;

// A few boxes and notices were written in the developers' own words rather than as table texts. The log keeps those
// words, so that a report reads as before; the player reads the table text of a key in the display language.
public static partial class CLocalization
{
    /// <summary>Logs the fixed words and gives the text of the key to show in their place.</summary>
    public static string InsteadOf(string fixedWords, string key)
    {
        Log.Info(fixedWords);
        return GetValue(key);
    }

    /// <summary>The same, with placeholders that both the fixed words and the key's text fill in.</summary>
    public static string InsteadOf(string fixedWords, string key, params object?[] parameters)
    {
        Log.Info(string.Format(fixedWords, parameters));
        return Format(key, parameters);
    }
}
