namespace Qel;

partial class CGameTable
{
    /// <summary>What is announced when a dungeon's wave starts.</summary>
    public sealed class CSummonGroupData : TableNodeDictionary<uint, SSummonGroupData>
    {
        protected override SSummonGroupData ReadData(uint key) => new(Row(key));
    }

    /// <summary>A summon group, its wave and its announcement, which may be empty.</summary>
    public readonly struct SSummonGroupData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public uint WaveID { get; } = row.ReadUInt();
        public string Summon_Discription { get; } = row.ReadLocalName();
    }
}
