/*
 * Holds everything the siege list tells of one castle: phase, owner, bidding times, bids, the own
 * guild's standing and last week's income. Get fills the inherited map, state and tax fields first
 * and then its own, strictly in message order. The list handler then searches the owner and the
 * bids to find the own guild's castles.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One castle of the siege list. Weekdays count from 1 for Sunday; times of day are HHMM.</summary>
    public class SiegeWarfareInfo : DomainInfoBase, INetRecord
    {
        public int m_nGuildUID;
        public int m_nGuildLevel;
        /// <summary>
        /// A short, while the other castle records hold the mark as an int. The type picks the
        /// read, so widening it would shift every later field.
        /// </summary>
        public short m_shGuildMark;
        public string m_strGuildName = "";
        public string m_strGuildOwnerName = "";
        public int m_nThisWeekWinContinue;
        public int m_nBidStartDay;
        public int m_nBidStartTime;
        public int m_nBidEndDay;
        public int m_nBidEndTime;
        public int m_nStartDay;
        public int m_nStartTime;
        public long m_lBidEndDelayTime;
        public long m_lBidStartTime;
        public long m_lBidEndTime;
        /// <summary>
        /// Searched by guild UID to find out whether the own guild has bid here.
        /// </summary>
        public List<SBidCountInfo> m_listBidCountInfo = [];
        public int m_nMyGuildBidGrade;
        public long m_lMyGuildGold;
        public long m_lMyGuildBidGold;
        public EMyGuildBidState m_eMyGuildBidState;
        public int m_nRemainBidCountForExtendTime;
        public int m_nWarProcess;
        public int m_nWinGuildTake;
        public long m_lLastWeekDomainTaxCashInCome;
        public long m_lLastWeekDomainTaxGoldInCome;
        public long m_lLastWeekCashInCome;
        public long m_lLastWeekGoldInCome;
        public long m_lLastWeekWinContinueGuildGoldBonus;
        public long m_lThisWeekWinContinueGuildGoldBonus;
        public int m_nCurrentBidGuildCnt;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nMapID);
            mg.Get(out m_nState);
            // The same number as m_nState under its enum type, so nothing more is read for it. The
            // process state on the next line does take an int of its own.
            m_eSiegeWarfareBidState = (ESiegeWarfareBidState)m_nState;
            m_eSiegeWarfareProcessState = (ESiegeWarfareProcessState)mg.GetInt();
            mg.Get(out m_nTaxRate);
            mg.Get(out m_nGuildUID);
            mg.Get(out m_nGuildLevel);
            mg.Get(out m_shGuildMark);
            mg.Get(out m_strGuildName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_strGuildOwnerName, MAX_PLAYER_NAME_SIZE);
            mg.Get(out m_nThisWeekWinContinue);
            mg.Get(out m_nBidStartDay);
            mg.Get(out m_nBidStartTime);
            mg.Get(out m_nBidEndDay);
            mg.Get(out m_nBidEndTime);
            mg.Get(out m_nStartDay);
            mg.Get(out m_nStartTime);
            mg.Get(out m_lBidEndDelayTime);
            mg.Get(out m_lBidStartTime);
            mg.Get(out m_lBidEndTime);
            // The inner GetInt runs first and takes the number of bids, which stands right before
            // them in the message; each bid is then read as guild UID, name and gold.
            m_listBidCountInfo.Refill(mg.GetList(mg.GetInt(), SBidCountInfo.Read));
            mg.Get(out m_nMyGuildBidGrade);
            mg.Get(out m_lMyGuildGold);
            mg.Get(out m_lMyGuildBidGold);
            // The cast checks no range: a number outside the enum is kept as it is and matches no
            // named state.
            m_eMyGuildBidState = (EMyGuildBidState)mg.GetInt();
            mg.Get(out m_nRemainBidCountForExtendTime);
            mg.Get(out m_nWarProcess);
            mg.Get(out m_nWinGuildTake);
            mg.Get(out m_lLastWeekDomainTaxCashInCome);
            mg.Get(out m_lLastWeekDomainTaxGoldInCome);
            mg.Get(out m_lLastWeekCashInCome);
            mg.Get(out m_lLastWeekGoldInCome);
            mg.Get(out m_lLastWeekWinContinueGuildGoldBonus);
            mg.Get(out m_lThisWeekWinContinueGuildGoldBonus);
            mg.Get(out m_nCurrentBidGuildCnt);
        }
    }
}
