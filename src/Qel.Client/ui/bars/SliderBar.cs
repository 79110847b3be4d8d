/*
 * Keeps a whole number within 0 and a maximum and shows it on a slider and a label. Changes to
 * either number pass through CheckOverflow, which clamps the value and then redraws. The slider
 * runs from 0 to 1 and is given the share, while derived bars can override AmountsText to word the
 * numbers differently.
 */
namespace Qel;

/// <summary>A value between 0 and a maximum, drawn on a slider with an optional text.</summary>
public abstract class SliderBar<T> : CUIBase
    where T : struct, IBinaryInteger<T>
{
    private const int PercentDecimals = 4;

    public Slider? m_Slider;
    public Label? m_Text;
    protected bool m_blPercent;
    protected T m_nMax = T.CreateChecked(100);
    protected T m_nCur;
    protected bool m_blTextShow = true;

    public T Max
    {
        get => m_nMax;
        set
        {
            m_nMax = value;
            CheckOverflow();
        }
    }

    public T Cur
    {
        get => m_nCur;
        set
        {
            m_nCur = value;
            CheckOverflow();
        }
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

    public bool TextShow
    {
        get => m_blTextShow;
        set
        {
            if (m_blTextShow == value)
                return;

            m_blTextShow = value;
            // Emptied here because UpdateDisplay leaves the label alone while the text is off.
            m_Text?.Text = "";
            UpdateDisplay();
        }
    }

    protected double Share => T.IsZero(m_nMax) ? 0 : double.CreateChecked(m_nCur) / double.CreateChecked(m_nMax);

    public string GetText() => m_Text?.Text ?? "";

    public virtual void Init(T nMax, T nCur)
    {
        m_Slider?.Min = 0;
        m_Slider?.Max = 1;
        // Set as a field, not through Max, so that the old value is not clamped and drawn against
        // the new maximum first.
        m_nMax = nMax;
        Cur = nCur;
    }

    /// <summary>
    /// Capped before adding, so that the sum cannot wrap round: at 90 of 100, an increase of 50
    /// adds only 10.
    /// </summary>
    public void Increase(T amount) => Cur += T.Min(amount, m_nMax - m_nCur);

    public void Decrease(T amount) => Cur -= amount;

    public void CheckOverflow()
    {
        m_nCur = T.Max(T.Zero, T.Min(m_nCur, m_nMax));
        UpdateDisplay();
    }

    public virtual void UpdateDisplay()
    {
        m_Slider?.Value = (float)Share;
        if (m_Text is not null && m_blTextShow)
            m_Text.Text = m_blPercent ? StringHelper.PercentDecimalDigits(Share, PercentDecimals) : AmountsText();
    }

    protected static string Grouped(T value) => StringHelper.GroupSeparator(long.CreateChecked(value));

    protected virtual string AmountsText() => $"{Grouped(m_nCur)} / {Grouped(m_nMax)}";

    protected override void OnCreate()
    {
        m_Slider ??= Node.FindComponent<Slider>();
        m_Text ??= Node.FindComponent<Label>();
        m_Slider?.Interactable = false;

        // Not simply 0: a bar in a hidden window may have been set already.
        m_Slider?.Value = (float)Share;
    }
}
