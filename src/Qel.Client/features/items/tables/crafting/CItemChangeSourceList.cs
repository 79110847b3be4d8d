namespace Qel;

partial class CGameTable
{
    /// <summary>The items that can be exchanged.</summary>
    public sealed class CItemChangeSourceList : TableNodeDictionary<uint, SItemChangeSourceList>
    {
        protected override SItemChangeSourceList ReadData(uint key) => new(Row(key));
    }

    /// <summary>An item and the group that it can be exchanged within.</summary>
    public readonly struct SItemChangeSourceList(CTableReader row)
    {
        public uint ItemIndex { get; } = row.ReadUInt();
        public int ItemChangeGroup { get; } = row.ReadInt();
    }
}
