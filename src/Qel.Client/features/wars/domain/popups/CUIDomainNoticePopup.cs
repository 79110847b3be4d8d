namespace Qel;

/// <summary>A short notice of the war under way, such as a guard stone's health, that swells and fades away.</summary>
public sealed class CUIDomainNoticePopup : FadingToast
{
    private const float ShowSeconds = 2;
    private const float FadeSeconds = 0.1f;

    public Label m_txtDesc;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_nUID = UI_UID.DomainNoticePopup;
        CloseDestroy = false;
        Hud.Main?.UIDomainNoticePopup = this;
        base.UIInitial();
        m_txtDesc.Text = "";
        Close();
    }

    /// <summary>A newer notice takes the place of the one on show, and its wait starts afresh.</summary>
    public void SetText(string text)
    {
        m_txtDesc.Text = LegibleColours.OnDark(text);
        Open();
        CloseEvent(ShowSeconds, FadeSeconds);
    }
}
