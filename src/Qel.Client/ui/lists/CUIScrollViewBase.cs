using System.Collections;

namespace Qel;

/// <summary>A recycling list that holds no data: it asks its window for each row, by index or by key.</summary>
public abstract class CUIScrollViewBase<TKey> : RecyclingList
    where TKey : struct
{
    public Func<int, CBaseScrollItem?>? OnGetItem;
    public Func<TKey, CBaseScrollItem?>? OnGetItemByKey;
    public Func<TKey, float>? OnGetItemHeightByKey;

    /// <summary>Takes each row's length from <see cref="OnGetItemHeightByKey"/>.</summary>
    public bool _bChangeSize;
    public bool freezeItemEndEdgeWhenResizing;

    [Transient]
    private protected readonly ScrollKeyList<TKey> m_KeyList = new();

    [Transient]
    private Routine? setListItemRoutine;

    /// <summary>Shows this many rows from the first. A list that was never shown is filled once it is.</summary>
    public void SetListItems(int count)
    {
        setListItemRoutine?.Stop();
        if (CUIManager.HasInstance && !IsInitialised)
            setListItemRoutine = CUIManager.s_Instance.Run(ESetListItems(count));
        else
            Refill(count);
    }

    /// <summary>
    /// Makes a list of rows of one height as tall as that many rows, up to the most it shows at once; more scroll.
    /// </summary>
    public void FitRows(int rows, float rowHeight, int mostShown)
    {
        int shown = Math.Min(rows, mostShown);
        float gaps = Math.Max(0, shown - 1) * Gap;
        Node.Rect.FixedHeight = shown * rowHeight + gaps + Padding.Top + Padding.Bottom;
    }

    public void AddListItems(int count) => Insert(Count, count);

    public void InsertListItems(int index, int count) => Insert(index, count);

    public void RemoveListItems(int count) => Remove(Count - count, count);

    /// <summary>Appends the keys that are new, in order. With a reset it starts afresh, at the first row.</summary>
    public void SetDicItems<T>(IEnumerable<KeyValuePair<TKey, T>> dic, bool reset)
    {
        if (reset)
        {
            m_KeyList.Clear();
            SetCount(0);
        }

        m_KeyList.AddMissing(dic.Select(entry => entry.Key));
        AddListItems(Math.Max(0, m_KeyList.Count - Count));
    }

    public void AddDicItemKey(TKey key)
    {
        if (m_KeyList.TryAdd(key))
            AddListItems(1);
    }

    /// <summary>Inserts before an existing row. To append, use <see cref="AddDicItemKey"/>.</summary>
    public void InsertDIcItemKey(int index, TKey key)
    {
        if (m_KeyList.TryInsert(index, key))
            Insert(index);
    }

    public void RemoveDicItemKey(TKey key)
    {
        if (m_KeyList.TryRemove(key, out int index))
            Remove(index);
    }

    public int GetDicIndex(TKey key) => m_KeyList.IndexOf(key);

    public SceneObject? GetItemViewHolderIfVisibleByKey(TKey key) => NodeAt(GetDicIndex(key));

    /// <summary>Gives a visible row another length, as when it unfolds.</summary>
    public bool HandleSizeChangeRequest(SceneObject row, float newSize)
    {
        int index = IndexOf(row);
        if (index < 0)
            return false;

        SetLength(index, newSize, freezeItemEndEdgeWhenResizing);
        return true;
    }

    protected override void FillItem(SceneObject node, int index) =>
        RecycledRows.Draw(node, m_KeyList.ItemAt(index, OnGetItem, OnGetItemByKey));

    private IEnumerator ESetListItems(int count)
    {
        yield return Wait.Until(() => IsInitialised || IsDestroyed);
        if (!IsDestroyed)
            Refill(count);
    }

    private void Refill(int count)
    {
        SetCount(0);
        SetCount(count);
    }
}
