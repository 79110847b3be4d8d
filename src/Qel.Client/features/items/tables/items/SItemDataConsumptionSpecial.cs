namespace Qel;

partial class CGameTable
{
    /// <summary>A scroll, skill book, box or other consumable with a rule of its own.</summary>
    public sealed class SItemDataConsumptionSpecial : SItemDataConsumption
    {
        public uint m_Need_Skill_ID { get; private set; }
        public uint m_Get_Skill_ID { get; private set; }
        public uint m_Package_ID { get; private set; }
        public int m_Add_Soul { get; private set; }

        /// <summary>A key of the map-use-only table; 0 when the item works anywhere.</summary>
        public int m_Map_UseOnly { get; private set; }

        public uint Need_Skill_ID => m_Need_Skill_ID;
        public uint Get_Skill_ID => m_Get_Skill_ID;
        public uint Package_ID => m_Package_ID;
        public int Add_Soul => m_Add_Soul;
        public int Map_UseOnly => m_Map_UseOnly;

        internal override void ReadData(uint index, EItemType type, CTableReader baseRow, CTableReader row)
        {
            base.ReadData(index, type, baseRow, row);
            m_Need_Skill_ID = row.ReadUInt();
            m_Get_Skill_ID = row.ReadUInt();
            m_Package_ID = row.ReadUInt();
            m_Add_Soul = row.ReadInt();
            Use_Popup_Message = row.ReadString();
            m_Map_UseOnly = row.ReadInt();
        }
    }
}
