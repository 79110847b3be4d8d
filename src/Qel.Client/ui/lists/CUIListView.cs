namespace Qel;

/// <summary>A short list whose entries all stay alive. The window fills each one itself.</summary>
public class CUIListView : PooledView
{
    protected readonly List<SceneObject> m_List = [];

    public int ListCount => m_List.Count;
    public List<SceneObject> List => m_List;

    /// <summary>The script of each entry, in order.</summary>
    public IEnumerable<T> Entries<T>()
        where T : Component => m_List.Select(entry => entry.Require<T>());

    /// <summary>Adds an entry at the end and gives its script, which the template must carry.</summary>
    public virtual T AddObject<T>()
        where T : Component => AddObject().Require<T>();

    public virtual SceneObject AddObject()
    {
        SceneObject entry = TakeFree();
        m_List.Add(entry);
        entry.MoveToLast();
        return entry;
    }

    public virtual SceneObject AddObjectFirst()
    {
        SceneObject entry = TakeFree();
        m_List.Insert(0, entry);
        entry.MoveToFirst();
        return entry;
    }

    public void ReleaseObject(SceneObject entry) => ReleaseObject(m_List.IndexOf(entry));

    public void ReleaseObject(int index)
    {
        if (index < 0 || index >= m_List.Count)
            return;

        SceneObject entry = m_List[index];
        m_List.RemoveAt(index);
        ReturnToPool(entry);
    }

    public void ReleaseObjectFirst() => ReleaseObject(0);

    public void ReleaseObjectLast() => ReleaseObject(m_List.Count - 1);

    public void ReleaseAllObject()
    {
        m_List.ForEach(ReturnToPool);
        m_List.Clear();
    }

    public void ActiveObjectSendMessage(string methodName)
    {
        foreach (SceneObject entry in m_List.FindAll(entry => entry.IsAlive && entry.IsActive))
            entry.Send(methodName);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_List.Clear();
    }
}
