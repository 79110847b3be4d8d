namespace Qel;

partial class CGameTable
{
    /// <summary>The maps to which some items are tied.</summary>
    public sealed class CMapUseOnlyData : TableLoadDictionary<uint, SMapUseOnlyData>
    {
        protected override uint LoadData(CTableReader reader, out SMapUseOnlyData data)
        {
            data = new SMapUseOnlyData(reader);
            return data.Index;
        }
    }

    /// <summary>The one map on which an item works.</summary>
    public sealed class SMapUseOnlyData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public uint MapGroupIndex { get; } = row.ReadUInt();
        public uint MapIndex { get; } = row.ReadUInt();
    }
}
