namespace Qel;

partial class CGameTable
{
    /// <summary>The statuses that imprint points can raise.</summary>
    public sealed class CSoulImprintData : TableNodeDictionary<uint, SSoulImprintData?>
    {
        public List<uint> m_listSoulImprintData => GetKeyList();

        /// <summary>The row at a place in the table's order.</summary>
        public SSoulImprintData? GetData(int position) =>
            position >= 0 && position < Count ? GetValue(m_listSoulImprintData[position]) : null;

        protected override SSoulImprintData? ReadData(uint key) => SetPosition(key) is { } row ? new(row) : null;
    }

    /// <summary>One imprint status.</summary>
    public sealed class SSoulImprintData(CTableReader row)
    {
        public int Index { get; } = row.ReadInt();
        public EEffectOptionType Option_Type { get; } = row.ReadEnum<EEffectOptionType>();

        /// <summary>The category of the points that it takes.</summary>
        public int ItemSub_Type { get; } = row.ReadInt();
        public string Status_Name_Local { get; } = row.ReadString();
        public int Max_Count { get; } = row.ReadInt();
        public int UI_Order { get; } = row.ReadInt();

        /// <summary>The group of its steps in <see cref="PointConsumptionData"/>.</summary>
        public int PointConsumption { get; } = row.ReadInt();
    }
}
