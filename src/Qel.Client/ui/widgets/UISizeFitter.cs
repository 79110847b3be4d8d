namespace Qel;

/// <summary>Keeps a panel as high or as wide as another, or as the largest of several that are shown.</summary>
public class UISizeFitter : Component
{
    private const float NothingShown = -1;

    public UiRect? m_target;

    /// <summary>Followed only without a single target.</summary>
    public List<UiRect> m_targets = [];
    public bool m_blVertical;
    public bool m_blHorizontal;

    protected override void OnUpdate()
    {
        if (!m_target.IsAlive && m_targets.Count == 0)
            return;

        if (m_blVertical)
            Node.Rect.FixedHeight = Followed(rect => rect.Height);
        if (m_blHorizontal)
            Node.Rect.FixedWidth = Followed(rect => rect.Width);
    }

    private float Followed(Func<UiRect, float> length) =>
        m_target.IsAlive
            ? length(m_target)
            : m_targets.Where(rect => rect.Node.IsActiveInScene).Select(length).DefaultIfEmpty(NothingShown).Max();
}
