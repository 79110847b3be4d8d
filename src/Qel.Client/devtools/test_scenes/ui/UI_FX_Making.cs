/*
 * Fills a slider as m_TimeValue falls from m_ProductTime by each fixed step, starting again
 * whenever the object is enabled; with 3 seconds in all and 0.75 left the slider stands at 0.75.
 */
namespace Qel;

/// <summary>A crafting progress prototype: the slider fills over the product's time.</summary>
public sealed class UI_FX_Making : Base
{
    public float m_TimeValue;
    public float m_ProductTime = 3;
    public Slider m_MakingSlider;

    public static float Map(float value, float inMin, float inMax, float outMin, float outMax) =>
        (inMax - value) * (outMax - outMin) / (inMax - inMin) + outMin;

    protected override void OnEnable()
    {
        m_MakingSlider.Value = 0;
        m_TimeValue = m_ProductTime;
    }

    protected override void OnFixedUpdate()
    {
        m_TimeValue -= Clock.FixedDelta;
        m_MakingSlider.Value = (m_ProductTime - m_TimeValue) / m_ProductTime;
    }
}
