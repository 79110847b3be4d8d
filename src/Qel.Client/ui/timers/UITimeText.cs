namespace Qel;

/// <summary>
/// A label that counts a time up or down, in real time. It counts for the object's whole life, so that the time goes on
/// while the label is hidden, as under a full window, and a count-down ends on time there too.
/// </summary>
public class UITimeText : CUIBase
{
    /// <summary>A time of 0 means finished, so counting up starts just above it.</summary>
    private const float FirstMoment = 0.001f;

    public Label? m_RemainTimeText;
    private float m_fTime;
    private Counting m_state;
    private Action? m_EndAction;
    private bool m_bInit;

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
        SetUp();
        m_fTime = _Increase && fTime == 0 ? FirstMoment : fTime;
        m_state = _Increase ? Counting.Up : Counting.Down;
        m_EndAction = _EndAction;
    }

    public void StopTime()
    {
        SetUp();
        m_RemainTimeText?.Text = "";
        m_fTime = 0;
        m_state = Counting.Stopped;
        m_EndAction = null;
    }

    protected override void OnCreate() => SetUp();

    /// <summary>Once, on creation or on the first start or stop of a label created hidden.</summary>
    private void SetUp()
    {
        if (m_bInit)
            return;

        m_bInit = true;
        m_RemainTimeText ??= Node.FindComponent<Label>();
        this.EachFrame(whileInactive: true).Where(_ => IsStartTime()).Subscribe(_ => Count()).EndWith(this);
    }

    private void Count()
    {
        float step = m_state == Counting.Up ? GameTimer.DeltaTime : -GameTimer.DeltaTime;
        m_fTime = Math.Max(0, m_fTime + step);
        if (m_fTime == 0)
            m_EndAction?.Invoke();
        m_RemainTimeText?.Text = StringHelper.TimeFormatString(m_fTime);
    }
}
