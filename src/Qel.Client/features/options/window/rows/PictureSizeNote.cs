namespace Qel;

/// <summary>
/// Says under the resolution choice how large the 3D picture is drawn in this window: a choice as large as the window
/// or larger looks the same as the window's own size, and a smaller one is scaled up to fill it.
/// </summary>
public sealed class PictureSizeNote : Component
{
    private Label m_txtNote;

    private ((int Width, int Height) Window, (int Width, int Height) Picture) m_shown;

    protected override void OnUpdate()
    {
        var window = (Display.Width, Display.Height);
        var picture = Quality.PictureSize(window.Width, window.Height);
        if ((window, picture) == m_shown)
            return;

        m_shown = (window, picture);
        m_txtNote.Text =
            picture == window
                ? CLocalization.Format("Text_Option_PictureWhole", window.Width, window.Height)
                : CLocalization.Format(
                    "Text_Option_PictureScaled",
                    picture.Width,
                    picture.Height,
                    window.Width,
                    window.Height
                );
    }
}
