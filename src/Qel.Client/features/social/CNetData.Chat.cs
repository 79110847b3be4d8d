namespace Qel;

public partial class CNetData
{
    /// <summary>Owned chat emoticons.</summary>
    public List<CEmoticonInfo> m_listChatEmoticon = [];

    /// <summary>Chat lines kept for reporting.</summary>
    public List<CChatMessage> m_listchatMessage = [];

    /// <summary>End of the own chat ban.</summary>
    public DateTime m_ChatBlockEndTime;

    /// <summary>Alliance-chat invitations of the own guild.</summary>
    public UnionChatInfos m_unionChatInfos = new();

    /// <summary>Guild invited to the alliance chat.</summary>
    public int m_nUnionChatRequestGuildUID;

    /// <summary>Id of the alliance-chat invitation being answered.</summary>
    public long m_lInviteUID;

    /// <summary>Guild whose invitation is being refused.</summary>
    public long m_lUnionChatRefuseGuildUID;

    /// <summary>Invitation being cancelled.</summary>
    public long m_lUnionChatCancelInvitedUID;

    /// <summary>Alliance chat being left.</summary>
    public long m_lUnionChatExitRequest;

    /// <summary>The alliance-chat room: host and guest guilds.</summary>
    public UnionChatRooomGuildInfos m_cUnionChatRoomGuildInfos = new();

    /// <summary>Players blocked in chat.</summary>
    public CChatBanList m_ChatBanList = new();

    public void Clear_Chat()
    {
        m_listchatMessage.Clear();
        m_ChatBlockEndTime = GameTimer.UNIX_TIME;
        m_unionChatInfos.m_listUnionGuildData.Clear();
    }

    public void ClearChatEmoticon() => m_listChatEmoticon.Clear();
}
