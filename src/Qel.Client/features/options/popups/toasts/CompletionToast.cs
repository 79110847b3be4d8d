namespace Qel;

/// <summary>A toast with a title and a line of text, which can open again for the next of several messages.</summary>
public abstract class CompletionToast : FadingToast
{
    public Label m_TitleText;
    public Label m_InfoText;
    public TweenPlayer? m_BaseTween;
    public TweenPlayer? m_IconTween;
    public SceneObject? m_FxObj;

    /// <summary>A message is on screen, so the next one must wait.</summary>
    protected bool m_Show;

    protected void ReplayOpening()
    {
        m_FxObj?.SetActive(false);
        m_BaseTween?.Restart();
        m_IconTween?.Restart();
        m_FxObj?.SetActive(true);
        Node.Get<UIFxSound>()?.OnPlaySound();
    }

    protected void SetTexts(string title, string text)
    {
        m_TitleText.Text = title;
        m_InfoText.Text = text;
    }

    protected override bool CanBeHeldBack => true;

    /// <summary>
    /// A popup's panel lies where the banner stands, as the potion popup's over the band of the mission's banner: the
    /// banner would cover what the popup asks, so it waits, unseen, until the popup has closed. A banner made this frame
    /// has not been laid out yet, and waits for its place to be known.
    /// </summary>
    protected override bool IsHeldBack
    {
        get
        {
            if (Transform is not UiRect banner)
                return false;

            Rect shown = banner.ScreenRect;
            if (shown.Width <= 0 || shown.Height <= 0)
                return true;
            foreach (var veil in PopupVeil.Shown)
            {
                if (veil.Panel?.ScreenRect is { } panel && panel.Overlaps(shown))
                    return true;
            }
            return false;
        }
    }
}
