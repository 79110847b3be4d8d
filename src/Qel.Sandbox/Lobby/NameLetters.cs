namespace Qel.Sandbox;

/// <summary>The letters that a hero's or a guild's name may be written in.</summary>
public static class NameLetters
{
    /// <summary>
    /// Letters and digits of any script. A vowel or tone mark, as Thai writes most of its vowels and all of its tones,
    /// is part of the letter before it, and marks may stack on one letter; a mark that begins the name or follows
    /// anything but a letter is refused.
    /// </summary>
    public static bool AreAllowed(string name)
    {
        for (int i = 0; i < name.Length; i++)
        {
            if (!char.IsLetterOrDigit(name[i]) && !NameMarks.IsOnALetter(name, i))
                return false;
        }
        return true;
    }
}
