/*
 * Maps each key to one live entry borrowed from the pool of PooledView. Adding takes an entry out
 * of the pool, and releasing removes the key and hands the entry back for reuse under any key.
 */
namespace Qel;

/// <summary>A short list whose entries all stay alive and are found by key.</summary>
public class CUIDictionaryView : PooledView
{
    protected readonly Dictionary<uint, SceneObject> m_Dictionary = [];

    public int ListCount => m_Dictionary.Count;
    /// <summary>
    /// This is the live dictionary: removing a key through it would skip ReturnToPool and leave the
    /// entry on show.
    /// </summary>
    public Dictionary<uint, SceneObject> Dictionary => m_Dictionary;

    public bool IsObject(uint key) => m_Dictionary.ContainsKey(key);

    public SceneObject? GetObject(uint key) => m_Dictionary.GetValueOrDefault(key);

    /// <summary>A key that has an entry keeps it, in its place.</summary>
    public SceneObject AddObject(uint key)
    {
        if (GetObject(key) is { } existing)
            return existing;

        // A reused entry keeps its old place among its siblings, hence the move to the end.
        SceneObject entry = m_Dictionary[key] = TakeFree();
        entry.MoveToLast();
        return entry;
    }

    public SceneObject AddObjectFirst(uint key)
    {
        // An entry that already exists is moved to the front too.
        SceneObject entry = AddObject(key);
        entry.MoveToFirst();
        return entry;
    }

    public bool ReleaseObject(uint key)
    {
        if (!m_Dictionary.Remove(key, out SceneObject? entry))
            return false;

        ReturnToPool(entry);
        return true;
    }

    public void ReleaseAllObject()
    {
        foreach (SceneObject entry in m_Dictionary.Values)
            ReturnToPool(entry);
        m_Dictionary.Clear();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_Dictionary.Clear();
    }
}
