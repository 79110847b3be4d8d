namespace Qel;

public partial class CNetData
{
    /// <summary>One line of the chat.</summary>
    public class CChatMessage
    {
        public CUIChatting.EChatType m_eChatType;

        /// <summary>Empty, or the name of the chat type that the line is to be shown as.</summary>
        public string m_strChatCategory = "";
        public EPlayerClass m_ePlayerClass;

        /// <summary>0 for a line of the game's own.</summary>
        public uint m_nTalkerUID;
        public string m_Sender = "";
        public string m_strOriginalMsg = "";

        /// <summary>The text as it is shown, with forbidden words masked. Only the game's own lines hold live tags.</summary>
        public string m_strFilterMsg = "";
        public short m_sGuildMarkIdx = -1;
        public long m_lMsgSendTime;

        /// <summary>The line is shown whatever the options and the block list say.</summary>
        public bool m_blChattingFilterSkip;
        public byte m_byGuildPosition;
    }
}
