/*
 * Holds one player's tally from a finished domain battle and the key for ranking it. The score
 * notice in CNetHandler reads a list of these records and passes it to TeamBattle.BestFirst.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>What one player did in a finished domain battle.</summary>
    public class DomainWarContributeInfo : CBaseScrollItem, IContribution, INetRecord
    {
        public uint m_nPlayerOID;
        public string m_strPlayerName = "";
        public uint m_nKillCount;
        public uint m_nKillScore;
        public uint m_nAssistCount;
        public uint m_nAssistScore;
        public uint m_nInteractionCount;
        public uint m_nInteractionScore;
        public uint m_nDamageSum;
        public uint m_nDamageScore;
        public uint m_nDefenceSum;
        public uint m_nDefenceScore;
        public uint m_nDieCount;
        public uint m_nTotalScore;
        public uint nImediateReviveCount;
        /// <summary>
        /// Not part of the message: Get leaves it untouched, so it is 0 until other code sets it.
        /// </summary>
        public int m_nRank;

        /// <summary>
        /// Reads in wire order. Moving or dropping a line shifts the later fields and the next
        /// records of the list.
        /// </summary>
        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPlayerOID);
            mg.Get(out m_strPlayerName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_nKillCount);
            mg.Get(out m_nKillScore);
            mg.Get(out m_nAssistCount);
            mg.Get(out m_nAssistScore);
            mg.Get(out m_nInteractionCount);
            mg.Get(out m_nInteractionScore);
            mg.Get(out m_nDamageSum);
            mg.Get(out m_nDamageScore);
            mg.Get(out m_nDefenceSum);
            mg.Get(out m_nDefenceScore);
            mg.Get(out m_nDieCount);
            mg.Get(out m_nTotalScore);
            mg.Get(out nImediateReviveCount);
        }

        /// <summary>
        /// Tuples compare from left to right, so damage counts only between equal scores: (500, 90,
        /// 0, 0) beats (500, 80, 70, 9).
        /// </summary>
        public (uint Score, uint Damage, uint Defence, long Interactions) Merit =>
            (m_nTotalScore, m_nDamageSum, m_nDefenceSum, m_nInteractionCount);
    }
}
