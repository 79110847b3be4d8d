namespace Qel;

partial class CGameTable
{
    /// <summary>The marks that a guild can choose from.</summary>
    public sealed class CGuildMark : TableNodeDictionary<int, SGuildMark>
    {
        /// <summary>The marks' indexes in display order.</summary>
        public List<int> GetSortList() =>
            [.. GetKeyEnumerator().OrderBy(index => GetValue(index).Use_Level).ThenBy(index => index)];

        protected override SGuildMark ReadData(int key) => new(Row(key));
    }

    /// <summary>A mark and the guild level it takes.</summary>
    public readonly struct SGuildMark(CTableReader row)
    {
        public int Index { get; } = row.ReadInt();
        public int Use_Level { get; } = row.ReadInt();
        public string GuildMark_Icon { get; } = row.ReadString();
    }
}
