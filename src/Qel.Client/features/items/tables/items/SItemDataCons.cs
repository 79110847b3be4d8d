/*
 * Adds the consumption type to the common item data, as the first column of the extension row, so
 * that subclasses continue reading from the column after it.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>Any item that has a consumption type.</summary>
    public class SItemDataCons : SItemData
    {
        public EItemConsumptionType m_Consumption_Type { get; private set; }

        public override EItemConsumptionType Consumption_Type => m_Consumption_Type;

        internal override void ReadData(uint index, EItemType type, CTableReader baseRow, CTableReader row)
        {
            base.ReadData(index, type, baseRow, row);
            CheckExtension(row, nameof(SItemDataConsumption));
            m_Consumption_Type = row.ReadEnum<EItemConsumptionType>();
        }
    }
}
