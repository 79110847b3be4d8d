/*
 * Holds one row of the mercenary reward list, read in wire order; CNetHandler gathers the rows
 * page by page in m_Data.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>What one mercenary did and earned.</summary>
    public class CSiegeWarMercenaryContributionReward : CBaseScrollItem, INetRecord
    {
        public ushort m_nMercenaryId;
        /// <summary>
        /// Class and state are kept as raw bytes, without a cast to an enum.
        /// </summary>
        public byte m_byClass;
        public byte m_byState;
        public int m_nContribution;
        public int m_nReward;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nMercenaryId);
            mg.Get(out m_byClass);
            mg.Get(out m_byState);
            mg.Get(out m_nContribution);
            mg.Get(out m_nReward);
        }
    }
}
