namespace Qel;

partial class CGameTable
{
    /// <summary>The options that a soul stone can roll.</summary>
    public sealed class CSoulStoneRandomEffect : TableNodeList<SSoulStoneRandomEffect>
    {
        protected override SSoulStoneRandomEffect ReadData(int i) => new(Row(i));
    }

    /// <summary>One option of a group and its chance.</summary>
    public readonly struct SSoulStoneRandomEffect(CTableReader row)
    {
        public uint Random_GroupId { get; } = row.ReadUInt();
        public uint Option_Id { get; } = row.ReadUInt();
        public int Option_Grade { get; } = row.ReadInt();
        public int Option_Prob { get; } = row.ReadInt();
    }
}
