namespace Qel;

/// <summary>The banner that names the zone which the player has walked into.</summary>
public sealed class CUINoticeZonePopup : FadingToast
{
    public Label m_txtZoneName;
    public SceneObject m_goSafetyZone;

    /// <summary>The room kept between the banner and a panel of the HUD that it steps below.</summary>
    private const float PanelGap = 8;

    /// <summary>A name that waits for the banner to fade.</summary>
    private string? m_strTempName;

    /// <summary>The banner's own place, as its template gives it, before a panel in its way moves it down.</summary>
    private Vector2? m_vPlace;

    private readonly List<Rect> m_listPanels = [];

    public EZoneType ZoneType { get; private set; }

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        CloseDestroy = false;
        Hud.Main?.UINoticeZonePopup = this;
        base.UIInitial();
        m_txtZoneName.Text = "";
        Close();
    }

    public void SetZoneName(EZoneType zoneType, string name)
    {
        // The level-up banner holds the same place; the minimap names the zone meanwhile.
        if (CUILevelupFX.IsShown())
        {
            SetZoneNameWithoutOpen(zoneType, name);
            return;
        }

        ZoneType = zoneType;
        ShowName(name, zoneType == EZoneType.ZT_SAFTY);
        OpenAndFade();
    }

    public void SetZoneNameWithoutOpen(EZoneType zoneType, string name)
    {
        ZoneType = zoneType;
        if (IsVisible())
            m_strTempName = name;
        else
            ShowName(name, false);
    }

    /// <summary>
    /// The HUD has been laid out by now. A panel level with the banner, such as the reminder of losses to recover or
    /// the target's plate, would lie over the banner's faded end or its letters, so the banner steps just below it,
    /// and back to its place once it has gone.
    /// </summary>
    protected override void OnOverlay()
    {
        if (!IsVisible() || Node.Get<ToastClearance>() is not { } clearance)
            return;

        UiRect band = clearance.Rect;
        Vector2 place = m_vPlace ??= band.Offset;
        float scale = m_txtZoneName.PixelScale;
        Rect laidOut = clearance.LaidOutBox;
        Rect atPlace = laidOut with { Y = laidOut.Y + ((place.Y - band.Offset.Y) * scale) };
        float shift = StepBelowPanels.Shift(clearance, atPlace, PanelGap * scale, m_listPanels);

        var offset = new Vector2(place.X, place.Y + (shift / scale));
        if (band.Offset != offset)
            band.Offset = offset;
    }

    protected override void OnFaded()
    {
        if (m_strTempName is not null)
            ShowName(m_strTempName, false);
        Close();
    }

    private void ShowName(string name, bool isSafe)
    {
        m_strTempName = null;
        m_txtZoneName.Text = name;
        m_goSafetyZone.SetActive(isSafe);
    }
}
