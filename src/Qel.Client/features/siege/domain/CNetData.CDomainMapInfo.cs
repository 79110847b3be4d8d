/*
 * Carries one domain's row for the world map to and from a network message: its owner, two weeks
 * of tax, the bid and the status. CNetData.dicDomainMapInfo holds such rows by domain index.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One domain on the world map.</summary>
    public class CDomainMapInfo : INetRecord
    {
        public int m_nDomainIndex;
        public int m_nOwnerGuildUID;
        public int m_nOwnerGuildMark;
        public long m_lLastWeekTaxGold;
        public long m_lLastWeekTaxCash;
        public long m_lThisWeekTaxGold;
        public long m_lThisWeekTaxCash;
        public long m_lBidGold;
        public string m_strOwnerGuildName = "";
        public int m_nStatus;
        public int m_nCnt;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nDomainIndex);
            mg.Get(out m_nOwnerGuildUID);
            mg.Get(out m_nOwnerGuildMark);
            mg.Get(out m_lLastWeekTaxGold);
            mg.Get(out m_lLastWeekTaxCash);
            mg.Get(out m_lThisWeekTaxGold);
            mg.Get(out m_lThisWeekTaxCash);
            mg.Get(out m_lBidGold);
            mg.Get(out m_strOwnerGuildName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_nStatus);
            mg.Get(out m_nCnt);
        }

        /// <summary>
        /// Writes the eleven fields in the order Get reads them. A field added, moved or given
        /// another type on one side only would make the fields after it come out wrong on the
        /// other.
        /// </summary>
        public void Add(CNetMsg mg) =>
            mg.Add(m_nDomainIndex)
                .Add(m_nOwnerGuildUID)
                .Add(m_nOwnerGuildMark)
                .Add(m_lLastWeekTaxGold)
                .Add(m_lLastWeekTaxCash)
                .Add(m_lThisWeekTaxGold)
                .Add(m_lThisWeekTaxCash)
                .Add(m_lBidGold)
                .Add(m_strOwnerGuildName, MAX_PLAYER_NAME_SIZE)
                .Add(m_nStatus)
                .Add(m_nCnt);
    }
}
