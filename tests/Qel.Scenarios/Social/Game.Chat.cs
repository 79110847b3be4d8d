namespace Qel.Scenarios;

public sealed partial class Game
{
    public CUIChatting Chat => CUIManager.s_Instance.UIChatting!;

    /// <summary>How many times the server has sent the line back to the client.</summary>
    public static int TimesHeard(string line) =>
        CNetData.s_Instance.listchatMessage.Count(message => message.m_strOriginalMsg == line);

    /// <summary>Types a line into the open chat window, and sends it.</summary>
    public void Say(string text)
    {
        Type("m_InputFieldMsg", text);
        Press(Key.Enter);
    }

    public void ChooseChannel(string name)
    {
        Click("Btn_Channel");
        Click(name, within: Chat.m_objChatDropDownMenu);
    }

    /// <summary>Opens the actions for the writer of a line.</summary>
    public void SelectLine(string text) => Click(Find<CUIChattingSlot>(line => line.m_txtOtherMessage.Text == text));
}
