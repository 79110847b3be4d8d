/*
 * Loads the ranking rewards and looks them up by ranking type, rank and class. Each table row
 * becomes one SRankingData, filed by LoadData under its class inside the SRankingInfo of its type.
 * The lookups fetch that record through Ranking and leave the search for the rank to it.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>What ranks earn, by <see cref="RankingType"/>. What the table lacks gives 0 or an empty text.</summary>
    public sealed class CRankingData : TableLoadDictionary<uint, SRankingInfo>
    {
        public void GetRankingBuffIdx(
            uint _RankingType,
            int _Rank,
            EPlayerClass _ClassType,
            RankingCharType SelectClassType,
            out uint _BuffIdx
        ) => Ranking(_RankingType).GetRankingBuffId(_Rank, _ClassType, SelectClassType, out _BuffIdx);

        public string GetRankingMedalIcon(int _Rank) =>
            Ranking((uint)RankingType.RANK_CHARACTER).GetRankMedalIcon(_Rank);

        public string GetRankingEffect(int _Rank) => Ranking((uint)RankingType.RANK_CHARACTER).GetRankEffect(_Rank);

        public string GetPowerEffect(EPlayerClass _ClassType, int _Rank) =>
            Ranking((uint)RankingType.RANK_POWER).GetPowerRankEffect(_ClassType, _Rank);

        protected override uint LoadData(CTableReader reader, out SRankingInfo data)
        {
            uint type = reader.ReadUInt();
            // Continues the record that earlier rows of this type have begun, or starts a new one.
            // The columns are read in the order type, class, rewards, since the receiver of Add is
            // evaluated before its argument.
            data = Ranking(type);
            data.DicRankingData.GetOrCreateValue(reader.ReadEnum<EPlayerClass>()).Add(new SRankingData(reader));
            return type;
        }

        /// <summary>All rows of one type fold into one record.</summary>
        protected override void Store(uint key, SRankingInfo data, string fileName) => m_dicValue[key] = data;

        /// <summary>
        /// A record made for a missing type is not stored here, so a mere lookup leaves the table
        /// unchanged. Callers get an empty record and need no null check.
        /// </summary>
        private SRankingInfo Ranking(uint type) => IsKey(type) ? GetValue(type) : new SRankingInfo(type);
    }

    /// <summary>The rewards of a band of ranks.</summary>
    public readonly struct SRankingData(CTableReader row)
    {
        /// <summary>
        /// The initializers run in the order of declaration, and each reads the next column of the
        /// row. Moving a property would therefore shift the columns without any compile error.
        /// </summary>
        public uint RewardGroupID { get; } = row.ReadUInt();
        public int RankingMin { get; } = row.ReadInt();
        public int RankingMax { get; } = row.ReadInt();

        /// <summary>Relative to Effects/Com/.</summary>
        public string RewardEffectPath { get; } = row.ReadString();

        /// <summary>A sprite of the HUD.</summary>
        public string RewardMedalPath { get; } = row.ReadString();
        public uint Reward_WaBuffId { get; } = row.ReadUInt();
        public uint Reward_AcBuffId { get; } = row.ReadUInt();
        public uint Reward_SoBuffId { get; } = row.ReadUInt();
        public uint Reward_RoBuffId { get; } = row.ReadUInt();
        public uint Reward_PaBuffId { get; } = row.ReadUInt();
        public uint Reward_WlBuffId { get; } = row.ReadUInt();

        /// <summary>
        /// A class without a column of its own gets 0, the same value as for an entry that the
        /// table lacks.
        /// </summary>
        public uint GetClassTypeBuffId(EPlayerClass playerClass) =>
            playerClass switch
            {
                EPlayerClass.PC_WARRIOR => Reward_WaBuffId,
                EPlayerClass.PC_ARCHER => Reward_AcBuffId,
                EPlayerClass.PC_SORCERESS => Reward_SoBuffId,
                EPlayerClass.PC_ROGUE => Reward_RoBuffId,
                EPlayerClass.PC_PALADIN => Reward_PaBuffId,
                EPlayerClass.PC_WARLOCK => Reward_WlBuffId,
                _ => 0,
            };
    }
}
