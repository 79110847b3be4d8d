/*
 * Holds one member's row in the tax share list: grade, name, contribution and the cash and gold
 * amounts, read in message order.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One guild member's share of the castle's tax.</summary>
    public class SiegeWarfareTaxDistributionSlot : CBaseScrollItem, INetRecord
    {
        /// <summary>
        /// Decides whether the row is kept under share type 0, where it must equal GUP_MASTER, and
        /// is the key the rows are sorted by.
        /// </summary>
        public byte m_byGuildGrade;
        public string m_strName = "";
        public long m_lContributePointThisweek;
        public long m_lCashByShareType;
        public long m_lGoldByShareType;
        public long m_lAccTaxCashWeek;
        public long m_lAccTaxGoldWeek;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_byGuildGrade);
            mg.Get(out m_strName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_lContributePointThisweek);
            mg.Get(out m_lCashByShareType);
            mg.Get(out m_lGoldByShareType);
            mg.Get(out m_lAccTaxCashWeek);
            mg.Get(out m_lAccTaxGoldWeek);
        }
    }
}
