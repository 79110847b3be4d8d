namespace Qel;

/// <summary>A recycling grid that holds no data: it asks its window for each cell, by index or by key.</summary>
public abstract class CUIScrollViewGridBase<TKey> : RecyclingGrid
    where TKey : struct
{
    public Func<int, CBaseScrollItem?>? OnGetItem;
    public Func<TKey, CBaseScrollItem?>? OnGetItemByKey;

    [Transient]
    private readonly ScrollKeyList<TKey> m_KeyList = new();

    public void SetListItems(int count) => SetCount(count);

    public void AddListItems(int count) => SetCount(Count + count);

    /// <summary>Every visible cell is filled again, so the index makes no difference.</summary>
    public void InsertListItems(int index, int count) => SetCount(Count + count);

    public void RemoveListItems(int count) => SetCount(Count - count);

    /// <summary>Appends the keys that are new, in order. With a reset it starts afresh, at the first cell.</summary>
    public void SetDicItems<T>(IEnumerable<KeyValuePair<TKey, T>> dic, bool reset)
    {
        if (reset)
        {
            m_KeyList.Clear();
            SetCount(0);
        }

        m_KeyList.AddMissing(dic.Select(entry => entry.Key));
        SetCount(m_KeyList.Count);
    }

    public void AddDicItemKey(TKey key)
    {
        if (m_KeyList.TryAdd(key))
            SetCount(m_KeyList.Count);
    }

    /// <summary>Inserts before an existing cell. To append, use <see cref="AddDicItemKey"/>.</summary>
    public void InsertDIcItemKey(int index, TKey key)
    {
        if (m_KeyList.TryInsert(index, key))
            SetCount(m_KeyList.Count);
    }

    public void RemoveDicItemKey(TKey key)
    {
        if (m_KeyList.TryRemove(key, out _))
            SetCount(m_KeyList.Count);
    }

    public int GetDicIndex(TKey key) => m_KeyList.IndexOf(key);

    /// <summary>The key's own cell, while it is in sight.</summary>
    public SceneObject? GetItemViewHolderIfVisibleByKey(TKey key) => NodeAt(GetDicIndex(key));

    public void UpdateGridViewByKey(TKey key, CBaseScrollItem? item) => this.UpdateView(GetDicIndex(key), item);

    protected override void FillItem(SceneObject node, int index) =>
        RecycledRows.Draw(node, m_KeyList.ItemAt(index, OnGetItem, OnGetItemByKey));
}
