/*
 * Reads one player's line of a siege result from the message and supplies the key by which
 * TeamBattle.BestFirst sorts the lines.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>What one player did in a finished siege.</summary>
    public class SiegeWarContributeInfo : CBaseScrollItem, IContribution, INetRecord
    {
        public int m_nAccountUID;
        public int m_nPlayerUID;
        public int m_nTeam;
        public int m_nGuildUID;
        public string m_strPlayerName = "";
        public int m_nKillCount;
        public int m_nKillScore;
        public int m_nAssistCount;
        public int m_nAssistScore;
        public int m_nInteractionCount;
        public int m_nInteractionScore;
        public int m_nDeadCount;
        public int m_nTotalDeadCount;
        public uint m_nDamageSum;
        public uint m_nDamageScore;
        public uint m_nDefenceSum;
        public uint m_nDefenceScore;
        public uint m_nTotalScore;
        public uint nImediateReviveCount;
        /// <summary>
        /// Get does not read this field or the two after it, so they keep their defaults until
        /// other code sets them.
        /// </summary>
        public int m_nMercenaryGuildUID;
        public int m_nNonameNumber;
        public int m_nRank;

        /// <summary>
        /// The reads follow the order and width of the fields in the message; moving one or
        /// changing its type would shift the values after it.
        /// </summary>
        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nAccountUID);
            mg.Get(out m_nPlayerUID);
            mg.Get(out m_nTeam);
            mg.Get(out m_nGuildUID);
            mg.Get(out m_strPlayerName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_nKillCount);
            mg.Get(out m_nKillScore);
            mg.Get(out m_nAssistCount);
            mg.Get(out m_nAssistScore);
            mg.Get(out m_nInteractionCount);
            mg.Get(out m_nInteractionScore);
            mg.Get(out m_nDeadCount);
            mg.Get(out m_nTotalDeadCount);
            mg.Get(out m_nDamageSum);
            mg.Get(out m_nDamageScore);
            mg.Get(out m_nDefenceSum);
            mg.Get(out m_nDefenceScore);
            mg.Get(out m_nTotalScore);
            mg.Get(out nImediateReviveCount);
        }

        /// <summary>
        /// Tuples compare from left to right, so a later value counts only on a tie: with equal
        /// scores, damage of 900 ranks above 700 whatever the defence.
        /// </summary>
        public (uint Score, uint Damage, uint Defence, long Interactions) Merit =>
            (m_nTotalScore, m_nDamageSum, m_nDefenceSum, m_nInteractionCount);
    }
}
