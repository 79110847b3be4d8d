namespace Qel;

partial class CGameTable
{
    /// <summary>The bonus tiers of all equipment sets.</summary>
    public sealed class CItemSet : TableNodeDictionary<uint, SItemSet?>
    {
        public List<uint> m_listItemSet { get; } = [];

        /// <summary>The row at a place in the table's order.</summary>
        public SItemSet? GetData(int index) =>
            index >= 0 && index < m_listItemSet.Count ? GetValue(m_listItemSet[index]) : null;

        public override void Clear(bool blAll)
        {
            base.Clear(blAll);
            if (blAll)
                m_listItemSet.Clear();
        }

        protected override void OnKeyAdded(uint key) => m_listItemSet.Add(key);

        protected override SItemSet? ReadData(uint key) => SetPosition(key) is { } row ? new(row) : null;
    }

    /// <summary>The bonus for wearing a number of one set's members.</summary>
    public sealed class SItemSet(CTableReader row)
    {
        public uint m_Index { get; } = row.ReadUInt();
        public uint m_Set_Group_Id { get; } = row.ReadUInt();
        public int m_Set_Equip_Amount { get; } = row.ReadInt();
        public uint m_Efffect_Id_01 { get; } = row.ReadUInt();
        public uint m_Efffect_Id_02 { get; } = row.ReadUInt();
        public uint m_Efffect_Id_03 { get; } = row.ReadUInt();
        public uint m_Efffect_Id_04 { get; } = row.ReadUInt();
        public uint m_Efffect_Id_05 { get; } = row.ReadUInt();

        /// <summary>The effects that are set.</summary>
        public IEnumerable<uint> Effects =>
            new[] { m_Efffect_Id_01, m_Efffect_Id_02, m_Efffect_Id_03, m_Efffect_Id_04, m_Efffect_Id_05 }.Where(id =>
                id != 0
            );
    }
}
