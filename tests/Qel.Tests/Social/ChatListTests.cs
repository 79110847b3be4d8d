namespace Qel.Tests;

public sealed class ChatListTests : LoggedInTest
{
    [Theory]
    [InlineData(99, 99)]
    [InlineData(100, 100)]
    [InlineData(101, 100)]
    [InlineData(250, 100)]
    public void The_chat_window_shows_no_more_lines_than_the_setting_keeps(int said, int shown)
    {
        Assert.Equal(100, CGameTable.GameConfig.ChattingMsgUIMax);
        var chat = StandInWindows.Manager().GetCreateWindow<CUIChatting>(UI_UID.Chat)!;

        for (var line = 1; line <= said; line++)
            chat.ChatView.AddChat(new() { m_eChatType = CUIChatting.EChatType.CT_DEFAULT, m_strFilterMsg = $"{line}" });

        var lines = chat.ChatView.m_listViewChat.Entries<CUIChattingSlot>().ToList();
        Assert.Equal(shown, lines.Count);
        Assert.Equal($"{said - shown + 1}", RichText.Strip(lines[0].m_txtOtherMessage.Text));
    }
}
