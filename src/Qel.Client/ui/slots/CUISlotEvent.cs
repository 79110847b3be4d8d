using System.Collections;

namespace Qel;

/// <summary>Turns a held press on a slot into a long click, with a bar that fills meanwhile.</summary>
public class CUISlotEvent : Component, IPressHandler, ISecondaryClickHandler
{
    /// <summary>Seconds before the bar appears.</summary>
    public float HOLD_TIME = 0.2f;

    /// <summary>Seconds that the bar takes to fill.</summary>
    public float PROGRESS_TIME = 1;
    public bool m_blUseLongClick = true;
    private Slider? m_ProgressBar;
    private bool m_blDisabled;

    [Transient]
    private Routine? m_ProgressBarCoroutine;

    public Slider? ProgressBar
    {
        get => m_ProgressBar;
        set => m_ProgressBar = value;
    }

    public bool Disabled
    {
        get => m_blDisabled;
        set
        {
            if (m_blDisabled == value)
                return;

            m_blDisabled = value;
            OnProgressBarStop();
        }
    }

    public virtual void OnPress(PointerEvent pointer)
    {
        if (!m_blDisabled)
            After(HOLD_TIME, OnLongPress);
    }

    public virtual void OnRelease(PointerEvent pointer)
    {
        if (!m_blDisabled)
            OnProgressBarStop();
    }

    /// <summary>The right button gives the long click without the wait.</summary>
    public void OnSecondaryClick(PointerEvent pointer)
    {
        if (!m_blDisabled && m_blUseLongClick)
            OnLongClickEvent();
    }

    public void OnClickEvent() => Node.Send(nameof(CUISlotBase.OnClick));

    public void OnLongClickEvent() => Node.Send(nameof(CUISlotBase.OnLongClick));

    public void OnProgressBarEnd() => OnLongClickEvent();

    public void OnLongPress()
    {
        if (m_blUseLongClick)
            m_ProgressBarCoroutine = Run(FillBar());
    }

    public void OnProgressBarStop()
    {
        CancelCalls(OnLongPress);
        m_ProgressBarCoroutine?.Stop();
        m_ProgressBarCoroutine = null;
        ResetBar(isShown: false);
    }

    protected override void OnCreate()
    {
        m_ProgressBar?.Interactable = false;
        ResetBar(isShown: false);
    }

    // A slot that is hidden under the finger never hears the release.
    protected override void OnDisable() => OnProgressBarStop();

    private IEnumerator FillBar()
    {
        ResetBar(isShown: true);
        yield return m_ProgressBar is null
            ? new InterruptibleWaitForSeconds(PROGRESS_TIME)
            : new InterruptibleWaitForSecondsProgress(PROGRESS_TIME, m_ProgressBar);
        ResetBar(isShown: false);
        OnProgressBarEnd();
    }

    private void ResetBar(bool isShown)
    {
        m_ProgressBar.IfAlive?.Value = 0;
        m_ProgressBar.IfAlive?.SetActive(isShown);
    }
}
