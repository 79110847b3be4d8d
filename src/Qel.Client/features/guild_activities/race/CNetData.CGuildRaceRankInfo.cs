/*
 * Holds one guild's line in a ranking and fills itself from a message. The current and the
 * previous ranking both use it.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One guild in a race ranking.</summary>
    public class CGuildRaceRankInfo : CBaseScrollItem, INetRecord
    {
        public int m_nGuildUID;
        public int m_nRanking;
        public string m_Name = "";
        public long m_lPoint;
        public long m_lSynergyPoint;
        public long m_lTotalPoint;
        public short m_shMark;

        public void Get(CNetMsg mg)
        {
            // Reads must follow the message's layout, since a wrong order or width misplaces
            // everything after it.
            mg.Get(out m_nGuildUID);
            mg.Get(out m_nRanking);
            mg.Get(out m_Name, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_lPoint);
            mg.Get(out m_lSynergyPoint);
            mg.Get(out m_lTotalPoint);
            mg.Get(out m_shMark);
        }
    }
}
