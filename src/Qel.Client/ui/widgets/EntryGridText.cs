using System.Text.RegularExpressions;

namespace Qel;

/// <summary>
/// A text whose first line heads a grid of its entries. An entry is a tagged run of the lines that follow, such as
/// "&lt;color=#808080&gt;Belt : 3 left&lt;/color&gt;": where runs stand one after another with a space between
/// them, a single label would let them run together.
/// </summary>
public sealed partial class EntryGridText : Component
{
    public Label m_Heading;

    /// <summary>The grid's first child is the look of an entry; the others are copies of it.</summary>
    public Transform m_Grid;

    private string m_strText = "";

    public string Text
    {
        get => m_strText;
        set
        {
            m_strText = value ?? "";
            Show();
        }
    }

    /// <summary>The lines after the first, cut at each space that stands between two tagged runs.</summary>
    public static List<string> EntriesOf(string text)
    {
        int lineEnd = text.IndexOf('\n');
        string rest = lineEnd < 0 ? "" : text[(lineEnd + 1)..];
        return [.. SpaceBetweenRuns().Split(rest).Where(entry => entry.Length > 0)];
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        int lineEnd = m_strText.IndexOf('\n');
        m_Heading.Text = lineEnd < 0 ? m_strText : m_strText[..lineEnd];

        var entries = EntriesOf(m_strText);
        var template = m_Grid.Node.Children[0].Require<Label>();
        CUIUtile.SyncSlotCount(m_Grid, entries.Count, template);
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = m_Grid.Node.Children[i];
            entry.Require<Label>().Text = entries[i];
            entry.SetActive(true);
        }
    }

    [GeneratedRegex(@"(?<=</[a-z]+>)\s+(?=<[a-z])", RegexOptions.IgnoreCase)]
    private static partial Regex SpaceBetweenRuns();
}
