namespace Qel;

/// <summary>
/// A running buff on the HUD, which darkens as it runs out. Holding it, or a right click, shows what it does; a tap
/// opens the list of all of them, as a tap beside it does.
/// </summary>
public sealed class CUIBuffIcon : Component, IPressHandler, IClickHandler, IHoverHandler, ISecondaryClickHandler
{
    private const float CountedSeconds = 15;
    private const float HoldSeconds = 0.5f;

    private bool m_blTooltipShown;

    public Image m_imgIcon;
    public Image m_imgRemainTimeBlind;
    public Label m_txtRemainTime;

    public CTimeContentManager.Content? m_buffData { get; private set; }

    public void SetBuffIcon(CTimeContentManager.Content content)
    {
        m_buffData = content;
        m_imgIcon.Sprite = CSpriteAtlas.GetBuffSprite(CGameTable.s_BuffData.GetValue(content.Index).Icon);
        SetRemainTime(content.RemainTime, content.TotleTime);
    }

    /// <summary>An endless buff has a total below one second.</summary>
    public void SetRemainTime(float fRemainTime, float fTotalTime)
    {
        var ends = fTotalTime >= 1;
        m_imgRemainTimeBlind.FillAmount = ends ? Math.Clamp(1 - (fRemainTime / fTotalTime), 0, 1) : 0;
        m_txtRemainTime.Text = ends && fRemainTime <= CountedSeconds ? $"{fRemainTime:n0}" : "";
    }

    public void OnPress(PointerEvent pointer)
    {
        HideTooltip();
        m_blTooltipShown = false;
        After(HoldSeconds, ShowTooltip);
    }

    /// <summary>Letting go hides the tooltip, and the click that ends a hold opens no list.</summary>
    public void OnRelease(PointerEvent pointer)
    {
        CancelCalls(ShowTooltip);
        HideTooltip();
    }

    public void OnSecondaryClick(PointerEvent pointer) => ShowTooltip();

    public void OnHoverStart(PointerEvent pointer) { }

    /// <summary>A tooltip that a right click opened goes when the mouse leaves.</summary>
    public void OnHoverEnd(PointerEvent pointer) => HideTooltip();

    public void OnClicked(PointerEvent pointer)
    {
        if (!m_blTooltipShown)
            Node.FindAbove<CUIBuffIconList>()?.OpenBuffInfo();
    }

    private void HideTooltip()
    {
        if (m_blTooltipShown)
            CUIManager.s_Instance.HideBuffToolTip();
    }

    private void ShowTooltip()
    {
        if (m_buffData is null)
            return;

        m_blTooltipShown = true;
        CUIManager.s_Instance.BuffToolTip(m_buffData.Index, this.Rect);
    }

    protected override void OnUpdate()
    {
        if (m_buffData is not null && GameTimer.NextSecond())
            SetRemainTime(m_buffData.RemainTime, m_buffData.TotleTime);
    }
}
