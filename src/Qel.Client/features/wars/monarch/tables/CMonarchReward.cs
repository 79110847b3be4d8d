namespace Qel;

partial class CGameTable
{
    /// <summary>The monarch war's prizes by final place.</summary>
    public sealed class CMonarchReward : TableNodeDictionary<int, SMonarchReward>
    {
        protected override SMonarchReward ReadData(int key) => new(Row(key));
    }

    /// <summary>A band of places and its prize.</summary>
    public readonly struct SMonarchReward(CTableReader row)
    {
        public int index { get; } = row.ReadInt();
        public int MonarchRank_Min { get; } = row.ReadInt();
        public int MonarchRank_Max { get; } = row.ReadInt();
        public int Value { get; } = row.ReadInt();
    }
}
