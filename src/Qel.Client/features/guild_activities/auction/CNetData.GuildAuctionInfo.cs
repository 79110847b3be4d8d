/*
 * Holds one auctioned item as the server sends it, plus two fields the client keeps for itself.
 * Get and Add pass the same twelve fields in the same order; the values are told apart by position
 * alone, so a change in one method needs the same change in the other and on the server.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One item of the guild auction.</summary>
    public class GuildAuctionInfo : CBaseScrollItem, INetRecord
    {
        /// <summary>
        /// The key by which the handlers find the item.
        /// </summary>
        public long m_lAuctionUID;
        /// <summary>
        /// Sorts the list, and is replaced by the time in the message when bidding starts.
        /// </summary>
        public long m_tRegistTime;
        /// <summary>
        /// The highest bidder while bidding runs, then the winner.
        /// </summary>
        public int m_nPlayerID;
        public int m_nBidMAX_PlayerClass;
        public int m_nBidMAX_Cash;
        /// <summary>
        /// The player's own latest bid; 1 or more marks him as a bidder when the auction ends.
        /// </summary>
        public int m_nMyBidCash;
        public int m_nStartBidCash;
        public int m_nItemIdx;
        public int m_nItemCnt;
        public int m_nRaidMemberCnt;
        public byte m_byState;
        public string m_strBidMAX_PlayerName = "";

        /// <summary>
        /// Not part of the message, so Get leaves it as it was.
        /// </summary>
        public int m_nOnlyClientDataSort;

        /// <summary>Set by the view on the first row of its list.</summary>
        public bool m_blFirstSlot;

        /// <summary>
        /// The same byte as m_byState under its enum type; the cast does not check that the value
        /// has a name.
        /// </summary>
        public E_GuildAuctionState State
        {
            get => (E_GuildAuctionState)m_byState;
            set => m_byState = (byte)value;
        }

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_lAuctionUID);
            mg.Get(out m_tRegistTime);
            mg.Get(out m_nPlayerID);
            mg.Get(out m_nBidMAX_PlayerClass);
            mg.Get(out m_nBidMAX_Cash);
            mg.Get(out m_nMyBidCash);
            mg.Get(out m_nStartBidCash);
            mg.Get(out m_nItemIdx);
            mg.Get(out m_nItemCnt);
            mg.Get(out m_nRaidMemberCnt);
            mg.Get(out m_byState);
            mg.Get(out m_strBidMAX_PlayerName, MAX_GUILD_NAME_SIZE);
        }

        public void Add(CNetMsg mg)
        {
            mg.Add(m_lAuctionUID);
            mg.Add(m_tRegistTime);
            mg.Add(m_nPlayerID);
            mg.Add(m_nBidMAX_PlayerClass);
            mg.Add(m_nBidMAX_Cash);
            mg.Add(m_nMyBidCash);
            mg.Add(m_nStartBidCash);
            mg.Add(m_nItemIdx);
            mg.Add(m_nItemCnt);
            mg.Add(m_nRaidMemberCnt);
            mg.Add(m_byState);
            mg.Add(m_strBidMAX_PlayerName, MAX_GUILD_NAME_SIZE);
        }
    }
}
