/*
 * Describes one domain row for the castle owner's list, with its holder, tax rate and income. Get
 * fills everything but the castle id, which the domain list reply gives once for all rows.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A domain that belongs to the own guild's castle, with its income.</summary>
    public class SiegeWarfareDomainPrizeMoneyInfo : CBaseScrollItem, INetRecord
    {
        /// <summary>
        /// Not read by Get: the domain list handler sets it after the rows are read, and it is 0
        /// until then.
        /// </summary>
        public int m_nCastleId;
        public int m_nDomainMapId;
        public int m_nOnwerGuildUID;
        public string m_strOwnerGuildName = "";
        public string m_strGuildMasterName = "";
        public int m_nGuildMark;
        /// <summary>
        /// Also overwritten in place when a change of the domain's tax is accepted.
        /// </summary>
        public int m_nTaxRate;
        public long m_lCashInComeToday;
        public long m_lGoldComeToday;
        public long m_lThisWeekTaxCash;
        public long m_lThisWeekTaxGold;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nDomainMapId);
            mg.Get(out m_nOnwerGuildUID);
            mg.Get(out m_strOwnerGuildName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_strGuildMasterName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_nGuildMark);
            mg.Get(out m_nTaxRate);
            mg.Get(out m_lCashInComeToday);
            mg.Get(out m_lGoldComeToday);
            mg.Get(out m_lThisWeekTaxCash);
            mg.Get(out m_lThisWeekTaxGold);
        }
    }
}
