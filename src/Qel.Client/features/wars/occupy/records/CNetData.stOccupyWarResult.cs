/*
 * Carries one character's counts, scores and rank for one field map, read field by field in
 * message order. The result map, the result sheet and the reward list all work from these records.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One character's result on one field map.</summary>
    public struct stOccupyWarResult() : INetRecord
    {
        public int m_nMapIndex;
        public int m_nKillCount;
        public int m_nDeathCount;
        public int m_nObjectKillCount;
        public int m_nBossMonKillCount;
        public int m_nEliteMonKillCount;
        public int m_nNormalMonKillCount;
        /// <summary>
        /// A map counts as taken when this equals my own world's ID; any other value counts as
        /// lost.
        /// </summary>
        public int m_nWinWorldID;
        /// <summary>
        /// Values below 1 mean no rank, and the rank row shows a dash for them.
        /// </summary>
        public int m_nRank;
        public long m_lScore;
        /// <summary>
        /// A long, unlike the int fields that share its prefix, so it must be read as one.
        /// </summary>
        public long m_nRankScore;
        public int m_nPlayerID;
        public int m_nSkillUseCount;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nMapIndex);
            mg.Get(out m_nKillCount);
            mg.Get(out m_nDeathCount);
            mg.Get(out m_nObjectKillCount);
            mg.Get(out m_nBossMonKillCount);
            mg.Get(out m_nEliteMonKillCount);
            mg.Get(out m_nNormalMonKillCount);
            mg.Get(out m_nWinWorldID);
            mg.Get(out m_nRank);
            mg.Get(out m_lScore);
            mg.Get(out m_nRankScore);
            mg.Get(out m_nPlayerID);
            mg.Get(out m_nSkillUseCount);
        }
    }
}
