/*
 * Reads and writes a guild that the player has asked to join, reusing the fields of CGuildData
 * with a layout of its own. Both methods end by setting the fields that do not travel to fixed
 * values.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A join request that the player has sent. Only a part of the guild's fields travels with it.</summary>
    public class CGuildJoinWaitData : CGuildData
    {
        public long m_CtrateTime;

        /// <summary>
        /// Does not call the base method, whose layout also has experience, ranking and join type.
        /// Reading those here would shift each later field.
        /// </summary>
        public override void Get(CNetMsg mg)
        {
            mg.Get(out m_nGuildUID);
            mg.Get(out m_GuildName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_nGuildMark);
            mg.Get(out m_nGuildLevel);
            mg.Get(out m_nGuildMasterUIID);
            mg.Get(out m_GuildMasterName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_nCurMemberCount);
            mg.Get(out m_GuildGreeting, MAX_GUILD_GREETING_SIZE);
            mg.Get(out m_CtrateTime);
            ResetUnsentFields();
        }

        public override void Add(CNetMsg mg)
        {
            mg.Add(m_nGuildUID).Add(m_GuildName, MAX_GUILD_NAME_SIZE).Add(m_nGuildMark).Add(m_nGuildLevel);
            mg.Add(m_nGuildMasterUIID).Add(m_GuildMasterName, MAX_GUILD_NAME_SIZE).Add(m_nCurMemberCount);
            mg.Add(m_GuildGreeting, MAX_GUILD_GREETING_SIZE).Add(m_CtrateTime);
            ResetUnsentFields();
        }

        /// <summary>
        /// Keeps a record that is read again from showing old experience or ranking. The join type
        /// becomes MANUAL_JOIN, as the message does not tell it.
        /// </summary>
        private void ResetUnsentFields()
        {
            m_lGuildExp = 0;
            m_nGuildRanking = 0;
            m_byJoinType = (byte)EGuildJoinType.MANUAL_JOIN;
        }
    }
}
