using static Qel.HudContext;

namespace Qel;

// The guild chat beside the auction, so that members can talk over a bid without leaving the tab.
public sealed partial class CUIGuildAuctionView
{
    private void InitialiseChat()
    {
        m_InputFieldMsg.CaretWidth = 2;
        m_InputFieldMsg.MaxLength = CGameTable.GameConfig.ChattingMsgLimit;
        // A desktop keyboard has no on-screen state to follow: Enter and the send button send.
        m_InputFieldMsg.Submitted.Add(_ => SendMessagePlatformPC());
        m_InputFieldMsg.Changed.Add(_ => ShowSendable());
        m_btnSendChat.Clicked.Add(SendMessagePlatformPC);
    }

    public void SendMessagePlatformPC()
    {
        ExecuteSendMsg(m_InputFieldMsg.Text);
        m_InputFieldMsg.SetSilently("");
        m_strCurrentInputMsg = "";
        ShowSendable();
    }

    /// <summary>A blank line is never sent, so the send button is shown out of use until something is typed.</summary>
    private void ShowSendable() =>
        m_btnSendChat.Interactable = m_InputFieldMsg.Interactable && !string.IsNullOrWhiteSpace(m_InputFieldMsg.Text);

    private static void ExecuteSendMsg(string text)
    {
        if (string.IsNullOrWhiteSpace(text) || Map is { IsNotPlayerInfo: true })
            return;

        Net.cs_chat_noti((byte)CUIChatting.EChatType.CT_GUILD, (byte)Data.GetMyPlayerClass(), text, "");
    }

    /// <summary>Keeps the newest lines: past the chat's row limit the oldest goes.</summary>
    public void AddChat(string name, string msg)
    {
        if (m_listViewChat.ListCount > CGameTable.GameConfig.ChattingMsgUIMax)
            m_listViewChat.ReleaseObjectFirst();
        m_listViewChat.AddObject<CUIGuildAuctionChatSlot>().SetChatInfo(name, msg);
        After(0, () => m_listViewChat.SetPosition(0));
    }
}
