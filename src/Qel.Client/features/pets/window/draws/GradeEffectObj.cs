namespace Qel;

/// <summary>The two effects that a revealed card of one grade shows.</summary>
public sealed class GradeEffectObj
{
    public int m_Grade;
    public SceneObject? m_BeforAdvancedEffect;
    public SceneObject? m_AfterAdvancedEffect;

    public void InitData()
    {
        m_Grade = 0;
        (m_BeforAdvancedEffect, m_AfterAdvancedEffect) = (null, null);
    }

    public void Show(bool show)
    {
        m_BeforAdvancedEffect?.SetActive(show);
        m_AfterAdvancedEffect?.SetActive(show);
    }
}
