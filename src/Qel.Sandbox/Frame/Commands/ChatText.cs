namespace Qel.Sandbox;

/// <summary>
/// Fits text into chat lines by how wide it is in the client's chat font, so that each line takes one line of the
/// HUD's chat strip: the strip's room is the same at every window size, and digits and capitals are wider than most
/// letters, so a count of letters would cut some lines too late.
/// </summary>
public static class ChatText
{
    /// <summary>
    /// The strip's room for a line, in ems of its font: 279 units of its 13-unit font where it is narrowest, less a
    /// little for the client's own rounding.
    /// </summary>
    public const float LineEms = 21.2f;

    /// <summary>What a letter outside the table is taken to be: as wide as the widest there.</summary>
    private const int UnknownWidth = 923;

    /// <summary>The advance of each printable ASCII letter from the space on, in thousandths of an em.</summary>
    // csharpier-ignore
    private static readonly int[] s_Widths =
    [
        // space ! " # $ % & ' ( ) * + , - . /
        258, 262, 396, 646, 569, 827, 727, 219, 292, 292, 550, 569, 258, 319, 262, 365,
        // 0 to 9 : ; < = > ?
        569, 569, 569, 569, 569, 569, 569, 569, 569, 569, 262, 262, 569, 569, 569, 431,
        // @ A to O
        896, 631, 646, 631, 723, 554, 515, 727, 735, 277, 269, 612, 519, 900, 754, 777,
        // P to Z [ \ ] ^ _
        600, 777, 615, 546, 550, 727, 596, 923, 577, 558, 573, 327, 365, 327, 569, 438,
        // ` a to o
        277, 554, 612, 477, 612, 562, 335, 542, 612, 250, 250, 523, 250, 923, 612, 600,
        // p to z { | } ~
        612, 612, 408, 477, 354, 612, 500, 773, 523, 500, 469, 373, 550, 373, 569,
    ];

    /// <summary>How wide the text is in the chat font, in ems.</summary>
    public static float EmsOf(ReadOnlySpan<char> text)
    {
        int thousandths = 0;
        foreach (char letter in text)
            thousandths += WidthOf(letter);
        return thousandths / 1000f;
    }

    /// <summary>Whether the text takes one line of the strip, and one chat line of the wire.</summary>
    public static bool Fits(ReadOnlySpan<char> text) => text.Length <= Widths.Chat && EmsOf(text) <= LineEms;

    /// <summary>Lines that each fit, broken at the last space that fits, or inside a word too long for a line.</summary>
    public static IEnumerable<string> Wrap(string text)
    {
        while (!Fits(text))
        {
            int fitting = FittingLength(text);
            int space = text.LastIndexOf(' ', fitting);
            int end = space > 0 ? space : fitting;
            yield return text[..end];
            text = text[end..].TrimStart();
        }
        yield return text;
    }

    /// <summary>
    /// The lines of a list, after its opening, broken only between entries where each fits: a name cut over two lines
    /// reads as two. A line ends on its last entry, with no separator left hanging after it.
    /// </summary>
    public static IEnumerable<string> WrapList(string opening, IEnumerable<string> entries, string separator = ", ")
    {
        string line = opening;
        bool hasEntry = false;
        foreach (string entry in entries)
        {
            string gap =
                hasEntry ? separator
                : line == "" ? ""
                : " ";
            if (hasEntry && !Fits(line + gap + entry))
            {
                yield return line;
                line = "";
                gap = "";
            }
            line += gap + entry;
            hasEntry = true;
        }
        if (line != "")
            yield return line;
    }

    /// <summary>How many letters from the start fit on one line: at least one, so that a line always moves on.</summary>
    private static int FittingLength(string text)
    {
        int length = 0;
        float ems = 0;
        while (length < Math.Min(text.Length, Widths.Chat))
        {
            ems += WidthOf(text[length]) / 1000f;
            if (ems > LineEms)
                break;
            length++;
        }
        return Math.Max(length, 1);
    }

    private static int WidthOf(char letter)
    {
        int place = letter - ' ';
        return place >= 0 && place < s_Widths.Length ? s_Widths[place] : UnknownWidth;
    }
}
