/*
 * Fills a round image in proportion to a value and, as a timer, lowers that value each frame.
 * Every change ends in SetCurrent, which clamps to the range and redraws. A count-down needs Init
 * with blTimer and then RunningTimer set to true; at 0 it stops itself and sends the named
 * message. The value is kept as a float so that parts of a second are not lost between frames.
 */
namespace Qel;

/// <summary>A round progress bar that can also count down, in game time.</summary>
public class UIRadialBar : CUIBase
{
    private const int PercentDecimals = 2;

    public Image? m_RadialImage;
    public Label? m_Text;

    /// <summary>The stretch of the image's fill that the values cover.</summary>
    public float m_SkipMin;
    public float m_SkipMax = 1;
    private bool m_blPercent = true;
    private float m_fMax = 100;
    private float m_fCur;
    private bool m_blTimer;
    private bool m_blRunningTimer;
    private Transform? m_CallBackEndTimer;
    private string m_strCallBackEndTimer = "";

    public float Progress => m_fMax == 0 ? 0 : m_fCur / m_fMax;

    public int Max
    {
        get => (int)MathF.Ceiling(m_fMax);
        set
        {
            m_fMax = value;
            CheckOverflow();
        }
    }

    /// <summary>Reads rounded up, so that a count-down shows 0 only at its end.</summary>
    public int Cur
    {
        get => (int)MathF.Ceiling(m_fCur);
        set => SetCurrent(value);
    }

    public bool Percent
    {
        get => m_blPercent;
        set
        {
            m_blPercent = value;
            UpdateDisplay();
        }
    }

    public bool RunningTimer
    {
        // True only while time is really being counted: the bar must be a timer, be switched on
        // and have time left.
        get => m_blTimer && m_blRunningTimer && m_fCur > 0;
        set => m_blRunningTimer = value;
    }

    /// <summary>A count-down waits for <see cref="RunningTimer"/>, and ends by calling the named method.</summary>
    public void Init(
        int nMax,
        int nCur,
        bool blTimer = false,
        string strCallTBackEndTimer = "",
        Transform? target = null
    )
    {
        m_fMax = nMax;
        m_blTimer = blTimer;
        m_CallBackEndTimer = target;
        m_strCallBackEndTimer = strCallTBackEndTimer;
        SetCurrent(nCur);
    }

    /// <summary>
    /// Works on the exact value and not on Cur, which is rounded up: at 2.4, Decrease(1) leaves
    /// 1.4, whereas going through Cur would leave 2.
    /// </summary>
    public void Increase(int amount) => SetCurrent(m_fCur + amount);

    public void Decrease(int amount) => SetCurrent(m_fCur - amount);

    public void CheckOverflow() => SetCurrent(m_fCur);

    public void SetColor(Color color)
    {
        m_RadialImage?.Color = color;
        m_Text?.Color = color;
    }

    protected override void OnCreate()
    {
        m_RadialImage ??= Node.FindComponent<Image>();
        m_Text ??= Node.FindComponent<Label>();
    }

    protected override void OnUpdate()
    {
        if (!m_blTimer || !m_blRunningTimer)
            return;

        SetCurrent(m_fCur - Clock.Delta);
        if (m_fCur > 0)
            return;

        // Cleared before the message is sent, so that it goes out once and the receiver may start
        // a new count-down without having it switched off here.
        m_blRunningTimer = false;
        if (!string.IsNullOrEmpty(m_strCallBackEndTimer))
            (m_CallBackEndTimer.IfAlive?.Node ?? Node).Send(m_strCallBackEndTimer);
    }

    private void SetCurrent(float value)
    {
        m_fCur = Math.Max(0, Math.Min(value, m_fMax));
        UpdateDisplay();
    }

    private void UpdateDisplay()
    {
        // Maps the progress onto the usable stretch: with limits of 0.1 and 0.9, a progress of
        // 0.25 fills 0.1 + 0.25 * 0.8 = 0.3 of the image.
        m_RadialImage?.FillAmount = m_SkipMin + (Progress * (m_SkipMax - m_SkipMin));
        if (m_blPercent)
            m_Text?.Text = StringHelper.PercentDecimalDigits(
                m_fMax == 0 ? 0 : (double)m_fCur / m_fMax,
                PercentDecimals
            );
        else if (m_blTimer)
            m_Text?.Text = $"{Cur}";
        else
            m_Text?.Text = $"{StringHelper.GroupSeparator(Cur)} / {StringHelper.GroupSeparator(Max)}";
    }
}
