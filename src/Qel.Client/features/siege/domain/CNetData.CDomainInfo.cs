/*
 * Holds one domain of a castle as read from a network message: its owner, last week's income, the
 * bid and battle times, and the leading bids. Get fills the fields in message order and has
 * SDomainBidRanking.Read take the entries of the ranking in the middle of the record. CNetData
 * keeps these records in lists by castle index.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One domain of a castle, with its owner and the bids for it.</summary>
    public class CDomainInfo : INetRecord
    {
        public int m_nDomainIndex;
        public int m_nCastleIndex;
        public int m_nOwnerGuildMark;
        public int m_nOwnerGuildLevel;
        public EBidState m_eMyBidState;
        public int m_nMyBidGuildRanking;
        public int m_nMyBidGuildCount;
        public E_DOMAIN_STATUS m_eDomainBattleState;
        public bool m_bExtensionBidTime;
        public long m_lMyGuildBidGold;
        public long m_LastWeekTaxGold;
        public long m_LastWeekTaxCash;
        public long m_lLastWeekRewardGold;
        public long m_lStartBidTime;
        public long m_lEndBidTime;
        public long m_lBattleStartTime;
        public string m_chOwnerGuildName = "";
        public int m_nRankingCnt;
        public List<SDomainBidRanking> m_listDomainBattleRanking = [];

        /// <summary>How many guilds are bidding.</summary>
        public int m_nCnt;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nDomainIndex);
            mg.Get(out m_nCastleIndex);
            mg.Get(out m_nOwnerGuildMark);
            mg.Get(out m_nOwnerGuildLevel);
            m_eMyBidState = (EBidState)mg.GetInt();
            mg.Get(out m_nMyBidGuildRanking);
            mg.Get(out m_nMyBidGuildCount);
            m_eDomainBattleState = (E_DOMAIN_STATUS)mg.GetInt();
            mg.Get(out m_bExtensionBidTime);
            mg.Get(out m_lMyGuildBidGold);
            mg.Get(out m_LastWeekTaxGold);
            mg.Get(out m_LastWeekTaxCash);
            mg.Get(out m_lLastWeekRewardGold);
            mg.Get(out m_lStartBidTime);
            mg.Get(out m_lEndBidTime);
            mg.Get(out m_lBattleStartTime);
            mg.Get(out m_chOwnerGuildName, MAX_PLAYER_NAME_SIZE);
            // The count must be read before the list, as it tells GetList how many entries to
            // take. m_nCnt follows the last entry, so a wrong count would also spoil that field.
            mg.Get(out m_nRankingCnt);
            m_listDomainBattleRanking = mg.GetList(m_nRankingCnt, SDomainBidRanking.Read);
            mg.Get(out m_nCnt);
        }

        /// <summary>
        /// Cast straight from the message's number, so the order of the members is part of the
        /// format. Success is 2 here but 1 in CUISiegeWarView.EBidState.
        /// </summary>
        public enum EBidState
        {
            E_BidNone,
            E_BidOnGoing,
            E_BidSuccess,
            E_BidFail,
        }

        /// <summary>
        /// Also cast from a number; a new record starts at 0, DOMAIN_WAR_END.
        /// </summary>
        public enum E_DOMAIN_STATUS
        {
            DOMAIN_WAR_END,
            DOMAIN_BID_START,
            DOMAIN_BID_END,
            DOMAIN_WAR_START,
        }

        /// <summary>One of the top bids; place 1 is the highest.</summary>
        public readonly record struct SDomainBidRanking(int m_nRanking, long m_lBidMoney, string m_strGuildName)
        {
            /// <summary>
            /// Arguments are evaluated from left to right, which makes the parameter order the
            /// reading order.
            /// </summary>
            public static SDomainBidRanking Read(CNetMsg mg) =>
                new(mg.GetInt(), mg.GetLong(), mg.GetString(MAX_PLAYER_NAME_SIZE));
        }
    }
}
