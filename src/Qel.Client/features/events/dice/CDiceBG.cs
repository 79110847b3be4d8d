namespace Qel;

partial class CGameTable
{
    /// <summary>The boards of the dice event.</summary>
    public sealed class CDiceBG : TableLoadDictionary<int, SDiceBG>
    {
        protected override int LoadData(CTableReader reader, out SDiceBG data) => (data = new(reader)).BGProbIndex;
    }

    /// <summary>One board. Its colour sets count from 1.</summary>
    public sealed class SDiceBG(CTableReader row)
    {
        public int BGProbIndex { get; } = row.ReadInt();
        public uint BGProb { get; } = row.ReadUInt();
        public string BGNameKey { get; } = row.ReadString();
        public int BGColor { get; } = row.ReadInt();
    }
}
