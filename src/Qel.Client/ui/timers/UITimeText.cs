namespace Qel;

/// <summary>
/// A label that counts a time up or down, in real time: the time goes on while the label is hidden, as under a full
/// window, and a count-down that ran out meanwhile ends on the label's next frame.
/// </summary>
public class UITimeText : CUIBase
{
    /// <summary>A time of 0 means finished, so counting up starts just above it.</summary>
    private const float FirstMoment = 0.001f;

    public Label? m_RemainTimeText;
    private float m_fTime;
    private float m_fLastMoment;
    private Counting m_state;
    private Action? m_EndAction;

    private enum Counting
    {
        Stopped,
        Up,
        Down,
    }

    public float Time => m_fTime;

    public bool IsStartTime() => m_state != Counting.Stopped && m_fTime > 0;

    /// <param name="_EndAction">Called once, when a count-down reaches 0.</param>
    public void StartTime(float fTime, bool _Increase = false, Action? _EndAction = null)
    {
        m_fTime = _Increase && fTime == 0 ? FirstMoment : fTime;
        m_state = _Increase ? Counting.Up : Counting.Down;
        m_EndAction = _EndAction;
        m_fLastMoment = GameTimer.CurrentTime;
    }

    public void StopTime()
    {
        m_RemainTimeText?.Text = "";
        m_fTime = 0;
        m_state = Counting.Stopped;
        m_EndAction = null;
    }

    protected override void OnCreate() => m_RemainTimeText ??= Node.FindComponent<Label>();

    protected override void OnUpdate()
    {
        if (!IsStartTime())
            return;

        // The time since the last counted frame, which spans the frames that the label spent hidden.
        float passed = Math.Max(0, GameTimer.CurrentTime - m_fLastMoment);
        m_fLastMoment = GameTimer.CurrentTime;
        float step = m_state == Counting.Up ? passed : -passed;
        m_fTime = Math.Max(0, m_fTime + step);
        if (m_fTime == 0)
            m_EndAction?.Invoke();
        m_RemainTimeText?.Text = StringHelper.TimeFormatString(m_fTime);
    }
}
