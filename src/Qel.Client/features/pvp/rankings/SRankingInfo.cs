/*
 * Looks up what a place in one ranking earns: a buff id, a medal icon or an effect path. The
 * public getters choose a class list, and Band finds the entry of that list whose range holds the
 * rank. The dictionary must be filled before any getter is asked.
 */
using static Qel.GameDefine.RankingType;

namespace Qel;

partial class CGameTable
{
    /// <summary>The reward bands of one ranking.</summary>
    public readonly struct SRankingInfo(uint type)
    {
        public uint RankingType { get; } = type;

        /// <summary>The bands of each class's list, in file order. <c>PC_COMMON</c> is the list of all classes.</summary>
        public Dictionary<EPlayerClass, List<SRankingData>> DicRankingData { get; } = [];

        private bool HasClassLists =>
            (RankingType)RankingType is RANK_CHARACTER or RANK_POWER or RANK_WORLD_CHARACTER or RANK_WORLD_POWER;

        public void GetRankingBuffId(
            int _Rank,
            EPlayerClass _ClassType,
            RankingCharType SelectClassType,
            out uint _BuffIdx
        )
        {
            // The lists by class are keyed one above the filter's value, so filter 0 reads the
            // list of class 1. Other rankings ignore the filter.
            EPlayerClass list = HasClassLists ? (EPlayerClass)(SelectClassType + 1) : EPlayerClass.PC_COMMON;
            _BuffIdx = Band(list, _Rank).GetClassTypeBuffId(_ClassType);
        }

        public string GetRankMedalIcon(int _Rank) => Band(EPlayerClass.PC_COMMON, _Rank).RewardMedalPath ?? "";

        public string GetRankEffect(int _Rank) => GetPowerRankEffect(EPlayerClass.PC_COMMON, _Rank);

        public string GetPowerRankEffect(EPlayerClass _ClassType, int _Rank) =>
            Band(_ClassType, _Rank).RewardEffectPath ?? "";

        /// <summary>
        /// Both ends of a band count, and the first match wins. A missing list or an unmatched rank
        /// gives the default band, whose null paths the getters turn into "".
        /// </summary>
        private SRankingData Band(EPlayerClass list, int rank) =>
            DicRankingData.GetValueOrDefault(list)?.Find(band => band.RankingMin <= rank && rank <= band.RankingMax)
            ?? default;
    }
}
