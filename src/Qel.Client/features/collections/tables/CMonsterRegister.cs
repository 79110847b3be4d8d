namespace Qel;

partial class CGameTable
{
    /// <summary>The milestones of the card collection.</summary>
    public sealed class CMonsterRegister : TableNodeDictionary<int, SMonsterRegister>
    {
        protected override SMonsterRegister ReadData(int key) => new(Row(key));
    }

    /// <summary>The effect for a number of cards whose effects reach a grade.</summary>
    public readonly struct SMonsterRegister(CTableReader row)
    {
        public int Index { get; } = row.ReadInt();
        public int nRegisterCnt { get; } = row.ReadInt();
        public uint EffectId { get; } = row.ReadUInt();
        public byte GroupGrade { get; } = row.ReadByte();
    }
}
