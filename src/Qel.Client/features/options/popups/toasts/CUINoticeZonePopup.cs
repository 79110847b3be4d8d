namespace Qel;

/// <summary>The banner that names the zone which the player has walked into.</summary>
public sealed class CUINoticeZonePopup : FadingToast
{
    public Label m_txtZoneName;
    public SceneObject m_goSafetyZone;

    /// <summary>A name that waits for the banner to fade.</summary>
    private string? m_strTempName;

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
