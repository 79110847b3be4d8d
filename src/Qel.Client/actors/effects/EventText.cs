namespace Qel;

/// <summary>
/// Cuts the texts of clip events and the effect paths of tables into pieces. The same few texts come again and again,
/// so the pieces are kept and shared: never write to them.
/// </summary>
public static class EventText
{
    private const int DefaultFrames = 45;

    private static readonly char[] Separators = ['(', ',', ')'];
    private static readonly Dictionary<string, string[]> Events = [];
    private static readonly Dictionary<string, string[]> Effects = [];

    public static bool IsEffect(string? path) => path is not (null or "" or "0");

    public static string[] Cut(string text) => text.Split(Separators, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The pieces without spaces round them, the first in lower case.</summary>
    public static string[] SplitEvent(string text)
    {
        if (Events.TryGetValue(text, out var pieces))
            return pieces;

        pieces = Array.ConvertAll(Cut(text), piece => piece.Trim(' '));
        if (pieces.Length > 0)
            pieces[0] = pieces[0].ToLowerInvariant();
        return Events[text] = pieces;
    }

    /// <summary>A path without numbers lasts a second and a half, at normal speed, attached.</summary>
    public static string[] SplitEffect(string path)
    {
        if (Effects.TryGetValue(path, out var pieces))
            return pieces;

        pieces = Cut(path);
        if (pieces.Length == 1)
            pieces = Cut(string.Format("{0},{1},{2},{3}", path, DefaultFrames, 1, 1));
        return Effects[path] = pieces;
    }

    /// <summary>Reads each piece into the same place of the numbers; false when one is malformed.</summary>
    public static bool TryNumbers(ReadOnlySpan<string> pieces, Span<float> numbers)
    {
        for (int i = 0; i < pieces.Length; i++)
        {
            if (!float.TryParse(pieces[i], out numbers[i]))
                return false;
        }

        return true;
    }
}
