namespace Qel;

partial class CGameTable
{
    /// <summary>The boxes from which the player picks a reward.</summary>
    public sealed class CItemChoiceTableData : TableLoadDictionary<uint, SItemChoiceData>
    {
        public SItemChoiceData? FindBox(uint itemIndex) =>
            m_dicValue.Values.FirstOrDefault(box => box.ItemIndex == itemIndex);

        /// <summary>The box's candidates for the own class; null when the item is no choice box.</summary>
        public IEnumerable<SItemChoiceGroupList>? GetGroupItems(uint itemIndex) =>
            FindBox(itemIndex) is { } box ? ItemChoiceGroupList.GetItemsByGroup(box.BasicGroupID) : null;

        protected override uint LoadData(CTableReader reader, out SItemChoiceData data)
        {
            data = new(reader);
            return data.Index;
        }
    }

    /// <summary>One choice box.</summary>
    public sealed class SItemChoiceData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public uint ItemIndex { get; } = row.ReadUInt();

        /// <summary>Not 0 when a use from a quick slot opens the small popup.</summary>
        public int ChoiceType { get; } = row.ReadInt();
        public int BasicGroupID { get; } = row.ReadInt();
    }
}
