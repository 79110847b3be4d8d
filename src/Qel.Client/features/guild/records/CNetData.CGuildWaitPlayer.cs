/*
 * Carries a join request to and from a message. Get and Add list the same five fields in the same
 * order, so a change to one must be made in the other.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>A player who has asked to join the own guild.</summary>
    public class CGuildWaitPlayer : INetRecord
    {
        public uint m_nPlayerUID;
        public string m_PlayerName = "";
        public byte m_JobClass;
        public string m_Greeting = "";
        public long m_JoinTime;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nPlayerUID);
            // The size given here must match the one in Add, or the fields after the name would be
            // read from the wrong place.
            mg.Get(out m_PlayerName, MAX_GUILD_NAME_SIZE);
            mg.Get(out m_JobClass);
            mg.Get(out m_Greeting, MAX_GUILD_GREETING_SIZE);
            mg.Get(out m_JoinTime);
        }

        public void Add(CNetMsg mg)
        {
            mg.Add(m_nPlayerUID);
            mg.Add(m_PlayerName, MAX_GUILD_NAME_SIZE);
            mg.Add(m_JobClass);
            mg.Add(m_Greeting, MAX_GUILD_GREETING_SIZE);
            mg.Add(m_JoinTime);
        }
    }
}
