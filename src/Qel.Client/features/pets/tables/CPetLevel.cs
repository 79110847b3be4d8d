namespace Qel;

partial class CGameTable
{
    /// <summary>The levels of pets.</summary>
    public sealed class CPetLevel : TableNodeDictionary<int, SPetLevel>
    {
        protected override SPetLevel ReadData(int key) => new(Row(key));
    }

    /// <summary>The total experience at which a level starts, and the way to the next.</summary>
    public readonly struct SPetLevel(CTableReader row)
    {
        public int Level { get; } = row.ReadInt();
        public uint Exp { get; } = row.ReadUInt();
        public uint Lv_Up_Need_Exp { get; } = row.ReadUInt();
    }
}
