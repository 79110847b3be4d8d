namespace Qel;

partial class CGameTable
{
    /// <summary>The checks that a character must pass to move to another server.</summary>
    public sealed class CServerTrans_Check_Item : TableNodeDictionary<uint, SServerTrans_Check_Item>
    {
        protected override SServerTrans_Check_Item ReadData(uint key) => new(Row(key));
    }

    /// <summary>One kind of check and its number.</summary>
    public readonly struct SServerTrans_Check_Item(CTableReader row)
    {
        public uint ServerTransference_Type { get; } = row.ReadUInt();
        public int Check_Num { get; } = row.ReadInt();
    }
}
