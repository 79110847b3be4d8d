namespace Qel;

/// <summary>What the pooled views share: entries made from one template, hidden and reused once released.</summary>
public abstract class PooledView : CUIBase
{
    public ScrollView? m_ScrollRect;
    public Transform m_Content;
    public SceneObject m_Slot;
    private readonly Queue<SceneObject> m_quePool = [];

    /// <summary>1 is the top of a vertical list, and the right end of a horizontal one.</summary>
    public void SetPosition(float position)
    {
        if (m_ScrollRect is { Vertical: true })
            m_ScrollRect.VerticalPosition = position;
        if (m_ScrollRect is { Horizontal: true })
            m_ScrollRect.HorizontalPosition = position;
    }

    protected override void OnCreate()
    {
        m_ScrollRect ??= Node.Get<ScrollView>();
        m_Slot.IfAlive?.SetActive(false);
    }

    protected override void OnDestroy() => m_quePool.Clear();

    /// <summary>The oldest pooled entry that still exists, or else a new one. It is shown.</summary>
    protected SceneObject TakeFree()
    {
        SceneObject? entry = null;
        while (!entry.IsAlive)
            entry = m_quePool.Count > 0 ? m_quePool.Dequeue() : CUIUtile.AddChild(m_Content, m_Slot, true);
        entry.SetActive(true);
        return entry;
    }

    protected void ReturnToPool(SceneObject entry)
    {
        if (!entry.IsAlive)
            return;

        if (entry.Parent != m_Content.Node)
            entry.SetParent(m_Content.Node);
        entry.SetActive(false);
        m_quePool.Enqueue(entry);
    }
}
