namespace Qel;

partial class CGameTable
{
    /// <summary>The rules that score pets for adventures.</summary>
    public sealed class CPetAdventureSpec : TableNodeDictionary<int, SPetAdventureSpec>
    {
        protected override SPetAdventureSpec ReadData(int key) => new(Row(key));
    }

    /// <summary>The points for an orb, a skill grade, or a level at a grade.</summary>
    public readonly struct SPetAdventureSpec(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public int Type { get; } = row.ReadInt();
        public int Value { get; } = row.ReadInt();
        public int AdventurePoint { get; } = row.ReadInt();
    }
}
