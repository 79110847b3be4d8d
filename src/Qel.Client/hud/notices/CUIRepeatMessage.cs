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

    /// <summary>
    /// The banner is a wash that fades at its ends, which the names may show through; but a name under its middle would
    /// be cut by its edge, so while it shows that much of it is a cover.
    /// </summary>
    internal void AddShownBox(List<Rect> boxes)
    {
        if (m_goMessage.IsActiveInScene)
            boxes.Add(this.Rect.ScreenRect);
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
