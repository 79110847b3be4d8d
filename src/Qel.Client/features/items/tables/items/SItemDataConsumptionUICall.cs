/*
 * Reads the two columns that follow the common consumable ones, a pet connection and then the
 * question asked before use, into a consumable that opens a window.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>A consumable whose use opens a window.</summary>
    public sealed class SItemDataConsumptionUICall : SItemDataConsumption
    {
        public uint m_Pet_Connection { get; private set; }

        public uint Pet_Connection => m_Pet_Connection;

        internal override void ReadData(uint index, EItemType type, CTableReader baseRow, CTableReader row)
        {
            base.ReadData(index, type, baseRow, row);
            m_Pet_Connection = row.ReadUInt();
            Use_Popup_Message = row.ReadString();
        }
    }
}
