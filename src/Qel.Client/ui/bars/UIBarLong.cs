namespace Qel;

/// <summary>A progress bar of 64-bit values, with some further ways to word them.</summary>
public class UIBarLong : SliderBar<long>
{
    private bool m_blUIPercent;

    public double Progress => Share;

    /// <summary>Words both values as percentages, for one redraw only.</summary>
    public bool UIPercent
    {
        get => m_blUIPercent;
        set
        {
            m_blUIPercent = value;
            UpdateDisplay();
        }
    }

    public virtual void Init(long nMax, long nCur, bool uiPercent)
    {
        m_blUIPercent = uiPercent;
        Init(nMax, nCur);
    }

    public void SetUiBarText(string caption)
    {
        if (m_blTextShow)
            m_Text?.Text = $"{caption} : {Grouped(m_nCur)}/{Grouped(m_nMax)}";
    }

    /// <summary>The colours are hexadecimal, without the "#".</summary>
    public void SetUiBarColorText(long a, long b, string colorA, string colorB) =>
        m_Text?.Text = $"<color=#{colorA}>{Grouped(a)}</color> / <color=#{colorB}>{Grouped(b)}</color>";

    protected override string AmountsText()
    {
        if (!m_blUIPercent)
            return base.AmountsText();

        m_blUIPercent = false;
        return $"{CLocalization.Format("Text_Percent", m_nCur)} / {CLocalization.Format("Text_Percent", m_nMax)}";
    }
}
