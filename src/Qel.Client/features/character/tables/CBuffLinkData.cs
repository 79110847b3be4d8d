namespace Qel;

partial class CGameTable
{
    /// <summary>Links between buffs. No file is loaded into it.</summary>
    public sealed class CBuffLinkData : TableNodeDictionary<uint, SBuffLinkData>
    {
        protected override SBuffLinkData ReadData(uint key) => new(Row(key));
    }

    /// <summary>A value tied to a buff.</summary>
    public readonly struct SBuffLinkData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public uint Buff_Index { get; } = row.ReadUInt();
        public int Type { get; } = row.ReadInt();
        public int Value { get; } = row.ReadInt();
    }
}
