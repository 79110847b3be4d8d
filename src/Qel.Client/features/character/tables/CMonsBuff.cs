namespace Qel;

partial class CGameTable
{
    /// <summary>The bonuses won from monsters in the occupy war.</summary>
    public sealed class CMonsBuff : TableNodeDictionary<uint, SMonsBuff>
    {
        protected override SMonsBuff ReadData(uint key) => new(Row(key));
    }

    /// <summary>One monster buff and its effect.</summary>
    public readonly struct SMonsBuff(CTableReader row)
    {
        public uint MonBuff_Index { get; } = row.ReadUInt();
        public EMonBuffType MonBuff_Type { get; } = row.ReadEnum<EMonBuffType>();
        public string MonBuff_Name { get; } = row.ReadLocalName();
        public string MonBuff_Disc { get; } = row.ReadString();
        public int MonBuff_Group_ID { get; } = row.ReadInt();
        public EItemGrade MonBuff_Grade { get; } = row.ReadEnum<EItemGrade>();
        public uint Effect_Id { get; } = row.ReadUInt();
    }
}
