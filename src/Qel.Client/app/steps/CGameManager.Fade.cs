using System.Collections;

namespace Qel;

// The fade that covers the whole screen.
public sealed partial class CGameManager
{
    private const int CoverOrder = short.MaxValue;

    /// <summary>
    /// A fade-in that shows more of the world than it hides lets touches through: the player can already move, and
    /// would otherwise click into a world that seems ready for up to half a second.
    /// </summary>
    private const float RevealedOpacity = 0.5f;

    private EFadeType m_eFadeType;
    private bool m_blFading;
    private float m_fFadeValue;
    private float m_fDuration;
    private Color m_color;
    private Image? m_cover;

    /// <summary>A fade-in uncovers the screen. A fade-out covers it, and lasts until it is taken away.</summary>
    public enum EFadeType
    {
        FT_NONE,
        FT_FADE_IN,
        FT_FADE_OUT,
    }

    public EFadeType FadeType => m_eFadeType;
    public bool Fading => m_blFading;

    /// <summary>How much of the screen the cover hides: 0 while there is no fade, 1 once it is black.</summary>
    public float CoverOpacity => m_eFadeType == EFadeType.FT_NONE ? 0f : m_fFadeValue;

    /// <summary>Takes the cover and the loading screen away at once.</summary>
    public void FadeNone()
    {
        EndFade();
        m_fDuration = 0f;
        CLoading.Background = false;
        CLoading.Progress = false;
    }

    public void FadeOut(float _fDuration, Color _color) => BeginFade(EFadeType.FT_FADE_OUT, _fDuration, _color);

    public void FadeIn(float _fDuration, Color _color) => BeginFade(EFadeType.FT_FADE_IN, _fDuration, _color);

    /// <summary>Fades and waits for the end. A fade of that kind that already runs takes the new time and colour.</summary>
    public IEnumerator FadeScreen(bool _blFadeIn, float _fDuration, Color _color)
    {
        if (_blFadeIn)
            yield return Wait.EndOfFrame;

        BeginFade(_blFadeIn ? EFadeType.FT_FADE_IN : EFadeType.FT_FADE_OUT, _fDuration, _color);
        m_fDuration = _fDuration;
        m_color = _color;
        yield return Wait.While(() => m_blFading);
    }

    protected override void OnOverlay()
    {
        if (m_blFading)
            AdvanceFade();
        if (m_eFadeType != EFadeType.FT_NONE)
            m_cover!.Color = m_color.WithAlpha(m_fFadeValue);
    }

    private void BeginFade(EFadeType type, float duration, Color color)
    {
        if (m_eFadeType == type)
            return;

        var goal = OpacityAfter(type);
        m_blFading = true;
        m_eFadeType = type;
        m_color = color;
        m_fDuration = duration;
        m_fFadeValue = duration == 0f ? goal : 1f - goal;
        ShowCover(true);
    }

    private static float OpacityAfter(EFadeType type) => type == EFadeType.FT_FADE_OUT ? 1f : 0f;

    private void AdvanceFade()
    {
        var goal = OpacityAfter(m_eFadeType);
        var step = m_fDuration > 0f ? Clock.Delta / m_fDuration : 1f;
        m_fFadeValue = Maths.MoveTowards(m_fFadeValue, goal, step);
        m_blFading = m_fFadeValue != goal;
        if (!m_blFading && m_eFadeType == EFadeType.FT_FADE_IN)
            EndFade();
        else if (m_eFadeType == EFadeType.FT_FADE_IN && m_fFadeValue < RevealedOpacity && CUIResources.HasInstance)
            CUIResources.s_Instance.SetFadeActive(false);
    }

    private void EndFade()
    {
        m_eFadeType = EFadeType.FT_NONE;
        m_blFading = false;
        m_fFadeValue = 0f;
        ShowCover(false);
    }

    /// <summary>The resident fade image catches the touches; the cover only paints.</summary>
    private void ShowCover(bool isShown)
    {
        m_cover ??= CreateCover();
        m_cover.SetActive(isShown);
        if (CUIResources.HasInstance)
            CUIResources.s_Instance.SetFadeActive(isShown);
    }

    private Image CreateCover()
    {
        var node = UiRect.Create("FadeCover", Node).Node;
        node.Add<Canvas>().SortOrder = CoverOrder;
        return node.Add(new Image { Color = Color.Clear, TakesPointer = false });
    }
}
