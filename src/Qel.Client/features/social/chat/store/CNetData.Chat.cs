using static Qel.CUIChatting;

namespace Qel;

public partial class CNetData
{
    /// <summary>The owned emoticons, by index.</summary>
    public List<CEmoticonInfo> m_listChatEmoticon = [];

    /// <summary>The newest chat lines, oldest first.</summary>
    public List<CChatMessage> m_listchatMessage = [];

    /// <summary>The local time until which the server forbids this player to chat.</summary>
    public DateTime m_ChatBlockEndTime;

    public CChatBanList m_ChatBanList = new();

    public List<CEmoticonInfo> ListChatEmoticon => m_listChatEmoticon;

    public List<CChatMessage> listchatMessage => m_listchatMessage;

    public DateTime ChatBlockEndTime => m_ChatBlockEndTime;

    public CChatBanList ChatBanList => m_ChatBanList;

    /// <summary>
    /// Whether a blocked player said the line. The player's own copy of a whisper names its receiver, and is kept even
    /// when the receiver is blocked.
    /// </summary>
    public bool IsSaidByBlocked(CChatMessage line) => !IsMine(line) && m_ChatBanList.Contains(line.m_Sender);

    /// <summary>
    /// Whether the player said the line. The game's own lines carry no talker, so that none of them passes for the
    /// player's.
    /// </summary>
    public bool IsMine(CChatMessage line) => line.m_nTalkerUID != 0 && line.m_nTalkerUID == MyPlayerID;

    public void AddChatMessage(CChatMessage _chatMessage)
    {
        if (IsSaidByBlocked(_chatMessage))
            return;

        m_listchatMessage.Add(_chatMessage);
        if (m_listchatMessage.Count > CGameTable.GameConfig.ChattingMsgUIMax)
            m_listchatMessage.RemoveAt(0);
    }

    public void AddChatMessage(
        byte _byChatType,
        string _strCategory,
        byte _byClass,
        int _nTalkerUID,
        string _strTalkerName,
        string _strChatMsg,
        short _shGuildMark,
        long _lMsgSendTime,
        bool _blChattingFilterSkip,
        string _strOriginalMsg,
        byte _byGuildPosition
    ) =>
        AddChatMessage(
            new CChatMessage
            {
                m_eChatType = (EChatType)_byChatType,
                m_strChatCategory = _strCategory,
                m_ePlayerClass = (EPlayerClass)_byClass,
                m_nTalkerUID = (uint)_nTalkerUID,
                m_Sender = _strTalkerName,
                m_strFilterMsg = _strChatMsg,
                m_sGuildMarkIdx = _shGuildMark,
                m_lMsgSendTime = _lMsgSendTime,
                m_blChattingFilterSkip = _blChattingFilterSkip,
                m_strOriginalMsg = _strOriginalMsg,
                m_byGuildPosition = _byGuildPosition,
            }
        );

    /// <summary>Whether the options drop arriving lines of this channel.</summary>
    public bool IsChattingFilter(EChatType _eChatType) =>
        _eChatType switch
        {
            EChatType.CT_UNIONCHAT => !COption.ChatFilterUnion,
            EChatType.CT_SYSTEM_DEFAULT => !COption.ChatSystemAlram,
            _ => ChatRules.IsChannelOff(_eChatType),
        };

    /// <summary>Whether the server forbids this player to chat at present.</summary>
    public bool GetChatBlockTime() => GameTimer.ServerTimeToDateTime(GameTimer.GetServerTime()) <= m_ChatBlockEndTime;

    public bool HasChatEmoticon(int index) => m_listChatEmoticon.Exists(owned => owned.m_nEmoticonId == index);

    public void AddChatEmoticon(int index)
    {
        if (!HasChatEmoticon(index))
            m_listChatEmoticon.Add(new CEmoticonInfo { m_nEmoticonId = index });
    }

    public void SortChatEmoticon()
    {
        m_listChatEmoticon.Sort((a, b) => RowIndex(a).CompareTo(RowIndex(b)));

        static int RowIndex(CEmoticonInfo owned) => CGameTable.Emoticon.GetValue(owned.m_nEmoticonId).Index;
    }

    public void Clear_Chat()
    {
        m_listchatMessage.Clear();
        m_ChatBlockEndTime = GameTimer.UNIX_TIME;
        m_unionChatInfos.m_listUnionGuildData.Clear();
    }

    public void ClearChatEmoticon() => m_listChatEmoticon.Clear();
}
