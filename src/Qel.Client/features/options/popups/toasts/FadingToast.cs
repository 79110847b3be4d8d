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
        if (CanBeHeldBack)
            yield return SeenTime.Wait(
                _fDelay,
                MustWait,
                () => HoldBack(_canvasGroup),
                () => SetOpacity(_canvasGroup, 1)
            );
        else
            yield return Wait.Seconds(_fDelay);
        for (float left = _fDuration - Clock.Delta; left > 0; left -= Clock.Delta)
        {
            SetOpacity(_canvasGroup, left / _fDuration);
            yield return null;
        }

        m_coCloseEvent = null;
        OnFaded();
        HudCovers.Changed();
    }

    /// <summary>
    /// Whether the toast ever waits unseen: one that never does waits its time plainly. A toast of the stack waits its
    /// turn while the stack has no room for it.
    /// </summary>
    protected virtual bool CanBeHeldBack => Node.Get<ToastStack>() is not null;

    /// <summary>While this holds, the toast waits unseen, and its time begins again once it no longer holds.</summary>
    protected virtual bool IsHeldBack => false;

    private bool MustWait() => IsHeldBack || Node.Get<ToastStack>() is { IsWaiting: true };

    private void HoldBack(UiGroup group)
    {
        group.Alpha = 0;
        Transform.LocalScale = Vector3.One;
        HudCovers.Changed();
    }

    /// <summary>
    /// The names keep clear of the toast's letters, which swell as it fades, in every frame; the swell keeps off the
    /// toasts and the popups' panels beside it.
    /// </summary>
    private void SetOpacity(UiGroup group, float alpha)
    {
        group.Alpha = alpha;
        float swell = 2 - alpha;
        if (Node.Get<ToastClearance>() is { } banner)
            swell = BannerSwell.ClearOfToastsAndPanels(banner, swell);
        Transform.LocalScale = Vector3.One * swell;
        HudCovers.Changed();
    }
}
