/*
 * Builds a value for each occupy-war map from its row, found by map index without asking the map
 * table whether the map exists.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The maps of the occupy war.</summary>
    public sealed class CMapDataOccupyWar : TableNodeDictionary<uint, SMapDataOccupyWar>
    {
        protected override SMapDataOccupyWar ReadData(uint key) => new(Row(key));
    }

    /// <summary>Where each team starts, and what the winner gets.</summary>
    public readonly struct SMapDataOccupyWar(CTableReader row)
    {
        /// <summary>
        /// Written order is column order: the four team portals are read right after the index, so
        /// swapping two of them swaps the teams' starts.
        /// </summary>
        public uint Index { get; } = row.ReadUInt();
        public int Team1_Starting_Potal_ID { get; } = row.ReadInt();
        public int Team2_Starting_Potal_ID { get; } = row.ReadInt();
        public int Team3_Starting_Potal_ID { get; } = row.ReadInt();
        public int Team4_Starting_Potal_ID { get; } = row.ReadInt();
        public int WinRewardMapGroupID { get; } = row.ReadInt();
        public int WinRewardTime { get; } = row.ReadInt();
        public int RankingReward_GroupID { get; } = row.ReadInt();
    }
}
