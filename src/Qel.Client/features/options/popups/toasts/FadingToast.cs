using System.Collections;

namespace Qel;

/// <summary>A notice over the world that takes no input, and swells and fades away after a wait.</summary>
public abstract class FadingToast : CUIPopup
{
    private const float ShowSeconds = 2;
    private const float FadeSeconds = 0.1f;

    private Routine? m_coCloseEvent;

    protected FadingToast() => UseEscape = false;

    /// <summary>Starts the wait afresh.</summary>
    public void CloseEvent(float _fDelay, float _fDuration)
    {
        var group = Node.GetOrAdd<UiGroup>();
        group.TakesPointer = false;
        SetOpacity(group, 1);
        m_coCloseEvent?.Stop();
        m_coCloseEvent = Run(ECloseEvent(group, _fDelay, _fDuration));
    }

    protected void OpenAndFade()
    {
        Open();
        CloseEvent(ShowSeconds, FadeSeconds);
    }

    protected virtual void OnFaded() => Close();

    private IEnumerator ECloseEvent(UiGroup _canvasGroup, float _fDelay, float _fDuration)
    {
        for (float shown = 0; shown < _fDelay; shown += Clock.Delta)
        {
            if (IsHeldBack)
            {
                HoldBack(_canvasGroup);
                shown = -Clock.Delta;
            }
            else if (_canvasGroup.Alpha < 1)
                SetOpacity(_canvasGroup, 1);
            yield return null;
        }
        for (float left = _fDuration - Clock.Delta; left > 0; left -= Clock.Delta)
        {
            SetOpacity(_canvasGroup, left / _fDuration);
            yield return null;
        }

        m_coCloseEvent = null;
        OnFaded();
        HudCovers.Changed();
    }

    /// <summary>While this holds, the toast waits unseen, and its wait begins again once it no longer holds.</summary>
    protected virtual bool IsHeldBack => false;

    private void HoldBack(UiGroup group)
    {
        if (group.Alpha == 0)
            return;

        group.Alpha = 0;
        Transform.LocalScale = Vector3.One;
        HudCovers.Changed();
    }

    /// <summary>The names keep clear of the toast's letters, which swell as it fades, in every frame.</summary>
    private void SetOpacity(UiGroup group, float alpha)
    {
        group.Alpha = alpha;
        Transform.LocalScale = Vector3.One * (2 - alpha);
        HudCovers.Changed();
    }
}
