namespace Qel;

partial class CGameTable
{
    /// <summary>The members of each equipment set.</summary>
    public sealed class CItemSetGroup : TableNodeDictionary<uint, SItemSetGroup?>
    {
        public List<uint> m_listItemSetGroup { get; } = [];

        /// <summary>The row at a place in the table's order.</summary>
        public SItemSetGroup? GetData(int index) =>
            index >= 0 && index < m_listItemSetGroup.Count ? GetValue(m_listItemSetGroup[index]) : null;

        public override void Clear(bool blAll)
        {
            base.Clear(blAll);
            if (blAll)
                m_listItemSetGroup.Clear();
        }

        protected override void OnKeyAdded(uint key) => m_listItemSetGroup.Add(key);

        protected override SItemSetGroup? ReadData(uint key) => SetPosition(key) is { } row ? new(row) : null;
    }

    /// <summary>The members of one set.</summary>
    public sealed class SItemSetGroup(CTableReader row)
    {
        public uint m_Set_Group_Id { get; } = row.ReadUInt();
        public List<SItemSetMember> Members { get; } = ReadMembers(row);

        private static List<SItemSetMember> ReadMembers(CTableReader row) =>
            [
                .. row.ReadMany(10, r => new SItemSetMember(r.ReadUInt(), r.ReadUInt()))
                    .Where(member => member != default),
            ];
    }

    /// <summary>A member of a set, which counts as worn when either item is.</summary>
    public readonly record struct SItemSetMember(uint m_ItemSet_Base, uint m_ItemSet_Sub);
}
