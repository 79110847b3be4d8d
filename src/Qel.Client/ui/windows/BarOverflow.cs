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

    // A window resized between two frames, and laid out before the next, gives the bar its new width in that layout:
    // the part follows it there, before anything is drawn or read in the new room.
    protected override void OnEnable() => (m_goBar?.Transform as UiRect)?.Resized.Add(OnBarResized);

    protected override void OnDisable() => (m_goBar?.Transform as UiRect)?.Resized.Remove(OnBarResized);

    // The late update follows what the bar holds, as a counter whose figure grows, which leaves the bar's width as it is.
    protected override void OnLateUpdate() => FollowTheBar();

    private void OnBarResized(Vector2 size) => FollowTheBar();

    private void FollowTheBar()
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
