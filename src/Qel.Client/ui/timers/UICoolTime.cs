/*
 * Counts a time down by the frame time and draws what is left as a radial fill and a text. Init
 * sets the range and starts the run, and OnUpdate then lowers Cur each frame. Writes to Cur and
 * Max pass through CheckOverflow, which clamps the value and redraws. At zero the run stops, and
 * either the named method is sent to the target's node or the object hides.
 */
namespace Qel;

/// <summary>The dial over an icon that empties as a cool-down runs out, in real time.</summary>
public class UICoolTime : CUIBase
{
    public Image? m_RadialImage;
    public Label? m_Text;
    private float m_fMax = 100;
    private float m_fCur;
    private bool m_blRunningTimer;
    private Transform? m_CallBackEndTimer;
    private string m_strCallBackEndTimer = "";
    private bool m_blUseText = true;
    private bool m_blUseRadial = true;

    /// <summary>Shows the text in the last hour only.</summary>
    public bool IsShowLeftTime { get; set; }
    /// <summary>
    /// A maximum of 0 gives 0 instead of a division by zero; 30 left of 120 gives 0.25.
    /// </summary>
    public float Progress => m_fMax == 0 ? 0 : m_fCur / m_fMax;
    public bool RunningTimer => m_blRunningTimer && m_fCur > 0;

    public float Max
    {
        get => m_fMax;
        set
        {
            m_fMax = value;
            CheckOverflow();
        }
    }

    public float Cur
    {
        get => m_fCur;
        set
        {
            m_fCur = value;
            CheckOverflow();
        }
    }

    /// <summary>
    /// Turning it on writes no text by itself; the text comes back with the next CheckOverflow.
    /// </summary>
    public bool UseText
    {
        get => m_blUseText;
        set
        {
            m_blUseText = value;
            if (!value)
                m_Text?.Text = "";
        }
    }

    public bool UseRadial
    {
        get => m_blUseRadial;
        set
        {
            m_blUseRadial = value;
            if (!value)
                m_RadialImage?.FillAmount = 1;
        }
    }

    public bool RadialActive
    {
        set => m_RadialImage?.SetActive(value);
    }

    /// <summary>Starts the dial. At its end the named method of the target is called; without one it hides.</summary>
    public void Init(float _Max, float _Cur, string _strCallTBackEndTimer = "", Transform? target = null)
    {
        // Must come before Cur, whose setter clamps to it: under a maximum of 100, a start of 300
        // would be cut to 100.
        m_fMax = _Max;
        m_blRunningTimer = true;
        m_CallBackEndTimer = target;
        m_strCallBackEndTimer = _strCallTBackEndTimer;
        Cur = _Cur;
    }

    public void End()
    {
        m_blRunningTimer = false;
        // Written to the field, not through Cur, so nothing is redrawn; the end method is not sent
        // either.
        m_fCur = 0;
        ACTIVE = false;
    }

    public void SetColor(Color color)
    {
        m_RadialImage?.Color = color;
        m_Text?.Color = color;
    }

    public void CheckOverflow()
    {
        m_fCur = Math.Max(0, Math.Min(m_fCur, m_fMax));
        UpdateDisplay();
    }

    protected override void OnCreate()
    {
        m_RadialImage ??= Node.FindFirstChildComponent<Image>();
        m_Text ??= Node.FindFirstChildComponent<Label>();
        m_RadialImage?.Fill = FillKind.CounterClockwise;
        m_RadialImage?.KeepAspect = false;
        m_RadialImage?.FillAmount = 0;
        m_Text?.Text = "";
    }

    protected override void OnUpdate()
    {
        if (!m_blRunningTimer)
            return;

        Cur -= GameTimer.DeltaTime;
        if (m_fCur > 0)
            return;

        // Cleared before the send, so that a receiver that calls Init in answer keeps its new run.
        m_blRunningTimer = false;
        if (m_CallBackEndTimer.IsAlive && !string.IsNullOrEmpty(m_strCallBackEndTimer))
            m_CallBackEndTimer.Node.Send(m_strCallBackEndTimer);
        else
            ACTIVE = false;
    }

    private void UpdateDisplay()
    {
        m_RadialImage?.FillAmount = m_blUseRadial ? Progress : 1;
        // Decided again at each redraw, so a caller's own UseText does not last while this is set.
        // At exactly one hour the text is still blank.
        if (IsShowLeftTime)
            UseText = m_fCur < GameTimer.TIME_ONE_HOUR_SECOND;
        if (m_blUseText)
            m_Text?.Text = StringHelper.TimeFormat(m_fCur);
    }
}
