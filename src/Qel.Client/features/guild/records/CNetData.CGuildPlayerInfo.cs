/*
 * Holds the guild fields told about a player, and reads and writes them in one fixed order.
 * CGuildMyInfo extends both methods and puts its own fields after these.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A player's guild and position in it.</summary>
    public class CGuildPlayerInfo : INetRecord
    {
        public uint m_nGuildUID;
        public string m_strGuildName = "";
        public short m_sGuildMark;
        public int m_nGuildLevel;
        public byte m_byGuildUserPosition;

        /// <summary>
        /// A field added here also moves the start of what CGuildMyInfo reads, since it calls this
        /// method first.
        /// </summary>
        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out m_nGuildUID);
            mg.Get(out m_strGuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_sGuildMark);
            mg.Get(out m_nGuildLevel);
            mg.Get(out m_byGuildUserPosition);
        }

        public virtual void Add(CNetMsg mg)
        {
            mg.Add(m_nGuildUID);
            mg.Add(m_strGuildName, MAX_GUILD_NAME_SIZE);
            mg.Add(m_sGuildMark);
            mg.Add(m_nGuildLevel);
            mg.Add(m_byGuildUserPosition);
        }
    }
}
