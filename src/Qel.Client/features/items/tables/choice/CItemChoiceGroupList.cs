/*
 * Loads the rewards that choice boxes offer, keyed by each row's own Index.
 * CItemChoiceTableData.GetGroupItems passes a box's BasicGroupID to GetItemsByGroup, which filters
 * the whole table by group and class anew at each enumeration.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The candidates of all choice boxes.</summary>
    public sealed class CItemChoiceGroupList : TableLoadDictionary<uint, SItemChoiceGroupList>
    {
        /// <summary>The group's candidates for the own class.</summary>
        public IEnumerable<SItemChoiceGroupList> GetItemsByGroup(int groupID) =>
            m_dicValue.Values.Where(candidate =>
                candidate.GroupID == groupID && CGameUtility.IsUseClass(candidate.UseClass)
            );

        protected override uint LoadData(CTableReader reader, out SItemChoiceGroupList data)
        {
            data = new(reader);
            return data.Index;
        }
    }

    /// <summary>One reward that can be picked.</summary>
    public sealed class SItemChoiceGroupList(CTableReader row)
    {
        /// <summary>
        /// Initializers run from top to bottom and each takes the next cell, so the order of these
        /// properties is the column order.
        /// </summary>
        public uint Index { get; } = row.ReadUInt();
        public int GroupID { get; } = row.ReadInt();
        public uint ItemIndex { get; } = row.ReadUInt();
        public int ItemCount { get; } = row.ReadInt();
        public EUseClass UseClass { get; } = row.ReadEnum<EUseClass>();
        public int EnchantValue { get; } = row.ReadInt();
        /// <summary>
        /// Only 1 counts as true; 0, 2 or -1 give false.
        /// </summary>
        public bool IsSpiritEnchant { get; } = row.ReadInt() == 1;
    }
}
