namespace Qel;

// One guild hosts a chat room, and invites its allies to it.
public partial class CNetData
{
    public UnionChatInfos m_unionChatInfos = new();
    public UnionChatRooomGuildInfos m_cUnionChatRoomGuildInfos = new();

    /// <summary>The guild that this client invited last.</summary>
    public int m_nUnionChatRequestGuildUID;

    // The answers do not name their invitation, so the last one accepted, refused, cancelled and closed are kept.
    public long m_lInviteUID;
    public long m_lUnionChatRefuseGuildUID;
    public long m_lUnionChatCancelInvitedUID;
    public long m_lUnionChatExitRequest;

    public enum EUnionChatState
    {
        e_UNIONCHAT_INVITING,
        e_UNIONCHAT_CONNECTED,
    }

    public UnionChatInfos GuildUnionChatInfos => m_unionChatInfos;

    public UnionChatRooomGuildInfos UnionChatRoomGuildInfos => m_cUnionChatRoomGuildInfos;

    /// <summary>The player decides on invitations to the rooms of other guilds.</summary>
    internal bool AnswersUnionChatInvitations => !IsMyGuild(m_GuildMyData.m_nUnionChatHost) && ChatRules.IsGuildMaster;

    public bool IsGuestCheckUnionChatRecieve() =>
        AnswersUnionChatInvitations && m_unionChatInfos.PendingExcept(m_GuildMyData.m_nUnionChatHost).Any();

    internal bool IsMyGuild(int guildUID) => (uint)guildUID == GetGuildUID();
}
