/*
 * Describes one guild as it travels in a message, with Get to read it and Add to write it. Both go
 * through the same fields in the same order, so a change to one needs the same change in the
 * other. CGuildJoinWaitData derives from it and replaces both methods with a shorter layout.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>One guild in a list.</summary>
    public class CGuildData : INetRecord
    {
        public uint m_nGuildUID;
        public string m_GuildName = "";
        public short m_nGuildMark;
        public int m_nGuildLevel;
        public long m_lGuildExp;
        public uint m_nGuildRanking;
        public uint m_nGuildMasterUIID;
        public string m_GuildMasterName = "";
        public int m_nCurMemberCount;
        public string m_GuildGreeting = "";
        public byte m_byJoinType;

        /// <summary>The guild is promoted. Lists carry this after the record.</summary>
        public bool m_bRecommend;

        /// <summary>
        /// The mark comes after the name here but before it in CGuildAllianceData, so the two
        /// layouts cannot be swapped. m_bRecommend is left untouched; whoever reads a list has to
        /// take it from the message after this call.
        /// </summary>
        public virtual void Get(CNetMsg mg)
        {
            mg.Get(out m_nGuildUID);
            mg.Get(out m_GuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_nGuildMark);
            mg.Get(out m_nGuildLevel);
            mg.Get(out m_lGuildExp);
            mg.Get(out m_nGuildRanking);
            mg.Get(out m_nGuildMasterUIID);
            mg.Get(out m_GuildMasterName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_nCurMemberCount);
            mg.Get(out m_GuildGreeting, MAX_GUILD_GREETING_SIZE);
            mg.Get(out m_byJoinType);
        }

        public virtual void Add(CNetMsg mg)
        {
            mg.Add(m_nGuildUID);
            mg.Add(m_GuildName, MAX_GUILD_NAME_SIZE);
            mg.Add(m_nGuildMark);
            mg.Add(m_nGuildLevel);
            mg.Add(m_lGuildExp);
            mg.Add(m_nGuildRanking);
            mg.Add(m_nGuildMasterUIID);
            mg.Add(m_GuildMasterName, MAX_GUILD_NAME_SIZE);
            mg.Add(m_nCurMemberCount);
            mg.Add(m_GuildGreeting, MAX_GUILD_GREETING_SIZE);
            mg.Add(m_byJoinType);
        }
    }
}
