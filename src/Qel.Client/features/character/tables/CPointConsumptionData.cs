namespace Qel;

partial class CGameTable
{
    /// <summary>The point costs of the soul imprint.</summary>
    public sealed class CPointConsumptionData : TableNodeDictionary<uint, SPointConsumptionData?>
    {
        public List<uint> m_listPointConsumptionData { get; } = [];

        /// <summary>The row at a place in the table's order.</summary>
        public SPointConsumptionData? GetData(int index) =>
            index >= 0 && index < m_listPointConsumptionData.Count ? GetValue(m_listPointConsumptionData[index]) : null;

        protected override void OnKeyAdded(uint key) => m_listPointConsumptionData.Add(key);

        protected override SPointConsumptionData? ReadData(uint key) => SetPosition(key) is { } row ? new(row) : null;
    }

    /// <summary>One step of the soul imprint and what it costs to take or reset.</summary>
    public sealed class SPointConsumptionData(CTableReader row)
    {
        public int Index { get; } = row.ReadInt();
        public int Group { get; } = row.ReadInt();
        public int Count { get; } = row.ReadInt();
        public int Point { get; } = row.ReadInt();
        public int DataMinValue { get; } = row.ReadInt();
        public int Status_Min { get; } = row.ReadInt();
        public int Status_Max { get; } = row.ReadInt();
        public int Reset_Cash_Value { get; } = row.ReadInt();
        public int Reset_Item_Count { get; } = row.ReadInt();
    }
}
