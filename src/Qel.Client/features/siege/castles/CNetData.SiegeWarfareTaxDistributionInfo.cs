/*
 * Holds the own castle's tax income and the members' shares of it. Get reads the totals, the share
 * type and then the member slots, which it filters by share type and sorts by guild grade.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>The own castle's tax and how it is shared.</summary>
    public class SiegeWarfareTaxDistributionInfo : INetRecord
    {
        public int m_nPlayerUID;
        public int m_nMapIndex;
        public int m_nShareType;
        public int m_nTaxRate;
        public long m_lCashIncomeShare;
        public long m_lGoldIncomeShare;
        public long m_lThisweekCashincome;
        public long m_lThisweekGoldincome;
        /// <summary>
        /// The number of slots sent, not kept: with share type 0, five slots and one master, this
        /// is 5 while the list holds 1.
        /// </summary>
        public int nCnt;
        public List<SiegeWarfareTaxDistributionSlot> m_listSiegeWarfareTaxDistributionSlot = [];

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPlayerUID);
            mg.Get(out m_nMapIndex);
            mg.Get(out m_nShareType);
            mg.Get(out m_nTaxRate);
            mg.Get(out m_lCashIncomeShare);
            mg.Get(out m_lGoldIncomeShare);
            mg.Get(out m_lThisweekCashincome);
            mg.Get(out m_lThisweekGoldincome);
            mg.Get(out nCnt);
            var slots = mg.GetList<SiegeWarfareTaxDistributionSlot>(nCnt);
            // GetsShare looks at m_nShareType, so that must be read before this. The sort puts the
            // lowest grade number first and keeps the message order within a grade.
            m_listSiegeWarfareTaxDistributionSlot.Refill(slots.Where(GetsShare).OrderBy(slot => slot.m_byGuildGrade));
        }

        // Share type 0 gives everything to the master.
        private bool GetsShare(SiegeWarfareTaxDistributionSlot slot) =>
            m_nShareType != 0 || slot.m_byGuildGrade == (byte)EGuildUserPosition.GUP_MASTER;
    }
}
