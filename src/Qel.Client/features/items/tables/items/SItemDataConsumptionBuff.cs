/*
 * Reads the columns that follow the common consumable ones: five effect ids, a buff, an effect
 * path and the question asked before use.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>A potion or another consumable with effects or a buff.</summary>
    public sealed class SItemDataConsumptionBuff : SItemDataConsumption
    {
        public uint m_Buff_Id { get; private set; }
        public string m_Effect_Path { get; private set; } = "";

        public uint Buff_Id => m_Buff_Id;
        public string Effect_Path => m_Effect_Path;

        private const int EffectColumns = 5;

        internal override void ReadData(uint index, EItemType type, CTableReader baseRow, CTableReader row)
        {
            base.ReadData(index, type, baseRow, row);
            // The ids join the base class's effect list, and all five columns are consumed before
            // the buff is read.
            m_Efffect_Id.AddRange(row.ReadIds(EffectColumns));
            m_Buff_Id = row.ReadUInt();
            m_Effect_Path = row.ReadString();
            Use_Popup_Message = row.ReadString();
        }
    }
}
