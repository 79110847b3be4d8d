using System.Globalization;

namespace Qel.Engine;

/// <summary>A text with a caret and a selection. The caret moves by whole characters as the player sees them.</summary>
internal sealed class EditBuffer
{
    public string Text
    {
        get;
        set
        {
            field = value;
            MoveTo(value.Length);
        }
    } = "";

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put.</summary>
    public int SelectionOrigin { get; private set; }

    public int SelectionStart => Math.Min(Caret, SelectionOrigin);

    public int SelectionEnd => Math.Max(Caret, SelectionOrigin);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public void MoveTo(int index, bool selects = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!selects)
            SelectionOrigin = Caret;
    }

    public void SelectAll() => (SelectionOrigin, Caret) = (0, Text.Length);

    /// <summary>Selects the run of letters that holds the index, or that ends at it.</summary>
    public void SelectWordAt(int index)
    {
        int start = Math.Clamp(index, 0, Text.Length);
        int end = start;
        while (start > 0 && !char.IsWhiteSpace(Text[start - 1]))
            start--;
        while (end < Text.Length && !char.IsWhiteSpace(Text[end]))
            end++;
        (SelectionOrigin, Caret) = (start, end);
    }

    /// <summary>The caret's next stop to the left (-1) or the right (1).</summary>
    public int Neighbour(int direction, bool byWord)
    {
        int[] starts = StringInfo.ParseCombiningCharacters(Text);
        IEnumerable<int> stops = byWord ? starts.Where(StartsWord) : starts;
        return direction < 0 ? stops.LastOrDefault(i => i < Caret) : stops.FirstOrDefault(i => i > Caret, Text.Length);
    }

    /// <summary>Puts in place of the selection as much of a text as the limit (0 for none) lets in.</summary>
    public void Insert(string text, int limit)
    {
        int start = SelectionStart;
        string rest = Text.Remove(start, SelectionEnd - start);
        if (limit > 0)
            text = TextElements.Cut(text, Math.Max(0, limit - rest.Length));
        Text = rest.Insert(start, text);
        MoveTo(start + text.Length);
    }

    /// <summary>Removes the selection, or else what lies between the caret and its next stop.</summary>
    public void Erase(int direction, bool byWord)
    {
        if (Caret == SelectionOrigin)
            MoveTo(Neighbour(direction, byWord), selects: true);
        Insert("", 0);
    }

    private bool StartsWord(int index) =>
        !char.IsWhiteSpace(Text[index]) && (index == 0 || char.IsWhiteSpace(Text[index - 1]));
}
