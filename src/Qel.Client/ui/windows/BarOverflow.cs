namespace Qel;

/// <summary>
/// Moves a part of a full window's title bar, such as its tabs, into a row at the top of its body while the bar cannot
/// hold all that it has, as when long figures fill its counters in a narrow window, and back once it can.
/// </summary>
public sealed class BarOverflow : Component
{
    private const float Tolerance = 0.5f;

    public SceneObject m_goPart;
    public SceneObject m_goRow;

    [Transient]
    private SceneObject? m_goBar;

    [Transient]
    private int m_nPlaceInBar;

    protected override void OnCreate()
    {
        m_goBar = m_goPart.Parent;
        m_nPlaceInBar = m_goPart.SiblingIndex;
        m_goRow.SetActive(false);
    }

    protected override void OnLateUpdate()
    {
        if (m_goBar?.Transform is not UiRect bar)
            return;

        bool inBar = m_goPart.Parent == m_goBar;
        float need = inBar ? bar.PreferredWidth : bar.PreferredWidth + PartWidthIn(bar);
        bool fits = need <= bar.Width + Tolerance;
        if (fits == inBar)
            return;

        if (fits)
        {
            m_goPart.SetParent(m_goBar);
            m_goPart.SiblingIndex = m_nPlaceInBar;
        }
        else
        {
            m_goPart.SetParent(m_goRow);
        }
        m_goRow.SetActive(!fits);
    }

    /// <summary>What the part takes of the bar's width, with its margins and the gap before it.</summary>
    private float PartWidthIn(UiRect bar)
    {
        var part = m_goPart.Rect;
        float gap = bar.Node.Get<StackLayout>()?.Gap ?? 0;
        return part.PreferredWidth + part.Margin.Horizontal + gap;
    }
}
