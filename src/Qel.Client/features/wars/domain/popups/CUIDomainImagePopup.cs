using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The banner of a domain battle's end. It stays at least four seconds, then hands over to the result, or simply goes
/// when the result names no battle map, so that it never stays up for good.
/// </summary>
public sealed class CUIDomainImagePopup : CUIPopup
{
    public Image m_BGImg;
    public Label m_Text;
    public float m_fCloseTime = 4;
    public bool m_blComplete;

    private IDisposable? m_watch;

    public CUIDomainImagePopup() => UseEscape = false;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.DomainImagePopup;
        base.UIInitial();
    }

    public override void Open()
    {
        base.Open();
        After(m_fCloseTime, () => m_blComplete = true);
        m_watch?.Dispose();
        m_watch = this.EachFrame().Subscribe(_ => HandOverWhenDue()).EndWith(this);
    }

    public void SetText(string text)
    {
        Log.Info(text);
        m_Text.Text = text;
    }

    private void HandOverWhenDue()
    {
        if (!IsVisible() || !m_blComplete)
            return;

        m_watch?.Dispose();
        Close();
        if (Data.domainWarBattleResult.nPlayDomainMapId != 0)
            CUIDomainBattleResult.StaticDomainBattleResultOpen();
    }
}
