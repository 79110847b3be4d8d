namespace Qel;

/// <summary>The order of a recycling view's keys. A view is keyed from its first key on, for good.</summary>
internal sealed class ScrollKeyList<TKey>
    where TKey : struct
{
    private const string NotKeyed = "Dictionary not set";

    private readonly List<TKey> m_keys = [];

    public bool IsInUse { get; private set; }
    public int Count => m_keys.Count;

    public TKey? KeyAt(int index) => index < m_keys.Count ? m_keys[index] : null;

    public int IndexOf(TKey key) => m_keys.IndexOf(key);

    public void Clear() => m_keys.Clear();

    public void AddMissing(IEnumerable<TKey> keys)
    {
        IsInUse = true;
        m_keys.AddRange([.. keys.Except(m_keys)]);
    }

    public bool TryAdd(TKey key)
    {
        IsInUse = true;
        if (m_keys.Contains(key))
            return Refuse("Exist Key");

        m_keys.Add(key);
        return true;
    }

    public bool TryInsert(int index, TKey key)
    {
        if (!IsInUse)
            return Refuse(NotKeyed);
        if (index >= m_keys.Count)
            return Refuse("Index over count");

        m_keys.Insert(index, key);
        return true;
    }

    public bool TryRemove(TKey key, out int index)
    {
        index = IndexOf(key);
        if (index < 0)
            return Refuse(IsInUse ? "No Key" : NotKeyed);

        m_keys.RemoveAt(index);
        return true;
    }

    /// <summary>Asks the window for a row's item: by key in a keyed view, otherwise by index.</summary>
    public CBaseScrollItem? ItemAt(int index, Func<int, CBaseScrollItem?>? byIndex, Func<TKey, CBaseScrollItem?>? byKey)
    {
        if (!IsInUse)
            return byIndex?.Invoke(index);
        return KeyAt(index) is { } key ? byKey?.Invoke(key) : null;
    }

    private static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }
}
