/*
 * Carries one domain's tax rate and last week's payments, read in message order from the tax info
 * reply. Cash comes before gold here, the reverse of the order in CSiegeMapInfo.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>What one domain paid its castle last week.</summary>
    public class DomainPayMentInfo : INetRecord
    {
        public int m_nDomainMapIndex;
        public int m_nTaxRate;
        public long m_lLastweekDomainTaxCashincomePerDomain;
        public long m_lLastweekDomainTaxGoldincomePerDomain;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nDomainMapIndex);
            mg.Get(out m_nTaxRate);
            mg.Get(out m_lLastweekDomainTaxCashincomePerDomain);
            mg.Get(out m_lLastweekDomainTaxGoldincomePerDomain);
        }
    }
}
