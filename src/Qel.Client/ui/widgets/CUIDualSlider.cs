namespace Qel;

/// <summary>A range, picked with two overlapping sliders whose handles may cross.</summary>
public class CUIDualSlider : Component
{
    private const float FirstUpperValue = 20;

    public Slider m_slider1;
    public Slider m_slider2;

    /// <summary>The lower slider lies on top, and hides the start of the other's fill under this colour.</summary>
    public Color m_backgroundColor;
    public Color m_fillColor;
    public Action<Vector2>? onValueChanged;
    private Vector2 m_vValue;
    private bool m_isBound;

    /// <summary>The lower end in x, the upper in y.</summary>
    public Vector2 GetValue() => m_vValue;

    public void SetMinMax(Vector2 _value, bool _blWholeNumbers) => SetMinMax(_value.X, _value.Y, _blWholeNumbers);

    public void SetMinMax(float _fMin, float _fMax, bool _blWholeNumbers)
    {
        Bind();
        foreach (Slider slider in (Slider[])[m_slider1, m_slider2])
        {
            slider.Min = _fMin;
            slider.Max = _fMax;
            slider.WholeNumbers = _blWholeNumbers;
        }
        MoveHandles(_fMin, _fMax);
    }

    public void SetValue(float _fMin, float _fMax)
    {
        Bind();
        MoveHandles(_fMin, _fMax);
        onValueChanged?.Invoke(m_vValue);
    }

    protected override void OnCreate() => Bind();

    // A window may set the range before this is first shown, and must not lose it then.
    private void Bind()
    {
        if (m_isBound)
            return;

        m_isBound = true;
        m_slider1.Changed.Add(_ => OnMoved(m_slider1, m_slider2));
        m_slider2.Changed.Add(_ => OnMoved(m_slider2, m_slider1));
        MoveHandles(0, FirstUpperValue);
        m_vValue = new Vector2(m_slider1.Value, m_slider2.Value);
        Stack(m_slider1, m_slider2);
    }

    private void MoveHandles(float lower, float upper)
    {
        m_slider1.Value = lower;
        m_slider2.Value = upper;
        m_vValue = new Vector2(lower, upper);
    }

    private void OnMoved(Slider moved, Slider other)
    {
        (Slider lower, Slider upper) = moved.Value >= other.Value ? (other, moved) : (moved, other);
        Stack(lower, upper);
        m_vValue = new Vector2(lower.Value, upper.Value);
        onValueChanged?.Invoke(m_vValue);
    }

    private void Stack(Slider lower, Slider upper)
    {
        lower.Node.MoveToLast();
        lower.FillRect?.Node.Get<Graphic>()?.Color = m_backgroundColor;
        upper.FillRect?.Node.Get<Graphic>()?.Color = m_fillColor;
    }
}
