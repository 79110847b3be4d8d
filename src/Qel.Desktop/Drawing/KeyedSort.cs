using System.Runtime.InteropServices;

namespace Qel.Desktop;

/// <summary>
/// Sorts draw items by a key worked out once for each item, rather than twice for every comparison: a frame sorts
/// hundreds of them, and their keys look through materials and renderers.
/// </summary>
internal sealed class KeyedSort<TKey>
    where TKey : IComparable<TKey>
{
    private TKey[] _keys = [];

    /// <param name="keyOf">The key of an item, given where it stands before the sort.</param>
    public void Sort(List<DrawItem> items, Func<DrawItem, int, TKey> keyOf)
    {
        if (_keys.Length < items.Count)
            _keys = new TKey[Math.Max(items.Count, _keys.Length * 2)];

        var keys = _keys.AsSpan(0, items.Count);
        var sorted = CollectionsMarshal.AsSpan(items);
        for (int i = 0; i < sorted.Length; i++)
            keys[i] = keyOf(sorted[i], i);
        keys.Sort(sorted);
    }
}
