namespace Qel;

/// <summary>Finds and masks forbidden words in any letter case, except where an allowed word begins.</summary>
public sealed class CTextFilter
{
    private readonly CTextFilterNode m_Root = new();
    private readonly CTextFilterNode m_ExceptRoot = new();

    public void AddTextFilter(string word) => AddWord(m_Root, word);

    public void AddExceptTextFilter(string word) => AddWord(m_ExceptRoot, word);

    /// <summary>The text with an asterisk for each character of a forbidden word.</summary>
    public string Filter(string text)
    {
        var masked = text.ToCharArray();
        foreach (var (start, length) in FindForbidden(text))
            masked.AsSpan(start, length).Fill('*');
        return new string(masked);
    }

    /// <summary>Whether the text holds a forbidden word.</summary>
    public bool IsCheck(string text) => FindForbidden(text).Any();

    public string ConversionString(string text) => text.ToUpperInvariant();

    private void AddWord(CTextFilterNode root, string word)
    {
        if (string.IsNullOrEmpty(word))
            return;

        var node = root;
        foreach (var letter in ConversionString(word))
            node = node.AddKey(letter);
        node.IsLastNode = true;
    }

    private IEnumerable<(int Start, int Length)> FindForbidden(string text)
    {
        var upper = ConversionString(text);
        var position = 0;
        while (position < upper.Length)
        {
            var length = LongestWord(m_ExceptRoot, upper, position);
            if (length == 0)
            {
                length = LongestWord(m_Root, upper, position);
                if (length > 0)
                    yield return (position, length);
            }
            position += Math.Max(length, 1);
        }
    }

    private static int LongestWord(CTextFilterNode node, string text, int start)
    {
        var longest = 0;
        for (var i = start; i < text.Length && node.FindKey(text[i]) is { } child; i++)
        {
            node = child;
            if (node.IsLastNode)
                longest = i - start + 1;
        }
        return longest;
    }

    /// <summary>One character of a word in a trie.</summary>
    public sealed class CTextFilterNode
    {
        private readonly Dictionary<char, CTextFilterNode> m_Hash = [];

        /// <summary>Whether a word ends here.</summary>
        public bool IsLastNode { get; set; }

        public CTextFilterNode AddKey(char key) => m_Hash.GetOrCreateValue(key);

        public CTextFilterNode? FindKey(char key) => m_Hash.GetValueOrDefault(key);
    }
}
