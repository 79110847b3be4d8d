namespace Qel.Tests;

public sealed class ChatListTests : LoggedInTest
{
    // The oldest line goes only once the list already holds more than the setting, so one line over it stays.
    [Theory]
    [InlineData(99, 99)]
    [InlineData(100, 100)]
    [InlineData(101, 101)]
    [InlineData(102, 101)]
    [InlineData(250, 101)]
    public void The_chat_window_keeps_the_newest_lines_up_to_one_over_the_setting(int said, int shown)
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
