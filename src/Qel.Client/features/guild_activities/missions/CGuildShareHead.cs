namespace Qel;

partial class CGameTable
{
    /// <summary>The slots for co-operative missions.</summary>
    public sealed class CGuildShareHead : TableNodeDictionary<int, SGuildShareHead>
    {
        protected override SGuildShareHead ReadData(int key) => new(Row(key));
    }

    /// <summary>A slot, and the currency and price that open it.</summary>
    public readonly struct SGuildShareHead(CTableReader row)
    {
        public int SlotId { get; } = row.ReadInt();
        public byte GroupId { get; } = row.ReadByte();
        public bool DefaultSlotOpen { get; } = row.ReadBoolean();
        public int RewardType { get; } = row.ReadInt();
        public uint RewardCount { get; } = row.ReadUInt();
    }
}
