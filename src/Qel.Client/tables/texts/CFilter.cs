namespace Qel;

partial class CGameTable
{
    /// <summary>A list of forbidden words.</summary>
    /// <param name="isChatFilter">The chat's list has a second column, which marks the exceptions.</param>
    public sealed class CFilter(bool isChatFilter) : TableWithoutIndex
    {
        private const int ExceptionFlag = 1;

        private readonly CTextFilter m_TextFilter = new();

        public bool m_bType { get; } = isChatFilter;

        /// <summary>Whether the text holds a forbidden word that no exception covers.</summary>
        public bool IsCheck(string _text) => m_TextFilter.IsCheck(_text);

        /// <summary>The text with its forbidden words masked.</summary>
        public string Filter(string _text) => m_TextFilter.Filter(_text);

        protected override void Read(CTableReader reader, int count)
        {
            for (int row = 0; row < count; row++)
            {
                string word = reader.ReadString();
                if (m_bType && int.TryParse(reader.ReadString(), out int flag) && flag == ExceptionFlag)
                    m_TextFilter.AddExceptTextFilter(word);
                else
                    m_TextFilter.AddTextFilter(word);
            }
        }
    }
}
