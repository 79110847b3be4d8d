namespace Qel;

partial class CGameTable
{
    /// <summary>Teleport items that work in maps which otherwise forbid them.</summary>
    public sealed class CUseLimitIgnoreData : TableNodeDictionary<uint, SUseLimitIgnoreData>
    {
        protected override SUseLimitIgnoreData ReadData(uint key) => new(Row(key));
    }

    /// <summary>A map and an item that is allowed in it.</summary>
    public readonly struct SUseLimitIgnoreData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public uint MapIndex { get; } = row.ReadUInt();
        public uint ItemIndex { get; } = row.ReadUInt();
    }
}
