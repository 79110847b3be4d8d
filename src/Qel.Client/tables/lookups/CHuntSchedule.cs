namespace Qel;

partial class CGameTable
{
    /// <summary>The maps that the scheduled hunt can visit, by map index.</summary>
    public sealed class CHuntSchedule : TableNodeDictionary<uint, SHuntSchedule?>
    {
        public List<uint> m_listHuntSchedule { get; } = [];

        /// <summary>The row at a place in the table's order.</summary>
        public SHuntSchedule? GetData(int index) =>
            index >= 0 && index < m_listHuntSchedule.Count ? GetValue(m_listHuntSchedule[index]) : null;

        /// <summary>A reload starts the order afresh, so that no row is listed twice.</summary>
        public override void Clear(bool blAll)
        {
            base.Clear(blAll);
            if (blAll)
                m_listHuntSchedule.Clear();
        }

        protected override void OnKeyAdded(uint key) => m_listHuntSchedule.Add(key);

        protected override SHuntSchedule? ReadData(uint key) => SetPosition(key) is { } row ? new(row) : null;
    }

    /// <summary>A hunting map and the cost of the warp there.</summary>
    public sealed class SHuntSchedule(CTableReader row)
    {
        public uint Map_Idex { get; } = row.ReadUInt();
        public uint Warp_Id { get; } = row.ReadUInt();
        public EPropertType Warp_Cost_Type { get; set; } = row.ReadEnum<EPropertType>();
        public uint Warp_Cost_Item01 { get; } = row.ReadUInt();
        public uint Warp_Cost_Item02 { get; } = row.ReadUInt();
        public uint Warp_Permanent_Item { get; } = row.ReadUInt();
        public int Warp_Cost_Value { get; set; } = row.ReadInt();
        public string Hunt_Slot_Image { get; } = row.ReadString();
    }
}
