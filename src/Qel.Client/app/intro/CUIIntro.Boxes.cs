namespace Qel;

// The boxes of the start-up stand under the logo.
public sealed partial class CUIIntro
{
    /// <summary>How far the logo steps up while a box shows, so that neither covers the other.</summary>
    private static readonly Vector2 LogoLift = new(0, 95);

    private Vector2 m_vLogoRest;

    // The box goes back to the middle for the screens after the intro.
    protected override void OnDisable() => CMessageBox.PlacePanel(Vector2.Zero);

    /// <summary>
    /// A box over the logo, the download question or the game's message box, such as the one that tells of a failed
    /// download, stands below the middle, where the template places the question, and the logo steps up above it.
    /// </summary>
    private void KeepBoxesUnderTheLogo()
    {
        bool isLogoShown = m_rtLogo.Node.IsActiveInScene;
        bool isBoxShown = m_DownloadPopup.IsShown || CMessageBox.IsBoxShown;
        var logo = isLogoShown && isBoxShown ? m_vLogoRest + LogoLift : m_vLogoRest;
        if (m_rtLogo.Offset != logo)
            m_rtLogo.Offset = logo;
        CMessageBox.PlacePanel(isLogoShown ? m_rtBoxPlace.Offset : Vector2.Zero);
    }
}
