namespace Qel;

partial class CGameTable
{
    /// <summary>The occupy war's rewards by rank on a field map.</summary>
    public sealed class COccupyRankingReward : TableNodeList<SOccupyRankingReward>
    {
        protected override SOccupyRankingReward ReadData(int i) => new(Row(i));
    }

    /// <summary>A band of ranks, its reward, and the winning world's bonus.</summary>
    public readonly struct SOccupyRankingReward(CTableReader row)
    {
        public uint RankingReward_GroupID { get; } = row.ReadUInt();
        public int Reward_Grade { get; } = row.ReadInt();
        public int Ranking_Min { get; } = row.ReadInt();
        public int Ranking_Max { get; } = row.ReadInt();
        public EPropertType RankingReward_Type { get; } = row.ReadEnum<EPropertType>();
        public uint RankingReward_ID { get; } = row.ReadUInt();
        public int RankingReward_Count { get; } = row.ReadInt();
        public EPropertType WinningBonus_Type { get; } = row.ReadEnum<EPropertType>();
        public uint WinningBonus_ID { get; } = row.ReadUInt();
        public int WinningBonus_Count { get; } = row.ReadInt();
    }
}
