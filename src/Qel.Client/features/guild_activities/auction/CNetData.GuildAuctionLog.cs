/*
 * Holds one entry of the auction record: player, item, price, time and state. Get and Add must
 * keep the same seven fields in the same order, because the message is read by position.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One line of the guild auction's record.</summary>
    public class GuildAuctionLog : CBaseScrollItem, INetRecord
    {
        public int m_nPlayerID;
        public int m_nItemIdx;
        public int m_nClass;
        public int m_nCash;
        public string m_strPlayerName = "";
        public long m_eventTime;
        public byte m_byState;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPlayerID);
            mg.Get(out m_nItemIdx);
            mg.Get(out m_nClass);
            mg.Get(out m_nCash);
            // The length limit must be the same as in Add, or the fields after the name would be
            // misread.
            mg.Get(out m_strPlayerName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_eventTime);
            mg.Get(out m_byState);
        }

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nPlayerID);
            mg.Add(m_nItemIdx);
            mg.Add(m_nClass);
            mg.Add(m_nCash);
            mg.Add(m_strPlayerName, MAX_GUILD_NAME_SIZE);
            mg.Add(m_eventTime);
            mg.Add(m_byState);
        }
    }
}
