/*
 * Adds what usable items have in common: cooldown, level, automatic use and count limit. ReadData
 * lets SItemDataCons take the consumption type first, then reads five columns, and subclasses go
 * on from there.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>An item that can be used.</summary>
    public class SItemDataConsumption : SItemDataCons
    {
        public uint m_Cool_Time_Group { get; private set; }

        /// <summary>In seconds.</summary>
        public float m_Cool_Time_Value { get; private set; }
        public int m_Use_Level { get; private set; }
        public bool m_Auto_Use { get; private set; }
        public EItemCountLimitType m_CountLimitType { get; private set; }

        public uint Cool_Time_Group => m_Cool_Time_Group;
        public float Cool_Time_Value => m_Cool_Time_Value;
        public int Use_Level => m_Use_Level;
        public bool Auto_Use => m_Auto_Use;
        public override EItemCountLimitType CountLimitType => m_CountLimitType;

        /// <summary>The text key of a question to ask before the item is used; empty for none.</summary>
        public string Use_Popup_Message { get; protected set; } = "";

        /// <summary>
        /// Use_Popup_Message is not read here, because its column comes at a different place in the
        /// rows of the subclasses, which set it themselves.
        /// </summary>
        internal override void ReadData(uint index, EItemType type, CTableReader baseRow, CTableReader row)
        {
            base.ReadData(index, type, baseRow, row);
            m_Cool_Time_Group = row.ReadUInt();
            // The table holds whole thousandths of a second: 1500 becomes 1.5.
            m_Cool_Time_Value = row.ReadInt() * Thousandth;
            m_Use_Level = row.ReadInt();
            m_Auto_Use = row.ReadBoolean();
            m_CountLimitType = row.ReadEnum<EItemCountLimitType>();
        }
    }
}
