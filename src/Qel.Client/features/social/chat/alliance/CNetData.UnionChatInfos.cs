/*
 * Keeps the alliance chat invitations in a list of fixed length that a server message fills. Get
 * reads each answer into the same records, so a reference to one of them shows new content after
 * the next answer. The queries below then tell a connected room from invitations that still wait.
 */
namespace Qel;

public partial class CNetData
{
    /// <summary>An invitation to an alliance chat. An empty place has zeros.</summary>
    public class UnionGuildData : INetRecord
    {
        public long m_lInviteUID;

        /// <summary>The other guild.</summary>
        public int m_nGuildID;
        public EUnionChatState m_eUnionChatState;

        /// <summary>
        /// Also true for an empty place, since the inviting state is 0. Check for a UID other than
        /// 0 too, as PendingExcept does.
        /// </summary>
        public bool IsInviting => m_eUnionChatState == EUnionChatState.e_UNIONCHAT_INVITING;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_lInviteUID);
            mg.Get(out m_nGuildID);
            m_eUnionChatState = (EUnionChatState)mg.GetInt();
        }
    }

    /// <summary>The invitations that the player's guild has sent or received.</summary>
    public class UnionChatInfos : INetRecord
    {
        public int m_nHostGuildID;
        public List<UnionGuildData> m_listUnionGuildData = [];

        public int HostGuildUID => m_nHostGuildID;

        public List<UnionGuildData> UnionGuildData => m_listUnionGuildData;

        public void Init()
        {
            while (m_listUnionGuildData.Count < CGameTable.GuildData.Union_Max_Count)
                m_listUnionGuildData.Add(new UnionGuildData());
        }

        public void Get(CNetMsg mg)
        {
            // The message carries no count: one record is read per place, so the list must have
            // its full length before reading starts.
            Init();
            mg.Get(out m_nHostGuildID);
            m_listUnionGuildData.ForEach(invitation => invitation.Get(mg));
        }

        public bool IsProgressUnionChat() =>
            m_listUnionGuildData.Exists(invitation =>
                invitation.m_eUnionChatState == EUnionChatState.e_UNIONCHAT_CONNECTED
            );

        /// <summary>The unanswered invitations of every guild but this one.</summary>
        public IEnumerable<UnionGuildData> PendingExcept(int guildUID) =>
            m_listUnionGuildData.Where(invitation =>
                invitation is { IsInviting: true, m_lInviteUID: not 0 } && invitation.m_nGuildID != guildUID
            );
    }
}
