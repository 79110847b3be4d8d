namespace Qel;

/// <summary>The banner in which <see cref="RepeatMessageHelper"/> shows the game's notices.</summary>
public sealed class CUIRepeatMessage : CUIBase
{
    private SceneObject m_goMessage;
    private Label m_txtMessage;

    public void SetMessageOnDraw(string _strHexColor, string _strMessage)
    {
        bool hasColor = Color.TryParse($"#{_strHexColor}", out Color color);
        m_txtMessage.Color = hasColor ? color : Color.White;
        m_txtMessage.Text = _strMessage;
        string line = hasColor ? $"<color=#{_strHexColor}>{_strMessage}</color>" : _strMessage;
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_GAMETIP, line, true, true);
        m_goMessage.SetActive(true);
    }

    public void OffMessage()
    {
        m_goMessage.SetActive(false);
        m_txtMessage.Text = "";
    }

    protected override void OnCreate()
    {
        Hud.Main?.UIRepeatMessage = this;
        OffMessage();
        RepeatMessageHelper.s_Instance.CollectGameNoticeGroupID();
    }
}
