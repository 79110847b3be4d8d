/*
 * Adds a map group id to an item with a consumption type, read from the column straight after that
 * type.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>A monster card.</summary>
    public sealed class SItemMonsterCard : SItemDataCons
    {
        public int GroupMap_id { get; private set; }

        internal override void ReadData(uint index, EItemType type, CTableReader baseRow, CTableReader row)
        {
            base.ReadData(index, type, baseRow, row);
            GroupMap_id = row.ReadInt();
        }
    }
}
