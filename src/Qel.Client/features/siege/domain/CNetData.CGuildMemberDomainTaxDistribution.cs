/*
 * Serves as both a message record and, through its base, a scroll list item. Get reads the four
 * gold and cash amounts, then grade, contribution and name, in message order, so its lines must
 * not be rearranged.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One guild member's share of a domain's tax.</summary>
    public class CGuildMemberDomainTaxDistribution : CBaseScrollItem, INetRecord
    {
        public long m_lExpGold;
        public long m_lExpCash;
        public long m_lAccGold;
        public long m_lAccCash;
        public int m_nGrade;
        public long m_nContribution;
        public string m_nName = "";

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_lExpGold);
            mg.Get(out m_lExpCash);
            mg.Get(out m_lAccGold);
            mg.Get(out m_lAccCash);
            mg.Get(out m_nGrade);
            mg.Get(out m_nContribution);
            mg.Get(out m_nName, MAX_PLAYER_NAME_SIZE);
        }
    }
}
