/*
 * Holds the answer to a request for one castle's mercenary page: its bidding and battle times and
 * the guilds taking part. CNetHandler reads the whole record, checks nRet, and files it by castle
 * only if that is 0. The guild rows are later searched to tell whether the own guild is fighting
 * there.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One castle's schedule and the guilds that fight for it.</summary>
    public class CSiegeWarMercenaryRecruitmentInfo : INetRecord
    {
        public int m_nPlayerUID;
        /// <summary>
        /// The result code; anything but 0 is reported as an error. It sits inside the record, so
        /// the later fields are read even for a refusal.
        /// </summary>
        public int nRet;
        public int m_nSiegeWarMapIdx;
        public byte m_byState;
        public byte m_byProcess;
        public int m_nBidStartDay;
        public int m_nBidStartTime;
        public int m_nBidEndDay;
        public int m_nBidEndTime;
        public int m_nStartDay;
        public int m_nStartTime;
        public long m_lBidEndDelayTime;
        public long m_lBidEndStartTime;
        public long m_lBidEndTime;
        public long m_lSiegeWarStartTime;
        public byte m_byCnt;
        public List<CSiegeWarRecruitment> m_listSiegeWarRecruitment = [];

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPlayerUID);
            mg.Get(out nRet);
            mg.Get(out m_nSiegeWarMapIdx);
            mg.Get(out m_byState);
            mg.Get(out m_byProcess);
            mg.Get(out m_nBidStartDay);
            mg.Get(out m_nBidStartTime);
            mg.Get(out m_nBidEndDay);
            mg.Get(out m_nBidEndTime);
            mg.Get(out m_nStartDay);
            mg.Get(out m_nStartTime);
            mg.Get(out m_lBidEndDelayTime);
            mg.Get(out m_lBidEndStartTime);
            mg.Get(out m_lBidEndTime);
            mg.Get(out m_lSiegeWarStartTime);
            mg.Get(out m_byCnt);
            // The byte count limits a castle to 255 guild rows, and it has to be read just before
            // them.
            m_listSiegeWarRecruitment.Refill(mg.GetList<CSiegeWarRecruitment>(m_byCnt));
        }

        /// <summary>
        /// Computed from m_byProcess on access, so it follows that byte: 2 gives e_End_Bid. A byte
        /// above 3 gives a value without a name.
        /// </summary>
        public E_SiegeWarBidState m_eSiegeWarState => (E_SiegeWarBidState)m_byProcess;

        public enum E_SiegeWarBidState
        {
            e_None,
            e_Going_Bid,
            e_End_Bid,
            e_Start,
        }
    }
}
