/*
 * Holds one guild in an alliance or enemy slot, or in a proposal, and moves it to and from a
 * message. Get and Add must keep the same field order and string sizes, since no field carries a
 * tag.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>An allied or enemy guild, or a proposal of alliance. An empty slot has UID 0.</summary>
    public class CGuildAllianceData : INetRecord
    {
        public uint m_nGuildUID;
        public short m_nGuildMark;
        public string m_GuildName = "";
        public int m_nGuildLevel;
        public string m_GuildMasterName = "";

        /// <summary>
        /// Needs both a UID and a name. A record with UID 7 and no name still counts as empty, and
        /// AddApplyGuildAlliance drops it.
        /// </summary>
        public bool IsFilled => m_nGuildUID != 0 && m_GuildName.Length > 0;

        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out m_nGuildUID);
            mg.Get(out m_nGuildMark);
            mg.Get(out m_GuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_nGuildLevel);
            mg.Get(out m_GuildMasterName, MAX_GUILD_NAME_SIZE);
        }

        public virtual void Add(CNetMsg mg)
        {
            mg.Add(m_nGuildUID);
            mg.Add(m_nGuildMark);
            mg.Add(m_GuildName, MAX_GUILD_NAME_SIZE);
            mg.Add(m_nGuildLevel);
            mg.Add(m_GuildMasterName, MAX_GUILD_NAME_SIZE);
        }
    }
}
