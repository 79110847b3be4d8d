namespace Qel;

/// <summary>The banner in which <see cref="RepeatMessageHelper"/> shows the game's notices.</summary>
public sealed class CUIRepeatMessage : CUIBase
{
    private SceneObject m_goMessage;
    private Label m_txtMessage;

    /// <summary>Hides the tip while something else lies where it runs.</summary>
    private UiGroup m_grpMessage;

    private readonly List<Rect> m_listInTheWay = [];

    public void SetMessageOnDraw(string _strHexColor, string _strMessage)
    {
        bool hasColor = Color.TryParse($"#{_strHexColor}", out Color color);
        m_txtMessage.Color = hasColor ? color : Color.White;
        m_txtMessage.Text = _strMessage;
        string line = hasColor ? $"<color=#{_strHexColor}>{_strMessage}</color>" : _strMessage;
        ChattingHelper.SystemChat(CUIChatting.EChatType.CT_SYSTEM_GAMETIP, line, true, true);
        m_goMessage.SetActive(true);
    }

    /// <summary>Whether the tip shows now: it is up, and nothing lies in its way.</summary>
    public bool IsSeen => m_goMessage.IsActiveInScene && m_grpMessage.Alpha > 0;

    /// <summary>
    /// The banner is a wash that fades at its ends, which the names may show through; but a name under its middle would
    /// be cut by its edge, so while it shows that much of it is a cover.
    /// </summary>
    internal void AddShownBox(List<Rect> boxes)
    {
        if (IsSeen)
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

    /// <summary>
    /// The tip runs where the zone's name or a deep stack of toasts also stands, and read over one another neither can be
    /// read. They tell of what the player just did, so the tip waits unseen under them, as a toast waits its turn, and
    /// shows again once they have gone; its time runs on meanwhile. A notice steps clear of the tip by itself, but the
    /// two read as one message, and a boss's shout of the blow he winds up must not be taken for a tip, nor lose the
    /// player's eye to one: the tip waits while the band shows too. The HUD has been laid out by now.
    /// </summary>
    protected override void OnOverlay()
    {
        float alpha = m_goMessage.IsActiveInScene && LiesUnderAnother() ? 0 : 1;
        if (m_grpMessage.Alpha == alpha)
            return;

        m_grpMessage.Alpha = alpha;
        HudCovers.Changed();
    }

    private bool LiesUnderAnother()
    {
        if (CNotice.IsBandShown)
            return true;

        Rect shown = this.Rect.ScreenRect;
        m_listInTheWay.Clear();
        ClearPlace.AddBanners(m_listInTheWay, withToasts: true);
        foreach (Rect other in m_listInTheWay)
        {
            if (other.Overlaps(shown))
                return true;
        }
        return false;
    }
}
