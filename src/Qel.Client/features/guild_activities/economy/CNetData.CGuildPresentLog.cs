/*
 * Reads one entry of the gift history from a message, in the message's field order;
 * sc_guild_present_log_ack refills the stored list with these entries.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One gift, and the member who received it.</summary>
    public class CGuildPresentLog : CBaseScrollItem, INetRecord
    {
        public int m_nItemIdx;
        public string m_CharName = "";
        public long m_lItemPrice;
        public long m_tDate;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nItemIdx);
            mg.Get(out m_CharName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_lItemPrice);
            mg.Get(out m_tDate);
        }
    }
}
