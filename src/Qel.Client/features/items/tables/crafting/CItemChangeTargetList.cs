namespace Qel;

partial class CGameTable
{
    /// <summary>The items that can be received in an exchange.</summary>
    public sealed class CItemChangeTargetList : TableNodeDictionary<uint, SItemChangeTargetList>
    {
        protected override SItemChangeTargetList ReadData(uint key) => new(Row(key));
    }

    /// <summary>An item and the group that offers it.</summary>
    public readonly struct SItemChangeTargetList(CTableReader row)
    {
        public uint ItemIndex { get; } = row.ReadUInt();
        public int ItemChangeGroup { get; } = row.ReadInt();
    }
}
