/*
 * Extends collections with short helpers that keep no state between calls. Swap, SetSibling and
 * TryGetElementAt check their indexes and answer a bad one with an unchanged list or false instead
 * of an exception. Methods that take a plain sequence enumerate it afresh, which matters when it
 * is lazy.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qel;

/// <summary>Small additions to lists, dictionaries and sequences.</summary>
public static class IContainerHelper
{
    /// <summary>Adds the item unless the list holds it; true when it was added.</summary>
    public static bool AddNotOverlap<T>(this ICollection<T> list, T item)
    {
        if (list.Contains(item))
            return false;

        list.Add(item);
        return true;
    }

    public static void AddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    /// <summary>
    /// A missing key gets a new value that is also stored, so with a reference type later changes
    /// to the result show up in the dictionary.
    /// </summary>
    public static TValue GetOrCreateValue<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key)
        where TValue : new()
    {
        if (!dictionary.TryGetValue(key, out var value))
            dictionary[key] = value = new TValue();
        return value;
    }

    // No extension method: it would be ambiguous with the standard library's, which does the same.
    public static TValue GetValueOrDefault<TKey, TValue>(
        IDictionary<TKey, TValue> dictionary,
        TKey key,
        TValue defaultValue
    ) => dictionary.TryGetValue(key, out var value) ? value : defaultValue;

    /// <summary>
    /// Null stands both for a missing key and for a value of another type.
    /// </summary>
    public static bool? GetAsBool<TKey>(this IReadOnlyDictionary<TKey, object> dictionary, TKey key) =>
        dictionary.GetValueOrDefault(key) as bool?;

    /// <summary>
    /// Unboxes without converting: a stored long 5 or float 5 gives null, not 5.
    /// </summary>
    public static int? GetAsInt<TKey>(this IReadOnlyDictionary<TKey, object> dictionary, TKey key) =>
        dictionary.GetValueOrDefault(key) as int?;

    public static float? GetAsFloat<TKey>(this IReadOnlyDictionary<TKey, object> dictionary, TKey key) =>
        dictionary.GetValueOrDefault(key) as float?;

    public static string? GetAsString<TKey>(this IReadOnlyDictionary<TKey, object> dictionary, TKey key) =>
        dictionary.GetValueOrDefault(key) as string;

    public static void Each<T>(this IEnumerable<T> sequence, Action<T> action)
    {
        foreach (var element in sequence)
            action(element);
    }

    public static void Each<T>(this IEnumerable<T> sequence, Action<T, int> action)
    {
        foreach (var (index, element) in sequence.Index())
            action(element, index);
    }

    public static bool IsCondition<T>(this IEnumerable<T> sequence, Func<T, bool> predicate) => sequence.Any(predicate);

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? sequence) =>
        sequence is null || !sequence.Any();

    public static bool TryGetElementAt<T>(
        this IEnumerable<T>? sequence,
        int index,
        [MaybeNullWhen(false)] out T element
    )
    {
        // Count and ElementAt may each walk a lazy sequence from its start, so it has to yield the
        // same elements twice.
        if (sequence is null || index < 0 || index >= sequence.Count())
        {
            element = default;
            return false;
        }
        element = sequence.ElementAt(index);
        return true;
    }

    /// <summary>
    /// Concat is lazy: the source stays as it is, and changes made to it before enumeration appear
    /// in the result.
    /// </summary>
    public static IEnumerable<T> AppendItems<T>(this IEnumerable<T> sequence, params T[] items) =>
        sequence.Concat(items);

    /// <summary>
    /// An empty list gives the default, such as 0 for int. The pick relies on Dice.Range leaving
    /// out its upper bound, as list.Count is no valid index.
    /// </summary>
    public static T? RandomElement<T>(this IList<T> list) =>
        list.Count == 0 ? default : list[Dice.Range(0, list.Count)];

    /// <summary>Swaps as many random pairs as the list has elements.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var step = 0; step < list.Count; step++)
            list.Swap(Dice.Range(0, list.Count), Dice.Range(0, list.Count));
    }

    public static IList<T> Swap<T>(this IList<T> list, int indexA, int indexB)
    {
        if (list.HasIndex(indexA) && list.HasIndex(indexB))
            (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
        return list;
    }

    /// <summary>Moves an element to just before the one at <paramref name="pushIndex"/>.</summary>
    public static IList<T> SetSibling<T>(this IList<T> list, int index, int pushIndex)
    {
        if (index == pushIndex || !list.HasIndex(index) || !list.HasIndex(pushIndex))
            return list;

        var element = list[index];
        list.RemoveAt(index);
        // Removing an earlier element shifts the target one place left. In A B C D, moving 0 to 2
        // inserts at 1 and gives B A C D; moving 3 to 1 inserts at 1 and gives A D B C. Since
        // pushIndex must be an existing index, nothing can be moved behind the last element.
        list.Insert(index < pushIndex ? pushIndex - 1 : pushIndex, element);
        return list;
    }

    /// <summary>Removes the matching elements and keeps the order of the others.</summary>
    public static void Remove<T>(this Stack<T> stack, Func<T, bool> predicate)
    {
        // A stack enumerates from the top, so this copy is upside down and pushing it back
        // restores the order: 3 2 1 without 2 becomes 1 3, then 3 1 again. The copy must be made
        // before Clear, because Where reads the stack lazily.
        var bottomFirst = new Stack<T>(stack.Where(element => !predicate(element)));
        stack.Clear();
        bottomFirst.Each(stack.Push);
    }

    private static bool HasIndex<T>(this IList<T> list, int index) => index >= 0 && index < list.Count;
}
