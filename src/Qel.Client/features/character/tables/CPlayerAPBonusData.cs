namespace Qel;

partial class CGameTable
{
    /// <summary>The bonuses that a primary stat earns as it grows, by class and step.</summary>
    public sealed class CPlayerAPBonusData : TableNodeDualDictionary<EPlayerClass, int, SPlayerAPBonusData>
    {
        public int SubCount(EPlayerClass _class) => m_dicSrcPosition.GetValueOrDefault(_class)?.Count ?? 0;

        protected override SPlayerAPBonusData ReadData(EPlayerClass key, int point) => new(Row(key, point));
    }

    /// <summary>The effects that each primary stat grants at one value.</summary>
    public readonly struct SPlayerAPBonusData(CTableReader row)
    {
        public EPlayerClass Player_Class { get; } = row.ReadEnum<EPlayerClass>();
        public int Put_AP { get; } = row.ReadInt();
        public uint[] Effect_ID_STR { get; } = row.ReadMany(2, r => r.ReadUInt());
        public uint[] Effect_ID_CON { get; } = ReadNextStat(row);
        public uint[] Effect_ID_DEX { get; } = ReadNextStat(row);
        public uint[] Effect_ID_INT { get; } = ReadNextStat(row);
        public uint[] Effect_ID_WIZ { get; } = ReadNextStat(row);

        /// <summary>Each stat after the first is led by a cell that is not kept.</summary>
        private static uint[] ReadNextStat(CTableReader row)
        {
            row.ReadInt();
            return row.ReadMany(2, r => r.ReadUInt());
        }
    }
}
