using System.Collections;

namespace Qel;

/// <summary>
/// Counts down the wait before a late entry into a war's map, then asks to enter it. Cancel gives up the late entry.
/// </summary>
public abstract class WarEnterPopup : CUIPopup
{
    private const float UsualWait = 60;

    public Label m_txtTime;
    public UIButton m_ButtonCancel;

    private Routine? m_waiting;

    protected WarEnterPopup() => UseEscape = false;

    /// <summary>How long the player waits, in seconds.</summary>
    protected virtual float WaitSeconds => UsualWait;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        m_ButtonCancel.Clicked.Add(EnterPopupClose);
    }

    public override void Open()
    {
        m_waiting?.Stop();
        m_waiting = Run(Wait());
        base.Open();
    }

    private IEnumerator Wait()
    {
        float wait = WaitSeconds;
        float start = Clock.Time;
        while (Clock.Time - start <= wait)
        {
            m_txtTime.Text = ((int)(wait - (Clock.Time - start))).ToString();
            yield return null;
        }

        ZoneMove();
        Close();
    }

    /// <summary>Asks to enter the war's map.</summary>
    public abstract void ZoneMove();

    /// <summary>Gives up the late entry and closes.</summary>
    public void EnterPopupClose()
    {
        GiveUp();
        Close();
    }

    protected abstract void GiveUp();
}
