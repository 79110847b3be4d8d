/*
 * Reads one entry of the tax distribution history from a message; sc_guild_wealth_log_ack reads a
 * list of them for the tax view.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One past tax distribution.</summary>
    public class CGuildDistributeLog : CBaseScrollItem, INetRecord
    {
        public int m_nDistributeType;
        public long m_tDateTime;
        public long m_lTotalGold;
        public long m_lTotalCash;
        public uint m_nMasterUID;
        public string m_chMasterName = "";

        /// <summary>
        /// The reads follow the layout of the message, so their order and types must not change
        /// alone.
        /// </summary>
        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nDistributeType);
            mg.Get(out m_tDateTime);
            mg.Get(out m_lTotalGold);
            mg.Get(out m_lTotalCash);
            mg.Get(out m_nMasterUID);
            mg.Get(out m_chMasterName, MAX_GUILD_NAME_SIZE);
        }
    }
}
